/*
 * Steps a jewellery shop up through narrower storeys to a mounted stone. Design decides which
 * storeys a level has and passes the changing sizes on, while Setting and Stone, drawn as separate
 * storeys, together make the jewel at the top. Since they overlap on purpose, a change to one
 * needs a look at the other.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A boutique that steps up into a crystal spire, crowned with a diamond ring.</summary>
internal static class JewelryShop
{
    public static Tower Design(Tower t) => t
        .Stack(33, s => Front(s, t.Level))
        .Adorn(4, s => s.Mirrored(() => s.Gem(26, 0, 0.45, Pink)))
        .Stack(22, Necklace, from: 3)
        .Adorn(7, s => s.Mirrored(() => s.Gem(21, 0, 0.42, Green)))
        .Stack(20, Lozenges, from: 5)
        .Stack(t.Level >= 8 ? 42 : 18, s => Crystal(s, t.Level >= 8 ? 42 : 18), from: 6)
        .Stack(14, Tiara, from: 9)
        .Stack(t.Level >= 4 ? 20 : 5, s => Setting(s, t.Level))
        .StackScaled(25, t.Level == 10 ? 1.55 : t.Grow(1, 1.35), s => Stone(s, t.Level));

    private static void Front(Svg s, int level)
    {
        s.Wall(60, 33, Violet, Gold);
        s.Arches(2, 38, -6, 15, 20, Plum);
        s.Gem(-19, -9, 0.42, Cyan);
        s.Rod(Ring(19, -12, 3), Gold, 1.2);
        s.Circle(19, -17.5, 2, Pink);
        s.Arch(0, 0, 15, 24, Gold);
        s.Arch(0, 0, 9, 20, Glass);
        if (level < 2)
            return;

        // A spacing of 38 puts these at x = -19 and 19, over the two display windows and the
        // jewels in them.
        s.Path(Repeat(2, 38, x => $"M{x - 10} -20a10 8 0 0 1 20 0z"), Pink);
        s.Path(Repeat(2, 38, x => $"M{x - 3} -20q3-16 6 0z"), White);
        s.Mirrored(() => s.Shrub(29, 0, Gold));
    }

    private static void Necklace(Svg s)
    {
        s.Wall(48, 22, Plum, Gold);
        // The curve sags by half its control offset, so the lowest pearls hang at 8.
        s.Dots("M-18-16q18 16 36 0", White, 3.6, 4.4);
        s.Gem(0, -1, 0.4, Red);
    }

    private static void Lozenges(Svg s)
    {
        s.Wall(38, 20, Lilac, Gold);
        s.Path(Repeat(3, 11, x => $"M{x} -2l-4.5-6.5 4.5-6.5 4.5 6.5z"), Cyan);
    }

    private static void Crystal(Svg s, double h)
    {
        // The widest point stays at half of h, so the same facets serve both 18 and 42. At 42 it
        // lies at 21, and the light and shaded facets below must use the same corners.
        s.Path($"M-13 0L-17 {-h / 2}L-10 {-h}H10L17 {-h / 2}L13 0z", Violet);
        s.Path($"M0 0L-8 {-h / 2}L0 {-h}L8 {-h / 2}z", Glass);
        s.Tint($"M-13 0L-17 {-h / 2}H-8zM-10 {-h}H0L-8 {-h / 2}z", White, 0.4);
        s.Shade($"M0 0L8 {-h / 2}L10 {-h}L17 {-h / 2}L13 0z");
        s.Line($"M-17 {-h / 2}H17");
        s.Box(0, 2 - h, 25, 3, Gold, 1);
    }

    private static void Tiara(Svg s)
    {
        s.Path("M-12 0l-7-14 10 5 9-8 9 8 10-5-7 14z", Gold);
        // The spacing of 38 sets a pearl on each outer tip, at x = -19 and 19.
        s.Portholes(2, 38, -15, 2, White);
        s.Portholes(3, 8, -4.5, 2, Magenta);
    }

    private static void Setting(Svg s, int level)
    {
        if (level >= 4)
            s.Rod(Ring(0, -11, 9), Gold, 3.2);
        // The mount rises past its reserved height so that the stone sits down into it: the prongs
        // reach 18 + 8 = 26 against 20, and the low base 9 against 5.
        s.At(0, level >= 4 ? -18 : 0, () => s.Path(level >= 4 ? "M-4 0l-5-8h18l-5 8z" : "M-12 0l3-4-1-5h20l-1 5 3 4z", Gold));
    }

    private static void Stone(Svg s, int level)
    {
        s.Gem(0, 0, 1, Cyan);
        s.Sparkle(-16, -5, 3.5);
        if (level >= 2)
            s.Sparkle(16, -21, 4);
    }
}
