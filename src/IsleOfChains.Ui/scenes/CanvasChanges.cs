using System.Runtime.CompilerServices;
using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Scenes;

/// <summary>
/// Decides whether the host must draw its canvas again or may show the last one. A frame's picture
/// is fully given by the shown scenes' widget trees (every drawn widget's own state, see
/// <see cref="WidgetState"/>), the widget under the pointer and whether it is held, the caret's
/// blink, the focus ring, the tooltip shown, the text size and the canvas's size in pixels; a signature of all of it is compared with the last
/// drawn frame's. Hidden subtrees do not count. A scene that draws by the clock says so through
/// <see cref="Scene.Animating"/>.
/// </summary>
public sealed class CanvasChanges
{
    private int? drawn;

    /// <summary>The caret of a focused text input shows in the first half of every second.</summary>
    public static bool CaretShown(double time) => (int)(time * 2) % 2 == 0;

    /// <summary>
    /// True when this frame must be drawn (something on the canvas changed since the last frame this
    /// answered true for, or a scene animates); the answer is remembered as drawn.
    /// </summary>
    public bool NeedsRedraw(SceneHost host, Widget? hover, bool pointerDown, double time, int pixelWidth, int pixelHeight)
    {
        var now = Signature(host, hover, pointerDown, time, pixelWidth, pixelHeight);
        if (now == drawn && !host.Scenes.Any(s => s.Animating))
        {
            return false;
        }
        drawn = now;
        return true;
    }

    /// <summary>Forgets the last drawn frame (its canvas was lost): the next frame is drawn.</summary>
    public void Invalidate() => drawn = null;

    /// <summary>What the canvas would show, as one number; equal frames look the same.</summary>
    public static int Signature(SceneHost host, Widget? hover, bool pointerDown, double time, int pixelWidth, int pixelHeight)
    {
        var h = new HashCode();
        h.Add(pixelWidth);
        h.Add(pixelHeight);
        h.Add(host.TextScale);
        h.Add(hover == null ? 0 : RuntimeHelpers.GetHashCode(hover));
        h.Add(pointerDown && hover != null);
        if (host.Input.Focused is { IsShown: true })
        {
            h.Add(CaretShown(time));
        }
        // The focus ring and a tooltip are drawn on top by the host, from the host's own state.
        h.Add(host.Focus.Current == null ? 0 : RuntimeHelpers.GetHashCode(host.Focus.Current));
        if (host.Tooltips.Shown is { } tip)
        {
            h.Add(RuntimeHelpers.GetHashCode(tip.Owner));
            h.Add(tip.Box);
            foreach (var line in tip.Lines)
            {
                h.Add(line);
            }
        }
        h.Add(host.Scenes.Count);
        foreach (var scene in host.Scenes)
        {
            h.Add(RuntimeHelpers.GetHashCode(scene));
            AddTree(ref h, scene.Root);
        }
        return h.ToHashCode();
    }

    private static void AddTree(ref HashCode h, Widget w)
    {
        if (!w.Visible)
        {
            h.Add(false);
            return;
        }
        h.Add(RuntimeHelpers.GetHashCode(w.GetType()));
        h.Add(WidgetState.Hash(w));
        h.Add(w.Children.Count);
        foreach (var c in w.Children)
        {
            AddTree(ref h, c);
        }
    }
}
