using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Assets.Scripts;

public sealed partial class GameManager
{
    private const string gameFileName = "/data{0}.dat";
    private const int PlayerFile = 0;
    private const int LastFile = 3;

    // Far larger than any save the game writes: such a file is set aside unread.
    private const long LargestSave = 64L << 20;

    private readonly string gameFilePath = Path.Combine(Device.Platform.DataDirectory, BoomtownGame.SavesFolder);

    // What this hub last read from each save file or wrote there, by the path of the file: the save's own, or the one
    // that its link leads to. A save sets aside any other file it finds in its place, such as a backup restored while
    // the game ran.
    private readonly Dictionary<string, byte[]> lastSeen = [];

    // Files that could not be set aside. They may hold months of play, so no save replaces them.
    private readonly HashSet<string> protectedFiles = [];

    private void Load()
    {
        GameState = GameStateManager.CreateDefaultGameData();
        float buildVersion = GameState.Version;
        LoadDataFile(PlayerFile, GameState.FromJsonFile);

        // A saved level was stamped about when its file was written, and one built afresh is stamped now.
        World = GameStateManager.CreateDefaultLevel(GameState.LoadWorld);
        stampWitness = LoadDataFile(GameState.LoadWorld, text => World.FromJsonFile(text, GameState.Version)) ?? Device.UtcNow;

        GameState.Version = buildVersion;
        GameState.CurrentWorld = GameState.LoadWorld;
        if (GameState.FreeGift is null or { Count: 0 })
            GameState.FreeGift = Reward.GetRandomReward(bigBonus: false);
    }

    /// <summary>Replaces both files, or neither: a player record newer than its level would lose what its gold bought.</summary>
    /// <returns>Null when both files were written; otherwise why they were not, in a few words for the player.</returns>
    private string? Save()
    {
        StampWorld();

        // The level is renamed first: should the game die between the two renames, it errs towards keeping what was bought.
        SaveFile[] files =
        [
            PlaceOf(GameState.CurrentWorld, Encoding.UTF8.GetBytes(World.ToJsonString(encrypt: true))),
            PlaceOf(PlayerFile, Encoding.UTF8.GetBytes(GameState.ToJsonString(encrypt: true))),
        ];
        Action<SaveFile>[] steps = [WriteTemporary, MakeWay, Replace];
        foreach (var step in steps)
        {
            foreach (var file in files)
            {
                try
                {
                    step(file);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    Device.Log($"Could not save {file.Path}: {error.Message}");
                    foreach (var each in files)
                        WholeFile.TryDelete(WholeFile.Temporary(each.Path));
                    return WithoutPaths(error.Message);
                }
            }
        }

        return null;
    }

    private string PathOf(int number) => gameFilePath + string.Format(CultureInfo.InvariantCulture, gameFileName, number);

    /// <summary>
    /// Where a save goes: the file that its link leads to, into a synced folder say, or else its own path, where a link
    /// is set aside first.
    /// </summary>
    private SaveFile PlaceOf(int number, byte[] content)
    {
        string path = PathOf(number);
        if (WholeFile.KindAt(path) != FileKind.Link)
            return new SaveFile(path, content, null);
        string? end = WholeFile.End(path);
        return WhyNotFollow(number, end, toWrite: true) is { } why ? new SaveFile(path, content, why) : new SaveFile(end!, content, null);
    }

    /// <summary>
    /// Why a save's link is not to be followed, or null when it is. Only a plain file at its end is read, and it is
    /// replaced only once a save was read from it or written there, and only where the game can write beside it.
    /// </summary>
    private string? WhyNotFollow(int number, string? end, bool toWrite)
    {
        if (end is null)
            return "its links cannot be followed";
        if (IsAnotherSaves(number, end))
            return $"it leads to {end}, which belongs to another save";
        if (WholeFile.KindAt(end) == FileKind.Other)
            return $"it leads to {end}, which is no plain file";
        if (!toWrite)
            return null;
        if (!lastSeen.ContainsKey(end))
            return $"it leads to {end}, where the game found no save";
        if (!WholeFile.CanReplace(end))
            return $"it leads to {end}, which the game may not replace";
        return null;
    }

