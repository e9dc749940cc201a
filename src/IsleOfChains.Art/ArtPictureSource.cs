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
    private readonly bool keep;

    /// <param name="keep">
    /// Keep painted pictures for the next request (about 90 MB when every id has been asked). A host
    /// that keeps its own textures may pass false and hold nothing twice.
    /// </param>
    public ArtPictureSource(bool keep = true)
    {
        this.keep = keep;
    }

    public PictureImage? Paint(string id)
    {
        if (string.IsNullOrEmpty(id) || !PictureCatalog.Knows(id))
        {
            return null;
        }

        if (!keep)
        {
            return PictureCatalog.Paint(id);
        }

        return cache.GetOrAdd(id, key => new Lazy<PictureImage?>(() => PictureCatalog.Paint(key))).Value;
    }

    /// <summary>Paints every known id ahead of time (for a loading screen or a background thread).</summary>
    public void PaintAll()
    {
        if (!keep)
        {
            return;
        }

        Parallel.ForEach(PictureIds.All, id => Paint(id));
    }
}
