/*
 * Plays a long series of random moves, drawn from a weighted deck, and checks the state of the
 * game after each one. Nearly all choices come from one seeded generator, and the game gets
 * another with the same seed, so that a failing case can be run again. Open starts the game, and
 * starts it again whenever a move has ended it. AssertSound looks for broken numbers and logged
 * failures, QuitAndComeBack for lost progress, and CompareWithAFullRepaint for stale pixels. Moves
 * that need the main screen first find their way back to it, which is itself a check that no
 * pop-up traps the player.
 */
using System.Numerics;
using Assets.Scripts;
using Boomtown.Desktop;

namespace Boomtown.Tests.WholeGame;

/// <summary>Throws at the game whatever a player and a computer can do to it, and checks what must hold all the same.</summary>
public sealed class RandomPlayTests : GameTest
{
    private const int Moves = 1000;

    /// <summary>
    /// Set at the start of the test, before any move. An extra draw anywhere shifts the choices
    /// after it, so a seed then plays a different game.
    /// </summary>
    private Random dice = null!;

    private bool IsOnTheMainScreen => ButtonsInView().Any(button => button.Name == "Levels");

    [Theory]
    [InlineData(1, 0, "en-US")]
    [InlineData(2, 1e12, "fr-FR")]
    [InlineData(3, 1e150, "de-DE")]
    [InlineData(4, double.PositiveInfinity, "en-US")]
    public void NothingAPlayerDoesBreaksTheGame(int seed, double cash, string culture)
    {
        UseCulture(culture);
        dice = new Random(seed);
        Platform.Random = new Random(seed);
        // Without cash the game starts from nothing; otherwise the three levels are prepared
        // before the first launch.
        if (cash > 0)
        {
            for (int level = 3; level > 0; level--)
                Prepare(level, world => Advance(world, cash), player => player.Gold = 300);
        }

        (int Weight, Action Make)[] moves =
        [
            (500, ClickAButton),
            (60, () => Platform.Click(AnyPoint())),
            (50, () => Platform.Drag(AnyPoint(), AnyPoint())),
            (80, FumbleWithinOneFrame),
            (30, () => Platform.Press(Key.Escape)),
            (1, () => Platform.Press(Key.S)),
            (60, () => Platform.Run(3, frameSeconds: 0.5)),
            (20, () => Platform.Step(AnyDuration())),
            (15, Pause),
            (15, () => Platform.Clock.ChangeCalendar(OneOf([-1, 1]) * AnyDuration())),
            (10, ChangeTheNetwork),
            (3, () => Stage.ResizeScreen(dice.Next(180, 700), dice.Next(320, 700))),
            (10, ReturnToTheMainScreen),
            (15, Splurge),
            (5, SwitchLevel),
            (3, QuitAndComeBack),
            (2, Open),
            (20, CompareWithAFullRepaint),
        ];
        // Repeats each move as often as its weight, so that an even draw is a weighted one. The
        // weights add up to 899, which gives ClickAButton 500 chances in 899, or about 56%.
        Action[] deck = [.. moves.SelectMany(move => Enumerable.Repeat(move.Make, move.Weight))];

        Open();
        for (int move = 0; move < Moves; move++)
        {
            OneOf(deck)();
            if (!Platform.IsRunning)
                Open();
            Stage.Screen.Draw();
            AssertSound();
        }

        ReturnToTheMainScreen();
        QuitAndComeBack();
        AssertSound();
    }

    /// <summary>With infinite cash, the level is also one milestone short of completed.</summary>
    private static void Advance(World world, double cash)
    {
        // Skip(1) leaves the first milestone as it is. The others are marked unlocked for infinite
        // cash and locked for any other amount.
        world.Balance = world.TotalBalance = cash;
        world.BuyCount = World.BuyMax;
        foreach (var milestone in world.Milestones.Skip(1))
            milestone.Unlocked = double.IsInfinity(cash);
    }

