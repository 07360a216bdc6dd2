using System.Text.Json.Serialization;

namespace Assets.Scripts.Model;

/// <summary>Fixed level data with an effect. The player's progress changes only <see cref="Unlocked"/>.</summary>
public abstract class ItemRecord
{
    /// <summary>As a business id: every business of the level.</summary>
    public const int AllBusinesses = 0;

    public int Id;
    [JsonIgnore] public int BusinessId;
    [JsonIgnore] public string EffectType = "";
    [JsonIgnore] public double Effect;
    public bool Unlocked;
}

/// <summary>An item with a price, whose effect targets the business <see cref="ItemRecord.BusinessId"/>.</summary>
public abstract class Purchasable : ItemRecord
{
    [JsonIgnore] public int CurrencyId;
    [JsonIgnore] public string Name = "";
    [JsonIgnore] public double Cost;
}

public sealed class Manager : Purchasable
{
    [JsonIgnore] public string Description = "";
}

public sealed class Upgrade : Purchasable;

public sealed class Product : Purchasable
{
    /// <summary>Matches no business, so no row marks the product as bought and it stays on sale.</summary>
    public const int NoBusiness = 100;
}

/// <summary>Reached by owning <see cref="Count"/> units of the business <see cref="ItemRecord.BusinessId"/>.</summary>
public sealed class Milestone : ItemRecord
{
    [JsonIgnore] public string Description = "";
    [JsonIgnore] public int Count;

    /// <summary>The business that the effect applies to.</summary>
    [JsonIgnore] public int TargetId;
}
