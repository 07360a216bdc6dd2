using System.Numerics;

namespace Assets.Scripts.UI;

/// <summary>
/// The tutorial's arrow, drawn pointing down. It follows its target from a layer of its own, where the list cannot
/// clip it and the next row cannot cover it.
/// </summary>
public sealed class TutorialArrow(Vector2 size) : Component
{
    private const float EdgeMargin = 16;

    public Widget? Target { get; private set; }

    /// <summary>Stands below a widget of the scrolling list, with its tip on the widget's centre.</summary>
    public void PointUpAt(Widget target) => PointAt(target, rotation: -180, pivotY: 1);

    /// <summary>Stands clear above a button of the menu.</summary>
    public void PointDownAt(Widget target) => PointAt(target, rotation: 0, pivotY: 1.8f);

    protected override void OnAfterFrame() => Follow();

    private void PointAt(Widget target, float rotation, float pivotY)
    {
        // Another level's rows may be in a state that hides the target; its row stands in for it.
        target = target.Active ? target : (Widget)target.Parent!;
        if (target != Target || !Node.Active)
            target.Closest<ScrollView>()?.Reveal(target);

        Target = target;
        Node.Active = true;
        Widget.Rotation = rotation;
        Widget.Pivot = new Vector2(0.5f, pivotY);
        Widget.SetSize(size);
        Follow();
    }

    private void Follow()
    {
        if (Target is null)
            return;

        // When its row is scrolled away, the arrow waits at the edge of the list.
        var tip = Target.StageBounds.Center;
        if (Target.Closest<ScrollView>()?.StageBounds is { } list)
            tip.Y = Math.Clamp(tip.Y, list.Y + EdgeMargin, list.Bottom - size.Y - EdgeMargin);
        Widget.Position = tip - Stage.Size / 2;
    }
}
