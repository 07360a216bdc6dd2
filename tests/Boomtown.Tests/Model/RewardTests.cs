/*
 * Replaces chance with Dice, set as the platform's Random before each draw, so that outcomes are
 * enumerated and not sampled.
 */
namespace Boomtown.Tests.Model;

public sealed class RewardTests : ModelTest
{
    [Fact]
    public void AFreeGiftIsOneOfSix() => Assert.Equal(
        ["1 gold", "2 gold", "3 gold", "2 hours time jump", "3 hours time jump", "4 hours time jump"],
        Enumerable.Range(0, 6).Select(pick => Draw(bigBonus: false, new Dice(roll: 0, pick))).Select(gift => string.Format(gift.Description, gift.Count)));

    [Fact]
    public void TheWheelsPrizesHaveTheirChancesIn297()
    {
        // The upper bound of Random.Next is exclusive, so 99 rolls times three picks give 297
        // equally likely draws.
        var prizes =
            from roll in Enumerable.Range(1, 99)
            from pick in Enumerable.Range(0, 3)
            select Draw(bigBonus: true, new Dice(roll, pick)).Count;

        Assert.Equal(
            [(5, 197), (10, 35), (15, 35), (20, 12), (25, 12), (30, 3), (50, 3)],
            prizes.CountBy(gold => gold).Select(prize => (prize.Key, prize.Value)).Order());
    }

    private Reward Draw(bool bigBonus, Dice dice)
    {
        Platform.Random = dice;
        return Reward.GetRandomReward(bigBonus);
    }

    private sealed class Dice(int roll, int pick) : Random
    {
        /// <summary>
        /// The range 1 to 100 asks for the roll; another range gets the pick, wrapped by its
        /// maximum.
        /// </summary>
        public override int Next(int minValue, int maxValue) => (minValue, maxValue) == (1, 100) ? roll : pick % maxValue;
    }
}
