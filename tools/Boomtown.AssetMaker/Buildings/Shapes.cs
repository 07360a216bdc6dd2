using static Boomtown.AssetMaker.Buildings.Paint;

namespace Boomtown.AssetMaker.Buildings;

/// <summary>Drawing shorthand. Things stand on a bottom edge and are centred on x, so up is negative y.</summary>
internal static class Shapes
{
    public static void At(this Svg s, double x, double y, Action draw) => s.At(x, y, 1, draw);

    public static void At(this Svg s, double x, double y, double scale, Action draw) =>
        s.Group($"transform=\"translate({x:0.##} {y:0.##}){(scale == 1 ? "" : $" scale({scale:0.##})")}\"", draw);

    public static void Tilted(this Svg s, double x, double y, double degrees, Action draw) =>
        s.Group($"transform=\"translate({x:0.##} {y:0.##}) rotate({degrees:0.##})\"", draw);

    /// <summary>Draws something and its mirror image across x = 0.</summary>
    public static void Mirrored(this Svg s, Action draw)
    {
        draw();
        s.Group("transform=\"scale(-1 1)\"", draw);
    }

    public static void Faint(this Svg s, double opacity, Action draw) => s.Group($"opacity=\"{opacity}\"", draw);

    /// <summary>Shows a drawing twice, so that its silhouette has a bold line and its details a fine one.</summary>
    public static void Figure(this Svg s, string id, Action draw)
    {
        s.Add("<defs>");
        s.Group($"id=\"{id}\"", draw);
        s.Add("</defs>");
        s.Add($"<use href=\"#{id}\" stroke-width=\"3.4\"/><use href=\"#{id}\" stroke-width=\"1.2\"/>");
    }

    /// <summary>Defines a top-to-bottom gradient and returns it as a fill.</summary>
    public static string Gradient(this Svg s, string id, params string[] colors)
    {
        var stops = colors.Select((color, i) => $"<stop offset=\"{i / (colors.Length - 1.0):0.##}\" stop-color=\"{color}\"/>");
        s.Add($"<linearGradient id=\"{id}\" x2=\"0\" y2=\"1\">{string.Concat(stops)}</linearGradient>");
        return $"url(#{id})";
    }

    /// <summary>Evenly spaced positions, centred on zero.</summary>
    public static IEnumerable<double> Row(int count, double pitch) =>
        Enumerable.Range(0, count).Select(i => Math.Round((i - (count - 1) / 2.0) * pitch, 2));

    /// <summary>Path data that repeats one piece along a row.</summary>
    public static string Repeat(int count, double pitch, Func<double, string> piece) =>
        string.Concat(Row(count, pitch).Select(piece));

    public static string Polar(double radius, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return $"{Math.Round(radius * sin, 1) + 0} {Math.Round(-radius * cos, 1) + 0}";
    }

    /// <summary>Path data for every other slice of a disc.</summary>
    public static string Slices(int count, double radius) =>
        string.Concat(Enumerable.Range(0, count).Select(i =>
            $"M0 0L{Polar(radius, (i - 0.25) * 360 / count)}A{radius} {radius} 0 0 1 {Polar(radius, (i + 0.25) * 360 / count)}z"));

    public static string Spokes(int count, double inner, double outer) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"M{Polar(inner, i * 360.0 / count)}L{Polar(outer, i * 360.0 / count)}"));

    public static string Ring(double x, double y, double r) => $"M{x - r:0.#} {y:0.#}a{r} {r} 0 0 1 {2 * r} 0a{r} {r} 0 0 1 {-2 * r} 0";

    public static string ArchPath(double x, double bottom, double w, double h) =>
        $"M{x - w / 2:0.##} {bottom}v{w / 2 - h}a{w / 2} {w / 2} 0 0 1 {w} 0v{h - w / 2}z";

    public static void Box(this Svg s, double x, double bottom, double w, double h, string fill, double radius = 0) =>
        s.Rect(x - w / 2, bottom - h, w, h, fill, radius);

    public static void Arch(this Svg s, double x, double bottom, double w, double h, string fill) => s.Path(ArchPath(x, bottom, w, h), fill);

    public static void Flat(this Svg s, string data, string fill) => s.Path(data, fill, outlined: false);

    public static void Tint(this Svg s, string data, string fill, double opacity) =>
        s.Add($"<path d=\"{data}\" fill=\"{fill}\" opacity=\"{opacity}\" stroke=\"none\"/>");

    public static void Shade(this Svg s, string data) => s.Tint(data, Ink, 0.16);

    public static void Line(this Svg s, string data) => s.Stroke(data, Ink, 1.2);

    /// <summary>A coloured line with the dark outline on both sides.</summary>
    public static void Rod(this Svg s, string data, string color, double thickness)
    {
        s.Stroke(data, Ink, thickness + 2.6);
        s.Stroke(data, color, thickness);
    }

    public static void Dots(this Svg s, string data, string color, double size, double pitch) =>
        s.Add($"<path d=\"{data}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{size}\" stroke-dasharray=\".01 {pitch}\"/>");
}
