/*
 * Draws the nine mining machines and lists them in All with their places, which Make hands to
 * Exhibit.SaveAll and MiningHall reads for its pads. Each drawing method works in its own frame,
 * standing on y = 0 around x = 0 with negative y going up, and strikes a different Token as the
 * machine's badge. Within a method the order of calls is the depth: joints, pipe ends and lower
 * edges are hidden by the part drawn next, so reordering calls exposes them.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The nine machines of the mining hall, from a computer on a desk to a golden vault.</summary>
internal static class MiningRigs
{
    /// <summary>
    /// The machines run in the same order as the coins in Token. Apart from the Treasury in the
    /// middle, they come in pairs mirrored about x = 360, so the x values of a pair add up to 720:
    /// feet at 48 and 672, then 120 and 600. MiningHall takes its pad's position from the foot and
    /// its size from the width, so a wider drawing needs its width changed here too.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new(Desk, (60, 171), (48, 229), 70, 76),
        new(OpenFrame, (660, 171), (672, 229), 68, 84),
        new(Boiler, (120, 164), (120, 228), 64, 92),
        new(Rack, (600, 164), (600, 228), 60, 96),
        new(Orb, (190, 158), (191, 227), 70, 100),
        new(Press, (530, 158), (529, 227), 72, 100),
        new(Tank, (270, 152), (269, 226), 76, 108),
        new(Hive, (450, 152), (451, 226), 76, 108),
        new(Treasury, (360, 145), (360, 227), 98, 116),
    ];

    public static void Make() => Exhibit.SaveAll("Buildings2", All);

    private static void Treasury(Svg s)
    {
        s.Mirrored(() =>
        {
            s.Casing(39, -6, 16, 58, Bronze, 3);
            s.Box(39, -26, 8, 32, Navy, 4);
            s.Dots("M39-31v-24", Gold, 5.5, 7);
            s.Gem(39, -63, 0.6, Red);
        });
        // The crown's base at -88 lies one unit below the top of the golden casing at -89, so the
        // casing drawn later covers the seam.
        s.Path("M-22-88l-6-21 16 10 12-13 12 13 16-10-6 21z", Gold);
        // Two stones 56 apart land on x = -28 and 28, the outer tips of the crown path above.
        s.Portholes(2, 56, -109, 2.6, White);
        s.Portholes(3, 14, -95, 2.6, Red);
        s.Casing(0, -6, 66, 83, Gold, 10);
        s.Circle(0, -56, 28, Wine);
        s.Dots(Ring(0, -56, 25), Lamp, 2.6, 6.5);
        Token.Crown.Strike(s, 0, -56, 21);
        s.Box(0, -6, 30, 18, Navy, 4);
        s.Box(0, 0, 96, 7, Wine, 2);
        s.Mirrored(() => s.Ingots(33, -7, 2));
        // Rows of two, three and four coins widen downwards into a heap, and each lower row
        // overlaps the one before it.
        s.Portholes(2, 9, -14, 4.5, Gold);
        s.Portholes(3, 9, -9, 4.5, Lamp);
        s.Portholes(4, 9, -4.5, 4.5, Gold);
    }

    private static void Fan(Svg s, double x, double y, double r, string glow) => s.At(x, y, () =>
    {
        s.Circle(0, 0, r, Ink);
        // Blades of radius r - 1 leave one unit of the dark disc showing as a rim.
        s.Flat(Slices(4, r - 1), glow);
        s.Circle(0, 0, r * 0.28, White);
    });

    private static void Gauge(Svg s, double x, double y)
    {
        s.Circle(x, y, 5, White);
        s.Stroke($"M{x} {y}l2-2.5", Red, 1.5);
    }

    private static void Desk(Svg s)
    {
        s.Path("M-30 0v-25h5V0zM25 0v-25h5V0z", Brown);
        s.Casing(10, 0, 22, 21, Cream, 2);
        Fan(s, 9, -11, 7, Orange);
        s.Path("M-18 0l-2-11h16L-6 0z", Steel);
        s.Box(0, -24, 68, 5, Caramel, 2);
        s.Box(-6, -29, 20, 6, Steel);
        s.Casing(-6, -33, 48, 41, Cream, 5);
        s.Box(-7, -39, 38, 31, Navy, 3);
        // The screen's bottom is at -39 and it is 31 high, so its middle, where the coin goes, is
        // -39 - 15.5 = -54.5.
        Token.Moon.Strike(s, -7, -54.5, 14);
        s.Dots("M4-36h6", Green, 2.2, 5);
        s.Path("M22-29v-14h9v14zM22-33.5h9M22-38h9", Orange);
    }

    private static void OpenFrame(Svg s)
    {
        s.Mirrored(() =>
        {
            s.Rod("M26-48v-17M22-54h8M23-59h6", Orange, 2);
            s.Circle(26, -68, 4, Silver);
            s.Stroke("M23-74l-4-5-2 4-4-6", Lamp, 1.8);
            s.Box(29, 0, 5, 50, Silver, 1);
        });
        // Units are 19 high, so the lower one ends at -24 and leaves a gap of 3 below the upper
        // one at -27. A fan sits at half height, bottom - 9.5.
        foreach (var bottom in new[] { -5, -27 })
        {
            s.Box(0, bottom, 56, 19, Sky, 3);
            foreach (var x in Row(3, 17))
                Fan(s, x, bottom - 9.5, 7, Glass);
        }

        // Spans -46 to -50, capping the posts, which are 50 high.
        s.Box(0, -46, 66, 4, Blue, 2);
        Token.Bolt.Strike(s, 0, -64, 16);
    }

    private static void Boiler(Svg s)
    {
        s.Rod("M16-64v-18h9", Bronze, 5);
        s.Box(26, -77, 4, 10, Gold, 1);
        s.Rod("M-14-68v-10", Bronze, 2);
        Gauge(s, -14, -81);
        // The pipe starts at x = 22, inside the boiler's half width of 24, so that the arch hides
        // its open end. The base drawn last hides the foot.
        s.Mirrored(() => s.Rod("M22-40h6v34", Bronze, 3.5));
        s.Arch(0, -6, 48, 68, Teal);
        s.Shade("M0-74a24 24 0 0 1 24 24v44h-6v-44q0-18-18-24");
        s.Circle(0, -48, 19, Bronze);
        Token.Anchor.Strike(s, 0, -48, 15.5);
        s.Box(0, -21, 52, 5, Gold, 2);
        // With a step of 6 the eighth rivet falls at 42. The run is 43 long so that it is not lost
        // at the path's end.
        s.Dots("M-21-23.5h43", Brown, 1.8, 6);
        s.Windows(4, 9, -10, 5, 8, Lamp);
        s.Box(0, 0, 62, 7, Slate, 2);
    }

    private static void Rack(Svg s)
    {
        s.Path("M-24-80v-8h8v8zM-8-80v-13h9v13zM10-84v-7h7v7zM17-78v-6h7v6z", Cyan);
        s.Path("M-24 0v-5h8v5zM16 0v-5h8v5z", Steel);
        s.Casing(0, -4, 56, 77, Indigo, 4);
        Token.Pixel.Strike(s, -1, -61, 16.5);
        foreach (var (i, color) in new[] { Lime, Pink, Cyan }.Index())
        {
            var y = -8 - 11 * i;
            s.Box(-1, y, 46, 9, Navy, 2);
            // The run shortens by 5 per shelf: lengths 18, 13 and 8 with a step of 5.5 give four,
            // three and two lights from the bottom up.
            s.Dots($"M-18 {y - 4.5}h{18 - 5 * i}", color, 3.2, 5.5);
            s.Stroke($"M8 {y - 4.5}h10", Steel, 2);
        }
    }

    private static void Orb(Svg s)
    {
        s.Mirrored(() => s.Rod("M22-20q16-16 7-38", Silver, 3));
        s.Circle(0, -70, 27, Plum);
        s.Stroke("M-21-78q3-10 12-14", Lilac, 2.4);
        s.Sparkle(17, -85, 3.5);
        s.Sparkle(-20, -62, 3);
        Token.Planet.Strike(s, 0, -70, 17);
        // Spaced 58 apart, the knobs sit at x = -29 and 29, over the ends of the two arms drawn
        // first.
        s.Portholes(2, 58, -60, 4, Pink);
        // The collar starts at -47 while the sphere reaches down to -43, so it must come later to
        // seat the sphere.
        s.Path("M-18-47h36l-8 12h-20z", Silver);
        s.Path("M-13-35h26l14 29h-54z", Violet);
        s.Shade("M8-35h5l14 29h-8z");
        s.Box(0, -31, 34, 5, Gold, 2.5);
        s.Box(0, -11, 28, 15, Navy, 3);
        s.Stroke("M-10-15l5-5 4 3 10-6", Lime, 1.8);
        s.Box(0, 0, 66, 7, Lilac, 3);
    }

    private static void Press(Svg s)
    {
        s.Mirrored(() =>
        {
            s.Path("M12-80q12-2 22-16q3 10-3 14q4 5-4 9q1 7-13 7z", White);
            s.Stroke("M19-79l11-3M19-74l7 1", Steel, 1.2);
            s.Box(24, -16, 9, 38, Silver);
            s.Stroke("M20-26l8-3M20-33l8-3M20-40l8-3", Slate, 1.4);
        });
        s.Box(0, -20, 39, 32, Navy);
        // The piston's top at -52 passes 2 units behind the crossbar, whose bottom is at -50, so
        // it appears to slide out of it.
        s.Box(0, -40, 8, 12, Steel);
        s.Box(0, -35, 24, 7, Gold, 2);
        s.Portholes(3, 12, -25, 4.5, Silver);
        s.Casing(0, -50, 64, 13, Silver, 3);
        s.Dots("M-25-56h51", Slate, 2.2, 10);
        Token.Feather.Strike(s, 0, -77, 18);
        s.Casing(0, 0, 66, 14, Silver, 3);
        s.Dots("M-22-6h45", Sky, 4, 11);
        s.Box(0, -12, 70, 8, Slate, 4);
        s.Dots("M-30-16h61", Silver, 4, 10);
    }

    private static void Tank(Svg s)
    {
        s.Mirrored(() =>
        {
            s.Rod("M18-92h8q7 0 7 7v60", Cyan, 4.5);
            s.Dots("M33-80v48", White, 2, 9);
            s.Box(33, -54, 9, 5, White, 1);
        });
        s.Box(0, -26, 50, 62, Glass);
        // The three wave pieces are 16, 17 and 17 wide, which adds up to the 50 of the glass
        // behind. Changing one side means changing the other.
        s.Path("M-25-26v-51q8-5 16 0t17 0 17 0v51z", Blue);
        // Segments of almost no length leave just the width of the pen, which makes them bubbles.
        s.Stroke("M-19-34h.01M-17-71h.01M19-68h.01M17-33h.01", Glass, 4);
        Token.Drop.Strike(s, 0, -53, 19);
        s.Box(0, -101, 12, 5, Cyan, 2);
        s.Dome(-90, 24, 12, White);
        s.Box(0, -86, 56, 6, Cyan, 3);
        s.Casing(0, 0, 74, 27, White, 5);
        foreach (var x in Row(3, 22))
            Fan(s, x - 1, -13.5, 9, Cyan);
    }

    private static void Hive(Svg s)
    {
        // A cell is 24 wide and 28 high around its centre, with vertical sides. Columns 24 apart
        // and rows 21 apart, shifted by half a cell, therefore interlock without gaps.
        void Cell(double x, double y, double scale, string fill) =>
            s.At(x, y, scale, () => s.Path("M0-14l12 7v14l-12 7-12-7v-14z", fill));

        s.Path("M-24-6v-30h48v30z", Plum);
        s.Mirrored(() => s.Rod("M30-20v-28", Gold, 3));
        // No cell is listed at (0, -50), because the large golden one covers that place.
        foreach (var (x, y) in new[] { (0, -92), (-24, -50), (24, -50), (-12, -71), (12, -71), (-24, -20), (0, -20), (24, -20) })
        {
            // Pink goes to the row at -71 and the middle column, magenta to the rest.
            Cell(x, y, 1, y == -71 || x == 0 ? Pink : Magenta);
            Cell(x, y, 0.58, Lamp);
        }

        Cell(0, -54, 1.85, Gold);
        Token.Honeycomb.Strike(s, 0, -54, 19);
        s.Box(0, 0, 74, 9, Plum, 3);
        s.Dots("M-28-4.5h57", Pink, 3, 8);
    }
}
