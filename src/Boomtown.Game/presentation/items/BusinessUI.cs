/*
 * Draws one row: its owned or unowned state, labels, bars, buttons and colours. Amounts arrive
 * already formatted and are split here into a number and a scale word for separate labels.
 * Initialize must come first, as it stores the id and milestone counts that later calls use. The
 * cashPerSec flag settles whether UpdateLabels may write the profit labels, and the stored colours
 * are applied whenever a button is switched.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>The view of one business row, driven by its <see cref="Item.BusinessItem"/>.</summary>
public sealed class BusinessUI : Component
{
    private static readonly ByteColor Grey = new(165, 165, 165);

    public required Widget purchasedState;
    public required Button notPurchaseState;
    public required Button buyButton;
    public required Label buyLabel;
    public required Button runButton;
    public required Button runIconButton;
    public required Image progressBarBackgroundImage;
    public required Image progressBarImage;
    public required Image progressBarMaxImage;
    public required Image achievementProgressBar;
    public required Label profitLabel;
    public required Label profitTextLabel;
    public required Label costLabel;
    public required Label costTextLabel;
    public required Label costPerLabel;
    public required Label quantityLabel;
    public required Label timeRemainingLabel;
    public required Label ventureNameLabel;
    public required Label ventureName;
    public required Image ventureIcon;
    public required Animation fadeBg;
    public required Image[] outlineLine;

    private readonly ByteColor _milestoneProgressColor = new(255, 160, 0);
    private readonly ByteColor _milestoneProgressFullColor = new(255, 255, 0);
    private ByteColor _darkColor = new(70, 95, 110);
    private ByteColor _lightColor = new(140, 185, 210);
    private ByteColor _buttonColor = new(224, 136, 74);
    private int businessId;
    private int[] milestoneCounts = [];
    private bool cashPerSec;

    public void Initialize(int id, Sprite? icon, string businessName, string costPer, bool purchased, World world)
    {
        businessId = id;
        // Only milestones counted on this business, in the order of world.Milestones, which
        // UpdateAchievementProgress relies on.
        milestoneCounts = [.. world.Milestones.Where(milestone => milestone.BusinessId == id).Select(milestone => milestone.Count)];
        ventureIcon.Picture = icon;
        ventureNameLabel.Text = ventureName.Text = businessName;
        costPerLabel.Text = costPer;
        // Hidden before the first UpdateProgressBar, which would tint the background light behind
        // a visible one.
        progressBarMaxImage.Active = false;
        SetPurchaseState(purchased);
        UpdateLabels(0, "0", "0", 1);
        UpdateTimeRemaining("00:00:00");
        UpdateProgressBar(0);
        SetupColors(world);
    }

    /// <summary>
    /// Switches both together, so that one of them is shown and the other hidden.
    /// </summary>
    public void SetPurchaseState(bool purchased)
    {
        purchasedState.Active = purchased;
        notPurchaseState.Active = !purchased;
    }

    public void UpdateLabels(int quantity, string profit, string cost, int canAfford)
    {
        quantityLabel.Text = quantity.ToString();
        // UpdateLabels runs on every cash change and would otherwise overwrite the rate with the
        // profit of one run.
        if (!cashPerSec)
            ShowProfit(profit, "");

        var (number, word) = SplitAmount(cost);
        costLabel.Text = number;
        costTextLabel.Text = word.ToUpperInvariant();
        costPerLabel.Text = cost.ToLowerInvariant();
        // For BuyMax the label shows how many units the price is for, such as x7, and never less
        // than x1 for a business, even if the cash covers none. A fixed quantity is shown whether
        // or not it can be paid.
        buyLabel.Text = $"Expand\nx{(LoadedWorld.BuyCount == World.BuyMax ? canAfford : LoadedWorld.BuyCount)}";
        UpdateAchievementProgress(quantity);
    }

    public void UpdateTimeRemaining(string time) => timeRemainingLabel.Text = time;

    public void UpdateProgressBar(float progress)
    {
        // BusinessItem switches the bars before it calls this, so the test sees the current one.
        // The light tint then stays until SetupColors puts the dark one back.
        if (progressBarMaxImage.Active)
            progressBarBackgroundImage.Tint = _lightColor;
        progressBarImage.Fill = progress;
    }

    public void UpdateCashPerSec(string cashPerSec) => ShowProfit(cashPerSec, " / sec");

    /// <summary>
    /// Replaces the default colours with those of the level. The buttons are not repainted here;
    /// they take the new colours the next time they are enabled or disabled.
    /// </summary>
    public void SetupColors(World world)
    {
        foreach (var line in outlineLine)
            line.Tint = ColorUtility.HexToColor(world.FrameColor);
        _darkColor = ColorUtility.HexToColor(world.ProgressDarkColor).ToBytes();
        _lightColor = ColorUtility.HexToColor(world.ProgressLightColor).ToBytes();
        _buttonColor = ColorUtility.HexToColor(world.ButtonColor).ToBytes();
        progressBarImage.Tint = _lightColor;
        progressBarMaxImage.Tint = ColorUtility.ChangeColorBrightness(_lightColor, 0.3f);
        progressBarBackgroundImage.Tint = _darkColor;
    }

    /// <summary>While set, the profit labels belong to <see cref="UpdateCashPerSec"/>.</summary>
    public void ShowCashPerSec(bool show) => cashPerSec = show;

    /// <summary>
    /// Both run buttons are switched together, but only the icon shows the state by its colour.
    /// </summary>
    public void RunBusinessEnable(bool enable)
    {
        runButton.Interactable = runIconButton.Interactable = enable;
        runIconButton.Tint = enable ? _lightColor : _darkColor;
    }

    public void PurchaseBusinessEnable(bool enable) => EnablePurchase(buyButton, enable);

    /// <summary>
    /// The unowned state is itself a button, and BusinessItem updates it only while the business
    /// has no units.
    /// </summary>
    public void PurchaseInitialBusinessEnabled(bool enable) => EnablePurchase(notPurchaseState, enable);

    public void PlayMilestoneEffect() => fadeBg.Play();

    public void ShowBusinessInfo() => BusinessInfoUI.instance.Show(businessId);

    private void EnablePurchase(Button button, bool enable)
    {
        button.Interactable = enable;
        button.Tint = enable ? _buttonColor : Grey;
    }

    /// <summary>
    /// For "1.234 million" and " / sec" the labels read "1.234 / sec" and "MILLION". An amount
    /// without a scale word leaves the second label empty.
    /// </summary>
    private void ShowProfit(string amount, string unit)
    {
        var (number, word) = SplitAmount(amount);
        profitLabel.Text = number + unit;
        profitTextLabel.Text = word.ToUpperInvariant();
    }

    /// <summary>
    /// Shows the way from the last count reached to the next. With counts of 25, 50 and 100, 30
    /// units fill (30 - 25) / (50 - 25) = 0.2 of the bar, and exactly 50 units start again from 0.
    /// The counts must ascend, since the walk stops at the first one above the quantity.
    /// </summary>
    private void UpdateAchievementProgress(int count)
    {
        int previous = 0;
        foreach (int next in milestoneCounts)
        {
            if (next > count)
            {
                // Here previous <= count < next, so the divisor is above zero. The cast comes
                // before the division, which would otherwise drop the fraction.
                achievementProgressBar.Fill = (float)(count - previous) / (next - previous);
                achievementProgressBar.Tint = _milestoneProgressColor;
                return;
            }

            previous = next;
        }

        // Reached when no count lies above the quantity, which includes a business without
        // milestones.
        achievementProgressBar.Fill = 1;
        achievementProgressBar.Tint = _milestoneProgressFullColor;
    }
}