    // The saves' folder holds only the saves, their temporaries, the copies set aside and the lock.
    private bool IsAnotherSaves(int number, string end) =>
        Path.GetDirectoryName(end) == (WholeFile.End(gameFilePath) ?? gameFilePath)
        || Enumerable.Range(PlayerFile, LastFile + 1).Any(other => other != number && WholeFile.KindAt(PathOf(other)) == FileKind.Link && WholeFile.End(PathOf(other)) == end);

    /// <returns>When the file that was read was last written, in UTC; null when none was read.</returns>
    private DateTime? LoadDataFile(int number, Action<string> read)
    {
        string own = PathOf(number);
        string path = own;
        if (WholeFile.KindAt(own) == FileKind.Link)
        {
            string? end = WholeFile.End(own);
            if (WhyNotFollow(number, end, toWrite: false) is { } why)
            {
                SetAside(own, "unreadable", $"{why}, and it was not read");
                return null;
            }

            path = end!;
        }

        try
        {
            byte[] content = ReadWhole(path);
            // Decoded as File.ReadAllText would, byte-order mark and all.
            using (var text = new StreamReader(new MemoryStream(content)))
                read(text.ReadToEnd());
            lastSeen[path] = content;
            return File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Never saved yet.
        }
        catch (Exception error)
        {
            // What a link leads to is left as it is: the link is set aside.
            SetAside(own, "unreadable", $"it could not be read: {error.Message}");
        }

        return null;
    }

    private static byte[] ReadWhole(string path)
    {
        if (WholeFile.KindAt(path) == FileKind.Other)
            throw new InvalidDataException("It is empty, or not a plain file.");

        using var stream = File.OpenRead(path);
        if (stream.Length > LargestSave)
            throw new InvalidDataException($"It holds {stream.Length >> 20} MB, far more than any save.");
        byte[] content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    private void SetAside(string path, string kind, string cause)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{kind}-{number}").First(name => WholeFile.KindAt(name) == FileKind.Nothing);
        try
        {
            WholeFile.Rename(path, aside);
            Device.Log($"{path} was set aside as {aside}, since {cause}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            protectedFiles.Add(path);
            Device.Log($"{path} will not be overwritten, since it could not be set aside ({error.Message}) and {cause}");
        }
    }

    private void WriteTemporary(SaveFile file)
    {
        Directory.CreateDirectory(gameFilePath);
        WholeFile.WriteTemporary(file.Path, file.Content);
    }

    // SetAside protects a file that it cannot move.
    private void MakeWay(SaveFile file)
    {
        if (!protectedFiles.Contains(file.Path) && !IsAsLastSeen(file.Path))
            SetAside(file.Path, "changed", file.LinkNotFollowed ?? "it is not what the game last read or wrote there");
        if (protectedFiles.Contains(file.Path))
            throw new IOException("The file there is kept, since it could not be set aside.");
    }

    // The file is either the old one or the new one, whole.
    private void Replace(SaveFile file)
    {
        File.Move(WholeFile.Temporary(file.Path), file.Path, overwrite: true);
        lastSeen[file.Path] = file.Content;
    }

    private bool IsAsLastSeen(string path) =>
        WholeFile.KindAt(path) switch
        {
            FileKind.Nothing => true,
            FileKind.File => lastSeen.TryGetValue(path, out byte[]? seen) && new FileInfo(path).Length == seen.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(seen),

            // The game writes only plain files, and a link here is one that it did not follow.
            _ => false,
        };

    // The system names the file in its message, which the player knows already: "No space left on device : '/…/data1.dat.tmp'".
    private static string WithoutPaths(string message) => QuotedPath().Replace(message, "");

    // Greedy, for a path may hold an apostrophe.
    [GeneratedRegex(@"( :)? '.*'")]
    private static partial Regex QuotedPath();

    /// <param name="LinkNotFollowed">Why the link found at the save's own path is set aside, when it is.</param>
    private sealed record SaveFile(string Path, byte[] Content, string? LinkNotFollowed);
}
