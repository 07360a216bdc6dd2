using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>The bar with the two gifts, the profit boost and the buy quantity. It switches the boost on and off.</summary>
public sealed class BoostPanelUI : Component
{
    /// <summary>With this much boost left, its button stops asking for attention.</summary>
    private const int AmpleBoostHours = 5;

    public required Label multiplierText;
    public required Button bonusGiftButton;
    public required Label bonusGiftTimer;
    public required Animation giftAnimator;
    public required Button dailyGiftButton;
    public required Label dailyTimer;
    public required Animation dailyAnimator;
    public required Label adBoostTimer;
    public required Animation adBoostAnimator;

    public void OnClickGift() => FreeGiftUI.instance.Show();

    public void OnClickDailyGift() => DailyGiftUI.instance.Show();

    public void OnClickAdBoost() => ProfitBoostUI.instance.Show();

    public void OnClickMultiplier()
    {
        multiplierText.Text = LoadedWorld.ChangeMultiplier();
        Hub.BusinessItems.ForEach(row => row.UpdateLabels());
    }

    protected override void OnFirstFrame() => multiplierText.Text = LoadedWorld.GetMultiplierCountText();

    // A frame can be a night's sleep long. Like an absence, it is not doubled by a boost that ran out during it.
    protected override void OnFrame()
    {
        if (LoadedWorld.VideoStarted <= Device.Now.ToOADate())
            LoadedWorld.VideoMultiplier = 1;
    }

    protected override void OnAfterFrame()
    {
        UpdateDailyTimer();
        UpdateGiftTimer();
        UpdateAdBoostTimer();
    }

    private void UpdateDailyTimer() =>
        UpdateGift(ref Player.DailyGift, DailyGiftUI.Period, "Daily gift", dailyGiftButton, dailyTimer, dailyAnimator);

    private void UpdateGiftTimer() =>
        UpdateGift(ref LoadedWorld.LastFreeGift, FreeGiftUI.Period, "Free gift", bonusGiftButton, bonusGiftTimer, giftAnimator);

    private void UpdateGift(ref double due, TimeSpan period, string name, Button button, Label label, Animation animation)
    {
        // A gift taken while the clock ran ahead would wait, once the clock is set right, for as long as it ran ahead.
        var latest = Device.Now + period;
        if (DateTime.FromOADate(due) > latest)
            due = latest.ToOADate();

        var left = Countdown.Until(due, Stage);
        button.Interactable = left.IsOver;
        label.Text = left.IsOver ? name : left.ToString();
        if (!left.IsOver)
            animation.Play();
    }

    private void UpdateAdBoostTimer()
    {
        var left = Countdown.Until(LoadedWorld.VideoStarted, Stage);
        LoadedWorld.VideoMultiplier = left.IsOver ? 1 : 2;
        adBoostTimer.Text = left.IsOver ? "Boost profit" : left.ToString();
        if (left.Hours >= AmpleBoostHours)
            adBoostAnimator.Play();
    }
}
