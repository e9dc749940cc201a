/*
 * Drives the market panel through taps and checks what a trade does to the player's stock and
 * money, to the market's lines and to the rows and buttons shown. Most tests build a
 * MarketFixture, put points into stock or lines, call Open and then Sell or Buy, which tap a row
 * and press the trade button. Stock goes in before Open so that the first rows are drawn from it;
 * goods changed later are picked up by ShopInit(false). No quantity is picked here, so one press
 * trades one unit.
 */
using IsleOfChains.Flow;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Save;

namespace IsleOfChains.Tests.Screens.MarketStats;

/// <summary>
/// Game state and the menu language are static, so each test begins with a new fixture or a built
/// game instead of relying on what ran before.
/// </summary>
public sealed class MarketTests
{
    /// <summary>
    /// Finds the lowest of levels 0 to 9 whose unit is 25 points. First throws when the kind has no
    /// such level, so this suits only kinds that have magic goods.
    /// </summary>
    private static int MagicLevel(string kind) => Enumerable.Range(0, 10).First(l => ShopKind.Of(kind)!.Unit(l) == 25);

    /// <summary>
    /// The same search for a unit of 10 points, which keeps the tests free of fixed level numbers.
    /// </summary>
    private static int PlainLevel(string kind) => Enumerable.Range(0, 10).First(l => ShopKind.Of(kind)!.Unit(l) == 10);

    /// <summary>
    /// The row shows points divided by the unit, rounded down. A potion unit is 3 points, so 7
    /// points show 2 and 2 points show no row; ore and art count one by one. A null in the last
    /// column means the row must be hidden.
    /// </summary>
    [Theory]
    [InlineData("Ore", 2, 7, "7")]
    [InlineData("Potion", 0, 2, null)]
    [InlineData("Potion", 0, 7, "2")]
    [InlineData("Scroll", 4, 3, "1")]
    [InlineData("Art", 9, 1, "1")]
    public void A_sell_row_shows_the_whole_units_and_none_below_one(string kind, int level, int points, string? shown)
    {
        var f = new MarketFixture();
        MarketFixture.Stock(f.Player, kind)[level] = points;
        f.Open();

        var name = $"Sell/{kind}/{level}";
        Assert.Equal(shown != null, f.Driver.IsShown(name));
        if (shown != null)
        {
            // The ItemName label carries the count of units; the good's name stands in ItemTitle.
            Assert.Equal(shown, f.Driver.Shown(name).Get<Label>("ItemName").Text);
        }
    }

    /// <summary>
    /// 35 points of a plain sword make 3 units and 50 points of magic armor make 2, while 24 magic
    /// points or 9 plain ones fall one short of a unit and give no row.
    /// </summary>
    [Theory]
    [InlineData("Sword", false, 35, "3")]
    [InlineData("Knife", true, 24, null)]
    [InlineData("Armor", true, 50, "2")]
    [InlineData("Pant", false, 9, null)]
    public void Equipment_trades_in_units_of_ten_or_of_twenty_five_when_magic(string kind, bool magic, int points, string? shown)
    {
        var f = new MarketFixture();
        var level = magic ? MagicLevel(kind) : PlainLevel(kind);
        MarketFixture.Stock(f.Player, kind)[level] = points;
        f.Open();

        var name = $"Sell/{kind}/{level}";
        Assert.Equal(shown != null, f.Driver.IsShown(name));
        if (shown != null)
        {
            Assert.Equal(shown, f.Driver.Shown(name).Get<Label>("ItemName").Text);
        }
    }

    /// <summary>
    /// Stock and line both move by the 10 points of a unit, not by 1: the player goes from 35 to 25
    /// and the line from 0 to 10. The row then has to show 2, and the money label has to follow
    /// without reopening the panel.
    /// </summary>
    [Fact]
    public void Selling_once_from_a_worn_axe_takes_one_unit_and_pays_one_price()
    {
        var f = new MarketFixture(money: 100);
        var level = PlainLevel("Sword");
        MarketFixture.Stock(f.Player, "Sword")[level] = 35;
        f.Open();

        f.Sell("Sword", level);

        Assert.Equal(25, f.Player.DurationSwords[level]);
        Assert.Equal(100 + MarketFixture.Line("Sword", level).SellPrice, f.Player.Money);
        Assert.Equal(10, MarketFixture.Line("Sword", level).Durality);
        Assert.Equal("2", f.Driver.Shown($"Sell/Sword/{level}").Get<Label>("ItemName").Text);
        Assert.Equal(f.Player.Money.ToString(), f.Shop.MoneyVolue.Text);
    }

