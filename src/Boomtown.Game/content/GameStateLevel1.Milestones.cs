/*
 * Builds the milestone list of level 1: unit counts that, once reached, bring more profit, speed,
 * gold or luck. Milestones() hands Blocks one block for each of the ten businesses and a last one
 * for all of them together. A block names its first id, and its rows take the ids that follow in
 * the order written. Two helpers hold the opening rows that several blocks share. Since saves find
 * records by id, a row added, removed or moved shifts the later ids of its block.
 */
using static Assets.Scripts.Varnok.MilestoneRows;

namespace Assets.Scripts.Varnok;

public static partial class GameStateLevel1
{
    /// <summary>
    /// The first ids act as a check on the rows: the first block has 6 + 16 + 12 + 8 + 4 + 6 + 8 +
    /// 1 + 1 = 62 milestones, ids 1 to 62, and the next starts at 63. The sum holds because But
    /// replaces rows of the same count and adds none, and because Every includes both ends: 500 to
    /// 2000 by 100 gives 16. In the block of business 2, For aims rows at another business, so 125
    /// units of business 2 raise the profit of business 1. Ids there do not follow the counts.
    /// </summary>
    private static List<Milestone> Milestones() => Blocks(
        Block(firstId: 1, business: 1,
            OpeningSpeeds(),
            Profit(x: 4, Every(100, 500, 2000)).But(Profit(x: 5, 1000, 2000)),
            Profit(x: 2, Every(250, 2250, 5000)).But(Profit(x: 5, 3000, 4000, 5000)),
            Profit(x: 3, Every(250, 5250, 7000)).But(Profit(x: 5, 6000, 7000)),
            // A second milestone at 7000.
            Profit(x: 3, 7000, 7250, 7500, 7777),
            Profit(x: 3, Every(200, 8000, 9000)),
            Profit(x: 3, Every(100, 9100, 9800)),
            Profit(x: 1.99989998340607, 9999),
            Profit(x: 5, 10000)),

        Block(firstId: 63, business: 2,
            OpeningSpeeds(),
            Profits((1000, 7_777_777), (1300, 7777), (2000, 7777), (2500, 777), (3000, 777), (3500, 777), (4000, 30)),
            Profit(x: 50, Every(100, 5000, 5400)),
            Profits((125, 2), (250, 3), (375, 4), (525, 5), (650, 6), (775, 3), (1350, 9), (2900, 15), (4100, 30)).For(1),
            Profits((150, 2), (275, 3), (425, 4), (550, 5), (675, 6), (825, 7), (1075, 8), (1400, 9), (2100, 15), (3100, 20), (4200, 30)).For(3),
            Profits((175, 2), (325, 3), (450, 4), (575, 5), (725, 6), (850, 7), (1100, 8), (1450, 9), (2200, 15), (4300, 30)).For(4),
            Profits((225, 2), (350, 3), (475, 4), (625, 5), (750, 6), (875, 7), (1125, 8), (1500, 9), (2300, 15), (4400, 30)).For(5),
            Profits((500, 11), (925, 7), (1150, 8), (1550, 9), (1800, 10), (2400, 15), (4500, 30)).For(6),
            Profits((600, 11), (950, 7), (1175, 8), (1600, 9), (1850, 10), (3200, 20), (3600, 25), (4600, 30)).For(7),
            Profits((700, 11), (975, 7), (1200, 8), (1650, 9), (1900, 10), (2600, 15), (3700, 25), (4700, 30)).For(8),
            Profits((800, 11), (1025, 7), (1225, 8), (1700, 9), (1950, 10), (2700, 15), (3300, 20), (3800, 25), (4800, 30)).For(9),
            Profits((900, 11), (1050, 7), (1250, 8), (1750, 9), (2800, 15), (3400, 20), (3900, 25), (4900, 30)).For(10)),

        Block(firstId: 161, business: 3,
            OpeningSpeeds(),
            OpeningProfits(),
            Profit(x: 3, Every(100, 2100, 5000)).But(Profit(x: 5, 4000, 5000)),
            Profit(x: 3, 5250, 5500)),

        Block(firstId: 215, business: 4,
            OpeningSpeeds(),
            OpeningProfits(),
            Profit(x: 3, Every(100, 2100, 5000)).But(Profit(x: 5, 3800, 4000, 5000)),
            Profit(x: 3, 5250, 5500, 5750)),

        Block(firstId: 270, business: 5,
            OpeningSpeeds(),
            OpeningProfits(),
            Profit(x: 3, Every(100, 2100, 4500)),
            Profit(x: 3, Every(250, 4750, 6250))),

        Block(firstId: 324, business: 6,
            OpeningSpeeds(),
            OpeningProfits(),
            Profit(x: 3, Every(100, 2100, 3000)),
            Profit(x: 3, Every(250, 3250, 6500)).But(Profit(x: 5, 3250, 3500, 4000, 4500, 5000, 6000, 6500))),

        Block(firstId: 370, business: 7,
            OpeningSpeeds(),
            OpeningProfits(),
            Profit(x: 3, Every(100, 2100, 3000)).But(DoubleSpeed(2100, 2300, 2500, 2700)),
            Profit(x: 3, Every(250, 3250, 7000)).But(Profit(x: 5, 4000), Profit(x: 7, 5000, 6000, 7000))),

        Block(firstId: 418, business: 8,
            OpeningSpeeds(),
            OpeningProfits(),
            Profit(x: 2, Every(100, 2100, 3000)).But(DoubleSpeed(2100, 2300, 2500, 2700)),
            DoubleSpeed(3250),
            Profit(x: 2, 3500, 3750, 4000),
            Profit(x: 3, Every(250, 4250, 7750)).But(Profit(x: 5, 5000), Profit(x: 9, 6000, 7000))),

        Block(firstId: 469, business: 9,
            OpeningSpeeds(),
            OpeningProfits(),
            DoubleSpeed(Every(250, 2250, 4000)),
            Profit(x: 3, Every(250, 4250, 8500)).But(Profit(x: 5, 5000, 5250, 6000, 7000, 8000))),

        Block(firstId: 517, business: 10,
            OpeningSpeeds(),
            OpeningProfits(),
            DoubleSpeed(Every(250, 2250, 5000)),
            Profit(x: 3, Every(250, 5250, 9750)).But(Profit(x: 5, 6000), Profit(x: 7, 7000, 9000))),

        Block(firstId: 570, business: ItemRecord.AllBusinesses,
            OpeningSpeeds(),
            Profit(x: 2, Every(100, 500, 5000)),
            Profit(x: 2, 666, 777, 1111, 2222, 3333),
            Gold(amount: 5, 1, 100),
            Gold(amount: 10, 500),
            Gold(amount: 15, 1000),
            Gold(amount: 20, 2500),
            Gold(amount: 30, 4000),
            Gold(amount: 50, 5000),
            Luck(50, 200, 400, 777, 1200, 2000, 3000, 3500, 4000, 4500)));

    /// <summary>
    /// Takes the first six ids of every block above: 1 to 6 in the first, 63 to 68 in the second. A
    /// seventh count here would push the later rows of each block up by one, and the last id of the
    /// first block would then be 63, which the second already uses.
    /// </summary>
    private static Milestone[] OpeningSpeeds() => DoubleSpeed(25, 50, 100, 200, 300, 400);

    /// <summary>
    /// Gives sixteen milestones: fourteen double the profit, while 1000 triples it and 2000
    /// multiplies it by five. The blocks of businesses 3 to 10 place it right after the speeds, so
    /// for business 3 it fills ids 167 to 182.
    /// </summary>
    private static Milestone[] OpeningProfits() => Profit(x: 2, Every(100, 500, 2000)).But(Profit(x: 3, 1000), Profit(x: 5, 2000));
}
