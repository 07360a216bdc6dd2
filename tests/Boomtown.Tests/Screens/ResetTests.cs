/*
 * Follows cash, gold, investors and profits through the claims and resets that the panels offer.
 * The claim tests write total earnings into the world, press through the confirmations and compare
 * what is kept with what is lost. The tests of a completed level call ReachTheLastMilestone, whose
 * purchase opens the panel that offers the reset. Fifteen investors at 2% each raise profits by
 * 30%, which is the factor 1.30 in the amounts expected here.
 */
namespace Boomtown.Tests.Screens;

/// <summary>Claiming investors, and resetting a completed level.</summary>
public class ResetTests : ScreenTest
{
    private const double EarningsForFifteenInvestors = 1.05e13;

    /// <summary>
    /// Each investor adds 2%: 10 give 20.00%, and 61,728,350 give 123,456,700%. The latter reads
    /// 123.456 million because further decimals are cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(10, "10.00", "20.00%")]
    [InlineData(61_728_350, "61.728 million", "123.456\r\nmillion <b>%</b>")]
    public void The_investors_panel_shows_the_bonus_and_follows_what_can_be_claimed(double investors, string held, string bonus)
    {
        Start(world: world => world.Investors = investors);
        Click("Investors");
        Shows(held, "2% per investor point.", bonus, "0.000 Investors");

        World.TotalBalance = EarningsForFifteenInvestors;
        Platform.Step();
        Shows("15.00 Investors");
    }

    [Theory]
    [InlineData("Claim and reset")]
    [InlineData("Claim for 20 gold")]
    public void With_nothing_to_claim_nothing_is_lost(string claim)
    {
        // Twenty gold would pay for the second kind of claim, so it is the lack of investors that
        // stops both.
        Start(world: world => world.Balance = 77, player: player => player.Gold = 20);
        Click("Investors", claim);
        Assert.Equal(["Easy", "You don´t have any investors to claim.", "Ok"], Read(Find("Message")));
        Click("Ok");
        Assert.Equal((77, 20, 0), (World.Balance, Player.Gold, World.TotalResets));
    }

    /// <summary>
    /// Level 2 expects 0.014 and not 1.30, so the profit of 1 from the set-up does not outlive the
    /// reset.
    /// </summary>
    [Theory]
    [InlineData(1, "1.30")]
    [InlineData(2, "0.014")]
    [InlineData(3, "1.30")]
    public void A_claim_with_a_reset_starts_the_level_over_with_the_bonus(int level, string profit)
    {
        Start(level, world =>
        {
            // A manager earns every 0.1 seconds and business 3 is in the middle of a run. The cash
            // still at 0.000 a minute after the claim shows that neither carries on past the
            // reset.
            Manage(world, profit: 1, seconds: 0.1);
            Own(world, 3, units: 5).CurrentTime = 1;
            world.TotalBalance = EarningsForFifteenInvestors;
        });
        Click("Investors", "Claim and reset");
        Shows("Claim investors and reset", "Do you want to reset and claim investors?");
        Click("Cancel");
        Assert.Equal(0, World.Investors);

        Click("Claim and reset", "Yes");
        Shows(Find("Claim"), "You claimed", "15.00 investors");
        Assert.Empty(Main.modalList);

        Skip(3.6);
        Skip(60);
        Hides("You claimed");
        Shows("$ 0.000");
        Shows(Row(1), profit, "Click to run");
        Assert.False(Hub.BusinessItems[0].businessUI.progressBarMaxImage.IsLive);
        Assert.True(RowButton(3, "LockedState").IsLive);
        Assert.Equal(("b11", null), (Building(1), Building(3)));

        // With no manager left, two minutes bring the pay of just the one run started by hand.
        Click(RowButton(1, "RunButton"));
        Skip(60);
        Skip(60);
        Shows("$ " + profit);
    }

