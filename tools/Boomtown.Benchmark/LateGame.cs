using Assets.Scripts;
using Assets.Scripts.Model;
using Assets.Scripts.UI;
using Boomtown.Engine.Headless;

namespace Boomtown.Benchmark;

internal static class LateGame
{
    /// <summary>Plays level 1 until all ten businesses are managed and at full speed, with the buy quantity on "Max".</summary>
    public static void Reach(HeadlessPlatform platform)
    {
        platform.Launch(BoomtownGame.Launch);
        platform.Run(3);

        var world = GameManager.instance.World;
        world.BuyCount = World.BuyMax;
        world.Balance = 1e120;
        foreach (var manager in world.Managers)
            world.UnlockManager(manager);
        foreach (var upgrade in world.Upgrades.Where(upgrade => upgrade.CurrencyId == Currency.Cash))
            world.UnlockUpgrade(upgrade);
        foreach (var business in world.Businesses)
        {
            world.Balance = 1e120;
            world.Purchase(business);
        }

        // The cash starts from nothing, so that its digits and the "Max" prices keep changing.
        world.Investors = 1e50;
        world.Balance = 0;
        MainUIController.instance.SpinWheelHide();
        GameManager.instance.LoadNewWorld(1);
        platform.Run(3);
    }
}
