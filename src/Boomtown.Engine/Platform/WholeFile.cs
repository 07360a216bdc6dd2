using System.Runtime.InteropServices;
using System.Text;

namespace Boomtown.Engine;

/// <summary>What lies at a path itself, a link not followed.</summary>
public enum FileKind
{
    Nothing,
    Link,

    /// <summary>A plain file that holds something.</summary>
    File,

    /// <summary>A folder, a named pipe, a device, a socket or an empty file: nothing that holds what a program keeps.</summary>
    Other,
}

/// <summary>
/// Replaces a file so that a failure on the way, such as a full disk, leaves the old one whole. A link is followed only
/// to a plain file that the caller takes for its own, and to write only where the program may replace it and the names
/// written beside it fit. A device, a socket, a named pipe or a folder at its end is never opened, moved or replaced; a
/// plain file there may be read, to tell whether it is the caller's, and is otherwise left as it is.
/// </summary>
public static partial class WholeFile
{
    /// <summary>The kind of a copy set aside that cannot be read as what belongs at its name.</summary>
    public const string Unreadable = "unreadable";

    /// <summary>The kind of a copy set aside that is not what the program last read or wrote at its name.</summary>
    public const string Changed = "changed";

    private const int MayWrite = 2;
    private const int MayEnter = 1;

    private const int FromWorkingFolder = -100;
    private const uint AskForType = 1;

    // The most that common file systems allow for a name, and common systems for a whole path with its terminating
    // zero: a system that answers more is not believed.
    private const int LongestName = 255;
    private const int LongestPath = 4096;

    public static FileKind KindAt(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            return FileKind.Link;
        if (Directory.Exists(path))
            return FileKind.Other;
        if (!file.Exists)
            return FileKind.Nothing;

        // A named pipe, a device and a socket show no length, and opening one could hold the program for ever or act on
        // a machine.
        return file.Length > 0 ? FileKind.File : FileKind.Other;
    }

