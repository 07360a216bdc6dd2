using System.Numerics;
using System.Runtime.ExceptionServices;

namespace Boomtown.Engine.Headless;

/// <summary>
/// The desktop platform's twin, with no window, sound card or network. Its clock and its data directory outlive
/// a stage, so one test can quit and launch again. A fault in the game's code is thrown on to the caller.
/// </summary>
public sealed class HeadlessPlatform : IPlatform, IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private Stage? stage;

    public HeadlessPlatform(int seed = 1)
    {
        Random = new Random(seed);
        Web = new ScriptedWeb(Clock);
        Device.Platform = this;
    }

    public Stage Stage => stage ?? throw new InvalidOperationException("Nothing is running.");

    public bool IsRunning => stage is not null;

    public PlatformKind Kind { get; set; } = PlatformKind.OtherDesktop;

    public string DeviceId { get; set; } = "";

    public ManualClock Clock { get; } = new();

    public Random Random { get; set; }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("boomtown-").FullName;

    public IAdService Ads { get; set; } = new ScriptedAds();

    public ScriptedWeb Web { get; }

    public Dictionary<string, SilentSound> Sounds { get; } = [];

    public List<string> LogLines { get; } = [];

    public Action<Exception> FaultHandler { get; set; } = ExceptionDispatchInfo.Throw;

    TimeProvider IPlatform.Clock => Clock;

    /// <summary>Starts an application. One that is still running is killed, with no chance to save.</summary>
    public void Launch(Func<IPlatform, Stage> create)
    {
        stage?.Dispose();
        stage = create(this);
    }

    /// <summary>Lets time pass and runs one frame, unless the application is paused.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        Clock.Advance(seconds);
        if (Stage.IsPaused)
            return;
        Stage.RunFrame(seconds);
        if (Stage.QuitRequested)
            Quit();
    }

    public void Run(double seconds, double frameSeconds = FrameSeconds)
    {
        for (long frames = (long)Math.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    /// <returns>The exit code.</returns>
    public int Quit()
    {
        using var ending = Stage;
        stage = null;
        ending.Quit();
        return ending.ExitCode;
    }

    /// <param name="point">In stage units.</param>
    public void MovePointer(Vector2 point) => Stage.Input.MovePointer(Stage.Screen.ToPixels(point));

    /// <summary>Presses and releases at a point, and runs the frame that takes the click.</summary>
    public void Click(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        MovePointer(from);
        Stage.Input.PressPointer();
        MovePointer(to);
        Stage.Input.ReleasePointer();
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.ReleaseKey(key);
        Step();
    }

    public WebRequest Get(string url) => Web.Get(url);

    public ISoundSource OpenSound(SoundClip clip) =>
        Sounds.TryGetValue(clip.Name, out var sound) ? sound : Sounds[clip.Name] = new SilentSound(clip, Clock);

    public void ResizeWindow(int width, int height) => Stage.ResizeScreen(width, height);

    public void Log(string line) => LogLines.Add(line);

    public void ReportFault(Exception fault) => FaultHandler(fault);

    public void Dispose()
    {
        stage?.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }
}
