/*
 * Builds the starting state of level 2: settings, nine businesses with a run manager each,
 * upgrades, shop products and milestones. CreateGameData calls one method for each table, so a new
 * World gets new records that play can change. The other tables refer to the businesses by id,
 * from 1 to 9.
 */
using static Assets.Scripts.Varnok.LevelRows;

namespace Assets.Scripts.Varnok;

/// <summary>Level 2, "Banks".</summary>
public static partial class GameStateLevel2
{
    /// <summary>A new level in its starting state, sharing no record with any other.</summary>
    public static World CreateGameData() => new()
    {
        Id = 2,
        Name = "Level2",
        GoldReward = 150,
        MainThemeColor = "#FBBF00FF",
        ProgressDarkColor = "#BF9B30FF",
        ProgressLightColor = "#FFBF00FF",
        ButtonColor = "#FFCF40FF",
        FrameColor = "#000000FF",
        TopHeight = 250,
        TapProfit = 0.001,
        TotalTaps = 1,
        InvestorEffect = 0.02,
        Businesses = Businesses(),
        Managers = Managers(),
        Upgrades = Upgrades(),
        Products = TimeJumps(),
        Milestones = Milestones(),
    };

    /// <summary>
    /// Buildings stand in mirrored pairs, an odd id at a negative x and the next even id at the
    /// same positive x, with business 9 alone at 0. Run times don't rise with the id: business 5
    /// takes 64 seconds, business 6 only 4, and business 9 takes 43,200, or twelve hours.
    /// </summary>
    private static List<Business> Businesses() =>
    [
        // id, name, cost, profit, seconds a run, cost growth, building position
        Coin(1, "Monero", 0.05, 0.011, 0.5, 1.01f, "-300;-46;0.5;0.5"),
        Coin(2, "Dash", 1, 1, 3, 1.03f, "300;-46;0.5;0.5"),
        Coin(3, "Tether", 1234, 4321, 9, 1.05f, "-240;-39;0.5;0.5"),
        Coin(4, "DigiByte", 2.3e7, 4_007_310, 32, 1.07f, "240;-39;0.5;0.5"),
        Coin(5, "Stellar", 4.9e10, 518_783_295, 64, 1.11f, "-170;-33;0.5;0.5"),
        Coin(6, "Litecoin", 7.7e13, 500_634_321, 4, 1.04f, "170;-33;0.5;0.5"),
        Coin(7, "Ripple", 5e15, 7_543_177_325, 18, 1.07f, "-90;-27;0.5;0.5"),
        Coin(8, "Ethereum", 1e18, 69_263_532_485, 42, 1.09f, "90;-27;0.5;0.5"),
        Coin(9, "Bitcoin", 1.3e25, 9.97602739164825e16, 43_200, 1.25f, "0;-20;0.5;0.5"),
    ];

    /// <summary>
    /// Manager and business ids match in each row, and no manager here lowers costs.
    /// </summary>
    private static List<Manager> Managers() =>
    [
        // id, name, business, cost
        RunManager(1, "Ada Thornquist", 1, 100),
        RunManager(2, "Jasper Oyelaran", 2, 5000),
        RunManager(3, "Yuna Seong", 3, 1e7),
        RunManager(4, "Conrad Vossberg", 4, 1e9),
        RunManager(5, "Leila Farrokhi", 5, 4e11),
        RunManager(6, "Mateo Ibarrola", 6, 1e14),
        RunManager(7, "Greta Halvorsrud", 7, 1.5e16),
        RunManager(8, "Ravi Chandrakar", 8, 1e19),
        RunManager(9, "Beatrix Coldwell", 9, 2e26),
    ];

    /// <summary>
    /// Uses the name as its own plural and gives each row the same two building counts; maxLevel
    /// and zIndex keep the defaults of BusinessRow.
    /// </summary>
    private static Business Coin(int id, string name, double cost, double profit, double seconds, float costGrowth, string positions) =>
        BusinessRow(id, name, pluralName: name, cost, profit, seconds, costGrowth, positions, levelCounts: [100, 200]);
}
