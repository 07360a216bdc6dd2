using System.Globalization;

namespace Assets.Scripts;

// Every second is paid once: by the business rows while frames run, and from here for the rest. An absence begins
// at the level's time stamp and stays open until the web time has been checked, which takes a few frames or seconds.
// Durations are reckoned in UTC: local clocks jump when they change for summer, and with the zone.
public sealed partial class GameManager
{
    // No true clock reads a time before this version of the game was written: a server whose clock was never set
    // answers 1970, say. Such an answer counts as none.
    private static readonly DateTime earliestWebTime = new(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The web time of the last check in UTC, or the device's when there was none.</summary>
    private DateTime currentUtc;

    /// <summary>The stage's time when <see cref="currentUtc"/> was last taken from the web; null when it is the device's.</summary>
    private double? webTimeTakenAt;

    /// <summary>The last request for the web time; missing while one is outstanding.</summary>
    private WebRequest? www;

    private bool absenceIsOpen = true;

    /// <summary>The part of the open absence that the rows have already paid.</summary>
    private double secondsOnScreen;

    /// <summary>The stage's time at the last frame that the rows took part in.</summary>
    private double lastPaidFrame;

    /// <summary>
    /// About when the level's file was written. For a file from an older build, which keeps its stamp in local time
    /// alone, it tells which pass of an hour that the clocks showed twice the stamp was made in.
    /// </summary>
    private DateTime fileWritten;

    /// <summary>The moment of the level's time stamp.</summary>
    private DateTime StampUtc =>
        World.TimeStampUtc is { } utc ? DateTime.SpecifyKind(DateTime.FromOADate(utc), DateTimeKind.Utc)
        : Device.ToUtc(DateTime.FromOADate(World.TimeStamp), fileWritten);

    public static string URLAntiCacheRandomizer(string url) => $"{url}?rnd={Device.RandomInt(1, 800000)}";

    /// <summary>
    /// Reads a date such as "Sat, 18 Dec 2027 02:46:15 GMT", and throws on any other layout, another zone, a weekday
    /// that is not the date's, or a date before <see cref="earliestWebTime"/>.
    /// </summary>
    private static DateTime ParseHttpDate(string header)
    {
        // The runtime's reading takes a month in lower case too; the round trip holds it to the exact layout.
        var date = DateTime.ParseExact(header, "r", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        if (date.ToString("r", CultureInfo.InvariantCulture) != header)
            throw new FormatException($"{header} is not in the layout of the web's dates.");
        ArgumentOutOfRangeException.ThrowIfLessThan(date, earliestWebTime);
        return date;
    }

    private IEnumerable<Wait> Setup() => FetchAndCheckTime();

    private IEnumerable<Wait> FetchAndCheckTime()
    {
        www = null;
        var request = FetchWebTime();

        // However fast the answer, a whole frame runs first: the screen subscribes, and a lapsed boost is switched off.
        yield return Wait.NextFrame;
        yield return Wait.For(request);
        www = request;
        SetTime(request.Answer);
        CheckElapsedTime();
    }

    private static WebRequest FetchWebTime() => Device.Platform.Get(URLAntiCacheRandomizer(BuildSettings.WebTimeUrl));

    private void SetTime(WebAnswer answer)
    {
        currentUtc = Device.UtcNow;
        webTimeTakenAt = null;
        if (answer.Headers.Count == 0)
            return;

        try
        {
            // The answer may have arrived long ago, while the window was minimised, and the calendar changed since.
            var age = Device.Platform.Clock.GetElapsedTime(answer.ReceivedAt);
            var webTime = ParseHttpDate(answer.Headers["DATE"]) + age;

            // A save adds the seconds played since, which the calendar's last moments have no room for.
            ArgumentOutOfRangeException.ThrowIfEqual(Device.ToLocal(webTime).Year, DateTime.MaxValue.Year);
            currentUtc = webTime;
            webTimeTakenAt = Stage.Time;
        }
        catch (Exception)
        {
            Device.Log("Using local machine time!");
        }
    }

    private void CheckElapsedTime()
    {
        double elapsed = (currentUtc - StampUtc).TotalSeconds - secondsOnScreen;
        absenceIsOpen = false;
        secondsOnScreen = 0;
        if (elapsed > 0)
            AddOfflineCash(elapsed);
    }

    private void AddOfflineCash(double elapsed)
    {
        double cash = World.Businesses.Sum(business => business.AddOfflineTime(elapsed, World));
        OfflineEarningsCalculated?.Invoke(elapsed, cash);
    }

    private void BeginAbsence() => absenceIsOpen = true;

    private void CountTimeOnScreen()
    {
        lastPaidFrame = Stage.Time;
        if (absenceIsOpen)
            secondsOnScreen += Stage.FrameSeconds;
    }

    private void StampWorld()
    {
        DateTime stamp;
        if (absenceIsOpen)
        {
            // The absence is still owed, so the stamp moves on only by what has been paid since.
            stamp = StampUtc.AddSeconds(secondsOnScreen);
        }
        else if (webTimeTakenAt is { } takenAt)
        {
            // The web's time and what has been paid since by the stage's clock, which no setting of the device's moves:
            // a device clock that is ahead or behind must not shorten or lengthen the next absence by what it is off.
            stamp = currentUtc.AddSeconds(lastPaidFrame - takenAt);
        }
        else
        {
            // A click that switches levels comes before the rows have paid its frame, which can be a night's sleep long.
            var paidUntil = Device.UtcNow.AddSeconds(lastPaidFrame - Stage.Time);

            // Setting the device's clock back before leaving must not make the next absence longer.
            stamp = Device.UtcNow < currentUtc ? currentUtc.AddMinutes(10) : paidUntil;
        }

        // Both or neither: a stamp that cannot be written leaves the level as it was, with what it still owes.
        (World.TimeStamp, World.TimeStampUtc) = (Device.ToLocal(stamp).ToOADate(), stamp.ToOADate());
        secondsOnScreen = 0;
    }
}
