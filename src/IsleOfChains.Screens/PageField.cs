using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// A text field of the statistics panel. With <see cref="ClearOnTap"/> a tap on it (or Tab reaching it) empties it, so a number is typed afresh; its placeholder keeps showing the current value.
/// </summary>
internal sealed class PageField(string name, RectF bounds) : TextInput(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(ClearOnTap);
    }

    public bool ClearOnTap;

    protected override void PointerDown(float x, float y)
    {
        if (ClearOnTap)
        {
            Text = "";
        }
    }

    protected override void EnteredByKeys() => PointerDown(0, 0);
}
