/*
 * Lays out the restaurant as terraces and dining storeys with a serving dome as the last piece.
 * Design fixes the order from the ground up and what each level adds; the methods below it draw
 * one piece each from y 0 upwards. Later shapes cover earlier ones, so the order of calls inside a
 * method is part of the picture. The dome is scaled as a whole, and its 27.5 is the height before
 * scaling.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A trattoria that grows terraces and a panorama room, always under a serving dome.</summary>
internal static class Restaurant
{
    public static Tower Design(Tower t) => t
        .Stack(33, s => Front(s, t.Level))
        .Adorn(2, Bunting)
        .Stack(8, TiledRoof)
        .Stack(21, s => DiningRoom(s, t.Level), from: 3)
        .Adorn(5, Parasols)
        .Stack(22, PlateSign, from: 5)
        .Stack(16, Gallery, from: 7)
        .Stack(21, Panorama, from: 9)
        .Stack(11, s => Stars(s, t.Level >= 8 ? 3 : 1), from: 6)
        .Adorn(4, s => Cutlery(s, t.Level >= 10 ? Gold : Silver))
        .Stack(20, Roast, from: 10)
        .StackScaled(27.5, t.Level == 1 ? 0.85 : t.Grow(1, 1.08), s => Cloche(s, t.Level));

    private static void Front(Svg s, int level)
    {
        s.Wall(60, 33, Cream, Wine);
        s.Box(0, 0, 60, 5, Red);
        s.Windows(2, 36, -7, 15, 14, Lamp);
        s.Flat(Repeat(2, 36, x => $"M{x - 5} -12h10v2h-4v2.5h-2v-2.5h-4z"), Wine);
        s.Arch(0, 0, 13, 19, Wine);
        s.Circle(0, -12, 3, Lamp);
        s.Awning(-30, 9, 7, Red);
        if (level >= 2)
            s.Mirrored(() => s.Shrub(29, 0));
    }

    private static void TiledRoof(Svg s)
    {
        s.Path("M-33 0l6-8h54l6 8z", Red);
        s.Stroke(Repeat(7, 8, x => $"M{x - 4} -5q4 4 8 0"), Wine, 1.2);
    }

    private static void Bunting(Svg s)
    {
        // Even positions are gold, so the seven pennants both start and end with gold.
        foreach (var (i, x) in Row(7, 8).Index())
            s.Path($"M{x - 4} -8h8l-4 8z", i % 2 == 0 ? Gold : Green);
    }

    private static void DiningRoom(Svg s, int level)
    {
        s.Wall(54, 21, Red, Cream);
        s.Arches(3, 16, -3, 10, 13, Lamp);
        s.Line(Repeat(3, 16, x => $"M{x} -3v-13"));
        if (level < 4)
            return;

        s.Path(Repeat(3, 16, x => $"M{x - 6} -1v-4h12v4z"), Green);
        // Segments of .01 are almost nothing but line cap, so with round caps they show as dots as
        // wide as the stroke. The flowers, boxes and arches share one count and spacing and must
        // keep it.
        s.Stroke(Repeat(3, 16, x => $"M{x - 3.5} -5h.01m3.5 0h.01m3.5 0h.01"), Pink, 2.8);
    }

    private static void Parasols(Svg s) => s.Mirrored(() =>
    {
        s.Line("M25 0v-13");
        s.Box(25, -3, 9, 2, White);
        s.Path("M17-11q8-12 16 0z", Green);
        s.Path("M22.5-11q2.5-12 5 0z", White);
    });

    private static void PlateSign(Svg s)
    {
        s.Wall(42, 22, Cream, Wine);
        s.Circle(0, -9.5, 8, White);
        s.Circle(0, -9.5, 4.5, Orange);
        s.Stroke("M-12-3v-13m-2 0v4h4v-4M12-3v-13q3 4 0 7", Wine, 1.4);
    }

    private static void Gallery(Svg s)
    {
        s.Wall(44, 16, Red, Cream);
        s.Arches(4, 10, -2, 6, 9, Lamp);
    }

    private static void Panorama(Svg s)
    {
        // The floor flares from 20 to 31 on either side to carry six touching panes, 60 wide in
        // all. The panes run from 6 to 17 and the roof ends at the reserved 21.
        s.Path("M-20 0l-11-6h62l-11 6z", Wine);
        s.Windows(6, 10, -6, 10, 11, Lamp);
        s.Box(0, -17, 65, 4, Red, 2);
    }

    private static void Stars(Svg s, int count)
    {
        s.Box(0, 0, 42, 11, Wine, 2);
        foreach (var x in Row(count, 12))
            s.Star(x, -5.2, 5);
    }

    private static void Cutlery(Svg s, string metal)
    {
        // Tilted moves the origin to its first two arguments before turning, so fork and knife are
        // both drawn around x = 0.
        s.Tilted(-20, 0, -14, () => s.Rod("M0-1v-27m-3.5 0v6q3.5 5 7 0v-6", metal, 1.8));
        s.Tilted(20, 0, 14, () => s.Path("M-1.5 0v-29q8 6 5 17h-2v12z", metal));
    }

    private static void Roast(Svg s)
    {
        s.Path("M-18-4q-2-7 5-6h26q7-1 5 6z", Green);
        s.Dome(-4, 13, 15, Caramel);
        s.Rod("M9-14l6-4", White, 2.4);
        s.Path("M-1-7q-2-8 11-8q0 11-11 8z", Brown);
        // The plate is drawn last to cover the lower edges of the meat and the greens.
        s.Path("M-22-4h44l-4 4h-36z", White);
    }

    /// <summary>
    /// At level 10 the lid tips by 8 degrees and its plate becomes a narrower bronze tray, because
    /// the roast below already brings a plate. At other levels the shift and the angle are 0 and
    /// the dome stands straight.
    /// </summary>
    private static void Cloche(Svg s, int level) => s.Tilted(level >= 10 ? 1 : 0, 0, level >= 10 ? -8 : 0, () =>
    {
        s.Circle(0, -23.5, 3, Gold);
        s.Dome(-4, 18, 17, level >= 8 ? Gold : Silver);
        s.Path(level >= 10 ? "M-19-4h38v3h-38z" : "M-22-4h44l-4 4h-36z", level >= 10 ? Bronze : White);
    });
}
