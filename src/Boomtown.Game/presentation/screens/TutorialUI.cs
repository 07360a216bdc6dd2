/*
 * Keeps the tutorial's step in the game state and moves it forward when the first business's timer
 * ends or something is bought. Initialize finds two rows, shows the stored step and subscribes the
 * handlers. These go through GoTo, which stores a step and shows it, or through Praise, which
 * stores a step but shows a compliment. The handlers stay subscribed after the last step, when
 * their tests on the step let nothing through.
 */
using Assets.Scripts.Item;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>Guides a first game through seven steps. This file decides when it moves on.</summary>
public sealed partial class TutorialUI : Singleton<TutorialUI>
{
    private const int Done = 8;
    private const double CashThatNeedsNoTutorial = 10000;
    private const double CashForManager = 1000;
    private const double CashForUpgrade = 250000;

    private GameState gameState = null!;
    private BusinessItem firstBusiness = null!;
    private BusinessItem secondBusiness = null!;

    private int Step => gameState.TutorialStep;

    public void Initialize(GameState currentGameState)
    {
        gameState = currentGameState;
        // Only the local value becomes Done for a rich first step: the stored step stays as it is,
        // and no handler is subscribed.
        int currentStep = Step == 1 && LoadedWorld.Balance >= CashThatNeedsNoTutorial ? Done : Step;
        if (currentStep >= Done)
            return;

        // Both rows must already be in the hub, or First throws. They are set before GoTo because
        // steps 1 to 4 point the arrow at them.
        firstBusiness = Hub.BusinessItems.First(row => row.business.Id == 1);
        secondBusiness = Hub.BusinessItems.First(row => row.business.Id == 2);
        GoTo(currentStep);

        firstBusiness.OnBusinessTimerEnd += OnBusinessTimerEnd;
        LoadedWorld.OnBusinessPurchase += OnBusinessPurchase;
        LoadedWorld.OnManagerPurchase += OnManagerPurchase;
        LoadedWorld.OnUpgradePurchase += OnUpgradePurchase;
    }

    private void GoTo(int step)
    {
        gameState.TutorialStep = step;
        Action? show = step switch
        {
            1 => ShowTutorialStep1,
            2 => ShowTutorialStep2,
            3 => ShowTutorialStep3,
            4 => ShowTutorialStep4,
            5 => ShowTutorialStep5,
            6 => ShowTutorialStep6,
            7 => ShowTutorialStep7,
            _ => null,
        };
        show?.Invoke();
    }

    // Each test sees the step that the one before it left.
    private void OnBusinessTimerEnd(Business business)
    {
        // One timer end can pass several steps: with 300000 at step 3 and a second business that
        // costs less, GoTo runs for 4, 6 and 7, and the last one's text stays.
        double cash = LoadedWorld.Balance;
        if (Step <= 2 && cash >= business.Cost)
            GoTo(2);
        if (Step == 3 && cash >= secondBusiness.business.Cost)
            GoTo(4);
        // Below 7 and not below 6, because step 6 hides itself while the cash is short, as it may
        // be after loading. The next timer end with enough cash then shows it.
        if (Step < 7 && cash >= CashForManager)
            GoTo(6);
        if (Step <= 7 && cash >= CashForUpgrade)
            GoTo(7);
    }

    private void OnBusinessPurchase(Business business)
    {
        if (business.Id == 1 && Step <= 2)
            GoTo(3);
        if (business.Id == 2 && Step <= 4)
            GoTo(5);
    }

    private void OnManagerPurchase(Manager manager) => Praise(7, "<b>Great!</b>\nManagers earn money for you even when you are offline.");

    private void OnUpgradePurchase(Upgrade upgrade) => Praise(Done, "<b>Great!</b>");

    private void Praise(int nextStep, string text)
    {
        if (Step >= nextStep)
            return;
        // Stored without GoTo, which would put step 7's own prompt, or a hidden box, in place of
        // the praise. That prompt comes at a later timer end with enough cash for an upgrade.
        gameState.TutorialStep = nextStep;
        StartPaging(text);
        arrow.Node.Active = false;
    }
}
