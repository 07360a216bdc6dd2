/*
 * Offers one manager for hire: a click passes the base class's investor warning before the world
 * unlocks the record, and the world's purchase event hides the card too.
 */
namespace Assets.Scripts.Item;

public sealed class ManagerItem(CardParts parts) : PurchaseCard(parts)
{
    public Manager manager => (Manager)Record;

    /// <param name="icon">Not shown: the card has the manager's portrait instead.</param>
    public void Initialize(Manager manager, World world, Sprite? icon)
    {
        Initialize("Manager", manager, world, GameManager.instance.FindManagerSheetIcon($"Manager_{manager.Id}"));
        if (!manager.Unlocked)
            world.OnManagerPurchase += OnPurchase;
    }

    public override void UpdateCostText()
    {
        if (manager.CurrencyId == Currency.Cash)
            CostText.Text = CashPrice(manager.Cost);
    }

    public void HireManager() => AskIfCostly(HireManagerConfirmed);

    public void HireManagerConfirmed()
    {
        // A confirmation can come later than the click, so a record bought in the meantime is not
        // unlocked twice.
        if (manager.Unlocked)
            return;
        world.UnlockManager(manager);
        DestroyItem();
    }
}
