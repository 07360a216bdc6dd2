/*
 * Reads its figures from the loaded world. Show writes the counts through Fill, which hides the
 * row of a figure that is not above zero, and then opens the dialog; OnFrame rewrites the three
 * cash lines.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>The figures of the loaded level. The cash lines follow the game; the others are written on opening.</summary>
public sealed class StatisticsUI : DialogUI<StatisticsUI>
{
    public required Widget totalResetsObject;
    public required Widget totalInvestorsClaimedObject;
    public required Widget totalInvestorsUsedObject;
    public required Widget totalTapsObject;
    public required Label cashOnHand;
    public required Label sessionEarnings;
    public required Label totalEarnings;
    public required Label totalResets;
    public required Label totalInvestorsClaimed;
    public required Label totalInvestorsUsed;
    public required Label totalTaps;

    public void Show()
    {
        var world = LoadedWorld;
        Fill(totalResetsObject, totalResets, world.TotalResets, resets => $"{resets}");
        // Spent investors have left the balance, so they are added back: 120 held and 30 spent
        // make 150 claimed.
        Fill(totalInvestorsClaimedObject, totalInvestorsClaimed, world.Investors + world.InvestorsSpent, InvestorsText);
        Fill(totalInvestorsUsedObject, totalInvestorsUsed, world.InvestorsSpent, InvestorsText);
        Fill(totalTapsObject, totalTaps, world.TotalTaps, taps => NumberUtility.Convert(taps, Player.Scale, 1e6, trailingZeros: false) + " taps");
        Open();
    }

    public void Hide() => Close();

    protected override void OnFrame()
    {
        var world = LoadedWorld;
        // A balance below zero is shown as 0.
        cashOnHand.Text = Format(Math.Max(world.Balance, 0), 1e9);
        sessionEarnings.Text = Format(Math.Max(world.TotalBalance, 0), 1e9);
        // Adds the running session to the stored total, so the line grows as the session earns.
        totalEarnings.Text = Format(world.OverallTotalCash + world.TotalBalance, 1e9);
    }

    private static string InvestorsText(double count) => Format(count) + " investors";

    /// <summary>
    /// The label is written even when its row is hidden, so it holds no old figure.
    /// </summary>
    private static void Fill(Widget row, Label label, double figure, Func<double, string> text)
    {
        row.Active = figure > 0;
        label.Text = text(figure);
    }
}
