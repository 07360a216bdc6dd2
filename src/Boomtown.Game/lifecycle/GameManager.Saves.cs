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

    // What this hub last read from each save file or wrote there. A save sets aside any other file it finds in its
    // place, such as a backup restored while the game ran.
    private readonly Dictionary<string, byte[]> lastSeen = [];

    // Files that could not be set aside. They may hold months of play, so no save replaces them.
    private readonly HashSet<string> protectedFiles = [];

    // A save may be a link, into a synced folder say. The game reads and replaces the file that it leads to.
    private string PathOf(int number) => WholeFile.Target(gameFilePath + string.Format(gameFileName, number));

    private void Load()
    {
        GameState = GameStateManager.CreateDefaultGameData();
        float buildVersion = GameState.Version;
        LoadDataFile(PathOf(PlayerFile), GameState.FromJsonFile);

        World = GameStateManager.CreateDefaultLevel(GameState.LoadWorld);
        LoadDataFile(PathOf(GameState.LoadWorld), text => World.FromJsonFile(text, GameState.Version));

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
        (string Path, byte[] Content)[] files =
        [
            (PathOf(GameState.CurrentWorld), Encoding.UTF8.GetBytes(World.ToJsonString(encrypt: true))),
            (PathOf(PlayerFile), Encoding.UTF8.GetBytes(GameState.ToJsonString(encrypt: true))),
        ];
        Action<string, byte[]>[] steps = [WriteTemporary, (path, _) => MakeWay(path), Replace];
        foreach (var step in steps)
        {
            foreach (var (path, content) in files)
            {
                try
                {
                    step(path, content);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    Device.Log($"Could not save {path}: {error.Message}");
                    foreach (var file in files)
                        WholeFile.TryDelete(WholeFile.Temporary(file.Path));
                    return WithoutPaths(error.Message);
                }
            }
        }

        return null;
    }

    private void LoadDataFile(string path, Action<string> read)
    {
        try
        {
            byte[] content = ReadWhole(path);
            // Decoded as File.ReadAllText would, byte-order mark and all.
            using (var text = new StreamReader(new MemoryStream(content)))
                read(text.ReadToEnd());
            lastSeen[path] = content;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Never saved yet.
        }
        catch (Exception error)
        {
            SetAside(path, "unreadable", $"it could not be read: {error.Message}");
        }
    }

    private static byte[] ReadWhole(string path)
    {
        // A named pipe, a device or a socket shows no length, and opening one could hold the launch for ever.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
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
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{kind}-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Device.Log($"{path} was set aside as {aside}, since {cause}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            protectedFiles.Add(path);
            Device.Log($"{path} will not be overwritten, since it could not be set aside ({error.Message}) and {cause}");
        }
    }

    private void WriteTemporary(string path, byte[] content)
    {
        Directory.CreateDirectory(gameFilePath);
        WholeFile.WriteTemporary(path, content);
    }

    // SetAside protects a file that it cannot move.
    private void MakeWay(string path)
    {
        if (!protectedFiles.Contains(path) && !IsAsLastSeen(path))
            SetAside(path, "changed", "it is not what the game last read or wrote there");
        if (protectedFiles.Contains(path))
            throw new IOException("The file there is kept, since it could not be set aside.");
    }

    // The file is either the old one or the new one, whole.
    private void Replace(string path, byte[] content)
    {
        File.Move(WholeFile.Temporary(path), path, overwrite: true);
        lastSeen[path] = content;
    }

    private bool IsAsLastSeen(string path)
    {
        var file = new FileInfo(path);
        return !file.Exists || (lastSeen.TryGetValue(path, out byte[]? seen) && file.Length == seen.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(seen));
    }

    // The system names the file in its message, which the player knows already: "No space left on device : '/…/data1.dat.tmp'".
    private static string WithoutPaths(string message) => QuotedPath().Replace(message, "");

    // Greedy, for a path may hold an apostrophe.
    [GeneratedRegex(@"( :)? '.*'")]
    private static partial Regex QuotedPath();
}
