/*
 * Wraps another key-value store and forwards each call to it unchanged; only Write does more,
 * adding its duration to a list that callers read afterwards.
 */
using System.Diagnostics;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Sim;

/// <summary>The game's store with the time of every save noted, to tell saving apart from playing.</summary>
public sealed class TimedStore(IKeyValueStore inner) : IKeyValueStore
{
    /// <summary>
    /// One entry per completed Write, in milliseconds and in call order; nothing here clears it.
    /// </summary>
    public List<double> SaveMs { get; } = [];

    public bool IsEmpty => inner.IsEmpty;

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => inner.GetInt(AKey, ADefault);

    public string GetString(ReadOnlySpan<char> AKey, string ADefault) => inner.GetString(AKey, ADefault);

    public bool HasKey(ReadOnlySpan<char> AKey) => inner.HasKey(AKey);

    public void Reserve(int AEntries) => inner.Reserve(AEntries);

    public void Write(Action<IKeyValueWriter> ASave)
    {
        var t = Stopwatch.GetTimestamp();
        inner.Write(ASave);
        // Reached only when the inner write returns, so a save that throws leaves no entry.
        SaveMs.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
    }

    public string? SetAside() => inner.SetAside();

    public void Delete() => inner.Delete();

    public void Dispose() => inner.Dispose();
}
