/*
 * Builds the shop dialog with two tabbed pages: one explains how gold is earned, the other holds a
 * scrolling list for time jumps. The constructor lays out both pages and passes them, with their
 * tabs, to an attached ShopPanelUI, whose methods then answer the tab clicks. GoldBalance and
 * Products are created empty here and exposed for other code to fill.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class ShopPanel : Dialog
{
    public readonly Label GoldBalance;
    public readonly Flow Products;

    public ShopPanel()
        : base("Shop", () => MainUIController.instance.OnClickShopHide())
    {
        Body.Add(
            Tab("Gold", -111).As(out var goldTab),
            Tab("Premium", 111).As(out var premiumTab),
            Page(Purse(out GoldBalance)),
            Page(
                Prose("Gold cannot be bought. This is how you earn it:").At(Inset(24), Top(64, 68)),
                new Flow { Spacing = 10 }.At(Inset(16), Inset(148, 0)).Holding(
                    Source("ui/DailyGift", "Daily gift", "Come back every day: from 1 gold up to 15 for days in a row."),
                    Source("ui/FreeGift", "Free gift", "Gold or a time jump every four hours. An ad doubles it."),
                    Source("ui/Milestones", "Milestones", "Some milestones pay gold when you own enough of a business."),
                    Source("ui/Prize", "Prize wheel", "Lucky milestones give a spin that wins 5 to 50 gold."),
                    Source("ui/Trophy", "Complete a level", "Reach every milestone, then reset the level for a big reward."))).As(out var goldPage),
            Page(
                Prose("A time jump pays at once what your managers would earn in that time.").At(Inset(24), Top(64, 68)),
                ScrollingList(out Products).At(Inset(2), Inset(144, 16))).As(out var premiumPage));

        var tabs = Attach(new ShopPanelUI { goldPanel = goldPage, boostPanel = premiumPage, goldButtonImage = goldTab, boostButtonImage = premiumTab });
        // The controller has to exist before this point, because the click handlers are methods of
        // that one instance.
        goldTab.Clicked = tabs.OnClickGoldButton;
        premiumTab.Clicked = tabs.OnClickPremiumButton;
    }

    /// <summary>
    /// The text column starts at 134, clear of the medallion that spans 14 to 118. The heading ends
    /// at 16 + 38 = 54 and the prose runs from 56 to 120, within the card's 138.
    /// </summary>
    private static Image Source(string icon, string name, string text) => Card(138).Holding(
        Medallion(Icon(icon)).At(Left(14, 104), Center(104)),
        Heading(name, 28, Alignment.Left).At(Inset(134, 16), Top(16, 38)),
        Prose(text, 24, Alignment.Left, Faded).At(Inset(134, 16), Top(56, 64)));
}
