/*
 * Pairs each drawing method of Machines and Tables with its places and sizes, and has Exhibit save
 * them under "Buildings3".
 */
namespace Boomtown.AssetMaker.Buildings;

/// <summary>The ten games of the casino floor, in two rows that stay clear of each other.</summary>
internal static class CasinoGames
{
    /// <summary>
    /// The first x values mirror each other about 360: 40 and 680, 85 and 635, and so on, each pair
    /// adding up to 720. Moving one game calls for moving its partner.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new(Machines.Keno, (40, 197.5), (42, 262), 68, 80),
        new(Machines.Bingo, (680, 197.5), (677, 262), 70, 80),
        new(Machines.Slots, (85, 144.5), (103, 191), 60, 80),
        new(Machines.VideoPoker, (635, 144.5), (620, 191), 56, 80),
        new(Machines.Lottery, (147, 190.5), (164, 262), 58, 90),
        new(Tables.Baccarat, (573, 190.5), (566, 262), 100, 74),
        new(Tables.BlackJack, (210, 142.5), (224, 188), 92, 78),
        new(Tables.Craps, (510, 142.5), (505, 188), 96, 78),
        new(Tables.Roulette, (302, 177.5), (290, 262), 122, 84),
        new(Tables.Poker, (418, 177.5), (428, 262), 122, 84),
    ];

    public static void Make() => Exhibit.SaveAll("Buildings3", All);
}
