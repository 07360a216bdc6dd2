/*
 * Checks the pictures the game finds by name. The first test gathers every lookup into one list
 * while walking through the levels, then renders each sprite and compares the results. The second
 * asks for missing names and pins the fallback of each sheet.
 */
using System.Security.Cryptography;
using Assets.Scripts;
using Assets.Scripts.UI;

namespace Boomtown.Tests.Lifecycle;

public sealed class SpriteTests : GameTest
{
    private const int Side = 48;

    [Fact]
    public void EveryNameTheGameAsksForHasAPictureOfItsOwn()
    {
        // Gathering first lets Assert.All report each bad picture, not just the first.
        List<(string Sheet, string Name, Picture? Found)> asked = [];
        Start();
        Ask("items", Hub.FindItemSpriteSheetIcon, EffectTypes.Gold, EffectTypes.TimeJump, "Star");
        Ask("atlas", Hub.FindSpriteAtlasSheetIcon, "TabActive", "TabInactive", "Star");
        Ask("levels", Hub.FindLevelSpriteSheetIcon, Player.Levels.Select(level => $"Levels_{level.Id}").Append("Levels_0"));
        foreach (int level in Player.Levels.Select(level => level.Id))
        {
            // The business, manager and top pictures depend on the loaded level, so the loading
            // must end before anything is asked.
            Hub.LoadNewWorld(level);
            AwaitLoading();
            var main = MainUIController.instance;
            Ask($"businesses{level}", Hub.FindBusinessSpriteSheetIcon, World.Businesses.Select(business => $"b{business.Id}").Append("b0"));
            Ask($"managers{level}", Hub.FindManagerSheetIcon, World.Managers.Select(manager => $"Manager_{manager.Id}"));
            asked.Add(("top", $"TopBg{level}", main.topBackgroundImage.Picture));
            foreach (var business in World.Businesses)
            {
                // Grades run from 1 to MaxLevel inclusive, and the name joins id and grade:
                // business 3 at grade 2 is b32.
                for (int grade = 1; grade <= business.MaxLevel; grade++)
                {
                    main.UpdateBuildingImage(business.Id, grade, withEffects: false);
                    asked.Add(($"buildings{level}", $"b{business.Id}{grade}", main.buildings[business.Id - 1].Picture));
                }
            }
        }

        Dictionary<string, string> drawn = [];
        Assert.All(asked, each =>
        {
            var sprite = Assert.IsType<Sprite>(each.Found);
            // A missing picture comes back as its sheet's fallback, which only the name gives
            // away.
            Assert.Equal(each.Name, sprite.Name);
            byte[] pixels = sprite.ToPixels(Side, Side);
            // Of 2304 pixels, at least 116 must have a fourth byte above 127.
            Assert.True(pixels.Chunk(4).Count(pixel => pixel[3] > 127) > Side * Side / 20, "It draws next to nothing.");

            // The fallback star is meant to be the same in both of its sheets.
            string look = Convert.ToHexString(SHA256.HashData(pixels));
            Assert.True(each.Name == "Star" || drawn.TryAdd(look, $"{each.Sheet}/{each.Name}"), $"It is a copy of {drawn.GetValueOrDefault(look)}.");
        });

        void Ask(string sheet, Func<string, Sprite?> find, params IEnumerable<string> names) =>
            asked.AddRange(names.Select(name => (sheet, name, (Picture?)find(name))));
    }

    [Fact]
    public void AnUnknownNameGivesItsSheetsFallback()
    {
        Start(level: 2);

        Assert.Equal("Star", Hub.FindItemSpriteSheetIcon("gold")?.Name);
        Assert.Equal("Star", Hub.FindSpriteAtlasSheetIcon("Gold")?.Name);
        Assert.Equal("Levels_0", Hub.FindLevelSpriteSheetIcon("Levels_4")?.Name);
        // Each level's sheet has a b0, so only the instance shows that level 2's was used.
        Assert.Same(BoomtownGame.Assets.FindSprite("businesses2/b0"), Hub.FindBusinessSpriteSheetIcon("b10"));
        Assert.Same(BoomtownGame.Assets.FindSprite("Manager2/Manager_1"), Hub.FindManagerSheetIcon("Manager_10"));
    }
}
