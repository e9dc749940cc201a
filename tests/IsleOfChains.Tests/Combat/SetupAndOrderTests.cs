/*
 * Checks how CBattle prepares its fighters and decides who acts, who is attacked, where a summoned
 * monster goes and when a side is beaten. Places 0 to 2 are the first side and 3 to 5 the second.
 * NextPlayer drives the battle: each call moves to the next action, returns the place that acts
 * and updates CurrentTurn, CurrentAttack and CloseMagic. The target, free-place and result queries
 * work from the state at the moment of the call, so the tests change lives or places between
 * calls. Fighters supplies characters whose sword value raises their initiative.
 */
using IsleOfChains.Combat;

namespace IsleOfChains.Tests.Combat;

public sealed class SetupAndOrderTests
{
    public SetupAndOrderTests() => Game.Reset();

    [Fact]
    public void Construction_starts_every_fighter_at_full_life_without_buffs()
    {
        var a = Fighters.Person("A", vital: 2);
        a.BattleLife = 1;
        a.BuffAddAttack = 4;
        a.Stun = 2;
        a.Immortal = 3;
        var b = Fighters.Monster(3);

        var battle = new CBattle(a, null, null, b, null, null, -1);

        Assert.Equal(15, a.BattleLife);
        Assert.Equal(20, b.BattleLife);
        Assert.Equal(0, a.BuffAddAttack + a.Stun + a.Immortal);
        // The type does not follow from who is fighting: this battle has a monster and is PVP,
        // while the one below has two persons and is PVE.
        Assert.Equal("PVP", battle.TypeBattle);
        Assert.Equal("PVE", Fighters.Duel(Fighters.Person("C"), Fighters.Person("D")).TypeBattle);
        // Both indexes stay at -1 until the first NextPlayer, so nobody is acting yet.
        Assert.Equal(-1, battle.CurrentCharacter);
        Assert.Equal(-1, battle.Initiative.CurrentInit);
    }

    [Fact]
    public void SetInit_sorts_highest_first_keeps_place_order_on_ties_and_puts_empty_places_before_negative_initiative()
    {
        var f = new[] { Fighters.Person("0"), Fighters.Person("2"), Fighters.Person("3"), Fighters.Person("4"), Fighters.Person("5") };
        // The gap at place 1 shifts the fighters: f[1] to f[4] stand at places 2 to 5. The empty
        // place sorts with initiative 0, behind the two 3s and ahead of the -2 at place 4.
        var battle = new CBattle(f[0], null, f[1], f[2], f[3], f[4], 0);
        f[0].Initiative = 5;
        f[1].Initiative = 3;
        f[2].Initiative = 5;
        f[3].Initiative = -2;
        f[4].Initiative = 3;

        battle.SetInit();

        Assert.Equal([0, 3, 2, 5, 1, 4], battle.Initiative.Init.Select(e => e.NumCharacter));
        Assert.Equal([5, 5, 3, 3, 0, -2], battle.Initiative.Init.Select(e => e.Ini));
    }

    [Fact]
    public void One_fighter_a_side_alternates_strictly_and_each_pass_counts()
    {
        var battle = Fighters.Duel(Fighters.Person("A", sword: 2), Fighters.Person("B", sword: 4));

        // The tuple is evaluated left to right, so CurrentTurn is read after NextPlayer has moved
        // on. B's stronger sword puts place 3 first, and the turn number rises when the order
        // starts over.
        var turns = Enumerable.Range(0, 6).Select(_ => (battle.NextPlayer(), battle.CurrentTurn)).ToArray();

        Assert.Equal([(3, 1), (0, 1), (3, 2), (0, 2), (3, 3), (0, 3)], turns);
    }

    [Fact]
    public void Fighter_with_two_actions_acts_twice_and_the_second_action_closes_potions()
    {
        var a = Fighters.Person("A", sword: 4);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        a.AttackCount = 2;

        Assert.Equal(0, battle.NextPlayer());
        Assert.False(battle.CloseMagic);
        Assert.Equal(0, battle.NextPlayer());
        // Potions are open for the first action alone; the second action of the same turn closes
        // them.
        Assert.True(battle.CloseMagic);
        Assert.Equal(2, battle.CurrentAttack);
        Assert.Equal(3, battle.NextPlayer());
    }

