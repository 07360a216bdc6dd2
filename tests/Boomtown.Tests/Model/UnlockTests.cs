/*
 * Checks what is unlocked and when: managers, upgrades and products bought with one of three
 * currencies, the paged lists that offer them, and milestones reached by unit counts. Each test
 * starts a game and then works on the shared World, Player and Hub, replacing balances or the
 * milestone list with small numbers. Events are recorded in lists, which shows the order of
 * announcements and the state a listener finds.
 */
using Assets.Scripts.Item;
using Assets.Scripts.UI;

namespace Boomtown.Tests.Model;

public sealed class UnlockTests : GameTest
{
    /// <summary>
    /// Read anew on each use, so it shows the state after the latest purchase; assertions compare
    /// all four amounts at once to catch a payment from the wrong one.
    /// </summary>
    private static (double Cash, double Investors, double Spent, double Gold) Purse => (World.Balance, World.Investors, World.InvestorsSpent, Player.Gold);

    [Theory]
    [InlineData(nameof(Manager), Currency.Cash, Currency.Investors)]
    [InlineData(nameof(Upgrade), Currency.Cash, Currency.Investors, Currency.Gold)]
    [InlineData(nameof(Product), Currency.Gold)]
    public void AnItemIsSoldForItsWholePriceInTheCurrenciesOfItsKind(string kind, params int[] currencies)
    {
        Start();
        // Listeners record the investor effect at the moment they are called. 0.25 + 0.5 = 0.75
        // proves that the effect is applied before the purchase is announced.
        List<double> effectsHeard = [];
        World.OnManagerPurchase += _ => effectsHeard.Add(World.InvestorEffect);
        World.OnUpgradePurchase += _ => effectsHeard.Add(World.InvestorEffect);
        World.OnGoldPurchase += _ => effectsHeard.Add(World.InvestorEffect);

        // Also tries ids in which the kind is not sold; those must neither cost anything nor raise
        // an event.
        foreach (int currency in Enumerable.Range(0, 4))
        {
            (World.Balance, World.Investors, World.InvestorsSpent, Player.Gold, World.InvestorEffect) = (10, 10, 0, 10, 0.25);
            effectsHeard.Clear();

            // One cent too dear is refused without taking a part payment, while a price equal to
            // the balance is accepted.
            Buy(kind, currency, 10.01);
            Assert.Equal((10, 10, 0, 10), Purse);
            Buy(kind, currency, 10);

            bool sold = currencies.Contains(currency);
            Assert.Equal(sold ? [0.75] : [], effectsHeard);
            // Investors that are paid move to the spent count, so their sum stays 10.
            Assert.Equal((10 - Paid(Currency.Cash), 10 - Paid(Currency.Investors), Paid(Currency.Investors), 10 - Paid(Currency.Gold)), Purse);

            double Paid(int id) => sold && id == currency ? 10 : 0;
        }
    }

    [Fact]
    public void PagingShowsTheCheapestLockedCardsAndOneMoreAfterEachPurchase()
    {
        Start(world: world => world.Balance = 1e12);
        World.UpdateLongManagerListItems();
        World.UpdateLongUpgradeListItems();
        World.UpdateLongProductListItems();
        AssertPaged(Hub.ManagerItems, Currency.Cash, skipped: 0, 10);
        AssertPaged(Hub.UpgradeItems, Currency.Cash, skipped: 0, 20);
        AssertPaged(Hub.UpgradeItems, Currency.Investors, skipped: 0, 20);
        AssertPaged(Hub.UpgradeItems, Currency.Gold, skipped: 0, 10);
        AssertPaged(Hub.ProductItems, Currency.Gold, skipped: 0, 3);

        World.UnlockManager(Hub.ManagerItems[0].manager);
        World.UnlockUpgrade(Hub.UpgradeItems.First(card => card.upgrade.CurrencyId == Currency.Cash).upgrade);

        // The bought card disappears and the next locked one takes its place, so the number shown
        // stays the same while the window moves on by one.
        AssertPaged(Hub.ManagerItems, Currency.Cash, skipped: 1, 10);
        AssertPaged(Hub.UpgradeItems, Currency.Cash, skipped: 1, 20);
    }

    [Fact]
    public void MilestonesAreAnnouncedOnceTheBusinessesOwnBeforeThoseOfAll()
    {
        Start();
        // Business 0 stands for all. Business 1 has 2 + 23 = 25 units, which reaches goals 3 and 4
        // but not 2. The last business has one unit, so goal 1 is met and goal 6 is not. Goal 5 is
        // met as well but stays silent, because business 3 is not the one being checked.
        World.Milestones = [Goal(1, 0, 1), Goal(2, 1, 50), Goal(3, 1, 25), Goal(4, 1, 10), Goal(5, 3, 1), Goal(6, 0, 2)];
        World.Businesses.ForEach(business => business.PurchasedCount = 2);
        (World.Businesses[0].ExpandedCount, World.Businesses[9].PurchasedCount) = (23, 1);
        List<(int, bool)> announced = [];
        World.OnMilestoneAchieve += milestone => announced.Add((milestone.Id, milestone.Unlocked));

        World.CheckMilestone(World.Businesses[0]);
        // The second check finds the same counts and must announce nothing.
        World.CheckMilestone(World.Businesses[0]);

        Assert.Equal([(3, true), (4, true), (1, true)], announced);
    }

    [Fact]
    public void TheLastMilestoneCompletesTheLevelAndClosesTheWelcome()
    {
        Start(world: world => world.Balance = 1000);
        var main = MainUIController.instance;
        World.Milestones = [Goal(1, 1, 2), Goal(2, 1, 3)];
        // Opens the welcome by hand so that there is a panel to close. The first business starts
        // with one unit, so the two purchases reach the goals of 2 and 3 one at a time.
        main.OnOfflineEarningsCalculated(elapsed: 600, cashEarned: 5);

        World.Purchase(World.Businesses[0], 1);
        Platform.Step(1);
        Assert.Equal((false, true), (IsOpen(main.resetLevelPanel), IsOpen(main.welcomeBackPanel.Widget)));

        World.Purchase(World.Businesses[0], 1);
        Platform.Step(1);
        Assert.Equal((true, false), (IsOpen(main.resetLevelPanel), IsOpen(main.welcomeBackPanel.Widget)));

        bool IsOpen(Widget panel) => TextsIn(panel).Count > 0;
    }

    private static Milestone Goal(int id, int business, int count) => new() { Id = id, BusinessId = business, Count = count };

    /// <summary>
    /// Numbers the cards of one currency in list order and compares the positions of the active
    /// ones, so a gap fails as well as a wrong count.
    /// </summary>
    private static void AssertPaged(IEnumerable<PurchaseCard> cards, int currency, int skipped, int shown) => Assert.Equal(
        Enumerable.Range(skipped, shown),
        cards.Where(card => card.Record.CurrencyId == currency).Index().Where(card => card.Item.Node.Active).Select(card => card.Index));

    /// <summary>
    /// The item is built on the spot and is in none of the level's lists, which leaves price,
    /// currency and effect free to choose.
    /// </summary>
    private static void Buy(string kind, int currency, double cost)
    {
        if (kind == nameof(Manager))
            World.UnlockManager(Offer<Manager>());
        else if (kind == nameof(Upgrade))
            World.UnlockUpgrade(Offer<Upgrade>());
        else
            World.UnlockProduct(Offer<Product>());

        T Offer<T>()
            where T : Purchasable, new() => new() { CurrencyId = currency, Cost = cost, EffectType = EffectTypes.InvestorEffect, Effect = 0.5 };
    }
}
