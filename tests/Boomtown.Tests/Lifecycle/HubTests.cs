/*
 * Launches the game to check two things the hub and its window depend on: the screen size chosen
 * for the platform, and the pay for a jump in time. The jump returns what it earned and adds it to
 * the balance.
 */
namespace Boomtown.Tests.Lifecycle;

public sealed class HubTests : GameTest
{
    [Theory]
    [InlineData(PlatformKind.Windows, 360, 640), InlineData(PlatformKind.OtherDesktop, 720, 1280), InlineData(PlatformKind.Phone, 720, 1280)]
    public void OnlyWindowsGetsASmallWindow(PlatformKind kind, int width, int height)
    {
        Platform.Kind = kind;

        Launch();

        Assert.Equal((width, height), (Stage.Screen.Width, Stage.Screen.Height));
    }

    [Fact]
    public void ATimeJumpPaysTheManagedBusinessesWithTheBoostAndLeavesTheirRuns()
    {
        Start(world: world => world.Businesses[1].ExpandedCount = 1);
        // The business is owned but has no manager yet, so a whole day pays nothing.
        Assert.Equal(0, Hub.TimeJumpHours(24));

        // 60 every 3 seconds, doubled by the investors and again by the boost.
        var managed = World.Businesses[1];
        (managed.ManagerUnlocked, managed.CurrentTime, World.Investors, World.VideoMultiplier) = (true, 1, 50, 2);

        // 60 / 3 seconds × 2 × 2 is 80 a second, and two hours are 7,200 seconds. Both jumps
        // together make 93,600.
        Assert.Equal(80 * 7200, Hub.TimeJumpHours(2));
        Assert.Equal(80 * 86400, Hub.TimeJumpDays(1));
        Assert.Equal((80 * 93600, 1), (World.Balance, managed.CurrentTime));
    }
}
