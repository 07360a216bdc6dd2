/*
 * Switches between the cash, investor and gold pages. Each click handler names its page, and
 * Choose passes it to Tabs.Choose along with all three pairs of page and button image. Activating
 * the panel selects the cash page, whichever was chosen before.
 */
namespace Assets.Scripts.UI;

/// <summary>The three tabs of the upgrade panel.</summary>
public sealed class UpgradePanelUI : Component
{
    public required Widget cashUpgradePanel;
    public required Widget investorUpgradePanel;
    public required Widget goldUpgradePanel;
    public required Image cashButtonImage;
    public required Image investorButtonImage;
    public required Image goldButtonImage;

    public void OnClickCashButton() => Choose(cashUpgradePanel);

    public void OnClickInvestorButton() => Choose(investorUpgradePanel);

    public void OnClickGoldButton() => Choose(goldUpgradePanel);

    protected override void OnActivate() => OnClickCashButton();

    private void Choose(Widget page) =>
        Tabs.Choose(page, (cashUpgradePanel, cashButtonImage), (investorUpgradePanel, investorButtonImage), (goldUpgradePanel, goldButtonImage));
}
