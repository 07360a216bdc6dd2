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
    /// The moment of a local time. Of the moments that the clocks showed it, it is the one nearer
    /// <paramref name="witnessUtc"/>, a moment known to lie close to it; when the witness lies more than half an hour
    /// from each, it is the earliest, so that an absence measured from it is paid an hour more in doubt, never an hour
    /// less. A time that the clocks skipped is read as the runtime reads it. None throws: a stored time may be either.
    /// </summary>
    public static DateTime ToUtc(DateTime local, DateTime witnessUtc)
    {
        var passes = Passes(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Platform.Clock.LocalTimeZone);
        var nearest = passes.MinBy(utc => (utc - witnessUtc).Duration());
        return (nearest - witnessUtc).Duration() <= TimeSpan.FromMinutes(30) ? nearest : passes[0];
    }

    /// <summary>A uniform draw from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public static int RandomInt(int min, int limit) => Platform.Random.Next(min, limit);

    public static void Log(string line) => Platform.Log(line);

    /// <summary>
    /// The moments that the clocks showed a local time, earliest first. Where winter time is the exception in law, as in
    /// Dublin, the runtime takes no local time for one shown twice, and reads the whole hour in summer time; but it
    /// reads the local time of a moment right in every zone. So the passes are the moments, at each offset that the zone
    /// had within a day of the time, that read back as it.
    /// </summary>
    private static DateTime[] Passes(DateTime local, TimeZoneInfo zone)
    {
        // Offsets last far longer than an hour, and a pass lies within fifteen hours of the time.
        DateTime[] passes =
        [
            .. Enumerable.Range(-24, 49)
                .Select(hours => zone.GetUtcOffset(DateTime.SpecifyKind(local.AddHours(hours), DateTimeKind.Utc)))
                .Distinct()
                .Select(offset => DateTime.SpecifyKind(local - offset, DateTimeKind.Utc))
                .Where(utc => TimeZoneInfo.ConvertTimeFromUtc(utc, zone) == local)
                .Order(),
        ];
        return passes.Length > 0 ? passes : [DateTime.SpecifyKind(local - zone.GetUtcOffset(local), DateTimeKind.Utc)];
    }
}
