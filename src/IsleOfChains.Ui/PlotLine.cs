namespace IsleOfChains.Ui;

/// <summary>How a plotted line is stroked: told apart by its pattern as well as its colour.</summary>
public enum LineDash
{
    Solid,
    Dashed,
    Dotted,
}

/// <summary>The mark a plotted line sets on its points: told apart by its shape as well as its colour.</summary>
public enum PlotMarker
{
    None,
    Circle,
    Square,
    Triangle,
    Diamond,
    Cross,
}

/// <summary>
/// A line through points within the widget's rectangle, as a plot draws one: (0, 0) is the
/// rectangle's bottom left and (1, 1) its top right. The host strokes it with its colour, width and
/// dash, and sets its marker on every <see cref="MarkerEvery"/>-th point from <see cref="MarkerPhase"/>.
/// <see cref="Points"/> is hashed as the array it is: give a new array to change the line, never
/// write into the one shown, and a still plot costs its signature one entry a frame.
/// </summary>
public class PlotLine(string name, RectF bounds) : Widget(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(Points);
        h.Add(Color);
        h.Add(Width);
        h.Add(Dash);
        h.Add(Marker);
        h.Add(MarkerSize);
        h.Add(MarkerEvery);
        h.Add(MarkerPhase);
        h.Add(MarkerSpacing);
        h.Add(MarkerOffset);
    }

    /// <summary>The points, x and y by turns, each from 0 to 1 within the rectangle (y upwards).</summary>
    public float[] Points = [];

    public Rgba Color = Rgba.White;

    /// <summary>The stroke's width in canvas units.</summary>
    public float Width = 2;

    public LineDash Dash;

    public PlotMarker Marker;

    /// <summary>The marker's size across, in canvas units.</summary>
    public float MarkerSize = 8;

    /// <summary>A marker on every n-th point, so that a long line does not drown in them.</summary>
    public int MarkerEvery = 1;

    /// <summary>
    /// The first point marked: lines that run together (several at 0) mark points in turn, so each
    /// one's shape still shows along the common stretch.
    /// </summary>
    public int MarkerPhase;

    /// <summary>
    /// Above 0: markers stand along the drawn line this far apart (canvas units) instead of on its
    /// points, from <see cref="MarkerOffset"/> on, so that a line of few points still shows its shape
    /// and lines that lie on one another show theirs in turn.
    /// </summary>
    public float MarkerSpacing;

    /// <summary>Where along the line the first marker of <see cref="MarkerSpacing"/> stands.</summary>
    public float MarkerOffset;

    /// <summary>The number of points.</summary>
    public int Count => Points.Length / 2;

    /// <summary>Point <paramref name="i"/> in canvas units.</summary>
    public (float X, float Y) At(int i)
    {
        var r = ScreenBounds;
        return (r.X + (Points[2 * i] * r.W), r.Y + ((1 - Points[(2 * i) + 1]) * r.H));
    }
}
