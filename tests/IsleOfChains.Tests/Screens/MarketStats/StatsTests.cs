/*
 * Checks the paging, rows, colours and value panel of the statistics screen. A test builds a bare
 * population with FlowFixture, opens the panel over the driver's root, then taps, types or turns
 * the wheel and compares the panel's own state with what the driver sees on screen. Characters are
 * named "C" plus their index and pages hold five, so the expected names follow from the page
 * number. The population lives in the static Game.GE, so it has to be made before the panel is
 * opened.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens.MarketStats;

public sealed class StatsTests
{
    private readonly PanelDriver driver = new();

    /// <summary>
    /// Makes a population with men at odd indexes and women at even ones, so that the pictures of
    /// neighbouring rows differ. Index 0 is the player and is left as the fixture made it.
    /// </summary>
    private Stats Open(int population)
    {
        var ge = FlowFixture.Bare(population);
        for (var i = 1; i < population; i++)
        {
            ge.Characters[i].Sex = i % 2 == 0 ? TSex.isWoman : TSex.isMan;
        }
        var stats = new Stats(driver.Root, PanelDriver.MainRegion, driver.Locations);
        stats.OpenStatistic();
        driver.Root.LayoutTree();
        return stats;
    }

    /// <summary>
    /// Skips hidden rows, so a short last page gives fewer than five names.
    /// </summary>
    private string[] ShownNames() =>
        [.. Enumerable.Range(0, 5).Where(i => driver.IsShown("StatRow" + i)).Select(i => driver.Shown("StatRow" + i).Get<Label>("CharName").Text)];

    /// <summary>
    /// The page count is the population divided by five, rounded up: 52 gives 11 pages, with C50
    /// and C51 on the last. With 3 characters the first page is also the last, and "Last" stays on
    /// it.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 5)]
    [InlineData(100, 20, 5)]
    [InlineData(250, 50, 5)]
    [InlineData(1000, 200, 5)]
    [InlineData(2000, 400, 5)]
    [InlineData(52, 11, 2)]
    [InlineData(3, 1, 3)]
    public void Pages_hold_five_and_the_last_what_is_left(int population, int pages, int lastRows)
    {
        var s = Open(population);

        driver.Tap("Last");

        Assert.Equal((pages, pages), (s.PageCount, s.CurrentPage));
        Assert.Equal(lastRows, s.Chars.Count);
        Assert.Equal([.. Enumerable.Range(population - lastRows, lastRows).Select(i => "C" + i)], ShownNames());
        Assert.Equal("of " + pages, driver.Text("StatPageCount"));
    }

    [Fact]
    public void A_custom_island_is_named_on_the_panel_and_the_game_of_the_rules_is_not()
    {
        MainMenu.LANG = "ENG";
        var stats = Open(50);
        Assert.False(driver.IsShown("StatVariant"));

        Game.Variant = new IslandVariant(true, TypeOfDifficul.DiffHalf2, TypeOfBrutal.Br50Dead);
        // The panel is closed and opened again so that it is filled with the new variant in place.
        stats.CloseStatistic();
        stats.OpenStatistic();

        Assert.True(driver.IsShown("StatVariant"));
        Assert.Equal(Game.VariantName(), driver.Text("StatVariant"));
        Assert.StartsWith("Custom island: ", driver.Text("StatVariant"), StringComparison.Ordinal);
    }

    [Fact]
    public void Page_one_shows_the_player_with_the_hero_picture_and_four_rivals()
    {
        MainMenu.LANG = "ENG";
        Open(50);

        Assert.Equal(["C0", "C1", "C2", "C3", "C4"], ShownNames());
        Assert.Equal(PictureIds.AvatarHero, driver.Shown("StatRow0").Get<Picture>("Avatar").ImageId);
        Assert.Equal(PictureIds.AvatarMan, driver.Shown("StatRow1").Get<Picture>("Avatar").ImageId);
        Assert.Equal(PictureIds.AvatarWoman, driver.Shown("StatRow2").Get<Picture>("Avatar").ImageId);
        Assert.False(driver.Locations.Visible);
        Assert.Equal("Close", driver.Text("bClose"));
    }

    /// <summary>
    /// A row is selected before the button is pressed, and its values must be gone afterwards. That
    /// holds even where the page cannot change, as with "Prev" on page 1 or "Next" on page 10 of
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("Prev", 1, 1)]
    [InlineData("Next", 10, 10)]
    [InlineData("Next", 3, 4)]
    [InlineData("Prev", 3, 2)]
    [InlineData("First", 7, 1)]
    public void Page_buttons_stay_within_the_pages_and_always_rebuild(string button, int from, int to)
    {
        var s = Open(50);
        s.GoTo(from);
        driver.Tap("StatRow1");
        Assert.NotEqual("", driver.Shown("SPBAttack").Get<Label>("SPVal").Text);

        driver.Tap(button);

        Assert.Equal(to, s.CurrentPage);
        Assert.Equal("", driver.Shown("SPBAttack").Get<Label>("SPVal").Text);
    }

    [Fact]
    public void The_dead_for_good_close_the_list_in_red()
    {
        var ge = FlowFixture.Bare(50);
        ge.Characters[3].isAbsDead = ge.Characters[3].isDead = true;
        ge.Characters[7].isAbsDead = ge.Characters[7].isDead = true;
        // The two dead leave places 3 and 7 for the end of the list, so page one is all white and
        // the last page ends with two red rows. Their order between themselves is left open, which
        // is why the names are sorted before comparing.
        ge.MoveDeadToEnd();
        var s = new Stats(driver.Root, PanelDriver.MainRegion, driver.Locations);
        s.OpenStatistic();
        Assert.All(s.Chars, r => Assert.Equal(Rgba.White, r.Row!.Get<Label>("CharName").Color));

        driver.Tap("Last");

        var colours = s.Chars.Select(r => (r.Char!.Name, r.Row!.Get<Label>("CharName").Color)).ToList();
        Assert.Equal(StatsLayout.Dead, colours[3].Color);
        Assert.Equal(StatsLayout.Dead, colours[4].Color);
        Assert.Equal(["C3", "C7"], colours.Skip(3).Select(c => c.Name).Order());
        Assert.All(colours.Take(3), c => Assert.Equal(Rgba.White, c.Color));
    }

    [Fact]
    public void A_tapped_row_shows_its_eighteen_values_without_buffs_or_a_worn_axe()
    {
        MainMenu.LANG = "ENG";
        Open(10);
        var c = Game.GE!.Characters[2];
        c.Sword.Lv = 4;
        c.Miner.Lv = 3;
        c.Miner.Exp = 12;
        // Item 3 is held with no duration left, and a buff is running. Showing the row takes the
        // item off, leaving SwordDrees at -1, and the attack shown must equal that of a new
        // character who has the same sword level but neither item nor buff.
        c.DurationSwords[3] = 0;
        c.SwordDrees = 3;
        c.BuffAddAttack = 50;
        c.BuffAddDamageCount = 3;
        var expected = new CCharacter(1, 0, TypeII.TournamentII);
        expected.Sword.Lv = 4;
        expected.StatsCalc(false);

        driver.Tap("StatRow2");

        Assert.Equal(-1, c.SwordDrees);
        Assert.Equal(expected.DamageValue.ToString(), driver.Shown("SPBAttack").Get<Label>("SPVal").Text);
        Assert.Equal(expected.VitalValue.ToString(), driver.Shown("SPBVital").Get<Label>("SPVal").Text);
        Assert.Equal(c.Miner.Str(), driver.Shown("SPCMine").Get<Label>("SPVal").Text);
        Assert.Equal("Miner", driver.Text("SPCMine"));
        Assert.Equal("Close combat", driver.Text("SPVSword"));
        Assert.Equal("C2", driver.Text("SelName"));
        var names = StatsLayout.Groups.SelectMany(g => g).ToList();
        // The count is checked first, since the check of every name below would pass on an empty
        // list.
        Assert.Equal(18, names.Count);
        Assert.All(names, n => Assert.NotEqual("", driver.Shown(n).Get<Label>("SPVal").Text));
    }

    [Fact]
    public void The_wheel_turns_pages_within_their_bounds()
    {
        var s = Open(50);

        // A step over a row and a step over a value both turn the page, 1 to 3. Three steps back
        // then go 3, 2, 1 and stop at 1.
        driver.Wheel("StatRow0", UiInput.WheelStep);
        driver.Wheel("SPBAttack", UiInput.WheelStep);
        Assert.Equal(3, s.CurrentPage);
        driver.Wheel("StatRow0", -UiInput.WheelStep);
        driver.Wheel("StatRow0", -UiInput.WheelStep);
        driver.Wheel("StatRow0", -UiInput.WheelStep);
        Assert.Equal(1, s.CurrentPage);
    }

    /// <summary>
    /// With 50 characters the valid range is 1 to 10. Anything else leaves page 1 in place and
    /// shows the hint; either way the field is emptied and its placeholder gives the current page.
    /// </summary>
    [Theory]
    [InlineData("7", 7, "")]
    [InlineData("10", 10, "")]
    [InlineData("0", 1, "Type a page number from 1 to 10")]
    [InlineData("11", 1, "Type a page number from 1 to 10")]
    [InlineData("x", 1, "Type a page number from 1 to 10")]
    public void A_page_typed_into_the_indicator_is_reached_and_anything_else_is_explained(string typed, int page, string hint)
    {
        MainMenu.LANG = "ENG";
        var s = Open(50);

        driver.Type("StatPage", typed, enter: true);

        Assert.Equal(page, s.CurrentPage);
        Assert.Equal(hint, driver.Root.Get<Label>("StatHint").Text);
        Assert.Equal(page.ToString(), s.PageInput.Placeholder);
        Assert.Equal("", s.PageInput.Text);
    }

    [Fact]
    public void A_population_count_past_the_characters_held_pages_only_through_those_held()
    {
        var ge = FlowFixture.Bare(50);
        // The count claims 60, which would make 12 pages, but 50 characters exist. Paging must
        // follow the list, or the last pages would read past its end.
        ge.MaxCharacter = 60;
        var s = new Stats(driver.Root, PanelDriver.MainRegion, driver.Locations);
        s.OpenStatistic();

        s.Last();

        Assert.Equal((10, 5), (s.PageCount, s.Chars.Count));
        Assert.Equal("C49", s.Chars[^1].Char!.Name);
    }

    [Fact]
    public void Closing_shows_the_locations_again()
    {
        var s = Open(10);
        driver.Tap("StatClose");
        Assert.False(s.IsOpen);
        Assert.True(driver.Locations.Visible);
    }
}
