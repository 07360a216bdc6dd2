using System.Runtime.InteropServices;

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
/// to a plain file that the caller takes for its own, and to write only where the program may replace it. A device, a
/// socket, a named pipe or a folder at its end is never opened, moved or replaced; a plain file there may be read, to
/// tell whether it is the caller's, and is otherwise left as it is.
/// </summary>
public static partial class WholeFile
{
    private const int MayWrite = 2;
    private const int MayEnter = 1;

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
    /// where the caller takes that for its own and, to write, may replace it. Otherwise the link is not to be followed,
    /// and <see cref="Followed.WhyNot"/> tells why, in words that follow "since".
    /// </summary>
    /// <param name="whyNotOwn">Why the caller would not take what is at the link's end for its own; null when it would.</param>
    public static Followed Follow(string path, bool toWrite, Func<string, string?> whyNotOwn)
    {
        if (KindAt(path) != FileKind.Link)
            return new(path, null);
        if (End(path) is not { } end)
            return new(null, "its links cannot be followed");

        string? whyNot = KindAt(end) == FileKind.Other ? $"it leads to {end}, which is no plain file"
            : whyNotOwn(end) ?? (toWrite && !CanReplace(end) ? $"it leads to {end}, which may not be replaced" : null);
        return whyNot is null ? new(end, null) : new(null, whyNot);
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
        string target = Follow(path, toWrite: true, whyNotOwn).Path ?? path;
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
    }

    /// <summary>
    /// Gives whatever lies at the path, a link or a folder too, the first free name of the kind beside it, such as
    /// "data1.dat.unreadable-1". A link is moved, not what it leads to, and nothing is ever copied.
    /// </summary>
    /// <returns>The new name.</returns>
    public static string SetAside(string path, string kind)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{kind}-{number}").First(name => KindAt(name) == FileKind.Nothing);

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
                Device.Log($"{temporary} was set aside as {SetAside(temporary, "unreadable")}, since it is a folder where a new file is first written");
            else
                File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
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

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);
}

/// <param name="Path">The file that a path leads to; null when its link is not to be followed.</param>
/// <param name="WhyNot">Why the link is not followed, when it is not.</param>
public readonly record struct Followed(string? Path, string? WhyNot);
