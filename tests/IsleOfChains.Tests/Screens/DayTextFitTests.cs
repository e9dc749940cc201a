using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Screens;

/// <summary>Every text of the day screen fits its panel in both languages, at its full font size or larger, at every text size.</summary>
public sealed class DayTextFitTests
{
    // Wider than the fake of the layer: the bold face of the real font runs to about 0.6 of its size.
    private sealed class WideMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Counts runes, so a character stored as two chars counts once: 10 letters at size 20
        /// measure 120.
        /// </summary>
        public float Width(string text, float fontSize, string? font) => text.EnumerateRunes().Count() * fontSize * 0.6f;
    }

    private static readonly ITextMeasurer Wide = new WideMeasurer();

    private static void AssertFits(Label l, float scale) =>
        Assert.True(TextLayout.Fits(Wide, l, scale), $"'{l.Text}' does not fit {l.Name} ({l.Bounds.W} × {l.Bounds.H}) at {l.FontSize} × {scale}");

    [Theory]
    [InlineData("RUS", 100)]
    [InlineData("ENG", 100)]
    [InlineData("RUS", 125)]
    [InlineData("ENG", 125)]
    [InlineData("RUS", 150)]
    [InlineData("ENG", 150)]
    public void Every_location_every_list_and_every_entry_name_fit(string lang, int textSize)
    {
        var scale = textSize / 100f;
        var d = DayDriver.OnFirstDay();
        MainMenu.LANG = lang;
        var p = Game.Gamer();
        foreach (var stat in new[] { p.Miner, p.Tree, p.Herb, p.Hunt, p.Weapon, p.Armor, p.MagicItem })
        {
            stat.Lv = 9;
        }
        foreach (var name in new[] { "Ore", "Tree", "Herb", "Hunt", "Sword", "Knife", "Armor", "Pant", "Potion", "Scroll", "Art" })
        {
            foreach (var e in Game.Bestiary.ListOf(name)!)
            {
                e.isOpen = true;
            }
        }
        d.Host.Frame(0);
        d.Host.LoadScene(2);
        d.Host.Frame(0);

        foreach (var loc in DayLayout.LocationNames)
        {
            AssertFits(d.Screen.Root.Get<Label>(loc + "Text"), scale);
        }
        foreach (var loc in DayLayout.LocationNames.Take(11))
        {
            d.Tap(loc);
            AssertFits(d.List.HeadText, scale);
            AssertFits(d.List.Information, scale);
            AssertFits(d.Screen.Craft, scale);
            Assert.All(d.List.Rows(), a => AssertFits(a.Row.Get<Label>("CenterText"), scale));
            d.Tap("CloseActions");
        }
        var ge = DayDriver.GE;
        (ge.CurrentTurn, ge.ToTourmentTurn, ge.CurrentCitizen) = (998, 1, 2000);
        Game.isNeedStatUpdate = true;
        d.Frames(1);
        AssertFits(d.Screen.MainStatText, scale);
        d.Tap("Stat");
        AssertFits(d.Screen.Root.Get<Label>("DayNoticeText"), scale);
    }

    // The names of one list or row read at one size: each grows only as far as the tightest of them
    // (a name too long for its own size shrinks as it does at 100 %, and holds the others at theirs).
    private static void AssertOneSize(DayDriver d, IEnumerable<Label> labels, string what)
    {
        var sizes = labels.Select(l => (l.FontSize, Fit: LabelFit.Fit(d.Host.Measurer, l, d.Host.TextScale).FontSize)).Where(s => s.Fit >= s.FontSize).Select(s => s.Fit).Distinct().ToList();
        Assert.True(sizes.Count == 1, $"{what} read at {string.Join(", ", sizes)}");
    }

    [Theory]
    [InlineData("RUS", 150)]
    [InlineData("ENG", 150)]
    [InlineData("RUS", 125)]
    public void The_locations_a_lists_rows_the_markets_goods_and_prices_and_the_statistics_names_each_read_at_one_size(string lang, int textSize)
    {
        var d = DayDriver.OnFirstDay();
        MainMenu.LANG = lang;
        foreach (var e in Game.Bestiary.ListOf("Ore")!)
        {
            e.isOpen = true;
        }
        d.Host.TextScale = textSize / 100f;
        d.Host.LoadScene(2);
        d.Frames(1);
        AssertOneSize(d, DayLayout.LocationNames.Select(n => d.Screen.Root.Get<Label>(n + "Text")), "the locations");

        d.Tap("Mine");
        d.Frames(1);
        AssertOneSize(d, d.List.Rows().Select(a => a.Row.Get<Label>("CenterText")), "the mine's rows");
        d.Tap("CloseActions");

        d.Tap("Shop");
        d.Frames(1);
        foreach (var (name, what) in new[] { ("ItemTitle", "the market's goods"), ("ItemPrice", "the market's prices") })
        {
            var labels = d.Screen.Root.Descendants().OfType<Label>().Where(l => l.Name == name && l.IsShown && l.Text.Length > 0).ToList();
            Assert.True(labels.Count > 3, "the market shows few goods");
            AssertOneSize(d, labels, what);
        }
        d.Tap("ShopClose");

        // A name that grows less far than the short ones beside it, yet fits at its own size.
        DayDriver.GE.Characters[1].Name = "Varvara Solovyova";
        d.Tap("Stat");
        d.Frames(1);
        AssertOneSize(d, Enumerable.Range(0, 5).Select(i => d.Screen.Root.Get<Widget>("StatRow" + i).Get<Label>("CharName")), "the statistics' names");
        d.Tap("StatClose");

        var ge = DayDriver.GE;
        (ge.Characters[3].Name, ge.Characters[4].Name) = ("Ivy Fu", "Varvara Solovyova");
        foreach (var i in new[] { 3, 4 })
        {
            ge.Chronicle.Died(ge.Characters[i], 3, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        }
        d.Screen.OpenChronicle();
        d.Frames(1);
        AssertOneSize(d, d.Screen.Root.Descendants().OfType<Label>().Where(l => l.Name == "MemorialName" && l.IsShown), "the memorial's names");
    }
}
