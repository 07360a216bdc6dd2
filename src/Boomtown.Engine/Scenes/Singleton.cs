namespace Boomtown.Engine;

/// <summary>A component that exists once. A second copy destroys its own node; a destroyed one counts as missing.</summary>
public abstract class Singleton<TSelf> : Component
    where TSelf : Singleton<TSelf>
{
    private static TSelf? current;

    public static TSelf instance => current ?? throw new InvalidOperationException($"There is no {typeof(TSelf).Name} on the stage.");

    public static bool Exists => current is not null;

    internal override void Create()
    {
        current ??= (TSelf)this;
        if (current == this)
            base.Create();
        else
            Node.Destroy();
    }

    internal override void Destroy()
    {
        base.Destroy();
        if (current == this)
            current = null;
    }
}
