/*
 * Checks which widget hears the pointer, the wheel and the keys, and when. Buttons made by Noting
 * write down their names when clicked, and ClickAt returns what was noted since the last reading.
 * Calls on Input without a step between them fall into one frame and are handled in their order
 * when it runs. Expected texts therefore also fix the order of events.
 */
using System.Numerics;

namespace Boomtown.Tests.Staging;

public sealed class InputTests : StageTest
{
    private static readonly Vector2 Spot = new(50, 25);

    private Input Input => Stage.Input;

    /// <summary>
    /// The white box lies over both buttons but doesn't take the pointer, so clicks pass through
    /// it. The backdrop takes them and swallows them. A button that is not interactable still
    /// covers the one beneath it: the last click reaches neither.
    /// </summary>
    [Fact]
    public void TheTopmostWidgetThatTakesThePointerGetsTheClick()
    {
        var (under, over) = (Noting("under"), Noting("over"));
        var backdrop = new Widget { TakesPointer = true, Active = false };
        Show(under, over, Box(Color.White, 0, 0, 200, 400), backdrop);
        Assert.Equal("over", ClickAt(Spot));

        under.MoveToSiblingIndex(1);
        Assert.Equal("under", ClickAt(Spot));

        backdrop.Active = true;
        Platform.Step();
        Assert.Equal("", ClickAt(Spot));

        backdrop.Active = under.Interactable = false;
        Assert.Equal("", ClickAt(Spot));
    }

    /// <summary>
    /// A drag from one button to the other clicks neither, and a release without a press does
    /// nothing. In the last part the pointer leaves within the frame of the release; the click
    /// still counts, because it is judged by where the pointer was when released.
    /// </summary>
    [Fact]
    public void AClickNeedsItsPressAndItsReleaseOnOneButton()
    {
        var button = Noting("a");
        Show(button, Noting("b", top: 100));
        Platform.Drag(Spot, Spot with { Y = 125 });
        Input.ReleasePointer();
        Platform.MovePointer(Spot);
        Platform.Step();
        Assert.Equal(("", ButtonState.Hovered), (Heard(), button.State));

        Input.PressPointer();
        Platform.Run(1);
        Assert.Equal(("", ButtonState.Pressed), (Heard(), button.State));

        Input.ReleasePointer();
        Platform.MovePointer(new Vector2(-1));
        Platform.Step();
        Assert.Equal(("a", ButtonState.Rest), (Heard(), button.State));
    }

    [Fact]
    public void TheSecondClickOfAFrameFindsWhatTheFirstOpened()
    {
        var dialog = Noting("dialog");
        dialog.Active = false;
        Show(new Button { Clicked = () => dialog.Active = true }, dialog);

        // No step comes before the second click, so both wait for the same frame. The dialog can
        // hear the second only if the first is carried out before the next target is looked up.
        Platform.MovePointer(Spot);
        Input.PressPointer();
        Input.ReleasePointer();
        Assert.Equal("dialog", ClickAt(Spot));
    }

    /// <summary>
    /// The press at y 90 falls on row 1. Moving 10 units is still a click, while 20 scrolls. The
    /// list is 5 x 50 = 250 high in a view of 100, so a pull of 500 stops at -150.
    /// </summary>
    [Theory]
    [InlineData(10, "1", 0)]
    [InlineData(20, "", -20)]
    [InlineData(500, "", -150)]
    public void ADragScrollsAndIsNoClickButAShakyHandStillClicks(float distance, string clicked, float position)
    {
        var list = ShowList();
        Platform.Drag(new Vector2(50, 90), new Vector2(50, 90 - distance));
        Assert.Equal((clicked, position), (Heard(), list.Position.Y));
    }

