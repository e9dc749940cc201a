namespace IsleOfChains.Ui.Text;

/// <summary>Wrapping and measuring text with a <see cref="ITextMeasurer"/>; the host draws the lines it gives.</summary>
public static class TextLayout
{
    /// <summary>The distance between two lines, as a share of the font size.</summary>
    public const float LineSpacing = 1.2f;

    public static float LineHeight(float fontSize) => fontSize * LineSpacing;

    /// <summary>
    /// The lines of <paramref name="text"/>: each '\n' starts one; with a positive
    /// <paramref name="width"/> words move to the next line when they would pass it, and a word
    /// wider than the whole line is broken between characters.
    /// </summary>
    public static List<string> Wrap(ITextMeasurer m, string text, float fontSize, string? font, float width)
    {
        var lines = new List<string>();
        foreach (var para in text.Split('\n'))
        {
            if (width <= 0)
            {
                lines.Add(para);
                continue;
            }
            var line = "";
            foreach (var word in para.Split(' '))
            {
                var attempt = line.Length == 0 ? word : line + " " + word;
                if (m.Width(attempt, fontSize, font) <= width)
                {
                    line = attempt;
                    continue;
                }
                if (line.Length > 0)
                {
                    lines.Add(line);
                }
                line = word;
                while (line.Length > 0 && m.Width(line, fontSize, font) > width)
                {
                    var head = LongestFit(m, line, fontSize, font, width);
                    lines.Add(head);
                    line = line[head.Length..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>The size of the text's block: its widest line and its lines' height.</summary>
    public static (float W, float H) Measure(ITextMeasurer m, string text, float fontSize, string? font, float width = 0)
    {
        var lines = Wrap(m, text, fontSize, font, width);
        var w = lines.Count == 0 ? 0 : lines.Max(l => m.Width(l, fontSize, font));
        return (w, lines.Count * LineHeight(fontSize));
    }

    /// <summary>Whether the label's text, wrapped as it wraps, fits inside its rectangle at its own font size.</summary>
    public static bool Fits(ITextMeasurer m, Label label) => Fits(m, label, 1);

    /// <summary>Whether the label's text fits whole, uncut, at the size <paramref name="scale"/> gives it (its own size or larger).</summary>
    public static bool Fits(ITextMeasurer m, Label label, float scale)
    {
        var fit = LabelFit.Fit(m, label, scale);
        var (w, h) = Measure(m, label.Text, fit.FontSize, label.Font, label.Wrap ? label.Bounds.W : 0);
        return fit.FontSize >= label.FontSize - 0.01f && w <= label.Bounds.W + 0.01f && h <= label.Bounds.H + 0.01f;
    }

    /// <summary>
    /// Sizes the label to its text: at most <paramref name="maxWidth"/> wide (wrapping there), as
    /// tall as its lines. Returns the new size, for sizing a box around it.
    /// </summary>
    public static (float W, float H) SizeToText(ITextMeasurer m, Label label, float maxWidth)
    {
        label.Wrap = true;
        var (w, h) = Measure(m, label.Text, label.FontSize, label.Font, maxWidth);
        label.Bounds = label.Bounds with { W = MathF.Ceiling(w), H = MathF.Ceiling(h) };
        return (label.Bounds.W, label.Bounds.H);
    }

    /// <summary>The longest start of <paramref name="text"/> no wider than <paramref name="width"/>, at least one character.</summary>
    internal static string LongestFit(ITextMeasurer m, string text, float fontSize, string? font, float width, string suffix = "")
    {
        var runes = Runes.Of(text);
        var n = runes.Count;
        while (n > 1 && m.Width(Runes.Join(runes, n) + suffix, fontSize, font) > width)
        {
            n--;
        }
        return Runes.Join(runes, Math.Max(1, Math.Min(n, runes.Count)));
    }
}
