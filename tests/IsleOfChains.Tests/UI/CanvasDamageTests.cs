/*
 * Drives a real scene through SceneDriver and asks one CanvasDamage, step after step, which
 * rectangles have to be drawn again. The answer has three forms: null stands for the whole canvas,
 * an empty list for nothing, and any other list holds the parts. Each call to Damage() also makes
 * the state it saw the baseline for the next one, so the order and number of calls matter. The
 * constructor uses up the first answer, the whole canvas, so that a test starts from a settled
 * screen.
 */
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Tests.UI;

/// <summary>
/// Which parts of the canvas are drawn again: a still screen none, a change only where the changed
/// widget's ink lay and lies, a change of scenes or of the canvas's size the whole.
/// </summary>
public sealed class CanvasDamageTests
{
    private readonly SceneDriver d;
    private readonly CanvasDamage damage = new();
    private Widget? hover;
    private (int W, int H) size = (1280, 720);

    public CanvasDamageTests()
    {
        Game.Reset();
        d = new SceneDriver();
        Assert.Null(Damage());
    }

    private IReadOnlyList<RectF>? Damage() => damage.Damage(d.Host, hover, false, 0, size.W, size.H);

    private T Get<T>(string name)
        where T : Widget => d.Active.Root.Get<T>(name);

    /// <summary>
    /// One part alone must contain all of r; two parts that cover it only between them do not
    /// count.
    /// </summary>
    private static bool Covers(IReadOnlyList<RectF> parts, RectF r) =>
        parts.Any(p => p.X <= r.X && p.Y <= r.Y && p.X + p.W >= r.X + r.W && p.Y + p.H >= r.Y + r.H);

    [Fact]
    public void A_still_screen_damages_nothing()
    {
        for (var i = 0; i < 60; i++)
        {
            d.Frames(1);
            Assert.Empty(Damage()!);
        }
    }

    public static TheoryData<string> Changes() => ["hover", "label", "move", "hide"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_damages_the_widgets_ink_before_and_after_and_no_more(string change)
    {
        var button = Get<Button>("NewGame");
        var before = button.ScreenBounds;
        switch (change)
        {
            case "hover": hover = button; break;
            case "label": button.Get<Label>("newgameText").Text = "Another game"; break;
            case "move": button.Bounds.X += 30; break;
            case "hide": button.Visible = false; break;
        }

        var parts = Damage()!;

        Assert.NotEmpty(parts);
        Assert.True(Covers(parts, CanvasDamage.Ink(button, before)), "the old place is not drawn again");
        Assert.True(Covers(parts, CanvasDamage.Ink(button, button.ScreenBounds)), "the new place is not drawn again");
        var area = parts.Sum(p => p.W * p.H);
        Assert.True(area < 3 * (before.W + 60) * (before.H + 10), $"{area} units drawn again for one button");
        // The call above took the changed button as its baseline, so asking again with no further
        // change gives nothing.
        Assert.Empty(Damage()!);
    }

    [Fact]
    public void A_change_of_scene_or_of_the_canvas_size_draws_the_whole()
    {
        size = (1920, 1080);
        Assert.Null(Damage());
        Assert.Empty(Damage()!);

        d.Tap("NewGame");
        d.Frames(1);
        Assert.Null(Damage());
    }

    [Fact]
    public void A_tooltip_damages_its_box_only()
    {
        var button = Get<Button>("NewGame");
        button.Tooltip = "Begin";
        // The answer is dropped on purpose: the call settles the baseline before the pointer
        // moves.
        Damage();
        var b = button.ScreenBounds;
        d.Host.Input.PointerMove(b.X + 5, b.Y + 5);
        // The cast rounds the frame count down, so two frames are added to be past the rest time.
        d.Frames((int)(TooltipState.RestSeconds / SceneDriver.Dt) + 2);
        var tip = d.Host.Tooltips.Shown!.Box;

        var parts = Damage()!;

        Assert.True(Covers(parts, tip));
        Assert.True(parts.Sum(p => p.W * p.H) < 2 * (tip.W + 20) * (tip.H + 20));
    }
}
