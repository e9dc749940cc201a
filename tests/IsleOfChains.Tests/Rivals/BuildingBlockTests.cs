/*
 * Calls the rivals' decision methods one at a time on ge.II and checks what each does to one
 * prepared character. DressItems picks what to wear, Craftitems and RowCraft make and gather
 * goods, and sellResource, buyItems and buyResourse trade with the shared shop. Each test sets the
 * role, skills, goods and money so that one rule decides the outcome. The true or false results
 * matter too: crafting and gathering return true when something was done, while the buying methods
 * return false after a purchase.
 */
using IsleOfChains.Model;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Rivals;

/// <summary>What the building blocks choose to dress, craft, gather, sell and buy.</summary>
public sealed class BuildingBlockTests
{
    private readonly IsleOfChains.Flow.GameEngine ge;
    private readonly CCharacter rival;

    /// <summary>
    /// Each case gets its own small game, and the second of its characters is the one under test.
    /// </summary>
    public BuildingBlockTests()
    {
        ge = FlowFixture.Bare(4);
        rival = ge.Characters[1];
    }

    /// <summary>
    /// Clears the six raw goods but not the crafted lines. Without this a rival could buy from the
    /// starting stock and hide the purchase under test.
    /// </summary>
    private static void EmptyMarket()
    {
        var s = Game.Shop;
        foreach (var lines in new[] { s.CountOres, s.CountTree, s.CountSkin, s.CountMeat, s.CountHerb, s.CountArt })
        {
            foreach (var line in lines)
            {
                line.Durality = 0;
            }
        }
    }

    [Fact]
    public void Dressing_takes_the_highest_level_and_the_axe_at_equal_level()
    {
        rival.DurationKnifes[4] = 10;
        rival.DurationSwords[4] = 10;
        rival.DurationSwords[2] = 10;
        rival.DurationArmors[1] = 5;
        rival.DurationPants[6] = 1;
        // The knife is already worn, so the test also shows that DressItems takes it off when the
        // axe of the same level wins.
        rival.KnifeDrees = 4;

        ge.II.DressItems(rival);

        Assert.Equal((4, -1, 1, 6), (rival.SwordDrees, rival.KnifeDrees, rival.ArmorDrees, rival.PantDrees));

        // A knife of higher level beats the axe, and again only one of the two weapons stays
        // dressed.
        rival.DurationKnifes[7] = 10;
        ge.II.DressItems(rival);
        Assert.Equal((-1, 7), (rival.SwordDrees, rival.KnifeDrees));
    }

    // One durability point left at a higher level is still the piece to wear; none at all is not.
    [Theory]
    [InlineData("Sword", 5, -1, 2, 2)]
    [InlineData("Knife", -1, 5, 2, 2)]
    [InlineData("Armor", 2, -1, 5, 2)]
    [InlineData("Pant", 2, -1, 2, 5)]
    public void A_slot_with_one_point_left_at_a_higher_level_dresses_that_level(string slot, int axe, int knives, int armour, int trousers)
    {
        // Gives each slot a sound piece at level 2 to fall back on. Knives are left out, since an
        // axe of equal level would win anyway.
        foreach (var held in new[] { rival.DurationSwords, rival.DurationArmors, rival.DurationPants })
        {
            held[2] = 10;
        }
        var one = slot switch
        {
            "Sword" => rival.DurationSwords,
            "Knife" => rival.DurationKnifes,
            "Armor" => rival.DurationArmors,
            _ => rival.DurationPants,
        };
        // One point at level 5 must beat ten at level 2, and the empty level 7 must be passed
        // over. In the knife row this also takes off the axe, which becomes -1.
        one[5] = 1;
        one[7] = 0;

        ge.II.DressItems(rival);

        Assert.Equal((axe, knives, armour, trousers), (rival.SwordDrees, rival.KnifeDrees, rival.ArmorDrees, rival.PantDrees));
    }

