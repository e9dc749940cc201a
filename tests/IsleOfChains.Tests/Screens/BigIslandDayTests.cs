using IsleOfChains.Flow;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.SceneTests;

/// <summary>The day screen on an island above the menu's largest: the rivals play over frames.</summary>
[Collection("Game")]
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
        Assert.True(ge.IsDayPending);
        d.Frames(1);

        Assert.True(ge.IsDayPending);
        Assert.False(d.Shown("Mine"));
        Assert.StartsWith("The island's slaves are taking their turns: ", d.Text("MainStatText"));
        // Stored now, the game plays the day out first: a save is never made amid the rivals.
        Game.SaveGame();
        Assert.False(ge.IsDayPending);
        d.Frames(1);
        Assert.True(d.Shown("Mine") || ge.Message != "");
        Assert.Equal(1, ge.CurrentTurn);
    }

    [Fact]
    public void The_menus_islands_play_the_day_in_one_call_as_before()
    {
        FlowFixture.ToFirstDay(2000);
        var d = new DayDriver();
        d.Tap("Mine");
        d.Tap("Craft");

        Assert.Equal(0, DayDriver.GE.RivalsPerStep);
        Assert.False(DayDriver.GE.IsDayPending);
        Assert.Equal(1, DayDriver.GE.CurrentTurn);
    }
}
