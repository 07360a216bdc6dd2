/*
 * Drives the rows of the business list as a player would, by clicks and passing time, and compares
 * the texts, balance, building pictures and progress bars that result. Start launches a game from
 * a prepared level, Own and Manage give a business units or a manager, and Row, RowButton and
 * Building find what belongs to a business id. Ids count from 1, while the lists behind them count
 * from 0. After a balance is set directly, a frame has to pass before the row reacts.
 */
using System.Globalization;
using Assets.Scripts.Item;

namespace Boomtown.Tests.Screens;

public class BusinessRowTests : ScreenTest
{
    [Theory]
    [InlineData(1, "ImageBackgroud", "$ 1.00", "Tv station", "60.00")]
    [InlineData(2, "RunButton", "$ 0.011", "Dash", "1.00")]
    [InlineData(3, "RunButton", "$ 1.00", "Bingo", "105.00")]
    public void A_new_level_is_run_and_its_second_business_bought(int level, string runButton, string earned, string name, string price)
    {
        Start(level);
        Shows("$ 0.000");
        Shows(Row(1), "Click to run");
        Assert.Equal([name, price], Read(Row(2)));
        // A building's picture is named b, then the business id, then its stage, so b42 is the
        // second stage of business 4. A business without units has none.
        Assert.Equal(["b11"], World.Businesses.Select(business => Building(business.Id)).OfType<string>());

        Click(RowButton(1, runButton));
        Skip(60);
        // The second minute must add nothing, because without a manager a business stops after one
        // run.
        Skip(60);
        Shows(earned);

        // The click comes before there is enough cash and must buy nothing. The balance is then
        // set to the exact price, which has to suffice and leave zero.
        Click(RowButton(2, "LockedState"));
        Assert.Equal(0, BusinessOf(2).TotalCount);

        World.Balance = BusinessOf(2).Cost;
        Platform.Step();
        Click(RowButton(2, "LockedState"));
        Shows("$ 0.000");
        Shows(Row(2), name, "1", "Click to run");
        Assert.Equal("b21", Building(2));
        Assert.True(Main.buildingEffects[1].IsPlaying);
    }

    [Fact]
    public void A_run_counts_down_and_pays_once_however_often_it_is_clicked()
    {
        Start(world: world => Own(world, 4, units: 2));
        Shows(Row(4), "8,640.00", "00:00:12");

        Click(RowButton(4, "RunButton"));
        Click(RowButton(4, "ImageBackgroud"));
        // Clicks during a run must neither restart it nor pay: of 12 seconds about 3.5 are left,
        // shown cut to 3.
        Skip(8.5);
        Click(RowButton(4, "RunButton"));
        Shows(Row(4), "00:00:03");
        Assert.DoesNotContain("Click to run", Read(Row(4)));
        Assert.Equal(8.53 / 12, Hub.BusinessItems[3].businessUI.progressBarImage.Fill, 0.01);
        Assert.Equal(0, World.Balance);

        Skip(4);
        // A further 100 seconds pay nothing, as the row waits for a click again.
        Skip(100);
        Shows("$ 8,640.00");
        Shows(Row(4), "00:00:12", "Click to run");
        Assert.Equal(1, Platform.Sounds["timer"].Plays);
    }

    /// <summary>
    /// The run lasts 24 hours. After one hour 23 are left; after 25 hours it has paid once and the
    /// row shows the full time again, without starting a second run.
    /// </summary>
    [Theory]
    [InlineData(3600, 0, "23:00:00")]
    [InlineData(90_000, 3.32035e11, "1.00:00:00")]
    public void A_run_goes_on_while_the_game_is_closed(double secondsAway, double paid, string timeLeft)
    {
        Start(3, world => Own(world, 10, units: 1));
        Click(RowButton(10, "RunButton"));
        Platform.Step();
        // The 2.5 seconds taken off leave room for the time played around the restart.
        Restart(secondsAway - 2.5);
        Shows(Row(10), timeLeft);
        Assert.Equal(paid, World.Balance);
    }

    [Fact]
    public void The_quantity_button_cycles_and_prices_the_rows()
    {
        // Each unit costs 1.07 times the one before, so five cost 4 * (1.07^5 - 1) / 0.07 = 23.00.
        // Max finds 14 units for 90.20, as a fifteenth would bring the sum above 100.
        Start(world: world => world.Balance = 100);
        (string Quantity, string Label, string Price, bool Affordable)[] round =
        [
            ("x5", "x5", "23.00", true),
            ("x10", "x10", "55.27", true),
            ("x25", "x25", "253.00", false),
            ("x100", "x100", "49,526.85", false),
            ("Max", "x14", "90.20", true),
            ("x1", "x1", "4.00", true),
        ];
        foreach (var (quantity, label, price, affordable) in round)
        {
            Click("Quantity");
            Shows(ButtonFor("Quantity"), quantity);
            Shows(Row(1), "Expand\n" + label, price);
            Assert.Equal(affordable, RowButton(1, "BuyButton").Interactable);
        }
    }

