using IsleOfChains.Desktop;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// The program's end waits for a save still being written on its worker (a tournament's) before it
/// closes the store, for a bounded time; a write that outlasts the bound is left to run, never closed under.
/// </summary>
public sealed class ExitWaitsForSaveTests : IDisposable
{
    public ExitWaitsForSaveTests() => Game.Reset();

    public void Dispose() => Game.Reset();

    /// <summary>A store whose writes wait at a gate; it notes whether it was closed while one ran.</summary>
    private sealed class GateStore : IKeyValueStore
    {
        private readonly MemoryKeyValueStore inner = new();
        private int writing;

        public readonly ManualResetEventSlim Gate = new(false);
        public readonly ManualResetEventSlim Entered = new(false);
        public bool Fails;
        public int Saves;
        public bool Disposed;
        public bool DisposedWhileWriting;

        public bool IsEmpty => inner.IsEmpty;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => inner.GetInt(AKey, ADefault);

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => inner.GetString(AKey, ADefault);

        public bool HasKey(ReadOnlySpan<char> AKey) => inner.HasKey(AKey);

        public void Write(Action<IKeyValueWriter> ASave)
        {
            Interlocked.Increment(ref writing);
            try
            {
                Entered.Set();
                Assert.True(Gate.Wait(Bounded.Wait), "the gate was never opened");
                if (Fails)
                {
                    throw new IOException("disk full");
                }
                inner.Write(ASave);
                Saves++;
            }
            finally
            {
                Interlocked.Decrement(ref writing);
            }
        }

        public string? SetAside() => inner.SetAside();

        public void Dispose()
        {
            DisposedWhileWriting |= Volatile.Read(ref writing) > 0;
            Disposed = true;
        }
    }

    // The fixture's game, its save begun on the worker and waiting at the store's gate.
    private static GateStore SavingOnWorker()
    {
        SaveFixture.BuildGame();
        var store = new GateStore();
        Game.Store = store;
        Assert.True(Game.TrySaveGame(AWait: false));
        Assert.True(store.Entered.Wait(Bounded.Wait), "the save did not start");
        return store;
    }

    [Fact]
    public void A_save_still_being_written_when_the_program_ends_is_waited_for_then_the_store_closed()
    {
        var store = SavingOnWorker();
        var warnings = new List<string>();
        _ = Task.Delay(300).ContinueWith(_ => store.Gate.Set(), TaskScheduler.Default);

        Program.CloseStore(Bounded.Wait, warnings.Add);

        Assert.Equal(1, store.Saves);
        Assert.True(store.Disposed);
        Assert.False(store.DisposedWhileWriting);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_save_that_outlasts_the_bound_is_left_to_run_and_said_so()
    {
        var store = SavingOnWorker();
        var warnings = new List<string>();

        Program.CloseStore(TimeSpan.FromMilliseconds(200), warnings.Add);

        Assert.False(store.Disposed);
        Assert.Single(warnings);
        Assert.Contains("still being stored", warnings[0], StringComparison.Ordinal);
        store.Gate.Set();
        Assert.True(Game.FinishSave());
        Assert.Equal(1, store.Saves);
    }

    [Fact]
    public void A_save_that_fails_as_the_program_ends_is_told()
    {
        var store = SavingOnWorker();
        store.Fails = true;
        store.Gate.Set();
        var warnings = new List<string>();

        Program.CloseStore(Bounded.Wait, warnings.Add);

        Assert.True(store.Disposed);
        Assert.Equal(["The game could not be stored: disk full"], warnings);
    }
}
