/*
 * Builds a single demonstration scene and a host that can load nothing else. Start makes the host
 * and loads the scene, and Open then fills Root with a scrolling word list, three text-fitting
 * samples, two figures and a hidden question box. Captions and rows take their words from one
 * CLMenu, in the language fixed by the constructor's flag. The row buttons and the box's yes
 * button report through one shared label, picked.
 */
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;
using IsleOfChains.Ui.Tweens;

namespace IsleOfChains.Desktop;

/// <summary>
/// A developer's page of the widget layer (--gallery): a long list with its thumb, labels that
/// shrink or end with an ellipsis, a mirrored figure that shakes, a tooltip and a box that takes
/// all input. It shows how the pieces look with the real font; the game never opens it.
/// </summary>
internal sealed class WidgetGallery(bool russian) : Scene("WidgetGallery", -1)
{
    private static readonly Rgba Gold = new(240, 210, 140);
    private static readonly Rgba Ink = new(12, 18, 28, 172);
    private static readonly Rgba Parchment = new(236, 226, 204);

    private readonly CLMenu words = new();
    /// <summary>
    /// Null until Open assigns it; the tap handlers read the field when they run, so they may be
    /// created before the label exists.
    /// </summary>
    private Label picked = null!;

    /// <summary>A host showing the gallery alone.</summary>
    public static SceneHost Start(IHostServices services, bool russian, ITextMeasurer measurer)
    {
        // The factory answers only the gallery's own name and gives null for any other. Measurer
        // is set before the scene loads because Open measures the box's text with it.
        var host = new SceneHost(services, _ => null, name => name == "WidgetGallery" ? new WidgetGallery(russian) : null) { Measurer = measurer };
        host.LoadScene("WidgetGallery");
        host.Frame(0);
        return host;
    }

