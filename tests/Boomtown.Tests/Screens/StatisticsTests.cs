/*
 * Compares the figures of the statistics panel with values written straight into the world, first
 * while it stays open and then after opening it again.
 */
namespace Boomtown.Tests.Screens;

public class StatisticsTests : ScreenTest
{
    [Fact]
    public void Lines_appear_once_they_have_a_figure_and_the_cash_lines_follow_the_game()
    {
        Start();
        Click("Statistics");
        Assert.Equal(["0.000", "0.000", "0.000", "1 taps"], Figures());

        (World.Balance, World.TotalBalance, World.OverallTotalCash) = (12.5, 2e9, 5e8);
        (World.TotalResets, World.Investors, World.InvestorsSpent, World.TotalTaps) = (3, 10, 2, 1234);
        Platform.Step();
        // The open panel follows the cash alone: 2e9 plus 5e8 gives 2.500 billion, while the taps
        // wait for the next opening.
        Assert.Equal(["12.50", "2.000 billion", "2.500 billion", "1 taps"], Figures());

        Click("Close", "Statistics");
        // The 12.00 investors are the 10 held plus the 2 spent.
        Assert.Equal(["12.50", "2.000 billion", "2.500 billion", "3", "12.00 investors", "2.00 investors", "1,234 taps"], Figures());
    }

    private List<string> Figures() => Read(Find("Statistics")).FindAll(text => char.IsDigit(text[0]));
}
