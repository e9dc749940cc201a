using IsleOfChains.Ui.Text;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>The bundled fonts, loaded once after the window opens, by the names labels use.</summary>
internal sealed class Fonts : IDisposable
{
    /// <summary>
    /// Large enough to stay crisp when the canvas is drawn at full HD (the 64-unit title is then
    /// 96 pixels); mipmaps keep the small labels smooth.
    /// </summary>
    public const int AtlasSize = 96;

    public const string Regular = "DejaVuSans";

    public const string Bold = "DejaVuSans-Bold";

    private static readonly string[] Names = [Regular, Bold];

    // Rasterised on a worker from the program's start, while the runtime and the window open.
    private static Task<Prepared[]>? preparing;

    private readonly Dictionary<string, Font> fonts = [];

    /// <summary>
    /// Starts rasterising the atlases on a worker: the glyphs and their packing touch no graphics
    /// state (only their upload, made by the constructor, needs the window). Called again, it keeps
    /// the work already begun.
    /// </summary>
    public static void Prepare() => preparing ??= Task.Run(() => Array.ConvertAll(Names, PrepareFont));

    public Fonts()
    {
        Prepare();
        foreach (var p in preparing!.GetAwaiter().GetResult())
        {
            // The atlas is white with the glyphs in its alpha: kept as that alpha alone, read back
            // as white and alpha by the texture's swizzle (10.7 MB a font with its mipmaps, not 21).
            var atlas = p.Atlas;
            var texture = Raylib.LoadTextureFromImage(atlas);
            if (!GlTextures.AlphaFromRed(texture.Id))
            {
                Raylib.UnloadTexture(texture);
                WhiteWithAlpha(ref atlas);
                texture = Raylib.LoadTextureFromImage(atlas);
            }
            Raylib.UnloadImage(atlas);
            // Mipmaps keep small labels smooth when the large glyphs are drawn at 20 units.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            fonts[p.Name] = p.ToFont(texture);
        }
        preparing = null;
    }

    // A font's glyphs and atlas as raylib's LoadFontEx makes them, before the atlas is a texture.
    private sealed unsafe class Prepared(string name, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        public string Name => name;

        public Image Atlas => atlas;

        public Font ToFont(Texture2D texture) => new()
        {
            BaseSize = AtlasSize,
            GlyphCount = count,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    // raylib's own padding around each glyph of an atlas.
    private const int GlyphPadding = 4;

    private static unsafe Prepared PrepareFont(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", name + ".ttf");
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The bundled font is missing: {path}");
        }
        var data = File.ReadAllBytes(path);
        var codepoints = Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* c = codepoints)
        {
            glyphs = Raylib.LoadFontData(d, data.Length, AtlasSize, c, codepoints.Length, FontType.Default);
        }
        if (glyphs == null)
        {
            throw new InvalidDataException($"The bundled font cannot be read: {path}");
        }
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, AtlasSize, GlyphPadding, 0);
        // Drawing text needs only the atlas; the glyphs' own images serve the pictures painted with
        // text on the CPU, which use the bold font alone (4–5 MB a font at this size).
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = name == Bold ? Raylib.ImageFromImage(atlas, recs[i]) : default;
        }
        AlphaOnly(ref atlas);
        return new Prepared(name, codepoints.Length, glyphs, recs, atlas);
    }

    // The grey-and-alpha atlas (grey always 255) as a one-channel image of its alpha, in place.
    private static unsafe void AlphaOnly(ref Image atlas)
    {
        var pixels = atlas.Width * atlas.Height;
        var data = (byte*)atlas.Data;
        for (var i = 0; i < pixels; i++)
        {
            data[i] = data[(2 * i) + 1];
        }
        atlas.Format = PixelFormat.UncompressedGrayscale;
    }

    // The other way, where a texture cannot take its alpha from its one channel: grey 255 and the
    // alpha, as raylib made the atlas.
    private static unsafe void WhiteWithAlpha(ref Image atlas)
    {
        var pixels = atlas.Width * atlas.Height;
        var data = (byte*)atlas.Data;
        for (var i = pixels - 1; i >= 0; i--)
        {
            data[(2 * i) + 1] = data[i];
            data[2 * i] = 255;
        }
        atlas.Format = PixelFormat.UncompressedGrayAlpha;
    }

    /// <summary>The font of that name; the regular one for null or an unknown name.</summary>
    public Font Get(string? name) => name != null && fonts.TryGetValue(name, out var f) ? f : fonts[Regular];

    public void Dispose()
    {
        foreach (var f in fonts.Values)
        {
            Raylib.UnloadFont(f);
        }
        fonts.Clear();
    }

    // The codepoints every label may hold (the toolkit's list, which the name prompt also keeps to).
    private static int[] Codepoints() => [.. FontGlyphs.Codepoints];
}
