/*
 * Covers how blows wear equipment down and what a death passes on to the market. DecDuration takes
 * "A" for a blow given and "D" for a blow taken; the dress fields hold the level worn, which
 * indexes the matching points array, or -1 for nothing worn. LetsDead brings goods and part of the
 * money into the shared shop, and the tests measure this by comparing line stocks before and
 * after. A new world is started for each case.
 */
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Model;

public sealed class WearAndDeathTests
{
    private readonly CCharacter player;

    public WearAndDeathTests() => player = World.Start();

    /// <summary>
    /// Each attack takes one point from both weapons. The axe with 10 points is gone after the
    /// tenth blow and its slot becomes -1, while the knife goes from 15 to 5 and wears on alone.
    /// </summary>
    [Fact]
    public void Attacking_wears_axe_and_knife_together_until_the_total_is_spent()
    {
        (player.DurationSwords[2], player.SwordDrees) = (10, 2);
        (player.DurationKnifes[1], player.KnifeDrees) = (15, 1);
        for (var i = 1; i <= 9; i++)
        {
            player.DecDuration("A");
        }
        Assert.Equal((1, 2, 6, 1), (player.DurationSwords[2], player.SwordDrees, player.DurationKnifes[1], player.KnifeDrees));
        player.DecDuration("A");
        Assert.Equal((0, -1, 5, 1), (player.DurationSwords[2], player.SwordDrees, player.DurationKnifes[1], player.KnifeDrees));
        player.DecDuration("A");
        Assert.Equal((0, -1, 4), (player.DurationSwords[2], player.SwordDrees, player.DurationKnifes[1]));
    }

    // Armour points, trousers points (−1: not dressed) → points after one blow taken.
    [Theory]
    [InlineData(8, 9, 8, 8)]
    [InlineData(8, 8, 7, 8)]
    [InlineData(9, 8, 8, 8)]
    [InlineData(-1, 5, -1, 4)]
    [InlineData(5, -1, 4, -1)]
    [InlineData(-1, -1, -1, -1)]
    public void A_blow_taken_wears_exactly_one_defensive_item(int armour, int pants, int armourAfter, int pantsAfter)
    {
        // A negative number leaves the slot undressed, as the world starts it.
        if (armour >= 0)
        {
            (player.DurationArmors[3], player.ArmorDrees) = (armour, 3);
        }
        if (pants >= 0)
        {
            (player.DurationPants[4], player.PantDrees) = (pants, 4);
        }
        (player.DurationSwords[0], player.SwordDrees) = (5, 0);
        player.DecDuration("D");
        Assert.Equal(armourAfter, armour >= 0 ? player.DurationArmors[3] : -1);
        Assert.Equal(pantsAfter, pants >= 0 ? player.DurationPants[4] : -1);
        // The axe is dressed to show that a blow taken leaves weapons alone.
        Assert.Equal(5, player.DurationSwords[0]);
    }

    /// <summary>
    /// The side with more points wears first and armour takes the blow on a tie: (1, 2) becomes (1,
    /// 1), then (0, 1), then (0, 0). The fourth blow finds nothing dressed and must not push the
    /// points below zero.
    /// </summary>
    [Fact]
    public void Blows_taken_wear_the_stronger_side_down_and_undress_at_zero()
    {
        (player.DurationArmors[0], player.ArmorDrees) = (1, 0);
        (player.DurationPants[0], player.PantDrees) = (2, 0);
        player.DecDuration("D");
        Assert.Equal((1, 0, 1, 0), (player.DurationArmors[0], player.ArmorDrees, player.DurationPants[0], player.PantDrees));
        player.DecDuration("D");
        Assert.Equal((0, -1, 1, 0), (player.DurationArmors[0], player.ArmorDrees, player.DurationPants[0], player.PantDrees));
        player.DecDuration("D");
        Assert.Equal((0, -1, 0, -1), (player.DurationArmors[0], player.ArmorDrees, player.DurationPants[0], player.PantDrees));
        player.DecDuration("D");
        Assert.Equal((0, 0), (player.DurationArmors[0], player.DurationPants[0]));
    }

    /// <summary>
    /// The type must match exactly: lower case does not count, and "AD" is not read as both blows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("AD")]
    public void Other_blow_types_change_nothing(string type)
    {
        (player.DurationSwords[0], player.SwordDrees, player.DurationArmors[0], player.ArmorDrees) = (5, 0, 5, 0);
        player.DecDuration(type);
        Assert.Equal((5, 5), (player.DurationSwords[0], player.DurationArmors[0]));
    }

    [Fact]
    public void A_monster_never_wears()
    {
        // The monster gets the same dressed gear that would wear on a character, so unchanged
        // values show that it is exempt from both kinds of blow.
        var m = Game.Bestiary.Art[0].Grotto[0]!;
        (m.DurationSwords[0], m.SwordDrees, m.DurationArmors[0], m.ArmorDrees) = (5, 0, 5, 0);
        m.DecDuration("A");
        m.DecDuration("D");
        Assert.Equal((5, 0, 5, 0), (m.DurationSwords[0], m.SwordDrees, m.DurationArmors[0], m.ArmorDrees));
    }

