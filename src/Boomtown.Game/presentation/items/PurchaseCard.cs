using Assets.Scripts.UI;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.Item;

/// <summary>What the cards of managers, upgrades and products have in common. A card hides once its record is bought.</summary>
public abstract class PurchaseCard(CardParts parts) : OfferCard(parts)
{
    /// <summary>From this share of the investors on, in percent, the player is asked first.</summary>
    private const int WarningShare = 3;

    public Purchasable Record { get; private set; } = null!;

    public abstract void UpdateCostText();

    protected override void OnFrame()
    {
        UpdatePurchasableState();
        if (Record.Unlocked)
            DestroyItem();
    }

    private protected static string CashPrice(double cost) => NumberUtility.Convert(cost, Player.Scale, 1e9, trailingZeros: false);

    private protected void Initialize(string kind, Purchasable record, World world, Sprite? sprite)
    {
        this.world = world;
        Record = record;
        Node.Name = $"{kind}_{record.Id}";
        icon.Picture = sprite;
        SetPurchasableState(false);
        NameText.Text = record.Name;
        DescriptionText.Text = world.DescribeEffect(record, record.BusinessId);
        UpdateCostText();
        if (record.Unlocked)
            DestroyItem();
    }

    private protected void AskIfCostly(Action confirmed)
    {
        double share = world.InvestorShare(Record);
        if (Record.CurrencyId == Currency.Investors && share >= WarningShare)
        {
            MessageBoxUI.instance.Show(
                "Investor warning", $"Do you want to spend {share:N0}% of your investors?", confirmed, confirmButtonText: "OK", cancelButtonText: "Cancel");
        }
        else
        {
            confirmed();
        }
    }

    // The business rows hear of a purchase first, so the record is already marked.
    private protected void OnPurchase(Purchasable bought)
    {
        if (bought != Record || !bought.Unlocked)
            return;
        SetPurchasableState(false);
        DestroyItem();
    }

    /// <summary>Only hides the card: an investor reset can bring it back.</summary>
    private protected void DestroyItem() => Node.Active = false;

    private void UpdatePurchasableState() => SetPurchasableState(world.CanAfford(Record));
}
