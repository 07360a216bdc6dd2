/*
 * Builds the starting state of level 3: settings, ten businesses, twenty managers, upgrades, shop
 * products and milestones. CreateGameData fills a World by calling one method for each table, so
 * two worlds don't hold the same lists. Business and manager rows go straight to the helpers of
 * LevelRows, which also give the player the first unit of business 1. Managers point to businesses
 * by id.
 */
using static Assets.Scripts.Varnok.LevelRows;

namespace Assets.Scripts.Varnok;

/// <summary>Level 3, "Casino".</summary>
public static partial class GameStateLevel3
{
    /// <summary>A new level in its starting state, sharing no record with any other.</summary>
    public static World CreateGameData() => new()
    {
        Id = 3,
        Name = "Level3",
        GoldReward = 250,
        MainThemeColor = "#7350AAFF",
        ProgressDarkColor = "#4b4465FF",
        ProgressLightColor = "#b9cfddFF",
        ButtonColor = "#CFB9F4FF",
        FrameColor = "#9685b1FF",
        TopHeight = 275,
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
    /// Profits compare only together with run times: business 3 earns 2001 in 28 seconds, about 71
    /// a second, while business 4 earns 376 in 2 seconds, or 188 a second. Buildings stand in
    /// mirrored pairs, odd ids at a negative x and even ids at a positive one. Odd ids have a cost
    /// growth of at most 1.13, even ids of at least 1.15. Business 10 has the steepest growth, 1.5,
    /// and a run of 86,400 seconds, which equals the shop's shortest time jump of 24 hours.
    /// </summary>
    private static List<Business> Businesses() =>
    [
        // id, name, plural, cost, profit, seconds a run, cost growth, building position, counts of the building levels
        BusinessRow(1, "Keno", "Keno games", 5, 1, 2, 1.05f, "-320;-60;0.5;0.5", [1, 320, 2560, 10000]),
        BusinessRow(2, "Bingo", "Bingo games", 105, 21, 7, 1.21f, "320;-60;0.5;0.5", [1, 540, 1400, 2400]),
        BusinessRow(3, "Slot machine", "Slot machines", 2929, 2001, 28, 1.07f, "-275;-7;0.5;0.5", [1, 600, 4400, 6666]),
        BusinessRow(4, "Video poker", "Video poker machines", 42_525, 376, 2, 1.19f, "275;-7;0.5;0.5", [1, 300, 1900, 2500]),
        BusinessRow(5, "Video lottery", "Video lottery machines", 493_025, 98_820, 45, 1.09f, "-213;-53;0.5;0.5", [1, 180, 1440, 5720]),
        BusinessRow(6, "Baccarat", "Baccarat games", 18_753_525, 1_976_400, 180, 1.15f, "213;-53;0.5;0.5", [1, 700, 2400, 3000]),
        BusinessRow(7, "Black jack", "Black jacks", 393_824_025, 3.294e7, 600, 1.13f, "-150;-5;0.5;0.5", [1, 128, 2048, 4096]),
        BusinessRow(8, "Craps", "Craps", 8_270_304_525, 1.1529e9, 3000, 1.17f, "150;-5;0.5;0.5", [1, 800, 2300, 3000]),
        BusinessRow(9, "Roulette", "Roulettes", 173_676_395_025, 1.106784e10, 14_400, 1.11f, "-58;-40;0.5;0.5", [1, 600, 3200, 4100]),
        BusinessRow(10, "Poker", "Poker tables", 1e12, 3.32035e11, 86_400, 1.5f, "58;-40;0.5;0.5", [1, 500, 900, 1111]),
    ];

    /// <summary>
    /// Ids 1 to 10 are run managers for the business with the same id. Ids 11 to 20 are cost
    /// managers for the business ten below their id, so 11 is for business 1, whereas in level 1 it
    /// is for business 10. Each of these takes a quarter off: a price of 200 falls to 150. Whole
    /// numbers such as 11_109_876_543_210 are too large for an int but become a double without
    /// loss, being below 2^53.
    /// </summary>
    private static List<Manager> Managers() =>
    [
        // id, name, business, cost
        RunManager(1, "Dolly Fairbrass", 1, 750),
        RunManager(2, "Earl Pettibrook", 2, 22_500),
        RunManager(3, "Carmen Villaroel", 3, 150_000),
        RunManager(4, "Sonny Marzullo", 4, 1.85e6),
        RunManager(5, "Naomi Takamine", 5, 4.3e6),
        RunManager(6, "Lucien Thibodard", 6, 1.45e8),
        RunManager(7, "Imani Rutledge", 7, 33_333_333_333),
        RunManager(8, "Boone Hatterly", 8, 5.5e10),
        RunManager(9, "Margot Lavalliere", 9, 1.53e12),
        RunManager(10, "Viktor Szalenko", 10, 11_109_876_543_210),
        CostManager(11, "Pearl Ashgrove", 1, 1e100, discount: 0.25),
        CostManager(12, "Tariq Mansouri", 2, 1e100, discount: 0.25),
        CostManager(13, "Bianca Orsatti", 3, 1e100, discount: 0.25),
        CostManager(14, "Declan Mulvihy", 4, 1e100, discount: 0.25),
        CostManager(15, "Linh Truong", 5, 1e100, discount: 0.25),
        CostManager(16, "Otis Greenhalgh", 6, 1e100, discount: 0.25),
        CostManager(17, "Esme Kavalaris", 7, 1e100, discount: 0.25),
        CostManager(18, "Nikolai Brandvold", 8, 1e100, discount: 0.25),
        CostManager(19, "Roxanne Delacorte", 9, 1e100, discount: 0.25),
        CostManager(20, "Tevita Fonokalo", 10, 1e100, discount: 0.25),
    ];
}
