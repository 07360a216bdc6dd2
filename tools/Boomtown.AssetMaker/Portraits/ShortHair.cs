/*
 * Draws hair that stays close to the skull, along with bald heads and the highlight shared with
 * LongHair. Most styles are one closed path on the hair layer, which runs over the top of the head
 * and returns along the hairline, leaving the face free. Mohawk also paints the head layer, and
 * WildHair puts its tufts on the back hair layer. Highlights follow the shape they lie on, as both
 * share a layer.
 */
using static Boomtown.AssetMaker.Portraits.Palette;

namespace Boomtown.AssetMaker.Portraits;

internal static class ShortHair
{
    /// <summary>
    /// The path comes back up inside the temples, which leaves sideburns down to the ears.
    /// </summary>
    public static Portrait Crop(this Portrait p) => p
        .On(Layer.Hair).Shape("M-23 0C-30-42 30-42 23 0L20-6V-14Q19-19 13-19H-13Q-19-19-20-14V-6Z", p.Hair);

    public static Portrait SideParting(this Portrait p) => p
        .On(Layer.Hair).Shape("M-23 1C-29-14-26-28-16-30C-6-42 34-38 23 1L19-13Q0-12-12-21Q-20-15-20-6Z", p.Hair)
        .Shine("M-7-28Q4-30 15-23");

    public static Portrait Quiff(this Portrait p) => p
        .On(Layer.Hair)
        .Shape("M-23 1Q-28-16-22-25C-24-42 2-45 14-40Q22-38 28-41Q30-31 23-25Q28-14 23 1L18-17Q0-22-18-17Z", p.Hair)
        .Shine("M-14-27Q-10-36 4-35M0-27Q8-31 17-30");

    public static Portrait Slicked(this Portrait p) => p
        .On(Layer.Hair).Shape("M-23 1C-34-46 34-46 23 1Q19-8 18-20Q8-23 0-17Q-8-23-18-20Q-19-8-23 1Z", p.Hair)
        .Shine("M-10-26l3-3M0-24v-6M10-26l-3-3");

    public static Portrait Spikes(this Portrait p) => p
        .On(Layer.Hair)
        .Shape("M-23 1L-27-15L-31-23L-23-25L-24-36L-13-33L-8-44L1-35L12-43L14-33L26-35L24-25L31-21L26-14L23 1L18-16L11-14L7-20L-1-14L-6-20L-13-15L-18-17Z", p.Hair);

    public static Portrait FlatTop(this Portrait p) => p
        .On(Layer.Hair).Shape("M-23 0L-24-27Q-24-35-15-36Q0-38 15-36Q24-35 24-27L23 0L20-6V-14L15-19H-15L-20-14V-6Z", p.Hair)
        .Shine("M-16-28q2-3 5-2M-4-30q2-3 5-2M9-29q2-3 5-1");

    /// <summary>
    /// Eight balls follow the skull and three fill the forehead. The cloud inks them all at radius
    /// 9 before filling at 7, so no outlines show between them. Perm reuses this as its front.
    /// </summary>
    public static Portrait Curls(this Portrait p) => p
        .On(Layer.Hair)
        .Cloud(p.Hair, 7, (-23, -12), (-21, -22), (-14, -30), (-3, -33), (8, -32), (18, -27), (23, -19), (23, -11), (-11, -23), (0, -24), (11, -23))
        .Shine("M-16-27q2-4 6-3M2-31q4-2 7 1");

    /// <summary>
    /// The shaved sides are skin mixed with brown, on the head layer, so beard, face and crest all
    /// lie above. The patch keeps 1 unit inside the skull, at 22 against 23, to leave the outline
    /// visible.
    /// </summary>
    public static Portrait Mohawk(this Portrait p) => p
        .On(Layer.Head).Patch("M-22-2V-6C-22-35.5 22-35.5 22-6V-2L17-17H-17Z", Mix(p.Skin, Cocoa, 0.4))
        .On(Layer.Hair).Shape("M-8-18Q-16-30-13-41L-7-36Q-6-45 1-49L3-41Q8-46 15-45Q11-39 12-35L18-35Q12-28 8-18L0-13Z", p.Hair)
        .Shine("M0-23v-9");

    /// <summary>
    /// The highlight tints the skin, so Shine, which tints the hair colour, would not do here.
    /// </summary>
    public static Portrait Bald(this Portrait p) => p.On(Layer.Hair).Line("M-13-20Q-9-24-3-24.5", Tint(p.Skin), 3);

    /// <summary>
    /// The tufts lie on the hair layer, in front of the ears.
    /// </summary>
    public static Portrait Balding(this Portrait p) => p
        .Bald().OnBothSides(Layer.Hair).Shape("M23 1Q32-6 27-14Q27-21 19-20Q18-8 23 1Z", p.Hair);

    /// <summary>
    /// Unlike those of Balding, these tufts stand behind the head, so their inner edges are hidden.
    /// </summary>
    public static Portrait WildHair(this Portrait p) => p
        .Bald().OnBothSides(Layer.BackHair).Shape("M20 10L36 8L31 1L43-5L33-10L42-22L30-22L32-36L20-31L15-41L6-28Z", p.Hair);

    public static Portrait Pixie(this Portrait p) => p
        .On(Layer.Hair).Shape("M-22 6C-36-20-20-39 3-36C24-38 32-16 22 6Q21-10 13-19Q4-10-11-12L-7-16Q-19-13-22 6Z", p.Hair)
        .Shine("M-15-23Q-8-30 3-29");

    /// <summary>
    /// Draws on whatever layer and mirroring are current, so call it straight after the hair it
    /// belongs to, before anything switches the layer.
    /// </summary>
    public static Portrait Shine(this Portrait p, string path) => p.Line(path, Tint(p.Hair), 2);
}
