/*
 * Plays the battle through Host.Key and Host.Shortcut instead of taps, and reads the result
 * straight after the key without stepping frames in between. Tab moves a marker, KeyTarget, over
 * the permitted places, Enter acts on it, and digits and A change what is chosen, which in turn
 * changes the permitted places. KeyTarget, NumPotion and NumScroll are -1 when there is none. The
 * keys act during the player's turn, so the tests first step to it, except the one that checks the
 * enemy's action.
 */
using IsleOfChains.Combat;
using IsleOfChains.Ui;
using IsleOfChains.Tests.Combat;

namespace IsleOfChains.Tests.Screens.BattleScreen;

/// <summary>The battle screen played from the keyboard.</summary>
public sealed class BattleKeysTests
{
    [Fact]
    public void Tab_walks_the_permitted_enemies_both_ways_and_Enter_strikes_the_marked_one()
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        var e1 = Fighters.Person("E1", vital: 6);
        var e3 = Fighters.Person("E3", vital: 6);
        var d = BattleDriver.Open([p, null, null, e1, null, e3]);
        d.UntilPlayersTurn();

        d.Host.Key(NavKey.Tab);
        Assert.Equal(3, d.Screen.KeyTarget);
        Assert.True(d.Figure(3).KeyMark.Visible);
        d.Host.Key(NavKey.Tab);
        Assert.Equal(5, d.Screen.KeyTarget);
        // The walk wraps: from 5, the last permitted place, Tab returns to 3, and Shift+Tab from 3
        // goes back to 5. Place 4 is empty and is skipped.
        d.Host.Key(NavKey.Tab);
        Assert.Equal(3, d.Screen.KeyTarget);
        d.Host.Key(NavKey.Tab, shift: true);
        Assert.Equal(5, d.Screen.KeyTarget);
        Assert.False(d.Figure(3).KeyMark.Visible);

        d.Host.Key(NavKey.Enter);

        Assert.Equal(e3.VitalValue - 2, e3.BattleLife);
        Assert.Equal(e1.VitalValue, e1.BattleLife);
        // Striking clears the marker, so it cannot linger into the next turn.
        Assert.Equal(-1, d.Screen.KeyTarget);
    }

    [Fact]
    public void Enter_with_no_marker_strikes_the_first_permitted_figure_at_once()
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        var e = Fighters.Person("E", vital: 6);
        var e2 = Fighters.Person("E2", vital: 6);
        // Place 3 is left empty on purpose: the first permitted figure is then 4, not simply the
        // first enemy place.
        var d = BattleDriver.Open([p, null, null, null, e, e2]);
        d.UntilPlayersTurn();

        d.Host.Key(NavKey.Enter);
        Assert.Equal(e.VitalValue - 2, e.BattleLife);
        Assert.Equal(e2.VitalValue, e2.BattleLife);
        // The strike took the turn: a second Enter finds nothing to act on.
        d.Host.Key(NavKey.Enter);
        Assert.Equal(e.VitalValue - 2, e.BattleLife);
        Assert.Equal(e2.VitalValue, e2.BattleLife);
    }

    [Fact]
    public void Digits_choose_the_shown_buttons_in_their_order_and_A_goes_back_to_the_attack()
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        p.DurationPotions[3] = 1;
        p.DurationScrols[0] = 2;
        p.DurationScrols[CBattle.SummonScroll] = 1;
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E", vital: 6), null, null]);
        d.UntilPlayersTurn();

        // Digits count the shown buttons, not the item indexes: 1 is potion 3, 2 is scroll 0 and 3
        // is the summoning scroll.
        d.Host.Shortcut('2');
        Assert.Equal(0, d.Screen.NumScroll);
        d.Host.Shortcut('1');
        Assert.Equal(3, d.Screen.NumPotion);
        // A potion is aimed at the player himself, hence place 0 alone.
        Assert.Equal([0], d.Screen.PermittedPlaces());
        d.Host.Shortcut('3');
        Assert.Equal(CBattle.SummonScroll, d.Screen.NumScroll);
        Assert.Equal([1, 2], d.Screen.PermittedPlaces());
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Tab);
        Assert.Equal(2, d.Screen.KeyTarget);
        // There is no ninth button, so the digit is ignored and the scroll stays chosen.
        d.Host.Shortcut('9');
        Assert.Equal(CBattle.SummonScroll, d.Screen.NumScroll);

        d.Host.Shortcut('a');

        Assert.Equal(-1, d.Screen.NumScroll);
        Assert.Equal(-1, d.Screen.NumPotion);
        Assert.Equal([3], d.Screen.PermittedPlaces());
    }

    [Fact]
    public void Keys_during_a_computer_fighters_action_do_nothing_but_the_speed()
    {
        var p = BattleDriver.NewPlayer();
        p.DurationPotions[0] = 1;
        var e = Fighters.Person("E", sword: 3, vital: 8);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        // Waits for a computer fighter's action, when the player has no choice to make.
        d.FramesUntil(() => d.Screen.numComand == 2);

        d.Host.Shortcut('A');
        d.Host.Shortcut('1');
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Enter);
        d.Host.Key(NavKey.Space);

        Assert.Equal(-1, d.Screen.KeyTarget);
        Assert.Equal(-1, d.Screen.NumPotion);
        Assert.Empty(d.Screen.PermittedPlaces());
        // Space is the one key of the five that works here; it moved the speed on to 2.
        Assert.Equal(2, IsleOfChains.Screens.Battle.BattleSpeed);
    }
}
