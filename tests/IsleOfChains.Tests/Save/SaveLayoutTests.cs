/*
 * Pins the format of a save: key names, their order and the stored values. SaveFixture.BuildGame
 * makes the game, a test may alter it, and SaveFixture.Record returns the key and value pairs that
 * Game.SaveGame writes, in order. The expected keys are spelled out or built by hand, apart from
 * SaveKeys, so a change in either shows up; the last test checks SaveKeys itself. Strings are
 * recorded in quotes, numbers and flags without.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Save;

/// <summary>The keys, values and order a save writes.</summary>
public sealed class SaveLayoutTests
{
    public SaveLayoutTests() => Game.Reset();

    [Fact]
    public void Game_wide_entries_come_first_in_their_order_then_catalogue_then_market()
    {
        var ge = SaveFixture.BuildGame();
        ge.Tourment = TypeOfTourment.TwovsTwo2round;
        Game.FinalBoss = true;
        var keys = SaveFixture.Record(Game.SaveGame);

        // The order matters as well as the names. The numbering has a gap, with no GB7_, and the
        // market's first keys follow straight after GB15_.
        string[] head =
        [
            "diff", "G1", "G2", "G3", "G4", "GG1", "GG2", "GG3", "GG4", "GG5", "GG6", "GG7", "GG8", "GG9",
            "GB1_", "GB2_", "GB3_", "GB4_", "GB5_", "GB6_", "GB8_", "GB9_", "GB10_", "GB11_", "GB12_", "GB13_", "GB14_",
            "GB15_", "GS1_0", "GS2_0",
        ];
        Assert.Equal(head, keys.Take(head.Length).Select(e => e.Key));
        var values = keys.ToDictionary(e => e.Key, e => e.Value);
        Assert.Equal("2", values["diff"]);
        Assert.Equal("8", values["G1"]);
        Assert.Equal("1", values["G4"]);
        Assert.Equal("6", values["GG5"]);
        Assert.Equal("1", values["GG8"]);
        Assert.Equal("3", values["GB8_"]);
        Assert.Equal("0", values["GB13_"]);
        Assert.Equal("-1", values["GB1_"]);
        Assert.Equal("4", values["GB15_"]);
    }

    [Fact]
    public void Market_is_written_up_to_MaxUseItem_level_by_level()
    {
        SaveFixture.BuildGame();
        Game.Shop.MaxUseItem = 2;
        var market = SaveFixture.Record(Game.SaveGame).Select(e => e.Key).Where(k => k.StartsWith("GS", StringComparison.Ordinal)).ToList();

        // MaxUseItem is itself included: 2 gives levels 0, 1 and 2, each with 12 kinds, so 36
        // keys. The level is the outer loop, so GS12_0 is followed by GS1_1.
        var expected = from l in Enumerable.Range(0, 3) from t in Enumerable.Range(1, 12) select "GS" + t + "_" + l;
        Assert.Equal(expected, market);
        Assert.Equal(36, market.Count);
    }

    [Fact]
    public void A_living_character_writes_its_fields_then_its_goods_up_to_MaxNumItem()
    {
        var ge = SaveFixture.BuildGame();
        var c = ge.Characters[3];
        c.MaxNumItem = 3;
        var keys = SaveFixture.Record(Game.SaveGame).Where(e => e.Key.StartsWith("GC_3_", StringComparison.Ordinal) || e.Key.StartsWith("GM_3_", StringComparison.Ordinal)).ToList();

        // The order is that of writing, not of number: 15 comes before 12. The ranges run from 19
        // to 29 and from 33 to 58, and 16 and 30 are not written.
        int[] fields = [11, 15, 12, 13, 14, 17, 18, .. Enumerable.Range(19, 11), 31, 32, .. Enumerable.Range(33, 26)];
        // GM_3_0 comes between the fields and the goods. With MaxNumItem at 3 the goods cover
        // levels 0 to 3, again level by level.
        var expected = fields.Select(f => "GC_3_" + f).Append("GM_3_0")
            .Concat(from l in Enumerable.Range(0, 4) from t in Enumerable.Range(1, 12) select "GM_3_" + t + "_" + l);
        Assert.Equal(expected, keys.Select(e => e.Key));
        // Only goods keys have three underscores, as in GM_3_1_0; GM_3_0 and the GC_ keys have
        // two. Four levels of 12 kinds make 48.
        Assert.Equal(48, keys.Count(e => e.Key.Count(ch => ch == '_') == 3));
        var v = keys.ToDictionary(e => e.Key, e => e.Value);
        Assert.Equal("\"Rival 3\"", v["GC_3_11"]);
        Assert.Equal("1", v["GC_3_15"]);
        // Flags are stored as 1 and 0: living, so not dead.
        Assert.Equal("0", v["GC_3_12"]);
        // The last number of a goods key is the index into the array of its kind: GM_3_2_2 holds
        // element 2 of DurationKnifes.
        Assert.Equal(c.DurationKnifes[2].ToString(System.Globalization.CultureInfo.InvariantCulture), v["GM_3_2_2"]);
        Assert.Equal(c.Vital.Exp.ToString(System.Globalization.CultureInfo.InvariantCulture), v["GC_3_58"]);
    }

    [Fact]
    public void A_character_dead_for_good_writes_name_sex_and_death_flags_only()
    {
        var ge = SaveFixture.BuildGame();
        // The fixture's last character, number 7 of 8, is the one dead for good.
        var last = ge.MaxCharacter - 1;
        var keys = SaveFixture.Record(Game.SaveGame).Select(e => e.Key)
            .Where(k => k.StartsWith("GC_" + last + "_", StringComparison.Ordinal) || k.StartsWith("GM_" + last + "_", StringComparison.Ordinal));

        // Goods keys are let through the filter too, so this also proves that not even GM_7_0 is
        // written.
        Assert.Equal(["GC_7_11", "GC_7_15", "GC_7_12", "GC_7_13", "GC_7_14"], keys);
    }

    [Theory]
    [InlineData(TSex.isMan, "1")]
    [InlineData(TSex.isWoman, "0")]
    public void A_man_is_stored_as_1(TSex ASex, string AStored)
    {
        var ge = SaveFixture.BuildGame();
        ge.Characters[0].Sex = ASex;
        Assert.Contains(("GC_0_15", AStored), SaveFixture.Record(Game.SaveGame));
    }

    [Theory]
    [InlineData(1999, 12, 9, "GC_1999_12", "GM_1999_12_9")]
    [InlineData(0, 0, 0, "GC_0_0", "GM_0_0_0")]
    [InlineData(10, 40, 10, "GC_10_40", "GM_10_40_10")]
    public void Keys_are_plain_decimal(int i, int t, int l, string character, string goods)
    {
        Assert.Equal(character, SaveKeys.Character(i, t));
        Assert.Equal(goods, SaveKeys.Goods(i, t, l));
        // The overload that fills a caller's buffer must give the same key as the one returning a
        // string, within MaxLength characters; GM_1999_12_9 takes 12.
        Span<char> buffer = stackalloc char[SaveKeys.MaxLength];
        Assert.Equal(goods, SaveKeys.Goods(buffer, i, t, l).ToString());
        Assert.Equal("GS" + t + "_" + l, SaveKeys.Market(t, l));
        Assert.Equal("GB" + t + "_", SaveKeys.Catalogue(t));
        Assert.Equal("GM_" + i + "_0", SaveKeys.MaxNumItem(i));
    }
}
