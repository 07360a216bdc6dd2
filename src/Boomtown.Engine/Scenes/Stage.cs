using System.Numerics;

namespace Boomtown.Engine;

/// <summary>The running application: one scene at a time on a surface of fixed size, driven by a platform.</summary>
public sealed class Stage : IDisposable
{
    private const int PngSignatureLength = 8;

    private readonly IPlatform platform;
    private readonly IReadOnlyDictionary<string, Func<Node>> scenes;
    private Func<Node>? pendingScene;

    public Stage(IPlatform platform, Vector2 size, IReadOnlyDictionary<string, Func<Node>> scenes)
    {
        this.platform = platform;
        this.scenes = scenes;
        Device.Platform = platform;
        Size = size;
        Scheduler = new Scheduler(this);
        Input = new Input(this);
        Screen = new Screen(this, (int)size.X, (int)size.Y);
        Root.Enter(this);
    }

    /// <summary>In stage units, with x to the right and y downwards.</summary>
    public Vector2 Size { get; }

    public Widget Root { get; } = new();

    public Input Input { get; }

    public Screen Screen { get; private set; }

    /// <summary>The duration of the last frame; 0 in a scene's first frame.</summary>
    public double FrameSeconds { get; private set; }

    /// <summary>Seconds since launch, without the time spent paused.</summary>
    public double Time { get; private set; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>What the process reports when it ends.</summary>
    public int ExitCode { get; set; }

    internal long FrameCount { get; private set; }

    internal Scheduler Scheduler { get; }

    /// <summary>Destroys the old scene at once; the new one is built before the next per-frame work.</summary>
    public void LoadScene(string name)
    {
        pendingScene = scenes[name];
        Screen.Invalidate();
        foreach (var node in Root.Children.Where(node => !node.SurvivesSceneLoad).ToArray())
            node.Destroy();
    }

    public void RunFrame(double seconds)
    {
        FrameCount++;
        FrameSeconds = seconds;
        Time += seconds;
        Input.Dispatch();
        bool replacesScene = pendingScene is not null && FrameCount > 1;
        if (pendingScene is { } build)
        {
            pendingScene = null;
            FrameSeconds = 0;
            Root.Add(build());
        }

        Scheduler.RunFrame();
        Arrange();

        // The old scene lies in the oldest generation, which an idle game would not collect for hours.
        if (replacesScene)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Scheduler.ForEachLive(component => component.RunPause(paused));
    }

    /// <summary>Asks the platform to call <see cref="Quit"/> after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    public void Quit() => Scheduler.ForEachLive(static component => component.RunQuit());

    /// <summary>Fits the screen to a window, with as many pixels as a screen can hold.</summary>
    public void ResizeScreen(int width, int height)
    {
        (width, height) = Screen.SizeFor(width, height);
        if (width == Screen.Width && height == Screen.Height)
            return;
        Screen.Dispose();
        Screen = new Screen(this, width, height);
    }

    /// <summary>Replaces the picture at the path, or leaves the old one whole.</summary>
    public void SaveScreenshot(string path)
    {
        using var copy = new Screen(this, Screen.Width, Screen.Height);
        copy.Draw();
        byte[] picture = copy.EncodePng();

        // A link is followed only to an older picture, never to any other file.
        WholeFile.Write(path, picture, end => WholeFile.BeginsWith(end, picture.AsSpan(0, PngSignatureLength)) ? null : "it holds no picture");
    }

    public void Dispose()
    {
        Root.Destroy();
        Screen.Dispose();
    }

    internal void Arrange() => Root.Arrange(new Rect(0, 0, Size.X, Size.Y));

    /// <summary>Runs a piece of the game's code, so that its failure does not stop the rest.</summary>
    internal void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception fault)
        {
            platform.ReportFault(fault);
        }
    }
}
