/*
 * Builds the whole node tree in one call and wires it to the controller that runs it. Build makes
 * the main screen first, then the dialogs, then the notices that need both, and catches the pieces
 * it needs later in variables through As. It hands these to MainUIController as containers, texts
 * and panels, together with methods that create rows and cards. The result is a root that holds
 * the loader's node ahead of the canvas.
 */
using System.Numerics;
using Assets.Scripts.UI;
using static Assets.Scripts.Scene.Pieces;
using static Assets.Scripts.Scene.Theme;
using static Boomtown.Engine.Extent;

namespace Assets.Scripts.Scene;

/// <summary>The one scene: the main screen, and over it every panel, in the order in which they cover one another.</summary>
internal static class GameScene
{
    /// <summary>Where the panels rest that stay active while closed.</summary>
    public static readonly Vector2 OffStage = new(2000, 0);

    /// <summary>
    /// BoomtownGame.Assets must be ready before this runs, since the pieces look up their sprites
    /// while they are built. A missing sprite ends the build with a FileNotFoundException from
    /// Pieces.Art.
    /// </summary>
    public static Node Build()
    {
        // Children are listed from back to front, so the arrow, last here, lies over the list and
        // the menu. The scroll view gets no extents in this expression, because the update below
        // sets them every frame from the arrow's state.
        var screen = Slab(Ink).As(out var background).Holding(
            new TopArea().As(out var top),
            new Widget().Named("Main").As(out var main).Holding(
                new BoostBar(),
                new ScrollView(new Flow { Spacing = 10, Padding = 12 }.Named("Businesses").As(out var rows), Ink with { A = 0.55f }).As(out var list),
                new MenuBar().As(out var menu)),
            Notices.Arrow().As(out var arrow).Node);

        // While the tutorial's arrow points into the menu, the list ends above it, so that the arrow hides no row.
        list.EveryFrame(() => list.At(
            Inset(0), Inset(BoostBar.Height, MenuBar.Height + (arrow.Node.Active && arrow.Target?.IsWithin(menu) == true ? Notices.ArrowRoom : 0))));

        // A later dialog covers an earlier one, so the message box can appear over any other
        // panel; moving an entry changes what hides what. WelcomeBack returns a component and not
        // a dialog, hence the step to its Node and the cast, which fails if that component is ever
        // attached to another kind of node.
        Dialog[] dialogs =
        [
            new ManagerPanel().As(out var managers),
            new UpgradePanel().As(out var upgrades),
            new InvestorsPanel().As(out var investors),
            new MilestonesPanel().As(out var milestones),
            new GalleryPanel().As(out var gallery),
            new LevelsPanel().As(out var levels),
            new ShopPanel().As(out var shop),
            new SettingsPanel().As(out var settings),
            new StatisticsPanel(),
            MessageDialogs.BusinessDetails(),
            GiftDialogs.DailyGift(),
            GiftDialogs.FreeGift(),
            GiftDialogs.ProfitBoost(),
            GiftDialogs.LevelCompleted().As(out var completed),
            new WheelPanel().As(out var wheel),
            (Dialog)GiftDialogs.WelcomeBack().As(out var welcomeBack).Node,
            MessageDialogs.MessageBox(),
        ];

        // The notices take the finished dialogs, menu and main area, so they can only be made
        // after them. They lie over every dialog, and the loading panel, being last, lies over the
        // notices too.
        var canvas = new Widget().Holding([screen, .. dialogs, new Notices(arrow, menu, main, dialogs).As(out var notices), new LoadingPanel().As(out var loading)]);
        canvas.Attach(new AutoResizeScript());
        // The initializer has filled every reference below by the time Attach receives the
        // controller. The templates are passed as methods and not as finished widgets, so that
        // each call builds a fresh row or card with its own labels and buttons.
        canvas.Attach(new MainUIController
        {
            loadingPanel = loading,
            backgroundImage = background,
            topBackgroundImage = top.Backdrop,
            topGui = top,
            mainGui = main,
            buildings = top.Buildings,
            buildingEffects = top.Bursts,

            businessTemplate = BusinessRow.Create,
            managerTemplate = OfferCards.Manager,
            upgradeTemplate = OfferCards.Upgrade,
            productTemplate = OfferCards.Product,
            levelTemplate = OfferCards.Level,
            milestoneTemplate = MilestoneCards.Summary,
            milestoneItemTemplate = MilestoneCards.Tile,
            tapEffectTemplate = TopArea.TapText,

            businessContainer = rows,
            cashManagerContainer = managers.Cards,
            cashUpgradeContainer = upgrades.CashCards,
            investorUpgradeContainer = upgrades.InvestorCards,
            goldUpgradeContainer = upgrades.GoldCards,
            premiumProductContainer = shop.Products,
            milestoneContainer = milestones.Summaries,
            milestoneGalleryContainer = gallery.Tiles,
            levelContainer = levels.Cards,

            managerPanel = managers,
            upgradePanel = upgrades,
            investorsPanel = investors,
            milestonesPanel = milestones,
            milestonesGalleryPanel = gallery,
            levelSelectPanel = levels,
            shopPanel = shop,
            settingsPanel = settings,
            resetLevelPanel = completed,
            wheelOfFortunePanel = wheel,
            welcomeBackPanel = welcomeBack,
            rewardPanel = notices.RewardPanel,

            balanceText = top.Cash,
            balanceScaleText = top.CashScale,
            goldBalanceText = top.GoldBalance,
            balanceTextManagers = managers.Cash,
            balanceTextUpgrades = upgrades.Cash,
            investorBalanceTextUpgrades = upgrades.Investors,
            goldBalanceTextUpgrades = upgrades.GoldBalance,
            goldBalanceTextShop = shop.GoldBalance,
            milestoneCountText = milestones.Reached,
            currentInvestorText = investors.Held,
            currentInvestorEffectText = investors.Effect,
            totalInvestorBonusText = investors.Bonus,
            investorText = investors.Claimable,
            managerNotifyImage = menu.ManagersBadge,
            upgradeNotifyImage = menu.UpgradesBadge,
            investorsNotifyImage = menu.InvestorsBadge,
        });

        // The loader comes first, so that the hub exists before any other creation step runs.
        var loader = new Loader
        {
            gameManager = () => Carrying(new GameManager()),
            audioManager = () => Carrying(Sounds()),
            adManager = () => Carrying(new AdManager()),
        };
        // Children are created in their order here, and the canvas carries the controller, so
        // swapping the two would run the controller's creation step before the loader's.
        return new Widget { Name = BoomtownGame.SceneName }.Holding(Carrying(loader), canvas);
    }

    /// <summary>
    /// Attach returns the component, and its Node leads back to the new node, which is what a
    /// parent can hold. The loader's three entries call this inside lambdas, so those managers are
    /// made only when a lambda is invoked.
    /// </summary>
    private static Node Carrying(Component component) => new Node().Attach(component).Node;

    /// <summary>
    /// Loads and opens all five sounds at once, when the loader asks for the audio manager and not
    /// while the scene is built. Only the music loops.
    /// </summary>
    private static AudioManager Sounds()
    {
        return new AudioManager
        {
            BuySound = Source("buy"),
            TimerSound = Source("timer"),
            MultiplierSound = Source("milestone"),
            RewardSound = Source("reward"),
            MusicSource = Source("music", loops: true),
        };

        static ISoundSource Source(string name, bool loops = false) => Device.Platform.OpenSound(BoomtownGame.Assets.LoadSound(name, loops));
    }
}
