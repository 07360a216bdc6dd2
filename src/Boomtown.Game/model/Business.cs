using System.Text.Json.Serialization;

namespace Assets.Scripts.Model;

/// <summary>One business of a level: its units, its price, its profit and the run under way.</summary>
public sealed class Business
{
    public int Id;
    [JsonIgnore] public string Name = "";
    [JsonIgnore] public string PluralName = "";

    /// <summary>Units that came free. They do not raise the price.</summary>
    public int PurchasedCount;

    /// <summary>Units bought with cash.</summary>
    public int ExpandedCount;

    /// <summary>How grand the building is; 0 while there is none.</summary>
    public int Level;
    public int MaxLevel = 10;

    /// <summary>The milestone counts at which the building climbs a level.</summary>
    public List<int> LevelMilestone = [9999999];
    public double BaseCost;
    public double BaseProfit;
    public double ProfitMultiplier;

    /// <summary>The sum of the gold upgrades' factors; counts as 1 until it is above 0.</summary>
    public double PermanentMultiplier;
    public double TimerInSeconds;

    /// <summary>Seconds of the current run done; 0 while idle.</summary>
    public double CurrentTime;
    public float CostMultiplier = 1;
    public bool ManagerUnlocked;
    public bool ShowCashPerSec;

    /// <summary>The building's "x;y;pivot x;pivot y", from the centre of the top picture with y upwards.</summary>
    [JsonIgnore] public string Positions = "";
    [JsonIgnore] public int ZIndex;

    [JsonIgnore]
    public int TotalCount => PurchasedCount + ExpandedCount;

    /// <summary>The price of the next unit.</summary>
    [JsonIgnore]
    public double Cost => BaseCost * Math.Pow(CostMultiplier, ExpandedCount);

    /// <summary>The profit of one run, before investors and boosts.</summary>
    [JsonIgnore]
    public double Profit =>
        Amount.OrZero(BaseProfit * TotalCount * ProfitMultiplier * (PermanentMultiplier > 0 ? PermanentMultiplier : 1));

    [JsonIgnore]
    public double Progress => CurrentTime / TimerInSeconds;

    public void Purchase(World world)
    {
        world.Balance -= Cost;
        ExpandedCount++;
    }

    public double CalculateProfit(double investors, double investorEffect) =>
        Amount.OrZero((investors * investorEffect + 1) * Profit);

    public double CashPerSecond(double investors, double investorEffect) =>
        CalculateProfit(investors, investorEffect) / TimerInSeconds;

    /// <summary>Moves the run on by the time away and credits what a manager earned in it.</summary>
    /// <returns>The cash credited.</returns>
    public double AddOfflineTime(double elapsed, World world)
    {
        if (CurrentTime <= 0 && !ManagerUnlocked)
            return 0;

        double time = CurrentTime + elapsed;
        if (time < TimerInSeconds || !ManagerUnlocked)
        {
            // Without a manager the run stands finished, and its row pays it.
            CurrentTime = Math.Min(time, TimerInSeconds);
            return 0;
        }

        double runs = time / TimerInSeconds;
        CurrentTime = Amount.OrZero(runs - Math.Truncate(runs)) * TimerInSeconds;
        return AddProfit(elapsed, world);
    }

    /// <summary>Credits what the business earns in that time, leaving its run as it is.</summary>
    /// <returns>The cash credited.</returns>
    public double ProfitGrowth(double seconds, World world) => AddProfit(seconds, world);

    /// <summary>Takes every value but <see cref="MaxLevel"/> from another business.</summary>
    public void Copy(Business copyFrom)
    {
        Id = copyFrom.Id;
        Name = copyFrom.Name;
        PluralName = copyFrom.PluralName;
        PurchasedCount = copyFrom.PurchasedCount;
        ExpandedCount = copyFrom.ExpandedCount;
        Level = copyFrom.Level;
        LevelMilestone = copyFrom.LevelMilestone;
        BaseCost = copyFrom.BaseCost;
        BaseProfit = copyFrom.BaseProfit;
        ProfitMultiplier = copyFrom.ProfitMultiplier;
        PermanentMultiplier = copyFrom.PermanentMultiplier;
        TimerInSeconds = copyFrom.TimerInSeconds;
        CurrentTime = copyFrom.CurrentTime;
        CostMultiplier = copyFrom.CostMultiplier;
        ManagerUnlocked = copyFrom.ManagerUnlocked;
        ShowCashPerSec = copyFrom.ShowCashPerSec;
        Positions = copyFrom.Positions;
        ZIndex = copyFrom.ZIndex;
    }

    private double AddProfit(double seconds, World world) =>
        world.AddToBalance(Amount.OrZero(CashPerSecond(world.Investors, world.InvestorEffect) * seconds));
}
