namespace Assets.Scripts.Model;

/// <summary>What the player keeps across levels.</summary>
public sealed class GameState
{
    /// <summary>The length of the daily gift table.</summary>
    public const int DailyGiftSteps = 11;

    public int CurrentWorld = 1;

    /// <summary>The level to load next. It differs from <see cref="CurrentWorld"/> only during a level switch.</summary>
    public int LoadWorld = 1;
    public double Diamonds;
    public double Gold;
    public string Scale = NumberScale.Illions;
    public bool Music = true;
    public bool SoundFx = true;
    public bool Notifications = true;

    /// <summary>The next free gift, drawn in advance.</summary>
    public Reward? FreeGift;

    /// <summary>The local midnight from which the daily gift can be collected, as an OLE Automation date.</summary>
    public double DailyGift = Device.Today.AddDays(1).ToOADate();

    /// <summary>The place of the next daily gift in its table.</summary>
    public int DailyGiftCount;
    public int TutorialStep = 1;

    public List<Level> Levels =
    [
        new() { Id = 1, Name = "Startups", Description = "Invest in different businesses", Cost = 0, Image = "level_1", Unlocked = true },
        new() { Id = 2, Name = "Banks", Description = "Invest in cryptocurrency mining", Cost = 50, Image = "level_2" },
        new() { Id = 3, Name = "Casino", Description = "Expand your casino games", Cost = 100, Image = "level_3" },
    ];

    public float Version = 1.45f;

    public string ToJsonString(bool encrypt) => SaveText.Write(this, SaveJson.Default.GameState, encrypt);

    /// <summary>
    /// Lays a save text over this record, which keeps its own value wherever the saved one is unusable.
    /// An unreadable text throws before anything has changed.
    /// </summary>
    public void FromJsonFile(string file)
    {
        var saved = SaveText.Read(file, SaveJson.Default.GameState);
        SaveText.RequireEntries(saved.Levels);

        Saved.Take(ref CurrentWorld, saved.CurrentWorld, IsLevel);
        Saved.Take(ref LoadWorld, saved.LoadWorld, IsLevel);
        Saved.Take(ref Diamonds, saved.Diamonds, Saved.IsFiniteAmount);
        Saved.Take(ref Gold, saved.Gold, Saved.IsFiniteAmount);
        Saved.Take(ref Scale, saved.Scale, scale => scale is NumberScale.Illions or NumberScale.Chars or NumberScale.Science);
        Music = saved.Music;
        SoundFx = saved.SoundFx;
        Notifications = saved.Notifications;
        Saved.Take(ref FreeGift, saved.FreeGift, Saved.IsGift);
        Saved.Take(ref DailyGift, saved.DailyGift, Saved.IsDate);
        Saved.Take(ref DailyGiftCount, saved.DailyGiftCount, step => step is >= 0 and < DailyGiftSteps);
        TutorialStep = saved.TutorialStep;
        Saved.Take(ref Version, saved.Version, float.IsFinite);
        Saved.Merge(Levels, saved.Levels, level => level.Id, (level, from) => level.Unlocked = from.Unlocked);
    }

    private bool IsLevel(int id) => Levels.Exists(level => level.Id == id);
}
