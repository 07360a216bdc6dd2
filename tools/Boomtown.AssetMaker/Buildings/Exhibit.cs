namespace Boomtown.AssetMaker.Buildings;

/// <summary>
/// A machine or table of an indoor level. The game centres its picture on <paramref name="Anchor"/>,
/// so the canvas is padded until the art stands on <paramref name="Foot"/>.
/// </summary>
internal sealed record Exhibit(Action<Svg> Draw, (double X, double Y) Anchor, (double X, double Y) Foot, double Width, double Height)
{
    private const double Margin = 5;

    public static void SaveAll(string sheet, Exhibit[] exhibits)
    {
        foreach (var (i, exhibit) in exhibits.Index())
            exhibit.Save(sheet, $"b{i + 1}1");
    }

    private void Save(string sheet, string name)
    {
        var (x, y) = (Foot.X - Anchor.X, Foot.Y - Anchor.Y);
        var halfWidth = Math.Ceiling(Math.Abs(x) + Width / 2 + Margin);
        var halfHeight = Math.Ceiling(Math.Max(y, Height - y) + Margin);
        var s = new Svg(2 * halfWidth, 2 * halfHeight, 1.2);
        s.At(halfWidth + x, halfHeight + y, () =>
        {
            s.Faint(0.3, () => s.Ellipse(0, 0, Width / 2 + 1, 4.5, Svg.Ink, outlined: false));
            s.Figure(name, () => Draw(s));
        });
        s.Save($"{sheet}/{name}");
    }
}
