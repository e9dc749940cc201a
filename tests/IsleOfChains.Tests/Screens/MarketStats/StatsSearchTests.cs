/*
 * Drives the name search of the statistics panel over 2000 characters, four of them renamed and
 * placed on pages far apart. xUnit builds a new instance for each case, so the constructor gives
 * each one a newly opened panel. Queries go in through the driver's text field, and the checks
 * read the selection, the page and the shown rows. Characters are addressed by index: index / 5 +
 * 1 is the page and index % 5 the row, so 733 sits on page 147, row 3.
 */
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens.MarketStats;

/// <summary>Finding a character among many by part of a name.</summary>
public sealed class StatsSearchTests
{
    private readonly PanelDriver driver = new();
    private readonly Stats stats;

    public StatsSearchTests()
    {
        MainMenu.LANG = "ENG";
        var ge = FlowFixture.Bare(2000);
        ge.Characters[0].Name = "Вера Смирнова";
        ge.Characters[733].Name = "Boris Alder";
        ge.Characters[1234].Name = "Алёна Борисова";
        ge.Characters[1999].Name = "Old Boris";
        stats = new Stats(driver.Root, PanelDriver.MainRegion, driver.Locations);
        stats.OpenStatistic();
    }

    /// <summary>
    /// Latin and Cyrillic are not mixed: "boris" finds 733, "БОРИС" finds 1234. "алена" also
    /// matches "Алёна", so е and ё count as one letter, and "ris al" matches across the space
    /// between two words.
    /// </summary>
    [Theory]
    [InlineData("boris", 733)]
    [InlineData("BORIS", 733)]
    [InlineData("ris al", 733)]
    [InlineData("БОРИС", 1234)]
    [InlineData("алена", 1234)]
    [InlineData("алён", 1234)]
    [InlineData("смир", 0)]
    [InlineData("C1500", 1500)]
    public void Part_of_a_name_in_either_alphabet_and_any_case_opens_its_page_and_selects_its_row(string query, int index)
    {
        driver.Type("StatSearch", query);

        Assert.Equal(index, stats.Selected);
        Assert.Equal((index / 5) + 1, stats.CurrentPage);
        Assert.Equal(Game.GE!.Characters[index].Name, driver.Text("SelName"));
        Assert.Equal(StatsLayout.RowPicked, driver.Shown("StatRow" + (index % 5)).Get<Panel>("RowBack").Fill);
        Assert.NotEqual("", driver.Shown("SPBAttack").Get<Label>("SPVal").Text);
    }

    [Fact]
    public void Enter_finds_the_next_match_and_wraps_round()
    {
        driver.Type("StatSearch", "boris");
        Assert.Equal(733, stats.Selected);

        // Submit goes on after the selected row, from 733 to 1999 (1999 / 5 + 1 = page 400); the
        // Enter key then wraps past the end back to 733.
        stats.Search.Submit();
        Assert.Equal(1999, stats.Selected);
        Assert.Equal(400, stats.CurrentPage);
        driver.Input.Key(UiKey.Enter);
        Assert.Equal(733, stats.Selected);
    }

    [Fact]
    public void Typing_more_of_the_name_keeps_the_match_while_it_still_fits()
    {
        driver.Type("StatSearch", "bor");
        Assert.Equal(733, stats.Selected);
        driver.Input.TypeText("is a");
        Assert.Equal(733, stats.Selected);
        driver.Input.Key(UiKey.Backspace);
        driver.Input.Key(UiKey.Backspace);
        // The text is now "boris" plus a no-break space, which has to match the ordinary space in
        // "Boris Alder".
        driver.Input.TypeText("\u00a0");
        Assert.Equal(733, stats.Selected);
    }

    /// <summary>
    /// The search begins at the first row of the page, (page - 1) * 5: 1495 for page 300, which
    /// itself matches "c1", and 1995 for page 400. So "boris" reaches 1999 and not 733.
    /// </summary>
    [Theory]
    [InlineData(300, "c1", 1495)]
    [InlineData(300, "boris", 1999)]
    [InlineData(400, "boris", 1999)]
    public void With_no_row_selected_the_search_starts_at_the_page_shown(int page, string query, int found)
    {
        stats.GoTo(page);

        driver.Type("StatSearch", query);

        Assert.Equal(found, stats.Selected);
    }

    [Fact]
    public void A_tapped_row_is_where_the_search_goes_on_from()
    {
        // Page 160 starts at index 795, so its row 2 is 797.
        stats.GoTo(160);
        driver.Tap("StatRow2");
        Assert.Equal(797, stats.Selected);

        driver.Type("StatSearch", "борис");

        Assert.Equal(1234, stats.Selected);
    }

    [Fact]
    public void Backspace_after_a_character_outside_the_basic_plane_takes_it_whole_and_the_search_follows_each_press()
    {
        // The emoji is two UTF-16 units; removing one alone would leave half a character in the
        // query, and "bor" would not match again.
        driver.Type("StatSearch", "bor😀");
        Assert.Equal("Nobody has such a name", driver.Root.Get<Label>("StatHint").Text);

        driver.Input.Key(UiKey.Backspace);
        Assert.Equal(("bor", 733), (stats.Search.Text, stats.Selected));
        Assert.Equal("", driver.Root.Get<Label>("StatHint").Text);
        driver.Input.TypeText("𝔸𝔸");
        driver.Input.Key(UiKey.Backspace);
        Assert.Equal("bor𝔸", stats.Search.Text);
        driver.Input.Key(UiKey.Backspace);
        Assert.Equal(("bor", 733), (stats.Search.Text, stats.Selected));
    }

    [Fact]
    public void No_match_says_so_and_leaves_the_page_as_it_was()
    {
        stats.GoTo(17);

        driver.Type("StatSearch", "zzz");

        Assert.Equal(17, stats.CurrentPage);
        Assert.Equal("Nobody has such a name", driver.Root.Get<Label>("StatHint").Text);
        driver.Input.Key(UiKey.Backspace);
        driver.Input.Key(UiKey.Backspace);
        driver.Input.Key(UiKey.Backspace);
        Assert.Equal("", driver.Root.Get<Label>("StatHint").Text);
    }

    [Fact]
    public void A_name_changed_after_the_first_search_is_found_by_its_new_form()
    {
        driver.Type("StatSearch", "boris");
        Game.GE!.Characters[42].Name = "Zed Quill";

        stats.Search.Text = "";
        driver.Input.TypeText("quill");

        Assert.Equal(42, stats.Selected);
    }
}
