/*
 * Draws five gaming machines as vector shapes, each standing on y 0 and centred near x 0, with
 * heights negative, so that the caller can place it anywhere. Shapes are painted from back to
 * front: parts that stick out from behind, such as levers and legs, come first, and lamps, cards
 * and buttons later. Ball and Buttons hold the details that recur.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The casino's games that need no dealer.</summary>
internal static class Machines
{
    public static void Keno(Svg s)
    {
        s.Mirrored(() => s.Box(20, -20, 4, 12, Gold));
        s.Casing(0, -29, 62, 44, Teal, 5);
        s.Box(-1, -33, 52, 36, Navy, 3);
        s.Flat(string.Concat(Row(3, 11).Select(y => Repeat(4, 12, x => $"M{x - 5.5} {y - 55.5}h9v9h-9z"))), White);
        // These are centres of cells in the grid above. Its x values are -18, -6, 6 and 18, and a
        // cell runs from x - 5.5 for 9, so the centres are at -19, -7, 5 and 17.
        foreach (var (x, y) in new[] { (-19, -62), (5, -62), (-7, -51), (17, -51), (5, -40) })
        {
            s.Circle(x, y, 4.8, Gold);
            s.Stroke($"M{x - 2} {y}l1.5 2 2.5-4", Wine, 1.3);
        }

        s.Portholes(5, 11, -75, 2.5, Lamp);
        s.Casing(0, 0, 56, 20, Cream, 2);
        s.Portholes(3, 15, -9, 4.5, Teal);
        s.Box(0, -18, 64, 5, Gold, 2);
    }

    public static void Bingo(Svg s)
    {
        s.Rod("M22-52h9v10h2", Silver, 2);
        s.Circle(-2, -52, 25, Glass);
        // The balls must stay inside the cage's ring of 23. The lowest is 16 from the centre and
        // 6.5 in radius, so it reaches 22.5. The wires are drawn afterwards, to pass in front.
        foreach (var (x, y, color) in new[] { (-15, -43, Red), (11, -43, Blue), (-2, -36, Gold), (-11, -63, Green), (8, -62, Magenta) })
            Ball(s, x, y, color);
        s.Stroke(Ring(-2, -52, 23) + "M-2-75q-20 23 0 46q20-23 0-46M-25-52h46", Bronze, 1.5);
        s.Rod("M-20-22L-2-52L16-22", Gold, 2.6);
        s.Circle(-2, -52, 3.5, Red);
        s.Casing(0, 0, 58, 20, Blue, 2);
        s.Box(0, -18, 66, 5, Gold, 2);
        // Zip stops at the shorter list, so the count in Row and the number of colours must change
        // together.
        foreach (var (x, color) in Row(3, 17).Zip([Red, Gold, Green]))
            Ball(s, x - 1, -9, color);
    }

    public static void Slots(Svg s)
    {
        // The lever comes before the cabinet, which hides the end where it is fixed.
        s.Rod("M22-30h7v-20", Silver, 2.2);
        s.Circle(29, -53, 4, Red);
        s.Casing(0, 0, 42, 22, Navy, 2);
        s.Box(0, -4, 26, 10, Ink, 2);
        s.Portholes(3, 7, -7, 3.5, Gold);
        s.Dome(-56, 22, 21, Gold);
        s.Dots("M-18-59a18 15 0 0 1 36 0", White, 2.6, 5.6);
        s.Star(0, -64, 7, Red);
        s.Casing(0, -22, 48, 35, Red, 4);
        s.Box(0, -31, 42, 21, Gold, 2);
        s.Reels(-34);
        Buttons(s, -18, 52, Gold);
    }

    public static void VideoPoker(Svg s)
    {
        s.Casing(0, 0, 42, 22, Blue, 2);
        s.At(-1, -9, () => s.Flat(GamingProps.Spade, White));
        s.Box(0, -61, 36, 15, Magenta, 5);
        s.At(0, -69, () => s.Flat(GamingProps.Heart, White));
        // Places a lamp on either side of the heart, at -11 and 11. The line is 23 long, a little
        // over the spacing of 22, so that it reaches the second.
        s.Dots("M-11-69h23", Lamp, 4, 22);
        s.Casing(0, -24, 54, 39, Sky, 5);
        s.Box(0, -30, 47, 28, Navy, 3);
        foreach (var (i, x) in Row(3, 14.5).Index())
            s.Card(x, -34, i + 1);
        Buttons(s, -18, 54, Silver);
    }

    public static void Lottery(Svg s)
    {
        s.Casing(0, 0, 44, 30, Pine, 2);
        s.Box(0, -19, 26, 4, Ink, 2);
        s.Path("M-9-21h18v18l-4.5-3-4.5 3-4.5-3-4.5 3z", Lamp);
        s.Star(0, -13, 5.5, Red);
        s.Arch(0, -32, 50, 55, Violet);
        s.Dots("M-21-37v-25a21 21 0 0 1 42 0v26", White, 2.6, 6.4);
        s.Arch(0, -38, 34, 41, Cream);
        s.Stroke("M0-58q0 11 5 16", Pine, 2.4);
        // Four hearts turned to -135, -45, 45 and 135 degrees about one point make a four-leaf
        // clover. The stem is drawn first, so the leaves cover its top.
        foreach (var angle in Row(4, 90))
            s.Tilted(0, -59, angle, () => s.At(0, -6.5, 1.3, () => s.Path(GamingProps.Heart, Green)));
        Buttons(s, -27, 56, Lilac);
    }

    private static void Ball(Svg s, double x, double y, string color)
    {
        s.Circle(x, y, 6.5, color);
        s.Circle(x - 0.5, y - 0.5, 3, White, outlined: false);
    }

    /// <summary>
    /// The panel's lower edge is at bottom and w wide; it rises 9 and narrows to w - 6. The buttons
    /// span 35 whatever the width, so w must leave room for them.
    /// </summary>
    private static void Buttons(Svg s, double bottom, double w, string panel)
    {
        s.Path($"M{-w / 2} {bottom}v-3l3-6h{w - 6}l3 6v3z", panel);
        foreach (var (x, color) in Row(3, 13).Zip([Red, White, Green]))
            s.Box(x, bottom - 2.5, 9, 4, color, 2);
    }
}
