/*
 * Exercises the day screen's keyboard control, tooltips and scrolling lists through DayDriver. The
 * helpers prepare the game first, setting levels, opened entries and goods, and only then tap a
 * location, so the list opens on that state. Tests then send keys, taps or wheel steps and read
 * back the selected entries, the focus or the scroll offset. Bounds are screen positions that move
 * with the scroll, so they are read again after each move.
 */
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens;

/// <summary>The day screen by keyboard, its tooltips and its long lists.</summary>
public sealed class DayKeysAndTipsTests
{
    // The forge with entries 0 to 3 open and the goods for 1 and 3 only.
    private static DayDriver ForgeWithTwoRowsOpen()
    {
        var d = DayDriver.OnFirstDay();
        var p = Game.Gamer();
        p.Weapon.Lv = 9;
        for (var k = 0; k < 4; k++)
        {
            Game.Bestiary.Sword[k].isOpen = true;
        }
        // Entries 0 and 2 are open in the bestiary but lack their goods, so their rows stay closed
        // and the selection has to jump over them.
        foreach (var k in new[] { 1, 3 })
        {
            p.CountOres[k] = p.CountTree[k] = p.CountArt[k] = 1;
        }
        d.Tap("Sword");
        return d;
    }

    [Fact]
    public void Up_and_Down_move_the_selection_over_the_rows_not_closed_and_stop_at_the_ends()
    {
        var d = ForgeWithTwoRowsOpen();
        // Opening the list already selects the first row that is not closed, here entry 1.
        Assert.Equal([1], d.SelectedEntries());

        // The spread runs the lazy Select at once, pressing each key and reading the selection
        // before the next. From 1, Down gives 3, the second Down stays there, Up gives 1 and the
        // second Up stays.
        int[] seen = [.. new[] { NavKey.Down, NavKey.Down, NavKey.Up, NavKey.Up }.Select(k =>
        {
            d.Host.Key(k);
            return d.SelectedEntries().Single();
        })];

        Assert.Equal([3, 3, 1, 1], seen);
    }

    // The mine with all ten entries: rows 60 high, 66 apart, in a view 408 high; row 6 (396 to 456) is partly below it.
    private static DayDriver MineWithTenRows()
    {
        var d = DayDriver.OnFirstDay();
        Game.Gamer().Miner.Lv = 9;
        foreach (var e in Game.Bestiary.Ore)
        {
            e.isOpen = true;
        }
        d.Tap("Mine");
        return d;
    }

    private static bool WhollyInView(ScrollContainer grid, Widget w)
    {
        var (r, view) = (w.ScreenBounds, grid.ScreenBounds);
        // The 0.01 margin absorbs float rounding when an edge of the row lies exactly on an edge
        // of the view.
        return r.Y >= view.Y - 0.01f && r.Y + r.H <= view.Y + view.H + 0.01f;
    }

    [Fact]
    public void Down_onto_a_row_partly_below_the_list_scrolls_it_wholly_into_view_by_the_least()
    {
        var d = MineWithTenRows();
        var grid = d.List.ActionGrid;
        var row6 = d.List.Items[6]!.Row;
        // Confirms the starting point: if row 6 were already in view, the test would prove nothing
        // about scrolling.
        Assert.False(WhollyInView(grid, row6));

        // Row 0 is selected on opening, so six presses reach row 6.
        for (var i = 0; i < 6; i++)
        {
            d.Host.Key(NavKey.Down);
        }
        d.Frames(1);

        Assert.Equal([6], d.SelectedEntries());
        // Row 6 ends at 456 and the view is 408 high, so 48 is the smallest scroll that shows its
        // lower edge. Any larger value would mean that the list moved too far.
        Assert.Equal(456 - 408, grid.Scroll);
        Assert.True(WhollyInView(grid, row6), $"{row6.ScreenBounds} in {grid.ScreenBounds}");
    }

    [Fact]
    public void Tab_brings_each_row_it_rings_wholly_into_view()
    {
        var d = MineWithTenRows();
        var grid = d.List.ActionGrid;
        var ringed = new HashSet<string>();

        for (var i = 0; i < 14; i++)
        {
            d.Host.Key(NavKey.Tab);
            d.Frames(1);
            // Tab may also ring buttons that belong to no row; those carry no Actions data and are
            // skipped.
            if (d.Host.Focus.Current is { } b && b.DataOf<Actions>() is { } row)
            {
                ringed.Add(b.Name);
                Assert.True(WhollyInView(grid, row.Row), $"{b.Name} at {row.Row.ScreenBounds} in {grid.ScreenBounds}");
            }
        }

        // Without this the test would pass when Tab reached no row at all. The set counts a row
        // once, however often Tab comes round to it.
        Assert.True(ringed.Count >= 9, string.Join(", ", ringed));
    }

