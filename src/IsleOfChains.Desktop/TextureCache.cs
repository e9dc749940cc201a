using System.Runtime.InteropServices;
using IsleOfChains.Platform;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>
/// One texture per picture id, painted by the picture source the first time the id is drawn, or
/// ahead of it by a <see cref="PictureWarmer"/> when one is given.
/// </summary>
internal sealed class TextureCache(IPictureSource source) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> textures = [];
    private PictureWarmer? warmer;

    /// <summary>Paints every picture ahead on worker threads with <paramref name="threadSafe"/>; the source stays the fallback.</summary>
    public void WarmWith(IPictureSource threadSafe) => warmer ??= new PictureWarmer(threadSafe);

    /// <summary>How many textures were made inside frames, by <see cref="Get"/> (for the slow-frame log).</summary>
    public int PaintedInFrame { get; private set; }

    /// <summary>The texture of an id, or null when the source knows no picture for it.</summary>
    public Texture2D? Get(string id)
    {
        if (!textures.TryGetValue(id, out var tex))
        {
            // A picture the warm painter does not know (the widgets' stand-ins) is painted here.
            var picture = warmer != null && warmer.TryTake(id, out var ahead) && ahead != null ? ahead : source.Paint(id);
            tex = Upload(picture);
            textures[id] = tex;
            PaintedInFrame++;
        }
        return tex;
    }

    /// <summary>Makes one picture painted ahead a texture, for the time the window waits between frames; false when none was ready.</summary>
    public bool UploadOneWarmed()
    {
        while (warmer != null && warmer.TryTakeAny(out var id, out var picture))
        {
            if (picture != null && !textures.ContainsKey(id))
            {
                textures[id] = Upload(picture);
                return true;
            }
        }
        return false;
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
        foreach (var t in textures.Values)
        {
            if (t is { } tex)
            {
                Raylib.UnloadTexture(tex);
            }
        }
        textures.Clear();
    }
}
