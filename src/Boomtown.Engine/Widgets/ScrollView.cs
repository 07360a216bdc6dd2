using System.Numerics;

namespace Boomtown.Engine;

/// <summary>A window onto a taller flow, moved by wheel or drag. The content's position (0, 0) is the top.</summary>
public sealed class ScrollView : Widget
{
    private const float ThumbWidth = 6;
    private const float ThumbMargin = 10;

    private readonly Flow content;
    private readonly Image thumb;

    public ScrollView(Flow content, Color thumbColor)
    {
        this.content = content;
        thumb = new Image { Picture = new Plate(ThumbWidth / 2), Tint = thumbColor, X = Extent.Right(2, ThumbWidth) };
        Clips = true;
        TakesPointer = true;
        Add(content, thumb);
    }

    private float Range => Math.Max(0, content.Size.Y - Size.Y);

    /// <param name="distance">Positive towards the end of the list.</param>
    public void ScrollBy(float distance) => content.Position = new Vector2(0, Math.Clamp(content.Position.Y - distance, -Range, 0));

    /// <summary>Scrolls just far enough to show the whole of a widget in the list.</summary>
    public void Reveal(Widget widget)
    {
        var (target, window) = (widget.StageBounds, StageBounds);
        ScrollBy(Math.Min(target.Y - window.Y, Math.Max(0, target.Bottom - window.Bottom)));
    }

    private protected override void ArrangeChildren()
    {
        var window = new Rect(0, 0, Size.X, Size.Y);
        content.Arrange(window);

        // The list may have become shorter.
        ScrollBy(0);
        thumb.Active = Range > 0;
        if (!thumb.Active)
            return;

        float track = Size.Y - 2 * ThumbMargin;
        float length = Math.Max(48, track * Size.Y / content.Size.Y);
        thumb.Y = Extent.Top(ThumbMargin - content.Position.Y / Range * (track - length), length);
        thumb.Arrange(window);
    }
}
