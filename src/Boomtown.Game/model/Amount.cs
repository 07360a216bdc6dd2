namespace Assets.Scripts.Model;

internal static class Amount
{
    /// <summary>
    /// Amounts can grow to infinity, where zero times infinity and infinity minus infinity are not numbers.
    /// Both mean "nothing" here, and a NaN must never reach a record.
    /// </summary>
    public static double OrZero(double value) => double.IsNaN(value) ? 0 : value;
}
