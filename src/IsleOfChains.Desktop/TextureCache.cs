using System.Runtime.InteropServices;
using IsleOfChains.Platform;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>
/// One texture per picture id, kept within a budget: a software renderer keeps every texture in
/// the process's memory, and all the game's pictures as textures come to about 100 MB. The pictures a
/// screen shows and those of the screens near it are asked of a <see cref="PictureWarmer"/>, which
/// paints them on workers; they become textures while the window waits between frames. Over the
/// budget, the textures longest undrawn and not near are let go, to be painted again when asked.
/// </summary>
internal sealed class TextureCache(IPictureSource source) : IDisposable
{
    /// <summary>Bytes of textures kept in all; those shown and those near stay even above it.</summary>
    public const long Budget = 40L << 20;

    private sealed class Entry(Texture2D? texture, long bytes)
    {
        public Texture2D? Texture => texture;

        public long Bytes => bytes;

        public long LastDrawn;
    }

    private readonly Dictionary<string, Entry> textures = new(StringComparer.Ordinal);
    private HashSet<string> near = new(StringComparer.Ordinal);
    private PictureWarmer? warmer;
    private long frame;

    /// <summary>Paints pictures ahead on worker threads with <paramref name="threadSafe"/>; the source stays the fallback.</summary>
    public void WarmWith(IPictureSource threadSafe) => warmer ??= new PictureWarmer(threadSafe);

    /// <summary>How many textures were made inside frames, by <see cref="Get"/> (for the slow-frame log).</summary>
    public int PaintedInFrame { get; private set; }

    /// <summary>Bytes of the textures kept now.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many textures are kept now.</summary>
    public int Count => textures.Count;

    /// <summary>Counts the frames, by which the longest undrawn textures are told.</summary>
    public void BeginFrame() => frame++;

    /// <summary>
    /// True when every id of <paramref name="shown"/> is a texture (or a picture only the fallback
    /// knows, which the frame paints); the missing ones are asked of the painters before any other.
    /// </summary>
    public bool Ready(IEnumerable<string> shown)
    {
        var ready = true;
        foreach (var id in shown)
        {
            if (textures.TryGetValue(id, out var entry))
            {
                // Shown, even where a partial frame does not draw it again.
                entry.LastDrawn = frame;
                continue;
            }
            if (warmer == null || !PictureIds.IsKnown(id))
            {
                continue;
            }
            ready = false;
            warmer.Request(id, shown: true);
        }
        return ready;
    }

    /// <summary>The pictures of the screens near the shown one: painted ahead, kept over the budget.</summary>
    public void Near(IReadOnlyCollection<string> ids)
    {
        if (near.SetEquals(ids))
        {
            return;
        }
        near = new HashSet<string>(ids, StringComparer.Ordinal);
        warmer?.DropAhead();
        foreach (var id in ids)
        {
            if (!textures.ContainsKey(id) && PictureIds.IsKnown(id))
            {
                warmer?.Request(id, shown: false);
            }
        }
    }

    /// <summary>The texture of an id, or null when the source knows no picture for it.</summary>
    public Texture2D? Get(string id)
    {
        if (!textures.TryGetValue(id, out var entry))
        {
            // Painted within the frame when the painters have not brought it yet (a stand-in of
            // the widgets, or a screenshot that cannot wait).
            var picture = warmer != null && warmer.TryTake(id, out var ahead) && ahead != null ? ahead : source.Paint(id);
            entry = Add(id, picture);
            PaintedInFrame++;
        }
        entry.LastDrawn = frame;
        return entry.Texture;
    }

    /// <summary>Makes one picture painted ahead a texture, for the time the window waits between frames; false when none was ready.</summary>
    public bool UploadOneWarmed()
    {
        while (warmer != null && warmer.TryTakeAny(out var id, out var picture))
        {
            if (picture != null && !textures.ContainsKey(id))
            {
                // Kept as if just drawn: asked for now or for a screen near.
                Add(id, picture).LastDrawn = frame;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Lets go of the textures longest undrawn, neither drawn in the last frame nor near, while
    /// they hold more than the budget; true when one was let go.
    /// </summary>
    public bool TrimOne()
    {
        if (Bytes <= Budget)
        {
            return false;
        }
        string? oldest = null;
        long oldestFrame = long.MaxValue;
        foreach (var (id, entry) in textures)
        {
            if (entry.LastDrawn < frame - 1 && entry.LastDrawn < oldestFrame && !near.Contains(id) && PictureIds.IsKnown(id))
            {
                oldest = id;
                oldestFrame = entry.LastDrawn;
            }
        }
        if (oldest == null)
        {
            return false;
        }
        var gone = textures[oldest];
        textures.Remove(oldest);
        Bytes -= gone.Bytes;
        if (gone.Texture is { } tex)
        {
            Raylib.UnloadTexture(tex);
        }
        return true;
    }

    private Entry Add(string id, PictureImage? picture)
    {
        var entry = new Entry(Upload(picture), picture is { } p ? (long)p.Width * p.Height * 4 : 0);
        textures[id] = entry;
        Bytes += entry.Bytes;
        return entry;
    }

    public static unsafe Texture2D? Upload(PictureImage? picture)
    {
        if (picture == null || picture.Width <= 0 || picture.Height <= 0 || picture.Rgba.Length < picture.Width * picture.Height * 4)
        {
            return null;
        }
        var handle = GCHandle.Alloc(picture.Rgba, GCHandleType.Pinned);
        try
        {
            // The image borrows the managed bytes only while the texture is uploaded; it is not unloaded.
            var image = new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(),
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var tex = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            return tex;
        }
        finally
        {
            handle.Free();
        }
    }

    public void Dispose()
    {
        warmer?.Dispose();
        foreach (var e in textures.Values)
        {
            if (e.Texture is { } tex)
            {
                Raylib.UnloadTexture(tex);
            }
        }
        textures.Clear();
    }
}
