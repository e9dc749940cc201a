using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.UI;

/// <summary>Wrapping, sizing and fitting with the fixed-width measurer (each character half the font size wide).</summary>
public sealed class TextMeasureTests
{
    private static readonly FixedWidthMeasurer M = new();

    /// <summary>
    /// "one two" takes 70 units and " three" would bring it to 130, so it goes to the next line. A
    /// word over ten characters starts on its own line and is cut every ten. A width of 0 means no
    /// wrapping.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, new[] { "one two", "three" })]
    [InlineData("a\nb c", 100, new[] { "a", "b c" })]
    [InlineData("abcdefghijklmnopqrstuvwxy", 100, new[] { "abcdefghij", "klmnopqrst", "uvwxy" })]
    [InlineData("to Абвгдежзийклмн", 100, new[] { "to", "Абвгдежзий", "клмн" })]
    [InlineData("ok", 0, new[] { "ok" })]
    public void Wrapping_breaks_at_words_and_inside_a_word_too_long_for_the_line(string text, float width, string[] lines)
    {
        // At font size 20 a character is 10 units wide, so 100 units hold ten.
        Assert.Equal(lines, TextLayout.Wrap(M, text, 20, null, width));
    }

    [Fact]
    public void A_label_sized_to_its_text_fits_and_a_box_can_grow_round_it()
    {
        var label = new Label("MesText", new RectF(20, 20, 10, 10), "The tournament starts tomorrow.") { FontSize = 20 };

        // 200 units hold 20 characters, so the text breaks into "The tournament" and "starts
        // tomorrow.". The longer line gives 16 × 10 = 160, and two lines of 24 give 48. The label
        // started at 10 × 10, so it fits below only because this call resized it.
        var (w, h) = TextLayout.SizeToText(M, label, 200);

        Assert.Equal((160f, 48f), (w, h));
        Assert.True(TextLayout.Fits(M, label));
        // The added words need a third line, which the height of 48 cannot hold.
        label.Text += " Be ready for it.";
        Assert.False(TextLayout.Fits(M, label));
    }

    /// <summary>
    /// Text exactly as wide as the label counts as fitting, so shrinking stops at 20. At 24 a
    /// character takes 12 units, so 150 units hold twelve, the ellipsis being one of them.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Overflow, 24, new[] { "Throwing knives" })]
    [InlineData(TextOverflow.Shrink, 20, new[] { "Throwing knives" })]
    [InlineData(TextOverflow.Ellipsis, 24, new[] { "Throwing kn…" })]
    public void A_label_too_narrow_shrinks_its_font_or_ends_with_an_ellipsis(TextOverflow overflow, float size, string[] lines)
    {
        // 15 characters: 180 units at 24, 150 at 20; the label is 150 wide.
        var label = new Label("Name", new RectF(0, 0, 150, 30), "Throwing knives") { FontSize = 24, Overflow = overflow, MinFontSize = 12 };

        var fit = LabelFit.Fit(M, label);

        Assert.Equal(size, fit.FontSize);
        Assert.Equal(lines, fit.Lines);
    }

    [Fact]
    public void Shrinking_stops_at_its_floor_and_then_cuts_with_an_ellipsis()
    {
        var label = new Label("Story", new RectF(0, 0, 100, 30), "one two three four five six seven") { FontSize = 20, Wrap = true, Overflow = TextOverflow.Shrink, MinFontSize = 10 };

        // Size 12 is refused because its lines hold only 16 characters: the text then needs three
        // lines of 14.4, which is 43.2 against a height of 30.
        var fit = LabelFit.Fit(M, label);

        // At 11 a line holds 18 characters and two lines of 13.2 fit the 30 units.
        Assert.Equal(11, fit.FontSize);
        Assert.Equal(["one two three four", "five six seven"], fit.Lines);

        // Even at the floor of 10, with 20 characters to a line, the text now needs three lines of
        // 12. That is 36 against 30, so two lines are kept and the second is cut.
        label.Text += " eight nine ten eleven";
        fit = LabelFit.Fit(M, label);
        Assert.Equal(2, fit.Lines.Count);
        Assert.EndsWith("…", fit.Lines[1]);
        Assert.All(fit.Lines, l => Assert.True(M.Width(l, fit.FontSize, null) <= 100));
    }

