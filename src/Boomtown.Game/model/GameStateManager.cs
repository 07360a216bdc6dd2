namespace Assets.Scripts.Varnok;

public static class GameStateManager
{
    public static GameState CreateDefaultGameData() => new();

    /// <summary>A level in its starting state, sharing nothing with any other.</summary>
    public static World CreateDefaultLevel(int id) => id switch
    {
        3 => GameStateLevel3.CreateGameData(),
        2 => GameStateLevel2.CreateGameData(),
        _ => GameStateLevel1.CreateGameData(),
    };
}
