namespace Boomtown.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal double Duration { get; private init; }

    internal WebRequest? Request { get; private init; }

    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    public static Wait For(WebRequest request) => new() { Request = request };
}
