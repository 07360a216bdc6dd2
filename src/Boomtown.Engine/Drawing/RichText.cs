/*
 * Turns marked-up text into a flat list of letters that each carry their style, so that line
 * breaking need not know about tags. Parse keeps a current style, which Restyle replaces at each
 * tag it recognises.
 */
using System.Globalization;

namespace Boomtown.Engine;

internal readonly record struct TextStyle(bool Bold, Color? Color);

internal readonly record struct Letter(char Value, TextStyle Style)
{
    public float Advance => Typeface.Of(Style.Bold).Advance(Value);
}

internal static class RichText
{
    /// <summary>The letters of a text with their styles. What is not one of the known tags is ordinary text.</summary>
    public static List<Letter> Parse(ReadOnlySpan<char> text, bool bold)
    {
        var letters = new List<Letter>(text.Length);
        var style = new TextStyle(bold, null);
        for (int i = 0; i < text.Length; i++)
        {
            // Without a closing bracket this is -1, and the bracket is an ordinary letter. For
            // "<b>" it is 2: the tag is the one letter between, and i moves to the closing
            // bracket, which the loop then steps past.
            int tagLength = text[i] == '<' ? text[i..].IndexOf('>') : 0;
            if (tagLength > 0 && Restyle(style, text.Slice(i + 1, tagLength - 1), bold) is { } restyled)
            {
                style = restyled;
                i += tagLength;
            }
            else if (text[i] == '\n')
            {
                letters.Add(new Letter('\n', style));
            }
            else if (text[i] != '\r' && Typeface.Of(style.Bold).Drawable(text[i]) is { } drawable)
            {
                letters.Add(new Letter(drawable, style));
            }
        }

        return letters;
    }

    /// <summary>
    /// Styles do not nest: a closing tag returns to the bold given to Parse, or to no colour,
    /// however many tags were opened.
    /// </summary>
    private static TextStyle? Restyle(TextStyle style, ReadOnlySpan<char> tag, bool bold) => tag switch
    {
        "b" => style with { Bold = true },
        "/b" => style with { Bold = bold },
        "/color" => style with { Color = null },
        _ when tag.StartsWith("color=#") && int.TryParse(tag[7..], NumberStyles.HexNumber, null, out int rgb) =>
            style with { Color = Color.Rgb(rgb) },
        _ => null,
    };
}
