using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>The look shared by the message box and the notice-board cards: a dimmed canvas, a dark plate, framed buttons.</summary>
internal static class BoxStyle
{
    public const float ButtonWidth = 240;
    public const float ButtonHeight = 64;
    public const float ButtonGap = 32;

    public static readonly Rgba Backdrop = new(0, 0, 0, 150);
    public static readonly Rgba Plate = new(14, 20, 30, 240);
    public static readonly Rgba ButtonText = new(40, 26, 12);

    /// <summary>A full-canvas layer that dims what lies under it and stops every tap from reaching it.</summary>
    public static Panel Layer(string name, RectF canvas) => new(name, canvas) { Fill = Backdrop, Visible = false };

    public static Panel PlateOf(string name, RectF bounds) => new(name, bounds) { Fill = Plate, Radius = 24 };

    /// <summary>A framed button with its caption label <paramref name="textName"/>.</summary>
    public static Button TextButton(string name, string textName, Action onClick)
    {
        var b = new Button(name, new RectF(0, 0, ButtonWidth, ButtonHeight), UiPictureIds.Button) { Border = 24, OnClick = onClick };
        b.Add(new Label(textName, new RectF(8, 0, ButtonWidth - 16, ButtonHeight))
        {
            FontSize = 28,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = ButtonText,
            FitGroup = "BoxButton",
        });
        return b;
    }

    /// <summary>Centres the shown buttons, each keeping its width, in one row at height <paramref name="y"/> of a plate <paramref name="width"/> wide.</summary>
    public static void RowOfButtons(float width, float y, params Button[] buttons)
    {
        var shown = buttons.Where(b => b.Visible).ToArray();
        var total = shown.Sum(b => b.Bounds.W) + (Math.Max(0, shown.Length - 1) * ButtonGap);
        var x = (width - total) / 2;
        foreach (var b in shown)
        {
            b.Bounds = new RectF(x, y, b.Bounds.W, ButtonHeight);
            x += b.Bounds.W + ButtonGap;
        }
    }

    /// <summary>A rectangle of <paramref name="w"/> × <paramref name="h"/> centred on the canvas.</summary>
    public static RectF Centred(RectF canvas, float w, float h) =>
        new(canvas.X + ((canvas.W - w) / 2), canvas.Y + ((canvas.H - h) / 2), w, h);
}
