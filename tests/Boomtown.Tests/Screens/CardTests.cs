/*
 * Drives a launched game through clicks and checks both the texts in view and the state behind
 * them. Start comes first in each test: its callbacks fill the world and the player with cash,
 * gold or investors, mostly right at a price or just short of it. Click and CardButton then act as
 * the player would, Shows and Hides read the screen, and World and Player tell what was really
 * paid. Skip lets game time pass, and Restart shows which results outlive the running game.
 */
using Assets.Scripts.UI;

namespace Boomtown.Tests.Screens;

/// <summary>The panels of managers, upgrades, products, milestones and levels.</summary>
public class CardTests : ScreenTest
{
    [Theory]
    [InlineData(1, "Rosa Bellandi", "Runs Restaurants", "1,000", 10)]
    [InlineData(2, "Ada Thornquist", "Runs Monero", "100", 9)]
    [InlineData(3, "Dolly Fairbrass", "Runs Keno games", "750", 10)]
    public void A_manager_is_hired_once_the_cash_is_there_and_stays_hired(int level, string name, string effect, string price, int cards)
    {
        // One short of the price, so the first click must do nothing. The increment further down
        // makes the cash exactly the price, which is why the hire leaves 0.
        Start(level, world => world.Balance = world.Managers[0].Cost - 1);
        Click("Managers");
        Assert.Equal(cards, CardsIn(Main.cashManagerContainer).Count);
        Shows(Find("Manager_1"), name, effect, price);
        Click(CardButton("Manager_1"));
        Shows(name);

        World.Balance++;
        // The cash was changed behind the game's back, so a frame has to run before the card can
        // answer to it.
        Platform.Step();
        Click(CardButton("Manager_1"));
        Hides(name);
        Assert.Equal(0, World.Balance);
        // Nobody clicks the business during these ten seconds, so any cash that comes in is the
        // work of the hired manager.
        Skip(10);
        Assert.True(World.Balance > 0);

        Restart();
        Click("Managers");
        // The hired manager is not listed again after the restart, which moves the second one to
        // the front.
        Assert.Equal("Manager_2", CardsIn(Main.cashManagerContainer)[0]);
    }

    [Fact]
    public void A_list_shows_its_cheapest_cards_tops_up_after_a_purchase_and_opens_at_its_start()
    {
        Start(world: world => world.Balance = 2e14);
        Click("Managers");
        Click(CardButton("Manager_10"));
        // Ten cards again: 1 to 9 stay, 10 has gone with its purchase, and 11 has moved up to fill
        // the page.
        Assert.Equal([.. Enumerable.Range(1, 9).Append(11).Select(id => $"Manager_{id}")], CardsIn(Main.cashManagerContainer));
        Shows(Find("Manager_11"), "Space stations are 10% cheaper", "100 trillion");
        Click(CardButton("Manager_11"));
        // Manager_1 was not hired, so its card is out of view and not gone: the list stands
        // scrolled down at the last card. Opening the panel again has to bring it back into view.
        Hides("Rosa Bellandi");

        Click("Close");
        Assert.Empty(CardsIn(Main.cashManagerContainer));
        // The discount of Manager_11 reaches the row of the business: 23.219 billion is what 10%
        // off leaves of about 25.799 billion.
        Shows(Row(10), "23.219 billion");
        Click("Managers");
        Shows("Rosa Bellandi");
    }

    [Fact]
    public void Each_tab_of_the_upgrades_shows_one_page_of_its_own_currency()
    {
        Start();
        Click("Upgrades");
        (string Tab, Widget List, int Cards, string FirstPrice)[] pages =
        [
            ("Investors", Main.investorUpgradeContainer, 20, "10,000 Inverstors"),
            ("Gold", Main.goldUpgradeContainer, 10, "20 Gold"),
            ("Cash", Main.cashUpgradeContainer, 20, "250,000"),
        ];
        // Cash comes last because the panel opens on it, so each of the three clicks really
        // changes the tab.
        foreach (var (tab, list, cards, firstPrice) in pages)
        {
            Click(tab);
            // Compares all three lists at once, so cards left behind in a closed tab would fail
            // too. With Gold open the counts must be 0, 10, 0.
            Assert.Equal(pages.Select(page => page.Tab == tab ? cards : 0), pages.Select(page => CardsIn(page.List).Count));
            Assert.Equal(
                pages.Select(page => page.Tab == tab ? "TabActive" : "TabInactive"),
                pages.Select(page => ((Sprite)ButtonFor(page.Tab).Picture!).Name));
            Shows(Find(CardsIn(list)[0]), firstPrice);
        }
    }

