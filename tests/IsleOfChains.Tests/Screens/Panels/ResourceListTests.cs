/*
 * Checks the list of what the player owns: a money row, then a row for each good with a count
 * above zero. The tests write counts into the arrays of PanelFixture.Gamer, call Show to build the
 * rows, and read them back as "Kind/level name (count)". The array index is the level counted from
 * zero. Since Show is what turns counts into rows, a count changed afterwards needs another Show.
 * The scrolling tests also check the grid's offsets and row bounds.
 */
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.Panels;

public sealed class ResourceListTests
{
    [Fact]
    public void A_player_with_only_money_has_the_money_row_alone()
    {
        var f = new PanelFixture();
        PanelFixture.Gamer.Money = 120;

        f.Items.Show();

        Assert.Equal("Money (120)", f.Text("CenterText"));
        Assert.Equal("Money", f.Items.ActionItem.Name);
        Assert.Equal("Money", f.Items.ActionItem.Get<Picture>("LeftImage").ImageId);
        // The money row is ActionItem, which stands apart from the goods: it is neither among the
        // resource rows nor counted in CurrentItem.
        Assert.Empty(f.ResourceRows());
        Assert.Equal(0, f.Items.CurrentItem);
        Assert.Equal(-160, f.Items.ActionGrid.OffsetBottom);
        Assert.Equal(0, f.Items.ActionGrid.OffsetTop);
    }

    [Fact]
    public void Potions_and_scrolls_come_first_level_by_level_then_the_raw_materials_level_by_level()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        // The counts are set in mixed order, so the expected order can come only from the list
        // itself.
        g.DurationPotions[0] = 4;
        g.CountOres[3] = 1;
        g.DurationScrols[0] = 8;
        g.DurationPotions[9] = 2;
        g.CountArt[0] = 1;
        g.CountTree[3] = 2;
        g.CountMeat[3] = 3;
        g.CountSkin[3] = 4;
        g.CountHerb[3] = 5;
        g.CountArt[3] = 6;
        g.CountHerb[9] = 7;

        f.Items.Show();

