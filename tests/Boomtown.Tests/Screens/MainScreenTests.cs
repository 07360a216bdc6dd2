/*
 * Checks what lies around the single panels: loading, opening and closing, the written cash,
 * badges, the back key, screenshots, and the layout of buildings and stage. Most tests begin with
 * Start, but those that watch the launch itself or need a bare stage call Prepare, Launch or
 * LaunchWith instead. The screenshot tests share CapturePath and the helpers at the top, which put
 * something odd at that name, press S and compare the files and the last log lines with what was
 * there before.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Assets.Scripts;

namespace Boomtown.Tests.Screens;

public class MainScreenTests : ScreenTest
{
    private string CapturePath => Path.Combine(Platform.DataDirectory, "Capture.png");

    /// <param name="what">Null for nothing at all, in a folder that is not there.</param>
    private async Task ReplacesTheLinkTo(string? what)
    {
        Start();
        string elsewhere = Path.Combine(Platform.DataDirectory, "elsewhere");
        string end = Path.Combine(elsewhere, "Capture.png");
        // With null neither the folder nor the file is made, so the link leads nowhere.
        if (what is not null)
            StrangeFiles.Make(what, Path.Combine(Directory.CreateDirectory(elsewhere).FullName, "Capture.png"));
        File.CreateSymbolicLink(CapturePath, end);
        string before = StrangeFiles.Describe(end);

        // Opening a pipe can block for good when nobody is at its other end. On a thread of its
        // own with a time limit, that ends as a failed test and not as a run that hangs.
        await Task.Run(() => Platform.Press(Key.S)).WaitAsync(TimeSpan.FromSeconds(10));

        // A PNG file holds these three letters in its second to fourth byte, so this tells a real
        // picture from an empty or foreign file.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(CapturePath)[1..4]);
        Assert.Equal(FileKind.File, WholeFile.KindAt(CapturePath));
        Assert.Equal(before, StrangeFiles.Describe(end));
        // Nothing may be added beside the link's target, such as a scratch file, and a folder that
        // was missing must still be missing.
        Assert.Equal(what is null ? [] : ["Capture.png"], Directory.Exists(elsewhere) ? Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName) : []);
    }

    /// <summary>Presses S, and finds the last picture or whatever else was at its name as it was.</summary>
    private void FailsAndLeavesWhatWasThere()
    {
        var before = Captures();

        Platform.Press(Key.S);

        Assert.StartsWith($"Could not save the screenshot to {CapturePath}", Platform.LogLines[^1]);
        Assert.Equal(before, Captures());
        // The click proves that the game still runs and answers after the failure.
        Click("Shop");

        // Takes in all names that begin with Capture, so a scratch file left behind counts as a
        // difference. A folder is listed with null for its content.
        List<(string?, string?)> Captures() =>
            [.. Directory.GetFileSystemEntries(Platform.DataDirectory, "Capture*").Order().Select(path => (Path.GetFileName(path), File.Exists(path) ? File.ReadAllText(path) : null))];
    }

    /// <summary>Takes a picture, moves it into a folder of its own and puts a link to it in its place.</summary>
    /// <returns>Where the picture is now.</returns>
    private string PicturesFolder => Directory.CreateDirectory(Path.Combine(Platform.DataDirectory, "pictures")).FullName;

    private string LinkToAnOlderPicture() => LinkToAnOlderPicture(Path.Combine(PicturesFolder, "Capture.png"));

    private string LinkToAnOlderPicture(string older)
    {
        // The game takes the picture itself, because a link is followed only if it leads to a
        // picture.
        Platform.Press(Key.S);
        File.Move(CapturePath, older);
        File.CreateSymbolicLink(CapturePath, older);
        // Opens a panel so that the next picture differs from this one. The callers compare the
        // bytes to see which file was written, which would fail on two pictures of the same
        // screen.
        Click("Shop");
        return older;
    }

    [Fact]
    public void The_loading_panel_hides_the_game_for_two_seconds_and_leaves_no_panel_open()
    {
        // Launches by hand, since the test has to look at the game while the loading panel is
        // still there.
        Prepare();
        Platform.Launch(BoomtownGame.Launch);
        Platform.Step();
        // Stops just short of the two seconds; the 0.2 further down goes past them.
        Platform.Run(1.9, frameSeconds: 0.1);
        Shows("Boomtown");
        Assert.Empty(ButtonsInView());

        Skip(0.2);
        Hides("Boomtown");
        Shows("Managers", "Restaurant");
        Assert.DoesNotContain(ButtonsInView(), button => button.Name == "Close");
    }

    [Theory]
    [InlineData("Managers", "Managers")]
    [InlineData("Upgrades", "Upgrades")]
    [InlineData("Investors", "Investors")]
    [InlineData("Milestones", "Milestones")]
    [InlineData("Shop", "Shop")]
    [InlineData("Levels", "Levels")]
    [InlineData("Settings", "Settings")]
    [InlineData("Statistics", "Statistics")]
    [InlineData("Details", "Business details")]
    [InlineData("FreeGift", "Free gift")]
    [InlineData("Boost", "Profit boost")]
    public void A_panel_has_a_title_and_a_close_button_and_keeps_clicks_from_the_game(string button, string title)
    {
        Start();
        // Remembers the buttons of the bare game. None of them may be in view under the panel, and
        // the same ones must be back in the same order after Close.
        var main = ButtonsInView().ToList();
        Click(button);
        Shows(title);
        Assert.Empty(ButtonsInView().Intersect(main));
        Click("Close");
        Assert.Equal(main, ButtonsInView());
    }

    /// <summary>
    /// A negative balance is written as zero, and amounts below a billion are written out in full.
    /// From there on the scale decides: a word, a letter or an exponent. The main screen puts the
    /// word in a text of its own, while the panels write it behind the number.
    /// </summary>
    [Theory]
    [InlineData(-5, "illions", "$ 0.000", "", "$ 0.000")]
    [InlineData(999_999_999, "illions", "$ 999,999,999.00", "", "$ 999,999,999.00")]
    [InlineData(2.5e9, "illions", "$ 2.500", "BILLION", "$ 2.500 billion")]
    [InlineData(2.5e9, "chars", "$ 2.500", "D", "$ 2.500 D")]
    [InlineData(2.5e9, "science", "$ 2.500e9", "", "$ 2.500e9")]
    public void The_cash_is_written_in_the_players_scale(double cash, string scale, string number, string word, string inPanels)
    {
        Start(world: world => (world.Balance, world.Investors) = (cash, 1234), player: player => (player.Scale, player.Gold) = (scale, 1025));
        Shows(number, "1025");
        Assert.Equal(word, Main.balanceScaleText.Text);

        Click("Managers");
        Shows(inPanels);
        Click("Close", "Upgrades");
        Shows(inPanels);
        Click("Investors");
        Shows("Investors: 1,234.00");
        Click("Gold");
        Shows("Gold: 1025");
    }

    /// <summary>
    /// The pairs stand on both sides of a limit: 1,000 cash for the first manager, 250,000 cash or
    /// 20 gold for the first upgrade, and 250,000 investors, whose 4% pays 10,000. The investor
    /// badge needs at least 50 to claim and more than three times those held: 50 is over 3 × 16 =
    /// 48, but 51 is not over 3 × 17 = 51.
    /// </summary>
    [Theory]
    [InlineData(999, 19, 0, 49, "")]
    [InlineData(1000, 0, 0, 0, "Managers")]
    [InlineData(250_000, 0, 0, 0, "Managers Upgrades")]
    [InlineData(0, 20, 0, 0, "Upgrades")]
    [InlineData(0, 0, 249_999, 0, "")]
    [InlineData(0, 0, 250_000, 0, "Upgrades")]
    [InlineData(0, 0, 16, 50, "Investors")]
    [InlineData(0, 0, 17, 51, "")]
    public void A_badge_marks_a_panel_with_something_worth_having(double cash, double gold, double investors, double claimable, string marked)
    {
        // TotalBalance is worked backwards from the investors it should yield, c = (√(9 × total /
        // 1e11) − 1) / 2. For 50 that is 101² × 1e11 / 9, about 1.13e14.
        Start(
            world: world => (world.Balance, world.Investors, world.TotalBalance) = (cash, investors, Math.Pow(2 * claimable + 1, 2) * 1e11 / 9),
            player: player => player.Gold = gold);
        var badges = Live<Image>(Find("Menu")).Where(image => image.Name == "Badge");
        Assert.Equal(marked, string.Join(' ', badges.Select(badge => badge.Closest<Button>()!.Name)));
    }

    [Fact]
    public void The_back_key_closes_the_panels_last_first_and_then_quits()
    {
        Start(world: world => world.Balance = 77);
        // Leaves two panels open, the gallery over the milestones. Managers was closed before, so
        // it must not use up a press of the key.
        Click("Managers", "Close", "Milestones", "Restaurant");
        Platform.Press(Key.Escape);
        Hides("Milestone gallery");
        Shows("0/643");
        Platform.Press(Key.Escape);
        Hides("0/643");

        Platform.Press(Key.Escape);
        Assert.False(Platform.IsRunning);
        // The cash is still there after a new launch, so quitting by the back key saves the game.
        Launch();
        Shows("$ 77.00");
    }

    [Fact]
    public void The_back_key_passes_the_message_box_by_and_not_a_closed_level_panel()
    {
        Start();
        Click("Investors", "Claim and reset");
        // The key closes the investor panel beneath the box. The box stays, which is why its Ok
        // can still be clicked.
        Platform.Press(Key.Escape);
        Click("Ok");
        Hides("Claim and reset");

        // A panel that was opened and closed must not catch the key, so a single press quits.
        Click("Levels", "Close");
        Platform.Press(Key.Escape);
        Assert.False(Platform.IsRunning);
    }

    [Fact]
    public void The_S_key_saves_a_picture_in_the_data_directory()
    {
        Start();
        Platform.Press(Key.S);
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(CapturePath)[1..4]);
        Assert.Equal($"Screenshot saved to {CapturePath}", Platform.LogLines[^1]);
    }

    [Fact]
    public void A_screenshot_that_cannot_take_the_place_of_a_folder_leaves_it_and_the_game_goes_on()
    {
        Start();
        Directory.CreateDirectory(CapturePath);

        FailsAndLeavesWhatWasThere();
    }

    [UnchangeableTheory]
    [InlineData("file"), InlineData("folder")]
    public void A_screenshot_that_cannot_clear_its_scratch_name_leaves_the_last_picture_and_says_what_is_in_the_way(string jam)
    {
        Start();
        // A known text in place of a picture, so that any write to the file would show.
        File.WriteAllText(CapturePath, "the last picture");
        using var jammed = StrangeFiles.Jam(jam, CapturePath + ".tmp");

        FailsAndLeavesWhatWasThere();

        Assert.Contains("Capture.png.tmp is in the way", Platform.LogLines[^1]);
    }

    [Fact]
    public void A_folder_at_the_screenshots_scratch_name_is_set_aside_whole()
    {
        Start();
        StrangeFiles.Make("folder", CapturePath + ".tmp");

        Platform.Press(Key.S);

        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(CapturePath)[1..4]);
        // The folder is moved to a new name with its content and not deleted, which frees the
        // scratch name for the picture.
        Assert.Equal("folder of photo.jpg", StrangeFiles.Describe(CapturePath + ".tmp.unreadable-1"));
        Assert.Equal(FileKind.Nothing, WholeFile.KindAt(CapturePath + ".tmp"));
        Assert.Equal($"Screenshot saved to {CapturePath}", Platform.LogLines[^1]);
    }

    [Theory]
    [InlineData("pipe"), InlineData("socket"), InlineData("folder"), InlineData("notes of my own"), InlineData(null)]
    public Task A_screenshot_takes_the_place_of_a_link_to_anything_but_a_picture_and_leaves_what_it_leads_to(string? what) =>
        ReplacesTheLinkTo(what);

    /// <summary>
    /// Making a device file takes root rights, so this case stands apart from the others.
    /// </summary>
    [AsRootTheory]
    [InlineData("device")]
    public Task A_screenshot_takes_the_place_of_a_link_to_a_device(string what) => ReplacesTheLinkTo(what);

    [Fact]
    public void A_link_to_an_older_picture_is_followed_and_kept()
    {
        Start();
        string older = LinkToAnOlderPicture();
        byte[] picture = File.ReadAllBytes(older);

        Platform.Press(Key.S);

        // The link still leads to the same place while the bytes there are new, so the picture was
        // written through it.
        Assert.Equal(older, new FileInfo(CapturePath).LinkTarget);
        Assert.NotEqual(picture, File.ReadAllBytes(older));
    }

    /// <param name="end">What keeps the game from writing through the link: a folder that it may not change, a name of 246 bytes or a whole path of 4,092.</param>
    [UnchangeableTheory]
    [InlineData("unchangeable"), InlineData("longName"), InlineData("longPath")]
    public void A_screenshot_takes_the_place_of_a_link_that_it_may_not_write_through(string end)
    {
        Start();
        // The accented letter takes two bytes in UTF-8, so 123 of them make the 246 bytes. File
        // systems count a name in bytes and not in letters.
        string older = LinkToAnOlderPicture(end switch
        {
            "longName" => Path.Combine(PicturesFolder, new string('é', 123)),
            "longPath" => StrangeFiles.LongPath(PicturesFolder, 4092),
            _ => Path.Combine(PicturesFolder, "Capture.png"),
        });
        byte[] picture = File.ReadAllBytes(older);

        // A using on null does nothing, so only the first case locks the folder, and only while
        // the key is pressed.
        using (end == "unchangeable" ? StrangeFiles.Unchangeable(Path.GetDirectoryName(older)!) : null)
            Platform.Press(Key.S);

        Assert.Equal(FileKind.File, WholeFile.KindAt(CapturePath));
        Assert.NotEqual(picture, File.ReadAllBytes(CapturePath));
        Assert.Equal(picture, File.ReadAllBytes(older));
        // The reason for replacing the link is the last line but one, as another line follows it
        // in the log.
        Assert.StartsWith($"{CapturePath} was a link, and a plain file took its place, since it leads to {older}, ", Platform.LogLines[^2]);
    }

    [Fact]
    public void The_debug_buttons_need_their_build_setting_and_their_handlers_do_not()
    {
        Start(world: world => Manage(world, profit: 1000, seconds: 1000));
        // The button must be there exactly when the setting is on, so the test holds for either
        // build.
        Assert.Equal(BuildSettings.DebugButtons, Texts.Contains("10 years"));

        Main.TESTBUTTON3();
        Main.TESTBUTTON4();
        Platform.Step();
        // Ten years are 3,650 days of 86,400 seconds, and at a profit of 1 a second that makes
        // 315,360,000.
        Assert.Equal(3.1536e8, World.Balance);
        Shows("Lucky you", "Hello there tiger, want to try your luck with a spin?", "Cancel");
        Click("OK");
        Shows("Spin & win");
    }

    [Fact]
    public void A_scene_that_was_left_can_be_collected()
    {
        Start(player: player => player.Gold = 50);
        // Weak references do not keep their targets alive, so any part that survives the
        // collection is still held by something in the game.
        var left = SwitchLevel();
        GC.Collect();
        Assert.All(left, part => Assert.False(part.IsAlive));
    }

    /// <summary>
    /// The last number picks the height at which the building is measured: 1 is its lower edge, 0.5
    /// its middle.
    /// </summary>
    [Theory]
    [InlineData(1, "de-DE", 380, 36, 335, 1f)]
    [InlineData(2, "en-US", 250, 60, 171, 0.5f)]
    public void A_building_stands_where_its_level_puts_it(int level, string culture, float pictureHeight, float x, float y, float pivotY)
    {
        // German uses a comma as decimal sign, so places and sizes read by the player's culture
        // would come out wrong here.
        UseCulture(culture);
        Start(level);
        var building = Main.buildings[0].StageBounds;
        Assert.Equal(new Vector2(x, y), new Vector2(building.Center.X, building.Y + pivotY * building.Height));
        // The top part must end exactly where the main part begins, without a gap or an overlap.
        Assert.Equal((pictureHeight, pictureHeight), (Main.topGui.StageBounds.Bottom, Main.mainGui.StageBounds.Y));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1;2;half;0")]
    public void A_building_without_a_readable_place_does_not_stop_the_launch(string positions)
    {
        Prepare();
        // Spoils the place from inside the first frame, when the business can already be reached.
        // An empty text and one with a word among its numbers must both leave the game playable.
        LaunchWith(new FirstFrame(() => BusinessOf(1).Positions = positions));
        Shows("Restaurant", "Tv station");
        Click("Managers");
        Shows("Rosa Bellandi");
    }

    /// <summary>
    /// The scale of 2 is multiplied by 9/16 over the stage's own ratio, but never by more than 1.
    /// 1200 × 1600 has a ratio of 0.75, which gives 0.5625 / 0.75 = 0.75 and a scale of 1.5; 1600 ×
    /// 900 gives about 0.316 and 0.633. The taller 900 × 1950 keeps its 2.
    /// </summary>
    [Theory]
    [InlineData(900, 1600, 2)]
    [InlineData(900, 1950, 2)]
    [InlineData(1200, 1600, 1.5)]
    [InlineData(1600, 900, 0.633)]
    public void The_screen_fit_shrinks_only_on_a_stage_wider_than_nine_to_sixteen(float width, float height, double scale)
    {
        Platform.Launch(platform => new Stage(platform, new Vector2(width, height), new Dictionary<string, Func<Node>>()));
        var fitted = new Widget { Scale = new Vector2(2) };
        // No frame runs between this and the checks, so the fit has to happen while the script is
        // being attached.
        Stage.Root.Add(fitted.Attach(new AutoResizeScript()).Node);
        Assert.Equal(scale, fitted.Scale.X, 0.001);
        Assert.Equal(scale, fitted.Scale.Y, 0.001);
    }

    // In a frame of its own, so that no local of the test keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] SwitchLevel()
    {
        // One sample each of a panel, a list item and the world, taken before the switch, because
        // Main, Hub and World belong to the new level afterwards.
        WeakReference[] parts = [new(Main.managerPanel), new(Hub.UpgradeItems[0]), new(World)];
        Click("Levels");
        Click(CardButton("Level_2"));
        AwaitLoading();
        return parts;
    }

    /// <summary>
    /// Runs the given action once, on the first frame of the scene, which lets a test change the
    /// world after it is made but while the launch is still going on.
    /// </summary>
    private sealed class FirstFrame(Action action) : Component
    {
        protected override void OnFirstFrame() => action();
    }
}
