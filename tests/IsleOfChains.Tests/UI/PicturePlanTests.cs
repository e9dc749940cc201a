/*
 * Opens scenes headless, passes their host to a PicturePlan and checks the two lists it keeps:
 * Drawn, what the present frame uses, and Near, what is to be held ready. Update(host) brings both
 * up to date, so they are read only after it. Its result is expected to be true when a battle's
 * pictures join or leave Near, and false when they do not. Picture ids are strings whose first
 * segment, such as "Fon/" or "Figure/", gives the kind, and the tests pick them out by it.
 */
using IsleOfChains.Desktop;
using IsleOfChains.Platform;
using IsleOfChains.Tests.Screens.BattleScreen;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Combat;
using IsleOfChains.Model;
using IsleOfChains.Flow;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.UI;

/// <summary>Which pictures the window keeps as textures: those the shown screens draw and those near them.</summary>
public sealed class PicturePlanTests
{
    private sealed class Shelf : Scene
    {
        /// <summary>
        /// Only the first picture can leave ink. Each of the others is ruled out for one reason of
        /// its own: hidden, fully transparent tint, a fill of 0, or a hidden parent.
        /// </summary>
        public Shelf()
            : base("Shelf", 0)
        {
            Root.Add(new Picture("Shown", new RectF(0, 0, 10, 10), PictureIds.Fon("Arena")));
            Root.Add(new Picture("Hidden", new RectF(0, 0, 10, 10), PictureIds.Fon("Cave")) { Visible = false });
            Root.Add(new Picture("Clear", new RectF(0, 0, 10, 10), PictureIds.Message("Dead")) { Tint = Rgba.White with { A = 0 } });
            Root.Add(new Picture("Empty", new RectF(0, 0, 10, 10), PictureIds.Message("Arena")) { Fill = 0 });
            var closed = Root.Add(new Panel("Closed", new RectF(0, 0, 10, 10)) { Visible = false });
            // Inner is itself visible, so a check of the picture's own flag would wrongly count
            // it.
            closed.Add(new Picture("Inner", new RectF(0, 0, 10, 10), PictureIds.Fon("EnterCave")));
        }
    }

    [Fact]
    public void Only_what_a_frame_would_draw_is_drawn_and_the_far_pictures_are_not_near()
    {
        var host = new SceneHost(new HeadlessServices(), i => i == 0 ? new Shelf() : null, _ => null);
        host.LoadScene(0);
        host.Frame(0);
        var plan = new PicturePlan();

        Assert.False(plan.Update(host));
        Assert.Equal([PictureIds.Fon("Arena")], plan.Drawn);
        // Near every screen: the small pictures and the day's background, not the other
        // backgrounds, the message pictures nor the figures.
        Assert.Contains(PictureIds.Item("Sword", 9), plan.Near);
        Assert.Contains(PictureIds.Fon("Day"), plan.Near);
        Assert.Contains(PictureIds.Fon("Menu"), plan.Near);
        // This picture is in Drawn at the same moment, so a drawn picture need not be in Near.
        Assert.DoesNotContain(PictureIds.Fon("Arena"), plan.Near);
        Assert.DoesNotContain(PictureIds.Message("Dead"), plan.Near);
        Assert.DoesNotContain(plan.Near, id => id.StartsWith("Figure/", StringComparison.Ordinal));
        Assert.Equal(plan.Near.Count, plan.Near.Distinct().Count());
    }

    [Fact]
    public void Every_state_of_each_figure_shown_is_near_until_it_has_gone()
    {
        var p = BattleDriver.NewPlayer();
        // Two of the six places are taken, which is why two figures are expected below.
        var d = BattleDriver.Open([p, null, null, Game.GE!.Characters[3], null, null]);
        var plan = new PicturePlan();

        Assert.True(plan.Update(d.Host));
        Assert.Contains(plan.Drawn, id => id.StartsWith("Fon/", StringComparison.Ordinal));
        // The second segment of a figure's id names the figure; Distinct folds several pictures of
        // the same one together.
        var shown = plan.Drawn.Where(id => id.StartsWith("Figure/", StringComparison.Ordinal)).Select(id => id.Split('/')[1]).Distinct().ToList();
        Assert.Equal(2, shown.Count);
        foreach (var figure in shown)
        {
            // A frame draws a figure in its present state only, but the next may need another, so
            // all of them must be ready.
            Assert.All(PictureIds.FigureStates, state => Assert.Contains(PictureIds.Figure(figure, state), plan.Near));
            Assert.Contains(PictureIds.HitFlash(figure), plan.Near);
        }
        // The same figures are still shown, so a second call has no change to report.
        Assert.False(plan.Update(d.Host));

        d.PlayToTheEnd();
        d.Frames(5);
        Assert.True(plan.Update(d.Host));
        Assert.DoesNotContain(plan.Near, id => id.StartsWith("Figure/", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loading_scene_on_its_way_to_a_battle_has_the_battles_pictures_near_before_it_opens()
    {
        var p = BattleDriver.NewPlayer();
        var foe = Game.GE!.Characters[3];
        // The battle and the load parameter are set before the host loads, so the first Update can
        // already tell where the loading scene leads.
        Game.Battle = new CBattle(p, null, null, foe, null, null, 0) { WinType = BattleKinds.Arena };
        MainMenu.NeedLoadParam = LoadParams.ArenaBattle;
        var host = new SceneHost(new HeadlessServices(), SceneCatalog.ByIndex, SceneCatalog.ByName);
        host.LoadScene(SceneIndex.Loading);
        host.Frame(0);
        var plan = new PicturePlan();

        Assert.True(plan.Update(host));
        // Copied into a set, because the later Update replaces what the plan holds and the
        // comparison needs the state from before the battle.
        var near = plan.Near.ToHashSet();
        Assert.Contains(PictureIds.Fon("Arena"), near);
        Bounded.Until(() => host.Active is Battle, 2000, "the battle never opened", () => host.Frame(1f / 60));
        host.Frame(1f / 60);
        plan.Update(host);
        // Everything the battle's first frame draws was near while the loading scene was up.
        Assert.Contains(PictureIds.Fon("Arena"), plan.Drawn);
        // Assert.All passes on an empty sequence, so the count first proves that there are figures
        // to check.
        Assert.Equal(2, plan.Drawn.Count(id => id.StartsWith("Figure/", StringComparison.Ordinal)));
        Assert.All(plan.Drawn.Where(id => id.StartsWith("Fon/", StringComparison.Ordinal) || id.StartsWith("Figure/", StringComparison.Ordinal)), id => Assert.Contains(id, near));
    }
}
