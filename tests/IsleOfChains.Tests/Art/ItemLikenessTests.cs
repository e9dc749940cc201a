using IsleOfChains.Art;
using IsleOfChains.Platform;

namespace IsleOfChains.Tests.Art;

/// <summary>Every level of every item kind must be told apart by its drawing alone, in grey, at list size.</summary>
public sealed class ItemLikenessTests
{
    // Recoloured twins scored 0.005 to 0.09 when the levels differed only by hue; the closest pairs a
    // player still tells apart easily (the fox and the deer) score about 0.2.
    private const double Threshold = 0.15;

    public static TheoryData<string> Kinds() => [.. PictureIds.ItemKinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_two_levels_of_a_kind_look_alike_in_grey(string kind)
    {
        var close = ItemLikeness.Pairs(kind).Where(p => p.Distance < Threshold)
            .Select(p => $"{kind} {p.A + 1} and {p.B + 1}: {p.Distance:F3}").ToList();
        Assert.Empty(close);
    }

    [Fact]
    public void A_recoloured_drawing_scores_as_the_same_drawing()
    {
        // The measure must not reward hue: the same shape in two greys is near zero, a different shape is not.
        var a = ItemLikeness.Grey(new PictureImage(2, 2, [10, 10, 10, 255, 200, 200, 200, 255, 10, 10, 10, 255, 200, 200, 200, 255]));
        var b = ItemLikeness.Grey(new PictureImage(2, 2, [60, 60, 60, 255, 120, 120, 120, 255, 60, 60, 60, 255, 120, 120, 120, 255]));
        var c = ItemLikeness.Grey(new PictureImage(2, 2, [200, 200, 200, 255, 10, 10, 10, 255, 200, 200, 200, 255, 10, 10, 10, 255]));
        Assert.True(ItemLikeness.Distance(a, b) < 0.01);
        Assert.True(ItemLikeness.Distance(a, c) > 1.5);
    }
}
