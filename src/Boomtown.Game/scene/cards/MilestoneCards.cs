/*
 * Builds two looks for the same component, MilestoneItem: a wide row that is itself a button, and
 * a small gallery tile. Each method lays out its labels, catches them with As and attaches an item
 * that refers to them.
 */
using Assets.Scripts.Item;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The templates of the milestone panel's rows and of the gallery's tiles.</summary>
internal static class MilestoneCards
{
    public static MilestoneItem Summary()
    {
        // Clears its neighbours on both sides: the medallion ends at 12 + 88 = 100 from the left,
        // and the count's pill begins at 40 + 156 = 196 from the right.
        var column = Inset(116, 204);
        var card = new Button { Picture = new Plate(18), Y = Top(0, 108) }.Holding(
            Border(Sand, 18),
            Medallion(Icon().As(out var icon)).At(Left(12, 88), Center(88)),
            Heading(size: 27, alignment: Alignment.Left).At(column, Top(18, 36)).As(out var name),
            Note(size: 23, alignment: Alignment.Left).At(column, Top(57, 30)).As(out var description),
            Pill(Gold).At(Right(40, 156), Center(48)).Holding(Heading(size: 24).At(Inset(10), Inset(0)).As(out var count)),
            Heading("›", 48, color: Faded).At(Right(8, 28), Center(60, -3)));
        return card.Attach(new MilestoneItem { icon = icon, NameText = name, DescriptionText = description, Count = count });
    }

    public static MilestoneItem Tile()
    {
        var tile = Card(140).Holding(
            Heading(size: 34, color: Blue).At(Inset(44), Top(10, 44)).As(out var count),
            Prose(size: 21).At(Inset(10), Inset(54, 8)).As(out var description),
            Icon("ui/Check").At(Right(6, 40), Top(6, 40)).As(out var reached));
        // The slots serve other ends than in a row: the icon is the check mark, the name is the
        // large heading, and Count is not set here.
        return tile.Attach(new MilestoneItem { icon = reached, NameText = count, DescriptionText = description });
    }
}
