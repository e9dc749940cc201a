/*
 * Checks how a computer fighter picks its action when CalculateTurn runs: a potion if it is
 * threatened, else a scroll, else a blow. Most tests use Fighters.ActAs to put place 0 at the
 * start of its turn, set life and stocks, call CalculateTurn once or twice and read CurrentAction,
 * which is 3 for an attack, 4 for a potion, 5 for a scroll and 0 when nothing was done. Stocks are
 * set after the battle is built, or before it where the kit matters, and WinType decides how much
 * of them may be spent.
 */
using IsleOfChains.Combat;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Combat;

public sealed class ChoiceTests
{
    public ChoiceTests() => Game.Reset();

    // A wounded rival in place 0 facing one level-1 monster (threat max(2, 0 + 3) = 3).
    private static (CBattle Battle, CCharacter Rival) Threatened(string winType, int life)
    {
        var rival = Fighters.Person("R");
        var battle = Fighters.Duel(rival, Fighters.Monster(1));
        battle.WinType = winType;
        Fighters.ActAs(battle, 0);
        rival.BattleLife = life;
        return (battle, rival);
    }

    /// <summary>
    /// A potion is drunk when life is no more than the threat, so life 3 against threat 3 drinks.
    /// Outside "Champ" the last four of a kind are kept: 4 potions stay untouched, while 5 allow
    /// one to be used.
    /// </summary>
    [Theory]
    [InlineData("Champ", 4, 3, true)]
    [InlineData("Grotto", 4, 3, false)]
    [InlineData("Grotto", 5, 3, true)]
    [InlineData("Grotto", 5, 4, false)]
    [InlineData("Champ", 1, 5, false)]
    public void Threatened_fighter_drinks_the_first_kind_it_holds_enough_of(string winType, int potions, int life, bool drinks)
    {
        var (battle, rival) = Threatened(winType, life);
        rival.DurationPotions[2] = potions;
        // Life 4 is above the threat of 3; life 5 is full life: no potion either way.

        battle.CalculateTurn();

        if (drinks)
        {
            Assert.Equal(4, battle.CurrentAction);
            Assert.Equal(potions - 1, rival.DurationPotions[2]);
            // Drinking uses up an action: ActAs set the counter to 1, and it moves on to 2.
            Assert.Equal(2, battle.CurrentAttack);
        }
        else
        {
            Assert.Equal(3, battle.CurrentAction);
            Assert.Equal(potions, rival.DurationPotions[2]);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Threat_counts_every_occupied_enemy_place_the_dead_included(bool withDeadEnemy, bool drinks)
    {
        // Vital 1 gives a full life of 10, so life 5 below counts as wounded and the threat alone
        // decides.
        var rival = Fighters.Person("R", vital: 1);
        var dead = Fighters.Person("Dead", sword: 3);
        var battle = new CBattle(rival, null, null, Fighters.Monster(1), withDeadEnemy ? dead : null, null, 0) { WinType = "Champ" };
        Fighters.ActAs(battle, 0);
        dead.BattleLife = 0;
        rival.BattleLife = 5;
        rival.DurationPotions[0] = 1;

        battle.CalculateTurn();

        // The monster threatens 3 (its power 0 gives 0 + 3), the dead one 3 more: 6 against life 5.
        Assert.Equal(drinks ? 4 : 3, battle.CurrentAction);
    }

    [Fact]
    public void Second_action_of_a_turn_never_drinks()
    {
        var (battle, rival) = Threatened("Champ", 1);
        rival.DurationPotions[0] = 5;
        // CloseMagic marks the later action of a turn. Life 1 and five potions would otherwise
        // lead to a drink.
        battle.CloseMagic = true;

        battle.CalculateTurn();

        Assert.Equal(3, battle.CurrentAction);
        Assert.Equal(5, rival.DurationPotions[0]);
    }

    [Fact]
    public void Drinking_on_the_first_of_two_actions_ends_the_turn()
    {
        var rival = Fighters.Person("R");
        rival.Knife.Lv = 20;
        rival.KnifeDrees = 0;
        rival.DurationKnifes[0] = 25;
        // Five is more than the four kept outside "Champ" battles, so the drink does not depend on
        // WinType, which is left unset here.
        rival.DurationPotions[0] = 5;
        var battle = Fighters.Duel(rival, Fighters.Monster(3));
        Assert.Equal(2, rival.AttackCount);
        rival.BattleLife = 1;

        Assert.Equal(0, battle.NextPlayer());
        battle.CalculateTurn();

        Assert.Equal(4, battle.CurrentAction);
        // The rival had a second action left, yet the turn passes to the monster in place 3.
        Assert.Equal(3, battle.NextPlayer());
    }

    /// <summary>
    /// Kind 7 is the summon and comes first in the search. With place 2 free it is cast there; with
    /// the side full the search goes on to kind 8, which is aimed at the enemy in place 3.
    /// </summary>
    [Theory]
    [InlineData(false, 8, 3)]
    [InlineData(true, 7, 2)]
    public void Scroll_search_passes_over_the_summon_when_the_side_is_full(bool freePlace, int kindCast, int aimedAt)
    {
        var rival = Fighters.Person("R");
        var battle = new CBattle(rival, Fighters.Person("1"), freePlace ? null : Fighters.Person("2"), Fighters.Person("3"), null, null, 0);
        Fighters.ActAs(battle, 0);
        rival.DurationScrols[7] = 5;
        rival.DurationScrols[8] = 5;

        battle.CalculateTurn();

        Assert.Equal(5, battle.CurrentAction);
        Assert.Equal(aimedAt, battle.CharacterNumForAction);
        Assert.Equal(4, rival.DurationScrols[kindCast]);
    }

    [Fact]
    public void Outside_champ_battles_the_last_four_scrolls_are_kept()
    {
        var rival = Fighters.Person("R");
        var battle = Fighters.Duel(rival, Fighters.Person("B"));
        battle.WinType = "Grotto";
        Fighters.ActAs(battle, 0);
        rival.DurationScrols[0] = 4;

        battle.CalculateTurn();
        Assert.Equal(3, battle.CurrentAction);

        battle.WinType = "Champ";
        battle.CalculateTurn();
        Assert.Equal(5, battle.CurrentAction);
        Assert.Equal(3, rival.DurationScrols[0]);
    }

    [Fact]
    public void Without_a_target_a_curse_is_not_cast_and_nothing_happens_but_a_summon_still_is()
    {
        var rival = Fighters.Person("R");
        var enemy = Fighters.Person("B");
        var battle = Fighters.Duel(rival, enemy);
        Fighters.ActAs(battle, 0);
        // An enemy with initiative 0 in the battle's own list is no target for a computer fighter,
        // though it is alive and in its place.
        battle.Initiative.Init.First(e => e.NumCharacter == 3).Ini = 0;
        rival.DurationScrols[0] = 5;

        battle.CalculateTurn();
        Assert.Equal(0, battle.CurrentAction);
        Assert.Equal(5, rival.DurationScrols[0]);

        rival.DurationScrols[0] = 0;
        rival.DurationScrols[7] = 5;
        battle.CalculateTurn();
        Assert.Equal(5, battle.CurrentAction);
        // A summon needs a free place on its own side, not an enemy. Place 2 is filled although
        // place 1 is empty as well.
        Assert.NotNull(battle.Character[2]);
    }

    [Fact]
    public void Dead_fighters_are_skipped_and_the_player_is_left_to_the_screen()
    {
        var player = new CCharacter(0, 0, TypeII.Human) { Name = "P" };
        var dead = Fighters.Person("D", sword: 9);
        var battle = new CBattle(player, null, null, dead, Fighters.Person("E", sword: 4), null, 0);
        // With sword 9 the dead fighter would lead the order at initiative 10, ahead of E at 5, so
        // the first NextPlayer really has to pass over it.
        dead.BattleLife = 0;

        battle.NextPlayer();
        battle.CalculateTurn();
        Assert.Equal(4, battle.CurrentCharacter);
        Assert.Equal(3, battle.CurrentAction);

        battle.NextPlayer();
        battle.CalculateTurn();
        Assert.Equal(0, battle.CurrentCharacter);
        // The 3 is left over from E's attack; the player's untouched sword experience shows that
        // CalculateTurn struck no blow for it.
        Assert.Equal(3, battle.CurrentAction);
        Assert.Equal(0, player.Sword.Exp);
    }
}
