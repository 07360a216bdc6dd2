/*
 * Shows the chosen page, hides the others and gives each tab the picture that matches its page.
 */
namespace Assets.Scripts.UI;

internal static class Tabs
{
    public static void Choose(Widget chosen, params ReadOnlySpan<(Widget Page, Image Tab)> tabs)
    {
        foreach (var (page, tab) in tabs)
        {
            page.Active = page == chosen;
            tab.Picture = GameManager.instance.FindSpriteAtlasSheetIcon(page == chosen ? "TabActive" : "TabInactive");
        }
    }
}
