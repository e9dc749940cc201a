using System.Text;

namespace IsleOfChains.Ui.Text;

/// <summary>
/// How wide a text is drawn: the host answers with its real font, tests with a fixed-width fake,
/// so the toolkit can wrap, size boxes to their text and check that a text fits.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The width in canvas units of one line of <paramref name="text"/> at <paramref name="fontSize"/>.</summary>
    /// <param name="font">The font by name, as labels give it; null is the regular font.</param>
    float Width(string text, float fontSize, string? font);
}

/// <summary>Every character (a surrogate pair counts once) is half the font size wide: exact sums for tests and the simulator.</summary>
public sealed class FixedWidthMeasurer : ITextMeasurer
{
    /// <summary>The width of one character, as a share of the font size.</summary>
    public const float CharWidth = 0.5f;

    public float Width(string text, float fontSize, string? font) => CountRunes(text) * fontSize * CharWidth;

    private static int CountRunes(string text)
    {
        var n = 0;
        foreach (var _ in text.EnumerateRunes())
        {
            n++;
        }
        return n;
    }
}

/// <summary>Text helpers that work on whole characters, never splitting a surrogate pair.</summary>
internal static class Runes
{
    public static List<string> Of(string text)
    {
        var list = new List<string>();
        foreach (var r in text.EnumerateRunes())
        {
            list.Add(r.ToString());
        }
        return list;
    }

    public static string Join(List<string> runes, int count)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            sb.Append(runes[i]);
        }
        return sb.ToString();
    }
}
