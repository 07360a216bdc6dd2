using System.Text;

namespace Assets.Scripts;

public sealed partial class GameManager
{
    private const string gameFileName = "/data{0}.dat";
    private const int PlayerFile = 0;

    private readonly string gameFilePath = Device.Platform.DataDirectory + "/userData";

    // Unreadable files that could not be set aside. They may hold months of play, so no save replaces them.
    private readonly HashSet<string> protectedFiles = [];

    private static string FileName(int number) => string.Format(gameFileName, number);

    private void Load()
    {
        GameState = GameStateManager.CreateDefaultGameData();
        float buildVersion = GameState.Version;
        LoadDataFile(FileName(PlayerFile), GameState.FromJsonFile);

        World = GameStateManager.CreateDefaultLevel(GameState.LoadWorld);
        LoadDataFile(FileName(GameState.LoadWorld), text => World.FromJsonFile(text, GameState.Version));

        GameState.Version = buildVersion;
        GameState.CurrentWorld = GameState.LoadWorld;
        if (GameState.FreeGift is null or { Count: 0 })
            GameState.FreeGift = Reward.GetRandomReward(bigBonus: false);
    }

    /// <returns>Whether both files were written.</returns>
    private bool Save()
    {
        StampWorld();
        bool playerSaved = SaveDataFile(FileName(PlayerFile), GameState.ToJsonString(encrypt: true));
        bool levelSaved = SaveDataFile(FileName(GameState.CurrentWorld), World.ToJsonString(encrypt: true));
        return playerSaved && levelSaved;
    }

    private void LoadDataFile(string fileName, Action<string> read)
    {
        string path = gameFilePath + fileName;
        try
        {
            read(File.ReadAllText(path));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Never saved yet.
        }
        catch (Exception error)
        {
            SetAside(path, error.Message);
        }
    }

    private void SetAside(string path, string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Device.Log($"Could not read {path}, so it was set aside as {aside}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            protectedFiles.Add(path);
            Device.Log($"Could not read {path} ({reason}) or set it aside, so it will not be overwritten: {error.Message}");
        }
    }

    // Whatever goes wrong, and whenever, the file is either the old one or the new one, whole.
    private bool SaveDataFile(string fileName, string dataFile)
    {
        string path = gameFilePath + fileName;
        string temporary = path + ".tmp";
        try
        {
            if (protectedFiles.Contains(path))
                throw new IOException("The file there could be neither read nor set aside.");

            Directory.CreateDirectory(gameFilePath);
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(dataFile));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Device.Log($"Could not save {path}: {error.Message}");
            return false;
        }
    }
}
