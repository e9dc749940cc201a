using System.Diagnostics;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Sim;

/// <summary>
/// The game's store with every save's write timed, to tell saving apart from playing. A write may
/// run on the save's worker while the game plays on: its times are kept under a lock.
/// </summary>
public sealed class TimedStore(IKeyValueStore inner) : IKeyValueStore
{
    private readonly List<TimedWrite> writes = [];

    /// <summary>One save's write, in <see cref="Stopwatch"/> timestamps; <see cref="End"/> is 0 while it runs.</summary>
    public readonly record struct TimedWrite(long Start, long End)
    {
        public double Ms => End == 0 ? 0 : Stopwatch.GetElapsedTime(Start, End).TotalMilliseconds;
    }

    /// <summary>The writes begun so far, the one under way included.</summary>
    public List<TimedWrite> Writes()
    {
        lock (writes)
        {
            return [.. writes];
        }
    }

    /// <summary>Milliseconds of every finished write.</summary>
    public List<double> SaveMs() => Writes().Where(w => w.End != 0).Select(w => w.Ms).ToList();

    public bool IsEmpty => inner.IsEmpty;

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => inner.GetInt(AKey, ADefault);

    public string GetString(ReadOnlySpan<char> AKey, string ADefault) => inner.GetString(AKey, ADefault);

    public bool HasKey(ReadOnlySpan<char> AKey) => inner.HasKey(AKey);

    public void Reserve(int AEntries) => inner.Reserve(AEntries);

    public void Write(Action<IKeyValueWriter> ASave)
    {
        int at;
        lock (writes)
        {
            at = writes.Count;
            writes.Add(new TimedWrite(Stopwatch.GetTimestamp(), 0));
        }
        try
        {
            inner.Write(ASave);
        }
        finally
        {
            lock (writes)
            {
                writes[at] = writes[at] with { End = Stopwatch.GetTimestamp() };
            }
        }
    }

    public string? SetAside() => inner.SetAside();

    public void Delete() => inner.Delete();

    public void Dispose() => inner.Dispose();
}
