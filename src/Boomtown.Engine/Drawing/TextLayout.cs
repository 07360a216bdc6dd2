/*
 * All the work happens in the constructor: it parses the label's text, lowers the font size until
 * the broken lines fit the box, and then turns each line into runs from top to bottom. Letters are
 * measured at font size 1, so widths are multiplied by the size, and by the squeeze, to get units
 * of the box.
 */
using System.Numerics;

namespace Boomtown.Engine;

/// <summary>A piece of one line in one style.</summary>
/// <param name="Origin">The left end of its baseline.</param>
/// <param name="Squeeze">Below 1 for narrowed letters.</param>
internal readonly record struct TextRun(string Text, TextStyle Style, Vector2 Origin, float Size, float Squeeze);

/// <summary>A label's text, broken into lines and fitted into its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float CapHeight = 0.71f;
    /// <summary>
    /// Fits accepts a line that would need narrowing to about this share, so text is squeezed
    /// before its size is lowered.
    /// </summary>
    private const float Narrowest = 0.54f;

    // Sizes and widths change in steps, so that the glyph cache holds few variants of each letter.
    private const float SqueezeStep = 0.04f;

    private readonly List<Letter> letters;

    public TextLayout(Label label)
    {
        Text = label.Text;
        Box = label.Size;
        letters = RichText.Parse(Text, label.Bold);

        float size = label.FontSize;
        List<Line> lines;
        // Lines are broken anew for each size, because smaller letters leave room for more of them
        // in a line. At a size of 1 or less the search ends, even if the text does not fit.
        while (!Fits(lines = BreakLines(label.Wraps ? Box.X / size : float.MaxValue), size) && size > 1)
            size--;

        // Centres the block from the top of the first line's capitals to the last baseline. One
        // line of size 20 in a box 40 high gets the baseline 27.1, with capitals from 12.9.
        float baseline = (Box.Y - (lines.Count - 1) * LineHeight * size + CapHeight * size) / 2;
        foreach (var line in lines)
        {
            AddRuns(line, size, baseline, label.Alignment);
            baseline += LineHeight * size;
        }
    }

    public string Text { get; }

    public Vector2 Box { get; }

    public float Width { get; private set; }

    public List<TextRun> Runs { get; } = [];

    private bool Fits(List<Line> lines, float size) =>
        lines.Count * LineHeight * size <= Box.Y && lines.TrueForAll(line => line.Width * size * Narrowest <= Box.X);

    private List<Line> BreakLines(float maxWidth)
    {
        List<Line> lines = [];
        var line = new Line(0, 0, 0);
        Line? upToLastSpace = null;
        while (line.End < letters.Count)
        {
            var letter = letters[line.End];
            if (letter.Value == ' ')
                upToLastSpace = line;

            // A line that grows too wide ends before its last space, and reading resumes after
            // that space, which is dropped. With no space yet, the word goes on past the limit,
            // and AddRuns narrows it.
            var finished = letter.Value == '\n' ? line : line.Width + letter.Advance > maxWidth ? upToLastSpace : null;
            if (finished is { } done)
            {
                lines.Add(done);
                line = new Line(done.End + 1, done.End + 1, 0);
                upToLastSpace = null;
            }
            else
            {
                line = new Line(line.Start, line.End + 1, line.Width + letter.Advance);
            }
        }

        // Also added when empty, so there is at least one line.
        lines.Add(line);
        return lines;
    }

    private void AddRuns(Line line, float size, float baseline, Alignment alignment)
    {
        // Rounded down, so that the narrowed line still fits: 120 in a box of 100 gives 0.8 and a
        // width of 96.
        float squeeze = line.Width * size <= Box.X ? 1 : MathF.Floor(Box.X / (line.Width * size) / SqueezeStep) * SqueezeStep;
        float spare = Box.X - line.Width * size * squeeze;
        Width = Math.Max(Width, Box.X - spare);
        float x = alignment switch { Alignment.Left => 0, Alignment.Right => spare, _ => spare / 2 };
        // Each pass takes the longest stretch of one style, and x carries on into the next run.
        for (int start = line.Start, end = start; start < line.End; start = end)
        {
            var style = letters[start].Style;
            var origin = new Vector2(x, baseline);
            for (; end < line.End && letters[end].Style == style; end++)
                x += letters[end].Advance * size * squeeze;

            string text = string.Create(end - start, (letters, start), static (chars, from) =>
            {
                for (int i = 0; i < chars.Length; i++)
                    chars[i] = from.letters[from.start + i].Value;
            });
            Runs.Add(new TextRun(text, style, origin, size, squeeze));
        }
    }

    /// <param name="Width">At font size 1.</param>
    private readonly record struct Line(int Start, int End, float Width);
}
