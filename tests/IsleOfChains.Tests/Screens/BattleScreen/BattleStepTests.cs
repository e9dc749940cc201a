/*
 * Plays battles on the battle screen through BattleDriver and checks how the step counter
 * numComand, the running tweens and the figures' states follow one another. A line-up is an array
 * of six places: the player stands at 0, and the enemy tapped as "Enemy1" is at 3. The tests make
 * the player first, set the speed next where they need one, and open the battle last. The battle
 * speed is static state that outlives a battle, so tests that depend on it set it themselves or
 * step it from its starting value.
 */
using IsleOfChains.Ui.Tweens;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;

namespace IsleOfChains.Tests.Screens.BattleScreen;

/// <summary>The step machine's waits and the moves, at each battle speed.</summary>
public sealed class BattleStepTests
{
    // Frames of 1/60 s: a wait of w seconds at speed s fills in 60w/s frames and fires on the next.
    [Theory]
    [InlineData(1, 13, 61, 61)]
    [InlineData(2, 7, 31, 31)]
    [InlineData(4, 4, 16, 16)]
    public void Each_wait_is_divided_by_the_speed(int speed, int toStep, int toLife, int toEnd)
    {
        // The expected counts are the filled frames plus the one that fires. At speed 1, 13 is 12
        // + 1 for a wait of 0.2 s and 61 is 60 + 1 for a full second; at speed 4 the same waits
        // fill in 3 and 15 frames, giving 4 and 16.
        var p = BattleDriver.NewPlayer();
        BattleFaultTests.SetSpeed(speed);
        var d = BattleDriver.Open([p, null, null, BattleDriver.Harmless(3), null, null]);
        Assert.Equal(0, d.Screen.numComand);

        // One action takes numComand from 0 to 2, then to 1 and back to 0. Each count starts where
        // the previous one stopped, so these asserts can't be reordered.
        Assert.Equal(toStep, d.FramesUntil(() => d.Screen.numComand != 0));
        Assert.Equal(2, d.Screen.numComand);
        Assert.Equal(3, d.Battle.CurrentCharacter);
        Assert.Equal(toLife, d.FramesUntil(() => d.Screen.numComand != 2));
        Assert.Equal(1, d.Screen.numComand);
        Assert.Equal(toEnd, d.FramesUntil(() => d.Screen.numComand != 1));
        Assert.Equal(0, d.Screen.numComand);
        Assert.True(d.Screen.isAutoAction);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_attack_run_and_the_shake_take_the_move_time_over_the_speed_and_end_at_home(int speed)
    {
        var p = BattleDriver.NewPlayer(sword: 4);
        BattleFaultTests.SetSpeed(speed);
        BattleScreenTests.Dress(p, -1, -1);
        var e = Fighters.Person("E", vital: 8);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        d.UntilPlayersTurn();

        d.Tap("Enemy1");

        // Assert.Single also proves that nothing else is moving once the tap is handled.
        var run = Assert.IsType<MoveTween>(Assert.Single(d.Screen.Tweens.Running));
        Assert.Same(d.Figure(0).Figure, run.Target);
        // Delay and duration shrink by the same factor, so the run keeps its proportions at each
        // speed.
        Assert.Equal(PlayerAnimation.MoveTime / speed, run.Duration, 4);
        Assert.Equal(PlayerAnimation.RunDelay / speed, run.Delay, 4);
        Assert.Equal(Easing.Linear, run.Easing);
        // Half-way the runner stands in front of the enemy; at the end it is back.
        d.Frames((int)MathF.Round((run.Delay + (run.Duration / 2)) * 60) - 1);
        // A range one figure wide is allowed because the frame count is rounded and rarely falls
        // on the exact midpoint.
        Assert.InRange(d.Figure(0).Figure.Bounds.X, d.Figure(3).Home.X - BattleLayout.FigureW, d.Figure(3).Home.X);
        d.FramesUntil(() => d.Screen.Tweens.Running.Count == 0, 200);
        Assert.Equal(d.Figure(0).Home, (d.Figure(0).Figure.Bounds.X, d.Figure(0).Figure.Bounds.Y));
        // The whole run is over before the action's two seconds.
        Assert.True(run.Delay + run.Duration < (Battle.ShowWait + Battle.EndWait) / speed);
    }

    [Fact]
    public void A_computer_fighters_knife_shakes_its_target_not_the_players_figure()
    {
        var p = BattleDriver.NewPlayer();
        var ally = Fighters.Person("Ally", vital: 3);
        var thrower = Fighters.Person("Thrower", vital: 6);
        BattleScreenTests.Dress(thrower, -1, 0);
        thrower.Knife.Lv = 1;
        // StatsCalc comes after the knife and its level are set, so that the fighter's stats take
        // them in.
        thrower.StatsCalc(false);
        var d = BattleDriver.Open([p, ally, null, thrower, null, null]);

        d.FramesUntil(() => d.Screen.numComand == 2 && d.Battle.CurrentCharacter == 3);

        var shake = Assert.IsType<MoveTween>(Assert.Single(d.Screen.Tweens.Running));
        // The target is read from the battle because the thrower faces two fighters, the player at
        // 0 and the ally at 1.
        Assert.Same(d.Figure(d.Battle.CharacterNumForAction).Figure, shake.Target);
        Assert.Equal(Easing.EaseOutCirc, shake.Easing);
        Assert.Equal("LongAttack", d.Figure(3).State);
    }

    [Fact]
    public void Figures_return_to_stand_after_an_action_and_the_dead_stay_dead()
    {
        var p = BattleDriver.NewPlayer(sword: 5);
        var e1 = Fighters.Person("E1");
        // E2 survives the blow that kills E1, so the test sees a standing enemy beside a dead one.
        var e2 = Fighters.Person("E2", vital: 9);
        var d = BattleDriver.Open([p, null, null, e1, e2, null]);
        d.UntilPlayersTurn();
        d.Tap("Enemy1");
        Assert.Equal("Attack", d.Figure(0).State);

        d.FramesUntil(() => d.Screen.numComand == 0);

        Assert.Equal("Stand", d.Figure(0).State);
        Assert.Equal("Dead", d.Figure(3).State);
        Assert.Equal("Stand", d.Figure(4).State);
    }

    [Fact]
    public void The_speed_cycles_one_two_four_and_is_kept_in_the_settings_across_battles()
    {
        var d = BattleDriver.Open([BattleDriver.NewPlayer(), null, null, Fighters.Person("E"), null, null]);
        d.Tap("Speed");
        Assert.Equal("×2", d.Text("SpeedText"));
        // Space must do the same as a tap on the button: the speed goes 1, 2, 4, 1, 2 over the
        // four presses.
        d.Host.Key(IsleOfChains.Ui.NavKey.Space);
        Assert.Equal(4, Battle.BattleSpeed);
        d.Tap("Speed");
        Assert.Equal(1, Battle.BattleSpeed);
        d.Tap("Speed");

        Assert.Equal(2, Game.Settings.BattleSpeed);
        // The second battle reuses the player of the running game, so its label has to come from
        // the speed left by the first.
        var again = BattleDriver.Open([Game.Gamer(), null, null, Fighters.Person("F"), null, null]);
        Assert.Equal("×2", again.Text("SpeedText"));
    }
}
