/*
 * Collects SVG elements as text and writes them to a file under the shared Root. Every drawing
 * method ends in Add, so the order of calls is the order of painting, and later shapes cover
 * earlier ones. Save wraps the body in a group that carries the ink outline, which the shapes
 * inherit. Strings go in unescaped, so callers must pass valid attribute values and markup.
 */
using System.Text;

namespace Boomtown.AssetMaker;

/// <summary>A picture in the game's style: flat shapes, each with a dark outline unless it asks for none.</summary>
internal sealed class Svg(double width, double height, double line)
{
    public const string Ink = "#2b2340";

    private readonly StringBuilder body = new();

    public static string Root { get; set; } = "";

    public void Rect(double x, double y, double w, double h, string fill, double radius = 0, bool outlined = true) =>
        Shape($"rect x=\"{x:0.##}\" y=\"{y:0.##}\" width=\"{w:0.##}\" height=\"{h:0.##}\"{(radius > 0 ? $" rx=\"{radius:0.##}\"" : "")}", fill, outlined);

    public void Ellipse(double x, double y, double rx, double ry, string fill, bool outlined = true) =>
        Shape($"ellipse cx=\"{x:0.##}\" cy=\"{y:0.##}\" rx=\"{rx:0.##}\" ry=\"{ry:0.##}\"", fill, outlined);

    public void Circle(double x, double y, double radius, string fill, bool outlined = true) =>
        Ellipse(x, y, radius, radius, fill, outlined);

    public void Path(string data, string fill, bool outlined = true) => Shape($"path d=\"{data}\"", fill, outlined);

    public void Stroke(string data, string color, double thickness) =>
        Add($"<path d=\"{data}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{thickness:0.##}\"/>");

    /// <summary>
    /// Whatever the callback draws on this picture lands between the two tags, so the attributes
    /// apply to it; groups may nest.
    /// </summary>
    public void Group(string attributes, Action content)
    {
        Add($"<g {attributes}>");
        content();
        Add("</g>");
    }

    public void Add(string markup) => body.Append(markup).Append('\n');

    /// <param name="name">The sheet and the sprite's name, as in "Buildings1/b11".</param>
    public void Save(string name)
    {
        // The namespace is spelled out because Path on its own means this class's method.
        var file = new FileInfo(System.IO.Path.Combine(Root, name + ".svg"));
        // The name may contain a sheet, whose directory has to exist before the file is written.
        file.Directory?.Create();
        File.WriteAllText(file.FullName, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            <g stroke="{Ink}" stroke-width="{line}" stroke-linejoin="round" stroke-linecap="round">
            {body}</g>
            </svg>

            """);
    }

    /// <summary>
    /// The element is a tag name with its attributes, without brackets. Without an outline,
    /// stroke="none" overrides the stroke inherited from the group in Save.
    /// </summary>
    private void Shape(string element, string fill, bool outlined) =>
        Add($"<{element} fill=\"{fill}\"{(outlined ? "" : " stroke=\"none\"")}/>");
}
