using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Assets.Scripts;

public sealed partial class GameManager
{
    private const string gameFileName = "/data{0}.dat";
    private const int PlayerFile = 0;

    // Far larger than any save the game writes: such a file is set aside unread.
    private const long LargestSave = 64L << 20;

    private readonly string gameFilePath = Path.Combine(Device.Platform.DataDirectory, BoomtownGame.SavesFolder);

    // What this hub last read from each save file or wrote there, by the path of the file: the save's own, or the one
    // that its link leads to. A save sets aside any other file it finds in its place, such as a backup restored while
    // the game ran, and writes through a link only where it read or wrote its own record.
    private readonly Dictionary<string, Seen> lastSeen = [];

    // Files that could not be set aside. They may hold months of play, so no save replaces them.
    private readonly HashSet<string> protectedFiles = [];

    private void Load()
    {
        GameState = GameStateManager.CreateDefaultGameData();
        float buildVersion = GameState.Version;
        LoadDataFile(PlayerFile, GameState.FromJsonFile);

        World = GameStateManager.CreateDefaultLevel(GameState.LoadWorld);
        fileWritten = LoadDataFile(GameState.LoadWorld, text => World.FromJsonFile(text, GameState.Version)) ?? Device.UtcNow;

        GameState.Version = buildVersion;
        GameState.CurrentWorld = GameState.LoadWorld;
        if (GameState.FreeGift is null or { Count: 0 })
            GameState.FreeGift = Reward.GetRandomReward(bigBonus: false);
    }

    /// <summary>Replaces both files, or neither: a player record newer than its level would lose what its gold bought.</summary>
    /// <returns>Null when both files were written; otherwise why they were not, in a few words for the player.</returns>
    private string? Save()
    {
        SaveFile[] files = [];
        SaveFile? writing = null;
        try
        {
            StampWorld();

            // The level is renamed first: should the game die between the two renames, it errs towards keeping what was bought.
            files =
            [
                PlaceOf(GameState.CurrentWorld, Encoding.UTF8.GetBytes(World.ToJsonString(encrypt: true))),
                PlaceOf(PlayerFile, Encoding.UTF8.GetBytes(GameState.ToJsonString(encrypt: true))),
            ];
            Action<SaveFile>[] steps = [WriteTemporary, MakeWay, Replace];
            foreach (var step in steps)
            {
                foreach (var file in files)
                {
                    writing = file;
                    step(file);
                }
            }

            return null;
        }
        catch (Exception error)
        {
            // Whatever stops a save, the player is told as of a full disk: the session was not kept.
            Device.Log(writing is null ? $"Could not save: {error.Message}" : $"Could not save {writing.Path}: {error.Message}");
            foreach (var each in files)
                WholeFile.TryDelete(WholeFile.Temporary(each.Path));
            return error is IOException or UnauthorizedAccessException ? WithoutPaths(error.Message) : error.Message;
        }
    }

    private string PathOf(int number) => gameFilePath + string.Format(CultureInfo.InvariantCulture, gameFileName, number);

    /// <summary>
    /// Where a save goes: the file that its link leads to, into a synced folder say, or else its own path, where a link
    /// is set aside first.
    /// </summary>
    private SaveFile PlaceOf(int number, byte[] content)
    {
        string path = PathOf(number);
        var place = WholeFile.Follow(path, toWrite: true, end => WhyNotWriteThrough(number, end));
        return new SaveFile(number, place.Path ?? path, content, place.WhyNot);
    }

    /// <summary>Why a save's link is not to be followed to read the file at its end, or null when it is.</summary>
    private string? WhyNotReadThrough(string end)
    {
        // The saves' folder holds only the saves, their temporaries, the copies set aside and the lock.
        bool intoTheSaves = Path.GetDirectoryName(end) == (WholeFile.End(gameFilePath) ?? gameFilePath);
        return intoTheSaves ? $"it leads to {end}, in the saves' own folder" : null;
    }

