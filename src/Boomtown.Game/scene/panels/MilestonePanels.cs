/*
 * Builds two dialogs around scrolling lists: the milestones of the businesses, with a line for
 * those reached, and a gallery in three columns. The lists start empty and are exposed for other
 * code to fill.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class MilestonesPanel : Dialog
{
    public readonly Label Reached;
    public readonly Flow Summaries;

    public MilestonesPanel()
        : base("Milestones", () => MainUIController.instance.OnClickMilestonesHide())
    {
        Name = "Achievements Panel";
        // Starts out of view, and has to be moved to zero to be shown; the gallery sets no such
        // position.
        Position = GameScene.OffStage;
        Body.Add(new Widget().At(Inset(0), Inset(14, 0)).Holding(
            Purse(out Reached),
            Prose("Own more of a business to reach its next bonus. Reach them all to complete the level.", 24).At(Inset(24), Top(60, 68)),
            ScrollingList(out Summaries).At(Inset(2), Inset(134, 16))));
    }
}

internal sealed class GalleryPanel : Dialog
{
    public readonly Flow Tiles;

    public GalleryPanel()
        : base("Milestone gallery", () => MainUIController.instance.OnClickMilestonesGalleryHide()) =>
        Body.Add(ScrollingList(out Tiles, columns: 3).At(Inset(2), Inset(10, 16)));
}
