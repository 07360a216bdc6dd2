/*
 * Lets a test listen to a component's life. Each overridden callback passes its name to one
 * delegate, and On narrows that to a single callback. Start and the two Sees properties open
 * protected members of Component to the tests.
 */
namespace Boomtown.Tests.Staging;

/// <summary>A component on a widget of its own, which tells of each callback by name.</summary>
internal sealed class Probe : Component
{
    private readonly Action<string> called;

    public Probe(Action<string> called, params Node[] children)
    {
        // Set before the component is attached, because the callbacks call it without a check for
        // null.
        this.called = called;
        new Widget().Attach(this).Node.Add(children);
    }

    public bool SeesEscape => KeyReleased(Key.Escape);

    public bool SeesPress => PointerPressed;

    public static Probe On(string callback, Action action) => new(name =>
    {
        if (name == callback)
            action();
    });

    public Routine Start(IEnumerable<Wait> steps) => Begin(steps);

    protected override void OnCreate() => called("create");

    protected override void OnActivate() => called("activate");

    protected override void OnFirstFrame() => called("first");

    protected override void OnFrame() => called("frame");

    protected override void OnAfterFrame() => called("after");

    protected override void OnPause(bool paused) => called(paused ? "pause" : "resume");

    protected override void OnQuit() => called("quit");

    protected override void OnDestroy() => called("destroy");
}
