/*
 * Draws eyes, eyebrows and lashes on the face layer, so hair, eyewear and hats cover them whatever
 * the order of calls. The public methods compose private helpers, which take the sex, skin and
 * hair from the portrait. Symmetrical parts use mirroring, while highlights and pupils are placed
 * eye by eye, because a mirrored copy would put the light or the gaze on opposite sides.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

internal static class Eyes
{
    public static Portrait DotEyes(this Portrait p) => p.DotEye(-10).DotEye(10).Lashes("M11.5-1l3.5-1.8");

    /// <summary>
    /// A glance moves both pupils the same way: 2 puts them at -7.6 and 11.6, where mirroring would
    /// make the eyes squint or diverge.
    /// </summary>
    public static Portrait WideEyes(this Portrait p, string iris = Cocoa, double glance = 0) => p
        .OnBothSides(Layer.Face).Spot(10, 0.3, 5.3, 5.2, Ink).Spot(10, 1.4, 4.8, 4.4, White)
        .Pupil(glance - 9.6, iris).Pupil(glance + 9.6, iris).Lashes("M13.5-2.5l3.5-2");

    /// <summary>
    /// The highlights sit 0.8 to the right of pupils centred on -9.8 and 9.8, hence -9 and 10.6.
    /// </summary>
    public static Portrait AlmondEyes(this Portrait p) => p
        .OnBothSides(Layer.Face).Patch("M4.5 2Q9-5 15.5 0Q11 7.5 4.5 2Z", White).Spot(9.8, 1, 2.9, 3.1, Ink)
        .Line("M4.5 1.5Q9-4.5 15.5 0")
        .On(Layer.Face).Spot(-9, 0, 0.9, 0.9, White).Spot(10.6, 0, 0.9, 0.9, White).Lashes("M15 0l2.5-2");

    /// <summary>
    /// Without an eyeshadow the lid is shaded skin. The lid line comes after the pupils, to cover
    /// their tops.
    /// </summary>
    public static Portrait CoolEyes(this Portrait p, string? eyeshadow = null) => p
        .OnBothSides(Layer.Face).Spot(10, 0.5, 5, 4.3, White)
        .Patch("M4.8-0.5C5-7 15-7 15.2-0.5Q10-3.5 4.8-0.5Z", eyeshadow ?? Shade(p.Skin))
        .On(Layer.Face).Spot(-9.4, 1, 3.1, 3.4, Ink).Spot(10.6, 1, 3.1, 3.4, Ink).Spot(-8.4, 0.4, 0.9, 0.9, White)
        .Spot(11.6, 0.4, 0.9, 0.9, White)
        .OnBothSides(Layer.Face).Line("M5-0.5Q10-3.5 15-0.5").Lashes("M15-0.5l2.5-2");

    public static Portrait HappyEyes(this Portrait p) => p
        .OnBothSides(Layer.Face).Line("M6 2.5Q10-3.5 14 2.5", Ink, 2.5).Lashes("M13.5 1.5l3-1.3");

    /// <summary>
    /// The closed eye relies on DotEye having left mirroring off, or it would also cross the open
    /// eye.
    /// </summary>
    public static Portrait Wink(this Portrait p) => p.DotEye(-10).Line("M6 2Q10-2.5 14.5 1.5", Ink, 2.5).Lashes("M12-0.5l3.5-2");

    public static Portrait CalmBrows(this Portrait p) => p.Brows("M6-8Q10-10 15-7.5M-6-8Q-10-10-15-7.5");

    public static Portrait HighBrows(this Portrait p) => p.Brows("M6-10.5Q11-13 15-8.5M-6-10.5Q-11-13-15-8.5");

    public static Portrait KeenBrows(this Portrait p) => p.Brows("M5.5-7.5L12-9.5l4 1.5M-5.5-7.5L-12-9.5l-4 1.5");

    /// <summary>
    /// One brow is raised and the other flat, which is why brow paths spell out both sides.
    /// </summary>
    public static Portrait WryBrows(this Portrait p) => p.Brows("M6-10Q11-14 15.5-9.5M-6-7.5H-15");

    public static Portrait BushyBrows(this Portrait p) => p.OnBothSides(Layer.Face).Cord("M6.5-9Q11-11 16-7.5", p.Hair, 2.6);

    private static Portrait Brows(this Portrait p, string path) => p
        .On(Layer.Face).Line(path, Mix(p.Hair, Ink, 0.45), p.IsWoman ? 1.9 : 2.9);

    private static Portrait DotEye(this Portrait p, double x) => p
        .On(Layer.Face).Spot(x, 1, 3, 3.8, Ink).Spot(x + 0.9, -0.4, 1.1, 1.1, White);

    private static Portrait Pupil(this Portrait p, double x, string iris) => p
        .On(Layer.Face).Spot(x, 0.8, 3.6, 4.2, Mix(iris, Ink, 0.2)).Spot(x, 0.5, 2.5, 3, Ink)
        .Spot(x + 1.2, -0.8, 1.2, 1.2, White);

    /// <summary>
    /// A man is returned unchanged, so the layer and mirroring set before this call stay in force
    /// for him.
    /// </summary>
    private static Portrait Lashes(this Portrait p, string path) => p
        .IsWoman ? p.OnBothSides(Layer.Face).Line(path, Ink, 1.8) : p;
}
