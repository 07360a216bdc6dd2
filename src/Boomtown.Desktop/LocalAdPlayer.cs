/*
 * Plays a pretend ad when the game asks for one, and reports each step to the listener passed with
 * the call. The constructor builds the card once, hidden; loading and showing each run as a
 * routine that waits between frames. The Skip button and Escape only set a shared flag, which the
 * showing routine reads to end early and withhold completion.
 */
using Assets.Scripts.Scene;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Boomtown.Desktop;

/// <summary>
/// No ad network serves a desktop game, so an "ad" is a card of our own that covers the stage and counts down.
/// It sends nothing anywhere. Its node goes directly under the stage's root.
/// </summary>
public sealed class LocalAdPlayer : Component, IAdService
{
    private const double LoadSeconds = 0.5;
    private const double ShowSeconds = 5;

    private readonly Image card;
    private readonly Label countdown;
    private readonly Image progress;
    private Routine? loading;
    private bool skipped;

    public LocalAdPlayer()
    {
        card = new Image { Name = "Ad", Picture = Plate.Square, Tint = Ink, TakesPointer = true, Active = false }.Holding(
            Glory(Icon("ui/Ad"), 220).At(Center(420), Top(190, 420)),
            Heading("Ad break", 64, color: Gold).At(Inset(40), Top(610, 84)),
            Prose("This game has no real ads.\nWait a moment and the reward is yours.", 30, color: Color.White).At(Inset(40), Top(700, 100)),
            Heading(size: 44, color: Color.White).At(Inset(40), Top(840, 60)).As(out countdown),
            Pill(Dusk).At(Center(480), Top(916, 28)).Holding(Pill(Gold).As(out progress)),
            TextButton("Skip, no reward", Blue, () => skipped = true).At(Center(340), Bottom(130, 84)));
        new Widget { SurvivesSceneLoad = true }.Holding(card).Attach(this);
    }

    public void SetConsent(string category, string key, string value)
    {
        // Nothing is collected, so there is nothing to consent to.
    }

    /// <summary>
    /// The listener is called before this returns.
    /// </summary>
    public void Initialize(string gameId, bool testMode, IAdListener listener) => listener.OnInitializationComplete();

    public void Load(string placementId, IAdListener listener)
    {
        // One load runs at a time: a call during it starts nothing, and its listener hears
        // nothing.
        if (loading is not { IsRunning: true })
            loading = Begin(LoadAfterAMoment(placementId, listener));
    }

    public void Show(string placementId, IAdListener listener) => Begin(Play(placementId, listener));

    private static IEnumerable<Wait> LoadAfterAMoment(string placementId, IAdListener listener)
    {
        yield return Wait.Seconds(LoadSeconds);
        listener.OnAdLoaded(placementId);
    }

    private IEnumerable<Wait> Play(string placementId, IAdListener listener)
    {
        // The index counts the root's children, so this node must be one of them.
        Node.MoveToSiblingIndex(Stage.Root.Children.Count - 1);
        Stage.Input.Owner = Node;
        card.Active = true;
        // A skip left from the last ad would end this one at once.
        skipped = false;
        listener.OnAdShowStart(placementId);

        double end = Stage.Time + ShowSeconds;
        while (Stage.Time < end && !skipped)
        {
            // Rounded up, so it never reads 0 while the loop runs: with 4.2 seconds left it says
            // 5, and the bar stands at 0.16.
            countdown.Text = $"Reward in {Math.Ceiling(end - Stage.Time)}";
            progress.Fill = 1 - (float)((end - Stage.Time) / ShowSeconds);
            yield return Wait.NextFrame;
            // Or-ed in, so that a press of the button during the wait is kept.
            skipped |= KeyReleased(Key.Escape);
        }

        // The card and the input are released first, so the listener finds the stage free.
        card.Active = false;
        Stage.Input.Owner = null;
        listener.OnAdShowComplete(placementId, skipped ? AdCompletion.Skipped : AdCompletion.Completed);
    }
}
