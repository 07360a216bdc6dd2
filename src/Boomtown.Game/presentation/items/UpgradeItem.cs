/*
 * Sells one upgrade for cash, investors or gold; the base class fills the card, asks before a
 * large investor spend and hides the card once the record is unlocked.
 */
using Assets.Scripts.UI;

namespace Assets.Scripts.Item;

public sealed class UpgradeItem(CardParts parts) : PurchaseCard(parts)
{
    public Upgrade upgrade => (Upgrade)Record;

    public void Initialize(Upgrade upgrade, World world, Sprite? icon)
    {
        Initialize("Upgrade", upgrade, world, icon);
        if (!upgrade.Unlocked)
            world.OnUpgradePurchase += OnPurchase;
    }

    /// <summary>
    /// An unlisted currency writes the label's own text back, so it stays unchanged. A cost of 1
    /// takes the singular, 2 the plural.
    /// </summary>
    public override void UpdateCostText() => CostText.Text = upgrade.CurrencyId switch
    {
        Currency.Cash => CashPrice(upgrade.Cost),
        Currency.Investors => NumberUtility.ConvertNormal(upgrade.Cost, Playing.Player.Scale, 1e6) + " Inverstor" + (upgrade.Cost > 1 ? "s" : ""),
        Currency.Gold => GoldPrice(upgrade.Cost, scaledFrom: 1e6),
        _ => CostText.Text,
    };

    public void UnlockUpgrade() => AskIfCostly(UnlockUpgradeConfirmed);

    public void UnlockUpgradeConfirmed()
    {
        if (upgrade.Unlocked)
            return;
        world.UnlockUpgrade(upgrade);
        DestroyItem();
    }
}
