/*
 * Checks the life of nodes: the order of their callbacks, their routines, scene loads, singletons
 * and faults. Probes made by Noting write down each callback as name.callback, and Ticking writes
 * a name each time its routine runs. A test changes the tree, runs a frame and compares the whole
 * record, so a missing, extra or misplaced call fails it. Calls to Heard whose result is dropped
 * only clear the record of the setup.
 */
using System.Numerics;

namespace Boomtown.Tests.Staging;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void CallbacksComeInAFixedOrder()
    {
        var a = Noting("a", Noting("b").Node);
        Stage.Root.Add(a.Node);
        Assert.Equal("a.create b.create a.activate b.activate", Heard());

        // A routine runs up to its first wait inside the call that starts it, so it is heard
        // before any frame.
        a.Start(Ticking("routine"));
        Assert.Equal("routine", Heard());

        Platform.Step();
        Assert.Equal("a.first b.first a.frame b.frame routine a.after b.after", Heard());

        // The second call changes nothing and must not be heard, and the step taken while paused
        // runs no callbacks.
        Stage.SetPaused(true);
        Stage.SetPaused(true);
        Platform.Step();
        Stage.SetPaused(false);
        Platform.Step();
        Assert.Equal("a.pause b.pause a.resume b.resume a.frame b.frame routine a.after b.after", Heard());

        Stage.RequestQuit();
        Platform.Step();
        Assert.EndsWith("b.after a.quit b.quit a.destroy b.destroy", Heard());
    }

    [Fact]
    public void AnInactiveNodeIsOnlyCreatedAndKeepsItsPlaceInTheOrder()
    {
        var sleeper = Noting("a", Noting("b").Node).Node;
        sleeper.Active = false;
        Show(sleeper, Probe.On("frame", () => Note("other")).Node);
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Assert.Equal("a.create b.create other", Heard());

        // The woken nodes run before the probe that was active all along: the place in the tree
        // decides, not the time of activation.
        sleeper.Active = true;
        Platform.Step();
        Assert.Equal("a.activate b.activate a.first b.first a.frame b.frame other a.after b.after", Heard());

        // The child was switched off by itself, so it stays off when its parent returns. The
        // parent is activated again but has no second first frame.
        sleeper.Children[0].Active = false;
        sleeper.Active = false;
        sleeper.Active = true;
        Platform.Step();
        Assert.Equal("a.activate a.frame other a.after", Heard());
    }

    /// <summary>
    /// A node added during create or first still joins the same frame in full. One added during
    /// frame is too late for that frame's first, so it is only created and activated and must get
    /// neither frame nor after.
    /// </summary>
    [Theory]
    [InlineData("create", "a.create a.activate a.first a.frame a.after")]
    [InlineData("first", "a.create a.activate a.first a.frame a.after")]
    [InlineData("frame", "a.create a.activate")]
    public void ANodeAddedByACallbackHasNoFrameBeforeItsFirst(string callback, string expected)
    {
        Show(Probe.On(callback, () => Stage.Root.Add(Noting("a").Node)).Node);
        Assert.Equal(expected, Heard());
    }

    /// <summary>
    /// The victim stands behind the probe and so is reached later in each round. Destroyed before
    /// its own create, it hears nothing at all; after that, destroy is the last thing it hears,
    /// even with another step.
    /// </summary>
    [Theory]
    [InlineData("create", "")]
    [InlineData("activate", "a.create a.destroy")]
    [InlineData("first", "a.create a.activate a.destroy")]
    [InlineData("frame", "a.create a.activate a.first a.destroy")]
    public void ANodeDestroyedByAnEarlierCallbackHearsNoMore(string callback, string expected)
    {
        var victim = Noting("a").Node;
        var scene = new Widget();
        scene.Add(Probe.On(callback, victim.Destroy).Node, victim);
        Show(scene);
        Platform.Step();
        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void ANodeThatDestroysItselfAgainIsDestroyedOnce()
    {
        int calls = 0;
        Node node = null!;
        node = Probe.On("destroy", () =>
        {
            // The limit ends the recursion if destroying were to repeat, so that the test fails
            // with a count instead of overflowing the stack.
            if (++calls < 5)
                node.Destroy();
        }).Node;
        Show(node);

        node.Destroy();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void RoutinesResumeInTheOrderStartedAndNeverInTheFrameThatStartedThem()
    {
        var (early, late) = (Silent(), Silent());
        Show(early.Node, late.Node);
        // Started first although its node stands second. Its routine is also resumed first, so the
        // order of starting decides and not the place on the stage.
        late.Start(Starter());
        early.Start(Ticking("b"));
        Assert.Equal("b", Heard());

        Platform.Step();
        // The routine c runs once, when a starts it, and is not resumed in the same frame. From
        // the next frame on it follows b, which was started before it.
        Assert.Equal("a c b", Heard());
        Platform.Step();
        Assert.Equal("b c", Heard());

        IEnumerable<Wait> Starter()
        {
            yield return Wait.NextFrame;
            Note("a");
            early.Start(Ticking("c"));
        }
    }

    [Fact]
    public void ARoutineWaitsForSecondsOfPlayAndForAWebAnswer()
    {
        var probe = Silent();
        Show(probe.Node);
        Platform.Web.Holds = true;
        var routine = probe.Start(Steps());

        // 1.5 s and 0.25 s count, the 100 s spent paused don't. That makes 1.75 of 2 seconds, so
        // nothing is heard yet.
        Platform.Step(1.5);
        Stage.SetPaused(true);
        Platform.Step(100);
        Stage.SetPaused(false);
        Platform.Step(0.25);
        Assert.Equal("", Heard());

        // The wait for seconds ends here, but the web answer is held back, so further frames bring
        // nothing more.
        Platform.Run(5, frameSeconds: 0.5);
        Assert.Equal("waited", Heard());

        Platform.Web.Answer();
        Platform.Step();
        Assert.Equal(("answered", false), (Heard(), routine.IsRunning));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(2);
            Note("waited");
            yield return Wait.For(Platform.Get("https://example.com/"));
            Note("answered");
        }
    }

    [Fact]
    public void ARoutineEndsForGoodWithItsNode()
    {
        var (hidden, destroyed, blinking) = (Silent(), Silent(), Silent());
        var parent = new Node();
        parent.Add(hidden.Node);
        Show(parent, destroyed.Node, blinking.Node);
        Routine[] routines = [hidden.Start(Ticking("hidden")), destroyed.Start(Ticking("destroyed")), blinking.Start(Blink())];
        Heard();

        destroyed.Node.Destroy();
        parent.Active = false;
        // Started beneath an inactive parent, this routine doesn't even run its first step, and it
        // doesn't begin when the parent returns.
        hidden.Start(Ticking("too late"));
        parent.Active = true;
        Platform.Step();
        Assert.Equal("", Heard());
        Assert.DoesNotContain(routines, routine => routine.IsRunning);

        // Switches its own node off and on while it is running. That brief moment is enough to end
        // it, so the note after the wait is not reached.
        IEnumerable<Wait> Blink()
        {
            blinking.Node.Active = false;
            blinking.Node.Active = true;
            yield return Wait.NextFrame;
            Note("blinking");
        }
    }

    [Fact]
    public void OnceASceneLoadIsAskedForOnlyTheSurvivorsRun()
    {
        Scenes["next"] = () => Noting("new").Node;
        var (old, survivor) = (Noting("old"), Silent());
        survivor.Node.SurvivesSceneLoad = true;
        Stage.Root.Add(Probe.On("frame", () => Stage.LoadScene("next")).Node, old.Node, survivor.Node);
        old.Start(Ticking("old.routine"));
        survivor.Start(Ticking("survivor"));
        Heard();

        Platform.Step();
        // The load is asked for in the frame round, before the old node has its turn, so that node
        // gets no frame and its routine doesn't resume. The survivor's routine does.
        Assert.Equal("old.first old.destroy survivor", Heard());

        Platform.Step(5);
        Assert.Equal("new.create new.activate new.first new.frame survivor new.after", Heard());
        // The 5 seconds that passed over the load are not counted as play time in the new scene's
        // first frame.
        Assert.Equal(0, Stage.FrameSeconds);
    }

    [Fact]
    public void ASecondSingletonGoesAndADestroyedOneCountsAsMissing()
    {
        // Three nodes of their own, because a surplus singleton takes its whole node with it: only
        // the first remains among the root's children.
        var (first, second, third) = (new Node().Attach(new Only()), new Node().Attach(new Only()), new Node().Attach(new Only()));
        Show(first.Node, second.Node);
        Assert.Same(first, Only.instance);
        Assert.Equal([first.Node], Stage.Root.Children);

        first.Node.Destroy();
        Assert.False(Only.Exists);

        Show(third.Node);
        Assert.Same(third, Only.instance);
    }

    [Fact]
    public void AFaultIsReportedAndEverythingElseGoesOn()
    {
        List<string> faults = [];
        Platform.FaultHandler = fault => faults.Add(fault.Message);
        // Throws in each of its callbacks, with the callback's name as the message, so the list of
        // faults shows that it went on being called after each failure.
        var (broken, sound) = (new Probe(Fail), Noting("a"));
        Show(broken.Node, sound.Node, new Button { Clicked = () => Fail("click") });
        var routine = broken.Start(Failing());
        sound.Start(Ticking("routine"));
        Heard();

        Platform.Click(Vector2.One);
        // A routine that throws is over, while the sound probe and its routine miss nothing in
        // that frame.
        Assert.Equal(("a.frame routine a.after", false), (Heard(), routine.IsRunning));
        Platform.Quit();
        Assert.Equal("a.quit a.destroy", Heard());
        Assert.Equal("create activate first frame after click frame routine after quit destroy", string.Join(' ', faults));

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.NextFrame;
            Fail("routine");
        }
    }

    [Fact]
    public void OnTheHeadlessPlatformAFaultFailsTheTest() =>
        Assert.Throws<InvalidOperationException>(() => Show(Probe.On("frame", () => Fail("frame")).Node));

    private static void Fail(string where) => throw new InvalidOperationException(where);

    private static Probe Silent() => new(_ => { });

    private Probe Noting(string name, params Node[] children) => new(callback => Note($"{name}.{callback}"), children);

    private IEnumerable<Wait> Ticking(string name)
    {
        // Has no end of its own, so it falls silent only when the engine stops resuming it.
        while (true)
        {
            Note(name);
            yield return Wait.NextFrame;
        }
    }

    private sealed class Only : Singleton<Only>;
}
