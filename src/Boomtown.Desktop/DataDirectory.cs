using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Boomtown.Desktop;

/// <summary>
/// The user's directory for the game. Its saves are held against a second copy, wherever a link leads to them, and
/// the system frees the lock when a process dies.
/// </summary>
public sealed partial class DataDirectory(string path, FileStream lockFile) : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>ERANGE, from the user database when the room given for an entry's texts is too small.</summary>
    private const int TooSmall = 34;

    public string Path => path;

    public static DataDirectory Claim(string application, string savesFolder)
    {
        IgnoreAnUnusableDataHome();
        string path = SDL_GetPrefPath("", application) ?? throw new StartupException($"{application} has nowhere to keep its saves: {SDL_GetError()}");
        return Claim(application, System.IO.Path.TrimEndingDirectorySeparator(path), savesFolder);
    }

    /// <param name="savesFolder">The directory of the saves, within <paramref name="path"/>.</param>
    public static DataDirectory Claim(string application, string path, string savesFolder)
    {
        // The lock lies with the saves, so that two data directories that lead to the same saves share it.
        string saves = System.IO.Path.Combine(path, savesFolder);
        if (MissingEnd(saves) is var (link, end))
            throw new StartupException($"{application} cannot use {saves}: the link {link} leads to {end}, which is missing.");
        try
        {
            Directory.CreateDirectory(saves);
            return new DataDirectory(path, Lock(System.IO.Path.Combine(saves, LockName)));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"{application} is already running with the saves in {saves}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{application} cannot use {saves}: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    /// <summary>
    /// An empty or relative XDG_DATA_HOME counts as unset, as the XDG base directory rules have it, and so does such a
    /// HOME, which gives way to the account's home in the system's user database. Taken as they stand, they would put the
    /// saves at the root of the file system, or wherever the game happened to be started.
    /// </summary>
    private static unsafe void IgnoreAnUnusableDataHome()
    {
        if (Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } dataHome && !System.IO.Path.IsPathFullyQualified(dataHome))
            SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), "XDG_DATA_HOME");

        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable("HOME") is { } given && System.IO.Path.IsPathFullyQualified(given))
            return;

        // Without a HOME, SDL gives up, so the game asks the user database in its place.
        Environment.SetEnvironmentVariable("HOME", null);
        if (AccountHome() is { } home && System.IO.Path.IsPathFullyQualified(home))
        {
            Environment.SetEnvironmentVariable("HOME", home);
            SDL_SetEnvironmentVariable(SDL_GetEnvironment(), "HOME", home, true);
        }
        else
        {
            SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), "HOME");
        }
    }

    /// <summary>
    /// The account's home in the system's user database, or null where it names none. On Linux the game reads the
    /// entry itself: .NET answers the root of the file system for an account without one, or whose home is empty.
    /// </summary>
    private static unsafe string? AccountHome()
    {
        if (!OperatingSystem.IsLinux())
            return Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

        for (int size = 1024; ; size *= 2)
        {
            var strings = new byte[size];
            fixed (byte* buffer = strings)
            {
                AccountEntry entry;
                AccountEntry* found;
                int error = GetAccountEntry(GetEffectiveUser(), &entry, buffer, (nuint)size, &found);
                if (error == TooSmall && size < 1 << 20)
                    continue;
                return error == 0 && found is not null ? Marshal.PtrToStringUTF8(entry.Home) : null;
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint GetEffectiveUser();

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    private static unsafe partial int GetAccountEntry(uint user, AccountEntry* entry, byte* strings, nuint size, AccountEntry** found);

    /// <summary>An account's entry in the user database, as Linux lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct AccountEntry
    {
        public nint Name, Password;
        public uint User, Group;
        public nint Comment, Home, Shell;
    }

    /// <summary>
    /// The first link on the way to the path that leads to nothing, such as a synced drive that is not mounted, and
    /// where it leads. Creating the folders would fail there, or make them where the drive belongs.
    /// </summary>
    private static (string Link, string End)? MissingEnd(string path)
    {
        (string, string)? outermost = null;
        for (string? folder = path; folder is not null; folder = System.IO.Path.GetDirectoryName(folder))
        {
            if (WholeFile.KindAt(folder) == FileKind.Link && WholeFile.End(folder) is { } end && WholeFile.KindAt(end) == FileKind.Nothing)
                outermost = (folder, end);
        }

        return outermost;
    }

    private static FileStream Lock(string path)
    {
        // No copy of the game makes a link there, so none holds its lock through one.
        if (new FileInfo(path).LinkTarget is not null)
            RemoveLink(path);

        // Opened for reading alone, a named pipe would wait for a writer.
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>
    /// Moves the link aside before removing it: a copy starting at the same moment may have removed it already and
    /// put in its place the file that it holds, which goes back.
    /// </summary>
    private static void RemoveLink(string path)
    {
        string aside = $"{path}.{System.IO.Path.GetRandomFileName()}";
        try
        {
            File.Move(path, aside);
        }
        catch (FileNotFoundException)
        {
            return;
        }

        if (new FileInfo(aside).LinkTarget is not null)
            File.Delete(aside);
        else
            File.Move(aside, path);
    }

    /// <summary>Whether another process holds the lock: a sharing violation on Windows, EWOULDBLOCK (11 on Linux, 35 on macOS) elsewhere.</summary>
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
