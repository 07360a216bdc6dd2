using System.Numerics;

namespace Boomtown.Engine;

/// <summary>
/// A node with a rectangle. By itself it draws nothing and lets the pointer through. A child may hang over its edge,
/// but takes no pointer out there, and is not drawn while the widget itself is out of view.
/// </summary>
public class Widget : Node
{
    private Widget[]? activeWidgets;
    private Vector2 corner;

    public Extent X { get; set; } = Extent.Inset(0);

    public Extent Y { get; set; } = Extent.Inset(0);

    /// <summary>How far the widget is moved from where its extents put it.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point it turns and scales about, as fractions of its size from the top left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; init; }

    /// <summary>Whether the pointer stops here and does not reach what lies beneath.</summary>
    public bool TakesPointer { get; init; }

    /// <summary>As of the end of the last frame.</summary>
    public Vector2 Size { get; private protected set; }

    /// <summary>The upright box around the widget, in stage units.</summary>
    public Rect StageBounds => new Rect(0, 0, Size.X, Size.Y).Transformed(ToStage);

    internal Widget[] ActiveWidgets => activeWidgets ??= [.. Children.OfType<Widget>().Where(child => child.Active)];

    /// <summary>Counts the changes to what <see cref="Draw"/> draws.</summary>
    internal int Revision { get; private set; }

    internal virtual bool Draws => false;

    /// <summary>How far its drawing may reach beyond its rectangle.</summary>
    internal virtual float Bleed => 0;

    /// <summary>Moves all its children, for looks only.</summary>
    internal virtual Vector2 ContentShift => Vector2.Zero;

    internal Matrix3x2 ToParent
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(corner + Position);
            if (Rotation == 0 && Scale == Vector2.One)
                return move;
            var pivot = Pivot * Size;
            return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), pivot) * move;
        }
    }

    private Matrix3x2 ToStage => Parent is Widget parent ? ToParent * parent.ToStage : ToParent;

    /// <summary>Gives the widget a fixed size, with its pivot at its parent's centre.</summary>
    public void SetSize(Vector2 size)
    {
        var shift = size * (new Vector2(0.5f) - Pivot);
        X = Extent.Center(size.X, shift.X);
        Y = Extent.Center(size.Y, shift.Y);
    }

    internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Whether it paints this part of its rectangle opaquely, so that nothing beneath need be drawn.</summary>
    internal virtual bool Covers(Rect area) => false;

    internal void Arrange(Rect slot)
    {
        corner = new Vector2(slot.X + X.Start(slot.Width), slot.Y + Y.Start(slot.Height));
        Size = new Vector2(X.Length(slot.Width), Y.Length(slot.Height));
        ArrangeChildren();
    }

    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (!Matrix3x2.Invert(ToParent, out var fromParent))
            return null;

        var point = Vector2.Transform(pointInParent, fromParent);
        if (!new Rect(0, 0, Size.X, Size.Y).Contains(point))
            return null;

        for (int i = ActiveWidgets.Length - 1; i >= 0; i--)
        {
            if (ActiveWidgets[i].HitTest(point) is { } hit)
                return hit;
        }

        return TakesPointer ? this : null;
    }

    private protected virtual void ArrangeChildren()
    {
        foreach (var child in ActiveWidgets)
            child.Arrange(new Rect(0, 0, Size.X, Size.Y));
    }

    private protected override void OnChildrenChanged() => activeWidgets = null;

    /// <summary>Sets a property that shows in the widget's drawing.</summary>
    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Revision++;
    }
}
