namespace Assets.Scripts.UI;

/// <summary>The whole seconds until a stored moment, by the device's clock.</summary>
internal readonly record struct Countdown(long Seconds)
{
    public bool IsOver => Seconds <= 0;

    public long Hours => Seconds / 3600;

    /// <param name="moment">An OLE Automation date in local time.</param>
    public static Countdown Until(double moment, Stage stage) =>
        new((long)Math.Round((DateTime.FromOADate(moment) - Device.Now).TotalSeconds - stage.FrameSeconds));

    public override string ToString() => $"{Hours:00}:{Seconds / 60 % 60:00}:{Seconds % 60:00}";
}
