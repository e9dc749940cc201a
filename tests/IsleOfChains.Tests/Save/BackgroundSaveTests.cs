using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A save that need not wait is copied within the frame and written on a worker, whatever the
/// island's size: what is written is the game as it was copied, a failure there is reported as a failed
/// save is, and a save asked for during a write waits for it.
/// </summary>
public sealed class BackgroundSaveTests : IDisposable
{
    private const int Big = 1000;

    public void Dispose()
    {
        Game.Reset();
    }

    [Fact]
    public void The_worker_writes_the_game_as_copied_though_play_changes_it_meanwhile()
    {
        LargeGame.Build(Big);
        LargeGame.Mark(2);
        var expected = SaveFixture.Record(Game.SaveGame);
        var store = new GatedStore();
        Game.Store = store;

        Assert.True(Game.TrySaveGame(AWait: false));
        Assert.True(Game.IsSaving);
        // Play goes on while the write waits for the disk.
        Change(Game.GE!);
        store.Open();

        Assert.True(Game.FinishSave(), Game.StoreFailure);
        Assert.Equal(expected, store.Entries);
        Assert.NotEqual(expected, SaveFixture.Record(Game.SaveGame));
    }

    [Theory]
    [InlineData(Big)]
    [InlineData(50)]
    public void A_write_failing_on_the_worker_is_told_once_and_asked_about_before_leaving(int characters)
    {
        LargeGame.Build(characters);
        LargeGame.Mark(1);
        var store = new GatedStore { Full = true };
        store.Open();
        Game.Store = store;

        Game.TrySaveGame(AWait: false);
        Assert.True(SpinWait.SpinUntil(() => !Game.IsSaving, Bounded.Wait), "the write did not end");

        Assert.NotNull(Game.TakeStoreNotice());
        Assert.Null(Game.TakeStoreNotice());
        Assert.NotNull(Game.StoreFailure);
        Assert.NotNull(Game.LeaveQuestion());

        // The disk has room again: the next save clears the failure.
        store.Full = false;
        Assert.True(Game.TrySaveGame(AWait: false));
        Assert.True(Game.FinishSave());
        Assert.Null(Game.LeaveQuestion());
        Assert.Equal(1, store.Writes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_save_asked_for_while_one_is_writing_waits_for_it_and_then_writes_the_newer_game(bool leaving)
    {
        LargeGame.Build(Big);
        LargeGame.Mark(1);
        var store = new GatedStore();
        Game.Store = store;
        Assert.True(Game.TrySaveGame(AWait: false));
        Game.GE!.Characters[0].Money = 4321;

        // Another tournament's end, or leaving for the menu (which writes at once).
        var second = Task.Run(() => Game.TrySaveGame(AWait: leaving));
        Assert.NotSame(second, await Task.WhenAny(second, Task.Delay(200)));
        store.Open();
        Assert.True(await Task.WhenAny(second, Task.Delay(Bounded.Wait)) == second, "the second save never ended");
        Assert.True(await second);
        Assert.True(Game.FinishSave());

        Assert.Equal(2, store.Writes);
        Assert.Equal(1, store.MostAtOnce);
        Assert.Contains(("GC_0_31", "4321"), store.Entries);
    }

    [Fact]
    public void Leaving_for_the_menu_waits_for_the_write_then_stores_on_disk_a_game_that_loads()
    {
        using var folder = new TempFolder();
        LargeGame.Build(Big);
        LargeGame.Mark(3);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);

        Assert.True(Game.TrySaveGame(AWait: false));
        Assert.True(Game.FinishSave(), Game.StoreFailure);
        Game.Store.Dispose();
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);

        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);
        Assert.Equal(3, LargeGame.CheckWhole(Big));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(1250)]
    public void A_save_copied_a_share_at_a_time_stores_what_a_whole_save_stores(int budget)
    {
        var share = GameEngine.CharactersPerSaveStep(budget);
        LargeGame.Build(Big);
        LargeGame.Mark(2);
        // A good held above a character's count since its turn: the copy recounts it, as a save does.
        Game.GE!.Characters[5].CountOres[Game.MaxItem - 1] = 3;
        var expected = SaveFixture.Record(Game.SaveGame);
        Game.GE.Characters[5].MaxNumItem = 0;
        var store = new GatedStore();
        store.Open();
        Game.Store = store;

        var copy = Game.BeginSteppedSave()!;
        var copied = false;
        var calls = Bounded.Until(() => copied, Big, "the stepped save never finished copying", () => copied = copy.Step(budget));

        Assert.Equal((Big + share - 1) / share, calls);
        Assert.True(Game.FinishSave(), Game.StoreFailure);
        Assert.Equal(expected, store.Entries);
    }

    // Names, goods, money and the chronicle: everything a frame of play may touch.
    private static void Change(GameEngine ge)
    {
        foreach (var c in ge.Characters)
        {
            c.Name += "!";
            c.Money++;
            c.CountOres[0]++;
            c.Vital.Exp++;
        }
        ge.CurrentTurn++;
        ge.Chronicle.Deeds[0]++;
        ge.Chronicle.Tourments.Clear();
        ge.Chronicle.Deaths.RemoveAt(0);
    }

    /// <summary>A store in memory whose writes wait until opened, keeping what the last one wrote.</summary>
    private sealed class GatedStore : IKeyValueStore, IKeyValueWriter
    {
        private readonly ManualResetEventSlim gate = new();
        private int atOnce;

        public List<(string Key, string Value)> Entries { get; } = [];

        public volatile bool Full;

        public int Writes { get; private set; }

        public int MostAtOnce { get; private set; }

        public bool IsEmpty => Entries.Count == 0;

        public void Open() => gate.Set();

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => ADefault;

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => ADefault;

        public bool HasKey(ReadOnlySpan<char> AKey) => false;

        public void SetInt(ReadOnlySpan<char> AKey, int AValue) =>
            Entries.Add((AKey.ToString(), AValue.ToString(CultureInfo.InvariantCulture)));

        public void SetString(ReadOnlySpan<char> AKey, string AValue) => Entries.Add((AKey.ToString(), "\"" + AValue + "\""));

        public void Write(Action<IKeyValueWriter> ASave)
        {
            MostAtOnce = Math.Max(MostAtOnce, Interlocked.Increment(ref atOnce));
            try
            {
                // A test that failed before opening it must not leave the write (and every reset after it) waiting.
                if (!gate.Wait(Bounded.Wait))
                {
                    throw new TimeoutException("the store's gate was never opened");
                }
                if (Full)
                {
                    throw new IOException("disk full");
                }
                Entries.Clear();
                ASave(this);
                Writes++;
            }
            finally
            {
                Interlocked.Decrement(ref atOnce);
            }
        }

        public string? SetAside() => null;

        public void Dispose() => gate.Dispose();
    }
}
