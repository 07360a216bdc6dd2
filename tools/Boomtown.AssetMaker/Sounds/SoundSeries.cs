namespace Boomtown.AssetMaker.Sounds;

internal static class SoundSeries
{
    public static void Make(string directory)
    {
        Directory.CreateDirectory(directory);

        // The game plays everything at full gain. The peaks sum to less than 1, so all five at once cannot clip.
        Music.Compose().Save(Path.Combine(directory, "music.wav"), peak: 0.12);
        Cues.Timer().Save(Path.Combine(directory, "timer.wav"), peak: 0.17);
        Cues.Buy().Save(Path.Combine(directory, "buy.wav"), peak: 0.2);
        Cues.Milestone().Save(Path.Combine(directory, "milestone.wav"), peak: 0.26);
        Cues.Reward().Save(Path.Combine(directory, "reward.wav"), peak: 0.23);
    }
}
