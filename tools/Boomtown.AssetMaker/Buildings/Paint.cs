/*
 * Names the colours as compile-time constants, which lets drawing methods use them as default
 * arguments, as Star does with Gold. Other classes import them with a static using. Ink repeats
 * Svg.Ink, so outlines and dark fills change together, and a changed value recolours each picture
 * that uses it.
 */
namespace Boomtown.AssetMaker.Buildings;

/// <summary>The colours that buildings, machines and their backdrops share.</summary>
internal static class Paint
{
    public const string Ink = Svg.Ink, White = "#fff", Cream = "#fff4dc", Sand = "#f2d3a0";
    public const string Caramel = "#dc9a5b", Brown = "#a8683f", Espresso = "#6b4032";
    public const string Red = "#ee5a4f", Wine = "#b8344c", Orange = "#ff9a3d", Peach = "#ffbfa3";
    public const string Lamp = "#ffe58a", Gold = "#ffc93c", Bronze = "#e39a1c";
    public const string Lime = "#a5e05a", Green = "#4fc06a", Pine = "#26915f", Mint = "#b4f0d6", Teal = "#22b3a8";
    public const string Glass = "#b4ebfc", Cyan = "#35d0ea", Sky = "#54b4f5", Blue = "#4a6fe0", Indigo = "#5a55d2", Navy = "#3a3f80";
    public const string Plum = "#5f2f86", Violet = "#9a63e3", Lilac = "#d6baf8", Pink = "#ff8fb8", Magenta = "#dc3f8e";
    public const string Silver = "#dde4f1", Steel = "#97a4c2", Slate = "#5b6490";
}
