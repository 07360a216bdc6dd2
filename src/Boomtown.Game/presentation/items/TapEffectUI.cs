using System.Numerics;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>The floating text of one tap. It is free for the next tap while it is inactive.</summary>
public sealed class TapEffectUI : Component
{
    public required Label textObject;

    public float secondsToLive = 1;
    public float fadeOutFrom = 0.75f;

    /// <summary>In hundreds of stage units a second.</summary>
    public float speed = 2;
    public double profit = 1;
    public Color displayColor = Color.Black;

    private double lifeTime;

    public void StartUpdateText()
    {
        textObject.Text = "$ " + Format(profit);
        Begin(DisplayText());
    }

    /// <summary>Credits the tap and returns the text to the pool.</summary>
    public void Finish()
    {
        LoadedWorld.AddToBalanceWithoutMultiplier(profit);
        LoadedWorld.TotalTaps++;
        Node.Active = false;
    }

    // A tap near an edge must not leave half of its text off the stage.
    protected override void OnAfterFrame()
    {
        float room = Math.Max(0, (Stage.Size.X - textObject.TextWidth) / 2 - 2 * textObject.Outline);
        Widget.Position = Widget.Position with { X = Math.Clamp(Widget.Position.X, -room, room) };
    }

    private IEnumerable<Wait> DisplayText()
    {
        for (lifeTime = 0; lifeTime <= secondsToLive;)
        {
            if (secondsToLive > fadeOutFrom)
                textObject.Color = displayColor with { A = Math.Min(1, 1 - (float)(lifeTime - fadeOutFrom) / (secondsToLive - fadeOutFrom)) };
            lifeTime += Stage.FrameSeconds;
            Widget.Position -= new Vector2(0, speed * 100 * (float)Stage.FrameSeconds);
            yield return Wait.NextFrame;
        }

        Finish();
    }
}
