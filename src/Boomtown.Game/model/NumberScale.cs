namespace Assets.Scripts.Model;

/// <summary>The values of <see cref="GameState.Scale"/>.</summary>
public static class NumberScale
{
    /// <summary>1.234 million</summary>
    public const string Illions = "illions";

    /// <summary>1.234 C</summary>
    public const string Chars = "chars";

    /// <summary>1.234e6; no setting chooses it.</summary>
    public const string Science = "science";
}
