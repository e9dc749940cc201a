/*
 * Checks the plots tab of the chronicle panel against days recorded by hand or by playing.
 * WithDays prepares ten known days and opens the tab; the tests then read the plotted lines,
 * legend and axis labels, or change the view by tap and key. A line's points are one flat list of
 * x and y in turn, each a fraction of the plot's width or height, so expected values are written
 * as divisions such as 42 / 80. The last two tests let the game's own flow record the days
 * instead, including the day on which the player dies.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using View = IsleOfChains.Screens.ChroniclePlots.View;

namespace IsleOfChains.Tests.Chronicle;

/// <summary>The chronicle's plots: drawn from the days kept, every line told apart by shape, a still plot costing nothing.</summary>
public sealed class ChroniclePlotsTests
{
    /// <summary>
    /// Runs before each test, since xUnit makes a new instance for each.
    /// </summary>
    public ChroniclePlotsTests() => RunScenes.ResetMenu();

    // Days 1 to 10 of a game of 50, the survivors falling after a tournament on day 9, the money rising.
    private static DayDriver WithDays()
    {
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        var c = ge.Chronicle;
        var p = ge.Characters[0];
        // Emptied so that the ten days recorded below are the only ones, whatever the start of the
        // game has already taken.
        c.Days.Clear();
        for (var day = 0; day < 10; day++)
        {
            // Money goes from 200 to 290 and the first ore's stock from 50 to 59. Both are set
            // before RecordDay, which reads them from the player and the shop.
            p.Money = 200 + (day * 10);
            Game.Shop.CountOres[0].Durality = 50 + day;
            c.RecordDay(day, day < 8 ? 50 : 42, p, Game.Shop);
        }
        // Day 8 is the first day with 42 survivors, so the mark stands where the line falls.
        c.TourmentBegins(8, TypeOfTourment.OneToOne2round, 50);
        c.TourmentEnds(true);
        d.Tap("Chronicle");
        d.Tap("ChroniclePlots");
        return d;
    }

    /// <summary>
    /// Needs an open panel. It is looked up at each use because closing and opening the panel gives
    /// the screen a new one.
    /// </summary>
    private static ChroniclePlots Plots(DayDriver d) => d.Screen.Chronicle!.Plots;

    [Fact]
    public void The_survivors_are_plotted_day_by_day_with_the_tournaments_marked()
    {
        var d = WithDays();

        Assert.Equal(View.Survivors, Plots(d).Shown);
        var line = Assert.Single(Plots(d).Lines);
        Assert.Equal(10, line.Count);
        // The first x is 0 and the last x, second from the end of the list, is 1: the days kept
        // fill the whole width.
        Assert.Equal((0f, 1f), (line.Points[0], line.Points[^2]));
        // The plot's top is 80 (four steps of 20): 50 then 42.
        Assert.Equal(50 / 80f, line.Points[1], 3);
        Assert.Equal(42 / 80f, line.Points[^1], 3);
        var mark = d.Screen.Root.Get<PlotLine>("PlotTourment0");
        // Day 8 of days 0 to 9 lies at x = 8/9; the same x with y from 0 to 1 makes an upright
        // line over the full height.
        Assert.Equal([8 / 9f, 0, 8 / 9f, 1], mark.Points);
        Assert.Equal(LineDash.Dashed, mark.Dash);
        Assert.Equal("Survivors: 42", d.Text("PlotLegend0"));
        Assert.Equal(["0", "20", "40", "60", "80"], Enumerable.Range(0, 5).Select(k => d.Text("PlotTickY" + k)));
        // The day axis names the first and the last day and steps evenly between.
        Assert.Equal(["1", "4", "7", "10"], Enumerable.Range(0, 4).Select(k => d.Text("PlotTickX" + k)));
        Assert.False(d.Shown("PlotTickX4"));
    }

    // Days counted from 0, named from 1: the axis steps evenly, so that no day is left out between two
    // named ones at an even step, and at most seven are named.
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2, 3 })]
    [InlineData(0, 8, new[] { 0, 2, 4, 6, 8 })]
    [InlineData(0, 9, new[] { 0, 3, 6, 9 })]
    [InlineData(0, 7, new[] { 0, 2, 4, 6, 7 })]
    [InlineData(0, 13, new[] { 0, 3, 6, 9, 13 })]
    [InlineData(4, 33, new[] { 4, 9, 14, 19, 24, 29, 33 })]
    public void The_day_axis_names_its_ends_and_even_steps_between(int first, int last, int[] days)
    {
        // Both ends are named even when the step does not divide the span. Days 0 to 7 go by 2 and
        // end 6, 7; days 0 to 13 go by 3 but leave out 12, which would crowd 13; days 4 to 33 go
        // by 5 and end 29, 33.
        Assert.Equal(days, ChroniclePlots.TickDays(first, last));
    }

    [Fact]
    public void Every_line_of_a_plot_differs_from_the_others_by_its_marker_and_its_stroke_and_the_legend_names_each()
    {
        var d = WithDays();
        d.Tap("PlotValues");

        var lines = Plots(d).Lines;
        Assert.Equal(5, lines.Count);
        Assert.Equal(5, lines.Select(l => l.Marker).Distinct().Count());
        Assert.DoesNotContain(PlotMarker.None, lines.Select(l => l.Marker));
        Assert.Equal(5, lines.Select(l => l.Color).Distinct().Count());
        // Strokes may repeat among the five lines, so three kinds are enough here; it is the
        // marker that must differ on every line.
        Assert.True(lines.Select(l => l.Dash).Distinct().Count() >= 3);
        // Lines lying on one another (three at 0 here) set their markers in turn along them, so each shape shows.
        Assert.All(lines, l => Assert.True(l.MarkerSpacing > 0 && l.MarkerOffset < l.MarkerSpacing));
        Assert.Equal(5, lines.Select(l => l.MarkerOffset).Distinct().Count());
        // The legend's sample must carry the same marker, stroke and colour as its line, or the
        // reader would match a name to the wrong line.
        Assert.All(Enumerable.Range(0, 5), i =>
        {
            var sample = d.Screen.Root.Get<PlotLine>("PlotLegend" + i + "Sample");
            Assert.Equal((lines[i].Marker, lines[i].Dash, lines[i].Color), (sample.Marker, sample.Dash, sample.Color));
        });
        Assert.StartsWith("Attack: ", d.Text("PlotLegend0"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_market_plot_shows_a_chosen_goods_stock_and_its_price_and_the_arrows_choose_among_the_goods_held()
    {
        var d = WithDays();
        d.Tap("PlotMarket");
        // The arrow goes through the goods one at a time, so the loop ends once it comes to the
        // first ore, which has stock on all ten days.
        while (Plots(d).Good != ("Ore", 0))
        {
            d.Tap("PlotGoodNext");
        }

        var (stock, price) = (Plots(d).Lines[0], Plots(d).Lines[1]);
        Assert.Equal(Game.Lang.Resource.Ore[0].ENG, d.Text("PlotTitle"));
        Assert.Equal("Stock (units): 59", d.Text("PlotLegend0"));
        Assert.Equal("Price: 10", d.Text("PlotLegend1"));
        Assert.Equal("Price of one: 10; it never changes", d.Text("PlotGoodPrice"));
        // Stock and price share one axis with its top at 80: the last stock of 59 lies at 0.7375
        // and the price of 10 at 0.125.
        Assert.Equal(59 / 80f, stock.Points[^1], 3);
        // The y of point i stands at index 2i + 1, after its x; the price line is flat over all
        // the days.
        Assert.All(Enumerable.Range(0, price.Count), i => Assert.Equal(10 / 80f, price.Points[(2 * i) + 1], 3));

        var before = Plots(d).Good;
        d.Tap("PlotGoodNext");
        Assert.NotEqual(before, Plots(d).Good);
        d.Tap("PlotGoodPrev");
        Assert.Equal(before, Plots(d).Good);
    }

    [Fact]
    public void Up_and_Down_change_the_view_and_a_chronicle_without_days_says_so()
    {
        var d = WithDays();
        d.Host.Key(NavKey.Down);
        Assert.Equal(View.Money, Plots(d).Shown);
        // The first Up returns to Survivors and the second goes round from the first view to the
        // last, Market.
        d.Host.Key(NavKey.Up);
        d.Host.Key(NavKey.Up);
        Assert.Equal(View.Market, Plots(d).Shown);

        // The panel is closed and opened again so that it is built from the emptied list.
        DayDriver.GE.Chronicle.Days.Clear();
        d.Tap("ChronicleClose");
        d.Tap("Chronicle");
        d.Tap("ChroniclePlots");
        Assert.Equal("No days recorded yet.", d.Text("PlotEmpty"));
        Assert.Empty(Plots(d).Lines);
    }

    [Fact]
    public void A_still_plot_asks_for_no_redraw_from_frame_to_frame()
    {
        var d = WithDays();
        d.Tap("PlotValues");
        var changes = new CanvasChanges();
        // The first call only gives the later ones a state to compare with, so its answer is not
        // checked.
        changes.NeedsRedraw(d.Host, null, false, 0, 1280, 720);

        for (var i = 1; i <= 30; i++)
        {
            d.Host.Frame(DayDriver.Dt);
            Assert.False(changes.NeedsRedraw(d.Host, null, false, i / 60.0, 1280, 720), "frame " + i);
        }
    }

    [Fact]
    public void A_real_game_takes_its_days_as_the_players_turns_begin()
    {
        var d = DayDriver.OnFirstDay();
        for (var day = 0; day < 3; day++)
        {
            d.Tap("Mine");
            d.Tap("Craft");
            d.Frames(2);
        }

        var days = DayDriver.GE.Chronicle.Days;
        // Three days are played but four are recorded, since the day on which the fourth turn
        // begins is taken too.
        Assert.Equal([0, 1, 2, 3], days.Select(x => x.Day));
        Assert.All(days, x => Assert.Equal(50, x.Survivors));
        Assert.Equal(Game.Gamer().Money, days[^1].Money);
    }

    [Fact]
    public void The_day_the_player_dies_on_ends_the_plots_with_its_dead_and_its_tournament()
    {
        var d = DayDriver.OnFirstDay();
        d.Tap("Mine");
        d.Tap("Craft");
        d.Frames(2);
        // The next day's tournament, fought before the player's turn: twelve die, the player among them.
        var ge = DayDriver.GE;
        // The turn is moved on by hand, so the player's turn of that day, at which a day is
        // normally taken, never begins.
        ge.CurrentTurn += 1;
        ge.Chronicle.TourmentBegins(ge.CurrentTurn, TypeOfTourment.OneToOne2round, 50);
        // Characters 1 to 11 die here and the player below, twelve of 50, which leaves the 38
        // expected. Each needs both the flag on the character and the chronicle's record.
        for (var i = 1; i < 12; i++)
        {
            ge.Characters[i].isAbsDead = true;
            ge.Chronicle.Died(ge.Characters[i], ge.CurrentTurn, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        }
        var p = Game.Gamer();
        p.isAbsDead = true;
        ge.Chronicle.Died(p, ge.CurrentTurn, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        // Moving the game to the end of the tournament battle and running two frames must record
        // the day, though the player is dead.
        ge.SUS_Next(StadOfGame.EndBattleInTourment);
        d.Frames(2);

        var last = ge.Chronicle.Days[^1];
        Assert.Equal(ge.CurrentTurn, last.Day);
        Assert.Equal(38, last.Survivors);
        // The tournament's day has to be among the days plotted, or its mark would fall beyond the
        // end of the axis.
        Assert.Equal(ge.Chronicle.Tourments[^1].Day, last.Day);
    }
}