    [Theory]
    [InlineData(1, new[] { 3, 0, 3 })]
    [InlineData(2, new[] { 0, 3, 0 })]
    public void Stun_costs_one_action_so_a_single_action_fighter_loses_its_turn(int actions, int[] expected)
    {
        var a = Fighters.Person("A", sword: 4);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        a.AttackCount = actions;
        a.Stun = 1;

        var seen = new List<int>();
        Bounded.Until(() => seen.Count == 3, 100, "the turns stopped coming", () =>
        {
            var place = battle.NextPlayer();
            // Count each turn once, by its last action.
            if (battle.CurrentAttack >= battle.AttackCount)
            {
                seen.Add(place);
            }
        });

        Assert.Equal(expected, seen);
        // The stun is used up by the action it cost, so A's next turn is complete.
        Assert.Equal(0, a.Stun);
    }

    [Fact]
    public void Turn_start_counts_down_the_fighters_effects()
    {
        var a = Fighters.Person("A", sword: 4);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        a.Immortal = 2;
        a.AntiStun = 1;
        a.BuffDecDefenceCount = 3;

        battle.NextPlayer();

        // Each counter drops by one as A's turn begins: 2 to 1, 1 to 0 and 3 to 2.
        Assert.Equal((1, 0, 2), (a.Immortal, a.AntiStun, a.BuffDecDefenceCount));
    }

    [Fact]
    public void Target_is_the_living_enemy_with_lowest_initiative_lower_place_first_on_a_tie()
    {
        var enemies = new[] { Fighters.Person("3", sword: 5), Fighters.Person("4", sword: 2), Fighters.Person("5", sword: 2) };
        var battle = new CBattle(Fighters.Person("0", sword: 9), null, null, enemies[0], enemies[1], enemies[2], 0);
        Fighters.ActAs(battle, 0);

        // Places 4 and 5 tie on the weakest sword, so the lower place wins. Once it is dead the
        // choice passes to 5, and with the whole side dead the result is -1.
        Assert.Equal(4, battle.GetCharacterWithMinInitForAttack());
        enemies[1].BattleLife = 0;
        Assert.Equal(5, battle.GetCharacterWithMinInitForAttack());
        enemies[2].BattleLife = 0;
        enemies[0].BattleLife = 0;
        Assert.Equal(-1, battle.GetCharacterWithMinInitForAttack());
    }

    [Fact]
    public void Free_place_is_the_highest_empty_place_of_the_actor_side()
    {
        var battle = new CBattle(Fighters.Person("0"), null, null, Fighters.Person("3"), null, Fighters.Person("5"), 0);
        // CurrentCharacter decides which side is searched. For place 0 both 1 and 2 are free and 2
        // is taken; for place 3 only 4 is free, and -1 follows once it is filled.
        battle.CurrentCharacter = 0;
        Assert.Equal(2, battle.GetPlaceForCast());
        battle.CurrentCharacter = 3;
        Assert.Equal(4, battle.GetPlaceForCast());
        battle.Character[4] = Fighters.Person("4");
        Assert.Equal(-1, battle.GetPlaceForCast());
    }

    [Fact]
    public void Summoned_monster_has_no_turn_and_is_no_target_until_the_next_pass()
    {
        var a = Fighters.Person("A", sword: 20);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        a.DurationScrols[CBattle.SummonScroll] = 1;

        Assert.Equal(0, battle.NextPlayer());
        // The monster arrives at place 2 during the first pass. B still acts straight after A and
        // can target only A.
        battle.DoScroll(CBattle.SummonScroll, 2);
        Assert.Equal(3, battle.NextPlayer());
        Assert.Equal(0, battle.GetCharacterWithMinInitForAttack());

        Assert.Equal(0, battle.NextPlayer());
        // The second pass includes the monster, which acts between A and B. Its initiative is
        // below that of A with sword 20, so B's target changes from 0 to 2.
        Assert.Equal(2, battle.NextPlayer());
        Assert.Equal(3, battle.NextPlayer());
        Assert.Equal(2, battle.GetCharacterWithMinInitForAttack());
    }

    [Fact]
    public void Side_held_only_by_a_summoned_monster_is_defeated_and_a_double_defeat_goes_to_the_first_side()
    {
        var a = Fighters.Person("A");
        var b = Fighters.Person("B");
        var battle = Fighters.Duel(a, b);
        Assert.Equal(0, battle.isResultBattle());

        battle.Character[1] = Fighters.Monster(1);
        // This flag is what keeps the monster from holding the side: it is alive with 5 life, yet
        // the first side counts as beaten once A falls.
        battle.Character[1]!.isCalled = true;
        battle.Character[1]!.BattleLife = 5;
        a.BattleLife = 0;
        Assert.Equal(1, battle.isResultBattle());

        b.BattleLife = 0;
        // With both sides down the result is 2, a victory for the first side.
        Assert.Equal(2, battle.isResultBattle());
    }
}
