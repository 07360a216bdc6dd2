using Assets.Scripts.Item;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The templates of the cards that sell something.</summary>
internal static class OfferCards
{
    public static ManagerItem Manager() =>
        Build(Icon().As(out var icon).At(Left(12, 108), Center(108)), icon, "Hire", item => item.HireManager, parts => new ManagerItem(parts));

    public static UpgradeItem Upgrade() =>
        Build(IconDisc(out var icon), icon, "Buy", item => item.UnlockUpgrade, parts => new UpgradeItem(parts));

    public static ProductItem Product() =>
        Build(IconDisc(out var icon), icon, "Buy", item => item.UnlockProduct, parts => new ProductItem(parts));

    public static LevelItem Level()
    {
        var card = Card(228).Holding(
            Icon().At(Left(14, 200), Center(200)).As(out var icon),
            Heading(size: 36, alignment: Alignment.Left).At(Inset(232, 16), Top(16, 46)).As(out var name),
            Prose(size: 24, alignment: Alignment.Left, color: Faded).At(Inset(232, 16), Top(62, 60)).As(out var description),
            Heading(size: 30, alignment: Alignment.Left, color: Money).At(Inset(232, 200), Bottom(22, 68)).As(out var price),
            Note("You are here", 24, Alignment.Left, Blue).At(Inset(232, 200), Bottom(22, 68)).As(out var here),
            TextButton("", Green, out var caption).At(Right(16, 172), Bottom(16, 76)).As(out var button));
        var item = card.Attach(new LevelItem(new CardParts(icon, button, caption, price, name, description)));
        button.Clicked = item.UnlockLevel;
        card.EveryFrame(() => here.Active = !button.Interactable && price.Text == "");
        return item;
    }

    private static Image IconDisc(out Image icon) => Medallion(Icon().As(out icon)).At(Left(14, 104), Center(104));

    private static T Build<T>(Widget picture, Image icon, string verb, Func<T, Action> buy, Func<CardParts, T> create)
        where T : OfferCard
    {
        var column = Inset(134, 160);
        var card = Card(130).Holding(
            picture,
            Heading(size: 26, alignment: Alignment.Left).At(column, Top(14, 34)).As(out var name),
            Note(size: 23, alignment: Alignment.Left).At(column, Top(49, 30)).As(out var description),
            Heading(size: 26, alignment: Alignment.Left, color: Money).At(column, Top(82, 34)).As(out var price),
            TextButton(verb, Green, out var caption).At(Right(14, 134), Center(80)).As(out var button));
        var item = card.Attach(create(new CardParts(icon, button, caption, price, name, description)));
        button.Clicked = buy(item);
        return item;
    }
}
