/*
 * Takes one level through a whole cycle: opening it, earning by hand, hiring managers, resetting
 * for investors, reaching the milestones and claiming the gold. The steps act on one running game
 * and must keep this order, since each builds on the cash, units or investors that the one before
 * left. Restarts in between, with some time away, check what is kept and what is earned meanwhile.
 * Buy, SpinAndWait and Wait carry the steps, and the results are read from Player and World.
 */
namespace Boomtown.Tests.WholeGame;

/// <summary>Plays a level from a new game to its end. Time is skipped and cash is granted; all else is done by clicks.</summary>
public sealed class PlaythroughTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ALevelCanBePlayedFromItsStartToItsGold(int level)
    {
        Launch();
        if (level > 1)
            Unlock(level);

        EarnByHand();
        LeaveItToManagers();
        ClaimInvestors();
        ReachEveryMilestone();

        // Worked out before the click, because the reset pays the reward into Player.Gold.
        double gold = Player.Gold + World.GoldReward;
        Assert.Contains(Texts, text => text.Contains($"earn {World.GoldReward} gold"));
        Click("Reset level");
        Assert.Equal(gold, Player.Gold);

        Restart(secondsAway: 60);
        Assert.Equal((level, gold, true, 0), (World.Id, Player.Gold, World.Completed, World.Investors));
        Assert.DoesNotContain(World.Milestones, milestone => milestone.Unlocked);
        EarnByHand();
    }

    private void Unlock(int level)
    {
        // Grants exactly the price, so that the gold must be 0 once the level is unlocked. Level 2
        // is entry 1 of the list.
        Player.Gold = Player.Levels[level - 1].Cost;
        Click("Levels");
        Click(ButtonFor("Unlock", Find($"Level_{level}")));
        AwaitLoading();
        Assert.Equal((level, 0), (World.Id, Player.Gold));
    }

    private void EarnByHand()
    {
        var first = World.Businesses[0];
        if (first.TotalCount == 0)
            Buy(first);

        // Read after the purchase, so that its price does not enter the sum. The equality below
        // then holds only if exactly one profit has been paid.
        double cash = World.Balance;
        Click(RowButton(first.Id, "RunButton"));
        Wait(2 * first.TimerInSeconds);
        Assert.Equal(cash + first.Profit, World.Balance);
    }

    private void LeaveItToManagers()
    {
        World.AddToBalanceWithoutMultiplier(1e40);
        World.Businesses.ForEach(Buy);
        Click("Managers", "Hire", "Hire all", "Close");
        Assert.All(World.Businesses, business => Assert.True(business.ManagerUnlocked));

        // Taken once the managers are hired, so that a rise can only come from what follows: the
        // upgrades and a possible spin.
        double profit = World.Businesses.Sum(business => business.Profit);
        Click("Upgrades", "Buy", "Unlock all");
        SpinAndWait();
        Click("Close");
        Assert.True(World.Businesses.Sum(business => business.Profit) > profit);

        // Emptied before the hour away, so that any cash after "Collect" was earned by the
        // managers meanwhile.
        World.Balance = 0;
        Restart(secondsAway: 3600);
        Assert.Contains("Welcome back", Texts);
        Click("Collect");
        Assert.True(World.Balance > 0);
    }

    private void ClaimInvestors()
    {
        Click("Investors", "Claim and reset", "Yes");
        double investors = World.Investors;
        Assert.True(investors > 0);

        Restart(secondsAway: 3600);
        // The claim has taken the managers away, so the hour away must bring no cash.
        Assert.Equal((investors, 0), (World.Investors, World.Balance));
        Assert.DoesNotContain(World.Businesses, business => business.ManagerUnlocked);
    }

    private void ReachEveryMilestone()
    {
        // The button is found by the count it shows, which changes with each click, until the
        // count is BuyMax.
        while (World.BuyCount != World.BuyMax)
            Click(World.GetMultiplierCountText());

        // Upgrades bring free units and managers cut prices, which the last milestones need.
        World.Balance = World.Investors = double.MaxValue;
        Click("Managers", "Hire all", "Close", "Upgrades", "Unlock all");
        SpinAndWait();
        Click("Investors", "Unlock all");
        SpinAndWait();
        Click("Close");

        foreach (var business in World.Businesses)
        {
            // A milestone with BusinessId 0 counts towards the goal of each business. With one of
            // its own at 100 and a shared one at 200, a business must reach 200.
            int goal = World.Milestones.Where(milestone => milestone.BusinessId == business.Id || milestone.BusinessId == 0).Max(milestone => milestone.Count);
            while (business.TotalCount < goal)
            {
                // Refilled before each purchase, which spends from it. Buy fails if no unit is
                // added, so the loop cannot run forever.
                World.Balance = double.MaxValue;
                Buy(business);
            }
        }
    }

    private void Buy(Business business)
    {
        // The button takes a frame to notice granted cash.
        Platform.Step();
        int units = business.TotalCount;
        Click(RowButton(business.Id, units == 0 ? "LockedState" : "BuyButton"));
        Assert.True(business.TotalCount > units, $"{business.Name} stops at {units} units, the next costing {business.Cost}.");
        SpinAndWait();
    }

    /// <summary>Takes the spin that a milestone may have brought, and lets the pop-ups pass.</summary>
    private void SpinAndWait()
    {
        Wait(10);
        if (Texts.Contains("Spin"))
            Click("Spin");
        Wait(20);
    }

    /// <summary>
    /// Ten frames whatever the duration: Wait(20) runs frames of 2 seconds.
    /// </summary>
    private void Wait(double seconds) => Platform.Run(seconds, frameSeconds: seconds / 10);
}
