/*
 * Checks the deeds listed in Game.Bestiary: CheckItem tells whether the player holds the goods,
 * and IncStatItem takes them, adds the product and trains the skill it is handed. One broad theory
 * walks ten recipes through ten levels and compares the goods with a computed expectation, while
 * the smaller tests pin single cases such as magic, a rival or a missing good. The game state is
 * static and changed by the tests, and the goods arrays are indexed by the level of the deed.
 */
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Model;

public sealed class DeedsTests
{
    private readonly CCharacter player;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this puts a fresh world into the static
    /// Game before each one and keeps its player.
    /// </summary>
    public DeedsTests() => player = World.Start();

    // Kind, the two ingredients ("" for none), the product arrays, the skill trained.
    public static TheoryData<string, string, string, string, string> Recipes => new()
    {
        { "Ore", "", "", "Ore", "Miner" },
        { "Tree", "", "", "Tree", "Tree" },
        { "Herb", "", "", "Herb", "Herb" },
        { "Hunt", "", "", "Skin,Meat", "Hunt" },
        { "Sword", "Ore", "Tree", "Sword", "Weapon" },
        { "Knife", "Skin", "Ore", "Knife", "Weapon" },
        { "Armor", "Ore", "Skin", "Armor", "Armor" },
        { "Pant", "Skin", "Tree", "Pant", "Armor" },
        { "Potion", "Herb", "Meat", "Potion", "MagicItem" },
        { "Scroll", "Herb", "Meat", "Scroll", "MagicItem" },
    };

    /// <summary>
    /// The last arm answers for any other name as well, so a misspelt skill in the recipe table
    /// would be compared with MagicItem instead of failing here.
    /// </summary>
    private static CCharStat Skill(CCharacter c, string name) => name switch
    {
        "Miner" => c.Miner,
        "Tree" => c.Tree,
        "Herb" => c.Herb,
        "Hunt" => c.Hunt,
        "Weapon" => c.Weapon,
        "Armor" => c.Armor,
        _ => c.MagicItem,
    };

    /// <summary>
    /// Worked case: the axe of level 1 is magic, so ore, wood and artefacts drop from 2 to 1, axe
    /// points rise from 2 to 2 + 25 = 27, and Weapon gains 2 * (1 + 1) = 4 points.
    /// </summary>
    [Theory]
    [MemberData(nameof(Recipes))]
    public void Every_deed_at_every_level_follows_its_recipe(string kind, string first, string second, string products, string skill)
    {
        for (var l = 0; l < 10; l++)
        {
            // Goods and skill points would pile up from one level to the next without a new world.
            // The character is fetched again afterwards, because the player field still refers to
            // the one from the constructor.
            World.Start();
            var c = Game.Gamer();
            var entry = Game.Bestiary.ListOf(kind)![l];
            // Two of every good, so the consumption shows and nothing runs dry.
            foreach (var k in World.Kinds)
            {
                World.Stock(c, k)[l] = 2;
            }
            Assert.True(entry.CheckItem());
            Assert.Same(Skill(c, skill), entry.Stat);

            entry.IncStatItem(c, entry.Stat);

            // Gathering yields a single unit, while a craft yields the durability points of a
            // whole new piece.
            var gained = kind is "Ore" or "Tree" or "Herb" or "Hunt" ? 1 : entry.Durality;
            foreach (var k in World.Kinds)
            {
                var expected = 2;
                if (products.Split(',').Contains(k))
                {
                    expected += gained;
                }
                // An artefact is used up on top of the two ingredients, but just for entries
                // marked as magic.
                if (k == first || k == second || (k == "Art" && entry.isMagic))
                {
                    expected--;
                }
                // Kind, level and good stand on both sides so that a failure message names the
                // case inside the loops.
                Assert.Equal((kind, l, k, expected), (kind, l, k, World.Stock(c, k)[l]));
                for (var other = 0; other < 10; other++)
                {
                    // Stock was set at level l alone, so anything found at another level means the
                    // deed wrote to the wrong index.
                    if (other != l)
                    {
                        Assert.Equal(0, World.Stock(c, k)[other]);
                    }
                }
            }

            // A plain deed of level 3 trains 4 points, a magic one 8.
            var points = (entry.isMagic ? 2 : 1) * (l + 1);
            var s = Skill(c, skill);
            Assert.Equal((kind, l, points), (kind, l, TotalPoints(s)));
        }
    }

    // All points ever gained by a skill that started at level 0 with nothing.
    private static int TotalPoints(CCharStat s)
    {
        // Leaving level lv costs lv * 10 + 10 points, so these are added back to the rest in Exp.
        // With 20 points the skill stands at level 1 with 10 left, and 10 + 10 gives 20 again.
        var total = s.Exp;
        for (var lv = 0; lv < s.Lv; lv++)
        {
            total += lv * 10 + 10;
        }
        return total;
    }

    [Fact]
    public void The_first_mining_gives_one_ore_and_one_point()
    {
        var ore = Game.Bestiary.Ore[0];
        ore.IncStatItem(player, ore.Stat);
        Assert.Equal((1, 0, 1), (player.CountOres[0], player.Miner.Lv, player.Miner.Exp));
    }

