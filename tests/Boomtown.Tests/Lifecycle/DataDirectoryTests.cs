/*
 * Tests how DataDirectory claims a saves folder, so that only one running copy uses it, even when
 * links or odd files are in the way. Each test works in its own temporary root, arranges links
 * there, and calls Claim, which returns a disposable claim or throws StartupException. The setups
 * use Unix features such as mkfifo and symbolic links.
 */
using System.Diagnostics;
using Boomtown.Desktop;

namespace Boomtown.Tests.Lifecycle;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("boomtown-data-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData(null)] // a named pipe
    [InlineData("gone/lock")]
    [InlineData("lock")]
    public async Task NothingAtTheLocksPathHangsTheGameOrStopsIt(string? linkTarget)
    {
        string saves = Directory.CreateDirectory(Path.Combine(root, "one", "userData")).FullName;
        string lockPath = Path.Combine(saves, "running.lock");
        // This file is the target in the "lock" case. Its text is read again at the end to show
        // that claiming did not write through the link.
        File.WriteAllText(Path.Combine(root, "lock"), "not ours");
        if (linkTarget is null)
            Process.Start("mkfifo", lockPath).WaitForExit();
        else
            File.CreateSymbolicLink(lockPath, Path.Combine(root, linkTarget));

        // Opening a named pipe can block until the other end is opened, so the claim runs on
        // another thread and a hang becomes a timeout after ten seconds. The claim is held to the
        // end of the test, which is why the next one must fail.
        using var data = await Task.Run(() => Claim("one")).WaitAsync(TimeSpan.FromSeconds(10));

        var error = Assert.Throws<StartupException>(() => Claim("one"));
        Assert.Equal($"Boomtown is already running with the saves in {saves}.", error.Message);
        Assert.Equal("not ours", File.ReadAllText(Path.Combine(root, "lock")));
    }

    /// <param name="linked">What, in the second data directory, is a link to its place in the first.</param>
    [Theory]
    [InlineData("two/userData"), InlineData("two")]
    public void TwoDataDirectoriesThatShareTheirSavesShareTheLock(string linked)
    {
        Directory.CreateDirectory(Path.Combine(root, "one", "userData"));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, linked))!);
        // For "two/userData" only the saves folder is a link, to one/userData; for "two" the whole
        // data directory is a link to one.
        Directory.CreateSymbolicLink(Path.Combine(root, linked), Path.Combine(root, linked.Replace("two", "one")));

        using (Claim("one"))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => Claim("two")).Message);
        // The first claim has been disposed of by now, so this one must succeed through the link.
        using var two = Claim("two");
    }

    [Fact]
    public async Task OfTwoCopiesStartingAtOnceOverALinkOnlyOneRuns()
    {
        string saves = Directory.CreateDirectory(Path.Combine(root, "one", "userData")).FullName;
        for (int round = 0; round < 300; round++)
        {
            // Each round starts with a link whose target folder does not exist, so both copies
            // meet the same obstacle at the lock's path.
            File.CreateSymbolicLink(Path.Combine(saves, "running.lock"), Path.Combine(root, "gone", "lock"));
            // The barrier releases both threads together, and the many rounds give a rare
            // interleaving a chance to occur.
            using var start = new Barrier(2);
            var copies = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
            {
                start.SignalAndWait();
                try
                {
                    return Claim("one");
                }
                catch (StartupException)
                {
                    return null;
                }
            })));

            Assert.Single(copies, copy => copy is not null);
            // The winner is disposed of only after both attempts have ended; otherwise the second
            // copy could rightly claim a lock already released.
            Array.ForEach(copies, copy => copy?.Dispose());
            // A link cannot be created where something already exists, so the path is cleared for
            // the next round.
            File.Delete(Path.Combine(saves, "running.lock"));
        }

        Assert.Empty(Directory.GetFileSystemEntries(saves));
    }

    /// <param name="linked">The saves' folder, or the game's folder that holds it.</param>
    [Theory]
    [InlineData("one/userData", true)]
    [InlineData("one", false)]
    public void ALinkToAMissingPlaceStopsTheLaunchAndSaysSo(string linked, bool relative)
    {
        string link = Path.Combine(root, linked);
        string end = Path.Combine(root, "unmounted", Path.GetFileName(link));
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(link)!).FullName;
        // For one/userData the link holds the relative text ../unmounted/userData, for one the
        // full path. The error must name the full path in both cases.
        string text = relative ? Path.GetRelativePath(folder, end) : end;
        File.CreateSymbolicLink(link, text);
        var before = Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories);

        var error = Assert.Throws<StartupException>(() => Claim("one"));

        Assert.Equal($"Boomtown cannot use {root}/one/userData: the link {link} leads to {end}, which is missing.", error.Message);
        // A refused launch must leave the disk as it was: no folder made at the link's end, and
        // the link itself not replaced.
        Assert.Equal(before, Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories));
        Assert.Equal(text, new FileInfo(link).LinkTarget);
    }

    private DataDirectory Claim(string directory) => DataDirectory.Claim("Boomtown", Path.Combine(root, directory), "userData");
}
