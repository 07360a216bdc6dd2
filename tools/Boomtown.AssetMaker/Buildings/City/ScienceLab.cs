/*
 * Puts a laboratory together from experiments set between its ground floor and a flask. Design
 * chooses them by level and hands over liquids and the number of helix turns; the drawing methods
 * are independent of one another. Several of them derive their shape from a count, and there the
 * height reserved in Design has to follow the same sum.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A rounded laboratory under a bubbling flask, with ever bolder experiments between them.</summary>
internal static class ScienceLab
{
    public static Tower Design(Tower t) => t
        .Stack(28, Front)
        .Adorn(2, s => TestTube(s, -27, Lime))
        .Adorn(4, s => TestTube(s, 27, Gold))
        .Stack(18, Benches, from: 3)
        .Stack(t.Level >= 6 ? 42 : 26, s => Helix(s, t.Level >= 6 ? 4 : 2), from: 5)
        .Adorn(8, s => s.Mirrored(() => Coil(s)))
        .Stack(9, Deck, from: 7)
        .Stack(40, Atom, from: 9)
        .StackScaled(43, t.Level == 10 ? 1.45 : t.Level >= 4 ? 1.15 : t.Grow(0.9, 1.4), s => Flask(s, t.Level >= 10 ? Lime : Pink));

    private static void Front(Svg s)
    {
        s.Path("M-35 0v-14q0-14 14-14h42q14 0 14 14v14z", White);
        s.Shade("M21-28q14 0 14 14v14h-6v-14q0-11-8-14");
        s.Box(0, 0, 70, 5, Teal);
        s.Portholes(2, 42, -15, 6, Teal);
        s.Portholes(2, 42, -15, 3.8, Glass);
        s.Path("M-10 0v-15l5-6h10l5 6v15z", Gold);
        s.Path("M-6 0v-13l3-4h6l3 4v13zM0 0v-17", Glass);
    }

    private static void TestTube(Svg s, double x, string liquid)
    {
        s.Box(x, 2, 7, 20, Glass, 3.5);
        s.Box(x, 3, 7, 13, liquid, 1);
        s.Box(x, -16, 10, 3, White, 1);
        s.Circle(x + 1, -23, 1.8, liquid, outlined: false);
    }

    private static void Benches(Svg s)
    {
        s.Casing(0, 0, 44, 18, Teal, 5);
        s.Box(0, -4, 34, 10, Mint, 5);
        s.Flat(Repeat(3, 10, x => $"M{x - 3.5} -5l2.5-4v-3h2v3l2.5 4z"), Violet);
    }

    private static void Helix(Svg s, int turns)
    {
        // Eight per turn plus 10 for the two end plates and their gaps: 2 turns give 26 and 4 give
        // 42, the heights Design reserves.
        var h = turns * 8 + 10;
        s.Box(0, 0, 30, h, Navy);
        s.Stroke(string.Concat(Enumerable.Range(0, turns + 1).Select(i => $"M-7 {-5 - 8 * i}h14")), White, 1.2);
        foreach (var (side, color) in new[] { (1, Pink), (-1, Cyan) })
        {
            // A strand swings 16 across and 8 up per turn, changing direction each time. With side
            // 1 it goes from x = 8 to -8 and back, while the other strand mirrors it. At the
            // rungs, 8 apart from y = -5, the strands are at their widest.
            var strand = Enumerable.Range(0, turns).Select(i => (i % 2 == 0 ? -16 : 16) * side).Select(dx => $"c0-4 {dx} -4 {dx} -8");
            s.Stroke($"M{8 * side} -5{string.Concat(strand)}", color, 2.4);
        }

        s.Box(0, 0, 36, 4, White, 2);
        s.Box(0, 4 - h, 36, 4, White, 2);
    }

    private static void Deck(Svg s)
    {
        s.Path("M-16 0l-18-5v-4h68v4l-18 5z", White);
        s.Dots("M-24-5.5h49", Teal, 2.8, 6);
    }

    private static void Coil(Svg s) => s.At(28, -9, () =>
    {
        s.Rod("M0-1v-13M-3-4h6M-2.5-9h5", Orange, 1.6);
        s.Circle(0, -16, 3.8, Silver);
        s.Stroke("M0-22l3-4-4-1 3-5", Lamp, 1.7);
    });

    private static void Atom(Svg s)
    {
        s.Box(0, 0, 18, 5, Teal, 1);
        s.Circle(0, -20, 19, Navy);
        // Three orbits, turned by -60, 0 and 60 degrees. Each ellipse takes two half arcs, since
        // an SVG arc that ends where it starts is not drawn.
        foreach (var angle in Row(3, 60))
            s.Tilted(0, -20, angle, () => s.Stroke("M-15 0a15 5.5 0 0 1 30 0a15 5.5 0 0 1-30 0", Cyan, 1.5));
        s.Circle(0, -20, 3.3, Gold, outlined: false);
        s.Box(0, -36, 30, 4, White, 2);
    }

    private static void Flask(Svg s, string liquid)
    {
        s.Path("M-4-29v10l-11 15q-2 4 3 4h24q5 0 3-4l-11-15v-10z", Glass);
        // The liquid follows the lower outline of the glass, so a change to the flask's shape
        // needs the same change here.
        s.Path("M-8.5-13l-6.5 9q-2 4 3 4h24q5 0 3-4l-6.5-9q-4 2-8.5 0t-8.5 0z", liquid);
        s.Stroke("M-5-5h.01M2-8h.01M7-4h.01", White, 2.6);
        s.Box(0, -28, 12, 3, White, 1.5);
        s.Circle(-2, -35, 2, liquid);
        s.Circle(5, -39, 2.5, liquid);
    }
}
