namespace Boomtown.AssetMaker.Sounds;

/// <summary>The game's short sounds. They keep to the pentatonic scale of F, which suits every bar of the music.</summary>
internal static class Cues
{
    /// <summary>One knock on wood: it is heard most often, so it says least.</summary>
    public static Track Timer()
    {
        var track = new Track(0.09);
        track.Play(Instrument.Wood, "C5", start: 0, held: 0.06);
        return track;
    }

    /// <summary>Two quick notes upwards.</summary>
    public static Track Buy()
    {
        var track = new Track(0.2);
        track.Play(Instrument.Marimba, "F5", start: 0, held: 0.04, gain: 0.8);
        track.Play(Instrument.Marimba, "C6", start: 0.055, held: 0.09);
        return track;
    }

    /// <summary>A small fanfare that lands on the home chord.</summary>
    public static Track Milestone()
    {
        var track = new Track(1);
        foreach (var (step, note) in Notes("F4 C5 A4"))
            track.Play(Instrument.Horn, note, start: 0.09 * step, held: 0.03, gain: 0.9);
        foreach (var (step, note) in Notes("F5 C5 A4"))
            track.Play(Instrument.Horn, note, start: 0.3, held: 0.4, gain: step == 0 ? 0.8 : 0.4);
        track.Reverberate(0.08);
        return track;
    }

    /// <summary>A sparkle of chimes, like a handful of coins.</summary>
    public static Track Reward()
    {
        var track = new Track(0.9);
        foreach (var (step, note) in Notes("A5 C6 D6 F6 C6 G6 A6"))
            track.Play(Instrument.Chime, note, start: 0.055 * step, held: 0.25, gain: 1 - 0.07 * step);
        track.Reverberate(0.1);
        return track;
    }

    private static IEnumerable<(int Step, string Note)> Notes(string names) => names.Split(' ').Index();
}
