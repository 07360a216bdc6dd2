/*
 * Sizes a rocket by level and sets it on a launch pad beside its gantry. Design works out one
 * radius and one hull length, reserves the height from them and passes them on, so nearly
 * everything on the rocket is placed relative to these two numbers. Rocket calls Livery and
 * Booster at fixed points in its drawing order. The gantry stands left of the centre line and is
 * drawn first, behind the rocket.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A launch site whose rocket gains stages, boosters and a gantry.</summary>
internal static class SpaceStation
{
    /// <summary>
    /// How far right of the tower's centre the rocket stands; Pad uses it too, to keep the platform
    /// beneath it.
    /// </summary>
    private const double Axis = 9;

    public static Tower Design(Tower t)
    {
        var (radius, hull) = (Math.Round(t.Grow(9, 13)), Math.Round(t.Grow(34, 150)));
        return t.Stack(12, s => Pad(s, t.Level))
            .Stack(hull + 2 * radius + (t.Level >= 8 ? 16 : 6), s =>
            {
                if (t.Level >= 3)
                    Gantry(s, (int)hull / 12, t.Level);
                s.At(Axis, -5, () => Rocket(s, radius, hull, t.Level));
            });
    }

    private static void Pad(Svg s, int level)
    {
        s.Path("M-36 0v-9h70l3 9z", Slate);
        s.Box(Axis, -8, 52, 4, Gold);
        s.Stroke(Repeat(7, 7, x => $"M{x + Axis - 1} -9l2-2"), Ink, 2);
        s.Dots("M0-4h30", Cyan, 2.4, 7);
        // Only level 2 has a dish on the pad, since from level 3 the gantry carries one.
        if (level == 2)
            s.Dish(-23, -22, -30);
        s.At(-22, 0, () =>
        {
            s.Dome(-10, 14, 13, level >= 10 ? Gold : Glass);
            s.Box(0, 0, 30, 11, White, 2);
            s.Windows(3, 8, -3, 5, 5, Blue);
        });
    }

    private static void Gantry(Svg s, int bays, int level)
    {
        // One bay is 12 tall, and the cast drops any fraction before the division: a hull of 150
        // gives 12 bays and a top at -144. The zigzag climbs 12 per bay, so it ends level with the
        // frame.
        var top = -12 * bays;
        s.Rod($"M-17 {top + 8}h16" + (bays > 6 ? $"M-17 {top / 2}h16" : ""), Silver, 2.4);
        s.Rod("M-28 0" + string.Concat(Enumerable.Range(0, bays).Select(i => i % 2 == 0 ? "l11-12" : "l-11-12")), Gold, 1.1);
        s.Rod($"M-28 0V{top}h11V0", Orange, 2);
        if (level >= 6)
        {
            s.Box(-23, top + 2, 21, 11, White, 3);
            s.Box(-23, top - 1, 14, 5, Sky, 1);
        }

        // With the cabin present the dish stands on its roof, at top + 2 - 11 = top - 9.
        s.Dish(-23, level >= 6 ? top - 9 : top, -30, level >= 7 ? 1.1 : 0.8);
    }

    private static void Rocket(Svg s, double r, double hull, int level)
    {
        var trim = level >= 10 ? Gold : Red;
        s.Path($"M{3 - r} 5l2-6h{2 * r - 10}l2 6z", Steel);
        // A booster is 9 wide and centred at r + 4, so it reaches half a unit under the hull,
        // which is drawn later and hides the seam.
        if (level >= 5)
            s.Mirrored(() => Booster(s, r + 4, Math.Round(hull * 0.42), level >= 9 ? Orange : Silver, trim));
        else
            s.Mirrored(() => s.Path($"M{r} -19q10 6 9 23l-9-6z", trim));
        if (level >= 9)
            s.Mirrored(() => s.Path($"M{r} {26 - hull}l9 16v6l-9-4z", trim));
        if (level >= 8)
            s.Rod($"M0 {-hull - 2 * r}v-9", Silver, 1.4);

        s.Box(0, 0, 2 * r, hull, White);
        s.Path($"M{-r} {-hull}q0 {-r - 2} {r} {-2 * r}q{r} {r - 2} {r} {2 * r}z", trim);
        // The markings go on before the shade so that the shadow falls across them as well.
        Livery(s, r, hull, level);
        s.Shade($"M0 {-hull - 2 * r}q{r} {r - 2} {r} {2 * r}V0h-4V{-hull}q0 {-r} {4 - r} {-2 * r}");
        s.Circle(0, 10 - hull, r * 0.55, Steel);
        s.Circle(0, 10 - hull, r * 0.36, Cyan);
        s.Box(0, 3, 3, 16, trim, 1.5);
    }

    private static void Livery(Svg s, double r, double hull, int level)
    {
        // Markings are measured down from the top of the hull, so they keep their distance from
        // the nose as it grows. With a hull of 150 the first band sits at -125 and the star at
        // -113.
        if (level >= 2)
            s.Box(0, 25 - hull, 2 * r, 5, Blue);
        if (level >= 4)
            s.Star(0, 37 - hull, 7, level >= 10 ? Gold : Sky);
        if (level >= 6)
        {
            s.Box(0, 60 - hull, 2 * r, 12, White);
            // One outline makes a two-by-two check: it crosses itself in the middle, filling the
            // upper left and lower right quarters.
            s.Flat($"M{-r} {48 - hull}h{r}v12h{r}v-6h{-2 * r}z", Navy);
        }

        // The line runs down to 32 above the base, which needs a hull longer than 101.
        if (level >= 7)
            s.Dots($"M0 {69 - hull}V-32", Blue, 5, 10);
        if (level >= 8)
            s.Box(0, -18, 2 * r, 8, Blue);
    }

    private static void Booster(Svg s, double x, double h, string fill, string trim)
    {
        s.Path($"M{x + 4} -16l6 12v8l-6-5z", trim);
        s.Path($"M{x - 4} 5l1.5-5h5l1.5 5z", Steel);
        s.Box(x, 0, 9, h, fill);
        s.Box(x, 9 - h, 9, 4, White);
        s.Path($"M{x - 4.5} {-h}q0-6 4.5-11q4.5 5 4.5 11z", trim);
    }
}
