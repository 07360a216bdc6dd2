/*
 * Creates the portrait and lays down its backdrop and bare head before any feature is added. Being
 * first in their layers, these marks stay beneath later ones there.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

/// <summary>The bare head and neck on a disc, from which every portrait starts.</summary>
internal static class Figures
{
    public static Portrait Woman(string disc, string skin, string hair, Jaw jaw, int tilt = 0) =>
        new Portrait(isWoman: true, skin, hair, jaw, tilt).Disc(disc).Head();

    public static Portrait Man(string disc, string skin, string hair, Jaw jaw, int tilt = 0) =>
        new Portrait(isWoman: false, skin, hair, jaw, tilt).Disc(disc).Head();

    /// <summary>
    /// The origin is drawn at 57 down the canvas, so y 3 is its centre. Radius 60 overfills the
    /// 57.5 clip.
    /// </summary>
    private static Portrait Disc(this Portrait p, string color) => p
        .On(Layer.Disc).Spot(0, 3, 60, 60, color).Spot(0, 3, 46, 46, Tint(color));

    /// <summary>
    /// Ears come first so the skull covers their inner halves. The skull path must reach 23 0,
    /// where the jaw's curve takes over.
    /// </summary>
    private static Portrait Head(this Portrait p) => p
        .OnBothSides(Layer.Head).Ball(23.5, 4, 5, p.Skin).Line("M25.5 2.5v3", Shade(p.Skin))
        .On(Layer.Head).Shape($"M-23 0V-6C-23-37 23-37 23-6V0{p.Jaw.Curve}Z", p.Skin)
        .OnBothSides(Layer.Head).Spot(15, 10.5, 4.4, 3, Mix(p.Skin, "#ff5a64", p.IsWoman ? 0.36 : 0.2));
}
