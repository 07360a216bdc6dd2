/*
 * Stacks the cash, a quick-buy line and a scrolling list, and exposes the cash label and the list
 * to be filled.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

internal sealed class ManagerPanel : Dialog
{
    public readonly Label Cash;
    public readonly Flow Cards;

    public ManagerPanel()
        : base("Managers", () => MainUIController.instance.OnClickManagerHide())
    {
        Name = "Managers Panel";
        // Notices counts a dialog as showing only at position zero, so here this one takes no
        // room.
        Position = GameScene.OffStage;
        Body.Add(new Widget().At(Inset(0), Inset(14, 0)).Holding(
            Purse(out Cash),
            new QuickBuy(QuickBuyButtonUI.Managers, Currency.Cash).At(Inset(0), Inset(60, 0)),
            ScrollingList(out Cards).At(Inset(2), Inset(144, 16))));
    }
}
