/*
 * Shows the investor figures and runs the two ways to claim: with a reset, or for gold without
 * one. Each click handler first turns away a claim of nothing, then asks through the message box.
 * Only its confirm button leads to Claim, which pays, claims, shows the result and closes the
 * panel. The figures are written when the panel opens and not refreshed while it is open.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed partial class MainUIController
{
    /// <summary>The gold that a claim without a reset costs.</summary>
    public const int ClaimPrice = 20;

    public required Widget investorsPanel;
    public required Label currentInvestorText;
    public required Label currentInvestorEffectText;
    public required Label totalInvestorBonusText;

    public void OnClickInvestorsShow()
    {
        var (number, word) = SplitAmount(Format(LoadedWorld.InvestorBonusPercent));
        currentInvestorText.Text = Format(LoadedWorld.Investors);
        // The effect is stored as a fraction: 0.02 gives "2%". G15 hides the rounding error of the
        // product, so 0.07 gives "7%" and not 7.000000000000001.
        currentInvestorEffectText.Text = $"{LoadedWorld.InvestorEffect * 100:G15}% per investor point.";
        // An amount without a scale word fits on one line; otherwise the word and the percent sign
        // go on a second line.
        totalInvestorBonusText.Text = word == "" ? $"{number}%" : $"{number}\r\n{word} <b>%</b>";
        Push(investorsPanel);
    }

    public void OnClickInvestorsHide() => Remove(investorsPanel);

    public void OnClickClaimInvestorWithReset()
    {
        if (LoadedWorld.CalculateInvestors() <= 0)
        {
            ShowNothingToClaim();
        }
        else
        {
            MessageBoxUI.instance.Show(
                "Claim investors and reset",
                "Do you want to reset and claim investors?",
                () => Claim(LoadedWorld.ClaimInvestorsAndResetGame, gold: 0),
                cancelButtonText: "Cancel");
        }
    }

    public void OnClickClaimInvestorWithGold()
    {
        if (LoadedWorld.CalculateInvestors() <= 0)
        {
            ShowNothingToClaim();
        }
        else if (Player.Gold < ClaimPrice)
        {
            ShowGoldShortage("do this deal");
        }
        else
        {
            MessageBoxUI.instance.Show(
                "Claim investors with gold",
                $"Do you want to spend {ClaimPrice} gold and claim investors without reset?",
                () => Claim(LoadedWorld.ClaimInvestorsWithGold, ClaimPrice),
                cancelButtonText: "No");
        }
    }

    private static void ShowNothingToClaim() => MessageBoxUI.instance.Show(
        "Easy", "You don´t have any investors to claim.", options: MessageBoxUI.ButtonOptions.OK, confirmButtonText: "Ok");

    private void Claim(Action claim, int gold)
    {
        // The count is read before the claim runs, because the claim can change what
        // CalculateInvestors returns, and the popup has to show what was claimed.
        double claimed = LoadedWorld.CalculateInvestors();
        // Claiming with a reset passes 0 here, which leaves the gold as it is.
        Player.Gold -= gold;
        claim();
        PrestigeClaimUI.instance.Show(claimed);
        OnClickInvestorsHide();
    }
}
