/*
 * Fills the main screen's panels with cards for the loaded world. SetUpTheRestNextFrame waits one
 * frame, then runs the setup methods in turn and hides the panels last. Most of these methods sort
 * the world's records, choose a container by currency, and let AddHidden make an inactive item and
 * put it in a list of the Hub, through which other code reaches it. Level cards differ: they start
 * visible and are not registered.
 */
using Assets.Scripts.Item;
using Assets.Scripts.Utility;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

public sealed partial class MainUIController
{
    /// <summary>
    /// Caps the tap texts in flight at once. When all 20 are busy, the next tap finishes the first
    /// in the pool and reuses it; an empty pool would make taps pay nothing.
    /// </summary>
    private const int TapEffectCount = 20;

    public required Widget cashManagerContainer;
    public required Widget cashUpgradeContainer;
    public required Widget investorUpgradeContainer;
    public required Widget goldUpgradeContainer;
    public required Widget premiumProductContainer;
    public required Widget milestoneContainer;
    public required Widget milestoneGalleryContainer;
    public required Widget levelContainer;

    public required Func<ManagerItem> managerTemplate;
    public required Func<UpgradeItem> upgradeTemplate;
    public required Func<ProductItem> productTemplate;

    /// <summary>Its component sits on a button.</summary>
    public required Func<MilestoneItem> milestoneTemplate;
    public required Func<MilestoneItem> milestoneItemTemplate;
    public required Func<TapEffectUI> tapEffectTemplate;
    public required Func<LevelItem> levelTemplate;

    /// <summary>
    /// Currency sorts before cost because amounts in different currencies don't compare. Within one
    /// currency the cheapest comes first, and the business id settles equal costs. The world's own
    /// list keeps its order.
    /// </summary>
    private static IEnumerable<T> InPanelOrder<T>(List<T> items)
        where T : Purchasable =>
        items.OrderByDescending(item => item.CurrencyId).ThenBy(item => item.Cost).ThenBy(item => item.BusinessId);

    /// <summary>
    /// The item comes back without its record, so a card's caller must call Initialize before the
    /// card runs a frame, which reads that record. With a null container the item is still
    /// registered.
    /// </summary>
    private static T AddHidden<T>(Func<T> template, Widget? container, List<T> registry)
        where T : Component
    {
        var item = Instantiate(template, container);
        item.Node.Active = false;
        registry.Add(item);
        return item;
    }

    private static void SetupTutorial() => TutorialUI.instance.Initialize(Player);

    // The loading panel is on screen by then, and the cards subscribe after the rows, which they rely on.
    private IEnumerable<Wait> SetUpTheRestNextFrame()
    {
        yield return Wait.NextFrame;
        SetupManagers();
        SetupUpgrades();
        SetupProducts();
        SetupUnlocks();
        SetupTapEffects();
        SetupTutorial();
        SetupLevels();
        HideModals();
    }

    private void SetupManagers()
    {
        foreach (var manager in LoadedWorld.Managers.OrderBy(manager => manager.Cost).ThenBy(manager => manager.BusinessId))
        {
            var container = manager.CurrencyId == Currency.Cash ? cashManagerContainer : null;
            AddHidden(managerTemplate, container, Hub.ManagerItems).Initialize(manager, LoadedWorld, BusinessIcon(manager.BusinessId));
        }
    }

    private void SetupUpgrades()
    {
        foreach (var upgrade in InPanelOrder(LoadedWorld.Upgrades))
        {
            var container = upgrade.CurrencyId switch
            {
                Currency.Cash => cashUpgradeContainer,
                Currency.Investors => investorUpgradeContainer,
                Currency.Gold => goldUpgradeContainer,
                _ => null,
            };
            AddHidden(upgradeTemplate, container, Hub.UpgradeItems).Initialize(upgrade, LoadedWorld, BusinessIcon(upgrade.BusinessId));
        }
    }

    private void SetupProducts()
    {
        foreach (var product in InPanelOrder(LoadedWorld.Products))
        {
            var container = product.CurrencyId == Currency.Gold ? premiumProductContainer : null;
            // A product tied to no business has no business icon to show, so its effect type picks
            // the picture.
            var icon = product.BusinessId == Product.NoBusiness ? Hub.FindItemSpriteSheetIcon(product.EffectType) : BusinessIcon(product.BusinessId);
            AddHidden(productTemplate, container, Hub.ProductItems).Initialize(product, LoadedWorld, icon);
        }
    }

    private void SetupUnlocks()
    {
        // Ascending count matters below: it makes the first locked milestone the next goal and the
        // last element the highest one.
        var milestones = LoadedWorld.Milestones.OrderBy(milestone => milestone.Count).ToList();
        foreach (int id in LoadedWorld.Businesses.Select(business => business.Id).Order().Append(ItemRecord.AllBusinesses))
        {
            // Each id needs at least one milestone, as own[^1] throws on an empty list.
            var own = milestones.FindAll(milestone => milestone.BusinessId == id);
            // Each pass of the loop has its own id, so the click handler keeps the business it was
            // made for.
            var summary = AddHidden(milestoneTemplate, milestoneContainer, Hub.MilestoneItems);
            ((Button)summary.Node).Clicked = () => OnClickMilestonesGalleryShow(id);
            // With counts 25, 50 and 100 and only 25 unlocked, the summary shows 50; once all
            // three are unlocked it stays on 100.
            summary.Initialize(own.Find(milestone => !milestone.Unlocked) ?? own[^1], LoadedWorld, subUnlock: false, BusinessIcon(id));
        }

        foreach (var milestone in milestones)
            AddHidden(milestoneItemTemplate, milestoneGalleryContainer, Hub.MilestoneGalleryItems).Initialize(milestone, LoadedWorld, subUnlock: true, null);
    }

    private void SetupTapEffects()
    {
        for (int i = 0; i < TapEffectCount; i++)
            AddHidden(tapEffectTemplate, topBackgroundImage, Hub.TapEffect);
    }

    private void SetupLevels()
    {
        // Initialize disables the button of the level being played, so its card is shown but can't
        // be clicked.
        foreach (var level in Player.Levels.OrderBy(level => level.Id))
            Instantiate(levelTemplate, levelContainer).Initialize(level, LoadedWorld, Hub.FindLevelSpriteSheetIcon($"Levels_{level.Id}"));
    }

    private void HideModals()
    {
        Widget[] panels = [investorsPanel, managerPanel, upgradePanel, shopPanel, milestonesPanel, milestonesGalleryPanel, wheelOfFortunePanel, settingsPanel];
        Array.ForEach(panels, ModalDialog.Hide);
    }
}
