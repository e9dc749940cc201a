/*
 * Pins the market's fixed prices, trading units and starting stock, and the way Buy and Sell move
 * goods and money between a line and a character. Tests set a line's Durality by hand, pass one
 * element of the character's stock by reference, and read back both sides. MaxUseItem on the
 * shared shop records the highest level traded, so it is checked along with the trades. The last
 * theory covers a separate price that depends on the day.
 */
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Model;

public sealed class ShopTests
{
    public ShopTests() => World.Start();

    // Level, ore/wood/herb, meat/skin, artefact, axe, knife, armour, trousers, potion/scroll.
    public static TheoryData<int, int, int, int, int, int, int, int, int> Prices => new()
    {
        { 0, 10, 5, 25, 30, 50, 50, 25, 25 },
        { 1, 20, 10, 50, 110, 50, 50, 100, 50 },
        { 2, 30, 15, 75, 90, 150, 150, 75, 75 },
        { 3, 40, 20, 100, 220, 100, 100, 200, 100 },
        { 4, 50, 25, 125, 150, 250, 250, 125, 125 },
        { 5, 60, 30, 150, 330, 150, 150, 300, 150 },
        { 6, 70, 35, 175, 210, 350, 350, 175, 175 },
        { 7, 80, 40, 200, 440, 200, 200, 400, 200 },
        { 8, 90, 45, 225, 270, 450, 450, 225, 225 },
        { 9, 100, 50, 250, 550, 250, 250, 500, 250 },
    };

    /// <summary>
    /// The prices are written out because they do not climb evenly: an axe costs 110 at level 1 but
    /// 90 at level 2. For these kinds the buying and selling prices are equal.
    /// </summary>
    [Theory]
    [MemberData(nameof(Prices))]
    public void Every_line_has_its_fixed_price_and_the_catalogue_unit(int l, int res, int half, int art, int axe, int knife, int armour, int pants, int magic)
    {
        var s = Game.Shop;
        var expected = new Dictionary<string, int>
        {
            ["Ore"] = res, ["Tree"] = res, ["Herb"] = res, ["Meat"] = half, ["Skin"] = half, ["Art"] = art,
            ["Sword"] = axe, ["Knife"] = knife, ["Armor"] = armour, ["Pant"] = pants, ["Potion"] = magic, ["Scroll"] = magic,
        };
        foreach (var (kind, price) in expected)
        {
            var line = s.LinesOf(kind)![l];
            Assert.Equal((kind, l, price, price), (kind, line.Num, line.BuyPrice, line.SellPrice));
            // The trading unit equals what one craft yields, so a newly made piece can be sold
            // whole.
            Assert.Equal(Game.Bestiary.ListOf(kind)![l].Durality, line.cDurality);
        }
        Assert.Equal(4, s.CountPotions[l].cDurality);
        Assert.Equal(1, s.CountArt[l].cDurality);
    }

    [Fact]
    public void Named_lines_are_the_lines_of_their_kind()
    {
        var s = Game.Shop;
        Assert.Same(s.CountSwords, s.LinesOf("Sword"));
        Assert.Same(s.CountScrols, s.LinesOf("Scroll"));
        Assert.Same(s.CountTree, s.LinesOf("Tree"));
        // Hunt is a deed and not a good, so it has no line; its products trade as Skin and Meat.
        Assert.Null(s.LinesOf("Hunt"));
        Assert.Equal((0, 1000, 1000, 200, 1), (s.CountSpecial.Num, s.CountSpecial.Durality, s.CountSpecial.BuyPrice, s.CountSpecial.SellPrice, s.CountSpecial.cDurality));
        Assert.Equal(0, s.MaxUseItem);
    }

    /// <summary>
    /// Artefacts start at one for every ten inhabitants, so 250 people give 25. Crafted goods start
    /// at none, and levels above 0 start empty for every kind.
    /// </summary>
    [Theory]
    [InlineData(50, 5)]
    [InlineData(250, 25)]
    [InlineData(2000, 200)]
    public void Starting_stock_is_one_resource_per_inhabitant_at_level_0(int population, int arts)
    {
        World.Start(population);
        var s = Game.Shop;
        foreach (var kind in World.Kinds)
        {
            var lines = s.LinesOf(kind)!;
            var atZero = kind switch
            {
                "Ore" or "Tree" or "Herb" or "Meat" or "Skin" => population,
                "Art" => arts,
                _ => 0,
            };
            Assert.Equal((kind, atZero), (kind, lines[0].Durality));
            for (var l = 1; l < 10; l++)
            {
                Assert.Equal((kind, l, 0), (kind, l, lines[l].Durality));
            }
        }
    }

