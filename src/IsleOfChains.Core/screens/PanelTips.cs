using System.Runtime.CompilerServices;
using IsleOfChains.Platform.UI;

namespace IsleOfChains.Screens;

/// <summary>Tooltips of the panels' widgets, until the widget layer carries its own.</summary>
public static class PanelTips
{
    private static readonly ConditionalWeakTable<Widget, string> Tips = [];

    public static void Set(Widget w, string? text)
    {
        Tips.Remove(w);
        if (text != null)
        {
            Tips.Add(w, text);
        }
    }

    public static string? Of(Widget w) => Tips.TryGetValue(w, out var t) ? t : null;
}
