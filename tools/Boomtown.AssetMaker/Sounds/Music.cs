/*
 * Turns the text in Bars into one looping Track. Compose mixes the melody and the chords,
 * reverberates what is there so far, and only then adds the bass. Positions are counted in eighths
 * from the start of the piece, and Time turns them into seconds, swing included. Melody and bass
 * therefore need exactly eight words in each bar, or everything after a short or long bar drifts
 * against the chords.
 */
namespace Boomtown.AssetMaker.Sounds;

/// <summary>An easy stroll in F major: a theme, its answer, and four sparse bars of rest before it comes round.</summary>
internal static class Music
{
    private const double Beat = 60.0 / 90;
    /// <summary>
    /// The share of a beat that passes before its second eighth: 0.58 * 0.667 s puts it at 0.387 s,
    /// where an even eighth would fall at 0.333 s.
    /// </summary>
    private const double Swing = 0.58;
    private const int EighthsInBar = 8;

    // A line has one word for each eighth: a note, "-" to hold it, or "." to rest.
    private static readonly (string Melody, string Chord, string Bass)[] Bars =
    [
        ("A4  -  C5 F5  -  E5 C5  - ", "A3  C4 F4", "F2  - - . C3 - . F2 "),
        ("E5  -  -  C5  A4 -  .   . ", "G3  C4 E4", "A2  - - . E2 - . A2 "),
        ("D5  -  F5 A5  -  G5 F5  D5", "Bb3 D4 F4", "Bb2 - - . F2 - . Bb2"),
        ("E5  -  -  D5  C5 -  .   G4", "G3  C4 E4", "C3  - - . G2 - E2 - "),
        ("A4  -  C5 F5  -  E5 F5  G5", "A3  C4 F4", "F2  - - . C3 - . A2 "),
        ("A5  -  -  F5  D5 -  .   C5", "A3  C4 F4", "D3  - - . A2 - . F2 "),
        ("Bb4 -  D5 F5  -  D5 Bb4 A4", "Bb3 D4 F4", "G2  - - . D3 - . Bb2"),
        ("G4  -  -  -   .  .  A4  C5", "Bb3 C4 E4", "C3  - - . G2 - A2 - "),

        ("D5  -  -  -   F5 -  D5  F5", "A3  D4 F4", "Bb2 - - . F2 - . Bb2"),
        ("G5  -  -  E5  -  -  C5  D5", "G3  C4 E4", "C3  - - . G2 - . G2 "),
        ("E5  -  -  -   G5 -  E5  G5", "G3  C4 E4", "A2  - - . E2 - . A2 "),
        ("A5  -  -  F5  -  -  D5  E5", "A3  C4 F4", "D3  - - . A2 - F2 - "),
        ("F5  -  D5 Bb4 -  -  D5  F5", "Bb3 D4 F4", "G2  - - . D3 - . G2 "),
        ("E5  -  C5 A4  -  -  C5  E5", "C4  E4 G4", "A2  - - . E2 - . A2 "),
        ("D5  -  F5 A5  -  -  G5  F5", "D4  F4 A4", "Bb2 - - . F2 - . Bb2"),
        ("G5  -  -  -   E5 -  D5  E5", "Bb3 E4 G4", "C3  - - . G2 - E2 - "),

        ("F5  -  -  -   -  -  .   . ", "A3  C4 F4", "F2  - - - C3 - -  . "),
        (".   .  A4 C5  D5 -  .   . ", "A3  C4 F4", "D3  - - - A2 - -  . "),
        (".   .  F4 A4  D5 -  C5  - ", "Bb3 D4 F4", "Bb2 - - - G2 - -  . "),
        ("G4  -  -  -   .  .  .   . ", "Bb3 C4 E4", "C3  - - . G2 - E2 - "),
    ];

    public static Track Compose()
    {
        // 20 bars of 8 eighths make 80 beats, or 53.3 s. Looping lets the last notes ring on into
        // the first bar.
        var track = new Track(Time(Bars.Length * EighthsInBar), loops: true);
        PlayLine(track, Instrument.Vibes, Bars.Select(bar => bar.Melody), gain: 1);
        for (var bar = 0; bar < Bars.Length; bar++)
            PlayChord(track, Words(Bars[bar].Chord), bar * EighthsInBar);
        track.Reverberate(0.12);

        // The bass comes after the room, which would muddy it.
        PlayLine(track, Instrument.Bass, Bars.Select(bar => bar.Bass), gain: 0.62);
        return track;
    }

    private static void PlayLine(Track track, Instrument instrument, IEnumerable<string> bars, double gain)
    {
        // Joining the bars first lets a "-" at the start of a bar hold a note from the bar before.
        var words = bars.SelectMany(Words).ToArray();
        for (var eighth = 0; eighth < words.Length; eighth++)
        {
            if (words[eighth] is "-" or ".")
                continue;
            // The eighth at which the note stops: "A4 - C5" at 0 gives 0 + 1 + 1 = 2. A hold ends
            // with the last word and does not wrap round the loop.
            var end = eighth + 1 + words.Skip(eighth + 1).TakeWhile(word => word == "-").Count();
            var accent = eighth % 2 == 0 ? 1 : 0.8;
            // Sounding for 0.8 of its span separates a note from the next; an A4 of two eighths is
            // held for 0.53 s of 0.67 s, then released.
            track.Play(instrument, words[eighth], Time(eighth), 0.8 * (Time(end) - Time(eighth)), gain * accent);
        }
    }

    /// <summary>Holds the chord through the bar and strums it on the second and the fourth beat.</summary>
    private static void PlayChord(Track track, string[] notes, int eighth)
    {
        foreach (var (index, note) in notes.Index())
        {
            var strum = 0.016 * index;
            // The pad's 0.8 s release outlasts the half beat left in the bar, so successive chords
            // overlap.
            track.Play(Instrument.Pad, note, Time(eighth), 3.5 * Beat, 0.1);
            track.Play(Instrument.Keys, note, Time(eighth + 2) + strum, 0.9 * Beat, 0.26);
            track.Play(Instrument.Keys, note, Time(eighth + 6) + strum, 0.4 * Beat, 0.2);
        }
    }

    /// <summary>
    /// Whole beats come from integer division and the swing only from odd eighths: eighth 3 is (1 +
    /// 0.58) * 0.667 = 1.05 s.
    /// </summary>
    private static double Time(int eighth) => (eighth / 2 + eighth % 2 * Swing) * Beat;

    /// <summary>
    /// The columns in Bars are padded with spaces, which would otherwise count as words and shift
    /// the timing.
    /// </summary>
    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
