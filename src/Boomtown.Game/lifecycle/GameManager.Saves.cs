using System.Text;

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

    private string PathOf(int number) => gameFilePath + string.Format(gameFileName, number);

    private static string Temporary(string path) => path + ".tmp";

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
    /// <returns>Whether both files were written.</returns>
    private bool Save()
    {
        StampWorld();

        // The level is renamed first: should the game die between the two renames, it errs towards keeping what was bought.
        (string Path, byte[] Content)[] files =
        [
            (PathOf(GameState.CurrentWorld), Encoding.UTF8.GetBytes(World.ToJsonString(encrypt: true))),
            (PathOf(PlayerFile), Encoding.UTF8.GetBytes(GameState.ToJsonString(encrypt: true))),
        ];
        bool saved =
            files.All(file => TrySave(file.Path, () => WriteTemporary(file.Path, file.Content)))
            && files.All(file => TrySave(file.Path, () => MakeWay(file.Path)))
            && files.All(file => TrySave(file.Path, () => Replace(file.Path, file.Content)));
        if (!saved)
        {
            foreach (var file in files)
                TryDelete(Temporary(file.Path));
        }

        return saved;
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
        // A named pipe or a device shows no length, and opening one could hold the launch for ever.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            throw new InvalidDataException("It is empty.");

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

    private bool TrySave(string path, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Device.Log($"Could not save {path}: {error.Message}");
            return false;
        }
    }

    private void WriteTemporary(string path, byte[] content)
    {
        Directory.CreateDirectory(gameFilePath);

        // Whatever lies there is left over from a crash, and a named pipe would hold the save for ever.
        File.Delete(Temporary(path));
        using var stream = File.Create(Temporary(path));
        stream.Write(content);
        stream.Flush(flushToDisk: true);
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
        File.Move(Temporary(path), path, overwrite: true);
        lastSeen[path] = content;
    }

    private bool IsAsLastSeen(string path)
    {
        var file = new FileInfo(path);
        return !file.Exists || (lastSeen.TryGetValue(path, out byte[]? seen) && file.Length == seen.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(seen));
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Like one that a crash left, it is ignored and replaced by the next save.
        }
    }
}
