namespace Boomtown.Desktop;

/// <summary>
/// The console, which may be a full disk, a terminal that was closed or a pipe whose reader has gone. A line that
/// cannot be written is dropped: the game plays on and saves all the same.
/// </summary>
internal static class Output
{
    public static void Log(string line) => TryWriteLine(Console.Out, line);

    public static void Warn(string line) => TryWriteLine(Console.Error, line);

    private static void TryWriteLine(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