        // Level outranks kind within both groups: Scroll/0 precedes Potion/9, and Art/0 precedes
        // Ore/3 although art is the last kind of a level. Within level 3 the raw materials run
        // ore, tree, meat, skin, herb, art.
        Assert.Equal(
        [
            "Potion/0 Small potion of life (4)", "Scroll/0 Small impact (8)", "Potion/9 Immortality potion (2)",
            "Art/0 The tail of a Pteropus (1)", "Ore/3 Silver ore (1)", "Tree/3 The root of a birch (2)", "Meat/3 Wolf meat (3)",
            "Skin/3 Wolf skin (4)", "Herb/3 Bolotnik (5)", "Art/3 The tail of the harpy (6)", "Herb/9 Magic grass (7)",
        ], f.ResourceRows());
        Assert.Equal(11, f.Items.CurrentItem);
        Assert.Equal("Ore/3", f.Shown("Ore/3").Get<Picture>("LeftImage").ImageId);
    }

    [Fact]
    public void No_row_is_ever_cut_at_the_lists_edge_however_far_it_is_scrolled()
    {
        var f = new PanelFixture();
        // Seven rows of 47 make 329, enough for the grid to need the scroll bar asserted at the
        // end.
        for (var l = 0; l < 7; l++)
        {
            PanelFixture.Gamer.CountOres[l] = 1;
        }
        f.Items.Show();
        f.Root.LayoutTree();
        var grid = f.Items.ActionGrid;
        var view = grid.ScreenBounds;

        // The steps cover the starting position, moves smaller than a row, a step back and a long
        // jump. The last one, -400, exceeds the 272 scrolled before it, so it pushes past the top.
        foreach (var delta in (float[])[0, 10, 60, 5, -3, 200, -400])
        {
            grid.ScrollBy(delta);
            foreach (var row in grid.Content.Children.SelectMany(c => c.Children).Where(r => r.Visible))
            {
                var r = row.ScreenBounds;
                // A row has to lie wholly within the view or wholly beyond it, give or take half a
                // unit for rounding. One that straddles an edge satisfies neither condition and
                // fails.
                var inside = r.Y >= view.Y - 0.5f && r.Y + r.H <= view.Y + view.H + 0.5f;
                var outside = r.Y + r.H <= view.Y + 0.5f || r.Y >= view.Y + view.H - 0.5f;
                Assert.True(inside || outside, $"{row.Name} at {r.Y} cut by the view {view.Y}..{view.Y + view.H} after scrolling {delta}");
            }
        }
        Assert.True(grid.HasScrollBar);
    }

    /// <summary>
    /// Four rows would come to -188 at 47 each but stay at -160; five switch to the product, 5 * 47
    /// = 235, and sixty give 2820.
    /// </summary>
    [Theory]
    [InlineData(0, -160)]
    [InlineData(4, -160)]
    [InlineData(5, -235)]
    [InlineData(6, -282)]
    [InlineData(60, -2820)]
    public void The_bottom_offset_is_minus_160_below_five_rows_else_minus_47_a_row_and_every_row_can_be_scrolled_to(int rows, float bottom)
    {
        var f = new PanelFixture();
        for (var i = 0; i < rows; i++)
        {
            // Ten kinds of goods a level, six levels: sixty rows at most here.
            var list = (i % 6) switch { 0 => PanelFixture.Gamer.CountOres, 1 => PanelFixture.Gamer.CountTree, 2 => PanelFixture.Gamer.CountMeat, 3 => PanelFixture.Gamer.CountSkin, 4 => PanelFixture.Gamer.CountHerb, _ => PanelFixture.Gamer.CountArt };
            // The remainder picks one of six lists and the quotient the level: i = 7 sets
            // CountTree[1], and i = 59, the highest, sets CountArt[9].
            list[i / 6] = 1;
        }

        f.Items.Show();
        var grid = f.Items.ActionGrid;
        grid.ScrollToEnd();

        Assert.Equal(rows, f.Items.CurrentItem);
        Assert.Equal(bottom, grid.OffsetBottom);
        // With no rows Last() would throw, so the empty case checks just the count and the offset.
        if (rows > 0)
        {
            var last = PanelFixture.ShownRows(grid).Last().ScreenBounds;
            var view = grid.ScreenBounds;
            Assert.True(last.Y + last.H <= view.Y + view.H + 0.01f, $"the last row ends at {last.Y + last.H}, the view at {view.Y + view.H}");
        }
    }

    [Fact]
    public void A_rebuild_replaces_the_rows_and_scrolls_back_inside_a_shorter_list()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        for (var i = 0; i < 10; i++)
        {
            g.CountOres[i] = 1;
        }
        f.Items.Show();
        // Leaves the grid scrolled far down, a position that the single row of the next build
        // cannot have.
        f.Items.ActionGrid.ScrollToEnd();

        Array.Clear(g.CountOres);
        g.CountTree[2] = 9;
        f.Items.Show();

        Assert.Equal(["Tree/2 Maple (9)"], f.ResourceRows());
        // One row fits in the view, so the old scroll position has to fall back to zero or the row
        // would be out of sight.
        Assert.Equal(0, f.Items.ActionGrid.Scroll);
    }

    [Fact]
    public void Russian_rows_read_in_Russian()
    {
        var f = new PanelFixture("RUS");
        PanelFixture.Gamer.Money = 7;
        PanelFixture.Gamer.DurationPotions[8] = 12;

        f.Items.Show();

        Assert.Equal("Деньги (7)", f.Items.ActionItem.Get<Label>("CenterText").Text);
        Assert.Equal(["Potion/8 Большое зелье защиты (12)"], f.ResourceRows());
    }

    /// <summary>
    /// Level in the tooltip is the index plus one, so Potion/2 reads level 3. All three goods are
    /// set in every case, and the row name picks the one to read.
    /// </summary>
    [Theory]
    [InlineData("ENG", "Potion/2", "Defence potion, level 3\nUses left: 8\nRestores 3 life (with your power 0).\n+1 Defence for 1 turn.")]
    [InlineData("ENG", "Ore/0", "Iron ore, level 1\nCount: 5")]
    [InlineData("RUS", "Ore/0", "Железная руда, ур. 1\nКоличество: 5")]
    [InlineData("RUS", "Money", "Деньги\nМонеты: 40")]
    public void Every_row_has_a_tooltip_with_its_name_level_and_count(string lang, string row, string tip)
    {
        var f = new PanelFixture(lang);
        PanelFixture.Gamer.Money = 40;
        PanelFixture.Gamer.DurationPotions[2] = 8;
        PanelFixture.Gamer.CountOres[0] = 5;

        f.Items.Show();

        Assert.Equal(tip, f.Shown(row).Tooltip);
    }
}
