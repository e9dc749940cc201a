using System.Diagnostics;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Sim;

/// <summary>
/// The game's store with the time of every save noted, to tell saving apart from playing. A save
/// may be written on a worker while play goes on, so the times are kept under a lock.
/// </summary>
public sealed class TimedStore(IKeyValueStore inner) : IKeyValueStore
{
    private readonly List<double> saveMs = [];

    /// <summary>How many saves have been written so far.</summary>
    public int SaveCount
    {
        get
        {
            lock (saveMs)
            {
                return saveMs.Count;
            }
        }
    }

    /// <summary>The time the saves from number <paramref name="first"/> on took together, in milliseconds.</summary>
    public double SaveTimeFrom(int first)
    {
        lock (saveMs)
        {
            var ms = 0.0;
            for (var i = first; i < saveMs.Count; i++)
            {
                ms += saveMs[i];
            }
            return ms;
        }
    }

    /// <summary>The times of the saves written so far, in milliseconds, oldest first.</summary>
    public double[] SaveTimes()
    {
        lock (saveMs)
        {
            return [.. saveMs];
        }
    }

    public bool IsEmpty => inner.IsEmpty;

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => inner.GetInt(AKey, ADefault);

    public string GetString(ReadOnlySpan<char> AKey, string ADefault) => inner.GetString(AKey, ADefault);

    public bool HasKey(ReadOnlySpan<char> AKey) => inner.HasKey(AKey);

    public void Reserve(int AEntries) => inner.Reserve(AEntries);

    public void Write(Action<IKeyValueWriter> ASave)
    {
        var t = Stopwatch.GetTimestamp();
        inner.Write(ASave);
        var ms = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        lock (saveMs)
        {
            saveMs.Add(ms);
        }
    }

    public string? SetAside() => inner.SetAside();

    public void Delete() => inner.Delete();

    public void Dispose() => inner.Dispose();
}
