/*
 * Turns an effect's type and number into one line of text, with the type choosing both the wording
 * and the form of the number; an unknown type gives an empty text.
 */
namespace Assets.Scripts.Varnok;

/// <summary>
/// Cost and Speed effects read as fractions: a Cost of 0.1 gives "10% cheaper", and a Speed of 0.5
/// is inverted to "x2".
/// </summary>
public static class EffectTypeDescription
{
    /// <summary>The name that stands for all businesses.</summary>
    public const string Everything = "Everything";

    /// <summary>The one-line text of an effect on the business with the given names.</summary>
    public static string GetDescription(string effectType, double effect, string businessName, string pluralName) => effectType switch
    {
        EffectTypes.Cost => $"{pluralName} {(pluralName == Everything ? "is" : "are")} {(float)effect * 100:G7}% cheaper",
        EffectTypes.Speed => $"Speed of {pluralName} x{1 / (float)effect:G7}",
        EffectTypes.Profit or EffectTypes.Multiplier => $"Profit of {pluralName} x{effect:G15}",
        EffectTypes.Run => $"Runs {pluralName}",
        EffectTypes.Buy => $"+{effect:G15} {pluralName}",
        EffectTypes.TimeJump => $"{effect:G15} Hour time jump",
        EffectTypes.InvestorEffect => $"Investor effectiveness +{effect * 100:G15}%",
        EffectTypes.Gold => $"{effect:G15} Gold",
        EffectTypes.Luck => "Try your luck",
        _ => "",
    };
}
