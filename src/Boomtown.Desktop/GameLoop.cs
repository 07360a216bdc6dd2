using System.Diagnostics;

namespace Boomtown.Desktop;

/// <summary>Runs frames while the window is up and sleeps while it is minimised, until something asks to quit.</summary>
internal sealed class GameLoop(Stage stage, Window window, SoundOutput sound, QuitSignals signals)
{
    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>How soon a signal is noticed while minimised.</summary>
    private static readonly TimeSpan PausedPollPeriod = TimeSpan.FromMilliseconds(250);

    private readonly FrameTimer timer = new(SystemClock.Instance);

    public void RunUntilQuit()
    {
        while (!stage.QuitRequested && !signals.Received)
        {
            if (stage.IsPaused)
                AwaitRestore();
            else
                RunFrame();
        }

        stage.Quit();
    }

    // A pause or a quit takes effect after the frame, so the time up to that moment is still paid.
    public void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        window.PumpEvents(stage);
        stage.RunFrame(timer.Lap());
        if (window.IsMinimised)
        {
            SetPaused(true);
            return;
        }

        window.Present(stage.Screen);
        sound.Feed();
        if (FramePeriod - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    private void AwaitRestore()
    {
        Window.AwaitEvent(PausedPollPeriod);
        window.PumpEvents(stage);
        if (window.IsMinimised || stage.QuitRequested)
            return;

        // The time spent paused belongs to no frame.
        timer.Lap();
        SetPaused(false);
    }

    private void SetPaused(bool paused)
    {
        stage.SetPaused(paused);
        sound.SetPaused(paused);
    }
}