    public override void Open()
    {
        Root.Add(new Picture("Background", Root.Bounds, PictureIds.Fon("Menu")));
        var ink = Root.Add(new Panel("ListPanel", new RectF(40, 40, 560, 420)) { Fill = Ink, Radius = 16 });
        var grid = ink.Add(new ScrollContainer("GalleryList", new RectF(20, 20, 520, 320)));
        // Hidden because it only serves as the pattern handed to RowList; its 500 width fits the
        // 520 of the list.
        var template = Root.Add(new Panel("GalleryRow", new RectF(0, 0, 500, 44)) { Visible = false });
        template.Add(new Picture("LeftImage1", new RectF(4, 4, 36, 36)) { PreserveAspect = true });
        template.Add(new Label("CenterText", new RectF(48, 0, 330, 44)) { FontSize = 18, VAlign = VerticalAlign.Middle, Overflow = TextOverflow.Ellipsis, Color = Parchment });
        // The handler asks the button it is given for its word instead of capturing one, so the
        // same handler serves whichever row was tapped.
        var pick = template.Add(new Button("Pick", new RectF(388, 4, 104, 36), UiPictureIds.Button) { Border = 24, OnTap = b => picked.Text = b.DataOf<CLWord>()!.Text(russian) });
        pick.Add(new Label("PickText", new RectF(0, 0, 104, 36), "OK") { FontSize = 18, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = Rgba.Black });
        var list = new RowList<CLWord>(grid, template, (row, w) =>
        {
            // The position in the array picks the picture: index 13 gives picture number 3 of the
            // kind at 13 modulo the number of kinds. The rows must come from this same array,
            // since a word not found would give -1.
            var i = Array.IndexOf(words.DifficultOptions, w);
            row.Get<Picture>("LeftImage1").ImageId = PictureIds.Item(PictureIds.ItemKinds[i % PictureIds.ItemKinds.Count], i % 10);
            row.Get<Label>("CenterText").Text = w.Text(russian);
        });
        list.Fill(words.DifficultOptions);
        // The offsets a screen writes stay as written; the thumb and the wheel follow the rows.
        grid.SetOffsets(0, -22 * words.DifficultOptions.Length);
        picked = ink.Add(new Label("Picked", new RectF(20, 356, 520, 44)) { FontSize = 20, Color = Gold, Overflow = TextOverflow.Shrink, MinFontSize = 12, VAlign = VerticalAlign.Middle });

        var fits = Root.Add(new Panel("FitPanel", new RectF(640, 40, 600, 200)) { Fill = Ink, Radius = 16 });
        // The English option names are short; a longer English line shows the fitting as well.
        var longest = russian ? words.DifficultOptions[9].RUS : words.ParamNote.ENG + ": " + words.DifficultOptions[9].ENG;
        // The same text, font size and 260-wide box are used three times, so that only the
        // overflow mode differs.
        foreach (var (mode, y) in new[] { (TextOverflow.Overflow, 20f), (TextOverflow.Shrink, 80f), (TextOverflow.Ellipsis, 140f) })
        {
            fits.Add(new Label("Mode" + mode, new RectF(20, y, 150, 40), mode.ToString()) { FontSize = 20, VAlign = VerticalAlign.Middle, Color = Gold });
            fits.Add(new Panel("Frame" + mode, new RectF(180, y, 260, 40)) { Fill = new Rgba(255, 255, 255, 30) });
            fits.Add(new Label("Fit" + mode, new RectF(180, y, 260, 40), longest) { FontSize = 24, VAlign = VerticalAlign.Middle, Overflow = mode, MinFontSize = 14, Color = Parchment });
        }

        Root.Add(new Picture("Hero", new RectF(680, 270, 160, 220), PictureIds.Figure("MainHero", "Stand")) { PreserveAspect = true });
        var boss = Root.Add(new Picture("Enemy", new RectF(1040, 270, 160, 220), PictureIds.Figure("Boss", "Stand")) { PreserveAspect = true, Mirror = true });
        var shake = Root.Add(new Button("ShakeButton", new RectF(660, 560, 260, 72), UiPictureIds.Button) { Border = 24, Tooltip = words.ParamNote.Text(russian) });
        shake.OnClick = () => Tweens.Start(new ShakeTween(boss, 14, 0.6f) { Easing = Easing.Spring });
        shake.Add(new Label("ShakeText", new RectF(0, 0, 260, 72), words.Brutal.Text(russian)) { FontSize = 26, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = Rgba.Black });

        var box = Root.Add(new Panel("GalleryBox", new RectF(340, 200, 600, 300)) { Fill = new Rgba(12, 18, 28, 240), Radius = 20, Visible = false });
        var text = box.Add(new Label("BoxText", new RectF(30, 30, 540, 10), words.DifficultOptions[12].Text(russian) + " " + words.DifficultOptions[13].Text(russian)) { FontSize = 30, Color = Parchment });
        // The wrapped height at width 540 is needed before the buttons are placed, as the text's
        // length depends on the language.
        var (_, h) = TextLayout.SizeToText(Host.Measurer, text, 540);
        var yes = box.Add(Caption(new Button("BoxYes", new RectF(40, 60 + h, 240, 64), UiPictureIds.Button) { Border = 24 }, words.NewGame.Text(russian)));
        var no = box.Add(Caption(new Button("BoxNo", new RectF(320, 60 + h, 240, 64), UiPictureIds.Button) { Border = 24 }, words.LoadGame.Text(russian)));
        // Text margin and gap (60), text, button (64) and bottom margin (30): a text 100 high puts
        // the buttons at 160 and makes the box 254 high.
        box.Bounds = box.Bounds with { H = 60 + h + 64 + 30 };
        yes.OnClick = () => { picked.Text = words.NewGame.Text(russian); box.Visible = false; };
        no.OnClick = () => box.Visible = false;
        var open = Root.Add(Caption(new Button("BoxButton", new RectF(960, 560, 260, 72), UiPictureIds.Button) { Border = 24 }, words.Config.Text(russian)));
        open.OnClick = () =>
        {
            // The box is built once and hidden by either answer, so each opening must show it
            // again.
            box.Visible = true;
            Host.Modal.Open(box, yes, no);
        };
    }

    /// <summary>
    /// Returns the button it was given, so the call can sit inside Add. The label copies the
    /// button's size at this moment and would not follow a later change of Bounds.
    /// </summary>
    private static Button Caption(Button b, string text)
    {
        b.Add(new Label(b.Name + "Text", new RectF(0, 0, b.Bounds.W, b.Bounds.H), text) { FontSize = 24, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = Rgba.Black, Overflow = TextOverflow.Shrink });
        return b;
    }
}

internal static class GalleryWords
{
    public static string Text(this CLWord w, bool russian) => russian ? w.RUS : w.ENG;
}
