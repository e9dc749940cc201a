using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// A Yes/No question over the whole canvas, asked before a step that cannot be taken back (selling a
/// dressed item, drinking a potion at full life). Modal while open: Yes does the step, No, Enter and
/// the back key leave everything as it was. Its widgets are named after it: "NAMEText", "NAMEYes", "NAMENo".
/// </summary>
public sealed class QuestionBox
{
    private const float PlateW = 760;
    private const float PlateH = 300;

    private readonly Panel layer;
    private readonly Label text;
    private readonly Button yes;
    private readonly Button no;
    private readonly Func<ModalLayer?> modal;
    private Action? onYes;

    /// <param name="AParent">Where the question goes: over everything of it added before.</param>
    /// <param name="ACanvas">The rectangle it dims, in <paramref name="AParent"/>'s units.</param>
    /// <param name="AName">Its name, and the prefix of its widgets' names.</param>
    /// <param name="AModal">The host's modal layer, when there is a host (keys and taps go to the question alone).</param>
    public QuestionBox(Widget AParent, RectF ACanvas, string AName, Func<ModalLayer?> AModal)
    {
        modal = AModal;
        layer = AParent.Add(BoxStyle.Layer(AName, ACanvas));
        var plate = layer.Add(BoxStyle.PlateOf(AName + "Plate", BoxStyle.Centred(new RectF(0, 0, ACanvas.W, ACanvas.H), PlateW, PlateH)));
        text = plate.Add(new Label(AName + "Text", new RectF(32, 24, PlateW - 64, PlateH - 24 - BoxStyle.ButtonHeight - 48))
        {
            FontSize = 26,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Wrap = true,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 15,
            Color = MenuLayout.Parchment,
        });
        yes = plate.Add(BoxStyle.TextButton(AName + "Yes", AName + "YesText", () => Answer(true)));
        no = plate.Add(BoxStyle.TextButton(AName + "No", AName + "NoText", () => Answer(false)));
        BoxStyle.RowOfButtons(PlateW, PlateH - BoxStyle.ButtonHeight - 24, yes, no);
    }

    public bool IsOpen => layer.Visible;

    /// <summary>The question shown, or "" while none is.</summary>
    public string Text => IsOpen ? text.Text : "";

    /// <summary>Asks <paramref name="AQuestion"/>; <paramref name="AOnYes"/> runs after a Yes, nothing after a No.</summary>
    public void Ask(string AQuestion, Action AOnYes)
    {
        var m = Game.Lang.MessageBox;
        text.Text = AQuestion;
        yes.Get<Label>(yes.Name + "Text").Text = m.MBYes.Str();
        no.Get<Label>(no.Name + "Text").Text = m.MBNo.Str();
        onYes = AOnYes;
        layer.Visible = true;
        // No is the answer that loses nothing: Enter and the back key give it.
        modal()?.Open(layer, no, no);
    }

    /// <summary>Closes the question; Yes runs the step it asked about.</summary>
    public void Answer(bool AYes)
    {
        if (!IsOpen)
        {
            return;
        }
        var then = onYes;
        onYes = null;
        layer.Visible = false;
        modal()?.Close(layer);
        if (AYes)
        {
            then?.Invoke();
        }
    }
}
