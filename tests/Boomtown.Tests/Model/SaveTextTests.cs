/*
 * Checks how the player record (GameState) and the level record (World) are written as JSON and
 * read back into an existing object. Three outcomes are told apart: usable values are merged into
 * the entries with the same id, a value of the right type but out of range falls back to the
 * default of that one member, and a text of the wrong shape throws and leaves the object as it
 * was. Most expectations are whole texts made with the helpers With and Member, so a change to any
 * other member fails the test as well.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Boomtown.Tests.Model;

public sealed class SaveTextTests : ModelTest
{
    private const float Version = 1.45f;

    // No value in these two is a default, so a member that is not read back shows.
    private const string PlayerText = """
        {"CurrentWorld":2,"LoadWorld":3,"Diamonds":4,"Gold":5.5,"Scale":"chars","Music":false,"SoundFx":false,"Notifications":false,
        "FreeGift":{"Type":"Gold","Count":2,"Title":"a","Description":"b {0}","LongDescrption":"c {0}","ShortDescription":"d {0}"},
        "DailyGift":46000,"DailyGiftCount":10,"TutorialStep":6,
        "Levels":[{"Id":1,"Unlocked":true},{"Id":2,"Unlocked":false},{"Id":3,"Unlocked":true}],"Version":1.45}
        """;

    /// <summary>
    /// Has to be spelled as the writer spells it, member order included, because the round trip
    /// compares strings. 0.30000000000000004 needs all its 17 digits, 1E+300 its exponent, and
    /// infinity is a quoted name.
    /// </summary>
    private const string LevelText = """
        {"Id":1,"Balance":"Infinity","TapProfit":0.30000000000000004,"TotalTaps":3,"TotalCashPerSec":4.5,"TimeStamp":46000.25,"TimeStampUtc":46000.125,
        "BuyCount":-1,"Investors":1E+300,"InvestorsSpent":7,"InvestorEffect":0.08,"TotalBalance":9,"OverallTotalCash":10,"TotalResets":11,"Completed":true,
        "Version":1.45,"LastFreeGift":46001.5,"VideoMultiplier":2,"VideoStarted":46002.5,"FacebookMultiplier":3,"PermanentMultiplier":4,
        "Businesses":[{"Id":1,"PurchasedCount":2,"ExpandedCount":3,"Level":4,"MaxLevel":10,"LevelMilestone":[9999999],"BaseCost":5.5,
        "BaseProfit":6.5,"ProfitMultiplier":7,"PermanentMultiplier":8,"TimerInSeconds":9.5,"CurrentTime":1.5,"CostMultiplier":1.07,
        "ManagerUnlocked":true,"ShowCashPerSec":true}],
        "Managers":[{"Id":2,"Unlocked":true}],"Upgrades":[{"Id":3,"Unlocked":true}],"Products":[{"Id":4,"Unlocked":true}],
        "Milestones":[{"Id":5,"Unlocked":true}]}
        """;

    /// <summary>
    /// German writes a decimal comma and Swedish may use a minus sign other than the ASCII hyphen,
    /// so formatting or parsing with the current culture would break the text. Plain and encrypted
    /// texts go through the same read method.
    /// </summary>
    [Theory]
    [InlineData("en-US", false), InlineData("de-DE", true), InlineData("sv-SE", false), InlineData("ar-SA", true)]
    public void BothRecordsWriteBackExactlyWhatTheyReadInAnyCulture(string culture, bool encrypt)
    {
        UseCulture(culture);
        var (player, world) = (new GameState(), SmallLevel());

        player.FromJsonFile(Stored(PlayerText));
        world.FromJsonFile(Stored(LevelText), Version);

        Assert.Equal(Stored(PlayerText), player.ToJsonString(encrypt));
        Assert.Equal(Stored(LevelText), world.ToJsonString(encrypt));
        Assert.Equal(double.PositiveInfinity, world.Balance);
        // The text holds just an id and a flag for each level; name and cost come from the
        // defaults of the new GameState.
        Assert.Equal(("Casino", 100), (player.Levels[2].Name, player.Levels[2].Cost));

        // The writer puts everything on one line, so the line breaks of the literals are removed.
        // Comparing encrypted texts works only as long as equal input encrypts to equal output.
        string Stored(string text) => encrypt ? Encrypt.EncryptString(text.ReplaceLineEndings("")) : text.ReplaceLineEndings("");
    }

    [Fact]
    public void ProgressIsMergedByIdAndTheLevelDataStay()
    {
        var world = GameStateManager.CreateDefaultLevel(1);

        // Entries with the unknown id 99 are dropped and the text's own level id 2 is ignored.
        // Manager 4 is listed twice and the later entry wins, so it ends up locked. 1e2 and 7.0
        // are accepted as the integers 100 and 7.
        world.FromJsonFile(
            """
            {"Id":2,"BuyCount":1e2,"Businesses":[{"Id":99,"ExpandedCount":1},{"Id":3,"ExpandedCount":7.0,"MaxLevel":3,"LevelMilestone":[2],"Name":"x"}],
            "Managers":[{"Id":4,"Unlocked":true},{"Id":2,"Unlocked":true,"Cost":1},{"Id":4,"Unlocked":false},{"Id":99,"Unlocked":true}]}
            """,
            1.4f);

        var business = world.Businesses[2];
        Assert.Equal((1, 1.4f, 100), (world.Id, world.Version, world.BuyCount));
        Assert.Equal([1, 0, 7, 0, 0, 0, 0, 0, 0, 0], world.Businesses.Select(each => each.TotalCount));
        // Name, price and building levels belong to the level data, so the values in the text do
        // not replace them; only the unit count of 7 got through.
        Assert.Equal(("Coffee shop", 10, 10, 720), (business.Name, business.MaxLevel, business.LevelMilestone.Count, business.BaseCost));
        Assert.Equal([(2, 10_000)], world.Managers.Where(manager => manager.Unlocked).Select(manager => (manager.Id, manager.Cost)));
    }

    [Fact]
    public void ATextOfTheLevelsOwnVersionSetsTheBuildingLevelsToo()
    {
        var world = SmallLevel();

        // The version passed in decides whose building levels count. Here it equals the small
        // level's own, so 3 and [2] are taken from the text, whereas the merge above kept the
        // level's.
        world.FromJsonFile("""{"Businesses":[{"Id":1,"MaxLevel":3,"LevelMilestone":[2]}]}""", version: 0);

        Assert.Equal((3, 2), (world.Businesses[0].MaxLevel, world.Businesses[0].LevelMilestone.Single()));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void TheValuesOfTheFarthestGameAreAllUsable(int level)
    {
        var world = GameStateManager.CreateDefaultLevel(level);
        // Reading stamps the loaded level with the version it is given, so the source needs the
        // same one for the two texts to match.
        world.Version = Version;
        foreach (var business in world.Businesses)
        {
            // Speed effects multiply the run time and cost effects take a share off the price.
            // Applying all that hit a business gives its shortest run and lowest price, which the
            // range checks on reading must still accept. Tightening those checks can therefore
            // lose real progress, and this test shows it.
            foreach (var milestone in world.Milestones.Where(milestone => milestone.EffectType == EffectTypes.Speed && Hits(milestone.TargetId)))
                business.TimerInSeconds *= milestone.Effect;
            foreach (var manager in world.Managers.Where(manager => manager.EffectType == EffectTypes.Cost && Hits(manager.BusinessId)))
                business.BaseCost -= business.BaseCost * manager.Effect;
            (business.Level, business.ExpandedCount, business.BaseProfit) = (business.MaxLevel, 50_000, double.PositiveInfinity);

            bool Hits(int id) => id == ItemRecord.AllBusinesses || id == business.Id;
        }

        var loaded = GameStateManager.CreateDefaultLevel(level);
        loaded.FromJsonFile(world.ToJsonString(encrypt: true), Version);

        Assert.Equal(world.ToJsonString(encrypt: false), loaded.ToJsonString(encrypt: false));
    }

    /// <summary>
    /// Levels 1 to 3 exist, so 0 and 4 are refused, and 3e6 lies past the last OLE Automation date,
    /// 2958465. One unusable format text, such as an unclosed brace, an argument that is not
    /// supplied or a huge width, replaces the whole gift and not just that text.
    /// </summary>
    [Theory]
    [InlineData("LoadWorld", "0", "4", "-1")]
    [InlineData("Gold", "\"NaN\"", "-1")]
    [InlineData("Scale", "\"\"")]
    [InlineData("DailyGift", "\"NaN\"", "3e6", "-1e9")]
    [InlineData("DailyGiftCount", "-1", "11")]
    [InlineData("FreeGift", "null", """{"Count":2147483647}""", """{"Description":"{"}""", """{"LongDescrption":"{1}"}""")]
    [InlineData("FreeGift", """{"ShortDescription":"{0,999999}"}""", """{"Description":"{0:D999999999}{0:D999999999}"}""", """{"Description":"{{0}"}""")]
    public void AnUnusablePlayerValueAloneFallsBackToItsDefault(string member, params string[] values)
    {
        foreach (string value in values)
        {
            var player = new GameState();
            // The expected text is the full one with this member taken from a new GameState, and
            // is made before the read changes the player.
            string expected = With(PlayerText, member, Member(player.ToJsonString(encrypt: false), member));

            player.FromJsonFile(With(PlayerText, member, value));

            Assert.Equal(expected, player.ToJsonString(encrypt: false));
        }
    }

    /// <summary>
    /// Being a legal double or int is not enough. Dividing by a run time of 5e-324 overflows to
    /// infinity, 2147483647 expanded units plus the 2 purchased ones exceed an int, and 2958465.99
    /// is refused although it is still a valid OLE date on the last possible day. Of the negative
    /// quantities only -1 is accepted.
    /// </summary>
    [Theory]
    [InlineData("Balance", "\"NaN\"", "\"-Infinity\"")]
    [InlineData("TapProfit", "\"NaN\"", "0")]
    [InlineData("Investors", "\"NaN\"", "-1")]
    [InlineData("InvestorsSpent", "\"Infinity\"")]
    [InlineData("TimeStamp", "\"NaN\"", "3e6", "-1e9")]
    [InlineData("LastFreeGift", "\"Infinity\"")]
    [InlineData("VideoStarted", "2958465.99")]
    [InlineData("BuyCount", "0", "-2", "2147483647")]
    [InlineData("Businesses.TimerInSeconds", "0", "-1", "5e-324", "\"NaN\"", "\"Infinity\"")]
    [InlineData("Businesses.CurrentTime", "-1", "\"NaN\"", "\"Infinity\"")]
    [InlineData("Businesses.Level", "-1", "11")]
    [InlineData("Businesses.ExpandedCount", "-1", "2147483647")]
    [InlineData("Businesses.BaseCost", "0", "\"NaN\"")]
    [InlineData("Businesses.CostMultiplier", "0.5", "\"Infinity\"")]
    public void AnUnusableLevelValueAloneFallsBackToItsDefault(string member, params string[] values)
    {
        foreach (string value in values)
        {
            var world = SmallLevel();
            string expected = With(LevelText, member, Member(world.ToJsonString(encrypt: false), member));

            world.FromJsonFile(With(LevelText, member, value), Version);

            Assert.Equal(expected, world.ToJsonString(encrypt: false));
        }
    }

    /// <summary>
    /// This member is more lenient than the others: a value of the wrong type, such as a string, a
    /// flag or a list, reads as null too and does not throw.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData("null"), InlineData("\"NaN\""), InlineData("3e6"), InlineData("-1e9"), InlineData("1e999")]
    [InlineData("\"2026-10-25\""), InlineData("\"46389.1\""), InlineData("true"), InlineData("false"), InlineData("{}"), InlineData("[46389]")]
    public void ALevelWithoutAUsableMomentIsReadAsOneFromAnOlderBuild(string? moment)
    {
        var world = SmallLevel();
        var text = JsonNode.Parse(LevelText)!.AsObject();
        text.Remove(nameof(World.TimeStampUtc));
        string older = text.ToJsonString();

        world.FromJsonFile(moment is null ? older : With(LevelText, nameof(World.TimeStampUtc), moment), Version);

        Assert.Null(world.TimeStampUtc);
        // A null moment is left out on writing, so the result equals the text that never had the
        // member.
        Assert.Equal(older, world.ToJsonString(encrypt: false));
    }

    /// <summary>
    /// Here the type or shape is wrong, not the range: 1e10 does not fit an int and 1 is not a
    /// boolean. All members have to be parsed before the first is assigned, or the valid ones ahead
    /// of the bad one would stick.
    /// </summary>
    [Theory]
    [InlineData("Businesses", "null"), InlineData("Milestones", "null"), InlineData("Milestones", "[null]"), InlineData("Managers", "{}")]
    [InlineData("Businesses.LevelMilestone", "null"), InlineData("Businesses.LevelMilestone", "[null]")]
    [InlineData("TotalResets", "1e10"), InlineData("TotalTaps", "\"many\""), InlineData("Completed", "1")]
    public void ALevelTextThatDoesNotFitChangesNothing(string member, string value)
    {
        var world = SmallLevel();

        Assert.Throws<JsonException>(() => world.FromJsonFile(With(LevelText, member, value), Version));

        Assert.Equal(SmallLevel().ToJsonString(encrypt: false), world.ToJsonString(encrypt: false));
    }

    /// <summary>
    /// Gold is valid and comes first in most of these, so it would show if values were assigned
    /// while reading. The kind of exception differs with the text; a single space before the brace
    /// is enough to fail.
    /// </summary>
    [Theory]
    [InlineData("""{"Gold":5,"Levels":null}"""), InlineData("""{"Gold":5,"Levels":[null]}"""), InlineData("""{"Gold":5,"Scale":null}""")]
    [InlineData("""{"Gold":5,"FreeGift":{"Description":null}}"""), InlineData("""{"Gold":5,"""), InlineData(""" {"Gold":5}"""), InlineData("")]
    public void APlayerTextThatDoesNotFitChangesNothing(string text)
    {
        var player = new GameState();

        Assert.ThrowsAny<Exception>(() => player.FromJsonFile(text));

        Assert.Equal(new GameState().ToJsonString(encrypt: false), player.ToJsonString(encrypt: false));
    }

    /// <summary>
    /// Has one entry in each list, with the ids used in LevelText, since entries without a
    /// counterpart are dropped. Its values differ from those in LevelText, for example a price of 2
    /// against 5.5, so a fallback can be told from a value that was read. Each call builds a new
    /// level, which also lets it serve as the untouched copy to compare with.
    /// </summary>
    private static World SmallLevel() => new()
    {
        Id = 1,
        TapProfit = 0.5,
        Businesses = [new() { Id = 1, BaseCost = 2, TimerInSeconds = 3 }],
        Managers = [new() { Id = 2 }],
        Upgrades = [new() { Id = 3 }],
        Products = [new() { Id = 4 }],
        Milestones = [new() { Id = 5 }],
    };

    /// <param name="path">A member, or "list.member" for one of the list's first entry.</param>
    private static (JsonNode Owner, string Name) Locate(JsonNode record, string path) =>
        path.Split('.') is [var list, var name] ? (record[list]![0]!, name) : (record, path);

    /// <summary>
    /// JsonNode represents a JSON null as a null reference, so that is turned back into the word
    /// null, which With can parse.
    /// </summary>
    private static string Member(string text, string path)
    {
        var (owner, name) = Locate(JsonNode.Parse(text)!, path);
        return owner[name]?.ToJsonString() ?? "null";
    }

    /// <summary>
    /// Replacing an existing member keeps its place and leaves the spelling of the other numbers
    /// alone, which the string comparisons rely on.
    /// </summary>
    private static string With(string text, string path, string value)
    {
        var record = JsonNode.Parse(text)!;
        var (owner, name) = Locate(record, path);
        owner[name] = JsonNode.Parse(value);
        return record.ToJsonString();
    }
}
