using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The line above a list that buys all of it that can be afforded.</summary>
internal sealed class QuickBuy : Widget
{
    public QuickBuy(string type, int currencyId)
    {
        Add(
            Glory(Icon("ui/Trophy"), 190).At(Center(340), Center(340, -170)).As(out var trophy),
            Prose(size: 28).As(out var description),
            TextButton("", Green, out var caption).At(Right(18, 200), Top(4, 72)).As(out var button));
        button.Clicked = Attach(new QuickBuyButtonUI
        {
            button = button,
            buttonText = caption,
            descriptionText = description,
            type = type,
            currencyId = currencyId,
        }).OnClickQuickBuy;

        // With nothing left to buy, a trophy and the text take the empty list's place.
        this.EveryFrame(() =>
        {
            caption.Color = button.Interactable ? Color.White : new Color(0.5f, 0.5f, 0.5f);
            description.At(Inset(24, button.Active ? 230 : 24), button.Active ? Top(4, 68) : Center(140, 80));
            trophy.Active = !button.Active;
        });
    }
}
