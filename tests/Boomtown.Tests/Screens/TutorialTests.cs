/*
 * Plays the tutorial as a player would, reading the advice and pressing where the arrow points.
 * FollowArrow checks the text, lets PointedButton verify that the arrow is whole and hides
 * nothing, and then clicks the spot beyond its tip. Run and RunUntilAdvised earn cash between the
 * steps, because some advice appears only when a run ends with enough of it. Other tests start
 * from a saved TutorialStep with chosen cash, to reach a single step directly.
 */
using System.Numerics;

namespace Boomtown.Tests.Screens;

public class TutorialTests : ScreenTest
{
    private const string Welcome = "<b>Welcome!</b>\nRunning a restaurant is easy! Click on the restaurant to make some money.";
    private const string Expand = "<b>Great!</b>\nTime to expand your business! Click expand to expand your restaurant and make more money.";
    private const string KeepClicking = "<b>Well done!</b>\nKeep clicking, business is not running by it self.";
    private const string NewBusiness = "<b>Nice!</b>\nTime to buy a new business. Click to invest your money in a new business";
    private const string KeepUp = "<b>Keep up the good work!</b>\nContinue clicking to run your businesses and expand when you can afford more businesses.";
    private const string HireManager = "<b>Tired of clicking?</b>\nTime to hire a manager to do the clicking for you.";
    private const string BuyUpgrade = "<b>Unlock upgrades!</b>\nYou can now afford to upgrade your businesses to profit more from your businesses.";

    /// <summary>
    /// Null while no tutorial box is live. A box must hold exactly one text, or the reading itself
    /// fails.
    /// </summary>
    private string? Advice => Part("Tutorial") is { } box ? Assert.Single(TextsIn(box)) : null;

    [Fact]
    public void A_new_game_is_played_through_by_following_the_arrow()
    {
        Launch();
        // The advice may stay the same over several presses: four under Welcome, then one that
        // expands, then the four pages of the next step.
        foreach (string advice in (string[])[Welcome, Welcome, Welcome, Welcome, Expand, KeepClicking, "Click again", "And again...", "Keep up the good work."])
            FollowArrow(advice);

        RunUntilAdvised(1);
        Assert.Equal(60, World.Balance);
        FollowArrow(NewBusiness);

        // This advice has no arrow and stays through three runs, whichever page it is on.
        for (int page = 0; page < 3; page++)
        {
            Assert.Equal((KeepUp, null), (Advice, Part("Arrow")));
            Run(2);
        }

        RunUntilAdvised(2, 1);
        FollowArrow(HireManager);
        Click("Hire");
        Assert.Equal(("<b>Great!</b>\nManagers earn money for you even when you are offline.", null), (Advice, Part("Arrow")));
        Click("Close");
        Assert.Null(Advice);

        // The manager hired above earns during this one long frame, which brings the cash that the
        // upgrade advice waits for.
        Skip(80_000);
        FollowArrow(BuyUpgrade);
        Click("Buy");
        Assert.Equal("<b>Great!</b>", Advice);
        Click("Close");

        Skip(80_000);
        Assert.Null(Advice);
        Restart();
        Assert.Equal((null, null, 8), (Advice, Part("Arrow"), Player.TutorialStep));
    }

    /// <summary>
    /// The paired amounts sit on either side of a limit: the welcome is left out from 10,000, the
    /// manager is advised from 1000 and the upgrade from 250,000. Steps 2 to 5 show their advice
    /// whatever the cash in these cases, and the saved step stays as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 9999, Welcome, "ImageBackgroud")]
    [InlineData(1, 10_000, null, null)]
    [InlineData(2, 10_000, Expand, "BuyButton")]
    [InlineData(3, 0, KeepClicking, "ImageBackgroud")]
    [InlineData(4, 0, NewBusiness, "LockedState")]
    [InlineData(5, 0, KeepUp, null)]
    [InlineData(6, 999, null, null)]
    [InlineData(6, 1000, HireManager, "Managers")]
    [InlineData(7, 249_999, null, null)]
    [InlineData(7, 250_000, BuyUpgrade, "Upgrades")]
    public void A_launch_takes_up_the_saved_step_in_any_level(int step, double cash, string? advice, string? target)
    {
        for (int level = 1; level <= 3; level++)
        {
            Start(level, world => world.Balance = cash, player => player.TutorialStep = step);
            Assert.Equal((advice, target, step), (Advice, Part("Arrow") is null ? null : PointedButton().Name, Player.TutorialStep));
        }
    }

    /// <summary>
    /// The cash is 1 short of the limit, and the pay of the run closes the gap: 999 becomes at
    /// least 1000. The step then jumps from the start of the tutorial straight to 6 or 7.
    /// </summary>
    [Theory]
    [InlineData(999, 6, HireManager)]
    [InlineData(249_999, 7, BuyUpgrade)]
    public void A_run_that_ends_with_plenty_of_cash_skips_ahead(double cash, int step, string advice)
    {
        Launch();
        World.Balance = cash;
        Run(1);
        Assert.Equal((advice, step), (Advice, Player.TutorialStep));
    }

    [Fact]
    public void The_arrow_brings_its_row_into_view_and_stays_whole_when_the_list_is_scrolled_away()
    {
        Start(
            world: world => (world.Balance, world.Businesses[0].CurrentTime, world.Businesses[0].TimerInSeconds) = (60, 1, 100),
            player: player => player.TutorialStep = 3);
        // Moves the first row out of view while the arrow belongs to it, so the arrow must still
        // be drawn whole.
        ScrollTo(Row(10));
        Platform.Step();
        AssertWhole(Find("Arrow"));

        // Ends the run that the set-up left under way. With 60 in cash this brings the advice to
        // buy the second business, whose row the arrow must bring back into view.
        Skip(100);
        FollowArrow(NewBusiness);
        Assert.Equal(1, BusinessOf(2).TotalCount);
    }

