namespace Boomtown.Engine;

public interface ISoundSource
{
    bool IsPlaying { get; }

    /// <summary>Plays from the beginning.</summary>
    void Play();

    void Stop();
}

/// <param name="Open">Opens the clip's WAV file: 16-bit samples behind the plain 44-byte header.</param>
public sealed record SoundClip(string Name, bool Loops, Func<Stream> Open);
