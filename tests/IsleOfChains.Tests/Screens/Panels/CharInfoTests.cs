/*
 * Checks the character panel, ButtonClick, which turns a mode name passed to BClick into a name
 * row and up to six label and value rows. Fixture gives the player levels that differ within each
 * skill mode, so a value landing in the wrong row is noticed. A test then calls BClick or taps a
 * tab and reads the labels back through Rows or the panel's Param and Value arrays. The player is
 * static state reached through Game, so the PanelFixture is built before the player is changed,
 * and the change is read only after another BClick.
 */
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens.Panels;

public sealed class CharInfoTests
{
    // A player with every skill at a different level, the level-2 axe (attack 8) dressed.
    private static PanelFixture Fixture(bool knife = false, string lang = "ENG")
    {
        var f = new PanelFixture(lang);
        var g = PanelFixture.Gamer;
        g.Name = "Вера";
        g.Sword.Lv = 1;
        g.Knife.Lv = 3;
        g.Knife.Exp = 5;
        g.Power.Lv = 2;
        g.Power.Exp = 7;
        g.Defence.Lv = 12;
        g.Defence.Exp = 3;
        g.Resist.Exp = 4;
        g.Vital.Lv = 4;
        g.Vital.Exp = 11;
        g.Miner.Exp = 1;
        // Four digits fill the whole level column, so this row has no blank before its bracket:
        // "1000(0/10010)".
        g.Tree.Lv = 1000;
        g.Herb.Lv = 99;
        g.Hunt.Lv = 5;
        g.Weapon.Lv = 7;
        g.Weapon.Exp = 70;
        g.Armor.Lv = 2;
        g.MagicItem.Lv = 1;
        // The index is the item's level and the number its durability; SwordDrees then holds the
        // index of the dressed one.
        g.DurationSwords[2] = 10;
        g.SwordDrees = 2;
        g.DurationArmors[0] = 25;
        g.ArmorDrees = 0;
        // The knives are dressed beside the axe, not instead of it, so both count when the attack
        // row is worked out.
        if (knife)
        {
            g.DurationKnifes[1] = 10;
            g.KnifeDrees = 1;
        }
        return f;
    }

    /// <summary>
    /// Reads the labels by their 1-based names and joins each pair with a bar, so a row the mode
    /// leaves blank comes out as "|" and still holds its place in the comparison.
    /// </summary>
    private static string[] Rows(PanelFixture f) =>
        [.. Enumerable.Range(1, 6).Select(i => f.Info.Root.Get<Label>("Param" + i).Text + "|" + f.Info.Root.Get<Label>("Value" + i).Text)];

