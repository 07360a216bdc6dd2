/*
 * Adds noses, mouths, freckles and wrinkles to a portrait, in colours derived from its skin and
 * sex. Most marks go on the face layer in the order of the calls. BigNose moves up to the hair
 * layer and Wrinkles down to the head layer, so those two keep their depth wherever they stand in
 * a chain.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

/// <summary>Noses, mouths and the marks on skin.</summary>
internal static class Faces
{
    /// <summary>
    /// Throat fills open mouths and also outlines a woman's lips.
    /// </summary>
    private const string Throat = "#6e2140", Tongue = "#f57d85";

    public static Portrait SmallNose(this Portrait p) => p.Nose("M-2.3 8.5Q0 11 2.3 8.5");

    public static Portrait BroadNose(this Portrait p) => p.Nose("M-4 6.5Q-6 10-2.5 10Q0 11.8 2.5 10Q6 10 4 6.5");

    public static Portrait SharpNose(this Portrait p) => p.Nose("M0.5 2L4 9Q2.5 11-1 10.5");

    /// <summary>
    /// The hair layer puts this nose over the whole beard and face layers, even when the mouth is
    /// added later.
    /// </summary>
    public static Portrait BigNose(this Portrait p) => p
        .On(Layer.Hair).Spot(0, 7.5, 5, 4, Mix(p.Skin, Red, 0.25)).Line("M-3.5 4.5C-9 13.5 9 13.5 3.5 4.5", Ink, 1.7);

    public static Portrait Smile(this Portrait p) => p.On(Layer.Face).Line("M-7 16Q0 22.5 7 16", Ink, 2.2);

    public static Portrait Smirk(this Portrait p) => p.On(Layer.Face).Line("M-5 18Q3 20.5 8 15M7 14l2.3 1.6", Ink, 2.1);

    public static Portrait Grin(this Portrait p) => p.Mouth("M-9.5 14.5Q0 17 9.5 14.5C7 24.5-7 24.5-9.5 14.5Z", White);

    public static Portrait SideGrin(this Portrait p) => p.Mouth("M-7 17Q2 17 9.5 13.5C9 23-3 24-7 17Z", White);

    /// <summary>
    /// The lips are filled first and outlined last. The tongue reaches down to 24, while the lips
    /// end near 23.9, so the outline has to cover its edge.
    /// </summary>
    public static Portrait Laugh(this Portrait p)
    {
        const string lips = "M-8.5 14.5H8.5C8 27-8 27-8.5 14.5Z";
        return p.On(Layer.Face).Patch(lips, Throat).Spot(0, 22, 4, 2, Tongue).Patch("M-8 14.5H8L7 18H-7Z", White)
        .Mouth(lips, "none");
    }

    public static Portrait Chuckle(this Portrait p) => p
        .Mouth("M-5 16H5C5 24.5-5 24.5-5 16Z", Throat).Spot(0, 20.3, 2.7, 1.5, Tongue);

    /// <summary>
    /// The lips have no outline, and the ink line marks where they meet.
    /// </summary>
    public static Portrait Lipstick(this Portrait p, string color) => p
        .On(Layer.Face).Patch("M-7.5 16Q-3 13.5 0 15Q3 13.5 7.5 16C4 24-4 24-7.5 16Z", color)
        .Line("M-7.5 16Q0 20 7.5 16", Ink, 1.4);

    public static Portrait Freckles(this Portrait p) => p
        .OnBothSides(Layer.Face).Line("M11 9h0.1M15 8h0.1M14 11.5h0.1M18 10h0.1", Chestnut, 1.5);

    public static Portrait BeautySpot(this Portrait p) => p.On(Layer.Face).Spot(12, 14, 1.1, 1.1, Ink);

    /// <summary>
    /// The forehead lines start at x 0, so each joins its mirror image into one crease. The skin
    /// was painted on this layer earlier, by Figures.
    /// </summary>
    public static Portrait Wrinkles(this Portrait p) => p
        .OnBothSides(Layer.Head)
        .Line("M17.5 2l2.5 1.5M7.5 7q3 1.3 6 0M9 12q4 3 3.5 7M0-15q5 0 9 1M0-19q4 0 6 0.5", Shade(p.Skin), 1.4);

    private static Portrait Nose(this Portrait p, string path) => p.On(Layer.Face).Line(path, Mix(Shade(p.Skin), Ink, 0.55), 1.8);

    /// <summary>
    /// The path is both filled and stroked, so it should be closed. A fill of "none" gives the
    /// outline alone.
    /// </summary>
    private static Portrait Mouth(this Portrait p, string lips, string fill) => p
        .On(Layer.Face).Patch(lips, fill).Line(lips, p.IsWoman ? Throat : Ink, 1.8);
}
