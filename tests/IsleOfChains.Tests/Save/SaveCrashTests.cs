using System.Diagnostics;
using System.Globalization;
using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;
using Xunit.Abstractions;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A child process saves a 2000-character game over and over and is killed at many different
/// moments; after every kill the store holds one whole save, the last one finished or the one
/// being written, never a mix and never nothing once something was saved.
/// </summary>
[Collection("Game")]
public sealed class SaveCrashTests(ITestOutputHelper AOutput) : IDisposable
{
    private const int Characters = 2000;
    private const int Kills = 24;
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        Game.Reset();
        folder.Dispose();
    }

    [Fact]
    public void A_save_killed_at_any_moment_leaves_the_previous_game_or_the_new_one_whole()
    {
        var path = folder.File(SqliteKeyValueStore.FileName);
        var known = -1;
        var midWrite = 0;
        var newer = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var first = (kill + 1) * 1000;
            var (printed, journal) = RunAndKill(first, kill);
            midWrite += journal ? 1 : 0;

            Game.Reset();
            using var store = new SqliteKeyValueStore(path);
            Game.Store = store;
            if (known < 0 && printed < 0 && !Game.HasSavedGame())
            {
                continue;
            }
            Assert.True(SaveFixture.Continue(Characters), Game.LoadErrorReason);
            var gen = LargeGame.CheckWhole(Characters);

            // Either the last save the child reported, or the one after it that had committed
            // when the kill came; before any report, the previous run's game or this run's first.
            int[] allowed = printed >= 0 ? [printed, printed + 1] : [known, first];
            Assert.Contains(gen, allowed);
            newer += printed >= 0 && gen == printed + 1 ? 1 : 0;
            known = gen;
            Game.Store = new MemoryKeyValueStore();
        }
        AOutput.WriteLine($"{Kills} kills, {midWrite} inside a transaction, {newer} after a commit not yet reported.");
        Assert.True(known > 0, "the child never saved");
        Assert.True(midWrite > 0, "no kill landed inside a save");
    }

    /// <summary>Starts the child, kills it after a delay that differs from run to run; returns the last save it reported.</summary>
    private (int Printed, bool Journal) RunAndKill(int first, int kill)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "IsleOfChains.SaveChild.dll");
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { child, folder.Path, first.ToString(CultureInfo.InvariantCulture), Characters.ToString(CultureInfo.InvariantCulture) })
        {
            info.ArgumentList.Add(a);
        }
        var printed = -1;
        using var ready = new ManualResetEventSlim();
        using var commit = new ManualResetEventSlim();
        using var p = new Process { StartInfo = info };
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data == "ready")
            {
                ready.Set();
            }
            else if (e.Data?.StartsWith("commit ", StringComparison.Ordinal) == true)
            {
                commit.Set();
            }
            else if (e.Data?.StartsWith("saved ", StringComparison.Ordinal) == true)
            {
                Volatile.Write(ref printed, int.Parse(e.Data[6..], CultureInfo.InvariantCulture));
            }
        };
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        // A third of the runs are killed at a time counted from the start (some before the first
        // save, most amid setting entries); the others just after a save has set its entries,
        // 0 to 30 ms on, which spreads the kills over packing, writing and committing.
        if (kill % 3 == 0)
        {
            Thread.Sleep(150 + (kill * 53 % 500));
        }
        else
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), "the child did not start");
            commit.Reset();
            Assert.True(commit.Wait(TimeSpan.FromSeconds(30)), "the child did not save");
            var wait = Stopwatch.StartNew();
            var delay = kill * 7 % 31;
            while (wait.ElapsedMilliseconds < delay)
            {
                Thread.SpinWait(100);
            }
        }
        var seen = Volatile.Read(ref printed);
        p.Kill(entireProcessTree: true);
        p.WaitForExit();
        var journal = File.Exists(folder.File(SqliteKeyValueStore.FileName) + "-journal");
        // A line written just before the kill may arrive late; the later of the two counts.
        return (Math.Max(seen, Volatile.Read(ref printed)), journal);
    }
}
