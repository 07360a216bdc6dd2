/*
 * Dresses a portrait in two steps: a base garment, then optional pieces worn over it. A base
 * garment starts with Torso, which selects the body layer and fills the shoulders, and most
 * continue with Neck. Overgarments such as Jacket and Waistcoat leave the middle open, so the
 * shirt and tie drawn earlier stay visible. Calling them before the base would let Torso paint
 * over them.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

internal static class Clothes
{
    public static Portrait Sweater(this Portrait p, string color) => p.Torso(color).Neck();

    /// <summary>
    /// The bands widen from 29 to 37 to 40 with the slope of the shoulders, and each stops a few
    /// units inside the outline.
    /// </summary>
    public static Portrait Stripes(this Portrait p, string color, string stripe) => p
        .Torso(color).Line("M-29 41H29M-37 48H37M-40 55H40", stripe, 3).Neck();

    /// <summary>
    /// The tall collar takes the place of Neck, so no skin shows below the chin.
    /// </summary>
    public static Portrait RollNeck(this Portrait p, string color) => p
        .Torso(color).Shape("M-12 24V36Q0 42 12 36V24Z", Tint(color));

    public static Portrait Shirt(this Portrait p, string color) => p.Torso(color).Neck().Collar(Tint(color));

    /// <summary>
    /// The torso is first painted as bare skin. The two patches then remove its edge across the
    /// throat and shade it, the lines redraw the sides of the neck, and the dress goes on last,
    /// leaving the shoulders bare.
    /// </summary>
    public static Portrait Gown(this Portrait p, string color) => p
        .Torso(p.Skin).Patch("M-8 22H8V36H-8Z", p.Skin).Patch("M-8 22H8V31Q0 37-8 31Z", Shade(p.Skin))
        .Line("M-8.5 20V29Q-9 32-11 32M8.5 20V29Q9 32 11 32")
        .Shape("M-26 36L-19 33.5Q-14 46 0 51Q14 46 19 33.5L26 36L30 64H-30Z", color);

    public static Portrait ChefWhites(this Portrait p) => p
        .Torso(White).Neck().OnBothSides(Layer.Body).Spot(9, 47, 1.8, 1.8, Gold).Spot(9, 54, 1.8, 1.8, Gold);

    public static Portrait Uniform(this Portrait p, string color) => p
        .Torso(color).Shape("M-11 24V37Q0 41 11 37V24Z", color).Line("M-9 35Q0 38.5 9 35", Gold)
        .OnBothSides(Layer.Body).Cord("M20 35L32 39", Gold, 3).Spot(7, 46, 2.2, 2.2, Gold).Spot(7, 53, 2.2, 2.2, Gold);

    public static Portrait Hoodie(this Portrait p, string color) => p
        .Torso(color).Neck().Shape("M-11 27Q-26 20-25 33Q-18 44 0 44Q18 44 25 33Q26 20 11 27Q9 36 0 40Q-9 36-11 27Z", Tint(color))
        .Line("M-7 44v9M7 44v9", White);

    /// <summary>
    /// Ends on the disc layer to scatter stars behind the figure, so a shape chained after it needs
    /// its own On call first.
    /// </summary>
    public static Portrait SpaceSuit(this Portrait p, string color) => p
        .Torso(color).Neck().Box(-12, 44, 24, 16, 3, Navy).Spot(-6, 50, 2.2, 2.2, Coral).Spot(0, 50, 2.2, 2.2, Gold)
        .Spot(6, 50, 2.2, 2.2, Mint)
        .OnBothSides(Layer.Body).Line("M23 38V56", Blue, 4).On(Layer.Body).Cord("M-15 32Q0 43 15 32", Steel, 4)
        .On(Layer.Disc).Line("M-46-14v6M-49-11h6M38-34v5M35.5-31.5h5M48 12h0.1M-34-36h0.1M-48 16h0.1M49-12h0.1", Cream);

    // What follows is worn over one of the above.

    public static Portrait Jacket(this Portrait p, string color, string? lapel = null) => p
        .OnBothSides(Layer.Body).Shape("M12 32C30 35 44 40 44 64H3Q11 48 12 32Z", color)
        .Shape("M12 31L21 35L22 43L17 44L19 49L3 64Q11 48 12 31Z", lapel ?? Tint(color));

    /// <summary>
    /// The halves meet at x = 0 only from y 57 down, which leaves a V for the shirt.
    /// </summary>
    public static Portrait Waistcoat(this Portrait p, string color) => p
        .OnBothSides(Layer.Body).Shape("M14 33L26 36Q25 50 30 64H0V57Q12 48 14 33Z", color);

    /// <summary>
    /// The stripe inherits the mirrored body layer that Waistcoat selected, so one line gives two.
    /// </summary>
    public static Portrait SafetyVest(this Portrait p, string color) => p.Waistcoat(color).Line("M20 37Q19 48 16 60", White, 3);

    /// <summary>
    /// The straps end at y 46, one unit below the bib's top edge, so the bib drawn next hides their
    /// ends.
    /// </summary>
    public static Portrait Apron(this Portrait p, string color) => p
        .OnBothSides(Layer.Body).Cord("M17 35L15 46", color, 3).On(Layer.Body).Box(-19, 45, 38, 20, 2, color)
        .Line("M-14 49h0.1M14 49h0.1", Gold, 3);

    public static Portrait Fur(this Portrait p, string color) => p
        .OnBothSides(Layer.Body).Cloud(color, 7, (20, 35), (29, 39), (36, 45), (22, 45), (17, 54), (28, 52));

    private static Portrait Torso(this Portrait p, string color) => p
        .On(Layer.Body).Shape("M-44 64C-44 40-30 35-11 32H11C30 35 44 40 44 64Z", color);

    /// <summary>
    /// Selects no layer of its own and draws on the current one, so it has to follow Torso. It
    /// reaches down to 39, past the torso's top edge at 32, and hides that edge.
    /// </summary>
    private static Portrait Neck(this Portrait p) => p.Shape("M-9 18V32Q-7 38 0 39Q7 38 9 32V18Z", Shade(p.Skin));

    /// <summary>
    /// The two points meet at (0, 38), just above the bottom of the neck, so Neck must already be
    /// drawn.
    /// </summary>
    private static Portrait Collar(this Portrait p, string color) => p
        .OnBothSides(Layer.Body).Shape("M10 29L0 38L8 43L14 33Z", color);
}
