using Assets.Scripts.Utility;

namespace Assets.Scripts.UI;

/// <summary>A dialog that exists once, sits on its own panel and closes it at its first frame.</summary>
public abstract class DialogUI<TSelf> : Singleton<TSelf>
    where TSelf : DialogUI<TSelf>
{
    protected override void OnFirstFrame() => Close();

    protected void Open() => ModalDialog.Show(Widget);

    protected void Close() => ModalDialog.Hide(Widget);
}

/// <summary>A dialog that closes by itself.</summary>
public abstract class TimedPopupUI<TSelf> : DialogUI<TSelf>
    where TSelf : TimedPopupUI<TSelf>
{
    protected const float DisplaySeconds = 3.5f;

    /// <summary>Opened again while it shows, it still closes when the first display's time is up.</summary>
    protected void OpenFor(float seconds)
    {
        Open();
        Begin(ShowReward(seconds));
    }

    private IEnumerable<Wait> ShowReward(float time)
    {
        yield return Wait.Seconds(time);
        Close();
    }
}
