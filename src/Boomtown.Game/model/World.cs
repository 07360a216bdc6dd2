using System.Text.Json.Serialization;

namespace Assets.Scripts.Model;

/// <summary>One level: its money, its records and the events that tell what its economy did.</summary>
/// <remarks>Points in time are OLE Automation dates in local time, but for <see cref="TimeStampUtc"/>.</remarks>
public sealed partial class World
{
    /// <summary>As a <see cref="BuyCount"/>: as many units as the cash covers.</summary>
    public const int BuyMax = -1;

    public delegate void OnBusinessPurchased(Business business);
    public delegate void OnMilestoneAchieved(Milestone achievement);
    public delegate void OnManagerPurchased(Manager manager);
    public delegate void OnUpgradePurchased(Upgrade upgrade);
    public delegate void OnProductPurchased(Product product);
    public delegate void OnGoldPurchased(Product product);
    public delegate void OnSoftReseted();

    public event OnBusinessPurchased? OnBusinessPurchase;
    public event OnMilestoneAchieved? OnMilestoneAchieve;
    public event OnManagerPurchased? OnManagerPurchase;
    public event OnUpgradePurchased? OnUpgradePurchase;
    public event OnProductPurchased? OnProductPurchase;
    public event OnGoldPurchased? OnGoldPurchase;
    public event OnSoftReseted? OnSoftReset;

    public int Id;
    [JsonIgnore] public string Name = "";
    [JsonIgnore] public string Description = "";
    [JsonIgnore] public string CurrencyType = "dollars";
    [JsonIgnore] public int GoldReward = 50;
    [JsonIgnore] public string MainThemeColor = "";
    [JsonIgnore] public string ProgressDarkColor = "";
    [JsonIgnore] public string ProgressLightColor = "";
    [JsonIgnore] public string ButtonColor = "";
    [JsonIgnore] public string FrameColor = "";
    [JsonIgnore] public float TopHeight = 150;

    public double Balance;
    public double TapProfit;
    public double TotalTaps;
    public double TotalCashPerSec;

    /// <summary>The moment up to which the level has been paid, in local time, as builds before <see cref="TimeStampUtc"/> read it.</summary>
    public double TimeStamp = Device.Now.ToOADate();

    /// <summary>
    /// The moment of <see cref="TimeStamp"/> in UTC, which time away is measured from: a local time without its offset can
    /// name two moments, and reads as another in another zone. Null for a level read from a file that lacks it.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull), JsonConverter(typeof(MomentConverter))]
    public double? TimeStampUtc = Device.UtcNow.ToOADate();
    public int BuyCount = 1;
    public double Investors;
    public double InvestorsSpent;

    /// <summary>The share of profit that each investor adds.</summary>
    public double InvestorEffect = 0.02;

    /// <summary>Cash earned since the last investor claim.</summary>
    public double TotalBalance;

    /// <summary>Cash earned before the last investor claim.</summary>
    public double OverallTotalCash;
    public int TotalResets;

    /// <summary>Whether the level has been completed and reset before.</summary>
    public bool Completed;
    public float Version;

    /// <summary>The moment from which the next free gift can be claimed.</summary>
    public double LastFreeGift = Device.Now.ToOADate();
    public int VideoMultiplier = 1;

    /// <summary>The moment at which the profit boost ends.</summary>
    public double VideoStarted = Device.Now.ToOADate();
    public int FacebookMultiplier = 1;
    public int PermanentMultiplier;

    public List<Business> Businesses = [];
    public List<Manager> Managers = [];
    public List<Upgrade> Upgrades = [];
    public List<Product> Products = [];
    public List<Milestone> Milestones = [];

    public string GetBusinessNameById(int id) => FindBusiness(id)?.Name ?? EffectTypeDescription.Everything;

    public string GetBusinessNamePluralById(int id) => FindBusiness(id)?.PluralName ?? EffectTypeDescription.Everything;

    public string DescribeEffect(ItemRecord item, int targetId) =>
        EffectTypeDescription.GetDescription(item.EffectType, item.Effect, GetBusinessNameById(targetId), GetBusinessNamePluralById(targetId));

    private Business? FindBusiness(int id) => Businesses.Find(business => business.Id == id);
}
