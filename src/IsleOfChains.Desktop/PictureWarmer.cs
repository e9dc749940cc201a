using System.Collections.Concurrent;
using IsleOfChains.Platform;
using IsleOfChains.Ui;

namespace IsleOfChains.Desktop;

/// <summary>
/// Paints pictures ahead of their first showing, on worker threads, so that a screen showing many
/// new pictures at once (the day screen's first frame, a story page, the battle's arena) does not
/// paint them inside one frame. The painted bytes wait here until the main thread takes them for
/// its textures (raylib allows no other thread).
/// </summary>
internal sealed class PictureWarmer : IDisposable
{
    // The day screen's own pictures come first: it opens with the most new pictures at once.
    private static readonly string[] FirstPrefixes = ["Fon/Day", "Location/", "Money", "NoWeapon", "Ore/", "Tree/", "Herb/", "Hunt/", "Skin/", "Meat/", "Sword/", "Knife/", "Armor/", "Pant/", "Potion/", "Scroll/", "Art/", "Monster/", "Fon/", "Message/"];

    // A few painters are enough to keep ahead of the screens; each more holds a canvas and its
    // pixels at once (the memory's peak) and takes a core from the window's own start.
    private const int MaxPainters = 3;

    private readonly ConcurrentDictionary<string, PictureImage?> painted = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource stop = new();

    /// <param name="source">A painter that is safe to call from several threads.</param>
    public PictureWarmer(IPictureSource source)
    {
        var ids = Order(PictureIds.All.Concat(UiPictureIds.All));
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, MaxPainters), CancellationToken = stop.Token };
        Finished = Task.Run(() =>
        {
            try
            {
                // In order, one id at a time per worker: the first ids are ready first.
                Parallel.ForEach(Partitioner.Create(ids, EnumerablePartitionerOptions.NoBuffering), options, id => painted[id] = source.Paint(id));
            }
            catch (OperationCanceledException)
            {
                // The program is closing.
            }
        });
    }

    /// <summary>Ends when every picture has been painted (or the warmer was stopped).</summary>
    public Task Finished { get; }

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

    public static List<string> Order(IEnumerable<string> ids)
    {
        var all = ids.Distinct(StringComparer.Ordinal).ToList();
        int Rank(string id)
        {
            var i = Array.FindIndex(FirstPrefixes, p => id.StartsWith(p, StringComparison.Ordinal));
            return i < 0 ? FirstPrefixes.Length : i;
        }
        return [.. all.OrderBy(Rank)];
    }

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }
}
