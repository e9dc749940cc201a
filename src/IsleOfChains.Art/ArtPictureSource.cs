using System.Collections.Concurrent;
using IsleOfChains.Platform;

namespace IsleOfChains.Art;

/// <summary>
/// Paints every picture of the game from code, lazily: each id is painted on its first request and
/// kept, so start-up pays only for what the first screen shows. Safe to call from several threads.
/// </summary>
public sealed class ArtPictureSource : IPictureSource
{
    private readonly ConcurrentDictionary<string, Lazy<PictureImage?>> cache = new(StringComparer.Ordinal);

    public PictureImage? Paint(string id)
    {
        if (string.IsNullOrEmpty(id) || !PictureCatalog.Knows(id))
        {
            return null;
        }

        return cache.GetOrAdd(id, key => new Lazy<PictureImage?>(() => PictureCatalog.Paint(key))).Value;
    }

    /// <summary>Paints every known id ahead of time (for a loading screen or a background thread).</summary>
    public void PaintAll()
    {
        Parallel.ForEach(PictureIds.All, id => Paint(id));
    }
}
