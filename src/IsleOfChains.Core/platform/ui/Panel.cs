namespace IsleOfChains.Platform.UI;

/// <summary>A plain container, optionally with a background colour.</summary>
public class Panel(string name, RectF bounds) : Widget(name, bounds)
{
    public Rgba Fill = Rgba.Clear;
}
