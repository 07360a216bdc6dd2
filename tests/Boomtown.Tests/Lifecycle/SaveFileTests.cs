/*
 * Plays whole games against a real save directory and checks what is on disk afterwards. data0.dat
 * holds the player's record, and data1.dat and data2.dat hold levels. Typically Prepare writes
 * saves, the test disturbs them, Launch reads them, and Platform.Quit saves and returns 0, or 1 if
 * that failed; a further Launch shows what was really stored. What the game will not use is
 * renamed, not deleted: .unreadable-N for what cannot serve as that save or scratch file,
 * .changed-N for what a save must not write over or through.
 */
namespace Boomtown.Tests.Lifecycle;

public sealed class SaveFileTests : GameTest
{
    private string SaveDirectory => Path.GetDirectoryName(SavePath(0))!;

    /// <summary>
    /// Reading this also creates the folder, so a test can list it or link into it without
    /// preparing it first.
    /// </summary>
    private string SyncedFolder => Directory.CreateDirectory(Path.Combine(Platform.DataDirectory, "synced")).FullName;

    /// <summary>
    /// Names of everything in the save directory, sorted, so that a comparison also catches
    /// leftover temporaries and files set aside.
    /// </summary>
    private IEnumerable<string?> Files => FilesIn(SaveDirectory);

    [Fact]
    public void AFirstGameWritesNothingUntilItQuitsAndThenComesBackAsItWas()
    {
        Launch();
        // A full day of play passes without a save, so it is the quit in Restart that first
        // creates the directory.
        Platform.Step(86400);
        Assert.False(Directory.Exists(SaveDirectory));
        Assert.Equal((1, 1, 0), (World.Id, Player.TutorialStep, Player.Gold));
        Assert.True(Player.FreeGift?.Count > 0);
        (Player.Gold, World.Balance) = (12, 34);
        // Taken before the restart, so that the file's decrypted text and the reloaded record can
        // both be held against it, character by character.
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

        // The player's record moves up to 1.45, while the level still reports 1.4.
        Assert.Equal((1.45f, 1.4f), (Player.Version, World.Version));
        Assert.True(Player.FreeGift?.Count > 0);
    }

    [Theory]
    [InlineData(0, null), InlineData(0, ""), InlineData(0, "garbage"), InlineData(0, """{"Gold":9,"Levels":[null]}""")]
    [InlineData(1, null), InlineData(1, "AAAAAAAAAAAAAAAAAAAAAA=="), InlineData(1, """{"Balance":9,"Milestones":null}""")]
    public void AMissingOrUnreadableFileCostsOnlyItsOwnRecord(int number, string? text)
    {
        // Both records get a value that a new game lacks, so a 0 afterwards shows which of the two
        // was lost.
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        File.Delete(SavePath(number));
        if (text is not null)
            WriteSave(number, text);

        Launch();

        // The texts with a 9 in them would give 9 if a record were kept half read. A fault further
        // on discards the whole record, which starts again from 0, and the other file's value
        // survives.
        Assert.Equal(number == 0 ? (0, 34) : (12, 0), (Player.Gold, World.Balance));
        Assert.Equal(0, Platform.Quit());
        // A missing file leaves nothing to set aside; any other text must be found again
        // unchanged.
        Assert.Equal(text is null ? [] : [text], SetAside(number).Select(File.ReadAllText));
        Assert.Equal(text is not null, Platform.LogLines.Exists(line => line.Contains($"data{number}.dat") && line.Contains("set aside")));
    }

    [Fact]
    public void AFileSetAsideEarlierIsNeverReplaced()
    {
        Prepare(level: 2);
        foreach (string text in new[] { "first", "second" })
        {
            // In the second round this overwrites the good save that the first quit wrote, so a
            // second bad file needs a name while the first still has one.
            WriteSave(2, text);
            Launch();
            Assert.Equal(2, World.Id);
            Platform.Quit();
        }

        Assert.Equal(["first", "second"], SetAside(2).Select(File.ReadAllText));
    }

