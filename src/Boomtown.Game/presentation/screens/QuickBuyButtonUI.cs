using Assets.Scripts.Item;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Buys all affordable managers, or all affordable upgrades of one currency, cheapest first and without asking.</summary>
public sealed class QuickBuyButtonUI : Component
{
    public const string Managers = "Manager";
    public const string Upgrades = "Upgrade";

    public required Button button;
    public required Label buttonText;
    public required Label descriptionText;

    /// <summary><see cref="Managers"/> or <see cref="Upgrades"/>.</summary>
    public required string type;
    public required int currencyId;

    private bool Hires => type == Managers;

    /// <summary>Gold is never spent wholesale, and managers are only hired for cash.</summary>
    private bool Serves => (type, currencyId) is (Managers, Currency.Cash) or (Upgrades, Currency.Cash or Currency.Investors);

    /// <summary>Those of one currency come in the order of their prices, the cheapest first.</summary>
    private IEnumerable<PurchaseCard> Cards => !Serves ? [] : Hires ? Hub.ManagerItems : Hub.UpgradeItems;

    public void OnClickQuickBuy()
    {
        var world = LoadedWorld;
        foreach (var item in Cards.Where(IsCandidate).Select(card => card.Record).Where(world.CanAfford).ToList())
        {
            if (!world.CanEasilyAfford(item))
                continue;
            if (item is Manager manager)
                world.UnlockManager(manager);
            else
                world.UnlockUpgrade((Upgrade)item);
        }
    }

    protected override void OnFirstFrame() => buttonText.Text = Hires ? "Hire all" : "Unlock all";

    protected override void OnFrame()
    {
        // A press buys something exactly when it buys the cheapest candidate, the smallest share of the investors too.
        var cheapest = Cards.FirstOrDefault(IsCandidate);
        button.Active = cheapest is not null || !Serves;
        button.Interactable = cheapest is not null && LoadedWorld.CanEasilyAfford(cheapest.Record);
        descriptionText.Text = (Hires, button.Active) switch
        {
            (true, true) => "Hire all affordable managers",
            (true, false) => "Well done!\n\nYou have hired all managers",
            (false, true) => "Unlock all affordable upgrades",
            (false, false) => "Well done!\n\nYou have unlocked all upgrades",
        };
    }

    private bool IsCandidate(PurchaseCard card) => !card.Record.Unlocked && card.Record.CurrencyId == currencyId;
}
