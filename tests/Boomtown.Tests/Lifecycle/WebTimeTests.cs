/*
 * Checks how the date header of a web reply decides the length of an absence and the stamp of the
 * next save. LaunchWith saves a level, serves the given headers and collects the absences
 * announced, while the tests vary the date, the device's clock and the moment of the answer. A
 * usable date overrides the device's clock; otherwise that clock counts.
 */
using System.Text.RegularExpressions;
using Assets.Scripts;

namespace Boomtown.Tests.Lifecycle;

/// <summary>The device's clock reads 08:00 UTC on 10 March 2027, and the level was saved an hour earlier.</summary>
public sealed class WebTimeTests : GameTest
{
    private const string Fallback = "Using local machine time!";

    /// <summary>
    /// Filled by the handler that LaunchWith adds, in seconds; it stays empty when no absence is
    /// announced.
    /// </summary>
    private readonly List<double> absences = [];

    /// <summary>
    /// The stamp is 07:00:00, so 09:02:03 gives 2 * 3600 + 123 = 7323 seconds. A web time at or
    /// before the stamp announces nothing, yet still counts as an answer.
    /// </summary>
    [Theory]
    [InlineData("Wed, 10 Mar 2027 09:02:03 GMT", 7323)]
    [InlineData("Wed, 10 Mar 2027 07:00:01 GMT", 1)]
    [InlineData("Fri, 10 Dec 2027 07:00:00 GMT", 275 * 86400)]
    [InlineData("Wed, 10 Mar 2027 07:00:00 GMT", null)]
    [InlineData("Tue, 09 Mar 2027 07:00:00 GMT", null)]
    [InlineData("Fri, 01 Jan 2027 00:00:00 GMT", null)]
    public void TheAbsenceEndsAtTheWebsTimeInAnyCulture(string date, int? seconds)
    {
        // This culture has its own calendar by default, so parsing or formatting that followed the
        // culture would misread the year.
        UseCulture("ar-SA");

        LaunchWith(new() { ["DATE"] = date });

        Assert.Equal(seconds is { } away ? [away] : [], absences);
        Assert.DoesNotContain(Fallback, Platform.LogLines);
    }

    // A date that no true clock gives counts as no answer, whatever a server meant by it.
    [Theory]
    [InlineData("DATE", "Wed, 10 mar 2027 09:00:00 GMT")]
    [InlineData("DATE", "Wed Mar  3 09:00:00 2027")]
    [InlineData("DATE", "Wednesday, 10-Mar-27 09:00:00 GMT")]
    [InlineData("DATE", "Whenever 1 Apr 2027 7:0:0")]
    [InlineData("DATE", "Wed, 31 Apr 2027 09:00:00 GMT")]
    [InlineData("DATE", "Wed, 10 Mar 2027 09:00 GMT")]
    [InlineData("DATE", "Wed, 10 Mar 2027 04:00:00 -0500")]
    [InlineData("DATE", "Wed, 10 Mar 2027 09:00:00 UTC")]
    [InlineData("DATE", "Wed, 10 Mar 2027 09:00:00 GMT ")]
    [InlineData("DATE", "Thu, 10 Mar 2027 09:00:00 GMT")]
    [InlineData("DATE", "Sun, 06 Nov 94 08:49:37 GMT")]
    [InlineData("DATE", "Sat, 01 Jan 0050 00:00:00 GMT")]
    [InlineData("DATE", "Thu, 31 Dec 0099 23:59:59 GMT")]
    [InlineData("DATE", "Mon, 01 Jan 0001 00:00:00 GMT")]
    [InlineData("DATE", "Thu, 01 Jan 1970 00:00:00 GMT")]
    [InlineData("DATE", "Thu, 31 Dec 2026 23:59:59 GMT")]
    [InlineData("DATE", "Fri, 31 Dec 9999 21:59:00 GMT")]
    [InlineData("EXPIRES", "Wed, 10 Mar 2027 09:00:00 GMT")]
    [InlineData(null, null)]
    public void WithoutAUsableDateTheDevicesClockCounts(string? header, string? value)
    {
        // The message is logged when headers came without a usable date, but not when there were
        // none at all.
        LaunchWith(header is null ? [] : new() { [header] = value! });
        Platform.Step(60);
        // Pausing makes the game save, which sets the stamp read below: 10:00 local time plus the
        // 60 seconds played.
        Stage.SetPaused(true);

        Assert.Equal([3600], absences);
        Assert.Equal(header is not null, Platform.LogLines.Contains(Fallback));
        Assert.Equal(DateTime.Parse("2027-03-10 10:01:00"), DateTime.FromOADate(World.TimeStamp));
        Assert.Equal(0, Platform.Quit());
    }

