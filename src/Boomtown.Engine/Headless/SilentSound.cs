namespace Boomtown.Engine.Headless;

/// <summary>Counts its plays. A clip that does not loop lasts a quarter of a second.</summary>
public sealed class SilentSound(SoundClip clip, TimeProvider clock) : ISoundSource
{
    private DateTimeOffset end;

    public int Plays { get; private set; }

    public bool IsPlaying => clock.GetUtcNow() < end;

    public void Play()
    {
        Plays++;
        end = clip.Loops ? DateTimeOffset.MaxValue : clock.GetUtcNow().AddSeconds(0.25);
    }

    public void Stop() => end = default;
}
