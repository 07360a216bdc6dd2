/*
 * Builds the upgrades dialog with one page each for cash, investor and gold upgrades. ListPage
 * makes the three pages alike and hands out a balance label and a card flow, which the public
 * fields expose for other code to fill. An attached UpgradePanelUI receives pages and tabs, and
 * its methods answer the tab clicks.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class UpgradePanel : Dialog
{
    public readonly Label Cash;
    public readonly Label Investors;
    public readonly Label GoldBalance;
    public readonly Flow CashCards;
    public readonly Flow InvestorCards;
    public readonly Flow GoldCards;

    public UpgradePanel()
        : base("Upgrades", () => MainUIController.instance.OnClickUpgradeHide())
    {
        Name = "Upgrades Panel";
        // The panel is built in its off-stage place, so constructing it does not bring it into
        // view.
        Position = GameScene.OffStage;
        Body.Add(
            Tab("Cash", -222).As(out var cashTab),
            Tab("Investors", 0).As(out var investorTab),
            Tab("Gold", 222).As(out var goldTab),
            ListPage(out Cash, new QuickBuy(QuickBuyButtonUI.Upgrades, Currency.Cash), out CashCards).As(out var cashPage),
            ListPage(out Investors, new QuickBuy(QuickBuyButtonUI.Upgrades, Currency.Investors), out InvestorCards).As(out var investorPage),
            ListPage(out GoldBalance, new Widget().Holding(Prose("Gold upgrades stay with you through every reset.").At(Inset(24), Top(4, 68))), out GoldCards)
                .As(out var goldPage));

        var tabs = Attach(new UpgradePanelUI
        {
            cashUpgradePanel = cashPage,
            investorUpgradePanel = investorPage,
            goldUpgradePanel = goldPage,
            cashButtonImage = cashTab,
            investorButtonImage = investorTab,
            goldButtonImage = goldTab,
        });
        cashTab.Clicked = tabs.OnClickCashButton;
        investorTab.Clicked = tabs.OnClickInvestorButton;
        goldTab.Clicked = tabs.OnClickGoldButton;
    }

    /// <summary>
    /// The lead starts at 60 and the list at 144, which leaves the lead 84 of clear height. The
    /// gold page's sentence, at 4 + 68 inside its lead, ends at 132.
    /// </summary>
    private static Widget ListPage(out Label purse, Widget lead, out Flow cards) =>
        Page(Purse(out purse), lead.At(Inset(0), Inset(60, 0)), ScrollingList(out cards).At(Inset(2), Inset(144, 16)));
}