    [Fact]
    public void A_gold_upgrade_outlasts_a_reset_and_a_cash_upgrade_can_be_bought_again()
    {
        Start(world: world => (world.Balance, world.TotalBalance) = (250_000, EarningsForFifteenInvestors), player: player => player.Gold = 20);
        Click("Upgrades");
        Click(CardButton("Upgrade_1"));
        Click("Gold");
        Click(CardButton("Upgrade_1346"));
        Restart();
        Click("Investors", "Claim and reset", "Yes");
        Skip(3.6);
        // The gold upgrade makes ten times 1.30. The cash upgrade, bought again below, triples
        // that to 39.00.
        Shows(Row(1), "13.00");

        World.Balance = 250_000;
        Click("Upgrades");
        Click(CardButton("Upgrade_1"));
        Click("Close");
        Shows(Row(1), "39.00");
    }

    [Fact]
    public void A_claim_with_gold_keeps_the_businesses_and_needs_all_twenty()
    {
        Start(
            world: world =>
            {
                Own(world, 2, units: 10);
                (world.Balance, world.TotalBalance) = (77, EarningsForFifteenInvestors);
            },
            player: player => player.Gold = 19);
        Click("Investors", "Claim for 20 gold");
        Shows("Gold shortage", "You don´t have enough gold to do this deal.\nWant to visit the shop?", "No");
        Click("Yes");
        Shows("Shop", "Gold: 19");

        Player.Gold++;
        // The investors panel is still open beneath the shop, so closing the shop is enough to try
        // the claim again.
        Click("Close", "Claim for 20 gold");
        Shows("Claim investors with gold", "Do you want to spend 20 gold and claim investors without reset?", "No");
        Click("Yes");
        Shows("15.00 investors", "$ 77.00");
        Assert.Equal((0, 15), (Player.Gold, World.Investors));
        Skip(3.6);
        // Ten units pay 600, and the 30% from the investors makes it 780.
        Shows(Row(2), "10", "780.00");
    }

    [Theory]
    [InlineData(1, 500, 100)]
    [InlineData(2, 150, 30)]
    [InlineData(3, 250, 50)]
    public void A_completed_level_promises_the_gold_that_its_reset_pays(int level, int first, int later)
    {
        const string opening = "You completed this level!\r\n\r\nBut your journey to the top is not over.\r\nReset this level and earn ";
        Start(level, world => world.Investors = 40);

        ReachTheLastMilestone();
        Shows($"{opening}{first} gold to spend it on the other levels.\r\n\r\nGood work!");
        Click("Reset level");
        Shows($"You got {first} gold", "$ 0.000");
        Assert.Equal((first, 0, 1), (Player.Gold, World.Investors, BusinessOf(1).TotalCount));

        Skip(10);
        ReachTheLastMilestone();
        Shows($"{opening}{later} gold for completing this level again!\r\n\r\nWell done!");
        Click("Reset level");
        Assert.Equal(first + later, Player.Gold);
    }

    [Fact]
    public void A_reset_that_was_put_off_is_offered_again_after_an_absence_in_place_of_the_welcome()
    {
        Start(world: world => Manage(world, profit: 1, seconds: 1));
        ReachTheLastMilestone();
        Click("Later");
        Hides("Level completed");

        // An absence of 29 seconds is too short for the offer to return, while an hour is enough.
        Restart(secondsAway: 29);
        Hides("Level completed");
        Restart(secondsAway: 3600);
        Click("Later");
        Hides("Welcome back");
        Assert.Equal(0, Player.Gold);
    }

    private void ReachTheLastMilestone()
    {
        // A profit or speed milestone pays no gold itself, so the gold that the tests count comes
        // from the reset alone. A count above 1 leaves the business at least one unit, and the
        // choice ignores Unlocked, so the helper works again after a reset.
        var last = World.Milestones.First(milestone => milestone is { BusinessId: 1, Count: > 1, EffectType: EffectTypes.Profit or EffectTypes.Speed });
        World.Milestones.ForEach(milestone => milestone.Unlocked = milestone != last);
        BusinessOf(1).PurchasedCount = last.Count - 1;
        World.Balance = BusinessOf(1).Cost;
        Platform.Step();
        Click(RowButton(1, "BuyButton"));
    }
}
