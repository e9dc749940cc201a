using IsleOfChains.Ui.Text;

namespace IsleOfChains.Ui;

/// <summary>A tooltip to draw: its text, wrapped into lines at <paramref name="FontSize"/>, and its box in canvas units, inside the canvas.</summary>
public sealed record TooltipView(Widget Owner, IReadOnlyList<string> Lines, RectF Box, float FontSize = TooltipState.FontSize);

/// <summary>
/// Shows a widget's <see cref="Widget.Tooltip"/> once the pointer has rested on it for
/// <see cref="RestSeconds"/> of frame time; moving the pointer hides it. The keyboard's focus
/// (the ring, or what a screen's own keys point at) shows its widget's tooltip the same way,
/// beside the widget: whichever of the two moved last speaks. The host draws <see cref="Shown"/>
/// over everything.
/// </summary>
public sealed class TooltipState
{
    public const float RestSeconds = 0.5f;
    public const float FontSize = 18;
    public const float Padding = 8;
    public const float MaxWidth = 360;

    /// <summary>The least room a tooltip keeps from the canvas's edges.</summary>
    public const float Edge = 8;

    // Below and to the right of the pointer, clear of the cursor's arrow.
    private const float OffsetX = 16;
    private const float OffsetY = 22;
    // A focus tooltip keeps this far from its widget.
    private const float FocusGap = 6;
    private const double Epsilon = 1e-6;

    private float lastX = float.NaN;
    private float lastY = float.NaN;
    private Widget? owner;
    private double rest;
    private bool dismissed;
    private string? shownText;

    private Widget? focusOwner;
    private double focusRest;
    // The focus moved after the pointer did: its tooltip is the one shown.
    private bool byFocus;

    private float scale = 1;

    public TooltipView? Shown { get; private set; }

    /// <summary>One frame: the pointer at (x, y), the roots that take input, the canvas size.</summary>
    /// <param name="focused">The widget the keyboard points at, if any: its tooltip (or its nearest parent's) shows once the focus rests.</param>
    /// <param name="textScale">The player's text size as a factor: the tooltip's text and width grow by it.</param>
    public void Step(float dt, float x, float y, IReadOnlyList<Widget> roots, ITextMeasurer measurer, float canvasW, float canvasH, Widget? focused = null, float textScale = 1)
    {
        if (textScale != scale)
        {
            scale = textScale;
            Shown = null;
            shownText = null;
        }
        StepFocus(dt, focused);
        var target = Carrier(x, y, roots);
        if (x != lastX || y != lastY || target != owner)
        {
            // A pointer that moves speaks for the mouse; one that stays put while the widget under it changes does not.
            if ((x != lastX || y != lastY) && !float.IsNaN(lastX))
            {
                byFocus = false;
            }
            // What lay under a pointer that did not move changed (a box closed, a list scrolled): its
            // tooltip waits for the pointer to move, rather than open unasked over what was revealed.
            var moved = x != lastX || y != lastY;
            lastX = x;
            lastY = y;
            owner = target;
            rest = 0;
            dismissed = !moved;
            if (!byFocus)
            {
                Shown = null;
                return;
            }
        }
        else
        {
            rest += dt;
        }
        if (byFocus)
        {
            ShowFocus(measurer, canvasW, canvasH);
            return;
        }
        if (dismissed || owner?.Tooltip is not { Length: > 0 } text || !owner.IsShown)
        {
            Shown = null;
            return;
        }
        // A text that changes under the resting pointer (a fighter's life) is shown as it is now.
        if (rest + Epsilon >= RestSeconds && (Shown == null || Shown.Owner != owner || shownText != text))
        {
            Shown = Place(owner, text, x + OffsetX, y + OffsetY, y - 4, measurer, canvasW, canvasH);
            shownText = text;
        }
    }

    /// <summary>
    /// A key was pressed: the pointer's tooltip hides until the pointer moves; the focus's hides and
    /// shows again once the focus has rested anew.
    /// </summary>
    public void Hide()
    {
        Shown = null;
        dismissed = true;
        focusRest = 0;
    }

    private void StepFocus(float dt, Widget? focused)
    {
        var carrier = focused != null && focused.IsShown ? WithTooltip(focused) : null;
        if (carrier != focusOwner)
        {
            focusOwner = carrier;
            focusRest = 0;
            if (carrier != null)
            {
                byFocus = true;
                Shown = null;
            }
            else if (byFocus)
            {
                byFocus = false;
                Shown = null;
            }
            return;
        }
        focusRest += dt;
    }

    private void ShowFocus(ITextMeasurer m, float canvasW, float canvasH)
    {
        if (focusOwner?.Tooltip is not { Length: > 0 } text || !focusOwner.IsShown)
        {
            Shown = null;
            return;
        }
        if (focusRest + Epsilon < RestSeconds)
        {
            Shown = null;
            return;
        }
        if (Shown == null || Shown.Owner != focusOwner || shownText != text)
        {
            // Below the widget, at its left edge; above it where the canvas ends.
            var r = focusOwner.ScreenBounds;
            Shown = Place(focusOwner, text, r.X, r.Y + r.H + FocusGap, r.Y - FocusGap, m, canvasW, canvasH);
            shownText = text;
        }
    }

    // At (bx, by) as its top-left corner, turned back inside the canvas; where it would run off the
    // bottom, with its bottom at aboveY instead.
    private TooltipView Place(Widget owner, string text, float bx, float by, float aboveY, ITextMeasurer m, float canvasW, float canvasH)
    {
        var size = FontSize * scale;
        var lines = TextLayout.Wrap(m, text, size, null, Math.Min(MaxWidth * scale, canvasW - (2 * Padding) - (2 * Edge)));
        var w = lines.Max(l => m.Width(l, size, null)) + (2 * Padding);
        var h = (lines.Count * TextLayout.LineHeight(size)) + (2 * Padding);
        if (bx + w > canvasW - Edge)
        {
            bx = canvasW - Edge - w;
        }
        if (by + h > canvasH - Edge)
        {
            by = aboveY - h;
        }
        return new TooltipView(owner, lines, new RectF(Math.Max(Edge, bx), Math.Max(Edge, by), w, h), size);
    }

    // The widget itself or its nearest parent that carries a tooltip.
    private static Widget? WithTooltip(Widget w)
    {
        for (var p = w; p != null; p = p.Parent)
        {
            if (p.Tooltip != null)
            {
                return p;
            }
        }
        return null;
    }

    // The topmost widget under the point that blocks or carries a tooltip, then up to the nearest tooltip.
    private static Widget? Carrier(float x, float y, IReadOnlyList<Widget> roots)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = roots[i].HitTest(x, y, static w => w.BlocksTaps || w.Tooltip != null);
            if (hit != null)
            {
                return WithTooltip(hit);
            }
        }
        return null;
    }
}
