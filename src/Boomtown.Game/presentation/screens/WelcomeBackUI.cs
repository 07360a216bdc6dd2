/*
 * Fills three texts from the length of the absence and the cash earned, and keeps the cash so that
 * a later click can repeat it in a toast. SetUp must therefore run before OnEarningClick, which
 * adds nothing to the balance and only shows the toast and has the main controller hide the panel.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Reports what the managers earned during an absence. The cash is already in the balance.</summary>
public sealed class WelcomeBackUI : Component
{
    public required Label offlineText;
    public required Label earningText;
    public required Label doubleText;

    private double totalOfflineCash;

    public void SetUp(double idleTime, double offlineCash)
    {
        totalOfflineCash = offlineCash;
        offlineText.Text = $"You were offline for\n<b>{TimeOffline((long)Math.Round(idleTime))}</b>.";
        earningText.Text = $"Your managers worked hard and earned\n<b><color=#192cd6>{Format(offlineCash)}</color></b>\n for you while your were away.";
        doubleText.Text = $"Watch an ad to double your earnings\n<b><color=#188126>{Format(offlineCash * 2)}</color></b>";
    }

    public void OnEarningClick()
    {
        ToastUI.instance.FlashToast("Offline earnings", Format(totalOfflineCash), 5, null);
        MainUIController.instance.OnClickWelcomeBackHide();
    }

    /// <summary>
    /// Takes seconds and drops what is left over a full minute: 3725 gives 1 hour and 62 % 60 = 2
    /// minutes. Hours are not turned into days, so two days read as 48 hours.
    /// </summary>
    private static string TimeOffline(long timeOffline)
    {
        long hours = timeOffline / 3600;
        long minutes = timeOffline / 60 % 60;
        return $"{hours} {(hours > 1 ? "hours" : "hour")} and {minutes} {(minutes > 1 ? "minutes" : "minute")}";
    }
}
