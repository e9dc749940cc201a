using IsleOfChains.Flow;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The chronicle panel over the whole canvas: the memorial of the dead, the tournaments and the
/// player's record, one tab at a time. Modal: Escape or "ChronicleClose" closes it, Tab and Enter
/// reach the tabs and the close, Left/Right change the tab, Up/Down and the wheel scroll a list.
/// </summary>
public sealed partial class ChronicleUI : IDayPanel
{
    /// <summary>The tabs' scripted names, in the order they stand.</summary>
    public static readonly IReadOnlyList<string> TabNames = ["ChronicleMemorial", "ChronicleTournaments", "ChronicleRecord", "ChroniclePlots"];

    private const float PlateW = 1040;
    // Below the day's status line, which stays whole above it.
    private const float PlateY = 56;
    private const float PlateH = 656;
    private const float TabW = 196;
    private const float TabH = 52;
    private static readonly RectF PageArea = new(20, 84, PlateW - 40, PlateH - 104);
    private static readonly Rgba Dimmed = new(150, 150, 150);

    private readonly Panel layer;
    private readonly Button close;
    private readonly Button[] tabs = new Button[4];
    private readonly Widget[] pages = new Widget[4];
    private readonly Scene scene;
    private readonly Action? onClose;

    /// <summary>Builds the panel, shown on the memorial, as the topmost child of <paramref name="AWall"/>.</summary>
    /// <param name="ACurrentDay">The game's turn now (0 is day 1), for the days lived.</param>
    public ChronicleUI(Scene AScene, Widget AWall, CChronicle AChronicle, int ACurrentDay, Action? AOnClose = null)
    {
        scene = AScene;
        onClose = AOnClose;
        var t = CLChronicle.Texts;
        var canvas = new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight);
        layer = AWall.Add(BoxStyle.Layer("ChronicleUI", canvas));
        layer.Visible = true;
        var plate = layer.Add(BoxStyle.PlateOf("ChroniclePlate", new RectF((canvas.W - PlateW) / 2, PlateY, PlateW, PlateH)));
        // Opaque: the screen under a page of rows would show through as ghosts between them.
        plate.Fill = BoxStyle.Plate with { A = 255 };
        CLWord[] captions = [t.Memorial, t.Tourments, t.Record, t.Plots];
        for (var i = 0; i < tabs.Length; i++)
        {
            var index = i;
            tabs[i] = plate.Add(Caption(TabNames[i], new RectF(20 + (i * (TabW + 10)), 16, TabW, TabH), captions[i], () => ShowTab(index)));
        }
        close = plate.Add(Caption("ChronicleClose", new RectF(PlateW - 20 - 176, 16, 176, TabH), t.Close, Close));

        Memorial = new WindowedRows<CChronicle.Death>(AddList(plate, 0, "MemorialList", out var memorial), MemorialTemplate(memorial), RowHeight, FillDeath);
        Tourments = new WindowedRows<CChronicle.Tourment>(AddList(plate, 1, "TournamentList", out var tourments), TourmentTemplate(tourments), RowHeight, FillTourment);
        pages[2] = plate.Add(new Panel("ChronicleRecordPage", PageArea));
        BuildRecord(pages[2], AChronicle, ACurrentDay);
        pages[3] = plate.Add(new Panel("ChroniclePlotsPage", PageArea));
        Plots = new ChroniclePlots(pages[3], AChronicle);

        Memorial.Show([.. Enumerable.Reverse(AChronicle.Deaths)]);
        Tourments.Show([.. Enumerable.Reverse(AChronicle.Tourments)]);
        AddEmptyNote(pages[0], "MemorialEmpty", Memorial.Items.Count == 0 ? t.NoDeaths : null);
        AddEmptyNote(pages[1], "TournamentsEmpty", Tourments.Items.Count == 0 ? t.NoTourments : null);
        ShowTab(0);
        scene.Host?.Modal.Open(layer, null, close, Keys);
    }

    /// <summary>The memorial's rows over every death, newest first.</summary>
    public WindowedRows<CChronicle.Death> Memorial { get; }

    /// <summary>The tournaments' rows, newest first.</summary>
    public WindowedRows<CChronicle.Tourment> Tourments { get; }

    /// <summary>The plots' page.</summary>
    public ChroniclePlots Plots { get; }

    /// <summary>The tab shown: 0 the memorial, 1 the tournaments, 2 the record, 3 the plots.</summary>
    public int Tab { get; private set; }

    /// <summary>Whether the panel is still up.</summary>
    public bool IsOpen => layer.Parent != null;

    public void ShowTab(int ATab)
    {
        Tab = Math.Clamp(ATab, 0, pages.Length - 1);
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].Visible = i == Tab;
            // The tab shown stands bright; the others are dimmed.
            tabs[i].Tint = i == Tab ? Rgba.White : Dimmed;
        }
    }

    public void Back() => Close();

    // As a modal box it takes its keys through the host; below it the screen's sleep.
    public bool Key(FocusRing AFocus, NavKey AKey, bool AShift) => false;

    public bool Shortcut(FocusRing AFocus, char AKey) => false;

    public IReadOnlyList<CLKeyLine>? KeyLines => CLKeys.Texts.Chronicle;

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }
        scene.Host?.Modal.Close(layer);
        layer.Parent?.Remove(layer);
        onClose?.Invoke();
    }

    private bool Keys(NavKey key)
    {
        switch (key)
        {
            case NavKey.Left or NavKey.Right or NavKey.PreviousTab or NavKey.NextTab:
                ShowTab((Tab + (key is NavKey.Left or NavKey.PreviousTab ? pages.Length - 1 : 1)) % pages.Length);
                return true;
            case NavKey.Up or NavKey.Down or NavKey.PageUp or NavKey.PageDown when Tab == 3:
                return Plots.Key(key);
            case NavKey.Up or NavKey.Down when Tab < 2:
                var n = key == NavKey.Up ? -1 : 1;
                if (Tab == 0)
                {
                    Memorial.ScrollRows(n);
                }
                else
                {
                    Tourments.ScrollRows(n);
                }
                return true;
        }
        return false;
    }

    private WatchedScroll AddList(Widget plate, int page, string name, out WatchedScroll list)
    {
        pages[page] = plate.Add(new Panel(name + "Page", PageArea));
        list = pages[page].Add(new WatchedScroll(name, new RectF(0, 0, PageArea.W, PageArea.H)));
        return list;
    }

    private static void AddEmptyNote(Widget page, string name, CLWord? text)
    {
        page.Add(new Label(name, new RectF(0, 0, PageArea.W, 80), text?.Str() ?? "")
        {
            FontSize = 26,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = MenuLayout.Parchment,
            Visible = text != null,
        });
    }

    private static Button Caption(string name, RectF r, CLWord text, Action onClick)
    {
        var b = new Button(name, r, UiPictureIds.Button) { Border = 24, OnClick = onClick };
        b.Add(new Label(name + "Text", new RectF(8, 0, r.W - 16, r.H), text.Str())
        {
            FontSize = 26,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 16,
            FitGroup = "ChronicleTab",
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = BoxStyle.ButtonText,
            Font = MenuLayout.BoldFont,
        });
        return b;
    }
}
