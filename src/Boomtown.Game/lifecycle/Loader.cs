namespace Assets.Scripts;

/// <summary>The first component of the scene: creates the objects that every other one relies on.</summary>
public sealed class Loader : Component
{
    public required Func<Node> gameManager;
    public required Func<Node> audioManager;
    public required Func<Node> adManager;

    protected override void OnCreate()
    {
        if (!GameManager.Exists)
            Stage.Root.Add(gameManager());
        if (!AudioManager.Exists)
            Stage.Root.Add(audioManager());
        if (!AdManager.Exists)
            Stage.Root.Add(adManager());
    }

    protected override void OnFirstFrame()
    {
        if (Device.Platform.Kind == PlatformKind.Windows)
            Device.Platform.ResizeWindow(360, 640);
    }
}
