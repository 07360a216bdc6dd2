/*
 * Checks how many investors a world can claim and what survives a claim or a replay. The reset
 * tests play a level far with PlayFar, reset it, and compare its whole saved form with a fresh
 * level from Restarted, so anything wrongly kept or lost shows as a difference in the JSON.
 */
namespace Boomtown.Tests.Model;

public sealed class InvestorTests : GameTest
{
    /// <summary>
    /// The root gives floor(150 * sqrt(all cash / 1e15)), less the larger of what earlier cash gave
    /// and what was spent. For 1e13 after 4e11 that is 15 - 3 = 12, or 15 - 5 = 10 once 5 are
    /// spent; it never falls below 0.
    /// </summary>
    [Theory]
    [InlineData(44_444_444_444, 0, 0, 0)]
    [InlineData(44_444_444_445, 0, 0, 1)]
    [InlineData(1e15, 0, 0, 150)]
    [InlineData(1e13, 4e11, 0, 12)]
    [InlineData(1e13, 4e11, 2, 12)]
    [InlineData(1e13, 4e11, 5, 10)]
    [InlineData(4e11, 0, 5, 0)]
    public void ClaimableInvestorsGrowWithTheRootOfAllCashEarned(double earned, double earnedBefore, double spent, double claimable) =>
        Assert.Equal(claimable, new World { TotalBalance = earned, OverallTotalCash = earnedBefore, InvestorsSpent = spent }.CalculateInvestors());

    [Fact]
    public void AClaimWithGoldKeepsTheCash()
    {
        var world = new World { Balance = 77, Investors = 3, TotalBalance = 1e13, OverallTotalCash = 4e11 };

        world.ClaimInvestorsWithGold();

        Assert.Equal((77, 15, 0, 1.04e13, 1), (world.Balance, world.Investors, world.TotalBalance, world.OverallTotalCash, world.TotalResets));
        Assert.Equal(0, world.CalculateInvestors());
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void AResetLeavesOnlyInvestorsGoldUpgradesAndPrizesAlreadyWon(int level)
    {
        var gold = PlayFar(level);
        // The list must be made before the reset, which locks the other milestones.
        var prizes = World.Milestones.FindAll(milestone => milestone is { Unlocked: true, EffectType: EffectTypes.Gold or EffectTypes.Luck });
        Assert.NotEmpty(prizes);

        World.ClaimInvestorsAndResetGame();

        // All cash of 1e15 gives 150, less the 2 spent, so 148 join the 7 held.
        var expected = Restarted(level, gold);
        (expected.Investors, expected.InvestorsSpent, expected.OverallTotalCash) = (7 + 148, 2, 1e15);
        expected.Milestones.ForEach(milestone => milestone.Unlocked = prizes.Exists(prize => prize.Id == milestone.Id));
        Assert.Equal(expected.ToJsonString(encrypt: false), World.ToJsonString(encrypt: false));
        Assert.DoesNotContain(Hub.ManagerItems, card => card.Node.Active);
    }

    [Fact]
    public void ReplayingALevelLeavesOnlyGoldUpgrades()
    {
        var gold = PlayFar(1);

        World.ResetLevel();

        Assert.Equal(Restarted(1, gold).ToJsonString(encrypt: false), World.ToJsonString(encrypt: false));
    }

    /// <summary>A fresh level after one reset, with the one gold upgrade in force and the clocks of the running one.</summary>
    private static World Restarted(int level, Upgrade gold)
    {
        // Stamps and times come from the running world because they depend on the clock, not on
        // the reset.
        var world = GameStateManager.CreateDefaultLevel(level);
        (world.TimeStamp, world.TimeStampUtc, world.LastFreeGift, world.VideoStarted, world.Version) =
            (World.TimeStamp, World.TimeStampUtc, World.LastFreeGift, World.VideoStarted, World.Version);
        world.TotalResets = 1;
        world.Upgrades.Single(upgrade => upgrade.Id == gold.Id).Unlocked = true;
        // The upgrade's effect is stored on its business too, so unlocking it alone would not
        // match.
        world.Businesses.Single(business => business.Id == gold.BusinessId).PermanentMultiplier = gold.Effect;
        return world;
    }

    /// <returns>The one gold upgrade bought.</returns>
    private Upgrade PlayFar(int level)
    {
        Start(level, world => (world.Balance, world.Investors) = (1e300, 1e300), player => player.Gold = 1000);
        // A BusinessId above 0 ties the upgrade to one business, which Restarted relies on.
        var gold = World.Upgrades.First(upgrade => upgrade is { CurrencyId: Currency.Gold, BusinessId: > 0 });
        World.Businesses.ForEach(business => World.Purchase(business, 1000));
        World.Managers.ForEach(World.UnlockManager);
        World.Upgrades.FindAll(upgrade => upgrade.CurrencyId != Currency.Gold || upgrade == gold).ForEach(World.UnlockUpgrade);
        // The totals are set after this frame, so that its earnings and the purchases cannot
        // disturb them.
        Platform.Step();
        (World.TotalBalance, World.Investors, World.InvestorsSpent, World.PermanentMultiplier) = (1e15, 7, 2, 3);
        return gold;
    }
}
