namespace IsleOfChains.Ui;

/// <summary>How a partly filled picture is cut.</summary>
public enum FillMethod
{
    /// <summary>Filled from the left edge.</summary>
    Horizontal,
    /// <summary>Filled from the bottom edge.</summary>
    Vertical,
}

/// <summary>
/// A picture by id ("Ore/3", "Fon/Menu"), drawn over its rectangle. The host paints each id once.
/// </summary>
public class Picture(string name, RectF bounds, string? imageId = null) : Widget(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(ImageId);
        h.Add(Fill);
        h.Add(Method);
        h.Add(Border);
        h.Add(Tint);
        h.Add(PreserveAspect);
        h.Add(Mirror);
    }

    public string? ImageId = imageId;

    /// <summary>The shown fraction, 0 to 1, cut by <see cref="Method"/> (a progress bar).</summary>
    public float Fill = 1;

    public FillMethod Method = FillMethod.Horizontal;

    /// <summary>
    /// A stretchable frame: this many image pixels at each edge keep their size while the middle
    /// stretches. 0 stretches the whole image.
    /// </summary>
    public int Border;

    /// <summary>Multiplies the picture's colours; its alpha is the picture's opacity.</summary>
    public Rgba Tint = Rgba.White;

    /// <summary>Keep the image's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect;

    /// <summary>Drawn flipped left to right (an enemy figure faces the player).</summary>
    public bool Mirror;

    /// <summary>Sets the opacity (0 to 1) through the tint's alpha.</summary>
    public float Opacity
    {
        get => Tint.A / 255f;
        set => Tint = Tint with { A = (byte)Math.Clamp((int)MathF.Round(value * 255), 0, 255) };
    }

    /// <summary>Only a picture that shows something stops a tap; an empty or fully faded one lets it through.</summary>
    public override bool BlocksTaps => ImageId != null && Tint.A > 0;
}
