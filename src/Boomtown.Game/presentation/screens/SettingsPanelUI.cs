/*
 * Carries the settings between the toggles and the player's data: the first frame sets the toggles
 * from the player, and each handler writes a change back. The two number format toggles act as a
 * pair, and both go through ChooseScale, which keeps exactly one of them on.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed class SettingsPanelUI : Component
{
    public required Toggle music;
    public required Toggle soundFx;
    public required Toggle numberFormatIllions;
    public required Toggle numberFormatChars;
    public required Label deviceId;

    public void OnMusicToggle()
    {
        // Stored before the call, which is not told the new state.
        Player.Music = music.IsOn;
        AudioManager.instance.ToggleBackgroundMusic();
    }

    public void OnSoundFxToggle()
    {
        Player.SoundFx = soundFx.IsOn;
        AudioManager.instance.ToggleSoundFx();
    }

    public void OnBignumberIllionsToggle() => ChooseScale(illions: numberFormatIllions.IsOn);

    /// <summary>
    /// Inverted, because switching this one off means choosing the other scale.
    /// </summary>
    public void OnBignumberCharsToggle() => ChooseScale(illions: !numberFormatChars.IsOn);

    protected override void OnFirstFrame()
    {
        music.IsOn = Player.Music;
        soundFx.IsOn = Player.SoundFx;
        numberFormatIllions.IsOn = Player.Scale == NumberScale.Illions;
        numberFormatChars.IsOn = Player.Scale == NumberScale.Chars;
        if (Device.Platform.Kind == PlatformKind.Phone)
            deviceId.Text = "Device ID: " + Device.Platform.DeviceId;
    }

    private static void UpdateAllNumberTexts()
    {
        Hub.ManagerItems.ForEach(card => card.UpdateCostText());
        Hub.UpgradeItems.ForEach(card => card.UpdateCostText());
    }

    private void ChooseScale(bool illions)
    {
        Player.Scale = illions ? NumberScale.Illions : NumberScale.Chars;
        numberFormatIllions.IsOn = illions;
        numberFormatChars.IsOn = !illions;
        // Comes after the new scale is stored. The balances need no call, as the main screen
        // rewrites them on each frame.
        UpdateAllNumberTexts();
    }
}
