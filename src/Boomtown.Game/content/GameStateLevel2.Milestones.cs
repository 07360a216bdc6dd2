/*
 * Builds the milestone list of level 2, in which unit counts bring more profit, shorter runs, gold
 * or luck. Blocks joins one block for each of the nine businesses, one for all of them, and three
 * small blocks with ids from 2746 that extend business 9 and the whole level. Within a block the
 * ids follow the written order of the rows, and saves depend on them, so a row put in the middle
 * would renumber those after it.
 */
using static Assets.Scripts.Varnok.MilestoneRows;

namespace Assets.Scripts.Varnok;

public static partial class GameStateLevel2
{
    /// <summary>
    /// The first block shows how ids and rows fit: 20 + 20 + 21 + 68 + 1 + 1 = 131 milestones from
    /// 857, so the next starts at 988. But works on counts already in the series; 7000 is one
    /// because 4300 + 9 * 300 = 7000. Series need not join up: 20500 is followed by 21500, with no
    /// milestone at 21000. The first block for all businesses ends at 1493 and the ids then jump to
    /// 2746. The blocks before it have no free ids at their end, so a row appended there would
    /// collide with the next block.
    /// </summary>
    private static List<Milestone> Milestones() => Blocks(
        Block(firstId: 857, business: 1,
            Profit(x: 3, Every(200, 200, 4000)).But(DoubleSpeed(1000, 2000, 3000)),
            Profit(x: 3, Every(300, 4300, 10000)).But(DoubleSpeed(7000, 8500)),
            Profit(x: 3, Every(500, 10500, 20500)).But(Profit(x: 13, 13000)),
            Profit(x: 3, Every(500, 21500, 55000)),
            Profit(x: 5, 55555),
            Profit(x: 3, 56000)),

        Block(firstId: 988, business: 2,
            // Here and in the next block, the suffix f belongs to the value: 3.33f is not the double 3.33.
            Profit(x: 3.33f, Every(75, 75, 2100)).But(DoubleSpeed(Every(300, 300, 1800))),
            Profit(x: 3.33f, Every(175, 2275, 17500))),

        Block(firstId: 1104, business: 3,
            Profit(x: 5, 100, 200, 300, 400),
            RunTime(x: 0.2f, 500),
            Profit(x: 6, 600),
            Profit(x: 9, Every(100, 700, 2000)).But(RunTime(x: 0.2f, 1000)),
            Profit(x: 9, Every(200, 2200, 12000)).But(Profit(x: 999, 5000))),

        Block(firstId: 1174, business: 4,
            Profit(x: 2, 10, 20, 40, 80),
            Profit(x: 2, Every(50, 100, 500)).But(DoubleSpeed(100, 300, 500)),
            Profit(x: 2, 600, 700, 800, 900),
            Profit(x: 77_777, 777),
            Profit(x: 77, 1000),
            Profit(x: 5, Every(100, 1100, 8000)).But(DoubleSpeed(1500, 2500))),

        Block(firstId: 1263, business: 5,
            Profit(x: 7, 25, 50),
            Profit(x: 7, Every(100, 100, 600)).But(DoubleSpeed(300)),
            Profit(x: 666, 666, 800, 900),
            Profit(x: 666, Every(250, 1000, 3500)),
            Profit(x: 666, 3725),
            Profit(x: 666, Every(250, 4000, 5000))),

        Block(firstId: 1291, business: 6,
            Profit(x: 6, 10, 50, 100),
            Profit(x: 6, Every(200, 200, 14000)).But(DoubleSpeed(1000))),

        Block(firstId: 1364, business: 7,
            Profit(x: 3, 25, 50, 75),
            Profit(x: 3, Every(50, 100, 950)).But(DoubleSpeed(500), Profit(x: 7, 750)),
            Profit(x: 8, Every(150, 1000, 7600))),

        Block(firstId: 1430, business: 8,
            Profit(x: 15, 100, 200, 300, 400),
            DoubleSpeed(500),
            Profit(x: 50, Every(200, 700, 5900)).But(Profit(x: 5050, 1500)),
            Profit(x: 50, 6000)),

        Block(firstId: 1463, business: 9,
            Profit(x: 333, 33, 66, 99),
            Profit(x: 333, Every(111, 222, 999)),
            Profit(x: 333, 1111),
            DoubleSpeed(2222)),

        Block(firstId: 1476, business: ItemRecord.AllBusinesses,
            DoubleSpeed(1, 50),
            DoubleSpeed(Every(100, 100, 1000)),
            DoubleSpeed(Every(200, 1200, 2000)),
            DoubleSpeed(2500)),

        Block(firstId: 2746, business: 9,
            Profit(x: 333, 2500)),

        Block(firstId: 2747, business: ItemRecord.AllBusinesses,
            Gold(amount: 5, 150, 650, 2300)),

        Block(firstId: 2750, business: ItemRecord.AllBusinesses,
            Luck(25, 1500, 2400)));
}
