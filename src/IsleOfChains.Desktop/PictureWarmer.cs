using System.Collections.Concurrent;
using IsleOfChains.Platform;

namespace IsleOfChains.Desktop;

/// <summary>
/// Paints pictures on worker threads, ahead of their showing, as the window asks for them: those a
/// screen shows now first, then those of the screens near it. The painted bytes wait here until the
/// main thread takes them for its textures (raylib allows no other thread). A picture whose texture
/// was let go is painted again when it is asked for again.
/// </summary>
internal sealed class PictureWarmer : IDisposable
{
    // A few painters are enough to keep ahead of the screens; each more holds a canvas and its
    // pixels at once (the memory's peak) and takes a core from the window's own start.
    private const int MaxPainters = 3;

    private readonly IPictureSource source;
    private readonly ConcurrentDictionary<string, PictureImage?> painted = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource stop = new();
    private readonly object gate = new();
    // Waiting to be painted: the shown ones first, each id once.
    private readonly LinkedList<string> now = new();
    private readonly LinkedList<string> ahead = new();
    private readonly HashSet<string> queued = new(StringComparer.Ordinal);
    private readonly SemaphoreSlim work = new(0);
    private readonly Task[] painters;
    private int painting;

    /// <param name="source">A painter that is safe to call from several threads.</param>
    /// <param name="painters">How many pictures are painted at once (by default one a core but the window's, at most three).</param>
    public PictureWarmer(IPictureSource source, int? painters = null)
    {
        this.source = source;
        var count = painters ?? Math.Clamp(Environment.ProcessorCount - 1, 1, MaxPainters);
        this.painters = [.. Enumerable.Range(0, count).Select(_ => Task.Run(PaintLoop))];
    }

    /// <summary>Nothing is waiting to be painted or being painted.</summary>
    public bool Idle
    {
        get
        {
            lock (gate)
            {
                return queued.Count == 0 && Volatile.Read(ref painting) == 0;
            }
        }
    }

    /// <summary>
    /// Asks for a picture: <paramref name="shown"/> for one a screen shows now, painted before any
    /// asked for ahead. An id already waiting or painted is not asked twice.
    /// </summary>
    public void Request(string id, bool shown)
    {
        lock (gate)
        {
            if (painted.ContainsKey(id))
            {
                return;
            }
            if (queued.Contains(id))
            {
                if (shown && ahead.Remove(id))
                {
                    now.AddLast(id);
                }
                return;
            }
            queued.Add(id);
            (shown ? now : ahead).AddLast(id);
        }
        work.Release();
    }

    /// <summary>Forgets the pictures asked for ahead and not begun (the screens near have changed).</summary>
    public void DropAhead()
    {
        lock (gate)
        {
            foreach (var id in ahead)
            {
                queued.Remove(id);
            }
            ahead.Clear();
        }
    }

    private async Task PaintLoop()
    {
        try
        {
            while (true)
            {
                await work.WaitAsync(stop.Token).ConfigureAwait(false);
                string id;
                lock (gate)
                {
                    var list = now.Count > 0 ? now : ahead;
                    if (list.First is not { } first)
                    {
                        continue;
                    }
                    id = first.Value;
                    list.RemoveFirst();
                    Interlocked.Increment(ref painting);
                }
                try
                {
                    painted[id] = source.Paint(id);
                }
                catch (Exception e) when (e is not OperationCanceledException)
                {
                    // Handed over as missing: the frame that shows it paints it and meets the fault there.
                    painted[id] = null;
                }
                finally
                {
                    lock (gate)
                    {
                        queued.Remove(id);
                        Interlocked.Decrement(ref painting);
                    }
                }
            }
        }
        catch (OperationCanceledException)
        {
            // The program is closing.
        }
    }

    /// <summary>The picture painted ahead for <paramref name="id"/>, handed over once; false when it is not ready.</summary>
    public bool TryTake(string id, out PictureImage? picture) => painted.TryRemove(id, out picture);

    /// <summary>Any one picture painted ahead and not yet taken, to be made a texture while the window waits.</summary>
    public bool TryTakeAny(out string id, out PictureImage? picture)
    {
        foreach (var key in painted.Keys)
        {
            if (painted.TryRemove(key, out picture))
            {
                id = key;
                return true;
            }
        }
        id = "";
        picture = null;
        return false;
    }

    public void Dispose()
    {
        stop.Cancel();
        try
        {
            Task.WaitAll(painters, TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
            // A painter stopped by the cancellation, or one that failed: nothing is kept from it.
        }
        stop.Dispose();
    }
}
