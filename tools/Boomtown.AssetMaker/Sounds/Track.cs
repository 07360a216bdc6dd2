namespace Boomtown.AssetMaker.Sounds;

/// <summary>Mono sound being mixed. On a looping track, whatever rings past the end comes round to the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const int Rate = 32000;

    private readonly double[] samples = new double[(int)Math.Round(seconds * Rate)];

    /// <param name="note">A name such as "A4" or "Bb2".</param>
    public void Play(Instrument instrument, string note, double start, double held, double gain = 1)
    {
        var frequency = Frequency(note);
        var first = (int)Math.Round(start * Rate);
        for (var i = 0; i < (held + instrument.Release) * Rate; i++)
            Mix(first + i, gain * instrument.Sample(frequency, (double)i / Rate, held));
    }

    /// <summary>Adds a room: ever fainter reflections, unevenly spaced so that they favour no pitch.</summary>
    public void Reverberate(double gain)
    {
        var dry = (double[])samples.Clone();
        for (var reflection = 1; reflection <= 24; reflection++)
        {
            var delay = 0.027 * Math.Pow(reflection, 1.13);
            var strength = gain * Math.Exp(-delay / 0.35) * (reflection % 2 == 0 ? 1 : -1);
            for (var i = 0; i < dry.Length; i++)
                Mix(i + (int)(delay * Rate), strength * dry[i]);
        }
    }

    /// <summary>Writes a 16-bit WAV file whose loudest sample is the given share of full scale.</summary>
    public void Save(string path, double peak)
    {
        var scale = peak * short.MaxValue / samples.Max(Math.Abs);
        var bytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16); // size of the format
        file.Write((short)1); // PCM
        file.Write((short)1); // channels
        file.Write(Rate);
        file.Write(Rate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16); // bits in a sample
        file.Write("data"u8);
        file.Write(bytes);
        for (var i = 0; i < samples.Length; i++)
            file.Write((short)Math.Round(samples[i] * scale * Fade(i)));
    }

    private static double Frequency(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    /// <summary>A track that ends dies away over its last fifth, so that no tail is cut with a click.</summary>
    private double Fade(int index) => loops ? 1 : Instrument.Ease(5 * (1 - (double)index / samples.Length));

    private void Mix(int index, double value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
