/*
 * Checks the chronicle panel of the day screen by driving a whole game through DayDriver and
 * reading the widgets by name. Each test writes its records into the game's Chronicle, opens the
 * panel, then compares row labels, tabs, focus and scrolling with what was written. Days are
 * stored counted from 0 and shown counted from 1, which explains the shift between the arguments
 * and the expected texts. The second class fills the chronicle with its largest figures and looks
 * for cut labels using a measurer of its own. The game and the menu language are static state, so
 * both classes put them back after each test.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Chronicle;

/// <summary>The chronicle panel on the day screen, through the widget tree: rows against the record, tabs, keys, a long memorial.</summary>
public sealed class ChroniclePanelTests : IDisposable
{
    /// <summary>
    /// The expected texts are mostly English, and xUnit makes a new instance for each test, so each
    /// one starts in this language.
    /// </summary>
    public ChroniclePanelTests() => MainMenu.LANG = "ENG";

    /// <summary>
    /// A test may leave RUS or a half-played game in static state; the next test must not see
    /// either.
    /// </summary>
    public void Dispose()
    {
        MainMenu.LANG = "ENG";
        Game.Reset();
    }

    // Five deaths of every kind on days 3 to 7, the player's last.
    private static DayDriver DayWithDeaths()
    {
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        var c = ge.Chronicle;
        // The second argument is the day counted from 0, so 2 is shown as "Day 3". The last one
        // picks the monster for a death by a monster (9 is shown as Spider, 2 as Baboon) and is -1
        // where there is none.
        c.Died(ge.Characters[5], 2, TypeOfDeath.EveningArena, TypeOfTourment.None, -1);
        c.Died(ge.Characters[6], 3, TypeOfDeath.CaveMonster, TypeOfTourment.None, 9);
        c.TourmentBegins(4, TypeOfTourment.TwovsTwo2round, 40);
        c.Died(ge.Characters[7], 4, TypeOfDeath.Tourment, TypeOfTourment.TwovsTwo2round, -1);
        c.TourmentEnds(true);
        // This tournament is not ended before the player dies, so both deaths after this line
        // count towards it: the list shows "Died: 2" and "You died" for it, though the player's
        // own death names FinalBoss.
        c.TourmentBegins(5, TypeOfTourment.OneVsMonster, 30);
        c.Died(ge.Characters[8], 5, TypeOfDeath.CaveMonster, TypeOfTourment.OneVsMonster, 2);
        c.Died(ge.Characters[0], 6, TypeOfDeath.FinalBattle, TypeOfTourment.FinalBoss, -1);
        // One deed raises two figures: two calls with "Sword" give both "Axes: 2" and "Items
        // crafted: 2" on the record tab.
        c.Deed("Sword");
        c.Deed("Sword");
        // The flag is the outcome, shown as won / lost: true for "Grotto" reads "The cave: 1 / 0",
        // false for "Arena" reads "The evening arena: 0 / 1".
        c.Fought("Grotto", true);
        c.Fought("Arena", false);
        c.Earned(120);
        d.Tap("Chronicle");
        return d;
    }

    /// <summary>
    /// The screen holds null here while the panel is closed, so the type check also fails a test
    /// that forgot to open it.
    /// </summary>
    private static ChronicleUI Panel(DayDriver d) => Assert.IsType<ChronicleUI>(d.Screen.Chronicle);

    /// <summary>
    /// Reads one label from each row in the order of the rows, so a comparison with a list checks
    /// the sorting as well as the text.
    /// </summary>
    private static string[] Column(IEnumerable<Widget> rows, string label) => [.. rows.Select(r => r.Get<Label>(label).Text)];

    [Fact]
    public void The_memorial_lists_the_dead_newest_first_with_how_each_died_and_the_player_marked()
    {
        var d = DayWithDeaths();
        var ge = DayDriver.GE;
        var rows = Panel(d).Memorial.ShownRows.ToList();

        Assert.True(d.Shown("ChronicleUI"));
        string[] names = [ge.Characters[0].Name + " (you)", ge.Characters[8].Name, ge.Characters[7].Name, ge.Characters[6].Name, ge.Characters[5].Name];
        Assert.Equal(names, Column(rows, "MemorialName"));
        Assert.Equal(["Day 7", "Day 6", "Day 5", "Day 4", "Day 3"], Column(rows, "MemorialDay"));
        // The cause is put together from the kind of death, the tournament and the monster. A
        // death by a monster is named after the cave when its tournament is None and after the
        // tournament otherwise, with the monster last in both. The final battle has a text of its
        // own and does not repeat the tournament.
        Assert.Equal(
            ["The final battle with the Emperor", "Tournament: One against a monster, Baboon", "Tournament: Two against two in two rounds", "The cave: Spider", "The evening arena"],
            Column(rows, "MemorialHow"));
        Assert.Equal([PictureIds.MarkPlayer, PictureIds.MarkGrave, PictureIds.MarkGrave, PictureIds.MarkGrave, PictureIds.MarkGrave], rows.Select(r => r.Get<Picture>("MemorialMark").ImageId));
        // The player has a picture of his own whatever the sex; the others get one by sex, which
        // is read from the character here and not assumed.
        Assert.Equal(PictureIds.AvatarHero, rows[0].Get<Picture>("MemorialAvatar").ImageId);
        var sex = ge.Characters[8].Sex == TSex.isWoman ? PictureIds.AvatarWoman : PictureIds.AvatarMan;
        Assert.Equal(sex, rows[1].Get<Picture>("MemorialAvatar").ImageId);
    }

    [Fact]
    public void The_tabs_show_the_tournaments_and_the_record_and_the_panel_closes_by_its_button_and_by_escape()
    {
        var d = DayWithDeaths();

        d.Tap("ChronicleTournaments");
        Assert.True(d.Shown("TournamentList"));
        Assert.False(d.Shown("MemorialList"));
        var rows = Panel(d).Tourments.ShownRows.ToList();
        // Newest first, as in the memorial: the tournaments were begun on days 4 and 5.
        Assert.Equal(["Day 6", "Day 5"], Column(rows, "TournamentDay"));
        Assert.Equal(["One against a monster", "Two against two in two rounds"], Column(rows, "TournamentFormat"));
        Assert.Equal(["Fought: 30", "Fought: 40"], Column(rows, "TournamentFought"));
        Assert.Equal(["Died: 2", "Died: 1"], Column(rows, "TournamentDied"));
        Assert.Equal(["You died", "You survived"], Column(rows, "TournamentResult"));

        d.Tap("ChronicleRecord");
        // The game itself is still on its first day; the 7 comes from the player's death on day 6,
        // counted from 0.
        Assert.Equal("Days lived: 7", d.Text("RecordDays"));
        Assert.Equal("Axes: 2", d.Text("RecordDeed4"));
        Assert.Equal("Items crafted: 2", d.Text("RecordCrafted"));
        Assert.Equal("The cave: 1 / 0", d.Text("RecordFight0"));
        Assert.Equal("The evening arena: 0 / 1", d.Text("RecordFight1"));
        Assert.Equal("Earned at the market: 120", d.Text("RecordEarned"));

        d.Tap("ChronicleClose");
        Assert.False(d.Shown("ChronicleUI"));
        Assert.Null(d.Screen.Chronicle);

        // Opened a second time because the button has just closed it, and Escape needs a panel to
        // act on.
        d.Tap("Chronicle");
        d.Host.Key(NavKey.Escape);
        d.Host.Frame(DayDriver.Dt);
        Assert.False(d.Shown("ChronicleUI"));
        // The back key closed the panel only: the day screen is still there.
        Assert.True(d.Shown("LocationsPanel"));
    }

    [Theory]
    [InlineData(TypeOfTourment.OneToOnePrice, "Duels for a prize", "Поединки за приз")]
    [InlineData(TypeOfTourment.OneToOne2round, "Duels in two rounds", "Поединки в два круга")]
    [InlineData(TypeOfTourment.OneVsMonster, "One against a monster", "Один против монстра")]
    [InlineData(TypeOfTourment.TwoVsMonster, "Two against a monster", "Двое против монстра")]
    [InlineData(TypeOfTourment.TwovsTwo2round, "Two against two in two rounds", "Двое на двое в два круга")]
    [InlineData(TypeOfTourment.ThreevsThree2round, "Three against three in two rounds", "Трое на трое в два круга")]
    [InlineData(TypeOfTourment.FinalBoss, "The final battle", "Финальная битва")]
    public void Every_tournament_format_is_named_in_both_languages(TypeOfTourment format, string eng, string rus)
    {
        // Each language gets a fresh game, so its chronicle holds one tournament and the column is
        // one name long. The language is set before the panel is opened.
        foreach (var (lang, name) in new[] { ("ENG", eng), ("RUS", rus) })
        {
            var d = DayDriver.OnFirstDay();
            MainMenu.LANG = lang;
            var c = DayDriver.GE.Chronicle;
            c.TourmentBegins(0, format, 40);
            c.TourmentEnds(true);
            d.Tap("Chronicle");
            d.Tap("ChronicleTournaments");

            Assert.Equal([name], Column(Panel(d).Tourments.ShownRows, "TournamentFormat"));
        }
    }

    [Fact]
    public void Tab_and_Enter_reach_the_tabs_and_the_close_and_Left_Right_change_the_tab()
    {
        var d = DayWithDeaths();
        var panel = Panel(d);

        // The first Tab reaches the first tab button and the second Tab the next one, so Enter
        // selects tab 1 (they count from 0).
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Enter);
        Assert.Equal(1, panel.Tab);
        d.Host.Key(NavKey.Right);
        Assert.Equal(2, panel.Tab);
        d.Host.Key(NavKey.Right);
        Assert.Equal(3, panel.Tab);
        // There are four tabs and the arrows go round: Right from 3 gives 0, and Left from 0 gives
        // 3.
        d.Host.Key(NavKey.Right);
        Assert.Equal(0, panel.Tab);
        d.Host.Key(NavKey.Left);
        Assert.Equal(3, panel.Tab);
        d.Host.Key(NavKey.Left);
        Assert.Equal(2, panel.Tab);

        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Tab);
        Assert.Equal("ChronicleClose", d.Host.Focus.Current?.Name);
        d.Host.Key(NavKey.Enter);
        d.Host.Frame(DayDriver.Dt);
        Assert.False(d.Shown("ChronicleUI"));
    }

    [Theory]
    [InlineData(2000)]
    [InlineData(CChronicle.MaxDeaths)]
    public void A_memorial_of_thousands_is_shown_through_a_screenful_of_rows_and_the_wheel_the_bar_and_the_keys_reach_its_last(int dead)
    {
        var d = DayDriver.OnFirstDay();
        var c = DayDriver.GE.Chronicle;
        var who = DayDriver.GE.Characters[3];
        for (var i = 0; i < dead; i++)
        {
            // Added straight to the list, forty a day, with the index in the name: a name read
            // from a row then tells exactly which record it shows. The newest is the last added,
            // "N1999" of 2000.
            c.Deaths.Add(new CChronicle.Death("N" + i, who.Sex, false, i / 40, TypeOfDeath.Tourment, TypeOfTourment.OneToOnePrice, -1));
        }
        d.Tap("Chronicle");
        var memorial = Panel(d).Memorial;
        var list = d.Screen.Root.Get<WatchedScroll>("MemorialList");
        Assert.Equal("N" + (dead - 1), memorial.ShownRows.First().Get<Label>("MemorialName").Text);

        // The wheel over the list, far enough to pass the end.
        var r = list.ScreenBounds;
        // The pointer is placed inside the list first, so that the wheel acts on the list.
        d.Host.Input.PointerMove(r.X + 100, r.Y + 100);
        // The height of all the rows divided by one wheel step, plus ten steps more, so the scroll
        // must stop at the end by itself.
        for (var i = 0; i < (dead * ChronicleUI.RowHeight / UiInput.WheelStep) + 10; i++)
        {
            d.Host.Input.Scroll(0, UiInput.WheelStep);
        }
        d.Host.Frame(DayDriver.Dt);
        Assert.Equal("N0", memorial.ShownRows.Last().Get<Label>("MemorialName").Text);
        Assert.True(IsInView(list, memorial.ShownRows.Last()));
        // Thousands of records have passed by now, yet at most eleven row widgets were made: rows
        // are filled again with other records, not created for each.
        Assert.InRange(memorial.RowsMade, 1, 11);

        // The bar dragged back to the top, then Down a row at a time.
        var thumb = list.ThumbBounds;
        d.Host.Input.PointerDown(thumb.X + 2, thumb.Y + 4);
        // The drag goes 400 above the list's top, well past the end of the track, and must stop at
        // the first row.
        d.Host.Input.PointerMove(thumb.X + 2, r.Y - 400);
        d.Host.Input.PointerUp(thumb.X + 2, r.Y - 400);
        d.Host.Frame(DayDriver.Dt);
        Assert.Equal("N" + (dead - 1), memorial.ShownRows.First().Get<Label>("MemorialName").Text);
        // Each Down moves the list by one row, so with 2000 dead the first row goes from "N1999"
        // to "N1997".
        d.Host.Key(NavKey.Down);
        d.Host.Key(NavKey.Down);
        d.Host.Frame(DayDriver.Dt);
        Assert.Equal("N" + (dead - 3), memorial.ShownRows.First().Get<Label>("MemorialName").Text);
        Assert.InRange(memorial.RowsMade, 1, 11);
    }

    /// <summary>
    /// Compares the row's top, taken relative to the list, with the list's height. Half a unit is
    /// allowed at the bottom edge for fractions left by scrolling; none is allowed at the top.
    /// </summary>
    private static bool IsInView(ScrollContainer list, Widget row)
    {
        var top = row.ScreenBounds.Y - list.ScreenBounds.Y;
        return top >= 0 && top + row.Bounds.H <= list.Bounds.H + 0.5f;
    }

    [Fact]
    public void A_game_without_a_chronicle_an_older_save_opens_an_empty_panel()
    {
        var d = DayDriver.OnFirstDay();
        DayDriver.GE.Chronicle = new CChronicle();
        d.Tap("Chronicle");

        Assert.True(d.Shown("MemorialEmpty"));
        Assert.Empty(Panel(d).Memorial.ShownRows);
        d.Tap("ChronicleTournaments");
        Assert.True(d.Shown("TournamentsEmpty"));
        d.Tap("ChronicleRecord");
        // With no death recorded the days come from the game's own day, 0 on the first, shown as
        // 1.
        Assert.Equal("Days lived: 1", d.Text("RecordDays"));
        Assert.Equal("Fights: won / lost", d.Text("RecordFightsTitle"));
    }
}

/// <summary>Every text of the chronicle panel fits in both languages, with the longest causes and the largest figures.</summary>
public sealed class ChronicleTextFitTests : IDisposable
{
    /// <summary>
    /// Gives every character 0.6 of the font size whatever the font, so the result does not depend
    /// on installed fonts: 24 letters at size 20 measure 288. Runes are counted, so a surrogate
    /// pair is one character.
    /// </summary>
    private sealed class WideMeasurer : ITextMeasurer
    {
        public float Width(string text, float fontSize, string? font) => text.EnumerateRunes().Count() * fontSize * 0.6f;
    }

    public void Dispose()
    {
        MainMenu.LANG = "ENG";
        Game.Reset();
    }

    [Theory]
    [InlineData("RUS")]
    [InlineData("ENG")]
    public void No_text_is_cut(string lang)
    {
        var d = DayDriver.OnFirstDay();
        MainMenu.LANG = lang;
        var ge = DayDriver.GE;
        var c = ge.Chronicle;
        ge.Characters[0].Name = new string('Ж', 24);
        foreach (var f in new[] { TypeOfTourment.ThreevsThree2round, TypeOfTourment.TwoVsMonster, TypeOfTourment.OneToOne2round })
        {
            c.TourmentBegins(SaveLimits.MaxDay - 1, f, SaveLimits.MaxCharacters);
            // Written straight into the last record, which gives the largest count without a Died
            // call for each person.
            c.Tourments[^1].Died = SaveLimits.MaxCharacters;
        }
        // Days are shown one higher than stored, so MaxDay - 1 puts the largest day number on the
        // screen.
        c.Died(ge.Characters[2], SaveLimits.MaxDay - 1, TypeOfDeath.CaveMonster, TypeOfTourment.TwoVsMonster, 8);
        c.Died(ge.Characters[3], SaveLimits.MaxDay - 1, TypeOfDeath.Tourment, TypeOfTourment.ThreevsThree2round, -1);
        c.Died(ge.Characters[0], SaveLimits.MaxDay - 1, TypeOfDeath.FinalBattle, TypeOfTourment.FinalBoss, -1);
        Array.Fill(c.Deeds, SaveLimits.MaxAmount);
        Array.Fill(c.Crafted, SaveLimits.MaxAmount / 10);
        Array.Fill(c.FightsWon, SaveLimits.MaxAmount);
        Array.Fill(c.FightsLost, SaveLimits.MaxAmount);
        c.MoneyEarned = c.MoneySpent = c.ArtefactsFound = SaveLimits.MaxAmount;
        // Days of the largest figures, for the plots: the longest good's name, the largest numbers.
        var p = ge.Characters[0];
        (p.Money, p.DamageValue, p.VitalValue) = (SaveLimits.MaxAmount, SaveLimits.MaxAmount, SaveLimits.MaxAmount);
        // The stock must be filled before RecordDay, which takes it into the day's record; the
        // market plot then has a stock for each good.
        foreach (var line in ShopKind.All.SelectMany(k => k.Lines(Game.Shop)))
        {
            line.Durality = SaveLimits.MaxAmount;
        }
        // Two different days, because a second record of the same day would replace the first.
        c.RecordDay(SaveLimits.MaxDay - 2, SaveLimits.MaxCharacters, p, Game.Shop);
        c.RecordDay(SaveLimits.MaxDay - 1, SaveLimits.MaxCharacters, p, Game.Shop);
        d.Screen.OpenChronicle();
        d.Host.Frame(DayDriver.Dt);

        var panel = d.Screen.Root.Get<Widget>("ChronicleUI");
        var plots = d.Screen.Chronicle!.Plots;
        // Worked out from the names in the current language, so the longest good may differ
        // between the two runs.
        var longest = ShopKind.All.SelectMany(k => Enumerable.Range(0, 10).Select(l => k.Name(l).Str())).Max(n => n.Length);
        foreach (var view in Enum.GetValues<ChroniclePlots.View>())
        {
            plots.Show(view);
            // Only the market view names a good. The loop steps through the goods until one with
            // the longest name is shown, so it relies on StepGood reaching that good.
            while (view == ChroniclePlots.View.Market && plots.Good is var (kind, level) && ShopKind.Of(kind)!.Name(level).Str().Length < longest)
            {
                plots.StepGood(1);
            }
            foreach (var l in panel.Descendants().OfType<Label>().Where(l => l.Text != ""))
            {
                var fitted = LabelFit.Fit(new WideMeasurer(), l);
                // A text that does not fit ends a line with the ellipsis, so that ending is the
                // sign of a cut; the message gives the label and its size.
                Assert.False(fitted.Lines.Any(x => x.EndsWith(LabelFit.Ellipsis, StringComparison.Ordinal)), $"'{l.Text}' is cut in {l.Name} ({l.Bounds.W} × {l.Bounds.H})");
            }
        }
    }
}
