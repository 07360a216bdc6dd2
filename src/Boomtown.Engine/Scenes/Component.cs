namespace Boomtown.Engine;

/// <summary>Behaviour attached to a node. Components are called in the order in which they entered the stage.</summary>
public abstract class Component
{
    private bool created;
    private bool activationAnnounced;
    private bool hadFirstFrame;

    public Node Node { get; internal set; } = null!;

    /// <summary>The own node, for a component that sits on a widget.</summary>
    public Widget Widget => (Widget)Node;

    internal long Order { get; private set; }

    protected Stage Stage { get; private set; } = null!;

    protected bool PointerPressed => Stage.Input.Reaches(Node) && Stage.Input.PointerPressed;

    protected bool KeyReleased(Key key) => Stage.Input.Reaches(Node) && Stage.Input.Released(key);

    /// <summary>Runs the routine's first step at once. It ends when the node is deactivated or destroyed.</summary>
    protected Routine Begin(IEnumerable<Wait> steps) => Stage.Scheduler.Begin(this, steps);

    /// <summary>Once, when the node enters the stage, whether it is active or not.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the node becomes live; the first time, after every creation step of its tree.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Once, after the frame's clicks and before any component's <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Every frame, before the routines resume.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after all other work.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Enter(Stage stage)
    {
        Stage = stage;
        Order = stage.Scheduler.NextOrder();
    }

    internal virtual void Create()
    {
        created = true;
        Call(static self => self.OnCreate());
    }

    internal virtual void Destroy()
    {
        if (!created)
            return;
        created = false;
        Call(static self => self.OnDestroy());
    }

    internal void SetLive(bool live)
    {
        activationAnnounced = false;
        Stage.Scheduler.SetLive(this, live);
    }

    internal void AnnounceActivation()
    {
        if (!created || !Node.IsLive || activationAnnounced)
            return;
        activationAnnounced = true;
        Call(static self => self.OnActivate());
    }

    /// <returns>Whether it was this component's first frame.</returns>
    internal bool RunFirstFrame()
    {
        if (hadFirstFrame)
            return false;
        hadFirstFrame = true;
        Call(static self => self.OnFirstFrame());
        return true;
    }

    internal void RunFrame()
    {
        if (hadFirstFrame)
            Call(static self => self.OnFrame());
    }

    internal void RunAfterFrame()
    {
        if (hadFirstFrame)
            Call(static self => self.OnAfterFrame());
    }

    internal void RunPause(bool paused) => Call(self => self.OnPause(paused));

    internal void RunQuit() => Call(static self => self.OnQuit());

    private void Call(Action<Component> callback) => Stage.Guard(this, callback);
}