    /// <summary>
    /// The bracket holds the experience and the amount the next level needs, (level + 1) · 10:
    /// level 12 gives 130. The skill modes pad the level to four characters, the battle mode pads
    /// its value to five, which is why "1" is followed by three blanks in one and four in the
    /// other.
    /// </summary>
    public static TheoryData<string, bool, string[]> Modes => new()
    {
        // Axe 8 + close combat 1; armour 0: defence 2 + skill 12, resist 1, life 5·4 + 5 + 5.
        { "BattleStat", false, ["Attack|9", "Power|2", "Defence|14", "Resist|1", "Life|30", "|"] },
        // Knives dressed: the knife skill (3) replaces the axe skill, and row 1 shows its progress.
        { "BattleStat", true, ["Attack|15", "Power|2", "Defence|14", "Resist|1", "Life|30", "|"] },
        // The value, one blank, then the padding of the progress part: four blanks after one digit.
        { "InBattleStat", false, ["Attack|9    (0/20)", "Power|2    (7/30)", "Defence|14   (3/130)", "Resist|1    (4/10)", "Life|17   (11/50)", "|"] },
        { "InBattleStat", true, ["Attack|15   (5/40)", "Power|2    (7/30)", "Defence|14   (3/130)", "Resist|1    (4/10)", "Life|17   (11/50)", "|"] },
        { "Stats", false, ["Close combat|1   (0/20)", "Shooting|3   (5/40)", "Power|2   (7/30)", "Defence|12  (3/130)", "Resist|0   (4/10)", "Vital|4   (11/50)"] },
        { "RowCraft", false, ["Miner|0   (1/10)", "Woodman|1000(0/10010)", "Herbalist|99  (0/1000)", "Hunter|5   (0/60)", "|", "|"] },
        { "FinalCraft", false, ["Weapon maker|7   (70/80)", "Tailor|2   (0/30)", "Mage|1   (0/20)", "|", "|", "|"] },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_mode_fills_its_rows_with_values_and_skill_cells(string mode, bool knife, string[] expected)
    {
        var f = Fixture(knife);
        // Differs from the maximum of 30, so the Life row tells which of the two a mode reads.
        PanelFixture.Gamer.BattleLife = 17;

        f.Info.BClick(mode);

        Assert.Equal(mode, f.Info.MBType);
        Assert.Equal("Name:", f.Info.ParamName.Text);
        Assert.Equal("Вера", f.Info.ValueName.Text);
        Assert.Equal(expected, Rows(f));
    }

    /// <summary>
    /// The tip repeats the bracket in words: 70 of 80 leaves 10 to the next level. BattleStat shows
    /// no bracket, so its rows must have no tip at all.
    /// </summary>
    [Theory]
    [InlineData("RowCraft", 1, "ENG", "Miner: level 0. Experience 1 of 10: 9 more to level 1.\nA deed of item level L gives L + 1 points; a magic item twice that.")]
    [InlineData("FinalCraft", 1, "RUS", "Оружейник: уровень 7. Опыт 70 из 80: ещё 10 до уровня 8.\nДело уровня L даёт L + 1 очков опыта, магическая вещь — вдвое.")]
    [InlineData("Stats", 2, "ENG", "Shooting: level 3. Experience 5 of 40: 35 more to level 4.\nGrows in battle: blows dealt, spells read and blows taken give points.")]
    [InlineData("InBattleStat", 2, "ENG", "Power: level 2. Experience 7 of 30: 23 more to level 3.\nGrows in battle: blows dealt, spells read and blows taken give points.")]
    [InlineData("BattleStat", 1, "ENG", null)]
    public void A_skills_progress_in_brackets_is_explained_on_its_row(string mode, int row, string lang, string? tip)
    {
        var f = Fixture(lang: lang);

        f.Info.BClick(mode);

        // Rows are counted from 1 in the test data, the arrays from 0; the label and the value
        // carry the same tip, so either can be pointed at.
        Assert.Equal(tip, f.Info.Value[row - 1]!.Tooltip);
        Assert.Equal(tip, f.Info.Param[row - 1]!.Tooltip);
    }

    [Fact]
    public void Life_shows_the_maximum_on_the_day_and_the_current_life_in_battle()
    {
        var f = Fixture();
        PanelFixture.Gamer.BattleLife = 6;

        f.Info.BClick("BattleStat");
        var day = f.Info.Value[4]!.Text;
        f.Info.BClick("InBattleStat");

        Assert.Equal("30", day);
        Assert.StartsWith("6 ", f.Info.Value[4]!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Only_the_battle_mode_keeps_the_buffs_of_a_running_battle()
    {
        var f = Fixture();
        var g = PanelFixture.Gamer;
        g.BuffAddAttack = 5;

        // The battle mode must come first: opening BattleStat sets the buff back to 0, and the 9 +
        // 5 = 14 could no longer be seen.
        f.Info.BClick("InBattleStat");
        var inBattle = f.Info.Value[0]!.Text;
        f.Info.BClick("BattleStat");

        Assert.StartsWith("14 ", inBattle, StringComparison.Ordinal);
        Assert.Equal("9", f.Info.Value[0]!.Text);
        Assert.Equal(0, g.BuffAddAttack);
    }

    [Fact]
    public void A_mode_it_does_not_know_changes_only_the_name_row()
    {
        var f = Fixture();
        f.Info.BClick("RowCraft");
        var before = Rows(f);
        // Emptying the name after the first BClick proves that the unknown mode still refreshes
        // the name row while the six rows keep their RowCraft text.
        PanelFixture.Gamer.Name = "";

        f.Info.BClick("Shop");

        Assert.Equal(before, Rows(f));
        Assert.Equal("", f.Info.ValueName.Text);
    }

    [Fact]
    public void The_first_mining_shows_level_0_with_1_of_10_in_Russian()
    {
        var f = new PanelFixture("RUS");
        // A deed of item level 0 gives 0 + 1 points, one of the ten needed, so the level stays 0.
        PanelFixture.Gamer.Miner.IncExp(0);

        f.Info.BClick("RowCraft");

        Assert.Equal("Имя:", f.Info.ParamName.Text);
        Assert.Equal("Шахтер", f.Info.Param[0]!.Text);
        Assert.Equal("0   (1/10)", f.Info.Value[0]!.Text);
    }

    [Theory]
    [InlineData("CharInfoStats", "Stats", "Close combat")]
    [InlineData("CharInfoRowCraft", "RowCraft", "Miner")]
    [InlineData("CharInfoFinalCraft", "FinalCraft", "Weapon maker")]
    [InlineData("CharInfoBattleStat", "BattleStat", "Attack")]
    public void A_tab_of_the_panel_switches_its_mode(string tab, string mode, string firstLabel)
    {
        var f = Fixture();
        // Starts from a mode other than the one the tab selects; otherwise the test would pass
        // even if the tap did nothing.
        f.Info.BClick(tab == "CharInfoBattleStat" ? "Stats" : "BattleStat");

        f.Tap(tab);

        Assert.Equal(mode, f.Info.MBType);
        Assert.Equal(firstLabel, f.Info.Param[0]!.Text);
    }

    [Fact]
    public void In_battle_the_tabs_hide_so_no_tap_clears_the_buffs()
    {
        var f = Fixture();

        f.Info.BClick("InBattleStat");
        var hidden = !f.IsShown("CharInfoStats");
        f.Info.BClick("BattleStat");

        Assert.True(hidden);
        Assert.True(f.IsShown("CharInfoStats"));
    }

    [Fact]
    public void A_layout_without_a_sixth_row_fills_five()
    {
        var f = Fixture();
        // Stats is tried first because it has text for all six rows, so it reaches the missing
        // sixth label, whose array entry is null.
        var battle = new ButtonClick(f.Root, new RectF(0, 0, 432, 200), withSixthRow: false);

        battle.BClick("Stats");
        battle.BClick("InBattleStat");

        Assert.Null(battle.Param[5]);
        Assert.Equal("Life", battle.Param[4]!.Text);
    }

    [Fact]
    public void Without_a_running_game_the_panel_stays_as_it_is()
    {
        var f = Fixture();
        // Removed only after the fixture has built its widgets. No mode was chosen before, so an
        // untouched panel still has an empty MBType.
        Game.GE = null;

        f.Info.BClick("BattleStat");

        Assert.Equal("", f.Info.MBType);
    }
}
