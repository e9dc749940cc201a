namespace IsleOfChains.Ui.Text;

/// <summary>What a label does with a text too big for its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Draws it whole, past the rectangle.</summary>
    Overflow,
    /// <summary>Shrinks the font down to <see cref="Label.MinFontSize"/>; past that, ends with an ellipsis.</summary>
    Shrink,
    /// <summary>Keeps the font and ends the last line that fits with an ellipsis.</summary>
    Ellipsis,
}

/// <summary>A label's text as it is drawn: the font size and the lines.</summary>
public sealed record FittedText(float FontSize, IReadOnlyList<string> Lines);

/// <summary>
/// Fits a label's text to its rectangle as its <see cref="Label.Overflow"/> asks. A text scale
/// above 1 (the player's text size) grows the text as far as its rectangle holds it, wrapped as
/// the label wraps, and never makes it smaller or cuts more than at the label's own size.
/// </summary>
public static class LabelFit
{
    public const string Ellipsis = "…";

    public static FittedText Fit(ITextMeasurer m, Label l) => Fit(m, l, 1);

    /// <param name="scale">The player's text size as a factor (1, 1.25, 1.5); a label of a fit group grows no further than its group lets it.</param>
    public static FittedText Fit(ITextMeasurer m, Label l, float scale) =>
        FitAt(m, l, l.GroupScale > 0 ? Math.Min(scale, l.GroupScale) : scale);

    /// <summary>The fit at <paramref name="scale"/> whatever the label's group: what the label alone would grow to.</summary>
    public static FittedText FitAlone(ITextMeasurer m, Label l, float scale) => FitAt(m, l, scale);

    private static FittedText FitAt(ITextMeasurer m, Label l, float scale)
    {
        if (scale > 1 && l.FontSize > 0)
        {
            // The largest size up to the scaled one that fits, in steps of a unit, leaving a
            // little room at the sides: grown text that touches its frame reads as cut. On a
            // button, its rounded ends take about half its height at either side.
            var margin = Math.Min(12, l.Bounds.W * 0.07f);
            if (l.Parent is Button b)
            {
                var inset = Math.Max(0, Math.Min(l.Bounds.X, b.Bounds.W - l.Bounds.X - l.Bounds.W));
                margin = Math.Max(margin, Math.Min(16, b.Bounds.H * 0.45f) - inset);
            }
            for (var grown = MathF.Round(l.FontSize * scale); grown > l.FontSize + 0.5f; grown--)
            {
                var grownLines = TextLayout.Wrap(m, l.Text, grown, l.Font, l.Wrap ? l.Bounds.W - (2 * margin) : 0);
                if (grownLines.Count * TextLayout.LineHeight(grown) <= l.Bounds.H + 0.01f
                    && grownLines.All(line => m.Width(line, grown, l.Font) <= l.Bounds.W - (2 * margin) + 0.01f))
                {
                    return new FittedText(grown, grownLines);
                }
            }
        }
        var size = l.FontSize;
        var lines = Lines(m, l, size);
        if (l.Overflow == TextOverflow.Overflow || Fits(m, l, size, lines))
        {
            return new FittedText(size, lines);
        }
        if (l.Overflow == TextOverflow.Shrink)
        {
            var floor = Math.Min(l.MinFontSize, l.FontSize);
            while (size > floor && !Fits(m, l, size, lines))
            {
                size = Math.Max(floor, size - 1);
                lines = Lines(m, l, size);
            }
            if (Fits(m, l, size, lines))
            {
                return new FittedText(size, lines);
            }
        }
        return new FittedText(size, Cut(m, l, size, lines));
    }

    private static List<string> Lines(ITextMeasurer m, Label l, float size) =>
        TextLayout.Wrap(m, l.Text, size, l.Font, l.Wrap ? l.Bounds.W : 0);

    private static bool Fits(ITextMeasurer m, Label l, float size, List<string> lines) =>
        lines.Count * TextLayout.LineHeight(size) <= l.Bounds.H + 0.01f
        && lines.All(line => m.Width(line, size, l.Font) <= l.Bounds.W + 0.01f);

    // Keeps the lines that fit in the height (always one), and ends each too-wide one, and the
    // last kept one when lines were dropped, with the ellipsis.
    private static List<string> Cut(ITextMeasurer m, Label l, float size, List<string> lines)
    {
        var room = Math.Max(1, (int)((l.Bounds.H + 0.01f) / TextLayout.LineHeight(size)));
        var kept = lines.Take(room).ToList();
        for (var i = 0; i < kept.Count; i++)
        {
            var dropped = i == kept.Count - 1 && lines.Count > kept.Count;
            if (dropped || m.Width(kept[i], size, l.Font) > l.Bounds.W + 0.01f)
            {
                kept[i] = EndWithEllipsis(m, kept[i], size, l.Font, l.Bounds.W);
            }
        }
        return kept;
    }

    private static string EndWithEllipsis(ITextMeasurer m, string line, float size, string? font, float width)
    {
        if (m.Width(line + Ellipsis, size, font) <= width)
        {
            return line + Ellipsis;
        }
        var head = TextLayout.LongestFit(m, line, size, font, width, Ellipsis);
        return head.TrimEnd() + Ellipsis;
    }
}
