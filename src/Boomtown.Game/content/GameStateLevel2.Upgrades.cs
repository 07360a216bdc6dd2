/*
 * Builds the upgrade list of level 2 from three tables, one for each means of payment: cash,
 * investors and gold. Each row is a group with one effect and expands to one upgrade for each
 * business it names, with ids counting up from the first. Merge joins the groups into the single
 * list that CreateGameData stores. Saves find upgrades by id, so the order of the businesses
 * within a row matters as much as the order of the rows.
 */
using static Assets.Scripts.Varnok.UpgradeRows;

namespace Assets.Scripts.Varnok;

public static partial class GameStateLevel2
{
    /// <summary>
    /// Cash and investor rows are built by the same Profit call and carry no mark of what pays for
    /// them, so the place of each table in this call has to tell them apart. Keep the order of the
    /// arguments.
    /// </summary>
    private static List<Upgrade> Upgrades() => Merge(CashUpgrades(), InvestorUpgrades(), GoldUpgrades());

    /// <summary>
    /// The costs, the businesses and the ids of a row run in step, so both lists need the same
    /// length. Row 1172 leaves out businesses 3 and 5: its third cost, 3.69e74, is for business 4
    /// and has id 1174. Everything takes a single cost and a single id. The ids have no gaps, as in
    /// 1145 + 9 = 1154, and end at 1267, right before the first investor upgrade. Costs up to 1e246
    /// fit a double but not a long or a decimal.
    /// </summary>
    private static Upgrade[][] CashUpgrades() =>
    [
        // first id, businesses, effect, costs
        Profit(1145, OneToNine, x: 33, 1.5e7, 5e8, 1e11, 1.9e13, 1e15, 1.2e19, 9e21, 6e23, 3e27),
        Profit(1154, [3, 4, 5, 6, 7, 8, 9], x: 66, 1e36, 5e39, 2.5e43, 1.3e47, 3e50, 6e52, 1e55),
        Profit(1161, Everything, x: 33, 1e57),
        Profit(1162, [1, 2], x: 999, 1e60, 7e62),
        Profit(1164, [3, 4, 5, 6, 7, 8, 9], x: 99, 9e62, 1e63, 5e66, 1.7e67, 9.9e67, 2.31e68, 3.33e68),
        Profit(1171, Everything, x: 33, 5e71),
        Profit(1172, [1, 2, 4, 6, 7, 8, 9], x: 999, 1.23e74, 2.46e74, 3.69e74, 2e75, 3e75, 1.2e76, 2.3e76),
        Profit(1179, Everything, x: 66, 1e78),
        Profit(1180, [1, 2, 3, 4, 6, 7, 8], x: 33, 5e102, 1.25e104, 4.5e104, 6.25e104, 3e105, 2.5e106, 1e107),
        Profit(1187, Everything, x: 33, 1e110),
        Profit(1188, [1, 2, 3, 4, 6, 7, 8], x: 77, 1e111, 4e111, 5.5e112, 9e112, 2.1e113, 4.31e113, 7.77e113),
        Profit(1195, Everything, x: 777, 5e116),
        Profit(1196, [4, 6, 7, 8], x: 33, 5e132, 3.5e133, 1.77e134, 5.69e134),
        Profit(1200, [1, 2, 3], x: 33, 7.14e134, 9.76e134, 1e135),
        Profit(1203, Everything, x: 33, 5e136),
        Profit(1204, [1, 2, 3, 4, 6, 7, 8], x: 66, 1e144, 2e144, 6e144, 9e144, 4.9e145, 3e146, 7e146),
        Profit(1211, Everything, x: 55, 3e149),
        Profit(1212, [1, 2, 3, 4, 6, 7, 8], x: 99, 5e156, 1.4e157, 6.6e157, 8.8e157, 2.5e158, 4.44e158, 6.53e158),
        Profit(1219, Everything, x: 15, 1e162),
        Profit(1220, [1, 2, 3, 4, 6, 7, 8], x: 77, 1e171, 3e171, 9e171, 1.9e172, 3.6e172, 9.9e172, 2.79e173),
        Profit(1227, Everything, x: 25, 4e173),
        Profit(1228, [1, 2, 3, 4, 6, 7, 8, 9], x: 999, 1e183, 5e183, 8e183, 1e184, 6.6e184, 1.53e185, 3.72e185, 5e185),
        Profit(1236, [1, 2, 3, 4, 6, 7, 8, 9], x: 33, 6e201, 2.5e202, 8e202, 1.7e203, 4.39e203, 6.5e203, 9e203, 2.5e205),
        Profit(1244, Everything, x: 9, 2.5e206),
        Profit(1245, [1, 2, 4, 6, 7, 8, 9], x: 22, 1e213, 1.1e214, 2.22e215, 3.33e215, 4.44e215, 5.55e215, 6.66e215),
        Profit(1252, Everything, x: 66, 1e216),
        Profit(1253, [1, 2, 4, 6, 7, 8, 9], x: 44, 1e223, 2e223, 4e223, 6e223, 1.5e224, 3.56e224, 9e224),
        Profit(1260, Everything, x: 777, 6e225),
        Profit(1261, [1, 2, 4, 6, 7, 8, 9], x: 999, 1e228, 1e231, 1e234, 1e237, 1e240, 1e243, 1e246),
    ];

