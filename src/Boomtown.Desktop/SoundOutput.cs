using SDL;
using static SDL.SDL3;

namespace Boomtown.Desktop;

/// <summary>Plays clips through SDL, which mixes one stream for each. Without a sound device they are all silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private readonly Dictionary<string, Source> sources = [];
    private readonly SDL_AudioDeviceID device;

    public SoundOutput()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
    }

    public ISoundSource Open(SoundClip clip) =>
        sources.TryGetValue(clip.Name, out var source) ? source : sources[clip.Name] = new Source(clip, device);

    /// <summary>Keeps the playing clips supplied; to be called every frame.</summary>
    public void Feed()
    {
        foreach (var source in sources.Values)
            source.Feed();
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        foreach (var source in sources.Values)
            source.Dispose();
    }

    private sealed class Source : ISoundSource, IDisposable
    {
        /// <summary>A few seconds, so that the music plays on through a long frame.</summary>
        private const int BytesAhead = 192 * 1024;

        private readonly SDL_AudioStream* stream;
        private readonly byte* samples;
        private readonly int length;
        private readonly bool loops;

        /// <summary>The first byte not yet handed to the stream; the clip's length when there is none.</summary>
        private int next;

        public Source(SoundClip clip, SDL_AudioDeviceID device)
        {
            if (device == 0)
                return;

            using var file = clip.Open();
            byte[] wav = new byte[file.Length];
            file.ReadExactly(wav);
            SDL_AudioSpec format;
            byte* loaded;
            uint size;
            fixed (byte* bytes = wav)
            {
                if (!SDL_LoadWAV_IO(SDL_IOFromConstMem((nint)bytes, (nuint)wav.Length), true, &format, &loaded, &size))
                    throw new InvalidDataException($"The sound {clip.Name} cannot be read: {SDL_GetError()}");
            }

            samples = loaded;
            next = length = (int)size;
            loops = clip.Loops;
            stream = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, stream);
        }

        public bool IsPlaying => next < length || (stream is not null && SDL_GetAudioStreamAvailable(stream) > 0);

        public void Play()
        {
            Stop();
            next = 0;
            Feed();
        }

        public void Stop()
        {
            next = length;
            SDL_ClearAudioStream(stream);
        }

        public void Feed()
        {
            if (next == length || SDL_GetAudioStreamQueued(stream) >= BytesAhead)
                return;

            int count = Math.Min(BytesAhead, length - next);
            SDL_PutAudioStreamData(stream, (nint)(samples + next), count);
            next += count;
            if (next < length)
                return;

            // Flushing lets out the last samples, which the resampler holds back in case more follow.
            if (loops)
                next = 0;
            else
                SDL_FlushAudioStream(stream);
        }

        public void Dispose()
        {
            SDL_DestroyAudioStream(stream);
            SDL_free(samples);
        }
    }
}
