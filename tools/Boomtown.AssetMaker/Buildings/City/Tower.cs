namespace Boomtown.AssetMaker.Buildings;

/// <summary>A building at one level: a stack of parts, each drawn with the origin at its own bottom centre.</summary>
internal sealed class Tower(int level)
{
    private readonly List<(double Elevation, Action<Svg> Draw)> parts = [];

    public int Level => level;

    public double Height { get; private set; }

    public Tower Stack(double height, Action<Svg> draw, int from = 1)
    {
        if (level >= from)
        {
            parts.Add((Height, draw));
            Height += height;
        }

        return this;
    }

    public Tower StackScaled(double height, double scale, Action<Svg> draw) =>
        Stack(height * scale, s => s.At(0, 0, scale, () => draw(s)));

    /// <summary>Adds something that stands on the roof so far, in front of the storeys that follow.</summary>
    public Tower Adorn(int from, Action<Svg> draw) => Stack(0, draw, from);

    /// <summary>A value that goes evenly from the first level's to the last level's.</summary>
    public double Grow(double first, double last) => Math.Round(first + (last - first) * (level - 1) / 9, 2);

    // From the top down, so that each roof's ornaments hide the foot of the storey above.
    public void Draw(Svg s, string id) => s.Figure(id, () =>
    {
        foreach (var (elevation, draw) in Enumerable.Reverse(parts))
            s.At(0, -elevation, () => draw(s));
    });
}
