/*
 * Turns events of the level into sound cues. On the first frame it takes both audio settings from
 * the game state and subscribes to the level's purchase and milestone events. Each handler then
 * passes a cue name to Playsound, which picks the source and plays it if effects are on.
 */
namespace Assets.Scripts;

/// <summary>Plays the music, and a cue for each purchase and milestone of the loaded level.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required ISoundSource BuySound;
    public required ISoundSource TimerSound;
    public required ISoundSource MultiplierSound;
    public required ISoundSource RewardSound;
    public required ISoundSource MusicSource;

    private bool soundFxEnabled;

    /// <summary>A cue whose sound is still playing is dropped.</summary>
    public void Playsound(string soundName)
    {
        var source = soundName switch
        {
            "buystore" or "buyupgrade" or "hiremanager" or "buyitem" => BuySound,
            "starttimer" => TimerSound,
            "multiplier" => MultiplierSound,
            "reward" => RewardSound,
            _ => null,
        };
        // An unknown name leaves the source null, which the pattern rejects too.
        if (soundFxEnabled && source is { IsPlaying: false })
            source.Play();
    }

    /// <summary>
    /// Follows the setting rather than flipping it, so GameState.Music must be changed before the
    /// call.
    /// </summary>
    public void ToggleBackgroundMusic()
    {
        if (GameManager.instance.GameState.Music)
            MusicSource.Play();
        else
            MusicSource.Stop();
    }

    /// <summary>
    /// Playsound reads this copy, so a change to GameState.SoundFx has no effect until this runs.
    /// </summary>
    public void ToggleSoundFx() => soundFxEnabled = GameManager.instance.GameState.SoundFx;

    /// <summary>
    /// Needs GameState and World, which GameManager fills in its OnCreate, so that must have run
    /// first.
    /// </summary>
    protected override void OnFirstFrame()
    {
        ToggleBackgroundMusic();
        ToggleSoundFx();

        var world = GameManager.instance.World;
        world.OnGoldPurchase += OnGoldPurchased;
        world.OnProductPurchase += OnProductPurchase;
        world.OnMilestoneAchieve += OnMilestoneAchieved;
        world.OnBusinessPurchase += OnBusinessPurchase;
        world.OnManagerPurchase += OnManagerPurchase;
        world.OnUpgradePurchase += OnUpgradePurchase;
    }

    protected override void OnDestroy() => MusicSource.Stop();

    private void OnGoldPurchased(Product product) => Playsound("buyitem");

    private void OnProductPurchase(Product product) => Playsound("buyupgrade");

    private void OnMilestoneAchieved(Milestone milestone) => Playsound("multiplier");

    private void OnBusinessPurchase(Business business) => Playsound("buystore");

    private void OnManagerPurchase(Manager manager) => Playsound("hiremanager");

    private void OnUpgradePurchase(Upgrade upgrade) => Playsound("buyupgrade");
}
