using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Boomtown.Tests;

/// <summary>Things that no game writes, to put where the game keeps its files.</summary>
public static class StrangeFiles
{
    public const string NeedsRoot = "Needs root, with the rights to make a device node and a file that nobody may change.";

    public const string NeedsUnchangeable = "Needs a file that this process may not change, which a container's root may not make.";

    /// <summary>Whether this process may make a device node and a file that nobody may change: a container's root may not.</summary>
    public static bool MayMakeAll => mayMakeAll.Value;

    /// <summary>Whether this process may make what it may not change itself: root as <see cref="MayMakeAll"/>, anyone else always.</summary>
    public static bool MayMakeUnchangeable => !Environment.IsPrivilegedProcess || MayMakeAll;

    private static readonly Lazy<bool> mayMakeAll = new(() =>
    {
        if (!Environment.IsPrivilegedProcess)
            return false;
        var folder = Directory.CreateTempSubdirectory("boomtown-rights-");
        try
        {
            string file = Path.Combine(folder.FullName, "file");
            File.WriteAllText(file, "");
            return Runs("mknod", Path.Combine(folder.FullName, "device"), "c", "1", "3") && Runs("chattr", "+i", file) && Runs("chattr", "-i", file);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    });

    /// <summary>Makes a named pipe, a socket, a device node (as root), a folder with a file in it, or a plain file of that text.</summary>
    public static void Make(string what, string path)
    {
        switch (what)
        {
            case "pipe":
                Run("mkfifo", path);
                break;
            case "socket":
                // A socket removes its file when closed, unless the file has been given another name.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".new"));
                    File.Move(path + ".new", path);
                }

                break;
            case "device":
                // The same device as /dev/null.
                Run("mknod", path, "c", "1", "3");
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "photo.jpg"), "a photo");
                break;
            default:
                File.WriteAllText(path, what);
                break;
        }
    }

    /// <summary>
    /// A path of exactly that many bytes in UTF-8, to a file in folders made for it under the folder. Its names are of
    /// "é", two bytes a character, so that a path measured in characters shows, and each leaves room for a suffix.
    /// </summary>
    public static string LongPath(string folder, int bytes)
    {
        string path = folder;
        while (bytes - Encoding.UTF8.GetByteCount(path) > 222)
            path = Directory.CreateDirectory(Path.Join(path, new string('é', 100))).FullName;
        int left = bytes - Encoding.UTF8.GetByteCount(path) - 1;
        return Path.Join(path, new string('é', left / 2) + new string('a', left % 2));
    }

    /// <summary>What can be seen of a thing without opening anything but a plain file.</summary>
    public static string Describe(string path) =>
        WholeFile.KindAt(path) switch
        {
            FileKind.File => $"file: {File.ReadAllText(path)}",
            FileKind.Link => $"link to {new FileInfo(path).LinkTarget}",
            _ when Directory.Exists(path) => $"folder of {string.Join(", ", Directory.GetFileSystemEntries(path).Select(Path.GetFileName))}",
            var kind => kind.ToString(),
        };

    /// <summary>
    /// Makes a file or a folder that this process may not change until disposed. Root is stopped by the file system
    /// itself; anyone else by the rights, so that a folder takes no new name, and loses none.
    /// </summary>
    public static IDisposable Unchangeable(string path)
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("chattr", "+i", path);
            return new Undo(() => Run("chattr", "-i", path));
        }

        Run("chmod", "a-w", path);
        return new Undo(() => Run("chmod", "u+w", path));
    }

    /// <summary>
    /// Puts at the path a plain file or a folder that this process may neither remove nor move, until disposed, when it
    /// is removed. Only root can be kept from that by the thing itself: for anyone else, the folder that holds it takes
    /// no new file either.
    /// </summary>
    public static IDisposable Jam(string what, string path)
    {
        Make(what == "folder" ? what : "in the way", path);
        var unchangeable = Unchangeable(Environment.IsPrivilegedProcess ? path : Path.GetDirectoryName(path)!);
        return new Undo(() =>
        {
            unchangeable.Dispose();
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
        });
    }

    private static void Run(string command, params string[] arguments) =>
        Assert.True(Runs(command, arguments), $"{command} {string.Join(' ', arguments)} failed");

    private static bool Runs(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private sealed class Undo(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}

/// <summary>A test that only root can set up.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute() => Skip = StrangeFiles.MayMakeAll ? null : StrangeFiles.NeedsRoot;
}

/// <inheritdoc cref="AsRootFactAttribute"/>
public sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute() => Skip = StrangeFiles.MayMakeAll ? null : StrangeFiles.NeedsRoot;
}

/// <summary>A test that needs what this process may not change: see <see cref="StrangeFiles.Unchangeable"/>.</summary>
public sealed class UnchangeableFactAttribute : FactAttribute
{
    public UnchangeableFactAttribute() => Skip = StrangeFiles.MayMakeUnchangeable ? null : StrangeFiles.NeedsUnchangeable;
}

/// <inheritdoc cref="UnchangeableFactAttribute"/>
public sealed class UnchangeableTheoryAttribute : TheoryAttribute
{
    public UnchangeableTheoryAttribute() => Skip = StrangeFiles.MayMakeUnchangeable ? null : StrangeFiles.NeedsUnchangeable;
}
