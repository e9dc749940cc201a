/*
 * Keeps its entries in one KeyValueMap in memory and passes reads straight to it. Write brackets
 * the caller's save with change calls on that map, so a save that throws is reverted. SetAside,
 * Delete and RestoreBackup put another map in the field and do not clear the old one. Backups are
 * encoded copies of the map, newest first, which OpenBackup and RestoreBackup decode again.
 */
namespace IsleOfChains.Platform.Store;

/// <summary>A store that lives as long as the process: the tests' store, and the one a fresh holder starts with.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private KeyValueMap map = new();

    /// <summary>What <see cref="SetAside"/> took out, oldest first.</summary>
    public List<KeyValueMap> SetAsideMaps { get; } = [];

    public bool IsEmpty => map.Count == 0;

    /// <summary>The entries, in the order their keys were first written.</summary>
    public KeyValueMap Map => map;

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => map.GetInt(AKey, ADefault);

    public string GetString(ReadOnlySpan<char> AKey, string ADefault) => map.GetString(AKey, ADefault);

    public bool HasKey(ReadOnlySpan<char> AKey) => map.HasKey(AKey);

    public void Reserve(int AEntries) => map.Reserve(AEntries);

    public void Write(Action<IKeyValueWriter> ASave)
    {
        map.BeginChanges();
        try
        {
            map.BeginWrite();
            ASave(map);
            map.EndWrite();
        }
        catch
        {
            // The revert comes before the rethrow, so the caller sees the exception with the
            // changes already undone; Accept is reached only after EndWrite has returned.
            map.Revert();
            throw;
        }
        map.Accept();
    }

    public string? SetAside()
    {
        if (map.Count == 0)
        {
            return null;
        }
        SetAsideMaps.Add(map);
        // The list now holds the old map object itself, so later writes need a new one or they
        // would alter what was set aside.
        map = new KeyValueMap();
        return "memory #" + SetAsideMaps.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Delete()
    {
        map = new KeyValueMap();
        backups.Clear();
    }

    private readonly List<(StoreBackup Backup, byte[] Block)> backups = [];
    private int backupsMade;

    public IReadOnlyList<StoreBackup> Backups => backups.ConvertAll(b => b.Backup);

    public bool KeepBackup(int ADay)
    {
        if (map.Count == 0)
        {
            return false;
        }
        // A second backup on one day replaces the first. The counter only rises, so a replacement
        // for "#2" may be named "#3", and no name is used twice.
        backups.RemoveAll(b => b.Backup.Day == ADay);
        backupsMade++;
        backups.Insert(0, (new StoreBackup(ADay, "memory backup #" + backupsMade.ToString(System.Globalization.CultureInfo.InvariantCulture)), KeyValueCodec.Encode(map)));
        if (backups.Count > StoreBackups.Kept)
        {
            backups.RemoveRange(StoreBackups.Kept, backups.Count - StoreBackups.Kept);
        }
        return true;
    }

    public IKeyValueStore OpenBackup(StoreBackup ABackup)
    {
        var view = new MemoryKeyValueStore();
        view.map = KeyValueCodec.Decode(Block(ABackup));
        return view;
    }

    public void RestoreBackup(StoreBackup ABackup)
    {
        // Decoding comes first: if the backup is unknown or its block cannot be decoded, the
        // exception leaves the current map in place.
        var copy = KeyValueCodec.Decode(Block(ABackup));
        SetAside();
        map = copy;
    }

    /// <summary>Damages a backup's block, as a bad disk would; for the tests of recovery.</summary>
    public void DamageBackup(StoreBackup ABackup)
    {
        var b = Block(ABackup);
        b[b.Length / 2] ^= 0x5A;
    }

    /// <summary>
    /// Find returns a default tuple when nothing matches, so its null Block is what signals an
    /// unknown backup. Records compare by value, so an equal day and location are enough to match.
    /// </summary>
    private byte[] Block(StoreBackup ABackup) =>
        backups.Find(b => b.Backup == ABackup).Block ?? throw new IOException("No backup " + ABackup.Location + ".");

    public void Dispose()
    {
    }
}
