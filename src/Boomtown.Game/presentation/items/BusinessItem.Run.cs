/*
 * Times the runs of a business and has the level pay for them. StartRun keeps to one routine at a
 * time, which adds each frame's time to CurrentTime, redraws the bar and pays through
 * World.Finished. Without a manager the routine ends after one run; with one it goes on for as
 * long as the manager stays.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.Item;

public sealed partial class BusinessItem
{
    /// <summary>A run this short is too fast for a bar to follow.</summary>
    private const float FastRunThreshold = 0.2f;
    /// <summary>
    /// Up to this many seconds into a run, the full length is shown as the time left.
    /// </summary>
    private const float RemainingTimeThreshold = 0.1f;

    public delegate void BusinessEvent(Business business);

    /// <summary>Raised when a run has been paid.</summary>
    public event BusinessEvent OnBusinessTimerEnd = delegate { };

    public event BusinessEvent OnBusinessTimerStart = delegate { };

    public required Animation progressMax;

    private Routine? run;

    private bool IsRunning => run is { IsRunning: true };

    /// <summary>
    /// Without units a run counts as over, so an unmanaged routine does not sit waiting for time to
    /// pass.
    /// </summary>
    private bool RunIsOver => business.CurrentTime >= business.TimerInSeconds || business.TotalCount <= 0;

    public void StartBusiness()
    {
        AudioManager.instance.Playsound("starttimer");
        StartRun();
    }

    /// <summary>"01:02:03", and from a day on "1.01:02:03".</summary>
    private static string DurationText(double seconds) => TimeSpan.FromSeconds((long)Math.Clamp(seconds, 0, int.MaxValue)).ToString();

    /// <summary>
    /// Does nothing during a run, since two routines would both add time to the same CurrentTime.
    /// </summary>
    private void StartRun()
    {
        if (!IsRunning)
            run = Begin(StartCooldown());
    }

    private IEnumerable<Wait> StartCooldown()
    {
        // Lets the caller finish first: Initialize starts a run before it has drawn and subscribed
        // the whole row.
        yield return Wait.NextFrame;
        businessUI.RunBusinessEnable(false);

        while (!business.ManagerUnlocked && !RunIsOver)
        {
            AddFrameTime();
            yield return Wait.NextFrame;
        }

        // A manager is paid in the very frame that ends a run, so no frame's time is lost between two runs.
        while (business.ManagerUnlocked)
        {
            if (business.TotalCount > 0)
                AddFrameTime();
            if (RunIsOver)
            {
                // With a timer of 0.1 and 0.35 seconds on the clock, a Progress of 3.5 pays 3 runs
                // and leaves 0.05 seconds for the next.
                double times = Math.Max(1, Math.Floor(business.Progress));
                business.CurrentTime = Math.Max(0, business.CurrentTime - business.TimerInSeconds * times);
                Pay(times);
            }

            yield return Wait.NextFrame;
        }

        // A run without a manager pays once, and time beyond its end is dropped.
        business.CurrentTime = 0;
        Pay(1);
        UpdateProgressBar();
        businessUI.RunBusinessEnable(business.TotalCount > 0);
    }

    private void AddFrameTime()
    {
        business.CurrentTime += Stage.FrameSeconds;
        UpdateProgressBar();
    }

    private void Pay(double times)
    {
        world.Finished(business, times);
        OnBusinessTimerEnd(business);
    }

    private void UpdateProgressBar()
    {
        double timer = business.TimerInSeconds;
        bool fast = timer <= FastRunThreshold && business.CurrentTime > 0;
        float fill = 0;
        if (fast && business.ManagerUnlocked)
        {
            business.ShowCashPerSec = true;
            businessUI.ShowCashPerSec(true);
            ShowFullSpeedBar(true);
            // The speed grows from 1 at a timer of 0.2 to 1.495 at 0.1, and the cap of 1.5 holds
            // from just below that.
            progressMax.Speed = Math.Min(Math.Abs(((float)timer / -FastRunThreshold + 1) * 0.99f + 1), 1.5f);
        }
        else if (fast)
        {
            fill = 1;
        }
        else if (!business.ShowCashPerSec)
        {
            // Skipped once ShowCashPerSec is set, so the full-speed bar stays even in a frame
            // where CurrentTime is 0.
            ShowFullSpeedBar(false);
            fill = (float)business.Progress;
        }

        businessUI.UpdateProgressBar(fill);
        if (business.ShowCashPerSec)
            businessUI.UpdateCashPerSec(Format(business.CashPerSecond(world.Investors, world.InvestorEffect) * world.TotalMultiplier));

        // Fractions of a second are cut off, so 0.05 seconds into a run of 5 the label would
        // already read 00:00:04; the threshold keeps it at 00:00:05.
        bool underWay = business.CurrentTime > RemainingTimeThreshold && business.TotalCount > 0;
        businessUI.UpdateTimeRemaining(DurationText(underWay ? timer - business.CurrentTime : timer));
    }

    private void ShowFullSpeedBar(bool show)
    {
        businessUI.progressBarMaxImage.Active = show;
        businessUI.progressBarImage.Active = !show;
    }
}
