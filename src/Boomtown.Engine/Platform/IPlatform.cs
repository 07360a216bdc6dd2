namespace Boomtown.Engine;

public enum PlatformKind
{
    Windows,
    OtherDesktop,
    Phone,
}

/// <summary>Everything the stage and the game need of the world outside. Called on the main thread only.</summary>
public interface IPlatform
{
    PlatformKind Kind { get; }

    /// <summary>A phone's unique identifier; empty elsewhere.</summary>
    string DeviceId { get; }

    TimeProvider Clock { get; }

    Random Random { get; }

    /// <summary>Where the user's own files of this application live.</summary>
    string DataDirectory { get; }

    IAdService Ads { get; }

    /// <summary>Starts an HTTP GET. It always completes, with no headers if no answer came.</summary>
    WebRequest Get(string url);

    /// <summary>The source that plays a clip; the same one for the same name.</summary>
    ISoundSource OpenSound(SoundClip clip);

    /// <summary>Sets the window's size, in pixels of a display of ordinary density.</summary>
    void ResizeWindow(int width, int height);

    void Log(string line);

    /// <summary>Hears of an exception from a callback, a routine or a click.</summary>
    void ReportFault(Exception fault);
}
