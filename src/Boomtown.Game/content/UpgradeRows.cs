namespace Assets.Scripts.Varnok;

/// <summary>The lines of a level's upgrade tables.</summary>
/// <remarks>
/// A line makes one upgrade for each of its businesses, with ids that count up from the line's own.
/// It gives one cost for each business, or a single cost for all of them.
/// </remarks>
internal static class UpgradeRows
{
    /// <summary>A single upgrade that applies to every business.</summary>
    public static ReadOnlySpan<int> Everything => [ItemRecord.AllBusinesses];

    public static ReadOnlySpan<int> OneToNine => [1, 2, 3, 4, 5, 6, 7, 8, 9];

    public static ReadOnlySpan<int> OneToTen => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    public static ReadOnlySpan<int> TwoToTenThenOne => [2, 3, 4, 5, 6, 7, 8, 9, 10, 1];

    /// <summary>The level's list, in id order, from its table for each currency.</summary>
    public static List<Upgrade> Merge(Upgrade[][] cash, Upgrade[][] investors, Upgrade[][] gold)
    {
        List<Upgrade> upgrades = [];
        Add(cash, Currency.Cash);
        Add(investors, Currency.Investors);
        Add(gold, Currency.Gold);
        upgrades.Sort((a, b) => a.Id.CompareTo(b.Id));
        return upgrades;

        void Add(Upgrade[][] table, int currency)
        {
            foreach (var upgrade in table.SelectMany(line => line))
            {
                upgrade.CurrencyId = currency;
                upgrades.Add(upgrade);
            }
        }
    }

    public static Upgrade[] Profit(int id, ReadOnlySpan<int> businesses, double x, params ReadOnlySpan<double> costs) =>
        Line("Profit multiplier", EffectTypes.Profit, id, businesses, x, costs);

    public static Upgrade[] Expand(int id, ReadOnlySpan<int> businesses, int units, params ReadOnlySpan<double> costs) =>
        Line("Expand", EffectTypes.Buy, id, businesses, units, costs);

    public static Upgrade[] Effectiveness(int id, double plus, double cost) =>
        Line("Effectiveness", EffectTypes.InvestorEffect, id, Everything, plus, [cost]);

    public static Upgrade[] Permanent(int id, ReadOnlySpan<int> businesses, double plus, double cost) =>
        Line("Permanent profit multiplier", EffectTypes.Multiplier, id, businesses, plus, [cost]);

    private static Upgrade[] Line(
        string name, string effectType, int firstId, ReadOnlySpan<int> businesses, double effect, ReadOnlySpan<double> costs)
    {
        if (costs.Length != 1 && costs.Length != businesses.Length)
            throw new ArgumentException($"Upgrade line {firstId} has {costs.Length} costs for {businesses.Length} businesses.", nameof(costs));

        var line = new Upgrade[businesses.Length];
        for (int i = 0; i < line.Length; i++)
        {
            line[i] = new Upgrade
            {
                Id = firstId + i,
                Name = name,
                BusinessId = businesses[i],
                Cost = costs[costs.Length == 1 ? 0 : i],
                EffectType = effectType,
                Effect = effect,
            };
        }

        return line;
    }
}
