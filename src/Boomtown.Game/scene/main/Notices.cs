using System.Numerics;
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>
/// The tutorial's box, the toast and the two pop-ups. They stand in one column over everything else, so that none
/// covers another, and have no backdrop, so that play goes on.
/// </summary>
internal sealed class Notices : Widget
{
    /// <summary>
    /// How much of the list's foot the arrow needs when it points into the menu: its length and the reach of its
    /// bounce, less the little that its tip reaches into the menu.
    /// </summary>
    public const float ArrowRoom = 78;

    private const float Width = 520;

    public readonly Widget RewardPanel;

    public Notices(TutorialArrow arrow, MenuBar menu, IReadOnlyList<Dialog> dialogs)
    {
        var column = new Flow { Spacing = 8 }.Holding(TutorialBox(arrow, menu), Toast(), RewardPanel = RewardPopup(), ClaimPopup());
        Add(column);

        // Under the cash on the main screen; over a dialog, up in the room above it.
        column.EveryFrame(() => column.Position = new Vector2(0, dialogs.Any(dialog => dialog.Active && dialog.Position == Vector2.Zero) ? 6 : 114));
    }

    public static TutorialArrow Arrow()
    {
        var arrow = new Widget { Name = "Arrow", Active = false }.Holding(Icon("ui/Arrow").As(out var picture));
        arrow.Attach(new Animation(0.9, loops: true, time => picture.Position = new Vector2(0, -8 - 8 * MathF.Cos(time * MathF.Tau))));
        return arrow.Attach(new TutorialArrow(new Vector2(64, 70)));
    }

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
        var banner = new Button { Name = "Toast", Picture = new Plate(22), Tint = Ink }.At(Center(Width), Top(0, 96)).Holding(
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
            Heading(size: 26, color: Money).At(Inset(184, 20), Bottom(26, 34)).As(out var more));
        popup.Attach(new RewardUI { titleText = title, bodyText = body, moreText = more, rewardImage = icon });
        popup.EveryFrame(() => body.Y = Inset(74, more.Text == "" ? 24 : 60));
        return popup;
    }

    private static Image ClaimPopup()
    {
        var popup = Popup("Claim", Icon("ui/Investors"), out var title, out var body);
        popup.Attach(new PrestigeClaimUI { titleText = title, bodyText = body });
        return popup;
    }

    private static Image Popup(string name, Image icon, out Label title, out Label body) =>
        new Image { Name = name, Picture = new Plate(26), Tint = Cream, TakesPointer = true }.At(Center(Width), Top(0, 204)).Holding(
            Glory(icon, 112).At(Left(6, 184), Center(184)),
            Heading(size: 36, color: Blue).At(Inset(184, 20), Top(26, 46)).As(out title),
            Prose(size: 28).At(Inset(184, 20), Inset(74, 24)).As(out body),
            Border(Gold, 26, 9),
            Border(Ink, 26, 4));
}
