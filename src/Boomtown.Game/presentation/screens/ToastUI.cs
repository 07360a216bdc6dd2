/*
 * Fills the banner's texts and picture, shows it, and hides it once an end time has passed. A new
 * notification and a click both steer the closing through displayEndTime, which a single routine
 * compares with the stage time every frame.
 */
namespace Assets.Scripts.UI;

/// <summary>The notification banner. A new notification replaces the one on display.</summary>
public sealed class ToastUI : Singleton<ToastUI>
{
    public required Image Icon;
    public required Label Txt_NotificationName;
    public required Label Txt_NotificationDesc;

    private bool isDisplayed;
    private double displayEndTime;

    public void FlashToast(string toast, string desc, float secondsToDisplay, Sprite? image)
    {
        displayEndTime = Stage.Time + secondsToDisplay;
        Txt_NotificationName.Text = toast;
        Txt_NotificationDesc.Text = desc;
        Icon.Picture = image;
        Icon.Tint = image is null ? Color.Clear : Color.White;
        // The routine already running picks up the new end time, even an earlier one: a toast of 5
        // seconds from time 10 would end at 15, but one of 2 seconds at time 12 ends the display
        // at 14.
        if (isDisplayed)
            return;

        isDisplayed = true;
        Node.Active = true;
        Begin(DisplayToast());
    }

    public void OnClickToast() => displayEndTime = Stage.Time;

    protected override void OnCreate() => HideToast();

    private IEnumerable<Wait> DisplayToast()
    {
        while (Stage.Time < displayEndTime)
            yield return Wait.NextFrame;
        HideToast();
    }

    private void HideToast()
    {
        isDisplayed = false;
        Node.Active = false;
    }
}
