namespace Assets.Scripts.UI;

/// <summary>A button that shows a rewarded ad, and is enabled only while one is ready.</summary>
public sealed class AdsButtonUI : Component
{
    public required Button button;
    public required Label buttonText;

    /// <summary>One of <see cref="AdReward"/>.</summary>
    public required string rewardType;

    protected override void OnActivate()
    {
        if (AdManager.Exists && !AdManager.instance.IsAdReady())
            AdManager.instance.LoadAd();
    }

    protected override void OnFirstFrame() => button.Clicked = ShowAd;

    protected override void OnFrame()
    {
        button.Interactable = AdManager.Exists && AdManager.instance.IsAdReady();
        buttonText.Color = button.Interactable ? Color.White : new ByteColor(110, 110, 110);
    }

    private void ShowAd() => AdManager.instance.ShowAd(rewardType);
}
