namespace Boomtown.Engine;

public interface ISoundSource
{
    bool IsPlaying { get; }

    /// <summary>Plays from the beginning.</summary>
    void Play();

    void Stop();
}

/// <param name="Open">Opens the clip's WAV file.</param>
public sealed record SoundClip(string Name, bool Loops, Func<Stream> Open);
