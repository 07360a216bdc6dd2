using System.Numerics;
using Assets.Scripts.Scene;

namespace Assets.Scripts;

/// <summary>What a platform needs to start the game.</summary>
public static class BoomtownGame
{
    public const string Title = "Boomtown";
    public const string SceneName = "Game";

    /// <summary>The directory of the saves, within the platform's data directory.</summary>
    public const string SavesFolder = "userData";

    public static Vector2 StageSize { get; } = new(720, 1280);

    public static AssetLibrary Assets { get; } = new(typeof(BoomtownGame).Assembly);

    public static Stage Launch(IPlatform platform)
    {
        var stage = new Stage(platform, StageSize, new Dictionary<string, Func<Node>> { [SceneName] = GameScene.Build });
        stage.LoadScene(SceneName);
        return stage;
    }
}
