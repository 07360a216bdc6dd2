/*
 * Lays out three offer buttons and the buy quantity, and hands their parts to a BoostPanelUI that
 * takes the clicks. Offer builds a button and gives back its caption and wiggle, which the
 * constructor passes on under the matching names. The clicks are connected last, because they lead
 * to methods of the BoostPanelUI, which can be filled only once the buttons exist.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The two gifts, the profit boost and the buy quantity.</summary>
internal sealed class BoostBar : Image
{
    public const float Height = 92;

    public BoostBar()
    {
        Picture = Plate.Square;
        Tint = Ink with { A = 0.45f };
        Y = Top(0, Height);
        Add(
            Slab(Ink).At(Inset(0), Top(0, 3)),
            Offer(0, "DailyGift", 1, out var dailyTimer, out var dailyWiggle).As(out var daily),
            Offer(1, "FreeGift", 1, out var giftTimer, out var giftWiggle).As(out var gift),
            Offer(2, "Boost", 0.4f, out var boostTimer, out var boostWiggle).As(out var boost),
            Keycap(Gold).At(Right(12, 102), Top(13, 70)).Named("Quantity").As(out var quantity).Holding(
                Heading(size: 30).At(Inset(6), Inset(0, 7)).As(out var quantityText)));

        var bar = Attach(new BoostPanelUI
        {
            multiplierText = quantityText,
            bonusGiftButton = gift,
            bonusGiftTimer = giftTimer,
            giftAnimator = giftWiggle,
            dailyGiftButton = daily,
            dailyTimer = dailyTimer,
            dailyAnimator = dailyWiggle,
            adBoostTimer = boostTimer,
            adBoostAnimator = boostWiggle,
        });
        daily.Clicked = bar.OnClickDailyGift;
        gift.Clicked = bar.OnClickGift;
        boost.Clicked = bar.OnClickAdBoost;
        quantity.Clicked = bar.OnClickMultiplier;
    }

    /// <summary>
    /// The place counts from the left, from 0. A button is 190 wide and the step is 198, which
    /// leaves a gap of 8: place 1 covers 210 to 400, and place 2 starts at 12 + 2 * 198 = 408.
    /// </summary>
    private static Button Offer(int place, string name, float urgency, out Label caption, out Animation wiggle)
    {
        var icon = Icon("ui/" + name).At(Left(8, 48), Center(48, -3));
        wiggle = Wiggle(icon, urgency);
        return new Button { Name = name, Picture = new Plate(16) { Lip = 7 }, Tint = Cream, DisabledTint = Color.Rgb(0xbfc1d0) }
            .At(Left(12 + place * 198, 190), Top(13, 70))
            .Holding(icon, Heading(size: 22).At(Inset(58, 8), Inset(0, 7)).As(out caption));
    }
}
