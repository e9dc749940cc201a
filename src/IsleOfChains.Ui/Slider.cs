namespace IsleOfChains.Ui;

/// <summary>A horizontal slider from <see cref="MinValue"/> at the left to <see cref="MaxValue"/> at the right.</summary>
public class Slider(string name, RectF bounds) : Widget(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(MinValue);
        h.Add(MaxValue);
        h.Add(WholeNumbers);
        h.Add(TrackColor);
        h.Add(FillColor);
        h.Add(HandleColor);
        h.Add(Value);
        h.Add(Interactable);
        h.Add(Marked);
    }

    public float MinValue;
    public float MaxValue = 1;
    /// <summary>Round every value to a whole number.</summary>
    public bool WholeNumbers;

    /// <summary>Called with the new value whenever it changes.</summary>
    public Action<float>? OnValueChanged;

    public Rgba TrackColor = new(40, 44, 52, 220);
    public Rgba FillColor = new(214, 170, 84);
    public Rgba HandleColor = new(245, 236, 214);

    /// <summary>False: a tap or a drag moves nothing, and the host draws the slider greyed with a hollow handle.</summary>
    public bool Interactable = true;
    /// <summary>The slider the keys work on: the host rings its handle, a shape that reads in grey as well as in colour.</summary>
    public bool Marked;

    /// <summary>The colour of the ring round a <see cref="Marked"/> handle.</summary>
    public static readonly Rgba MarkRing = new(255, 214, 120);

    public float Value { get; private set; }

    /// <summary>Where the value lies between the ends, 0 to 1.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>Sets the value, kept inside the range (and whole when asked), and reports a change.</summary>
    public void SetValue(float v)
    {
        var lo = Math.Min(MinValue, MaxValue);
        var hi = Math.Max(MinValue, MaxValue);
        v = Math.Clamp(float.IsNaN(v) ? lo : v, lo, hi);
        if (WholeNumbers)
        {
            v = MathF.Round(v, MidpointRounding.AwayFromZero);
        }
        if (v == Value)
        {
            return;
        }
        Value = v;
        OnValueChanged?.Invoke(v);
    }

    /// <summary>Sets the value without reporting it (the layout's starting value).</summary>
    public void SetValueWithoutNotify(float v) => Value = Math.Clamp(WholeNumbers ? MathF.Round(v, MidpointRounding.AwayFromZero) : v, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));

    public override bool TakesTaps => Interactable;

    public override bool BlocksTaps => true;

    protected internal override void PointerDown(float x, float y) => SetFromCanvasX(x);

    protected internal override void PointerDrag(float x, float y) => SetFromCanvasX(x);

    private void SetFromCanvasX(float x)
    {
        if (!Interactable)
        {
            return;
        }
        var r = ScreenBounds;
        var t = r.W > 0 ? Math.Clamp((x - r.X) / r.W, 0, 1) : 0;
        SetValue(MinValue + (t * (MaxValue - MinValue)));
    }
}
