/*
 * Checks that the picture source and the id scheme in PictureIds agree: listed ids paint a usable
 * picture, unknown ones give null, and the levels and states of one subject differ visibly. The
 * tests paint by id and measure the raw RGBA bytes with two helpers, Coverage for how much is
 * painted and in how many colours, and Difference for how far two pictures are apart. Nearly all
 * of them share one static source, which keeps what it has painted, so a picture used by several
 * tests is painted once.
 */
using IsleOfChains.Art;
using IsleOfChains.Platform;

namespace IsleOfChains.Tests.Art;

public sealed class PictureSourceTests
{
    private static readonly ArtPictureSource Source = new();

    [Fact]
    public void Every_id_paints_a_visible_picture_of_sane_size()
    {
        // Faults are gathered and asserted at the end, so one run names every bad picture instead
        // of stopping at the first.
        var faults = new List<string>();
        foreach (var id in PictureIds.All)
        {
            var p = Source.Paint(id);
            if (p is null)
            {
                faults.Add($"{id}: null");
                continue;
            }

            // The length check also protects Coverage below, which steps through whole four-byte
            // pixels and divides by width times height.
            if (p.Width is < 64 or > 1280 || p.Height is < 64 or > 720 || p.Rgba.Length != p.Width * p.Height * 4)
            {
                faults.Add($"{id}: {p.Width}x{p.Height}, {p.Rgba.Length} bytes");
                continue;
            }

            // A hit flash is a one-colour silhouette by design; every other picture is painted in full.
            var (covered, distinct) = Coverage(p);
            // At least 5% of the pixels must be painted, flashes included; only the demand for 16
            // colours is waived for them.
            if (covered < 0.05 || (distinct < 16 && !id.EndsWith("/" + PictureIds.HitFlashState, StringComparison.Ordinal)))
            {
                faults.Add($"{id}: {covered:P0} covered, {distinct} colours");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Screen_backgrounds_are_opaque_everywhere()
    {
        // A transparent gap in a background shows whatever the host cleared the screen to.
        var ids = PictureIds.FonNames.Where(n => n is not ("StandartFon" or "EternameFon")).Select(PictureIds.Fon);
        var faults = new List<string>();
        foreach (var id in ids)
        {
            var p = Source.Paint(id)!;
            var clear = 0;
            for (var i = 3; i < p.Rgba.Length; i += 4)
            {
                // i starts at 3 and steps by 4, so only alpha bytes are read; 250 and above passes
                // as opaque.
                clear += p.Rgba[i] < 250 ? 1 : 0;
            }

            if (clear > 0)
            {
                faults.Add($"{id}: {clear} see-through pixels");
            }
        }

        Assert.Empty(faults);
    }

    public static TheoryData<string> Kinds() => new(PictureIds.ItemKinds.Append("Monster"));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_ten_levels_of_a_kind_look_different(string kind)
    {
        var levels = Enumerable.Range(0, PictureIds.Levels)
            .Select(lv => Source.Paint(kind == "Monster" ? PictureIds.Monster(lv) : PictureIds.Item(kind, lv))!)
            .ToList();
        for (var a = 0; a < levels.Count; a++)
        {
            for (var b = a + 1; b < levels.Count; b++)
            {
                // Each pair is compared once, as b starts after a: ten levels make 45 pairs. The
                // mean must differ by more than 4 of 255.
                Assert.True(Difference(levels[a], levels[b]) > 4, $"{kind} levels {a} and {b} are too alike");
            }
        }
    }

    public static TheoryData<string> FigureNames() =>
        new(PictureIds.PeopleFigures.Concat(Enumerable.Range(0, PictureIds.Levels).Select(PictureIds.MonsterFigureName)));

    [Theory]
    [MemberData(nameof(FigureNames))]
    public void The_six_states_of_a_figure_look_different(string figure)
    {
        var states = PictureIds.FigureStates.Select(s => Source.Paint(PictureIds.Figure(figure, s))!).ToList();
        for (var a = 0; a < states.Count; a++)
        {
            for (var b = a + 1; b < states.Count; b++)
            {
                // The limit is lower than for levels, because the states show the same figure and
                // much of each picture may be the same.
                Assert.True(Difference(states[a], states[b]) > 1, $"{figure}: {PictureIds.FigureStates[a]} and {PictureIds.FigureStates[b]} are too alike");
            }
        }
    }

    /// <summary>
    /// The level must lie in 0 to 9, the case must match, and nothing may follow the level: "ore/3"
    /// and "Ore/3/" fail although "Ore/3" is a valid id.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Ore/10")]
    [InlineData("Ore/-1")]
    [InlineData("ore/3")]
    [InlineData("Ore/3/")]
    [InlineData("Monster/10")]
    [InlineData("Figure/MainHero/Jump")]
    [InlineData("Fon/Nowhere")]
    [InlineData("../../etc/passwd")]
    public void Unknown_ids_give_null(string id)
    {
        Assert.Null(Source.Paint(id));
    }

    [Fact]
    public void A_picture_is_painted_once_and_then_kept()
    {
        // A source of its own, so the first Paint here really paints and the second must return
        // the same instance.
        var source = new ArtPictureSource();
        Assert.Same(source.Paint("Potion/4"), source.Paint("Potion/4"));
    }

    [Fact]
    public void Ids_follow_the_scheme_and_are_listed_once()
    {
        Assert.Equal("Ore/3", PictureIds.Item("Ore", 3));
        Assert.Equal("Monster/7", PictureIds.Monster(7));
        Assert.Equal("Fon/Arena", PictureIds.Fon("Arena"));
        Assert.Equal("Figure/MainHero/Attack", PictureIds.Figure("MainHero", "Attack"));
        Assert.Equal("Figure/Monster3/Dead", PictureIds.MonsterFigure(3, "Dead"));
        Assert.Equal("Message/toBoss", PictureIds.Message("toBoss"));
        // The index in the list is the level, so entry 9 is "Herb/9".
        Assert.Equal("Herb/9", PictureIds.Items("Herb")[9]);
        Assert.Equal("Monster/0", PictureIds.MonsterIcons()[0]);
        Assert.Equal(PictureIds.All.Count, PictureIds.All.Distinct().Count());
        Assert.Equal(17, PictureIds.MessageNames.Count);
        // The arena, the shop and the statistics picture are left out of the count; the other
        // locations must number 11.
        Assert.Equal(11, PictureIds.Locations.Count(id => id != PictureIds.ImArena && id != PictureIds.ImShop && id != PictureIds.ImStat));
        Assert.Contains(PictureIds.Item("Art", 9), PictureIds.All);
        Assert.Contains(PictureIds.SoundSwitch(1), PictureIds.All);
        Assert.Equal("Figure/Ledy/Hit", PictureIds.HitFlash("Ledy"));
        Assert.Equal("Variant/Ironman", PictureIds.Variant("Ironman"));
        string[] screens =
        [
            PictureIds.CardBoard, PictureIds.CardTip, PictureIds.CardReward, PictureIds.ChronicleBook, PictureIds.ChronicleMemorial,
            PictureIds.ChronicleRecord, PictureIds.MarkGrave, PictureIds.MarkTournament, PictureIds.MarkRecord, PictureIds.MarkPlayer,
            PictureIds.WindowIcon, PictureIds.AvatarBoss, PictureIds.MonsterAvatar(9), .. PictureIds.VariantNames.Select(PictureIds.Variant),
        ];
        Assert.All(screens, id => Assert.Contains(id, PictureIds.All));
    }

    private static (double Covered, int Distinct) Coverage(PictureImage p)
    {
        var covered = 0;
        var colours = new HashSet<int>();
        for (var i = 0; i < p.Rgba.Length; i += 4)
        {
            if (p.Rgba[i + 3] > 16)
            {
                covered++;
                // Collecting stops at 64 colours, which is ample for the caller's limit of 16,
                // while the covered pixels are still counted to the end.
                if (colours.Count < 64)
                {
                    // Keeps the top four bits of each channel, so near shades count as one colour.
                    // For 200, 100, 50 the parts are 12, 6 and 3, packed as 12 + 96 + 768 = 876.
                    colours.Add((p.Rgba[i] >> 4) | (p.Rgba[i + 1] >> 4 << 4) | (p.Rgba[i + 2] >> 4 << 8));
                }
            }
        }

        return (covered / (double)(p.Width * p.Height), colours.Count);
    }

    /// <summary>Mean absolute difference per channel, 0 to 255.</summary>
    private static double Difference(PictureImage a, PictureImage b)
    {
        // Pictures of different size cannot be compared byte by byte, so a mismatch fails the test
        // before the loop runs.
        Assert.Equal(a.Rgba.Length, b.Rgba.Length);
        long sum = 0;
        for (var i = 0; i < a.Rgba.Length; i++)
        {
            // Bytes are subtracted as int, so 10 - 200 gives 190 after Abs and does not wrap.
            // Alpha counts as a channel like the others.
            sum += Math.Abs(a.Rgba[i] - b.Rgba[i]);
        }

        return sum / (double)a.Rgba.Length;
    }
}
