/*
 * Sets a short explanation above an empty flow, which is exposed so that the level cards can be
 * added later.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class LevelsPanel : Dialog
{
    public readonly Flow Cards;

    public LevelsPanel()
        : base("Levels", () => MainUIController.instance.OnClickLevelSelectHide(), bodyHeight: 816)
    {
        // The explanation ends at 80 and the cards start at 92.
        Body.Add(
            Prose("Each level has its own cash and keeps earning while you are elsewhere. Gold is shared.", 24).At(Inset(24), Top(16, 64)),
            new Flow { Spacing = 10 }.At(Inset(16), Inset(92, 0)).As(out Cards));
        Attach(new SelectLevelUI());
    }
}
