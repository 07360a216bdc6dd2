using SkiaSharp;

namespace Boomtown.Engine;

internal sealed class Typeface
{
    private const float MeasuringSize = 1000;

    private readonly SKFont font;
    private readonly Dictionary<char, (bool Exists, float Advance)> letters = [];

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        font = new SKFont(SKTypeface.FromData(data))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    private static Typeface Medium => field ??= new("Roboto-Medium.ttf");

    private static Typeface Black => field ??= new("Roboto-Black.ttf");

    public static Typeface Of(bool bold) => bold ? Black : Medium;

    /// <summary>
    /// What stands in for a letter that the typeface lacks: the Arabic decimal and group marks look like a point and a comma,
    /// a mark that only sets the direction of the text is left out (null), and anything else is a no-break space,
    /// such as the one French groups digits with.
    /// </summary>
    public char? Drawable(char letter) => Measure(letter).Exists ? letter : letter switch
    {
        '\u066b' => '.',
        '\u066c' => ',',
        '\u061c' or '\u200e' or '\u200f' => null,
        _ => '\u00a0',
    };

    /// <summary>A letter's width at font size 1.</summary>
    public float Advance(char letter) => Measure(letter).Advance;

    /// <summary>The one shared font, set up for the next piece of text.</summary>
    public SKFont At(float size, float squeeze = 1)
    {
        font.Size = size;
        font.ScaleX = squeeze;
        return font;
    }

    private (bool Exists, float Advance) Measure(char letter)
    {
        if (!letters.TryGetValue(letter, out var known))
            letters[letter] = known = (font.ContainsGlyph(letter), At(MeasuringSize).MeasureText([letter]) / MeasuringSize);
        return known;
    }
}
