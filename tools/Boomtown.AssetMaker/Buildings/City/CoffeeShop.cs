/*
 * Piles up a coffee kiosk, cups, mugs and snacks according to level. Design lists the layers from
 * bottom to top, not in the order they are gained, so a new layer can slide in beneath older ones:
 * the teal mug of level 6 goes under the doughnut of level 4. The drawing methods get their
 * height, colour, side or level as arguments and draw upwards from y 0.
 */
using static Boomtown.AssetMaker.Buildings.Paint;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>A kiosk under a steaming cup, which becomes a leaning pile of crockery.</summary>
internal static class CoffeeShop
{
    public static Tower Design(Tower t) => t
        .Stack(31, s => Front(s, t.Level))
        .Adorn(4, s => s.Mirrored(() => s.Shrub(27, 0, Cream)))
        .Stack(t.Level >= 5 ? 42 : 24, s => PaperCup(s, t.Level >= 5 ? 42 : 24), from: 3)
        .Stack(22, s => s.Tilted(0, 0, -3, () => Mug(s, Teal, -1)), from: 6)
        .Stack(12, Doughnut, from: 4)
        .Stack(21, s => s.Tilted(0, 0, 4, () => Mug(s, Orange, 1)), from: 8)
        .Stack(9, Biscuit, from: 9)
        .StackScaled(38, t.Level switch { 1 => 0.9, 10 => 1.22, _ => t.Grow(1.05, 1.12) }, s => Cup(s, t.Level));

    private static void Front(Svg s, int level)
    {
        s.Wall(60, 31, Brown, Espresso);
        s.Stroke("M-29-3h58M-29-7h58", Espresso, 0.8);
        s.Box(-9, -9, 32, 13, Lamp);
        s.Path("M-21-10v-4h5v4zM-12-10v-4h5v4zM-3-10v-7h7v7z", White);
        s.Box(-9, -7, 36, 3, Cream, 1);
        s.Box(19, 0, 12, 21, Teal);
        s.Box(19, -9, 7, 9, Lamp);
        s.Awning(-28, 7, 9, Teal);
        if (level < 2)
            return;

        s.Rod("M-24-1v-4m-2 0h4M-11-1v-4m-2 0h4", Red, 1.8);
        s.Path("M24 0l2-13h6l2 13z", Navy);
        s.Stroke("M27.5-9h3m-3 3h3", White, 1);
    }

    private static void PaperCup(Svg s, double h)
    {
        // The parts are placed from h so that they always end at the height reserved in Design. At
        // h = 42 the cup stops at 36, the rim spans 35 to 39 and the cap 39 to 42.
        s.Path($"M-19 0L-26 {6 - h}H26L19 0z", Cream);
        if (h > 30)
        {
            s.Path("M-21-7l-3.5-17h49L21-7z", Caramel);
            s.Windows(4, 11, -26.5, 6, 6, Lamp);
            s.Arches(2, 30, -11, 6, 9, Lamp);
            // Halfway up the sleeve, which runs from 7 to 24.
            Bean(s, -15.5);
        }
        else
        {
            s.Arches(3, 13, -3, 8, 12, Lamp);
        }

        s.Shade($"M14 0L20 {6 - h}H26L19 0z");
        s.Box(0, 3 - h, 46, 3, Espresso, 1);
        s.Box(0, 7 - h, 57, 4, Espresso, 2);
    }

    private static void Bean(Svg s, double y) => s.Tilted(0, y, 30, () =>
    {
        s.Ellipse(0, 0, 5, 6.5, Espresso);
        s.Stroke("M0-5q-2.5 3 0 5t0 5", Sand, 1.2);
    });

    private static void Mug(Svg s, string color, int side)
    {
        // Multiplying the x values by side, 1 or -1, flips the handle without turning the mug. It
        // starts at 19, inside the body's half-width of 20, so the body drawn next hides the
        // joint.
        s.Rod($"M{19 * side} -17c{14 * side} -3 {14 * side} 13 0 11", color, 3);
        s.Casing(0, 0, 40, 22, color, 5);
        s.Arches(3, 11, -4, 7, 11, Lamp);
        s.Box(0, -19, 43, 3, Cream, 1.5);
    }

    private static void Doughnut(Svg s)
    {
        s.Box(0, 0, 46, 12, Caramel, 6);
        s.Path("M-23-6q0-6 6-6h34q6 0 6 6q-4 4-8 0q-4 5-8 0q-4 3-7 0q-4 5-8 0q-4 3-7 0q-4 4-8 0z", Pink);
        s.Stroke("M-16-8l2-1m6 0l2 1m6-1h2m6 1l2-1m5 0l1 1", White, 1.3);
    }

    private static void Biscuit(Svg s)
    {
        // The filling goes in first and is overlapped by both wafers, which leaves a visible strip
        // from 3.5 to 6.
        s.Box(0, -2, 36, 5, Cream, 2);
        s.Box(0, 0, 40, 3.5, Espresso, 1.7);
        s.Box(0, -6, 40, 3.5, Espresso, 1.7);
    }

    private static void Cup(Svg s, int level)
    {
        var china = level >= 10 ? Gold : White;
        s.Rod("M14-18c13-3 11 11-3 10", china, 2.6);
        // The topping is drawn ahead of the bowl so that the bowl and its rim line close it off
        // below. It reaches 36 and the steam of lower levels 37, both inside the 38 reserved
        // before scaling.
        if (level >= 7)
        {
            s.Rod("M6-24l7-9", Brown, 2.4);
            s.Circle(-1, -33.5, 2.5, Red);
            s.Path("M-14-21q-2-6 5-6q0-6 8-5.5q8-.5 8 5.5q8 0 7 6z", Cream);
        }

        s.Path("M-16-21h32q0 18-11 18h-10q-11 0-11-18z", china);
        s.Shade("M11-21h5q0 18-11 18q6-6 6-18");
        s.At(0, -11.5, 0.85, () => s.Flat(GamingProps.Heart, level >= 10 ? Wine : Caramel));
        s.Path("M-21-4h42q-3 4-9 4h-24q-6 0-9-4z", china);
        // From level 7 the cream takes the place of the coffee surface and its steam.
        if (level >= 7)
            return;

        s.Ellipse(0, -21, 16, 3, Espresso);
        s.Stroke("M-5-27q-3-3 0-5t0-5M5-27q-3-3 0-5t0-5", White, 2.3);
    }
}