    /// <summary>
    /// The path that a path leads to through any links, found as the system finds it: a ".." in a link leads up from
    /// where that link really lies. It holds no link. Null when a link cannot be read or the links go round in a loop.
    /// </summary>
    public static string? End(string path)
    {
        int links = 0;
        try
        {
            return Follow(Path.GetFullPath(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // Walks the path one name at a time, so that what has been walked holds no link, and ".." can be taken off it.
        string Follow(string whole)
        {
            string walked = Path.GetPathRoot(whole)!;
            foreach (string name in whole[walked.Length..].Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries))
            {
                if (name == "..")
                {
                    walked = Path.GetDirectoryName(walked) ?? walked;
                }
                else if (name != ".")
                {
                    var next = new FileInfo(Path.Join(walked, name));
                    walked = next.LinkTarget is { } text ? Resolve(next, text) : next.FullName;
                }
            }

            return walked;
        }

        string Resolve(FileInfo link, string text)
        {
            // As many as Linux follows.
            if (++links > 40)
                throw new IOException($"{link.FullName} leads round a loop of links.");
            return Follow(Path.IsPathRooted(text) ? text : Path.Join(link.DirectoryName, text));
        }
    }

    /// <summary>
    /// Whether a new file could take the place of the one at the path, which holds no link: the folder takes new files,
    /// and the file, if there is one, is not read-only.
    /// </summary>
    public static bool CanReplace(string path)
    {
        if (OperatingSystem.IsWindows())
            return !File.Exists(path) || !new FileInfo(path).IsReadOnly;

        // Asks the system, which also knows of read-only mounts and files that nobody may change.
        return Access(Path.GetDirectoryName(path)!, MayWrite | MayEnter) == 0 && (!File.Exists(path) || Access(path, MayWrite) == 0);
    }

    /// <summary>
    /// Where a path leads: the path itself when it is no link; for a link, the plain file at its end, or nothing yet,
    /// where the caller takes that for its own and, to write, may replace it with room beside it for the names that a
    /// write puts there. Otherwise the link is not to be followed, and <see cref="Followed.WhyNot"/> tells why, in words
    /// that follow "since".
    /// </summary>
    /// <param name="whyNotOwn">Why the caller would not take what is at the link's end for its own; null when it would.</param>
    public static Followed Follow(string path, bool toWrite, Func<string, string?> whyNotOwn)
    {
        if (KindAt(path) != FileKind.Link)
            return new(path, null);
        if (End(path) is not { } end)
            return new(null, "its links cannot be followed");

        string? whyNot = KindAt(end) == FileKind.Other ? $"it leads to {end}, which is {Describe(end)}"
            : whyNotOwn(end) ?? (!toWrite ? null
                : !CanReplace(end) ? $"it leads to {end}, which may not be replaced"
                : !HasRoomBeside(end) ? $"it leads to {end}, whose path leaves no room for the names written beside it"
                : null);
        return whyNot is null ? new(end, null) : new(null, whyNot);
    }

    /// <summary>What lies at a path, in a few words for a message: "a folder", "an empty file", "a named pipe" and such.</summary>
    public static string Describe(string path)
    {
        if (Directory.Exists(path))
            return "a folder";

        // Only the system's own record of the file tells a device, a pipe or a socket from an empty file. The types are
        // numbered alike on every Unix.
        return (TypeOf(path) & 0xF000) switch
        {
            0x8000 => new FileInfo(path).Length > 0 ? "a file" : "an empty file",
            0x1000 => "a named pipe",
            0xC000 => "a socket",
            0x2000 or 0x6000 => "a device",
            _ => "no plain file",
        };
    }

    /// <summary>Whether the file, a plain one, begins with these bytes. Only those are read.</summary>
    public static bool BeginsWith(string path, ReadOnlySpan<byte> start)
    {
        try
        {
            // Unbuffered, so that no more than these bytes are read.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            Span<byte> head = stackalloc byte[start.Length];
            return stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length && head.SequenceEqual(start);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static string Temporary(string target) => target + ".tmp";

    /// <summary>Writes the content in full, and through to the disk, beside the file that it is to replace.</summary>
    public static void WriteTemporary(string target, ReadOnlySpan<byte> content)
    {
        string temporary = Temporary(target);
        ClearTheWay(temporary);
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Replaces the file at the path with the content, or leaves it as it was. A link is followed where
    /// <see cref="Follow"/> has it; any other link is itself replaced.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, Func<string, string?> whyNotOwn)
    {
        var place = Follow(path, toWrite: true, whyNotOwn);
        string target = place.Path ?? path;
        WriteTemporary(target, content);
        try
        {
            File.Move(Temporary(target), target, overwrite: true);
        }
        catch
        {
            TryDelete(Temporary(target));
            throw;
        }

        if (place.WhyNot is { } why)
            Device.Log($"{path} was a link, and a plain file took its place, since {why}");
    }

    /// <summary>
    /// Gives whatever lies at the path, a link or a folder too, the first free name of the kind beside it, such as
    /// "data1.dat.unreadable-1". A link is moved, not what it leads to, and nothing is ever copied.
    /// </summary>
    /// <returns>The new name.</returns>
    public static string SetAside(string path, string kind)
    {
        string aside = FreeName(path, kind);

        // A link to a folder counts as a folder here. Without overwrite, a file that cannot be linked to its new name is
        // copied there, which would read a named pipe for ever, or leave a second copy when the first cannot be removed.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>
    /// Makes room for a temporary. Whatever lies at its name is left over from a crash and removed, a named pipe too,
    /// which would hold the write for ever; only a folder, which may hold something of value, is set aside.
    /// </summary>
    private static void ClearTheWay(string temporary)
    {
        bool isFolder = KindAt(temporary) == FileKind.Other && Directory.Exists(temporary);
        try
        {
            if (isFolder)
                Device.Log($"{temporary} was set aside as {SetAside(temporary, Unreadable)}, since it is a folder where a new file is first written");
            else
                File.Delete(temporary);
        }

        // A name too long for its folder holds nothing that could be in the way.
        catch (Exception error) when (error is IOException and not PathTooLongException or UnauthorizedAccessException)
        {
            string what = isFolder ? $"The folder {Path.GetFileName(temporary)} is in the way, and could not be moved" : $"{Path.GetFileName(temporary)} is in the way, and could not be removed";
            throw new IOException($"{what}: {error.Message}", error);
        }
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Like a file that a crash left, it is removed before the next write.
        }
    }

    private static string FreeName(string path, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{kind}-{number}").First(name => KindAt(name) == FileKind.Nothing);

    /// <summary>
    /// Whether the paths that replacing the file puts beside it fit, each name in its folder and each whole path in the
    /// system: that of its temporary, and those that set aside the file and a folder found at the temporary's name.
    /// </summary>
    private static bool HasRoomBeside(string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        const int linuxNameMax = 3, macNameMax = 4, linuxPathMax = 4, macPathMax = 5;
        int longestName = Limit(folder, linuxNameMax, macNameMax, LongestName);
        int longestPath = Limit(folder, linuxPathMax, macPathMax, LongestPath);
        return new[] { FreeName(Temporary(path), Unreadable), FreeName(path, Changed) }
            .All(name => LengthOf(Path.GetFileName(name)) <= longestName && LengthOf(name) < longestPath);
    }

    /// <summary>What the system answers for a limit of the folder, in the units of <see cref="LengthOf"/>, but no more than <paramref name="most"/>.</summary>
    private static int Limit(string folder, int onLinux, int onMac, int most)
    {
        if (OperatingSystem.IsWindows())
            return most;
        long answer = PathConf(folder, OperatingSystem.IsMacOS() ? onMac : onLinux);
        return answer > 0 ? (int)Math.Min(answer, most) : most;
    }

    // Windows counts a name's UTF-16 units, the others its bytes.
    private static int LengthOf(string name) => OperatingSystem.IsWindows() ? name.Length : Encoding.UTF8.GetByteCount(name);

    /// <summary>The type of what lies at the path, a link followed, in the bits of a file's mode; 0 where the system does not tell.</summary>
    private static int TypeOf(string path) =>
        OperatingSystem.IsLinux() && Statx(FromWorkingFolder, path, 0, AskForType, out var status) == 0 ? status.Mode : 0;

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    [LibraryImport("libc", EntryPoint = "pathconf", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint PathConf(string path, int name);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out FileStatus status);

    /// <summary>Linux's record of a file, which is laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}

/// <param name="Path">The file that a path leads to; null when its link is not to be followed.</param>
/// <param name="WhyNot">Why the link is not followed, when it is not.</param>
public readonly record struct Followed(string? Path, string? WhyNot);
