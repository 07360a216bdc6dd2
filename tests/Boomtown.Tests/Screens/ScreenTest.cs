using Assets.Scripts;
using Assets.Scripts.UI;

namespace Boomtown.Tests.Screens;

/// <summary>The set-ups and readings that the tests of the screens share.</summary>
public abstract class ScreenTest : GameTest
{
    protected static MainUIController Main => MainUIController.instance;

    protected static Business BusinessOf(int id) => World.Businesses[id - 1];

    /// <summary>The name of the picture that a business's building shows; null while there is no building.</summary>
    protected static string? Building(int id) => Main.buildings[id - 1] is { IsLive: true } building ? ((Sprite)building.Picture!).Name : null;

    /// <summary>Gives a business free units, and counts the milestones on the way as reached, without their effects.</summary>
    protected static Business Own(World world, int id, int units)
    {
        var business = world.Businesses[id - 1];
        business.PurchasedCount = units;
        business.Level = 1;
        int fewest = world.Businesses.Min(each => each.TotalCount);
        foreach (var milestone in world.Milestones)
            milestone.Unlocked |= milestone.Count <= (milestone.BusinessId == id ? units : milestone.BusinessId == 0 ? fewest : 0);
        return business;
    }

    /// <summary>Makes the first business a managed one that pays this much at the end of each run.</summary>
    protected static void Manage(World world, double profit, double seconds)
    {
        var business = world.Businesses[0];
        (business.BaseProfit, business.TimerInSeconds, business.ManagerUnlocked) = (profit, seconds, true);
        world.Managers[0].Unlocked = true;
    }

    /// <summary>Launches with one more component, whose first frame comes after the load and before the main screen's.</summary>
    protected void LaunchWith(Component extra)
    {
        Platform.Launch(BoomtownGame.Launch);
        Stage.Root.Add(extra.Node ?? new Node().Attach(extra).Node);
        AwaitLoading();
    }

    /// <summary>Lets time pass in one long frame, and runs one more for the screen to catch up.</summary>
    protected void Skip(double seconds)
    {
        Platform.Step(seconds);
        Platform.Step(0.001);
    }

    protected void Shows(params string[] texts) => AssertAmong(Texts, texts);

    protected void Shows(Widget part, params string[] texts) => AssertAmong(Read(part), texts);

    protected void Hides(string text) => Assert.DoesNotContain(text, Texts);

    /// <summary>The one button of the card with this name, scrolled into view.</summary>
    protected Button CardButton(string card)
    {
        ScrollTo(Find(card));
        return Assert.Single(ButtonsInView(Find(card)));
    }

    protected static List<string> CardsIn(Widget list) => [.. list.Children.Where(card => card.IsLive).Select(card => card.Name)];

    private static void AssertAmong(List<string> shown, string[] texts)
    {
        foreach (string text in texts)
            Assert.True(shown.Contains(text), $"\"{text}\" is not among: {string.Join(" | ", shown)}");
    }
}
