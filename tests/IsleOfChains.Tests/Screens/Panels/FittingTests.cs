/*
 * Checks that the panels' texts fit their labels when names and numbers are at their longest, and
 * that the weapon slot's tooltip appears and wraps as expected. MakeRich fills the static player
 * before ShowAll builds the widgets, then each shown label is fitted with LabelFit and the
 * pessimistic WideMeasurer. The tooltip test instead steps a TooltipState over time with a
 * fixed-width measurer.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Screens.Panels;

/// <summary>Nothing in the panels runs out of its rectangle, for the richest player a long game can make.</summary>
public sealed class FittingTests
{
    // Wider than the real font's average letter and as wide as its digits: a pessimistic stand-in.
    private sealed class WideMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Counts runes, not chars, so a surrogate pair is one letter: ten letters at size 20
        /// measure 10 · 20 · 0.64 = 128.
        /// </summary>
        public float Width(string text, float fontSize, string? font) => text.EnumerateRunes().Count() * fontSize * 0.64f;
    }

    private static void MakeRich()
    {
        var g = PanelFixture.Gamer;
        g.Name = "Щекочихина-Жемчужникова Ю";
        g.Money = SaveLimits.MaxAmount;
        for (var i = 0; i < 10; i++)
        {
            foreach (var list in new[] { g.DurationPotions, g.DurationScrols, g.CountOres, g.CountTree, g.CountMeat, g.CountSkin, g.CountHerb, g.CountArt })
            {
                list[i] = SaveLimits.MaxAmount;
            }
            // Four hundred crafts of one item at one level. Beyond four digits the
            // slot's short text ends with an ellipsis; the tooltip has the whole number.
            foreach (var list in new[] { g.DurationSwords, g.DurationKnifes, g.DurationArmors, g.DurationPants })
            {
                list[i] = 9_999;
            }
        }
        g.SwordDrees = 9;
        g.KnifeDrees = 9;
        g.ArmorDrees = 9;
        g.PantDrees = 9;
        foreach (var s in new[] { g.Sword, g.Knife, g.Defence, g.Resist, g.Power, g.Vital, g.Miner, g.Tree, g.Herb, g.Hunt, g.Weapon, g.Armor, g.MagicItem })
        {
            s.Lv = SaveLimits.MaxSkillLevel;
            // One point short of the next level, which needs (Lv + 1) · 10: at level 7 this would
            // be 79 of 80. It gives the bracket its largest number without a level-up being due.
            s.Exp = (s.Lv * 10) + 9;
        }
        g.BattleLife = SaveLimits.MaxBattleValue;
    }

    [Theory]
    [InlineData("RUS", "BattleStat", 100)]
    [InlineData("RUS", "BattleStat", 150)]
    [InlineData("RUS", "InBattleStat", 100)]
    [InlineData("RUS", "InBattleStat", 150)]
    [InlineData("RUS", "Stats", 100)]
    [InlineData("RUS", "Stats", 150)]
    [InlineData("RUS", "RowCraft", 100)]
    [InlineData("RUS", "RowCraft", 150)]
    [InlineData("RUS", "FinalCraft", 100)]
    [InlineData("RUS", "FinalCraft", 150)]
    [InlineData("ENG", "Stats", 100)]
    [InlineData("ENG", "Stats", 150)]
    [InlineData("ENG", "RowCraft", 100)]
    [InlineData("ENG", "RowCraft", 150)]
    public void Every_text_fits_its_rectangle_at_a_readable_size(string lang, string mode, int textSize)
    {
        var f = new PanelFixture(lang);
        // Has to come before ShowAll, because the lists and slots take their texts from the player
        // when they are built.
        MakeRich();
        f.ShowAll();
        f.Info.BClick(mode);
        var m = new WideMeasurer();

        var labels = f.Root.Descendants().OfType<Label>().Where(l => l.IsShown && l.Text.Length > 0).ToList();

        Assert.NotEmpty(labels);
        foreach (var l in labels)
        {
            // The size is a percentage, so 150 asks for text one and a half times as large.
            // Fitting may shrink or wrap it, but the checks below forbid cutting it, going under
            // 13 or passing the label's width.
            var fit = LabelFit.Fit(m, l, textSize / 100f);
            Assert.True(fit.Lines.All(line => !line.EndsWith(LabelFit.Ellipsis, StringComparison.Ordinal)), $"'{l.Text}' in {l.Name} is cut");
            Assert.True(fit.FontSize >= 13, $"'{l.Text}' in {l.Name} shrinks to {fit.FontSize}");
            Assert.True(fit.Lines.All(line => m.Width(line, fit.FontSize, l.Font) <= l.Bounds.W + 0.01f), $"'{l.Text}' in {l.Name} runs out of its width");
        }
    }

    [Fact]
    public void The_weapon_slots_tooltip_shows_over_the_slot_after_a_rest_of_the_pointer_and_names_both_weapons()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationSwords[2] = 10;
        g.DurationKnifes[1] = 10;
        g.SwordDrees = 2;
        g.KnifeDrees = 1;
        f.ShowAll();
        var tips = new TooltipState();
        // The slot has an item only after ShowAll, so its bounds are read here and not earlier.
        var r = f.Weapons.WeaponSlot.item!.Get<Picture>("Image").ScreenBounds;

        for (var i = 0; i < 40; i++)
        {
            // Forty steps of 1/60 second keep the pointer still for about 0.67 seconds, enough
            // rest for the tooltip to show.
            tips.Step(1f / 60, r.X + 5, r.Y + 5, [f.Root], new FixedWidthMeasurer(), 1280, 720);
        }

        Assert.NotNull(tips.Shown);
        // The sentence about the two throws is too long for one line, so "blow." wraps onto its
        // own.
        Assert.Equal(["Bronze axe, level 3", "Durability: 10", "Copper knives, level 2", "Durability: 10", "Knives: two throws a turn instead of one", "blow.", "Both dressed — tap to take both off"], tips.Shown.Lines);
    }
}