    [Fact]
    public void CheckDuration_without_its_term_does_nothing()
    {
        player.DurationPants[2] = 1;
        // The slot is passed by reference, so a local variable can stand for it. It is both the
        // index into the points and the place where -1 is written when they run out.
        var dress = 2;
        player.CheckDuration(false, ref dress, player.DurationPants);
        Assert.Equal((1, 2), (player.DurationPants[2], dress));
        player.CheckDuration(true, ref dress, player.DurationPants);
        Assert.Equal((0, -1), (player.DurationPants[2], dress));
    }

    /// <summary>
    /// Lists the stock by kind and then by level, in a fixed order, so two snapshots can be
    /// compared entry by entry or by their sums.
    /// </summary>
    private static int[] Snapshot() => World.Kinds.SelectMany(k => Game.Shop.LinesOf(k)!.Select(l => l.Durality)).ToArray();

    [Fact]
    public void The_dead_leave_their_goods_and_a_sixth_of_their_money_at_their_top_level()
    {
        // A sixth of 600 is 100, spent at level 3, the highest level held. Each kind is worked out
        // from the full 100: at 40 that gives 2 ore, wood and herbs, at 20 it gives 5 skins and
        // meat, at 100 one artefact.
        var rival = World.Rival;
        rival.Money = 600;
        rival.CountOres[3] = 1;
        rival.CountHerb[1] = 2;
        var before = Snapshot();
        rival.LetsDead("Arena");

        var s = Game.Shop;
        Assert.Equal((1 + 2, 2, 5, 5, 2, 1), (s.CountOres[3].Durality, s.CountTree[3].Durality, s.CountSkin[3].Durality, s.CountMeat[3].Durality, s.CountHerb[3].Durality, s.CountArt[3].Durality));
        // The rival's own herbs arrive at their own level, not at the top level where the money
        // goes.
        Assert.Equal(2, s.CountHerb[1].Durality);
        Assert.Equal(3, s.MaxUseItem);
        Assert.Equal((0, true, "Arena"), (rival.Money, rival.isAbsDead, rival.TypeDead));
        // The dead keep their own stock for the winner.
        Assert.Equal((1, 2), (rival.CountOres[3], rival.CountHerb[1]));
        // The first 3 are the rival's own ore and two herbs; the other 17 come from its money.
        Assert.Equal(before.Sum() + 3 + 2 + 2 + 5 + 5 + 2 + 1, Snapshot().Sum());
    }

    /// <summary>
    /// Points are cut down to whole units: 51 axe points at level 1, where a unit is 25, give 50,
    /// and 24 give none.
    /// </summary>
    [Theory]
    [InlineData("Potion", 2, 9, 8)]
    [InlineData("Scroll", 0, 4, 4)]
    [InlineData("Sword", 1, 24, 0)]
    [InlineData("Sword", 1, 51, 50)]
    [InlineData("Sword", 0, 19, 10)]
    [InlineData("Knife", 0, 49, 25)]
    [InlineData("Armor", 9, 10, 10)]
    [InlineData("Pant", 3, 26, 25)]
    [InlineData("Art", 5, 3, 3)]
    [InlineData("Skin", 8, 7, 7)]
    public void Only_whole_items_reach_the_market(string kind, int level, int held, int received)
    {
        var rival = World.Rival;
        World.Stock(rival, kind)[level] = held;
        var line = Game.Shop.LinesOf(kind)![level];
        var before = line.Durality;
        rival.LetsDead("Monster");
        Assert.Equal(received, line.Durality - before);
        // The level counts as used even when the holding was too small to reach the market, as
        // with the 24 axe points.
        Assert.Equal(level, Game.Shop.MaxUseItem);
        Assert.Equal("Monster", rival.TypeDead);
    }

    [Fact]
    public void Dying_with_nothing_changes_no_stock()
    {
        var before = Snapshot();
        player.LetsDead("Monster");
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, Game.Shop.MaxUseItem);
        Assert.Equal((true, "Monster", 0), (player.isAbsDead, player.TypeDead, player.Money));
    }

    [Fact]
    public void Money_alone_buys_level_0_goods()
    {
        // Integer division makes the sixth 10, which is short of the 25 an artefact costs. The
        // lines began with 6 of each raw good at level 0, hence 7 and 8.
        World.Rival.Money = 65;
        World.Rival.LetsDead("Arena");
        var s = Game.Shop;
        // 65 / 6 = 10: one ore, wood and herb, two skins and meat, no artefact.
        Assert.Equal((7, 7, 8, 8, 7, 0), (s.CountOres[0].Durality, s.CountTree[0].Durality, s.CountSkin[0].Durality, s.CountMeat[0].Durality, s.CountHerb[0].Durality, s.CountArt[0].Durality));
        Assert.Equal(0, Game.Shop.MaxUseItem);
    }
}
