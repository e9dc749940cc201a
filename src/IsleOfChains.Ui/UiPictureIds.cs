namespace IsleOfChains.Ui;

/// <summary>Pictures of the widgets' own chrome: frames that stretch, bars, covers.</summary>
public static class UiPictureIds
{
    /// <summary>A button's stretchable frame (border 24).</summary>
    public const string Button = "Ui/Button";

    /// <summary>The face of <see cref="Button"/>, light at the top and darker at the bottom, before any tint.</summary>
    public static readonly Rgba ButtonFaceTop = new(250, 224, 160);
    public static readonly Rgba ButtonFaceBottom = new(206, 150, 72);

    /// <summary>The gear of the control that opens the options panel.</summary>
    public const string Options = "Ui/Options";

    /// <summary>A plain black cover, faded by its tint.</summary>
    public const string Black = "Ui/Black";

    /// <summary>A progress bar's frame (border 12) and its fill (border 8).</summary>
    public const string BarFrame = "Ui/BarFrame";
    public const string BarFill = "Ui/BarFill";

    /// <summary>A plain white cover: its tint is exactly the colour shown (a life bar's fill).</summary>
    public const string White = "Ui/White";

    public static readonly IReadOnlyList<string> All = [Button, Options, Black, BarFrame, BarFill, White];
}
