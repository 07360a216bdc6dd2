/*
 * Makes the four level pictures, each on its own 200 by 200 canvas. Make runs one scene method per
 * picture inside a rounded clip, then adds the border and saves. The scenes start with Burst or
 * call it for their backdrop, and then paint from back to front. Gradient and Figure write ids
 * into the picture, so a new id must differ from the others in the same scene.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>The square pictures on the level cards.</summary>
internal static class LevelCards
{
    public static void Make()
    {
        // The position in this array becomes the number in the file name, so reordering the scenes
        // changes which picture each name holds.
        foreach (var (i, draw) in new[] { Map, City, Vault, Gaming }.Index())
        {
            var s = new Svg(200, 200, 1.2);
            const string frame = "x=\"2\" y=\"2\" width=\"196\" height=\"196\" rx=\"22\"";
            s.Add($"<clipPath id=\"card\"><rect {frame}/></clipPath>");
            s.Group("clip-path=\"url(#card)\"", () => draw(s));
            // The border is added outside the clipped group, since the clip would cut away the
            // outer half of its stroke. At 4 wide around x = 2, it just touches the canvas edge.
            s.Add($"<rect {frame} fill=\"none\" stroke-width=\"4\"/>");
            s.Save($"Levels/Levels_{i}");
        }
    }

    private static void Burst(Svg s, string top, string bottom)
    {
        s.Flat("M0 0h200v200H0z", s.Gradient("ground", top, bottom));
        // The rays must pass the farthest corners, which lie about 149 from this centre, so a
        // radius of 160 is enough.
        s.At(100, 110, () => s.Tint(Slices(12, 160), White, 0.13));
    }

    private static void Map(Svg s)
    {
        Burst(s, Teal, Mint);
        s.At(100, 104, 2, () => s.Figure("map", () =>
        {
            s.Path("M-39-24l26-6 26 6 26-6v58l-26 6-26-6-26 6z", Cream);
            s.Flat("M-35-20l22-5 26 6 22-5v49l-22 5-26-6-22 5z", Sky);
            s.Flat("M-31 8q-4-22 14-23t26 1q20-8 22 8t-10 24q-14 7-26 0t-26-10", Lime);
            s.Shade("M-13-30l26 6v58l-26-6z");
            s.Dots("M-22 7q10 10 18-1t22-2", Wine, 2.4, 4.5);
            s.Tree(-21, 1, 0.45);
            s.Tree(2, -5, 0.4, Pine);
            s.Ellipse(19, 4, 5, 2, Sand);
            s.Path("M19-33q6-3 11 0t11 0v15q-6 3-11 0t-11 0z", Red);
            s.Rod("M19 3v-37", Gold, 1.6);
        }));
    }

    private static void City(Svg s)
    {
        Burst(s, "#3f9fec", "#d5f2fb");
        s.Cloud(36, 50, 0.7);
        s.Cloud(172, 40, 0.55);
        s.Flat("M0 150q100-30 200 0v50H0z", "#7ccd78");
        // The pavement and road overrun the canvas on both sides, which keeps their end outlines
        // out of view.
        s.Rect(-5, 172, 210, 9, "#ece4dc");
        s.Rect(-5, 181, 210, 25, "#55537a");
        s.Stroke("M24 190h20m24 0h20m24 0h20m24 0h20", Cream, 2.5);
        s.Building(Restaurant.Design, 5, 37, 175, 0.95);
        s.Building(CoffeeShop.Design, 5, 164, 175, 0.95);
        s.Building(Hotel.Design, 6, 100, 175, 1.02);
    }

    private static void Vault(Svg s)
    {
        Burst(s, MiningHall.Recess, MiningHall.Trim);
        s.At(100, 88, 1.25, () => s.Figure("door", () => s.VaultDoor(50)));
        s.Rect(-5, 164, 210, 40, MiningHall.Floor);
        s.At(100, 184, 1.5, () => s.Figure("hoard", () =>
        {
            s.Mirrored(() => s.Ingots(38, -2, 4));
            Token.Moon.Strike(s, -28, -13, 14);
            Token.Bolt.Strike(s, 28, -13, 14);
            Token.Crown.Strike(s, 0, -17, 19);
        }));
    }

    private static void Gaming(Svg s)
    {
        Burst(s, Plum, Magenta);
        // The cards come first so that the wheel, drawn later, hides the pivot where they meet.
        s.At(100, 112, 3, () => s.Hand(0, -1, 4, 36));
        s.Ellipse(100, 200, 140, 44, Pine);
        s.At(100, 130, 1.9, () => s.Figure("stakes", () =>
        {
            s.Wheel(27);
            s.Chips(38, 24, 8, Blue);
            s.Chips(29, 29, 4, Red);
            s.Die(-33, 19, -14, White, 5);
        }));
    }
}
