/*
 * Draws hair styles with volume behind the head or hanging beside it. What goes on the back hair
 * layer is hidden by body and head, and what goes on the hair layer frames the face from above.
 * Several styles draw their back part and then finish with a shared front: CentreParting, Swept
 * or, from ShortHair, Curls. That front switches the layer, so highlights for the back must be
 * added before it.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

internal static class LongHair
{
    public static Portrait Bob(this Portrait p) => p
        .On(Layer.BackHair).Shape("M-26-10Q-36 22-24 27H24Q36 22 26-10Z", p.Hair)
        .On(Layer.Hair).Shape("M-20 25Q-34 27-31 0C-31-47 31-47 31 0Q34 27 20 25Q23 6 19-12Q0-15-19-12Q-23 6-20 25Z", p.Hair)
        .Shine("M-18-22Q-11-29-1-29");

    /// <summary>
    /// The back is shaded to set it apart from the locks in front.
    /// </summary>
    public static Portrait Straight(this Portrait p) => p
        .On(Layer.BackHair).Shape("M-27-10V40H27V-10Z", Shade(p.Hair))
        .On(Layer.Hair)
        .Shape("M0-34C-34-34-31 0-33 22Q-35 38-25 46Q-17 30-21 0Q-18-16 0-22Q18-16 21 0Q17 30 25 46Q35 38 33 22C31 0 34-34 0-34Z", p.Hair)
        .Shine("M-22-14Q-18-25-8-28M-27 8v16");

    public static Portrait Waves(this Portrait p) => p
        .On(Layer.BackHair).Shape("M-26-16Q-37-4-32 6Q-42 18-34 27Q-38 42-20 42H20Q38 42 34 27Q42 18 32 6Q37-4 26-16Z", p.Hair)
        .Shine("M-28 13q-4 6 0 12M28 13q4 6 0 12").Swept();

    /// <summary>
    /// The front is a patch without an outline, so it melts into the cloud behind. A separate line
    /// then draws just the hairline.
    /// </summary>
    public static Portrait Afro(this Portrait p) => p
        .On(Layer.BackHair).Cloud(p.Hair, 13, (-24, 6), (-28, -9), (-22, -24), (-8, -32), (8, -32), (22, -24), (28, -9), (24, 6))
        .On(Layer.Hair).Patch("M-25-2C-32-43 32-43 25-2Q18-19 0-19Q-18-19-25-2Z", p.Hair).Line("M-23-5Q-17-19 0-19Q17-19 23-5")
        .Shine("M-28-20q2-7 9-8M-12-35q5-4 10-1");

    public static Portrait Perm(this Portrait p) => p
        .On(Layer.BackHair).Cloud(p.Hair, 8, (-27, -6), (-29, 5), (-25, 16), (27, -6), (29, 5), (25, 16)).Curls();

    public static Portrait Bun(this Portrait p) => p
        .On(Layer.BackHair).Ball(0, -37, 10.5, p.Hair).Shine("M-5-39q3-4 8-3").CentreParting();

    /// <summary>
    /// Mirroring turns five balls into a puff on either side.
    /// </summary>
    public static Portrait Puffs(this Portrait p) => p
        .OnBothSides(Layer.BackHair).Cloud(p.Hair, 7, (21, -31), (28, -29), (30, -22), (24, -19), (18, -25)).CentreParting();

    /// <summary>
    /// The tower rises to about -46, where the skull ends near -29.
    /// </summary>
    public static Portrait Beehive(this Portrait p) => p
        .On(Layer.BackHair).Shape("M-23-14C-30-57 30-57 23-14Z", p.Hair).Shine("M-9-39Q-2-43 7-40").Swept();

    public static Portrait Ponytail(this Portrait p) => p
        .On(Layer.BackHair).Shape("M-12-28C-36-42-44-16-38 2Q-35 14-42 22C-24 22-22 4-22-10Z", p.Hair)
        .Shine("M-32-20Q-35-10-31 2").Swept();

    /// <summary>
    /// The balls go from bottom to top, each overlapping the one below, with the tail under them
    /// all. The hair layer keeps them in front of the clothes.
    /// </summary>
    public static Portrait Braids(this Portrait p) => p
        .OnBothSides(Layer.Hair).Shape("M25 36l-4 11q5 3 10 0Z", p.Hair).Ball(26, 32, 4.6, p.Hair).Ball(26, 24, 5.2, p.Hair)
        .Ball(26, 15, 5.6, p.Hair)
        .CentreParting();

    /// <summary>
    /// Three locs a side hang behind the head, with gold rings drawn over them, and two a side lie
    /// in front.
    /// </summary>
    public static Portrait Locs(this Portrait p) => p
        .OnBothSides(Layer.BackHair).Cord("M14-27Q37-20 36 18", p.Hair, 5).Cord("M14-22Q31-14 30 27", p.Hair, 5)
        .Cord("M20 0Q24 14 23 31", p.Hair, 5)
        .Line("M34 10h4M28 19h4", Gold, 2.4)
        .OnBothSides(Layer.Hair).Cord("M2-30Q20-34 26-8", p.Hair, 5.5).Cord("M2-24Q16-25 22-4", p.Hair, 5.5);

    /// <summary>
    /// A complete front that also serves Bun, Puffs and Braids.
    /// </summary>
    public static Portrait CentreParting(this Portrait p) => p
        .On(Layer.Hair).Shape("M-23 2C-40-46 40-46 23 2Q20-14 8-17Q2-19 0-23Q-2-19-8-17Q-20-14-23 2Z", p.Hair)
        .Shine("M-19-18Q-15-26-7-28");

    private static Portrait Swept(this Portrait p) => p
        .On(Layer.Hair).Shape("M-23 3C-38-22-16-39 6-34C26-36 32-12 23 3Q20-13 10-21C2-11-18-18-23 3Z", p.Hair)
        .Shine("M-18-20Q-11-28 0-28");
}
