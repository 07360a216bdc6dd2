namespace Boomtown.Engine;

public static class Wiring
{
    /// <summary>Names something in the middle of a nested initialiser, to be wired up afterwards.</summary>
    public static T As<T>(this T value, out T name) => name = value;
}
