/*
 * Fills the market and the statistics with the largest amounts and long names, then checks that
 * each shown label can hold its text. Both tests set the language before opening their panel,
 * bring up a detail view by tapping a row and hand the whole widget tree to AssertAllFit. That
 * method lays out each label with LabelFit, using a measurer that needs no real font, at the text
 * size given in percent.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Screens.MarketStats;

/// <summary>No text of the market or the statistics runs out of its rectangle, for the richest player, in either language, at every text size.</summary>
public sealed class PanelFitTests
{
    // Wider than the real font's average letter and as wide as its digits: a pessimistic stand-in.
    private sealed class WideMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Each rune counts as 0.64 of the font size, whichever font is asked for. At size 13 a
        /// label 100 wide holds 12 characters (99.84) but not 13 (108.16).
        /// </summary>
        public float Width(string text, float fontSize, string? font) => text.EnumerateRunes().Count() * fontSize * 0.64f;
    }

    [Theory]
    [InlineData("RUS", "S", 100)]
    [InlineData("RUS", "B", 100)]
    [InlineData("ENG", "S", 100)]
    [InlineData("ENG", "B", 100)]
    [InlineData("RUS", "S", 150)]
    [InlineData("RUS", "B", 125)]
    [InlineData("ENG", "S", 125)]
    [InlineData("ENG", "B", 150)]
    public void Every_market_text_fits(string lang, string side, int textSize)
    {
        // MaxAmount in money, stock and lines gives the longest numbers and fills every row on
        // both sides.
        var f = new MarketFixture(money: SaveLimits.MaxAmount);
        MainMenu.LANG = lang;
        foreach (var kind in ShopKind.All)
        {
            for (var l = 0; l < 10; l++)
            {
                kind.Stock(f.Player)[l] = SaveLimits.MaxAmount;
                kind.Lines(Game.Shop)[l].Durality = SaveLimits.MaxAmount;
            }
        }
        f.Open();
        // Every row: its count, its good's name, its price.
        Assert.All(f.Shop.SellItem.Concat(f.Shop.BuyItem).OfType<Widget>(), r => Assert.Equal(r.Find("Item")!.DataOf<ShopItem>()!.Name, ((Label)r.Find("ItemTitle")!).Text));
        // All is chosen so that the price panel works with the largest quantity.
        f.Driver.Tap("QtyAll");
        // Length is compared in characters after the language is set, since the longest name may
        // be another good in the other language.
        var longest = ShopKind.All.SelectMany(k => Enumerable.Range(0, 10).Select(l => (k.Type, l, Name: k.Name(l).Str()))).MaxBy(x => x.Name.Length);
        f.Driver.Tap((side == "S" ? "Sell/" : "Buy/") + longest.Type + "/" + longest.l);

        AssertAllFit(f.Driver.Root, textSize / 100f);
    }

    [Theory]
    [InlineData("RUS", 100)]
    [InlineData("ENG", 100)]
    [InlineData("RUS", 125)]
    [InlineData("ENG", 150)]
    [InlineData("RUS", 150)]
    public void Every_statistics_text_fits(string lang, int textSize)
    {
        var ge = FlowFixture.Bare(2000);
        MainMenu.LANG = lang;
        var c = ge.Characters[1];
        c.Name = "Щекочихина-Жемчужникова Ю";
        foreach (var s in new[] { c.Sword, c.Knife, c.Defence, c.Resist, c.Power, c.Vital, c.Miner, c.Tree, c.Herb, c.Hunt, c.Weapon, c.Armor, c.MagicItem })
        {
            s.Lv = SaveLimits.MaxSkillLevel;
            // With Lv at its maximum, this gives the experience figure as many digits as the level
            // allows here: level 20 would give 209.
            s.Exp = (s.Lv * 10) + 9;
        }
        var driver = new PanelDriver();
        var stats = new Stats(driver.Root, PanelDriver.MainRegion, driver.Locations);
        stats.OpenStatistic();
        driver.Type("StatPage", "x", enter: true);
        driver.Tap("StatRow1");

        AssertAllFit(driver.Root, textSize / 100f);
    }

    private static void AssertAllFit(Widget root, float scale)
    {
        var m = new WideMeasurer();
        var labels = root.Descendants().OfType<Label>().Where(l => l.IsShown && l.Text.Length > 0).ToList();
        // Without this check a panel that failed to open would pass, as there would be no label to
        // test.
        Assert.NotEmpty(labels);
        foreach (var l in labels)
        {
            // Fitting may wrap, shrink or cut a text, so each way out is checked: no ellipsis, a
            // size of at least 13, and lines within the width and height. The 0.01 allows for
            // float rounding.
            var fit = LabelFit.Fit(m, l, scale);
            Assert.True(fit.Lines.All(line => !line.EndsWith(LabelFit.Ellipsis, StringComparison.Ordinal)), $"'{l.Text}' in {l.Name} is cut");
            Assert.True(fit.FontSize >= 13, $"'{l.Text}' in {l.Name} shrinks to {fit.FontSize}");
            Assert.True(fit.Lines.All(line => m.Width(line, fit.FontSize, l.Font) <= l.Bounds.W + 0.01f), $"'{l.Text}' in {l.Name} runs out of its width");
            Assert.True(fit.Lines.Count * TextLayout.LineHeight(fit.FontSize) <= l.Bounds.H + 0.01f, $"'{l.Text}' in {l.Name} runs out of its height");
        }
    }
}
