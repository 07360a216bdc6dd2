namespace Assets.Scripts.Model;

/// <summary>A gift of gold or of a time jump. In its texts "{0}" stands for <see cref="Count"/>.</summary>
public sealed class Reward
{
    public string Type = "";

    /// <summary>Gold pieces, or hours.</summary>
    public int Count;
    public string Title = "";
    public string Description = "";

    /// <summary>Spelled so in every save file.</summary>
    public string LongDescrption = "";
    public string ShortDescription = "";

    public static Reward RewardGold(int count) => new()
    {
        Type = EffectTypes.Gold,
        Count = count,
        Title = "Gold",
        Description = "{0} gold",
        LongDescrption = "You got {0} gold",
        ShortDescription = "x{0}",
    };

    public static Reward RewardTimeJump(int count) => new()
    {
        Type = EffectTypes.TimeJump,
        Count = count,
        Title = "Time jump",
        Description = "{0} hours time jump",
        LongDescrption = "You time jumped {0} hours",
        ShortDescription = "{0} h",
    };

    /// <param name="bigBonus">True for a slot of the prize wheel, false for a free gift.</param>
    public static Reward GetRandomReward(bool bigBonus)
    {
        Reward[] candidates = !bigBonus
            ? [RewardGold(1), RewardGold(2), RewardGold(3), RewardTimeJump(2), RewardTimeJump(3), RewardTimeJump(4)]
            : Device.RandomInt(1, 100) switch
            {
                < 50 => [RewardGold(5)],
                < 85 => [RewardGold(5), RewardGold(10), RewardGold(15)],
                < 97 => [RewardGold(5), RewardGold(20), RewardGold(25)],
                _ => [RewardGold(5), RewardGold(30), RewardGold(50)],
            };
        return candidates[Device.RandomInt(0, candidates.Length)];
    }
}