    /// <summary>
    /// The line holds exactly one unit, so the first purchase takes it to 0. The extra tap proves
    /// that the button, still on screen, no longer has a good to buy: the money stays as it was
    /// after the first.
    /// </summary>
    [Fact]
    public void Buying_the_last_unit_of_a_line_empties_it_hides_the_row_and_clears_the_button()
    {
        var f = new MarketFixture();
        var level = PlainLevel("Knife");
        MarketFixture.Line("Knife", level).Durality = 10;
        f.Open();

        f.Buy("Knife", level);
        var money = f.Player.Money;
        f.Driver.Tap("BuyButton");

        Assert.Equal(0, MarketFixture.Line("Knife", level).Durality);
        Assert.Equal(10, f.Player.DurationKnifes[level]);
        Assert.False(f.Driver.IsShown($"Buy/Knife/{level}"));
        Assert.Equal("", f.Shop.BuyButtonItem.Type);
        Assert.Equal(money, f.Player.Money);
    }

    /// <summary>
    /// A potion unit is 3 points, so 4 points give one purchase and leave 1 point that cannot be
    /// bought. Unlike a line emptied to 0, this remainder hides the row but leaves Potion on the
    /// button, so the two further presses must be refused by the stock check.
    /// </summary>
    [Fact]
    public void A_purchase_needs_a_whole_unit_in_the_line_so_four_potion_points_sell_once()
    {
        var f = new MarketFixture(money: 1000);
        MarketFixture.Line("Potion", 0).Durality = 4;
        f.Open();

        f.Buy("Potion", 0);
        Assert.Equal((3, 1), (f.Player.DurationPotions[0], MarketFixture.Line("Potion", 0).Durality));
        Assert.False(f.Driver.IsShown("Buy/Potion/0"));
        Assert.Equal("Potion", f.Shop.BuyButtonItem.Type);

        f.Driver.Tap("BuyButton");
        f.Driver.Tap("BuyButton");

        Assert.Equal(3, f.Player.DurationPotions[0]);
        Assert.Equal(1, MarketFixture.Line("Potion", 0).Durality);
        Assert.Equal(1000 - MarketFixture.Line("Potion", 0).BuyPrice, f.Player.Money);
    }

    /// <summary>
    /// The price here is 25: with 24 nothing changes, and with exactly 25 the player gets 3 points
    /// and is left with 0.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void Money_equal_to_the_price_is_enough_on_the_market_panel(int money, bool bought)
    {
        var f = new MarketFixture(money);
        MarketFixture.Line("Potion", 0).Durality = 30;
        f.Open();

        f.Buy("Potion", 0);

        Assert.Equal(bought ? 3 : 0, f.Player.DurationPotions[0]);
        Assert.Equal(bought ? 0 : 24, f.Player.Money);
    }

    /// <summary>
    /// Ore at level 0 sells for 10. From MaxAmount - 10 the sale lands exactly on the limit and
    /// passes; from MaxAmount - 9 it would end one above and is refused. The third case has room
    /// for the money but a full market line, which refuses the sale too.
    /// </summary>
    [Theory]
    [InlineData(SaveLimits.MaxAmount - 10, 0, true)]
    [InlineData(SaveLimits.MaxAmount - 9, 0, false)]
    [InlineData(0, SaveLimits.MaxAmount, false)]
    public void A_sale_never_takes_money_or_the_market_past_what_a_stored_game_holds(int money, int line, bool sold)
    {
        var f = new MarketFixture(money);
        f.Player.CountOres[0] = 5;
        MarketFixture.Line("Ore", 0).Durality = line;
        f.Open();

        f.Sell("Ore", 0);

        Assert.Equal(sold ? 4 : 5, f.Player.CountOres[0]);
        Assert.Equal(sold ? money + 10 : money, f.Player.Money);
    }

