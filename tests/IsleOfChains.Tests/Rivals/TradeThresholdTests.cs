/*
 * Checks what a rival buys, crafts and sells, with each limit tried on both sides. Each test
 * stocks the rival through World.Stock, calls one of buyItems, Craftitems or sellResource on
 * ge.II, and compares the stock left with the stock given. Kinds are passed as strings, which
 * World.Stock, the market's LinesOf and the local Catalogue each turn into an array indexed by
 * level. Buying and selling are also checked against money or the market line, so goods must move
 * by the exact amount.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Tests.Model;

namespace IsleOfChains.Tests.Rivals;

/// <summary>
/// The limits of a rival's trade and crafts, each at and either side: the wear below which a
/// dressed piece is bought again, the stock of potions and scrolls bought and made, the durability
/// below which a piece is made, the goods each kind is made from, and what each role sells from.
/// </summary>
public sealed class TradeThresholdTests
{
    private readonly GameEngine ge;
    private readonly CCharacter rival;

    public TradeThresholdTests()
    {
        ge = FlowFixture.Bare(4);
        rival = ge.Characters[1];
        // A fighter has no craft of its own, so it gets the general limits; tests that depend on
        // the role overwrite it.
        rival.II = TypeII.TournamentII;
    }

    [Theory]
    [InlineData("Sword", 24, true)]
    [InlineData("Sword", 25, false)]
    [InlineData("Knife", 24, true)]
    [InlineData("Knife", 25, false)]
    [InlineData("Armor", 24, true)]
    [InlineData("Armor", 25, false)]
    [InlineData("Pant", 24, true)]
    [InlineData("Pant", 25, false)]
    [InlineData("Armor", 0, true)]
    [InlineData("Pant", 0, true)]
    public void A_dressed_piece_is_bought_again_below_25_durability_and_an_empty_slot_always(string kind, int durability, bool buys)
    {
        // Every slot dressed at level 0 with 30; the slot under test with the durability given
        // (left empty at 0); only its market line has stock.
        foreach (var k in new[] { "Sword", "Armor", "Pant" })
        {
            // Thirty is above the limit of 25, so the pieces not under test give no reason to buy.
            World.Stock(rival, k)[0] = 30;
        }
        (rival.SwordDrees, rival.ArmorDrees, rival.PantDrees) = (0, 0, 0);
        // The knife takes the axe's place as the weapon: the axe stock is emptied and its slot set
        // to -1, so only the knife's wear can decide.
        if (kind == "Knife")
        {
            (rival.DurationSwords[0], rival.SwordDrees, rival.KnifeDrees) = (0, -1, 0);
        }
        World.Stock(rival, kind)[0] = durability;
        // Zero durability alone would leave the slot pointing at level 0; an empty slot is marked
        // by -1.
        if (durability == 0)
        {
            Undress(kind);
        }
        var line = Game.Shop.LinesOf(kind)![0];
        line.Durality = 1000;
        // Money and market stock are both ample, so only the rival's need can stop the purchase.
        rival.Money = 1000;

        // The result is true when nothing was bought, not when nothing is lacking: at 25
        // durability it is true although the rival holds no potions or scrolls.
        Assert.Equal(!buys, ge.II.buyItems(rival));

        // A purchase adds the line's cDurality once, so a second purchase in the same call would
        // fail here and in the money check.
        Assert.Equal(durability + (buys ? line.cDurality : 0), World.Stock(rival, kind)[0]);
        Assert.Equal(1000 - (buys ? line.BuyPrice : 0), rival.Money);
    }

    [Theory]
    [InlineData("Potion", 6, true)]
    [InlineData("Potion", 7, false)]
    [InlineData("Scroll", 6, true)]
    [InlineData("Scroll", 7, false)]
    public void Potions_and_scrolls_are_bought_while_fewer_than_seven_are_held(string kind, int held, bool buys)
    {
        foreach (var k in new[] { "Sword", "Armor", "Pant" })
        {
            World.Stock(rival, k)[0] = 30;
        }
        (rival.SwordDrees, rival.ArmorDrees, rival.PantDrees) = (0, 0, 0);
        // Stock and market line are both at level 4, so the limit of seven is shown to hold above
        // level 0 too.
        World.Stock(rival, kind)[4] = held;
        var line = Game.Shop.LinesOf(kind)![4];
        line.Durality = 1000;
        rival.Money = 1000;

        Assert.Equal(!buys, ge.II.buyItems(rival));

        Assert.Equal(held + (buys ? line.cDurality : 0), World.Stock(rival, kind)[4]);
    }

    /// <summary>
    /// An empty missing value means that all goods are there. Rows that name a good hold 0 of the
    /// piece, so the lack of that good is the only thing that can prevent the craft.
    /// </summary>
    [Theory]
    // A piece is made below 20 durability at its level, from its own two goods.
    [InlineData(TypeII.TournamentII, "Sword", 19, "", true)]
    [InlineData(TypeII.TournamentII, "Sword", 20, "", false)]
    [InlineData(TypeII.TournamentII, "Sword", 0, "Ore", false)]
    [InlineData(TypeII.TournamentII, "Sword", 0, "Tree", false)]
    [InlineData(TypeII.TournamentII, "Knife", 19, "", true)]
    [InlineData(TypeII.TournamentII, "Knife", 20, "", false)]
    [InlineData(TypeII.TournamentII, "Knife", 0, "Skin", false)]
    [InlineData(TypeII.TournamentII, "Knife", 0, "Ore", false)]
    [InlineData(TypeII.TournamentII, "Armor", 19, "", true)]
    [InlineData(TypeII.TournamentII, "Armor", 20, "", false)]
    [InlineData(TypeII.TournamentII, "Armor", 0, "Skin", false)]
    [InlineData(TypeII.TournamentII, "Armor", 0, "Ore", false)]
    [InlineData(TypeII.TournamentII, "Pant", 19, "", true)]
    [InlineData(TypeII.TournamentII, "Pant", 20, "", false)]
    [InlineData(TypeII.TournamentII, "Pant", 0, "Skin", false)]
    [InlineData(TypeII.TournamentII, "Pant", 0, "Tree", false)]
    // Potions and scrolls below 7, below 20 for their specialists, from herbs and meat.
    [InlineData(TypeII.TournamentII, "Potion", 6, "", true)]
    [InlineData(TypeII.TournamentII, "Potion", 7, "", false)]
    [InlineData(TypeII.PotionII, "Potion", 19, "", true)]
    [InlineData(TypeII.PotionII, "Potion", 20, "", false)]
    [InlineData(TypeII.PotionAllII, "Potion", 19, "", true)]
    [InlineData(TypeII.PotionAndScrollII, "Potion", 19, "", true)]
    [InlineData(TypeII.ScrollII, "Potion", 7, "", false)]
    [InlineData(TypeII.TournamentII, "Potion", 0, "Herb", false)]
    [InlineData(TypeII.TournamentII, "Potion", 0, "Meat", false)]
    [InlineData(TypeII.TournamentII, "Scroll", 6, "", true)]
    [InlineData(TypeII.TournamentII, "Scroll", 7, "", false)]
    [InlineData(TypeII.ScrollII, "Scroll", 19, "", true)]
    [InlineData(TypeII.ScrollII, "Scroll", 20, "", false)]
    [InlineData(TypeII.ScrollAllII, "Scroll", 19, "", true)]
    [InlineData(TypeII.PotionAndScrollII, "Scroll", 19, "", true)]
    [InlineData(TypeII.PotionII, "Scroll", 7, "", false)]
    [InlineData(TypeII.TournamentII, "Scroll", 0, "Herb", false)]
    [InlineData(TypeII.TournamentII, "Scroll", 0, "Meat", false)]
    public void A_piece_is_made_below_its_stock_limit_from_its_own_goods(TypeII role, string kind, int held, string missing, bool crafts)
    {
        rival.II = role;
        // Every other kind is stocked up; all goods of level 0 are held but the missing one.
        foreach (var k in new[] { "Sword", "Knife", "Armor", "Pant" })
        {
            // Twenty is the first value at which a piece is no longer made.
            World.Stock(rival, k)[0] = 20;
        }
        // Twenty also reaches the specialists' limit, so potions and scrolls stay unmade whatever
        // the role.
        rival.DurationPotions[0] = 20;
        rival.DurationScrols[0] = 20;
        foreach (var g in new[] { "Ore", "Tree", "Skin", "Herb", "Meat", "Art" })
        {
            World.Stock(rival, g)[0] = g == missing ? 0 : 1;
        }
        // This must follow the stocking above, which would otherwise overwrite the held amount
        // with 20.
        World.Stock(rival, kind)[0] = held;

        // With every other kind at its limit, a true result can come only from the kind under
        // test.
        Assert.Equal(crafts, ge.II.Craftitems(rival));

        var made = Catalogue(kind)[0].Durality;
        // The limit is compared before the craft, so the stock may pass it: a potion maker holding
        // 19 makes 4 more and ends with 23.
        Assert.Equal(held + (crafts ? made : 0), World.Stock(rival, kind)[0]);
    }

    /// <summary>
    /// Raw goods and artefacts go one at a time, so a miner's 2 ores become 1. Potions and scrolls
    /// go by four: 16 becomes 12, which is no longer above 15. A plain piece loses 10 (18 to 8) and
    /// a magic one 25 (33 to 8). Where held equals kept, the role does not sell that kind or the
    /// limit is not reached.
    /// </summary>
    [Theory]
    [InlineData(TypeII.MinerII, "Ore", 2, 2, 1)]
    [InlineData(TypeII.MinerII, "Ore", 2, 1, 1)]
    [InlineData(TypeII.MinerII, "Tree", 2, 2, 2)]
    [InlineData(TypeII.TreeII, "Tree", 2, 2, 1)]
    [InlineData(TypeII.TreeII, "Ore", 2, 2, 2)]
    [InlineData(TypeII.FieldII, "Herb", 2, 2, 1)]
    [InlineData(TypeII.FieldII, "Meat", 2, 2, 2)]
    [InlineData(TypeII.HuntII, "Meat", 2, 2, 1)]
    [InlineData(TypeII.HuntII, "Skin", 2, 2, 1)]
    [InlineData(TypeII.HuntII, "Herb", 2, 2, 2)]
    // Potions and scrolls above 15, four a sale at level 0.
    [InlineData(TypeII.PotionII, "Potion", 0, 16, 12)]
    [InlineData(TypeII.PotionII, "Potion", 0, 15, 15)]
    [InlineData(TypeII.PotionAllII, "Potion", 0, 16, 12)]
    [InlineData(TypeII.PotionII, "Scroll", 0, 16, 16)]
    [InlineData(TypeII.ScrollII, "Scroll", 0, 16, 12)]
    [InlineData(TypeII.ScrollII, "Scroll", 0, 15, 15)]
    [InlineData(TypeII.ScrollAllII, "Scroll", 0, 16, 12)]
    [InlineData(TypeII.ScrollII, "Potion", 0, 16, 16)]
    // Pieces from 18 of a plain kind, 33 of a magic one: the axe of level 0 is plain, of 1 magic.
    [InlineData(TypeII.SwordII, "Sword", 0, 18, 8)]
    [InlineData(TypeII.SwordII, "Sword", 0, 17, 17)]
    [InlineData(TypeII.SwordAllII, "Sword", 1, 33, 8)]
    [InlineData(TypeII.SwordII, "Sword", 1, 32, 32)]
    [InlineData(TypeII.SwordII, "Knife", 1, 18, 18)]
    [InlineData(TypeII.KnifeII, "Knife", 1, 18, 8)]
    [InlineData(TypeII.KnifeAllII, "Knife", 1, 17, 17)]
    [InlineData(TypeII.KnifeII, "Knife", 0, 33, 8)]
    [InlineData(TypeII.KnifeII, "Knife", 0, 32, 32)]
    [InlineData(TypeII.PantsII, "Pant", 0, 18, 8)]
    [InlineData(TypeII.PantsAllII, "Pant", 0, 17, 17)]
    [InlineData(TypeII.PantsII, "Armor", 1, 18, 18)]
    [InlineData(TypeII.ArmorII, "Armor", 1, 18, 8)]
    [InlineData(TypeII.ArmorAllII, "Armor", 0, 33, 8)]
    [InlineData(TypeII.ArmorII, "Armor", 0, 32, 32)]
    [InlineData(TypeII.ArmorII, "Pant", 0, 18, 18)]
    // Artefacts: everybody sells above 3; the potion and scroll makers and the hunter above 1.
    [InlineData(TypeII.TournamentII, "Art", 2, 4, 3)]
    [InlineData(TypeII.TournamentII, "Art", 2, 3, 3)]
    [InlineData(TypeII.MinerII, "Art", 2, 2, 2)]
    [InlineData(TypeII.PotionII, "Art", 2, 2, 1)]
    [InlineData(TypeII.ScrollII, "Art", 2, 2, 1)]
    [InlineData(TypeII.PotionAllII, "Art", 2, 2, 1)]
    [InlineData(TypeII.ScrollAllII, "Art", 2, 2, 1)]
    [InlineData(TypeII.PotionAndScrollII, "Art", 2, 2, 1)]
    [InlineData(TypeII.ArtHunterII, "Art", 2, 2, 1)]
    [InlineData(TypeII.ArtHunterII, "Art", 2, 1, 1)]
    [InlineData(TypeII.SwordII, "Art", 2, 2, 2)]
    public void Each_role_sells_only_its_own_surplus(TypeII role, string kind, int level, int held, int kept)
    {
        rival.II = role;
        World.Stock(rival, kind)[level] = held;
        var line = Game.Shop.LinesOf(kind)![level];
        // The stock is read before the sale because sellResource changes this same line.
        var stock = line.Durality;

        ge.II.sellResource(rival);

        Assert.Equal(kept, World.Stock(rival, kind)[level]);
        // What leaves the rival must arrive in the market: for 16 potions cut to 12, the line
        // grows by 4.
        Assert.Equal(stock + held - kept, line.Durality);
    }

    /// <summary>
    /// Any kind not named falls through to scrolls, so a new or misspelt kind would be measured
    /// against the scroll catalogue without an error.
    /// </summary>
    private static CItems[] Catalogue(string kind) => kind switch
    {
        "Sword" => Game.Bestiary.Sword,
        "Knife" => Game.Bestiary.Knife,
        "Armor" => Game.Bestiary.Armor,
        "Pant" => Game.Bestiary.Pant,
        "Potion" => Game.Bestiary.Potion,
        _ => Game.Bestiary.Scroll,
    };

    /// <summary>
    /// Only armour and trousers are handled, since they are the only kinds tested with 0
    /// durability. A weapon row with 0 would need a case here, or the weapon would stay dressed at
    /// level 0.
    /// </summary>
    private void Undress(string kind)
    {
        switch (kind)
        {
            case "Armor":
                rival.ArmorDrees = -1;
                break;
            case "Pant":
                rival.PantDrees = -1;
                break;
        }
    }
}
