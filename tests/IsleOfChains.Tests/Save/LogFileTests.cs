/*
 * Checks LogFile against real files in a temporary folder that each test gets afresh and Dispose
 * deletes. One test pins the form of an entry, one the rotation between Location and Previous, and
 * one that a failed write throws nothing to the caller. The rotation test numbers its entries, so
 * that Number can show that none is lost where one file ends and the next begins.
 */
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>The program's log: every entry timestamped, the file rotated so that it stays small.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Entries_are_appended_with_their_time_in_a_folder_made_for_them()
    {
        var log = new LogFile(Path.Combine(folder.Path, "state", "IsleOfChains", "log.txt"));

        log.Write("warning: one");
        // Only an entry's first line carries the time, and its closing newline adds no blank line:
        // two writes give three lines.
        log.Write("error: two\n   at A.B()\n");

        var lines = File.ReadAllLines(log.Location);
        Assert.Equal(3, lines.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} warning: one$", lines[0]);
        Assert.EndsWith(" error: two", lines[1], StringComparison.Ordinal);
        Assert.Equal("   at A.B()", lines[2]);
    }

    [Fact]
    public void The_log_rotates_and_never_holds_more_than_twice_its_limit()
    {
        const long limit = 4096;
        var log = new LogFile(folder.File("log.txt"), limit);

        for (var i = 0; i < 1000; i++)
        {
            log.Write($"entry {i} " + new string('x', 50));
        }

        Assert.InRange(new FileInfo(log.Location).Length, 1, limit);
        // An entry here takes under 100 bytes, so a file set aside only when the next entry would
        // not fit ends within 100 bytes of the limit.
        Assert.InRange(new FileInfo(log.Previous).Length, limit - 100, limit);
        // The newest entry is in the current file, and the entries go on from the older one without a gap.
        var current = File.ReadAllLines(log.Location);
        var previous = File.ReadAllLines(log.Previous);
        Assert.Contains("entry 999 ", current[^1], StringComparison.Ordinal);
        Assert.Equal(Number(previous[^1]) + 1, Number(current[0]));
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void A_log_that_cannot_be_written_loses_the_entry_not_the_game()
    {
        var blocked = folder.File("file");
        // A plain file stands where the log's folder would have to be, so neither folder nor log
        // can be made.
        File.WriteAllText(blocked, "");
        var log = new LogFile(Path.Combine(blocked, "log.txt"));

        log.Write("lost");

        Assert.False(File.Exists(log.Location));
    }

    /// <summary>
    /// Date, time and the word "entry" are parts 0 to 2 of a line split at spaces, so the number is
    /// part 3.
    /// </summary>
    private static int Number(string ALine) => int.Parse(ALine.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture);
}
