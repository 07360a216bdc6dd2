using System.Text.Json.Serialization;
using Assets.Scripts.Item;

namespace Assets.Scripts.Model;

public sealed partial class World
{
    /// <summary>The profit that all investors together add, in percent.</summary>
    [JsonIgnore]
    public double InvestorBonusPercent => Investors * (InvestorEffect * 100);

    /// <summary>The gold for resetting the completed level: all of the reward the first time, a fifth ever after.</summary>
    [JsonIgnore]
    public int ResetReward => Completed ? (int)MathF.Round(GoldReward * 0.2f) : GoldReward;

    /// <summary>The investors that this much cash earned would bring, less those spent.</summary>
    public double CalculateInvestors(double totalCash)
    {
        // Adding and taking away the one rounds off low bits, and saved games count on the result.
        double investors = Math.Floor(Math.Sqrt(totalCash / 1e11 * 9 + 1 - 1) * 0.5) - InvestorsSpent;
        return investors > 0 ? investors : 0;
    }

    /// <summary>The investors that can be claimed now.</summary>
    public double CalculateInvestors() =>
        Amount.OrZero(CalculateInvestors(TotalBalance + OverallTotalCash) - CalculateInvestors(OverallTotalCash));

    /// <summary>Claims the investors and keeps the businesses. The caller takes the gold.</summary>
    public void ClaimInvestorsWithGold()
    {
        Investors += CalculateInvestors();
        OverallTotalCash += TotalBalance;
        TotalBalance = 0;
        TotalResets++;
    }

    /// <summary>Claims the investors and starts the level over, keeping what was bought for gold.</summary>
    public void ClaimInvestorsAndResetGame()
    {
        Investors += CalculateInvestors();
        OverallTotalCash += TotalBalance;

        var fresh = GameStateManager.CreateDefaultLevel(Id);
        InvestorEffect = fresh.InvestorEffect;
        TotalCashPerSec = 0;
        PermanentMultiplier = 0;
        TapProfit = fresh.TapProfit;
        for (int i = 0; i < Businesses.Count; i++)
            Businesses[i].Copy(fresh.Businesses[i]);

        Relock(GameManager.instance.UpgradeItems, card => UnlockUpgradeWithOutCheck(card.upgrade));
        Relock(GameManager.instance.ManagerItems, card => UnlockManagerWithOutCheck(card.manager));
        Relock(GameManager.instance.ProductItems, card => UnlockProductWithOutCheck(card.product));

        // The other milestones stay reached, so that their gold and their spins are not won twice.
        foreach (var milestone in Milestones.Where(milestone => milestone.EffectType is EffectTypes.Profit or EffectTypes.Speed))
            milestone.Unlocked = false;

        OnSoftReset?.Invoke();
        Balance = 0;
        TotalBalance = 0;
        TotalResets++;
    }

    /// <summary>Starts a completed level from scratch, without its investors. The caller grants the gold.</summary>
    public void ResetLevel()
    {
        ClaimInvestorsAndResetGame();
        Investors = 0;
        InvestorsSpent = 0;
        OverallTotalCash = 0;
        foreach (var milestone in Milestones)
            milestone.Unlocked = false;
    }

    private static void Relock<TCard>(List<TCard> cards, Action<TCard> applyAgain)
        where TCard : PurchaseCard
    {
        foreach (var card in cards)
        {
            if (card.Record.CurrencyId is Currency.Cash or Currency.Investors)
            {
                card.Record.Unlocked = false;
                card.Node.Active = false;
            }
            else if (card.Record.Unlocked)
            {
                applyAgain(card);
            }
        }
    }
}
