/*
 * Switches between the gold page and the boost page through Tabs.Choose, which also marks the
 * matching tab; each activation starts on the gold page again.
 */
namespace Assets.Scripts.UI;

/// <summary>The two tabs of the shop.</summary>
public sealed class ShopPanelUI : Component
{
    public required Widget goldPanel;
    public required Widget boostPanel;
    public required Image goldButtonImage;
    public required Image boostButtonImage;

    public void OnClickGoldButton() => Choose(goldPanel);

    public void OnClickPremiumButton() => Choose(boostPanel);

    protected override void OnActivate() => OnClickGoldButton();

    private void Choose(Widget page) => Tabs.Choose(page, (goldPanel, goldButtonImage), (boostPanel, boostButtonImage));
}
