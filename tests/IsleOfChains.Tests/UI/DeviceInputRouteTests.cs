/*
 * Feeds polls into a DeviceInput, routes what they gathered into a scene host and then looks at
 * which panel is shown or which value has changed. Button, RawButton, Key, Char and Wheel only
 * gather; the menu sees nothing until TakeFrame hands the events over and Route plays them.
 * Frame() does both and steps the scenes, while tests that inspect the gathered events first go
 * through the same steps by hand.
 */
using System.Numerics;
using IsleOfChains.Desktop;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>
/// The devices' presses and releases, gathered poll by poll between frames, reach the menu through
/// the host's input route in order: no click is lost or doubled, a drag off a control is no click.
/// </summary>
public sealed class DeviceInputRouteTests
{
    private readonly SceneDriver d;
    private readonly DeviceInput devices = new();

    public DeviceInputRouteTests()
    {
        // Game's state is static and outlives a test, so it is reset before the driver is built on
        // it.
        Game.Reset();
        d = new SceneDriver();
    }

    /// <summary>
    /// The widget has to be on show when this is called, as the lookup's result is used without a
    /// null check.
    /// </summary>
    private Vector2 Centre(string name)
    {
        var r = d.Host.FindShown(name)!.ScreenBounds;
        return new Vector2(r.X + (r.W / 2), r.Y + (r.H / 2));
    }

    // One frame: whatever the polls since the last frame gathered, then the scenes' step.
    private void Frame()
    {
        devices.TakeFrame().Route(d.Host, () => { });
        d.Frames(1);
    }

    [Fact]
    public void A_press_and_a_release_between_two_frames_are_one_tap()
    {
        var gear = Centre("ConfigButton");
        // The button is already up, so this poll is no change and adds no edge; only the next two
        // polls do.
        devices.Button(false, gear);
        devices.Button(true, gear);
        devices.Button(false, gear);

        var f = devices.TakeFrame();
        Assert.Equal([new ButtonEdge(true, gear), new ButtonEdge(false, gear)], f.Buttons);
        // Down tells how the button stands at the end of the frame. Here it is up again, so the
        // tap can be seen only in the edges.
        Assert.False(f.Down);
        f.Route(d.Host, () => { });
        d.Frames(1);

        Assert.True(d.Shown("ConfigPanel"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Quick_clicks_on_an_arrow_in_one_frame_each_count_once(int clicks)
    {
        var arrow = Centre("upCount");
        for (var i = 0; i < clicks; i++)
        {
            devices.Button(true, arrow);
            devices.Button(false, arrow);
        }
        Frame();

        // With three clicks the frame carries six edges, and each press must be matched with its
        // own release to count three.
        Assert.Equal(clicks, Game.sCountVal);
    }

    [Fact]
    public void A_slow_press_counts_when_released_and_only_then()
    {
        var gear = Centre("ConfigButton");
        devices.Button(true, gear);
        Frame();
        for (var i = 0; i < 30; i++)
        {
            // Polls that find the button still held are no new presses, so thirty of them must not
            // open the panel.
            devices.Button(true, gear);
            Frame();
            Assert.False(d.Shown("ConfigPanel"));
        }

        devices.Button(false, gear);
        Frame();
        Assert.True(d.Shown("ConfigPanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_dragged_off_the_button_is_no_click(bool inOneFrame)
    {
        var gear = Centre("ConfigButton");
        var off = gear + new Vector2(0, 200);
        devices.Button(true, gear);
        // In the one-frame case no poll sees the pointer move: the release itself is the first
        // event away from the button.
        if (!inOneFrame)
        {
            Frame();
            devices.Button(true, off);
            Frame();
        }
        devices.Button(false, off);
        Frame();

        Assert.False(d.Shown("ConfigPanel"));
        Assert.True(d.Shown("MainUI"));
    }

    [Fact]
    public void A_slider_follows_a_drag_and_the_release_leaves_it_where_it_was_let_go()
    {
        // The options' sliders take input on a custom island only.
        IsleOfChains.Screens.MainMenu.CustomIsland = true;
        devices.Button(true, Centre("ConfigButton"));
        devices.Button(false, Centre("ConfigButton"));
        Frame();
        var slider = d.Active.Root.Get<Slider>("DiffSlider");
        var r = slider.ScreenBounds;
        var y = r.Y + (r.H / 2);

        devices.Button(true, new Vector2(r.X + 1, y));
        Frame();
        // The press alone sets the value, before the button is let go.
        Assert.Equal(0, slider.Value);
        // The pointer moves on with the button held; the frame sees where it is now.
        devices.Button(true, new Vector2(r.X + (r.W / 2), y));
        Frame();
        Assert.Equal(7, slider.Value);
        // The last move and the release fall in the same frame, so the slider has to take the
        // final position before the drag ends.
        devices.Button(true, new Vector2(r.X + r.W, y));
        devices.Button(false, new Vector2(r.X + r.W, y));
        Frame();

        Assert.Equal(IsleOfChains.Screens.Config.MaxPosition, slider.Value);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void A_raw_click_counts_when_it_was_pressed_on_the_window_wherever_it_is_let_go(bool pressOnWindow, bool releaseOnWindow, bool opens)
    {
        var gear = Centre("ConfigButton");
        // An instant click: the display reports both changes, raylib's poll would have seen neither.
        devices.RawButton(true, gear, pressOnWindow);
        devices.RawButton(false, gear, releaseOnWindow);
        var f = devices.TakeFrame();
        // The press decides for both edges. Pressed on the window and let go outside, the release
        // still comes through, giving 2; pressed outside, the release over the window is dropped
        // as well, giving 0.
        Assert.Equal(pressOnWindow ? 2 : 0, f.Buttons.Count);
        f.Route(d.Host, () => { });
        d.Frames(1);

        Assert.Equal(opens, d.Shown("ConfigPanel"));
    }

    [Fact]
    public void Keys_characters_and_the_wheel_gathered_over_several_polls_all_reach_one_frame()
    {
        devices.Key(DeviceKey.Escape);
        devices.Char('И');
        devices.Wheel(1);
        devices.Char('в');
        devices.Wheel(2);

        var f = devices.TakeFrame();
        Assert.Equal([DeviceKey.Escape], f.Keys);
        // Characters are joined in the order they came, and wheel steps are added up: 1 + 2 = 3.
        Assert.Equal(("Ив", 3f), (f.Chars, f.Wheel));
        // Taking a frame empties what was gathered, so no key or wheel step acts twice.
        var next = devices.TakeFrame();
        Assert.Equal((0, "", 0f), (next.Keys.Count, next.Chars, next.Wheel));
    }
}
