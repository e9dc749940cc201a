/*
 * Checks single actions of a battle: a blow, a potion and a scroll. A test makes fighters with
 * chosen stats, sets them at places 0 to 5 of a CBattle (a duel uses 0 and 3), lets one act
 * through Fighters.ActAs, and calls DoAttack, DoPotion or DoScroll with the target's place. It
 * then compares life, experience, wear and effects, and often what was left in Game.Logger for the
 * battle log. Full life follows from the vital stat in steps of five: 1 gives 10, 4 gives 25 and 9
 * gives 50.
 */
using IsleOfChains.Combat;
using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Combat;

public sealed class ActionTests
{
    /// <summary>
    /// The actions write into the static logger, so each test gets a new one after the reset and
    /// starts with a hit of 0.
    /// </summary>
    public ActionTests()
    {
        Game.Reset();
        Game.Logger = new CLogger(new CLLogger());
    }

    /// <summary>
    /// The defender learns 1 from the block at any of these passes; the attacker learns 1 up to
    /// pass 10 and 2 at pass 11.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    public void Blocked_blow_trains_the_defender_and_from_pass_11_the_attacker_twice(int pass, int attackerGain)
    {
        var a = Fighters.Person("A", sword: 5);
        var d = Fighters.Person("D", vital: 1);
        var battle = Fighters.Duel(a, d);
        Fighters.ActAs(battle, 0);
        battle.CurrentTurn = pass;
        // Equal to the attacker's sword of 5, which is enough to stop the whole blow: life stays
        // at its full 10. The value is set directly, so the Defence stat itself begins without
        // experience.
        d.DefenceValue = 5;

        battle.DoAttack(3);

        Assert.Equal(10, d.BattleLife);
        Assert.Equal(1, d.Defence.Exp);
        Assert.Equal(attackerGain, a.Sword.Exp);
        // After a blow this holds the place that was struck.
        Assert.Equal(3, battle.CurrentAction);
        Assert.Equal(0, Game.Logger!.hit);
    }

    [Fact]
    public void Monster_with_power_strikes_by_magic_and_its_level_raises_the_gain()
    {
        var m = Fighters.Monster(5);
        var p = Fighters.Person("P", resist: 6, vital: 1);
        var battle = new CBattle(p, null, null, m, null, null, 0);
        Fighters.ActAs(battle, 3);

        battle.DoAttack(0);

        // Vital 1 gives 10 life; the magic takes 3 past a resist of 6, so 7 are left and
        // LifePercent is 0.7.
        Assert.Equal(10 - 3, p.BattleLife);
        Assert.Equal(5, p.Vital.Exp);
        Assert.Equal(0.7f, battle.LifePercent, 3);
    }

    [Fact]
    public void Blow_on_a_monster_trains_by_its_level_wears_both_sides_and_wakes_it()
    {
        var a = Fighters.Person("A");
        // The Drees field is the index of the sword in hand, and DurationSwords holds the wear
        // left at that index: one blow takes 10 to 9.
        a.SwordDrees = 0;
        a.DurationSwords[0] = 10;
        var m = Fighters.Monster(7);
        var battle = new CBattle(a, null, null, m, null, null, 0);
        Fighters.ActAs(battle, 0);
        m.Stun = 4;

        battle.DoAttack(3);

        Assert.Equal(7, a.Sword.Exp);
        Assert.Equal(9, a.DurationSwords[0]);
        // One blow ends the whole stun of 4, not just a turn of it.
        Assert.Equal(0, m.Stun);
        Assert.Equal(100, m.BattleLife);
    }

    [Fact]
    public void Armour_of_the_person_struck_wears_and_life_never_falls_below_zero()
    {
        var a = Fighters.Person("A", sword: 30);
        var d = Fighters.Person("D");
        d.ArmorDrees = 0;
        d.DurationArmors[0] = 25;
        var battle = Fighters.Duel(a, d);
        Fighters.ActAs(battle, 0);

        battle.DoAttack(3);

        // A sword of 30 is far above this defender's life, and the rest of the blow is dropped
        // instead of taking life below zero.
        Assert.Equal(0, d.BattleLife);
        Assert.Equal(24, d.DurationArmors[0]);
        Assert.Equal(0f, battle.LifePercent);
        Assert.True(battle.isDead(3));
    }

    [Fact]
    public void Small_life_potion_is_capped_at_full_life_but_logs_its_whole_amount()
    {
        var a = Fighters.Person("A", power: 4, vital: 4);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        Fighters.ActAs(battle, 0);
        a.BattleLife = 20;
        a.DurationPotions[0] = 4;

        battle.DoPotion(0, 0);

        // Full life at vital 4 is 25, so only 5 of the potion's 11 (twice the power of 4, plus 3)
        // are added to the 20.
        Assert.Equal(25, a.BattleLife);
        // The log takes the potion's full amount, not the 5 points gained.
        Assert.Equal(11, Game.Logger!.hit);
        Assert.Equal("Small potion of life", Game.Logger.PotionName);
        Assert.Equal(3, a.DurationPotions[0]);
        Assert.Equal(1, a.Power.Exp);
        Assert.Equal(1f, battle.LifePercent);
    }

