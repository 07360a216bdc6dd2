/*
 * Supplies the facade pieces from which the buildings are put together. Most methods turn a count
 * and a pitch into one path through Repeat, centred on x = 0, so a whole row shares one fill.
 * Light comes from the left, so Wall, Casing and Dome put their shade on the right.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>Parts of a facade.</summary>
internal static class Masonry
{
    /// <summary>A storey lit from the left, under a ledge that casts a shadow on it.</summary>
    public static void Wall(this Svg s, double w, double h, string fill, string ledge)
    {
        s.Box(0, 0, w, h, fill);
        // The shade is a band 5 wide along the top and down the right side, so both sizes should
        // exceed 5. The ledge then covers its top 3 units, leaving 2 in view as the cast shadow.
        s.Shade($"M{-w / 2} {-h}h{w}v{h}h-5v{5 - h}h{5 - w}z");
        s.Box(0, 3 - h, w + 4, 3, ledge, 1);
    }

    /// <summary>A rounded housing lit from the left.</summary>
    public static void Casing(this Svg s, double x, double bottom, double w, double h, string fill, double radius = 4)
    {
        s.Box(x, bottom, w, h, fill, radius);
        // The strip is radius + 2 wide and follows both right corners, which needs a height of at
        // least twice the radius.
        s.Shade($"M{x + w / 2 - radius - 2} {bottom - h}h2q{radius} 0 {radius} {radius}v{h - 2 * radius}q0 {radius} {-radius} {radius}h-2z");
    }

    public static void Windows(this Svg s, int count, double pitch, double bottom, double w, double h, string fill)
    {
        s.Path(Repeat(count, pitch, x => $"M{x - w / 2} {bottom}v{-h}h{w}v{h}z"), fill);
        // The glint is a triangle in the top left corner. Its side comes from the shorter
        // dimension to stay inside the pane: 7 for a 9 by 17 window.
        var glint = Math.Min(w, h) - 2;
        s.Tint(Repeat(count, pitch, x => $"M{x - w / 2 + 0.5} {bottom - h + 0.5}h{glint}l{-glint} {glint}z"), White, 0.55);
    }

    public static void Arches(this Svg s, int count, double pitch, double bottom, double w, double h, string fill) =>
        s.Path(Repeat(count, pitch, x => ArchPath(x, bottom, w, h)), fill);

    public static void Portholes(this Svg s, int count, double pitch, double y, double radius, string fill) =>
        s.Path(Repeat(count, pitch, x => Ring(x, y, radius)), fill);

    /// <summary>
    /// An odd stripe count interleaves the two colours, with the given one at both ends: 9 stripes
    /// at pitch 7 put four white ones at -21 to 21 and five coloured ones at -28 to 28.
    /// </summary>
    public static void Awning(this Svg s, double top, int stripes, double pitch, string color)
    {
        string Stripe(double x) =>
            $"M{(x - pitch / 2) * 0.9:0.#} {top}H{(x + pitch / 2) * 0.9:0.#}L{x + pitch / 2} {top + 6}a{pitch / 2} 3 0 0 1 {-pitch} 0z";

        s.Path(Repeat(stripes / 2, 2 * pitch, Stripe), White);
        s.Path(Repeat(stripes / 2 + 1, 2 * pitch, Stripe), color);
    }

    public static void Dome(this Svg s, double bottom, double r, double h, string fill)
    {
        s.Path($"M{-r} {bottom}a{r} {h} 0 0 1 {2 * r} 0z", fill);
        s.Shade($"M0 {bottom - h}a{r} {h} 0 0 1 {r} {h}h{-r * 0.35:0.#}A{r * 0.65:0.#} {h} 0 0 0 0 {bottom - h}");
        s.Stroke($"M{-r * 0.72:0.#} {bottom - h * 0.3:0.#}q{r * 0.1:0.#} {-h * 0.33:0.#} {r * 0.4:0.#} {-h * 0.46:0.#}", White, 1.6);
    }
}
