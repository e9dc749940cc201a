/*
 * Drives the battle screen with input that must change nothing, and with line-ups that could stall
 * a battle, then checks lives, counts, log lines and the scene that is active. A test makes its
 * player with BattleDriver.NewPlayer, which resets the static Game and so has to come first, then
 * opens a battle and steps frames to the moment under test. Places 0 to 2 are the player's side
 * and 3 to 5 the enemies', so "Enemy1" is place 3. The tests that wait for the end rely on the
 * driver's frame limit, which turns a hung battle into an exception.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.BattleScreen;

/// <summary>Taps at the wrong time, places that must never be offered, and battles that must always end.</summary>
public sealed class BattleFaultTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_quick_second_tap_during_the_players_action_does_nothing(int speed)
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        // The speed is static, so it is set before the battle opens and holds for all its frames.
        SetSpeed(speed);
        var e1 = Fighters.Person("E1", vital: 6);
        var e2 = Fighters.Person("E2", vital: 6);
        var d = BattleDriver.Open([p, null, null, e1, e2, null]);
        d.UntilPlayersTurn();

        d.Tap("Enemy1");
        // Each tap steps one frame, so these two fall within the first frames of the action begun
        // by the tap above.
        d.Tap("Enemy2");
        d.Tap("Enemy1");

        Assert.Equal(e2.VitalValue, e2.BattleLife);
        // Sword 2 takes 2 life once; a third tap that got through would make it 4.
        Assert.Equal(e1.VitalValue - 2, e1.BattleLife);
        Assert.DoesNotContain(d.Screen.Gamers, g => g.HasPermission || g.SelfCheck.Visible);
    }

    [Fact]
    public void Taps_during_a_computer_fighters_action_and_on_choices_then_do_nothing()
    {
        var p = BattleDriver.NewPlayer();
        p.DurationPotions[0] = 3;
        var e = Fighters.Person("E", sword: 2, vital: 8);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        // Stops inside the enemy's action: numComand is 2 while it runs, and place 3 is the one
        // acting.
        d.FramesUntil(() => d.Screen.numComand == 2 && d.Battle.CurrentCharacter == 3);
        var life = e.BattleLife;

        d.Tap("Enemy1");
        d.Tap("MainGamer");
        // Calls the handlers directly, so the refusal must come from them and not merely from a
        // hidden or disabled button.
        d.Screen.DoPotionAction(0);
        d.Screen.DoAction(true);
        d.Tap("FirstAttack");

        Assert.Equal(life, e.BattleLife);
        Assert.Equal(3, p.DurationPotions[0]);
        Assert.DoesNotContain(d.Screen.Gamers, g => g.HasPermission);
    }

    [Fact]
    public void A_tap_on_a_figure_without_permission_does_nothing()
    {
        var p = BattleDriver.NewPlayer(sword: 3);
        var ally = Fighters.Person("Ally", vital: 2);
        var e = Fighters.Person("E", vital: 6);
        var d = BattleDriver.Open([p, ally, null, e, null, null]);
        d.UntilPlayersTurn();
        // A blow writes a log line, so an unchanged count shows that none of the four taps was
        // taken as an action.
        var lines = d.LogLines().Count;

        d.Tap("Gamer2");
        d.Tap("MainGamer");
        d.Tap("Gamer3");
        d.Tap("Enemy2");

        Assert.Equal(lines, d.LogLines().Count);
        // numComand is still -1, the value it has while the battle waits for the player's choice.
        Assert.Equal(-1, d.Screen.numComand);
        Assert.Equal(ally.VitalValue, ally.BattleLife);
    }

    [Fact]
    public void After_the_result_nothing_answers_and_the_screen_leaves_once()
    {
        var p = BattleDriver.NewPlayer(sword: 6);
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E"), null, null]);
        d.UntilPlayersTurn();
        d.Tap("Enemy1");
        // The driver's Screen asserts that a battle is the active scene, so the reference is kept
        // here for use while the screen is on its way out.
        var battle = d.Screen;
        d.FramesUntil(() => battle.IsLeaving, 400);
        var lines = battle.Content.Content.Children.Count(c => c.Visible);

        // Four ways back into the battle are tried during the leaving: an action, a click on an
        // enemy, an animation call and the menu. None may add a log line or give a permission.
        battle.DoAction(true);
        battle.Gamers[3].BtClick(0);
        battle.Gamers[0].PlayAnimation(-1);
        battle.ToMenu();

        Assert.Equal(lines, battle.Content.Content.Children.Count(c => c.Visible));
        Assert.DoesNotContain(battle.Gamers, g => g.HasPermission);
        d.UntilLeft();
        Assert.Equal(LoadParams.ExitFromBattle, MainMenu.NeedLoadParam);
    }

    [Fact]
    public void Dead_fighters_and_taken_places_are_never_offered()
    {
        var p = BattleDriver.NewPlayer(sword: 3);
        p.DurationScrols[0] = 1;
        p.DurationScrols[CBattle.SummonScroll] = 1;
        var dead = Fighters.Person("Gone");
        var ally = Fighters.Person("Ally");
        var d = BattleDriver.Open([p, ally, null, Fighters.Person("E", vital: 8), dead, null]);
        // The life is zeroed after opening and before any turn is stepped, so place 4 holds a
        // fighter who is present but dead.
        dead.BattleLife = 0;
        d.UntilPlayersTurn();

        // Of the enemy places, 4 is dead and 5 is empty, which leaves 3.
        Assert.Equal([3], d.Screen.PermittedPlaces());
        d.Tap("Scroll/0");
        Assert.Equal([3], d.Screen.PermittedPlaces());
        d.Tap("Scroll/7");
        // Summoning looks at the player's own side instead: place 1 has the ally, so 2 is the free
        // one.
        Assert.Equal([2], d.Screen.PermittedPlaces());
        Assert.False(d.Shown("Summon1"));

        // The hidden marker of the taken place 1 and the empty enemy place 5 take no tap.
        d.Screen.Gamers[1].btAnimalCall(1);
        d.Tap("Enemy3");
        Assert.Same(ally, d.Battle.Character[1]);
        Assert.Null(d.Battle.Character[5]);
        // The scroll is still there, so neither attempt was charged for.
        Assert.Equal(1, p.DurationScrols[CBattle.SummonScroll]);
    }

    [Fact]
    public void A_dead_player_is_passed_over_and_the_allies_fight_it_out()
    {
        var p = BattleDriver.NewPlayer();
        var ally = Fighters.Person("Ally", sword: 4, vital: 4);
        var d = BattleDriver.Open([p, ally, null, Fighters.Person("E", sword: 2, vital: 2), null, null]);
        p.BattleLife = 0;

        // UntilLeft does not tap, so if the dead player were given a turn the battle would wait
        // for him until the frame limit threw.
        d.UntilLeft();

        // Any decided result will do; the test asks that the fight ends, not who wins.
        Assert.NotEqual(0, d.Battle.ResultBattle);
    }

    [Fact]
    public void A_frozen_player_with_nothing_to_do_does_not_hold_the_battle_up()
    {
        var p = BattleDriver.NewPlayer();
        // With Attack and Power at 0 the monster cannot bring the fight to an end, and the frozen
        // player cannot either, so it has to close as a stalemate.
        var enemy = BattleDriver.Harmless(1);
        var d = BattleDriver.Open([p, null, null, enemy, null, null]);
        Fighters.Freeze(p);

        d.UntilLeft();

        Assert.True(d.Battle.isStalemate);
        Assert.NotEqual(0, d.Battle.ResultBattle);
    }

    [Fact]
    public void A_computer_fighters_summon_with_no_free_place_left_still_ends_its_action()
    {
        var p = BattleDriver.NewPlayer(sword: 2, vital: 4);
        var caster = Fighters.Person("Caster", vital: 4);
        caster.DurationScrols[CBattle.SummonScroll] = 9;
        // The enemies fill places 3 to 5, so the caster's scroll has nowhere to put a monster.
        var d = BattleDriver.Open([p, null, null, caster, Fighters.Person("F"), Fighters.Person("G")], "Champ");

        var caster3 = d.Battle.Character[3]!;

        // The player has to strike on his turns here, or the battle would wait for him and the
        // caster's action would not be reached again.
        d.PlayToTheEnd();

        Assert.NotEqual(0, d.Battle.ResultBattle);
        // All 9 scrolls remain: a summon that finds no place spends nothing.
        Assert.Equal(9, caster3.DurationScrols[CBattle.SummonScroll]);
    }

    [Fact]
    public void Escape_cancels_the_choice_and_never_leaves_the_battle()
    {
        var p = BattleDriver.NewPlayer(sword: 3);
        p.DurationPotions[0] = 1;
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E", vital: 6), null, null]);
        d.UntilPlayersTurn();
        d.Tap("Potion/0");

        d.Host.Key(IsleOfChains.Ui.NavKey.Escape);
        d.Frames(5);

        Assert.DoesNotContain(d.Screen.Gamers, g => g.HasPermission || g.SelfCheck.Visible);
        Assert.IsType<Battle>(d.Host.Active);
        // A null load parameter shows that no exit from the battle was asked for.
        Assert.Null(MainMenu.NeedLoadParam);
        // The column shows none chosen: the potion neither lit nor framed, nor the attack.
        Assert.Equal(-1, d.Screen.NumPotion);
        foreach (var b in new[] { d.Screen.Potions[0]!, d.Screen.FirstAttack })
        {
            Assert.Equal(BattleLayout.Half, b.Get<Picture>("ActionPic").Tint);
            Assert.Equal(0, b.Get<Panel>("ActionBack").StrokeWidth);
        }

        // A chooses the attack again.
        d.Host.Shortcut('a');
        // Cancelling does not use up the turn: the attack can be chosen again and offers the same
        // enemy.
        Assert.Equal([3], d.Screen.PermittedPlaces());
        Assert.True(d.Screen.FirstAttack.Get<Panel>("ActionBack").StrokeWidth > 0);
    }

    /// <summary>Presses the speed control until it shows <paramref name="speed"/>; it cycles through three speeds.</summary>
    internal static void SetSpeed(int speed) =>
        Bounded.Until(() => Battle.BattleSpeed == speed, Battle.Speeds.Length, $"the speed control never reached ×{speed}", () => new Battle().ChangeSpeed());
}
