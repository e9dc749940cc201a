using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The list of what can be done at a location: a header (picture, name, description), one row per
/// listed catalogue entry and the action button that performs the selected row as the day's deed.
/// </summary>
public sealed partial class ActionList
{
    /// <summary>Rows are this far apart in the list.</summary>
    public const float RowPitch = 66;

    private readonly GameScreen screen;
    private readonly RowList<Actions> rows;

    public ActionList(GameScreen screen, Widget panel)
    {
        this.screen = screen;
        Panel = panel;
        ActionGrid = panel.Get<ScrollContainer>("ActionGrid");
        var first = ActionGrid.Get<Button>("ActionItem");
        ActionItem = new Actions(this, 0) { Row = first };
        first.Data = ActionItem;
        // Copies keep this handler; each reads its own row's record.
        first.OnTap = b => b.DataOf<Actions>()?.BClick();
        rows = new RowList<Actions>(ActionGrid, first, (row, a) => Bind((Button)row, a), RowPitch - first.Bounds.H);
        rows.Panel.Bounds = rows.Panel.Bounds with { Y = RowPitch };
        ActionImage = panel.Get<Picture>("ActionImage");
        HeadText = panel.Get<Label>("HeadText");
        Information = panel.Get<Label>("Information");
    }

    /// <summary>The panel "Actions" as a whole.</summary>
    public Widget Panel { get; }

    public Actions ActionItem { get; }

    public ScrollContainer ActionGrid { get; }

    /// <summary>Rows of entries 1 to 9; slot 0 stays empty (entry 0 is <see cref="ActionItem"/>).</summary>
    public Actions?[] Items = new Actions?[10];

    public Picture ActionImage { get; }

    public Label HeadText { get; }

    public Label Information { get; }

    public int CountOpen;

    /// <summary>The catalogue list shown, index = level.</summary>
    public CItems[] ItemList = [];

    /// <summary>The row style of the list shown (<see cref="RowStyles"/>).</summary>
    public string Style { get; private set; } = RowStyles.Res;

    /// <summary>How many rows besides <see cref="ActionItem"/> the last <see cref="Show"/> added.</summary>
    public int AddedRows { get; private set; }

    /// <summary>
    /// Builds the list: entry 0 always, then every entry the player's skill allows that is open, and
    /// after them at most one not yet done, shown as "???". The first row that is not closed is selected.
    /// </summary>
    public void Show(ActionListLook ALook)
    {
        var list = ALook.List;
        var style = ALook.Style;
        ItemList = list;
        Style = style;
        CountOpen = 0;
        ActionImage.ImageId = ALook.Image;
        HeadText.Text = ALook.Head;
        Information.Text = ALook.Info;
        screen.Craft.Text = style is RowStyles.Res or RowStyles.Hunt ? Game.Lang.Maps.GetResource.Str()
            : style == RowStyles.Art ? Game.Lang.Maps.GetArt.Str()
            : Game.Lang.Maps.DoCraft.Str();
        IReadOnlyList<string>?[] sets = [Side(ALook.Left, 0), Side(ALook.Left, 1), Side(ALook.Left, 2), null, Side(ALook.Right, 0), Side(ALook.Right, 1), Side(ALook.Right, 2)];

        Items = new Actions?[10];
        var added = new List<Actions>();
        foreach (var entry in ActionEntries.Rows(list))
        {
            var a = entry.Index == 0 ? ActionItem : new Actions(this, entry.Index);
            a.isMagic = list[entry.Index].isMagic;
            a.isClosed = entry.isClosed;
            a.Checked = entry.Checked;
            if (entry.Index > 0)
            {
                Items[entry.Index] = a;
                added.Add(a);
            }
        }
        rows.Fill(added);
        AddedRows = added.Count;
        foreach (var a in Rows())
        {
            a.Set(style);
            a.Show();
            Fill(a, list[a.Entry], sets);
        }

        ActionGrid.Scroll = 0;
        ActionGrid.SetOffsets(0, AddedRows < 5 ? -88 : -22 * AddedRows);
        // With every row closed there is nothing to do here today: the button says so by its grey.
        Panel.Get<Button>("Craft").Tint = Selected() >= 0 ? Rgba.White : new Rgba(150, 150, 150);
    }

    // A placed copy takes its entry's English name, so scripts tap it by that.
    private void Bind(Button row, Actions a)
    {
        a.Row = row;
        row.Name = ItemList[a.Entry].Name.ENG;
    }

    // The row's pictures of its level and its centre text: the entry's name once done, else "???".
    private void Fill(Actions a, CItems entry, IReadOnlyList<string>?[] sets)
    {
        for (var i = 0; i < sets.Length; i++)
        {
            if (sets[i] is { } set && a.Row.Find(Actions.Parts[i]) is Picture pic)
            {
                pic.ImageId = set[a.Entry];
            }
        }
        var text = a.Row.Get<Label>("CenterText");
        if (entry.isOpen)
        {
            text.Text = entry.Name.Str();
            CountOpen++;
        }
        else
        {
            text.Text = "???";
        }
        a.Row.Tooltip = DayTooltips.Row(entry);
    }

    /// <summary>Clears the selection of every row and redraws them.</summary>
    public void Clean()
    {
        foreach (var a in Rows())
        {
            a.Checked = false;
            a.Show();
        }
    }

    /// <summary>Every row of the list, <see cref="ActionItem"/> first.</summary>
    public IEnumerable<Actions> Rows()
    {
        yield return ActionItem;
        foreach (var a in Items)
        {
            if (a != null)
            {
                yield return a;
            }
        }
    }

    /// <summary>The entry of the selected row, or −1 when none is selected.</summary>
    public int Selected()
    {
        foreach (var a in Rows())
        {
            if (a.Checked)
            {
                return a.Entry;
            }
        }
        return -1;
    }

    private static IReadOnlyList<string>? Side(IReadOnlyList<IReadOnlyList<string>> side, int i) => i < side.Count ? side[i] : null;

    /// <summary>Takes away the rows of entries 1 to 9, hides the list and shows the locations again.</summary>
    public void Close()
    {
        rows.Fill([]);
        Items = new Actions?[10];
        Panel.Visible = false;
        screen.MainPanel.Visible = true;
    }

    internal static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
