namespace Boomtown.Engine;

/// <summary>
/// Replaces a file so that a failure on the way, such as a full disk, leaves the old one whole. A link stays a link:
/// the file that it leads to is the one replaced, and its new content is written beside it first.
/// </summary>
public static class WholeFile
{
    /// <summary>
    /// The file that a path leads to through any links, found as the system finds it: a ".." in a link leads up from
    /// where that link really lies. The path itself when a link cannot be read, the links go round in a loop, or they
    /// lead into a folder that is not there (a synced one that is not mounted, say), where nothing could be written.
    /// </summary>
    public static string Target(string path)
    {
        int links = 0;
        try
        {
            string target = Follow(Path.Combine(Directory.GetCurrentDirectory(), path));
            return Directory.Exists(Path.GetDirectoryName(target)) ? target : path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return path;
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

    public static string Temporary(string target) => target + ".tmp";

    /// <summary>Writes the content in full, and through to the disk, beside the file that it is to replace.</summary>
    public static void WriteTemporary(string target, ReadOnlySpan<byte> content)
    {
        string temporary = Temporary(target);

        // Whatever lies there is left over from a crash, and a named pipe would hold the write for ever.
        File.Delete(temporary);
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

    /// <summary>Replaces the file at the end of a path's links with the content, or leaves it as it was.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string target = Target(path);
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
}
