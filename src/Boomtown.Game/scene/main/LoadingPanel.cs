/*
 * Fills its area with a dark plate that takes the pointer, and shows the title and a loading line
 * on it.
 */
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class LoadingPanel : Image
{
    public LoadingPanel()
    {
        Name = "Loading";
        Picture = Plate.Square;
        Tint = Ink;
        TakesPointer = true;
        // The dark title lies 10 units below the gold one and serves as its shadow.
        Add(
            Icon("Title"),
            Outlined(BoomtownGame.Title, 118, Ink).At(Inset(24), Top(260, 150)),
            Outlined(BoomtownGame.Title, 118, Gold).At(Inset(24), Top(250, 150)),
            Outlined("Loading…", 34).At(Inset(24), Top(1150, 50)));
    }
}
