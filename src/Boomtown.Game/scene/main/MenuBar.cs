/*
 * Builds the menu as a flow of six equal columns, one button to a column. Entry makes a button
 * that opens its screen through MainUIController, and Badge makes the red dot that three of them
 * carry. The public fields let other code reach the badges and the two buttons that the tutorial
 * points at.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The six buttons at the foot of the main screen.</summary>
internal sealed class MenuBar : Image
{
    public const float Height = 120;

    public readonly Button Managers;
    public readonly Button Upgrades;
    public readonly Image ManagersBadge;
    public readonly Image UpgradesBadge;
    public readonly Image InvestorsBadge;

    public MenuBar()
    {
        Name = "Menu";
        Picture = Plate.Square;
        Tint = Ink;
        Y = Bottom(0, Height);
        Add(new Flow { Columns = 6 }.Holding(
            Entry("Managers", main => main.OnClickManagerShow()).Holding(Badge().As(out ManagersBadge)).As(out Managers),
            Entry("Upgrades", main => main.OnClickUpgradeShow()).Holding(Badge().As(out UpgradesBadge)).As(out Upgrades),
            Entry("Investors", main => main.OnClickInvestorsShow()).Holding(Badge().As(out InvestorsBadge)),
            Entry("Milestones", main => main.OnClickMilestonesShow()),
            Entry("Shop", main => main.OnClickShopShow()),
            Entry("Levels", main => main.OnClickLevelSelectShow())));
    }

    /// <summary>
    /// The name is at once the widget's name, the caption and the icon's path, so "Shop" needs a
    /// picture at "ui/Shop". The controller is looked up at the click, not while the menu is being
    /// built.
    /// </summary>
    private static Button Entry(string name, Action<MainUIController> open) =>
        new Button { Name = name, Picture = new Plate(16), Tint = Ink, Y = Top(0, Height), Clicked = () => open(MainUIController.instance) }.Holding(
            Pill(Dusk).At(Center(78), Top(8, 78)).Holding(Icon("ui/" + name).At(Inset(8), Inset(8))),
            Note(name, 21, color: Color.White).At(Inset(3), Bottom(5, 27)));

    private static Image Badge() =>
        Pill(Color.White).At(Center(28, 32), Top(6, 28)).Named("Badge").Holding(Pill(Color.Rgb(0xff4545)).At(Inset(3), Inset(3)));
}
