/*
 * Checks how a skill gathers experience and prints itself, and how a character's fighting values
 * follow from skills, worn items and buffs. Most tests stock an item by setting its durability,
 * wear it by putting its level in a Drees field, and call StatsCalc, which has to run before the
 * derived values are read. Its argument decides whether buffs are kept (true) or cleared (false).
 * Item values come from the catalogue, so the expected sums rest on the same numbers as the
 * Equipment table in BestiaryTests.
 */
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Model;

public sealed class CharacterTests
{
    /// <summary>
    /// The player of the world started for this one case. xUnit makes a new instance per data row,
    /// so worn items and skills do not carry over.
    /// </summary>
    private readonly CCharacter player;

    public CharacterTests() => player = World.Start();

    [Theory]
    [InlineData(0, 0, new[] { 0 }, 0, 1)]
    [InlineData(0, 0, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 1, 0)]
    [InlineData(0, 9, new[] { 9 }, 1, 9)]
    [InlineData(0, 0, new[] { 29 }, 2, 0)]
    [InlineData(0, 0, new[] { 9, 9, 9 }, 2, 0)]
    [InlineData(1, 19, new[] { 0 }, 2, 0)]
    [InlineData(9, 99, new[] { 0 }, 10, 0)]
    [InlineData(0, 0, new[] { 99 }, 4, 0)]
    public void IncExp_adds_level_plus_one_and_rolls_levels_over(int lv, int exp, int[] deeds, int lvAfter, int expAfter)
    {
        // A deed of level d adds d + 1 experience, and leaving level n costs 10 * (n + 1), with
        // the remainder kept. A single deed may raise several levels: 99 adds 100 to an empty
        // skill, which pays 10 + 20 + 30 + 40 and ends at level 4 with 0 left.
        var s = new CCharStat(lv, exp);
        foreach (var d in deeds)
        {
            s.IncExp(d);
        }
        Assert.Equal((lvAfter, expAfter), (s.Lv, s.Exp));
    }

    /// <summary>
    /// The figure after the slash is the cost of the next level, 10 * (level + 1), so 999 shows
    /// 10000. A level of four digits fills the column and leaves no space before the bracket.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0   (0/10)")]
    [InlineData(2, 7, "2   (7/30)")]
    [InlineData(9, 99, "9   (99/100)")]
    [InlineData(10, 0, "10  (0/110)")]
    [InlineData(12, 3, "12  (3/130)")]
    [InlineData(999, 5, "999 (5/10000)")]
    [InlineData(1000, 0, "1000(0/10010)")]
    public void Str_pads_the_level_to_four_places(int lv, int exp, string text) =>
        Assert.Equal(text, new CCharStat(lv, exp).Str());

    /// <summary>
    /// The caller prints the value itself, and ShortStr adds the spaces that fill it up to four
    /// places. The padding goes by the value passed in, not by the skill's level of 2. A minus sign
    /// is not counted: -3 gets three spaces, just like 9.
    /// </summary>
    [Theory]
    [InlineData(0, "   (7/30)")]
    [InlineData(9, "   (7/30)")]
    [InlineData(10, "  (7/30)")]
    [InlineData(999, " (7/30)")]
    [InlineData(1000, "(7/30)")]
    [InlineData(-3, "   (7/30)")]
    public void ShortStr_pads_for_the_value_printed_before_it(int value, string text) =>
        Assert.Equal(text, new CCharStat(2, 7).ShortStr(value));

    [Fact]
    public void A_new_person_has_the_starting_values()
    {
        foreach (var c in new[] { player, World.Rival })
        {
            Assert.Equal((1, 1, 0, 0, 0, 5, 2, 2, 5), (c.AttackCount, c.DamageValue, c.PowerDamage, c.DefenceValue, c.ResistValue, c.VitalValue, c.CharacterPower, c.Initiative, c.BattleLife));
            // Nothing worn is -1, because 0 is a valid item level.
            Assert.Equal((-1, -1, -1, -1), (c.SwordDrees, c.KnifeDrees, c.ArmorDrees, c.PantDrees));
            Assert.Equal((1, 0), (c.Sword.Lv, c.Knife.Lv));
            Assert.Equal((TSex.isWoman, false, "", 0, 0), (c.Sex, c.isMonster, c.TypeDead, c.Money, c.MaxNumItem));
            Assert.Null(c.Monster);
            Assert.All(World.Kinds, k => Assert.All(World.Stock(c, k), v => Assert.Equal(0, v)));
        }
        Assert.Equal((0, TypeII.Human), (player.TypeCharacter, player.II));
        Assert.Equal((1, TypeII.MinerII), (World.Rival.TypeCharacter, World.Rival.II));
        // The constructor's second argument ends up in CountSpecial[0].
        Assert.Equal(7, new CCharacter(1, 7, TypeII.Human).CountSpecial[0]);
    }

