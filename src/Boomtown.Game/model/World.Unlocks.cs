using Assets.Scripts.Item;

namespace Assets.Scripts.Model;

// The level takes the price and announces the purchase. The business rows, which hear it, mark the record as
// bought and apply its effect.
public sealed partial class World
{
    /// <summary>False too for a price in a currency that the kind of item is not sold for.</summary>
    public bool CanAfford(Purchasable item) => item.CurrencyId switch
    {
        Currency.Cash => item.Cost <= Balance && item is not Product,
        Currency.Investors => item.Cost <= Investors && item is not Product,
        Currency.Gold => item.Cost <= GameManager.instance.GameState.Gold && item is not Manager,
        _ => false,
    };

    /// <summary>A price in investors as a percentage of those held, rounded up.</summary>
    public double InvestorShare(Purchasable item) => Math.Ceiling(item.Cost / Investors * 100);

    /// <summary>Affordable, and if priced in investors, for so few of them that they will hardly be missed.</summary>
    public bool CanEasilyAfford(Purchasable item) =>
        CanAfford(item) && (item.CurrencyId != Currency.Investors || InvestorShare(item) < 5);

    public void UnlockManager(Manager manager) => Unlock(manager, UnlockManagerWithOutCheck, UpdateLongManagerListItems);

    public void UnlockUpgrade(Upgrade upgrade) => Unlock(upgrade, UnlockUpgradeWithOutCheck, UpdateLongUpgradeListItems);

    public void UnlockProduct(Product product) => Unlock(product, UnlockProductWithOutCheck, UpdateLongProductListItems);

    public void UnlockManagerWithOutCheck(Manager manager) => Apply(manager, () => OnManagerPurchase?.Invoke(manager));

    public void UnlockUpgradeWithOutCheck(Upgrade upgrade) => Apply(upgrade, () => OnUpgradePurchase?.Invoke(upgrade));

    public void UnlockProductWithOutCheck(Product product) => Apply(product, () =>
    {
        if (product.CurrencyId == Currency.Gold)
            OnGoldPurchase?.Invoke(product);
        else
            OnProductPurchase?.Invoke(product);
    });

    public void UpdateLongManagerListItems() => ShowFirstLocked(GameManager.instance.ManagerItems, Currency.Cash, 10);

    public void UpdateLongUpgradeListItems()
    {
        ShowFirstLocked(GameManager.instance.UpgradeItems, Currency.Cash, 20);
        ShowFirstLocked(GameManager.instance.UpgradeItems, Currency.Investors, 20);
        ShowFirstLocked(GameManager.instance.UpgradeItems, Currency.Gold, 10);
    }

    public void UpdateLongProductListItems() =>
        ShowFirst(GameManager.instance.ProductItems, 10, item => item.CurrencyId == Currency.Gold);

    private static void ShowFirstLocked(IEnumerable<PurchaseCard> cards, int currencyId, int count) =>
        ShowFirst(cards, count, item => !item.Unlocked && item.CurrencyId == currencyId);

    private static void ShowFirst(IEnumerable<PurchaseCard> cards, int count, Predicate<Purchasable> isOnOffer)
    {
        foreach (var card in cards.Where(card => isOnOffer(card.Record)).Take(count))
            card.Node.Active = true;
    }

    private void Unlock<T>(T item, Action<T> apply, Action showNextCards)
        where T : Purchasable
    {
        if (!CanAfford(item))
            return;

        switch (item.CurrencyId)
        {
            case Currency.Cash:
                Balance -= item.Cost;
                break;
            case Currency.Investors:
                Investors -= item.Cost;
                InvestorsSpent += item.Cost;
                break;
            case Currency.Gold:
                GameManager.instance.GameState.Gold -= item.Cost;
                break;
        }

        apply(item);
        showNextCards();
    }

    private void Apply(Purchasable item, Action announce)
    {
        if (item.EffectType == EffectTypes.InvestorEffect)
            InvestorEffect += item.Effect;
        announce();
        UpdateTotalCashPerSec();
    }
}