    [AsRootFact]
    public void AFileThatCouldBeNeitherReadNorSetAsideIsNotOverwritten()
    {
        // By the time of the save, the file is within reach again.
        WriteSave(1, "months of play");
        using (StrangeFiles.Unchangeable(SavePath(1)))
            Launch();

        // The file can be read by now, but the launch never learned what it held, so saving over
        // it is refused and the quit reports failure.
        Assert.Equal(1, Platform.Quit());

        Assert.Equal("months of play", File.ReadAllText(SavePath(1)));
        // No data0.dat appears either: the level is written first, and its failure ends the save
        // before the player's turn.
        Assert.Equal(["data1.dat"], Files);
    }

    [Fact]
    public void AFileCopiedInWhileTheGameRunsIsSetAsideNotReplaced()
    {
        // No saves at launch; then a backup is restored, first before a save, then over one the game wrote.
        Launch();
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 500);
        string[] backup = ReadBoth();
        // Pausing saves. Both restored files are unknown to the running game, so they become
        // .changed-1 and the game writes its own beside them.
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        // Now the backup's player record replaces a file that the game wrote itself, so having
        // written there once must not count as leave to overwrite.
        File.Copy(SavePath(0) + ".changed-1", SavePath(0), overwrite: true);

        Assert.Equal(0, Platform.Quit());

        Assert.Equal(backup, ReadBoth(".changed-1"));
        Assert.Equal(backup[0], File.ReadAllText(SavePath(0) + ".changed-2"));
        // Two files set aside at the pause and one at the quit.
        Assert.Equal(3, Platform.LogLines.Count(line => line.Contains("was set aside as") && line.Contains(".changed-")));

