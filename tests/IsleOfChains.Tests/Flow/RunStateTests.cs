using System.Reflection;
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Flow;

/// <summary>One reset clears the whole run, so no test inherits anything from the one before it.</summary>
public sealed class RunStateTests
{
    private static readonly Assembly[] GameAssemblies = [typeof(Game).Assembly, typeof(MainMenu).Assembly, typeof(IsleOfChains.Ui.Widget).Assembly];

    // Every static of the game that can change: fields that are neither const nor readonly, and auto properties.
    private static List<FieldInfo> StaticFields() =>
        GameAssemblies.SelectMany(a => a.GetTypes())
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly && (!f.Name.StartsWith('<') || f.Name.EndsWith("k__BackingField", StringComparison.Ordinal)))
            .ToList();

    // Every field of the run, which the rule book's static names forward to.
    private static FieldInfo[] RunFields() => typeof(RunState).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static void Change(FieldInfo f, object? owner)
    {
        switch (f.GetValue(owner))
        {
            case string:
                f.SetValue(owner, "changed");
                break;
            case bool b:
                f.SetValue(owner, !b);
                break;
            case int i:
                f.SetValue(owner, i + 7);
                break;
        }
    }

    // Values that say the same: equal simple values, or objects of the same kind (a fresh one each time).
    private static object? Shape(object? v) => v switch
    {
        null => null,
        string or bool or int or long or ulong or float or double or Enum => v,
        _ => v.GetType(),
    };

    private sealed class FakeAdverts : IAdvertising
    {
        private readonly NoAdvertising none = new();

        public void Initialize()
        {
        }

        public IInterstitialAd CreateInterstitial() => none.CreateInterstitial();

        public IRewardedAd CreateRewarded() => none.CreateRewarded();

        public AdRequest CreateRequest() => none.CreateRequest();
    }

    [Fact]
    public void After_one_reset_every_static_of_the_game_is_as_at_program_start()
    {
        Game.Reset();
        var statics = StaticFields();
        var run = RunFields();
        Assert.Contains(run, f => f.Name == "SoundOn");
        var start = statics.ToDictionary(f => f, f => Shape(f.GetValue(null)));
        var runStart = run.ToDictionary(f => f, f => Shape(f.GetValue(Game.Run)));

        FlowFixture.ToFirstDay();
        foreach (var f in statics)
        {
            Change(f, null);
        }
        foreach (var f in run)
        {
            Change(f, Game.Run);
        }
        MainMenu.NeedLoadParam = LoadParams.ArenaBattle;
        loading.LastStoreError = "disk full";
        AdSettings.Service = new FakeAdverts();
        Fights.Formed = [];
        Game.LoadErrorReason = "refused";

        Game.Reset();

        foreach (var f in statics)
        {
            Assert.True(Equals(start[f], Shape(f.GetValue(null))), $"{f.DeclaringType?.Name}.{f.Name} is {f.GetValue(null)} after the reset, {start[f]} at start");
        }
        foreach (var f in run)
        {
            Assert.True(Equals(runStart[f], Shape(f.GetValue(Game.Run))), $"RunState.{f.Name} is {f.GetValue(Game.Run)} after the reset, {runStart[f]} at start");
        }
    }

    // A store whose write breaks as a fault of the game would, not as a full or read-only disk.
    private sealed class BrokenStore : IKeyValueStore
    {
        public bool IsEmpty => true;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => ADefault;

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => ADefault;

        public bool HasKey(ReadOnlySpan<char> AKey) => false;

        public void Write(Action<IKeyValueWriter> ASave) => throw new InvalidOperationException("broken write");

        public string? SetAside() => null;

        public void Dispose()
        {
        }
    }

    [Fact]
    public void A_reset_after_a_worker_write_that_broke_still_clears_the_whole_run()
    {
        FlowFixture.ToFirstDay();
        Game.Store = new BrokenStore();
        Assert.True(Game.TrySaveGame(AWait: false));
        MainMenu.LANG = "RUS";

        // A test that failed while its save was on the worker leaves just this behind.
        Game.Reset();

        Assert.IsType<MemoryKeyValueStore>(Game.Store);
        Assert.Equal("ENG", MainMenu.LANG);
        Assert.Null(Game.GE);
        Assert.True(Game.FinishSave());
    }
}
