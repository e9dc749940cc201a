using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>The shared look of the day screen's side panels and info panel: plates, fonts, colours.</summary>
internal static class PanelLook
{
    public static readonly Rgba Plate = new(12, 18, 28, 228);
    public static readonly Rgba Well = new(0, 0, 0, 90);
    public static readonly Rgba TabOn = new(240, 210, 140, 70);
    public static readonly Rgba TabOff = new(255, 255, 255, 18);
    public static readonly Rgba Label = new(200, 190, 170);
    public static readonly Rgba Value = new(246, 240, 226);
    public static readonly Rgba Dim = new(150, 144, 132);
    public static readonly Rgba ButtonInk = new(40, 26, 12);

    public const float Radius = 16;

    /// <summary>The plate a panel stands on, filling <paramref name="bounds"/>.</summary>
    public static Panel NewPlate(Widget parent, string name, RectF bounds) =>
        parent.Add(new Panel(name, bounds) { Fill = Plate, Radius = Radius });

    public static Label Text(string name, RectF bounds, float size, Rgba color, TextAlign align = TextAlign.Left) =>
        new(name, bounds) { FontSize = size, Color = color, Align = align, VAlign = VerticalAlign.Middle };
}
