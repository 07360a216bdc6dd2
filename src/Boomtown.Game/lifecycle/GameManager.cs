using Assets.Scripts.Item;
using Assets.Scripts.UI;

namespace Assets.Scripts;

/// <summary>The hub of the running game: owns the player's record and the loaded level, and lists their views.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public delegate void OnItemsLoaded();
    public delegate void OnCashChanged();
    public delegate void OfflineEarnings(double elapsed, double cashEarned);

    public event OnItemsLoaded OnItemsLoadedEvent = delegate { };

    /// <summary>Raised every frame.</summary>
    public event OnCashChanged? OnCashChange;

    /// <summary>Raised when the time away has been paid.</summary>
    public event OfflineEarnings? OfflineEarningsCalculated;

    public List<BusinessItem> BusinessItems { get; } = [];

    public List<ManagerItem> ManagerItems { get; } = [];

    public List<UpgradeItem> UpgradeItems { get; } = [];

    public List<ProductItem> ProductItems { get; } = [];

    public List<MilestoneItem> MilestoneItems { get; } = [];

    public List<MilestoneItem> MilestoneGalleryItems { get; } = [];

    public List<TapEffectUI> TapEffect { get; } = [];

    public GameState GameState { get; private set; } = null!;

    public World World { get; private set; } = null!;

    /// <summary>Saves and switches to another level. If the save fails, the player stays in this one.</summary>
    /// <param name="gameId">0 leaves the level to load as it is.</param>
    /// <returns>Why the game could not be saved, or null when it switched.</returns>
    public string? LoadNewWorld(int gameId)
    {
        int staying = GameState.LoadWorld;
        if (gameId != 0)
            GameState.LoadWorld = gameId;
        if (Save() is { } failure)
        {
            // Else the next save would record a switch that never happened, and the next launch would make it.
            GameState.LoadWorld = staying;
            return failure;
        }

        Node.Destroy();
        Stage.LoadScene(BoomtownGame.SceneName);
        return null;
    }

    /// <returns>The cash that the managed businesses were paid.</returns>
    public double TimeJumpHours(int hours) => TimeJump(hours * 3600.0);

    /// <inheritdoc cref="TimeJumpHours"/>
    public double TimeJumpDays(int days) => TimeJump(days * 86400.0);

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        Load();
        LoadSpriteSheets();
        currentUtc = Device.UtcNow;
        Begin(Setup());
        Device.Log("StartUp");
    }

    protected override void OnFrame()
    {
        CountTimeOnScreen();
        OnCashChange?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        // The check that is still to come covers this pause as well.
        if (www is null)
            return;

        if (paused)
        {
            if (Save() is null)
                Device.Log("Sleep");
            BeginAbsence();
        }
        else
        {
            Begin(FetchAndCheckTime());
            Device.Log("Wake Up");
        }
    }

    protected override void OnQuit()
    {
        if (Save() is null)
            Device.Log("Shutdown");
        else
            Stage.ExitCode = 1;
    }

    private double TimeJump(double seconds) =>
        World.Businesses.Where(business => business.ManagerUnlocked).Sum(business => business.ProfitGrowth(seconds, World));
}
