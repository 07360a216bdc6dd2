using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Turns a tap on the top picture into a floating text, which pays when it has faded.</summary>
public sealed class ClickableBackgroundUI : Component
{
    public void OnClick()
    {
        var pool = Hub.TapEffect;
        if ((pool.Find(candidate => !candidate.Node.Active) ?? pool.FirstOrDefault()) is not { } effect)
            return;

        // A text that is taken over in flight pays its own tap first.
        if (effect.Node.Active)
            effect.Finish();

        effect.profit = LoadedWorld.GetTapProfit();
        effect.speed = 0.7f;
        effect.displayColor = Color.White;
        effect.secondsToLive = 1;
        effect.fadeOutFrom = 0.75f;
        Node.Add(effect.Node);
        effect.Node.Active = true;
        effect.Widget.Position = Stage.Input.Pointer - Widget.StageBounds.Center;
        effect.StartUpdateText();
    }
}
