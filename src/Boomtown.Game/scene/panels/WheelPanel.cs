/*
 * Builds the prize wheel dialog: a wheel with one label and icon per slot, a fixed pointer and a
 * spin button. The constructor fills the slot arrays, lays out the body, and then attaches a
 * SpinWheel to the wheel, whose StartSpin becomes the button's click handler.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>It has no close button: the way out is to spin, so a prize cannot be thrown away.</summary>
internal sealed class WheelPanel : Dialog
{
    public WheelPanel()
        : base("Spin & win", close: null, bodyHeight: 750)
    {
        var wheel = Icon("ui/Wheel").At(Center(560), Top(56, 560)).Named("Wheel");
        var icons = new Image[SpinWheel.Slots];
        var texts = new Label[SpinWheel.Slots];
        for (int slot = 0; slot < SpinWheel.Slots; slot++)
        {
            // Each slot gets a holder turned by its own multiple of anglePerItem, so slot 0 stays
            // upright and slot 2 turns by minus two steps. Text and icon share the slot's index,
            // which keeps the two arrays in step.
            wheel.Add(new Widget { Rotation = -slot * SpinWheel.anglePerItem }.Holding(
                texts[slot] = Outlined(size: 46).At(Center(130), Top(54, 56)),
                icons[slot] = Icon().At(Center(64), Top(114, 64))));
        }

        // The pointer is added after the wheel so that it is drawn over it, and beside it rather
        // than inside, so it does not turn along.
        Body.Add(
            wheel,
            Icon("ui/WheelPointer").At(Center(72), Top(18, 88)).Named("Pointer"),
            Heading("Good luck!", 34, color: Blue).At(Inset(24), Bottom(24, 84)),
            Footer(TextButton("Spin", Green).As(out var start)),
            new Label { Active = false }.As(out var log));

        start.Clicked = wheel.Attach(new SpinWheel
        {
            logText = log,
            startSpinButton = start,
            spinWheelPanel = this,
            animationCurve = Curves.EaseOut,
            images = icons,
            texts = texts,
        }).StartSpin;
    }
}
