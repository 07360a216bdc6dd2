using System.Numerics;

namespace Boomtown.Tests.Staging;

/// <summary>A test of the engine alone, on an empty stage of 200 x 400 units with a pixel to each.</summary>
public abstract class StageTest : ModelTest
{
    private readonly List<string> heard = [];

    protected StageTest() => Platform.Launch(platform => new Stage(platform, new Vector2(200, 400), Scenes));

    protected Dictionary<string, Func<Node>> Scenes { get; } = [];

    protected Stage Stage => Platform.Stage;

    protected static Image Box(Color color, float x, float y, float width, float height) =>
        new() { Picture = Plate.Square, Tint = color, X = Extent.Left(x, width), Y = Extent.Top(y, height) };

    protected void Note(string what) => heard.Add(what);

    /// <summary>What has been noted since the last call.</summary>
    protected string Heard()
    {
        string all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    /// <summary>Puts nodes on the stage and runs their first frame.</summary>
    protected void Show(params Node[] nodes)
    {
        Stage.Root.Add(nodes);
        Platform.Step();
    }

    protected ByteColor PixelAt(int x, int y)
    {
        Stage.Screen.Draw();
        return Pixel(x, y);
    }

    /// <summary>The box around the pixels of exactly this colour.</summary>
    protected Rect AreaOf(Color color)
    {
        var wanted = color.ToBytes();
        return AreaWhere(pixel => pixel == wanted);
    }

    protected Rect AreaWhere(Predicate<ByteColor> matches)
    {
        var screen = Stage.Screen;
        screen.Draw();
        var (min, max) = (new Vector2(float.MaxValue), Vector2.Zero);
        for (int y = 0; y < screen.Height; y++)
        {
            for (int x = 0; x < screen.Width; x++)
            {
                if (matches(Pixel(x, y)))
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
            }
        }

        return max == Vector2.Zero ? default : new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private ByteColor Pixel(int x, int y)
    {
        var bytes = Stage.Screen.Pixels[(4 * (y * Stage.Screen.Width + x))..];
        return new ByteColor(bytes[2], bytes[1], bytes[0]);
    }
}
