/*
 * Fills the wheel with eight random rewards each time it is activated, and spins it to one of
 * them. StartSpin draws the slot and works out the final angle, and SpinTheWheel turns the wheel
 * frame by frame, pauses, hides the panel and pays through RewardUI. The rewards list, the
 * pictures and the texts share one slot index, so they must stay in step.
 */
using Assets.Scripts.Utility;

namespace Assets.Scripts.UI;

/// <summary>The prize wheel. The prize is drawn when the spin starts; the turning only shows it.</summary>
public sealed class SpinWheel : Component
{
    public const int Slots = 8;
    public const float anglePerItem = 360f / Slots;

    private const float PauseSeconds = 2;

    public required Label logText;
    public required Button startSpinButton;
    public required Widget spinWheelPanel;
    public required Curve animationCurve;

    /// <summary>One for each slot, clockwise from the one under the pointer.</summary>
    public required IReadOnlyList<Image> images;
    public required IReadOnlyList<Label> texts;

    /// <summary>The seconds that a spin takes; 0 for a random duration.</summary>
    public int time;

    private readonly List<Reward> rewards = [];
    private bool spinning;
    private int itemNumber;

    public void StartSpin()
    {
        startSpinButton.Active = false;
        if (spinning)
            return;

        int drawnTime = Device.RandomInt(6, 10);
        int randomTime = time != 0 ? time : drawnTime;
        itemNumber = Device.RandomInt(0, rewards.Count);
        // One full turn for each second, less the place of the slot. With 7 seconds and slot 3
        // that is 2520 - 135 = 2385; negated and without its whole turns it leaves 135 degrees,
        // which is 3 slots of 45.
        Begin(SpinTheWheel(randomTime, randomTime * 360 - anglePerItem * itemNumber));
    }

    protected override void OnActivate()
    {
        // Clears the flag as well, so that a spin that never reached its end does not block the
        // next one.
        spinning = false;
        startSpinButton.Active = true;
        Widget.Rotation = 0;
        rewards.Clear();
        for (int slot = 0; slot < Slots; slot++)
        {
            var prize = Reward.GetRandomReward(bigBonus: true);
            rewards.Add(prize);
            images[slot].Picture = GameManager.instance.FindItemSpriteSheetIcon(prize.Type);
            texts[slot].Text = string.Format(prize.ShortDescription, prize.Count);
        }
    }

    private IEnumerable<Wait> SpinTheWheel(float time, float maxAngle)
    {
        spinning = true;
        // Held in a local, so refilling the list during the spin does not change the prize.
        var prize = rewards[itemNumber];
        // A full turn is the same as none to the eye, so the wheel starts from where it stands.
        float startAngle = 360 - Widget.Rotation;
        logText.Text = $"Prize: {prize.Title}\nTime: {time}";
        for (double timer = 0; timer < time;)
        {
            Widget.Rotation = -float.Lerp(startAngle, maxAngle, animationCurve((float)timer / time));
            timer += Stage.FrameSeconds;
            yield return Wait.NextFrame;
        }

        // The last frame of the loop falls short of the end, so the exact angle is set here.
        Widget.Rotation = -maxAngle;
        yield return Wait.Seconds(PauseSeconds);

        ModalDialog.Hide(spinWheelPanel);
        prize.Title = "Spin & win";
        RewardUI.instance.Show(prize);
        spinning = false;
    }
}