    [Fact]
    public void A_knife_maker_crafts_the_lowest_level_it_has_the_goods_for()
    {
        rival.II = TypeII.KnifeII;
        // The skill is above both levels, so it limits neither, and the choice between 1 and 3 is
        // left to the crafting order.
        rival.Weapon.Lv = 6;
        foreach (var l in new[] { 1, 3 })
        {
            rival.CountOres[l] = 1;
            rival.CountSkin[l] = 1;
        }

        Assert.True(ge.II.Craftitems(rival));

        Assert.Equal(10, rival.DurationKnifes[1]);
        Assert.Equal((0, 1), (rival.CountOres[1], rival.CountOres[3]));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_magic_axe_needs_its_artefact(int artefacts, bool crafts)
    {
        rival.II = TypeII.SwordII;
        rival.Weapon.Lv = 1;
        // Ore and wood are in place, so the artefact alone decides whether the axe is made. A
        // finished one brings 25 points and uses the artefact up.
        rival.CountOres[1] = 1;
        rival.CountTree[1] = 1;
        rival.CountArt[1] = artefacts;
        Assert.True(Game.Bestiary.Sword[1].isMagic);

        Assert.Equal(crafts, ge.II.Craftitems(rival));
        Assert.Equal(crafts ? 25 : 0, rival.DurationSwords[1]);
        Assert.Equal(0, rival.CountArt[1]);
    }

    [Theory]
    [InlineData(TypeII.PotionAllII, 20, true)]
    [InlineData(TypeII.ScrollAllII, 20, false)]
    public void Specialists_stock_twenty_of_their_own_kind_and_others_seven(TypeII role, int scrolls, bool crafts)
    {
        rival.II = role;
        rival.MagicItem.Lv = 3;
        // Ten potions lie between the two limits. The potion specialist is below its twenty and
        // makes four more; for the scroll specialist ten is more than seven, and its own twenty
        // scrolls are enough, so it makes nothing.
        rival.DurationPotions[3] = 10;
        rival.DurationScrols[3] = scrolls;
        rival.CountHerb[3] = 1;
        rival.CountMeat[3] = 1;

        Assert.Equal(crafts, ge.II.Craftitems(rival));
        Assert.Equal(crafts ? 14 : 10, rival.DurationPotions[3]);
    }

    /// <summary>
    /// What stays depends on the role: the miner keeps 1 ore and 3 artefacts, while the tournament
    /// fighter sells none of its 3 ore and 2 artefacts.
    /// </summary>
    [Theory]
    [InlineData(TypeII.MinerII, 3, 5, 1, 3)]
    [InlineData(TypeII.PotionII, 0, 5, 0, 1)]
    [InlineData(TypeII.ArtHunterII, 0, 2, 0, 1)]
    [InlineData(TypeII.TournamentII, 3, 2, 3, 2)]
    public void Selling_keeps_what_the_role_needs(TypeII role, int ore, int art, int oreKept, int artKept)
    {
        rival.II = role;
        rival.CountOres[4] = ore;
        rival.CountArt[1] = art;

        ge.II.sellResource(rival);

        Assert.Equal((oreKept, artKept), (rival.CountOres[4], rival.CountArt[1]));
        // What left the rival must turn up on the market line of the same level.
        Assert.Equal((ore - oreKept, art - artKept), (Game.Shop.CountOres[4].Durality, Game.Shop.CountArt[1].Durality));
    }

    /// <summary>
    /// Sales go unit by unit: 40 points at level 0 lose 10 three times and end at 10, while 57 at
    /// level 1 lose 25 once and end at 32. Both end below two units.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 10)]
    [InlineData(1, 57, 32)]
    public void An_axe_maker_sells_axes_down_to_below_its_keep(int level, int held, int kept)
    {
        rival.II = TypeII.SwordII;
        rival.DurationSwords[level] = held;

        ge.II.sellResource(rival);

        Assert.Equal(kept, rival.DurationSwords[level]);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(20, true)]
    public void A_worn_axe_is_replaced_by_the_best_affordable_one_in_stock(int durability, bool buys)
    {
        rival.II = TypeII.TournamentII;
        rival.Money = 100;
        rival.DurationSwords[0] = durability;
        rival.SwordDrees = 0;
        // With 100 in hand, level 5 at 330 and level 1 at 110 are too dear, which leaves level 2
        // at 90. A current axe with 30 points is still good enough, one with 20 is not.
        var s = Game.Shop;
        s.CountSwords[1].Durality = 25;
        s.CountSwords[2].Durality = 10;
        s.CountSwords[5].Durality = 25;
        Assert.True(s.CountSwords[5].BuyPrice > 100);
        Assert.True(s.CountSwords[2].BuyPrice < 100);

        ge.II.buyItems(rival);

        Assert.Equal(buys ? 10 : 0, rival.DurationSwords[2]);
        Assert.Equal(0, rival.DurationSwords[1]);
    }

    [Fact]
    public void Buying_items_reports_a_purchase_even_when_the_money_is_exactly_the_price()
    {
        rival.II = TypeII.TournamentII;
        var line = Game.Shop.CountSwords[0];
        line.Durality = 10;
        // Buy asks for more money than the price, so nothing changes hands here. The result is
        // still false, so a caller cannot take false as proof that goods were moved.
        rival.Money = line.BuyPrice;

        Assert.False(ge.II.buyItems(rival));
        Assert.Equal(0, rival.DurationSwords[0]);
        Assert.Equal(line.BuyPrice, rival.Money);
    }

    [Fact]
    public void A_woodcutter_holding_wood_buys_the_ore_for_an_axe()
    {
        EmptyMarket();
        rival.II = TypeII.TreeII;
        rival.Weapon.Lv = 2;
        rival.Armor.Lv = 0;
        // Wood of level 2 is in hand, so one ore of that level, at a price of 30, completes the
        // goods for an axe.
        rival.CountTree[2] = 1;
        rival.Money = 500;
        Game.Shop.CountOres[2].Durality = 3;
        // Keep the higher levels out of reach.
        for (var l = 3; l < 10; l++)
        {
            // With enough axes and knives from level 3 upwards the rival has no reason to stock up
            // there, which leaves level 2 as the one to buy for.
            rival.DurationSwords[l] = 25;
            rival.DurationKnifes[l] = 25;
        }

        Assert.False(ge.II.buyResourse(rival));

        Assert.Equal(1, rival.CountOres[2]);
        Assert.Equal(500 - Game.Shop.CountOres[2].BuyPrice, rival.Money);
        // The sum rules out side purchases: the one ore is all that was added among these goods.
        Assert.Equal(1, rival.CountOres.Sum() + rival.CountSkin.Sum() + rival.CountArt.Sum() + rival.CountMeat.Sum());
    }

    [Fact]
    public void Buying_the_goods_of_an_axe_takes_wood_and_ore_together()
    {
        EmptyMarket();
        rival.II = TypeII.TournamentII;
        rival.Money = 100;
        Game.Shop.CountOres[0].Durality = 5;
        Game.Shop.CountTree[0].Durality = 5;

        // One call buys both ingredients. The next call returns true, which means that it found
        // nothing more to buy.
        Assert.False(ge.II.buyResourse(rival));
        Assert.Equal((1, 1), (rival.CountOres[0], rival.CountTree[0]));
        Assert.True(ge.II.buyResourse(rival));
    }

    [Fact]
    public void A_miner_mines_the_ore_an_axe_wants_at_the_highest_level_it_can()
    {
        rival.II = TypeII.MinerII;
        rival.Miner.Lv = 4;
        rival.Weapon.Lv = 4;
        // Wood waits at two levels the miner can reach, so the ore must go to level 4. The sum of
        // 1 shows that one call mines once.
        rival.CountTree[2] = 1;
        rival.CountTree[4] = 1;

        Assert.True(ge.II.RowCraft(rival));

        Assert.Equal(1, rival.CountOres[4]);
        Assert.Equal(1, rival.CountOres.Sum());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_won_grotto_trip_for_a_magic_axe_brings_two_artefacts(bool strong, int artefacts)
    {
        rival.II = TypeII.SwordAllII;
        rival.Weapon.Lv = 5;
        // With ore and wood of level 5 held, the artefact is the one thing missing, and isOpen
        // makes its grotto available for the trip.
        rival.CountOres[5] = 1;
        rival.CountTree[5] = 1;
        Game.Bestiary.Art[5].isOpen = true;
        if (strong)
        {
            rival.Sword.Lv = 200;
            rival.Vital.Lv = 200;
            rival.Defence.Lv = 100;
            rival.Resist.Lv = 100;
            rival.DurationArmors[0] = 25;
            rival.ArmorDrees = 0;
        }

        // The trip counts as the day's work whether it is won or lost, so the result is true in
        // both rows. The weak rival comes home empty-handed but alive.
        Assert.True(ge.II.RowCraft(rival));

        Assert.Equal(artefacts, rival.CountArt[5]);
        Assert.False(rival.isAbsDead);
    }

    /// <summary>
    /// The goods match those of the grotto test, but the artefact entry is not opened here. The
    /// rival mines at level 0 instead, so the ore total is the new one plus the one held at level
    /// 5.
    /// </summary>
    [Fact]
    public void With_the_artefact_not_yet_found_the_axe_maker_mines_a_lower_level_instead()
    {
        rival.II = TypeII.SwordAllII;
        rival.Weapon.Lv = 5;
        rival.CountOres[5] = 1;
        rival.CountTree[5] = 1;

        Assert.True(ge.II.RowCraft(rival));

        Assert.Equal((0, 1, 2), (rival.CountArt[5], rival.CountOres[0], rival.CountOres.Sum()));
    }

    [Theory]
    [InlineData(TypeII.SwordII)]
    [InlineData(TypeII.TournamentII)]
    [InlineData(TypeII.ArtHunterII)]
    [InlineData(TypeII.PotionAndScrollII)]
    public void Roles_without_a_gathering_rule_never_gather(TypeII role)
    {
        rival.II = role;
        // High mining skill and wood in hand would give a gathering role reason to mine, so the
        // refusal comes from the role itself.
        rival.Miner.Lv = 9;
        rival.CountTree[0] = 1;

        Assert.False(ge.II.RowCraft(rival));
    }
}
