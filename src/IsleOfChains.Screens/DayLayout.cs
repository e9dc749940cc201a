using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The day screen's layout: the status line across the top, the fourteen locations (or an open
/// action list) on the left, the character's panels in the right column, the exit panel on top.
/// </summary>
internal static class DayLayout
{
    /// <summary>The region of the locations, the action list, the market and the statistics.</summary>
    public static readonly RectF MainRegion = new(16, 56, 800, 648);

    public static readonly RectF CharInfo = new(832, 56, 432, 236);
    public static readonly RectF DressItemsPanel = new(832, 300, 432, 116);
    public static readonly RectF ScrollGridItem = new(832, 424, 432, 280);

    public static readonly Rgba Plate = new(12, 18, 28, 200);
    public static readonly Rgba ButtonInk = new(40, 26, 12);

    /// <summary>Location buttons by their scripted name, in the order they stand: gathering, making, the rest.</summary>
    public static readonly IReadOnlyList<string> LocationNames =
        ["Mine", "Tree", "Herb", "Hunt", "Sword", "Knife", "Armor", "Pant", "Potion", "Scroll", "Grotto", "Arena", "Shop", "Stat"];

    // Four columns and four rows with an even margin all round the main region.
    private const float Gap = 12;
    private const float CellW = (800 - (5 * Gap)) / 4;
    private const float CellH = (648 - (5 * Gap)) / 4;

    public static void Build(GameScreen s)
    {
        var root = s.Root;
        root.Add(new Picture("Background", root.Bounds, PictureIds.Fon("Day")));
        var mainObject = root.Add(new Panel("MainObject", root.Bounds));
        var ui = mainObject.Add(new Panel("UIMain", root.Bounds));

        var plate = ui.Add(new Panel("StatusPlate", new RectF(16, 8, 1248, 40)) { Fill = Plate, Radius = 12 });
        plate.Add(new Label("MainStatText", new RectF(14, 0, 896, 40)) { FontSize = 22, Overflow = TextOverflow.Shrink, MinFontSize = 16, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Shadow = true });
        var chronicle = plate.Add(new Button("Chronicle", new RectF(920, 4, 64, 32), UiPictureIds.Button) { Border = 24, OnClick = s.OpenChronicle });
        chronicle.Add(new Picture("ChronicleImage", new RectF(4, 2, 56, 28), PictureIds.ChronicleBook) { PreserveAspect = true });
        plate.Add(SmallButton("ExitButton", new RectF(992, 4, 140, 32), s.EndGame));
        plate.Add(SmallButton("QuitButton", new RectF(1140, 4, 100, 32), s.Exit.BlueScreen));

        var locations = ui.Add(new Panel("LocationsPanel", MainRegion) { Fill = Plate, Radius = 18 });
        for (var i = 0; i < LocationNames.Count; i++)
        {
            // Four to a row; the last row's two stand in the middle.
            var row = i / 4;
            var col = i % 4;
            var x = row < 3 ? Gap + (col * (CellW + Gap)) : Gap + ((col + 1) * (CellW + Gap));
            var y = Gap + (row * (CellH + Gap));
            var name = LocationNames[i];
            var b = locations.Add(new Button(name, new RectF(x, y, CellW, CellH), UiPictureIds.Button) { Border = 24 });
            b.Add(new Picture(name + "Image", new RectF((CellW - 120) / 2, 10, 120, 94), PictureIds.Location(name)) { PreserveAspect = true });
            b.Add(new Label(name + "Text", new RectF(6, 106, CellW - 12, 34)) { FontSize = 22, Overflow = TextOverflow.Shrink, MinFontSize = 14, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = ButtonInk, Font = MenuLayout.BoldFont, FitGroup = "Location" });
        }

        BuildActions(ui);
    }

    /// <summary>The quit picture's panel, over everything else of the day.</summary>
    public static void BuildExit(Widget root)
    {
        var mainObject = root.Get<Widget>("MainObject");
        var exitPanel = mainObject.Add(new Panel("ExitGame", root.Bounds) { Visible = false });
        exitPanel.Add(new Picture("ExitBackground", root.Bounds, PictureIds.Fon("Day")));
        exitPanel.Add(new Picture("ExitPicture", new RectF(460, 180, 360, 360), PictureIds.ExitPicture) { PreserveAspect = true });
        exitPanel.Add(new Picture("BlackImage", root.Bounds, UiPictureIds.Black));
    }

