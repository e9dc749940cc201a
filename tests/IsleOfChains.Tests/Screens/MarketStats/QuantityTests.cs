/*
 * Checks the quantity buttons of the market from two sides: what a press trades and what the panel
 * announces before it. The trade tests run the same case twice through Trade, once with single
 * presses and once with ×10 or All, and compare the snapshots as text. The panel tests read the
 * total and the count from the labels of the sell or buy side.
 */
namespace IsleOfChains.Tests.Screens.MarketStats;

/// <summary>One press of ×10 or All trades exactly as that many single presses would.</summary>
public sealed class QuantityTests
{
    /// <summary>
    /// The last column is a multiple of 10, because the ×10 test divides it by 10 to get its number
    /// of presses: 300 ores take 300 single presses or 30 of ten. The cases also stop a trade early
    /// by short stock, by a leftover point (31 potion points are 10 units and 1 point) or by lack
    /// of money.
    /// </summary>
    public static TheoryData<string, string, int, int, int, int, int> Cases => new()
    {
        // side, kind, level, player's points, market's points, money, presses a single trade needs
        { "S", "Ore", 0, 300, 0, 0, 300 },
        { "S", "Ore", 0, 7, 0, 0, 10 },
        { "S", "Sword", 0, 35, 0, 0, 10 },
        { "S", "Potion", 2, 31, 0, 0, 10 },
        { "B", "Potion", 0, 0, 31, 1000, 10 },
        { "B", "Potion", 0, 0, 30, 1000, 10 },
        { "B", "Ore", 1, 0, 500, 190, 10 },
        { "B", "Herb", 0, 0, 9, 1000, 10 },
        { "B", "Art", 0, 0, 40, 0, 10 },
    };

