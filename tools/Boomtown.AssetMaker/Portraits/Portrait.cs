namespace Boomtown.AssetMaker.Portraits;

/// <summary>From back to front.</summary>
internal enum Layer { Disc, BackHair, Body, Head, Beard, Face, Hair, Eyewear, Hat, Hand }

/// <summary>
/// A person being drawn. Marks are kept by layer, so features can be added in any order.
/// The origin lies between the eyes: the skull is 23 units to either side and 29 up, the shoulders start 32 down.
/// </summary>
internal sealed class Portrait(bool isWoman, string skin, string hair, Jaw jaw, int tilt)
{
    private const double Size = 120;
    private const double Centre = Size / 2;
    private const double Radius = 57.5;
    private const double HeadScale = 1.05;

    private readonly List<(Layer Layer, Action<Svg> Draw)> marks = [];
    private Layer layer;
    private bool mirrored;

    public bool IsWoman => isWoman;

    public string Skin => skin;

    public string Hair => hair;

    public Jaw Jaw => jaw;

    /// <summary>Chooses the layer of the marks that follow.</summary>
    public Portrait On(Layer next)
    {
        (layer, mirrored) = (next, false);
        return this;
    }

    /// <summary>As <see cref="On"/>, but each mark is also drawn in mirror image.</summary>
    public Portrait OnBothSides(Layer next)
    {
        (layer, mirrored) = (next, true);
        return this;
    }

    public Portrait Shape(string path, string fill) => Mark(svg => svg.Path(path, fill));

    /// <summary>A shape without an outline.</summary>
    public Portrait Patch(string path, string fill) => Mark(svg => svg.Path(path, fill, outlined: false));

    public Portrait Line(string path, string color = Svg.Ink, double width = 2) => Mark(svg => svg.Stroke(path, color, width));

    /// <summary>A thick line with an outline.</summary>
    public Portrait Cord(string path, string color, double width) => Line(path, Svg.Ink, width + 3.4).Line(path, color, width);

    public Portrait Box(double x, double y, double w, double h, double radius, string fill) => Mark(svg => svg.Rect(x, y, w, h, fill, radius));

    public Portrait Ball(double x, double y, double radius, string fill) => Mark(svg => svg.Circle(x, y, radius, fill));

    /// <summary>An ellipse without an outline.</summary>
    public Portrait Spot(double x, double y, double rx, double ry, string fill) => Mark(svg => svg.Ellipse(x, y, rx, ry, fill, outlined: false));

    public Portrait Ring(double x, double y, double radius, string color, double width) => Line(Circle(x, y, radius), color, width);

    /// <summary>Balls that melt into one shape with a single outline.</summary>
    public Portrait Cloud(string fill, double radius, params (double X, double Y)[] centres)
    {
        string Balls(double size) => string.Concat(centres.Select(centre => Circle(centre.X, centre.Y, size)));
        return Patch(Balls(radius + 2), Svg.Ink).Patch(Balls(radius), fill);
    }

    public static string Circle(double x, double y, double r) =>
        $"M{x - r:0.#} {y:0.#}a{r:0.#} {r:0.#} 0 0 0 {2 * r:0.#} 0a{r:0.#} {r:0.#} 0 0 0 {-2 * r:0.#} 0Z";

    public void Save(string name)
    {
        var svg = new Svg(Size, Size, line: 2.2);
        svg.Add($"<clipPath id=\"disc\"><circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius}\"/></clipPath>");
        svg.Group("clip-path=\"url(#disc)\"", () =>
        {
            foreach (var group in marks.GroupBy(mark => mark.Layer, mark => mark.Draw).OrderBy(group => group.Key))
                svg.Group($"transform=\"translate({Centre} 57){Placement(group.Key)}\"", () => group.ToList().ForEach(draw => draw(svg)));
        });
        svg.Stroke(Circle(Centre, Centre, Radius), Svg.Ink, 4);
        svg.Save(name);
    }

    private string Placement(Layer of) => of switch
    {
        Layer.Disc => "",
        Layer.Body => $" scale({jaw.Width * (isWoman ? 0.94 : 1.04):0.##} 1)",
        Layer.Hand => " translate(35 27) rotate(8)",
        _ => $" rotate({tilt} 0 24) scale({jaw.Width * HeadScale:0.##} {HeadScale})",
    };

    private Portrait Mark(Action<Svg> draw)
    {
        marks.Add((layer, draw));
        if (mirrored)
            marks.Add((layer, svg => svg.Group("transform=\"scale(-1 1)\"", () => draw(svg))));
        return this;
    }
}
