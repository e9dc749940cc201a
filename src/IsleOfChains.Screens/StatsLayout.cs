using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The statistics panel's layout, within the day screen's main region: on the left the search
/// field, five rows, the page buttons and the page indicator; on the right the tapped character's
/// name, the close button and the 18 captions with their values.
/// </summary>
internal static class StatsLayout
{
    public const int RowsPerPage = 5;
    public const float RowW = 380;
    public const float RowH = 80;

    public static readonly Rgba RowFill = new(34, 44, 60, 235);
    public static readonly Rgba RowPicked = new(92, 74, 36, 245);
    public static readonly Rgba Living = Rgba.White;
    public static readonly Rgba Dead = new(235, 70, 60);
    public static readonly Rgba Hint = new(255, 190, 120);

    /// <summary>The 18 caption labels in the order they stand, in three groups.</summary>
    public static readonly string[][] Groups =
    [
        ["SPBAttack", "SPBPower", "SPBDefence", "SPBResist", "SPBVital"],
        ["SPVSword", "SPVKnife", "SPVPower", "SPVDef", "SPVRes", "SPVVital"],
        ["SPCMine", "SPCTree", "SPCHerb", "SPCHunt", "SPCWeapon", "SPCArmor", "SPCPotion"],
    ];

    public static Panel Build(Widget parent, RectF bounds)
    {
        var ui = parent.Add(new Panel("StatUI", bounds) { Fill = ShopLayout.Plate, Radius = 18, Visible = false });
        ui.Add(new TextInput("StatSearch", new RectF(16, 12, RowW, 40)) { FontSize = 22, MaxLength = 32 });

        ui.Add(new StackPanel("EtalonPanel", new RectF(16, 62, RowW, 0)) { Spacing = 6 });
        ui.Add(Row("StatEtalon"));

        string[] paging = ["First", "Prev", "Next", "Last"];
        string[] arrows = ["«", "←", "→", "»"];
        for (var i = 0; i < paging.Length; i++)
        {
            var b = ui.Add(ShopLayout.TextButton(paging[i], new RectF(16 + (i * 97), 496, 88, 44), 26));
            b.Get<Label>(paging[i] + "Text").Text = arrows[i];
        }
        ui.Add(new Label("StatPageCaption", new RectF(16, 550, 120, 40)) { FontSize = 20, Align = TextAlign.Right, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink });
        ui.Add(new PageField("StatPage", new RectF(144, 550, 90, 40)) { FontSize = 22, MaxLength = 5, ClearOnTap = true });
        ui.Add(new Label("StatPageCount", new RectF(242, 550, 154, 40)) { FontSize = 20, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink });
        ui.Add(new Label("StatHint", new RectF(16, 600, RowW, 36)) { FontSize = 18, VAlign = VerticalAlign.Middle, Color = Hint, Overflow = TextOverflow.Shrink });
        // A custom island is named where the search's hint stands, while there is no hint.
        ui.Add(new Label("StatVariant", new RectF(16, 596, RowW, 44)) { FontSize = 16, Wrap = true, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Overflow = TextOverflow.Shrink, MinFontSize = 11, Visible = false });

        ui.Add(new Label("SelName", new RectF(412, 12, 240, 40)) { FontSize = 22, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont, Overflow = TextOverflow.Shrink });
        var close = ui.Add(ShopLayout.TextButton("StatClose", new RectF(664, 12, 120, 40), 20));
        close.Get<Label>("StatCloseText").Name = "bClose";
        Values(ui);
        return ui;
    }

    // Three groups under their headings; each caption holds its value label "SPVal".
    private static void Values(Widget ui)
    {
        float y = 60;
        for (var g = 0; g < Groups.Length; g++)
        {
            ui.Add(new Label("StatGroup" + g, new RectF(412, y, 372, 24)) { FontSize = 18, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont });
            y += 24;
            foreach (var name in Groups[g])
            {
                var caption = ui.Add(new Label(name, new RectF(424, y, 360, 27)) { FontSize = 18, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink });
                caption.Add(new Label("SPVal", new RectF(150, 0, 206, 27)) { FontSize = 18, Align = TextAlign.Right, VAlign = VerticalAlign.Middle, Color = Rgba.White, Overflow = TextOverflow.Shrink });
                y += 27;
            }
            y += 6;
        }
    }

    // The row template: the avatar and the name.
    private static Button Row(string name)
    {
        var row = new Button(name, new RectF(0, 0, RowW, RowH)) { Visible = false };
        row.Add(new Panel("RowBack", new RectF(0, 0, RowW, RowH)) { Fill = RowFill, Radius = 8 });
        row.Add(new Picture("Avatar", new RectF(8, 8, 64, 64)) { PreserveAspect = true });
        row.Add(new Label("CharName", new RectF(84, 0, 256, RowH)) { FontSize = 22, VAlign = VerticalAlign.Middle, Color = Living, Overflow = TextOverflow.Shrink, FitGroup = "StatName" });
        row.Add(new Panel("PickMark", new RectF(0, 8, PickMarkW, RowH - 16)) { Fill = MenuLayout.Gold, Radius = 2, Visible = false });
        // The dead for good carry a cross as well as their red name.
        row.Add(new Label("DeadMark", new RectF(RowW - 36, 0, 28, RowH), "✕") { FontSize = 24, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = BattleLayout.DeadRed, Font = MenuLayout.BoldFont, Visible = false });
        return row;
    }

    /// <summary>The width of the bar at a picked row's left edge.</summary>
    public const float PickMarkW = 5;

    /// <summary>A row's back, picked (warmer, with a bar at its left edge) or not.</summary>
    public static void Mark(Panel back, bool picked)
    {
        back.Fill = picked ? RowPicked : RowFill;
        back.Parent!.Get<Panel>("PickMark").Visible = picked;
    }
}