    [Fact]
    public void Max_buys_what_its_label_says_and_offers_one_unit_at_least()
    {
        Start(world: world => (world.Balance, world.BuyCount) = (100, World.BuyMax));
        Shows("Max");
        Click(RowButton(1, "BuyButton"));
        Shows("$ 9.80");
        // The next unit costs 4 * 1.07^14 = 10.31, more than the 9.80 left. Max then still shows
        // one unit and its price, with the button disabled.
        Shows(Row(1), "15", "15.00", "Expand\nx1", "10.31");
        Assert.False(RowButton(1, "BuyButton").Interactable);

        World.Balance = 1e305;
        Platform.Step();
        // Max stops at 10,000 units however large the balance is.
        Shows(Row(1), "Expand\nx10000");
    }

    [Theory]
    [InlineData("en-US", "illions", 1, "MILLION", "2.149 billion")]
    [InlineData("tr-TR", "illions", 1, "MILLION", "2.149 billion")]
    [InlineData("tr-TR", "chars", 1e15, "C", "2.149 i")]
    public void Large_amounts_have_their_scale_word_on_a_line_of_its_own(string culture, string scale, double costFactor, string word, string salePrice)
    {
        UseCulture(culture);
        Start(world: world =>
        {
            Own(world, 7, units: 1);
            world.Businesses[8].BaseCost *= costFactor;
        }, player: player => player.Scale = scale);
        Shows(Row(7), "7.464", "14.929", word);
        Shows(Row(9), salePrice);
    }

    [Fact]
    public void A_milestone_is_announced_speeds_up_its_business_and_raises_its_building()
    {
        Start(world: world =>
        {
            // One unit short of the milestone at 100, so the single purchase below reaches it.
            Own(world, 4, units: 99);
            world.Balance = 1e5;
        });
        Click(RowButton(4, "BuyButton"));
        Shows(ButtonFor("Toast"), "Supermarket - Level 100", "Speed of Supermarkets x2");
        Assert.Equal(6, BusinessOf(4).TimerInSeconds);
        // Another business keeps its run time, which shows that the effect goes to its target
        // alone.
        Assert.Equal(3, BusinessOf(2).TimerInSeconds);
        Assert.Equal("b42", Building(4));

        // The message stays for six seconds: it is there after 5.9 and gone after 6.1.
        Skip(5.9);
        Shows("Supermarket - Level 100");
        Skip(0.2);
        Hides("Supermarket - Level 100");
    }

    [Fact]
    public void A_milestone_for_another_business_improves_that_one_and_raises_its_own_building()
    {
        Start(world: world =>
        {
            Own(world, 2, units: 499);
            Own(world, 6, units: 1);
            // 60 is the price of the very first unit and still buys the 500th, so units given by
            // Own do not raise the price.
            world.Balance = 60;
        });
        Click(RowButton(2, "BuyButton"));
        Shows("Tv station - Level 500", "Profit of Hotels x11");
        // 500 units at 60 each: the business that reached the milestone gains no profit from it.
        // Its building rises, while that of the Hotels stays at the first stage although they get
        // the effect.
        Shows(Row(2), "30,000.00");
        Shows(Row(6), "6.842", "MILLION");
        Assert.Equal(("b22", "b61"), (Building(2), Building(6)));

        Click("Toast");
        Hides("Tv station - Level 500");
    }

    /// <summary>
    /// The fill is the share of the way between two milestones: 5 of 25 is 0.2, and 30 is 5 of the
    /// 25 units from 25 to 50, again 0.2. At a milestone it starts from 0; after the last it stays
    /// full.
    /// </summary>
    [Theory]
    [InlineData(5, 0.2f)]
    [InlineData(30, 0.2f)]
    [InlineData(50, 0f)]
    [InlineData(10_000, 1f)]
    public void The_bar_under_the_count_fills_from_one_milestone_to_the_next(int units, float fill)
    {
        Start(world: world => Own(world, 1, units));
        Assert.Equal(fill, Hub.BusinessItems[0].businessUI.achievementProgressBar.Fill);
    }

