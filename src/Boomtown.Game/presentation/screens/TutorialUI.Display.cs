using System.Numerics;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed partial class TutorialUI
{
    private const string RunTarget = "UnlockedState/ImageBackgroud";

    // The arrow stands beside what it points at, where it hides none of the row's texts.
    private const float PointingLeft = -90;
    private const float PointingRight = 90;
    private const float PointingDown = 0;

    /// <summary>On the right edge of the business's picture, below the name.</summary>
    private static readonly Vector2 RunSpot = new(1, 0.65f);

    /// <summary>The middle of a button's left edge.</summary>
    private static readonly Vector2 ButtonSpot = new(0, 0.5f);

    /// <summary>Just left of the word "Buy" on a row for sale.</summary>
    private static readonly Vector2 BuySpot = new(0.84f, 0.47f);

    /// <summary>On the top of a menu button's picture.</summary>
    private static readonly Vector2 MenuSpot = new(0.5f, 0.07f);

    public required Label bodyText;
    public required TutorialArrow arrow;
    public required Widget managerMenu;
    public required Widget upgradeMenu;

    private string[] tutorialContent = [];
    private int currentText;

    /// <summary>Whether presses page through <see cref="tutorialContent"/>.</summary>
    private bool isVisible;
    private double pagingSince;

    public void Hide()
    {
        arrow.Node.Active = false;
        Node.Active = false;
        isVisible = false;
    }

    protected override void OnFirstFrame() => Hide();

    protected override void OnFrame()
    {
        // A quick click can press and release in one frame, and must not turn the page that it brought up. Nor does a
        // press turn a page while the box waits out of view for room.
        if (!isVisible || !PointerPressed || Stage.Time == pagingSince || !Stage.Root.StageBounds.Overlaps(Widget.StageBounds))
            return;

        if (++currentText < tutorialContent.Length)
            bodyText.Text = tutorialContent[currentText];
        else
            Hide();
    }

    private void ShowTutorialStep1()
    {
        Say("<b>Welcome!</b>\nRunning a restaurant is easy! Click on the restaurant to make some money.");
        PointAtRow(firstBusiness, RunTarget, RunSpot, PointingLeft);
    }

    private void ShowTutorialStep2()
    {
        Say("<b>Great!</b>\nTime to expand your business! Click expand to expand your restaurant and make more money.");
        PointAtRow(firstBusiness, "UnlockedState/BuyButton", ButtonSpot, PointingRight);
    }

    private void ShowTutorialStep3()
    {
        StartPaging("<b>Well done!</b>\nKeep clicking, business is not running by it self.", "Click again", "And again...", "Keep up the good work.");
        PointAtRow(firstBusiness, RunTarget, RunSpot, PointingLeft);
    }

    private void ShowTutorialStep4()
    {
        Say("<b>Nice!</b>\nTime to buy a new business. Click to invest your money in a new business");
        PointAtRow(secondBusiness, "LockedState", BuySpot, PointingRight);
    }

    private void ShowTutorialStep5()
    {
        const string text = "<b>Keep up the good work!</b>\nContinue clicking to run your businesses and expand when you can afford more businesses.";
        StartPaging(text, text, text);
        arrow.Node.Active = false;
        Node.Active = true;
    }

    private void ShowTutorialStep6() =>
        PointAtMenu(managerMenu, CashForManager, "<b>Tired of clicking?</b>\nTime to hire a manager to do the clicking for you.");

    private void ShowTutorialStep7() => PointAtMenu(
        upgradeMenu, CashForUpgrade, "<b>Unlock upgrades!</b>\nYou can now afford to upgrade your businesses to profit more from your businesses.");

    private void PointAtRow(Component row, string path, Vector2 spot, float rotation)
    {
        Node.Active = true;
        arrow.PointAt((Widget)row.Node.Find(path)!, spot, rotation);
    }

    private void PointAtMenu(Widget menu, double cashNeeded, string text)
    {
        if (LoadedWorld.Balance < cashNeeded)
        {
            Hide();
            return;
        }

        Say(text);
        Node.Active = true;
        arrow.PointAt(menu, MenuSpot, PointingDown);
    }

    /// <summary>
    /// Shows a step of one text, which presses do not turn. It ends any paging, so that the pages of an earlier
    /// step left unread cannot come back over this one.
    /// </summary>
    private void Say(string text)
    {
        tutorialContent = [text];
        currentText = 0;
        bodyText.Text = text;
        isVisible = false;
    }

    private void StartPaging(params string[] texts)
    {
        tutorialContent = texts;
        currentText = 0;
        bodyText.Text = texts[0];
        isVisible = true;
        pagingSince = Stage.Time;
    }
}
