/*
 * Builds a row with two faces in the same place, one for an owned business and one for a business
 * still for sale, and returns the BusinessItem attached to it. Create makes the widgets first,
 * gives them to a BusinessUI, gives that to the BusinessItem and then connects the clicks, an
 * order in which each step needs the result of the one before. A handler that runs every frame
 * derives the remaining details, such as the padlock and the letter colours, from the current
 * state of the buttons and labels.
 */
using System.Numerics;
using Assets.Scripts.Item;
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The template of a business's row: owned, with its run bar and buy button, or still for sale.</summary>
internal static class BusinessRow
{
    /// <summary>
    /// Shared by both faces, the flash and the outline, so that their corners coincide.
    /// </summary>
    private const float Radius = 20;
    private const float BarRadius = 12;

    /// <summary>The distance after which the stripes of the full-speed bar repeat.</summary>
    private const float StripePeriod = 60;

    public static BusinessItem Create()
    {
        // Both faces put their disc at this spot, and a single venture icon, added after them,
        // serves both. The icon is 92 wide in a disc of 108, so its left edge is 14 + (108 - 92) /
        // 2 = 22. Move the icon along with the disc.
        var iconX = Left(14, 108);
        var iconY = Top(10, 108);
        var row = new Widget { Y = Top(0, 152) }.Holding(
            Slab(Cream, Radius).Named("UnlockedState").As(out var owned).Holding(
                new Button { Name = "ImageBackgroud", Picture = new Plate(54) }.At(iconX, iconY).As(out var runIcon).Holding(Border(Ink)),
                Pill(Ink).At(Left(12, 112), Top(110, 32)).Holding(
                    Pill(Gold).At(Inset(3), Inset(3)).As(out var milestoneBar),
                    Outlined(size: 22).At(Inset(8), Inset(0)).As(out var quantity)),
                Heading(size: 27, alignment: Alignment.Left).At(Left(136, 290), Top(8, 36)).As(out var name),
                new Button { Name = "RunButton", Picture = new Plate(BarRadius) }.At(Left(134, 344), Top(47, 66)).As(out var runBar).Holding(
                    Slab(Color.White, BarRadius).As(out var bar),
                    Slab(Color.White, BarRadius).As(out var fullSpeedBar).Holding(
                        new Widget { Clips = true }.At(Inset(3), Inset(3)).Holding(
                            Icon("ui/Stripes").At(Left(-StripePeriod, 480), Inset(0)).As(out var stripes))),
                    Border(Ink, BarRadius),
                    Outlined(size: 28).At(Inset(10), Center(34)).As(out var profit),
                    Outlined(size: 20).At(Inset(10), Bottom(5, 24)).As(out var profitScale)),
                Heading("Click to run", 21, Alignment.Left, Money).At(Left(138, 200), Top(117, 28)).As(out var invitation),
                Note(size: 22, alignment: Alignment.Right).At(Left(338, 138), Top(117, 28)).As(out var time),
                new Button { Name = "Details" }.At(Left(426, 60), Top(0, 60)).As(out var details).Holding(
                    Pill(Sand).At(Center(34), Top(8, 34)).As(out var detailsDisc).Holding(Heading("i", 24))),
                new Button { Name = "BuyButton", Picture = new Plate(16) { Lip = 8 } }.At(Right(12, 196), Inset(12)).As(out var buy).Holding(
                    Heading(size: 20).At(Inset(8), Top(6, 50)).As(out var buyLabel),
                    Heading(size: 30).At(Inset(8), Top(55, 36)).As(out var cost),
                    Heading(size: 20).At(Inset(6), Top(91, 24)).As(out var costScale)),
                Border(Ink, 18).At(Right(10, 200), Inset(10)).As(out var affordableRim)),
            new Button { Name = "LockedState", Picture = new Plate(Radius) { Lip = 10 } }.As(out var forSale).Holding(
                Pill(Cream).At(iconX, iconY).Holding(Border(Ink)),
                Heading(size: 34, alignment: Alignment.Left).At(Inset(140, 110), Top(22, 44)).As(out var saleName),
                Icon("ui/Cash").At(Left(138, 44), Top(74, 44)),
                Heading(size: 28, alignment: Alignment.Left).At(Inset(192, 110), Top(76, 40)).As(out var salePrice),
                Icon("ui/Lock").At(Right(32, 60), Center(60, -5)).As(out var padlock),
                Heading("Buy", 34).At(Right(16, 92), Center(44, -5)).As(out var buyWord)),
            Icon().At(Left(22, 92), Top(17, 92)).As(out var icon),
            Slab(Gold, Radius).As(out var flash),
            Border(Ink, Radius).As(out var outline));

        // The run bar goes in twice, as the button and as the background of the progress bar. The
        // flash covers the whole row, so its animation works on the alpha alone, which falls from
        // 0.6 as the curve rises, and then stops without looping.
        var view = row.Attach(new BusinessUI
        {
            purchasedState = owned,
            notPurchaseState = forSale,
            buyButton = buy,
            buyLabel = buyLabel,
            runButton = runBar,
            runIconButton = runIcon,
            progressBarBackgroundImage = runBar,
            progressBarImage = bar,
            progressBarMaxImage = fullSpeedBar,
            achievementProgressBar = milestoneBar,
            profitLabel = profit,
            profitTextLabel = profitScale,
            costLabel = cost,
            costTextLabel = costScale,
            costPerLabel = salePrice,
            quantityLabel = quantity,
            timeRemainingLabel = time,
            ventureNameLabel = name,
            ventureName = saleName,
            ventureIcon = icon,
            fadeBg = flash.Attach(new Animation(0.8, loops: false, time => flash.Tint = Gold with { A = 0.6f * (1 - Curves.EaseOut(time)) })),
            outlineLine = [outline],
        });
        // The stripes start one period to the left of the clipped window and slide right by one
        // period. They are 480 wide, so they reach from -60 to 420 at first and from 0 to 480 at
        // the end, which covers the 338 units of the window throughout. The jump back is a whole
        // period and so can't be seen.
        var item = row.Attach(new BusinessItem
        {
            businessUI = view,
            progressMax = fullSpeedBar.Attach(new Animation(0.7, loops: true, time => stripes.Position = new Vector2(time * StripePeriod, 0))),
        });
        // The buy button of an owned business and the whole face of one for sale lead to the same
        // purchase, so PurchaseBusiness has to serve both cases.
        buy.Clicked = forSale.Clicked = item.PurchaseBusiness;
        runBar.Clicked = runIcon.Clicked = item.StartBusiness;
        details.Clicked = view.ShowBusinessInfo;

        var nudge = Wiggle(icon, 0.5f);
        row.EveryFrame(() =>
        {
            // These lines read the buttons anew in every frame, so a value set elsewhere on these
            // same properties is soon overwritten.
            invitation.Active = runBar.Interactable;
            if (!runBar.Interactable)
                nudge.Play();
            detailsDisc.Tint = details.State == ButtonState.Rest ? Sand : Gold;
            buyWord.Active = forSale.Interactable;
            affordableRim.Active = buy.Interactable;
            padlock.Active = !forSale.Interactable;

            // The full-speed bar is pale from end to end, and plain dark letters read best on it.
            profit.Color = profitScale.Color = fullSpeedBar.Active ? Ink : Color.White;
            profit.Outline = profitScale.Outline = fullSpeedBar.Active ? 0 : 3;

            // A number with no scale word under it has the whole space to itself.
            profit.Position = new Vector2(0, profitScale.Text == "" ? 0 : -11);
            // The two labels rest differently: the profit is laid out in the middle and moves up
            // 11 to make room for a scale word, while the cost is laid out above its word and
            // moves down 8 when there is none.
            cost.Position = new Vector2(0, costScale.Text == "" ? 8 : 0);
        });
        return item;
    }
}