    [Fact]
    public void Axe_then_axe_and_knife()
    {
        player.DurationSwords[2] = 10;
        player.SwordDrees = 2;
        player.StatsCalc(false);
        // The level 2 axe has attack 8 and the axe skill is 1, which makes 9. Power is damage
        // times attacks plus a fifth of life: 9 * 1 + 5 / 5 = 10.
        Assert.Equal((9, 1, 5, 10, 10), (player.DamageValue, player.AttackCount, player.VitalValue, player.CharacterPower, player.Initiative));

        player.DurationKnifes[1] = 10;
        player.KnifeDrees = 1;
        player.StatsCalc(false);
        // With a knife in hand the knife skill replaces the axe skill: 8 + 4 + 0 = 12, not 13. The
        // second weapon also gives a second attack, so power is 12 * 2 + 1 = 25.
        Assert.Equal((12, 2, 25, 25), (player.DamageValue, player.AttackCount, player.CharacterPower, player.Initiative));
    }

    [Fact]
    public void A_worn_knife_is_undressed_first_and_the_axe_skill_counts_again()
    {
        // The high knife skill would show in the damage if the worn-out knife still counted. Items
        // at zero durability must come off before the sums are made, which leaves 8 + 1 = 9 and
        // one attack.
        player.Knife.Lv = 5;
        player.KnifeDrees = 1;
        player.DurationKnifes[1] = 0;
        player.DurationSwords[2] = 10;
        player.SwordDrees = 2;
        player.StatsCalc(false);
        Assert.Equal((-1, 2, 1, 9), (player.KnifeDrees, player.SwordDrees, player.AttackCount, player.DamageValue));
    }

    [Fact]
    public void Every_worn_item_is_undressed()
    {
        player.SwordDrees = 0;
        player.ArmorDrees = 3;
        player.PantDrees = 4;
        // Durability below zero counts as worn out, just like the zero of the axe and the
        // trousers, which were never stocked.
        player.DurationArmors[3] = -2;
        player.StatsCalc(false);
        Assert.Equal((-1, -1, -1, -1), (player.SwordDrees, player.KnifeDrees, player.ArmorDrees, player.PantDrees));
        Assert.Equal((1, 0, 5, 2), (player.DamageValue, player.DefenceValue, player.VitalValue, player.CharacterPower));
    }

    [Fact]
    public void Defence_skill_counts_only_with_armour_or_trousers()
    {
        player.Defence.Lv = 3;
        player.DurationPants[2] = 10;
        player.PantDrees = 2;
        player.StatsCalc(false);
        // Level 2 trousers give 3 and the skill gives 3.
        Assert.Equal(3 + 3, player.DefenceValue);

        player.PantDrees = -1;
        player.DurationSwords[6] = 10;
        player.SwordDrees = 6;
        player.StatsCalc(false);
        // The level 6 axe has a defence of 1, and that counts, but it does not bring in the skill
        // of 3.
        Assert.Equal(1, player.DefenceValue);

        // A defence buff on a person is also ignored without armour or trousers, even when buffs
        // are kept.
        player.BuffAddDefence = 4;
        player.StatsCalc(true);
        Assert.Equal(1, player.DefenceValue);
    }

    [Fact]
    public void Full_dress_sums_every_item_and_skill()
    {
        // Level-9 axe, level-8 knife, level-8 armour, level-9 trousers, with skills.
        (player.DurationSwords[9], player.DurationKnifes[8], player.DurationArmors[8], player.DurationPants[9]) = (25, 25, 25, 25);
        (player.SwordDrees, player.KnifeDrees, player.ArmorDrees, player.PantDrees) = (9, 8, 8, 9);
        (player.Sword.Lv, player.Knife.Lv, player.Defence.Lv, player.Resist.Lv, player.Power.Lv, player.Vital.Lv) = (7, 2, 1, 3, 4, 2);
        player.StatsCalc(false);
        // Knife skill 2, then axe 35 and knife 21. The axe skill of 7 stays out because a knife is
        // worn.
        var damage = 2 + 35 + 21;
        var power = 4 + 5 + 2 + 2 + 3;
        var defence = 4 + 2 + 20 + 20 + 1;
        var resist = 3 + 2 + 2 + 5 + 5;
        // Each skill level and each point of an item's vital is worth 5 life, on top of the
        // starting 5: 10 + 5 + 95 = 110.
        var vital = 5 * 2 + 5 + 5 * (2 + 10 + 7);
        Assert.Equal((damage, 2, power, defence, resist, vital), (player.DamageValue, player.AttackCount, player.PowerDamage, player.DefenceValue, player.ResistValue, player.VitalValue));
        Assert.Equal(damage * 2 + power + defence + resist + vital / 5, player.CharacterPower);
    }

