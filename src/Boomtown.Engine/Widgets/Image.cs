namespace Boomtown.Engine;

/// <summary>Shows a sprite or a plate.</summary>
public class Image : Widget
{
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>A plate's colour; multiplied into a sprite's.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Whether a sprite is fitted into the rectangle, or stretched over it.</summary>
    public bool KeepsAspect { get; init; } = true;

    internal override bool Draws => Picture is not null && Fill > 0 && DrawnTint.A > 0;

    private protected virtual Color DrawnTint => Tint;

    private protected virtual float Sink => 0;

    public void UseNativeSize()
    {
        if (Picture is Sprite sprite)
            SetSize(sprite.Size);
    }

    internal override void Draw(Painter painter)
    {
        var box = new Rect(0, 0, Size.X, Size.Y);
        if (Fill < 1)
            painter.Clip(box with { Width = Size.X * Fill });

        if (Picture is Plate plate)
            painter.DrawPlate(plate, box, DrawnTint, Sink);
        else if (Picture is Sprite sprite)
            painter.DrawSprite(sprite, KeepsAspect ? box.Fit(sprite.Size) : box, DrawnTint);
    }

    internal override bool Covers(Rect area) =>
        Picture is Plate { Ring: 0, Lip: 0 } plate && DrawnTint.A >= 1 && Fill >= 1
        && (new Rect(plate.Radius, 0, Size.X - 2 * plate.Radius, Size.Y).Contains(area)
            || new Rect(0, plate.Radius, Size.X, Size.Y - 2 * plate.Radius).Contains(area));
}
