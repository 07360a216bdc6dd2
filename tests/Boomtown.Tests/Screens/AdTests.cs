/*
 * Plays ads in the running game and checks what each pays: doubled offline earnings, a doubled
 * free gift, or hours of profit boost. A test prepares the saved state, launches with a
 * LocalAdPlayer, and then moves the clock with Skip while it reads the screen. An ad pays after
 * five seconds, a skipped one pays nothing, and the game gets no input while one is running.
 */
using Boomtown.Desktop;

namespace Boomtown.Tests.Screens;

/// <summary>The three rewards, through the ad player of the desktop program.</summary>
public class AdTests : ScreenTest
{
    [Fact]
    public void An_ad_doubles_the_offline_earnings_without_the_boost()
    {
        Prepare(world: world =>
        {
            // Ten runs of 125,010 at a boost of 2 earn 2,500,200. The ad adds that amount once
            // more, giving 5,000,400; boosting it again would give three times the earnings.
            // VideoStarted holds the moment the boost ends, hence the four hours ahead.
            Manage(world, profit: 125_010, seconds: 100);
            (world.VideoStarted, world.VideoMultiplier) = (Device.Now.AddHours(4).ToOADate(), 2);
        });
        Platform.Clock.Advance(1000);
        LaunchWithAds();
        double earned = World.Balance;

        WatchAd();
        Assert.Equal(2 * earned, World.Balance);
        Shows("Offline earnings x2", "5.000 million");
        Hides("Welcome back");
    }

    [Fact]
    public void An_ad_doubles_the_free_gift_when_it_has_run_to_its_end()
    {
        Prepare(player: player => player.FreeGift = Reward.RewardGold(2));
        LaunchWithAds();
        Click("Free gift", "Watch ad");
        // Stops half a second before the end, where the gift must still be unpaid; the 0.6 seconds
        // below go past it.
        Skip(4.5);
        Shows("Reward in 1");
        Assert.Equal(0, Player.Gold);

        Skip(0.6);
        Shows("You got 4 gold", "04:00:00");
        Assert.Equal(4, Player.Gold);
    }

    [Fact]
    public void Each_ad_adds_four_hours_of_boost_until_a_day_is_in_store()
    {
        Prepare(world: world => world.VideoStarted = Device.Now.AddDays(-1).ToOADate());
        LaunchWithAds();
        Click("Boost profit");
        Shows("Watch an ad and get x2 profit boost for 4 hours.");
        WatchAd();
        Shows("Watch another ad to increase your boost timer by 4 hours.", "Boost active for 04:00:00");
        Assert.False(ButtonFor("Watch ad").Interactable);

        // The six further rounds take 6 seconds each, which is the 36 seconds missing from 28
        // hours at the end. After six ads 23:59:30 is left, just under a day, so the seventh is
        // still offered.
        for (int ad = 2; ad <= 7; ad++)
        {
            // The button is locked for a moment after an ad, so the next one has to wait.
            Skip(1);
            WatchAd();
        }

        Shows("No more ads available, check back later.", "Boost active for 27:59:24");
        Hides("Watch ad");
        Click("Close");
        Shows(Row(1), "2.00");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skipped_ad_pays_nothing_and_the_next_one_can_be_watched(bool byEscape)
    {
        Prepare(world: world => Manage(world, profit: 125_010, seconds: 100));
        Platform.Clock.Advance(1000);
        LaunchWithAds();
        double earned = World.Balance;

        Click("Watch ad");
        if (byEscape)
            Platform.Press(Key.Escape);
        else
            Click("Skip, no reward");

        Platform.Step();
        Hides("Ad break");
        // The button stays locked right after the skip, so the same click or key cannot start
        // another ad.
        Assert.Equal((earned, false), (World.Balance, ButtonFor("Watch ad").Interactable));
        Skip(0.5);
        Assert.True(ButtonFor("Watch ad").Interactable);

        WatchAd();
        Assert.Equal(2 * earned, World.Balance);
        Hides("Welcome back");
    }

    [Fact]
    public void No_click_or_key_reaches_the_game_during_an_ad_also_after_a_level_switch()
    {
        Prepare(player: player => (player.Gold, player.TutorialStep) = (50, 3));
        LaunchWithAds();
        Click("Levels");
        Click(CardButton("Level_2"));
        AwaitLoading();
        Click("Free gift");
        // Fetched before the ad covers it, so that the click below can aim at a button that is no
        // longer in view.
        var claim = ButtonFor("Claim");
        Click("Watch ad");
        Assert.Equal(["Skip, no reward"], ButtonsInView().SelectMany(TextsIn));

        Click(claim);
        Platform.Press(Key.S);
        // This Escape ends only the ad; the next one reaches the game and quits it.
        Platform.Press(Key.Escape);

        // Only the click that opened the gift has turned a page of the tutorial.
        Shows("Claim", "Click again");
        Assert.False(File.Exists(Path.Combine(Platform.DataDirectory, "Capture.png")));

        Platform.Press(Key.Escape);
        Assert.False(Platform.IsRunning);
    }

    /// <summary>
    /// The same player has to serve as the platform's ads and be handed to the launch.
    /// </summary>
    private void LaunchWithAds()
    {
        var player = new LocalAdPlayer();
        Platform.Ads = player;
        LaunchWith(player);
    }

    /// <summary>
    /// Needs an offer in view whose button is already unlocked, and runs the ad for its full five
    /// seconds.
    /// </summary>
    private void WatchAd()
    {
        Click("Watch ad");
        Shows("Ad break");
        Skip(5);
    }
}
