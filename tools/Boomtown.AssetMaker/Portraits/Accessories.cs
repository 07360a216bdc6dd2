/*
 * Adds glasses, jewellery, headgear and neckwear to a portrait. Every method takes the Portrait
 * and returns it, so calls chain: On or OnBothSides picks the layer, and the shapes after it go
 * there until the next such call. OnBothSides suits parts that repeat left and right, with
 * coordinates for one side and x = 0 as the mirror line. Pieces on the body rest on clothing, so
 * the cast adds them after the garment they lie on.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

internal static class Accessories
{
    /// <summary>
    /// The lens is centred on 10.5 with radius 8, so it spans 2.5 to 18.5. The bridge runs from the
    /// mirror line to 2.5 and the arm starts at 18.5.
    /// </summary>
    public static Portrait RoundGlasses(this Portrait p, string frame = Ink) => p
        .OnBothSides(Layer.Eyewear).Ring(10.5, 1, 8, frame, 2.2).Line("M0-0.5L2.5 0M18.5 0L23-1.5", frame);

    public static Portrait SquareGlasses(this Portrait p, string frame = Ink) => p
        .OnBothSides(Layer.Eyewear).Line("M3-5H19V3Q19 7 15 7H7Q3 7 3 3ZM0-1H3M19-2H23", frame, 2.4);

    public static Portrait CatGlasses(this Portrait p, string frame) => p
        .OnBothSides(Layer.Eyewear).Line("M3-1Q6-6 21-6.5Q20 7.5 10 7.5Q3 7 3-1ZM0-1H3", frame, 2.4);

    /// <summary>
    /// The glints use On with both positions written out, because mirroring would make them slant
    /// in opposite directions.
    /// </summary>
    public static Portrait Sunglasses(this Portrait p, string lens = Charcoal) => p
        .OnBothSides(Layer.Eyewear).Shape("M2.5-4H20Q21 8 12 8Q3 8 2.5-4Z", lens).Line("M0-3H23")
        .On(Layer.Eyewear).Line("M-15 3l4-4M8 3l4-4", Mix(lens, White, 0.65), 1.8);

    public static Portrait DataVisor(this Portrait p) => p
        .On(Layer.Eyewear).Shape("M-25-6H25V2Q24 7 18 7H6L0 3L-6 7H-18Q-24 7-25 2Z", Aqua)
        .Line("M-19 1h6l2-3l3 5l2-3M7-1h12M11 3h8", White, 1.5);

    /// <summary>
    /// The cord comes first, so the rim covers its upper end at (18, 4).
    /// </summary>
    public static Portrait Monocle(this Portrait p) => p
        .On(Layer.Eyewear).Line("M18 4Q27 22 19 38", Shade(Gold), 1.4).Ring(10.5, 1, 8, Shade(Gold), 2.4)
        .Line("M13-4l2.5 2.5", White, 1.4);

    public static Portrait Loupe(this Portrait p) => p
        .On(Layer.Eyewear).Ball(10.5, 1, 8.5, Charcoal).Ball(11, 1, 5.4, Ice).Line("M9 0.5l2-2", White, 1.6);

    /// <summary>
    /// Drawn on the hat layer at y -23, above the eyes, with the strap first so that the cups cover
    /// it.
    /// </summary>
    public static Portrait RaisedGoggles(this Portrait p, string frame) => p
        .OnBothSides(Layer.Hat).Cord("M0-23Q16-23 25-16", Charcoal, 3).Ball(10, -23, 8, frame).Spot(10, -23, 4.8, 4.8, Ice)
        .Line("M8-23l3-2.5", White, 1.5);

    /// <summary>
    /// The band spans both sides in one stroke and is drawn once. It ends at x = 27, inside the
    /// cups, which reach from 22 to 32.
    /// </summary>
    public static Portrait Headphones(this Portrait p, string color) => p
        .On(Layer.Hat).Cord("M-27-4C-32-47 32-47 27-4", color, 3).OnBothSides(Layer.Hat).Box(22, -7, 10, 20, 5, color);

    /// <summary>
    /// Headphones comes last, so the left cup covers the start of the microphone arm at (-27, 10).
    /// </summary>
    public static Portrait Headset(this Portrait p, string color) => p
        .On(Layer.Hat).Line("M-27 10Q-25 21-15 21").Ball(-14, 21, 2.4, Charcoal).Headphones(color);

    public static Portrait Hoops(this Portrait p) => p
        .OnBothSides(Layer.Eyewear).Cord(Portrait.Circle(25.5, 13.5, 4.6), Gold, 1.5);

    public static Portrait Earrings(this Portrait p, string color) => p
        .OnBothSides(Layer.Eyewear).Shape("M25 8l3.6 6l-3.6 5l-3.6-5Z", color);

    public static Portrait Flower(this Portrait p, string color) => p
        .On(Layer.Hat).Cloud(color, 3.6, (-21, -24), (-16, -20), (-18, -15), (-24, -15), (-26, -20))
        .Spot(-21, -19, 2.6, 2.6, Gold);

    public static Portrait Pearls(this Portrait p) => p
        .On(Layer.Body).Cloud(White, 2.2, (-12, 35), (-9, 39), (-5, 42), (0, 43), (5, 42), (9, 39), (12, 35));

    public static Portrait Medallion(this Portrait p) => p
        .On(Layer.Body).Cord("M-11 34Q0 55 11 34", Gold, 1.8).Ball(0, 49, 5, Gold);

    /// <summary>
    /// The knot reaches down to 43 and the blade starts at 42, so the knot goes second to hide the
    /// join.
    /// </summary>
    public static Portrait Tie(this Portrait p, string color) => p
        .On(Layer.Body).Shape("M-2 42L-5 56L0 62L5 56L2 42Z", color).Shape("M-4 37H4L2.5 43H-2.5Z", color);

    /// <summary>
    /// The wings meet at x = 0, and the ball drawn afterwards covers the seam.
    /// </summary>
    public static Portrait BowTie(this Portrait p, string color) => p
        .OnBothSides(Layer.Body).Shape("M0 40L11 35V46Z", color).On(Layer.Body).Ball(0, 40.5, 2.6, color);

    public static Portrait Neckerchief(this Portrait p, string color) => p
        .On(Layer.Body).Shape("M3 40L1 52L8 48L16 50L8 39Z", color).Shape("M-12 29Q0 37 12 29L14 35Q0 46-14 35Z", color)
        .Ball(5, 40, 3, color);

    /// <summary>
    /// Sits at one side of the chest, where a jacket would cover it, so call it after Jacket.
    /// </summary>
    public static Portrait NameTag(this Portrait p) => p.On(Layer.Body).Box(-30, 43, 11, 5.5, 1.5, Gold);
}
