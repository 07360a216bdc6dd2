/*
 * Checks the built-in data of the three levels: list sizes and ids, the starting state, the links
 * between businesses, managers, upgrades and milestones, and a few chosen records. Build makes a
 * fresh world for a level number, and Items joins its four item lists into one sequence. The last
 * test hashes a text form of a whole level, so it also catches changes that the narrower tests
 * pass over.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Boomtown.Tests.Content;

public sealed class LevelDataTests : ModelTest
{
    [Theory]
    [InlineData(1, 10, 30, 491, 194, 50, 643)]
    [InlineData(2, 9, 9, 123, 77, 45, 644)]
    [InlineData(3, 10, 20, 295, 151, 50, 213)]
    public void EveryListIsCompleteAndInIdOrder(
        int level, int businesses, int managers, int cashUpgrades, int investorUpgrades, int goldUpgrades, int milestones)
    {
        var world = Build(level);

        Assert.Equal(Enumerable.Range(1, businesses), world.Businesses.Select(business => business.Id));
        Assert.Equal(Enumerable.Range(1, managers), world.Managers.Select(manager => manager.Id));
        // The product ids are the same three in each level and are not consecutive, so they are
        // listed instead of counted from 1.
        Assert.Equal([6, 10, 11], world.Products.Select(product => product.Id));
        // GroupBy yields its groups in order of first appearance, so this checks the order of the
        // currencies as well as their counts. Level 1 must give cash 491, investors 194 and gold
        // 50, in that order.
        Assert.Equal(
            [(Currency.Cash, cashUpgrades), (Currency.Investors, investorUpgrades), (Currency.Gold, goldUpgrades)],
            world.Upgrades.GroupBy(upgrade => upgrade.CurrencyId).Select(currency => (currency.Key, currency.Count())));
        Assert.Equal(milestones, world.Milestones.Count);
        AssertRising(world.Upgrades.Select(upgrade => upgrade.Id));
        AssertRising(world.Milestones.Select(milestone => milestone.Id));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void ALevelStartsWithOneFreeUnitAndEverythingLocked(int level)
    {
        // The first business is the exception to the locked start: it has one purchased unit and
        // level 1, while the others have no units and level 0.
        var world = Build(level);

        Assert.Equal((level, 0.0, 0.0), (world.Id, world.Balance, world.Investors));
        Assert.Equal((1, 0, 1), (world.Businesses[0].PurchasedCount, world.Businesses[0].ExpandedCount, world.Businesses[0].Level));
        Assert.All(world.Businesses.Skip(1), business => Assert.Equal((0, 0), (business.TotalCount, business.Level)));
        Assert.DoesNotContain(Items(world), item => item.Unlocked);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void EveryBusinessHasItsManagerItsGoldUpgradesAndRisingMilestones(int level)
    {
        var world = Build(level);

        Assert.All(world.Businesses, business =>
        {
            // Exactly one manager may run a business. Further managers for it are allowed when
            // their effect type differs, as in level 1, which has 30 managers for 10 businesses.
            Assert.Single(world.Managers, manager => manager.BusinessId == business.Id && manager.EffectType == EffectTypes.Run);
            // Only the sum of the effects is fixed, so gold upgrades may be split differently as
            // long as each business still reaches 7800.
            Assert.Equal(7800, world.Upgrades
                .Where(upgrade => upgrade.BusinessId == business.Id && upgrade.CurrencyId == Currency.Gold)
                .Sum(upgrade => upgrade.Effect));

            // Taken in list order, these counts serve two checks: that they do not fall, and that
            // each building level after the first entry of LevelMilestone starts at one of them.
            var counts = world.Milestones.Where(milestone => milestone.BusinessId == business.Id).Select(milestone => milestone.Count).ToList();
            // Equal neighbours pass, since Order keeps duplicates. Level 1 needs that: milestones
            // 42 and 43 both belong to business 1 at a count of 7000.
            Assert.Equal(counts.Order(), counts);

            // A building grows only when a milestone is reached.
            if (business.MaxLevel > 1)
                Assert.All(business.LevelMilestone.Skip(1), count => Assert.Contains(count, counts));
        });
    }

    [Theory]
    [InlineData(1, 23, Currency.Cash, 8, 7e15, EffectTypes.Profit, 3)]
    [InlineData(1, 488, Currency.Cash, 0, 4.9e224, EffectTypes.InvestorEffect, 0.05)]
    [InlineData(1, 646, Currency.Cash, 0, 1e288, EffectTypes.Profit, 77.7699966430664)]
    [InlineData(1, 698, Currency.Investors, 10, 4e138, EffectTypes.Buy, 25)]
    [InlineData(1, 1355, Currency.Gold, 4, 20, EffectTypes.Multiplier, 10)]
    [InlineData(2, 1200, Currency.Cash, 1, 7.14e134, EffectTypes.Profit, 33)]
    [InlineData(3, 772, Currency.Cash, 2, 6e54, EffectTypes.Profit, 3)]
    public void TellingUpgrades(int level, int id, int currency, int business, double cost, string effectType, double effect)
    {
        // Single throws when the id is missing or occurs twice, so a duplicate fails here too.
        var upgrade = Build(level).Upgrades.Single(upgrade => upgrade.Id == id);

        // Tuples compare their doubles exactly, so an effect of 77.7699966430664 must not be
        // rounded to 77.77.
        Assert.Equal(
            (currency, business, cost, effectType, effect),
            (upgrade.CurrencyId, upgrade.BusinessId, upgrade.Cost, upgrade.EffectType, upgrade.Effect));
    }

    /// <summary>
    /// In the gold and luck rows both the business and the target are 0. Elsewhere they can differ:
    /// milestone 81 counts units of business 2 but has business 6 as its target.
    /// </summary>
    [Theory]
    [InlineData(1, 42, 1, 7000, 1, EffectTypes.Profit, 5)]
    [InlineData(1, 43, 1, 7000, 1, EffectTypes.Profit, 3)]
    [InlineData(1, 81, 2, 500, 6, EffectTypes.Profit, 11)]
    [InlineData(1, 630, 0, 4000, 0, EffectTypes.Gold, 30)]
    [InlineData(1, 631, 0, 4000, 0, EffectTypes.Luck, 0)]
    [InlineData(2, 988, 2, 75, 2, EffectTypes.Profit, 3.3299999237060547)]
    [InlineData(2, 1108, 3, 500, 3, EffectTypes.Speed, 0.20000000298023224)]
    [InlineData(2, 2746, 9, 2500, 9, EffectTypes.Profit, 333)]
    [InlineData(3, 690, 3, 360, 6, EffectTypes.Profit, 3)]
    [InlineData(3, 815, 9, 3500, 9, EffectTypes.Profit, 9876543488)]
    public void TellingMilestones(int level, int id, int business, int count, int target, string effectType, double effect)
    {
        var milestone = Build(level).Milestones.Single(milestone => milestone.Id == id);

        Assert.Equal(
            (business, count, target, effectType, effect),
            (milestone.BusinessId, milestone.Count, milestone.TargetId, milestone.EffectType, milestone.Effect));
    }

    [Fact]
    public void ManagersHaveDifferentFullNamesThatFitTheirCards()
    {
        // Names from the three levels go into one list of 30 + 9 + 20 = 59, so a name reused in
        // another level fails as well.
        var names = Enumerable.Range(1, 3).SelectMany(level => Build(level).Managers).Select(manager => manager.Name).ToList();

        Assert.Distinct(names);
        Assert.All(names, name => Assert.True(name.Contains(' ') && name.Length <= 20, name));
    }

    [Fact]
    public void NoTwoBuildsShareARecordOrAList()
    {
        // Each level is built twice, which exposes sharing between two builds of one level as well
        // as between levels.
        int[] levels = [1, 1, 2, 2, 3, 3];
        var parts = levels.Select(Build).SelectMany<World, object>(world =>
        [
            world, world.Businesses, world.Managers, world.Upgrades, world.Products, world.Milestones,
            .. world.Businesses, .. world.Businesses.Select(business => business.LevelMilestone), .. Items(world),
        ]).ToList();

        // Comparison is by identity, so two objects with equal content still count as two. One
        // list or record used in two worlds makes the distinct count smaller; in play, a change to
        // one world would then show up in the other.
        Assert.Equal(parts.Count, parts.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    // Saves rely on these values. Change a fingerprint only together with a deliberate change to its level.
    [Theory]
    [InlineData(1, "5E9877A23C57631B")]
    [InlineData(2, "D1654E218640907E")]
    [InlineData(3, "1BC94EB0890EB9E7")]
    public void TheDataIsUnchangedToTheLastBit(int level, string fingerprint)
    {
        // The order of the lines, the fields and the separators is part of the hashed text.
        // Rearranging the calls below changes the fingerprints even when the data stays the same.
        var w = Build(level);
        var text = new StringBuilder();

        Line(w.Id, w.Name, w.Description, w.CurrencyType, w.GoldReward, w.TopHeight, w.TapProfit, w.TotalTaps, w.InvestorEffect);
        Line(w.MainThemeColor, w.ProgressDarkColor, w.ProgressLightColor, w.ButtonColor, w.FrameColor);
        foreach (var b in w.Businesses)
        {
            Line(b.Id, b.Name, b.PluralName, b.BaseCost, b.BaseProfit, b.ProfitMultiplier, b.TimerInSeconds, b.CostMultiplier);
            Line(b.Positions, b.ZIndex, b.MaxLevel, string.Join(',', b.LevelMilestone));
        }

        foreach (var item in Items(w))
        {
            Line(item.Id, item.BusinessId, item.EffectType, item.Effect);
            // A manager contributes its Description where other priced items give their Name.
            // Milestones add a line of their own with count, target and description.
            if (item is Purchasable priced)
                Line(priced.CurrencyId, priced.Cost, priced is Manager manager ? manager.Description : priced.Name);
            if (item is Milestone milestone)
                Line(milestone.Count, milestone.TargetId, milestone.Description);
        }

        // Sixteen hex digits are the first 8 bytes of the SHA-256 hash.
        Assert.Equal(fingerprint, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16]);

        // The invariant culture keeps a decimal comma on the machine from altering the text.
        // Doubles are written in their shortest form that reads back exactly, so a change in the
        // last bit shows.
        void Line(params IConvertible[] values) =>
            text.AppendJoin('|', values.Select(value => value.ToString(CultureInfo.InvariantCulture))).Append('\n');
    }

    /// <summary>
    /// Any number other than 1 and 2 builds level 3.
    /// </summary>
    private static World Build(int level) => level switch
    {
        1 => GameStateLevel1.CreateGameData(),
        2 => GameStateLevel2.CreateGameData(),
        _ => GameStateLevel3.CreateGameData(),
    };

    private static ItemRecord[] Items(World world) => [.. world.Managers, .. world.Upgrades, .. world.Products, .. world.Milestones];

    /// <summary>
    /// Gaps are allowed but repeats are not: 3, 5, 9 passes, 3, 5, 5 fails because Distinct
    /// shortens the expected list, and 5, 3 fails on order.
    /// </summary>
    private static void AssertRising(IEnumerable<int> ids) => Assert.Equal(ids.Distinct().Order(), ids);
}
