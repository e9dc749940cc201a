using IsleOfChains.Model;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// One row of the action list: which of its seven child elements show, its tint and whether it is
/// the selected one. It works on the row widget it was made for, found by its children's names.
/// </summary>
public sealed class Actions
{
    /// <summary>The child elements a row has, in their order on the row.</summary>
    public static readonly IReadOnlyList<string> Parts =
        ["LeftImage1", "LeftImage2", "LeftImage3", "CenterText", "RightImage1", "RightImage2", "RightImage3"];

    public bool LeftImage1;
    public bool LeftImage2;
    public bool LeftImage3;
    public bool CenterText = true;
    public bool RightImage1;
    public bool RightImage2;
    public bool RightImage3;
    public bool Dark;
    public bool Light;
    public bool NotDarkLight = true;
    public bool Checked;
    public bool isMagic;
    public bool isClosed;

    /// <summary>Tints of "DarkLight": [0] closed, [1] selected, [2] neither.</summary>
    public Rgba[] Colord = [.. DefaultColours];

    /// <summary>The tints the layout gives: a dim slate, a warm gold, a pale parchment.</summary>
    public static readonly IReadOnlyList<Rgba> DefaultColours =
        [new Rgba(92, 92, 104, 235), new Rgba(255, 208, 96), new Rgba(226, 214, 190, 235)];

    /// <summary>The inner frame of the selected row.</summary>
    public static readonly Rgba MarkInk = new(52, 28, 6);

    public Actions(ActionList list, int entry)
    {
        List = list;
        Entry = entry;
    }

    /// <summary>The row widget this record drives; the list binds it when it places the row.</summary>
    public Button Row { get; internal set; } = null!;

    public ActionList List { get; }

    /// <summary>The catalogue level the row stands for (0 for <c>ActionItem</c>).</summary>
    public int Entry { get; }

    /// <summary>Chooses the shown child elements for a row style; the centre text is left alone.</summary>
    public void Set(string Atype)
    {
        LeftImage2 = LeftImage3 = RightImage1 = RightImage2 = RightImage3 = false;
        LeftImage1 = true;
        switch (Atype)
        {
            case RowStyles.Hunt:
                LeftImage2 = true;
                RightImage1 = true;
                break;
            case RowStyles.Craft:
                RightImage1 = true;
                RightImage2 = true;
                RightImage3 = isMagic;
                break;
            case RowStyles.Art:
                RightImage1 = true;
                break;
        }
    }

    /// <summary>Applies the flags to the child elements and tints "DarkLight" by the row's state.</summary>
    public void Show()
    {
        Light = Checked;
        Dark = isClosed;
        NotDarkLight = !Light && !Dark;
        bool[] shown = [LeftImage1, LeftImage2, LeftImage3, CenterText, RightImage1, RightImage2, RightImage3];
        for (var i = 0; i < Parts.Count; i++)
        {
            Row.Get<Widget>(Parts[i]).Visible = shown[i];
        }
        Row.Get<Picture>("DarkLight").Tint = Dark ? Colord[0] : Light ? Colord[1] : Colord[2];
        Row.Get<Panel>("SelectedMark").Visible = Light;
        // A closed row reads as unavailable: its text dims with its tint.
        Row.Get<Label>("CenterText").Color = Dark ? new Rgba(210, 210, 214) : new Rgba(40, 26, 12);
    }

    /// <summary>A tap on the row: selects it unless it is closed, so at most one row is ever selected.</summary>
    public void BClick()
    {
        if (isClosed)
        {
            return;
        }
        List.Clean();
        Checked = true;
        Show();
    }
}
