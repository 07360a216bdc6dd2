using System.Numerics;

namespace Assets.Scripts.UI;

/// <summary>
/// The tutorial's arrow, drawn pointing down with its tip at the foot. It follows its target from a layer of its
/// own, where the list cannot clip it and the next row cannot cover it.
/// </summary>
public sealed class TutorialArrow(Vector2 size) : Component
{
    private const float EdgeMargin = 16;

    private Vector2 spot;
    private float rotation;

    public Widget? Target { get; private set; }

    /// <summary>Puts the tip on a spot of the target, the arrow standing back from it.</summary>
    /// <param name="spot">A fraction of the target's size, from its top left corner.</param>
    /// <param name="rotation">In degrees, anticlockwise: at -90 the arrow points to the left.</param>
    public void PointAt(Widget target, Vector2 spot, float rotation)
    {
        // Another level's rows may be in a state that hides the target; its row stands in for it.
        target = target.Active ? target : (Widget)target.Parent!;
        if (target != Target || !Node.Active)
            target.Closest<ScrollView>()?.Reveal(target);

        Target = target;
        this.spot = spot;
        this.rotation = rotation;
        Node.Active = true;
        Widget.Pivot = new Vector2(0.5f, 1);
        Widget.SetSize(size);
        Follow();
    }

    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        if (Target is null)
            return;

        var bounds = Target.StageBounds;
        var tip = new Vector2(bounds.X, bounds.Y) + spot * new Vector2(bounds.Width, bounds.Height);

        // When its row is scrolled away, the arrow waits at the edge of the list and points the way.
        Widget.Rotation = rotation;
        if (Target.Closest<ScrollView>()?.StageBounds is { } list)
        {
            if (tip.Y < list.Y || tip.Y > list.Bottom)
                Widget.Rotation = tip.Y < list.Y ? -180 : 0;
            var (above, below) = ReachAboveAndBelowTip();
            tip.Y = Math.Clamp(tip.Y, list.Y + EdgeMargin + above, list.Bottom - EdgeMargin - below);
        }

        Widget.Position = tip - Stage.Size / 2;
    }

    /// <summary>How far the turned arrow reaches above and below the middle of its foot, where its tip is.</summary>
    private (float Above, float Below) ReachAboveAndBelowTip()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Widget.Rotation));
        float halfWidth = Math.Abs(sin) * size.X / 2;
        return (Math.Max(0, cos * size.Y) + halfWidth, Math.Max(0, -cos * size.Y) + halfWidth);
    }
}
