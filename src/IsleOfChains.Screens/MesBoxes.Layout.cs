using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

// The box's widgets and how the box is sized to what it shows.
public sealed partial class MesBoxes
{
    /// <summary>The largest box; smaller boxes are centred on the canvas.</summary>
    public const float MaxWidth = 1040;
    public const float MaxHeight = 600;

    private const float BoxWidth = 960;
    private const float NameBoxWidth = 820;
    private const float Pad = 24;
    private const float Gap = 16;
    private const float ImageW = 480;
    private const float ImageH = 270;
    private const float MinImageH = 120;
    private const float TextSize = 28;
    private const float InputH = 64;

    private RectF canvas;

    /// <summary>The box layer, shown or hidden as a whole; it dims the canvas and stops every tap under it.</summary>
    public Panel MessUI = null!;

    /// <summary>The box itself, sized to its content.</summary>
    public Panel MessPlate = null!;

    /// <summary>The name-input panel of the name prompt.</summary>
    public Panel MiddlePanel = null!;
    public Button OkButton = null!;
    public Button YesButton = null!;
    public Button NoButton = null!;

    /// <summary>The name prompt's "Default name": answers No, which names the player "Hero".</summary>
    public Button DefaultName = null!;
    public TextInput MBText = null!;
    public Label InfoText = null!;
    public Label MSTOkText = null!;
    public Label MSTYesText = null!;
    public Label MSTNoText = null!;
    public Label DefaultNameText = null!;
    public Picture Background = null!;
    public Picture Image = null!;

    /// <summary>Where the notice board pins its cards: over the box, under nothing else of the box's parent added later.</summary>
    public Panel NoticeWall = null!;

    private void Build(Widget parent, RectF ACanvas)
    {
        canvas = ACanvas;
        var root = parent.Add(new Panel("MesBoxes", ACanvas));
        MessUI = root.Add(BoxStyle.Layer("MessUI", new RectF(0, 0, ACanvas.W, ACanvas.H)));
        MessPlate = MessUI.Add(BoxStyle.PlateOf("MessPlate", new RectF(0, 0, BoxWidth, MaxHeight)));
        // The box's painted background, dimmed so that the text stays easy to read over it.
        Background = MessPlate.Add(new Picture("MBBackground", new RectF(0, 0, BoxWidth, MaxHeight)) { Opacity = 0.45f });
        Image = MessPlate.Add(new Picture("MBImage", new RectF(0, Pad, ImageW, ImageH)) { PreserveAspect = true });
        InfoText = MessPlate.Add(new Label("InfoText", new RectF(Pad, 0, BoxWidth - (2 * Pad), 40))
        {
            FontSize = TextSize,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Wrap = true,
            Color = MenuLayout.Parchment,
            Shadow = true,
            // Only a text taller than the largest box shrinks; the game's own texts never do.
            Overflow = TextOverflow.Shrink,
            MinFontSize = 18,
        });

        MiddlePanel = MessPlate.Add(new Panel("MiddlePanel", new RectF(0, 0, NameBoxWidth, (2 * Pad) + InputH)));
        MBText = MiddlePanel.Add(new TextInput("MBText", new RectF(2 * Pad, 2 * Pad, NameBoxWidth - (4 * Pad), InputH))
        {
            MaxLength = PlayerName.MaxLength,
            Accepts = PlayerName.Takes,
            FontSize = 30,
            OnSubmit = _ => Press(OkButton),
        });

        OkButton = MessPlate.Add(BoxStyle.TextButton("OkButton", "MSTOkText", () => Answer(MesBoxOkEvent)));
        YesButton = MessPlate.Add(BoxStyle.TextButton("YesButton", "MSTYesText", () => Answer(MesBoxYesEvent)));
        NoButton = MessPlate.Add(BoxStyle.TextButton("NoButton", "MSTNoText", () => Answer(MesBoxNoEvent)));
        DefaultName = MessPlate.Add(BoxStyle.TextButton("DefaultName", "DefaultNameText", () => Answer(MesBoxNoEvent)));
        DefaultName.Bounds = DefaultName.Bounds with { W = 300 };
        DefaultName.Get<Label>("DefaultNameText").Bounds = new RectF(8, 0, 284, BoxStyle.ButtonHeight);
        MSTOkText = OkButton.Get<Label>("MSTOkText");
        MSTYesText = YesButton.Get<Label>("MSTYesText");
        MSTNoText = NoButton.Get<Label>("MSTNoText");
        DefaultNameText = DefaultName.Get<Label>("DefaultNameText");

        NoticeWall = root.Add(new Panel("NoticeWall", new RectF(0, 0, ACanvas.W, ACanvas.H)));
    }

    // A button of the box answers, then closes the box.
    private void Answer(Action answer)
    {
        if (!IsOpen)
        {
            return;
        }
        answer();
        CloseMesBox();
    }

    private static void Press(Button b)
    {
        if (b.IsShown)
        {
            b.Click();
        }
    }

    // Sizes the box to what it shows this time and centres it on the canvas.
    private void Arrange()
    {
        DefaultName.Visible = MiddlePanel.Visible;
        float w, h;
        if (MiddlePanel.Visible)
        {
            w = NameBoxWidth;
            var y = MiddlePanel.Bounds.Y + (2 * Pad) + InputH + (2 * Gap);
            BoxStyle.RowOfButtons(w, y, OkButton, DefaultName);
            h = y + BoxStyle.ButtonHeight + Pad;
        }
        else
        {
            w = BoxWidth;
            var textW = w - (2 * Pad);
            var buttonsH = BoxStyle.ButtonHeight + Pad;
            // A long text takes room from the picture first, then its font shrinks: the box never outgrows its bound.
            var textH = Math.Min(TextHeight(InfoText.Text, textW), MaxHeight - Pad - MinImageH - Gap - Gap - buttonsH);
            var imageH = Math.Clamp(MaxHeight - Pad - Gap - textH - Gap - buttonsH, MinImageH, ImageH);
            var imageW = imageH * ImageW / ImageH;
            Image.Bounds = new RectF((w - imageW) / 2, Pad, imageW, imageH);
            var textY = Image.Visible ? Pad + imageH + Gap : Pad;
            InfoText.Bounds = new RectF(Pad, textY, textW, textH);
            var buttonsY = textY + textH + Gap;
            BoxStyle.RowOfButtons(w, buttonsY, OkButton, YesButton, NoButton);
            h = buttonsY + buttonsH;
        }
        MessPlate.Bounds = BoxStyle.Centred(new RectF(0, 0, canvas.W, canvas.H), w, Math.Min(h, MaxHeight));
        Background.Bounds = new RectF(0, 0, w, MessPlate.Bounds.H);
    }

    // The height the text takes wrapped to the box, measured with the host's font.
    private float TextHeight(string text, float width)
    {
        var measurer = scene.Host?.Measurer ?? new FixedWidthMeasurer();
        return TextLayout.Measure(measurer, text, TextSize, InfoText.Font, width).H;
    }
}
