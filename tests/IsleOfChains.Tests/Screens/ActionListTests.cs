/*
 * Drives the day screen's action list the way a player does and checks its rows, their looks, the
 * selection and what the action button causes. Each test takes a DayDriver on the first day, sets
 * skills, opened entries and goods directly on the static Game, and only then taps a location,
 * because the list is filled when it opens. Taps go by widget name, and a row after the first
 * bears its entry's English name, even while its text is still "???". Results are read from the
 * list, the player and the game engine.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens;

/// <summary>The action list: which rows it lists, how they look, which one is selected, and the day's deed.</summary>
public sealed class ActionListTests
{
    /// <summary>
    /// The entries shown are 0 to min(skill, opened): skill 3 with 5 opened gives 0 to 3, and skill
    /// 9 with 3 opened gives 0 to 3 with the last still "???". The bottom offset in these cases is
    /// -22 times the added rows, counted as at least 4: 3 rows give -88 and 6 give -132.
    /// </summary>
    [Theory]
    // skill level, entries opened from 0 → rows shown, rows added after entry 0, bottom offset
    [InlineData(0, 0, "???", 0, -88)]
    [InlineData(0, 1, "0", 0, -88)]
    [InlineData(1, 1, "0 ???", 1, -88)]
    [InlineData(9, 3, "0 1 2 ???", 3, -88)]
    [InlineData(3, 5, "0 1 2 3", 3, -88)]
    [InlineData(9, 6, "0 1 2 3 4 5 ???", 6, -132)]
    [InlineData(9, 9, "0 1 2 3 4 5 6 7 8 ???", 9, -198)]
    [InlineData(9, 10, "0 1 2 3 4 5 6 7 8 9", 9, -198)]
    public void The_mine_lists_the_opened_entries_the_skill_allows_then_one_not_yet_done(int skill, int opened, string rows, int added, float bottom)
    {
        var d = DayDriver.OnFirstDay();
        var ore = Game.Bestiary.Ore;
        Game.Gamer().Miner.Lv = skill;
        for (var k = 0; k < opened; k++)
        {
            ore[k].isOpen = true;
        }

        d.Tap("Mine");

        // Numbers in the expected text stand for entries and are replaced by their English names;
        // "???" is compared as it is.
        var want = rows.Split(' ').Select(r => r == "???" ? "???" : ore[int.Parse(r, System.Globalization.CultureInfo.InvariantCulture)].Name.ENG);
        Assert.Equal(want, d.RowTexts());
        Assert.Equal(added, d.List.AddedRows);
        Assert.Equal((0f, bottom), (d.List.ActionGrid.OffsetTop, d.List.ActionGrid.OffsetBottom));
        Assert.False(d.Shown("LocationsPanel"));
        // Rows are named by their entries' English names, entry 0's row is the fixed one.
        Assert.Equal("ActionItem", d.List.ActionItem.Row.Name);
        Assert.All(d.List.Rows().Skip(1), a => Assert.Equal(ore[a.Entry].Name.ENG, a.Row.Name));
    }

    /// <summary>
    /// Pictures is the number of image parts a row of that style shows: one for gathered resources,
    /// three for hunting and crafting, two for the cave.
    /// </summary>
    [Theory]
    [InlineData("Mine", "Res", "Get", "Mine", 1)]
    [InlineData("Tree", "Res", "Get", "Forest", 1)]
    [InlineData("Herb", "Res", "Get", "Fields", 1)]
    [InlineData("Hunt", "Hunt", "Get", "Grounds", 3)]
    [InlineData("Sword", "Craft", "Craft", "Forge", 3)]
    [InlineData("Potion", "Craft", "Craft", "Potions", 3)]
    [InlineData("Grotto", "Art", "Attack", "Cave", 2)]
    public void Each_location_opens_its_list_with_its_header_row_style_and_button(string button, string style, string label, string head, int pictures)
    {
        var d = DayDriver.OnFirstDay();

        d.Tap(button);

        Assert.Equal((style, label, head), (d.List.Style, d.Text("CraftText"), d.Text("HeadText")));
        var row = d.List.ActionItem.Row;
        // CenterText is left out because only the picture parts are counted, and the cast to
        // Picture below would not suit it.
        var shown = IsleOfChains.Screens.Actions.Parts.Where(p => p != "CenterText" && row.Get<Widget>(p).Visible).ToList();
        Assert.Equal(pictures, shown.Count);
        Assert.All(shown, p => Assert.NotNull(row.Get<Picture>(p).ImageId));
        Assert.NotNull(d.List.ActionImage.ImageId);
    }

    [Fact]
    public void A_type_outside_the_table_swaps_the_panels_and_leaves_the_list_as_it_was()
    {
        var d = DayDriver.OnFirstDay();
        // A real list is opened first, so that its header and style can be recognised after the
        // unknown type.
        d.Tap("Hunt");
        d.Tap("CloseActions");

        d.Screen.ActionsInit("Nowhere");

        Assert.True(d.Screen.IsActionListOpen);
        Assert.False(d.Shown("LocationsPanel"));
        Assert.Equal(("Grounds", "Hunt"), (d.Text("HeadText"), d.List.Style));
    }

    [Fact]
    public void A_magic_entry_shows_its_artefact_and_a_plain_one_does_not()
    {
        var d = DayDriver.OnFirstDay();
        var swords = Game.Bestiary.Sword;
        // FindIndex gives -1 when nothing matches, so the test relies on the table having a magic
        // sword; its index must also be within the skill of 9 set below.
        var magic = Array.FindIndex(swords, s => s.isMagic);
        Game.Gamer().Weapon.Lv = 9;
        // Opening all entries before the magic one makes it the next row in line, listed though
        // not yet made.
        for (var k = 0; k < magic; k++)
        {
            swords[k].isOpen = true;
        }

        d.Tap("Sword");

        Assert.False(d.List.ActionItem.Row.Get<Widget>("RightImage3").Visible);
        var row = d.List.Items[magic]!.Row;
        Assert.True(row.Get<Widget>("RightImage3").Visible);
        // The artefact's picture has the same index as the sword it belongs to.
        Assert.Equal(PictureIds.Item("Art", magic), row.Get<Picture>("RightImage3").ImageId);
        Assert.Equal(PictureIds.Item("Sword", magic), row.Get<Picture>("LeftImage1").ImageId);
    }

    [Fact]
    public void Only_the_first_row_not_closed_is_selected_a_closed_row_ignores_taps_and_a_tap_moves_the_selection()
    {
        var d = DayDriver.OnFirstDay();
        var p = Game.Gamer();
        var swords = Game.Bestiary.Sword;
        p.Weapon.Lv = 9;
        for (var k = 0; k < 3; k++)
        {
            swords[k].isOpen = true;
        }
        // Entry 0 lacks its goods; entries 1 and 2 have them.
        p.CountOres[1] = p.CountTree[1] = p.CountOres[2] = p.CountTree[2] = p.CountArt[1] = p.CountArt[2] = 1;

        d.Tap("Sword");
        Assert.True(d.List.ActionItem.isClosed);
        // Entry 0 is closed for want of goods, so the selection falls to the next row.
        Assert.Equal([1], d.SelectedEntries());
        // The three tints tell the row's state: index 0 for closed, 1 for selected, 2 for open but
        // not selected.
        Assert.Equal(d.List.ActionItem.Colord[0], d.List.ActionItem.Row.Get<Picture>("DarkLight").Tint);
        Assert.Equal(d.List.ActionItem.Colord[1], d.List.Items[1]!.Row.Get<Picture>("DarkLight").Tint);
        Assert.Equal(d.List.ActionItem.Colord[2], d.List.Items[2]!.Row.Get<Picture>("DarkLight").Tint);

        // A tap on the closed row must neither select it nor clear the present selection.
        d.Tap("ActionItem");
        Assert.Equal([1], d.SelectedEntries());
        d.Tap(swords[2].Name.ENG);
        Assert.Equal([2], d.SelectedEntries());
        d.Tap(swords[1].Name.ENG);
        Assert.Equal([1], d.SelectedEntries());

        d.Tap("Craft");
        // Only the selected entry pays: ore 1 falls from 1 to 0 while ore 2 keeps its 1, and sword
        // 1 gains its full durability.
        Assert.Equal((0, 1, swords[1].Durality), (p.CountOres[1], p.CountOres[2], p.DurationSwords[1]));
    }

    [Fact]
    public void With_every_row_closed_the_action_button_does_nothing_and_the_list_stays_open()
    {
        var d = DayDriver.OnFirstDay();
        var day = DayDriver.GE.CurrentTurn;

        // The player starts without the goods for the one sword listed, so its row is closed and
        // nothing can be selected.
        d.Tap("Sword");
        Assert.Empty(d.SelectedEntries());
        // With no row selected the button is tinted, which shows the player that it is inactive.
        Assert.NotEqual(Rgba.White, d.Screen.Root.Get<Button>("Craft").Tint);
        d.Tap("Craft");

        Assert.True(d.Screen.IsActionListOpen);
        Assert.Equal(day, DayDriver.GE.CurrentTurn);
        Assert.Equal(0, Game.Gamer().DurationSwords.Sum());
    }

    [Fact]
    public void A_deed_at_the_mine_gathers_opens_the_entry_closes_the_list_and_spends_the_day()
    {
        var d = DayDriver.OnFirstDay();
        var p = Game.Gamer();
        var ore = Game.Bestiary.Ore;
        Assert.Equal(0, DayDriver.GE.CurrentTurn);

        d.Tap("Mine");
        d.Tap("Craft");

        Assert.Equal((1, true), (p.CountOres[0], ore[0].isOpen));
        Assert.False(d.Screen.IsActionListOpen);
        Assert.True(d.Shown("LocationsPanel"));
        Assert.Contains(SoundIds.SoundRow, d.Services.Played);
        Assert.Equal(1, DayDriver.GE.CurrentTurn);
        // The mining skill is still 0, so no row was made for entry 1 although entry 0 is now
        // open.
        Assert.Null(d.List.Items[1]);

        // Named now, but entry 1 waits for the mining skill to reach its level.
        d.Tap("Mine");
        Assert.Equal([ore[0].Name.ENG], d.RowTexts());
        d.Tap("CloseActions");
        // The list is closed while the skill changes; reopening it shows min(1, 1) + 1 = 2 rows.
        p.Miner.Lv = 1;
        d.Tap("Mine");
        Assert.Equal([ore[0].Name.ENG, "???"], d.RowTexts());
    }

    [Fact]
    public void Crafting_a_lower_entry_after_a_higher_one_keeps_the_highest_in_MaxOpenNum()
    {
        var d = DayDriver.OnFirstDay();
        var p = Game.Gamer();
        var potions = Game.Bestiary.Potion;
        p.MagicItem.Lv = 9;
        // All ten potions are opened and stocked, so neither 5 nor 2 is closed when its turn
        // comes.
        for (var k = 0; k < 10; k++)
        {
            potions[k].isOpen = true;
            p.CountHerb[k] = p.CountMeat[k] = p.CountArt[k] = 1;
        }

        // The higher entry comes first, so a plain overwrite by the second deed would leave 2.
        // Each deed closes the list, hence the new tap on the location.
        foreach (var k in new[] { 5, 2 })
        {
            d.Tap("Potion");
            d.Tap(potions[k].Name.ENG);
            d.Tap("Craft");
            Assert.Contains(SoundIds.SoundCreate, d.Services.Played);
        }

        // The highest number for the whole potion table is read from its entry 0.
        Assert.Equal(5, potions[0].MaxOpenNum);
    }

    [Fact]
    public void A_cave_entry_sets_up_its_battle_and_leaves_for_it_without_spending_the_day()
    {
        var d = DayDriver.OnFirstDay();
        var art = Game.Bestiary.Art;
        for (var k = 0; k < 3; k++)
        {
            art[k].isOpen = true;
        }

        d.Tap("Grotto");
        // No skill stands in the way of a cave row.
        Assert.Equal(3, d.List.AddedRows);
        // Entry 3 has not been opened, yet its row can be tapped by name and chosen.
        d.Tap(art[3].Name.ENG);
        d.Tap("Craft");

        var b = Game.Battle!;
        Assert.Equal((3, "Grotto", StadOfGame.BeginGrotto), (b.NumArt, b.WinType, DayDriver.GE.StadGame));
        Assert.Same(Game.Gamer(), b.Character[0]);
        // The player holds slot 0 and the cave's fighters fill the slots from 3 on; that 3 is a
        // position in the battle, not the entry's number.
        Assert.Equal(art[3].Grotto, b.Character[3..]);
        // The day stays at 0, and the loading screen is given the battle to go to.
        Assert.Equal((0, "ArtBattle"), (DayDriver.GE.CurrentTurn, IsleOfChains.Screens.MainMenu.NeedLoadParam));
        Assert.Equal("Loading", d.Host.Active!.Name);
    }
}
