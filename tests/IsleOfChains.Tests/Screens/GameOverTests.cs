/*
 * Plays a game to its end, or to a save, and checks what the player is then told. Tests first
 * shape the shared Game state through FlowFixture, writing deeds, fights and deaths into the
 * chronicle, and then build a driver whose frames let the screen react to the CloseGame stage.
 * Leaving the card is seen through the static MainMenu.NeedLoadParam. The last test skips the
 * card: it saves a running game and opens the menu on it.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Tests.Screens.Keys;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Tests.Screens;

/// <summary>The end of a game: the card that says how it ended, and the menu's Continue that says whom it continues.</summary>
public sealed class GameOverTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before every one of them, theory
    /// rows included.
    /// </summary>
    public GameOverTests() => RunScenes.ResetMenu();

    // The player dies in a tournament's second duel on day 9 and reads the defeat's box.
    private static DayDriver Dead(string lang = "ENG")
    {
        var ge = FlowFixture.ToFirstDay();
        var p = Game.Gamer();
        p.Name = "Ivan";
        // Turns count from zero and the card counts days from one: turn 8 reads "Died on day 9"
        // and "Days lived: 9".
        ge.CurrentTurn = 8;
        ge.Chronicle.Deed("Sword");
        ge.Chronicle.Fought("Champ", true);
        ge.Chronicle.Fought("Champ", false);
        ge.Chronicle.TourmentBegins(8, TypeOfTourment.OneToOne2round, 50);
        p.LetsDead("Arena");
        ge.Chronicle.Died(p, 8, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        var d = new DayDriver(lang);
        ge.Message = "";
        // The stage is set by hand here; the card comes up in the frames run after it, so the
        // Frames call must follow.
        ge.SUS_Next(StadOfGame.CloseGame);
        d.Frames(2);
        return d;
    }

    [Fact]
    public void After_the_players_death_a_card_tells_the_day_the_cause_and_the_record_before_the_menu()
    {
        var d = Dead();

        var card = Assert.IsType<GameOverCard>(d.Screen.GameOver);
        Assert.True(d.Shown("GameOverCard"));
        Assert.Equal("Ivan", d.Text("GameOverName"));
        Assert.Equal(
        [
            "Died on day 9", "Cause: Tournament: Duels in two rounds", "Days lived: 9", "Items crafted: 1",
            "Fights won: 1, lost: 1", "Earned at the market: 0 · Spent at the market: 0", "Artefacts found: 0",
        ], card.Lines);
        // Two seconds' worth of waiting at 60 frames a second must not leave the scene: the card
        // stays until the player answers it.
        d.Frames(120);
        Assert.Equal(2, d.Host.Active!.Index);

        d.Tap("GameOverMenu");

        Assert.Equal(LoadParams.MainMenuPressed, MainMenu.NeedLoadParam);
        Assert.False(card.IsOpen);
    }

    // The tournament that killed the player killed others too: the status line behind the card counts
    // them, though the game stopped before the day's count of the living was made again.
    [Fact]
    public void Behind_the_card_the_status_line_counts_the_survivors_of_the_players_last_day()
    {
        var ge = FlowFixture.ToFirstDay();
        // Taken before the deaths below, because the expected number is this count less the four
        // killed.
        var before = ge.CurrentCitizen;
        foreach (var c in ge.Characters.Take(4))
        {
            c.LetsDead("Arena");
        }
        ge.Chronicle.Died(Game.Gamer(), 0, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        var d = new DayDriver();
        ge.Message = "";
        ge.SUS_Next(StadOfGame.CloseGame);
        d.Frames(2);

        Assert.NotNull(d.Screen.GameOver);
        // With 100 alive before, the line would have to end in 96. The text ahead of the count is
        // left out of the check.
        Assert.EndsWith("Total survivors: " + (before - 4) + ".", d.Screen.MainStatText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_card_opens_the_games_chronicle_over_it_and_Enter_goes_on_to_the_menu()
    {
        var d = Dead("RUS");
        Assert.Equal("Игра окончена", d.Text("GameOverTitle"));

        d.Tap("GameOverChronicle");
        Assert.True(d.Shown("ChronicleUI"));
        d.Tap("ChronicleClose");
        // Enter is pressed with the chronicle closed again, so it must reach the card beneath and
        // act as its menu button.
        d.Host.Key(NavKey.Enter);
        d.Frames(1);

        Assert.Equal(LoadParams.MainMenuPressed, MainMenu.NeedLoadParam);
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("RUS")]
    public void F1_over_the_card_names_its_own_buttons_not_a_boxs_Ok(string lang)
    {
        var d = Dead(lang);
        KeyPress.Keys(d.Host, "f1");

        // The help card holds two columns of labels, told apart by name prefix. Both lists keep
        // the same row order, so an index found among the keys also finds that row's meaning.
        var card = d.Screen.Root.Get<Panel>(SceneHost.KeysCardName).Descendants().OfType<Label>().ToList();
        var keys = card.Where(l => l.Name.StartsWith("KeysCardKeys", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        var what = card.Where(l => l.Name.StartsWith("KeysCardWhat", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        // If no row were labelled "Enter, Esc", IndexOf would give -1 and the indexer would throw,
        // which also fails the test.
        Assert.Equal(d.Text("GameOverMenuText"), what[keys.IndexOf("Enter, Esc")]);
        Assert.DoesNotContain(what, w => w.Contains(Game.Lang.MessageBox.MBOk.Str(), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ENG", "Ivan, day 9")]
    [InlineData("RUS", "Ivan, день 9")]
    public void The_menus_Continue_says_whom_and_which_day_it_continues(string lang, string who)
    {
        FlowFixture.ToFirstDay();
        Game.Gamer().Name = "Ivan";
        Game.GE!.CurrentTurn = 8;
        // Both calls come before the menu is built, since Continue and its caption depend on a
        // save being there.
        Game.SaveGame();
        Game.FinishSave();

        // The language comes in as a system locale here. The day word follows it while the name
        // stays as typed: "Ivan, day 9" or "Ivan, день 9".
        var d = new SceneDriver(lang == "RUS" ? "ru_RU.UTF-8" : "en_US.UTF-8");

        Assert.True(d.Shown("Continue"));
        Assert.True(d.Shown("continueWho"));
        Assert.Equal(who, d.Text("continueWho"));
    }
}
