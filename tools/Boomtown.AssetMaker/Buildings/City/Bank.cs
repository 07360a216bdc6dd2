/*
 * Builds the bank for one level. Design queues a height and a drawing method per storey on the
 * Tower it is given, from the ground up, and hands the tower back; nothing is drawn until the
 * tower is put on an Svg. The private methods work in local coordinates, with y 0 at the foot of
 * the storey and negative y upwards. A height reserved in Design therefore has to match what its
 * method draws.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A small temple of money that gains a vault, a clock and a golden dome.</summary>
internal static class Bank
{
    public static Tower Design(Tower t)
    {
        t.Stack(6, Steps)
            .Stack(t.Level >= 2 ? 36 : 29, s => Portico(s, t.Level))
            .Adorn(1, s => Pediment(s, t.Level));
        // Levels 1 and 2 stop here with a bare coin on the pediment. Centre plus radius gives the
        // reserved height: 20 + 7 = 27, then 24 + 10 = 34.
        if (t.Level < 3)
            return t.Stack(t.Level == 1 ? 27 : 34, s => s.Coin(0, t.Level == 1 ? -20 : -24, t.Level == 1 ? 7 : 10));

        return t.Stack(24, Attic)
            .Adorn(6, s => s.Mirrored(() => s.Ingots(24, 0, 1)))
            .Stack(27, Vault, from: 5)
            .Stack(20, Colonnade, from: 7)
            .Stack(19, Clock, from: 9)
            .Stack(t.Level >= 6 ? 21 : 14, s => Cupola(s, t.Level), from: 4)
            .Stack(t.Level >= 10 ? 32 : 19, s => Finial(s, t.Level));
    }

    private static void Steps(Svg s)
    {
        s.Box(0, 0, 68, 3, Steel);
        s.Box(0, -3, 64, 3, Silver);
    }

    private static void Portico(Svg s, int level)
    {
        // The height repeats the choice made in Design, so both must change together. At h = 36
        // the capitals reach 32 and the cornice fills the last 4.
        var (h, metal) = (level >= 2 ? 36 : 29, level >= 8 ? Gold : White);
        s.Box(0, 0, 56, h, Slate);
        s.Arch(0, 0, 11, 19, Gold);
        s.Line("M0 0v-19");
        s.Mirrored(() =>
        {
            foreach (var x in new[] { 12, 25 })
            {
                s.Box(x, 0, 7, h, White);
                s.Stroke($"M{x + 1.2} -4V{9 - h}", Silver, 2);
                s.Path($"M{x - 5} 0v-3h10v3zM{x - 5} {7 - h}v-3h10v3z", metal);
            }
        });
        s.Box(0, 4 - h, 63, 4, Cream);
    }

    private static void Pediment(Svg s, int level)
    {
        s.Path("M-34 0L0-16L34 0z", White);
        s.Path("M-20-3L0-12.5L20-3z", level >= 8 ? Gold : Pine);
    }

    private static void Attic(Svg s)
    {
        s.Wall(56, 24, Sand, White);
        s.Windows(4, 13, -8, 7, 10, Glass);
    }

    private static void Vault(Svg s)
    {
        s.Wall(46, 27, Cream, White);
        s.Arches(2, 33, -6, 5, 13, Pine);
        s.Circle(0, -12, 10.5, Steel);
        s.Circle(0, -12, 7.5, Silver);
        s.At(0, -12, () => s.Stroke(Spokes(6, 0, 5.5), Ink, 1.4));
        s.Circle(0, -12, 2.3, Gold);
    }

    private static void Colonnade(Svg s)
    {
        s.Box(0, 0, 38, 20, Slate);
        // The columns are 17 tall, and the beam starts at 16 to cover their tops and end at the
        // reserved 20.
        s.Path(Repeat(5, 9, x => $"M{x - 2} 0v-17h4v17z"), White);
        s.Box(0, -16, 45, 4, Cream, 1);
    }

    private static void Clock(Svg s)
    {
        s.Wall(36, 19, Sand, White);
        s.Circle(0, -8.5, 7, White);
        s.Line("M0-13v4.5l3 2");
    }

    private static void Cupola(Svg s, int level) =>
        s.Dome(0, level >= 6 ? 20 : 15, level >= 6 ? 21 : 14, level >= 8 ? Gold : Pine);

    private static void Finial(Svg s, int level)
    {
        s.Box(0, 1, 9, 4, White, 1);
        if (level >= 10)
        {
            // The wings come first so that the coin, 13 in radius, covers their roots at x = 9.
            s.Mirrored(() => s.Path("M9-20q9-1 19-9q1 7-4 9q2 4-4 5q0 5-10 4z", White));
            s.Coin(0, -16, 13);
        }
        else
        {
            s.Coin(0, -11, 8);
        }
    }
}
