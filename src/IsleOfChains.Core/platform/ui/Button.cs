namespace IsleOfChains.Platform.UI;

/// <summary>A tappable picture. A tap anywhere on it or on its children (its label, an icon) calls <see cref="OnClick"/>.</summary>
public class Button(string name, RectF bounds, string? imageId = null) : Picture(name, bounds, imageId)
{
    public Action? OnClick;

    /// <summary>A button that is not interactable shows but takes no taps.</summary>
    public bool Interactable = true;

    public override bool TakesTaps => Interactable;

    /// <summary>What a tap does; tests may call it, the input router does.</summary>
    public void Click()
    {
        if (Interactable)
        {
            OnClick?.Invoke();
        }
    }

    internal override void PointerUp(float x, float y) => Click();
}
