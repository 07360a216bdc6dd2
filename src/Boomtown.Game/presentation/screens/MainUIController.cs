/*
 * Launches the main screen and draws the buildings. OnCreate puts up the loading overlay;
 * OnFirstFrame then takes the hub, loads the pictures of the current world, subscribes to the
 * game's events and calls Initialize. That lays out the screen, makes a row for each business and
 * leaves the rest to the next frame. Business ids start at 1 and index the building lists as id -
 * 1. UpdateBuildingImage is what makes a building visible, so it needs the sprite sheet to be
 * loaded first.
 */
using System.Globalization;
using System.Numerics;
using Assets.Scripts.Item;
using Assets.Scripts.Utility;
using static Assets.Scripts.UI.Playing;

namespace Assets.Scripts.UI;

/// <summary>The main screen. This file has its launch: the top picture, the buildings and the business rows.</summary>
public sealed partial class MainUIController : Singleton<MainUIController>
{
    private const float LoadingSeconds = 2;

    public required Widget loadingPanel;
    public required Image backgroundImage;
    public required Image topBackgroundImage;
    public required Widget topGui;
    public required Widget mainGui;
    public required Widget businessContainer;
    public required Func<BusinessItem> businessTemplate;

    /// <summary>Siblings, one for each business, in the order of their ids.</summary>
    public required IReadOnlyList<Image> buildings;
    public required IReadOnlyList<ParticleBurst> buildingEffects;

    /// <summary>
    /// Empty until the first frame; a building updated before then would find no picture.
    /// </summary>
    private Sprite[] buildingSpriteSheet = [];

    /// <summary>The hub, from the first frame on. Without it the screen stands still.</summary>
    public GameManager? GameManager { get; set; }

    public void ShowLoadingOverlay(float seconds) => Begin(ShowLoadingScreen(seconds));

    /// <param name="level">0 hides the building.</param>
    public void UpdateBuildingImage(int id, int level, bool withEffects)
    {
        // Ids run from 1, so the building of business 1 is at index 0; an id beyond the list
        // throws.
        var building = buildings[id - 1];
        building.Active = level > 0;
        if (level <= 0)
            return;

        // Id and level are simply joined: business 3 at level 2 uses the sprite "b32". If the
        // sheet has no such sprite, the picture becomes null.
        string name = $"b{id}{level}";
        building.Picture = Array.Find(buildingSpriteSheet, sprite => sprite.Name == name);
        // Has to follow the new picture, as the size is taken from it.
        building.UseNativeSize();
        if (withEffects)
            buildingEffects[id - 1].Play();
    }

    protected override void OnCreate() => ShowLoadingOverlay(LoadingSeconds);

    protected override void OnFirstFrame()
    {
        // From here on OnFrame does its work, since it returns early while this is null.
        GameManager = Hub;
        topBackgroundImage.Picture = BoomtownGame.Assets.FindSprite($"TopBg{Player.CurrentWorld}");
        buildingSpriteSheet = BoomtownGame.Assets.LoadSheet($"Buildings{Player.CurrentWorld}");
        backgroundImage.Tint = ColorUtility.HexToColor(LoadedWorld.MainThemeColor);

        // The handlers are attached before Initialize builds the rows; a soft reset that came
        // before any row exists would simply loop over nothing.
        LoadedWorld.OnSoftReset += HandleOnSoftReset;
        Hub.OfflineEarningsCalculated += OnOfflineEarningsCalculated;
        LoadedWorld.OnMilestoneAchieve += OnMilestoneAchieved;
        LoadedWorld.OnGoldPurchase += OnGoldPurchased;
        Initialize();
    }

    private static Sprite? BusinessIcon(int id) => Hub.FindBusinessSpriteSheetIcon($"b{id}");

    private static T Instantiate<T>(Func<T> template, Widget? container)
        where T : Component
    {
        var item = template();
        container?.Add(item.Node);
        return item;
    }

    /// <summary>A building whose place cannot be read stays in the middle of the picture.</summary>
    private static void PlaceBuilding(Image building, string positions)
    {
        // Needs at least four numbers; further parts are ignored. A part that does not parse
        // becomes null, which fails the pattern just as a missing one does. For "120;80;0.5;0" the
        // position becomes (120, -80) and the pivot (0.5, 1).
        if (Array.ConvertAll(positions.Split(';'), Number) is not [float x, float y, float pivotX, float pivotY, ..])
            return;

        // The level data count y upwards, the stage downwards.
        building.Position = new Vector2(x, -y);
        building.Pivot = new Vector2(pivotX, 1 - pivotY);

        // The invariant culture keeps the point as the decimal sign whatever the language of the
        // device.
        static float? Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : null;
    }

    private IEnumerable<Wait> ShowLoadingScreen(float secondsToWait)
    {
        ModalDialog.Show(loadingPanel);
        // The method is suspended here while the game goes on, and hides the panel when the time
        // is up.
        yield return Wait.Seconds(secondsToWait);
        ModalDialog.Hide(loadingPanel);
    }

    private void Initialize()
    {
        // The layout and the rows come first; the remaining setup is started as a routine.
        SetupWorld();
        SetupBusinesses();
        Begin(SetUpTheRestNextFrame());
    }

    private void SetupWorld()
    {
        // Both extents use the same TopHeight, so that the main area begins where the top bar
        // ends.
        topGui.Y = Extent.Top(0, LoadedWorld.TopHeight);
        mainGui.Y = Extent.Inset(LoadedWorld.TopHeight, 0);
    }

    private void SetupBusinesses()
    {
        // Hides them all first, so that a building without a business in this level stays out of
        // sight.
        foreach (var building in buildings)
            building.Active = false;

        foreach (var business in LoadedWorld.Businesses)
        {
            PlaceBuilding(buildings[business.Id - 1], business.Positions);
            var row = Instantiate(businessTemplate, businessContainer);
            // The hub's list is what soft resets and the milestone panel search for rows, so each
            // row must be added to it.
            Hub.BusinessItems.Add(row);
            row.Initialize(business, LoadedWorld, BusinessIcon(business.Id));
        }

        // Only the order of the ZIndex values counts, and ties go by id: ids 1, 2 and 3 with 5, 0
        // and 5 end up as 2, 1, 3. Placing them by rising rank means that a later move does not
        // shift those already placed.
        foreach (var (rank, business) in LoadedWorld.Businesses.OrderBy(business => (business.ZIndex, business.Id)).Index())
            buildings[business.Id - 1].MoveToSiblingIndex(rank);
    }

    private void HandleOnSoftReset()
    {
        foreach (var row in Hub.BusinessItems)
        {
            // The row is reset before its business level is read, so that the building shows the
            // level after the reset.
            row.Reset();
            UpdateBuildingImage(row.business.Id, row.business.Level, withEffects: false);
        }
    }
}
