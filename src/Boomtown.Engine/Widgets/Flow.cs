namespace Boomtown.Engine;

/// <summary>
/// A list, or with several columns a grid, that closes up around inactive children. A row has the fixed
/// height of its first child, and the flow is as tall as its rows together.
/// </summary>
public sealed class Flow : Widget
{
    public int Columns { get; init; } = 1;

    public float Spacing { get; init; }

    public float Padding { get; init; }

    /// <summary>The height that its active children need now.</summary>
    public float ContentHeight
    {
        get
        {
            int rows = (ActiveWidgets.Length + Columns - 1) / Columns;
            float height = 2 * Padding + Math.Max(0, rows - 1) * Spacing;
            for (int first = 0; first < ActiveWidgets.Length; first += Columns)
                height += RowHeight(first);
            return height;
        }
    }

    private protected override void ArrangeChildren()
    {
        Size = Size with { Y = ContentHeight };
        float width = (Size.X - 2 * Padding - (Columns - 1) * Spacing) / Columns;
        float top = Padding;
        for (int first = 0; first < ActiveWidgets.Length; first += Columns)
        {
            float height = RowHeight(first);
            for (int column = 0; column < Columns && first + column < ActiveWidgets.Length; column++)
                ActiveWidgets[first + column].Arrange(new Rect(Padding + column * (width + Spacing), top, width, height));
            top += height + Spacing;
        }
    }

    private float RowHeight(int first) => ActiveWidgets[first].Y.Length(0);
}