    /// <summary>
    /// The rows start at profits of 1 and 60. The cash upgrade triples only the first (3 and 60),
    /// the investor upgrade triples both (3 and 180), and the gold one multiplies only the first by
    /// ten (10 and 60). Each case lowers one currency by its price, 250,000 cash, 10,000 investors
    /// or 20 gold, and must leave the other two alone.
    /// </summary>
    [Theory]
    [InlineData("Cash", "Upgrade_1", 0, 500_000, 20, "3.00", "60.00")]
    [InlineData("Investors", "Upgrade_59", 250_000, 490_000, 20, "3.00", "180.00")]
    [InlineData("Gold", "Upgrade_1346", 250_000, 500_000, 0, "10.00", "60.00")]
    public void An_upgrade_is_paid_in_its_currency_and_improves_its_businesses(
        string tab, string card, double cash, double investors, double gold, string firstProfit, string secondProfit)
    {
        // The tiny InvestorEffect keeps the investors' bonus out of the profits: 500,000 times
        // 1e-20 is far below the two decimals shown. Without it the expected profits would depend
        // on how many investors are left.
        Start(
            world: world =>
            {
                (world.Balance, world.Investors, world.InvestorEffect) = (250_000, 500_000, 1e-20);
                Own(world, 2, units: 1).BaseCost = 1;
            },
            player: player => player.Gold = 20);
        Click("Upgrades", tab);
        Click(CardButton(card));
        Assert.DoesNotContain(Live<Widget>(Stage.Root), widget => widget.Name == card);
        Assert.Equal((cash, investors, gold), (World.Balance, World.Investors, Player.Gold));

        Click("Close");
        Shows(Row(1), firstProfit);
        Shows(Row(2), secondProfit);
    }

    /// <summary>
    /// The upgrade costs 10,000 investors. Of 499,999 that is a hair over 2%, which the question
    /// rounds up to 3%; of 10,000 it is 100%. At exactly 500,000 no question comes, as the investor
    /// case of the test above shows by buying with a single click.
    /// </summary>
    [Theory]
    [InlineData(499_999, 3)]
    [InlineData(10_000, 100)]
    public void Spending_more_than_a_fiftieth_of_the_investors_asks_first(double investors, int percent)
    {
        Start(world: world => world.Investors = investors);
        Click("Upgrades", "Investors");
        // The check at the head of each round judges the answer of the round before, so Cancel and
        // Close are both proved to spend nothing. OK has to come last, since it takes the card
        // away.
        foreach (string answer in (string[])["Cancel", "Close", "OK"])
        {
            Assert.Equal(investors, World.Investors);
            Click(CardButton("Upgrade_59"));
            Shows("Investor warning", $"Do you want to spend {percent}% of your investors?");
            Click(answer);
        }

        Hides("Investor warning");
        Assert.Equal((investors - 10_000, 10_000), (World.Investors, World.InvestorsSpent));
    }

    /// <summary>
    /// The two cheapest managers cost 1,000 and 10,000, which leaves 99,999 of 110,999, too little
    /// for the third. The two cheapest upgrades cost 250,000 and 500,000, which leaves 950,000 of
    /// 1,700,000.
    /// </summary>
    [Theory]
    [InlineData("Managers", "Hire all", 110_999, 99_999)]
    [InlineData("Upgrades", "Unlock all", 1_700_000, 950_000)]
    public void Quick_buy_takes_the_cheapest_first_until_the_cash_runs_out(string panel, string button, double cash, double left)
    {
        Start(world: world => world.Balance = cash);
        Click(panel, button);
        Assert.Equal(left, World.Balance);
        // Managers and upgrades are joined into one list, so this also fails if the button of one
        // panel buys anything from the other.
        Assert.Equal([1, 2], World.Managers.Concat<Purchasable>(World.Upgrades).Where(item => item.Unlocked).Select(item => item.Id));
        Assert.False(ButtonFor(button).Interactable);
    }

