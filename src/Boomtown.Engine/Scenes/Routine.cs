/*
 * Steps an iterator of waits at most once per frame: the scheduler calls StepIfDue at the start
 * and then every frame, and each step records when the next is due.
 */
namespace Boomtown.Engine;

/// <summary>A sequence over time, written as an iterator of waits.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Stage stage;
    /// <summary>
    /// Below any frame count, so the first step can run in the very frame that begins the routine.
    /// </summary>
    private long lastFrame = -1;
    private double dueTime;
    private WebRequest? request;

    internal Routine(Component owner, IEnumerable<Wait> steps, Stage stage)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        this.stage = stage;
        IsRunning = owner.Node.IsLive;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void StepIfDue()
    {
        // Without a request the last test compares null with false and passes.
        if (IsRunning && stage.FrameCount > lastFrame && stage.Time >= dueTime && request?.IsDone != false)
            stage.Guard(this, static self => self.Step());
    }

    private void Step()
    {
        // Stays false if MoveNext throws, so a failing routine ends while the guard reports the
        // fault.
        bool waits = false;
        try
        {
            waits = steps.MoveNext();
        }
        finally
        {
            // The step itself may have stopped the routine, by deactivating its node.
            IsRunning &= waits;
        }

        lastFrame = stage.FrameCount;
        dueTime = stage.Time + steps.Current.Duration;
        request = steps.Current.Request;
    }
}
