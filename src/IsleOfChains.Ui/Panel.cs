namespace IsleOfChains.Ui;

/// <summary>A plain container, optionally with a background colour.</summary>
public class Panel(string name, RectF bounds) : Widget(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(Fill);
        h.Add(Radius);
        h.Add(Stroke);
        h.Add(StrokeWidth);
    }

    public Rgba Fill = Rgba.Clear;

    /// <summary>A corner radius for the background, in canvas units.</summary>
    public float Radius;

    /// <summary>An outline drawn inside the edge, <see cref="StrokeWidth"/> wide; clear for none.</summary>
    public Rgba Stroke = Rgba.Clear;

    public float StrokeWidth;

    /// <summary>A filled panel stops taps, like a drawn picture; a clear one lets them through.</summary>
    public override bool BlocksTaps => Fill.A > 0;
}
