/*
 * Checks the timed rewards by moving the game's clock: the daily gift and its streak, the free
 * gift and the profit boost. Start and Restart use up two seconds for the loading panel, which is
 * why expected countdowns end in 58 or waits are two seconds longer than the time they leave. Skip
 * runs on in the same game, while Restart with secondsAway lets the time pass with the game
 * closed. CollectAfter joins a wait and a collected daily gift for the streak tests.
 */
namespace Boomtown.Tests.Screens;

public class GiftTests : ScreenTest
{
    private const double Hour = 3600;
    private const double Day = 24 * Hour;

    [Fact]
    public void The_daily_gift_counts_down_to_midnight_also_across_a_restart()
    {
        Start();
        // 14 hours are left until midnight, less the two seconds of loading.
        Shows(ButtonFor("DailyGift"), "13:59:58");
        Click("DailyGift");
        Hides("Collect");

        // 13:59:58 less the time away leaves 8 seconds, and loading takes 2 of them.
        Restart(secondsAway: 14 * Hour - 10);
        Shows(ButtonFor("DailyGift"), "00:00:06");
        Skip(6);
        Click("Daily gift");
        Shows("1 gold");
        Click("Collect");
        Shows(Find("Reward"), "Daily gift", "You got 1 gold");
        Assert.Equal(1, Player.Gold);

        Skip(10);
        Shows(ButtonFor("DailyGift"), "23:59:50");
        // A whole day passes midnight once, so the next gift is due and the streak goes on to 2.
        Restart(secondsAway: Day);
        Click("Daily gift");
        Shows("2 gold");
    }

