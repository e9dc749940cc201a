/*
 * Tests the slider and the text input without any scene. Tree() gives a root panel and a UiInput
 * that looks only at that panel; a test adds its control, sends pointer or key events at canvas
 * coordinates and then reads the control's value and what its callbacks were told. The backspace
 * test leaves the routing out and calls the TextInput directly.
 */
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

public sealed class ControlTests
{
    private static (Panel Root, UiInput Input) Tree()
    {
        var root = new Panel("Root", new RectF(0, 0, 1280, 720));
        return (root, new UiInput(() => [root]));
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(120, 1)]
    [InlineData(300, 7)]
    [InlineData(499, 13)]
    public void A_whole_number_slider_takes_the_position_under_the_tap(float x, float expected)
    {
        var (root, input) = Tree();
        var slider = root.Add(new Slider("S", new RectF(100, 100, 400, 30)) { MinValue = 0, MaxValue = 13, WholeNumbers = true });
        // No case expects 5, so a tap that is ignored cannot pass.
        slider.SetValueWithoutNotify(5);

        input.PointerDown(x, 110);
        input.PointerUp(x, 110);

        // The track runs from x 100 to 500: a tap at 300 is halfway, 6.5 of 13, and must give 7.
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Dragging_a_slider_reports_each_change_once()
    {
        var (root, input) = Tree();
        var seen = new List<float>();
        var slider = root.Add(new Slider("S", new RectF(0, 0, 130, 30)) { MaxValue = 13, WholeNumbers = true, OnValueChanged = seen.Add });

        input.PointerDown(12, 10);
        input.PointerMove(14, 10);
        input.PointerMove(2000, 10);
        input.PointerMove(2000, 10);
        input.PointerUp(2000, 10);
        slider.SetValue(float.NaN);

        // Each step is 10 units wide: 12 and 14 both round to 1, so one report. 2000 is held to 13
        // and its repeat is silent, and NaN becomes 0.
        Assert.Equal([1f, 13f, 0f], seen);
    }

    [Fact]
    public void Typed_text_goes_to_the_tapped_input_only_while_it_has_the_focus()
    {
        var (root, input) = Tree();
        var name = root.Add(new TextInput("Name", new RectF(0, 0, 300, 50)) { MaxLength = 6 });
        var submitted = "";
        name.OnSubmit = t => submitted = t;

        input.TypeText("ignored");
        input.TapAt(10, 10);
        input.TypeText("Иван\u0007");
        input.TypeText("-😀xyz");
        input.Key(UiKey.Backspace);
        input.Key(UiKey.Enter);
        Assert.Equal("Иван-", name.Text);
        Assert.Equal("Иван-", submitted);

        input.TapAt(900, 600);
        input.TypeText("!");
        Assert.False(name.IsFocused);
        Assert.Equal("Иван-", name.Text);
    }

    // Characters outside the basic plane are two UTF-16 units each; the text is checked after every press.
    [Theory]
    [InlineData("a😀", new[] { "a", "", "" })]
    [InlineData("😀😀", new[] { "😀", "", "" })]
    [InlineData("Ян𝔸б", new[] { "Ян𝔸", "Ян", "Я", "" })]
    [InlineData("𠀋x𠀋", new[] { "𠀋x", "𠀋", "" })]
    public void Backspace_removes_one_whole_character_at_each_press(string typed, string[] after)
    {
        var t = new TextInput("T", new RectF(0, 0, 10, 10)) { MaxLength = 10 };
        var told = new List<string>();
        t.OnChanged = told.Add;
        t.Type(typed);
        // Typing reports through OnChanged too, so those entries are cleared before the presses
        // are counted.
        told.Clear();

        var seen = new List<string>();
        foreach (var _ in after)
        {
            t.Backspace();
            seen.Add(t.Text);
        }

        Assert.Equal(after, seen);
        // A press on an empty text reports nothing: "a😀" leaves "a", "" and "", but only "a" and
        // "" are told.
        Assert.Equal(after.Distinct(), told);
    }
}
