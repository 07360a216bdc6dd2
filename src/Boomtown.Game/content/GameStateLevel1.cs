/*
 * Builds the starting state of level 1: its settings, ten businesses, thirty managers, upgrades,
 * shop products and milestones. CreateGameData fills a World from one method for each table, and
 * the business and manager rows come from the helpers of LevelRows. The tables are methods and not
 * static fields because the records also hold the progress of play, such as the count of units
 * owned, so each World needs its own. Managers refer to businesses by id, so the two tables must
 * agree.
 */
using static Assets.Scripts.Varnok.LevelRows;

namespace Assets.Scripts.Varnok;

/// <summary>Level 1, "Startups".</summary>
public static partial class GameStateLevel1
{
    /// <summary>A new level in its starting state, sharing no record with any other.</summary>
    public static World CreateGameData() => new()
    {
        Id = 1,
        Name = "Level1",
        GoldReward = 500,
        MainThemeColor = "#3872AAFF",
        ProgressDarkColor = "#736960FF",
        ProgressLightColor = "#83b046FF",
        ButtonColor = "#89D029FF",
        FrameColor = "#524a42FF",
        TopHeight = 380,
        TapProfit = 0.1,
        TotalTaps = 1,
        InvestorEffect = 0.02,
        Businesses = Businesses(),
        Managers = Managers(),
        Upgrades = Upgrades(),
        Products = TimeJumps(),
        Milestones = Milestones(),
    };

    /// <summary>
    /// From business 3 on, each cost is twelve times the one before: 60 * 12 = 720, 720 * 12 =
    /// 8640. For businesses 4 to 9 the profit is half the cost; business 10 breaks the pattern with
    /// a profit above its cost. The last building count of each row is also the highest count in
    /// that business's own milestone block, such as 10000 for business 1 and 5400 for business 2,
    /// so a change to one table parts it from the other. The first run time is 0.6f widened to
    /// double, not the double 0.6.
    /// </summary>
    private static List<Business> Businesses() =>
    [
        // id, name, plural, cost, profit, seconds a run, cost growth, building position, counts of the building levels
        Startup(1, "Restaurant", "Restaurants", 4, 1, 0.600000023841858, 1.07f, "-324;-145;0.5;0", [1, 100, 500, 1000, 2000, 3000, 5000, 7000, 8000, 10000]),
        Startup(2, "Tv station", "Tv stations", 60, 60, 3, 1.15f, "-254;-145;0.5;0", [1, 100, 400, 500, 1000, 2000, 3000, 4000, 5000, 5400]),
        Startup(3, "Coffee shop", "Coffee shops", 720, 540, 6, 1.14f, "-185;-145;0.5;0", [1, 100, 400, 800, 2000, 3000, 4000, 4500, 5000, 5500]),
        Startup(4, "Supermarket", "Supermarkets", 8640, 4320, 12, 1.13f, "-117;-145;0.5;0", [1, 100, 400, 800, 2000, 3000, 4000, 4500, 5000, 5750]),
        Startup(5, "Jewelry shop", "Jewelry shops", 103_680, 51_840, 24, 1.12f, "-45;-145;0.5;0", [1, 100, 300, 500, 1000, 2000, 3000, 4000, 5000, 6250]),
        Startup(6, "Hotel", "Hotels", 1_244_160, 622_080, 96, 1.11f, "25;-145;0.5;0", [1, 100, 300, 500, 1000, 2000, 3000, 4000, 5250, 6500]),
        Startup(7, "Casino", "Casinos", 14_929_920, 7_464_960, 384, 1.1f, "94;-145;0.5;0", [1, 100, 300, 500, 1000, 2000, 3000, 4000, 5500, 7000]),
        Startup(8, "Bank", "Banks", 179_159_040, 89_579_520, 1536, 1.09f, "157;-145;0.5;0", [1, 100, 300, 500, 1000, 2000, 3000, 4000, 5500, 7750]),
        Startup(9, "Science lab", "Science labs", 2_149_908_480, 1_074_954_240, 6144, 1.08f, "236;-145;0.5;0", [1, 100, 200, 500, 1000, 2000, 3000, 5000, 7000, 8500]),
        Startup(10, "Space station", "Space stations", 25_798_901_760, 29_668_737_024, 36_864, 1.07f, "315;-145;0.5;0", [1, 100, 200, 500, 1000, 2000, 3000, 6000, 8000, 9750]),
    ];