    /// <summary>
    /// What must be the same after a quit and a return. The balance is left out, because managers
    /// earn while the game is closed.
    /// </summary>
    private static string Progress() =>
        $"{World.Id} {Player.Gold} {World.Investors} {World.TotalResets} {string.Join(' ', World.Businesses.Select(business => (business.TotalCount, business.Profit, business.Cost)))} "
        + $"{World.Managers.Count(manager => manager.Unlocked)} {World.Upgrades.Count(upgrade => upgrade.Unlocked)} {World.Milestones.Count(milestone => milestone.Unlocked)}";

    private void AssertSound()
    {
        object[] records = [Player, World, .. World.Businesses];
        // GetFields sees public fields only, not properties. The pattern "is double.NaN" matches
        // NaN, which a comparison with == never does.
        Assert.Empty(
            from record in records
            from field in record.GetType().GetFields()
            where field.GetValue(record) is double.NaN
            select $"{record.GetType().Name}.{field.Name}");
        Assert.DoesNotContain(Live<Label>(Stage.Root), label => label.Text.Contains("NaN"));
        // The upper bound rules out infinite gold, while investors may be infinite. The log is
        // cleared at the end, so that the next check sees only newer lines.
        Assert.InRange(Player.Gold, 0, double.MaxValue);
        Assert.True(World.Investors >= 0);
        Assert.DoesNotContain(Platform.LogLines, line => line.StartsWith("Could not"));
        Platform.LogLines.Clear();
    }

    /// <summary>Launches with the desktop's ad player, and kills the game first if it is running.</summary>
    private void Open()
    {
        // The ad player's node joins the stage only after the launch. The screen goes back to 360
        // by 640 as well, so a random resize lasts no longer than the next launch.
        var ads = new LocalAdPlayer();
        Platform.Ads = ads;
        Platform.Launch(BoomtownGame.Launch);
        Stage.Root.Add(ads.Node);
        Stage.ResizeScreen(360, 640);
        Platform.Step();
    }

    private void QuitAndComeBack()
    {
        // Taken before the quit and compared after the return. The clock moves on in between,
        // while the game is closed, so time away must not change these values.
        string before = Progress();
        Assert.Equal(0, Platform.Quit());
        Platform.Clock.Advance(AnyDuration());
        Open();
        Assert.Equal(before, Progress());
    }

    private void ClickAButton()
    {
        // When nothing can be clicked, a second passes instead, so that the move still brings the
        // game forward.
        if (ButtonsInView().Where(button => button.Interactable).ToArray() is { Length: > 0 } buttons)
            Platform.Click(OneOf(buttons).StageBounds.Center);
        else
            Platform.Step(1);
    }

    /// <summary>Double clicks, presses that are never released and the like, with no frame in between.</summary>
    private void FumbleWithinOneFrame()
    {
        // The points are gathered once, before the events. A later event may therefore press where
        // a button was and no longer is.
        Vector2[] points = [AnyPoint(), .. ButtonsInView().Select(button => button.StageBounds.Center)];
        var input = Stage.Input;
        // Joined delegates run in the order they were added, so one click is a press and then a
        // release. It fills three of the seven places below, and between one and seven events are
        // drawn.
        Action click = input.PressPointer;
        click += input.ReleasePointer;
        Action[] events = [click, click, click, input.PressPointer, input.ReleasePointer, () => input.TurnWheel(dice.Next(-9, 9)), () => Platform.MovePointer(OneOf(points))];

        Platform.MovePointer(OneOf(points));
        for (int count = dice.Next(1, 8); count > 0; count--)
            OneOf(events)();
        Platform.Step();
    }

    private void Pause()
    {
        // Time passes while the game is paused, and one pause in eight also takes in a quit and a
        // return before it is lifted.
        Stage.SetPaused(true);
        Platform.Step(AnyDuration());
        if (dice.Next(8) == 0)
            QuitAndComeBack();
        Stage.SetPaused(false);
        Platform.Step();
    }

