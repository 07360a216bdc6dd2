/*
 * Builds a message box with two answers and a card with a business's details. Both methods fill a
 * Dialog and hand its changing parts to the component that they attach to it, and the clicks reach
 * that component through its static instance.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The dialogs that only tell or ask something.</summary>
internal static class MessageDialogs
{
    /// <summary>
    /// The close button and the cancel button share one action, so closing counts as a refusal.
    /// Both answers start with empty captions, which are handed over with the buttons for
    /// MessageBoxUI to set.
    /// </summary>
    public static Dialog MessageBox()
    {
        var dialog = new Dialog("Message", () => MessageBoxUI.instance.OnCancelClicked(), bodyHeight: 310);
        dialog.Body.Add(
            Icon("ui/Question").At(Left(24, 110), Top(42, 110)),
            Prose(size: 28, alignment: Alignment.Left).At(Inset(154, 24), Top(16, 164)).As(out var body),
            Dialog.Footer(
                TextButton("", Green, out var confirmText, () => MessageBoxUI.instance.OnConfirmClicked()).As(out var confirm),
                TextButton("", Blue, out var cancelText, () => MessageBoxUI.instance.OnCancelClicked()).As(out var cancel)));
        dialog.Attach(new MessageBoxUI
        {
            confirmButton = confirm,
            cancelButton = cancel,
            confirmButtonText = confirmText,
            cancelButtonText = cancelText,
            closeButton = dialog.CloseButton,
            title = dialog.Title,
            body = body,
        });
        return dialog;
    }

    /// <summary>
    /// The card of 200 with a margin of 20 above and below makes up the body height of 240.
    /// </summary>
    public static Dialog BusinessDetails()
    {
        var dialog = new Dialog("Business details", () => BusinessInfoUI.instance.Hide(), bodyHeight: 240);
        dialog.Body.Add(Card(200).At(Inset(20), Inset(20)).Holding(
            Note(size: 30, alignment: Alignment.Left, color: Ink).At(Inset(24), Inset(12)).As(out var body)));
        dialog.Attach(new BusinessInfoUI { bodyText = body });
        return dialog;
    }
}