    /// <summary>
    /// Ids 1 to 10 are run managers for the business with the same id. Ids 11 to 20 are cost
    /// managers in the opposite order, from business 10 down to 1, each a thousand times dearer
    /// than the last, from 1e14 to 1e41. Ids 21 to 30 follow neither order, so a business can't be
    /// worked out from a manager's id. Their discount leaves about a hundred-thousandth of a price:
    /// 1,000,000 falls to about 10. The two discounts are 0.1f and 0.99999f widened to double.
    /// </summary>
    private static List<Manager> Managers() =>
    [
        // id, name, business, cost
        RunManager(1, "Rosa Bellandi", 1, 1000),
        RunManager(2, "Desmond Achterberg", 2, 10_000),
        RunManager(3, "Priya Venkataram", 3, 100_000),
        RunManager(4, "Walter Okonjo", 4, 500_000),
        RunManager(5, "Colette Marchais", 5, 1e6),
        RunManager(6, "Hugo Lindqvarn", 6, 1e7),
        RunManager(7, "Vivian Castellane", 7, 1e8),
        RunManager(8, "Alistair Penhale", 8, 5e8),
        RunManager(9, "Noor Haddadin", 9, 1e10),
        RunManager(10, "Kenji Morisato", 10, 1e11),
        CostManager(11, "Ingrid Solbakk", 10, 1e14, discount: 0.100000001490116),
        CostManager(12, "Tobias Wrenfield", 9, 1e17, discount: 0.100000001490116),
        CostManager(13, "Amara Nwokedi", 8, 1e20, discount: 0.100000001490116),
        CostManager(14, "Rafael Quintanar", 7, 1e23, discount: 0.100000001490116),
        CostManager(15, "Mei Lan Shao", 6, 1e26, discount: 0.100000001490116),
        CostManager(16, "Dmitri Zhelenko", 5, 1e29, discount: 0.100000001490116),
        CostManager(17, "Hattie Brambleton", 4, 1e32, discount: 0.100000001490116),
        CostManager(18, "Omar Belkadi", 3, 1e35, discount: 0.100000001490116),
        CostManager(19, "Lucia Ferrandez", 2, 1e38, discount: 0.100000001490116),
        CostManager(20, "Gus Papadellis", 1, 1e41, discount: 0.100000001490116),
        CostManager(21, "Freya Dunmarrow", 2, 1e103, discount: 0.999989986419678),
        CostManager(22, "Marcus Tillery", 7, 7.5e106, discount: 0.999989986419678),
        CostManager(23, "Zofia Wilczak", 8, 2.5e110, discount: 0.999989986419678),
        CostManager(24, "Arjun Malhotri", 4, 1e113, discount: 0.999989986419678),
        CostManager(25, "Odette Kimbrell", 9, 5e115, discount: 0.999989986419678),
        CostManager(26, "Felix Brandhuber", 5, 3e117, discount: 0.999989986419678),
        CostManager(27, "Talia Rosenfeldt", 6, 7.5e119, discount: 0.999989986419678),
        CostManager(28, "Kwame Adjetey", 3, 3e120, discount: 0.999989986419678),
        CostManager(29, "Sunniva Hale", 10, 3.3e124, discount: 0.999989986419678),
        CostManager(30, "Bruno Tavarelli", 1, 9e126, discount: 0.999989986419678),
    ];

    /// <summary>
    /// Fixes what the rows of this level have in common: ten building levels, matching the ten
    /// counts that each row lists, and a z-index one below the id, so 0 for the first business and
    /// 9 for the last. A row with another number of counts would no longer match maxLevel.
    /// </summary>
    private static Business Startup(
        int id, string name, string pluralName, double cost, double profit, double seconds, float costGrowth,
        string positions, List<int> levelCounts) =>
        BusinessRow(id, name, pluralName, cost, profit, seconds, costGrowth, positions, levelCounts, maxLevel: 10, zIndex: id - 1);
}