    private void ChangeTheNetwork()
    {
        var web = Platform.Web;
        // Either a date up to about a year off the clock, in either direction, or a word that is
        // no date. It is worked out once, so the header stays the same while the clock goes on.
        string date = OneOf([Platform.Clock.GetUtcNow().AddSeconds(OneOf([-1, 1]) * AnyDuration()).ToString("R"), "soon"]);
        web.Headers = dice.Next(3) == 0 ? () => [] : () => new() { ["DATE"] = date };
        web.Answer();
        web.Holds = dice.Next(4) == 0;
    }

    /// <summary>With the pointer alone, and by waiting.</summary>
    private void ReturnToTheMainScreen()
    {
        // Lets two seconds pass before each look, so that a pop-up can finish moving. After 40
        // attempts the test fails and shows the texts that were on the screen.
        for (int attempt = 0; attempt < 40; attempt++)
        {
            Platform.Step(2);
            if (IsOnTheMainScreen)
                return;
            TryClick("Close", "Spin");
        }

        Assert.Fail($"There is no way out of: {string.Join(" | ", Texts)}");
    }

    /// <summary>Random clicks alone would seldom get as far as the wheel, an investor claim or a completed level.</summary>
    private void Splurge()
    {
        ReturnToTheMainScreen();
        foreach (var business in World.Businesses)
        {
            // A purchase can bring up something that covers the main screen, and the remaining
            // rows are then left alone.
            if (!IsOnTheMainScreen)
                return;
            Click(RowButton(business.Id, business.TotalCount == 0 ? "LockedState" : "BuyButton"));
        }

        // Followed with TryClick, so a step whose button is missing is passed over.
        string[] route = OneOf<string[]>([["Managers", "Hire all"], ["Upgrades", "Unlock all"], ["Investors", "Claim and reset", "Yes"]]);
        foreach (string name in route)
            TryClick(name);
    }

    private void TryClick(params string[] names)
    {
        // A button matches by its own name or by a text in it. Without a match nothing happens.
        if (ButtonsInView().FirstOrDefault(button => names.Contains(button.Name) || TextsIn(button).Any(names.Contains)) is { } found)
            Click(found);
    }

    private void SwitchLevel()
    {
        ReturnToTheMainScreen();
        Click("Levels");
        // Draws level 1, 2 or 3, since the upper bound is left out. Single also demands exactly
        // one button in that level's entry.
        Click(Live<Button>(Find($"Level_{dice.Next(1, 4)}")).Single());
    }

    private void CompareWithAFullRepaint()
    {
        var screen = Stage.Screen;
        screen.Draw();
        // Copies the picture built up by partial repaints, before Invalidate has the next Draw
        // paint everything.
        byte[] patched = screen.Pixels.ToArray();
        screen.Invalidate();
        screen.Draw();

        // A soft edge comes out a little differently where a repainted area cuts through it.
        var whole = screen.Pixels;
        // No byte may differ by more than 100, and at most one in 500 by more than 8. Of a million
        // bytes, 2000 may thus be noticeably off.
        int worst = 0, noticeable = 0;
        for (int i = 0; i < whole.Length; i++)
        {
            int difference = Math.Abs(whole[i] - patched[i]);
            worst = Math.Max(worst, difference);
            noticeable += difference > 8 ? 1 : 0;
        }

        if (worst > 100 || noticeable > whole.Length / 500)
            Assert.Fail($"{noticeable} bytes were left stale, by up to {worst}, in: {string.Join(" | ", Texts)}");
    }

    /// <summary>
    /// The array must not be empty, or the index is out of range; ClickAButton checks the length
    /// first.
    /// </summary>
    private T OneOf<T>(T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>Now and then beside the stage.</summary>
    private Vector2 AnyPoint() => new(dice.Next(-20, 740), dice.Next(-20, 1300));

    /// <summary>From a second to a year, each order of magnitude as likely as the next.</summary>
    private double AnyDuration() => Math.Pow(10, dice.NextDouble() * 7.5);
}
