using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;

namespace IsleOfChains.Tests.Screens;

/// <summary>
/// Continue on an island too big to be made within a frame reads the stored game on the save's
/// worker behind the loading scene's bar: the frames go on meanwhile, and a refusal comes back to
/// the menu with its reason.
/// </summary>
public sealed class ContinueOnWorkerTests
{
    private const int Island = 2500;

    public ContinueOnWorkerTests() => Game.Reset();

    [Fact]
    public void A_big_islands_continue_is_read_while_the_loading_frames_go_on_and_plays_on_the_day()
    {
        var gate = new GateStore(StoredIsland());
        Game.Store = gate;
        var d = new SceneDriver();
        Assert.True(d.Shown("Continue"));

        gate.Close();
        d.Tap("Continue");
        d.Frames(60);

        Assert.Equal(IsleOfChains.Screens.loading.SceneName, d.Active.Name);
        Assert.True(Game.IsLoading, "the game was read within the tap's frame");
        gate.Open();
        d.FramesUntilWorkerDone(() => d.Host.Active?.Index == 2);
        Assert.Equal(Island, Game.GE!.Characters.Length);
        Assert.Equal("Character 7", Game.GE.Characters[7].Name);
    }

    // The read may end before the loading scene's first look at it (a damaged entry near the
    // start, a fast disk, frames of a sixtieth of a second) or while its frames go on.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_big_islands_damaged_save_is_refused_back_on_the_menu_with_its_reason(bool readEndsBeforeTheBar)
    {
        var stored = StoredIsland();
        // A character dressed in an item level that does not exist: a damaged save.
        var damaged = new MemoryKeyValueStore();
        damaged.Write(w =>
        {
            for (var k = 0; k < stored.Map.Count; k++)
            {
                var key = stored.Map.KeyAt(k);
                var (i, str) = stored.Map.ValueAt(k);
                if (key.SequenceEqual("GC_2_19"))
                {
                    w.SetInt(key, 42);
                }
                else if (str == null)
                {
                    w.SetInt(key, i);
                }
                else
                {
                    w.SetString(key, str);
                }
            }
        });
        var gate = new GateStore(damaged);
        Game.Store = gate;
        var d = new SceneDriver();

        if (!readEndsBeforeTheBar)
        {
            gate.Close();
        }
        d.Tap("Continue");
        if (readEndsBeforeTheBar)
        {
            Assert.True(SpinWait.SpinUntil(() => !Game.IsLoading, Bounded.Wait), "the read never ended");
        }
        else
        {
            d.Frames(60);
            Assert.True(Game.IsLoading, "the read ended behind a closed gate");
            gate.Open();
        }
        d.FramesUntilWorkerDone(() => d.Active.Name != IsleOfChains.Screens.loading.SceneName && !Game.IsLoading);

        Assert.IsType<IsleOfChains.Screens.MainMenu>(d.Active);
        Assert.Null(Game.GE);
        Assert.True(d.Shown("LoadErrorPlate"));
    }

    private static MemoryKeyValueStore StoredIsland()
    {
        LargeGame.Build(Island);
        var store = new MemoryKeyValueStore();
        Game.Store = store;
        Game.SaveGame();
        var settings = Game.Settings;
        Game.Reset();
        Game.Settings = settings;
        return store;
    }

    // Holds every read of a character's entries while closed, as a slow disk would.
    private sealed class GateStore(MemoryKeyValueStore inner) : IKeyValueStore
    {
        private readonly ManualResetEventSlim open = new(true);

        public void Close() => open.Reset();

        public void Open() => open.Set();

        private void Pass(ReadOnlySpan<char> key)
        {
            if (key.StartsWith("GC_1", StringComparison.Ordinal))
            {
                Assert.True(open.Wait(Bounded.Wait), "the gate was never opened");
            }
        }

        public bool IsEmpty => inner.IsEmpty;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault)
        {
            Pass(AKey);
            return inner.GetInt(AKey, ADefault);
        }

        public string GetString(ReadOnlySpan<char> AKey, string ADefault)
        {
            Pass(AKey);
            return inner.GetString(AKey, ADefault);
        }

        public bool HasKey(ReadOnlySpan<char> AKey) => inner.HasKey(AKey);

        public void Write(Action<IKeyValueWriter> ASave) => inner.Write(ASave);

        public string? SetAside() => inner.SetAside();

        public void Delete() => inner.Delete();

        public void Dispose() => open.Dispose();
    }
}