        // What the game itself wrote, it replaces quietly.
        Launch();
        Assert.Equal((0, 0), (Player.Gold, World.Balance));
        Restart();
        // The same five files as after the first quit: neither the second launch nor its save set
        // anything aside.
        Assert.Equal(["data0.dat", "data0.dat.changed-1", "data0.dat.changed-2", "data1.dat", "data1.dat.changed-1"], Files);
    }

    [Fact]
    public void ASaveFarLargerThanAnyTheGameWritesIsSetAsideUnread()
    {
        // Padded with blanks to past 64 MB, this save would still read well, were it read.
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        using (var file = File.AppendText(SavePath(1)))
            file.Write(new string(' ', 64 << 20));
        long size = new FileInfo(SavePath(1)).Length;
        // Counts what this thread allocates, whether or not it is collected later, so work on
        // other threads does not disturb the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Launch();

        Assert.Equal((12, 0), (Player.Gold, World.Balance));
        // The file has more than 67,108,864 bytes, so loading it whole could not stay within this
        // limit of 33,554,432.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 << 20);
        Assert.Equal(0, Platform.Quit());
        // An equal length shows that the file was moved as it was, neither cut short nor
        // rewritten.
        Assert.Equal(size, new FileInfo(Assert.Single(SetAside(1))).Length);
        Assert.Contains(Platform.LogLines, line => line.Contains("data1.dat was set aside") && line.Contains("64 MB"));
    }

    [Theory]
    [InlineData("data0.dat"), InlineData("data1.dat"), InlineData("data1.dat.tmp")]
    public async Task ANamedPipeWhereASaveBelongsHoldsNeitherTheLaunchNorTheQuit(string name)
    {
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        // Makes room for the pipe. For the .tmp name there is normally nothing to delete, which
        // File.Delete accepts.
        File.Delete(Path.Combine(SaveDirectory, name));
        StrangeFiles.Make("pipe", Path.Combine(SaveDirectory, name));

        // Opening a pipe blocks until its other end is opened too, which nobody does here. On
        // another thread with a time limit, such a hang becomes a failure after ten seconds.
        int code = await Task.Run(() =>
        {
            Launch();
            return Platform.Quit();
        }).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(0, code);
        // A pipe in a save's place is kept under a new name, whereas one at the temporary's name
        // is simply gone after the save.
        Assert.Equal(name.EndsWith(".tmp") ? [] : [$"{name}.unreadable-1"], Files.Where(file => file!.Contains('-') || file.EndsWith(".tmp")));
        Assert.True(File.ReadAllText(SavePath(0)).Length > 0 && File.ReadAllText(SavePath(1)).Length > 0);
    }

    /// <param name="told">What the log says of the thing.</param>
    [Theory]
    [InlineData("pipe", true, "which is a named pipe"), InlineData("socket", true, "which is a socket")]
    [InlineData("folder", true, "which is a folder"), InlineData("", true, "which is an empty file")]
    [InlineData("notes of my own", true, "it could not be read"), InlineData("folder", false, "It is a folder.")]
    public Task WhatALinkLeadsToIsLeftAloneUnlessItIsASaveAndWhatIsNoSaveIsSetAside(string what, bool linked, string told) =>
        SetsAsideWhatIsNoSave(what, linked, told);

    /// <summary>
    /// Stands apart from the theory above because making a device node takes root rights.
    /// </summary>
    [AsRootTheory]
    [InlineData("device", true, "which is a device")]
    public Task ALinkToADeviceIsSetAsideAndTheDeviceLeftAlone(string what, bool linked, string told) => SetsAsideWhatIsNoSave(what, linked, told);

    [Fact]
    public void ASaveThatLeadsToAnotherSavesFileIsSetAsideUnread()
    {
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        File.Delete(SavePath(1));
        // The relative target is taken from the link's own folder, so level 1's save leads to the
        // player's record next to it.
        File.CreateSymbolicLink(SavePath(1), "data0.dat");

        Launch();
        Assert.Equal((12, 0), (Player.Gold, World.Balance));
        World.Balance = 56;
        // Written through the link, the level would replace the player's record. The link is moved
        // away instead, and data1.dat becomes a file of its own.
        Assert.Equal(0, Platform.Quit());

        Assert.Equal(["data0.dat", "data1.dat", "data1.dat.unreadable-1"], Files);
        Launch();
        Assert.Equal((12, 56), (Player.Gold, World.Balance));
    }

    /// <param name="holds">The save whose record the file holds; level 2's belongs to neither link.</param>
    /// <param name="linkedWhilePlaying">Whether the other save becomes a link to the file only after the file was read.</param>
    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(2, false), InlineData(0, true)]
    public void OfTwoSavesLinkedToOneFileOnlyTheOneWhoseRecordItHoldsGoesOnWithIt(int holds, bool linkedWhilePlaying)
    {
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        string shared = Path.Combine(SyncedFolder, "data.dat");
        // The shared file holds the player's record for 0, level 1 for 1, and for 2 a valid level
        // that belongs in neither place.
        File.WriteAllText(shared, holds < 2 ? File.ReadAllText(SavePath(holds)) : GameStateManager.CreateDefaultLevel(2).ToJsonString(encrypt: true));
        string before = File.ReadAllText(shared);
        // Normally both saves become links before the launch. With linkedWhilePlaying only the
        // rightful one does, and the other stays a plain file that the launch can read.
        foreach (int number in new[] { 0, 1 }.Where(number => number == holds || !linkedWhilePlaying))
            LinkToShared(number);

        Launch();
        // A save linked to someone else's record loads as new. For example, with holds at 1 the
        // level keeps its 34 and the player starts with 0 gold.
        Assert.Equal(linkedWhilePlaying ? (12, 34) : holds switch { 0 => (12, 0), 1 => (0, 34), _ => (0, 0.0) }, (Player.Gold, World.Balance));
        if (linkedWhilePlaying)
            LinkToShared(1 - holds);
        (Player.Gold, World.Balance) = (56, 78);
        Assert.Equal(0, Platform.Quit());

        foreach (int number in new[] { 0, 1 })
        {
            // The rightful link keeps its name. The other is .unreadable-1 if the launch already
            // rejected it, and .changed-1 if it turned into a link after its file was read.
            string link = number == holds ? SavePath(number) : SavePath(number) + (linkedWhilePlaying ? ".changed-1" : ".unreadable-1");
            Assert.Equal(shared, new FileInfo(link).LinkTarget);
            // KindAt sees the link itself, not its end. The save that lost its link must now be a
            // plain file, which for holds at 2 goes for both.
            Assert.Equal(number == holds ? FileKind.Link : FileKind.File, WholeFile.KindAt(SavePath(number)));
        }

        // The shared file must carry the new value of the record it held, or, if it belonged to
        // neither save, its old text.
        switch (holds)
        {
            case 0:
                var player = new GameState();
                player.FromJsonFile(File.ReadAllText(shared));
                Assert.Equal(56, player.Gold);
                break;
            case 1:
                var level = GameStateManager.CreateDefaultLevel(1);
                level.FromJsonFile(File.ReadAllText(shared), level.Version);
                Assert.Equal(78, level.Balance);
                break;
            default:
                Assert.Equal(before, File.ReadAllText(shared));
                break;
        }

        Launch();
        Assert.Equal((56, 78), (Player.Gold, World.Balance));

        void LinkToShared(int number)
        {
            File.Delete(SavePath(number));
            File.CreateSymbolicLink(SavePath(number), shared);
        }
    }

    /// <param name="end">
    /// What keeps the game from writing through the link: a folder that it may not change; a name of 246 bytes, which
    /// leaves room beside it for the temporary but not for the copy of a file replaced while the game ran; or a whole
    /// path of 4,092 bytes, which leaves no room for the temporary.
    /// </param>
    [UnchangeableTheory]
    [InlineData("unchangeable"), InlineData("longName"), InlineData("longPath")]
    public void ALinkThatTheGameMayNotWriteThroughIsReadAndThenSetAside(string end)
    {
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        // é takes two bytes in UTF-8, so 123 of them make 246. A name may have 255 bytes: .tmp
        // brings it to 250, but .changed-1 to 256. A path of 4,092 bytes grows to 4,096 with .tmp,
        // one more than fits before the closing null.
        string synced = end switch
        {
            "longName" => Path.Combine(SyncedFolder, new string('é', 123)),
            "longPath" => StrangeFiles.LongPath(SyncedFolder, 4092),
            _ => Path.Combine(SyncedFolder, "data1.dat"),
        };
        File.Move(SavePath(1), synced);
        File.CreateSymbolicLink(SavePath(1), synced);
        // Describes both the folder and the link's end, so that a stray file beside the save shows
        // up as well as a change to the save itself.
        string before = StrangeFiles.Describe(SyncedFolder) + StrangeFiles.Describe(synced);

        using (end == "unchangeable" ? StrangeFiles.Unchangeable(SyncedFolder) : null)
        {
            Launch();
            Assert.Equal((12, 34), (Player.Gold, World.Balance));
            World.Balance = 56;
            // The quit still succeeds, because once the link is out of the way the level is saved
            // as a plain file in the save directory.
            Assert.Equal(0, Platform.Quit());
        }

        Assert.Equal(before, StrangeFiles.Describe(SyncedFolder) + StrangeFiles.Describe(synced));
        Assert.Equal(synced, new FileInfo(SavePath(1) + ".changed-1").LinkTarget);
        string why = end == "unchangeable" ? "which may not be replaced" : "whose path leaves no room for the names written beside it";
        Assert.Contains(Platform.LogLines, line => line.StartsWith($"{SavePath(1)} was set aside as {SavePath(1)}.changed-1, since it leads to {synced}, {why}"));
        Launch();
        Assert.Equal(56, World.Balance);
    }

    /// <summary>The longest name and path that leave room for what a write puts beside them, 17 bytes more.</summary>
    [Theory]
    [InlineData("longestName"), InlineData("longestPath")]
    public void ALinkWhoseEndJustLeavesRoomIsWrittenThrough(string end)
    {
        Prepare(world: world => world.Balance = 34);
        // 119 times é is 238 bytes, and 238 + 17 is the 255 allowed for a name; 4,078 + 17 is the
        // 4,095 allowed for a path. Seventeen bytes is the length of .tmp.unreadable-1, the name
        // given to a folder found at the temporary's place.
        string synced = end == "longestName" ? Path.Combine(SyncedFolder, new string('é', 119)) : StrangeFiles.LongPath(SyncedFolder, 4078);
        File.Move(SavePath(1), synced);
        File.CreateSymbolicLink(SavePath(1), synced);

        Launch();
        World.Balance = 56;
        Assert.Equal(0, Platform.Quit());

        // The save is still a link to the same end, so the new balance was written there and not
        // in the link's place.
        Assert.Equal(synced, new FileInfo(SavePath(1)).LinkTarget);
        Assert.DoesNotContain(Platform.LogLines, line => line.Contains("set aside"));
        Launch();
        Assert.Equal(56, World.Balance);
    }

    [Fact]
    public void SavesThatAreLinksIntoAnotherFolderAreReplacedThereAndStayLinks()
    {
        // The saves' folder is a link into another data directory, and from there each save leads up and into a synced
        // folder, which only the system's way of following links finds.
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        string other = Directory.CreateDirectory(Path.Combine(Platform.DataDirectory, "other")).FullName;
        string synced = Directory.CreateDirectory(Path.Combine(other, "synced")).FullName;
        Directory.Move(SaveDirectory, Path.Combine(other, "userData"));
        Directory.CreateSymbolicLink(SaveDirectory, Path.Combine(other, "userData"));
        foreach (string name in new[] { "data0.dat", "data1.dat" })
        {
            File.Move(Path.Combine(SaveDirectory, name), Path.Combine(synced, name));
            // Followed by the system, the two dots lead up from other/userData and so to
            // other/synced. Worked out from the text of the save's path, they would lead to a
            // synced folder directly in the data directory, which does not exist.
            File.CreateSymbolicLink(Path.Combine(SaveDirectory, name), Path.Combine("..", "synced", name));
        }

        // Started from a folder that has since been removed, where no path can be taken from the working directory.
        string workingDirectory = Directory.GetCurrentDirectory();
        Directory.SetCurrentDirectory(Directory.CreateDirectory(Path.Combine(Platform.DataDirectory, "gone")).FullName);
        Directory.Delete(Directory.GetCurrentDirectory());
        try
        {
            Launch();
            Assert.Equal((12, 34), (Player.Gold, World.Balance));
            (Player.Gold, World.Balance) = (56, 78);
            // Saves once before the quit, so the second save has to accept through the links what
            // the first one wrote.
            Stage.SetPaused(true);
            Stage.SetPaused(false);
            Assert.Equal(0, Platform.Quit());
        }
        finally
        {
            // The working directory belongs to the whole process, so leaving it on a removed
            // folder would upset later tests.
            Directory.SetCurrentDirectory(workingDirectory);
        }

        Assert.Equal(["data0.dat", "data1.dat"], FilesIn(synced));
        // A save that renamed its temporary over the link, rather than over the link's end, would
        // leave a plain file here.
        Assert.All(Directory.GetFiles(SaveDirectory), link => Assert.NotNull(new FileInfo(link).LinkTarget));
        Assert.DoesNotContain(Platform.LogLines, line => line.Contains("set aside"));
        Launch();
        Assert.Equal((56, 78), (Player.Gold, World.Balance));
    }

    /// <param name="folderIsThere">Whether the folder that the link leads into is there, empty, as a mount point is.</param>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void ALinkToNothingIsSetAsideAndTheSaveGoesAhead(bool folderIsThere)
    {
        Prepare(world: world => world.Balance = 34);
        File.Delete(SavePath(1));
        string folder = Path.Combine(Platform.DataDirectory, "unmounted");
        if (folderIsThere)
            Directory.CreateDirectory(folder);
        File.CreateSymbolicLink(SavePath(1), Path.Combine("..", "unmounted", "data1.dat"));
        Launch();
        World.Balance = 56;

        Assert.Equal(0, Platform.Quit());

        Assert.Equal(["data0.dat", "data1.dat", "data1.dat.changed-1"], Files);
        // Nothing may be written into the folder: files put into an empty mount point would be
        // hidden once the disk is mounted again.
        Assert.False(Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any());
        Launch();
        Assert.Equal(56, World.Balance);
    }

    [UnchangeableTheory]
    [InlineData(0, "file"), InlineData(1, "folder")]
    public void AFailedSaveLeavesBothOldFilesAndAPlayableGame(int number, string jam)
    {
        Prepare();

        // The level is written first. Linked out of the saves' folder, its temporary is written even where the jam is a
        // folder that takes no new file, and it is the player's record whose save fails.
        string synced = Path.Combine(SyncedFolder, "data1.dat");
        if (number == 0)
        {
            File.Move(SavePath(1), synced);
            File.CreateSymbolicLink(SavePath(1), synced);
        }

        Launch();
        // Read after the launch and before the jam, as the state that three failed saves must
        // leave behind.
        string[] old = ReadBoth();
        using var jammed = StrangeFiles.Jam(jam, SavePath(number) + ".tmp");
        (Player.Gold, World.Balance) = (12, 34);

        Stage.SetPaused(true);
        Stage.SetPaused(false);
        // A level switch saves first. Since that fails, the game stays on level 1 with its
        // balance, and the click shows that it still responds.
        Hub.LoadNewWorld(2);
        Click("Managers");

        Assert.Equal((1, 34), (World.Id, World.Balance));
        Assert.Equal(1, Platform.Quit());
        Assert.Equal(old, ReadBoth());
        Assert.Equal(new[] { "data0.dat", "data1.dat", $"data{number}.dat.tmp" }.Order(), Files);
        Assert.Equal(number == 0 ? ["data1.dat"] : [], FilesIn(SyncedFolder));
        // One line for each attempt: the pause, the level switch and the quit.
        Assert.Equal(3, Platform.LogLines.Count(line => line.StartsWith($"Could not save {SavePath(number)}: ") && line.Contains($"data{number}.dat.tmp is in the way")));
        Assert.DoesNotContain(Platform.LogLines, line => line is "Sleep" or "Shutdown");
    }

    [Fact]
    public void ASaveStoppedByAnythingButTheDiskFailsAsOneThatTheDiskStops()
    {
        Prepare();
        Launch();
        string[] old = ReadBoth();

        // A record that its save text cannot hold, as a fault anywhere in the game might leave it.
        World.Balance = 34;
        // Turning the level into text now fails before any file is touched, which takes the disk
        // out of the failure.
        World.Managers = null!;
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        // The switch returns the message it shows, and the same text must stand in the log for all
        // three attempts.
        string? shown = Hub.LoadNewWorld(2);

        Assert.Equal((1, 34), (World.Id, World.Balance));
        Assert.Equal(1, Platform.Quit());
        Assert.Contains("Managers", shown);
        Assert.Equal(3, Platform.LogLines.Count(line => line == $"Could not save: {shown}"));
        Assert.DoesNotContain(Platform.LogLines, line => line is "Sleep" or "Shutdown");
        Assert.Equal(old, ReadBoth());
        Assert.Equal(["data0.dat", "data1.dat"], Files);
    }

    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(1, true)]
    public void AFolderAtASavesScratchNameIsSetAsideWholeAndTheSaveGoesAhead(int number, bool linked)
    {
        Prepare(world: world => world.Balance = 34);
        string save = SavePath(number);
        if (linked)
        {
            // For a linked save the temporary is written beside the link's end, so the folder has
            // to stand there to be in the way.
            save = Path.Combine(SyncedFolder, $"data{number}.dat");
            File.Move(SavePath(number), save);
            File.CreateSymbolicLink(SavePath(number), save);
        }

        StrangeFiles.Make("folder", save + ".tmp");
        Launch();
        World.Balance = 56;

        Assert.Equal(0, Platform.Quit());

        // The folder keeps its content under the new name. It might hold something of the
        // player's, so it is not cleared away like a leftover temporary file.
        Assert.Equal("folder of photo.jpg", StrangeFiles.Describe(save + ".tmp.unreadable-1"));
        Assert.Equal(FileKind.Nothing, WholeFile.KindAt(save + ".tmp"));
        Assert.Contains(Platform.LogLines, line => line.StartsWith($"{save}.tmp was set aside as {save}.tmp.unreadable-1"));
        Launch();
        Assert.Equal(56, World.Balance);
    }

    [Fact]
    public void ASaveDirectoryThatCannotBeMadeFailsTheQuit()
    {
        // A plain file with the directory's name keeps the directory from being created.
        File.WriteAllText(SaveDirectory, "");
        Launch();

        Assert.Equal(1, Platform.Quit());
    }

    [Fact]
    public void WhatACrashLeftHalfWrittenIsIgnoredAndReplaced()
    {
        Prepare(world: world => world.Balance = 34);
        // An ordinary file at the temporary's name is taken for a leftover: it is neither read nor
        // set aside, and the next save replaces it.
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
        // The player's record is saved while level 1 is still current, with the level to go to in
        // LoadWorld.
        Assert.Equal((1, 2), (saved.CurrentWorld, saved.LoadWorld));
        Assert.NotSame(firstHub, Hub);
        Assert.Equal((2, 2, 0, 12), (World.Id, Player.CurrentWorld, World.Balance, Player.Gold));
        // The new hub's rows must show the new level's businesses, not those of the level just
        // left.
        Assert.Equal(World.Businesses, Hub.BusinessItems.Select(row => row.business));

        World.Balance = 56;
        // Asking for level 0 leaves the player on level 2, with its progress kept.
        SwitchTo(0);
        Assert.Equal((2, 56), (World.Id, World.Balance));
        SwitchTo(1);
        Assert.Equal((1, 34), (World.Id, World.Balance));
    }

    /// <summary>Puts the thing at the level's save, or at the end of a link there, and plays and saves over it.</summary>
    private async Task SetsAsideWhatIsNoSave(string what, bool linked, string told)
    {
        Prepare(world: world => world.Balance = 34, player: player => player.Gold = 12);
        File.Delete(SavePath(1));
        string thing = linked ? Path.Combine(SyncedFolder, "data1.dat") : SavePath(1);
        StrangeFiles.Make(what, thing);
        if (linked)
            File.CreateSymbolicLink(SavePath(1), thing);
        string before = StrangeFiles.Describe(thing);

        // Runs on another thread with a time limit, since reading a pipe or the like could block
        // for good. The loaded values are taken before the balance changes, to show that the level
        // started anew.
        var (code, gold, balance) = await Task.Run(() =>
        {
            Launch();
            var loaded = (Player.Gold, World.Balance);
            World.Balance = 56;
            return (Platform.Quit(), loaded.Gold, loaded.Balance);
        }).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal((0, 12, 0.0), (code, gold, balance));
        Assert.Contains(Platform.LogLines, line => line.StartsWith($"{SavePath(1)} was set aside as {SavePath(1)}.unreadable-1, since ") && line.Contains(told));
        if (linked)
        {
            // The link is moved, not what it leads to: the thing is as it was, nothing was added
            // beside it, and the renamed link still points there.
            Assert.Equal(before, StrangeFiles.Describe(thing));
            Assert.Equal(["data1.dat"], FilesIn(SyncedFolder));
            Assert.Equal(thing, new FileInfo(SavePath(1) + ".unreadable-1").LinkTarget);
        }
        else
        {
            Assert.Equal(before, StrangeFiles.Describe(SavePath(1) + ".unreadable-1"));
        }

        // A plain file now stands in the save's place, and the launch after it proves that it can
        // be read.
        Assert.Equal(FileKind.File, WholeFile.KindAt(SavePath(1)));
        Launch();
        Assert.Equal(56, World.Balance);
    }

    private void SwitchTo(int level)
    {
        // Saves the current level and starts loading the next; World and Hub are the new ones only
        // once the loading has been awaited.
        Hub.LoadNewWorld(level);
        AwaitLoading();
    }

    /// <summary>
    /// Lists folders, pipes and links as well as files, and sorts them because the file system
    /// promises no order.
    /// </summary>
    private static IEnumerable<string?> FilesIn(string folder) => Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order();

    private string[] ReadBoth(string suffix = "") => [File.ReadAllText(SavePath(0) + suffix), File.ReadAllText(SavePath(1) + suffix)];

    /// <summary>
    /// Covers the .unreadable names only; tests that expect .changed files look for them by their
    /// full name.
    /// </summary>
    private IEnumerable<string> SetAside(int number) => Directory.GetFiles(SaveDirectory, $"data{number}.dat.unreadable*").Order();
}
