/*
 * Puts a small board of named buttons, a list and a hidden message box into a SceneHost and drives
 * it with taps, keys and pointer moves. Clicks on the buttons and the scene's own Back are written
 * to Board.Log, which shows who received an input; focus and tooltips are read from the host.
 * Start() loads the board and runs one frame before the test acts. Time passes only through
 * host.Frame(Dt), so the tests measure waits in frames of a sixtieth of a second.
 */
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>A box that owns input, the keyboard focus and tooltips, driven headless through a scene host.</summary>
public sealed class ModalFocusTooltipTests
{
    private const float Dt = 1f / 60;

    private sealed class Board() : Scene("Board", 0)
    {
        public readonly List<string> Log = [];
        public Panel Box = null!;

        public override void Open()
        {
            Root.Add(Button("Mine", 100, 100));
            var list = Root.Add(new StackPanel("List", new RectF(400, 100, 200, 0)));
            for (var i = 0; i < 3; i++)
            {
                // The rows are given no position of their own, because the stack panel places them
                // one below the other.
                list.Add(Button("Row" + i, 0, 0));
            }
            Root.Add(Button("Shop", 100, 300)).Tooltip = "The market";
            Box = Root.Add(new Panel("MesBox", new RectF(300, 200, 600, 300)) { Fill = Rgba.Black, Visible = false });
            Box.Add(Button("Yes", 20, 200));
            Box.Add(Button("No", 300, 200));
        }

        public override void Back() => Log.Add("scene back");

        private Button Button(string name, float x, float y) =>
            new(name, new RectF(x, y, 200, 50), UiPictureIds.Button) { OnClick = () => Log.Add(name) };
    }

    private static (SceneHost Host, Board Board) Start()
    {
        // Index 0 is the only scene this host can load; any other index or name gives null.
        var host = new SceneHost(new HeadlessServices(), i => i == 0 ? new Board() : null, _ => null);
        host.LoadScene(0);
        host.Frame(Dt);
        return (host, (Board)host.Active!);
    }

    /// <summary>
    /// Goes through the pointer input at a point just inside the widget's corner, rather than
    /// calling OnClick, so that an open box has the chance to hold the tap back.
    /// </summary>
    private static void Tap(SceneHost host, string name)
    {
        var r = host.Active!.Root.Get<Widget>(name).ScreenBounds;
        host.Input.TapAt(r.X + 1, r.Y + 1);
    }

    [Fact]
    public void While_a_box_is_open_taps_and_keys_go_to_it_alone()
    {
        var (host, b) = Start();
        b.Box.Visible = true;
        // The second button passed is the one Enter presses when nothing has the focus, and the
        // third is the one Back presses.
        host.Modal.Open(b.Box, b.Box.Get<Button>("Yes"), b.Box.Get<Button>("No"));

        Tap(host, "Mine");
        host.Key(NavKey.Tab);
        host.Key(NavKey.Tab);
        Assert.Equal("No", host.Focus.Current?.Name);
        host.Focus.Clear();
        host.Key(NavKey.Enter);
        host.Back();
        // The tap on Mine left no entry. Enter without focus gave "Yes", and Back gave "No" in
        // place of the scene's own entry.
        Assert.Equal(["Yes", "No"], b.Log);

        // Nothing closes the modal by a call: hiding the box and running a frame is enough to give
        // input back to the board.
        b.Box.Visible = false;
        host.Frame(Dt);
        Tap(host, "Mine");
        host.Back();
        Assert.Equal(["Yes", "No", "Mine", "scene back"], b.Log);
    }

    [Fact]
    public void A_box_without_a_cancel_button_swallows_the_back_key()
    {
        var (host, b) = Start();
        b.Box.Visible = true;
        host.Modal.Open(b.Box, b.Box.Get<Button>("Yes"));

        host.Key(NavKey.Escape);

        // Escape must neither press Yes, the only button there is, nor reach the scene's Back.
        Assert.Empty(b.Log);
    }

    [Fact]
    public void Tab_walks_the_shown_buttons_both_ways_and_enter_or_space_press_the_focused_one()
    {
        var (host, b) = Start();
        b.Root.Get<Button>("Row1").Visible = false;
        host.Frame(Dt);
        var order = new List<string?>();
        for (var i = 0; i < 5; i++)
        {
            host.Key(NavKey.Tab);
            order.Add(host.Focus.Current?.Name);
        }
        // The fifth Tab wrapped from Shop round to Mine, so one step back wraps the other way, to
        // Shop.
        host.Key(NavKey.Tab, shift: true);
        order.Add(host.Focus.Current?.Name);
        host.Key(NavKey.Space);
        host.Key(NavKey.Enter);

        Assert.Equal(["Mine", "Row0", "Row2", "Shop", "Mine", "Shop"], order);
        Assert.Equal(["Shop", "Shop"], b.Log);
    }

