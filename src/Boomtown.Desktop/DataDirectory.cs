using static SDL.SDL3;

namespace Boomtown.Desktop;

/// <summary>The user's directory for the game, held against a second copy. The system frees the lock when a process dies.</summary>
internal sealed class DataDirectory(string path, FileStream lockFile) : IDisposable
{
    public string Path => path;

    public static DataDirectory Claim(string application)
    {
        string path = SDL_GetPrefPath("", application) ?? throw new StartupException($"{application} has nowhere to keep its saves: {SDL_GetError()}");
        path = System.IO.Path.TrimEndingDirectorySeparator(path);
        string lockPath = System.IO.Path.Combine(path, "running.lock");
        try
        {
            return new DataDirectory(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException($"{application} is already running with the saves in {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{application} cannot use {path}: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
