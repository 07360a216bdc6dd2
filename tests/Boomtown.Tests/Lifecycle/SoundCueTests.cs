/*
 * Checks which sounds play for events in the game, by looking at the platform's record of sounds
 * rather than listening. Cue names passed to AudioManager differ from sound names: several cues
 * can share one sound. Time moves only through Platform.Step, so a sound goes on playing until a
 * test steps past its end.
 */
using Assets.Scripts;

namespace Boomtown.Tests.Lifecycle;

public sealed class SoundCueTests : GameTest
{
    private static AudioManager Audio => AudioManager.instance;

    /// <summary>
    /// Sorted names of what plays at this moment, music included, which is why the first test turns
    /// music off.
    /// </summary>
    private IEnumerable<string> Sounding => Platform.Sounds.Where(sound => sound.Value.IsPlaying).Select(sound => sound.Key).Order();

    [Fact]
    public void EachEventHasItsSoundAlsoAfterALevelSwitch()
    {
        Start(player: player => (player.Music, player.Gold) = (false, 100));
        Hub.LoadNewWorld(3);
        AwaitLoading();
        World.Balance = 1e100;
        (Action Act, string[] Sounds)[] cases =
        [
            (() => World.Purchase(World.Businesses[0], 1), ["buy"]),
            (() => World.Purchase(World.Businesses[0], 100), ["buy", "milestone"]),
            (() => World.UnlockManager(World.Managers[0]), ["buy"]),
            (() => World.UnlockUpgrade(World.Upgrades[0]), ["buy"]),
            (() => World.UnlockProduct(World.Products[0]), ["buy"]),
            (() => World.UnlockProductWithOutCheck(new Product()), ["buy"]),
            (Hub.BusinessItems[1].StartBusiness, ["timer"]),
            (() => Audio.Playsound("reward"), ["reward"]),
            (() => Audio.Playsound("BuyStore"), []),
        ];

        foreach (var (act, sounds) in cases)
        {
            // Lets the previous case's sound end, so that it neither counts here nor blocks the
            // same cue. The cases share one game and depend on their order.
            Platform.Step(1);
            act();
            Assert.Equal(sounds, Sounding);
        }
    }

    [Fact]
    public void ACueIsDroppedWhileItsSoundStillPlays()
    {
        Start();

        Audio.Playsound("hiremanager");
        Audio.Playsound("buystore");
        Audio.Playsound("starttimer");

        // The first two cues share the buy sound, so the second is dropped; the timer is a
        // separate sound and still starts.
        Assert.Equal((1, 1), (Platform.Sounds["buy"].Plays, Platform.Sounds["timer"].Plays));
    }

    [Fact]
    public void MusicAndEffectsAreSwitchedApart()
    {
        Start(player: player => player.SoundFx = false);
        Hub.LoadNewWorld(2);
        AwaitLoading();
        Audio.Playsound("buystore");
        Assert.Equal(["music"], Sounding);

        (Player.Music, Player.SoundFx) = (false, true);
        // The toggles apply the settings changed just above: the music that was playing stops, and
        // the effect that was silent before is now heard.
        Audio.ToggleBackgroundMusic();
        Audio.ToggleSoundFx();
        Audio.Playsound("buystore");

        Assert.Equal(["buy"], Sounding);
    }
}
