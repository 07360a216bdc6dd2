/*
 * Shows the investors held, their bonus and those ready to claim, above two ways to claim them:
 * with a reset, or for gold. The sections stand in one flow, so a change of height in one moves
 * those below it. The four labels are created without text and exposed for other code to fill,
 * while the claim buttons go straight to MainUIController.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class InvestorsPanel : Dialog
{
    public readonly Label Held;
    public readonly Label Effect;
    public readonly Label Bonus;
    public readonly Label Claimable;

    public InvestorsPanel()
        : base("Investors", () => MainUIController.instance.OnClickInvestorsHide())
    {
        // The gold price appears in both the explanation and the button, taken from ClaimPrice so
        // that the two agree. Both texts are put together once, when the panel is built.
        Body.Add(new Flow { Spacing = 12, Padding = 16 }.Holding(
            new Widget { Y = Top(0, 150) }.Holding(
                Glory(Icon("ui/Investors"), 104).At(Left(0, 164), Center(164)),
                Prose("The more cash you earn, the more investors you attract. Once claimed, each of them raises the profit of all your businesses.", 25, Alignment.Left)
                    .At(Inset(176, 4), Inset(0))),
            new Flow { Columns = 2, Spacing = 12, Y = Top(0, 170) }.Holding(
                Card(170).Holding(
                    Note("Your investors", 24).At(Inset(12), Top(12, 32)),
                    Prose(size: 32, color: Blue).At(Inset(12), Top(46, 78)).As(out Held),
                    Note().At(Inset(12), Bottom(12, 30)).As(out Effect)),
                Card(170).Holding(
                    Note("Profit bonus", 24).At(Inset(12), Top(12, 32)),
                    Prose(size: 32, color: Money).At(Inset(12), Top(46, 78)).As(out Bonus),
                    Note("on everything you earn").At(Inset(12), Bottom(12, 30)))),
            Slab(Ink, 18).At(Inset(0), Top(0, 126)).Holding(
                Note("Ready to claim", 24, color: Color.White).At(Inset(12), Top(16, 32)),
                Heading(size: 44, color: Gold).At(Inset(20), Top(52, 58)).As(out Claimable)),
            Choice(
                "Start over, richer",
                "You keep investors, gold and gold upgrades. You lose cash, businesses, managers and all other upgrades.",
                TextButton("Claim and reset", Green, () => MainUIController.instance.OnClickClaimInvestorWithReset())),
            Choice(
                "Keep everything",
                $"You get the investors and lose nothing but {MainUIController.ClaimPrice} gold.",
                TextButton($"Claim for {MainUIController.ClaimPrice} gold", Blue, () => MainUIController.instance.OnClickClaimInvestorWithGold()))));
    }

    /// <summary>
    /// The heights are fixed: the text ends at 56 + 76 = 132 and the button starts at 238 - 16 - 82
    /// = 140, so a longer text has only 8 units to spare before it meets the button.
    /// </summary>
    private static Image Choice(string name, string text, Button button) => Card(238).Holding(
        Heading(name, 30).At(Inset(20), Top(14, 40)),
        Prose(text, 24, color: Faded).At(Inset(20), Top(56, 76)),
        button.At(Center(380), Bottom(16, 82)));
}
