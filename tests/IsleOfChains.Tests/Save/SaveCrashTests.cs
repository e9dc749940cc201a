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
/// previous one or the one being written, never a mix and never nothing once something was saved.
/// </summary>
[Collection("Game")]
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
        var journals = 0;
        foreach (var at in Points(changes))
        {
            var dir = folder.File("kill-" + at.ToString(CultureInfo.InvariantCulture));
            var child = Run(dir, 1000, 1, at);
            Assert.True(child.Killed, $"the first save ended before change {at} of {changes}");
            journals += child.Journal ? 1 : 0;

            var gen = LoadAfterKill(dir);
            Assert.True(gen is null or 1000, $"killed at change {at}: generation {gen}");
        }
        AOutput.WriteLine($"first save: {changes} changes, {journals} kills left a journal");
        Assert.True(journals > 0, "no kill landed inside the transaction");
    }

    [Fact]
    public void A_save_killed_at_any_point_of_its_write_leaves_the_previous_game_or_the_new_one_whole()
    {
        var dir = folder.File("game");
        var changes = Run(dir, 1, 2).Changes;
        var known = 2;
        var generation = 100;
        var journals = 0;
        var newer = 0;
        foreach (var at in Points(changes))
        {
            generation++;
            var child = Run(dir, generation, 1, at);
            Assert.True(child.Killed, $"the save ended before change {at} of {changes}");
            journals += child.Journal ? 1 : 0;

            var gen = LoadAfterKill(dir);
            Assert.NotNull(gen);
            Assert.True(gen == known || gen == generation, $"killed at change {at}: generation {gen}, {known} before");
            newer += gen == generation ? 1 : 0;
            known = gen.Value;
        }

        // Killed after a save's last change, before its caller heard of it: the new game stays.
        var after = Run(dir, generation + 1, 2, 1);
        Assert.True(after.Killed, "the second save ended before its first change");
        Assert.Equal(generation + 1, LoadAfterKill(dir));
        AOutput.WriteLine($"save over a game: {changes} changes, {journals} kills left a journal, {newer} kept the new game");
        Assert.True(journals > 0, "no kill landed inside the transaction");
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
        var output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(60)), "the child hung");
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var killed = p.ExitCode == 128 + 9;
        Assert.True(killed || p.ExitCode == 0, $"the child failed ({p.ExitCode}): {error.Result}");
        Assert.Equal(killed ? ASaves - 1 : ASaves, lines.Length);
        var changes = lines.Length == 0 ? 0 : int.Parse(lines[^1].Split(' ')[^1], CultureInfo.InvariantCulture);
        var journal = File.Exists(Path.Combine(ADir, SqliteKeyValueStore.FileName) + "-journal");
        return (changes, killed, journal);
    }
}
