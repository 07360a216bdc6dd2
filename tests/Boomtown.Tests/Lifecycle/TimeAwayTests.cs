using System.Text.Json.Nodes;
using Assets.Scripts;
using Assets.Scripts.UI;

namespace Boomtown.Tests.Lifecycle;

/// <summary>Level 1 earns a dollar a second here, so its balance must always equal the true seconds since it began.</summary>
public sealed class TimeAwayTests : GameTest
{
    private const double Hour = 3600;

    /// <summary>An hour ahead of UTC, and two from the last Sunday of March at 02:00 to the last of October at 03:00.</summary>
    private static readonly TimeZoneInfo CentralEurope = TimeZoneInfo.CreateCustomTimeZone(
        "Central Europe", TimeSpan.FromHours(1), "Central Europe", "Central European Time", "Central European Summer Time",
        [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday))]);

    /// <summary>Ten hours ahead of UTC, and eleven from the first Sunday of October at 02:00 to the first of April at 03:00.</summary>
    private static readonly TimeZoneInfo EasternAustralia = TimeZoneInfo.CreateCustomTimeZone(
        "Eastern Australia", TimeSpan.FromHours(10), "Eastern Australia", "Australian Eastern Standard Time", "Australian Eastern Daylight Time",
        [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 1, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 4, 1, DayOfWeek.Sunday))]);

    /// <summary>When each save was last dated here, to tell when the game has written it since.</summary>
    private readonly Dictionary<string, DateTime> datesGiven = [];

    private DateTimeOffset began;

    /// <summary>How far the device's clock reads ahead of the true time.</summary>
    private double clockAhead;

    /// <summary>What keeps level 1 from being saved, while it is there.</summary>
    private IDisposable? jam;

    public TimeAwayTests() => Begin();

    [Theory]
    [InlineData("hour launch play quit hour launch")]
    [InlineData("launch play minimise hour restore play minimise hour restore")]
    [InlineData("launch play minimise hour quit hour launch")]
    [InlineData("launch play minimise hour launch")] // Killed while minimised.
    [InlineData("launch play minimise hour restore quit hour launch")]
    [InlineData("launch play minimise hour restore minimise hour restore")]
    [InlineData("launch play sleep quit launch")]
    [InlineData("launch play level2 play hour level1")]
    [InlineData("launch play sleepThenLevel2 play level1")]
    [InlineData("hour hold launch play")]
    [InlineData("hour hold launch sleep answer sleep")]
    [InlineData("hour hold launch play quit hour launch play quit launch")]
    [InlineData("hour hold launch play level2 play level1")]
    [InlineData("hour hold launch play sleepThenLevel2 play level1")]
    [InlineData("hour hold launch play minimise hour restore play")]
    [InlineData("hour hold launch play minimise answer hour restore")]
    [InlineData("online hour hold launch play minimise answer hour restore")]
    [InlineData("online hour hold launch play minimise answer fast restore")]
    [InlineData("online hour hold launch play answer sleep")]
    [InlineData("hour hold launch play minimise hour quit hour launch")]
    [InlineData("hour launch play hold minimise hour restore play minimise hour answer hour restore")]
    [InlineData("hour launch play hold minimise hour restore play quit hour launch")]
    [InlineData("fast launch play quit right hour launch")]
    [InlineData("fast launch play minimise right hour restore play level2 play level1")]
    [InlineData("online launch play fast play sleep quit right hour launch")]

    // A clock behind the web, from before the start and set back during play.
    [InlineData("slow launch play quit launch")]
    [InlineData("slow launch play hour quit hour launch")]
    [InlineData("slow launch play minimise hour restore play minimise hour restore")]
    [InlineData("slow launch play level2 play level1 hour level2 play level1")]
    [InlineData("online launch play slow play quit right launch")]
    [InlineData("online launch play slow play hour minimise hour restore play quit right hour launch")]
    [InlineData("online launch play slow play hour level2 play right level1")]
    [InlineData("europeSpring online launch play hour quit hour hour launch")]
    [InlineData("europeSpring online launch play fast hour quit right hour launch")]
    [InlineData("europeSpring hold launch hour hour quit hour launch")]
    [InlineData("europeSpring launch play quit hour launch")]
    [InlineData("australiaSpring launch play quit hour launch")]
    [InlineData("australiaSpring online launch play minimise hour hour restore")]

    // Each is first stamped ten minutes into the first pass of the hour that the clocks show twice; an hour later, a
    // stamp falls in its second pass.
    [InlineData("europeAutumn online launch play quit hour hour launch")]
    [InlineData("europeAutumn launch play minimise hour hour restore")]
    [InlineData("europeAutumn launch play level2 play hour hour level1")]
    [InlineData("australiaAutumn launch play quit hour hour launch")]
    [InlineData("australiaAutumn online launch play minimise hour hour restore")]
    [InlineData("australiaAutumn launch play minimise hour restore play quit hour launch")]
    [InlineData("dublinAutumn launch play hour quit hour hour launch")]
    [InlineData("dublinAutumn launch play hour minimise hour restore")]

    // Each writes the stamp of the first pass into a file dated an hour or two later: by a run that ended before the
    // web time came, or by a clock an hour ahead of the web, which saves again and again.
    [InlineData("europeAutumn launch play quit hour hold launch quit launch")]
    [InlineData("europeAutumn launch play quit hour hour hold launch quit launch")]
    [InlineData("lordHoweAutumn launch play quit hour hour hold launch quit launch")]
    [InlineData("europeAutumn fast launch play quit hour hour launch")]
    [InlineData("europeAutumn fast launch play minimise restore play minimise restore play minimise restore play quit launch")]
    [InlineData("europeAutumn fast launch play level2 play level1 level2 play level1 minimise restore play quit launch")]

    // The zone changes while the game is away.
    [InlineData("home:America/New_York launch play quit sleep in:Europe/Berlin launch")]
    [InlineData("home:Europe/Berlin launch play quit sleep in:America/New_York launch")]
    [InlineData("home:Etc/GMT+12 launch play minimise sleep in:Pacific/Kiritimati restore")]
    [InlineData("home:Etc/GMT+12 launch play level2 play sleep in:Pacific/Kiritimati level1")]

    // A file from an older build holds the stamp in local time alone, and is read by its date.
    [InlineData("launch play quit older hour launch")]
    [InlineData("europeAutumn launch play quit older hour hour launch")]
    public void EverySecondIsPaidOnce(string story)
    {
        Play(story);

        AssertPaidUpToNow();
    }

    /// <summary>Stories in which a save fails for a while, since a file that nobody may remove is in its way.</summary>
    [UnchangeableTheory]
    [InlineData("launch play jam minimise hour restore play unjam quit launch")]
    [InlineData("hour hold launch play jam level2 play unjam")]
    public void EverySecondIsPaidOnceThoughASaveFails(string story) => EverySecondIsPaidOnce(story);

    [Theory]
    [InlineData(1, false), InlineData(2, true), InlineData(3, true)]
    public void EverySecondOfARandomStoryIsPaidOnce(int seed, bool online)
    {
        var random = new Random(seed);
        if (online)
            Play("online");

        for (int i = 0; i < 60; i++)
        {
            string[] choices = !Platform.IsRunning ? ["launch", "hour launch"]
                : Stage.IsPaused ? ["hour", "hour", "answer", "restore", "restore", "quit"]
                : ["second", "second", "sleep", "minimise", "minimise", "hold", "answer", "quit", Player.CurrentWorld == 1 ? "sleepThenLevel2" : "level1"];
            Play(choices[random.Next(choices.Length)]);
        }

        Play(Platform.IsRunning ? "quit launch level1" : "launch level1");
        AssertPaidUpToNow();
    }

    [Fact]
    public void AnAbsenceIsAnnouncedOnceWhenItsCashIsAlreadyThere()
    {
        Play("hour hour launch");
        List<(double Elapsed, double Cash, double Balance)> heard = [];
        Hub.OfflineEarningsCalculated += (elapsed, cash) => heard.Add((Math.Round(elapsed), Math.Round(cash), Math.Floor(World.Balance / 100) * 100));

        Play("play");

        // The second before the first frame belongs to the absence.
        Assert.Equal([(2 * Hour + 1, 2 * Hour + 1, 2 * Hour)], heard);
        Assert.Contains(MainUIController.instance.welcomeBackPanel.Widget, MainUIController.instance.modalList);
    }

    [Theory]
    [InlineData("minimise hour restore")]
    [InlineData("sleep")]
    public void ABoostThatRanOutDuringAnAbsenceDoesNotDoubleIt(string absence)
    {
        Play("launch play");
        World.VideoStarted = Device.Now.AddMinutes(1).ToOADate();
        Platform.Step(0);
        Assert.Equal(2, World.TotalMultiplier);

        Play(absence);
        Platform.Step();

        AssertPaidUpToNow();
    }

    private void AssertPaidUpToNow()
    {
        Play("answer second second second");
        Assert.Equal(1, World.Id);
        Assert.Equal((Platform.Clock.GetUtcNow() - began).TotalSeconds - clockAhead, World.Balance, tolerance: 0.05);
    }

    private void Play(string story)
    {
        foreach (string word in story.Split(' '))
        {
            Action action = word switch
            {
                "launch" => LaunchForOneFrame,
                "quit" => () => Platform.Quit(),
                "second" => () => Platform.Step(1),
                "play" => () => Platform.Run(4, frameSeconds: 1),
                "sleep" => () => PassTime(8 * Hour),
                "hour" => () => PassTime(Hour),
                "minimise" => () => Stage.SetPaused(true),
                "restore" => () => Stage.SetPaused(false),
                "online" => GoOnline,
                // Half an hour before the clocks skip an hour, and ten minutes into the first pass of the hour that they repeat.
                "europeSpring" => () => MoveTo(CentralEurope, new(2027, 3, 28, 0, 30, 0, TimeSpan.Zero)),
                "europeAutumn" => () => MoveTo(CentralEurope, new(2027, 10, 31, 0, 10, 0, TimeSpan.Zero)),
                "australiaSpring" => () => MoveTo(EasternAustralia, new(2027, 10, 2, 15, 30, 0, TimeSpan.Zero)),
                "australiaAutumn" => () => MoveTo(EasternAustralia, new(2027, 4, 3, 15, 10, 0, TimeSpan.Zero)),

                // Where summer time is the standard in law and winter's the exception, and where the clocks go back half an hour.
                "dublinAutumn" => () => MoveTo(TimeZoneInfo.FindSystemTimeZoneById("Europe/Dublin"), new(2027, 10, 31, 0, 10, 0, TimeSpan.Zero)),
                "lordHoweAutumn" => () => MoveTo(TimeZoneInfo.FindSystemTimeZoneById("Australia/Lord_Howe"), new(2027, 4, 3, 14, 40, 0, TimeSpan.Zero)),
                // Beginning anew in a zone, and taking the device to one.
                ['h', 'o', 'm', 'e', ':', .. var zone] => () => MoveTo(TimeZoneInfo.FindSystemTimeZoneById(zone), Platform.Clock.GetUtcNow()),
                ['i', 'n', ':', .. var zone] => () => Platform.Clock.MoveTo(TimeZoneInfo.FindSystemTimeZoneById(zone)),
                "older" => WriteLevel1AsAnOlderBuild,
                "fast" => () => SetTheClockAhead(Hour),
                "right" or "slow" => () => SetTheClockAhead(-Hour),
                "hold" => () => Platform.Web.Holds = true,
                "answer" => Answer,
                "level1" => () => ClickToSwitch(1, frameSeconds: 1),
                "level2" => () => ClickToSwitch(2, frameSeconds: 1),
                "sleepThenLevel2" => () => ClickToSwitch(2, 8 * Hour),
                "jam" => () => jam = StrangeFiles.Jam("file", SavePath(1) + ".tmp"),
                "unjam" => Unjam,
                _ => throw new ArgumentException(word),
            };
            action();
            DateWrittenSaves();
        }
    }

    /// <summary>Writes the level's saves, with level 1 earning a dollar a second, and counts from now.</summary>
    private void Begin()
    {
        began = Platform.Clock.GetUtcNow();
        Prepare(world: world =>
        {
            var business = world.Businesses[0];
            (business.BaseProfit, business.TimerInSeconds, business.ManagerUnlocked) = (0.001, 0.001, true);

            // A fresh level's boost ends as it begins, so a calendar set back would turn it on again.
            world.VideoStarted = Device.Now.AddDays(-1).ToOADate();
        });
        DateWrittenSaves();
    }

    // The data directory is real, so the system dates what the game writes there by the machine's clock. A system whose
    // clock the device's was would date it by that one, and the game reads when a level's file was written to tell
    // which pass of an hour that the clocks showed twice its stamp was made in.
    private void DateWrittenSaves()
    {
        foreach (string path in Enumerable.Range(0, 4).Select(SavePath).Where(File.Exists))
        {
            if (datesGiven.TryGetValue(path, out var given) && File.GetLastWriteTimeUtc(path) == given)
                continue;
            datesGiven[path] = Platform.Clock.GetUtcNow().UtcDateTime;
            File.SetLastWriteTimeUtc(path, datesGiven[path]);
        }
    }

    /// <summary>Begins anew at a true time, on a device in a zone whose clocks change.</summary>
    private void MoveTo(TimeZoneInfo zone, DateTimeOffset moment)
    {
        Platform.Clock.MoveTo(zone);
        Platform.Clock.Advance((moment - Platform.Clock.GetUtcNow()).TotalSeconds);
        Begin();
    }

    /// <summary>Writes level 1's save as a build did before the stamp's moment was kept in UTC beside it.</summary>
    private void WriteLevel1AsAnOlderBuild()
    {
        var level = JsonNode.Parse(Encrypt.DecryptString(File.ReadAllText(SavePath(1))))!.AsObject();
        Assert.True(level.Remove(nameof(World.TimeStampUtc)));
        File.WriteAllText(SavePath(1), Encrypt.EncryptString(level.ToJsonString()));
    }

    private void LaunchForOneFrame()
    {
        Platform.Launch(BoomtownGame.Launch);
        Platform.Step(1);
    }

    private void PassTime(double seconds)
    {
        if (Platform.IsRunning)
            Platform.Step(seconds);
        else
            Platform.Clock.Advance(seconds);
    }

    /// <summary>Moves the device's clock, as a player would, while the web keeps the true time.</summary>
    private void SetTheClockAhead(double seconds)
    {
        Platform.Clock.ChangeCalendar(seconds);
        clockAhead += seconds;
        GoOnline();
    }

    private void Unjam()
    {
        jam?.Dispose();
        jam = null;
    }

    private void GoOnline() =>
        Platform.Web.Headers = () => new() { ["DATE"] = Platform.Clock.GetUtcNow().AddSeconds(-clockAhead).ToString("R") };

    private void Answer()
    {
        Platform.Web.Holds = false;
        Platform.Web.Answer();
    }

    // A click is handled at the start of its frame, before anything has been paid for that frame's time.
    private void ClickToSwitch(int level, double frameSeconds)
    {
        // A jammed save keeps the player in this level.
        int switchedTo = Player.CurrentWorld == 1 && jam is not null ? 1 : level;
        Stage.Root.Add(new Button { Picture = Plate.Square, Clicked = () => Hub.LoadNewWorld(level) });
        Platform.Step(0);
        Platform.MovePointer(Stage.Size / 2);
        Stage.Input.PressPointer();
        Stage.Input.ReleasePointer();
        Platform.Step(frameSeconds);
        Assert.Equal(switchedTo, Player.LoadWorld);
    }
}
