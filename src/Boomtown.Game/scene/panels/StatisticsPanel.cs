/*
 * Builds the statistics dialog as a column of cards, each with an icon, a caption and an empty
 * value label. Line returns the card and hands out its label, so the constructor can pass both to
 * the attached StatisticsUI, which receives the labels to write to.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class StatisticsPanel : Dialog
{
    public StatisticsPanel()
        : base("Statistics", () => StatisticsUI.instance.Hide(), bodyHeight: 0)
    {
        Body.Add(new Flow { Spacing = 10, Padding = 20 }.As(out var lines).Holding(
            Line("ui/Cash", "Cash on hand", out var cash),
            Line("ui/Upgrades", "Earned since the last investor claim", out var sinceClaim),
            Line("ui/Statistics", "Earned in total", out var total),
            Line("ui/Trophy", "Resets", out var resets).As(out var resetsLine),
            Line("ui/Investors", "Investors claimed", out var claimed).As(out var claimedLine),
            Line("ui/Shop", "Investors used", out var used).As(out var usedLine),
            Line("ui/Boost", "Taps on the picture", out var taps).As(out var tapsLine)));
        // The base starts with a body height of 0, so the fit is made here, once the flow holds
        // its lines.
        FitTo(lines);

        // Resets, investors and taps are passed as whole cards as well as labels, so those lines
        // can be handled as a unit; the three money lines give only their label.
        Attach(new StatisticsUI
        {
            totalResetsObject = resetsLine,
            totalInvestorsClaimedObject = claimedLine,
            totalInvestorsUsedObject = usedLine,
            totalTapsObject = tapsLine,
            cashOnHand = cash,
            sessionEarnings = sinceClaim,
            totalEarnings = total,
            totalResets = resets,
            totalInvestorsClaimed = claimed,
            totalInvestorsUsed = used,
            totalTaps = taps,
        });
    }

    private static Image Line(string icon, string name, out Label value) => Card(104).Holding(
        Medallion(Icon(icon)).At(Left(14, 76), Center(76)),
        Note(name, 23, Alignment.Left).At(Inset(106, 16), Top(16, 30)),
        Heading(size: 30, alignment: Alignment.Left).At(Inset(106, 16), Top(48, 40)).As(out value));
}
