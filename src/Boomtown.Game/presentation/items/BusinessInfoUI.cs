/*
 * Looks up a business by id among the loaded rows and writes its multipliers, income and the
 * investor bonus into a single label.
 */
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>The figures of one business, as they are when the dialog opens.</summary>
public sealed class BusinessInfoUI : DialogUI<BusinessInfoUI>
{
    public required Label bodyText;

    public void Show(int id)
    {
        Open();
        var world = LoadedWorld;
        // First throws for an id without a row, so callers must pass that of a loaded business.
        var business = Hub.BusinessItems.First(row => row.business.Id == id).business;
        // Only a manager repeats runs unasked, so without one there is no steady rate.
        string cashPerSecond = business.ManagerUnlocked
            ? Format(business.CashPerSecond(world.Investors, world.InvestorEffect) * world.TotalMultiplier)
            : "N/A";
        bodyText.Text = $"Permanent multiplier: {business.PermanentMultiplier:G15}"
            + $"\nProfit multiplier: {business.ProfitMultiplier:G15}"
            + $"\nCash per second: {cashPerSecond}"
            + $"\nInvestor bonus: {NumberUtility.Convert(world.InvestorBonusPercent, Player.Scale, 1e6, true, 0)}%";
    }

    public void Hide() => Close();
}
