namespace IsleOfChains.Ui;

/// <summary>
/// One open box: the widget that is the box, the button Enter presses and the one Escape presses;
/// <paramref name="Keys"/>, when given, sees every other key first and says whether it took it (a list's arrows).
/// </summary>
public sealed record ModalBox(Widget Box, Button? Default, Button? Cancel, Func<NavKey, bool>? Keys = null);

/// <summary>
/// Boxes that take every tap, key and the back key while they are open; the last opened is on
/// top. A box counts as open while it is shown in a scene: hiding it (or its scene going) closes
/// it, so a screen need not close it twice.
/// </summary>
public sealed class ModalLayer(Func<IReadOnlyList<Widget>> roots)
{
    private readonly List<ModalBox> open = [];

    /// <summary>The box on top, or null when none is open.</summary>
    public ModalBox? Top
    {
        get
        {
            open.RemoveAll(m => !IsOpen(m.Box));
            return open.Count > 0 ? open[^1] : null;
        }
    }

    /// <summary>Opens <paramref name="box"/> (shown, in a scene) over everything.</summary>
    /// <param name="defaultButton">What Enter presses when no button has the keyboard focus.</param>
    /// <param name="cancelButton">What Escape, the back key, presses; without one the back key does nothing while the box is open.</param>
    /// <param name="keys">Sees the box's keys before the focus ring does; true when it took the key.</param>
    public ModalBox Open(Widget box, Button? defaultButton = null, Button? cancelButton = null, Func<NavKey, bool>? keys = null)
    {
        open.RemoveAll(m => m.Box == box);
        var m = new ModalBox(box, defaultButton, cancelButton, keys);
        open.Add(m);
        return m;
    }

    public void Close(Widget box) => open.RemoveAll(m => m.Box == box);

    /// <summary>The roots that take input now: the top box alone, or every scene.</summary>
    public IReadOnlyList<Widget> InputRoots() => Top is { } m ? [m.Box] : roots();

    private bool IsOpen(Widget box)
    {
        if (!box.IsShown)
        {
            return false;
        }
        var root = box;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        return roots().Contains(root);
    }
}
