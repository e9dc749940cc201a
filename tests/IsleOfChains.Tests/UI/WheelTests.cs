/*
 * Checks which widget receives a wheel turn when a scroll container lies inside a panel with its
 * own wheel handler, and that a turn nobody wants is reported as not taken. The tests move the
 * pointer first, since Scroll is given only the amounts and acts on what lies under the pointer.
 */
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>Where the wheel goes: the nearest scroll container that can scroll, else the nearest widget that takes it.</summary>
public sealed class WheelTests
{
    [Theory]
    [InlineData(true, 0f, 60f)]
    [InlineData(false, 60f, 0f)]
    public void A_scrolling_list_inside_a_panel_that_takes_the_wheel_scrolls_first(bool tallList, float panelGot, float listScrolled)
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        var panel = root.Add(new Panel("Pages", new RectF(100, 100, 400, 400)) { Fill = Rgba.Black });
        var got = 0f;
        panel.OnWheel = dy => got += dy;
        var list = panel.Add(new ScrollContainer("List", new RectF(0, 0, 400, 200)));
        // In a box 200 high, a 600-high row leaves room to scroll and a 100-high one does not, so
        // the turn passes on to the panel.
        list.Content.Add(new Panel("Row", new RectF(0, 0, 380, tallList ? 600 : 100)) { Fill = Rgba.White });
        var input = new UiInput(() => [root]);

        input.PointerMove(200, 150);
        var taken = input.Scroll(0, UiInput.WheelStep);

        // Taken in both cases; only the receiver of the 60 units differs.
        Assert.True(taken);
        Assert.Equal((panelGot, listScrolled), (got, list.Scroll));
    }

    [Fact]
    public void The_wheel_over_nothing_that_takes_it_is_not_taken()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        root.Add(new Panel("Plain", new RectF(0, 0, 200, 200)) { Fill = Rgba.Black });
        var input = new UiInput(() => [root]);

        input.PointerMove(50, 50);

        Assert.False(input.Scroll(0, UiInput.WheelStep));
    }
}
