/*
 * Sends pad buttons to the scene host and checks that they do the keyboard's work on the menu, the
 * day and the battle. The Pad helper turns a string of button names into presses, and the tests
 * then read the focus ring, the panels or the battle's target. The last two tests go below the
 * scenes, to the code that turns a held direction or a leaning stick into buttons.
 */
using IsleOfChains.Desktop;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;
using IsleOfChains.Tests.Screens.BattleScreen;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>A gamepad plays through the keyboard's routes: A presses, B goes back, the D-pad moves the ring and the target, the shoulders the tabs and the speed.</summary>
public sealed class GamepadTests
{
    public GamepadTests() => Game.Reset();

    private static void Pad(Ui.Scenes.SceneHost host, string buttons)
    {
        // One frame follows each press, so "right down" is two separate moves. A name that PadOf
        // does not know throws, so a typing slip cannot pass as a press that did nothing.
        foreach (var b in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            host.Pad(ScriptRunner.PadOf(b) ?? throw new ArgumentException(b));
            host.Frame(1f / 60);
        }
    }

    [Fact]
    public void On_the_menu_the_D_pad_walks_the_choosers_A_starts_and_B_asks_to_quit()
    {
        var d = new SceneDriver();
        Pad(d.Host, "up up left left left left");
        Assert.Equal(4, Game.sCountVal);

        Pad(d.Host, "b");
        Assert.True(d.Shown("QuitBox"));
        // Two steps of X and then A must answer the box without quitting; the A pressed next then
        // acts on the menu itself.
        Pad(d.Host, "x x a");
        Assert.False(d.Shown("QuitBox"));
        Assert.False(d.Services.QuitRequested);

        Pad(d.Host, "a");
        Assert.Equal("NewGamePressed", MainMenu.NeedLoadParam);
    }

    [Fact]
    public void On_the_day_the_D_pad_moves_the_ring_to_the_nearest_button_that_way_and_A_opens_it()
    {
        var d = DayDriver.OnFirstDay();
        Pad(d.Host, "down");
        Assert.Equal("Mine", d.Host.Focus.Current?.Name);
        // Direction alone decides the stop: right and down lead from the mine to the knife, and
        // left and up lead back.
        Pad(d.Host, "right down");
        Assert.Equal("Knife", d.Host.Focus.Current?.Name);
        Pad(d.Host, "left up");
        Assert.Equal("Mine", d.Host.Focus.Current?.Name);

        Pad(d.Host, "a");
        Assert.True(d.List.Panel.Visible);
        Pad(d.Host, "b");
        Assert.False(d.List.Panel.Visible);
    }

    /// <summary>
    /// The tabs form a ring of four: three steps right equal one step left, and a fourth comes back
    /// to BattleStat.
    /// </summary>
    [Theory]
    [InlineData("rb", ButtonClick.Stats)]
    [InlineData("rb rb rb", ButtonClick.FinalCraft)]
    [InlineData("lb", ButtonClick.FinalCraft)]
    [InlineData("rb rb rb rb", ButtonClick.BattleStat)]
    public void The_shoulders_step_through_the_info_panels_tabs(string buttons, string mode)
    {
        var d = DayDriver.OnFirstDay();
        Pad(d.Host, buttons);
        Assert.Equal(mode, d.Screen.InfoPanel.MBType);
        Assert.True(d.Screen.InfoPanel.Root.Get<Panel>("CharInfo" + mode + "Mark").Visible);
    }

    [Fact]
    public void In_battle_the_D_pad_moves_the_target_A_strikes_and_the_shoulders_step_the_speed()
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        var e1 = Fighters.Person("E1", vital: 6);
        var e3 = Fighters.Person("E3", vital: 6);
        // Enemies stand at places 3 and 5 with 4 left empty, so moving right has a gap to skip.
        var d = BattleDriver.Open([p, null, null, e1, null, e3]);
        // A fixed start for the shoulder steps below: three up from 1 end at 4, and one down from
        // there gives 2.
        Game.Settings.BattleSpeed = 1;
        d.UntilPlayersTurn();

