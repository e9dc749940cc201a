using IsleOfChains.Ui.Text;

namespace IsleOfChains.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>A line or block of text.</summary>
public class Label(string name, RectF bounds, string text = "") : Widget(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(Text);
        h.Add(FontSize);
        h.Add(Color);
        h.Add(Opacity);
        h.Add(Align);
        h.Add(Wrap);
        h.Add(VAlign);
        h.Add(Font);
        h.Add(Shadow);
        h.Add(Overflow);
        h.Add(MinFontSize);
        h.Add(CatchTaps);
        h.Add(FitGroup);
        h.Add(GroupScale);
    }

    public string Text = text;
    public float FontSize = 20;
    public Rgba Color = Rgba.White;
    /// <summary>0 (invisible) to 1 (opaque).</summary>
    public float Opacity = 1;
    public TextAlign Align = TextAlign.Left;
    /// <summary>Break long text into lines that fit the width.</summary>
    public bool Wrap;
    public VerticalAlign VAlign = VerticalAlign.Top;
    /// <summary>The font by name; null is the host's regular font.</summary>
    public string? Font;
    /// <summary>Draw a soft dark shadow under the text, for reading it over pictures.</summary>
    public bool Shadow;

    /// <summary>What happens to a text too big for the rectangle; the host draws what <see cref="LabelFit"/> gives.</summary>
    public TextOverflow Overflow = TextOverflow.Overflow;

    /// <summary>The smallest font <see cref="TextOverflow.Shrink"/> goes down to.</summary>
    public float MinFontSize = 12;

    /// <summary>
    /// Labels that stand together (a list's names, a row of tabs, a legend) name one group: at a
    /// larger text size they grow together, as far as the tightest shown one of them holds
    /// (<see cref="FitGroups"/>), so that no row reads larger than its neighbours.
    /// </summary>
    public string? FitGroup;

    /// <summary>The most the group lets this label grow by (a factor of its font size); 0 when it belongs to none.</summary>
    public float GroupScale;

    /// <summary>Catch taps for the button it belongs to (a caption beside its button), instead of letting them through.</summary>
    public bool CatchTaps;

    public override bool BlocksTaps => CatchTaps;
}
