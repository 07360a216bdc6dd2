/*
 * Draws an object and the hand that holds it on the topmost layer, which has its own position and
 * slant and ignores the tilt of the head. Most props draw the object first and end with Hand, so
 * the fingers cover its lower part. Cloche, Bell and Flask begin with Hand instead, so the object
 * rests on top. Hand selects the layer itself, which is why those three don't.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

/// <summary>Things held up beside the face. They are drawn about their own centre.</summary>
internal static class Props
{
    public static Portrait Spoon(this Portrait p) => p
        .On(Layer.Hand).Cord("M0 16V-8", Peach, 2.6).Shape("M0-6C-10-8-7-24 0-24C7-24 10-8 0-6Z", Peach)
        .Spot(0, -14, 2.4, 4, Shade(Peach)).Hand();

    /// <summary>
    /// The tray is drawn last, over the rim of the dome.
    /// </summary>
    public static Portrait Cloche(this Portrait p) => p
        .Hand().Ball(0, -9, 2.4, Gold).Shape("M-13 5C-13-12 13-12 13 5Z", Steel).Line("M-8 0q1-4 5-4.5", White)
        .Cord("M-14 6H14", White, 1.6);

    /// <summary>
    /// The red collar hides the joint between handle and head.
    /// </summary>
    public static Portrait Microphone(this Portrait p) => p
        .On(Layer.Hand).Cord("M0 16V-4", Charcoal, 3.5).Ball(0, -11, 7, Steel).Line("M-3-13l2-2", White)
        .Box(-6, -5, 12, 8, 1, Red).Hand();

    public static Portrait Clapperboard(this Portrait p) => p
        .On(Layer.Hand).Box(-11, -5, 22, 15, 1.5, Charcoal).Shape("M-11-5L-12-11L9-17L10.5-11Z", White)
        .Line("M-6-12l2 4M2-14l2 4", Ink, 2.6).Line("M-7 0H7M-7 4H1", White, 1.4).Hand();

    /// <summary>
    /// The handle precedes the cup, which covers its ends.
    /// </summary>
    public static Portrait Coffee(this Portrait p) => p
        .On(Layer.Hand).Line("M-3-11q-3-3 0-6t0-5M4-11q-3-3 0-6", White).Cord("M7-3c8-1 7 8-1 8", White, 1.6)
        .Shape("M-9-7H8V2Q8 10 0 10Q-9 10-9 2Z", White).Line("M-6-4H5", Brown, 3).Hand();

    /// <summary>
    /// The bag comes after the food and hides its lower parts, so the loaf, fruit and greens seem
    /// to stick out of it.
    /// </summary>
    public static Portrait Groceries(this Portrait p) => p
        .On(Layer.Hand).Cord("M4-3L7-17", Blond, 5).Cloud(Green, 3.6, (-7, -9), (-4, -13), (-2, -8)).Ball(2, -5, 4.4, Red)
        .Box(-10, -4, 20, 20, 1.5, Olive).Hand();

    public static Portrait Gem(this Portrait p, string color) => p
        .On(Layer.Hand).Shape("M-6-11H6L11-4L0 9L-11-4Z", color).Line("M-8-4H8M-3-9L-4-4L0 5L4-4L3-9", White, 1.2)
        .Line("M8-21v6M5-18h6", White, 1.6).Hand();

    /// <summary>
    /// Stem, bit and bow share one path, so the cord inks them all before colouring any. Separate
    /// cords would leave ink lines across the joins.
    /// </summary>
    public static Portrait Key(this Portrait p) => p
        .On(Layer.Hand).Cord($"M0 6V-18M0-17h6M0-11h5{Portrait.Circle(0, 4, 5)}", Gold, 2.8).Hand();

    public static Portrait Bell(this Portrait p) => p
        .Hand().Cord("M0-6v-4M-2.5-10h5", Gold, 1.4).Shape("M-10 5C-10-11 10-11 10 5Z", Gold).Line("M-5 0q1-3 3-3", White)
        .Box(-12, 4, 24, 4, 2, Brown);

    /// <summary>
    /// The front card covers most of the back one, so the black pip is placed near the left edge,
    /// where it still shows.
    /// </summary>
    public static Portrait Cards(this Portrait p) => p
        .On(Layer.Hand).Shape("M-15-9L-3-14L4 6L-7 10Z", White).Patch("M-9-8l3 2l-1 4l-3-2Z", Ink).Box(-4, -14, 15, 22, 2, White)
        .Patch("M3.5-9l4 6l-4 6l-4-6Z", Red).Hand();

    /// <summary>
    /// Eight short strokes sit round the rim, about the chip's centre at 0 -3.
    /// </summary>
    public static Portrait Chip(this Portrait p, string color) => p
        .On(Layer.Hand).Ball(0, -3, 10.5, color)
        .Line("M0-11v1M0 5v-1M-8-3h1M8-3h-1M-5.5-8.5l0.5 0.5M5.5-8.5l-0.5 0.5M-5.5 2.5l0.5-0.5M5.5 2.5l-0.5-0.5", White, 2.6)
        .Spot(0, -3, 3.6, 3.6, White).Hand();

    public static Portrait Die(this Portrait p) => p
        .On(Layer.Hand).Box(-9, -10, 18, 18, 4, Red).Line("M-4-5h0.1M4-5h0.1M0-1h0.1M-4 3h0.1M4 3h0.1", White, 3).Hand();

    /// <summary>
    /// The fruit and the stem come before the glass, which overlaps them. The drink is a patch, as
    /// an outline would double that of the glass.
    /// </summary>
    public static Portrait Cocktail(this Portrait p) => p
        .On(Layer.Hand).Cord("M0 10V-3", White, 1.2).Ball(8, -15, 3.6, Lime).Shape("M-11-14H11L0-1Z", White)
        .Patch("M-6.5-11H6.5L0-3.5Z", Pink).Hand();

    /// <summary>
    /// The inner ring is a shade of the coin's own colour, so any metal works. The star has four
    /// points, 6 from the centre.
    /// </summary>
    public static Portrait Coin(this Portrait p, string color) => p
        .On(Layer.Hand).Ball(0, -3, 10.5, color).Ring(0, -3, 7.2, Shade(color), 1.3)
        .Patch("M0-9l1.8 4.2L6-3L1.8-1.2L0 3L-1.8-1.2L-6-3l4.2-1.8Z", White).Hand();

    public static Portrait Banknotes(this Portrait p) => p
        .On(Layer.Hand).Shape("M-14-10L-4-15L5 7L-5 11Z", Green).Box(-4, -16, 14, 25, 1, Lime).Spot(3, -4, 3.4, 4.6, Green)
        .Hand();

    /// <summary>
    /// The liquid has no outline and lies inside the glass. The ball floats above the neck as a
    /// bubble.
    /// </summary>
    public static Portrait Flask(this Portrait p, string liquid) => p
        .Hand().Shape("M-4-13H4V-5L11 6Q12 9 8 9H-8Q-12 9-11 6L-4-5Z", White).Patch("M-5.5-0.5H5.5L10 7.8H-10Z", liquid)
        .Ball(2, -19, 2.6, liquid);

    /// <summary>
    /// The head covers the top of the handle, and the hand its lower end.
    /// </summary>
    public static Portrait Pickaxe(this Portrait p) => p
        .On(Layer.Hand).Cord("M0 18V-15", Brown, 3).Shape("M-13-8Q0-26 14-8Q0-15-13-8Z", Steel).Hand();

    public static Portrait Spanner(this Portrait p) => p
        .On(Layer.Hand).Shape("M-3 16V-5C-11-8-10-18-3.5-20V-13H3.5V-20C10-18 11-8 3-5V16Z", Steel).Hand();

    /// <summary>
    /// The pins are six lines right across the chip. The box then hides their middles, leaving
    /// stubs of 4 on all four sides: a line from -14 to 10 shows beyond a box from -10 to 6.
    /// </summary>
    public static Portrait Microchip(this Portrait p) => p
        .On(Layer.Hand).Line("M-4-14V10M0-14V10M4-14V10M-12-6H12M-12-2H12M-12 2H12").Box(-8, -10, 16, 16, 2, Green)
        .Patch("M-3.5-5.5h7v7h-7Z", Gold).Hand();

    /// <summary>
    /// The fist spans 8 to 21 down, so whatever it should grip has to reach into that range.
    /// </summary>
    private static Portrait Hand(this Portrait p) => p
        .On(Layer.Hand).Box(-7, 8, 13, 13, 5.5, p.Skin).Line("M-5 12.5h4M-5 16h4", Shade(p.Skin), 1.3);
}
