/*
 * Tests that buying from a market line is all or nothing, first on single lines, then through a
 * rival's own choice in buyItems, and last in whole simulated games. A line holds its stock in
 * Durality and trades in units of cDurality, so a remainder smaller than a unit cannot be sold.
 * The whole games are played by an Autopilot whose steps pass through a callback that inspects
 * market and characters for negative stock.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Sim;

namespace IsleOfChains.Tests.Model;

/// <summary>The market sells only what it holds: a whole trading unit, or nothing at no cost.</summary>
public sealed class MarketStockTests
{
    public MarketStockTests() => World.Start();

    /// <summary>
    /// The rows lie at zero, just below a unit and below zero: 9 points of a knife traded by 10, 3
    /// potions traded by 4, and a line that already stands at -2.
    /// </summary>
    [Theory]
    [InlineData("Knife", 1, 0)]
    [InlineData("Knife", 1, 9)]
    [InlineData("Potion", 3, 3)]
    [InlineData("Ore", 0, 0)]
    [InlineData("Art", 4, -2)]
    public void A_line_without_a_whole_unit_sells_nothing_and_costs_nothing(string kind, int level, int stock)
    {
        var rival = World.Rival;
        rival.Money = 10_000;
        var line = Game.Shop.LinesOf(kind)![level];
        line.Durality = stock;
        var held = World.Stock(rival, kind);

        // The array element goes in by reference, so Buy can change the rival's stock directly.
        line.Buy(rival, ref held[level]);

        Assert.Equal((stock, 0, 10_000), (line.Durality, held[level], rival.Money));
        // A refused purchase must not count as use of that level either.
        Assert.Equal(0, Game.Shop.MaxUseItem);
    }

    [Theory]
    [InlineData("Knife", 1)]
    [InlineData("Potion", 3)]
    [InlineData("Sword", 0)]
    [InlineData("Herb", 6)]
    public void A_purchase_of_the_last_unit_moves_goods_and_money_without_making_or_losing_any(string kind, int level)
    {
        var rival = World.Rival;
        rival.Money = 10_000;
        var line = Game.Shop.LinesOf(kind)![level];
        line.Durality = line.cDurality;
        var held = World.Stock(rival, kind);

        line.Buy(rival, ref held[level]);
        // The first call empties the line, so this second one must change neither goods nor money.
        line.Buy(rival, ref held[level]);

        Assert.Equal((0, line.cDurality), (line.Durality, held[level]));
        Assert.Equal(10_000 - line.BuyPrice, rival.Money);
    }

    [Fact]
    public void A_rival_refused_for_want_of_stock_looks_lower_as_when_it_cannot_afford_a_piece()
    {
        var rival = World.Rival;
        rival.Money = 1_000;
        var s = Game.Shop;
        // Not quite a knife at level 4, a whole one at level 2: the rival takes the whole one.
        var short4 = s.CountKnifes[4].cDurality - 1;
        // With 1000 in hand the rival could pay the 250 for level 4, so the single missing point
        // is what sends it down to level 2 at 150.
        var whole2 = s.CountKnifes[2].cDurality;
        s.CountKnifes[4].Durality = short4;
        s.CountKnifes[2].Durality = whole2;

        Game.GE!.II.buyItems(rival);

        Assert.Equal((short4, 0, whole2), (s.CountKnifes[4].Durality, s.CountKnifes[2].Durality, rival.DurationKnifes[2]));
        Assert.Equal(1_000 - s.CountKnifes[2].BuyPrice, rival.Money);
    }

    [Theory]
    [InlineData(50, 1)]
    [InlineData(50, 2)]
    [InlineData(50, 3)]
    [InlineData(100, 4)]
    [InlineData(250, 5)]
    public void No_market_line_and_no_holding_ever_falls_below_zero_in_whole_games(int population, ulong seed)
    {
        var failure = (string?)null;
        // Keeps the first failure and leaves later ones out, so the final assertion reports the
        // day on which the trouble began.
        void Check(GameEngine ge)
        {
            foreach (var lines in Game.MarketLists(Game.Shop))
            {
                foreach (var line in lines)
                {
                    if (line.Durality < 0 && failure == null)
                    {
                        failure = $"a market line of level {line.Num} holds {line.Durality} on day {ge.CurrentTurn}";
                    }
                }
            }
            foreach (var c in ge.Characters)
            {
                foreach (var list in Game.GoodsLists(c))
                {
                    if (list.Any(v => v < 0) && failure == null)
                    {
                        failure = $"{c.Name} holds a negative entry on day {ge.CurrentTurn}";
                    }
                }
            }
        }
        Game.Reset(population, seed);
        Game.MaxCharacter = population;
        // Seeds 1 to 5 give 1, 2, 3, 4 and 0, so each whole game runs with a different value.
        Game.sDiffVal = (int)(seed % 5);
        var ge = new GameEngine(population);
        Game.GE = ge;
        ge.InitGame(0);
        // The check follows SUS_Next directly, so a negative value is caught at the step that made
        // it, even if a later step would cover it up.
        var pilot = new Autopilot(ge, s =>
        {
            ge.SUS_Next(s);
            Check(ge);
        });
        for (var steps = 0; ge.CurrentTurn < 120 && ge.Message != "CloseGame"; steps++)
        {
            // Bounds the loop: a game that stops advancing its day fails here instead of running
            // forever.
            Assert.True(steps < 20_000, "the days stopped passing");
            // A waiting message is answered first, then a tournament or grotto battle is fought,
            // and a day is spent only when neither is pending.
            if (ge.Message != "")
            {
                pilot.Answer(ge.Message);
            }
            else if (ge.StadGame is StadOfGame.BeginBattleInTourment or StadOfGame.BeginGrotto)
            {
                pilot.FightGamersBattle(out _);
            }
            else
            {
                pilot.SpendDay();
            }
        }
        Assert.Null(failure);
    }
}
