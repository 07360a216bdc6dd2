/*
 * Holds the palette and makes labels in four styles, so that screens share their colours and type.
 * Each factory takes its colour as a nullable parameter and falls back on a palette entry, because
 * a static readonly field cannot be a default argument. Only Prose wraps. The outline of Outlined
 * grows with the letters: at size 22 it is 2.4 + 1 = 3.4 wide.
 */
namespace Assets.Scripts.Scene;

/// <summary>The colours and the type that all levels share.</summary>
public static class Theme
{
    /// <summary>
    /// The default for running text and headings, and also the outline colour and, with a lower
    /// alpha, the dialogs' backdrop. A change here reaches all of these.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x2b2340);
    public static readonly Color Faded = Color.Rgb(0x635b7d);
    public static readonly Color Dusk = Color.Rgb(0x4a4066);
    public static readonly Color Cream = Color.Rgb(0xfff8ea);
    public static readonly Color Sand = Color.Rgb(0xe6dcc8);
    public static readonly Color Sky = Color.Rgb(0xdff0fb);
    public static readonly Color Blue = Color.Rgb(0x4a5fd1);
    public static readonly Color Green = Color.Rgb(0x279648);
    /// <summary>
    /// The welcome-back panel writes this same value, 188126, into its text markup, so a new shade
    /// has to be entered there as well.
    /// </summary>
    public static readonly Color Money = Color.Rgb(0x188126);
    public static readonly Color Gold = Color.Rgb(0xffc93c);
    public static readonly Color Red = Color.Rgb(0xe8604c);
    /// <summary>
    /// Every button made by Pieces.Keycap takes this as its tint while disabled, whatever its own
    /// colour.
    /// </summary>
    public static readonly Color Disabled = Color.Rgb(0xe6e4ea);

    /// <summary>Running text, which wraps.</summary>
    public static Label Prose(string text = "", float size = 26, Alignment alignment = Alignment.Center, Color? color = null) =>
        new() { Text = text, FontSize = size, Alignment = alignment, Color = color ?? Ink, Wraps = true };

    /// <summary>Small print on one line.</summary>
    public static Label Note(string text = "", float size = 22, Alignment alignment = Alignment.Center, Color? color = null) =>
        new() { Text = text, FontSize = size, Alignment = alignment, Color = color ?? Faded };

    public static Label Heading(string text = "", float size = 28, Alignment alignment = Alignment.Center, Color? color = null) =>
        new() { Text = text, FontSize = size, Alignment = alignment, Color = color ?? Ink, Bold = true };

    /// <summary>Light letters with a dark line around them, which read on any ground.</summary>
    public static Label Outlined(string text = "", float size = 28, Color? color = null) =>
        new() { Text = text, FontSize = size, Color = color ?? Color.White, Bold = true, Outline = 2.4f + size / 22, OutlineColor = Ink };
}