    /// <summary>
    /// The limit is taken anew from what is left before each purchase. 4% of 249,999 is just under
    /// the first price of 10,000. From 2,500,000 the first purchase leaves 2,490,000, whose 4% is
    /// 99,600, short of the next price of 100,000. From 2,510,000 it leaves 2,500,000, whose 4% is
    /// exactly 100,000, so both are bought for 110,000.
    /// </summary>
    [Theory]
    [InlineData(249_999, false, 0)]
    [InlineData(250_000, true, 10_000)]
    [InlineData(2_500_000, true, 10_000)]
    [InlineData(2_510_000, true, 110_000)]
    public void Quick_buy_spends_at_most_four_percent_of_the_investors_left_does_not_ask_and_is_enabled_only_when_it_would(
        double investors, bool enabled, double spent)
    {
        Start(world: world => (world.Investors, world.Balance) = (investors, 1e6));
        Click("Upgrades", "Investors");
        Assert.Equal(enabled, ButtonFor("Unlock all").Interactable);

        // Clicked in the disabled case as well, where it must spend nothing.
        Click("Unlock all");
        Assert.Equal((spent, 1e6), (World.InvestorsSpent, World.Balance));
        Shows("Unlock all affordable upgrades");
        Assert.False(ButtonFor("Unlock all").Interactable);
    }

    [Theory]
    [InlineData("Managers", "Hire all", "Well done!\n\nYou have hired all managers")]
    [InlineData("Upgrades", "Unlock all", "Well done!\n\nYou have unlocked all upgrades")]
    public void Quick_buy_gives_way_to_praise_until_a_reset_brings_the_cards_back(string panel, string button, string praise)
    {
        // The cash is enough for the whole list. The high TotalBalance gives the reset something
        // to claim; without it, Claim and reset would not come to the question that Yes answers.
        Start(2, world => (world.Balance, world.TotalBalance) = (1e300, 1e13));
        Click(panel, button);
        Shows(praise);
        Hides(button);

        Click("Close", "Investors", "Claim and reset", "Yes");
        Skip(4);
        Click(panel);
        Shows(button, panel == "Managers" ? "Hire" : "Buy");
    }

    [Theory]
    [InlineData(QuickBuyButtonUI.Managers, Currency.Investors)]
    [InlineData(QuickBuyButtonUI.Upgrades, Currency.Gold)]
    public void Quick_buy_for_any_other_currency_is_shown_but_buys_nothing(string type, int currencyId)
    {
        Start(player: player => player.Gold = 100);
        // Built by hand to pair each type with a currency that its quick buy does not serve, with
        // only the widgets that it needs.
        var quickBuy = new QuickBuyButtonUI { type = type, currencyId = currencyId, button = new(), buttonText = new(), descriptionText = new() };
        Stage.Root.Add(new Node().Attach(quickBuy).Node);
        Platform.Step();
        // Calls the handler directly, since a button that is not interactable would stop a click
        // before it got there.
        quickBuy.OnClickQuickBuy();
        Assert.Equal((true, false, 100), (quickBuy.button.Active, quickBuy.button.Interactable, Player.Gold));
    }

    [Fact]
    public void A_time_jump_pays_the_managed_profit_and_stays_on_sale()
    {
        // A profit of 1,000 in 1,000 seconds is 1 a second, so a jump of 24 hours pays 86,400. The
        // 25 gold cover two jumps at 10 each and leave 5, too little for a third.
        Start(world: world => Manage(world, profit: 1000, seconds: 1000), player: player => player.Gold = 25);
        Click("Shop");
        Shows("Gold: 25", "Daily gift", "Free gift", "Prize wheel");
        Hides("24 hours Time jump");

        Click("Premium");
        Shows(Find("Product_6"), "24 hours Time jump", "Purchase 24 Hour time jump", "10 Gold");
        for (int purchases = 1; purchases <= 2; purchases++)
        {
            Click(CardButton("Product_6"));
            Shows(Find("Reward"), "You purchased", "24 hours time jump", "+ $86,400.00");
            Assert.Equal(purchases * 86_400, World.Balance);
            // Long enough for the reward panel to close by itself, so that the next round reads a
            // new one.
            Skip(3.6);
        }

        Shows("Gold: 5");
        Assert.False(CardButton("Product_6").Interactable);
        // The shop was left on Premium, and opening it again must start on the first tab.
        Click("Close", "Shop");
        Shows("Prize wheel");
    }