    /// <summary>
    /// One ore at 20 is sold by the first press. The second finds an empty button, so the money
    /// stays at 20 and the count does not drop below 0.
    /// </summary>
    [Fact]
    public void Selling_the_last_unit_clears_the_sell_button_and_another_press_does_nothing()
    {
        var f = new MarketFixture(money: 0);
        f.Player.CountOres[1] = 1;
        f.Open();

        f.Sell("Ore", 1, presses: 2);

        Assert.Equal("", f.Shop.SellButtonItem.Type);
        Assert.Equal((0, 20, 1), (f.Player.CountOres[1], f.Player.Money, MarketFixture.Line("Ore", 1).Durality));
        Assert.False(f.Driver.IsShown("Sell/Ore/1"));
    }

    /// <summary>
    /// Up to six rows the list keeps a bottom offset of -150; from seven it is 36 per row, so 7
    /// rows give -252 and 10 give -360. The buy list is empty and must keep its own offsets
    /// whatever the sell list does.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -150)]
    [InlineData(6, 0, -150)]
    [InlineData(7, 0, -252)]
    [InlineData(10, 0, -360)]
    public void A_list_keeps_its_offsets_by_the_rows_it_shows(int rows, float top, float bottom)
    {
        var f = new MarketFixture();
        for (var i = 0; i < rows; i++)
        {
            // 100 points make at least one whole unit at unit sizes of 1, 3, 10 and 25, so each
            // kind filled here gets one row.
            MarketFixture.Stock(f.Player, ShopKind.All[i].Type)[0] = 100;
        }
        f.Open();

        Assert.Equal((top, bottom), (f.Shop.SellPanel.OffsetTop, f.Shop.SellPanel.OffsetBottom));
        Assert.Equal((0f, -150f), (f.Shop.BuyPanel.OffsetTop, f.Shop.BuyPanel.OffsetBottom));
    }

    /// <summary>
    /// The first opening sorts by level and then by kind. After that a row keeps its place: wood at
    /// level 0 goes to the end although it would sort near the top, so rows do not move under the
    /// player's finger.
    /// </summary>
    [Fact]
    public void Rows_run_by_level_then_kind_and_goods_that_appear_later_are_appended()
    {
        var f = new MarketFixture();
        f.Player.CountOres[3] = 1;
        f.Player.CountHerb[3] = 1;
        f.Player.DurationPotions[0] = 3;
        f.Player.CountMeat[3] = 1;
        f.Open();
        var first = f.Driver.Shown("Sell/Ore/3");

        f.Player.CountTree[0] = 5;
        f.Sell("Ore", 3);
        f.Shop.ShopInit(false);

        Assert.Equal(["Sell/Potion/0", "Sell/Herb/3", "Sell/Meat/3", "Sell/Ore/3", "Sell/Tree/0"], SellRows(f).Select(r => r.Name));
        // The sold-out ore row is hidden but stays among the children, which is why the list above
        // still names it. When ore comes back the same widget is shown again in its old place.
        Assert.False(first.Visible);
        f.Player.CountOres[3] = 2;
        f.Shop.ShopInit(false);
        Assert.Same(first, f.Driver.Shown("Sell/Ore/3"));
        Assert.Equal(["Sell/Potion/0", "Sell/Herb/3", "Sell/Meat/3", "Sell/Ore/3", "Sell/Tree/0"], SellRows(f).Where(r => r.Visible).Select(r => r.Name));
    }

    /// <summary>
    /// Within a visit, herbs that arrive later stand after wood. NewVisit drops that arrangement,
    /// so the next opening sorts afresh and puts herbs first.
    /// </summary>
    [Fact]
    public void A_new_visit_starts_with_empty_slots_and_the_first_order_again()
    {
        var f = new MarketFixture();
        f.Player.CountTree[0] = 5;
        f.Open();
        f.Player.CountHerb[0] = 5;
        f.Shop.ShopInit(false);
        Assert.Equal(["Sell/Tree/0", "Sell/Herb/0"], SellRows(f).Select(r => r.Name));

        f.Shop.NewVisit();
        f.Open();

        Assert.Equal(["Sell/Herb/0", "Sell/Tree/0"], SellRows(f).Select(r => r.Name));
    }

