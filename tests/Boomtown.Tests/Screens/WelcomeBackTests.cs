/*
 * Checks what greets a player on return: the length of the absence, the managers' earnings and the
 * one-time payment. ComeBackAfter prepares a world, lets the clock run and only then launches, so
 * the launch finds the time already gone. The tests then read or click what is on the screen.
 */
namespace Boomtown.Tests.Screens;

public class WelcomeBackTests : ScreenTest
{
    /// <summary>
    /// Seconds are rounded before they are split: 7199.7 counts as 7200 and gives 2 hours, not 1
    /// hour and 59 minutes. Hours run on past a day: 90,061 s is 25 hours and 1 minute.
    /// </summary>
    [Theory]
    [InlineData(181, "0 hour and 3 minutes")]
    [InlineData(3600.2, "1 hour and 0 minute")]
    [InlineData(7199.7, "2 hours and 0 minute")]
    [InlineData(90_061, "25 hours and 1 minute")]
    public void The_time_away_is_told_in_hours_and_minutes(double seconds, string text)
    {
        ComeBackAfter(seconds, managed: true);
        Shows($"You were offline for\n<b>{text}</b>.");
    }

    [Theory]
    [InlineData(179, true)]
    [InlineData(3600, false)]
    public void A_short_or_fruitless_absence_gets_no_welcome(double seconds, bool managed)
    {
        ComeBackAfter(seconds, managed);
        Hides("Welcome back");
    }

    [Fact]
    public void Collecting_reports_the_earnings_and_does_not_pay_them_again()
    {
        ComeBackAfter(1000, managed: true);
        Shows(
            "Your managers worked hard and earned\n<b><color=#192cd6>2.500 million</color></b>\n for you while your were away.",
            "Watch an ad to double your earnings\n<b><color=#188126>5.000 million</color></b>");
        double cash = World.Balance;
        Assert.Equal(2.5e6, cash, 1e3);

        Click("Collect");
        Hides("Welcome back");
        Shows(ButtonFor("Toast"), "Offline earnings", "2.500 million");
        Assert.Equal(cash, World.Balance);
        Assert.Empty(Main.modalList);
    }

    private void ComeBackAfter(double seconds, bool managed)
    {
        Prepare(world: world =>
        {
            // 250,025 per 100 seconds makes 2,500,250 in 1000 seconds, shown as 2.500 million, and
            // twice that as 5.000 million.
            Manage(world, profit: 250_025, seconds: 100);
            world.Businesses[0].ManagerUnlocked = managed;
        });
        Platform.Clock.Advance(seconds);
        Launch();
    }
}
