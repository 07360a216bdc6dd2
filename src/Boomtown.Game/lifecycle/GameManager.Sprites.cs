/*
 * Keeps the sprite sheets and finds icons in them by name. LoadSpriteSheets fills the sheets when
 * the hub is created, and each public lookup then searches one of them through Find. Until then
 * the sheets are empty and a lookup returns null.
 */
namespace Assets.Scripts;

public sealed partial class GameManager
{
    private Sprite[] itemSpriteSheet = [];
    private Sprite[] businessSpriteSheet = [];
    private Sprite[] spriteAltasSheet = [];
    private Sprite[] managerSheet = [];
    private Sprite[] levelSpriteSheet = [];

    public Sprite? FindItemSpriteSheetIcon(string name) => Find(itemSpriteSheet, name, fallback: "Star");

    public Sprite? FindBusinessSpriteSheetIcon(string name) => Find(businessSpriteSheet, name, fallback: "b0");

    public Sprite? FindSpriteAtlasSheetIcon(string name) => Find(spriteAltasSheet, name, fallback: "Star");

    public Sprite? FindManagerSheetIcon(string name) => Find(managerSheet, name, fallback: "Manager_1");

    public Sprite? FindLevelSpriteSheetIcon(string name) => Find(levelSpriteSheet, name, fallback: "Levels_0");

    /// <summary>
    /// An exact match wins, then the fallback; the result is null only when the sheet has neither.
    /// </summary>
    private static Sprite? Find(Sprite[] sheet, string name, string fallback) =>
        Array.Find(sheet, sprite => sprite.Name == name) ?? Array.Find(sheet, sprite => sprite.Name == fallback);

    /// <summary>
    /// Needs CurrentWorld, which Load sets, so OnCreate calls Load first: level 2 takes businesses2
    /// and Manager2.
    /// </summary>
    private void LoadSpriteSheets()
    {
        var assets = BoomtownGame.Assets;
        itemSpriteSheet = assets.LoadSheet("items");
        businessSpriteSheet = assets.LoadSheet($"businesses{GameState.CurrentWorld}");
        spriteAltasSheet = assets.LoadSheet("SpriteAtlas");
        managerSheet = assets.LoadSheet($"Manager{GameState.CurrentWorld}");
        levelSpriteSheet = assets.LoadSheet("Levels");
    }
}
