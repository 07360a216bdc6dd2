/*
 * Extends Svg with small reusable drawings, from stars and coins to trees and vehicles. Those that
 * take a position draw there, mostly through At, which moves and scales a local drawing. Car, Bus
 * and Balloon take only a colour and draw at the origin, so the caller wraps them in At. Shapes
 * are painted from back to front, and outlines scale along with the group.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>Small things that dress more than one picture.</summary>
internal static class Props
{
    /// <summary>
    /// Ten points, 36 degrees apart and starting straight up, alternate between the full radius and
    /// 0.52 of it, which gives five tips.
    /// </summary>
    public static void Star(this Svg s, double x, double y, double r, string fill = Gold) => s.At(x, y, () =>
        s.Path("M" + string.Join(' ', Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? r : r * 0.52, i * 36))) + "z", fill));

    public static void Sparkle(this Svg s, double x, double y, double r, string fill = White) =>
        s.Flat($"M{x} {y - r}q0 {r} {r} {r}q{-r} 0 {-r} {r}q0 {-r} {-r} {-r}q{r} 0 {r} {-r}", fill);

    public static void Coin(this Svg s, double x, double y, double r) => s.At(x, y, () =>
    {
        s.Circle(0, 0, r, Gold);
        s.Circle(0, 0, r * 0.74, Lamp, outlined: false);
        s.Flat("M" + string.Join(' ', Enumerable.Range(0, 10).Select(i => Polar(r * (i % 2 == 0 ? 0.62 : 0.3), i * 36))) + "z", Bronze);
    });

    /// <summary>
    /// Each row holds one bar fewer than the row below. Repeat centres every row, which shifts it
    /// by half a bar, so the bars rest over the joints. Four rows make 4 + 3 + 2 + 1 = 10 bars, 52
    /// wide and 24 high.
    /// </summary>
    public static void Ingots(this Svg s, double x, double bottom, int rows) => s.At(x, bottom, () =>
    {
        for (var row = 0; row < rows; row++)
        {
            var y = -6 * row;
            s.Path(Repeat(rows - row, 13, at => $"M{at - 6.5} {y}l2-6h9l2 6z"), Gold);
            s.Stroke(Repeat(rows - row, 13, at => $"M{at - 3} {y - 4}h4"), Cream, 1.2);
        }
    });

    public static void Shrub(this Svg s, double x, double bottom, string pot = Caramel)
    {
        s.Circle(x, bottom - 8, 4, Green);
        // The pot follows the leaves, because its rim at 5 above the bottom hides their lowest
        // point at 4.
        s.Path($"M{x - 2.5} {bottom}l-1-5h7l-1 5z", pot);
    }

    /// <summary>
    /// The x is that of the pole, which is drawn last to cover the cloth's edge. The cloth hangs 6
    /// down from the top and points right.
    /// </summary>
    public static void Flag(this Svg s, double x, double bottom, double h, string color)
    {
        s.Path($"M{x} {bottom - h}l8 3-8 3z", color);
        s.Stroke($"M{x} {bottom}v{-h}", Ink, 1.6);
    }

    public static void Palm(this Svg s, double x, double bottom, double scale) => s.At(x, bottom, scale, () =>
    {
        s.Rod("M0-1q2-9 0-19", Caramel, 2);
        s.Path("M0-19q-3 5-9 6q-1-6 4-8l-5-3q6-6 10 0q4-6 10 0l-5 3q5 2 4 8q-6-1-9-6z", Green);
    });

    /// <summary>
    /// Only the bowl and its feed turn, around a point just above the foot's tip, so the foot stays
    /// upright. Negative degrees lean the dish to the left.
    /// </summary>
    public static void Dish(this Svg s, double x, double bottom, double degrees, double scale = 1) => s.At(x, bottom, scale, () =>
    {
        s.Path("M-3 0l3-8 3 8z", Steel);
        s.Tilted(0, -9, degrees, () =>
        {
            s.Line("M0-2v-5");
            s.Circle(0, -7, 1.3, Red);
            s.Path("M-8-2a8 6 0 0 0 16 0z", White);
        });
    });

    /// <summary>
    /// The position is that of the lower point, and the stone rises 23 units above it before
    /// scaling.
    /// </summary>
    public static void Gem(this Svg s, double x, double tip, double scale, string fill) => s.At(x, tip, scale, () =>
    {
        s.Path("M0 0l-14-15 6-8h16l6 8z", fill);
        s.Tint("M0 0l-5-15 5-8 5 8zM-14-15l6-8 3 8z", White, 0.6);
        s.Shade("M0 0l5-15 3-8 6 8z");
        s.Stroke("M-14-15h28M0 0l-5-15 5-8 5 8z", Ink, 0.7);
    });

    public static void Cloud(this Svg s, double x, double y, double scale, string fill = White) => s.At(x, y, scale, () =>
    {
        s.Flat("M-38 0a10 10 0 0 1 2-20a14 14 0 0 1 18-9a19 19 0 0 1 36 2a12 12 0 0 1 16 9a9 9 0 0 1 4 18z", fill);
        s.Tint("M-46-6q20 3 40-1q24 4 50 0q-1 6-6 7h-76q-6-1-8-6", Blue, 0.1);
    });

    /// <summary>
    /// The crown is painted after the trunk and hides its upper end.
    /// </summary>
    public static void Tree(this Svg s, double x, double bottom, double scale, string leaves = Green) => s.At(x, bottom, scale, () =>
    {
        s.Box(0, 0, 4, 14, Brown);
        s.Path("M-7-11a8 8 0 0 1-4-14a11 11 0 0 1 22 0a8 8 0 0 1-4 14z", leaves);
        s.Shade("M11-25a8 8 0 0 1-4 14h-12q14-3 16-14");
        s.Tint("M-8-25a8 8 0 0 1 8-8q-5 3-8 8", White, 0.5);
    });

    public static void Car(this Svg s, string color)
    {
        s.Path("M-19-3v-6q0-3 4-3l4-7h15l6 7q9 0 9 5v4z", color);
        s.Path("M-11-12l2.5-5h5v5zM-1-12v-5h4l4 5z", Glass);
        s.Flat("M15-10q3 0 3 3h-3z", Lamp);
        s.Wheels(21);
    }

    public static void Bus(this Svg s, string color)
    {
        s.Box(0, -3, 62, 21, color, 4);
        s.Windows(5, 11, -13, 9, 8, Glass);
        s.Stroke("M-29-9h58", White, 1.6);
        s.Wheels(38);
    }

    public static void Balloon(this Svg s, string color)
    {
        s.Line("M-4-10l1 6M4-10l-1 6");
        s.Box(0, 0, 7, 5, Caramel, 1);
        s.Path("M-4-10c-22-16-12-32 4-32s26 16 4 32z", color);
        s.Path("M-1.5-10c-9-16-6-32 1.5-32s10.5 16 1.5 32z", Cream);
    }

    /// <summary>
    /// The wheels are centred 3 above the origin with a radius of 3.5, so they reach half a unit
    /// below the line on which the vehicle is placed.
    /// </summary>
    private static void Wheels(this Svg s, double apart)
    {
        s.Portholes(2, apart, -3, 3.5, Ink);
        s.Portholes(2, apart, -3, 2, Silver);
    }
}