    [Fact]
    public void Buffs_stay_with_buff_and_are_cleared_without()
    {
        player.DurationArmors[1] = 10;
        player.ArmorDrees = 1;
        (player.BuffAddAttack, player.BuffDecAttack, player.BuffAddDefence, player.BuffDecResist, player.BuffAddPower, player.BuffAttackCount) = (5, -2, 4, -1, 3, 2);
        (player.Stun, player.Immortal, player.AntiStun, player.BuffAddDamageCount) = (1, 1, 1, 3);
        player.BattleLife = 3;
        player.StatsCalc(true);
        // The attack-count buff gives 2 attacks in all, not 1 + 2, and resist may fall below zero.
        Assert.Equal((1 + 5 - 2, 2, 3 + 4, -1, 3), (player.DamageValue, player.AttackCount, player.DefenceValue, player.ResistValue, player.PowerDamage));

        // Without buffs the fields themselves are set back to 0, so a later StatsCalc(true) cannot
        // revive them. BattleLife is left alone both times: recalculating does not heal.
        player.StatsCalc(false);
        Assert.Equal((1, 1, 3, 0, 0), (player.DamageValue, player.AttackCount, player.DefenceValue, player.ResistValue, player.PowerDamage));
        Assert.Equal((0, 0, 0, 0, 0, 0), (player.BuffAddAttack, player.BuffAttackCount, player.Stun, player.Immortal, player.AntiStun, player.BuffAddDamageCount));
        Assert.Equal(3, player.BattleLife);
    }

    [Fact]
    public void A_monster_takes_its_values_from_its_own_template_copy()
    {
        var template = Game.Bestiary.Monsters[5];
        var m = new CCharacter(template);
        // The character must own its monster, or changes made to it in a fight would reach the
        // shared catalogue.
        Assert.NotSame(template, m.Monster);
        Assert.Equal((-1, true, TSex.isMan, "Centipede"), (m.TypeCharacter, m.isMonster, m.Sex, m.Name));
        Assert.Equal((25, 2, 0, 10, 6, 75, 116), (m.DamageValue, m.AttackCount, m.PowerDamage, m.DefenceValue, m.ResistValue, m.VitalValue, m.Initiative));
        // Power and battle life keep the starting values of a person and do not follow the
        // monster's strength.
        Assert.Equal((2, 5), (m.CharacterPower, m.BattleLife));

        m.BuffAddAttack = 3;
        m.BuffDecDefence = -4;
        m.StatsCalc(true);
        // Buffs add to the monster's values: 25 + 3 = 28 and 10 - 4 = 6. The change to defence
        // counts here although a monster wears no armour.
        Assert.Equal((28, 6, 2), (m.DamageValue, m.DefenceValue, m.CharacterPower));
        m.StatsCalc(false);
        Assert.Equal((25, 10), (m.DamageValue, m.DefenceValue));
    }

    [Fact]
    public void CheckMaxitem_rises_to_the_highest_level_held_and_never_falls()
    {
        player.CountHerb[2] = 1;
        player.DurationScrols[7] = 1;
        player.CheckMaxitem();
        Assert.Equal(7, player.MaxNumItem);
        player.CountHerb[2] = 0;
        player.DurationScrols[7] = 0;
        // The second call runs with empty stock, so the 7 can only be remembered from the first.
        player.CheckMaxitem();
        Assert.Equal(7, player.MaxNumItem);
    }

    [Theory]
    [InlineData("Ore")]
    [InlineData("Tree")]
    [InlineData("Herb")]
    [InlineData("Skin")]
    [InlineData("Meat")]
    [InlineData("Art")]
    [InlineData("Sword")]
    [InlineData("Knife")]
    [InlineData("Armor")]
    [InlineData("Pant")]
    [InlineData("Potion")]
    [InlineData("Scroll")]
    public void CheckMaxitem_sees_every_kind(string kind)
    {
        // Level 9 is the last index of each list, so this also shows that the search reaches the
        // end.
        World.Stock(player, kind)[9] = 1;
        player.CheckMaxitem();
        Assert.Equal(9, player.MaxNumItem);
    }

    [Fact]
    public void CheckMaxitem_does_not_look_below_its_value_or_at_empty_stock()
    {
        player.MaxNumItem = 5;
        player.CountOres[3] = 4;
        // A negative count is not a held item, so level 8 does not raise the value. Level 3 is in
        // stock but lies below the 5 already reached.
        player.CountTree[8] = -1;
        player.CheckMaxitem();
        Assert.Equal(5, player.MaxNumItem);
    }
}
