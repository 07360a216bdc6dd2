using System.Numerics;

namespace Boomtown.Engine;

public enum ButtonState
{
    Rest,
    Hovered,
    Pressed,
}

/// <summary>An image that can be clicked. It lights up under the pointer and sinks onto its lip when pressed.</summary>
public class Button : Image
{
    public Button() => TakesPointer = true;

    public Action? Clicked { get; set; }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Stands in for the tint while the button is not interactable.</summary>
    public Color? DisabledTint { get; init; }

    public ButtonState State { get; internal set => Change(ref field, value); }

    internal override Vector2 ContentShift => new(0, Sink);

    private protected override Color DrawnTint => State switch
    {
        _ when !Interactable => DisabledTint ?? Tint,
        ButtonState.Hovered => Tint.Mix(Tint.Brightness > 0.9f ? Color.Black : Color.White, Tint.Brightness > 0.9f ? 0.05f : 0.16f),
        ButtonState.Pressed => Tint.Mix(Color.Black, 0.12f),
        _ => Tint,
    };

    private protected override float Sink => Interactable && State == ButtonState.Pressed && Picture is Plate plate ? plate.Lip * 0.7f : 0;

    internal virtual void Click() => Clicked?.Invoke();
}
