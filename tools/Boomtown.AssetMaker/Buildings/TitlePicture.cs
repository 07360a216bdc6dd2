/*
 * Composes a 720 by 1280 picture by painting from the far distance to the front. Make lays down
 * the sky and skylines, then the terrace with a row of buildings at y = 800, then a nearer row at
 * y = 1040, and finally the street and water. Each layer hides the lower edge of the one behind
 * it, so moving a call changes what covers what. Terrace and Waterfront draw at scale 2, so their
 * local numbers count double on the canvas.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The loading screen: the town at sunrise, with calm sky for the name and dark water for the progress text.</summary>
internal static class TitlePicture
{
    public static void Make()
    {
        var s = new Svg(720, 1280, 1.2);
        Heavens(s);
        s.Skyline(-10, 810, 190, "#f7bfae", null, seed: 3);
        s.Skyline(-24, 810, 120, "#d9a0bd", Lamp, seed: 8);
        Terrace(s);
        s.Building(TvStation.Design, 9, 68, 800, 1.7);
        s.Building(SpaceStation.Design, 9, 644, 800, 1.7);
        s.Building(JewelryShop.Design, 9, 204, 800, 1.6);
        s.Building(Hotel.Design, 8, 510, 800, 1.6);
        // The bank comes first in the front row, so its smaller neighbours are painted over it
        // wherever they overlap.
        s.Building(Bank.Design, 10, 360, 1040, 2.45);
        s.Building(Restaurant.Design, 4, 70, 1040, 1.9);
        s.Building(CoffeeShop.Design, 4, 206, 1040, 1.9);
        s.Building(Supermarket.Design, 4, 514, 1040, 1.9);
        s.Building(Casino.Design, 3, 648, 1040, 1.9);
        Waterfront(s);
        s.Save("Title");
    }

    private static void Heavens(Svg s)
    {
        s.Flat("M0 0h720v820H0z", s.Gradient("sky", "#2f6fd8", "#3f9fec", "#7cc8f8", "#ffe9b8", "#ffb887"));
        // The rays start at the sun and need to pass the top corners, about 752 away, so 820
        // reaches beyond them.
        s.At(360, 660, () => s.Tint(Slices(16, 820), White, 0.09));
        s.Tint(Ring(360, 660, 200), Cream, 0.3);
        s.Flat(Ring(360, 660, 160), "#fff0a8");
        s.Cloud(90, 150, 2);
        s.Cloud(660, 205, 1.5);
        s.Cloud(420, 80, 1);
        s.At(560, 160, 2.2, () => s.Balloon(Red));
        s.At(250, 190, 1.3, () => s.Balloon(Gold));
        foreach (var (x, y, tilt) in new[] { (280, 548, -30), (310, 500, 15), (360, 480, 0), (410, 500, -12), (440, 548, 24) })
            s.Tilted(x, y, tilt, () => s.At(0, 0, 2, () => s.Coin(0, 0, 8)));
        foreach (var (x, y) in new[] { (260, 466), (456, 456), (140, 520), (566, 490) })
            s.Sparkle(x, y, 10);
    }

    private static void Terrace(Svg s) => s.At(360, 800, 2, () =>
    {
        s.Tree(-113, 0, 0.8);
        s.Tree(-44, 0, 0.9, Pink);
        s.Tree(42, 0, 0.9, Lime);
        s.Rect(-185, 0, 370, 70, Peach);
        s.Flat(Repeat(11, 34, x => ArchPath(x, 70, 22, 56)), "#dc8f94");
        s.Shade("M-180 0h360v9h-360z");
        s.Rect(-185, 0, 370, 5, Cream);
        // The remainder makes the hedge's control points alternate between 38 and 44, giving
        // uneven humps: x = 0 gives 38 and x = 30 gives 38 + 2 * 3 = 44. The hedge ends at 800 + 2
        // * 125 = 1050, behind the pavement that starts at 1040, so no gap shows.
        s.Path($"M-190 125V58{Repeat(13, 30, x => $"Q{x} {38 + Math.Abs(x) % 4 * 3} {x + 15} 58")}V125z", Green);
        s.Flat("M-180 125V84q180-16 360 0v41z", Pine);
    });

    private static void Waterfront(Svg s) => s.At(0, 1040, 2, () =>
    {
        // The water runs from 1040 + 72 = 1112 to 1280, the bottom of the canvas, and the quay
        // edge drawn later overlaps its top by one local unit.
        s.Flat("M0 36h360v84H0z", s.Gradient("water", "#34479a", "#282a62", Ink));
        s.Rect(-5, 0, 370, 6, "#ece4dc");
        s.Rect(-5, 6, 370, 25, "#55537a");
        s.At(180, 18, () => s.Stroke(Repeat(9, 42, x => $"M{x - 9} 0h18"), Cream, 2));
        s.Rect(-5, 31, 370, 6, Steel);
        s.At(62, 28, () => s.Figure("taxi", () => s.Car(Gold)));
        s.At(276, 29, () => s.Figure("bus", () => s.Bus(Red)));
        s.Faint(0.3, () => s.Stroke("M20 43h34m26 0h40m30 0h60m26 0h34m30 0h40M44 49h24m92 0h40m84 0h26M30 96h30m230 6h36M140 106h40", Sky, 1.6));
    });
}
