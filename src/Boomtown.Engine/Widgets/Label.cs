namespace Boomtown.Engine;

public enum Alignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Text with line breaks, &lt;b&gt; and &lt;color=#rrggbb&gt;, centred vertically in its box.
/// It is never cut and never spills: what is too long narrows, and then shrinks.
/// </summary>
public sealed class Label : Widget
{
    private TextLayout? layout;

    public string Text { get; set => Change(ref field, value); } = "";

    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    public float FontSize { get; init; } = 24;

    public bool Bold { get; init; }

    public bool Wraps { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    /// <summary>The width of a line around the letters.</summary>
    public float Outline { get; set => Change(ref field, value); }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The width of the longest line as it is drawn.</summary>
    public float TextWidth => Layout.Width;

    internal override bool Draws => Text.Length > 0 && Color.A > 0;

    internal override float Bleed => Outline + 2;

    internal TextLayout Layout => layout = layout?.Text == Text && layout.Box == Size ? layout : new TextLayout(this);

    internal override void Draw(Painter painter)
    {
        if (Outline > 0)
        {
            foreach (var run in Layout.Runs)
                painter.DrawText(run, OutlineColor with { A = OutlineColor.A * Color.A * Color.A }, Outline);
        }

        foreach (var run in Layout.Runs)
            painter.DrawText(run, (run.Style.Color ?? Color) with { A = Color.A });
    }
}
