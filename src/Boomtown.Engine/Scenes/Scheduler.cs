namespace Boomtown.Engine;

/// <summary>Calls the live components and their routines. It never hears of inactive ones, so they cost nothing.</summary>
internal sealed class Scheduler(Stage stage)
{
    private readonly SortedSet<Component> live = new(Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order)));
    private readonly List<Routine> routines = [];

    // Callbacks activate and deactivate nodes, so every pass walks a copy.
    private Component[]? snapshot;
    private long entered;

    public long NextOrder() => entered++;

    public void SetLive(Component component, bool isLive)
    {
        snapshot = null;
        if (isLive)
        {
            live.Add(component);
            return;
        }

        live.Remove(component);
        foreach (var routine in routines)
        {
            if (routine.Owner == component)
                routine.Stop();
        }
    }

    public Routine Begin(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, stage);
        routines.Add(routine);
        routine.StepIfDue();
        return routine;
    }

    public void RunFrame()
    {
        // A first frame can bring more components on stage, and theirs follow in the same frame.
        for (bool any = true; any;)
        {
            any = false;
            ForEachLive(component => any |= component.RunFirstFrame());
        }

        ForEachLive(static component => component.RunFrame());
        for (int i = 0; i < routines.Count; i++)
            routines[i].StepIfDue();
        routines.RemoveAll(static routine => !routine.IsRunning);
        ForEachLive(static component => component.RunAfterFrame());
    }

    public void ForEachLive(Action<Component> call)
    {
        foreach (var component in snapshot ??= [.. live])
        {
            if (component.Node.IsLive)
                call(component);
        }
    }
}