    [Fact]
    public void Every_row_has_a_tooltip_with_name_level_both_holdings_and_price()
    {
        // The expected texts are English, so the language is set before the panel is built and
        // opened.
        MainMenu.LANG = "ENG";
        var f = new MarketFixture();
        f.Player.CountOres[2] = 7;
        MarketFixture.Line("Ore", 2).Durality = 12;
        MarketFixture.Line("Potion", 1).Durality = 10;
        f.Open();

        // Levels count from 0 in the data and from 1 on screen, so level 2 reads as Level 3.
        Assert.Equal("Tin ore\nLevel 3\nYou hold: 7 units\nThe market holds: 12 units\nPrice: 30", f.Driver.Shown("Sell/Ore/2").Tooltip);
        Assert.Equal(f.Driver.Shown("Sell/Ore/2").Tooltip, f.Driver.Shown("Buy/Ore/2").Tooltip);
        // Potion holdings are turned into units for the tooltip: 10 points at 3 a unit read as 3
        // units.
        var potion = f.Driver.Shown("Buy/Potion/1").Tooltip!;
        Assert.Contains("The market holds: 3 units", potion);
        Assert.Contains("One unit: 3 durability points", potion);
        Assert.All(f.Driver.Root.Descendants().Where(w => w.IsShown && (w.Name.StartsWith("Sell/", StringComparison.Ordinal) || w.Name.StartsWith("Buy/", StringComparison.Ordinal))), w => Assert.False(string.IsNullOrEmpty(w.Tooltip)));
    }

    /// <summary>
    /// The price panel appears only on the side whose row was tapped, and closing the market has to
    /// bring the locations back.
    /// </summary>
    [Fact]
    public void Opening_hides_the_locations_and_the_price_panels_until_a_row_is_tapped()
    {
        var f = new MarketFixture();
        f.Player.CountOres[0] = 3;
        f.Open();
        Assert.False(f.Driver.Locations.Visible);
        Assert.False(f.Driver.IsShown("BSellPanel"));
        Assert.False(f.Driver.IsShown("BBuyPanel"));

        f.Driver.Tap("Sell/Ore/0");

        Assert.True(f.Driver.IsShown("BSellPanel"));
        Assert.False(f.Driver.IsShown("BBuyPanel"));
        Assert.Equal("10", f.Driver.Text("BuyPriceS"));
        Assert.Equal(Game.Lang.Resource.Ore[0].Str(), f.Shop.InfoText.Text);
        f.Driver.Tap("ShopClose");
        Assert.True(f.Driver.Locations.Visible);
        Assert.False(f.Shop.IsOpen);
        // A visit without a trade changes nothing the day screen's lists show.
        Assert.Equal(0, f.Changes);
    }

    /// <summary>
    /// With MaxUseItem at 0 and a sale at level 7, the line lies above the highest level in use.
    /// The sale must still survive saving and loading.
    /// </summary>
    [Fact]
    public void A_sale_above_the_highest_line_used_is_kept_in_the_saved_game()
    {
        SaveFixture.BuildGame();
        Game.Shop.MaxUseItem = 0;
        Game.Gamer().CountOres[7] = 2;
        var shop = new IsleOfChains.Screens.Shop(new Panel("Root", new RectF(0, 0, 1280, 720)), PanelDriver.MainRegion);
        shop.ShopInit(true);
        // There is no driver here, so the item's InitPrices is called directly to put it on the
        // sell button, as a choice of row would. Slots run in blocks of ten levels, and 30 + 7 is
        // ore at level 7.
        shop.SellItem[30 + 7]!.Find("Item")!.DataOf<ShopItem>()!.InitPrices();
        shop.SellButton.Click();
        Game.SaveGame();

        Assert.True(SaveFixture.Continue());

        // Both values are read through Game again after Continue, so they come from the loaded
        // state.
        Assert.Equal(1, Game.Shop.CountOres[7].Durality);
        Assert.Equal(1, Game.Gamer().CountOres[7]);
    }

