using System.Globalization;

namespace Assets.Scripts.Varnok;

/// <summary>Writes amounts for display: "1,234.50" below a threshold, and "1.234 million" from it on.</summary>
public static partial class NumberUtility
{
    private const int LargestScale = 306;
    private const int SignificantDigits = 15;

    public static string Convert(double unformatted, string scaleType, double largestUnformatted = 1e15, bool trailingZeros = true, int numTrailingZeros = 3) =>
        unformatted >= largestUnformatted
            ? GetConvertedString(WholeDigits(unformatted), scaleType, trailingZeros, numTrailingZeros)
            : Grouped(unformatted, !trailingZeros ? "N0" : unformatted < 0.1f ? "N3" : "N2");

    /// <summary>For prices that are whole numbers.</summary>
    public static string ConvertNormal(double unformatted, string scaleType, double largestUnformatted = 1e15, int numTrailingZeros = 0) =>
        unformatted < largestUnformatted
            ? Grouped(unformatted, "N0")
            : GetConvertedString(WholeDigits(unformatted), scaleType, true, numTrailingZeros);

    /// <summary>The scale word for a text of digits, with how many stand before the point and how many it replaces.</summary>
    public static string GetPostFix(string raw, string scaleType, ref int preDecimal, ref int postDecimal)
    {
        preDecimal = (raw.Length + 2) % 3 + 1;
        postDecimal = raw.Length - preDecimal;
        return scaleType switch
        {
            NumberScale.Science => $"e{postDecimal}",
            _ when postDecimal > LargestScale => "TOO MUCH",
            NumberScale.Illions => illions[postDecimal],
            NumberScale.Chars => chars[postDecimal],
            _ => "",
        };
    }

    private static string GetConvertedString(string raw, string scaleType, bool trailingZeros = true, int trailingZeroNum = 3)
    {
        int preDecimal = 0, postDecimal = 0;
        string word = GetPostFix(raw, scaleType, ref preDecimal, ref postDecimal);
        int decimals = trailingZeros ? trailingZeroNum : 0;
        if (decimals > postDecimal)
            return "In.fin";

        // Cut, never rounded up, and with a point in every culture.
        string mantissa = decimals > 0 ? raw[..(preDecimal + decimals)].Insert(preDecimal, ".") : raw[..preDecimal];
        return scaleType == NumberScale.Science ? mantissa + word : $"{mantissa} {word}";
    }

    // A decimal keeps 15 significant digits of a double, and drops the binary noise behind them.
    private static string Grouped(double value, string format) =>
        Math.Abs(value) < 1e28 ? ((decimal)value).ToString(format) : value.ToString(format);

    // The exact digits of the double nearest to 1e23 begin with 99999, so only the first 15, rounded, are taken.
    private static string WholeDigits(double value)
    {
        string text = Math.Round(Math.Min(value, double.MaxValue)).ToString("E14", CultureInfo.InvariantCulture);
        if (text.Split('E') is not [var mantissa, var exponent])
            return text;
        int length = int.Parse(exponent, CultureInfo.InvariantCulture) + 1;
        return mantissa.Replace(".", "")[..Math.Min(length, SignificantDigits)].PadRight(length, '0');
    }
}