    // Local time is two hours ahead of UTC. Without an answer, a clock set back below the time of the check stamps ten
    // minutes after that time.
    [Theory]
    [InlineData("09:00:00", 0, 60, "11:01:00")]
    [InlineData("09:00:00", 0, 3600, "12:00:00")]
    [InlineData("07:30:00", 0, 60, "09:31:00")]
    [InlineData("09:00:00", 3600, 60, "11:01:00")]
    [InlineData("07:30:00", -3600, 60, "09:31:00")]
    [InlineData(null, 0, 60, "10:01:00")]
    [InlineData(null, 3600, 60, "10:10:00")]
    [InlineData(null, 3600, 7200, "11:00:00")]
    public void ASaveStampsTheWebsTimeAndWhatWasPlayedSinceWhicheverWayTheClockIsOff(string? webTime, double setBack, double played, string localStamp)
    {
        LaunchWith(webTime is null ? [] : new() { ["DATE"] = $"Wed, 10 Mar 2027 {webTime} GMT" });
        // A positive setBack turns the calendar back and a negative one turns it ahead. With a web
        // time of 07:30, 60 seconds of play stamp 09:31 local time either way. Without one, an
        // hour back and two hours played give 9:00 + 2:00 = 11:00.
        Platform.Clock.ChangeCalendar(-setBack);
        Platform.Step(played);

        Stage.SetPaused(true);

        Assert.Equal(DateTime.Parse($"2027-03-10 {localStamp}"), DateTime.FromOADate(World.TimeStamp));
    }

    [Fact]
    public void PauseAndResumeCountOnlyOnceTheWebHasAnswered()
    {
        // Holds stays true throughout, so the request made after a restore waits as well. Of the
        // three pauses, only the second finds the web answered, hence a single Sleep and Wake Up
        // in the log.
        Platform.Web.Holds = true;
        Launch();
        MinimiseAndRestore();
        Assert.False(File.Exists(SavePath(0)));

        Platform.Web.Answer();
        Platform.Step();
        MinimiseAndRestore();
        MinimiseAndRestore();
        Assert.True(File.Exists(SavePath(0)));
        Platform.Quit();

        Assert.Equal(["StartUp", "Sleep", "Wake Up", "Shutdown"], Platform.LogLines.Where(line => !line.StartsWith("Ad ")));
        Assert.Equal(2, Platform.Web.RequestedUrls.Distinct().Count());
        // The number added to the address runs from 1 to 999999, without leading zeros.
        Assert.All(Platform.Web.RequestedUrls, url => Assert.Matches($@"^{Regex.Escape(BuildSettings.WebTimeUrl)}\?rnd=[1-9]\d{{0,5}}$", url));
    }

    private void MinimiseAndRestore()
    {
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Platform.Run(0.1);
    }

    private void LaunchWith(Dictionary<string, string> headers)
    {
        // Both stamps must be set together, since a save keeps the local time and its UTC moment
        // side by side.
        Prepare(world: world => (world.TimeStamp, world.TimeStampUtc) = (Device.Now.AddHours(-1).ToOADate(), Device.UtcNow.AddHours(-1).ToOADate()));
        Platform.Web.Headers = () => headers;
        Platform.Launch(BoomtownGame.Launch);
        // The first frame has to run before the handler is added, and the next four let the reply
        // arrive. They last no time, so the absence is exactly the difference between the two
        // times.
        Platform.Step(0);
        Hub.OfflineEarningsCalculated += (elapsed, _) => absences.Add(elapsed);
        for (int frame = 0; frame < 4; frame++)
            Platform.Step(0);
    }
}
