using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Gold once a calendar day, and more of it for days in a row.</summary>
public sealed class DailyGiftUI() : GiftDialogUI<DailyGiftUI>("Daily gift")
{
    /// <summary>The furthest off that the next gift can be: it comes at the next midnight.</summary>
    public static readonly TimeSpan Period = TimeSpan.FromDays(1);

    private readonly Reward[] rewards = Array.ConvertAll([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15], Reward.RewardGold);

    public void Show()
    {
        if (DateTime.FromOADate(Player.DailyGift) <= Device.Today.AddDays(-1))
            Player.DailyGiftCount = 0;
        Offer(rewards[Player.DailyGiftCount]);
    }

    public void OnCollectClicked()
    {
        int step = Player.DailyGiftCount;
        Player.DailyGift = Device.Today.AddDays(1).ToOADate();

        // A streak that reaches the end goes round its last three steps.
        Player.DailyGiftCount = step + 1 < GameState.DailyGiftSteps ? step + 1 : step - 2;
        HandOver(rewards[step]);
    }
}
