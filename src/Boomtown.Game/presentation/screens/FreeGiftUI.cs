using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>A little gold or a short time jump every four hours, doubled for a watched ad.</summary>
public sealed class FreeGiftUI() : GiftDialogUI<FreeGiftUI>("Free gift")
{
    /// <summary>From one claim to the next.</summary>
    public static readonly TimeSpan Period = TimeSpan.FromHours(4);

    private Reward? currentReward;

    public void Show()
    {
        currentReward = Player.FreeGift;
        if (currentReward is { } gift)
            Offer(gift, $"\n\nWatch an ad to get\n<b>{string.Format(gift.Description, gift.Count * 2)}</b>");
    }

    public void OnClaimClicked()
    {
        if (currentReward is null)
            return;
        LoadedWorld.LastFreeGift = Device.Now.Add(Period).ToOADate();
        Player.FreeGift = Reward.GetRandomReward(bigBonus: false);
        HandOver(currentReward);
    }

    public void DoubleReward()
    {
        currentReward?.Count *= 2;
        OnClaimClicked();
    }
}
