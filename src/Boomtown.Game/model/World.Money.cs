using System.Text.Json.Serialization;
using Assets.Scripts.Item;
using Assets.Scripts.UI;

namespace Assets.Scripts.Model;

public sealed partial class World
{
    /// <summary>The boost of every payout. Boosts add up; they do not multiply.</summary>
    [JsonIgnore]
    public double TotalMultiplier
    {
        get
        {
            return Math.Max(1, Boost(VideoMultiplier) + Boost(FacebookMultiplier) + Boost(PermanentMultiplier));

            static float Boost(int factor) => factor >= 2 ? factor : 0;
        }
    }

    /// <returns>The amount credited, with the boost.</returns>
    public double AddToBalance(double amount)
    {
        double boosted = TotalMultiplier * amount;
        Balance += boosted;
        TotalBalance += boosted;
        return boosted;
    }

    public double AddToBalanceWithoutMultiplier(double amount)
    {
        Balance += amount;
        if (amount > 0)
            TotalBalance += amount;
        return amount;
    }

    /// <summary>Pays finished runs.</summary>
    /// <param name="times">A double, since a very fast business in a long frame finishes more runs than an integer holds.</param>
    public void Finished(Business business, double times) =>
        AddToBalance(Amount.OrZero(business.CalculateProfit(Investors, InvestorEffect) * times));

    public double GetTapProfit() => TapProfit * TotalMultiplier;

    public string GetMultiplierCountText() => BuyCount < 1 ? "Max" : $"x{BuyCount}";

    /// <summary>Moves on to the next buy quantity.</summary>
    /// <returns>Its label.</returns>
    public string ChangeMultiplier()
    {
        BuyCount = BuyCount switch { 1 => 5, 5 => 10, 10 => 25, 25 => 100, 100 => BuyMax, _ => 1 };
        return GetMultiplierCountText();
    }

    /// <summary>Not even an infinite balance covers an infinite price: it would leave no number behind.</summary>
    public bool CanAffordUnit(Business business) => business.Cost is var price && double.IsFinite(price) && price <= Balance;

    /// <summary>Buys the chosen quantity, as far as the cash goes.</summary>
    public void Purchase(Business business)
    {
        int count = BuyCount;
        if (count == BuyMax)
            BusinessItem.CostForNext(business, BuyMax, out count);
        Purchase(business, count);
    }

    public void Purchase(Business business, int buyCount)
    {
        for (int bought = 0; bought < buyCount && CanAffordUnit(business); bought++)
            business.Purchase(this);

        PutUpBuilding(business);
        OnBusinessPurchase?.Invoke(business);
        CheckMilestone(business);
        UpdateTotalCashPerSec();
    }

    /// <summary>Shows the building of a business that has just got its first units, bought or free.</summary>
    public void PutUpBuilding(Business business)
    {
        if (business.Level > 0 || business.TotalCount == 0)
            return;
        business.Level = 1;
        MainUIController.instance.UpdateBuildingImage(business.Id, 1, withEffects: true);
    }

    private void UpdateTotalCashPerSec()
    {
        TotalCashPerSec = Businesses.Where(business => business.ManagerUnlocked).Sum(business => business.CashPerSecond(Investors, InvestorEffect));
        if (TotalCashPerSec > 0)
            TapProfit = TotalCashPerSec / 50;
    }
}
