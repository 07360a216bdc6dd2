namespace Boomtown.Engine;

/// <summary>The platform of the running stage. Time and chance reach the game only through it.</summary>
public static class Device
{
    public static IPlatform Platform
    {
        get => field ?? throw new InvalidOperationException("No stage has been created yet.");
        internal set;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Platform.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Platform.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Platform.Clock.LocalTimeZone);

    /// <summary>
    /// The moment of a local time. Of the two moments of one that the clocks showed twice, it is the one nearer
    /// <paramref name="witnessUtc"/>, a moment known to lie close to it; one that the clocks skipped is taken in
    /// standard time. None throws: a stored time may be either.
    /// </summary>
    public static DateTime ToUtc(DateTime local, DateTime witnessUtc)
    {
        var zone = Platform.Clock.LocalTimeZone;
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        TimeSpan[] offsets = zone.IsAmbiguousTime(local) ? zone.GetAmbiguousTimeOffsets(local) : [zone.GetUtcOffset(local)];
        return offsets.Select(offset => DateTime.SpecifyKind(local - offset, DateTimeKind.Utc)).MinBy(utc => (utc - witnessUtc).Duration());
    }

    /// <summary>A uniform draw from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int RandomInt(int min, int limit) => Platform.Random.Next(min, limit);

    public static void Log(string line) => Platform.Log(line);
}
