using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The frame of every panel: a backdrop that takes the clicks, and on it a card with a title and a close button.</summary>
public class Dialog : Image
{
    private const float Radius = 28;
    private const float HeaderHeight = 92;

    private readonly Image card;

    /// <param name="bodyHeight">Without it, the dialog is as tall as the stage allows.</param>
    /// <param name="close">Without it, there is no close button.</param>
    public Dialog(string title, Action? close, float? bodyHeight = null)
    {
        Name = title;
        Picture = Plate.Square;
        Tint = Ink with { A = 0.72f };
        TakesPointer = true;

        // A tall dialog leaves room above itself for a notice.
        card = bodyHeight is { } height
            ? Slab(Cream, Radius).At(Inset(36), Center(HeaderHeight + height))
            : Slab(Cream, Radius).At(Inset(16), Inset(126, 56));
        Add(card.Holding(
            Slab(Blue, Radius).At(Inset(0), Top(0, HeaderHeight)),
            Slab(Blue).At(Inset(0), Top(Radius, HeaderHeight - Radius)),
            Slab(Blue.Mix(Ink, 0.35f)).At(Inset(0), Top(HeaderHeight - 6, 6)),
            Title = Heading(title, 38, color: Color.White).At(Inset(92), Top(0, HeaderHeight - 4)),
            CloseButton = IconButton("ui/Close", Red, () => close?.Invoke()).At(Right(14, 66), Top(12, 66)).Named("Close"),
            Body = new Widget().At(Inset(0), Inset(HeaderHeight, 0)),
            Border(Ink, Radius + 2, 4).At(Inset(-2), Inset(-2))));
        CloseButton.Active = close is not null;
    }

    /// <summary>Where its card begins, in stage units: what lies above is only the backdrop.</summary>
    public float CardTop => card.StageBounds.Y;

    public Label Title { get; }

    public Button CloseButton { get; }

    public Widget Body { get; }

    /// <summary>One or two buttons side by side at the foot of a dialog. One alone stands in the middle.</summary>
    public static Widget Footer(params Button[] buttons)
    {
        var footer = new Widget().At(Inset(24), Bottom(24, 84)).Holding(buttons);
        footer.EveryFrame(() =>
        {
            bool pair = buttons is [{ Active: true }, { Active: true }];
            for (int i = 0; i < buttons.Length; i++)
                buttons[i].X = !pair ? Center(340) : i == 0 ? new Extent(0, 0, 0.5f, -8) : new Extent(0.5f, 8, 1, 0);
        });
        return footer;
    }

    /// <summary>Makes the dialog as tall as a list whose lines come and go.</summary>
    private protected void FitTo(Flow lines) => this.EveryFrame(() => card.Y = Center(HeaderHeight + lines.ContentHeight));

    /// <summary>The line at the top of a panel that says what there is to spend.</summary>
    private protected static Image Purse(out Label amount) =>
        Pill(Sand.Mix(Cream, 0.45f)).At(Inset(16), Top(0, 52)).Holding(Heading(size: 30).At(Inset(20), Inset(0)).As(out amount));

    /// <summary>One of the tabs at the top of a panel.</summary>
    private protected static Button Tab(string name, float x) =>
        new Button().At(Center(212, x), Top(14, 68)).Holding(Heading(name, 26).At(Inset(10), Inset(0, 4)));

    /// <summary>The area under the tabs.</summary>
    private protected static Widget Page(params Node[] content) => new Widget().At(Inset(0), Inset(94, 0)).Holding(content);
}