    [Fact]
    public void The_milestones_show_each_next_goal_and_a_gallery_of_one_business()
    {
        // Business 1 is one unit short of a goal, business 2 stands exactly on one, and business 3
        // is past its last. The cash is there for the single purchase below, which lifts 49 to 50
        // and the total from 58 to 59.
        Start(world: world =>
        {
            Own(world, 1, units: 49);
            Own(world, 2, units: 100);
            Own(world, 3, units: 5500);
            world.Balance = 4;
        });
        Click("Milestones");
        Shows("58/643");
        Shows(Summary(1), "Restaurant", "49/50", "Speed of Restaurants x2");
        Shows(Summary(2), "Tv station", "100/125", "Profit of Restaurants x2");
        Shows(Summary(3), "All done!");
        Shows(Summary(11), "Everything", "1", "5 Gold");

        Click("Close");
        Click(RowButton(1, "BuyButton"));
        Click("Milestones");
        Shows("59/643");
        Shows(Summary(1), "50/100");

        Click(Summary(2));
        // Tiles are told apart by their icon: with 100 units the goals 25, 50 and 100 have one,
        // while the fourth tile, 125, shows its number and its reward as text.
        var tiles = Hub.MilestoneGalleryItems.Where(tile => tile.Node.IsLive).ToList();
        Assert.Equal(98, tiles.Count);
        Assert.Equal(["25", "50", "100"], tiles.Where(tile => tile.icon.IsLive).Select(tile => tile.NameText.Text));
        Assert.Equal(["125", "Profit of Restaurants x2"], Read(tiles[3].Widget));

        Click("Close");
        Click(Summary(1));
        // This business has fewer goals than the one before, so tiles left over from the 98 would
        // show in the count.
        Assert.Equal(62, CardsIn(Main.milestoneGalleryContainer).Count);

        // Places count from 1 like the business numbers, while the list counts from 0.
        static Widget Summary(int place) => Hub.MilestoneItems[place - 1].Widget;
    }

    [Fact]
    public void A_level_is_paid_for_once_and_each_keeps_its_own_cash()
    {
        // The gold pays for level 2 exactly once. Visit expects 0 gold after each switch, so the
        // second trip there must be free.
        Start(world: world => world.Balance = 77, player: player => player.Gold = 50);
        Click("Levels");
        Assert.False(CardButton("Level_1").Interactable);
        Shows(Find("Level_2"), "Banks", "Invest in cryptocurrency mining", "50 Gold", "Unlock");
        Visit(2, "Monero", "$ 0.000");

        Click("Levels");
        Visit(1, "Restaurant", "$ 77.00");

        Click("Levels");
        Assert.Equal(["Banks", "Invest in cryptocurrency mining", "Go"], Read(Find("Level_2")));
        Visit(2, "Monero");

        void Visit(int level, params string[] texts)
        {
            Click(CardButton($"Level_{level}"));
            // The texts of the new level can be read only after its loading panel has gone.
            AwaitLoading();
            Shows(texts);
            Assert.Equal(0, Player.Gold);
        }
    }

    [UnchangeableFact]
    public void A_switch_that_cannot_be_saved_is_told_and_forgotten_and_the_level_stays_paid_for()
    {
        Start(player: player => player.Gold = 60);
        // Blocks the scratch name beside the save file of level 1, so saving fails for as long as
        // this block lasts.
        using (StrangeFiles.Jam("file", SavePath(1) + ".tmp"))
        {
            Click("Levels");
            Click(CardButton("Level_2"));
            Shows("Not saved", "The game could not be saved, so you stay in this level.\ndata1.dat.tmp is in the way, and could not be removed: Access to the path is denied.");
            Click("Ok");
            // Only the switch is undone. The 50 gold stay spent and level 2 stays open, so the
            // player can go there later without paying again.
            Assert.Equal((1, 1, 10), (World.Id, Player.LoadWorld, Player.Gold));
            Assert.Equal(["Banks", "Invest in cryptocurrency mining", "Go"], Read(Find("Level_2")));
        }

        // Restarts after the jam is lifted, to show that the purchase was saved although the
        // switch was not.
        Restart();
        Assert.Equal((1, 10, true), (World.Id, Player.Gold, Player.Levels[1].Unlocked));
    }

    [Fact]
    public void A_level_that_costs_too_much_offers_the_shop()
    {
        // One gold short of the price of level 3.
        Start(player: player => player.Gold = 99);
        Click("Levels");
        Click(CardButton("Level_3"));
        Shows("Gold shortage", "You don´t have enough gold to unlock this level.\nWant to visit the shop?");
        Click("No");
        Click(CardButton("Level_3"));
        Click("Yes");
        Shows("Shop", "Gold: 99", "Prize wheel");

        // The shop was opened on top of the level panel, so closing it brings the levels back,
        // still locked.
        Platform.Press(Key.Escape);
        Shows(Find("Level_3"), "100 Gold", "Unlock");
    }
}
