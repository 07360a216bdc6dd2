/*
 * Carries one rewarded ad at a time from loading to payment. The ad service reports back through
 * the listener methods: a load marks the ad ready, ShowAd notes the reward and uses that readiness
 * up, and the end of the show pays the noted reward if the ad was completed, then loads the next
 * one. A failed show loads the next one without paying.
 */
using Assets.Scripts.UI;

namespace Assets.Scripts;

/// <summary>What a watched ad can be worth.</summary>
public static class AdReward
{
    public const string OfflineEarning = "OfflineEarning";
    public const string DoubleGift = "DoubleGift";
    public const string DoubleProfit = "DoubleProfit";
}

/// <summary>Shows rewarded ads and grants their rewards. It outlives level switches.</summary>
public sealed class AdManager : Singleton<AdManager>, IAdListener
{
    public const string AdPlacementId = "rewardedVideo";

    private bool isReady;
    private string? rewardType;

    public static string AdsGameId => BuildSettings.AdsGameId;

    private static IAdService Service => Device.Platform.Ads;

    public void InitializeAds()
    {
        Service.SetConsent("gdpr", "consent", "false");
        Service.SetConsent("pipl", "consent", "false");
        Service.SetConsent("privacy", "mode", "none");
        Service.Initialize(AdsGameId, testMode: false, this);
    }

    public void LoadAd() => Service.Load(AdPlacementId, this);

    public bool IsAdReady() => isReady;

    public void ShowAd(string reward)
    {
        // Both fields are settled before Show, so a callback made during that call finds the right
        // reward, and the readiness of a newly loaded ad is not wiped out afterwards.
        rewardType = reward;
        isReady = false;
        Service.Show(AdPlacementId, this);
    }

    public void OnAdLoaded(string placementId)
    {
        Device.Log("Ad Loaded: " + placementId);
        if (placementId == AdPlacementId)
            isReady = true;
    }

    /// <summary>Only an ad watched to its end pays; any end makes way for the next ad.</summary>
    public void OnAdShowComplete(string placementId, AdCompletion state)
    {
        if (placementId != AdPlacementId)
            return;
        if (state == AdCompletion.Completed)
            AddRewardToPlayer();
        LoadAd();
    }

    public void OnAdShowFailure(string placementId, string error, string message)
    {
        if (placementId == AdPlacementId)
            LoadAd();
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        InitializeAds();
    }

    /// <summary>
    /// Pays through the screen that owns the reward, going by the string last given to ShowAd; a
    /// string that matches no case pays nothing.
    /// </summary>
    private void AddRewardToPlayer()
    {
        switch (rewardType)
        {
            case AdReward.OfflineEarning:
                MainUIController.instance.DoubleOfflineEarning();
                break;
            case AdReward.DoubleGift:
                FreeGiftUI.instance.DoubleReward();
                break;
            case AdReward.DoubleProfit:
                ProfitBoostUI.instance.ExtendBoostTime();
                break;
        }
    }
}
