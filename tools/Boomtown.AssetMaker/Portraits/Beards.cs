/*
 * Adds beards and moustaches in the portrait's own hair colour. Full beards share the private
 * Beard method, which closes a given outer edge and then reopens the mouth area, while Stubble
 * follows the portrait's jaw instead. Moustaches go on the face layer, not the beard layer, so
 * their order among the face calls matters.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

internal static class Beards
{
    /// <summary>
    /// The jaw curve is spliced in after (23, 0), so it has to start there and end on the left
    /// cheek. The tint overlaps the jaw line, which is why that line is drawn again.
    /// </summary>
    public static Portrait Stubble(this Portrait p) => p
        .On(Layer.Beard).Patch($"M23 0{p.Jaw.Curve}Q-19 15-9 13Q0 10 9 13Q19 15 23 0Z", Mix(p.Skin, Mix(p.Hair, Cocoa, 0.5), 0.3))
        .Line($"M23 0{p.Jaw.Curve}", Ink, 2.2);

    public static Portrait ShortBeard(this Portrait p) => p.Beard("C27 24 14 34 0 34C-14 34-27 24-23.5-2");

    public static Portrait LongBeard(this Portrait p) => p
        .Beard("Q30 14 24 24Q24 34 15 37Q11 45 0 48Q-11 45-15 37Q-24 34-24 24Q-30 14-23.5-2")
        .Line("M-11 28q0 4 3 7M0 31v8M11 28q0 4-3 7", Mix(p.Hair, Ink, 0.25), 1.6);

    public static Portrait Goatee(this Portrait p) => p.On(Layer.Beard).Shape("M-7 25Q0 27 7 25Q6 34 0 37Q-6 34-7 25Z", p.Hair);

    public static Portrait Whiskers(this Portrait p) => p
        .OnBothSides(Layer.Beard).Shape("M22-5Q31 8 26 19Q19 26 13 17Q21 12 20-5Z", p.Hair);

    /// <summary>
    /// One path covers both halves, so no seam shows under the nose, unlike the mirrored Handlebar.
    /// </summary>
    public static Portrait Walrus(this Portrait p) => p
        .On(Layer.Face).Shape("M0 10C8 7 14 12 15 19Q6 20 0 15.5Q-6 20-15 19C-14 12-8 7 0 10Z", p.Hair);

    public static Portrait Handlebar(this Portrait p) => p
        .OnBothSides(Layer.Face).Shape("M0 12C6 7 11 17 18 9C19 19 6 19 0 14.5Z", p.Hair);

    /// <summary>
    /// Starting at x = 0.8 leaves a gap of 1.6 in the middle once mirrored.
    /// </summary>
    public static Portrait PencilMoustache(this Portrait p) => p
        .OnBothSides(Layer.Face).Patch("M0.8 11.5Q7 10.5 11 14.5L0.8 14.2Z", Mix(p.Hair, Ink, 0.4));

    /// <summary>
    /// The edge has to lead from (23.5, -2) round the chin to (-23.5, -2), as the fixed part
    /// continues from there along the cheeks. The skin patch, from about y 14 to 24, keeps the
    /// mouth free.
    /// </summary>
    private static Portrait Beard(this Portrait p, string edge) => p
        .On(Layer.Beard).Shape($"M23.5-2{edge}Q-19 13-9 11.5Q0 9 9 11.5Q19 13 23.5-2Z", p.Hair)
        .Patch("M-11 16Q0 11.5 11 16C9 27-9 27-11 16Z", p.Skin);
}
