/*
 * Builds the cards for managers, upgrades, products and levels from two layouts, Slim and Tall. A
 * layout returns the card and, through CardParts, the pieces that change. Each public method
 * attaches its item to the card with these parts, and only then connects the button, because the
 * click handler is a method of the item.
 */
using Assets.Scripts.Item;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The templates of the cards that sell something.</summary>
internal static class OfferCards
{
    public static ManagerItem Manager()
    {
        // Arguments are evaluated from left to right, so portrait is set by the first and can be
        // passed as the second. Here the picture is the icon itself; an upgrade or a product wraps
        // the icon in a decoration.
        var item = Slim(Icon().As(out var portrait), portrait, "Hire", out var parts).Attach(new ManagerItem(parts));
        parts.BuyButton.Clicked = item.HireManager;
        return item;
    }

    public static UpgradeItem Upgrade()
    {
        var item = Slim(Medallion(Icon().As(out var icon)), icon, "Buy", out var parts).Attach(new UpgradeItem(parts));
        parts.BuyButton.Clicked = item.UnlockUpgrade;
        return item;
    }

    public static ProductItem Product()
    {
        var item = Tall(Glory(Icon().As(out var icon), 132), icon, out var parts).Attach(new ProductItem(parts));
        parts.BuyButton.Clicked = item.UnlockProduct;
        return item;
    }

    public static LevelItem Level()
    {
        var card = Tall(Icon().As(out var picture), picture, out var parts);
        // The note shares the price's place, so the two must not show together. The update below
        // activates it only while the button cannot be pressed and the price is empty.
        card.Add(Note("You are here", 24, Alignment.Left, Blue).At(parts.CostText.X, parts.CostText.Y).As(out var here));
        card.EveryFrame(() => here.Active = !parts.BuyButton.Interactable && parts.CostText.Text == "");

        var item = card.Attach(new LevelItem(parts));
        parts.BuyButton.Clicked = item.UnlockLevel;
        return item;
    }

    private static Image Slim(Widget picture, Image icon, string verb, out CardParts parts)
    {
        // Keeps the texts between the picture, which ends at 13 + 106 = 119 from the left, and the
        // button, which begins at 14 + 134 = 148 from the right.
        var column = Inset(134, 160);
        var card = Card(130).Holding(
            picture.At(Left(13, 106), Center(106)),
            Heading(size: 26, alignment: Alignment.Left).At(column, Top(14, 34)).As(out var name),
            Note(size: 23, alignment: Alignment.Left).At(column, Top(49, 30)).As(out var description),
            Heading(size: 26, alignment: Alignment.Left, color: Money).At(column, Top(82, 34)).As(out var price),
            TextButton(verb, Green, out var caption).At(Right(14, 134), Center(80)).As(out var button));
        // The last four arguments are all labels, so the compiler would not notice two of them
        // swapped: caption, price, name, description.
        parts = new CardParts(icon, button, caption, price, name, description);
        return card;
    }

    private static Image Tall(Widget picture, Image icon, out CardParts parts)
    {
        // Name and description may run nearly to the right edge, because the description ends at
        // 62 + 60 = 122 and the button starts at 228 - 16 - 76 = 136. Only the price stands beside
        // the button and leaves 200 free for it.
        var card = Card(228).Holding(
            picture.At(Left(14, 200), Center(200)),
            Heading(size: 36, alignment: Alignment.Left).At(Inset(232, 16), Top(20, 46)).As(out var name),
            Prose(size: 24, alignment: Alignment.Left, color: Faded).At(Inset(232, 16), Top(62, 60)).As(out var description),
            Heading(size: 30, alignment: Alignment.Left, color: Money).At(Inset(232, 200), Bottom(22, 68)).As(out var price),
            TextButton("Buy", Green, out var caption).At(Right(16, 172), Bottom(16, 76)).As(out var button));
        parts = new CardParts(icon, button, caption, price, name, description);
        return card;
    }
}