    /// <summary>
    /// A run of 0.005 seconds is shorter than each of these frames, so one frame has to pay several
    /// runs. One of 0.11 seconds ends within the fourth frame at 30 per second; dropping the rest
    /// of that frame would stretch it to 0.133 and lose a sixth of the income.
    /// </summary>
    [Theory]
    [InlineData(30, 0.005)]
    [InlineData(60, 0.005)]
    [InlineData(144, 0.005)]
    [InlineData(30, 0.11)]
    public void A_fast_managed_business_earns_what_its_label_says_at_any_frame_rate(int framesPerSecond, double runSeconds)
    {
        const double minutes = 10;
        Start(2, world => Manage(world, profit: 200 * runSeconds, runSeconds));
        // Cuts the six characters of " / sec" off the label.
        double shown = double.Parse(Read(Row(1)).Single(text => text.EndsWith(" / sec"))[..^6], CultureInfo.CurrentCulture);
        Assert.Equal(200, shown);

        double before = World.Balance;
        Platform.Run(minutes * 60, 1.0 / framesPerSecond);
        // Allows a difference of one run, since the last may be unfinished when the time is up.
        Assert.Equal(shown * minutes * 60, World.Balance - before, shown * runSeconds * 1.01);
    }

    [Fact]
    public void A_manager_hired_during_a_run_finishes_it_and_goes_on_at_the_same_speed()
    {
        Start(world: world =>
        {
            Own(world, 2, units: 1);
            world.Balance = 10_000;
        });
        Click(RowButton(2, "RunButton"));
        // Two of the three seconds are over when the manager is hired, so one more finishes the
        // run. The 31 seconds after that hold ten whole runs of 60, which makes 660.
        Skip(2);
        Click("Managers");
        Click(CardButton("Manager_2"));
        Click("Close");

        Skip(1);
        Shows("$ 60.00");
        Platform.Run(31, frameSeconds: 0.5);
        Shows("$ 660.00");
        Assert.False(RowButton(2, "RunButton").Interactable);
    }

    [Fact]
    public void A_manager_hired_before_the_first_unit_starts_with_that_unit()
    {
        // Covers the manager at 10,000 and the first unit at 60. The 100 seconds without a unit
        // must not be saved up: nothing is paid 2.9 seconds after the purchase, and one run after
        // 3.1.
        Start(world: world => world.Balance = 10_060);
        Click("Managers");
        Click(CardButton("Manager_2"));
        Click("Close");
        Skip(100);
        Click(RowButton(2, "LockedState"));
        Skip(2.9);
        Shows("$ 0.000");
        Skip(0.2);
        Shows("$ 60.00");
    }

    [Fact]
    public void A_business_whose_first_units_came_free_stands_in_the_town_and_can_be_run()
    {
        // The tiny effect keeps 2.5 billion investors from changing the profit, so ten units pay
        // exactly 600.
        Start(world: world => (world.Investors, world.InvestorEffect) = (2.5e9, 1e-20));
        Click("Upgrades", "Investors");
        Click(CardButton("Upgrade_64"));
        Assert.Equal(("b21", null, true), (Building(2), Building(3), Main.buildingEffects[1].IsPlaying));
        Click("Close");
        // The price is still that of a first unit, as units that came free do not raise it.
        Shows(Row(2), "10", "60.00", "Click to run");

        Click(RowButton(2, "RunButton"));
        Skip(3);
        Platform.Step();
        Shows("$ 600.00");

        Restart();
        Assert.Equal("b21", Building(2));
    }

    [Fact]
    public void A_rate_that_drops_below_a_million_loses_its_scale_word()
    {
        Start(world: world =>
        {
            // 75,000 in an eighth of a second is 600,000 a second, which the boost lifts to 1.2
            // million for one minute.
            Manage(world, profit: 75_000, seconds: 0.125);
            world.VideoStarted = Device.Now.AddMinutes(1).ToOADate();
        });
        Shows(Row(1), "1.200 / sec", "MILLION");

        Skip(60);
        Shows(Row(1), "600,000.00 / sec");
        Assert.DoesNotContain("MILLION", Read(Row(1)));
    }

    [Fact]
    public void The_details_name_the_multipliers_and_a_managed_rate()
    {
        Start(world: world =>
        {
            // 10 in 4 seconds is 2.5 a second; times 1.5, and doubled by the 100% from 50
            // investors, it is 7.50.
            Manage(world, profit: 10, seconds: 4);
            world.Businesses[0].PermanentMultiplier = 1.5;
            world.Investors = 50;
            Own(world, 2, units: 1);
        });
        Click(RowButton(1, "Details"));
        Shows("Permanent multiplier: 1.5\nProfit multiplier: 1\nCash per second: 7.50\nInvestor bonus: 100.00%");
        Click("Close");
        Click(RowButton(2, "Details"));
        Shows("Permanent multiplier: 0\nProfit multiplier: 1\nCash per second: N/A\nInvestor bonus: 100.00%");
    }

    [Fact]
    public void The_price_of_several_units_takes_a_balance_that_covers_it_exactly()
    {
        // 10 + 20 + 40 is exactly 70, so a rounding error or a strict comparison would lose the
        // third unit.
        Start(world: world => world.Balance = 70);
        var business = new Business { BaseCost = 10, CostMultiplier = 2 };
        Assert.Equal((70, 3), (BusinessItem.CostForNext(business, World.BuyMax, out int units), units));
    }
}
