/*
 * Changes the settings through their panel and checks what follows in the sounds, the player's
 * data and the prices on the cards. The sound switches are read again after Restart, to show that
 * they are kept. IsOn finds a toggle by its text, so the panel must be open when it is called.
 */
namespace Boomtown.Tests.Screens;

public class SettingsTests : ScreenTest
{
    private const string Words = "Words: 1.234 million";
    private const string Letters = "Letters: 1.234 C";

    [Fact]
    public void Music_and_sound_are_switched_at_once_and_stay_so()
    {
        Start();
        Assert.True(Platform.Sounds["music"].IsPlaying);
        Click("Settings", "Music", "Sound effects", "Close", "RunButton");
        Assert.Equal((false, 0), (Platform.Sounds["music"].IsPlaying, Platform.Sounds["timer"].Plays));

        Restart();
        Click("Settings");
        Assert.Equal((false, false, false), (IsOn("Music"), IsOn("Sound effects"), Platform.Sounds["music"].IsPlaying));
        Click("Music", "Sound effects", "Close", "RunButton");
        // One play in all: the run started while the effects were off added none.
        Assert.Equal((true, 1), (Platform.Sounds["music"].IsPlaying, Platform.Sounds["timer"].Plays));
    }

    /// <summary>
    /// Pressing either line moves on to the other format, even the line that is not on: with
    /// illions, both lead to chars.
    /// </summary>
    [Theory]
    [InlineData("illions", Letters, "chars", "10 D")]
    [InlineData("illions", Words, "chars", "10 D")]
    [InlineData("chars", Letters, "illions", "10 billion")]
    [InlineData("chars", Words, "illions", "10 billion")]
    [InlineData("science", Letters, "chars", "10 D")]
    public void Exactly_one_number_format_is_on_and_the_prices_follow_it(string before, string clicked, string after, string price)
    {
        Start(player: player => player.Scale = before);
        Assert.Equal(before, Player.Scale);
        Click("Settings", clicked);
        Assert.Equal((after, after == "illions", after == "chars"), (Player.Scale, IsOn(Words), IsOn(Letters)));

        Click("Close", "Managers");
        Shows(Find("Manager_9"), price);
        Click("Close", "Upgrades");
        Shows(Find("Upgrade_8"), price);
    }

    [Theory]
    [InlineData(PlatformKind.Phone, "Device ID: a1b2")]
    [InlineData(PlatformKind.OtherDesktop, null)]
    public void Only_a_phone_shows_its_identifier(PlatformKind kind, string? line)
    {
        (Platform.Kind, Platform.DeviceId) = (kind, "a1b2");
        Start();
        Click("Settings");
        // Find gives null when no text starts with Device, which is what the desktop case expects.
        Assert.Equal(line, Texts.Find(text => text.StartsWith("Device")));
    }

    private bool IsOn(string toggle) => ((Toggle)ButtonFor(toggle)).IsOn;
}
