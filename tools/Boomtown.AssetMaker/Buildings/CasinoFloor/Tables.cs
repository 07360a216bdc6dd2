/*
 * Draws five table games as vector shapes standing on y 0, with heights negative. Painting goes
 * from back to front: the dealer first, then the table that hides the dealer below the waist, then
 * cards, chips and dice on the felt. Dealer serves all five games, while Table serves baccarat,
 * roulette and poker; blackjack and craps build their own shapes. A table's height and its
 * dealer's waist must therefore change together.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The casino's table games, each with its dealer.</summary>
internal static class Tables
{
    private const string Fair = "#ffd2ae", Tan = "#e0a070", Dark = "#9a6040";

    public static void Baccarat(Svg s)
    {
        // The body ends 2 below the waist, at -38. The table's rail reaches up to -45 and covers
        // that edge.
        Dealer(s, 0, -40, Dark, Ink, Gold, bun: true);
        Table(s, 98, 30, Blue, Cream);
        s.Stroke("M-36-25q36 12 72 0", Lamp, 1.2);
        s.Tilted(-25, -26, -12, () => s.Card(0, 0, 3));
        s.Tilted(-13, -24, 6, () => s.Card(0, 0, 2));
        s.Path("M20-30l5-13h15v13z", Wine);
        s.Path("M22-32l3.5-9h5l-2 9z", White);
        s.Chips(8, -23, 3, Red);
    }

    public static void BlackJack(Svg s)
    {
        Dealer(s, 0, -42, Fair, Orange, Wine, bun: false);
        s.Mirrored(() => s.Path("M20 0l-2-22h10l-3 22z", Brown));
        // The same curve is drawn twice, the darker one 5 lower, so that its rim shows as the
        // thickness of the table top. The felt lies 6 inside the edge.
        s.Path("M-45-43h90v5c0 34-90 34-90 0z", Espresso);
        s.Path("M-45-43h90c0 34-90 34-90 0z", Caramel);
        s.Path("M-39-41h78c-3 25-75 25-78 0z", Green);
        s.Stroke("M-29-34q29 16 58 0", Lamp, 1.2);
        s.Tilted(-6, -21, -14, () => s.Card(0, 0, 0));
        s.Tilted(6, -21, 12, () => s.Card(0, 0, 1));
        s.Chips(-28, -34, 4, Blue);
        s.Chips(28, -34, 3, Red);
    }

    public static void Craps(Svg s)
    {
        Dealer(s, 20, -43, Tan, Espresso, Teal, bun: false);
        s.Mirrored(() => s.Path("M27 0l-2-16h12l-3 16z", Brown));
        s.Box(0, -10, 94, 30, Espresso, 9);
        s.Dots("M-36-14h73", Gold, 2, 8);
        s.Box(0, -18, 94, 28, Caramel, 9);
        s.Box(0, -22, 84, 20, Pine, 6);
        s.Stroke("M-34-26h68v-11h-68zM0-26v-11M12-26v-11M23-26v-11", Mint, 1);
        s.Chips(28, -27, 3, Gold);
        s.Die(-26, -47, -20, Red, 5);
        s.Die(-7, -35, 16, White, 4);
        // Short strokes beside the red die show it still in flight.
        s.Stroke("M-38-58l-4-4M-29-62l-1-5M-41-49l-5-1", Lamp, 1.8);
    }

    public static void Roulette(Svg s)
    {
        Dealer(s, 26, -48, Fair, Gold, Navy, bun: true);
        Table(s, 120, 38, Green, Caramel);
        s.Path("M4-43h40v15H4z", Ink);
        // Colours every other square of a board of five by two, each 8 by 7.5, on the black panel.
        // The upper row has red at x 4, 20 and 36, the lower at 12 and 28.
        s.Flat(Repeat(3, 16, x => $"M{x + 20} -43h8v7.5h-8z") + Repeat(2, 16, x => $"M{x + 20} -35.5h8v7.5h-8z"), Red);
        s.Stroke("M4-43h40v15H4z", White, 1);
        s.Chips(40, -24, 3, Blue);
        s.Chips(15, -22, 2, Gold);
        s.Ellipse(-27, -41, 28, 22, Espresso);
        // Flattens the round wheel to 0.78 of its height, about 22, to match the dark ellipse.
        // That ellipse lies 5 lower and shows as the side of the bowl.
        s.Group("transform=\"translate(-27 -46) scale(1 .78)\"", () => s.Wheel(28));
        s.Rod("M-27-47v-9", Gold, 2);
        s.Circle(-27, -58, 2.6, Gold);
    }

    public static void Poker(Svg s)
    {
        Dealer(s, -34, -45, Tan, Ink, Violet, bun: true);
        Dealer(s, 34, -45, Fair, Silver, Blue, bun: false);
        // The trophy stands between the dealers. Its base ends at -48, behind the rail that
        // reaches up to -53, so it has to come before the table.
        s.Path("M-13-66h26l2 18h-30z", Wine);
        s.Mirrored(() => s.Rod("M8-76q10 0 0 9", Gold, 1.6));
        s.Path("M-10-79h20q0 13-8 15v6h5v4h-14v-4h5v-6q-8-2-8-15z", Gold);
        Table(s, 120, 38, Teal, Gold);
        // The tilt follows the place: at x -21, -7, 7 and 21 the cards lean by -8.4, -2.8, 2.8 and
        // 8.4 degrees, like a fan.
        foreach (var (i, x) in Row(4, 14).Index())
            s.Tilted(x, -25, x / 2.5, () => s.Card(0, 0, i));
        s.Chips(-44, -31, 4, Red);
        s.Chips(-36, -25, 2, Navy);
        s.Chips(44, -31, 5, Magenta);
        s.Chips(36, -25, 3, Gold);
    }

    /// <summary>
    /// Stacks a dark edge, a rail and the felt, with corners of half their depth for round ends. At
    /// a depth of 38 the rail runs from -53 to -15 and the felt from -49 to -19. The depth must be
    /// more than 8, or no felt is left.
    /// </summary>
    private static void Table(Svg s, double w, double depth, string felt, string rail)
    {
        s.Mirrored(() => s.Path($"M{w / 4 - 6} 0l3-5v-10h8v10l3 5z", Brown));
        s.Box(0, -9, w, depth, Espresso, depth / 2);
        s.Box(0, -15, w, depth, rail, depth / 2);
        s.Box(0, -19, w - 10, depth - 8, felt, depth / 2 - 4);
    }

    /// <summary>
    /// Moves the origin to the waist, so the figure is the same at any table. The bun comes before
    /// the head, which covers part of it, and the bow tie last, over shirt and vest.
    /// </summary>
    private static void Dealer(Svg s, double x, double waist, string skin, string hair, string vest, bool bun) => s.At(x, waist, () =>
    {
        s.Path("M-14 2v-8q0-9 9-9h10q9 0 9 9v8z", White);
        s.Path("M-9 2v-16l4-1 5 10 5-10 4 1v16z", vest);
        if (bun)
            s.Circle(7, -30, 4, hair);
        s.Circle(0, -23, 8.5, skin);
        s.Path("M-8.5-23a8.5 8.5 0 0 1 17 0q-3-1-5-5q-5 4-12 5z", hair);
        s.Stroke("M-3-22h.01M3-22h.01", Ink, 2);
        s.Stroke("M-2-18.7q2 1.6 4 0", Ink, 0.9);
        s.Flat("M-4-14.5l8 4v-4l-8 4z", Red);
    });
}
