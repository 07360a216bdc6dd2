/*
 * Checks where a Flow puts its children and what a ScrollView lets through, using rows 50 high on
 * a stage 200 wide. Changes to children count once a step has run.
 */
namespace Boomtown.Tests.Staging;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void AGridClosesUpAroundInactiveChildren()
    {
        var cells = Rows(4);
        var grid = new Flow { Columns = 2, Spacing = 10, Padding = 5 };
        grid.Add(cells);
        Show(grid);
        // Columns are (200 - 2 x 5 - 10) / 2 = 90 wide, so the second starts at 5 + 90 + 10 = 105.
        // Two rows need 5 + 50 + 10 + 50 + 5 = 120.
        Assert.Equal((new Rect(105, 65, 90, 50), 120), (cells[3].StageBounds, grid.Size.Y));

        cells[0].Active = false;
        cells[2].Destroy();
        Platform.Step();
        Assert.Equal((new Rect(105, 5, 90, 50), 60), (cells[3].StageBounds, grid.Size.Y));
    }

    [Fact]
    public void AScrollViewShowsOnlyItsWindowAndNeverWhatLiesBeyondTheList()
    {
        var rows = Rows(6);
        var list = new Flow();
        list.Add(rows);
        var view = new ScrollView(list, Color.Black) { Y = Extent.Top(100, 120) };
        var window = new Rect(0, 100, 200, 120);
        Show(view);
        Assert.Equal(window, AreaOf(Color.White));

        view.Reveal(rows[4]);
        // Row 3 is already in full view, so this must not move the list.
        view.Reveal(rows[3]);
        Assert.Equal(window.Bottom, rows[4].StageBounds.Bottom);
        view.Reveal(rows[2]);
        Assert.Equal(window.Y, rows[2].StageBounds.Y);

        // The list shrinks to 200, so its offset of 100 must fall back to 80 to keep the window of
        // 120 filled.
        rows[4].Active = rows[5].Active = false;
        Platform.Step();
        Assert.Equal(window, AreaOf(Color.White));
        Assert.Equal(window.Bottom - 10, AreaOf(Color.Black).Bottom, tolerance: 1f);

        rows[2].Active = rows[3].Active = false;
        Platform.Step();
        Assert.Equal(window with { Height = 100 }, AreaOf(Color.White));
        Assert.True(AreaOf(Color.Black).IsEmpty);
    }

    private static Image[] Rows(int count) => [.. Enumerable.Range(0, count).Select(_ => new Image { Picture = Plate.Square, Y = Extent.Top(0, 50) })];
}
