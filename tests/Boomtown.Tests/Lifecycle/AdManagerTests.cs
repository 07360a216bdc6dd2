/*
 * Tests how AdManager deals with the ad service, using a scripted one that records its calls and
 * ends an ad on demand. The tests launch the game, act through the manager or its listener
 * interface, and compare the recorded calls with the player's rewards.
 */
using Assets.Scripts;
using Assets.Scripts.UI;

namespace Boomtown.Tests.Lifecycle;

public sealed class AdManagerTests : GameTest
{
    private const string Load = "load rewardedVideo";
    private const string Show = "show rewardedVideo";

    private static AdManager Manager => AdManager.instance;

    [Fact]
    public void ConsentComesFirstAndTheServiceIsInitialisedOnceARun()
    {
        Start();
        var first = Manager;
        Hub.LoadNewWorld(2);
        AwaitLoading();

        Assert.Same(first, Manager);
        // Order matters here: the three consent calls come before initialize. After these four
        // only loads may follow, so a second initialize on the change of world would fail.
        Assert.Equal(
            ["consent gdpr consent false", "consent pipl consent false", "consent privacy mode none", $"initialize {BuildSettings.AdsGameId} False"],
            Ads.Calls.Take(4));
        Assert.All(Ads.Calls.Skip(4), call => Assert.Equal(Load, call));
    }

    [Theory]
    [InlineData(AdReward.OfflineEarning, AdCompletion.Completed, 50, 0, 0)]
    [InlineData(AdReward.DoubleGift, AdCompletion.Completed, 0, 6, 0)]
    [InlineData(AdReward.DoubleProfit, AdCompletion.Completed, 0, 0, 4)]
    [InlineData("doublegift", AdCompletion.Completed, 0, 0, 0)]
    [InlineData(AdReward.DoubleGift, AdCompletion.Skipped, 0, 0, 0)]
    [InlineData(AdReward.DoubleProfit, AdCompletion.Undetermined, 0, 0, 0)]
    public void OnlyAnAdWatchedToItsEndRewardsAndAnyEndLoadsTheNext(string reward, AdCompletion ending, double cash, double gold, double boostHours)
    {
        // A gift of 3 gold, 50 in offline cash and the boost dialog are all set up in every case,
        // so only the reward name and the ending decide what is paid. The doubled gift gives 6,
        // and the lower-case name gives nothing.
        Start(player: player => player.FreeGift = Reward.RewardGold(3));
        MainUIController.instance.OnOfflineEarningsCalculated(elapsed: 600, cashEarned: 50);
        FreeGiftUI.instance.Show();
        ProfitBoostUI.instance.Show();
        Manager.LoadAd();
        Assert.True(Manager.IsAdReady());
        Ads.Calls.Clear();

        Manager.ShowAd(reward);
        Assert.False(Manager.IsAdReady());
        Ads.Finish(ending);

        // VideoStarted is counted in days, so the difference times 24 gives hours: a sixth of a
        // day is 4. Rounding absorbs the moments that pass during the test.
        Assert.Equal((cash, gold, boostHours), (World.Balance, Player.Gold, Math.Round((World.VideoStarted - Device.Now.ToOADate()) * 24)));
        Assert.Equal([Show, Load], Ads.Calls);
        Assert.True(Manager.IsAdReady());
    }

    [Fact]
    public void OtherPlacementsChangeNothingAndAFailedShowLoadsTheNext()
    {
        Start();
        // This ad is shown but never finished, so the show stays the last recorded call until the
        // manager loads again.
        Manager.ShowAd(AdReward.DoubleProfit);
        double boostEnd = World.VideoStarted;
        IAdListener listener = Manager;

        listener.OnAdLoaded("banner");
        listener.OnAdShowComplete("banner", AdCompletion.Completed);
        listener.OnAdShowFailure("banner", "error", "message");
        Assert.Equal((false, boostEnd, Show), (Manager.IsAdReady(), World.VideoStarted, Ads.Calls[^1]));
        Assert.Equal("Ad Loaded: banner", Platform.LogLines[^1]);

        // With the manager's own placement, the failure loads a new ad but leaves the boost end as
        // it was.
        listener.OnAdShowFailure(AdManager.AdPlacementId, "error", "message");
        Assert.Equal((true, boostEnd, Load), (Manager.IsAdReady(), World.VideoStarted, Ads.Calls[^1]));
    }
}
