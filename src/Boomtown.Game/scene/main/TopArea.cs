/*
 * Stacks the level's picture, its buildings, the balances and the buttons from back to front, and
 * exposes the parts that change with the level or the balance. The constructor leaves the backdrop
 * and the buildings without pictures and the labels without text, for other code to fill in. The
 * tap target is added before the statistics and settings buttons, so that they lie over it and
 * keep their own clicks.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The level's picture with its buildings, and over it the cash, the gold and two buttons.</summary>
internal sealed class TopArea : Widget
{
    public readonly Image Backdrop;
    public readonly Label Cash;
    public readonly Label CashScale;
    public readonly Label GoldBalance;
    /// <summary>
    /// Bursts[i] is a child of Buildings[i], so the two arrays must keep the same length and order,
    /// and a burst moves with its building.
    /// </summary>
    public readonly Image[] Buildings = new Image[10];
    public readonly ParticleBurst[] Bursts = new ParticleBurst[10];

    public TopArea()
    {
        for (int i = 0; i < Buildings.Length; i++)
        {
            Bursts[i] = new ParticleBurst(Gold, Color.White, Red, Color.Rgb(0x7fd858), Color.Rgb(0x5cc8ff)).At(Center(220), Center(220));
            Buildings[i] = Icon().Holding(Bursts[i]);
        }

        Clips = true;
        Add(
            new Image { KeepsAspect = false }.As(out Backdrop),
            new Widget().Named("Buildings").Holding(Buildings),
            Pill(Ink with { A = 0.8f }).At(Left(14, 152), Top(20, 52)).Holding(
                Border(Color.White with { A = 0.35f }, width: 2),
                Icon("items/Gold").At(Left(-4, 60), Center(60)),
                Heading(size: 30, color: Color.White).At(Inset(58, 12), Inset(0)).As(out GoldBalance)),
            Outlined(size: 56).At(Center(364), Top(6, 68)).As(out Cash),
            Outlined(size: 26, color: Gold).At(Center(420), Top(76, 32)).As(out CashScale),
            new Button().Named("Tap").As(out var tapTarget),
            IconButton("ui/Statistics", Cream, () => StatisticsUI.instance.Show()).At(Right(88, 66), Top(12, 66)).Named("Statistics"),
            IconButton("ui/Settings", Cream, () => MainUIController.instance.OnClickSettingsShow()).At(Right(12, 66), Top(12, 66)).Named("Settings"));
        tapTarget.Clicked = tapTarget.Attach(new ClickableBackgroundUI()).OnClick;

        if (BuildSettings.DebugButtons)
        {
            Add(
                TextButton("10 years", Red, () => MainUIController.instance.TESTBUTTON3()).At(Left(12, 140), Top(116, 64)),
                TextButton("Spin", Red, () => MainUIController.instance.TESTBUTTON4()).At(Right(12, 140), Top(116, 64)));
        }
    }

    /// <summary>
    /// The text is not added to any parent here. The result is the component, and the label that it
    /// is attached to is also its textObject.
    /// </summary>
    public static TapEffectUI TapText()
    {
        var text = Outlined(size: 32).At(Center(680), Center(40, -24));
        return text.Attach(new TapEffectUI { textObject = text });
    }
}
