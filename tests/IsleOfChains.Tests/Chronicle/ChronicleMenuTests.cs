/*
 * Checks what loading.StoreGame leaves behind when the player is dead, when the final is won and
 * when the game is still going, and what the menu then offers. Each test brings a game to its
 * first day, shapes the ending by hand, and reads the result through Game or through a SceneDriver
 * that runs the menu. The finished chronicle and the save must stay independent of each other.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Chronicle;

/// <summary>The last finished game's chronicle: kept beside the save when the game ends, offered on the menu.</summary>
public sealed class ChronicleMenuTests : IDisposable
{
    public ChronicleMenuTests()
    {
        Game.Reset();
        // The memorial test expects the English "(you)" after the player's name.
        MainMenu.LANG = "ENG";
    }

    public void Dispose() => Game.Reset();

    [Fact]
    public void A_lost_game_keeps_its_last_good_save_and_the_menu_offers_its_chronicle()
    {
        var ge = FlowFixture.ToFirstDay();
        // Saved while the player is alive and the chronicle has no deaths; the checks after
        // LoadGame rely on both.
        Game.SaveGame();
        var rival = ge.Characters[4].Name;
        ge.Chronicle.Died(ge.Characters[4], 0, TypeOfDeath.EveningArena, TypeOfTourment.None, -1);
        // The flag and the chronicle entry are set separately, since Died is called here without a
        // battle.
        Game.Gamer().isAbsDead = true;
        ge.Chronicle.Died(Game.Gamer(), 0, TypeOfDeath.EveningArena, TypeOfTourment.None, -1);

        Assert.Null(loading.StoreGame());

        Assert.True(Game.HasFinishedChronicle());
        // The save written before the defeat is untouched: it loads, its player alive, its chronicle its own.
        Assert.True(Game.LoadGame());
        Assert.False(Game.Gamer().isAbsDead);
        Assert.Empty(Game.GE!.Chronicle.Deaths);

        var d = new SceneDriver();
        d.Frames(2);
        d.Tap("Chronicle");
        var panel = Assert.IsType<ChronicleUI>(d.Menu.Chronicle);
        // The rival's death was recorded first, yet the player's row must come first.
        Assert.Equal([Game.Gamer().Name + " (you)", rival], panel.Memorial.ShownRows.Select(r => r.Get<Label>("MemorialName").Text));
        d.Host.Key(NavKey.Escape);
        d.Frames(1);
        Assert.False(d.Shown("ChronicleUI"));
        Assert.True(d.Shown("NewGame"));
    }

    [Fact]
    public void A_won_final_battle_is_stored_as_ever_and_its_chronicle_kept()
    {
        var ge = FlowFixture.ToFirstDay();
        // Opens the tournament entry whose result is expected to be WonFinal below.
        ge.Chronicle.TourmentBegins(0, TypeOfTourment.FinalBoss, 3);
        ge.Chronicle.FinalWon();

        Assert.Null(loading.StoreGame());

        // Unlike a defeat, a won final leaves both an ordinary save and a finished chronicle.
        Assert.True(Game.HasSavedGame());
        var kept = Assert.NotNull(Game.FinishedChronicle());
        Assert.Equal(TypeOfTourmentResult.WonFinal, kept.Chronicle.Tourments.Single().GamerResult);
    }

    [Fact]
    public void Without_a_finished_game_the_menu_shows_no_chronicle_control()
    {
        FlowFixture.ToFirstDay();
        // The same call in a game that has not ended must store it without leaving a finished
        // chronicle.
        Assert.Null(loading.StoreGame());

        var d = new SceneDriver();
        d.Frames(2);
        Assert.False(Game.HasFinishedChronicle());
        Assert.False(d.Shown("Chronicle"));
    }

    [Fact]
    public void A_damaged_finished_chronicle_opens_nothing_and_leaves_the_save_alone()
    {
        FlowFixture.ToFirstDay();
        Game.SaveGame();
        // Overwrites two values of the stored finished chronicle, one with a negative number, and
        // leaves the save's own keys alone.
        Game.Store.Write(w =>
        {
            w.SetInt("LCH0", 1);
            w.SetInt("LCHD_", -5);
        });

        var d = new SceneDriver();
        d.Frames(2);
        Assert.Null(Game.FinishedChronicle());
        // The control is still on the menu to be tapped; only opening the chronicle must come to
        // nothing.
        d.Tap("Chronicle");
        Assert.Null(d.Menu.Chronicle);
        Assert.False(d.Shown("ChronicleUI"));
        Assert.True(d.Shown("Continue"));
    }
}