    [Fact]
    public void The_magic_level_1_axe_takes_an_artefact_and_trains_twice()
    {
        (player.CountOres[1], player.CountTree[1]) = (1, 1);
        // Ore and wood are already there, so the first refusal can come only from the missing
        // artefact. The 4 points stay in Exp because the first level costs 10.
        var axe = Game.Bestiary.Sword[1];
        Assert.False(axe.CheckItem());
        player.CountArt[1] = 1;
        Assert.True(axe.CheckItem());
        axe.IncStatItem(player, axe.Stat);
        Assert.Equal((0, 0, 0, 25), (player.CountOres[1], player.CountTree[1], player.CountArt[1], player.DurationSwords[1]));
        Assert.Equal((0, 4), (player.Weapon.Lv, player.Weapon.Exp));
    }

    [Fact]
    public void Training_a_rival_uses_the_skill_it_is_given()
    {
        var rival = World.Rival;
        (rival.CountHerb[3], rival.CountMeat[3]) = (1, 1);
        var potion = Game.Bestiary.Potion[3];
        // The skill is passed in by the caller, so a rival trains its own MagicItem and the
        // player's stays at 0.
        potion.IncStatItem(rival, rival.MagicItem);
        Assert.Equal((0, 0, 4, 4), (rival.CountHerb[3], rival.CountMeat[3], rival.DurationPotions[3], rival.MagicItem.Exp));
        Assert.Equal(0, player.MagicItem.Exp);
    }

    [Theory]
    [InlineData("Sword", 0, "Ore,Tree")]
    [InlineData("Sword", 1, "Ore,Tree,Art")]
    [InlineData("Knife", 0, "Skin,Ore,Art")]
    [InlineData("Knife", 1, "Skin,Ore")]
    [InlineData("Armor", 4, "Ore,Skin,Art")]
    [InlineData("Armor", 9, "Ore,Skin")]
    [InlineData("Pant", 7, "Skin,Tree,Art")]
    [InlineData("Pant", 8, "Skin,Tree")]
    [InlineData("Potion", 5, "Herb,Meat")]
    [InlineData("Scroll", 9, "Herb,Meat")]
    public void A_craft_needs_each_of_its_goods(string kind, int l, string needs)
    {
        var entry = Game.Bestiary.ListOf(kind)![l];
        var goods = needs.Split(',');
        foreach (var g in goods)
        {
            World.Stock(player, g)[l] = 1;
        }
        Assert.True(entry.CheckItem());
        // Each good is taken away in turn and put back at the end of the pass, so that exactly one
        // is missing at each check. The modulo lets level 9 use level 0 as its neighbour.
        foreach (var missing in goods)
        {
            World.Stock(player, missing)[l] = 0;
            Assert.False(entry.CheckItem(), missing);
            // The same good of a neighbouring level does not stand in.
            World.Stock(player, missing)[(l + 1) % 10] = 5;
            Assert.False(entry.CheckItem(), missing);
            World.Stock(player, missing)[(l + 1) % 10] = 0;
            World.Stock(player, missing)[l] = 1;
        }
    }

    [Theory]
    [InlineData("Ore", true)]
    [InlineData("Tree", true)]
    [InlineData("Herb", true)]
    [InlineData("Hunt", true)]
    [InlineData("Art", true)]
    [InlineData("Skin", false)]
    [InlineData("Meat", false)]
    public void Resources_and_artefacts_need_nothing_and_skins_and_meat_are_never_done(string kind, bool can)
    {
        foreach (var e in Game.Bestiary.ListOf(kind)!)
        {
            Assert.Equal(can, e.CheckItem());
        }
        // The second round, with three of every good at every level, shows that the answer depends
        // on the kind and not on the stock.
        foreach (var k in World.Kinds)
        {
            Array.Fill(World.Stock(player, k), 3);
        }
        Assert.All(Game.Bestiary.ListOf(kind)!, e => Assert.Equal(can, e.CheckItem()));
    }

    [Fact]
    public void An_artefact_deed_adds_one_artefact_and_trains_nothing()
    {
        var art = Game.Bestiary.Art[6];
        // No skill is trained here, so null is a valid argument for this kind.
        art.IncStatItem(player, null);
        Assert.Equal(1, player.CountArt[6]);
        Assert.Equal(0, player.Miner.Exp + player.Weapon.Exp + player.MagicItem.Exp);
    }

    [Fact]
    public void CheckItem_looks_only_at_the_player()
    {
        var rival = World.Rival;
        var scroll = Game.Bestiary.Scroll[2];
        (rival.CountHerb[2], rival.CountMeat[2]) = (9, 9);
        // CheckItem takes no character. Nine herbs and nine meats in the rival's hands do not
        // count, and emptying them later does not spoil the player's own pair.
        Assert.False(scroll.CheckItem());
        (player.CountHerb[2], player.CountMeat[2]) = (1, 1);
        (rival.CountHerb[2], rival.CountMeat[2]) = (0, 0);
        Assert.True(scroll.CheckItem());
    }
}
