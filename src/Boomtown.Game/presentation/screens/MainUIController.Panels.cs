/*
 * Opens and closes the panels of the main screen. A show method scrolls its lists to the start,
 * refreshes their contents and then calls Push, which shows the panel and appends it to modalList;
 * the matching hide method calls Remove, which undoes both and switches off the panel's cards. The
 * back key in GoBack relies on that list. The wheel, reward and level-completed panels go straight
 * to ModalDialog and so are not in it.
 */
using System.Numerics;
using Assets.Scripts.Utility;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed partial class MainUIController
{
    /// <summary>The panels that the back key closes, the one opened last at the end.</summary>
    public readonly LinkedList<Widget> modalList = [];

    public required Widget managerPanel;
    public required Widget upgradePanel;
    public required Widget shopPanel;
    public required Widget settingsPanel;
    public required Widget levelSelectPanel;
    public required Widget milestonesPanel;
    public required Widget milestonesGalleryPanel;
    public required Widget wheelOfFortunePanel;
    public required Widget rewardPanel;
    public required Widget resetLevelPanel;
    public required Label milestoneCountText;

    public void OnClickManagerShow()
    {
        ScrollToStart(cashManagerContainer);
        // The list items are brought up to date before the panel comes into view.
        LoadedWorld.UpdateLongManagerListItems();
        Push(managerPanel);
    }

    public void OnClickManagerHide() => Remove(managerPanel, Hub.ManagerItems);

    public void OnClickUpgradeShow()
    {
        ScrollToStart(cashUpgradeContainer, investorUpgradeContainer, goldUpgradeContainer);
        LoadedWorld.UpdateLongUpgradeListItems();
        Push(upgradePanel);
    }

    public void OnClickUpgradeHide() => Remove(upgradePanel, Hub.UpgradeItems);

    public void OnClickShopShow()
    {
        ScrollToStart(premiumProductContainer);
        LoadedWorld.UpdateLongProductListItems();
        Push(shopPanel);
    }

    public void OnClickShopHide() => Remove(shopPanel, Hub.ProductItems);

    /// <summary>Says that the gold is not enough, and offers the shop.</summary>
    /// <param name="purpose">What it is not enough to do.</param>
    public void ShowGoldShortage(string purpose) => MessageBoxUI.instance.Show(
        "Gold shortage", $"You don´t have enough gold to {purpose}.\nWant to visit the shop?", OnClickShopShow, cancelButtonText: "No");

    /// <summary>
    /// Has no callback and only an OK button, so confirming it does nothing but close the box.
    /// </summary>
    public void ShowSaveFailure(string reason) => MessageBoxUI.instance.Show(
        "Not saved", $"The game could not be saved, so you stay in this level.\n{reason}", options: MessageBoxUI.ButtonOptions.OK, confirmButtonText: "Ok");

    public void OnClickSettingsShow() => Push(settingsPanel);

    public void OnClickSettingsHide() => Remove(settingsPanel);

    public void OnClickLevelSelectShow() => Push(levelSelectPanel);

    public void OnClickLevelSelectHide() => Remove(levelSelectPanel);

    public void OnClickMilestonesShow()
    {
        // Already in the order of their counts.
        var gallery = Hub.MilestoneGalleryItems;
        // Each summary card stands for one business and shows the progress towards its next
        // milestone.
        foreach (var summary in Hub.MilestoneItems)
        {
            int id = summary.milestone.BusinessId;
            var row = Hub.BusinessItems.Find(row => row.business.Id == id);
            // Find returns the first match, and the gallery is ordered by count, so this is the
            // lowest milestone of the business still locked, or null when all are unlocked.
            var next = gallery.Find(item => item.milestone.BusinessId == id && !item.milestone.Unlocked);
            // Remove switched the cards off when the panel was last closed, so they have to be
            // switched on again here.
            summary.Node.Active = true;
            // With milestones at 25, 50 and 100, the first one unlocked and 30 owned, this reads
            // "30/50". Without a row for the business it reads just "50". A card without a Count
            // label is skipped.
            summary.Count?.Text = next is null ? "All done!" : row is null ? $"{next.milestone.Count}" : $"{row.business.TotalCount}/{next.milestone.Count}";
            // Once all milestones are unlocked, the card keeps the description it had.
            if (next is not null)
                summary.DescriptionText.Text = next.DescriptionText.Text;
        }

        ScrollToStart(milestoneContainer);
        milestoneCountText.Text = $"{gallery.Count(item => item.milestone.Unlocked)}/{gallery.Count}";
        Push(milestonesPanel);
    }

    public void OnClickMilestonesHide() => Remove(milestonesPanel, Hub.MilestoneItems);

    public void OnClickMilestonesGalleryShow(int id)
    {
        // The gallery holds the milestones of all businesses; only those of the chosen one are
        // switched on. Locked ones stay listed but without their icon.
        foreach (var item in Hub.MilestoneGalleryItems)
        {
            item.icon.Active = item.milestone.Unlocked;
            item.Node.Active = item.milestone.BusinessId == id;
        }

        ScrollToStart(milestoneGalleryContainer);
        Push(milestonesGalleryPanel);
    }

    public void OnClickMilestonesGalleryHide() => Remove(milestonesGalleryPanel, Hub.MilestoneGalleryItems);

    public void SpinWheelShow() => ModalDialog.Show(wheelOfFortunePanel);

    public void SpinWheelHide() => ModalDialog.Hide(wheelOfFortunePanel);

    /// <summary>Opens the reward panel as it stands; it grants nothing.</summary>
    public void RewardPanelShow(string prize, int amount) => ModalDialog.Show(rewardPanel);

    public void ShowLevelCompleted() => ModalDialog.Show(resetLevelPanel);

    /// <summary>
    /// ResetLevelUI words its text by Completed, so the flag is set last, after the reset has run
    /// and the reward has been read and paid.
    /// </summary>
    public void OnClickResetLevel()
    {
        LoadedWorld.ResetLevel();
        ModalDialog.Hide(resetLevelPanel);
        // RewardUI.Show adds the gold itself; adding it here as well would pay it twice.
        RewardUI.instance.Show(Reward.RewardGold(LoadedWorld.ResetReward));
        LoadedWorld.Completed = true;
    }

    public void OnClickResetLevelLater() => ModalDialog.Hide(resetLevelPanel);

    public void TESTBUTTON3() => Hub.TimeJumpDays(3650);

    public void TESTBUTTON4() => MessageBoxUI.instance.Show(
        "Lucky you", "Hello there tiger, want to try your luck with a spin?", SpinWheelShow, confirmButtonText: "OK", cancelButtonText: "Cancel");

    private static void ScrollToStart(params Widget[] containers)
    {
        // Zero is the scroll origin, so a panel does not reopen where the player last left it.
        foreach (var container in containers)
            container.Position = Vector2.Zero;
    }

    /// <summary>
    /// Panels shown this way must be closed through Remove or GoBack, or modalList would keep an
    /// entry for a panel that is no longer open.
    /// </summary>
    private void Push(Widget panel)
    {
        ModalDialog.Show(panel);
        modalList.AddLast(panel);
    }

    private void Remove(Widget panel, params IEnumerable<Component> cards)
    {
        // ModalDialog only moves some panels out of view and leaves them running, so their cards
        // are switched off one by one. Panels without cards pass none, and the loop does nothing.
        foreach (var card in cards)
            card.Node.Active = false;
        ModalDialog.Hide(panel);
        // Takes the panel out wherever it stands in the list, so the order of the others holds. A
        // panel that is not listed changes nothing.
        modalList.Remove(panel);
    }
}
