namespace Assets.Scripts.UI;

/// <summary>The loaded records, and amounts written in the player's number scale. For use with "using static".</summary>
internal static class Playing
{
    public static GameManager Hub => GameManager.instance;

    public static GameState Player => Hub.GameState;

    public static World LoadedWorld => Hub.World;

    /// <param name="scaledFrom">The amount from which a scale word takes over from the digits.</param>
    public static string Format(double amount, double scaledFrom = 1e6) => NumberUtility.Convert(amount, Player.Scale, scaledFrom);

    /// <summary>Parts "1.234 million" into its number and its scale word, which may be empty.</summary>
    public static (string Number, string Word) SplitAmount(string text) =>
        text.Split(' ') is [var number, var word, ..] ? (number, word) : (text, "");
}
