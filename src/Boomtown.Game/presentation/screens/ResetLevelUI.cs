/*
 * Builds its text from the reward and the Completed flag of the loaded world. This happens in
 * OnActivate and not in Show, so the text is also fresh when other code activates the panel.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Writes the text of the level-completed dialog, anew each time it opens.</summary>
public sealed class ResetLevelUI : DialogUI<ResetLevelUI>
{
    public required Label resetLevelBody;

    public void Show() => Open();

    protected override void OnActivate()
    {
        string ending = LoadedWorld.Completed
            ? " gold for completing this level again!\r\n\r\nWell done!"
            : " gold to spend it on the other levels.\r\n\r\nGood work!";
        resetLevelBody.Text = "You completed this level!\r\n\r\nBut your journey to the top is not over.\r\n"
            + $"Reset this level and earn {LoadedWorld.ResetReward}{ending}";
    }
}