    [Fact]
    public void Enter_in_an_open_list_performs_the_selected_row_and_Escape_closes_the_list_before_leaving()
    {
        var d = ForgeWithTwoRowsOpen();
        d.Host.Key(NavKey.Down);
        d.Host.Key(NavKey.Enter);
        // Down moved the selection from 1 to 3, so Enter must make sword 3, whose remaining uses
        // then equal its full Durality.
        Assert.Equal(Game.Bestiary.Sword[3].Durality, Game.Gamer().DurationSwords[3]);
        Assert.False(d.Screen.IsActionListOpen);
        d.Frames(1);

        d.Tap("Mine");
        d.Host.Key(NavKey.Escape);
        d.Frames(1);
        Assert.False(d.Screen.IsActionListOpen);
        // The first Escape only closes the list and the day scene, index 2, stays. The second
        // finds no list open and asks to leave the game.
        Assert.Equal(2, d.Host.Active!.Index);
        d.Host.Key(NavKey.Escape);
        d.Frames(1);
        Assert.Equal("EndGamePressed", MainMenu.NeedLoadParam);
    }

    [Fact]
    public void Tab_walks_the_fourteen_locations_in_order_and_Enter_presses_the_focused_one()
    {
        var d = DayDriver.OnFirstDay();
        var seen = new List<string>();
        // One press more than there are locations, to show that the focus wraps round to Mine.
        for (var i = 0; i < 15; i++)
        {
            d.Host.Key(NavKey.Tab);
            seen.Add(d.Host.Focus.Current!.Name);
        }
        Assert.Equal([.. DayLayout.LocationNames, "Mine"], seen);

        // The wrap left the focus on Mine, so Enter opens the mine's list.
        d.Host.Key(NavKey.Enter);
        Assert.True(d.Screen.IsActionListOpen);
        Assert.Equal("Mine", d.Text("HeadText"));
        d.Frames(1);
        // Shift+Tab walks backwards, so from Mine it must land on Craft.
        d.Host.Key(NavKey.Tab, shift: true);
        Assert.Equal("Craft", d.Host.Focus.Current!.Name);
    }

    [Fact]
    public void Every_location_button_says_what_is_done_there()
    {
        var d = DayDriver.OnFirstDay();
        var tips = DayLayout.LocationNames.Select(n => d.Screen.Root.Get<Button>(n).Tooltip).ToList();
        Assert.All(tips, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        // No two locations may share a tooltip.
        Assert.Equal(tips.Count, tips.Distinct().Count());
        // Widget names and shown names can differ: the button Grotto is presented as Cave. The
        // tips follow the order of LocationNames, so an index there finds the matching tip.
        Assert.StartsWith("Cave: ", tips[DayLayout.LocationNames.ToList().IndexOf("Grotto")], StringComparison.Ordinal);
    }

    [Theory]
    // list, entry, opened, goods held → first line, second line, third line
    [InlineData("Sword", 0, false, false, "???", "Needs: Iron ore (missing), Spruce (missing)", "Gives: ???")]
    [InlineData("Sword", 0, true, true, "Simple axe", "Needs: Iron ore, Spruce", "Gives: Simple axe x")]
    [InlineData("Ore", 0, true, false, "Iron ore", "Needs: nothing", "Gives: Iron ore")]
    [InlineData("Art", 0, false, false, "???", "Fight: ", "Gives: ???")]
    public void An_action_rows_tooltip_names_it_or_hides_it_and_says_what_it_needs_and_gives(string kind, int k, bool opened, bool held, string first, string second, string third)
    {
        // Only the game this sets up is needed; the tooltip is built straight from the bestiary
        // entry, with no list opened.
        DayDriver.OnFirstDay();
        var p = Game.Gamer();
        var entry = Game.Bestiary.ListOf(kind)![k];
        entry.isOpen = opened;
        if (held)
        {
            // Gives one ore and one wood of index k, the two goods that the first sword needs, so
            // "(missing)" must vanish from its second line.
            p.CountOres[k] = p.CountTree[k] = 1;
        }

        var lines = DayTooltips.Row(entry).Split('\n');

        Assert.Equal(3, lines.Length);
        Assert.Equal(first, lines[0]);
        Assert.StartsWith(second, lines[1], StringComparison.Ordinal);
        Assert.StartsWith(third, lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void A_list_of_ten_rows_scrolls_to_its_last_row_with_the_wheel_and_shows_a_scroll_bar()
    {
        var d = DayDriver.OnFirstDay();
        Game.Gamer().Miner.Lv = 9;
        foreach (var e in Game.Bestiary.Ore)
        {
            e.isOpen = true;
        }
        d.Tap("Mine");
        var grid = d.List.ActionGrid;
        Assert.Equal(-198, grid.OffsetBottom);
        Assert.True(grid.HasScrollBar);

        var r = grid.ScreenBounds;
        // Scroll carries no position of its own, so the pointer is first put over the list.
        d.Host.Input.PointerMove(r.X + 100, r.Y + 100);
        for (var i = 0; i < 10; i++)
        {
            d.Host.Input.Scroll(0, UiInput.WheelStep);
        }

        var last = d.List.Items[9]!.Row.ScreenBounds;
        // However far the ten wheel steps reach, the scroll must stop exactly at its maximum.
        Assert.Equal(grid.MaxScroll, grid.Scroll);
        Assert.True(last.Y + last.H <= r.Y + r.H + 0.01f, $"{last} in {r}");
        // The tap goes to the centre of the row's widget on screen, which shows that the last row
        // takes input after scrolling and is not merely drawn.
        d.Tap(Game.Bestiary.Ore[9].Name.ENG);
        Assert.Equal([9], d.SelectedEntries());
    }
}
