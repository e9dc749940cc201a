using System.Globalization;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The statistics panel: the population five to a page in the order of <c>Game.GE.Characters</c>
/// (the player first, the dead at the end, their names in red), and a tapped character's battle
/// values and skills. One class serves as the panel's controller and as each row's, whose
/// <see cref="Char"/> is the character it shows.
/// </summary>
public sealed partial class Stats
{
    private readonly Stats owner;
    private readonly Widget? mainPanel;
    private readonly List<Stats> rows = [];

    /// <param name="parent">Where the panel goes (the day screen's main object).</param>
    /// <param name="bounds">Its rectangle: the day screen's main region.</param>
    /// <param name="mainPanel">What the open panel hides and its close shows again (the locations).</param>
    public Stats(Widget parent, RectF bounds, Widget? mainPanel = null)
    {
        owner = this;
        this.mainPanel = mainPanel;
        ObjStats = StatsLayout.Build(parent, bounds);
        Etalon = ObjStats.Get<Button>("StatEtalon");
        EtalonPanel = ObjStats.Get<StackPanel>("EtalonPanel");
        bClose = ObjStats.Get<Label>("bClose");
        Search = ObjStats.Get<TextInput>("StatSearch");
        PageInput = ObjStats.Get<TextInput>("StatPage");
        ObjStats.Get<Button>("StatClose").OnClick = CloseStatistic;
        ObjStats.Get<Button>("First").OnClick = First;
        ObjStats.Get<Button>("Prev").OnClick = Prev;
        ObjStats.Get<Button>("Next").OnClick = Next;
        ObjStats.Get<Button>("Last").OnClick = Last;
        ObjStats.OnWheel = dy =>
        {
            if (dy > 0)
            {
                Next();
            }
            else if (dy < 0)
            {
                Prev();
            }
        };
        Search.OnChanged = q => Find(q, again: false);
        Search.OnSubmit = q => Find(q, again: true);
        PageInput.OnChanged = text => TypedPage(text, submitted: false);
        PageInput.OnSubmit = text => TypedPage(text, submitted: true);
    }

    // A row's controller: it knows its panel and, once placed, its character.
    private Stats(Stats panel, Button row)
    {
        owner = panel;
        ObjStats = panel.ObjStats;
        Etalon = panel.Etalon;
        EtalonPanel = panel.EtalonPanel;
        bClose = panel.bClose;
        Search = panel.Search;
        PageInput = panel.PageInput;
        Row = row;
        row.OnClick = BtClick;
    }

    /// <summary>The panel "StatUI".</summary>
    public Panel ObjStats { get; }

    /// <summary>The hidden template row.</summary>
    public Button Etalon { get; }

    /// <summary>Where the rows stand.</summary>
    public StackPanel EtalonPanel { get; }

    /// <summary>The close button's label.</summary>
    public Label bClose { get; }

    /// <summary>The search field "StatSearch".</summary>
    public TextInput Search { get; }

    /// <summary>The page field "StatPage" of the page indicator.</summary>
    public TextInput PageInput { get; }

    /// <summary>On a row: its widget.</summary>
    public Button? Row { get; }

    /// <summary>On a row: the character it shows.</summary>
    public CCharacter? Char { get; private set; }

    /// <summary>The rows of the current page, at most five.</summary>
    public IReadOnlyList<Stats> Chars => owner.rows.Where(r => r.Row!.Visible).ToList();

    public int CurrentPage { get; private set; } = 1;

    public int PageCount { get; private set; } = 1;

    /// <summary>The population index of the character whose values are shown; −1 for none.</summary>
    public int Selected { get; private set; } = -1;

    public bool IsOpen => ObjStats.Visible;

    /// <summary>Opens the panel on page 1, the locations hidden.</summary>
    public void OpenStatistic()
    {
        ObjStats.Visible = true;
        var n = Population();
        PageCount = Math.Max(1, (n / StatsLayout.RowsPerPage) + (n % StatsLayout.RowsPerPage > 0 ? 1 : 0));
        CurrentPage = 1;
        Search.Text = "";
        Hint("");
        UpdateChars();
        if (mainPanel != null)
        {
            mainPanel.Visible = false;
        }
        bClose.Text = Game.Lang.Maps.SClose.Str();
    }

    /// <summary>Closes the panel; the locations show again.</summary>
    public void CloseStatistic()
    {
        ObjStats.Visible = false;
        if (mainPanel != null)
        {
            mainPanel.Visible = true;
        }
    }

    public void First() => GoTo(1);

    public void Prev() => GoTo(CurrentPage > 1 ? CurrentPage - 1 : CurrentPage);

    public void Next() => GoTo(CurrentPage < PageCount ? CurrentPage + 1 : CurrentPage);

    public void Last() => GoTo(PageCount);

    /// <summary>Shows page <paramref name="page"/> (kept within 1 … <see cref="PageCount"/>) and rebuilds it.</summary>
    public void GoTo(int page)
    {
        CurrentPage = Math.Clamp(page, 1, PageCount);
        UpdateChars();
    }

    // The characters the pages count: the population's size, and never past the array.
    private static int Population() =>
        Game.GE is { } ge ? Math.Max(0, Math.Min(ge.MaxCharacter, ge.Characters?.Length ?? 0)) : 0;
}
