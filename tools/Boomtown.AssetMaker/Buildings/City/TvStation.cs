/*
 * Draws a television station whose roof carries rabbit ears at low levels and a mast with an
 * aerial from level 4. Design adds parts to the Tower in order from the ground up, and the Tower
 * sets their elevations and draws them from the top down. Sizes that depend on the level are
 * worked out in Design and passed to Set, Lattice and Aerial through lambdas, while the other
 * parts look the same at each level where they appear.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A studio with a giant set on its roof, which grows into a broadcast tower.</summary>
internal static class TvStation
{
    private static readonly string[] TestCard = [White, Gold, Cyan, Green, Magenta, Red];

    /// <summary>
    /// Stack changes the tower and returns the same one, so the first chain's result can be dropped
    /// and both endings continue from its height. The left dish stands at 27 on level 2, and at 27
    /// + 16 = 43 once the newsroom exists.
    /// </summary>
    public static Tower Design(Tower t)
    {
        t.Stack(27, Studio)
            .Stack(16, Newsroom, from: 3)
            .Adorn(2, s => s.Dish(-26, 0, -35, 0.9))
            .Adorn(6, s => s.Dish(26, 0, 35, 0.9))
            .Stack(15, Offices, from: 6)
            .StackScaled(31, t.Level == 1 ? 0.9 : t.Grow(1, 1.2), s => Set(s, t.Level >= 10 ? Gold : Orange));
        if (t.Level < 4)
            return t.Stack(15, RabbitEars);

        // The mast height serves both as the storey's height and as the size Lattice draws, so the
        // parts above meet its top.
        var (mast, waves) = t.Level switch { >= 9 => (36, 3), >= 5 => (28, 2), _ => (18, 1) };
        return t.Stack(mast, s => Lattice(s, mast))
            .Stack(19, Saucer, from: 7)
            .Stack(20, Globe, from: 8)
            .Stack(14, UpperDeck, from: 10)
            .Stack(31, s => Aerial(s, waves));
    }

    private static void Studio(Svg s)
    {
        s.Wall(62, 27, Blue, White);
        s.Windows(2, 8, 0, 8, 14, Glass);
        s.Portholes(2, 40, -10, 5.5, Glass);
        s.Flat(Repeat(2, 40, x => $"M{x - 2} -13l5.5 3-5.5 3z"), Navy);
        s.Box(0, -16, 20, 6, Red, 3);
        s.Dots("M-5-19h11", White, 2, 5);
    }

    private static void Newsroom(Svg s)
    {
        s.Wall(56, 16, White, Blue);
        s.Windows(5, 10, -3, 10, 7, Sky);
    }

    private static void Offices(Svg s)
    {
        s.Wall(38, 15, Blue, White);
        s.Windows(3, 10, -3, 7, 7, Lamp);
    }

    private static void Set(Svg s, string color)
    {
        s.Path("M-14 0l3-5h22l3 5z", Navy);
        s.Casing(0, -3, 42, 28, color, 5);
        // Row must yield no more positions than TestCard has colours. Bars are 4.6 wide at a pitch
        // of 4.5, and this slight overlap leaves no gaps between them.
        foreach (var (i, x) in Row(6, 4.5).Index())
            s.Rect(x - 6.25, -27, 4.6, 20, TestCard[i], outlined: false);
        s.Flat("M-17.5-12h27v5h-27z", Navy);
        s.Stroke("M-15-27h22q3 0 3 3v14q0 3-3 3h-22q-3 0-3-3v-14q0-3 3-3", Ink, 1.8);
        s.Circle(15.5, -23, 2.2, Cream);
        s.Line("M13.5-16h4m-4 3h4m-4 3h4");
    }

    private static void RabbitEars(Svg s)
    {
        s.Stroke("M-10-12L0-2L10-12", Ink, 1.8);
        s.Portholes(2, 20, -12, 2, Red);
        s.Dome(0, 6, 4, Silver);
    }

    private static void Lattice(Svg s, double h)
    {
        // The white braces cross over the full height, and the red legs come second to cover their
        // ends. The crossbar spans -9 to 9 because the legs narrow from 13 to 5 and are about 9
        // out at half height.
        s.Rod($"M-12-1L9 {-h / 2}L-5 {-h}M12-1L-9 {-h / 2}L5 {-h}", White, 1.2);
        s.Rod($"M-13-1L-5 {-h}H5L13-1M-9 {-h / 2}H9", Red, 2.2);
    }

    private static void Saucer(Svg s)
    {
        s.Path("M-8 0l-16-7h48l-16 7z", Silver);
        s.Windows(6, 8, -7, 8, 7, Lamp);
        s.Path("M-27-14q27-11 54 0z", Blue);
    }

    private static void Globe(Svg s)
    {
        // The ball reaches 2 below its own foot, and the saucer's dome, drawn later, covers that
        // part.
        s.Circle(0, -9, 11, White);
        s.Shade("M4-19a11 11 0 0 1-4 21q10-8 4-21");
        s.Windows(4, 5.5, -7, 5.5, 5, Sky);
    }

    private static void UpperDeck(Svg s)
    {
        s.Box(0, 0, 6, 8, Red);
        s.Box(0, -7, 22, 7, Gold, 3.5);
        s.Dots("M-6-10.5h13", Ink, 2, 4);
    }

    private static void Aerial(Svg s, int waves)
    {
        s.Path("M-3.5 0l2.5-18h2l2.5 18z", White);
        s.Flat("M-2.3-5l.7-5h3.2l.7 5z", Red);
        s.Circle(0, -19, 3, Red);
        // Each arc is centred on the lamp at y = -19: for i = 1 it runs from -23 to -15, for i = 3
        // from -29 to -9.
        s.Mirrored(() => s.Stroke(string.Concat(Enumerable.Range(1, waves).Select(i => $"M{2 + 5 * i} {-20 - 3 * i}q{2 + i} {1 + 3 * i} 0 {2 + 6 * i}")), White, 2));
    }
}
