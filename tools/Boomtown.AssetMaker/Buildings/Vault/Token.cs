/*
 * Holds the nine coins as data and stamps them onto the mining machines at any size. A coin is two
 * colours and up to three SVG paths on a grid centred on (48, 48), and Strike turns them into a
 * disc with a white emblem.
 */
using static Boomtown.AssetMaker.Buildings.Paint;
using static Boomtown.AssetMaker.Buildings.Shapes;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>One of the nine mined coins. Its emblem is drawn on the 96-unit grid of the business icons.</summary>
internal sealed record Token(string Color, string Rim, string Emblem, string Lines = "", string Cuts = "")
{
    public static readonly Token Moon = new("#ff8a2b", "#ffb866", "M48 26A22.5 22.5 0 1 0 69 56A18 18 0 0 1 48 26zM62 32q1 6 7 7q-6 1-7 7q-1-6-7-7q6-1 7-7");
    public static readonly Token Bolt = new("#45a8f7", "#94d2ff", "M56 22L29 54H45L40 75L67 41H51z");
    /// <summary>
    /// The ring is in Lines, so it is stroked as the anchor's open eye. Planet puts its ring in
    /// Emblem, where it is filled.
    /// </summary>
    public static readonly Token Anchor = new("#14ab96", "#62dcc4", "M24 60l4-12 11 8zM72 60l-4-12-11 8z", Ring(48, 30, 5) + "M48 36V69M39 43H57M30 55Q33 69 48 69T66 55");
    public static readonly Token Pixel = new("#5159d9", "#8c95f7", "M29 45h21v21H29zM33 29h13v13H33zM53 49h13v13H53zM49 28h18v18H49z");
    public static readonly Token Planet = new("#a557ea", "#cd9aff", Ring(48, 48, 17), "M33 46Q14 63 32 62T70 43Q80 32 58 36", "M31 57Q50 55 66 41");
    public static readonly Token Feather = new("#8591ad", "#d8deea", "M68 26C46 25 31 41 34 62C44 64 52 62 58 56L52 54L63 50L66 43L60 42L68 37z", "M29 69L37 59", "M39 57Q46 45 57 36");
    public static readonly Token Drop = new("#12b9d6", "#8aeef8", "M48 23C54 34 66 44 66 54A18 18 0 0 1 30 54C30 44 42 34 48 23z", Cuts: "M38 54Q38 62 46 64");
    public static readonly Token Honeycomb = new("#f75fa5", "#ffa5cd", "M48 23l10 6v12l-10 6-10-6V29zM36 44l10 6v12l-10 6-10-6V50zM60 44l10 6v12l-10 6-10-6V50z");
    public static readonly Token Crown = new("#f2a313", "#ffe070", "M30 58L25 34L39 46L48 27L57 46L71 34L66 58zM30 62h36v6H30z");

    public void Strike(Svg s, double x, double y, double r)
    {
        s.Circle(x, y, r, Rim);
        s.Circle(x, y, r * 0.82, Color, outlined: false);
        // The inner shift puts grid point (48, 48) on the coin's centre, and the scale makes 40
        // grid units equal r. At r = 16 that is 0.4. The coloured face ends at 0.82 r, or 32.8
        // grid units, so an emblem has to stay within that distance of the centre.
        s.At(x, y, r / 40, () => s.At(-48, -48, () =>
        {
            s.Flat(Emblem, White);
            if (Lines != "")
                s.Stroke(Lines, White, 5);
            // Strokes in the face's own colour look like gaps in the white emblem, so they must
            // come last.
            if (Cuts != "")
                s.Stroke(Cuts, Color, 3);
        }));
    }
}
