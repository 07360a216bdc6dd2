/*
 * Draws headgear, mainly on the hat layer, which lies above hair and eyewear and turns and
 * stretches with the head. A hat can therefore be added before or after the hair. Within one hat
 * the later marks cover the earlier, so crowns usually come first and bands and brims follow to
 * hide the joins. SunHat, Plumes and SpaceHelmet also put marks on lower layers, to have parts
 * behind the head.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

internal static class Hats
{
    /// <summary>
    /// The puffs are one cloud, and the band drawn after it hides their lower edge.
    /// </summary>
    public static Portrait Toque(this Portrait p) => p
        .On(Layer.Hat).Cloud(White, 10, (-18, -31), (-7, -36), (7, -36), (18, -31), (0, -30))
        .Shape("M-22-16V-27Q0-31 22-27V-16Q0-20-22-16Z", White).Line("M-10-33l-1-5M0-34v-6M10-33l1-5", Steel);

    /// <summary>
    /// The peak runs out to 36 on the right but only to -25 on the left, so the cap looks turned to
    /// one side.
    /// </summary>
    public static Portrait Cap(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-25-14C-27-44 27-44 25-14Z", color).Spot(0, -27, 4.5, 4.5, White)
        .Shape("M-25-14Q4-26 36-15Q34-9 22-12Q0-17-25-14Z", Shade(color));

    public static Portrait PeakedCap(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-23-20L-31-31Q0-49 31-31L23-20Z", color).Box(-24, -24, 48, 7, 2, Gold)
        .Shape("M-25-17H25Q0-6-25-17Z", Black).Ball(0, -31, 4, Gold);

    public static Portrait Pillbox(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-11-26L-8-42Q8-46 22-36L19-21Q5-28-11-26Z", color).Line("M-8-31Q6-33 18-26", Gold, 3);

    public static Portrait PaperHat(this Portrait p, string stripe) => p
        .On(Layer.Hat).Shape("M-27-16L-26-34Q-10-36 0-44Q10-36 26-34L27-16Q0-23-27-16Z", White)
        .Line("M-24-23Q0-29.5 24-23", stripe, 3.2);

    /// <summary>
    /// The lighter cuff covers the lower edge of the crown. Three ribs a side, in the crown's
    /// colour, are mirrored into six.
    /// </summary>
    public static Portrait Beanie(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-24-20C-24-49 24-49 24-20Z", color).Shape("M-26-12V-22Q0-30 26-22V-12Q0-20-26-12Z", Tint(color))
        .OnBothSides(Layer.Hat).Line("M4-23v4M12-22.5v4M20-21v4", color);

    /// <summary>
    /// The stalk is drawn first, so the crown covers its foot.
    /// </summary>
    public static Portrait Beret(this Portrait p, string color) => p
        .On(Layer.Hat).Cord("M-3-38l-1-5", color, 2).Shape("M-22-15C-46-20-24-41 2-38C24-38 32-26 23-19Q0-25-22-15Z", color);

    /// <summary>
    /// The ridge ends at -18 and the brim starts at -20, so the brim, drawn last, hides the ridge's
    /// lower end.
    /// </summary>
    public static Portrait HardHat(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-26-17C-27-47 27-47 26-17Z", color).Box(-5, -42, 10, 24, 3, Tint(color))
        .Box(-31, -20, 62, 6.5, 3, color);

    /// <summary>
    /// The lamp is centred on the ridge of HardHat and shares its layer. Call it after HardHat, or
    /// the dome will cover it.
    /// </summary>
    public static Portrait Headlamp(this Portrait p) => p
        .On(Layer.Hat).Ball(0, -28, 8, Charcoal).Spot(0, -28, 5.3, 5.3, Ice).Spot(-1, -29, 2.6, 2.6, White);

    public static Portrait TopHat(this Portrait p, string color, string band) => p
        .On(Layer.Hat).Shape("M-19-20L-21-41Q0-47 21-41L19-20Z", color).Box(-20, -29, 40, 9, 0, band)
        .Shape("M-32-23Q0-18 32-23Q34-14 0-14Q-34-14-32-23Z", color);

    public static Portrait Bowler(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-22-19C-26-51 26-51 22-19Z", color).Line("M-13-31q3-6 9-7", Tint(color), 2.5)
        .Cord("M-29-20Q0-13 29-20", color, 3.4);

    public static Portrait Fedora(this Portrait p, string color, string band) => p
        .On(Layer.Hat).Shape("M-23-20L-18-40Q-9-45 0-39Q9-45 18-40L23-20Z", color).Shape("M-23-19L-21-28H21L23-19Z", band)
        .Shape("M-37-17Q0-25 37-23Q26-12 0-13Q-26-11-37-17Z", color);

    public static Portrait CowboyHat(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-21-20Q-20-50-7-44Q0-40 7-44Q20-50 21-20Z", color).Line("M-18-25Q0-22 18-25", Wine, 3.5)
        .Shape("M-41-28Q-30-19 0-21Q30-19 41-28C42-6 14-15 0-14C-14-15-42-6-41-28Z", color);

    /// <summary>
    /// The shaded back of the brim lies on the back hair layer, behind the head, and the front of
    /// it on the hat layer. When the hat is added after a hair style, the back of the brim also
    /// covers the hair on that lower layer.
    /// </summary>
    public static Portrait SunHat(this Portrait p, string color, string band) => p
        .On(Layer.BackHair).Shape("M-47-4C-50-34 40-44 47-18C44 2-36 16-47-4Z", Shade(color))
        .On(Layer.Hat).Shape("M-22-22C-26-48 20-52 21-26Z", color).Line("M-19-27Q0-34 18-31", band, 4)
        .Shape("M-47-4C-42-28 30-37 47-18Q0-23-47-4Z", color);

    /// <summary>
    /// There is no crown, so the hair shows above the strap, which is drawn last along the top of
    /// the visor.
    /// </summary>
    public static Portrait Eyeshade(this Portrait p) => p
        .On(Layer.Hat).Shape("M-23-19Q0-25 23-19L33-10Q0-4-33-10Z", Green).Line("M-20-13q6-2.5 13-3", Tint(Green))
        .Cord("M-22-19Q0-25 22-19", Black, 2);

    public static Portrait Turban(this Portrait p, string color) => p
        .On(Layer.Hat).Shape("M-24 2C-38-24-20-42 0-44C20-42 38-24 24 2Q18-13 0-21Q-18-13-24 2Z", color)
        .Line("M0-21Q12-28 18-36M-25-12Q-8-26 6-40M-25-23Q-14-30-6-39M8-25Q20-20 26-12", Shade(color));

    /// <summary>
    /// The path holds two loops. The outer one runs clockwise and the inner one anticlockwise,
    /// which leaves a hole for the face under SVG's default fill rule. Reversing either loop would
    /// paint over the face. The cloth reaches down to 46, past the shoulders at 32.
    /// </summary>
    public static Portrait Headscarf(this Portrait p, string color) => p
        .On(Layer.Hat)
        .Shape("M0-36C22-36 32-18 30 4Q30 20 24 30Q24 42 0 46Q-24 42-24 30Q-30 20-30 4C-32-18-22-36 0-36ZM0-20Q-20-17-21 2C-21 17-11 27 0 27C11 27 21 17 21 2Q20-17 0-20Z", color)
        .Line("M-17 31Q0 39 21 25M-9 40Q6 41 18 34", Shade(color)).Line("M-20-17Q-14-28-2-29", Tint(color), 2.4);

    /// <summary>
    /// The gathered top comes first with its own stripe, then the wrap around the forehead covers
    /// its base and gets a second stripe.
    /// </summary>
    public static Portrait HeadWrap(this Portrait p, string color, string pattern) => p
        .On(Layer.Hat).Shape("M-22-12L-36-27Q-29-40-16-40Q-4-52 10-44Q28-46 35-29L22-12Z", Tint(color))
        .Line("M-27-29Q-4-46 25-36", pattern, 2.6)
        .Shape("M-24-2C-35-41 35-41 24-2Q16-18 0-18Q-16-18-24-2Z", color).Line("M-21-14Q0-35 21-14", pattern, 2.6);

    public static Portrait Tiara(this Portrait p) => p
        .On(Layer.Hat).Shape("M-15-26L-18-37L-8-33L0-44L8-33L18-37L15-26Q0-30-15-26Z", Gold).Spot(0, -34, 2.4, 2.8, Red);

    /// <summary>
    /// The side feathers are mirrored and the middle one is not, as it is symmetrical already. All
    /// stand behind the head, while the band and its gem lie on the hat layer.
    /// </summary>
    public static Portrait Plumes(this Portrait p, string color, string other) => p
        .OnBothSides(Layer.BackHair).Shape("M14-14Q28-38 44-22Q40-7 14-14Z", color).Shape("M6-22Q8-48 29-41Q31-24 6-22Z", other)
        .On(Layer.BackHair).Shape("M0-24Q-18-40 0-50Q18-40 0-24Z", color)
        .On(Layer.Hat).Cord("M-23-13Q0-29 23-13", Gold, 3).Shape("M0-31l6 8l-6 8l-6-8Z", Ice);

    /// <summary>
    /// The glass is an ellipse on the disc layer, behind the person, and the frame is a ring on the
    /// hat layer, in front. The disc layer has no tilt or stretch, so only the frame and its
    /// fittings follow the head.
    /// </summary>
    public static Portrait SpaceHelmet(this Portrait p) => p
        .On(Layer.Disc).Spot(0, -3, 39, 39, Mix(Night, Ice, 0.7))
        .On(Layer.Hat).Cord(Portrait.Circle(0, -3, 39), White, 3.6).Line("M21-27Q28-21 31-12", White, 3)
        .Box(-24, 31, 48, 8, 4, Steel)
        .OnBothSides(Layer.Hat).Box(36, -11, 8, 18, 3, Orange);
}
