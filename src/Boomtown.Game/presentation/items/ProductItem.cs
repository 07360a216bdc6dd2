/*
 * Sells one shop product without asking first; the base class fills the card and, through the
 * purchase event and a check at each frame, hides it once the record is unlocked.
 */
namespace Assets.Scripts.Item;

/// <summary>A card of the shop. A product priced in gold stays on sale.</summary>
public sealed class ProductItem(CardParts parts) : PurchaseCard(parts)
{
    public Product product => (Product)Record;

    private bool IsForGold => product.CurrencyId == Currency.Gold;

    public void Initialize(Product product, World world, Sprite? icon)
    {
        Initialize("Product", product, world, icon);
        // Runs after the base call, which sets the Record that IsForGold reads and the description
        // that is extended here.
        if (IsForGold)
            DescriptionText.Text = "Purchase " + DescriptionText.Text;
        if (!product.Unlocked)
            world.OnProductPurchase += OnPurchase;
    }

    public override void UpdateCostText()
    {
        if (IsForGold)
            CostText.Text = GoldPrice(product.Cost, scaledFrom: 10000);
    }

    public void UnlockProduct()
    {
        if (product.Unlocked)
            return;
        world.UnlockProduct(product);
        if (!IsForGold)
            DestroyItem();
    }
}
