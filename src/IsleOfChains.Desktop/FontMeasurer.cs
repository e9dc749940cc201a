using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>Measures text with the bundled fonts, as the renderer draws it (no extra letter spacing).</summary>
internal sealed class FontMeasurer(Fonts fonts) : ITextMeasurer
{
    public float Width(string text, float fontSize, string? font) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(fonts.Get(font), text, fontSize, 0).X;
}
