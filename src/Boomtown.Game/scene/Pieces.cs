using System.Numerics;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The small things that screens are put together from.</summary>
public static class Pieces
{
    private const float Round = 999;

    public static T At<T>(this T widget, Extent x, Extent y)
        where T : Widget
    {
        (widget.X, widget.Y) = (x, y);
        return widget;
    }

    public static T Holding<T>(this T node, params Node[] children)
        where T : Node
    {
        node.Add(children);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static Sprite Art(string path) => BoomtownGame.Assets.FindSprite(path) ?? throw new FileNotFoundException($"There is no sprite {path}.");

    public static Image Icon(string? path = null) => new() { Picture = path is null ? null : Art(path) };

    public static Image Slab(Color color, float radius = 0) => new() { Picture = new Plate(radius), Tint = color };

    /// <summary>A disc in a square, and a pill in any other rectangle.</summary>
    public static Image Pill(Color color) => Slab(color, Round);

    public static Image Border(Color color, float radius = Round, float width = 3) => new() { Picture = new Plate(radius) { Ring = width }, Tint = color };

    /// <summary>A white card with a thin border, as the lists of the panels hold them.</summary>
    public static Image Card(float height) => Slab(Color.White, 18).At(Inset(0), Top(0, height)).Holding(Border(Sand, 18));

    /// <summary>A picture on a pale disc.</summary>
    public static Image Medallion(Image icon) => Pill(Sky).Holding(icon.At(Inset(8), Inset(8)));

    /// <summary>A picture in front of a sunburst.</summary>
    public static Image Glory(Image icon, float size) => Icon("ui/Rays").Holding(icon.At(Center(size), Center(size)));

    /// <summary>A chunky button with a lip.</summary>
    public static Button Keycap(Color color, Action? clicked = null) =>
        new() { Picture = new Plate(16) { Lip = 7 }, Tint = color, DisabledTint = Disabled, Clicked = clicked };

    public static Button TextButton(string text, Color color, Action? clicked = null) => TextButton(text, color, out _, clicked);

    public static Button TextButton(string text, Color color, out Label caption, Action? clicked = null) =>
        Keycap(color, clicked).Holding(Heading(text, 28, color: Color.White).At(Inset(12), Inset(0, 7)).As(out caption));

    public static Button IconButton(string icon, Color color, Action clicked) =>
        Keycap(color, clicked).Holding(Icon(icon).At(Center(44), Center(44, -3)));

    /// <summary>A list that scrolls within a panel.</summary>
    public static ScrollView ScrollingList(out Flow content, int columns = 1) =>
        new(content = new Flow { Columns = columns, Spacing = 10, Padding = 4, X = Inset(10, 10) }, Faded with { A = 0.5f });

    /// <summary>A swell and a shake, then a rest. In its first pose the widget stands as it is.</summary>
    public static Animation Wiggle(Widget widget, float strength = 1) => widget.Attach(new Animation(1.8, loops: true, time =>
    {
        float swell = time < 0.45f ? strength * MathF.Sin(time / 0.45f * MathF.PI) : 0;
        widget.Scale = new Vector2(1 + 0.22f * swell);
        widget.Rotation = 14 * swell * MathF.Sin(time * 42);
    }));

    /// <summary>Keeps a look in step with something that the game's behaviour changes.</summary>
    public static void EveryFrame(this Node node, Action update) => node.Attach(new Follower(update));

    private sealed class Follower(Action update) : Component
    {
        protected override void OnAfterFrame() => update();
    }
}
