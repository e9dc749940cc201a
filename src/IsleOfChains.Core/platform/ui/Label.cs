namespace IsleOfChains.Platform.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line or block of text.</summary>
public class Label(string name, RectF bounds, string text = "") : Widget(name, bounds)
{
    public string Text = text;
    public float FontSize = 20;
    public Rgba Color = Rgba.White;
    /// <summary>0 (invisible) to 1 (opaque).</summary>
    public float Opacity = 1;
    public TextAlign Align = TextAlign.Left;
    /// <summary>Break long text into lines that fit the width.</summary>
    public bool Wrap;
}
