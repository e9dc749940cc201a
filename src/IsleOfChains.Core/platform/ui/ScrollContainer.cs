namespace IsleOfChains.Platform.UI;

/// <summary>
/// A window onto a taller content panel. The content's extent is kept as the top and bottom
/// offsets the screens set (the log grows its top offset by 20 a line); its height is their difference.
/// </summary>
public class ScrollContainer : Widget
{
    public ScrollContainer(string name, RectF bounds)
        : base(name, bounds) => Content = Add(new Panel(name + "Content", new RectF(0, 0, bounds.W, 0)));

    /// <summary>The panel that holds the rows.</summary>
    public Panel Content { get; private set; }

    /// <summary>How far the content is scrolled up, in canvas units; 0 shows its top.</summary>
    public float Scroll;

    public float OffsetTop;
    public float OffsetBottom;

    /// <summary>The content height implied by the offsets.</summary>
    public float ContentHeight => Math.Max(0, OffsetTop - OffsetBottom);

    /// <summary>Sets the offsets and resizes the content panel to match.</summary>
    public void SetOffsets(float top, float bottom)
    {
        OffsetTop = top;
        OffsetBottom = bottom;
        Content.Bounds = Content.Bounds with { H = ContentHeight };
    }

    /// <summary>Scrolls by <paramref name="delta"/> units, kept inside the content.</summary>
    public void ScrollBy(float delta) => Scroll = Math.Clamp(Scroll + delta, 0, Math.Max(0, ContentHeight - Bounds.H));

    public void ScrollToEnd() => ScrollBy(float.MaxValue);

    protected override float ChildOffsetY => -Scroll;

    public override bool ClipsChildren => true;

    /// <summary>The container itself catches taps and the wheel between its rows.</summary>
    public override bool BlocksTaps => true;

    protected override void OnCloned() => Content = (Panel)Children.First(c => c.Name == Name + "Content");
}
