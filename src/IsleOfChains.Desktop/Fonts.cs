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

    private readonly Dictionary<string, Font> fonts = [];

    public Fonts()
    {
        var codepoints = Codepoints();
        foreach (var name in (string[])[Regular, "DejaVuSans-Bold"])
        {
            var path = Path.Combine(AppContext.BaseDirectory, "assets", name + ".ttf");
            if (!File.Exists(path))
            {
                throw new FileNotFoundException($"The bundled font is missing: {path}");
            }
            var font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            // Mipmaps keep small labels smooth when the large glyphs are drawn at 20 units.
            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            fonts[name] = font;
        }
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

    // ASCII (with '?' for missing glyphs), Latin-1, Cyrillic and the few symbols the screens draw.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            list.Add(c);
        }
        for (var c = 0xA0; c <= 0xFF; c++)
        {
            list.Add(c);
        }
        for (var c = 0x400; c <= 0x45F; c++)
        {
            list.Add(c);
        }
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2116, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2699, 0x266A, 0x2715, 0x2716, 0x2694]);
        return [.. list];
    }
}
