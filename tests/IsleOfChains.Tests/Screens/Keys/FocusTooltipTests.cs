/*
 * Moves the keyboard's focus, selection or target and checks which tooltip comes up. A tooltip
 * appears after a rest, so TipAfterRest runs frames until one is shown, and TipOwner builds on it
 * to name the widget the tooltip belongs to. The tests compare either the text or that owner with
 * what the keys point at.
 */
using IsleOfChains.Combat;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;
using IsleOfChains.Tests.Screens.BattleScreen;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>What the keyboard points at shows the tooltip the pointer would: a location, a deed, an item, a market row, a fighter.</summary>
public sealed class FocusTooltipTests
{
    /// <summary>
    /// Gives up after 40 frames, about two thirds of a second, and returns null if nothing came up.
    /// A tooltip already shown is returned at once, without running a frame.
    /// </summary>
    private static string? TipAfterRest(SceneHost host)
    {
        for (var i = 0; i < 40 && host.Tooltips.Shown == null; i++)
        {
            host.Frame(1f / 60);
        }
        return host.Tooltips.Shown is { } t ? string.Join(" ", t.Lines) : null;
    }

    /// <summary>
    /// Line breaks depend on wrapping, so they become spaces before two texts are compared.
    /// </summary>
    private static string Flat(string? tip) => (tip ?? "").Replace("\n", " ", StringComparison.Ordinal);

    [Fact]
    public void Tab_onto_a_location_shows_what_it_offers()
    {
        var d = DayDriver.OnFirstDay();
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Tab);
        Assert.Equal("Tree", d.Host.Focus.Current?.Name);

        // Joining wrapped lines with a space can double one that ended a line, so doubles are made
        // single on the shown side.
        Assert.Equal(Flat(DayTooltips.Location("Tree")), Flat(TipAfterRest(d.Host)).Replace("  ", " ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_row_the_arrows_select_shows_what_its_deed_gives()
    {
        var d = DayDriver.OnFirstDay();
        var p = Game.Gamer();
        p.Weapon.Lv = 9;
        for (var k = 0; k < 4; k++)
        {
            Game.Bestiary.Sword[k].isOpen = true;
        }
        // Four swords are opened, but materials are given for 1 and 3 alone; the first Down is
        // expected to select entry 3.
        foreach (var k in new[] { 1, 3 })
        {
            p.CountOres[k] = p.CountTree[k] = p.CountArt[k] = 1;
        }
        d.Tap("Sword");
        // The pointer away, so that only the keys speak.
        d.Host.Input.PointerMove(4, 716);
        // Nothing may be showing yet, or the tooltip found after Down could be an old one.
        Assert.Null(TipAfterRest(d.Host));

        d.Host.Key(NavKey.Down);

        Assert.Equal(3, d.SelectedEntries().Single());
        // Takes the owner of a tooltip that is already up, and otherwise waits out the rest
        // through TipOwner.
        Assert.Equal(d.List.Items[3]!.Row.Tooltip, d.Host.Tooltips.Shown?.Owner.Tooltip ?? TipOwner(d.Host)?.Tooltip);
    }

    private static Widget? TipOwner(SceneHost host)
    {
        TipAfterRest(host);
        return host.Tooltips.Shown?.Owner;
    }

    [Theory]
    [InlineData("e")]
    [InlineData("e down")]
    public void The_ring_on_an_equipment_item_names_it_and_its_uses(string keys)
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, keys);
        var ring = d.Host.Focus.Current!;

        Assert.NotNull(ring.Tooltip);
        Assert.Same(ring, TipOwner(d.Host));
    }

    [Fact]
    public void A_market_row_the_arrows_walk_to_shows_its_price_and_uses()
    {
        var d = DayDriver.OnFirstDay();
        // Gives the player some ore, so that the market has a row to sell from.
        Game.Gamer().CountOres[0] = 3;
        d.Host.Shortcut('M');
        d.Frames(1);
        d.Host.Key(NavKey.Down);
        var ring = d.Host.Focus.Current!;
        Assert.StartsWith("Sell/", ring.Name, StringComparison.Ordinal);

        // The ring may sit on a part of the row that has no tooltip of its own, so its nearest
        // ancestor with one is compared, as found by WithTip.
        Assert.Same(TipOwner(d.Host), WithTip(ring));
    }

    /// <summary>
    /// Starts with the widget itself and climbs its parents; null means that none of them has a
    /// tooltip.
    /// </summary>
    private static Widget? WithTip(Widget w)
    {
        for (var p = w; p != null; p = p.Parent)
        {
            if (p.Tooltip != null)
            {
                return p;
            }
        }
        return null;
    }

    [Fact]
    public void The_battles_target_marker_shows_the_fighters_values_and_stun_count()
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        var e = Fighters.Person("E", vital: 6);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        d.UntilPlayersTurn();

        d.Host.Key(NavKey.Tab);
        Assert.Equal(3, d.Screen.KeyTarget);
        Assert.Same(d.Figure(3).Figure, TipOwner(d.Host));

        // A scroll of stun has just struck: the tooltip follows the figure as it changes.
        e.Stun = 2;
        // The stun was written straight into the fighter, so the figure has to be refreshed before
        // its tooltip can tell of it.
        d.Screen.Refresh();
        d.Host.Frame(1f / 60);
        Assert.Equal(2, e.Stun);
        Assert.Contains("Stunned, turns: 2", d.Figure(3).Figure.Tooltip!, StringComparison.Ordinal);
        // Read after a single frame with no new rest: the tooltip already up must have changed its
        // text in place.
        var tip = string.Join("\n", d.Host.Tooltips.Shown!.Lines);
        Assert.Contains("Life " + e.BattleLife + " / " + e.VitalValue, tip, StringComparison.Ordinal);
        Assert.Contains("Stunned, turns: 2", tip, StringComparison.Ordinal);
        // On the field the stun is a mark as well as a number.
        Assert.True(d.Figure(3).Figure.Get<Panel>("StunMark").Visible);
        Assert.Equal(PlayerAnimation.StunMark + "2", d.Figure(3).Figure.Get<Label>("StunText").Text);
    }
}
