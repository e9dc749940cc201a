using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Flow;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens;

/// <summary>The day screen on an island above the menu's largest: the rivals play over frames.</summary>
public sealed class BigIslandDayTests
{
    [Fact]
    public void The_rivals_of_a_big_island_play_over_frames_while_the_locations_wait()
    {
        FlowFixture.ToFirstDay(9000);
        var d = new DayDriver();
        var ge = DayDriver.GE;
        Assert.Equal(GameEngine.RivalsPerFrameOfBigIsland, ge.RivalsPerStep);

        d.Tap("Mine");
        d.Tap("Craft");
        Assert.False(ge.Work.IsEmpty);
        // A quarter of a second in, the day is still playing and says how far it is.
        d.Frames(16);

        Assert.False(ge.Work.IsEmpty);
        Assert.False(d.Shown("Mine"));
        Assert.StartsWith("The island's slaves are taking their turns: ", d.Text("MainStatText"));
        // Stored now, the game plays the day out first: a save is never made amid the rivals.
        Game.SaveGame();
        Assert.True(ge.Work.IsEmpty);
        d.Frames(1);
        Assert.True(d.Shown("Mine") || ge.Message != "");
        Assert.Equal(1, ge.CurrentTurn);
    }

    [Fact]
    public void An_island_of_2000_plays_its_day_over_a_few_frames_holding_input_back_meanwhile()
    {
        FlowFixture.ToFirstDay(2000);
        var d = new DayDriver();
        var ge = DayDriver.GE;
        d.Tap("Mine");
        d.Tap("Craft");
        Assert.False(ge.Work.IsEmpty);
        Assert.True(d.Host.IsBusy);

        // The screen stays as it is, and neither a tap, a key nor the back key acts on it.
        d.Tap("Tree");
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Enter);
        d.Host.Back();
        Assert.False(d.Screen.IsActionListOpen);
        Assert.Equal(0, ge.CurrentTurn);
        var frames = 0;
        while (!ge.Work.IsEmpty)
        {
            Assert.True(d.Shown("Mine"));
            d.Frames(1);
            frames++;
            Assert.True(frames < 10, "the day did not end");
        }
        d.Frames(1);

        Assert.False(d.Host.IsBusy);
        Assert.Equal(1, ge.CurrentTurn);
        Assert.Equal(SceneNames.Day, d.Host.Active!.Name);
        d.Tap("Tree");
        Assert.True(d.Screen.IsActionListOpen);
    }

    [Fact]
    public void Islands_up_to_a_thousand_play_the_day_in_one_call_as_before()
    {
        FlowFixture.ToFirstDay(GameEngine.WholeDayUpTo);
        var d = new DayDriver();
        d.Tap("Mine");
        d.Tap("Craft");

        Assert.Equal(0, DayDriver.GE.RivalsPerStep);
        Assert.True(DayDriver.GE.Work.IsEmpty);
        Assert.Equal(1, DayDriver.GE.CurrentTurn);
    }
}
