/*
 * Checks how money enters and leaves a World: how boosts add up, what a purchase costs, what
 * managers earn, and what happens once amounts reach infinity or run counts pass an integer. Tests
 * of plain arithmetic build a World of their own, while the others call Start first and then use
 * the shared World, Platform and Hub. Expected amounts are worked out from round prices and
 * profits, so a changed formula shows up as a wrong number.
 */
using Assets.Scripts.Item;

namespace Boomtown.Tests.Model;

public sealed class MoneyTests : GameTest
{
    private const double Infinity = double.PositiveInfinity;

    /// <summary>
    /// A multiplier of 1 or less adds nothing and the sum is at least 1: 1, 2 and 4 give 6, not 7,
    /// and 0, -2 and -3 give 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1), InlineData(2, 1, 0, 2), InlineData(2, 3, 0, 5), InlineData(1, 2, 4, 6), InlineData(0, -2, -3, 1)]
    public void BoostsAddUpAndApplyToEveryBoostedCredit(int video, int facebook, int permanent, double boost)
    {
        var world = new World { VideoMultiplier = video, FacebookMultiplier = facebook, PermanentMultiplier = permanent, TapProfit = 7, Investors = 100 };

        Assert.Equal(7 * boost, world.GetTapProfit());
        Assert.Equal(10 * boost, world.AddToBalance(10));
        world.Finished(new Business { BaseProfit = 10, PurchasedCount = 1, ProfitMultiplier = 1 }, times: 3);
        world.AddToBalanceWithoutMultiplier(4);
        world.AddToBalanceWithoutMultiplier(-5);

        // The added 10 and three runs of 30 each (100 investors triple the base profit of 10) make
        // 100 boosts. The unboosted 4 and -5 take 1 off the balance, but only the gain of 4 counts
        // in the total.
        Assert.Equal((100 * boost - 1, 100 * boost + 4), (world.Balance, world.TotalBalance));
    }

    [Fact]
    public void TheBuyQuantityGoesRoundAndAStrayOneStartsOver()
    {
        // 7 is not one of the offered quantities, so the first change lands on x1.
        var world = new World { BuyCount = 7 };

        Assert.Equal(["x1", "x5", "x10", "x25", "x100", "Max", "x1"], Enumerable.Range(0, 7).Select(_ => world.ChangeMultiplier()));
    }

    // The units cost 10, 20, 40 and so on.
    [Theory]
    [InlineData(1, 100, 1, 90), InlineData(5, 30, 2, 0), InlineData(5, 9.99, 0, 9.99)]
    [InlineData(World.BuyMax, 155, 4, 5), InlineData(World.BuyMax, 9, 0, 9)]
    public void APurchaseBuysWhatTheCashCoversAndIsAnnouncedOnce(int quantity, double cash, int units, double left)
    {
        // With doubling prices 155 covers 10 + 20 + 40 + 80 and leaves 5. A quantity that is too
        // dear is cut to what the cash covers, and even a purchase of no units is announced.
        Start();
        var business = World.Businesses[1];
        (business.BaseCost, business.CostMultiplier) = (10, 2);
        (World.BuyCount, World.Balance, World.TotalBalance) = (quantity, cash, 500);
        List<Business> announced = [];
        World.OnBusinessPurchase += announced.Add;

        World.Purchase(business);

        Assert.Equal((units, Math.Min(units, 1)), (business.ExpandedCount, business.Level));
        Assert.Equal((left, 500), (World.Balance, World.TotalBalance));
        Assert.Equal([business], announced);
    }

    [Fact]
    public void ATapIsWorthAFiftiethOfTheManagedCashPerSecond()
    {
        // Five units earning 60 in 3 seconds make 100 a second, which 50 investors double to 200;
        // a fiftieth of that is 4. Without a manager the rate is 0.
        Start(world: world => (world.Balance, world.Investors) = (1e6, 50));
        World.Purchase(World.Businesses[1], 5);
        Assert.Equal((0, 0.1), (World.TotalCashPerSec, World.TapProfit));

        World.UnlockManager(World.Managers[1]);

        Assert.Equal((200, 4), (World.TotalCashPerSec, World.TapProfit));
    }

    [Fact]
    public void InfiniteCashBuysUnitsOnlyWhileTheirPriceIsFinite()
    {
        Start(world: world => world.Balance = Infinity);
        var business = World.Businesses[1];

        // Infinity minus a finite price stays Infinity, but minus an infinite price it would be
        // NaN, so buying has to stop at the first infinite price.
        World.Purchase(business, BusinessItem.MaxBuyCount);

        Assert.Equal((Infinity, Infinity), (World.Balance, business.Cost));
        business.ExpandedCount--;
        Assert.True(double.IsFinite(business.Cost));
    }

    [Fact]
    public void NothingLeavesANaNInAGameThatHasGrownToInfinity()
    {
        Start(world: world =>
        {
            world.Balance = world.TotalBalance = world.OverallTotalCash = world.Investors = Infinity;
            world.Businesses[2].BaseProfit = Infinity;
        });
        // Infinity - Infinity and 0 * Infinity both give NaN, hence the jump of zero hours. The
        // whole record is searched after each operation, so a failure points at the one that
        // caused it.
        Action[] operations =
        [
            () => World.Managers.ForEach(World.UnlockManager),
            () => Platform.Step(1e5),
            () => Hub.TimeJumpHours(0),
            () => World.Businesses.ForEach(business => business.AddOfflineTime(1e5, World)),
            () => World.UnlockUpgrade(World.Upgrades.First(upgrade => upgrade.CurrencyId == Currency.Investors)),
            () => World.ClaimInvestorsWithGold(),
            () => World.ClaimInvestorsAndResetGame(),
        ];

        foreach (var operation in operations)
        {
            operation();
            Assert.DoesNotContain("NaN", World.ToJsonString(encrypt: false));
        }

        Assert.Equal(Infinity, World.Investors);
    }

    [Fact]
    public void ALongFramePaysMoreRunsThanAnIntegerHolds()
    {
        Start(world: world =>
        {
            world.Businesses[0].TimerInSeconds = 1e-7;
            world.Businesses[0].ManagerUnlocked = true;
        });
        World.Balance = 0;

        // 3600 s / 1e-7 s is 3.6e10 runs in a single frame, beyond the 2.1e9 of an int.
        Platform.Step(3600);

        Assert.Equal(3.6e10, World.Balance, tolerance: 2);
    }
}
