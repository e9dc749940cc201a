/*
 * Checks that a larger text scale really enlarges the drawn text and does not merely cut or
 * squeeze it. Sizes are computed by the game's own layout code with a fixed-width measurer, so no
 * real font is needed. The battle log is compared between two separately opened battles, while the
 * card of keys and the tooltip are measured on the day screen after its scale is set.
 */
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;
using IsleOfChains.Tests.Screens.BattleScreen;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Screens;

/// <summary>The text size enlarges the smallest texts where it matters: the battle log, the card of keys, the tooltips.</summary>
public sealed class TextSizeTests
{
    // As wide as the real font's letters run on average.
    private sealed class RealisticMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Counts runes, so a surrogate pair is one letter; ten letters at size 20 measure 10 * 20
        /// * 0.55 = 110.
        /// </summary>
        public float Width(string text, float fontSize, string? font) => text.EnumerateRunes().Count() * fontSize * 0.55f;
    }

    private static readonly ITextMeasurer M = new RealisticMeasurer();

    private static float LogSize(float scale)
    {
        var d = BattleDriver.Open([BattleDriver.NewPlayer(sword: 2), null, null, Fighters.Person("E", vital: 30), null, null], textScale: scale);
        d.Frames(240);
        var lines = d.Screen.Content.Content.Children.OfType<Label>().Where(l => l.Text.Length > 0).ToList();
        Assert.True(lines.Count >= 2, "the log wrote no line");
        Assert.All(lines, l => Assert.True(TextLayout.Fits(M, l, scale), $"'{l.Text}' is cut at {scale}"));
        // The smallest line stands for the log, so one line shrunk to fit is enough to fail the
        // comparison.
        return lines.Min(l => LabelFit.Fit(M, l, scale).FontSize);
    }

    [Fact]
    public void At_150_per_cent_the_battle_logs_lines_are_half_as_large_again_and_wrap_whole()
    {
        var normal = LogSize(1);
        var large = LogSize(1.5f);
        // 1.45 and not 1.5 leaves a little room for lines fitted slightly below the full scale.
        Assert.True(large >= normal * 1.45f, $"{large} against {normal}");
    }

    [Theory]
    [InlineData(1.25f)]
    [InlineData(1.5f)]
    public void The_card_of_keys_and_a_tooltip_grow_with_the_text_size(float scale)
    {
        var d = DayDriver.OnFirstDay();
        d.Host.TextScale = scale;
        Keys.KeyPress.Keys(d.Host, "f1");
        var what = d.Screen.Root.Get<Panel>(SceneHost.KeysCardName).Descendants().OfType<Label>().Where(l => l.Name.StartsWith("KeysCardWhat", StringComparison.Ordinal)).ToList();
        Assert.All(what, l => Assert.True(TextLayout.Fits(M, l, scale), l.Text));
        // The bar is 22 * 1.2 = 26.4 on average for both scales, so single lines may be fitted
        // smaller.
        Assert.True(what.Average(l => LabelFit.Fit(M, l, scale).FontSize) >= 22 * 1.2f);
        Keys.KeyPress.Keys(d.Host, "f1 tab");
        // The tooltip comes after a delay, so frames run until it shows, 40 at most; if it never
        // does, the null below fails the test.
        for (var i = 0; i < 40 && d.Host.Tooltips.Shown == null; i++)
        {
            d.Frames(1);
        }
        Assert.Equal(TooltipState.FontSize * scale, d.Host.Tooltips.Shown!.FontSize);
        var box = d.Host.Tooltips.Shown.Box;
        Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.W <= 1280 && box.Y + box.H <= 720, box.ToString());
    }
}