    [Fact]
    public void Arrow_keys_move_within_the_list_of_the_focused_button_only()
    {
        var (host, _) = Start();
        host.Key(NavKey.Tab);
        host.Key(NavKey.Down);
        // Mine stands outside the list, so Down leaves the focus where it is.
        Assert.Equal("Mine", host.Focus.Current?.Name);

        host.Key(NavKey.Tab);
        host.Key(NavKey.Down);
        host.Key(NavKey.Down);
        // Row0 is two steps from the end, so this third Down has nowhere to go: unlike Tab, the
        // arrows do not wrap.
        host.Key(NavKey.Down);
        Assert.Equal("Row2", host.Focus.Current?.Name);
        host.Key(NavKey.Up);
        Assert.Equal("Row1", host.Focus.Current?.Name);
    }

    [Fact]
    public void A_tooltip_shows_after_the_pointer_rests_half_a_second_inside_the_canvas_until_a_key_or_a_move()
    {
        var (host, b) = Start();
        var shop = b.Root.Get<Button>("Shop");
        // Moves Shop into the bottom right corner, where a box opened below and right of the
        // pointer would leave the canvas.
        shop.Bounds = shop.Bounds with { X = 1180, Y = 680, W = 100, H = 40 };
        shop.Tooltip = "The market, where goods are bought and sold";

        host.Input.PointerMove(1270, 710);
        var frames = 0;
        while (host.Tooltips.Shown == null && frames < 100)
        {
            host.Frame(Dt);
            frames++;
        }

        // Half a second is 30 frames; the two to spare allow for rounding in the summed time.
        Assert.InRange(frames, 30, 32);
        var box = host.Tooltips.Shown!.Box;
        Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.W <= 1280 && box.Y + box.H <= 720, box.ToString());
        host.Key(NavKey.Tab);
        // Twice the rest time passes with the pointer still over Shop, and the tooltip hidden by
        // the key must not come back.
        for (var i = 0; i < 60; i++)
        {
            host.Frame(Dt);
        }
        Assert.Null(host.Tooltips.Shown);
        // This move stays within Shop and starts the wait anew, so one frame later nothing may
        // show yet.
        host.Input.PointerMove(1260, 710);
        host.Frame(Dt);
        Assert.Null(host.Tooltips.Shown);
        host.Input.PointerMove(10, 10);
        for (var i = 0; i < 60; i++)
        {
            host.Frame(Dt);
        }
        Assert.Null(host.Tooltips.Shown);
    }

    /// <summary>
    /// Gives up at 100 frames, which lies outside the ranges the callers accept, so a tooltip that
    /// never shows fails the test instead of hanging it.
    /// </summary>
    private static int FramesUntilShown(SceneHost host)
    {
        var frames = 0;
        while (host.Tooltips.Shown == null && frames < 100)
        {
            host.Frame(Dt);
            frames++;
        }
        return frames;
    }

    [Fact]
    public void The_ring_shows_its_buttons_tooltip_beside_it_after_half_a_second_and_the_pointer_takes_over_when_it_moves()
    {
        var (host, b) = Start();
        b.Root.Get<Button>("Row0").Tooltip = "The first row";
        // An empty spot of the board: the pointer has no tooltip of its own to compete with the
        // ring's.
        host.Input.PointerMove(900, 650);
        host.Frame(Dt);

        host.Key(NavKey.Tab, shift: true);
        Assert.Equal("Shop", host.Focus.Current?.Name);
        Assert.InRange(FramesUntilShown(host), 29, 31);
        // Shop starts at x 100 and ends at y 350, so the box expected at (100, 356) leaves a gap
        // of 6.
        var tip = host.Tooltips.Shown!;
        Assert.Equal(["The market"], tip.Lines);
        // Just below the button, at its left edge, not at the pointer.
        Assert.Equal((100f, 356f), (tip.Box.X, tip.Box.Y));

        // A key that moves the ring starts again on the new button; one that leaves it hides the tooltip.
        host.Key(NavKey.Tab);
        // The first Tab wraps from Shop to Mine, which has no tooltip; this one goes on to Row0.
        host.Key(NavKey.Tab);
        Assert.Equal("Row0", host.Focus.Current?.Name);
        Assert.Null(host.Tooltips.Shown);
        Assert.InRange(FramesUntilShown(host), 29, 31);
        Assert.Equal(["The first row"], host.Tooltips.Shown!.Lines);

        // The point lies inside Shop, so the text is Shop's again, but the box is now placed from
        // the pointer, 16 to its right.
        host.Input.PointerMove(150, 320);
        host.Frame(Dt);
        Assert.Null(host.Tooltips.Shown);
        Assert.InRange(FramesUntilShown(host), 29, 31);
        Assert.Equal(["The market"], host.Tooltips.Shown!.Lines);
        Assert.Equal(150 + 16, host.Tooltips.Shown.Box.X);
    }

    [Fact]
    public void A_ring_on_a_button_without_a_tooltip_shows_its_parents_and_one_near_the_bottom_opens_above_it()
    {
        var (host, b) = Start();
        var list = b.Root.Get<StackPanel>("List");
        list.Tooltip = "Rows of the list";
        // Three rows of 50 from y 540 end at 690 or lower, too near the canvas's end at 720 for a
        // box beneath the last one.
        list.Bounds = list.Bounds with { Y = 540 };
        host.Frame(Dt);
        host.Key(NavKey.Tab);
        host.Key(NavKey.Tab);
        host.Key(NavKey.Tab);
        host.Key(NavKey.Tab);
        Assert.Equal("Row2", host.Focus.Current?.Name);

        Assert.InRange(FramesUntilShown(host), 29, 31);
        var tip = host.Tooltips.Shown!;
        Assert.Equal(["Rows of the list"], tip.Lines);
        var row = host.Focus.Current!.ScreenBounds;
        Assert.True(tip.Box.Y + tip.Box.H <= row.Y, $"{tip.Box} over {row}");
    }

    // The box opens below and right of the pointer; a little inside an edge it must still turn back in.
    [Theory]
    [InlineData(1130, 300, "The market, where goods are bought and sold for money at any time of the day")]
    [InlineData(1150, 300, "The market")]
    [InlineData(1130, 700, "The market, where goods are bought and sold for money at any time of the day")]
    [InlineData(1275, 715, "The market, where goods are bought and sold")]
    [InlineData(640, 690, "The market, where goods are bought and sold for money at any time of the day")]
    [InlineData(3, 3, "The market")]
    public void A_tooltip_opened_near_an_edge_stays_inside_the_canvas(float x, float y, string text)
    {
        var (host, b) = Start();
        var shop = b.Root.Get<Button>("Shop");
        // Shrinks Shop to a 6 by 6 target around the pointer, so that each case's coordinates
        // alone decide where the box opens.
        shop.Bounds = new RectF(x - 3, y - 3, 6, 6);
        shop.Tooltip = text;

        host.Input.PointerMove(x, y);
        for (var i = 0; i < 40; i++)
        {
            host.Frame(Dt);
        }

        var box = Assert.IsType<TooltipView>(host.Tooltips.Shown).Box;
        // Clear of the edges, not touching them.
        const float e = TooltipState.Edge;
        Assert.True(box.X >= e && box.Y >= e && box.X + box.W <= 1280 - e && box.Y + box.H <= 720 - e, box.ToString());
        // Off the pointer, so that it does not hide what it explains.
        Assert.False(box.X <= x && x < box.X + box.W && box.Y <= y && y < box.Y + box.H, box.ToString());
    }

    [Fact]
    public void What_a_closing_box_reveals_under_a_still_pointer_shows_its_tooltip_only_once_the_pointer_moves()
    {
        var (host, b) = Start();
        var shop = b.Root.Get<Button>("Shop");
        var r = shop.ScreenBounds;
        // The box reaches 20 beyond Shop to the left and above and is larger than it, so it hides
        // the whole button from the pointer.
        b.Box.Bounds = new RectF(r.X - 20, r.Y - 20, 300, 200);
        b.Box.Visible = true;
        host.Input.PointerMove(r.X + 5, r.Y + 5);
        host.Frame(Dt);

        b.Box.Visible = false;
        // Three times the rest time: the wait must not begin merely because Shop has come to lie
        // under the pointer.
        for (var i = 0; i < 90; i++)
        {
            host.Frame(Dt);
        }
        Assert.Null(host.Tooltips.Shown);

        // A move of a single unit is enough to start the usual wait.
        host.Input.PointerMove(r.X + 6, r.Y + 5);
        Assert.InRange(FramesUntilShown(host), 29, 31);
        Assert.Equal(["The market"], host.Tooltips.Shown!.Lines);
    }

    [Fact]
    public void A_shown_tooltip_follows_a_change_of_its_text_under_the_resting_pointer()
    {
        var (host, b) = Start();
        var shop = b.Root.Get<Button>("Shop");
        var r = shop.ScreenBounds;
        host.Input.PointerMove(r.X + 5, r.Y + 5);
        for (var i = 0; i < 40; i++)
        {
            host.Frame(Dt);
        }
        Assert.Equal(["The market"], host.Tooltips.Shown!.Lines);

        shop.Tooltip = "The market is closed";
        // One frame suffices: the new text replaces the old without another half second of rest.
        host.Frame(Dt);

        Assert.Equal(["The market is closed"], host.Tooltips.Shown!.Lines);
    }
}
