/*
 * Fills the popup from a reward and pays it in the same call, so each call to Show pays once more.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Grants a reward and shows it. Every reward of the game is paid through here.</summary>
public sealed class RewardUI : TimedPopupUI<RewardUI>
{
    public required Label titleText;
    public required Label bodyText;
    public required Label moreText;
    public required Image rewardImage;

    public void Show(Reward reward, float timeToShow = DisplaySeconds)
    {
        titleText.Text = reward.Title;
        bodyText.Text = string.Format(reward.LongDescrption, reward.Count);
        // Cleared first, since only a time jump writes it and an older text would otherwise
        // remain.
        moreText.Text = "";
        if (reward.Type == EffectTypes.Gold)
            Player.Gold += reward.Count;
        else if (reward.Type == EffectTypes.TimeJump)
            moreText.Text = "+ $" + Format(Hub.TimeJumpHours(reward.Count), 1e15);
        rewardImage.Picture = Hub.FindItemSpriteSheetIcon(reward.Type);
        OpenFor(timeToShow);
    }
}
