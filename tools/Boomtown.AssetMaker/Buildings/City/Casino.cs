/*
 * Stacks the casino's storeys and then picks one crown for them by level. Design first queues the
 * storeys and ornaments shared by the level ranges, and a switch then adds the piece on top, from
 * a single card to a wheel. The drawing methods share no state: what varies reaches them as a
 * level or a count.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A gaming hall built of its own stock: dice, reels, chips, cards and a wheel.</summary>
internal static class Casino
{
    public static Tower Design(Tower t)
    {
        t.Stack(36, s => Front(s, t.Level))
            .Stack(25, SlotStorey, from: 3)
            .Adorn(4, s => s.Mirrored(() => s.Chips(25, 0, 4, Teal)))
            .Stack(19, SuitStorey, from: 5)
            .Stack(t.Level >= 9 ? 21 : 7, s => ChipStack(s, t.Level >= 9 ? 3 : 1), from: 8)
            .Adorn(1, Dice);
        // The arms are tested in order, so < 4 means levels 2 and 3, and < 6 means 4 and 5.
        return t.Level switch
        {
            1 => t.Stack(28, s => s.Card(0, -7, 1)),
            < 4 => t.StackScaled(31, 1.15, s => s.Hand(0, -1, 3)),
            < 6 => t.StackScaled(30, 1.3, s => s.Hand(0, 0, 4, 22)),
            6 => t.StackScaled(30, 1.3, s => s.Hand(0, 0, 5, 22)).Stack(14, s => s.Star(0, -5, 9)),
            _ => t.Stack(t.Level >= 10 ? 72 : 54, s => BigWheel(s, t.Level)),
        };
    }

    private static void Front(Svg s, int level)
    {
        s.Wall(58, 36, Wine, Gold);
        s.Arch(0, 0, 22, 20, Gold);
        s.Arch(0, 0, 14, 16, Navy);
        s.Line("M0 0v-16");
        s.At(-20, -11, () => s.Flat(GamingProps.Heart, White));
        s.At(20, -11, () => s.Flat(GamingProps.Spade, Ink));
        s.Path("M-31-21v-8q31-10 62 0v8q-31-7-62 0z", Navy);
        s.Dots("M-27-25.5q27-7.5 55 0", Lamp, 3, 5.4);
        if (level >= 2)
            s.Mirrored(() => s.Rod("M14-1v-6q7 5 14 0v6", Gold, 1.2));
    }

    private static void SlotStorey(Svg s)
    {
        // The lever starts at x = 24, the edge of the 48-wide wall, and is drawn first so that the
        // wall hides its root.
        s.Rod("M24-7h5v-10", Silver, 1.5);
        s.Circle(29, -19, 2.8, Red);
        s.Wall(48, 25, Red, Gold);
        s.Reels(-4);
        s.Dots("M-21-4v-16M21-4v-16", Lamp, 2.2, 5);
    }

    private static void SuitStorey(Svg s)
    {
        s.Wall(42, 19, Navy, Gold);
        s.At(-12, -8, () => s.Flat(GamingProps.Club, Lime));
        s.At(0, -8, () => s.Flat(GamingProps.Diamond, Lamp));
        s.At(12, -8, () => s.Flat(GamingProps.Heart, Pink));
    }

    private static void ChipStack(Svg s, int count)
    {
        // One colour per chip: a count above 3 would run past this array. Design asks for 1 or 3,
        // reserving 7 per chip.
        string[] colors = [Blue, Red, Green];
        for (var i = 0; i < count; i++)
        {
            var color = colors[i];
            // Even chips shift 2 to the left and odd ones 2 to the right, giving -2, 2, -2 for
            // three.
            s.At(i % 2 * 4 - 2, -7 * i, () =>
            {
                s.Box(0, 0, 42, 7, color, 2);
                s.Flat(Repeat(3, 14, x => $"M{x - 3} -.6v-5.8h6v5.8z"), White);
            });
        }
    }

    private static void Dice(Svg s)
    {
        s.Die(-12, -9, -12, White, 5);
        s.Die(12, -9, 14, Red, 3);
    }

    private static void BigWheel(Svg s, int level)
    {
        // The hand goes in before the wheel so that it fans out from behind it.
        if (level >= 10)
            s.At(0, -34, 1.15, () => s.Hand(0, -3, 5, 24));
        s.At(0, -28, () => s.Wheel(25));
    }
}
