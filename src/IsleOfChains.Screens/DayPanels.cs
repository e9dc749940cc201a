using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// A panel of the day screen that takes the player's input while it is on top: the action list,
/// the market, the statistics, the chronicle, the notice. The screen routes input to the modal box
/// first, then to the top panel, then to itself.
/// </summary>
public interface IDayPanel
{
    /// <summary>The panel is shown.</summary>
    bool IsOpen { get; }

    /// <summary>The back key: the panel closes.</summary>
    void Back();

    /// <summary>A navigation key (Escape is <see cref="Back"/>); true when the panel took it, false to leave it to the host's focus.</summary>
    bool Key(FocusRing AFocus, NavKey AKey, bool AShift);

    /// <summary>A letter or digit key by its key cap; true when the panel took it. Below an open panel the screen's own shortcuts sleep.</summary>
    bool Shortcut(FocusRing AFocus, char AKey);

    /// <summary>The lines of the F1 card while the panel is open, or null for those of what lies under it.</summary>
    IReadOnlyList<CLKeyLine>? KeyLines { get; }
}

/// <summary>The day screen's open panels, the last opened on top; a panel that has closed leaves it.</summary>
public sealed class DayPanelStack
{
    private readonly List<IDayPanel> open = [];

    /// <summary>Puts <paramref name="APanel"/>, just opened, on top.</summary>
    public void Push(IDayPanel APanel)
    {
        open.Remove(APanel);
        open.Add(APanel);
    }

    /// <summary>The panel on top, or null when none is open.</summary>
    public IDayPanel? Top
    {
        get
        {
            open.RemoveAll(p => !p.IsOpen);
            return open.Count > 0 ? open[^1] : null;
        }
    }

    /// <summary>A number that changes whenever a panel opens or closes (the open panels, in their order).</summary>
    public int Shape
    {
        get
        {
            open.RemoveAll(p => !p.IsOpen);
            var h = open.Count;
            foreach (var p in open)
            {
                h = (h * 31) + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p);
            }
            return h;
        }
    }

    /// <summary>The F1 card's lines of the topmost open panel that has some, or null.</summary>
    public IReadOnlyList<CLKeyLine>? KeyLines
    {
        get
        {
            open.RemoveAll(p => !p.IsOpen);
            for (var i = open.Count - 1; i >= 0; i--)
            {
                if (open[i].KeyLines is { } lines)
                {
                    return lines;
                }
            }
            return null;
        }
    }
}

/// <summary>The short notice over the locations ("DayNotice"), closed by its Ok, Enter or the back key; it takes every other key too.</summary>
public sealed class DayNotice(Widget APanel, Label AText) : IDayPanel
{
    public bool IsOpen => APanel.Visible;

    /// <summary>Shows <paramref name="AMessage"/>.</summary>
    public void Show(string AMessage)
    {
        AText.Text = AMessage;
        APanel.Visible = true;
    }

    public void Close() => APanel.Visible = false;

    public void Back() => Close();

    public bool Key(FocusRing AFocus, NavKey AKey, bool AShift)
    {
        if (AKey == NavKey.Enter)
        {
            Close();
        }
        return true;
    }

    public bool Shortcut(FocusRing AFocus, char AKey) => false;

    public IReadOnlyList<CLKeyLine>? KeyLines => null;
}
