using System.Numerics;
using System.Runtime.CompilerServices;

namespace Assets.Scripts.Utility;

/// <summary>Opens and closes the panels, all of which lie in the scene from its load.</summary>
public static class ModalDialog
{
    /// <summary>Where each panel was when it was first closed. Held weakly, so that a scene that was left can go.</summary>
    private static readonly ConditionalWeakTable<Widget, StrongBox<Vector2>> Modals = [];

    /// <summary>These are only moved into and out of view, and keep running while closed.</summary>
    private static readonly string[] IgnoredModalNames = ["Managers Panel", "Upgrades Panel", "Achievements Panel"];

    public static void Show(Widget value) => Place(value, Vector2.Zero, active: true);

    public static void Hide(Widget value) =>
        Place(value, Modals.GetValue(value, static panel => new StrongBox<Vector2>(panel.Position)).Value, active: false);

    private static void Place(Widget panel, Vector2 position, bool active)
    {
        panel.Position = position;
        if (!IgnoredModalNames.Contains(panel.Name))
            panel.Active = active;
    }
}