    [Fact]
    public void A_later_step_keeps_its_text_and_arrow_when_an_earlier_one_had_pages_left()
    {
        Start(
            world: world => (world.Balance, world.Businesses[0].CurrentTime, world.Businesses[0].TimerInSeconds) = (60, 1, 100),
            player: player => player.TutorialStep = 3);
        Click(Find("Tutorial"));
        Assert.Equal("Click again", Advice);

        Skip(100);
        // Step 3 still had two pages left after Click again. Three taps are more than enough to
        // bring them up if they had outlived the change of step.
        for (int tap = 0; tap < 3; tap++)
        {
            Assert.Equal((NewBusiness, "LockedState"), (Advice, PointedButton().Name));
            Click(Find("Tutorial"));
        }

        FollowArrow(NewBusiness);
        Assert.Equal((KeepUp, 5), (Advice, Player.TutorialStep));
    }

    [Fact]
    public void A_step_shown_after_a_manager_was_hired_unseen_stays_at_a_tap()
    {
        Start(world: world => world.Balance = 999, player: player => player.TutorialStep = 6);
        // Raising the cash without ending a run shows no advice, so the manager is hired before
        // the step was ever seen. The 200,000 also stays below the 250,000 that the upgrade advice
        // needs.
        World.Balance = 200_000;
        Click("Managers", "Hire", "Close");
        Assert.Null(Advice);

        World.Balance = 250_000;
        Run(1);
        Click(Find("Tutorial"));
        Assert.Equal((BuyUpgrade, "Upgrades"), (Advice, PointedButton().Name));
    }

    private Widget? Part(string name) => Live<Widget>(Stage.Root).SingleOrDefault(widget => widget.Name == name);

    private void FollowArrow(string advice)
    {
        Assert.Equal(advice, Advice);
        // Called for its checks alone; the click goes to the spot itself, so it reaches whatever
        // lies there.
        PointedButton();
        Platform.Click(PointedSpot());
        Skip(1);
        Platform.Step();
    }

    /// <summary>Just beyond the arrow's tip.</summary>
    private Vector2 PointedSpot()
    {
        var arrow = Find("Arrow");
        // Rotation 0 gives (0, 1), straight down since Y grows downwards, and 90 gives (1, 0), to
        // the right. An arrow 100 high at rotation 0 is thus followed to 75 below its centre.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arrow.Rotation));
        return arrow.StageBounds.Center + new Vector2(sin, cos) * (arrow.Size.Y / 2 + 25);
    }

    /// <summary>What the arrow points at, after checking that the arrow hides no text.</summary>
    private Button PointedButton()
    {
        var arrow = Find("Arrow");
        AssertWhole(arrow);
        // Measures the picture inside the arrow rather than the arrow widget.
        var bounds = Live<Image>(arrow).Single().StageBounds;
        Assert.Empty(Live<Label>(Stage.Root).Where(label => label.Text != "" && IsInView(label) && TextBounds(label).Overlaps(bounds)).Select(label => label.Text));

        // Asks the input which widget a press at this spot would reach, so a button covered by
        // something else fails here.
        var button = Assert.IsType<Button>(Stage.Input.WidgetAt(PointedSpot()));
        Assert.False(Find("Tutorial").StageBounds.Overlaps(button.StageBounds));
        return button;
    }

    /// <summary>Where a label's letters are drawn, across the height of its box, and within its list.</summary>
    private Rect TextBounds(Label label)
    {
        var box = label.StageBounds;
        float width = Math.Min(label.TextWidth, box.Width);
        // In a box from 100 to 300, a text 80 wide spans 100 to 180 at the left, 220 to 300 at the
        // right and 160 to 240 in the centre.
        float x = label.Alignment switch
        {
            Alignment.Left => box.X,
            Alignment.Right => box.Right - width,
            _ => box.Center.X - width / 2,
        };
        return (box with { X = x, Width = width }).Intersect((label.Closest<ScrollView>() ?? Stage.Root).StageBounds);
    }

    private void AssertWhole(Widget arrow)
    {
        var bounds = Live<Image>(arrow).Single().StageBounds;
        Assert.True(IsInView(arrow));
        Assert.False(Find("Tutorial").StageBounds.Overlaps(bounds));
        // Looks at the frames around the arrow that clip their content, and at the stage itself:
        // the picture must lie fully inside each, or part of it would be cut off.
        Assert.All(
            Live<Widget>(Stage.Root).Where(frame => arrow.IsWithin(frame) && (frame.Clips || frame == Stage.Root)),
            frame => Assert.True(frame.StageBounds.Contains(bounds)));
    }

    private void Run(int businessId)
    {
        Click(RowButton(businessId, "ImageBackgroud"));
        Skip(3);
        Platform.Step();
    }

    /// <summary>
    /// Takes the businesses in turn, so (2, 1) runs 2, 1, 2 and so on until advice appears. It
    /// gives up after 100 runs without failing, which leaves it to the caller's next check to
    /// notice missing advice.
    /// </summary>
    private void RunUntilAdvised(params int[] businessIds)
    {
        Assert.Null(Advice);
        for (int run = 0; run < 100 && Advice is null; run++)
            Run(businessIds[run % businessIds.Length]);
    }
}
