using IsleOfChains.Ui.Text;

namespace IsleOfChains.Ui;

/// <summary>A tooltip to draw: its text, wrapped into lines, and its box in canvas units, inside the canvas.</summary>
public sealed record TooltipView(Widget Owner, IReadOnlyList<string> Lines, RectF Box);

/// <summary>
/// Shows a widget's <see cref="Widget.Tooltip"/> once the pointer has rested on it for
/// <see cref="RestSeconds"/> of frame time; moving the pointer hides it. The host draws
/// <see cref="Shown"/> over everything.
/// </summary>
public sealed class TooltipState
{
    public const float RestSeconds = 0.5f;
    public const float FontSize = 18;
    public const float Padding = 8;
    public const float MaxWidth = 360;

    // Below and to the right of the pointer, clear of the cursor's arrow.
    private const float OffsetX = 16;
    private const float OffsetY = 22;
    private const double Epsilon = 1e-6;

    private float lastX = float.NaN;
    private float lastY = float.NaN;
    private Widget? owner;
    private double rest;
    private bool dismissed;
    private string? shownText;

    public TooltipView? Shown { get; private set; }

    /// <summary>One frame: the pointer at (x, y), the roots that take input, the canvas size.</summary>
    public void Step(float dt, float x, float y, IReadOnlyList<Widget> roots, ITextMeasurer measurer, float canvasW, float canvasH)
    {
        var target = Carrier(x, y, roots);
        if (x != lastX || y != lastY || target != owner)
        {
            lastX = x;
            lastY = y;
            owner = target;
            rest = 0;
            Shown = null;
            dismissed = false;
            return;
        }
        rest += dt;
        if (dismissed || owner?.Tooltip is not { Length: > 0 } text || !owner.IsShown)
        {
            Shown = null;
            return;
        }
        // A text that changes under the resting pointer (a fighter's life) is shown as it is now.
        if (rest + Epsilon >= RestSeconds && (Shown == null || Shown.Owner != owner || shownText != text))
        {
            Shown = Place(owner, text, x, y, measurer, canvasW, canvasH);
            shownText = text;
        }
    }

    /// <summary>Hides the tooltip until the pointer moves (a key was pressed).</summary>
    public void Hide()
    {
        Shown = null;
        dismissed = true;
    }

    private static TooltipView Place(Widget owner, string text, float x, float y, ITextMeasurer m, float canvasW, float canvasH)
    {
        var lines = TextLayout.Wrap(m, text, FontSize, null, MaxWidth);
        var w = lines.Max(l => m.Width(l, FontSize, null)) + (2 * Padding);
        var h = (lines.Count * TextLayout.LineHeight(FontSize)) + (2 * Padding);
        var bx = x + OffsetX;
        var by = y + OffsetY;
        if (bx + w > canvasW)
        {
            bx = canvasW - w;
        }
        if (by + h > canvasH)
        {
            // No room below the pointer: above it.
            by = y - h - 4;
        }
        return new TooltipView(owner, lines, new RectF(Math.Max(0, bx), Math.Max(0, by), w, h));
    }

    // The topmost widget under the point that blocks or carries a tooltip, then up to the nearest tooltip.
    private static Widget? Carrier(float x, float y, IReadOnlyList<Widget> roots)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = roots[i].HitTest(x, y, static w => w.BlocksTaps || w.Tooltip != null);
            if (hit != null)
            {
                for (var w = hit; w != null; w = w.Parent)
                {
                    if (w.Tooltip != null)
                    {
                        return w;
                    }
                }
                return null;
            }
        }
        return null;
    }
}
