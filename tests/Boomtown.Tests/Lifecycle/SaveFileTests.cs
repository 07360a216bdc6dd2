namespace Boomtown.Tests.Lifecycle;

public sealed class SaveFileTests : GameTest
{
    private string SaveDirectory => Path.GetDirectoryName(SavePath(0))!;

    private IEnumerable<string?> Files => Directory.GetFileSystemEntries(SaveDirectory).Select(Path.GetFileName).Order();

    [Fact]
    public void AFirstGameWritesNothingUntilItQuitsAndThenComesBackAsItWas()
    {
        Launch();
        Platform.Step(86400);
        Assert.False(Directory.Exists(SaveDirectory));
        Assert.Equal((1, 1, 0), (World.Id, Player.TutorialStep, Player.Gold));
        Assert.True(Player.FreeGift?.Count > 0);
        (Player.Gold, World.Balance) = (12, 34);
        string player = Player.ToJsonString(encrypt: false);

        Restart();

        Assert.Equal(["data0.dat", "data1.dat"], Files);
        Assert.Equal(player, Encrypt.DecryptString(File.ReadAllText(SavePath(0))));
        Assert.Equal((player, 34), (Player.ToJsonString(encrypt: false), World.Balance));
    }

    [Fact]
    public void AnOlderSaveTakesThisVersionAndANewGiftForAnEmptyOne()
    {
        Start(player: player => (player.Version, player.FreeGift) = (1.4f, new Reward()));

        Assert.Equal((1.45f, 1.4f), (Player.Version, World.Version));
        Assert.True(Player.FreeGift?.Count > 0);
    }

    [Theory]
    [InlineData(0, null), InlineData(0, ""), InlineData(0, "garbage"), InlineData(0, """{"Gold":9,"Levels":[null]}""")]
    [InlineData(1, null), InlineData(1, "AAAAAAAAAAAAAAAAAAAAAA=="), InlineData(1, """{"Balance":9,"Milestones":null}""")]
    public void AMissingOrUnreadableFileCostsOnlyItsOwnRecord(int number, string? text)
    {
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        File.Delete(SavePath(number));
        if (text is not null)
            WriteSave(number, text);

        Launch();

        Assert.Equal(number == 0 ? (0, 34) : (12, 0), (Player.Gold, World.Balance));
        Assert.Equal(0, Platform.Quit());
        Assert.Equal(text is null ? [] : [text], SetAside(number).Select(File.ReadAllText));
        Assert.Equal(text is not null, Platform.LogLines.Exists(line => line.Contains($"data{number}.dat") && line.Contains("set aside")));
    }

    [Fact]
    public void AFileSetAsideEarlierIsNeverReplaced()
    {
        Prepare(level: 2);
        foreach (string text in new[] { "first", "second" })
        {
            WriteSave(2, text);
            Launch();
            Assert.Equal(2, World.Id);
            Platform.Quit();
        }

        Assert.Equal(["first", "second"], SetAside(2).Select(File.ReadAllText));
    }

    [Fact]
    public void AFileThatCouldBeNeitherReadNorSetAsideIsNotOverwritten()
    {
        // A directory in its place defeats both, even for root. By the time of the save, the file is within reach again.
        Directory.CreateDirectory(SavePath(1));
        Launch();
        Directory.Delete(SavePath(1));
        WriteSave(1, "months of play");

        Assert.Equal(1, Platform.Quit());

        Assert.Equal("months of play", File.ReadAllText(SavePath(1)));
        Assert.True(File.Exists(SavePath(0)));
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void AFailedSaveLeavesTheOldFileAndAPlayableGame(int number)
    {
        Start();
        string old = File.ReadAllText(SavePath(number));
        Directory.CreateDirectory(SavePath(number) + ".tmp");
        (Player.Gold, World.Balance) = (12, 34);

        Stage.SetPaused(true);
        Stage.SetPaused(false);
        Hub.LoadNewWorld(2);
        Click("Managers");

        Assert.Equal((1, 34), (World.Id, World.Balance));
        Assert.Equal(1, Platform.Quit());
        Assert.Equal(old, File.ReadAllText(SavePath(number)));
        Assert.Equal(3, Platform.LogLines.Count(line => line.StartsWith("Could not save") && line.Contains($"data{number}.dat: ")));
        Assert.DoesNotContain(Platform.LogLines, line => line is "Sleep" or "Shutdown");
    }

    [Fact]
    public void ASaveDirectoryThatCannotBeMadeFailsTheQuit()
    {
        File.WriteAllText(SaveDirectory, "");
        Launch();

        Assert.Equal(1, Platform.Quit());
    }

    [Fact]
    public void WhatACrashLeftHalfWrittenIsIgnoredAndReplaced()
    {
        Prepare(world: world => world.Balance = 34);
        File.WriteAllText(SavePath(1) + ".tmp", new string('x', 100_000));
        Launch();

        Restart();

        Assert.Equal(34, World.Balance);
        Assert.Equal(["data0.dat", "data1.dat"], Files);
    }

    [Fact]
    public void EachLevelKeepsItsOwnProgressAndThePlayerGoesAlong()
    {
        Start(world: world => world.Balance = 34);
        var firstHub = Hub;
        Player.Gold = 12;

        SwitchTo(2);
        var saved = new GameState();
        saved.FromJsonFile(File.ReadAllText(SavePath(0)));
        Assert.Equal((1, 2), (saved.CurrentWorld, saved.LoadWorld));
        Assert.NotSame(firstHub, Hub);
        Assert.Equal((2, 2, 0, 12), (World.Id, Player.CurrentWorld, World.Balance, Player.Gold));
        Assert.Equal(World.Businesses, Hub.BusinessItems.Select(row => row.business));

        World.Balance = 56;
        SwitchTo(0);
        Assert.Equal((2, 56), (World.Id, World.Balance));
        SwitchTo(1);
        Assert.Equal((1, 34), (World.Id, World.Balance));
    }

    private void SwitchTo(int level)
    {
        Hub.LoadNewWorld(level);
        AwaitLoading();
    }

    private IEnumerable<string> SetAside(int number) => Directory.GetFiles(SaveDirectory, $"data{number}.dat.unreadable*").Order();
}
