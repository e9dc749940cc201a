using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Screens;

// The back key on the menu asks before it quits: Enter or the back key again quits, Stay goes back.
public sealed partial class MainMenu
{
    /// <summary>The question's layer, "QuitBox", over the whole menu.</summary>
    internal Panel QuitBox { get; set; } = null!;

    /// <summary>The question is shown.</summary>
    public bool IsAskingToQuit => QuitBox.Visible;

    /// <summary>Asks whether to quit; the answer Quit ends the program, storing nothing.</summary>
    public void AskToQuit()
    {
        var t = CLQuit.Texts;
        QuitBox.Get<Label>("QuitText").Text = t.Question.Str();
        var quit = QuitBox.Get<Button>("QuitYes");
        var stay = QuitBox.Get<Button>("QuitNo");
        quit.Get<Label>("QuitYesText").Text = t.Quit.Str();
        stay.Get<Label>("QuitNoText").Text = t.Stay.Str();
        QuitBox.Visible = true;
        Host.Focus.Clear();
        Host.Modal.Open(QuitBox, quit, quit);
    }

    internal static void BuildQuit(MainMenu menu, Widget root)
    {
        const float w = 640;
        const float h = 260;
        var layer = root.Add(BoxStyle.Layer("QuitBox", root.Bounds));
        var plate = layer.Add(BoxStyle.PlateOf("QuitPlate", BoxStyle.Centred(new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight), w, h)));
        plate.Add(new Label("QuitText", new RectF(24, 24, w - 48, h - BoxStyle.ButtonHeight - 72))
        {
            FontSize = 34,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Wrap = true,
            Overflow = Ui.Text.TextOverflow.Shrink,
            MinFontSize = 20,
            Color = MenuLayout.Parchment,
        });
        var quit = plate.Add(BoxStyle.TextButton("QuitYes", "QuitYesText", () => menu.Host.Services.Quit()));
        var stay = plate.Add(BoxStyle.TextButton("QuitNo", "QuitNoText", () => layer.Visible = false));
        BoxStyle.RowOfButtons(w, h - BoxStyle.ButtonHeight - 28, quit, stay);
        menu.QuitBox = layer;
    }
}
