namespace Assets.Scripts.Model;

/// <summary>Takes values over from a save, but none that could crash, hang or blank the game.</summary>
internal static class Saved
{
    // Far beyond play, and small enough that adding or doubling cannot overflow.
    private const int LargestCount = 1_000_000_000;
    private const int LongestGiftText = 200;

    // Far below what speed effects reach, and far above where they would round a run down to no time at all.
    private const double ShortestRun = 1e-100;

    private static readonly double LastDate = new DateTime(9000, 1, 1).ToOADate();

    public static void Take<T>(ref T field, T value, Func<T, bool> isUsable)
    {
        if (isUsable(value))
            field = value;
    }

    /// <summary>Lays each saved record over its namesake. Of several with one id, the last decides.</summary>
    public static void Merge<T>(List<T> records, List<T> saved, Func<T, int> id, Action<T, T> take)
    {
        var byId = records.ToDictionary(id);
        foreach (var from in saved)
        {
            if (byId.TryGetValue(id(from), out var record))
                take(record, from);
        }
    }

    /// <summary>Infinity is an amount: a long game gets there.</summary>
    public static bool IsAmount(double value) => value >= 0;

    public static bool IsFiniteAmount(double value) => value >= 0 && double.IsFinite(value);

    public static bool IsPositive(double value) => value > 0;

    public static bool IsFinitePositive(double value) => value > 0 && double.IsFinite(value);

    public static bool IsRunLength(double value) => value >= ShortestRun && double.IsFinite(value);

    public static bool IsCount(int value) => value is >= 0 and <= LargestCount;

    public static bool IsDate(double value) => value >= 0 && value < LastDate;

    public static bool IsGift(Reward? gift) =>
        gift is not null && IsCount(gift.Count) && new[] { gift.Description, gift.LongDescrption, gift.ShortDescription }.All(IsGiftText);

    // Not tried out with string.Format: a dozen characters of a valid format can ask for gigabytes of digits.
    private static bool IsGiftText(string format) =>
        format.Length <= LongestGiftText && !format.Replace("{0}", "").AsSpan().ContainsAny('{', '}');
}
