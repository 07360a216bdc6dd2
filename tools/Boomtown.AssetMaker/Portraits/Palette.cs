/*
 * Holds the colours of the portraits and the arithmetic that derives others from them. Shade and
 * Tint are fixed uses of Mix, so shadows and highlights follow whatever base colour a caller
 * passes.
 */
namespace Boomtown.AssetMaker.Portraits;

internal static class Palette
{
    /// <summary>
    /// The colours are constants so that they can be default parameter values, as in WideEyes.
    /// </summary>
    public const string Ink = Svg.Ink;

    // Skin.
    public const string Pale = "#ffe2cf", Fair = "#fbcba6", Olive = "#eab988", Tan = "#d89a66", Bronze = "#b9784a", Deep = "#915a3a";

    // Hair.
    public const string Black = "#3b3350", Cocoa = "#573528", Chestnut = "#8c5230", Auburn = "#b4452c", Ginger = "#ec7f32";
    public const string Blond = "#f6cd62", Grey = "#a9adbf", Snow = "#f1f0f6";

    // Cloth and metal.
    public const string White = "#ffffff", Cream = "#fff3d9", Steel = "#cbd3e2", Charcoal = "#4a4563", Brown = "#9a6238";
    public const string Red = "#e8503f", Wine = "#a82c4c", Orange = "#ff9231", Gold = "#ffc93c", Green = "#35a457", Teal = "#1fa7a4";
    public const string Blue = "#3f83e3", Navy = "#36468f", Purple = "#8150cf", Pink = "#f56aa5", Ice = "#a9ecff";

    // Discs.
    public const string Sky = "#7fcdf5", Mint = "#86dfb8", Lime = "#b5e06c", Butter = "#ffdd75", Peach = "#ffb27d", Coral = "#ff8f83";
    public const string Rose = "#ffaecb", Lilac = "#c4a5f5", Iris = "#8f9ff7", Aqua = "#62d6dc", Night = "#5a5cc0";

    /// <summary>The colour in shadow. Shadows lean to red, which keeps skin warm.</summary>
    public static string Shade(string color) => Mix(color, "#7a2430", 0.24);

    public static string Tint(string color) => Mix(color, White, 0.28);

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second; keep it between them, or a channel can
    /// leave the byte range.
    /// </summary>
    public static string Mix(string color, string other, double share)
    {
        // The cast drops fractions: tinting #000000 gives 71.4, so 71, and #474747. The first
        // character is skipped, and the rest must be pairs of hex digits or the conversion throws.
        var channels = Convert.FromHexString(color[1..]).Zip(Convert.FromHexString(other[1..]), (a, b) => (byte)(a + (b - a) * share));
        return "#" + Convert.ToHexStringLower(channels.ToArray());
    }
}
