/*
 * Builds the dialogs for gifts, the boost, offline earnings and a completed level. Each method
 * makes a Dialog, fills its body, catches the labels that change, and attaches the component that
 * gets them. Showpiece and AdButton supply the parts that several dialogs share. The close actions
 * are lambdas because they are passed in before the component exists, and so find the instance
 * only when clicked.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The dialogs that hand something out, three of them for more with an ad.</summary>
internal static class GiftDialogs
{
    public static Dialog DailyGift()
    {
        var dialog = new Dialog("Daily gift", () => DailyGiftUI.instance.OnCloseClick(), bodyHeight: 520);
        dialog.Body.Add(
            Showpiece(Icon().As(out var gift)),
            Heading(size: 44).At(Inset(24), Top(270, 56)).As(out var body),
            Prose("Come back tomorrow:\nit grows with each day in a row.", 24, color: Faded).At(Inset(24), Top(330, 64)),
            Dialog.Footer(TextButton("Collect", Green, () => DailyGiftUI.instance.OnCollectClicked())));
        dialog.Attach(new DailyGiftUI { giftImage = gift, body = body });
        return dialog;
    }

    /// <summary>
    /// Claim takes the gift through FreeGiftUI, while the ad button beside it is run by its own
    /// AdsButtonUI with the DoubleGift reward.
    /// </summary>
    public static Dialog FreeGift()
    {
        var dialog = new Dialog("Free gift", () => FreeGiftUI.instance.OnCloseClick(), bodyHeight: 550);
        dialog.Body.Add(
            Showpiece(Icon().As(out var gift)),
            Prose(size: 30).At(Inset(24), Top(270, 150)).As(out var body),
            Dialog.Footer(TextButton("Claim", Green, () => FreeGiftUI.instance.OnClaimClicked()), AdButton(AdReward.DoubleGift)));
        dialog.Attach(new FreeGiftUI { giftImage = gift, body = body });
        return dialog;
    }

    /// <summary>
    /// The ad button has two holders: the AdsButtonUI that AdButton attaches, and the
    /// ProfitBoostUI.
    /// </summary>
    public static Dialog ProfitBoost()
    {
        var dialog = new Dialog("Profit boost", () => ProfitBoostUI.instance.OnCloseClick(), bodyHeight: 530);
        dialog.Body.Add(
            Showpiece(Icon("ui/Boost")),
            Prose(size: 30).At(Inset(40), Top(270, 84)).As(out var body),
            Heading(size: 30, color: Money).At(Inset(24), Top(362, 42)).As(out var timer),
            Dialog.Footer(AdButton(AdReward.DoubleProfit).As(out var ad)));
        dialog.Attach(new ProfitBoostUI { body = body, boostTimer = timer, adButton = ad });
        return dialog;
    }

    /// <summary>
    /// Returns the component and not the dialog, unlike its neighbours, and the dialog starts
    /// inactive.
    /// </summary>
    public static WelcomeBackUI WelcomeBack()
    {
        var dialog = new Dialog("Welcome back", () => MainUIController.instance.OnClickWelcomeBackHide(), bodyHeight: 730) { Active = false };
        dialog.Body.Add(
            Showpiece(Icon("ui/Cash")),
            Prose(size: 28).At(Inset(24), Top(264, 76)).As(out var away),
            Card(136).At(Inset(24), Top(354, 136)).Holding(Prose(size: 28).At(Inset(12), Inset(8)).As(out var earned)),
            Prose(size: 28).At(Inset(24), Top(514, 80)).As(out var offer),
            Dialog.Footer(TextButton("Collect", Green).As(out var collect), AdButton(AdReward.OfflineEarning)));
        var panel = dialog.Attach(new WelcomeBackUI { offlineText = away, earningText = earned, doubleText = offer });
        // Connected after the fact, because the component needs labels that are made together with
        // this button.
        collect.Clicked = panel.OnEarningClick;
        return panel;
    }

    /// <summary>
    /// The close button and "Later" take the same path, so closing the dialog never resets the
    /// level.
    /// </summary>
    public static Dialog LevelCompleted()
    {
        var dialog = new Dialog("Level completed", () => MainUIController.instance.OnClickResetLevelLater(), bodyHeight: 650);
        dialog.Body.Add(
            Showpiece(Icon("ui/Trophy")),
            Prose(size: 28).At(Inset(32), Top(270, 250)).As(out var body),
            Dialog.Footer(
                TextButton("Reset level", Green, () => MainUIController.instance.OnClickResetLevel()),
                TextButton("Later", Blue, () => MainUIController.instance.OnClickResetLevelLater())));
        dialog.Attach(new ResetLevelUI { resetLevelBody = body });
        return dialog;
    }

    /// <summary>
    /// Ends at 8 + 260 = 268, and the texts of the dialogs are placed by hand to start at about
    /// that height. A taller showpiece would run into them.
    /// </summary>
    private static Image Showpiece(Image icon) => Glory(icon, 150).At(Center(260), Top(8, 260));

    /// <summary>
    /// Sets no click action itself: the button and its caption go to an AdsButtonUI, together with
    /// the reward that tells the ad buttons apart.
    /// </summary>
    private static Button AdButton(string reward)
    {
        var button = TextButton("Watch ad", Blue, out var caption);
        button.Attach(new AdsButtonUI { button = button, buttonText = caption, rewardType = reward });
        return button;
    }
}
