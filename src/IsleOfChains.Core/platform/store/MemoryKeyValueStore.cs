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
            ASave(map);
        }
        catch
        {
            // Undoes overwritten values and added entries alike, then lets the caller see the
            // original exception.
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
        // The list takes the map object itself, not a copy, so the store must continue on a new
        // one.
        SetAsideMaps.Add(map);
        map = new KeyValueMap();
        return "memory #" + SetAsideMaps.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Delete() => map = new KeyValueMap();

    public void Dispose()
    {
    }
}