        Pad(d.Host, "rb rb rb");
        Assert.Equal(4, Battle.BattleSpeed);
        Pad(d.Host, "lb");
        Assert.Equal(2, Battle.BattleSpeed);
        Pad(d.Host, "down");
        Assert.Equal(3, d.Screen.KeyTarget);
        Pad(d.Host, "right");
        Assert.Equal(5, d.Screen.KeyTarget);
        Pad(d.Host, "up");
        Assert.Equal(3, d.Screen.KeyTarget);

        // The marker is back on place 3, so E1 loses 2 life and E3 keeps its full value.
        Pad(d.Host, "a");

        Assert.Equal(e1.VitalValue - 2, e1.BattleLife);
        Assert.Equal(e3.VitalValue, e3.BattleLife);
    }

    [Fact]
    public void In_battle_X_and_Y_step_through_the_attack_and_the_potion_and_scroll_buttons()
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        // Potion 3 and scroll 0 are made ready to use, which gives X and Y their stops besides the
        // plain attack.
        p.DurationPotions[3] = 1;
        p.DurationScrols[0] = 2;
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E", vital: 6), null, null]);
        d.UntilPlayersTurn();

        Pad(d.Host, "x");
        // The pair is the chosen potion and scroll, -1 meaning none. X goes from the attack to
        // potion 3, to scroll 0 and back to the attack (-1, -1); Y goes the other way, so from the
        // attack it lands on scroll 0.
        Assert.Equal((3, -1), (d.Screen.NumPotion, d.Screen.NumScroll));
        Pad(d.Host, "x");
        Assert.Equal((-1, 0), (d.Screen.NumPotion, d.Screen.NumScroll));
        Pad(d.Host, "x");
        Assert.Equal((-1, -1), (d.Screen.NumPotion, d.Screen.NumScroll));
        Pad(d.Host, "y");
        Assert.Equal((-1, 0), (d.Screen.NumPotion, d.Screen.NumScroll));
    }

    [Fact]
    public void A_held_direction_presses_once_then_repeats_after_a_delay_at_a_pace()
    {
        // Step takes the time in seconds, the direction held and the list it adds presses to.
        var r = new DirectionRepeat();
        var presses = new List<PadButton>();
        r.Step(0, PadButton.Down, presses);
        r.Step(0.2, PadButton.Down, presses);
        Assert.Equal([PadButton.Down], presses);
        // The second press comes once the delay has passed. The call 0.05 later is too soon for
        // another, and the one a full RepeatEvery later gives the third.
        r.Step(PadReader.RepeatDelay, PadButton.Down, presses);
        r.Step(PadReader.RepeatDelay + 0.05, PadButton.Down, presses);
        r.Step(PadReader.RepeatDelay + PadReader.RepeatEvery, PadButton.Down, presses);
        Assert.Equal(3, presses.Count);
        // Null is a release. It ends the repeat, so the next direction presses at once without
        // waiting for the delay.
        r.Step(1, null, presses);
        r.Step(1.01, PadButton.Left, presses);
        Assert.Equal([PadButton.Down, PadButton.Down, PadButton.Down, PadButton.Left], presses);
    }

    /// <summary>
    /// At (0.3, -0.4) neither axis passes half way, so there is no direction. At (-0.6, 0.55) both
    /// do, and the larger lean, 0.6 on x, makes it Left. Positive y is Down.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -0.4f, null)]
    [InlineData(0.9f, 0.2f, PadButton.Right)]
    [InlineData(-0.6f, 0.55f, PadButton.Left)]
    [InlineData(0.1f, -0.7f, PadButton.Up)]
    [InlineData(0.2f, 0.8f, PadButton.Down)]
    public void The_stick_counts_past_half_way_by_its_stronger_lean(float x, float y, PadButton? want)
    {
        Assert.Equal(want, PadReader.StickDirection(x, y));
    }
}
