using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>The focus ring in long lists and grids: the row it moves to comes wholly into view, by the least scroll.</summary>
public sealed class FocusScrollTests
{
    private const float Dt = 1f / 60;

    // Rows 40 high in a view 100 high: row 2 (80 to 120) is partly below the view at the start.
    private sealed class Board(int rows, int columns) : Scene("Board", 0)
    {
        public ScrollContainer List = null!;

        public override void Open()
        {
            List = Root.Add(new ScrollContainer("List", new RectF(100, 100, 400, 100)));
            var stack = List.Content.Add(new StackPanel("Rows", new RectF(0, 0, 400, 0)) { Columns = columns });
            for (var i = 0; i < rows; i++)
            {
                stack.Add(new Button("Row" + i, new RectF(0, 0, 400 / columns, 40), UiPictureIds.Button));
            }
        }
    }

    private static (SceneHost Host, Board Board) Start(int rows = 6, int columns = 1)
    {
        var host = new SceneHost(new HeadlessServices(), i => i == 0 ? new Board(rows, columns) : null, _ => null);
        host.LoadScene(0);
        host.Frame(Dt);
        return (host, (Board)host.Active!);
    }

    // Where the row stands in the view: its top and bottom, 0 to 100 when wholly in view.
    private static (float Top, float Bottom) InView(Board b, string row)
    {
        var r = b.List.Content.Get<Widget>(row).ScreenBounds;
        var top = r.Y - b.List.ScreenBounds.Y;
        return (top, top + r.H);
    }

    [Fact]
    public void Down_onto_a_row_partly_below_the_view_scrolls_it_wholly_into_view_by_the_least_and_Up_back_onto_one_partly_above()
    {
        var (host, b) = Start();
        host.Focus.Set(b.List.Content.Get<Button>("Row1"));

        host.Key(NavKey.Down);
        host.Frame(Dt);
        Assert.Equal("Row2", host.Focus.Current?.Name);
        Assert.Equal(20, b.List.Scroll);
        Assert.Equal((60f, 100f), InView(b, "Row2"));

        // Row 0 is now partly above the view: Up twice brings it back by the least.
        host.Key(NavKey.Up);
        host.Frame(Dt);
        Assert.Equal(20, b.List.Scroll);
        host.Key(NavKey.Up);
        host.Frame(Dt);
        Assert.Equal((0f, (0f, 40f)), (b.List.Scroll, InView(b, "Row0")));
    }

    [Fact]
    public void Tab_onto_a_row_partly_below_the_view_scrolls_it_wholly_into_view()
    {
        var (host, b) = Start();
        host.Key(NavKey.Tab);
        host.Key(NavKey.Tab);
        host.Key(NavKey.Tab);
        host.Frame(Dt);

        Assert.Equal("Row2", host.Focus.Current?.Name);
        Assert.Equal((60f, 100f), InView(b, "Row2"));
    }

    // Three columns: Up and Down go a whole row of the grid, to the same column; at an edge they stay.
    [Theory]
    [InlineData("Row1", NavKey.Down, "Row4")]
    [InlineData("Row4", NavKey.Up, "Row1")]
    [InlineData("Row2", NavKey.Down, "Row5")]
    [InlineData("Row5", NavKey.Down, "Row8")]
    [InlineData("Row4", NavKey.Right, "Row5")]
    [InlineData("Row3", NavKey.Left, "Row2")]
    [InlineData("Row0", NavKey.Up, "Row0")]
    [InlineData("Row9", NavKey.Down, "Row9")]
    [InlineData("Row8", NavKey.Down, "Row8")]
    public void Up_and_Down_in_a_grid_of_three_columns_move_by_a_row_of_the_grid(string from, NavKey key, string to)
    {
        var (host, b) = Start(rows: 10, columns: 3);
        host.Focus.Set(b.List.Content.Get<Button>(from));

        host.Key(key);

        Assert.Equal(to, host.Focus.Current?.Name);
    }

    [Fact]
    public void Down_in_a_grid_onto_its_row_partly_below_the_view_scrolls_that_row_wholly_into_view()
    {
        var (host, b) = Start(rows: 9, columns: 3);
        host.Focus.Set(b.List.Content.Get<Button>("Row4"));

        host.Key(NavKey.Down);
        host.Frame(Dt);

        Assert.Equal("Row7", host.Focus.Current?.Name);
        Assert.Equal(20, b.List.Scroll);
        Assert.Equal((60f, 100f), InView(b, "Row7"));
    }
}
