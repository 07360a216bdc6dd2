/*
 * Answers the game's platform requests by forwarding them to the window, the sound output, the ad
 * service and the process-wide helpers. It disposes none of them: Program does that, once the
 * stage that uses them is gone.
 */
namespace Boomtown.Desktop;

internal sealed class DesktopPlatform(string dataDirectory, Window window, SoundOutput sound, IAdService ads) : IPlatform
{
    public PlatformKind Kind => OperatingSystem.IsWindows() ? PlatformKind.Windows : PlatformKind.OtherDesktop;

    public string DeviceId => "";

    public TimeProvider Clock => SystemClock.Instance;

    public Random Random => Random.Shared;

    public string DataDirectory => dataDirectory;

    public IAdService Ads => ads;

    /// <summary>
    /// The one clock both limits the wait and stamps the answer.
    /// </summary>
    public WebRequest Get(string url) => Http.Get(url, Clock);

    public ISoundSource OpenSound(SoundClip clip) => sound.Open(clip);

    public void ResizeWindow(int width, int height) => window.Resize(width, height);

    public void Log(string line) => Output.Log(line);

    public void ReportFault(Exception fault) => Output.Warn(fault.ToString());
}
