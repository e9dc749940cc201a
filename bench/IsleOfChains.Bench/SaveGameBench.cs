using BenchmarkDotNet.Attributes;
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;

namespace IsleOfChains.Bench;

/// <summary>
/// The worst saved game: 2000 characters holding goods at all ten levels and a full chronicle, 348,373 entries,
/// written to and read from the SQLite store on disk. The Store* pair measures the store alone
/// (keys made beforehand); the Game* pair the whole of SaveGame and LoadGame.
/// </summary>
[MemoryDiagnoser]
public class SaveGameBench
{
    private const int Characters = 2000;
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
        keys = [.. Keys()];
        // 2000 × (46 fields + 1 + 12 lists × 10 levels) + 148 game-wide entries, then the chronicle:
        // 32 of the player's record and counts, 7 per death (1999), 5 per tournament (40).
        if (keys.Length != 334_148 + 32 + (1999 * 7) + (40 * 5))
        {
            throw new InvalidOperationException("expected 348,373 entries, got " + keys.Length);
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
