/*
 * Unlocks milestones whose unit count has been reached, raises an event for each, and shows the
 * completed level once none is left locked. Both passes of CheckMilestone, for one business and
 * for all together, go through Reach.
 */
using Assets.Scripts.UI;

namespace Assets.Scripts.Model;

public sealed partial class World
{
    /// <summary>Marks and announces what a business's units now reach: its own milestones, then those of all businesses.</summary>
    public void CheckMilestone(Business business)
    {
        Reach(business.Id, count => business.TotalCount >= count);
        Reach(ItemRecord.AllBusinesses, count => Businesses.TrueForAll(each => each.TotalCount >= count));
    }

    public void CheckIfLevelIsCompleted()
    {
        if (!Milestones.TrueForAll(milestone => milestone.Unlocked))
            return;
        MainUIController.instance.ShowLevelCompleted();
        MainUIController.instance.OnClickWelcomeBackHide();
    }

    private void Reach(int businessId, Predicate<int> isReached)
    {
        foreach (var milestone in Milestones)
        {
            if (milestone.BusinessId != businessId || milestone.Unlocked || !isReached(milestone.Count))
                continue;
            // Set before the event, since a handler may add free units and call CheckMilestone
            // again, which must not announce this milestone twice.
            milestone.Unlocked = true;
            OnMilestoneAchieve?.Invoke(milestone);
            CheckIfLevelIsCompleted();
        }
    }
}