    /// <summary>
    /// With 7 ores the last three single presses do nothing, and one press of ×10 must likewise
    /// sell 7 rather than refuse the whole ten.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Ten_single_trades_and_one_trade_of_ten_leave_the_same_state(string side, string kind, int level, int mine, int market, int money, int singles)
    {
        var one = Trade(side, kind, level, mine, market, money, "Qty1", singles);
        var ten = Trade(side, kind, level, mine, market, money, "Qty10", singles / 10);

        Assert.Equal(one, ten);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void All_trades_what_as_many_single_trades_as_would_go_through_trade(string side, string kind, int level, int mine, int market, int money, int singles)
    {
        // As many single presses as could ever go through, and more: the extra ones do nothing.
        var one = Trade(side, kind, level, mine, market, money, "Qty1", singles + 5);
        // All has no limit of ten, so a single press has to sell all 300 ores.
        var all = Trade(side, kind, level, mine, market, money, "QtyAll", 1);

        Assert.Equal(one, all);
    }

    // Potions, scrolls and equipment are held in points and sold in whole units (3, 10 or 25 points).
    [Theory]
    [InlineData("Ore", 2, 7, "Qty1", "30", "1 × 30")]
    [InlineData("Ore", 2, 7, "Qty10", "210", "7 × 30")]
    [InlineData("Ore", 2, 7, "QtyAll", "210", "7 × 30")]
    [InlineData("Potion", 2, 31, "Qty10", "750", "10 × 75")]
    [InlineData("Scroll", 0, 7, "QtyAll", "50", "2 × 25")]
    [InlineData("Sword", 0, 35, "QtyAll", "90", "3 × 30")]
    [InlineData("Sword", 0, 35, "Qty10", "90", "3 × 30")]
    [InlineData("Pant", 1, 60, "QtyAll", "200", "2 × 100")]
    [InlineData("Armor", 0, 60, "QtyAll", "100", "2 × 50")]
    [InlineData("Knife", 1, 25, "QtyAll", "100", "2 × 50")]
    public void The_sell_panel_shows_the_total_of_the_next_press_before_it(string kind, int level, int points, string quantity, string total, string made)
    {
        var f = new MarketFixture();
        MarketFixture.Stock(f.Player, kind)[level] = points;
        f.Open();
        // The quantity is tapped before the row here and after it in the buy test, so the total
        // must be right in either order.
        f.Driver.Tap(quantity);
        f.Driver.Tap($"Sell/{kind}/{level}");

        Assert.Equal((total, made), (f.Driver.Text("BuyPriceS"), f.Driver.Text("SellCountS")));
    }

    /// <summary>
    /// The smallest limit wins. With 1000 money and 40 points the line has 13 units, so ×10 gives
    /// 10; 12 points give 4; 60 money at 25 each gives 2 although the line has more.
    /// </summary>
    [Theory]
    [InlineData(1000, 40, "Qty10", "250", "10 × 25")]
    [InlineData(1000, 12, "QtyAll", "100", "4 × 25")]
    [InlineData(60, 40, "QtyAll", "50", "2 × 25")]
    // Short of the price of one, the panel shows that price and says the money does not reach.
    [InlineData(10, 40, "Qty10", "25", "Not enough money: you have 10")]
    [InlineData(24, 40, "QtyAll", "25", "Not enough money: you have 24")]
    public void The_buy_panel_counts_only_what_money_and_whole_units_in_the_line_allow(int money, int stock, string quantity, string total, string made)
    {
        var f = new MarketFixture(money);
        MarketFixture.Line("Potion", 0).Durality = stock;
        f.Open();
        f.Driver.Tap("Buy/Potion/0");
        f.Driver.Tap(quantity);

        Assert.Equal((total, made), (f.Driver.Text("BuyPriceB"), f.Driver.Text("BuyCountB")));
    }

    /// <summary>
    /// Ten of 13 ores are sold, so the next press could trade only 3 and the panel must already say
    /// so. The press of ten counts as one change of the game, not ten.
    /// </summary>
    [Fact]
    public void After_a_press_the_total_shows_what_the_next_press_would_trade()
    {
        var f = new MarketFixture();
        f.Player.CountOres[0] = 13;
        f.Open();
        f.Driver.Tap("Qty10");
        f.Sell("Ore", 0);

        Assert.Equal(3, f.Player.CountOres[0]);
        Assert.Equal(("30", "3 × 10"), (f.Driver.Text("BuyPriceS"), f.Driver.Text("SellCountS")));
        Assert.Equal(1, f.Changes);
    }

    /// <summary>
    /// 50 money buys 2 units at 25 and 80 buys 3. The money is set on the player directly, so
    /// FollowMoney has to refresh both the money label and the total.
    /// </summary>
    [Fact]
    public void Money_that_comes_from_elsewhere_while_the_market_is_open_shows_with_its_totals()
    {
        var f = new MarketFixture(money: 50);
        MarketFixture.Line("Potion", 0).Durality = 30;
        f.Open();
        f.Driver.Tap("QtyAll");
        f.Driver.Tap("Buy/Potion/0");
        Assert.Equal("50", f.Driver.Text("BuyPriceB"));

        f.Player.Money += 30;
        f.Shop.FollowMoney();

        Assert.Equal(("80", "75"), (f.Shop.MoneyVolue.Text, f.Driver.Text("BuyPriceB")));
    }

    /// <summary>
    /// Builds a new fixture for each run, so the second run does not inherit the first one's
    /// trades. The result is a string, which stays comparable after the next fixture replaces the
    /// game state.
    /// </summary>
    private static string Trade(string side, string kind, int level, int mine, int market, int money, string quantity, int presses)
    {
        var f = new MarketFixture(money);
        MarketFixture.Stock(f.Player, kind)[level] = mine;
        MarketFixture.Line(kind, level).Durality = market;
        f.Open();
        f.Driver.Tap(quantity);
        if (side == "S")
        {
            f.Sell(kind, level, presses);
        }
        else
        {
            f.Buy(kind, level, presses);
        }
        return f.Snapshot();
    }
}
