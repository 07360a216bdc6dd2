namespace Boomtown.Engine;

/// <summary>
/// Where a widget lies along one axis of its parent. Each end hangs on an anchor, a fraction of the parent's
/// length, at an offset in stage units.
/// </summary>
public readonly record struct Extent(float StartAnchor, float StartOffset, float EndAnchor, float EndOffset)
{
    public static Extent Left(float margin, float width) => new(0, margin, 0, margin + width);

    public static Extent Right(float margin, float width) => new(1, -margin - width, 1, -margin);

    public static Extent Top(float margin, float height) => Left(margin, height);

    public static Extent Bottom(float margin, float height) => Right(margin, height);

    public static Extent Center(float length, float shift = 0) => new(0.5f, shift - length / 2, 0.5f, shift + length / 2);

    public static Extent Inset(float margin) => Inset(margin, margin);

    public static Extent Inset(float before, float after) => new(0, before, 1, -after);

    internal float Start(float parentLength) => StartAnchor * parentLength + StartOffset;

    internal float Length(float parentLength) => EndAnchor * parentLength + EndOffset - Start(parentLength);
}
