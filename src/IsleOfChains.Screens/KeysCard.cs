using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The small card F1 shows over a screen: its keys, one line each, in the current language (a
/// gamepad's Start shows the pad's buttons instead). It is
/// modal; F1, Escape, Enter or its close button close it, and the ring and the typing come back
/// where they were.
/// </summary>
public static class KeysCard
{
    private const float PlateW = 960;
    private const float LinePitch = 38;
    private const float KeysW = 260;

    /// <summary>
    /// The lines of the card for the box open over a screen: the name prompt, a message box or a
    /// question, a notice card, the chronicle, the menu's question before quitting; null when no box
    /// is open or the screen's own card is meant.
    /// </summary>
    public static IReadOnlyList<CLKeyLine>? ForBox(ModalBox? top)
    {
        var keys = CLKeys.Texts;
        return top?.Box.Name switch
        {
            null => null,
            "MessUI" => top.Box.Find("MiddlePanel") is { IsShown: true } ? keys.Name : keys.Box,
            "NoticeCard" => keys.Notice,
            "ChronicleUI" => keys.Chronicle,
            "QuitBox" => keys.Quit,
            "GameOverCard" => keys.GameOver,
            _ => keys.Box,
        };
    }

    /// <summary>Opens the card of <paramref name="all"/> over <paramref name="scene"/>, or does nothing when one is open.</summary>
    /// <returns>The card's layer, the topmost child of the scene's root.</returns>
    public static Panel Open(Scene scene, IReadOnlyList<CLKeyLine> all)
    {
        if (scene.Root.Find(SceneHost.KeysCardName) is Panel open && open.Visible)
        {
            return open;
        }
        var texts = CLKeys.Texts;
        // Asked for by a gamepad's Start, the card names the pad's buttons instead of the keys.
        var pad = scene.Host?.KeysForPad == true;
        var lines = all.Where(l => pad ? l.Pad != null : l.ForKeyboard).ToList();
        var canvas = new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight);
        var layer = scene.Root.Add(BoxStyle.Layer(SceneHost.KeysCardName, canvas));
        layer.Visible = true;
        // A larger text size widens the card and spaces its lines, as far as the canvas holds them.
        var scale = scene.Host?.TextScale ?? 1;
        var plateW = Math.Min(Scene.CanvasWidth - 40, PlateW * scale);
        var keysW = KeysW * scale;
        var pitch = Math.Min(LinePitch * scale, (Scene.CanvasHeight - 40 - 184) / Math.Max(1, lines.Count));
        // Tall enough for the page beside the keys, "How to play", as well.
        var h = Math.Max(84 + (lines.Count * pitch) + 100, Math.Min(Scene.CanvasHeight - 40, HowToPlayHeight * scale));
        var plate = layer.Add(BoxStyle.PlateOf("KeysCardPlate", BoxStyle.Centred(canvas, plateW, h)));
        plate.Add(new Label("KeysCardTitle", new RectF(20, 18, plateW - 40, 44), (pad ? texts.PadTitle : texts.Title).Str())
        {
            FontSize = 30,
            Align = TextAlign.Center,
            Color = MenuLayout.Gold,
            Font = MenuLayout.BoldFont,
        });
        for (var i = 0; i < lines.Count; i++)
        {
            var y = 84 + (i * pitch);
            plate.Add(new Label("KeysCardKeys" + i, new RectF(30, y, keysW, pitch), (pad ? lines[i].Pad! : lines[i].Keys).Str())
            {
                Overflow = TextOverflow.Shrink,
                MinFontSize = 14,
                FontSize = 22,
                Color = MenuLayout.Gold,
                Font = MenuLayout.BoldFont,
                VAlign = VerticalAlign.Middle,
            });
            plate.Add(new Label("KeysCardWhat" + i, new RectF(30 + keysW + 10, y, plateW - keysW - 70, pitch), (pad ? lines[i].PadWhat ?? lines[i].What : lines[i].What).Str())
            {
                FontSize = 22,
                Color = MenuLayout.Parchment,
                VAlign = VerticalAlign.Middle,
                Overflow = TextOverflow.Shrink,
            });
        }
        var how = plate.Add(new Label("KeysCardHowText", new RectF(30, 84, plateW - 60, h - 84 - 100), string.Join("\n\n", CLGuide.Texts.HowToPlayText.Select(p => p.Str())))
        {
            FontSize = 20,
            Wrap = true,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 13,
            Color = MenuLayout.Parchment,
            Visible = false,
        });
        var page = plate.Add(BoxStyle.TextButton("KeysCardHow", "KeysCardHowLabel", () => TurnPage(plate, how)));
        page.Get<Label>("KeysCardHowLabel").Text = CLGuide.Texts.HowToPlay.Str();
        // The ring and the typing come back where they were when the card closes.
        var ring = scene.Host?.Focus.Current;
        var field = scene.Host?.Input.Focused;
        var close = plate.Add(BoxStyle.TextButton("KeysCardClose", "KeysCardCloseText", () => Close(scene, layer, ring, field)));
        close.Get<Label>("KeysCardCloseText").Text = texts.Close.Str();
        BoxStyle.RowOfButtons(plateW, h - 84, page, close);
        scene.Host?.Modal.Open(layer, close, close);
        // Typing while the card is up would land in a field under it.
        scene.Host?.Input.SetFocus(null);
        return layer;
    }

    /// <summary>The height the "How to play" page asks for at the normal text size.</summary>
    public const float HowToPlayHeight = 600;

    // The keys give way to "How to play", and back: the title and the page button say which is shown.
    private static void TurnPage(Widget plate, Label how)
    {
        how.Visible = !how.Visible;
        foreach (var l in plate.Children.OfType<Label>().Where(l => l.Name.StartsWith("KeysCardKeys", StringComparison.Ordinal) || l.Name.StartsWith("KeysCardWhat", StringComparison.Ordinal)))
        {
            l.Visible = !how.Visible;
        }
        plate.Get<Label>("KeysCardTitle").Text = (how.Visible ? CLGuide.Texts.HowToPlay : CLKeys.Texts.Title).Str();
        plate.Get<Label>("KeysCardHowLabel").Text = (how.Visible ? CLGuide.Texts.KeysPage : CLGuide.Texts.HowToPlay).Str();
    }

    private static void Close(Scene scene, Panel layer, Button? ring, TextInput? field)
    {
        scene.Host?.Modal.Close(layer);
        layer.Parent?.Remove(layer);
        if (scene.Host is { } host)
        {
            host.Focus.Set(ring is { IsShown: true } ? ring : null);
            if (field is { IsShown: true })
            {
                host.Input.SetFocus(field);
            }
        }
    }
}
