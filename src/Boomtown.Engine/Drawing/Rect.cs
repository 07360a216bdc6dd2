/*
 * A box is stored as a corner and a size, but Intersect, Union and Round work on its edges and
 * return through Between. Boxes that do not meet intersect in a zero or negative size, which
 * IsEmpty detects for Overlaps.
 */
using System.Numerics;

namespace Boomtown.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// Negated, so that a size that is not a number counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>
    /// The right and bottom edges are left out, so a point on the border of two adjoining boxes
    /// belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) =>
        Between(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    internal Rect Union(Rect other) =>
        Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>
    /// Rounds edges rather than the size, so adjoining boxes still adjoin. From 0.4 with width 1.2
    /// it becomes 0 to 2.
    /// </summary>
    internal Rect Round() => Between(MathF.Round(X), MathF.Round(Y), MathF.Round(Right), MathF.Round(Bottom));

    /// <summary>The largest centred rectangle within this one that has the given shape.</summary>
    internal Rect Fit(Vector2 shape)
    {
        var size = shape * Math.Min(Width / shape.X, Height / shape.Y);
        return new Rect(X + (Width - size.X) / 2, Y + (Height - size.Y) / 2, size.X, size.Y);
    }

    /// <summary>The upright box around this rectangle after a transformation.</summary>
    internal Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values make the extents independent of direction: 10 by 4 after a quarter turn
        // is 4 by 10.
        var centre = Vector2.Transform(Center, matrix);
        float width = Math.Abs(Width * matrix.M11) + Math.Abs(Height * matrix.M21);
        float height = Math.Abs(Width * matrix.M12) + Math.Abs(Height * matrix.M22);
        return new Rect(centre.X - width / 2, centre.Y - height / 2, width, height);
    }

    private static Rect Between(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);
}
