using System.Numerics;
using Assets.Scripts;
using Boomtown.Engine.Headless;

namespace Boomtown.Tests;

/// <summary>Plays the real scene as a player would: clicks where things are drawn, and reads what is in view.</summary>
public abstract class GameTest : ModelTest
{
    protected static GameManager Hub => GameManager.instance;

    protected static World World => Hub.World;

    protected static GameState Player => Hub.GameState;

    protected Stage Stage => Platform.Stage;

    protected ScriptedAds Ads => (ScriptedAds)Platform.Ads;

    /// <summary>Every text that is in view and not behind a dialog.</summary>
    protected List<string> Texts => TextsIn(Stage.Root);

    protected string SavePath(int number) => Path.Combine(Platform.DataDirectory, "userData", $"data{number}.dat");

    protected void WriteSave(int number, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath(number))!);
        File.WriteAllText(SavePath(number), text);
    }

    /// <summary>Writes the saves of a game in the given level, past its tutorial, and launches it.</summary>
    protected void Start(int level = 1, Action<World>? world = null, Action<GameState>? player = null)
    {
        Prepare(level, world, player);
        Launch();
    }

    protected void Prepare(int level = 1, Action<World>? world = null, Action<GameState>? player = null)
    {
        var savedPlayer = new GameState { LoadWorld = level, TutorialStep = 8 };
        var savedWorld = GameStateManager.CreateDefaultLevel(level);
        savedPlayer.Levels[level - 1].Unlocked = true;
        player?.Invoke(savedPlayer);
        world?.Invoke(savedWorld);
        WriteSave(0, savedPlayer.ToJsonString(encrypt: true));
        WriteSave(level, savedWorld.ToJsonString(encrypt: true));
    }

    /// <summary>Launches on whatever saves there are.</summary>
    protected void Launch()
    {
        Platform.Launch(BoomtownGame.Launch);
        AwaitLoading();
    }

    /// <summary>Runs until the loading panel has gone, a little over two seconds.</summary>
    protected void AwaitLoading()
    {
        Platform.Step();
        Platform.Run(2.1, frameSeconds: 0.1);
    }

    protected void Restart(double secondsAway = 0)
    {
        Platform.Quit();
        Platform.Clock.Advance(secondsAway);
        Launch();
    }

    /// <summary>The one live widget with this name.</summary>
    protected Widget Find(string name) => Assert.Single(Live<Widget>(Stage.Root), widget => widget.Name == name && widget is not Button);

    protected static Widget Row(int businessId) => Hub.BusinessItems[businessId - 1].Widget;

    protected static Button RowButton(int businessId, string name) => Live<Button>(Row(businessId)).Single(button => button.Name == name);

    protected List<string> TextsIn(Node part) =>
        [.. Live<Label>(part).Where(label => label.Text != "" && IsInView(label)).Select(label => label.Text)];

    /// <summary>Scrolls to a part of a list and reads it.</summary>
    protected List<string> Read(Widget part)
    {
        ScrollTo(part);
        return TextsIn(part);
    }

    /// <summary>The first button in view that has this name or this caption.</summary>
    protected Button ButtonFor(string nameOrCaption, Node? within = null) =>
        ButtonsInView(within).FirstOrDefault(button => button.Name == nameOrCaption || Live<Label>(button).Any(label => label.Text == nameOrCaption))
        ?? throw new InvalidOperationException($"No button \"{nameOrCaption}\" is in view among: {string.Join(" | ", Texts)}");

    protected IEnumerable<Button> ButtonsInView(Node? within = null) =>
        Live<Button>(within ?? Stage.Root).Where(button => Stage.Input.WidgetAt(button.StageBounds.Center) == button);

    /// <summary>Clicks buttons one after another, by name or caption.</summary>
    protected void Click(params string[] buttons)
    {
        foreach (string button in buttons)
            Click(ButtonFor(button));
    }

    /// <summary>Scrolls to a widget and clicks on its centre, whatever lies there.</summary>
    protected void Click(Widget widget)
    {
        ScrollTo(widget);
        Platform.Click(widget.StageBounds.Center);
    }

    protected static void ScrollTo(Widget widget) => widget.Closest<ScrollView>()?.Reveal(widget);

    protected static IEnumerable<T> Live<T>(Node node)
        where T : Node =>
        !node.IsLive ? [] : node.Children.SelectMany(Live<T>) is var below && node is T self ? below.Prepend(self) : below;

    protected bool IsInView(Widget widget)
    {
        Vector2 centre = widget.StageBounds.Center;
        bool hidden = Stage.Input.WidgetAt(centre) is Image { Picture: not null } cover && !widget.IsWithin(cover) && IsDrawnAfter(cover, widget);
        return !hidden && (widget.Closest<ScrollView>() ?? Stage.Root).StageBounds.Contains(centre) && Stage.Root.StageBounds.Contains(centre);
    }

    private static bool IsDrawnAfter(Node node, Node other) =>
        other.IsWithin(node.Parent!) ? node.Parent!.Children.TakeWhile(sibling => sibling != node).Any(other.IsWithin) : IsDrawnAfter(node.Parent!, other);
}
