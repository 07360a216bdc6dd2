using System.Diagnostics;
using System.Net.Sockets;

namespace Boomtown.Tests;

/// <summary>Things that no game writes, to put where the game keeps its files.</summary>
public static class StrangeFiles
{
    public const string NeedsRoot = "Needs root, to make a device node or a file that nobody may change.";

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

    /// <summary>What can be seen of a thing without opening anything but a plain file.</summary>
    public static string Describe(string path) =>
        WholeFile.KindAt(path) switch
        {
            FileKind.File => $"file: {File.ReadAllText(path)}",
            FileKind.Link => $"link to {new FileInfo(path).LinkTarget}",
            _ when Directory.Exists(path) => $"folder of {string.Join(", ", Directory.GetFileSystemEntries(path).Select(Path.GetFileName))}",
            var kind => kind.ToString(),
        };

    /// <summary>Makes a file or a folder that nobody may change, root included, until disposed.</summary>
    public static IDisposable Unchangeable(string path)
    {
        Run("chattr", "+i", path);
        return new Undo(() => Run("chattr", "-i", path));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)} failed");
    }

    private sealed class Undo(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}

/// <summary>A test that only root can set up.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute() => Skip = Environment.IsPrivilegedProcess ? null : StrangeFiles.NeedsRoot;
}

/// <inheritdoc cref="AsRootFactAttribute"/>
public sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute() => Skip = Environment.IsPrivilegedProcess ? null : StrangeFiles.NeedsRoot;
}
