using System.Numerics;
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>
/// The tutorial's box, the toast and the two pop-ups. They stand in one column, in the room that the screen beneath
/// leaves free, so that they hide none of its titles, tabs or buttons, and have no backdrop, so that play goes on.
/// </summary>
internal sealed class Notices : Widget
{
    /// <summary>
    /// How much of the list's foot the arrow needs when it points into the menu: its length and the reach of its
    /// bounce, less the little that its tip reaches into the menu.
    /// </summary>
    public const float ArrowRoom = 78;

    private const float Spacing = 8;
    private const float BelowCash = 114;
    private const float AboveDialog = 6;
    private const float OutOfView = -1000;

    public readonly Widget RewardPanel;

    public Notices(TutorialArrow arrow, MenuBar menu, Widget main, IReadOnlyList<Dialog> dialogs)
    {
        Name = "Notices";
        Widget[] column = [TutorialBox(arrow, menu), Toast(), RewardPanel = RewardPopup(), ClaimPopup()];
        Add(column);

        // Under the cash on the main screen, down to the gifts; over dialogs, in the room above the highest card.
        this.EveryFrame(() =>
        {
            var cards = dialogs.Where(dialog => dialog.Active && dialog.Position == Vector2.Zero).Select(dialog => dialog.CardTop).ToList();
            if (cards.Count == 0)
                Stack(column, BelowCash, main.StageBounds.Y - Spacing);
            else
                Stack(column, AboveDialog, cards.Min() - Spacing);
        });
    }

    public static TutorialArrow Arrow()
    {
        var arrow = new Widget { Name = "Arrow", Active = false }.Holding(Icon("ui/Arrow").As(out var picture));
        arrow.Attach(new Animation(0.9, loops: true, time => picture.Position = new Vector2(0, -8 - 8 * MathF.Cos(time * MathF.Tau))));
        return arrow.Attach(new TutorialArrow(new Vector2(64, 70)));
    }

    /// <summary>
    /// Stacks the notices on display from the top of the room, in the column's order. When there is not room for all,
    /// the later ones in the column come first, and the others wait out of view until room is free.
    /// </summary>
    private static void Stack(Widget[] column, float top, float bottom)
    {
        var shown = new HashSet<Widget>();
        float room = bottom - top + Spacing;
        foreach (var notice in column.Reverse().Where(notice => notice.Active))
        {
            if (HeightOf(notice) + Spacing <= room)
            {
                shown.Add(notice);
                room -= HeightOf(notice) + Spacing;
            }
        }

        float y = top;
        foreach (var notice in column)
        {
            float height = HeightOf(notice);
            notice.Y = Top(shown.Contains(notice) ? y : OutOfView, height);
            if (shown.Contains(notice))
                y += height + Spacing;
        }
    }

    private static float HeightOf(Widget notice) => notice.Y.EndOffset - notice.Y.StartOffset;

    private static Image TutorialBox(TutorialArrow arrow, MenuBar menu)
    {
        var box = Slab(Cream, 22).At(Inset(12), Top(0, 112)).Named("Tutorial").Holding(
            Icon("ui/Guide").At(Left(10, 92), Center(92)),
            Prose(size: 25, alignment: Alignment.Left).At(Inset(114, 14), Inset(8)).As(out var text),
            Border(Ink, 22, 4));
        box.Attach(new TutorialUI { bodyText = text, arrow = arrow, managerMenu = menu.Managers, upgradeMenu = menu.Upgrades });
        return box;
    }

    private static Button Toast()
    {
        var banner = new Button { Name = "Toast", Picture = new Plate(22), Tint = Ink }.At(Center(520), Top(0, 96)).Holding(
            Medallion(Icon().As(out var icon)).At(Left(10, 76), Center(76)).Holding(Icon("ui/Cash").At(Inset(10), Inset(10)).As(out var cash)),
            Heading(size: 27, alignment: Alignment.Left, color: Gold).At(Inset(100, 16), Top(12, 36)).As(out var title),
            Note(size: 24, alignment: Alignment.Left, color: Color.White).At(Inset(100, 16), Top(50, 32)).As(out var text),
            Border(Gold, 22));
        banner.Clicked = banner.Attach(new ToastUI { Icon = icon, Txt_NotificationName = title, Txt_NotificationDesc = text }).OnClickToast;

        // The notifications that bring no picture are about cash.
        banner.EveryFrame(() => cash.Active = icon.Picture is null);
        return banner;
    }

    private static Image RewardPopup()
    {
        var popup = Popup("Reward", Icon().As(out var icon), out var title, out var body).Holding(
            Heading(size: 24, alignment: Alignment.Left, color: Money).At(Inset(122, 20), Top(76, 28)).As(out var more));
        popup.Attach(new RewardUI { titleText = title, bodyText = body, moreText = more, rewardImage = icon });

        // Two lines stand in the middle, three fill the card.
        popup.EveryFrame(() => title.Position = body.Position = new Vector2(0, more.Text == "" ? 12 : 0));
        return popup;
    }

    private static Image ClaimPopup()
    {
        var popup = Popup("Claim", Icon("ui/Investors"), out var title, out var body);
        title.Position = body.Position = new Vector2(0, 12);
        popup.Attach(new PrestigeClaimUI { titleText = title, bodyText = body });
        return popup;
    }

    private static Image Popup(string name, Image icon, out Label title, out Label body) =>
        new Image { Name = name, Picture = new Plate(26), Tint = Cream, TakesPointer = true }.At(Inset(12), Top(0, 112)).Holding(
            Glory(icon, 64).At(Left(8, 104), Center(104)),
            Heading(size: 32, alignment: Alignment.Left, color: Blue).At(Inset(122, 20), Top(6, 40)).As(out title),
            Note(size: 26, alignment: Alignment.Left, color: Ink).At(Inset(122, 20), Top(44, 32)).As(out body),
            Border(Gold, 26, 9),
            Border(Ink, 26, 4));
}
