namespace Boomtown.AssetMaker.Sounds;

/// <summary>A timbre made of sine waves that each die away at their own pace. Times are in seconds.</summary>
internal sealed record Instrument(double Attack, double Release, params (double Ratio, double Gain, double Decay)[] Partials)
{
    public static readonly Instrument Vibes = new(0.008, 0.45, (1, 1, 0.9), (2, 0.2, 0.45), (3, 0.06, 0.25), (4, 0.1, 0.12));
    public static readonly Instrument Keys = new(0.01, 0.25, (1, 1, 0.8), (2, 0.4, 0.5), (3, 0.16, 0.3), (4, 0.06, 0.2), (5, 0.03, 0.1));

    // The overtones carry the line on speakers too small for the root.
    public static readonly Instrument Bass = new(0.014, 0.12, (1, 1, 0.9), (2, 0.6, 0.55), (3, 0.28, 0.3), (4, 0.12, 0.18));

    // Pairs slightly out of tune with each other make it shimmer.
    public static readonly Instrument Pad = new(0.7, 0.8, (1, 1, 8), (1.003, 0.4, 8), (2, 0.25, 6), (1.996, 0.15, 6), (3, 0.08, 4));

    public static readonly Instrument Wood = new(0.003, 0.03, (1, 1, 0.022), (2, 0.25, 0.012), (3.9, 0.1, 0.006));
    public static readonly Instrument Marimba = new(0.003, 0.06, (1, 1, 0.06), (2, 0.15, 0.04), (4, 0.12, 0.018));
    public static readonly Instrument Horn = new(0.02, 0.14, (1, 1, 0.5), (2, 0.55, 0.35), (3, 0.28, 0.25), (4, 0.12, 0.18), (5, 0.05, 0.12));
    public static readonly Instrument Chime = new(0.003, 0.3, (1, 1, 0.2), (2, 0.14, 0.12), (2.76, 0.07, 0.05));

    /// <summary>Rises smoothly from 0 to 1 as its argument does, and stays level outside that range.</summary>
    public static double Ease(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;

    public double Sample(double frequency, double time, double held)
    {
        var sum = 0.0;
        foreach (var (ratio, gain, decay) in Partials)
            sum += gain * Math.Exp(-time / decay) * Math.Sin(Math.Tau * frequency * ratio * time);
        return sum * Ease(time / Attack) * Ease(1 - (time - held) / Release);
    }
}