    [Fact]
    public void ADragWhoseReleaseWasLostEndsWithTheNextPress()
    {
        var list = ShowList();
        Platform.MovePointer(new Vector2(50, 90));
        Input.PressPointer();
        Platform.MovePointer(new Vector2(50, 40));
        // The unreleased drag has scrolled the list by 50. This new press moves only 5 units, so
        // it is a click, and y 40 plus the 50 scrolled lies in row 1.
        Platform.Drag(new Vector2(50, 40), new Vector2(50, 35));
        Assert.Equal(("1", -50), (Heard(), list.Position.Y));
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointerAndClicksFollowIt()
    {
        var list = ShowList();
        // Row 2 would lie here, but the view ends at 100 and cuts it off from clicks too. The
        // pointer stays outside, which is why the first turn of the wheel scrolls nothing and row
        // 0 is hit next.
        Assert.Equal("", ClickAt(new Vector2(50, 125)));
        Input.TurnWheel(-1);
        Assert.Equal("0", ClickAt(Spot));

        Input.TurnWheel(-1);
        Assert.Equal("2", ClickAt(Spot));

        Input.TurnWheel(9);
        Platform.Step();
        Assert.Equal(Vector2.Zero, list.Position);
    }

    [Fact]
    public void AnOwnerAloneHearsThePlayerUntilTheFrameThatDismissesItIsOver()
    {
        // Declared before they are made, because the callback of each probe reads the probe
        // itself.
        Probe owner = null!, other = null!;
        owner = Probe.On("frame", () => Input.Owner = owner.SeesEscape ? null : Input.Owner);
        other = Probe.On("after", () => Note($"{other.SeesPress}/{other.SeesEscape}"));
        owner.Node.Add(Noting("inside", top: 100));
        Show(Noting("outside"), owner.Node, other.Node);
        Heard();

        Input.Owner = owner.Node;
        Assert.Equal("False/False", ClickAt(Spot));
        Assert.Equal("inside False/False", ClickAt(Spot with { Y = 125 }));
        // The owner gives up its place during this frame, yet the other probe, asked later in the
        // same frame, doesn't see the key. Otherwise one Escape could close two things.
        Platform.Press(Key.Escape);
        Assert.Equal("False/False", Heard());

        Platform.Press(Key.Escape);
        Assert.Equal("False/True outside True/False", ClickAt(Spot));
    }

    /// <summary>
    /// The stage is scaled evenly and centred. In 1000 x 200 the scale is 0.5, so it is 100 wide
    /// and starts at x 450. In 5760 x 5760 it is 14.4, the stage is 2880 wide and starts at 1440.
    /// </summary>
    [Theory]
    [InlineData(200, 400, 0, 100, 100, 50)]
    [InlineData(1000, 200, 450, 50, 50, 25)]
    [InlineData(400, 1500, 0, 550, 200, 100)]

    // Too large for a screen, which has the same shape and fewer pixels: 5760 x 5760.
    [InlineData(32767, 32767, 1440, 1440, 1440, 720)]
    public void ClicksLandWhereThingsAreDrawnInAWindowOfAnyShape(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Stage.ResizeScreen(windowWidth, windowHeight);
        Show(Noting("hit", top: 100));
        var drawn = AreaOf(Color.White);
        Assert.Equal(new Rect(x, y, width, height), drawn);
        AssertClickableExactlyIn(drawn);
    }

    [Fact]
    public void ClicksFollowAWidgetThatIsMovedScaledAndTurned()
    {
        var button = Noting("hit");
        (button.Position, button.Pivot, button.Scale, button.Rotation) = (new Vector2(20, 300), Vector2.Zero, new Vector2(2), 90);
        Show(button);
        var drawn = AreaOf(Color.White);
        Assert.Equal(new Rect(20, 100, 100, 200), drawn);
        AssertClickableExactlyIn(drawn);
    }

    private void AssertClickableExactlyIn(Rect pixels)
    {
        // Tries the middle of each edge, half a pixel inside, where all four clicks must hit, and
        // half a pixel outside, where none may.
        foreach (var (area, expected) in new[] { (pixels.Inflate(-0.5f), "hit hit hit hit"), (pixels.Inflate(0.5f), "") })
        {
            var centre = area.Center;
            foreach (var pixel in new[] { centre with { X = area.X }, centre with { X = area.Right }, centre with { Y = area.Y }, centre with { Y = area.Bottom } })
            {
                Input.MovePointer(pixel);
                Input.PressPointer();
                Input.ReleasePointer();
            }

            Platform.Step();
            Assert.Equal(expected, Heard());
        }
    }

    /// <summary>Five buttons, 50 high, in a view with room for two.</summary>
    private Flow ShowList()
    {
        var list = new Flow();
        list.Add(Enumerable.Range(0, 5).Select(index => Noting($"{index}")));
        Show(new ScrollView(list, Color.Black) { Y = Extent.Top(0, 100) });
        return list;
    }

    private Button Noting(string name, float top = 0) =>
        new() { Picture = Plate.Square, X = Extent.Left(0, 100), Y = Extent.Top(top, 50), Clicked = () => Note(name) };

    private string ClickAt(Vector2 point)
    {
        Platform.Click(point);
        return Heard();
    }
}
