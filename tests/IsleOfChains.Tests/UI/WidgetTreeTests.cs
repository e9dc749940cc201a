/*
 * Sends simulated taps, presses and scrolling into a small widget tree and checks which widget
 * reacts, then checks cloning and moving on the tree itself. The input tests start from Tree, add
 * widgets under its root and record clicks in locals that the OnClick closures change. A child's
 * rectangle is relative to its parent while pointer positions are screen coordinates, so expected
 * hits come from adding up offsets. The last two tests send no input and build their own root.
 */
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

public sealed class WidgetTreeTests
{
    private static (Panel Root, UiInput Input) Tree()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        return (root, new UiInput(() => [root]));
    }

    [Fact]
    public void A_tap_on_a_buttons_label_or_icon_reaches_the_button()
    {
        var (root, input) = Tree();
        var taps = 0;
        var button = root.Add(new Button("Ok", new RectF(100, 100, 200, 80)) { OnClick = () => taps++ });
        button.Add(new Label("OkText", new RectF(0, 0, 200, 80), "Ok"));
        button.Add(new Picture("OkIcon", new RectF(10, 10, 40, 40), "Icon"));

        input.TapAt(150, 140);
        // The icon covers 110 to 150 on both axes, so (120, 120) meets it; x = 99 below is one
        // unit left of the button and must not count.
        input.TapAt(20 + 100, 20 + 100);
        input.TapAt(99, 140);

        Assert.Equal(2, taps);
    }

    [Fact]
    public void What_is_drawn_on_top_takes_the_tap_and_hidden_or_clear_widgets_let_it_through()
    {
        var (root, input) = Tree();
        var taps = 0;
        root.Add(new Button("Under", new RectF(0, 0, 400, 400)) { OnClick = () => taps++ });
        var clear = root.Add(new Panel("ClearCover", new RectF(0, 0, 400, 400)));
        var cover = root.Add(new Panel("Cover", new RectF(0, 0, 200, 200)) { Fill = Rgba.Black, Visible = false });

        input.TapAt(100, 100);
        Assert.Equal(1, taps);

        cover.Visible = true;
        input.TapAt(100, 100);
        Assert.Equal(1, taps);

        clear.Visible = false;
        // (300, 300) lies outside the 200 by 200 cover, which is still visible and would stop a
        // tap at (100, 100).
        input.TapAt(300, 300);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_press_counts_only_when_released_over_the_same_interactable_button()
    {
        var (root, input) = Tree();
        var a = 0;
        var b = 0;
        root.Add(new Button("A", new RectF(0, 0, 100, 100)) { OnClick = () => a++ });
        var bButton = root.Add(new Button("B", new RectF(200, 0, 100, 100)) { OnClick = () => b++ });

        input.PointerDown(50, 50);
        input.PointerUp(250, 50);
        bButton.Interactable = false;
        input.TapAt(250, 50);

        Assert.Equal((0, 0), (a, b));
    }

    [Fact]
    public void A_scroll_container_clips_taps_and_scrolls_inside_its_content()
    {
        var (root, input) = Tree();
        var box = root.Add(new ScrollContainer("Log", new RectF(100, 100, 300, 200)));
        box.SetOffsets(600, 0);
        var tapped = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            // Declared inside the loop so that each closure keeps its own name; capturing i would
            // make them all see 10.
            var n = $"Row{i}";
            box.Content.Add(new Button(n, new RectF(0, i * 60, 300, 60)) { OnClick = () => tapped.Add(n) });
        }

        // Unclipped, Row5 would span y 400 to 460 and take this tap at 410, but the box ends at
        // 300.
        input.TapAt(150, 100 + (5 * 60) + 10);
        Assert.Empty(tapped);

        // Scroll takes no position, so the pointer is put over the box first. Scrolling by 300
        // lifts Row5 from 400 to 100, under the tap at 110.
        input.PointerMove(150, 150);
        Assert.True(input.Scroll(0, 300));
        input.TapAt(150, 110);
        Assert.Equal(["Row5"], tapped);

        // Content 600 high in a box of 200 leaves 400 to scroll; larger steps stop at either end.
        input.Scroll(0, 10_000);
        Assert.Equal(400, box.Scroll);
        input.Scroll(0, -10_000);
        Assert.Equal(0, box.Scroll);
    }

    [Fact]
    public void A_copy_of_a_template_is_shown_independent_and_keeps_its_named_parts()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        var grid = root.Add(new ScrollContainer("Grid", new RectF(0, 0, 400, 300)));
        var template = root.Add(new Panel("Row", new RectF(0, 0, 400, 40)) { Visible = false });
        template.Add(new Label("CenterText", new RectF(0, 0, 400, 40), "template"));

        var copy = template.CloneInto<Panel>(grid.Content);
        copy.Get<Label>("CenterText").Text = "copy";
        var gridCopy = (ScrollContainer)grid.Clone();
        // Resizing the clone shows whether its Content is its own: a shared panel would change the
        // source grid's height too.
        gridCopy.SetOffsets(80, 0);

        Assert.True(copy.IsShown);
        Assert.Same(grid.Content, copy.Parent);
        Assert.Equal("template", template.Get<Label>("CenterText").Text);
        Assert.Equal(80, gridCopy.Content.Bounds.H);
        Assert.Equal(0, grid.Content.Bounds.H);
        Assert.NotSame(grid.Content, gridCopy.Content);
    }

    [Fact]
    public void A_view_moved_to_another_container_is_placed_and_shown_by_it()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        var left = root.Add(new Panel("Left", new RectF(0, 0, 400, 720)));
        var right = root.Add(new Panel("Right", new RectF(800, 0, 400, 720)) { Visible = false });
        var item = left.Add(new Picture("Item", new RectF(10, 20, 50, 50), "Ore/1"));

        item.MoveTo(right);

        Assert.Null(left.Find("Item"));
        Assert.Same(item, right.Find("Item"));
        // 800 from the new parent plus the item's own 10 gives 810.
        Assert.Equal(new RectF(810, 20, 50, 50), item.ScreenBounds);
        Assert.False(item.IsShown);
    }
}