    // Font 20, a character 10 units wide; the grown text keeps 7 % of the width (up to 12) free at each side.
    [Theory]
    [InlineData("abcd", 200, 40, false, TextOverflow.Overflow, 1.5f, 30f, 1)]
    [InlineData("abcd", 200, 40, false, TextOverflow.Overflow, 1.25f, 25f, 1)]
    [InlineData("abcdefghijklmnop", 200, 40, false, TextOverflow.Shrink, 1.5f, 22f, 1)]
    [InlineData("abcdefghijklmnopqrst", 200, 40, false, TextOverflow.Shrink, 1.5f, 20f, 1)]
    [InlineData("abcd efgh ijkl mnop", 200, 80, true, TextOverflow.Shrink, 1.5f, 30f, 2)]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcd", 200, 40, false, TextOverflow.Shrink, 1.5f, 13f, 1)]
    public void A_larger_text_size_grows_a_label_as_far_as_its_rectangle_holds_it_and_never_below_its_own_fit(
        string text, float w, float h, bool wrap, TextOverflow overflow, float scale, float size, int lines)
    {
        var label = new Label("L", new RectF(0, 0, w, h), text) { FontSize = 20, Wrap = wrap, Overflow = overflow, MinFontSize = 12 };
        // The fit without scaling is the lower bound. Twenty characters fill the 200 units at size
        // 20, and the side margins would force them down to 17, so the label keeps its own 20.
        var own = LabelFit.Fit(M, label);

        // Sixteen characters have 200 − 2 × 12 = 176 units, 11 each, which gives size 22 although
        // the scale asks for 30.
        var fit = LabelFit.Fit(M, label, scale);

        Assert.Equal(size, fit.FontSize);
        Assert.Equal(lines, fit.Lines.Count);
        Assert.True(fit.FontSize >= own.FontSize);
        // Growing must not cut text that fitted before, nor hide that it was already cut.
        Assert.Equal(own.Lines.Any(l => l.EndsWith(LabelFit.Ellipsis, StringComparison.Ordinal)), fit.Lines.Any(l => l.EndsWith(LabelFit.Ellipsis, StringComparison.Ordinal)));
    }

    // A small button's caption (the money row's reward, the status line's): 108 × 32, whose rounded
    // ends take about 14 units at either side; the grown text keeps clear of them, inset or not.
    [Theory]
    [InlineData(0, 108, 22f)]
    [InlineData(6, 96, 22f)]
    [InlineData(16, 76, 18f)]
    public void A_grown_caption_keeps_clear_of_its_buttons_rounded_ends(float inset, float w, float size)
    {
        var button = new Button("Reward", new RectF(0, 0, 108, 32));
        var label = button.Add(new Label("RewardText", new RectF(inset, 0, w, 32), "abcdefg") { FontSize = 17 });

        // The scale asks for 25.5. Keeping 14 units at both ends leaves 80 for seven characters:
        // size 22 takes 77, while 23 would take 80.5. The 76-wide label is held tighter by its own
        // 7 % margins, which leave 65.36, so it stops at 18 with 63.
        var fit = LabelFit.Fit(M, label, 1.5f);

        Assert.Equal(size, fit.FontSize);
        // Measured against the button's 108 units rather than the label's width, taking the
        // caption as centred.
        var free = (108 - M.Width(fit.Lines[0], fit.FontSize, null)) / 2;
        Assert.True(free >= 14, $"{free} units free at each side");
    }

    /// <summary>
    /// Three labels of equal size share the fit group "Names", the longest of them hidden at first.
    /// "Alone" has no group and shows what a label does by itself.
    /// </summary>
    private sealed class Row : Scene
    {
        public Row()
            : base("Row", 0)
        {
            foreach (var (name, text, shown) in new[] { ("Short", "abcd", true), ("Long", "abcdefghijklmnop", true), ("Longest", "abcdefghijklmnopqrstuvwxyzab", false) })
            {
                Root.Add(new Label(name, new RectF(0, 0, 200, 40), text) { FontSize = 20, Overflow = TextOverflow.Shrink, FitGroup = "Names", Visible = shown });
            }
            Root.Add(new Label("Alone", new RectF(0, 60, 200, 40), "abcd") { FontSize = 20, Overflow = TextOverflow.Shrink });
        }
    }

    [Fact]
    public void Labels_of_one_fit_group_grow_together_as_far_as_the_tightest_shown_one_holds()
    {
        var host = new SceneHost(new HeadlessServices(), i => i == 0 ? new Row() : null, _ => null) { TextScale = 1.5f };
        host.LoadScene(0);
        host.Frame(0);
        var root = host.Active!.Root;
        // Fits the label afresh at the host's present scale on each call, so it shows what the
        // latest frame left in the label.
        float Size(string name) => LabelFit.Fit(M, root.Get<Label>(name), host.TextScale).FontSize;

        // "abcdefghijklmnop" alone grows to 22 in its 176 units (12 kept at each side); "abcd" to 30.
        Assert.Equal((22f, 22f, 30f), (Size("Short"), Size("Long"), Size("Alone")));
        // Short's own text and bounds do not change below, so a different hash can come only from
        // the group's new scale. Without that the label would not be known to need drawing again.
        var before = WidgetState.Hash(root.Get<Label>("Short"));
        // A longer member shown holds the group at its own size, and its members are drawn again.
        root.Get<Label>("Longest").Visible = true;
        // The group is worked out anew in this frame. The 28 characters of "Longest" overfill 200
        // units even at 20 and cannot grow, so the others return to their unscaled 20, not to its
        // smaller size.
        host.Frame(0);
        Assert.Equal((20f, 20f, 30f), (Size("Short"), Size("Long"), Size("Alone")));
        Assert.NotEqual(before, WidgetState.Hash(root.Get<Label>("Short")));

        host.TextScale = 1;
        host.Frame(0);
        // At scale 1 nothing grows, and the group scale goes back to 0 instead of keeping its last
        // value.
        Assert.Equal(0, root.Get<Label>("Short").GroupScale);
    }
}
