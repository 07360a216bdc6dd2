/*
 * Turns the level into JSON text and lays saved progress over a level already built. FromJsonFile
 * reads the text into a separate World and checks its lists before it changes a field here, then
 * takes the level's own values, and last merges the records by id, with TakeProgress for a
 * business. No event is raised on the way, since the saved figures already contain what past
 * purchases and milestones did.
 */
using System.Text.Json.Serialization;
using Assets.Scripts.Item;

namespace Assets.Scripts.Model;

public sealed partial class World : IJsonOnDeserializing
{
    public string ToJsonString(bool encrypt) => SaveText.Write(this, SaveJson.Default.World, encrypt);

    /// <summary>
    /// Lays the player's progress over this freshly built level, which keeps its own value wherever the saved one
    /// is unusable. An unreadable text throws before anything has changed.
    /// </summary>
    /// <param name="version">That of the player record. Where it is this level's own, the building levels come from the text too.</param>
    public void FromJsonFile(string file, float version)
    {
        var saved = SaveText.Read(file, SaveJson.Default.World);
        SaveText.RequireEntries(saved.Businesses, saved.Managers, saved.Upgrades, saved.Products, saved.Milestones);
        // Compared before Version is overwritten below; afterwards the two would be equal for any
        // finite version.
        bool whole = version == Version;

        // A debt and positive infinity pass. Negative infinity fails, and so does NaN, for which
        // the comparison is false.
        Saved.Take(ref Balance, saved.Balance, balance => balance > double.NegativeInfinity);
        Saved.Take(ref TapProfit, saved.TapProfit, Saved.IsPositive);
        Saved.Take(ref TotalTaps, saved.TotalTaps, Saved.IsAmount);
        Saved.Take(ref TotalCashPerSec, saved.TotalCashPerSec, Saved.IsAmount);
        Saved.Take(ref TimeStamp, saved.TimeStamp, Saved.IsDate);
        TimeStampUtc = saved.TimeStampUtc is { } utc && Saved.IsDate(utc) ? utc : null; // else read as from an older build
        // BuyMax is -1, so -1 and 1 to 10000 pass, while 0 or 10001 leaves the count as built.
        Saved.Take(ref BuyCount, saved.BuyCount, count => count is BuyMax or (> 0 and <= BusinessItem.MaxBuyCount));
        Saved.Take(ref Investors, saved.Investors, Saved.IsAmount);
        Saved.Take(ref InvestorsSpent, saved.InvestorsSpent, Saved.IsFiniteAmount);
        Saved.Take(ref InvestorEffect, saved.InvestorEffect, Saved.IsFinitePositive);
        Saved.Take(ref TotalBalance, saved.TotalBalance, Saved.IsAmount);
        Saved.Take(ref OverallTotalCash, saved.OverallTotalCash, Saved.IsAmount);
        Saved.Take(ref TotalResets, saved.TotalResets, Saved.IsCount);
        Completed = saved.Completed;
        // Where the versions differ, the level takes over that of the player record, not the one
        // in the text.
        Saved.Take(ref Version, whole ? saved.Version : version, float.IsFinite);
        Saved.Take(ref LastFreeGift, saved.LastFreeGift, Saved.IsDate);
        // Taken as it stands: TotalMultiplier counts a factor below 2 as no boost.
        VideoMultiplier = saved.VideoMultiplier;
        Saved.Take(ref VideoStarted, saved.VideoStarted, Saved.IsDate);
        FacebookMultiplier = saved.FacebookMultiplier;
        PermanentMultiplier = saved.PermanentMultiplier;

        Saved.Merge(Businesses, saved.Businesses, business => business.Id, (business, from) => TakeProgress(business, from, whole));
        MergeUnlocked(Managers, saved.Managers);
        MergeUnlocked(Upgrades, saved.Upgrades);
        MergeUnlocked(Products, saved.Products);
        MergeUnlocked(Milestones, saved.Milestones);
    }

    // A record read from text holds a moment only if the text does.
    void IJsonOnDeserializing.OnDeserializing() => TimeStampUtc = null;

    private static void TakeProgress(Business business, Business saved, bool whole)
    {
        if (whole)
        {
            // The saved limit can lower the built one but not raise it. It goes first because
            // Level is tested against it below: with a built limit of 5 and a saved one of 3, a
            // saved level of 4 is refused.
            Saved.Take(ref business.MaxLevel, saved.MaxLevel, level => level >= 1 && level <= business.MaxLevel);
            business.LevelMilestone = saved.LevelMilestone;
        }

        Saved.Take(ref business.PurchasedCount, saved.PurchasedCount, Saved.IsCount);
        Saved.Take(ref business.ExpandedCount, saved.ExpandedCount, Saved.IsCount);
        Saved.Take(ref business.Level, saved.Level, level => level >= 0 && level <= business.MaxLevel);
        Saved.Take(ref business.BaseCost, saved.BaseCost, Saved.IsFinitePositive);
        Saved.Take(ref business.BaseProfit, saved.BaseProfit, Saved.IsPositive);
        Saved.Take(ref business.ProfitMultiplier, saved.ProfitMultiplier, Saved.IsFinitePositive);
        Saved.Take(ref business.PermanentMultiplier, saved.PermanentMultiplier, double.IsFinite);
        Saved.Take(ref business.TimerInSeconds, saved.TimerInSeconds, Saved.IsRunLength);
        Saved.Take(ref business.CurrentTime, saved.CurrentTime, Saved.IsFiniteAmount);
        // Growth below 1 would make each further unit cheaper, so it is refused, as are NaN and
        // infinity.
        Saved.Take(ref business.CostMultiplier, saved.CostMultiplier, growth => growth >= 1 && float.IsFinite(growth));
        business.ManagerUnlocked = saved.ManagerUnlocked;
        business.ShowCashPerSec = saved.ShowCashPerSec;
    }

    /// <summary>
    /// Copies only the flag, so prices and effects stay those of the built level.
    /// </summary>
    private static void MergeUnlocked<T>(List<T> records, List<T> saved)
        where T : ItemRecord =>
        Saved.Merge(records, saved, record => record.Id, (record, from) => record.Unlocked = from.Unlocked);
}
