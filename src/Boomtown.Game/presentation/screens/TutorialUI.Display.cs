using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed partial class TutorialUI
{
    private const string RunTarget = "UnlockedState/ImageBackgroud";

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
        // A quick click can press and release in one frame, and must not turn the page that it brought up.
        if (!isVisible || !PointerPressed || Stage.Time == pagingSince)
            return;

        if (++currentText < tutorialContent.Length)
            bodyText.Text = tutorialContent[currentText];
        else
            Hide();
    }

    private void ShowTutorialStep1() =>
        ShowAtRow(firstBusiness, RunTarget, "<b>Welcome!</b>\nRunning a restaurant is easy! Click on the restaurant to make some money.");

    private void ShowTutorialStep2() => ShowAtRow(
        firstBusiness, "UnlockedState/BuyButton", "<b>Great!</b>\nTime to expand your business! Click expand to expand your restaurant and make more money.");

    private void ShowTutorialStep3()
    {
        StartPaging("<b>Well done!</b>\nKeep clicking, business is not running by it self.", "Click again", "And again...", "Keep up the good work.");
        ShowAtRow(firstBusiness, RunTarget, tutorialContent[0]);
    }

    private void ShowTutorialStep4() =>
        ShowAtRow(secondBusiness, "LockedState", "<b>Nice!</b>\nTime to buy a new business. Click to invest your money in a new business");

    private void ShowTutorialStep5()
    {
        const string text = "<b>Keep up the good work!</b>\nContinue clicking to run your businesses and expand when you can afford more businesses.";
        StartPaging(text, text, text);
        arrow.Node.Active = false;
        Node.Active = true;
    }

    private void ShowTutorialStep6() =>
        ShowAtMenu(managerMenu, CashForManager, "<b>Tired of clicking?</b>\nTime to hire a manager to do the clicking for you.");

    private void ShowTutorialStep7() => ShowAtMenu(
        upgradeMenu, CashForUpgrade, "<b>Unlock upgrades!</b>\nYou can now afford to upgrade your businesses to profit more from your businesses.");

    private void ShowAtRow(Component row, string path, string text)
    {
        bodyText.Text = text;
        Node.Active = true;
        arrow.PointUpAt((Widget)row.Node.Find(path)!);
    }

    private void ShowAtMenu(Widget menu, double cashNeeded, string text)
    {
        if (LoadedWorld.Balance < cashNeeded)
        {
            Hide();
            return;
        }

        bodyText.Text = text;
        Node.Active = true;
        arrow.PointDownAt(menu);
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
