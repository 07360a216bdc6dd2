/*
 * Draws a shop that gains storeys as its level rises. Design adds the parts from the ground up to
 * the Tower it is given, which keeps those that the level has reached and later runs their draw
 * actions from the top part down. The storey methods therefore draw around their own bottom centre
 * and need not know their elevation. Within a method later shapes cover earlier ones, so the order
 * of statements is the order of depth.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A greengrocer that grows into a mall topped by a giant trolley of groceries.</summary>
internal static class Supermarket
{
    /// <summary>
    /// Adorn adds no height, so at level 6 the orange awning and the Escalators storey both start
    /// at 31 + 13 = 44, and the awning, added first, is painted over that storey. The trolley's
    /// unscaled height follows its tallest item at each threshold. Level 1 comes to 31 + 30 = 61.
    /// </summary>
    public static Tower Design(Tower t) => t
        .Stack(31, s => Front(s, t.Level))
        .Stack(13, ProduceSign, from: 3)
        .Adorn(6, s => s.Awning(-20, 9, 7, Orange))
        .Stack(22, Escalators, from: 5)
        .Stack(19, Shelves, from: 7)
        .Adorn(8, Pennants)
        .Stack(11, GlassRoof, from: 9)
        .StackScaled(t.Level >= 10 ? 52 : t.Level >= 4 ? 42 : t.Level >= 2 ? 35 : 30, t.Grow(1, 1.15), s => Trolley(s, t.Level));

    private static void Front(Svg s, int level)
    {
        s.Wall(63, 31, White, Pine);
        s.Windows(2, 9, 0, 9, 17, Glass);
        s.Windows(2, 41, -7, 17, 11, Glass);
        s.Awning(-28, 9, 7, Green);
        Stall(s, -21, Red);
        Stall(s, 21, level >= 2 ? Orange : Lime);
    }

    /// <summary>
    /// The counter is drawn last to hide the feet of the fruit, which spans 4.7 to 10.3 above the
    /// ground while the counter is 6.5 high.
    /// </summary>
    private static void Stall(Svg s, double x, string fruit) => s.At(x, 0, () =>
    {
        s.Portholes(3, 5.5, -7.5, 2.8, fruit);
        s.Box(0, 0, 18, 6.5, Caramel);
    });

    private static void ProduceSign(Svg s)
    {
        s.Box(0, 0, 62, 13, Green, 2);
        s.Path("M-26-10a8 8 0 0 0 16 0z", Red);
        s.Stroke("M-21-7.5h.01m3 2h.01m3-2h.01", Ink, 1.2);
        s.Path("M-7-9q6 5 14-2q0 9-8 8.5q-5-1-6-6.5z", Lamp);
        s.Path("M11-3v-4l11-4 3 4v4z", Gold);
        s.Stroke("M17-5.5h.01m4-2h.01", Bronze, 2);
    }

    private static void Escalators(Svg s)
    {
        s.Wall(60, 22, Lime, White);
        s.Windows(4, 13, -2, 13, 15, Glass);
        s.Rod("M-24-4h6l13-10h10l13 10h6", Orange, 2);
    }

    private static void Shelves(Svg s)
    {
        s.Wall(56, 19, Green, White);
        s.Box(0, -2, 46, 12, Cream);
        // The two strokes swap the sign of the 2.5 offset, so red and blue goods alternate both
        // along a shelf and between the upper and lower one.
        s.Stroke(Repeat(4, 11, x => $"M{x - 2.5} -11.5v1.5M{x + 2.5} -5.5v1.5"), Red, 3);
        s.Stroke(Repeat(4, 11, x => $"M{x + 2.5} -11.5v1.5M{x - 2.5} -5.5v1.5"), Sky, 3);
        s.Line("M-23-8h46");
    }

    private static void Pennants(Svg s)
    {
        // Flag always flies to the right, so the left pennant is a mirrored copy that ends up at x
        // = -25.
        s.Group("transform=\"scale(-1 1)\"", () => s.Flag(25, 0, 17, Red));
        s.Flag(25, 0, 17, Gold);
    }

    private static void GlassRoof(Svg s)
    {
        s.Path("M-26 0q2-8 12-8h28q10 0 12 8z", Mint);
        s.Line("M-15 0l3-8M-5 0l1-8M5 0l-1-8M15 0l-3-8");
        s.Box(0, -8, 40, 3, Pine, 1);
    }

    /// <summary>
    /// Goods accumulate with the level and are drawn before the basket, whose front hides their
    /// lower ends. A taller item needs a matching height in Design: the leaves of level 10 peak at
    /// y = -52, hence the 52 there.
    /// </summary>
    private static void Trolley(Svg s, int level)
    {
        if (level >= 10)
        {
            s.Path("M9-42l-3-8 4 3 2-5 2 5 4-3-3 8z", Green);
            s.Ellipse(12, -35, 6, 8, Gold);
        }

        if (level >= 6)
        {
            s.Tilted(14, -20, 18, () =>
            {
                s.Path("M0-12l-4-6 3 1 1-3 2 3 2-1z", Green);
                s.Path("M-3.5-11q3.5-3 7 0L0 4z", Orange);
            });
        }

        if (level >= 4)
        {
            s.Tilted(-8, -20, -14, () =>
            {
                s.Box(0, 0, 7, 21, Sand, 3.5);
                s.Stroke("M-1.5-16l3-1m-3 5l3-1", Brown, 1.1);
            });
            s.Path("M-2-20v-15l2-4h6l2 4v15z", White);
            s.Flat("M-1.4-34h8.8v4h-8.8z", Sky);
        }

        if (level >= 2)
        {
            s.Circle(11, -27, 5, Lime);
            s.Circle(-4, -27, 5, Red);
            s.Stroke("M-4-32l2-2", Pine, 1.8);
        }

        var gilded = level >= 10;
        s.Rod("M-23-28h5l6 21h26", gilded ? Gold : Silver, 1.8);
        s.Path("M-16-25h36l-4 14h-28z", gilded ? Gold : Orange);
        s.Stroke("M-8-23l1 10M-1-23v10M6-23v10M13-23l-2 10M-12-18h28", Cream, 1.2);
        s.Portholes(2, 19, -3, 2.8, Slate);
    }
}
