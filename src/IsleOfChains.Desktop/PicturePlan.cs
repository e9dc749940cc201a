using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Desktop;

/// <summary>
/// Which pictures the shown screens draw now, and which the screens near them will: the window
/// keeps those as textures and lets the others go when they hold more than the budget.
/// </summary>
internal sealed class PicturePlan
{
    // Near every screen: the small pictures of the menu, the cards and marks, the day screen's
    // locations and every good's icon (lists, the market, the battle's potions), the day's
    // background and the menu's, which the loading scene shows between the others. The backgrounds
    // of the other scenes, the message pictures and the battle's figures are asked for when a
    // screen shows them (a battle's, from the loading scene that leads to it).
    private static readonly string[] Everywhere = [.. PictureIds.All.Where(id => !id.StartsWith("Fon/", StringComparison.Ordinal)
        && !id.StartsWith("Message/", StringComparison.Ordinal) && !id.StartsWith("Figure/", StringComparison.Ordinal)), PictureIds.Fon("Day"), PictureIds.Fon("Menu")];

    private readonly List<string> drawn = [];
    private readonly HashSet<string> figures = new(StringComparer.Ordinal);
    private readonly HashSet<string> nearFigures = new(StringComparer.Ordinal);
    private string? nearComing;
    private List<string> near = [.. Everywhere];

    /// <summary>The pictures of the shown widgets that a frame would draw (visible, not wholly transparent).</summary>
    public IReadOnlyList<string> Drawn => drawn;

    /// <summary>Pictures to keep ready: those near every screen and every state of each figure shown.</summary>
    public IReadOnlyList<string> Near => near;

    /// <summary>Walks the shown trees; true when <see cref="Near"/> changed.</summary>
    public bool Update(SceneHost host)
    {
        drawn.Clear();
        figures.Clear();
        string? coming = null;
        foreach (var scene in host.Scenes)
        {
            Walk(scene.Root);
            // The loading scene on its way to a battle: the battle's background and figures are
            // painted while it is up, so that the battle opens on its first frame.
            if (scene is loading && loading.sceneToLoad == SceneIndex.Battle && Game.Battle is { } b)
            {
                var (background, looks) = Battle.OpeningOf(b);
                coming = background;
                figures.UnionWith(looks.OfType<string>());
            }
        }
        if (figures.SetEquals(nearFigures) && coming == nearComing)
        {
            return false;
        }
        nearFigures.Clear();
        nearFigures.UnionWith(figures);
        nearComing = coming;
        near = [.. Everywhere];
        if (coming != null)
        {
            near.Add(coming);
        }
        foreach (var figure in nearFigures)
        {
            near.AddRange(PictureIds.FigureStates.Select(state => PictureIds.Figure(figure, state)));
            near.Add(PictureIds.HitFlash(figure));
        }
        return true;
    }

    private void Walk(Widget w)
    {
        if (!w.Visible)
        {
            return;
        }
        if (w is Picture { ImageId: { } id } p)
        {
            if (p.Tint.A > 0 && p.Fill > 0)
            {
                drawn.Add(id);
            }
            // A figure shown, or about to fade in: its other states follow as it acts.
            if (id.StartsWith("Figure/", StringComparison.Ordinal) && id.IndexOf('/', 7) is var end and > 7)
            {
                figures.Add(id[7..end]);
            }
        }
        foreach (var c in w.Children)
        {
            Walk(c);
        }
    }
}
