using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.MarketStats;

/// <summary>
/// A bare canvas root for a panel of the day screen, with the locations panel it hides: taps go
/// through the widget tree as a player's would, the tree is laid out after each one.
/// </summary>
internal sealed class PanelDriver
{
    /// <summary>The day screen's main region, where the market and the statistics stand.</summary>
    public static readonly RectF MainRegion = new(16, 56, 800, 648);

    public PanelDriver()
    {
        Root = new Panel("Root", new RectF(0, 0, 1280, 720));
        Locations = Root.Add(new Panel("LocationsPanel", MainRegion));
        Input = new UiInput(() => [Root]);
    }

    public Panel Root { get; }

    public Panel Locations { get; }

    public UiInput Input { get; }

    public Widget Shown(string name) =>
        Root.Descendants().FirstOrDefault(w => w.Name == name && w.IsShown) ?? throw new InvalidOperationException($"'{name}' is not shown");

    public bool IsShown(string name) => Root.Descendants().Any(w => w.Name == name && w.IsShown);

    /// <summary>A click at the centre of the shown widget of that name, scrolled into view first.</summary>
    public void Tap(string name)
    {
        Root.LayoutTree();
        var w = Shown(name);
        for (var p = w.Parent; p != null; p = p.Parent)
        {
            if (p is ScrollContainer sc)
            {
                var row = w;
                while (row.Parent is { } up && up is not StackPanel && up != sc.Content)
                {
                    row = up;
                }
                sc.ScrollIntoView(row);
            }
        }
        var r = w.ScreenBounds;
        Input.TapAt(r.X + (r.W / 2), r.Y + (r.H / 2));
        Root.LayoutTree();
    }

    public void Tap(string name, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(name);
        }
    }

    public string Text(string name) => ((Label)Shown(name)).Text;

    /// <summary>One notch of the wheel over the shown widget of that name.</summary>
    public void Wheel(string name, float dy)
    {
        Root.LayoutTree();
        var r = Shown(name).ScreenBounds;
        Input.PointerMove(r.X + (r.W / 2), r.Y + (r.H / 2));
        Input.Scroll(0, dy);
        Root.LayoutTree();
    }

    /// <summary>Taps a text field, types into it and, when asked, presses Enter.</summary>
    public void Type(string field, string text, bool enter = false)
    {
        Tap(field);
        Input.TypeText(text);
        if (enter)
        {
            Input.Key(UiKey.Enter);
        }
        Root.LayoutTree();
    }
}
