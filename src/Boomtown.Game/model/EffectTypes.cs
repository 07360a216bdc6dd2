namespace Assets.Scripts.Model;

/// <summary>The values of <see cref="ItemRecord.EffectType"/>. Any other text changes nothing.</summary>
public static class EffectTypes
{
    // Applied by the rows of the targeted businesses.
    public const string Cost = "Cost";
    public const string Run = "Run";
    public const string Profit = "Profit";
    public const string Speed = "Speed";
    public const string Buy = "Buy";
    public const string Multiplier = "Multiplier";

    // Applied by the level when bought, and by the main screen when reached as a milestone.
    public const string InvestorEffect = "iEffect";

    // Granted by the main screen.
    public const string Gold = "Gold";
    public const string Luck = "Luck";
    public const string TimeJump = "TimeJump";
}
