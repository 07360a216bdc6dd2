/*
 * Checks a business's price, profit, time away and copying on models built by hand, with no
 * running game. The expected numbers are small enough to work out from the fields set in each
 * test.
 */
namespace Boomtown.Tests.Model;

public sealed class BusinessTests : ModelTest
{
    [Fact]
    public void OnlyBoughtUnitsRaiseThePrice()
    {
        var world = new World { Balance = 10 };
        // The 50 units set here leave the price at BaseCost; Purchase takes 4 from the balance and
        // then multiplies the price once. The odd last digits come from 1.07 being a float.
        var business = new Business { BaseCost = 4, CostMultiplier = 1.07f, PurchasedCount = 50 };
        Assert.Equal(4, business.Cost);

        business.Purchase(world);

        Assert.Equal((6, 51, 4.28000020980835), (world.Balance, business.TotalCount, business.Cost));
    }

    [Theory]
    [InlineData(0, 30), InlineData(-3, 30), InlineData(0.5, 15), InlineData(40, 1200)]
    public void ThePermanentMultiplierCountsOnlyAboveZero(double multiplier, double profit)
    {
        // Three units at 5, doubled, make 30, which a multiplier above zero scales. The 3 in the
        // cash per second is the investors' factor, 1 + 100 * 0.02, not the units.
        var business = new Business
        {
            BaseProfit = 5,
            PurchasedCount = 1,
            ExpandedCount = 2,
            ProfitMultiplier = 2,
            PermanentMultiplier = multiplier,
            TimerInSeconds = 4,
        };

        Assert.Equal(profit, business.Profit);
        Assert.Equal(3 * profit / 4, business.CashPerSecond(investors: 100, investorEffect: 0.02));
    }

    /// <summary>
    /// Cash is 6 * 2 / 3 = 4 a second for the whole time away, but only if a run ends in it: 9.5
    /// seconds pay 38 and leave (1 + 9.5) % 3 = 1.5. Without a manager, a started run stops at its
    /// full 3 seconds and an idle one stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, 2, 0)]
    [InlineData(true, 1, 2, 0, 8)]
    [InlineData(true, 1, 9.5, 1.5, 38)]
    [InlineData(true, 0, 9, 0, 36)]
    [InlineData(true, 0, 2, 2, 0)]
    [InlineData(false, 0, 9, 0, 0)]
    [InlineData(false, 1, 1, 2, 0)]
    [InlineData(false, 1, 9, 3, 0)]
    public void TimeAwayMovesTheRunOnAndPaysOnlyAManager(bool managed, double done, double away, double doneAfter, double cash)
    {
        var world = new World { VideoMultiplier = 2 };
        var business = new Business
        {
            BaseProfit = 6,
            PurchasedCount = 1,
            ProfitMultiplier = 1,
            TimerInSeconds = 3,
            CurrentTime = done,
            ManagerUnlocked = managed,
        };

        Assert.Equal(cash, business.AddOfflineTime(away, world));
        Assert.Equal((doneAfter, cash, cash), (business.CurrentTime, world.Balance, world.TotalBalance));
    }

    [Fact]
    public void CopyTakesEveryFieldButTheHighestLevel()
    {
        // The values set here differ from a new business's, so that a field left uncopied shows
        // up.
        var source = GameStateManager.CreateDefaultLevel(1).Businesses[3];
        (source.PurchasedCount, source.ExpandedCount, source.Level, source.MaxLevel) = (2, 3, 4, 5);
        (source.PermanentMultiplier, source.CurrentTime, source.ManagerUnlocked, source.ShowCashPerSec) = (10, 1, true, true);
        var copy = new Business();

        copy.Copy(source);

        var differing = typeof(Business).GetFields().Where(field => !Equals(field.GetValue(source), field.GetValue(copy)));
        Assert.Equal(["MaxLevel"], differing.Select(field => field.Name));
    }
}
