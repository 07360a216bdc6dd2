/*
 * Joins one business, its level and its view. Initialize must come first: it sets the fields that
 * the rest reads, draws the row, resumes a run and subscribes to the level and the game manager.
 * From then on events redraw the labels, and a purchase goes to World.Purchase, whose event comes
 * back to every row.
 */
using Assets.Scripts.UI;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.Item;

/// <summary>The controller of one business row: it buys units, times the runs and applies effects to its business.</summary>
public sealed partial class BusinessItem : Component
{
    /// <summary>
    /// Bounds the loop in CostForNext, and with it the count that World.Purchase gets for BuyMax.
    /// </summary>
    public const int MaxBuyCount = 10000;

    public required BusinessUI businessUI;

    private World world = null!;

    public Business business { get; private set; } = null!;

    /// <summary>The price of the next units of a business: of one at least, and of <see cref="MaxBuyCount"/> at most.</summary>
    /// <param name="buyAmount">How many, or <see cref="World.BuyMax"/> for as many as the cash covers.</param>
    /// <param name="canAfford">How many the price is for.</param>
    public static double CostForNext(Business? currentBusiness, int buyAmount, out int canAfford)
    {
        canAfford = 0;
        if (currentBusiness is null)
            return 0;

        int wanted = buyAmount == World.BuyMax ? MaxBuyCount : Math.Min(buyAmount, MaxBuyCount);
        // A fixed amount is priced in full, whatever the cash; only BuyMax stops at the balance.
        double budget = buyAmount == World.BuyMax ? LoadedWorld.Balance : double.PositiveInfinity;
        double price = currentBusiness.Cost;
        double total = price;
        int count = 1;
        // The first unit is counted without a look at the budget, so the caller must still test
        // the price. With a cost of 100, growth of 1.1 and a balance of 320, 100 + 110 fits but
        // another 121 would make 331, so the result is 2 units for 210.
        for (; count < wanted; count++)
        {
            price *= currentBusiness.CostMultiplier;
            if (total + price > budget)
                break;
            total += price;
        }

        canAfford = count;
        return total;
    }

    /// <summary>
    /// Call once for each row: a second call would subscribe the handlers again and apply every
    /// later effect twice.
    /// </summary>
    public void Initialize(Business business, World world, Sprite? icon)
    {
        this.business = business;
        this.world = world;
        Node.Name = business.Id.ToString();
        businessUI.Initialize(business.Id, icon, business.Name, Format(business.Cost, 1e9), business.TotalCount > 0, world);
        businessUI.UpdateLabels(business.TotalCount, "0", "0", 1);

        // A run saved midway goes on from its CurrentTime, and a managed business needs no tap to
        // start.
        if (business.CurrentTime > 0 || business.ManagerUnlocked)
            StartRun();
        else
            businessUI.RunBusinessEnable(business.TotalCount > 0);
        UpdateBuilding(withEffects: false);
        businessUI.UpdateTimeRemaining(DurationText(business.TimerInSeconds));
        businessUI.ShowCashPerSec(business.ShowCashPerSec);

        world.OnBusinessPurchase += OnBusinessPurchase;
        world.OnUpgradePurchase += OnUpgradePurchase;
        world.OnProductPurchase += OnProductPurchase;
        world.OnManagerPurchase += OnManagerPurchase;
        world.OnMilestoneAchieve += OnAchievementEarned;
        Hub.OnItemsLoadedEvent += HandleOnItemsLoadedEvent;
        Hub.OnCashChange += OnCashChanged;
        // Called directly, without an event, to replace the placeholder figures set above.
        OnBusinessPurchase(business);
    }

    public void UpdateLabels()
    {
        double profitPerRun = business.CalculateProfit(world.Investors, world.InvestorEffect) * world.TotalMultiplier;
        double cost = CostForNext(business, world.BuyCount, out int canAfford);
        businessUI.UpdateLabels(business.TotalCount, Format(profitPerRun), Format(cost), canAfford);

        // The whole quantity must be covered, not just one unit. CanAffordUnit also refuses an
        // infinite price, which an infinite balance would let through here.
        bool affordable = cost <= world.Balance && world.CanAffordUnit(business);
        businessUI.PurchaseBusinessEnable(affordable);
        if (business.TotalCount == 0)
            businessUI.PurchaseInitialBusinessEnabled(affordable);
    }

    public void OnCashChanged() => UpdateLabels();

    public void PurchaseBusiness()
    {
        // World.Purchase makes the same test before each unit, so a row that can buy nothing keeps
        // its unowned look.
        if (business.TotalCount == 0 && world.CanAffordUnit(business))
            businessUI.SetPurchaseState(true);
        world.Purchase(business);
    }

    /// <summary>Redraws the row after an investor reset has restored its business.</summary>
    public void Reset()
    {
        // The routine goes first; left alone, it would add time to the cleared run and pay for it.
        run?.Stop();
        business.CurrentTime = 0;
        UpdateProgressBar();
        businessUI.RunBusinessEnable(business.TotalCount > 0);
        businessUI.SetPurchaseState(business.TotalCount > 0);
        businessUI.ShowCashPerSec(false);
        businessUI.SetupColors(world);
    }

    private void HandleOnItemsLoadedEvent() => UpdateLabels();

    private void OnBusinessPurchase(Business bought)
    {
        if (bought != business)
            return;
        UpdateLabels();
        // With time on the clock the run button is left as it is.
        if (business.TotalCount > 0 && business.CurrentTime == 0)
            ShowAsOwned();
    }

    private void ShowAsOwned()
    {
        businessUI.SetPurchaseState(true);
        // Free units can arrive during a run, when the button must stay off.
        businessUI.RunBusinessEnable(!IsRunning);
    }

    private void UpdateBuilding(bool withEffects) => MainUIController.instance.UpdateBuildingImage(business.Id, business.Level, withEffects);
}
