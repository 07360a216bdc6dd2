/*
 * Shows how long the profit boost still runs and lengthens it. Despite its name, VideoStarted
 * holds the moment when the boost ends, as an OLE Automation date, and everything here is worked
 * out from it. Show picks the text and the button by the time left, ExtendBoostTime moves the end
 * and calls Show again, and OnFrame keeps the countdown running.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Offers four more hours of doubled profit for each watched ad, until a day of it is in store.</summary>
public sealed class ProfitBoostUI : DialogUI<ProfitBoostUI>
{
    private static readonly TimeSpan Extension = TimeSpan.FromHours(4);
    private static readonly TimeSpan Limit = TimeSpan.FromHours(24);

    public required Label body;
    public required Label boostTimer;
    public required Button adButton;

    /// <summary>
    /// Negative once the boost is over.
    /// </summary>
    private static TimeSpan Remaining => DateTime.FromOADate(LoadedWorld.VideoStarted) - Device.Now;

    public void Show()
    {
        var remaining = Remaining;
        adButton.Active = remaining < Limit;
        body.Text = remaining >= Limit ? "No more ads available, check back later."
            : remaining > TimeSpan.Zero ? "Watch another ad to increase your boost timer by 4 hours."
            : "Watch an ad and get x2 profit boost for 4 hours.";
        Open();
    }

    public void ExtendBoostTime()
    {
        if (Remaining <= Limit)
        {
            // Counts from the later of the old end and now. With 3 hours left the boost then lasts
            // 7; one that ended yesterday lasts 4 from now, not from yesterday.
            var from = DateTime.FromOADate(Math.Max(LoadedWorld.VideoStarted, Device.Now.ToOADate()));
            LoadedWorld.VideoStarted = (from + Extension).ToOADate();
        }

        Show();
    }

    public void OnCloseClick() => Close();

    protected override void OnFrame()
    {
        var left = Countdown.Until(LoadedWorld.VideoStarted, Stage);
        boostTimer.Text = left.IsOver ? "" : $"Boost active for {left}";
    }
}
