/*
 * Checks how the program behaves when a named pipe or a link to /dev/zero stands where it expects
 * one of its own files, and when a script is huge or binary. Special plants the odd file in the
 * test's temporary folder before the code under test touches that path. Work on settings, saves,
 * the log and the lock then goes through Bounded, which turns an endless wait into a failed
 * assertion, while scripts go through ProgramRun.Run and are judged by exit code and error text.
 * The folder belongs to one test case, as xUnit builds a new instance for each, and Dispose
 * removes it.
 */
using System.Runtime.InteropServices;
using IsleOfChains.Platform.Settings;
using IsleOfChains.Platform.Store;
using IsleOfChains.Tests.UI;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// The game's files where a pipe or a device stands in their place (a pipe's open waits for a
/// writer for ever, /dev/zero never ends): nothing waits and nothing runs out of memory; each is
/// told as a file that cannot be used, and a script's error prints only printable characters.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SpecialFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The C library's mkfifo returns 0 on success and -1 on failure, so the caller has to check
    /// the result itself.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string APath, uint AMode);

    // A pipe, or a link to /dev/zero, at the name given.
    private string Special(string AName, string AKind)
    {
        var path = folder.File(AName);
        if (AKind == "pipe")
        {
            // The mode is octal 666: read and write for owner, group and others, before the
            // process's umask takes bits away.
            Assert.Equal(0, MakeFifo(path, 0b110_110_110));
        }
        else
        {
            File.CreateSymbolicLink(path, "/dev/zero");
        }
        return path;
    }

    // Runs the work on a worker and fails, rather than hang the run, when it has not ended in time.
    private static async Task<T> Bounded<T>(Func<T> AWork)
    {
        // The work runs on a pool thread, so an open that blocks holds up that thread and not the
        // test.
        var work = Task.Run(AWork);
        // WhenAny gives back whichever task ended first, so equality with work means it beat the
        // delay. The class name is written in full because this method's own name hides it here.
        Assert.True(await Task.WhenAny(work, Task.Delay(IsleOfChains.Tests.Bounded.Wait)) == work, "it waited for ever");
        // The task has already ended, so this await only hands over its result or rethrows its
        // exception.
        return await work;
    }

    public static TheoryData<string> Kinds => ["pipe", "zero"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Settings_that_are_not_a_regular_file_give_the_defaults_and_one_line(string AKind)
    {
        var path = Special(SettingsFile.FileName, AKind);
        var lines = new List<string>();

        // The path is passed through SettingsFile, and each message the load reports lands in
        // lines.
        var settings = await Bounded(() => GameSettings.Load(new SettingsFile(path), lines.Add));

        // A freshly built GameSettings supplies the expected default, so the test holds when that
        // default changes.
        Assert.Equal(new GameSettings().BattleSpeed, settings.BattleSpeed);
        var line = Assert.Single(lines);
        Assert.Contains("not a regular file", line, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Old_settings_that_are_not_a_regular_file_are_left_where_they_are(string AKind)
    {
        var old = Special("old-settings.txt", AKind);
        var notes = new List<string>();

        // Bounded needs a function with a result, so the block returns a 0 that nobody reads.
        await Bounded(() =>
        {
            SettingsMove.Run(old, folder.File("new/settings.txt"), notes.Add);
            return 0;
        });

        Assert.False(File.Exists(folder.File("new/settings.txt")));
        Assert.Contains("could not be moved", Assert.Single(notes), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_save_that_is_not_a_regular_file_is_damaged_and_set_aside(string AKind)
    {
        // The special file must stand in the folder before the store first reads there.
        Special(SqliteKeyValueStore.FileName, AKind);
        using var store = SqliteKeyValueStore.InFolder(folder.Path);

        // Record.Exception turns the thrown error into the worker's result, so a timeout and a
        // damaged store stay two different failures.
        var error = await Bounded(() => Record.Exception(() => store.HasKey("GG2")));
        Assert.IsType<StoreDamagedException>(error);
        Assert.Contains("not a regular file", error.Message, StringComparison.Ordinal);
        // The damaged file's new name is the save's own name with a numbered suffix, here the
        // first one.
        Assert.Equal(folder.File("save.db.damaged-1"), await Bounded(store.SetAside));
        // Once the damaged file is out of the way, the same store object answers as an empty one
        // instead of throwing.
        Assert.True(store.IsEmpty);
    }

    /// <summary>
    /// Opening a pipe for writing only normally waits for a reader, so a log or a lock opened
    /// without care would hang here.
    /// </summary>
    [Fact]
    public async Task A_log_and_a_lock_file_that_are_pipes_hold_nothing_up()
    {
        var log = Special("log.txt", "pipe");
        Special(DataFolderLock.FileName, "pipe");

        await Bounded(() =>
        {
            new LogFile(log).Write("an entry");
            return 0;
        });
        // The lock is a using local, so it is released at the end of the method, before Dispose
        // deletes the folder.
        using var folderLock = await Bounded(() => DataFolderLock.TryTake(folder.Path));
        Assert.NotNull(folderLock);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_script_that_is_not_a_regular_file_is_not_run_code_4(string AKind)
    {
        var script = Special("script.txt", AKind);

        var (code, _, error) = ProgramRun.Run(["--script", script, "--data-dir", folder.File("data")]);

        Assert.Equal(4, code);
        Assert.Contains("not a regular file", Assert.Single(ProgramRun.Lines(error)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_larger_than_any_is_not_run_code_4()
    {
        var script = folder.File("huge.txt");
        // Each line is 7 bytes, so the file holds 200,000 x 7 = 1,400,000 bytes.
        File.WriteAllText(script, string.Concat(Enumerable.Repeat("wait 0\n", 200_000)));

        var (code, _, error) = ProgramRun.Run(["--script", script, "--data-dir", folder.File("data")]);

        Assert.Equal(4, code);
        Assert.Contains("larger than", Assert.Single(ProgramRun.Lines(error)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_binary_script_s_error_prints_only_printable_characters()
    {
        var script = folder.File("binary.txt");
        // A terminal's escape sequences, a bell, a NUL, bytes that are no UTF-8, a line separator.
        File.WriteAllBytes(script, [.. "\u001b[2J\u001b]0;pwned\u0007bogus\0"u8, 0xFF, 0xFE, 0xC3, .. "\u2028z \u001b[31mred\n"u8]);

        var (code, _, error) = ProgramRun.Run(["--script", script, "--data-dir", folder.File("data")]);

        Assert.Equal(4, code);
        // The whole error has to fit on one line, although the script's bytes contain a line
        // separator.
        var line = Assert.Single(ProgramRun.Lines(error));
        Assert.Contains("bogus", line, StringComparison.Ordinal);
        // The expected text is a literal backslash, u and the code in braces: the escape character
        // is spelled out, not sent.
        Assert.Contains("\\u{001B}", line, StringComparison.Ordinal);
        Assert.DoesNotContain(error, c => char.IsControl(c) && c is not ('\n' or '\r'));
        // U+FFFD is what a UTF-8 decoder puts in place of invalid bytes such as 0xFF, and it must
        // not reach the output either.
        Assert.DoesNotContain('\uFFFD', error);
    }
}