    /// <summary>
    /// Carries the ids on from 1268 to 1344, mixing single upgrades for everything with sets of
    /// nine. In the first set, 1270 is for business 1 at 1e21 and 1278 for business 9 at 2.56e23,
    /// so the next row starts at 1279.
    /// </summary>
    private static Upgrade[][] InvestorUpgrades() =>
    [
        // first id, businesses, effect, costs
        Profit(1268, Everything, x: 3, 1e11),
        Profit(1269, Everything, x: 3, 1e17),
        Profit(1270, OneToNine, x: 5, 1e21, 2e21, 4e21, 8e21, 1.6e22, 3.2e22, 6.4e22, 1.28e23, 2.56e23),
        Profit(1279, Everything, x: 3, 1e24),
        Profit(1280, OneToNine, x: 7, 1e30, 3e30, 9e30, 2.7e31, 1e32, 2e32, 4e32, 6e32, 9e32),
        Profit(1289, Everything, x: 5, 1e36),
        Profit(1290, Everything, x: 3, 1e42),
        Profit(1291, OneToNine, x: 3, 3e45, 1.2e46, 2.9e46, 1.36e47, 3.11e47, 5.55e47, 7.89e47, 2.5e49, 1e50),
        Profit(1300, Everything, x: 5, 1e56),
        Profit(1301, OneToNine, x: 5, 1e60, 5e60, 4.5e61, 6.6e61, 9.9e61, 1.75e62, 2.8e62, 4.2e62, 7e62),
        Profit(1310, Everything, x: 5, 5e63),
        Profit(1311, Everything, x: 7, 1e74),
        Profit(1312, OneToNine, x: 9, 1e78, 1e79, 2e79, 1e80, 2e80, 4e80, 8e80, 1.6e82, 2.22e83),
        Profit(1321, Everything, x: 9, 6.66e83),
        Profit(1322, Everything, x: 9, 1e84),
        Profit(1323, OneToNine, x: 15, 2e90, 1.4e91, 5.6e91, 1.12e92, 1.79e92, 2.98e92, 4.34e92, 6.2e92, 8.08e92),
        Profit(1332, Everything, x: 15, 1e93),
        Profit(1333, Everything, x: 9, 9e99),
        Profit(1334, OneToNine, x: 21, 4e105, 6e105, 1.2e106, 2.4e106, 6.9e106, 1.05e107, 2.14e107, 3.33e107, 5e107),
        Profit(1343, Everything, x: 9, 1e108),
        Profit(1344, Everything, x: 777, 7.77e113),
    ];

    /// <summary>
    /// One cost holds for the whole row here. The first ids are ten apart for nine businesses, so
    /// 1472, 1482, 1492 and 1502 stay unused. The first row lists odd businesses before even ones:
    /// id 1464 is for business 3 and 1468 for business 2. Sorting that list would hand saved
    /// purchases to other businesses.
    /// </summary>
    private static Upgrade[][] GoldUpgrades() =>
    [
        Permanent(1463, [1, 3, 5, 7, 9, 2, 4, 6, 8], plus: 10, cost: 20),
        Permanent(1473, OneToNine, plus: 30, cost: 30),
        Permanent(1483, OneToNine, plus: 60, cost: 40),
        Permanent(1493, OneToNine, plus: 700, cost: 50),
        Permanent(1503, OneToNine, plus: 7000, cost: 100),
    ];
}
