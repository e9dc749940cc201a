namespace IsleOfChains.Ui;

/// <summary>
/// A tappable picture. A tap anywhere on it or on its children (its label, an icon) calls
/// <see cref="OnClick"/> and <see cref="OnTap"/>.
/// </summary>
public class Button(string name, RectF bounds, string? imageId = null) : Picture(name, bounds, imageId)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(Interactable);
    }

    /// <summary>A handler for this one button. A copy of the button does not keep it: the closure was written for the template's row.</summary>
    public Action? OnClick;

    /// <summary>A handler told which button was tapped; copies keep it, so one handler serves every row (read the row with <see cref="Widget.DataOf{T}"/>).</summary>
    public Action<Button>? OnTap;

    /// <summary>A button that is not interactable shows but takes no taps.</summary>
    public bool Interactable = true;

    public override bool TakesTaps => Interactable;

    /// <summary>A button catches taps even with no picture: it is a tap area.</summary>
    public override bool BlocksTaps => true;

    /// <summary>What a tap does; tests may call it, the input router does.</summary>
    public void Click()
    {
        if (Interactable)
        {
            OnClick?.Invoke();
            OnTap?.Invoke(this);
        }
    }

    protected internal override void PointerUp(float x, float y) => Click();

    protected override Widget CloneSelf()
    {
        var copy = (Button)base.CloneSelf();
        copy.OnClick = null;
        return copy;
    }
}
