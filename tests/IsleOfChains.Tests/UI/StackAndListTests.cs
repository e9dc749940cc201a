/*
 * Checks how StackPanel places its children and how RowList fills a scroll container with copies
 * of a template row. The stack tests go through Place, which builds the children, arranges them
 * and returns the rectangles of the visible ones. The list test fills the same list three times
 * with different counts, then taps a button to see that a reused row answers for its present item.
 */
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>Stacking panels and template lists: rows in order, no holes, reused, each knowing its item.</summary>
public sealed class StackAndListTests
{
    private sealed record Item(string Name);

    /// <summary>
    /// Results are numbered by visible child, so they shift down after a hidden one. ToArray is
    /// needed before Arrange: the query is lazy, and without it the stack would still be empty when
    /// arranged.
    /// </summary>
    private static RectF[] Place(StackPanel stack, int count, bool[] hidden, Func<int, RectF> size)
    {
        var kids = Enumerable.Range(0, count).Select(i => stack.Add(new Panel("C" + i, size(i)) { Visible = !hidden[i] })).ToArray();
        stack.Arrange();
        return kids.Where(k => k.Visible).Select(k => k.Bounds).ToArray();
    }

    [Fact]
    public void A_vertical_stack_closes_up_over_hidden_children_and_fits_its_height()
    {
        var stack = new StackPanel("S", new RectF(10, 10, 300, 999)) { Spacing = 4 };
        // Heights are 20, 30, 40 and 50 with the second hidden, so the rows start at 0, 20 + 4 =
        // 24 and 24 + 40 + 4 = 68. No spacing follows the last row, and the children's own
        // position of 50, 50 is replaced.
        var placed = Place(stack, 4, [false, true, false, false], i => new RectF(50, 50, 300, 20 + (i * 10)));

        Assert.Equal([0f, 24f, 68f], placed.Select(r => r.Y));
        Assert.All(placed, r => Assert.Equal(0, r.X));
        Assert.Equal(68 + 50, stack.Bounds.H);
    }

    [Fact]
    public void A_horizontal_stack_places_side_by_side()
    {
        var stack = new StackPanel("S", new RectF(0, 0, 0, 40)) { Direction = StackDirection.Horizontal, Spacing = 10 };
        // Widths are 30, 31 and 32, so the left edges are 0, 30 + 10 = 40 and 40 + 31 + 10 = 81.
        var placed = Place(stack, 3, [false, false, false], i => new RectF(0, 0, 30 + i, 40));

        Assert.Equal([0f, 40f, 81f], placed.Select(r => r.X));
        Assert.Equal(81 + 32, stack.Bounds.W);
    }

    [Fact]
    public void A_grid_fills_rows_of_n_columns_without_holes()
    {
        var stack = new StackPanel("S", new RectF(0, 0, 400, 0)) { Columns = 3, Spacing = 2 };
        // The five visible children fill a row of three and a row of two, in steps of 52 across
        // and 42 down. The height is 42 + 40 = 82.
        var placed = Place(stack, 6, [false, false, true, false, false, false], _ => new RectF(0, 0, 50, 40));

        Assert.Equal([(0f, 0f), (52f, 0f), (104f, 0f), (0f, 42f), (52f, 42f)], placed.Select(r => (r.X, r.Y)));
        Assert.Equal(82, stack.Bounds.H);
    }

    [Fact]
    public void A_list_fills_a_scroll_container_reuses_its_rows_and_each_tap_knows_its_item()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        var input = new UiInput(() => [root]);
        var grid = root.Add(new ScrollContainer("ActionGrid", new RectF(100, 100, 400, 100)));
        var template = root.Add(new Panel("ActionItem", new RectF(0, 0, 380, 40)) { Visible = false });
        var tapped = new List<string>();
        template.Add(new Label("CenterText", new RectF(0, 0, 300, 40)));
        // The handler is given the button that was tapped, so a copied row can look up its own
        // item instead of one captured here.
        template.Add(new Button("Pick", new RectF(300, 0, 80, 40), "Ui/Button") { OnTap = b => tapped.Add(b.DataOf<Item>()!.Name) });
        var list = new RowList<Item>(grid, template, (row, item) => row.Get<Label>("CenterText").Text = item.Name);

        var first = list.Fill([new Item("Ore"), new Item("Wood"), new Item("Herb"), new Item("Meat")]);
        // Copied to a new list, so that it still holds the first fill's rows when the second fill
        // is compared with it.
        var made = list.Rows.ToList();
        var second = list.Fill([new Item("Axe"), new Item("Knife")]);

        Assert.Same(made[0], second[0]);
        // Two items need only two rows; the other two stay in the list unshown, ready for a later
        // fill, and add nothing to the content's 2 × 40 units.
        Assert.Equal(4, list.Rows.Count);
        Assert.Equal(["Axe", "Knife"], list.ShownRows.Select(r => r.Get<Label>("CenterText").Text));
        Assert.Equal(80, grid.ContentExtent);

        list.Fill([new Item("A"), new Item("B"), new Item("C")]);
        list.Rows[1].Visible = false;
        // Hiding a row does not by itself settle the places. This layout moves C up from 80 to 40,
        // and its button's bounds are read only afterwards.
        root.LayoutTree();
        Assert.Equal([0f, 40f], list.ShownRows.Select(r => r.Bounds.Y));

        var c = list.Rows[2].Get<Button>("Pick").ScreenBounds;
        input.TapAt(c.X + 5, c.Y + 5);
        Assert.Equal(["C"], tapped);
        Assert.Equal(["ActionItem0", "ActionItem1", "ActionItem2", "ActionItem3"], list.Rows.Select(r => r.Name));
    }
}