    /// <summary>
    /// The drinker's power plus one is the size of the effect, and the potion heals as well. The
    /// life starts at 1 with vital 9, so the healing stays below the limit of 50 and can be read in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 5)]
    public void Potions_set_their_effect_from_the_drinkers_power(int kind, int power)
    {
        var a = Fighters.Person("A", power: power, vital: 9);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        Fighters.ActAs(battle, 0);
        a.BattleLife = 1;
        a.DurationPotions[kind] = 1;

        battle.DoPotion(kind, 0);

        var expected = power + 1;
        var effect = kind switch
        {
            1 => a.BuffAddAttack,
            2 => a.BuffAddDefence,
            8 => Math.Min(a.BuffAddDefence, a.BuffAddResist),
            _ => a.Immortal,
        };
        Assert.Equal(expected, effect);
        // Potions up to 4 heal by twice the power plus 3, the others here by three times the power
        // plus 7. Kind 1 at power 2 gives 1 + 7 = 8; kind 9 at power 5 gives 1 + 22 = 23.
        Assert.Equal(1 + (kind <= 4 ? (2 * power) + 3 : (3 * power) + 7), a.BattleLife);
    }

    [Fact]
    public void Protect_potion_at_power_zero_gives_one_of_defence_and_resist_and_seven_life()
    {
        var a = Fighters.Person("A", vital: 1);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        Fighters.ActAs(battle, 0);
        a.BattleLife = 1;
        a.DurationPotions[8] = 1;

        battle.DoPotion(8, 0);

        // Even at power 0 the effect is 1 and the healing 7: life goes from 1 to 8, under the full
        // 10.
        Assert.Equal((1, 1, 8), (a.BuffAddDefence, a.BuffAddResist, a.BattleLife));
    }

    [Fact]
    public void Potion_leaves_the_dead_dead()
    {
        var a = Fighters.Person("A");
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        Fighters.ActAs(battle, 0);
        // Life of 0 means dead, and the healing must not bring the drinker back.
        a.BattleLife = 0;
        a.DurationPotions[5] = 1;

        battle.DoPotion(5, 0);

        Assert.Equal(0, a.BattleLife);
    }

    /// <summary>
    /// Each list holds the number of actions in the player's turns after the potion. At power 2 the
    /// next turn still has one action, the two after it have two, and then it is over; at power 0
    /// no turn gains any.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2, 2, 1, 1 })]
    [InlineData(0, new[] { 1, 1, 1, 1, 1 })]
    public void Quick_strike_potion_adds_an_action_from_the_second_turn_after_it(int power, int[] actionsPerTurn)
    {
        var a = Fighters.Person("A", sword: 5, power: power);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        a.DurationPotions[7] = 1;
        Assert.Equal(0, battle.NextPlayer());
        a.StatsCalc(true);
        battle.DoPotion(7, 0);
        // The test plays the battle loop itself, so it marks the potion as the action used this
        // turn.
        battle.CurrentAttack++;

        var seen = new List<int>();
        Bounded.Until(() => seen.Count == actionsPerTurn.Length, 100, "the player's turns stopped coming", () =>
        {
            // NextPlayer also returns 0 for the extra action of the same turn. Only the first
            // action is taken, so a turn of two is noted once and the stats are recalculated once
            // a turn.
            if (battle.NextPlayer() == 0 && battle.CurrentAttack == 1)
            {
                seen.Add(battle.AttackCount);
                a.StatsCalc(true);
            }
        });

        Assert.Equal(actionsPerTurn, seen);
    }

    [Fact]
    public void Stun_scroll_on_pure_mind_only_cancels_it_and_still_deals_damage()
    {
        var r = Fighters.Person("R");
        var t = Fighters.Person("T", vital: 2);
        var battle = Fighters.Duel(r, t);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[6] = 1;
        t.AntiStun = 3;

        battle.DoScroll(6, 3);

        // The protection of 3 is used up completely and no stun is set, but the damage of 8 still
        // comes off the 15 life.
        Assert.Equal((0, 0, 15 - 8), (t.AntiStun, t.Stun, t.BattleLife));
        Assert.Equal(8, Game.Logger!.hit);
        Assert.Equal("T", Game.Logger.Name2);
        Assert.False(Game.Logger.isAnimal);
    }

    /// <summary>
    /// Power equal to resistance is enough to kill, one point less does nothing to life, and a
    /// reader with power 0 kills nobody, even at resistance 0.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(10, 11, 20)]
    [InlineData(0, 0, 20)]
    public void Death_scroll_kills_when_power_reaches_resistance(int power, int resist, int lifeLeft)
    {
        var r = Fighters.Person("R", power: power);
        var t = Fighters.Person("T", resist: resist, vital: 3);
        var battle = Fighters.Duel(r, t);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[9] = 1;

        battle.DoScroll(9, 3);

        Assert.Equal(lifeLeft, t.BattleLife);
        Assert.Equal(0, r.DurationScrols[9]);
        // The target gains 10 in resist whether it lives or dies. Totals are compared because the
        // gain may raise the stat's level, after which Exp alone would not show it.
        Assert.Equal(10, Fighters.TotalExp(t.Resist) - Fighters.TotalExp(new CCharStat(resist, 0)));
    }

