using BenchmarkDotNet.Attributes;
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;

namespace IsleOfChains.Bench;

/// <summary>
/// The worst saved game: 500 characters (the largest stored within the frame), 2000 (the menu's
/// largest island) or 20,000 (the largest custom island) holding goods at all ten levels and a full chronicle, 348,376 or 3,480,376 entries,
/// written to and read from the SQLite store on disk. With <see cref="Month"/> the island is as a
/// month of play leaves it: three rivals in four dead for good, so they store their five fields.
/// The Store* pair measures the store alone (keys made beforehand); the Game* ones the whole of
/// SaveGame and LoadGame, the share of a save that stays within the frame, and a game's first
/// save, into a store that holds nothing yet.
/// </summary>
[MemoryDiagnoser]
public class SaveGameBench
{
    [Params(500, 2000, 20_000)]
    public int Characters { get; set; } = 2000;

    [Params(false, true)]
    public bool Month { get; set; }

    private string folder = "";
    private string[] keys = [];
    private SqliteKeyValueStore? store;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "ioc-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        LargeGame.Build(Characters);
        LargeGame.Mark(1);
        if (Month)
        {
            for (var i = 1; i < Characters; i++)
            {
                if (i % 4 != 0)
                {
                    var c = Game.GE!.Characters[i];
                    c.isDead = c.isAbsDead = c.isDeadSorted = true;
                }
            }
        }
        keys = [.. Keys()];
        // Characters × (46 fields + 1 + 12 lists × 10 levels) + 148 game-wide entries, then the chronicle:
        // 32 of the player's record and counts, 7 per death (every rival), 5 per tournament (40), the
        // counts of its foes and days (none); last the variant's 3.
        var dead = Month ? Characters - 1 - ((Characters - 1) / 4) : 0;
        var expected = (Characters * 167) - (dead * 162) + 148 + 32 + ((Characters - 1) * 7) + (LargeGame.Tourments * 5) + 2 + 3;
        if (keys.Length != expected)
        {
            throw new InvalidOperationException("expected " + expected + " entries, got " + keys.Length);
        }
        store = SqliteKeyValueStore.InFolder(folder);
        Game.Store = store;
        Game.SaveGame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store?.Dispose();
        Directory.Delete(folder, true);
    }

    [Benchmark]
    public void StoreWrite() => store!.Write(w =>
    {
        for (var k = 0; k < keys.Length; k++)
        {
            w.SetInt(keys[k], k);
        }
    });

    [Benchmark]
    public int StoreRead()
    {
        using var fresh = SqliteKeyValueStore.InFolder(folder);
        var sum = 0;
        foreach (var key in keys)
        {
            sum += fresh.GetInt(key, 0);
        }
        return sum;
    }

    [Benchmark]
    public void GameSave()
    {
        Game.Store = store!;
        Game.SaveGame();
    }

    /// <summary>
    /// What the frame that ends a tournament pays: at 2000 the whole save, above it the copy only,
    /// the write going on on a worker (waited for after the iteration, outside the measurement).
    /// </summary>
    [Benchmark]
    public bool GameSaveFrame()
    {
        Game.Store = store!;
        return Game.TrySaveGame(AWait: false);
    }

    [IterationCleanup(Target = nameof(GameSaveFrame))]
    public void WaitForTheWrite() => Game.FinishSave();

    private string firstFolder = "";

    [IterationSetup(Target = nameof(GameFirstSave))]
    public void FreshStore()
    {
        firstFolder = Path.Combine(folder, "first");
        if (Directory.Exists(firstFolder))
        {
            Directory.Delete(firstFolder, true);
        }
        Game.Store = SqliteKeyValueStore.InFolder(firstFolder);
        // As a new game makes room while it is set up.
        Game.ReserveSaveRoom();
    }

    /// <summary>The first save of a new game: every entry new to the store, the file made.</summary>
    [Benchmark]
    public void GameFirstSave() => Game.SaveGame();

    [IterationCleanup(Target = nameof(GameFirstSave))]
    public void DropFreshStore()
    {
        Game.Store.Dispose();
        Game.Store = store!;
    }

    [Benchmark]
    public bool GameLoad()
    {
        using var fresh = SqliteKeyValueStore.InFolder(folder);
        Game.Store = fresh;
        Game.GE = new GameEngine(Characters);
        var ok = Game.LoadGame();
        Game.Store = store!;
        return ok;
    }

    /// <summary>Every key of the save, in the order the game writes them.</summary>
    private static List<string> Keys()
    {
        var recorder = new MemoryKeyValueStore();
        Game.Store = recorder;
        Game.SaveGame();
        var keys = new List<string>(recorder.Map.Count);
        for (var k = 0; k < recorder.Map.Count; k++)
        {
            keys.Add(recorder.Map.KeyAt(k).ToString());
        }
        return keys;
    }
}
