/*
 * Assembles the hotel from repeated room floors with a star sign between them and a roof on top.
 * Design places the floors of levels 2 and 3 below the sign and those of levels 5 and 9 above it,
 * so the sign climbs only with the lower ones. Colours and balconies are decided in Design or from
 * the level passed on, and the drawing methods keep nothing between calls.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>An inn that grows into a grand hotel with turrets, and earns its stars on the way.</summary>
internal static class Hotel
{
    public static Tower Design(Tower t) => t
        .Stack(26, s => Lobby(s, t.Level))
        .Stack(17, s => Rooms(s, t.Level >= 4), from: 2)
        .Stack(17, s => Rooms(s, t.Level >= 4), from: 3)
        .Stack(11, s => Stars(s, (t.Level + 1) / 2))
        .Stack(17, s => Rooms(s, true), from: 5)
        .Stack(21, Ballroom, from: 7)
        .Stack(17, s => Rooms(s, true), from: 9)
        .Adorn(6, s => s.Mirrored(() => Turret(s, t.Level >= 10 ? Gold : Teal)))
        .Stack(23, s => Mansard(s, t.Level >= 10 ? Bronze : Teal))
        .Stack(19, Belvedere, from: 8)
        .Stack(20, s => Cupola(s, t.Level >= 10 ? Gold : Teal), from: 4)
        .Stack(12, s => s.Flag(0, 1, 12, Red));

    private static void Lobby(Svg s, int level)
    {
        s.Wall(60, 26, Cream, White);
        s.Arches(2, 40, -5, 10, 14, Lamp);
        s.Windows(2, 7, 0, 7, 15, Lamp);
        s.Rod("M-11-1v-14M11-1v-14", Gold, 1.2);
        s.Path("M-14-14a14 9 0 0 1 28 0z", Red);
        s.Path("M-4-14q4-18 8 0z", White);
        if (level >= 4)
            s.Mirrored(() => s.Palm(25, 0, 0.9));
    }

    private static void Rooms(Svg s, bool balconies)
    {
        s.Wall(56, 17, Pink, White);
        s.Windows(2, 37, -3, 7, 9, Glass);
        s.Arches(2, 12, -2, 8, 11, Lamp);
        if (!balconies)
            return;

        s.Box(0, 0, 26, 5, White, 1);
        s.Stroke(Repeat(6, 4, x => $"M{x} -1.5v-2"), Magenta, 1.1);
    }

    private static void Stars(Svg s, int count)
    {
        s.Box(0, 0, 60, 11, Navy, 2);
        // Design passes (level + 1) / 2 in whole numbers, so levels 1 and 2 give one star and
        // levels 9 and 10 give five. Five stars reach 22 + 5.2 = 27.2 from the centre, inside the
        // sign's half-width of 30.
        foreach (var x in Row(count, 11))
            s.Star(x, -5.2, 5.2);
    }

    private static void Ballroom(Svg s)
    {
        s.Wall(56, 21, Cream, White);
        s.Arches(3, 17, -2, 12, 15, Lamp);
        // The curtains use the same count and spacing as the arches, so each pair hangs in its own
        // window; change them together.
        s.Flat(Repeat(3, 17, x => $"M{x} -16.5q-1 7-5.5 9v-4q1-5 5.5-5q4.5 0 5.5 5v4q-4.5-2-5.5-9"), Red);
    }

    private static void Turret(Svg s, string roof)
    {
        // Only the right-hand turret is described, at x 19 to 31; Design mirrors it. Its foot dips
        // 4 below the storey line, onto the floor underneath.
        s.Path("M19 0l2 4h8l2-4v-14h-12z", Peach);
        s.Arch(25, -3, 5, 8, Lamp);
        s.Path("M17.5-14l7.5-17 7.5 17z", roof);
        s.Circle(25, -32, 1.5, Gold);
    }

    private static void Mansard(Svg s, string roof)
    {
        s.Path("M-30 0q8-6 10-20h40q2 14 10 20z", roof);
        s.Shade("M23 0q-6-6-8-20h5q2 14 10 20z");
        // The ledge runs from 20 to 23 and closes the roof at its reserved height.
        s.Box(0, -20, 43, 3, White, 1);
        s.Box(0, -2, 28, 15, White, 4);
        s.Stroke("M-9-13.5v9m0-2.5h18v2.5", Navy, 1.7);
        s.Flat("M-2-12.5h8q3.5 0 3.5 4.5h-11.5z", Red);
        s.Circle(-5, -10.5, 2.2, Navy, outlined: false);
    }

    private static void Belvedere(Svg s)
    {
        s.Wall(26, 19, Pink, White);
        s.Arches(2, 10, -2, 7, 12, Lamp);
    }

    private static void Cupola(Svg s, string roof)
    {
        s.Path("M-10-5c-5-9 7-9 10-16c3 7 15 7 10 16z", roof);
        s.Shade("M0-21c3 7 15 7 10 16h-5q4-7-5-16");
        // Panes 6 wide at a spacing of 6 touch, forming a drum that meets the roof edge at 5.
        s.Windows(3, 6, 0, 6, 5, Cream);
    }
}
