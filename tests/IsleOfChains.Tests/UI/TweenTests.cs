/*
 * Checks the easing curves and the move, shake, fade and tint tweens by stepping a TweenRunner by
 * hand. No clock is involved: time passes only through Step, so n calls with Dt stand for n/60 s
 * and positions can be checked at chosen frames. The tests look at values on the way as well as at
 * the end, where a widget must hold its exact final value.
 */
using IsleOfChains.Ui.Tweens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>Tweens advance by the frame time they are given, so 1/60 s frames land exactly.</summary>
public sealed class TweenTests
{
    private const float Dt = 1f / 60;

    private static void Frames(TweenRunner r, int n)
    {
        for (var i = 0; i < n; i++)
        {
            r.Step(Dt);
        }
    }

    /// <summary>
    /// The middle value for EaseOutCirc is √(1 − (0.5 − 1)²) = √0.75 ≈ 0.8660254.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0.5f, 0.5f)]
    [InlineData(Easing.EaseOutCirc, 0.5f, 0.8660254f)]
    [InlineData(Easing.Spring, 1f, 1f)]
    [InlineData(Easing.Spring, 0f, 0f)]
    [InlineData(Easing.EaseOutCirc, 1f, 1f)]
    public void Easings_run_from_zero_to_exactly_one(Easing e, float t, float expected) =>
        Assert.Equal(expected, EasingCurves.Apply(e, t), 5);

    [Fact]
    public void A_spring_passes_its_end_and_settles_back()
    {
        // Samples 0.01 to 0.99 only, because both ends are fixed by the test above; somewhere
        // between them the spring must exceed 1.
        var values = Enumerable.Range(1, 99).Select(i => EasingCurves.Apply(Easing.Spring, i / 100f)).ToList();
        Assert.Contains(values, v => v > 1);
    }

    [Fact]
    public void A_move_along_a_path_waits_its_delay_runs_at_even_speed_and_ends_exactly_on_the_last_point()
    {
        var runner = new TweenRunner();
        var figure = new Picture("Player", new RectF(100, 300, 80, 120), "Figure/1");
        var done = 0;
        // The path is 600 units out and 600 back in one second, after a delay of 15 frames. So 15
        // moving frames cover 300 units (400), 30 reach the turn at 700, and 60 bring the figure
        // back.
        runner.Start(new MoveTween(figure, [(100, 300), (700, 300), (100, 300)], 1f) { Delay = 0.25f, OnDone = () => done++ });

        Frames(runner, 14);
        Assert.Equal(100, figure.Bounds.X);
        Frames(runner, 1);
        Assert.Equal(100, figure.Bounds.X, 3);
        Frames(runner, 15);
        Assert.Equal(400, figure.Bounds.X, 3);
        Frames(runner, 15);
        Assert.Equal(700, figure.Bounds.X, 3);
        Frames(runner, 30);
        Assert.Equal((100f, 300f), (figure.Bounds.X, figure.Bounds.Y));
        Assert.Equal(1, done);
        Assert.Empty(runner.Running);
    }

    [Fact]
    public void A_shake_moves_about_its_place_and_a_second_one_cannot_leave_it_off_its_place()
    {
        var runner = new TweenRunner();
        var figure = new Picture("Enemy", new RectF(900, 300, 80, 120), "Figure/2") { Mirror = true };
        var seen = new List<float>();
        runner.Start(new ShakeTween(figure, 12, 0.5f) { Easing = Easing.EaseOutCirc });
        for (var i = 0; i < 10; i++)
        {
            runner.Step(Dt);
            seen.Add(figure.Bounds.X);
        }
        // Starts while the first shake still has 20 of its 30 frames to run and the figure may be
        // off its place. Taking that position as home would leave the figure away from 900 at the
        // end; the 30 frames that follow are enough for both shakes.
        runner.Start(new ShakeTween(figure, 12, 0.5f) { Easing = Easing.Spring });
        Frames(runner, 30);

        Assert.Contains(seen, x => x != 900);
        Assert.All(seen, x => Assert.InRange(x, 888, 912));
        Assert.Equal(900, figure.Bounds.X);
    }

    [Fact]
    public void Fade_and_tint_reach_their_values_on_the_last_frame()
    {
        var runner = new TweenRunner();
        var cover = new Picture("BlackImage", new RectF(0, 0, 1280, 720), "Ui/Black");
        var text = new Label("Dead", new RectF(0, 0, 100, 20), "Dead");
        runner.Start(new FadeTween(cover, 0, 0.5f));
        runner.Start(new TintTween(text, new Rgba(255, 0, 0, 128), 0.5f));

        Frames(runner, 15);
        Assert.Equal(0.5f, cover.Opacity, 2);
        // Halfway from opaque white to the target: 255 to 0 gives 127.5, rounded to 128, and alpha
        // 255 to 128 gives 191.5, rounded to 192.
        Assert.Equal(new Rgba(255, 128, 128, 192), text.Color);
        Frames(runner, 15);
        Assert.Equal((0f, new Rgba(255, 0, 0, 128)), (cover.Opacity, text.Color));
    }
}