    /// <summary>
    /// The axe of level 0 costs 30 and trades by 10 points. With 30 the purchase is refused, with
    /// 31 it goes through and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 0)]
    [InlineData(31, 1, 10)]
    [InlineData(0, 0, 0)]
    [InlineData(100, 70, 10)]
    public void Money_equal_to_the_price_is_not_enough_to_buy(int money, int moneyAfter, int gained)
    {
        var rival = World.Rival;
        rival.Money = money;
        var line = Game.Shop.CountSwords[0];
        line.Durality = 10;
        line.Buy(rival, ref rival.DurationSwords[0]);
        Assert.Equal((moneyAfter, gained, 10 - gained), (rival.Money, rival.DurationSwords[0], line.Durality));
        Assert.Equal(0, Game.Shop.MaxUseItem);
    }

    [Fact]
    public void Buying_moves_one_unit_from_the_line()
    {
        var rival = World.Rival;
        rival.Money = 1000;
        var line = Game.Shop.CountKnifes[1];
        // One call moves a single unit of 10 and leaves 5, although the rival could pay for more.
        // The price of 50 takes the money from 1000 to 950.
        line.Durality = 15;
        line.Buy(rival, ref rival.DurationKnifes[1]);
        Assert.Equal((10, 5, 950), (rival.DurationKnifes[1], line.Durality, rival.Money));
        Assert.Equal(1, Game.Shop.MaxUseItem);
    }

    /// <summary>
    /// One call sells at most one unit: 25 points leave 15 and bring 30, not 60. With 9 points
    /// nothing moves and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0)]
    [InlineData(10, 0, 30)]
    [InlineData(25, 15, 30)]
    public void Only_whole_units_can_be_sold(int points, int left, int paid)
    {
        var rival = World.Rival;
        rival.DurationSwords[0] = points;
        var line = Game.Shop.CountSwords[0];
        line.Sell(rival, ref rival.DurationSwords[0]);
        Assert.Equal((left, paid, points - left), (rival.DurationSwords[0], rival.Money, line.Durality));
    }

    [Fact]
    public void MaxUseItem_only_grows()
    {
        var rival = World.Rival;
        rival.Money = 10_000;
        Game.Shop.CountOres[7].Durality = 1;
        Game.Shop.CountOres[2].Durality = 1;
        Game.Shop.CountOres[7].Buy(rival, ref rival.CountOres[7]);
        Assert.Equal(7, Game.Shop.MaxUseItem);
        // Trades at level 2 must not pull the mark back from 7, whether buying or selling.
        Game.Shop.CountOres[2].Buy(rival, ref rival.CountOres[2]);
        Game.Shop.CountOres[7].Sell(rival, ref rival.CountOres[7]);
        Game.Shop.CountOres[2].Sell(rival, ref rival.CountOres[2]);
        Assert.Equal(7, Game.Shop.MaxUseItem);
        // The rival holds no artefact of level 9, so this sale fails and must not raise the mark
        // to 9.
        Game.Shop.CountArt[9].Sell(rival, ref rival.CountArt[9]);
        Assert.Equal(7, Game.Shop.MaxUseItem);
    }

    /// <summary>
    /// The price is 10 for each five days begun, kept between 10 and 100. Day 10 is still in the
    /// second five and gives 20, day 11 opens the third and gives 30, and from day 46 on it stays
    /// at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 10)]
    [InlineData(6, 20)]
    [InlineData(10, 20)]
    [InlineData(11, 30)]
    [InlineData(45, 90)]
    [InlineData(46, 100)]
    [InlineData(50, 100)]
    [InlineData(51, 100)]
    [InlineData(4000, 100)]
    public void Current_price_grows_with_the_day(int turn, int price)
    {
        Game.GE!.CurrentTurn = turn;
        Assert.Equal(price, Game.Shop.GetCurrentPrice());
    }
}
