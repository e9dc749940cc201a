using System.Diagnostics;
using System.Globalization;
using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;
using Xunit.Abstractions;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A child process saves a 2000-character game and is killed just before a chosen file change of
/// the write (a journal or database write, a truncate, the journal's delete), at points spread
/// from the first change to the last; after every kill the store holds one whole save, the
/// previous one or the one being written, never a mix and never nothing once something was saved;
/// and the backup of the game written over, made before the write, is whole.
/// </summary>
public sealed class SaveCrashTests(ITestOutputHelper AOutput) : IDisposable
{
    private const int Characters = 2000;
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        Game.Reset();
        folder.Dispose();
    }

    [Fact]
    public void A_first_save_killed_at_any_point_leaves_no_game_or_the_whole_new_one()
    {
        var changes = Run(folder.File("count"), 1000, 1).Changes;
        var points = Points(changes).ToArray();
        // The children run side by side, each in a folder of its own; the loads, which use the
        // global game, one after another.
        var runs = RunAll(points, at => (folder.File("kill-" + at.ToString(CultureInfo.InvariantCulture)), 1000, 1, at));
        var journals = 0;
        foreach (var (at, dir, child) in runs)
        {
            Assert.True(child.Killed, $"the first save ended before change {at} of {changes}");
            journals += child.Journal ? 1 : 0;

            var gen = LoadAfterKill(dir);
            Assert.True(gen is null or 1000, $"killed at change {at}: generation {gen}");
            Assert.Empty(BackupsAfterKill(dir));
        }
        AOutput.WriteLine($"first save: {changes} changes, {journals} of {points.Length} kills left a journal");
        Assert.True(journals > 0, "no kill landed inside the transaction");
    }

    [Fact]
    public void A_save_killed_at_any_point_of_its_write_leaves_the_previous_game_or_the_new_one_whole()
    {
        // Generation 2 saved over generation 1: the game every kill below starts from.
        var start = folder.File("start");
        var changes = Run(start, 1, 2).Changes;
        var points = Points(changes).ToArray();
        var runs = RunAll(points, at =>
        {
            var dir = folder.File("kill-" + at.ToString(CultureInfo.InvariantCulture));
            Directory.CreateDirectory(dir);
            File.Copy(Path.Combine(start, SqliteKeyValueStore.FileName), Path.Combine(dir, SqliteKeyValueStore.FileName));
            return (dir, 100 + at, 1, at);
        });
        var journals = 0;
        var newer = 0;
        foreach (var (at, dir, child) in runs)
        {
            Assert.True(child.Killed, $"the save ended before change {at} of {changes}");
            journals += child.Journal ? 1 : 0;

            var gen = LoadAfterKill(dir);
            Assert.True(gen == 2 || gen == 100 + at, $"killed at change {at}: generation {gen}");
            newer += gen == 100 + at ? 1 : 0;
            // The game written over was kept whole before the write began, whenever it was cut.
            Assert.Equal([2], BackupsAfterKill(dir));
        }

        // Killed after a save's last change, before its caller heard of it: the new game stays.
        var after = Run(start, 10, 2, 1);
        Assert.True(after.Killed, "the second save ended before its first change");
        Assert.Equal(10, LoadAfterKill(start));
        // Generation 10 replaced the backup of generation 2, of the same day, before the cut save began.
        Assert.Equal([10], BackupsAfterKill(start));
        AOutput.WriteLine($"save over a game: {changes} changes, {journals} of {points.Length} kills left a journal, {newer} kept the new game");
        Assert.True(journals > 0, "no kill landed inside the transaction");
    }

    /// <summary>Runs one child per kill point at once; the results in the order of the points.</summary>
    private static List<(int At, string Dir, (int Changes, bool Killed, bool Journal) Child)> RunAll(
        int[] APoints, Func<int, (string Dir, int First, int Saves, int KillAt)> ASetUp)
    {
        var runs = APoints.Select(at => (At: at, Args: ASetUp(at))).ToArray();
        var results = new (int, bool, bool)[runs.Length];
        Parallel.For(0, runs.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, i =>
        {
            var a = runs[i].Args;
            results[i] = Run(a.Dir, a.First, a.Saves, a.KillAt);
        });
        return runs.Select((r, i) => (r.At, r.Args.Dir, results[i])).ToList();
    }

    /// <summary>The first changes, the last ones and eight steps between, each a change the save makes.</summary>
    private static IEnumerable<int> Points(int AChanges) =>
        new[] { 1, 2, AChanges - 1, AChanges }
            .Concat(Enumerable.Range(1, 7).Select(i => AChanges * i / 8))
            .Where(k => k >= 1 && k <= AChanges)
            .Distinct()
            .Order();

    /// <summary>Opens the store as the game would after a crash; the generation of the loaded game, or null when none is saved.</summary>
    private static int? LoadAfterKill(string ADir)
    {
        Game.Reset();
        try
        {
            using var store = SqliteKeyValueStore.InFolder(ADir);
            Game.Store = store;
            if (!Game.HasSavedGame())
            {
                return null;
            }
            Assert.True(SaveFixture.Continue(Characters), Game.LoadErrorReason);
            return LargeGame.CheckWhole(Characters);
        }
        finally
        {
            Game.Store = new MemoryKeyValueStore();
        }
    }

    /// <summary>The generation of every backup in the folder, newest first; each must load as one whole save.</summary>
    private static List<int> BackupsAfterKill(string ADir)
    {
        using var store = SqliteKeyValueStore.InFolder(ADir);
        var gens = new List<int>();
        foreach (var b in store.Backups)
        {
            Game.Reset();
            try
            {
                using var view = store.OpenBackup(b);
                Game.Store = view;
                Assert.True(SaveFixture.Continue(Characters), Game.LoadErrorReason);
                gens.Add(LargeGame.CheckWhole(Characters));
            }
            finally
            {
                Game.Store = new MemoryKeyValueStore();
            }
        }
        return gens;
    }

    /// <summary>
    /// Runs the child to save <paramref name="ASaves"/> generations from <paramref name="AFirst"/>
    /// into <paramref name="ADir"/>, killed before change <paramref name="AKillAt"/> of the last save.
    /// </summary>
    private static (int Changes, bool Killed, bool Journal) Run(string ADir, int AFirst, int ASaves, int AKillAt = 0)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "IsleOfChains.SaveChild.dll"));
        info.ArgumentList.Add(ADir);
        foreach (var n in new[] { AFirst, Characters, ASaves })
        {
            info.ArgumentList.Add(n.ToString(CultureInfo.InvariantCulture));
        }
        if (AKillAt > 0)
        {
            info.ArgumentList.Add(AKillAt.ToString(CultureInfo.InvariantCulture));
        }
        using var p = Process.Start(info)!;
        var error = p.StandardError.ReadToEndAsync();
        // Read beside the wait: a child that hangs keeps its output open, and a read to its end would wait with it.
        var output = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(Bounded.Wait))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the child hung");
        }
        var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var killed = p.ExitCode == 128 + 9;
        Assert.True(killed || p.ExitCode == 0, $"the child failed ({p.ExitCode}): {error.Result}");
        Assert.Equal(killed ? ASaves - 1 : ASaves, lines.Length);
        var changes = lines.Length == 0 ? 0 : int.Parse(lines[^1].Split(' ')[^1], CultureInfo.InvariantCulture);
        var journal = File.Exists(Path.Combine(ADir, SqliteKeyValueStore.FileName) + "-journal");
        return (changes, killed, journal);
    }
}
