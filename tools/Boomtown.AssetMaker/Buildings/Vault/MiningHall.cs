/*
 * Draws the 720 by 250 wall, floor and front edge behind the mining machines and saves the picture
 * as TopBg2. Make paints from back to front, so a later shape hides what it overlaps, and it calls
 * Alcove, Pillar and VaultDoor inside a shifted frame whose origin is the middle of the floor
 * line, with negative y going up. It then reads MiningRigs.All in plain canvas coordinates to put
 * a pad under each machine, so moving a machine's foot there moves its pad here.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The mining level's backdrop: a vault with a docking pad for each machine.</summary>
internal static class MiningHall
{
    public const string Recess = "#24648a", Trim = "#58abc4", Floor = "#9cc8d8";

    private const string Wall = "#3686a6";

    public static void Make()
    {
        var s = new Svg(720, 250, 1.4);
        s.Flat("M0 0h720v210H0z", s.Gradient("wall", "#24457a", "#2a6a96", Wall, "#4aa3ba"));
        s.At(360, 206, () =>
        {
            s.Tint(Repeat(9, 90, x => $"M{x - 43} -102v-110h86v110z"), White, 0.04);
            s.Stroke("M-360-99h720", Recess, 7);
            s.Dots("M-354-99h720", Trim, 2.5, 12);
            s.Mirrored(() =>
            {
                // Only the right half is listed, as Mirrored supplies the left. The test stocks
                // the alcoves at 125 and 215 and leaves the one at 305 without ingots.
                foreach (var x in new[] { 125, 215, 305 })
                    Alcove(s, x, stocked: x < 300);
                // Pillars stand 45 units to either side of an alcove's centre: 125 - 45 = 80 and
                // 125 + 45 = 170.
                foreach (var x in new[] { 80, 170, 260, 350 })
                    Pillar(s, x);
            });
            s.At(0, -36, () => s.VaultDoor(52));
            // Must follow the door: its outer ring has radius 59 around y -36, so it reaches 23
            // units below the floor line, and the floor cuts that part off.
            s.Rect(-365, 0, 730, 50, Floor);
            s.Shade("M-360 0h720v6h-720z");
            // Each line ends 1.18 times as far from the middle as it starts, so 42 runs out to 50
            // and the floor seems to widen towards the viewer.
            s.Stroke("M-360 14h720" + Repeat(17, 42, x => $"M{x} 1L{x * 1.18:0} 34"), "#86b4cb", 1.2);
        });

        foreach (var rig in MiningRigs.All)
        {
            s.Ellipse(rig.Foot.X, rig.Foot.Y, rig.Width / 2 + 1, 7, "#7aa9c2", outlined: false);
            // Sweep flag 0 takes the arc through the lower, front edge of the pad. A width of 70
            // starts it 34 left of the foot and spans 68.
            s.Stroke($"M{rig.Foot.X - rig.Width / 2 + 1} {rig.Foot.Y}a{rig.Width / 2 - 1} 6 0 0 0 {rig.Width - 2} 0", "#e2fdff", 1.5);
        }

        s.Rect(-5, 240, 730, 9, Gold);
        s.At(360, 249, () => s.Flat(Repeat(31, 24, x => $"M{x - 9} 0l7-9h11l-7 9z"), Ink));
        s.Flat("M0 248h720v2H0z", Ink);
        s.Save("TopBg2");
    }

    public static void VaultDoor(this Svg s, double r)
    {
        s.Circle(0, 0, r + 7, Recess);
        s.Circle(0, 0, r, "#86b4cd");
        // Dividing the circumference by 24 makes the dots close up evenly around the ring. For r =
        // 52 the ring has radius 46 and the step is 12.04.
        s.Dots(Ring(0, 0, r - 6), Recess, 4, Math.Round(Math.Tau * (r - 6) / 24, 2));
        s.Circle(0, 0, r - 13, "#b5d5e4");
        // These marks scale with r but the golden wheel does not: at r = 52 they begin at 28, just
        // clear of its spokes, which end at 25. A smaller door would make them meet.
        s.Stroke(Spokes(8, r - 24, r - 15), "#6a9ab6", 6);
        s.Rod(Ring(0, 0, 17), Gold, 3.5);
        s.Rod(Spokes(6, 0, 25), Gold, 3.5);
        s.Circle(0, 0, 7, Bronze);
    }

    private static void Alcove(Svg s, double x, bool stocked) => s.At(x, 0, () =>
    {
        s.Flat(ArchPath(0, 0, 70, 91), Trim);
        s.Flat(ArchPath(0, 0, 60, 86), Recess);
        s.Flat("M-30 0v-50h60V0z", Wall);
        foreach (var y in new[] { -3, -18, -33 })
        {
            s.Flat(Repeat(3, 19, at => $"M{at - 8} {y}v-12h16v12z"), "#4f9fbb");
            s.Stroke(Repeat(3, 19, at => $"M{at - 2} {y - 6}h4"), Glass, 1.8);
        }

        // The outer machines are low, and ingots behind them would seem to lie on top of them.
        if (stocked)
            s.Group("stroke=\"#b87a1c\" stroke-width=\"1\"", () => s.Ingots(0, -52, 3));
        else
            s.Stroke("M-10-78h20M-17-71h34M-21-64h42M-23-57h46", Wall, 3);
        s.Stroke("M-29-50h58", Trim, 3);
    });

    private static void Pillar(Svg s, double x)
    {
        // Takes x directly instead of shifting the frame as Alcove does, so each path here has to
        // include it.
        s.Flat($"M{x - 5} 0v-96h10V0z", Recess);
        s.Stroke($"M{x} -82v60", "#6fe3ee", 2.5);
        s.Tint($"M{x - 5} -88h10l14 88h-38z", "#a6f2f5", 0.1);
    }
}
