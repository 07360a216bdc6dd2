/*
 * Paints the city background in one pass, from the sky forward to the road, and saves it as a
 * single image. Make relies on that order: skylines, crane, hills, park and road are laid over one
 * another, and each layer hides the feet of what stands behind it. Skyline and Crane are public
 * extensions on Svg and can serve other scenes, while Park and Road hold the fixed positions of
 * this one.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The city's backdrop: a park of empty plots along a street, which the businesses come to fill.</summary>
internal static class Street
{
    public static void Make()
    {
        var s = new Svg(720, 380, 1.4);
        s.Flat("M0 0h720v340H0z", s.Gradient("sky", "#3f9fec", "#7cc8f8", "#c4ecfb", "#fff3d0"));
        s.Tint(Ring(566, 178, 58), Cream, 0.25);
        s.Tint(Ring(566, 178, 45), Cream, 0.4);
        s.Flat(Ring(566, 178, 33), "#fff0a8");
        s.Cloud(58, 196, 0.95);
        s.Cloud(286, 192, 0.7);
        s.Cloud(622, 206, 0.85);
        s.Cloud(452, 196, 0.5);
        s.Group("stroke=\"#6f8fd0\" stroke-width=\"1\"", () => s.At(226, 158, 0.85, () => s.Balloon("#ff8f86")));
        s.Stroke("M430 134q5-5 9 0q4-5 9 0M452 124q4-4 7 0q3-4 7 0", "#5a8fcb", 1.5);

        s.Skyline(-10, 310, 105, "#b5dcf3", null, seed: 3);
        s.Crane(372, 300, "#8fbfe6");
        s.Skyline(-24, 316, 72, "#97c8ec", "#d5eefb", seed: 8);
        s.Flat("M0 300q90-22 190-4t190-4 180 0 160-6v54H0z", "#a6dfa0");
        s.Flat("M0 312q110-14 230-2t250-2 240-2v34H0z", "#7ccd78");
        // The group's stroke is inherited by shapes that set none of their own, giving the park a
        // soft green outline.
        s.Group("stroke=\"#4fa06c\" stroke-width=\"1\"", () => Park(s));
        Road(s);
        s.Save("TopBg1");
    }

    /// <summary>A row of far towers in one colour, up to the right edge of the stage.</summary>
    public static void Skyline(this Svg s, int left, int bottom, int tallest, string color, string? lights, int seed)
    {
        var (towers, windows) = ("", "");
        // The seed is simply the first tower number, and everything about a tower follows from its
        // number, so the same arguments always give the same row. The last tower may run past 720.
        for (var (x, i) = (left, seed); x < 720; i++)
        {
            // Widths are 28, 36 or 44, and heights lie between 50 and 102 percent of tallest.
            // Number 3 with tallest 105 is 28 wide and 105 * 61 / 100 = 64 tall.
            var (w, h) = (28 + i * 7 % 3 * 8, tallest * (50 + i * i * 13 % 53) / 100);
            // Every roof must move exactly w to the right and come back to its starting height, or
            // the wall that follows would miss the ground. The widths are even, so w / 2 loses
            // nothing.
            var roof = (i % 5) switch
            {
                0 => $"l{w / 2}-16 {w / 2} 16",
                2 => $"h6v-9h{w / 2 - 7}v-14h2v14h{w / 2 - 7}v9h6",
                3 => $"l{w}-10v10",
                _ => $"h{w}",
            };
            towers += $"M{x} {bottom}v{-h}{roof}v{h}z";
            for (var column = 7; column < w - 4; column += 8)
                windows += $"M{x + column - 1} {bottom - h + 8}V{bottom}";
            x += w + i % 3 * 5;
        }

        s.Flat(towers, color);
        if (lights is not null)
            s.Add($"<path d=\"{windows}\" stroke=\"{lights}\" stroke-width=\"3.5\" stroke-linecap=\"butt\" stroke-dasharray=\"5 6\"/>");
    }

    public static void Crane(this Svg s, double x, double bottom, string color) => s.At(x, bottom, () =>
        s.Stroke("M-3 0v-96l3-14 3 14V0M-3-20l6-8-6-8 6-8-6-8 6-8-6-8 6-8-6-8M-22-94h84v5h-84zM-20-94L0-110l48 16M50-89v20m-9 6l9-6 9 6zM-18-86h8", color, 2));

    private static void Park(Svg s)
    {
        foreach (var (x, scale, leaves) in new[]
        {
            (98, 1.1, Green), (122, 0.8, Lime), (240, 1.2, Pink), (306, 0.85, Lime), (326, 1.15, Green),
            (446, 1.0, Orange), (466, 0.75, Green), (556, 0.85, Lime), (636, 1.15, Green), (700, 0.9, Pink),
        })
        {
            s.Tree(x, 324, scale, leaves);
        }

        // Ninety posts at a spacing of 8, centred on 360, run from x = 4 to 716.
        s.At(360, 329, () => s.Stroke("M-360-6h720" + Repeat(90, 8, x => $"M{x} 0v-9"), White, 2));
        foreach (var x in new[] { 175, 385, 596 })
        {
            // This inner stroke overrides the green one inherited from Make.
            s.Group($"stroke=\"{Brown}\"", () =>
            {
                s.Box(x, 329, 3, 14, Brown);
                s.Box(x, 318, 24, 18, Cream, 3);
                s.Coin(x, 309, 6);
            });
        }
    }

    private static void Road(Svg s)
    {
        s.Rect(-5, 329, 730, 14, "#ece4dc");
        s.At(360, 336, () => s.Stroke(Repeat(24, 30, x => $"M{x} 0l-2 6"), "#c9bfc4", 1.2));
        s.Rect(-5, 343, 730, 4, "#b4abc0");
        s.Rect(-5, 347, 730, 32, "#55537a");
        // The middle dash is left out because the crossing, from x = 342 to 378, lies there.
        s.At(360, 363, () => s.Stroke(Repeat(15, 48, x => x == 0 ? "" : $"M{x - 10} 0h20"), Cream, 2.5));
        s.Flat(string.Concat(Enumerable.Range(0, 4).Select(i => $"M342 {350 + 7 * i}h36v4h-36z")), "#ece4dc");
        s.At(142, 375, () => s.Figure("taxi", () => s.Car(Gold)));
        s.At(478, 376, () => s.Figure("bus", () => s.Bus(Red)));
        // A negative x scale turns the car to face the other way, and .9 makes it smaller for the
        // far lane.
        s.Group("transform=\"translate(640 362) scale(-.9 .9)\"", () => s.Figure("coupe", () => s.Car(Cyan)));
        s.Group("transform=\"translate(268 362) scale(-.9 .9)\"", () => s.Figure("saloon", () => s.Car(Pink)));
        s.Flat("M0 377h720v3H0z", Ink);
    }
}
