/*
 * Plays battles between computer fighters, and a few screen battles stepped by hand, to pin down
 * who wins and when a stand-off is declared. Places 0 to 2 are the first side and 3 to 5 the
 * second; ResultBattle is 0 while the fight runs, 2 when the first side wins and 1 when the second
 * does. AutoTurn takes a battle to its end in one call, while the stepped tests call SetInit once
 * and then NextPlayer and CalculateTurn in pairs. Fighters.Freeze brings a fighter to initiative
 * 0, the state behind the stalemate cases.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Combat;

public sealed class AutoTurnTests
{
    /// <summary>
    /// The tests share the static Game, and xUnit builds a new instance for each test, so this
    /// reset keeps one battle's money and random draws out of the next.
    /// </summary>
    public AutoTurnTests() => Game.Reset();

    [Fact]
    public void Duel_of_fresh_characters_goes_to_the_one_who_strikes_first_and_is_settled()
    {
        var a = Fighters.Person("A");
        var b = Fighters.Person("B");
        var battle = Fighters.Duel(a, b);

        battle.AutoTurn(TypeOfTourment.None, 0);

        Assert.Equal(2, battle.ResultBattle);
        Assert.False(battle.isStalemate);
        // Winning pays two shop prices, and losing still pays one.
        Assert.Equal(2 * Game.Shop.GetCurrentPrice(), a.Money);
        Assert.Equal(Game.Shop.GetCurrentPrice(), b.Money);
        Assert.True(a.Sword.Exp > 0 && b.Vital.Exp > 0);
    }

    [Fact]
    public void Rival_wins_a_grotto_artefact_by_an_automatic_battle()
    {
        var rival = Fighters.Person("R", sword: 30, vital: 12);
        var g = Game.Bestiary.Art[4].Grotto;
        var battle = new CBattle(rival, null, null, g[0], g[1], g[2], 0) { WinType = "Champ" };

        // The 4 is the artefact index: it must match the grotto whose guards are fought, and it
        // picks the CountArt entry that rises.
        battle.AutoTurn(TypeOfTourment.Grotto, 4);

        Assert.Equal(2, battle.ResultBattle);
        Assert.Equal(1, rival.CountArt[4]);
    }

    [Fact]
    public void Blocked_fighters_are_freed_by_training_from_pass_11()
    {
        // Each blocks the other's blows with trousers that do not wear out in this battle.
        CCharacter Guarded(string name)
        {
            var c = Fighters.Person(name);
            c.Defence.Lv = 3;
            c.PantDrees = 0;
            c.DurationPants[0] = 1000;
            return c;
        }
        var a = Guarded("A");
        var b = Guarded("B");
        var battle = Fighters.Duel(a, b);

        battle.AutoTurn(TypeOfTourment.None, 0);

        Assert.NotEqual(0, battle.ResultBattle);
        Assert.False(battle.isStalemate);
        Assert.True(battle.CurrentTurn > battle.PowerTurn);
    }

    [Fact]
    public void Everyone_at_initiative_zero_no_longer_hangs_and_goes_to_the_first_side()
    {
        var a = Fighters.Person("A");
        var b = Fighters.Person("B");
        var battle = Fighters.Duel(a, b);
        Fighters.Freeze(a);
        Fighters.Freeze(b);
        Assert.Equal((0, 0), (a.Initiative, b.Initiative));

        battle.AutoTurn(TypeOfTourment.None, 0);

        // Neither fighter can act, so no blow falls, a keeps full life, and the tie goes to the
        // first side.
        Assert.True(battle.isStalemate);
        Assert.Equal(2, battle.ResultBattle);
        Assert.Equal(a.VitalValue, a.BattleLife);
    }

    [Fact]
    public void Side_frozen_out_with_nobody_to_act_for_it_loses()
    {
        var a = Fighters.Person("A");
        var b = Fighters.Person("B");
        var battle = Fighters.Duel(a, b);
        Fighters.Freeze(a);

        battle.AutoTurn(TypeOfTourment.None, 0);

        // b cannot reach a fighter at initiative 0, so blows cannot end this; it is settled
        // against the side with nobody able to act, and b is paid like an ordinary winner.
        Assert.True(battle.isStalemate);
        Assert.Equal(1, battle.ResultBattle);
        Assert.Equal(2 * Game.Shop.GetCurrentPrice(), b.Money);
    }

    /// <summary>
    /// With sword 20 the ally has initiative 20 + 2 + 1 = 23 against the enemy's 6 + 2 + 1 = 9 and
    /// wins by blows. With sword 1 the ally falls, leaving only the frozen fighter, which the enemy
    /// cannot reach, so that side loses by stalemate.
    /// </summary>
    [Theory]
    [InlineData(20, 2, false)]
    [InlineData(1, 1, true)]
    public void Frozen_fighter_changes_nothing_while_its_ally_can_still_decide_the_battle(int allySword, int result, bool stalemate)
    {
        var frozen = Fighters.Person("F");
        var ally = Fighters.Person("A", sword: allySword, vital: 2);
        var enemy = Fighters.Person("E", sword: 6, vital: 2);
        var battle = new CBattle(frozen, ally, null, enemy, null, null, 0);
        Fighters.Freeze(frozen);

        battle.AutoTurn(TypeOfTourment.None, 0);

        Assert.Equal(result, battle.ResultBattle);
        Assert.Equal(stalemate, battle.isStalemate);
        Assert.Equal(frozen.VitalValue, frozen.BattleLife);
    }

    [Fact]
    public void Monsters_that_cannot_hurt_each_other_are_a_stand_off_decided_against_the_frozen_side()
    {
        var frozen = Fighters.Person("F");
        var battle = new CBattle(frozen, null, null, Fighters.Monster(1), null, null, 0);
        Fighters.Freeze(frozen);
        // The summon joins after the battle is built, so its isCalled mark and its life are set by
        // hand.
        var summoned = Fighters.Monster(1);
        summoned.isCalled = true;
        summoned.BattleLife = 5;
        battle.Character[1] = summoned;

        battle.AutoTurn(TypeOfTourment.Grotto, 0);

        Assert.True(battle.isStalemate);
        Assert.Equal(1, battle.ResultBattle);
        Assert.Equal(0, frozen.CountArt[0]);
    }

    [Fact]
    public void Monsters_that_cannot_hurt_the_enemies_they_aim_at_are_a_stand_off_even_if_they_could_hurt_another()
    {
        // The summoned guard could hurt the soft monster but always aims at the shell, the weaker by
        // initiative, which it cannot hurt; neither monster can hurt the guard.
        static CCharacter Beast(string name, int vital, int defence, int attack) =>
            new(new CMonster(new CLWord(name, name), 1, vital, defence, attack, 0, 0, 1));
        var frozen = Fighters.Person("F");
        var shell = Beast("Shell", 5, 10, 1);
        var soft = Beast("Soft", 50, 0, 1);
        var battle = new CBattle(frozen, null, null, shell, soft, null, 0) { isAuto = true };
        Fighters.Freeze(frozen);
        var guard = Beast("Guard", 10, 100, 5);
        guard.isCalled = true;
        guard.BattleLife = 10;
        battle.Character[1] = guard;

        battle.SetInit();
        // The step limit turns a battle that never settles into a failed assertion instead of a
        // hung test run.
        for (var steps = 0; battle.isResultBattle() == 0 && steps < 10_000; steps++)
        {
            battle.NextPlayer();
            battle.CalculateTurn();
        }

        Assert.True(battle.isStalemate);
        Assert.Equal(1, battle.ResultBattle);
        // Full life on the soft monster proves that the guard never switched its aim to the one
        // enemy it could hurt.
        Assert.Equal(50, soft.BattleLife);
    }

    [Fact]
    public void Screen_battle_with_the_frozen_player_alone_ends_instead_of_spinning_in_NextPlayer()
    {
        var player = new CCharacter(0, 0, TypeII.Human) { Name = "P" };
        var battle = Fighters.Duel(player, Fighters.Person("B"));
        Fighters.Freeze(player);
        battle.SetInit();

        battle.NextPlayer();
        battle.CalculateTurn();

        Assert.Equal(1, battle.isResultBattle());
    }

    [Fact]
    public void Stalemate_that_follows_the_players_own_turn_leaves_the_screen_no_turn_to_offer()
    {
        // The player's debuff takes hold at its own turn, the last of the pass: from the next pass on
        // it has initiative 0 and nobody can ever reach it.
        var player = new CCharacter(0, 0, TypeII.Human) { Name = "P" };
        var enemy = Fighters.Person("B", sword: 4, vital: 2);
        var battle = Fighters.Duel(player, enemy);
        // A fresh fighter has initiative 2 (attack 1 plus life 5 / 5), so -2 brings it to 0.
        // Unlike Freeze, this does not call StatsCalc, so the player still gets its first turn.
        player.BuffDecAttack = -2;
        battle.SetInit();

        Assert.Equal(3, battle.NextPlayer());
        battle.CalculateTurn();
        Assert.Equal(0, battle.NextPlayer());
        battle.CalculateTurn();
        Assert.Equal(0, player.Initiative);

        battle.NextPlayer();
        battle.CalculateTurn();

        Assert.True(battle.isStalemate);
        Assert.Equal(1, battle.isResultBattle());
        // The screen offers a turn when the current place is the player's, so it must not be left
        // at 0 once the battle is settled.
        Assert.NotEqual(0, battle.CurrentCharacter);
    }

    [Fact]
    public void On_screen_a_frozen_enemy_is_still_within_the_players_reach()
    {
        var player = new CCharacter(0, 0, TypeII.Human) { Name = "P" };
        var enemy = Fighters.Person("B");
        var battle = Fighters.Duel(player, enemy);
        Fighters.Freeze(enemy);
        battle.SetInit();

        // CalculateTurn does not play for the human, so five passes change nothing. The battle
        // must stay open because the player, unlike a computer fighter, can still aim at an enemy
        // with initiative 0.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(0, battle.NextPlayer());
            battle.CalculateTurn();
        }

        Assert.False(battle.isStalemate);
        Assert.Equal(0, battle.isResultBattle());
    }
}