    // The action list over the main region: header, rows, the action button.
    private static void BuildActions(Widget ui)
    {
        var panel = ui.Add(new Panel("Actions", MainRegion) { Fill = new Rgba(12, 18, 28, 225), Radius = 18, Visible = false });
        panel.Add(new Panel("AcGrid", new RectF(0, 0, MainRegion.W, MainRegion.H)));
        panel.Add(new Picture("ActionImage", new RectF(16, 16, 120, 120)) { PreserveAspect = true });
        panel.Add(new Label("HeadText", new RectF(152, 12, 560, 46)) { FontSize = 34, Overflow = TextOverflow.Shrink, MinFontSize = 20, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont, Shadow = true, VAlign = VerticalAlign.Middle });
        panel.Add(new Label("Information", new RectF(152, 60, 632, 84)) { FontSize = 18, Wrap = true, Overflow = TextOverflow.Shrink, MinFontSize = 13, Color = MenuLayout.Parchment });
        var close = panel.Add(new Button("CloseActions", new RectF(732, 12, 56, 44), UiPictureIds.Button) { Border = 24 });
        close.Add(new Label("CloseActionsText", new RectF(0, 0, 56, 44), "X") { FontSize = 24, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = ButtonInk, Font = MenuLayout.BoldFont });

        var grid = panel.Add(new ScrollContainer("ActionGrid", new RectF(16, 152, 768, 408)));
        var row = grid.Content.Add(new Button("ActionItem", new RectF(0, 0, 752, 60)));
        row.Add(new Picture("DarkLight", new RectF(0, 0, 752, 60), UiPictureIds.Button) { Border = 24 });
        // The selected row carries a second, inner frame: told by its shape as well as by its gold.
        row.Add(new Panel("SelectedMark", new RectF(8, 8, 736, 44)) { Stroke = Actions.MarkInk, StrokeWidth = 3, Radius = 14, Visible = false });
        float[] lefts = [10, 62, 114];
        float[] rights = [584, 636, 688];
        for (var i = 0; i < 3; i++)
        {
            row.Add(new Picture($"LeftImage{i + 1}", new RectF(lefts[i], 6, 48, 48)) { PreserveAspect = true });
        }
        row.Add(new Label("CenterText", new RectF(172, 0, 404, 60)) { FontSize = 22, Overflow = TextOverflow.Shrink, MinFontSize = 14, FitGroup = "ActionRow", Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = ButtonInk });
        for (var i = 0; i < 3; i++)
        {
            row.Add(new Picture($"RightImage{i + 1}", new RectF(rights[i], 6, 48, 48)) { PreserveAspect = true });
        }

        var craft = panel.Add(new Button("Craft", new RectF(280, 572, 240, 62), UiPictureIds.Button) { Border = 24 });
        craft.Add(new Label("CraftText", new RectF(0, 0, 240, 62)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = ButtonInk, Font = MenuLayout.BoldFont });
    }

    /// <summary>A short notice over the locations (a screen still to come, a game that could not be stored).</summary>
    public static void BuildNotice(Widget ui)
    {
        // A dim cover over the main region keeps taps off the locations while the notice shows.
        var cover = ui.Add(new Panel("DayNotice", MainRegion) { Fill = new Rgba(0, 0, 0, 120), Radius = 18, Visible = false });
        var notice = cover.Add(new Panel("DayNoticeBox", new RectF(80, 184, 640, 280)) { Fill = new Rgba(12, 18, 28, 240), Radius = 20 });
        notice.Add(new Label("DayNoticeText", new RectF(24, 20, 592, 170)) { FontSize = 24, Overflow = TextOverflow.Shrink, MinFontSize = 14, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Wrap = true, Color = MenuLayout.Parchment });
        notice.Add(SmallButton("DayNoticeOk", new RectF(220, 206, 200, 52), null));
    }

    private static Button SmallButton(string name, RectF r, Action? onClick)
    {
        var b = new Button(name, r, UiPictureIds.Button) { Border = 24, OnClick = onClick };
        // The status line's buttons grow together; a box's lone button has a group of its own.
        b.Add(new Label(name + "Text", new RectF(0, 0, r.W, r.H)) { FontSize = r.H > 40 ? 24 : 18, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = ButtonInk, FitGroup = r.H > 40 ? null : "StatusButton" });
        return b;
    }
}
