/*
 * Fills one shared box with a title, a text and up to three buttons, and keeps the action to run
 * on confirmation. Show replaces all of these, so an action left from an earlier message cannot
 * run for a new one. Confirming runs the action and then closes through the same path as
 * cancelling.
 */
namespace Assets.Scripts.UI;

/// <summary>The one message and confirmation box. A new message replaces the one on display.</summary>
public sealed class MessageBoxUI : DialogUI<MessageBoxUI>
{
    public enum ButtonOptions
    {
        OK,
        OK_Cancel,
        None,
    }

    public required Button confirmButton;
    public required Button cancelButton;
    public required Label confirmButtonText;
    public required Label cancelButtonText;
    public required Widget closeButton;
    public required Label title;
    public required Label body;

    /// <summary>
    /// Null for a message that only informs; confirming it then just closes the box.
    /// </summary>
    private Action? okCallback;

    public void Show(
        string title,
        string body,
        Action? method = null,
        ButtonOptions options = ButtonOptions.OK_Cancel,
        string confirmButtonText = "Yes",
        string cancelButtonText = "No!",
        bool showClose = true)
    {
        this.title.Text = title;
        this.body.Text = body;
        okCallback = method;
        SetupButtons(options, confirmButtonText, cancelButtonText, showClose);
        Open();
    }

    public void OnConfirmClicked()
    {
        // Runs while the box is still open, and the box closes after it. A message that the action
        // itself shows here would therefore be closed at once.
        okCallback?.Invoke();
        OnCancelClicked();
    }

    public void OnCancelClicked() => Close();

    private void SetupButtons(ButtonOptions options, string confirmText, string cancelText, bool showClose)
    {
        // OK shows the confirm button alone, OK_Cancel shows both, and None shows neither, which
        // leaves the close button if showClose is set.
        confirmButton.Active = options != ButtonOptions.None;
        cancelButton.Active = options == ButtonOptions.OK_Cancel;
        confirmButtonText.Text = confirmText;
        cancelButtonText.Text = cancelText;
        closeButton.Active = showClose;
    }
}