    /// <summary>
    /// Spending and earning are recorded apart, not as one net sum, and together they must explain
    /// the player's money: 200 less the sword's price plus two ores.
    /// </summary>
    [Fact]
    public void The_players_trades_on_the_panel_count_in_the_record_as_earned_and_spent()
    {
        var f = new MarketFixture(money: 200);
        var level = PlainLevel("Sword");
        MarketFixture.Line("Sword", level).Durality = 10;
        MarketFixture.Stock(f.Player, "Ore")[0] = 3;
        var price = MarketFixture.Line("Sword", level).BuyPrice;
        f.Open();

        f.Buy("Sword", level);
        f.Sell("Ore", 0, presses: 2);

        var record = Game.GE!.Chronicle;
        Assert.Equal(price, record.MoneySpent);
        Assert.Equal(2 * MarketFixture.Line("Ore", 0).SellPrice, record.MoneyEarned);
        Assert.Equal(200 - price + record.MoneyEarned, f.Player.Money);
    }

    /// <summary>
    /// The question comes even though 20 points are two units and one would remain. Until it is
    /// answered neither stock nor money may move.
    /// </summary>
    [Theory]
    [InlineData("Sword")]
    [InlineData("Knife")]
    [InlineData("Armor")]
    [InlineData("Pant")]
    public void Selling_a_dressed_item_of_any_kind_asks_first_and_No_keeps_it(string kind)
    {
        var f = new MarketFixture(money: 100);
        var level = PlainLevel(kind);
        MarketFixture.Stock(f.Player, kind)[level] = 20;
        // Each kind keeps its worn level in a field of its own, so the matching arm puts the item
        // on by assigning that field.
        var dressed = kind switch { "Sword" => f.Player.SwordDrees = level, "Knife" => f.Player.KnifeDrees = level, "Armor" => f.Player.ArmorDrees = level, _ => f.Player.PantDrees = level };
        f.Open();

        f.Sell(kind, level);
        Assert.True(f.Shop.SellQuestion.IsOpen);
        Assert.Contains(ShopKind.Of(kind)!.Name(level).Str(), f.Shop.SellQuestion.Text, StringComparison.Ordinal);
        Assert.Equal(20, MarketFixture.Stock(f.Player, kind)[level]);
        f.Driver.Tap("SellQuestionNo");
        Assert.False(f.Shop.SellQuestion.IsOpen);
        Assert.Equal((20, 100), (MarketFixture.Stock(f.Player, kind)[level], f.Player.Money));

        // The row is not tapped again: answering No leaves the good on the sell button.
        f.Driver.Tap("SellButton");
        f.Driver.Tap("SellQuestionYes");
        Assert.Equal(10, MarketFixture.Stock(f.Player, kind)[level]);
        Assert.Equal(100 + MarketFixture.Line(kind, level).SellPrice, f.Player.Money);
        Assert.Equal(level, dressed);
    }

    /// <summary>
    /// Level 2 is worn and level 0 is sold, so the question depends on the level as well as on the
    /// kind.
    /// </summary>
    [Fact]
    public void An_item_held_at_another_level_than_the_dressed_one_sells_without_a_question()
    {
        var f = new MarketFixture(money: 100);
        f.Player.DurationSwords[0] = 20;
        f.Player.DurationSwords[2] = 20;
        f.Player.SwordDrees = 2;
        f.Open();

        f.Sell("Sword", 0);

        Assert.False(f.Shop.SellQuestion.IsOpen);
        Assert.Equal(10, f.Player.DurationSwords[0]);
    }

    /// <summary>
    /// Returns the rows in display order, hidden ones included; a test that wants only visible rows
    /// filters them itself.
    /// </summary>
    private static List<Widget> SellRows(MarketFixture f) => [.. f.Shop.SellPanel.Content.Get<StackPanel>("SellRows").Children];
}