    /// <summary>
    /// Why a save's link is not to be followed to replace the file at its end, or null when it is: a file is replaced
    /// only where this save's own record was read or written.
    /// </summary>
    private string? WhyNotWriteThrough(int number, string end) =>
        WhyNotReadThrough(end)
        ?? (!lastSeen.TryGetValue(end, out var seen) ? $"it leads to {end}, where the game found no save"
            : seen.Number != number ? $"it leads to {end}, which holds {RecordOf(seen.Number)}"
            : null);

    private static string RecordOf(int number) => number == PlayerFile ? "the player's record" : $"the record of level {number}";

    /// <summary>
    /// Reads the save's file, or the one that its link leads to, when it holds that save's own record. What cannot be
    /// read so is set aside: the file, or else the link, and what it leads to is left as it is.
    /// </summary>
    /// <returns>When the file that was read was last written, in UTC; null when none was read.</returns>
    private DateTime? LoadDataFile(int number, Action<string> read)
    {
        string own = PathOf(number);
        var place = WholeFile.Follow(own, toWrite: false, WhyNotReadThrough);
        if (place.Path is not { } path)
        {
            SetAside(own, WholeFile.Unreadable, $"{place.WhyNot}, and it was not read");
            return null;
        }

        try
        {
            byte[] content = ReadWhole(path);

            // Decoded as File.ReadAllText would, byte-order mark and all.
            string text;
            using (var reader = new StreamReader(new MemoryStream(content)))
                text = reader.ReadToEnd();

            // A file that holds another save's record, or none, is not this save's, and this save starts anew. A link
            // to it is set aside and the file left as it is, so that of two saves whose links lead to one file, only the
            // one whose record it holds goes on with it. A plain file at the save's own path is set aside itself.
            if (SaveText.WhoseRecord(text) is var whose && whose != number)
            {
                SetAside(own, WholeFile.Unreadable, $"it holds {(whose is { } other ? RecordOf(other) : "no save")}, and it was not read");
                return null;
            }

            read(text);
            lastSeen[path] = new Seen(number, content);
            return File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Never saved yet.
        }
        catch (Exception error)
        {
            // What a link leads to is left as it is: the link is set aside.
            SetAside(own, WholeFile.Unreadable, $"it could not be read: {error.Message}");
        }

        return null;
    }

    private static byte[] ReadWhole(string path)
    {
        if (WholeFile.KindAt(path) == FileKind.Other)
            throw new InvalidDataException($"It is {WholeFile.Describe(path)}.");

        using var stream = File.OpenRead(path);
        if (stream.Length > LargestSave)
            throw new InvalidDataException($"It holds {stream.Length >> 20} MB, far more than any save.");
        byte[] content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    private void SetAside(string path, string kind, string cause)
    {
        try
        {
            Device.Log($"{path} was set aside as {WholeFile.SetAside(path, kind)}, since {cause}");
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
            SetAside(file.Path, WholeFile.Changed, file.LinkNotFollowed ?? "it is not what the game last read or wrote there");
        if (protectedFiles.Contains(file.Path))
            throw new IOException("The file there is kept, since it could not be set aside.");
    }

    // The file is either the old one or the new one, whole.
    private void Replace(SaveFile file)
    {
        File.Move(WholeFile.Temporary(file.Path), file.Path, overwrite: true);
        lastSeen[file.Path] = new Seen(file.Number, file.Content);
    }

    private bool IsAsLastSeen(string path) =>
        WholeFile.KindAt(path) switch
        {
            FileKind.Nothing => true,
            FileKind.File => lastSeen.TryGetValue(path, out var seen) && new FileInfo(path).Length == seen.Content.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(seen.Content),

            // The game writes only plain files, and a link here is one that it did not follow.
            _ => false,
        };

    // The system names the file in its message, which the player knows already: "No space left on device : '/…/data1.dat.tmp'".
    private static string WithoutPaths(string message) => QuotedPath().Replace(message, "");

    // Greedy, for a path may hold an apostrophe.
    [GeneratedRegex(@"( :)? '.*'")]
    private static partial Regex QuotedPath();

    /// <param name="LinkNotFollowed">Why the link found at the save's own path is set aside, when it is.</param>
    private sealed record SaveFile(int Number, string Path, byte[] Content, string? LinkNotFollowed);

    /// <param name="Number">The save whose record the file held.</param>
    private sealed record Seen(int Number, byte[] Content);
}
