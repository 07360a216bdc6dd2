/*
 * Paints a backdrop of 720 by 275 and saves it as "TopBg3". Make works from back to front, so the
 * order of calls decides what covers what: wall, alcoves, columns, floor, then the showpiece. Most
 * of it is drawn round an origin at (360, 174), the middle of the line where wall meets floor, so
 * x counts from the centre and heights are negative. What stands on both sides is written once and
 * drawn through Mirrored.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The casino level's backdrop: draped arches, a fan of lights and a red carpet.</summary>
internal static class GamingHall
{
    private const string Carpet = "#d65a78", Pattern = "#e06d87";

    public static void Make()
    {
        var s = new Svg(720, 275, 1.4);
        s.Flat("M0 0h720v180H0z", s.Gradient("wall", "#38226a", "#58339a", "#8650bd"));
        s.At(360, 174, () =>
        {
            // The lozenges are 36 high and their rows 36 apart, so they meet point to point. The
            // lowest row ends at -68, just above the rail at -65.
            s.Tint(string.Concat(Row(3, 36).Select(y => Repeat(20, 36, x => $"M{x} {y - 140}l9 18-9 18-9-18z"))), White, 0.035);
            // The alcoves lie halfway between the columns below: 135 is midway between 90 and 180.
            // The space nearest the centre stays free for the showpiece.
            s.Mirrored(() =>
            {
                foreach (var (x, suit) in new[] { (135, GamingProps.Spade), (225, GamingProps.Heart), (315, GamingProps.Club) })
                    Alcove(s, x, suit);
            });
            s.Stroke("M-360-65h720", Bronze, 4);
            s.Dots("M-354-65h720", Cream, 3, 12);
            s.Mirrored(() =>
            {
                foreach (var x in new[] { 90, 180, 270, 360 })
                    Column(s, x);
            });
            Floor(s);
            Showpiece(s);
        });
        s.Rect(-5, 269, 730, 5, Gold);
        s.Flat("M0 273h720v2H0z", Ink);
        s.Save("TopBg3");
    }

    private static void Alcove(Svg s, double x, string suit) => s.At(x, 0, () =>
    {
        s.Flat("M-34 0v-64h68V0z", "#54308c");
        s.At(0, -26, 2.2, () =>
        {
            // A wide, faint stroke under a thin, bright one makes the suit glow like a neon sign.
            s.Faint(0.25, () => s.Stroke(suit, Pink, 3));
            s.Stroke(suit, suit == GamingProps.Heart ? Pink : Cyan, 0.9);
        });
        s.Mirrored(() =>
        {
            s.Flat("M0-64q8 22 30 36q-5 12-4 28h14v-64z", "#8a4bb5");
            s.Stroke("M14-62q5 18 18 30M26-62q1 14 8 28M32-22l-1 20", "#733ba0", 1.6);
            s.Stroke("M30-28h9", Gold, 2.5);
        });
    });

    private static void Column(Svg s, double x)
    {
        s.Flat($"M{x - 6} 0v-64h12V0z", "#b48be0");
        // Shades the half away from the centre, on both sides of the hall, since the column is
        // mirrored.
        s.Shade($"M{x + 2} 0v-64h4V0z");
        s.Flat($"M{x - 8} 0v-5h16V0zM{x - 6} -57l-3-7h18l-3 7z", Bronze);
    }

    private static void Floor(Svg s)
    {
        s.Rect(-365, 0, 730, 105, Carpet);
        // Rows grow and spread towards the viewer to give depth. The first has lozenges 16 wide at
        // a pitch of 36, the last 34 wide at 54.
        foreach (var (row, y) in new[] { 12, 28, 48, 74 }.Index())
        {
            var (r, pitch) = (4 + row * 1.5, 36 + row * 6);
            // Counts of 21 and 22 take turns, which shifts every other row by half a pitch. The
            // dots take the opposite count, so they fall midway between the lozenges.
            s.Flat(Repeat(21 + row % 2, pitch, x => $"M{x} {y - r}l{2 * r} {r} {-2 * r} {r} {-2 * r} {-r}z"), Pattern);
            s.Stroke(Repeat(22 - row % 2, pitch, x => $"M{x} {y}h.01"), "#f5a880", 3);
        }

        s.Shade("M-360 0h720v6h-720z");
        s.Ellipse(0, 55, 150, 33, "#b8456f", outlined: false);
        // Squeezes circles to 0.21 of their height, so that they lie flat on the floor: a radius
        // of 140 becomes about 29 upwards, inside the ellipse of 150 by 33.
        s.Group("transform=\"translate(0 55) scale(1 .21)\"", () =>
        {
            s.Flat(Slices(12, 132), Carpet);
            s.Stroke(Ring(0, 0, 140), "#f5b878", 6);
            s.Flat(Ring(0, 0, 46), "#f5b878");
        });
    }

    private static void Showpiece(Svg s)
    {
        s.Path("M-62 0a62 62 0 0 1 124 0z", Gold);
        s.Dots("M-57-3a57 54 0 0 1 114 0", White, 4, 9.5);
        s.Path("M-52 0a52 52 0 0 1 104 0z", Magenta);
        // Five wedges of 18 degrees, 36 apart, leave equal strips of magenta between them. Their
        // radius of 51 keeps them inside the half disc of 52.
        s.Flat(Repeat(5, 36, angle => $"M0 0L{Polar(51, angle - 9)}L{Polar(51, angle + 9)}z"), Pink);
        s.At(0, 0, 1.45, () => s.Hand(0, -1, 4, 36));
        s.Coin(0, -10, 12);
        s.Box(0, 4, 132, 6, Lilac, 2);
        s.Mirrored(() =>
        {
            s.Palm(71, -4, 1.35);
            s.Path("M66 5l-2-11h14l-2 11z", Gold);
        });
    }
}
