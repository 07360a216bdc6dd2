/*
 * Extends Svg with casino pieces built from path data. Hand fans out copies of Card, which picks
 * its symbol from Suits, while the other methods stand alone. Wheel draws around the origin and
 * Reels around x = 0, so a caller places them inside a moved group, whereas the rest take a
 * position.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>Cards, dice and chips, for the city's casino and the casino floor alike.</summary>
internal static class GamingProps
{
    public const string Heart = "M0 4.5C-8-1-3-7 0-2.5C3-7 8-1 0 4.5z";
    public const string Spade = "M0-5C8 1 3 5 .6 2L2 5H-2L-.6 2C-3 5-8 1 0-5z";
    public const string Diamond = "M0-5l4 5-4 5-4-5z";
    public const string Club = "M-2 5l1.4-3a2.5 2.5 0 1 1-1.6-3.5a2.5 2.5 0 1 1 4.4 0a2.5 2.5 0 1 1-1.6 3.5L2 5z";

    /// <summary>
    /// Black and red suits alternate, because Card colours even indexes Ink and odd ones Red.
    /// </summary>
    private static readonly string[] Suits = [Spade, Heart, Club, Diamond];

    /// <summary>
    /// The suit wraps around after four, so 5 gives a red heart, but it must not be negative.
    /// </summary>
    public static void Card(this Svg s, double x, double bottom, int suit)
    {
        s.Box(x, bottom, 14, 20, White, 2);
        s.At(x, bottom - 10, () => s.Flat(Suits[suit % 4], suit % 2 == 0 ? Ink : Red));
    }

    /// <summary>
    /// The spread is the angle between neighbours: four cards at 36 lean -54, -18, 18 and 54
    /// degrees. Each card starts 9 above the pivot and covers part of the one before.
    /// </summary>
    public static void Hand(this Svg s, double x, double pivot, int cards, double spread = 26)
    {
        foreach (var (i, angle) in Row(cards, spread).Index())
            s.Tilted(x, pivot, angle, () => s.Card(0, -9, i));
    }

    public static void Die(this Svg s, double x, double y, double degrees, string fill, int pips) => s.Tilted(x, y, degrees, () =>
    {
        s.Box(0, 8, 16, 16, fill, 3.5);
        // Odd counts add the centre pip, counts above 1 one diagonal and counts above 3 the other,
        // so 5 uses all three pieces.
        var spots = (pips % 2 == 1 ? "M0 0h.01" : "") + (pips > 1 ? "M-4-4h.01M4 4h.01" : "") + (pips > 3 ? "M4-4h.01M-4 4h.01" : "");
        s.Stroke(spots, fill == White ? Ink : White, 3.2);
    });

    public static void Chips(this Svg s, double x, double bottom, int count, string color) => s.At(x, bottom, () =>
    {
        s.Path(string.Concat(Enumerable.Range(0, count).Select(i => $"M-5 {-3 * i}v-3h10v3z")), color);
        s.Flat(string.Concat(Enumerable.Range(0, count).Select(i => $"M{(i % 2 == 0 ? -3 : 0.5)} {-3 * i - 0.6}v-1.8h2.5v1.8z")), White);
    });

    public static void Wheel(this Svg s, double r)
    {
        s.Circle(0, 0, r, Gold);
        s.Circle(0, 0, r - 4, Ink);
        // Eight slices, each half of a 45 degree step, leave dark gaps of equal width, which makes
        // 16 pockets.
        s.Flat(Slices(8, r - 4.5), Red);
        s.Dots(Ring(0, 0, r - 2), White, 1.8, 4.5);
        s.Circle(0, 0, r * 0.42, Pine);
        s.Stroke(Spokes(4, 0, r * 0.3), Gold, 2);
        // The ball lies about 0.62 r from the centre, between the hub at 0.42 r and the rim.
        s.Circle(r * 0.45, -r * 0.42, 1.8, White, outlined: false);
    }

    /// <summary>Three reels that show the jackpot.</summary>
    public static void Reels(this Svg s, double bottom)
    {
        s.Path(Repeat(3, 12, x => $"M{x - 6} {bottom}v-15h12v15z"), White);
        s.Stroke(Repeat(3, 12, x => $"M{x - 3} {bottom - 11.5}h6q-4 4-4 8"), Red, 2.3);
    }
}
