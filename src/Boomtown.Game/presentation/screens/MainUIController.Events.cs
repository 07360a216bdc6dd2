/*
 * Answers game events with panels, toasts and reward dialogs. Offline earnings open the
 * welcome-back panel and are remembered, so that DoubleOfflineEarning can pay them again. A
 * milestone has its effect started or applied here, unless the business rows do that, and is then
 * announced in a toast.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed partial class MainUIController
{
    public required WelcomeBackUI welcomeBackPanel;

    /// <summary>What the welcome-back panel last reported, for the ad that pays it again.</summary>
    private double offlineCash;

    public void OnOfflineEarningsCalculated(double elapsed, double cashEarned)
    {
        // The two limits are separate: an elapsed value of 100 checks the level but opens no
        // panel, and leaves offlineCash as it was.
        if (elapsed > 180 && cashEarned > 0)
        {
            offlineCash = cashEarned;
            welcomeBackPanel.SetUp(elapsed, cashEarned);
            Push(welcomeBackPanel.Widget);
        }

        if (elapsed > 30)
            LoadedWorld.CheckIfLevelIsCompleted();
    }

    public void OnClickWelcomeBackHide() => Remove(welcomeBackPanel.Widget);

    public void DoubleOfflineEarning()
    {
        // Adds the reported sum once more, while the toast names the total: for 500 reported, 500
        // is added and 1000 shown.
        LoadedWorld.AddToBalanceWithoutMultiplier(offlineCash);
        ToastUI.instance.FlashToast("Offline earnings x2", Format(offlineCash * 2), 5, null);
        OnClickWelcomeBackHide();
    }

    public void OnMilestoneAchieved(Milestone milestone)
    {
        switch (milestone.EffectType)
        {
            case EffectTypes.Gold:
                RewardUI.instance.Show(Reward.RewardGold((int)milestone.Effect));
                break;
            case EffectTypes.Luck:
                SpinWheelShow();
                break;
            case EffectTypes.InvestorEffect:
                LoadedWorld.InvestorEffect += milestone.Effect;
                break;
            case EffectTypes.Speed or EffectTypes.Cost or EffectTypes.Profit or EffectTypes.Buy:
                // The business rows apply these.
                break;
            // Returns instead of breaking, so an effect not listed above gets no toast.
            default:
                return;
        }

        string title = $"{LoadedWorld.GetBusinessNameById(milestone.BusinessId)} - Level {milestone.Count}";
        ToastUI.instance.FlashToast(title, LoadedWorld.DescribeEffect(milestone, milestone.TargetId), 6, GetMileStoneSprite(milestone));
    }

    /// <summary>
    /// A target id below AllBusinesses is raised to it, and so gets the icon for all businesses.
    /// </summary>
    public Sprite? GetMileStoneSprite(Milestone milestone) => BusinessIcon(Math.Max(milestone.TargetId, ItemRecord.AllBusinesses));

    private static void OnGoldPurchased(Product product)
    {
        // Only a time jump opens the reward dialog; other products end here.
        if (product.EffectType != EffectTypes.TimeJump)
            return;
        var reward = Reward.RewardTimeJump((int)product.Effect);
        reward.Title = "You purchased";
        reward.LongDescrption = reward.Description;
        RewardUI.instance.Show(reward);
    }
}
