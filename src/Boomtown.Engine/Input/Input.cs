using System.Numerics;

namespace Boomtown.Engine;

public enum Key
{
    Escape,
    S,
}

/// <summary>
/// Takes the pointer and the keys from the platform and plays them, in order, at the start of the next frame,
/// so that a press and a release within one frame are still a click.
/// </summary>
public sealed class Input
{
    private const float DragThreshold = 14;
    private const float WheelStep = 90;

    private readonly Stage stage;
    private readonly Queue<Action> events = [];
    private readonly HashSet<Key> releasedKeys = [];
    private Node? ownerThisFrame;
    private Button? hovered;
    private Button? pressed;
    private ScrollView? grabbed;
    private Vector2 pressPoint;
    private bool dragging;

    internal Input(Stage stage) => this.stage = stage;

    /// <summary>In stage units.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>While set, only this node and those below it hear the pointer and the keys.</summary>
    public Node? Owner { get; set; }

    internal bool PointerPressed { get; private set; }

    public void MovePointer(Vector2 pixel)
    {
        var point = stage.Screen.ToStage(pixel);
        events.Enqueue(() => OnMove(point));
    }

    public void PressPointer() => events.Enqueue(OnPress);

    public void ReleasePointer() => events.Enqueue(OnRelease);

    /// <param name="notches">Positive towards the top of a list.</param>
    public void TurnWheel(float notches) => events.Enqueue(() => Target()?.Closest<ScrollView>()?.ScrollBy(-notches * WheelStep));

    public void ReleaseKey(Key key) => events.Enqueue(() => releasedKeys.Add(key));

    /// <summary>The topmost widget that takes the pointer at a point of the stage.</summary>
    public Widget? WidgetAt(Vector2 point) => stage.Root.HitTest(point);

    internal bool Released(Key key) => releasedKeys.Contains(key);

    // The owner holds for the whole frame: the key that dismisses it must not also reach what lay beneath.
    internal bool Reaches(Node node) => (ownerThisFrame ?? Owner) is not { } owner || node.IsWithin(owner);

    internal void Dispatch()
    {
        ownerThisFrame = Owner;
        PointerPressed = false;
        releasedKeys.Clear();
        while (events.TryDequeue(out var next))
            next();

        var over = dragging ? null : Target()?.Closest<Button>();
        if (hovered != over)
            hovered?.State = ButtonState.Rest;
        hovered = over;
        hovered?.State = hovered == pressed ? ButtonState.Pressed : ButtonState.Hovered;
    }

    private Widget? Target() => WidgetAt(Pointer) is { } widget && Reaches(widget) ? widget : null;

    private void OnMove(Vector2 point)
    {
        if (dragging)
        {
            grabbed?.ScrollBy(Pointer.Y - point.Y);
        }
        else if (grabbed is not null && Math.Abs(point.Y - pressPoint.Y) > DragThreshold)
        {
            dragging = true;
            pressed = null;
            grabbed.ScrollBy(pressPoint.Y - point.Y);
        }

        Pointer = point;
    }

    private void OnPress()
    {
        var target = Target();
        PointerPressed = true;
        pressPoint = Pointer;
        dragging = false;
        pressed = target?.Closest<Button>();
        grabbed = target?.Closest<ScrollView>();
    }

    private void OnRelease()
    {
        var button = pressed;
        pressed = null;
        grabbed = null;
        dragging = false;
        if (button is not { Interactable: true } || Target()?.Closest<Button>() != button)
            return;

        stage.Guard(button, static clicked => clicked.Click());

        // The next click of this frame must find what this one opened.
        stage.Arrange();
    }
}
