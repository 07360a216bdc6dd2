/*
 * Builds the settings dialog from four switches, a caption above the two number formats and a
 * device label at the bottom. The constructor lays out the widgets first, hands them to an
 * attached SettingsPanelUI, and then connects the switches to its handlers. Switch adds its own
 * repaint handler, so track and knob follow IsOn without help from that controller.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class SettingsPanel : Dialog
{
    public SettingsPanel()
        : base("Settings", () => MainUIController.instance.OnClickSettingsHide(), bodyHeight: 560)
    {
        Body.Add(
            new Flow { Spacing = 10, Padding = 20 }.Holding(
                Switch("Music", Icon("ui/Music")).As(out var music),
                Switch("Sound effects", Icon("ui/Sound")).As(out var sound),
                Note("Write large numbers with", 24).At(Inset(0), Top(6, 52)),
                Switch("Words: 1.234 million", Icon("ui/Cash")).As(out var words),
                Switch("Letters: 1.234 C", Icon("ui/Cash")).As(out var letters)),
            Note(size: 20).At(Inset(24), Bottom(10, 28)).As(out var device));

        var settings = Attach(new SettingsPanelUI
        {
            music = music,
            soundFx = sound,
            numberFormatIllions = words,
            numberFormatChars = letters,
            deviceId = device,
        });
        music.Changed += settings.OnMusicToggle;
        sound.Changed += settings.OnSoundFxToggle;
        words.Changed += settings.OnBignumberIllionsToggle;
        letters.Changed += settings.OnBignumberCharsToggle;
    }

    private static Toggle Switch(string name, Image icon)
    {
        var toggle = new Toggle { Picture = new Plate(18), Y = Top(0, 104) }.Holding(
            Border(Sand, 18),
            Medallion(icon).At(Left(14, 76), Center(76)),
            Heading(name, 28, Alignment.Left).At(Inset(106, 140), Inset(0)),
            Pill(Sand).At(Right(20, 108), Center(60)).As(out var track).Holding(
                Pill(Color.White).At(Left(6, 48), Center(48)).As(out var knob).Holding(Border(Ink)),
                Border(Ink)));
        // The switch is built in its off look, a Sand track with the knob 6 from the left, and
        // only this handler changes that. When IsOn is true, the 48 wide knob goes 6 from the
        // right. A state set without raising Changed would leave the old look.
        toggle.Changed += () =>
        {
            track.Tint = toggle.IsOn ? Green : Sand;
            knob.X = toggle.IsOn ? Right(6, 48) : Left(6, 48);
        };
        return toggle;
    }
}
