/*
 * Checks the day screen against the state of the static Game: what it settles on opening, what a
 * frame refreshes, and where its buttons and keys lead. The tests put the engine, battle or purse
 * into the wanted state first, then open the screen or run a frame, and read back widgets, Game.GE
 * and Game.Battle. Most of the work goes through DayDriver; the cave fight starts from the menu
 * with SceneDriver. Ads are watched through the nested LoadedAd. Because Game and MainMenu are
 * static, the order of setting state and running frames matters.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens;

/// <summary>The day screen: opening after a battle, the status line, the ways out and the locations without lists.</summary>
public sealed class DayScreenTests
{
    /// <summary>
    /// An ad that is ready at once and only counts its calls, so a test can tell a request (Loads)
    /// from a showing (Shows).
    /// </summary>
    private sealed class LoadedAd : IInterstitialAd
    {
        public int Loads;
        public int Shows;

        public void Load(AdRequest ARequest) => Loads++;

        public bool IsLoaded() => true;

        public void Show() => Shows++;
    }

    [Fact]
    public void A_new_game_opens_with_no_result_message_and_the_locations_shown()
    {
        var d = DayDriver.OnFirstDay();

        Assert.Null(d.Screen.ResultMessage);
        Assert.True(d.Shown("LocationsPanel"));
        Assert.False(d.Shown("Actions"));
        Assert.All(DayLayout.LocationNames, n => Assert.True(d.Shown(n), n));
        Assert.Equal("Mine", d.Text("MineText"));
        Assert.Equal("Cave", d.Text("GrottoText"));
        Assert.Equal("Statistics", d.Text("StatText"));
    }

    [Theory]
    // battle kind, result (1 lost, 2 won), tournament format → message
    [InlineData("Grotto", 2, TypeOfTourment.None, "WinArt")]
    [InlineData("Grotto", 1, TypeOfTourment.None, "LoseArt")]
    [InlineData("Final", 2, TypeOfTourment.FinalBoss, "WinBoss")]
    [InlineData("Final", 1, TypeOfTourment.FinalBoss, "LoseBoss")]
    [InlineData("Arena", 2, TypeOfTourment.None, "Win")]
    [InlineData("Arena", 1, TypeOfTourment.None, "Lose")]
    [InlineData("Champ", 2, TypeOfTourment.OneToOne2round, "Win")]
    [InlineData("Champ", 1, TypeOfTourment.OneToOne2round, "Lose")]
    [InlineData("Champ", 2, TypeOfTourment.TwoVsMonster, "WinArt")]
    [InlineData("Champ", 1, TypeOfTourment.OneVsMonster, "LoseArt")]
    public void A_returned_battle_is_settled_when_the_day_opens_and_its_result_raised(string kind, int result, TypeOfTourment format, string message)
    {
        var ge = FlowFixture.ToFirstDay();
        var ad = new LoadedAd();
        ge.Ad = ad;
        var p = Game.Gamer();
        var art = Game.Bestiary.Art;
        var rival = ge.Characters[1];
        // The cave and the final set the player against the three creatures of art[2]; the other
        // kinds need a single rival.
        Game.Battle = kind is "Grotto" or "Final"
            ? new CBattle(p, null, null, art[2].Grotto[0], art[2].Grotto[1], art[2].Grotto[2], 2)
            : new CBattle(p, null, null, rival, null, null, 0);
        // Kind and result are written by hand, so the battle counts as fought without being
        // played.
        Game.Battle.WinType = kind;
        Game.Battle.ResultBattle = result;
        ge.Tourment = format;
        // The stage has to agree with the battle: the cave has its own, and the other kinds return
        // as tournament battles.
        ge.StadGame = kind == "Grotto" ? StadOfGame.BeginGrotto : StadOfGame.BeginBattleInTourment;

        // Building the driver opens the screen, and that opening settles the battle, so everything
        // above must be in place before it. No frame is run before the checks.
        var d = new DayDriver();

        Assert.Equal(message, d.Screen.ResultMessage);
        Assert.Null(Game.Battle);
        // An ad is shown after a defeat only: result 1 gives one showing, result 2 none.
        Assert.Equal(result == 1 ? 1 : 0, ad.Shows);
        if (kind == "Grotto")
        {
            // Winning in the cave of art[2] opens that artefact and raises MaxOpenNum, kept on
            // art[0], to its index 2; a defeat leaves it at -1.
            Assert.Equal(result == 2, art[2].isOpen);
            Assert.Equal(result == 2 ? 2 : -1, art[0].MaxOpenNum);
            // The day the cave took is spent: the rivals have had theirs.
            Assert.Equal(1, ge.CurrentTurn);
        }
        if (message == "LoseBoss")
        {
            // Losing to the boss ends the game, so besides the result the engine holds a message
            // of its own.
            Assert.True(p.isAbsDead);
            Assert.Equal("EndGameLose", ge.Message);
        }
    }

    /// <summary>
    /// CurrentTurn 2 is shown as day 3. One day left reads as tomorrow, zero as today, and a
    /// negative count as no more tournaments. Russian also bends the noun: 2 and 4 take "дня", 5
    /// takes "дней".
    /// </summary>
    [Theory]
    [InlineData("ENG", 5, "Day 3. The tournament is 5 days away. Total survivors: 48.")]
    [InlineData("ENG", 1, "Day 3. The tournament starts tomorrow. Total survivors: 48.")]
    [InlineData("RUS", 5, "День 3. До турнира осталось 5 дней. Всего выживших: 48.")]
    [InlineData("RUS", 2, "День 3. До турнира осталось 2 дня. Всего выживших: 48.")]
    [InlineData("RUS", 4, "День 3. До турнира осталось 4 дня. Всего выживших: 48.")]
    [InlineData("RUS", 1, "День 3. Турнир начнется завтра. Всего выживших: 48.")]
    [InlineData("ENG", 0, "Day 3. The tournament is today. Total survivors: 48.")]
    [InlineData("RUS", 0, "День 3. Турнир сегодня. Всего выживших: 48.")]
    [InlineData("ENG", -3, "Day 3. There are no more tournaments. Total survivors: 48.")]
    [InlineData("RUS", -3, "День 3. Турниров больше не будет. Всего выживших: 48.")]
    public void The_status_line_is_rebuilt_when_the_players_turn_begins(string lang, int daysLeft, string line)
    {
        var d = DayDriver.OnFirstDay();
        d.Frames(1);
        MainMenu.LANG = lang;
        var ge = DayDriver.GE;
        (ge.CurrentTurn, ge.ToTourmentTurn, ge.CurrentCitizen) = (2, daysLeft, 48);
        // Changed counters alone do not touch the line: this frame runs before the flag is raised
        // and the old text stays.
        d.Frames(1);
        Assert.NotEqual(line, d.Text("MainStatText"));

        // The flag asks for one rebuild; the frame that does it also lowers the flag.
        Game.isNeedStatUpdate = true;
        d.Frames(1);

        Assert.Equal(line, d.Text("MainStatText"));
        Assert.False(Game.isNeedStatUpdate);
    }

    [Fact]
    public void The_side_lists_follow_the_evening_when_the_players_next_turn_begins()
    {
        var d = DayDriver.OnFirstDay();
        d.Frames(1);
        Assert.Contains("200", d.Screen.Root.Get<Widget>("Money").Get<Label>("CenterText").Text, StringComparison.Ordinal);

        // The evening's arena pays the player who sat it out; the turn that follows shows the purse.
        Game.Gamer().Money += 50;
        // Entering the player's turn is what brings the lists up to date: the purse of 200 plus
        // the 50 added above reads 250.
        DayDriver.GE.SUS_Next(StadOfGame.TurnOfGamer);
        d.Frames(1);

        Assert.Contains("250", d.Screen.Root.Get<Widget>("Money").Get<Label>("CenterText").Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_deed_and_the_day_it_ends_rebuild_the_side_lists_once()
    {
        var d = DayDriver.OnFirstDay();
        d.Frames(1);
        // The count is taken after the first frame, so the builds made while opening are left out.
        var builds = d.Screen.SideListBuilds;

        d.Tap("Mine");
        // Opening a location's list does not rebuild the side lists.
        Assert.Equal(builds, d.Screen.SideListBuilds);
        d.Tap("Craft");
        d.Frames(3);

        Assert.Equal(1, DayDriver.GE.CurrentTurn);
        // The deed and the new day both change what the lists show, yet three frames later there
        // is one build more, not two.
        Assert.Equal(builds + 1, d.Screen.SideListBuilds);
    }

    [Fact]
    public void Before_the_story_has_led_to_the_first_day_the_status_line_is_empty()
    {
        // NewGame stops before the story is told, so the first frame shows a message box instead
        // of a day.
        FlowFixture.NewGame();
        var d = new DayDriver();
        d.Frames(1);

        Assert.Equal("", d.Text("MainStatText"));
        Assert.True(d.Shown("MBText"));
    }

    [Fact]
    public void The_days_run_to_the_eve_of_the_tournament_and_the_line_says_it_starts_tomorrow()
    {
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        // Each round spends one day in the mine. The bound of ten ends the loop if the warning
        // never comes, and the check below then fails.
        for (var day = 0; ge.Message != "ToArena1Day" && day < 10; day++)
        {
            d.Tap("Mine");
            d.Tap("Craft");
        }
        Assert.Equal("ToArena1Day", ge.Message);
        // The warning's Ok lets the day go on to the player's turn.
        ge.Message = "";
        // With the message emptied, this step does what the box's Ok would: the day goes on from
        // CurrentTurn.
        ge.SUS_Next(StadOfGame.CurrentTurn);
        d.Frames(1);

        Assert.Contains("The tournament starts tomorrow. Total survivors: ", d.Text("MainStatText"));
        // The eve's CurrentTurn is one less than TourmentTurn, so the day shown, counted from one,
        // equals TourmentTurn.
        Assert.StartsWith($"Day {Game.TourmentTurn}. ", d.Text("MainStatText"));
    }

    [Fact]
    public void A_tournament_battle_ready_in_the_frame_takes_the_player_to_the_battle_scene()
    {
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        var ad = new LoadedAd();
        ge.Ad = ad;
        ge.Message = "StartTourment";
        // The message counts as open, but a battle that is ready does not wait for its Ok: a
        // single frame empties the message, requests an ad and starts loading the battle.
        ge.isOpenMessage = true;
        ge.StadGame = StadOfGame.BeginBattleInTourment;

        d.Frames(1);

        Assert.Equal(("", "ArenaBattle", 1), (ge.Message, MainMenu.NeedLoadParam, ad.Loads));
        Assert.Equal(loading.SceneName, d.Host.Active!.Name);
    }

    [Fact]
    public void Escape_closes_an_open_list_first_then_leaves_for_the_menu_storing_the_game()
    {
        // With a list open, the first Back is used up by closing it; only the second leaves, under
        // "EndGamePressed".
        var d = DayDriver.OnFirstDay();
        d.Tap("Hunt");

        d.Host.Back();
        d.Frames(1);
        Assert.False(d.Screen.IsActionListOpen);
        Assert.True(d.Shown("LocationsPanel"));

        d.Host.Back();
        d.Frames(1);
        Assert.Equal(("EndGamePressed", loading.SceneName), (MainMenu.NeedLoadParam, d.Host.Active!.Name));
    }

    [Fact]
    public void Without_a_running_game_or_once_it_is_closed_the_day_returns_to_the_menu()
    {
        var d = DayDriver.OnFirstDay();
        // A closed game leaves under "MainMenuPressed", unlike the "EndGamePressed" of the
        // player's own exit.
        DayDriver.GE.Message = "CloseGame";
        d.Frames(1);
        Assert.Equal("MainMenuPressed", MainMenu.NeedLoadParam);

        var e = DayDriver.OnFirstDay();
        // The engine vanishes under an open screen, so the frame has to cope with a null Game.GE
        // before reading anything from it.
        Game.GE = null;
        e.Frames(1);
        Assert.Equal(("MainMenuPressed", loading.SceneName), (MainMenu.NeedLoadParam, e.Host.Active!.Name));
    }

    /// <summary>
    /// A null close means that Escape is used instead of the panel's button. With typing set, the
    /// search field is tapped first, and one Escape must still close the whole panel.
    /// </summary>
    [Theory]
    [InlineData("Shop", "ShopUI", "ShopClose", false)]
    [InlineData("Shop", "ShopUI", null, false)]
    [InlineData("Stat", "StatUI", "StatClose", false)]
    [InlineData("Stat", "StatUI", null, true)]
    public void The_market_and_the_statistics_stand_in_for_the_locations_and_spend_no_day(string button, string panel, string? close, bool typing)
    {
        var d = DayDriver.OnFirstDay();
        var day = DayDriver.GE.CurrentTurn;

        d.Tap(button);
        Assert.True(d.Shown(panel));
        Assert.False(d.Shown("LocationsPanel"));
        Assert.True(d.Shown("MainStatText"));
        if (typing)
        {
            d.Tap("StatSearch");
        }
        if (close != null)
        {
            d.Tap(close);
        }
        else
        {
            d.Host.Key(NavKey.Escape);
            d.Frames(1);
        }

        Assert.False(d.Shown(panel));
        Assert.True(d.Shown("LocationsPanel"));
        Assert.Equal(day, DayDriver.GE.CurrentTurn);
        // Still scene 2: the key closed the panel and did not also leave for the menu.
        Assert.Equal(2, d.Host.Active!.Index);
    }

    [Theory]
    [InlineData("Shop", "ShopUI")]
    [InlineData("Stat", "StatUI")]
    public void Tab_walks_the_buttons_of_the_open_panel(string button, string panel)
    {
        var d = DayDriver.OnFirstDay();
        d.Tap(button);
        var ui = d.Screen.Root.Get<Widget>(panel);

        // Six steps of Tab must each land inside the panel, so focus never slips to a button
        // behind it.
        for (var i = 0; i < 6; i++)
        {
            d.Host.Key(NavKey.Tab);
            Assert.NotNull(d.Host.Focus.Current);
            Assert.True(IsUnder(d.Host.Focus.Current!, ui), d.Host.Focus.Current!.Name);
        }
    }

    /// <summary>
    /// Climbs the parents of w until it meets the panel or runs out at the root. The climb starts
    /// at w.Parent, so the panel does not count as being under itself.
    /// </summary>
    private static bool IsUnder(Widget w, Widget panel)
    {
        for (var p = w.Parent; p != null; p = p.Parent)
        {
            if (p == panel)
            {
                return true;
            }
        }
        return false;
    }

    [Fact]
    public void A_sale_at_the_market_shows_at_once_in_the_resource_list()
    {
        var d = DayDriver.OnFirstDay();
        Game.Gamer().CountOres[0] = 5;
        var screen = Assert.IsType<GameScreen>(d.Host.Active);
        // The ores were put in behind the screen's back, so the lists are rebuilt by hand to make
        // the row appear before the sale.
        screen.RebuildSideLists();
        Assert.True(d.Shown("Ore/0"));

        d.Tap("Shop");
        d.Tap("Sell/Ore/0");
        // Takes all five pieces, which empties the stock; a row for a resource the player has none
        // of is hidden.
        d.Tap("QtyAll");
        d.Tap("SellButton");

        Assert.Equal(0, Game.Gamer().CountOres[0]);
        Assert.False(d.Shown("Ore/0"));
        Assert.Equal(Game.Gamer().Money.ToString(System.Globalization.CultureInfo.InvariantCulture), d.Text("MoneyVolue"));
    }

    [Fact]
    public void The_arena_registers_the_player_and_ends_the_day()
    {
        var d = DayDriver.OnFirstDay();
        var ad = new LoadedAd();
        DayDriver.GE.Ad = ad;

        // Whether the player fights is drawn at random, so both outcomes are accepted below. The
        // ad is requested in either case.
        d.Tap("Arena");

        var ge = DayDriver.GE;
        Assert.Equal(1, ad.Loads);
        // Either the evening fight is announced, or the player sat it out and the next day began.
        Assert.True(ge.Message == "Arena" ? Game.Battle != null : ge.CurrentTurn == 1, $"{ge.Message} day {ge.CurrentTurn}");
    }

    [Fact]
    public void The_evening_arenas_Ok_goes_to_the_battle_and_the_day_settles_it_on_return()
    {
        var d = DayDriver.OnFirstDay();
        d.Tap("Arena");
        // On this seed the player is drawn to fight this evening.
        Assert.Equal("Arena", DayDriver.GE.Message);
        d.Frames(1);
        d.Tap("OkButton");

        // Sixty frames cover the loading scene between the day and the battle, scene 3.
        d.Frames(60);
        Assert.Equal(3, d.Host.Active!.Index);
        BattleScreen.BattleDriver.PlayOut(d.Host);
        // Waits for the way back to the day but gives up after 600 frames; the checks below then
        // fail instead of the test hanging.
        for (var i = 0; i < 600 && d.Host.Active!.Index != 2; i++)
        {
            d.Frames(1);
        }

        Assert.Contains(d.Screen.ResultMessage, new[] { "Win", "Lose" });
        Assert.Null(Game.Battle);
        Assert.Equal(1, DayDriver.GE.CurrentTurn);
        // The result is known as soon as the day opens, but its box needs a frame to appear.
        d.Frames(1);
        Assert.True(d.Shown("OkButton"));
    }

    [Fact]
    public void A_cave_fight_goes_to_the_battle_screen_is_fought_there_and_comes_back_to_be_settled()
    {
        var menu = new SceneDriver();
        for (var i = 0; i < 4; i++)
        {
            menu.Tap("upCount");
        }
        menu.Tap("NewGame");
        menu.UntilScene(2);
        var ge = Game.GE!;
        // Walks the engine through the story by hand, stage by stage. The message each stage
        // leaves is emptied before the next step, and NewTurn comes last to hand over the first
        // day.
        foreach (var s in new[] { StadOfGame.BeginGame, StadOfGame.BeginHistory, StadOfGame.BeginHistory2, StadOfGame.BeginHistory3, StadOfGame.NewTurn })
        {
            ge.Message = "";
            ge.SUS_Next(s);
        }

        menu.Tap("Grotto");
        menu.Tap("Craft");
        menu.UntilScene(3);
        Assert.IsType<Battle>(menu.Active);
        // The battle is kept here because the day screen sets Game.Battle to null once it has
        // settled it.
        var battle = Game.Battle!;
        BattleScreen.BattleDriver.PlayOut(menu.Host);
        Assert.NotEqual(0, battle.ResultBattle);
        menu.UntilScene(2);

        var day = Assert.IsType<GameScreen>(menu.Active);
        Assert.Null(Game.Battle);
        Assert.Contains(day.ResultMessage, new[] { "WinArt", "LoseArt" });
        // The cave cost the day: one turn has passed by the time the player is back.
        Assert.Equal(1, ge.CurrentTurn);
    }
}