    [Fact]
    public void Death_scroll_on_the_immortal_strips_the_protection_and_strikes_like_a_large_impact()
    {
        var r = Fighters.Person("R", power: 10);
        var t = Fighters.Person("T", vital: 9);
        var battle = Fighters.Duel(r, t);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[9] = 1;
        t.Immortal = 2;

        battle.DoScroll(9, 3);

        // Both turns of protection go at once, and in exchange the target is struck for 38 instead
        // of being killed: 12 of 50 are left.
        Assert.Equal(0, t.Immortal);
        Assert.Equal(50 - 38, t.BattleLife);
    }

    /// <summary>
    /// Both sides learn by the scroll's number plus one, the target in resist and the reader in
    /// power: scroll 5 gives 6 to each. Scrolls 7 and 9 are absent because summoning and death have
    /// tests of their own.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 2, 5)]
    [InlineData(5, 5, 6)]
    [InlineData(6, 5, 7)]
    [InlineData(8, 8, 9)]
    public void Curse_scrolls_deal_their_damage_and_train_the_target(int kind, int damage, int resistGain)
    {
        var r = Fighters.Person("R");
        var t = Fighters.Person("T", resist: 1, vital: 9);
        var battle = Fighters.Duel(r, t);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[kind] = 1;

        battle.DoScroll(kind, 3);

        Assert.Equal(50 - damage, t.BattleLife);
        Assert.Equal(resistGain, t.Resist.Exp);
        Assert.Equal(kind + 1, r.Power.Exp);
    }

    [Fact]
    public void Weakness_read_by_a_weak_reader_still_sets_a_debuff_of_one_but_does_no_damage()
    {
        var r = Fighters.Person("R", power: 2);
        var t = Fighters.Person("T", resist: 5);
        var battle = Fighters.Duel(r, t);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[1] = 1;

        battle.DoScroll(1, 3);

        // The debuff is kept as a negative number and is at least one point, though a reader of
        // power 2 does no damage to a target with resist 5.
        Assert.Equal(-1, t.BuffDecAttack);
        Assert.Equal(t.VitalValue, t.BattleLife);
    }

    /// <summary>
    /// The level is the power plus one, held between 1 and 10: 3 brings level 4, 15 stops at 10,
    /// and -3 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(3, 4)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void Summon_brings_the_monster_of_the_readers_power_and_a_negative_power_the_weakest(int power, int level)
    {
        var r = Fighters.Person("R");
        var battle = Fighters.Duel(r, Fighters.Person("B"));
        Game.Battle = battle;
        Fighters.ActAs(battle, 0);
        // Set directly after ActAs, because the case needs a power below zero, whatever the
        // reader's own stat gives.
        r.PowerDamage = power;
        r.DurationScrols[7] = 2;

        battle.DoScroll(7, 2);

        // Place 2 was empty on the reader's side; the monster now stands there as a fighter marked
        // as called, with its full life.
        var m = battle.Character[2]!;
        Assert.Equal(level, m.Monster!.lv);
        Assert.True(m.isCalled);
        Assert.Equal(m.Monster.Vital, m.BattleLife);
        Assert.True(battle.isCallMonster);
        Assert.True(Game.Logger!.isAnimal);
        Assert.Equal("Summon", Game.Logger.ScrollName);
        Assert.Equal(1, r.DurationScrols[7]);
        // The battle was put into static state for the summoning and is taken out again.
        Game.Battle = null;
    }

    [Fact]
    public void Summon_at_an_occupied_place_brings_nothing_but_spends_the_scroll()
    {
        var r = Fighters.Person("R");
        var ally = Fighters.Person("Ally");
        var battle = new CBattle(r, ally, null, Fighters.Person("B"), null, null, 0);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[7] = 1;

        // Place 1 is held by the ally, who must stay, yet the scroll is used up.
        battle.DoScroll(7, 1);

        Assert.Same(ally, battle.Character[1]);
        Assert.Equal(0, r.DurationScrols[7]);
    }

    [Fact]
    public void Automatic_battle_leaves_nothing_for_the_log()
    {
        var r = Fighters.Person("R", power: 3);
        var battle = Fighters.Duel(r, Fighters.Person("B"));
        battle.isAuto = true;
        Fighters.ActAs(battle, 0);
        r.DurationScrols[7] = 1;
        // A mark that neither action would write, so finding it unchanged shows that the logger
        // was left alone.
        Game.Logger!.hit = -5;

        // A summoning and a blow are both tried, since each sets different fields for the log:
        // isCallMonster and isAnimal, and hit.
        battle.DoScroll(7, 2);
        battle.DoAttack(3);

        Assert.False(battle.isCallMonster);
        Assert.False(Game.Logger.isAnimal);
        Assert.Equal(-5, Game.Logger.hit);
    }
}
