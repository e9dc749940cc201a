using System.Numerics;
using IsleOfChains.Desktop;
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens;

/// <summary>
/// Several presses inside one frame: a day's deed acts once, however fast it is pressed, and what
/// one press changed on the screen is not pressed again before the player has seen it.
/// </summary>
public sealed class OneFrameInputTests
{
    // Clicks at the centres of the widgets, in order, all gathered by the devices before the next frame.
    private static void ClicksInOneFrame(DayDriver d, params string[] names)
    {
        var devices = new DeviceInput();
        foreach (var name in names)
        {
            var r = (d.Host.FindShown(name) ?? throw new InvalidOperationException($"'{name}' is not shown")).ScreenBounds;
            var at = new Vector2(r.X + (r.W / 2), r.Y + (r.H / 2));
            devices.Button(true, at);
            devices.Button(false, at);
        }
        devices.TakeFrame().Route(d.Host, () => { });
    }

    private static void TapTwice(DayDriver d, string name) => ClicksInOneFrame(d, name, name);

    private static void RingOn(DayDriver d, string name)
    {
        for (var i = 0; i < 40 && d.Host.Focus.Current?.Name != name; i++)
        {
            d.Host.Key(NavKey.Tab);
        }
        Assert.Equal(name, d.Host.Focus.Current?.Name);
        d.Frames(1);
    }

    // How the two presses of one frame arrive: two clicks read from the devices between two frames,
    // or the ring's keys in one burst.
    public static TheoryData<string> Routes => ["mouse", "enter", "space"];

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_arena_pressed_twice_in_one_frame_registers_the_player_once(string route)
    {
        // Whether the player is paired or the odd one out varies with the seed: both are met here.
        for (var seed = 1UL; seed <= 6; seed++)
        {
            var d = DayDriver.OnFirstDay(seed);
            var ge = DayDriver.GE;
            var day = ge.CurrentTurn;
            if (route != "mouse")
            {
                RingOn(d, "Arena");
            }
            if (route == "mouse")
            {
                TapTwice(d, "Arena");
            }
            else
            {
                d.Host.Key(route == "enter" ? NavKey.Enter : NavKey.Space);
                d.Host.Key(route == "enter" ? NavKey.Enter : NavKey.Space);
            }
            d.Frames(2);

            Assert.Equal(1, ge.Chronicle.DeedsOf("Arena"));
            Assert.Equal(day + 1, ge.CurrentTurn);
        }
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_action_button_pressed_twice_in_one_frame_does_one_deed(string route)
    {
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        var day = ge.CurrentTurn;
        var ore = Game.Gamer().CountOres[0];
        d.Tap("Mine");
        if (route != "mouse")
        {
            RingOn(d, "Craft");
        }
        if (route == "mouse")
        {
            TapTwice(d, "Craft");
        }
        else
        {
            d.Host.Key(route == "enter" ? NavKey.Enter : NavKey.Space);
            d.Host.Key(route == "enter" ? NavKey.Enter : NavKey.Space);
        }
        d.Frames(2);

        Assert.Equal(ore + 1, Game.Gamer().CountOres[0]);
        Assert.Equal(day + 1, ge.CurrentTurn);
    }

    [Fact]
    public void The_cave_pressed_twice_in_one_frame_sets_up_one_battle()
    {
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        d.Tap("Grotto");
        TapTwice(d, "Craft");

        Assert.Equal(1, ge.Chronicle.DeedsOf("Grotto"));
        Assert.Equal(StadOfGame.BeginGrotto, ge.StadGame);
    }

    [Fact]
    public void A_press_in_the_frame_a_box_closes_does_not_reach_the_day_beneath()
    {
        // The warning of the tournament's eve, waiting between two days: its Ok begins the next day at once.
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        ge.Message = MessageTypes.ToArena1Day;
        ge.StadGame = StadOfGame.MessageAboutOneDayToTourment;
        ge.CurrentCharacter = -1;
        d.Frames(1);
        var day = ge.CurrentTurn;

        ClicksInOneFrame(d, "OkButton", "Arena");
        d.Frames(1);

        Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
        Assert.Equal(0, ge.Chronicle.DeedsOf("Arena"));
        Assert.Equal(day, ge.CurrentTurn);
    }

    [Fact]
    public void A_location_pressed_twice_in_one_frame_opens_its_list_and_presses_nothing_in_it()
    {
        var d = DayDriver.OnFirstDay();
        var ge = DayDriver.GE;
        var day = ge.CurrentTurn;
        foreach (var name in DayLayout.LocationNames.Where(n => n is not ("Arena" or "Shop" or "Stat")))
        {
            TapTwice(d, name);
            d.Frames(1);
            Assert.True(d.Screen.IsActionListOpen, name);
            Assert.Equal(day, ge.CurrentTurn);
            d.Tap("CloseActions");
        }
    }

    [Fact]
    public void Two_Enters_in_one_burst_on_a_location_open_its_list_and_do_no_deed()
    {
        var d = DayDriver.OnFirstDay();
        var day = DayDriver.GE.CurrentTurn;
        var ore = Game.Gamer().CountOres[0];
        RingOn(d, "Mine");

        d.Host.Key(NavKey.Enter);
        d.Host.Key(NavKey.Enter);
        d.Frames(1);

        Assert.True(d.Screen.IsActionListOpen);
        Assert.Equal((day, ore), (DayDriver.GE.CurrentTurn, Game.Gamer().CountOres[0]));
    }

    [Fact]
    public void The_day_s_deeds_wait_for_the_player_s_turn()
    {
        var ge = FlowFixture.ToFirstDay();
        var day = new GamersDay(ge);
        // The evening's arena fight announced: the day is over, the player's index no longer current.
        day.ArenaInit();
        var ores = Game.Gamer().CountOres[0];
        var (stage, turn, battle) = (ge.StadGame, ge.CurrentTurn, Game.Battle);
        Assert.NotEqual(StadOfGame.TurnOfGamer, stage);

        day.ArenaInit();
        Assert.False(day.DoGamerAction(Game.Bestiary.Art, 2));
        Assert.False(day.DoGamerAction(Game.Bestiary.Ore, 0));

        Assert.Equal((stage, turn), (ge.StadGame, ge.CurrentTurn));
        Assert.Same(battle, Game.Battle);
        Assert.Equal(1, ge.Chronicle.DeedsOf("Arena"));
        Assert.Equal(0, ge.Chronicle.DeedsOf("Grotto"));
        Assert.Equal(ores, Game.Gamer().CountOres[0]);
    }
}
