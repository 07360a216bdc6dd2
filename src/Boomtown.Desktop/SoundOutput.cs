using System.Buffers.Binary;
using System.Runtime.InteropServices;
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
        QuietAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            Output.Warn($"The game plays without sound: {SDL_GetError()}");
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

    /// <summary>ALSA's library prints each of its errors, several lines for a missing sound card, unless it is given a handler.</summary>
    private static void QuietAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    // The handler's arguments go on after the format, and are never read.
    [UnmanagedCallersOnly]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>Hands its clip to SDL a piece at a time, straight from the file.</summary>
    private sealed class Source : ISoundSource, IDisposable
    {
        private const int HeaderBytes = 44;

        /// <summary>A second or two, so that the music plays on through a long frame.</summary>
        private const int BytesAhead = 96 * 1024;

        private static readonly byte[] Piece = new byte[BytesAhead];

        private readonly Stream file;
        private readonly bool loops;
        private readonly SDL_AudioStream* stream;
        private bool feeding;

        public Source(SoundClip clip, SDL_AudioDeviceID device)
        {
            file = clip.Open();
            loops = clip.Loops;
            if (device == 0)
                return;

            file.ReadExactly(Piece, 0, HeaderBytes);
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = BinaryPrimitives.ReadInt16LittleEndian(Piece.AsSpan(22)),
                freq = BinaryPrimitives.ReadInt32LittleEndian(Piece.AsSpan(24)),
            };
            stream = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, stream);
        }

        public bool IsPlaying => feeding || SDL_GetAudioStreamAvailable(stream) > 0;

        public void Play()
        {
            Stop();
            file.Position = HeaderBytes;
            feeding = stream is not null;
            Feed();
        }

        public void Stop()
        {
            feeding = false;
            SDL_ClearAudioStream(stream);
        }

        public void Feed()
        {
            if (!feeding || SDL_GetAudioStreamQueued(stream) >= BytesAhead)
                return;

            fixed (byte* samples = Piece)
                SDL_PutAudioStreamData(stream, (nint)samples, file.Read(Piece));
            if (file.Position < file.Length)
                return;

            file.Position = HeaderBytes;
            feeding = loops;

            // Lets out the last samples, which the resampler holds back in case more follow.
            if (!loops)
                SDL_FlushAudioStream(stream);
        }

        public void Dispose()
        {
            SDL_DestroyAudioStream(stream);
            file.Dispose();
        }
    }
}
