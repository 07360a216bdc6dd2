/*
 * Changes this row's business when the level announces a purchase or a reached milestone. The
 * event goes to every row, and IsTarget picks those it is meant for. Free units can reach a
 * milestone in turn, so control may pass through the level and come back here before the first
 * effect has finished.
 */
namespace Assets.Scripts.Item;

public sealed partial class BusinessItem
{
    private void OnManagerPurchase(Manager manager) => OnItemPurchase(manager);

    private void OnUpgradePurchase(Upgrade upgrade) => OnItemPurchase(upgrade);

    private void OnProductPurchase(Product product) => OnItemPurchase(product);

    private void OnItemPurchase(Purchasable item)
    {
        if (!IsTarget(item.BusinessId))
            return;
        item.Unlocked = true;
        UpdateBusinessBonus(item.EffectType, item.Effect);
    }

    private void OnAchievementEarned(Milestone milestone)
    {
        // TargetId names who gets the effect, BusinessId whose units were counted. They can
        // differ, so each has its own test.
        if (IsTarget(milestone.TargetId))
        {
            UpdateBusinessBonus(milestone.EffectType, milestone.Effect);
            businessUI.PlayMilestoneEffect();
            UpdateBuilding(withEffects: true);
        }

        if (milestone.BusinessId == business.Id && business.LevelMilestone.Contains(milestone.Count))
        {
            business.Level = Math.Min(business.Level + 1, business.MaxLevel);
            UpdateBuilding(withEffects: false);
        }
    }

    private bool IsTarget(int id) => id == ItemRecord.AllBusinesses || id == business.Id;

    /// <summary>
    /// Cost takes a share off: 0.25 turns 100 into 75. Profit and Speed are factors, so a Speed of
    /// 0.5 halves a run, while Multiplier is added.
    /// </summary>
    private void UpdateBusinessBonus(string effectType, double effect)
    {
        switch (effectType)
        {
            case EffectTypes.Cost:
                business.BaseCost -= business.BaseCost * effect;
                break;
            case EffectTypes.Run:
                business.ManagerUnlocked = true;
                // A run already under way is kept; its loop sees ManagerUnlocked and carries on as
                // a managed one.
                StartRun();
                break;
            case EffectTypes.Profit:
                business.BaseProfit *= effect;
                break;
            case EffectTypes.Speed:
                business.TimerInSeconds *= effect;
                break;
            case EffectTypes.Buy:
                business.PurchasedCount += (int)Math.Round(effect);
                ShowAsOwned();
                world.PutUpBuilding(business);
                world.CheckMilestone(business);
                break;
            case EffectTypes.Multiplier:
                business.PermanentMultiplier += effect;
                break;
        }

        UpdateLabels();
    }
}
