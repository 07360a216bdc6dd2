/*
 * Checks that the game survives damaged saves. PlayOn takes valid saves as JSON, lets Spoil
 * overwrite their numbers and writes them out, while MissingAndOddMembers writes its texts
 * directly. Both end in PlayEverything, which launches the game, runs a fixed list of actions and
 * checks the state after each one.
 */
using System.Text.Json.Nodes;
using Assets.Scripts.UI;

namespace Boomtown.Tests.Lifecycle;

/// <summary>Launches on saves that no game wrote, and then does everything that reads a saved value.</summary>
public sealed class HostileSaveTests : GameTest
{
    private static readonly string[] WholeNumbers = ["0", "-1", "3", "11", "1000000000", "2147483647", "-2147483648"];
    /// <summary>
    /// Entries are JSON texts. The last three carry their own quotes because JSON has no number for
    /// NaN or infinity.
    /// </summary>
    private static readonly string[] Fractions = ["5e-324", "1e-99", "0.5", "2958465.99", "1e308", "-1e308", "\"NaN\"", "\"Infinity\"", "\"-Infinity\""];

    public static TheoryData<string> Numbers => [.. WholeNumbers.Concat(Fractions)];

    /// <summary>
    /// A value from Fractions goes only into double members, since null leaves the integers alone.
    /// So "0.5" spoils doubles only, while "-1" goes into both kinds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void OneValueEverywhere(string value) =>
        PlayOn(1, whole => whole && !WholeNumbers.Contains(value) ? null : value);

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void AMixOfValues(int level)
    {
        // Seeding with the level makes a failure repeatable. Integers draw from 7 values and
        // doubles from all 16.
        var random = new Random(level);
        PlayOn(level, whole => random.GetItems(whole ? WholeNumbers : [.. WholeNumbers, .. Fractions], 1)[0]);
    }

    [Theory]
    [InlineData("{}", "{}")]
    [InlineData("""{"Levels":[]}""", """{"Businesses":[{},{"Id":1}],"Milestones":[{}]}""")]
    [InlineData("""{"Version":0}""", """{"Id":9,"Businesses":[{"Id":1,"MaxLevel":99,"Level":50,"LevelMilestone":[]}]}""")]
    [InlineData("""{"FreeGift":{"Type":"TimeJump","Count":1000000000,"Description":"<color=#zz>\u0000\ud83d\udcb0<b","LongDescrption":""}}""", "{}")]
    [InlineData("""{"FreeGift":{"Type":"Other","Count":1,"Description":"{0} {1}"}}""", "{}")]
    public void MissingAndOddMembers(string player, string level)
    {
        WriteSave(0, player);
        WriteSave(1, level);

        PlayEverything();
    }

    /// <param name="valueFor">Hears whether the member is an integer. Null leaves the member alone.</param>
    private static void Spoil(JsonNode record, Type type, Func<bool, string?> valueFor)
    {
        // Id and Version keep their values, and members that are absent or null are passed over.
        // Nested records are not entered, so the caller spoils the gift and the businesses
        // separately.
        foreach (var field in type.GetFields().Where(field => field.Name is not ("Id" or "Version") && record[field.Name] is not null))
        {
            bool whole = field.FieldType == typeof(int);
            if ((whole || field.FieldType == typeof(double)) && valueFor(whole) is { } value)
                record[field.Name] = JsonNode.Parse(value);
        }
    }

    /// <summary>
    /// LoadWorld is itself an integer that gets spoilt. For level 1, a value such as -1 or 11 stays
    /// for the game to cope with, but 3 is set back to 1.
    /// </summary>
    private void PlayOn(int level, Func<bool, string?> valueFor)
    {
        // The gift is set so that there is a FreeGift record to spoil.
        var player = JsonNode.Parse(new GameState { FreeGift = Reward.RewardTimeJump(2) }.ToJsonString(encrypt: false))!;
        var world = JsonNode.Parse(GameStateManager.CreateDefaultLevel(level).ToJsonString(encrypt: false))!;
        Spoil(player, typeof(GameState), valueFor);
        Spoil(player["FreeGift"]!, typeof(Reward), valueFor);
        Spoil(world, typeof(World), valueFor);
        foreach (var (index, business) in world["Businesses"]!.AsArray().Index())
        {
            Spoil(business!, typeof(Business), valueFor);
            // Alternating managers, with the first business having one, puts both managed and
            // unmanaged businesses in the same game.
            business!["ManagerUnlocked"] = index % 2 == 0;
        }

        // Any other level that exists would leave the spoilt file unread.
        if (level > 1 || (int)player["LoadWorld"]! is 2 or 3)
            player["LoadWorld"] = level;
        WriteSave(0, player.ToJsonString());
        WriteSave(level, world.ToJsonString());
        PlayEverything();
    }

    private void PlayEverything()
    {
        Platform.Clock.Advance(3600);
        Launch();
        var main = MainUIController.instance;
        Assert.True(World.GetTapProfit() > 0);
        // The order counts: dialogs are shown before their rewards are taken, the balance is
        // raised before the purchases, and the reset comes last because it ends the level's
        // progress. Entries given as plain methods are bound to their object now, while the
        // lambdas look up World or Hub when they run.
        Action[] actions =
        [
            () => Hub.BusinessItems.ForEach(row => row.StartBusiness()),
            () => Hub.BusinessItems.ForEach(row => BusinessInfoUI.instance.Show(row.business.Id)),
            DailyGiftUI.instance.Show,
            DailyGiftUI.instance.OnCollectClicked,
            FreeGiftUI.instance.Show,
            FreeGiftUI.instance.DoubleReward,
            ProfitBoostUI.instance.ExtendBoostTime,
            StatisticsUI.instance.Show,
            main.OnClickInvestorsShow,
            main.OnClickMilestonesShow,
            () => World.Balance = 1e300,
            () => World.Businesses.ForEach(World.Purchase),
            () => World.Businesses.ForEach(business => World.Purchase(business, 100)),
            () => World.Managers.ForEach(World.UnlockManager),
            () => Stage.SetPaused(true),
            () => Stage.SetPaused(false),
            () => Platform.Run(2, frameSeconds: 1),
            World.ClaimInvestorsAndResetGame,
        ];

        Stage.ResizeScreen(90, 160);
        foreach (var action in actions)
        {
            action();
            // Frames are run and drawn after each action, so a bad value that only matters in an
            // update or in drawing appears next to the action that caused it.
            Platform.Step(200);
            Stage.Screen.Draw();
            // Searching the text of both saves covers the members written there without naming
            // them.
            Assert.DoesNotContain("NaN", World.ToJsonString(encrypt: false) + Player.ToJsonString(encrypt: false));
            Assert.All(World.Businesses.Where(business => business.Level > 0), business => Assert.NotNull(main.buildings[business.Id - 1].Picture));
        }

        Assert.Equal(World.Businesses.Count, Hub.BusinessItems.Count);
        Assert.Equal(0, Platform.Quit());
        // Checked after quitting, so messages logged on the way out count too.
        Assert.DoesNotContain(Platform.LogLines, line => line.StartsWith("Could not"));
    }
}
