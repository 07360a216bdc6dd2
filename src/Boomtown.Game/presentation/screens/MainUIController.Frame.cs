/*
 * Keeps the main screen current on each frame: it rewrites the balance labels from the loaded
 * world and the player, answers the keys and sets the notification badges. OnFrame calls these
 * steps and does nothing until OnFirstFrame has set GameManager. The back key works through
 * modalList, which Push and Remove fill and empty, and asks the stage to quit once the list is
 * empty.
 */
using Assets.Scripts.Item;
using Assets.Scripts.Utility;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed partial class MainUIController
{
    public required Label goldBalanceText;
    public required Label balanceText;
    public required Label balanceScaleText;
    public required Label balanceTextManagers;
    public required Label balanceTextUpgrades;
    public required Label investorBalanceTextUpgrades;
    public required Label goldBalanceTextUpgrades;
    public required Label goldBalanceTextShop;
    public required Label investorText;
    public required Image managerNotifyImage;
    public required Image upgradeNotifyImage;
    public required Image investorsNotifyImage;

    protected override void OnFrame()
    {
        if (GameManager is null)
            return;

        UpdateBalances();
        if (KeyReleased(Key.Escape))
            GoBack();
        if (KeyReleased(Key.S))
            SaveScreenshot();
        UpdateButtonNotifications();
    }

    /// <summary>
    /// Shared by the manager and upgrade badges: an item that is already unlocked never counts,
    /// however cheap it is.
    /// </summary>
    private static bool IsWorthABadge(PurchaseCard card) => !card.Record.Unlocked && LoadedWorld.CanEasilyAfford(card.Record);

    private void UpdateBalances()
    {
        string cash = Format(Math.Max(LoadedWorld.Balance, 0), 1e9);
        // The amount is formatted once and then split, so that the large label can show the number
        // and its scale word apart while the panel labels show the whole text.
        var (number, word) = SplitAmount(cash);
        balanceText.Text = "$ " + number;
        balanceScaleText.Text = word.ToUpperInvariant();
        balanceTextManagers.Text = balanceTextUpgrades.Text = "$ " + cash;

        goldBalanceText.Text = Player.Gold.ToString("G15");
        // Reads back the label set just above, so the plain gold text has to be written first.
        goldBalanceTextUpgrades.Text = goldBalanceTextShop.Text = "Gold: " + goldBalanceText.Text;

        investorBalanceTextUpgrades.Text = "Investors: " + Format(LoadedWorld.Investors, 1e9);
        investorText.Text = Format(LoadedWorld.CalculateInvestors()) + " Investors";
    }

    private void GoBack()
    {
        // Last is null when no panel is listed, and then the key means leaving the game.
        if (modalList.Last is not { } last)
        {
            Stage.RequestQuit();
            return;
        }

        ModalDialog.Hide(last.Value);
        modalList.RemoveLast();
    }

    private void SaveScreenshot()
    {
        // The name is fixed, so each capture goes to the same path.
        string path = Path.Combine(Device.Platform.DataDirectory, "Capture.png");
        try
        {
            Stage.SaveScreenshot(path);
            Device.Log($"Screenshot saved to {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Device.Log($"Could not save the screenshot to {path}: {error.Message}");
        }
    }

    private void UpdateButtonNotifications()
    {
        double claimable = LoadedWorld.CalculateInvestors();
        managerNotifyImage.Active = Hub.ManagerItems.Exists(card => card.manager.CurrencyId == Currency.Cash && IsWorthABadge(card));
        upgradeNotifyImage.Active = Hub.UpgradeItems.Exists(IsWorthABadge);
        // Both conditions must hold. With 10 investors, 50 claimable are enough, as 50 > 30; with
        // 100 investors, 300 are not, but 301 are.
        investorsNotifyImage.Active = claimable >= 50 && claimable > 3 * LoadedWorld.Investors;
    }
}
