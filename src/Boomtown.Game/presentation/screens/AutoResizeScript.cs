namespace Assets.Scripts.Varnok;

/// <summary>Shrinks its widget, once, on a stage wider than the 9:16 for which the screens are laid out.</summary>
public sealed class AutoResizeScript : Component
{
    private const float originalAspect = 0.5625f;

    protected override void OnCreate() => Widget.Scale *= Math.Min(originalAspect / (Stage.Size.X / Stage.Size.Y), 1);
}
