/*
 * Checks widget behaviours that show up when templates, scrolling and input meet: what a copied
 * row keeps of its template, how far a container scrolls, what a see-through picture does to a
 * tap, and which of several widgets with one name is found. Tests that need input build a root and
 * a UiInput with Tree, add widgets to the root and tap or drag at screen positions. Results are
 * read from lists filled by the handlers or from the widgets themselves.
 */
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>Faults of the widget layer that the coming screens would stand on.</summary>
public sealed class WidgetFaultTests
{
    /// <summary>
    /// The input reads the root through a function, so widgets that a test adds afterwards are
    /// found too.
    /// </summary>
    private static (Panel Root, UiInput Input) Tree()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        return (root, new UiInput(() => [root]));
    }

    private static void TapCentre(UiInput input, Widget w)
    {
        // Screen bounds are read at the moment of the tap, so a row that has been scrolled is hit
        // where it now stands.
        var r = w.ScreenBounds;
        input.TapAt(r.X + (r.W / 2), r.Y + (r.H / 2));
    }

    [Fact]
    public void A_tapped_copy_of_a_template_row_never_runs_the_templates_closure()
    {
        var (root, input) = Tree();
        var acted = new List<string>();
        var list = root.Add(new Panel("List", new RectF(0, 0, 400, 400)));
        // OnClick receives no widget, so a copy that kept it would act for the template whichever
        // row was tapped. The copy must come without it.
        var template = root.Add(new Button("Row", new RectF(0, 0, 400, 40), "Ui/Button") { Visible = false, OnClick = () => acted.Add("template") });

        var copy = TemplateRows.CopyInto(template, list, 2, 40);
        TapCentre(input, copy);

        Assert.Empty(acted);
    }

    [Fact]
    public void A_tapped_copy_reaches_a_handler_that_knows_its_own_row()
    {
        var (root, input) = Tree();
        var acted = new List<object?>();
        var list = root.Add(new Panel("List", new RectF(0, 0, 400, 400)));
        var template = root.Add(new Panel("Row", new RectF(0, 0, 400, 40)) { Visible = false, Data = "template" });
        // OnTap is carried over to copies, because it is handed the tapped button. The button has
        // no data of its own here, so DataOf finds the value set on its row.
        template.Add(new Button("Item", new RectF(0, 0, 100, 40), "Ui/Button") { OnTap = b => acted.Add(b.DataOf<string>()) });

        var rows = Enumerable.Range(0, 3).Select(i => TemplateRows.CopyInto(template, list, i, 40)).ToList();
        // Data is not copied: a new row holds null, not "template", until its owner fills it.
        Assert.All(rows, r => Assert.Null(r.Data));
        rows[0].Data = "row 0";
        rows[2].Data = "row 2";
        TapCentre(input, rows[2].Get<Button>("Item"));
        TapCentre(input, rows[0].Get<Button>("Item"));

        Assert.Equal(["row 2", "row 0"], acted);
    }

    /// <summary>
    /// The written bottom offset need not match the rows: nine rows of 40 need 360 units, while the
    /// offset says 198. The extent must come from the rows, or the last ones could not be reached.
    /// </summary>
    [Theory]
    [InlineData(9, 40, -22 * 9)]
    [InlineData(4, 40, -88)]
    [InlineData(12, 36, -36 * 12)]
    public void Every_visible_row_can_be_scrolled_to_whatever_the_written_offsets(int rows, float rowHeight, float bottom)
    {
        var (root, input) = Tree();
        var box = root.Add(new ScrollContainer("Grid", new RectF(100, 100, 400, 120)));
        var tapped = new List<int>();
        for (var i = 0; i < rows; i++)
        {
            // A copy for each turn of the loop. The handlers would otherwise share i and all
            // report its final value.
            var n = i;
            box.Content.Add(new Button("Row" + i, new RectF(0, i * rowHeight, 380, rowHeight), "Ui/Button") { OnClick = () => tapped.Add(n) });
        }
        box.SetOffsets(0, bottom);

        input.PointerMove(200, 150);
        // Far more than there is to scroll, so the container stops at its end, where the last
        // row's lower edge meets the box's at 220.
        input.Scroll(0, 100_000);
        var last = box.Content.Children[^1];
        TapCentre(input, last);

        Assert.Equal(bottom, box.OffsetBottom);
        Assert.Equal(rows * rowHeight, box.ContentExtent);
        Assert.Equal([rows - 1], tapped);
        Assert.Equal(100 + 120, last.ScreenBounds.Y + last.ScreenBounds.H, 3);
    }

    [Fact]
    public void Hidden_rows_do_not_stretch_the_scroll_extent()
    {
        var box = new ScrollContainer("Grid", new RectF(0, 0, 400, 100));
        box.Content.Add(new Panel("A", new RectF(0, 0, 400, 80)));
        box.Content.Add(new Panel("B", new RectF(0, 80, 400, 80)) { Visible = false });
        box.SetOffsets(0, -40);

        // Only the visible row of 80 counts, which fits the 100-high box whatever the offset says,
        // so no bar is needed.
        Assert.Equal(80, box.ContentExtent);
        Assert.False(box.HasScrollBar);
    }

    [Fact]
    public void A_thin_thumb_shows_when_the_content_is_taller_and_dragging_it_scrolls()
    {
        var (root, input) = Tree();
        var box = root.Add(new ScrollContainer("Grid", new RectF(100, 100, 400, 200)));
        for (var i = 0; i < 10; i++)
        {
            box.Content.Add(new Button("Row" + i, new RectF(0, i * 80, 400, 80), "Ui/Button"));
        }

        Assert.True(box.HasScrollBar);
        var thumb = box.ThumbBounds;
        Assert.True(thumb.W <= 8, $"thumb {thumb.W} wide");
        // The thumb takes the share of the box that the box takes of the content: 200 of 800 is a
        // quarter, so 50 units.
        Assert.Equal(200 * 200 / 800f, thumb.H, 3);
        Assert.Equal(100 + 400 - thumb.W, thumb.X, 3);

        input.PointerDown(thumb.X + (thumb.W / 2), thumb.Y + 5);
        input.PointerMove(thumb.X + (thumb.W / 2), thumb.Y + 5 + 75);
        input.PointerUp(thumb.X + (thumb.W / 2), thumb.Y + 5 + 75);
        // Dragging 75 units along a 200-unit track moves 800 units of content by 75 × 4 = 300.
        Assert.Equal(75 * 800 / 200f, box.Scroll, 3);

        input.PointerDown(thumb.X + 1, thumb.Y + 5);
        // Dragged far past the end, the scroll stops at 800 − 200 = 600 and the thumb's lower edge
        // rests on the box's, at 300.
        input.PointerMove(thumb.X + 1, 10_000);
        Assert.Equal(600, box.Scroll, 3);
        Assert.Equal(300, box.ThumbBounds.Y + box.ThumbBounds.H, 3);
    }

    /// <summary>
    /// Having no image or being fully transparent is enough on its own to let a tap through to the
    /// button beneath.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData("Ore/1", 0f)]
    public void A_picture_that_shows_nothing_lets_the_tap_through(string? image, float opacity)
    {
        var (root, input) = Tree();
        var taps = 0;
        root.Add(new Button("Under", new RectF(0, 0, 200, 200), "Ui/Button") { OnClick = () => taps++ });
        var cover = root.Add(new Picture("Cover", new RectF(0, 0, 200, 200), image) { Opacity = opacity });

        input.TapAt(100, 100);
        // With an image and full opacity the cover stops the second tap, so the button counts only
        // the first.
        cover.Opacity = 1;
        cover.ImageId = "Ore/1";
        input.TapAt(100, 100);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void Find_prefers_a_shown_widget_over_a_hidden_templates_part()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        var list = root.Add(new Panel("List", new RectF(0, 0, 400, 400)));
        var template = list.Add(new Panel("Row", new RectF(0, 0, 400, 40)) { Visible = false });
        template.Add(new Label("CenterText", new RectF(0, 0, 400, 40), "template"));
        var copy = TemplateRows.CopyInto(template, list, 1, 40);
        copy.Get<Label>("CenterText").Text = "copy";
        var other = TemplateRows.CopyInto(template, list, 2, 40);
        other.Get<Label>("CenterText").Text = "other";

        // The hidden template comes first in the list, yet the first shown match wins. Searching
        // from a row itself stays within that row, so the template's own label can still be
        // reached.
        Assert.Equal("copy", root.Get<Label>("CenterText").Text);
        Assert.Equal("other", other.Get<Label>("CenterText").Text);
        Assert.Equal("template", template.Get<Label>("CenterText").Text);

        copy.Visible = false;
        other.Visible = false;
        // With no shown match left, the search falls back to the hidden ones and takes the first,
        // which is the template's.
        Assert.Equal("template", root.Get<Label>("CenterText").Text);
    }
}
