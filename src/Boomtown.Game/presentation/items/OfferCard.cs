using Assets.Scripts.UI;

namespace Assets.Scripts.Item;

/// <summary>The widgets that a template makes for an <see cref="OfferCard"/>.</summary>
public sealed record CardParts(Image Icon, Button BuyButton, Label BuyButtonText, Label CostText, Label NameText, Label DescriptionText);

/// <summary>A card with a picture, a name, a description, a price and a button.</summary>
public abstract class OfferCard(CardParts parts) : Component
{
    public readonly Image icon = parts.Icon;
    public readonly Button buyButton = parts.BuyButton;
    public readonly Label buyButtonText = parts.BuyButtonText;
    public readonly Label CostText = parts.CostText;
    public readonly Label NameText = parts.NameText;
    public readonly Label DescriptionText = parts.DescriptionText;

    private protected World world = null!;

    private protected static string GoldPrice(double cost, double scaledFrom) =>
        NumberUtility.ConvertNormal(cost, Playing.Player.Scale, scaledFrom) + " Gold";

    private protected void SetPurchasableState(bool enable)
    {
        buyButton.Interactable = enable;
        buyButtonText.Color = enable ? Color.White : new Color(0.5f, 0.5f, 0.5f);
    }
}
