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

    // The codepoints every label may hold (the toolkit's list, which the name prompt also keeps to).
    private static int[] Codepoints() => [.. FontGlyphs.Codepoints];
}
