namespace Assets.Scripts.Varnok;

/// <summary>The rows of a level's business, manager and product tables.</summary>
/// <remarks>
/// Saves find the records of every table by id, and an investor reset finds the businesses by position,
/// so no level may renumber or reorder its rows.
/// </remarks>
internal static class LevelRows
{
    /// <summary>The player starts with one free unit of business 1.</summary>
    public static Business BusinessRow(
        int id, string name, string pluralName, double cost, double profit, double seconds, float costGrowth,
        string positions, List<int> levelCounts, int maxLevel = 1, int zIndex = 0) => new()
        {
            Id = id,
            Name = name,
            PluralName = pluralName,
            PurchasedCount = id == 1 ? 1 : 0,
            Level = id == 1 ? 1 : 0,
            MaxLevel = maxLevel,
            LevelMilestone = levelCounts,
            BaseCost = cost,
            BaseProfit = profit,
            ProfitMultiplier = 1,
            TimerInSeconds = seconds,
            CostMultiplier = costGrowth,
            Positions = positions,
            ZIndex = zIndex,
        };

    public static Manager RunManager(int id, string name, int business, double cost) =>
        ManagerRow(id, name, business, cost, EffectTypes.Run, 0);

    /// <param name="discount">The share that the manager takes off the price of a unit.</param>
    public static Manager CostManager(int id, string name, int business, double cost, double discount) =>
        ManagerRow(id, name, business, cost, EffectTypes.Cost, discount);

    /// <summary>The shop, which is the same in every level.</summary>
    public static List<Product> TimeJumps() =>
    [
        TimeJump(6, "24 hours Time jump", gold: 10, hours: 24),
        TimeJump(10, "72 hours Time jump", gold: 15, hours: 72),
        TimeJump(11, "7 days Time jump", gold: 20, hours: 168),
    ];

    // The portraits go by id: odd ids are women, even ids men.
    private static Manager ManagerRow(int id, string name, int business, double cost, string effectType, double effect) => new()
    {
        Id = id,
        Name = name,
        BusinessId = business,
        CurrencyId = Currency.Cash,
        Cost = cost,
        EffectType = effectType,
        Effect = effect,
    };

    private static Product TimeJump(int id, string name, double gold, double hours) => new()
    {
        Id = id,
        Name = name,
        BusinessId = Product.NoBusiness,
        CurrencyId = Currency.Gold,
        Cost = gold,
        EffectType = EffectTypes.TimeJump,
        Effect = hours,
    };
}