    [Fact]
    public void A_streak_climbs_to_fifteen_and_goes_round_its_last_three_steps()
    {
        Start();
        int[] streak = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 9, 10, 15, 9];
        // The numbers only set how many rounds to play; what is compared is the gold that each
        // round brought in.
        Assert.Equal(streak, streak.Select(_ => CollectAfter(Day)).ToArray());
    }

    /// <summary>
    /// The game starts at 10:00, so 38 hours lead to the midnight that ends the next day. A minute
    /// before it the streak of 5 grows to 6, a minute after it starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(38 * Hour - 60, 6)]
    [InlineData(38 * Hour + 60, 1)]
    public void A_streak_lasts_to_the_end_of_the_next_day(double seconds, int gold)
    {
        Start(player: player => player.DailyGiftCount = 5);
        Assert.Equal(gold, CollectAfter(seconds));
        // One more day shows that the count itself was kept or reset, and not just the amount
        // paid.
        Assert.Equal(gold + 1, CollectAfter(Day));
    }

    [Theory]
    [InlineData("Gold", "3 gold\n\nWatch an ad to get\n<b>6 gold</b>", "You got 3 gold", 3, 0)]
    [InlineData("TimeJump", "3 hours time jump\n\nWatch an ad to get\n<b>6 hours time jump</b>", "You time jumped 3 hours", 0, 10_800)]
    public void The_free_gift_pays_what_it_showed_and_is_due_again_in_four_hours(string type, string offer, string reward, double gold, double cash)
    {
        Start(
            world: world => Manage(world, profit: 1e6, seconds: 1e6),
            player: player => player.FreeGift = type == "Gold" ? Reward.RewardGold(3) : Reward.RewardTimeJump(3));
        var gift = Player.FreeGift;
        // Closing and reopening must not draw another gift.
        Click("Free gift", "Close", "Free gift");
        Shows(offer);
        Click("Claim");
        Shows(Find("Reward"), "Free gift", reward);
        Assert.Equal((gold, cash), (Player.Gold, World.Balance));
        Assert.NotSame(gift, Player.FreeGift);
        Shows(ButtonFor("FreeGift"), "04:00:00");

        // 62 seconds are left, of which loading takes 2.
        Restart(secondsAway: 4 * Hour - 62);
        Click("FreeGift");
        Shows(ButtonFor("FreeGift"), "00:01:00");
        Skip(60);
        Click("Free gift", "Claim");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gifts_taken_while_the_clock_ran_a_year_ahead_come_within_their_period_once_it_is_right(bool restart)
    {
        const double year = 365 * Day;
        Start(player: player => player.FreeGift = Reward.RewardGold(3));
        Skip(year);
        Click("Daily gift", "Collect");
        Skip(4);
        Click("Free gift", "Claim");
        Skip(4);

        if (restart)
        {
            Restart(secondsAway: -year);
        }
        else
        {
            // Turns the clock back under the running game and then gives it frames to notice, for
            // about as long as loading takes after a restart, so that both cases expect the same
            // countdowns.
            Platform.Clock.Advance(-year);
            Platform.Run(2.2, frameSeconds: 0.1);
        }

        // Both waits start afresh at a full period when the game finds the clock turned back. The
        // daily gift therefore counts a whole 24 hours here and not the time to midnight.
        Shows(ButtonFor("DailyGift"), "23:59:58");
        Shows(ButtonFor("FreeGift"), "03:59:58");
        Skip(4 * Hour);
        Click("Free gift", "Claim");
        Skip(20 * Hour);
        Click("Daily gift");
        Shows("2 gold");
    }

    [Fact]
    public void A_second_reward_is_paid_too_and_closes_with_the_first_ones_timer()
    {
        // This day's midnight has passed already, so the daily gift is due at once.
        Start(player: player => (player.FreeGift, player.DailyGift) = (Reward.RewardGold(3), Device.Today.ToOADate()));
        Click("Free gift", "Claim");
        Skip(2);
        Click("DailyGift", "Collect");
        Skip(1.3);
        // 3.3 seconds after the first claim the panel is still open, and at 3.6 it has closed,
        // though the second reward is only 1.6 seconds old by then. The 4 is the gold of both.
        Shows("You got 1 gold", "4");
        Skip(0.3);
        Hides("You got 1 gold");
    }

    /// <summary>
    /// Midnight is 14 hours away, and the free gift is due after 2. The boost has 8 hours to run
    /// and moves again once about 5 are left, so 2.9 and 3.1 hours stand on either side of that.
    /// </summary>
    [Theory]
    [InlineData("DailyGift", 1, false)]
    [InlineData("DailyGift", 15, true)]
    [InlineData("FreeGift", 1, false)]
    [InlineData("FreeGift", 3, true)]
    [InlineData("Boost", 2.9, false)]
    [InlineData("Boost", 3.1, true)]
    public void A_button_of_the_bar_moves_only_while_it_has_something_to_offer(string name, double hoursLater, bool moves)
    {
        Start(world: world => (world.LastFreeGift, world.VideoStarted) = (Device.Now.AddHours(2).ToOADate(), Device.Now.AddHours(8).ToOADate()));
        Skip(hoursLater * Hour);
        var icon = Live<Image>(ButtonFor(name)).First(image => image.Picture is Sprite);
        // A still icon adds the same bounds in all 40 frames and leaves one entry; any movement
        // adds more.
        HashSet<Rect> poses = [];
        for (int frame = 0; frame < 40; frame++)
        {
            Platform.Step(0.1);
            poses.Add(icon.StageBounds);
        }

        Assert.Equal(moves, poses.Count > 1);
    }

    [Fact]
    public void A_boost_doubles_the_profit_until_its_end_also_across_a_restart()
    {
        // VideoStarted holds the time when the boost ends, as the countdown below shows.
        Start(world: world => world.VideoStarted = Device.Now.AddHours(27).ToOADate());
        Shows(ButtonFor("Boost"), "26:59:58");
        Click("Boost");
        Shows("No more ads available, check back later.", "Boost active for 26:59:58");
        Hides("Watch ad");

        Restart(secondsAway: 27 * Hour - 64);
        Shows("00:01:00");
        Shows(Row(1), "2.00");
        Skip(60);
        Shows("Boost profit");
        Shows(Row(1), "1.00");
    }

    private int CollectAfter(double seconds)
    {
        double before = Player.Gold;
        Skip(seconds);
        Click("DailyGift", "Collect");
        return (int)(Player.Gold - before);
    }
}
