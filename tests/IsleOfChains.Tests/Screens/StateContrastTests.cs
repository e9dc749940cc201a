using IsleOfChains.Art;
using IsleOfChains.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens;

/// <summary>Every state mark stands out from what lies under it by 3:1 or more, in colour, in grey and to red-green colour blind eyes.</summary>
public sealed class StateContrastTests
{
    private static readonly Rgba BadgeDigit = new(LevelBadge.Digit.R, LevelBadge.Digit.G, LevelBadge.Digit.B);
    private static readonly Rgba BadgeFace = new(LevelBadge.Face.R, LevelBadge.Face.G, LevelBadge.Face.B);

    public static TheoryData<string, Vision> Pairs()
    {
        var data = new TheoryData<string, Vision>();
        foreach (var pair in StatePairs.All.Select(p => p.Name).Append("item level: the badge's digit"))
        {
            foreach (var v in Enum.GetValues<Vision>())
            {
                data.Add(pair, v);
            }
        }
        return data;
    }

    private static StatePair Named(string name) =>
        StatePairs.All.SingleOrDefault(p => p.Name == name) ?? new StatePair(name, BadgeDigit, BadgeFace);

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_state_mark_stands_out_from_what_is_under_it(string name, Vision vision)
    {
        var p = Named(name);
        var ratio = Contrast.Ratio(p.Mark, p.Under, vision);
        Assert.True(ratio >= StatePairs.Least, $"{name} in {vision}: {ratio:F2}:1");
    }

    [Fact]
    public void The_measure_fails_the_old_life_bar_and_keeps_known_values()
    {
        Assert.Equal(21, Contrast.Ratio(Rgba.Black, Rgba.White), 3);
        Assert.Equal(1, Contrast.Ratio(new Rgba(90, 40, 200), new Rgba(90, 40, 200)), 6);
        // The bar's red over its gradient's dark end, on the old translucent black over a mid wall: about 2.4:1.
        var oldFill = new Rgba(138, 30, 11);
        var oldBack = Contrast.Over(new Rgba(0, 0, 0, 170), new Rgba(128, 128, 128));
        Assert.InRange(Contrast.Ratio(oldFill, oldBack), 1.5, 3);
        // A red and a green of one lightness are far apart in colour and close to a deuteranope.
        var red = new Rgba(220, 60, 40);
        var green = new Rgba(60, 150, 40);
        Assert.True(Contrast.Ratio(Contrast.See(red, Vision.Deuteranopia), Contrast.See(green, Vision.Deuteranopia)) < 1.6);
        Assert.Equal(Contrast.Ratio(red, green), Contrast.Ratio(red, green, Vision.Grey), 1);
    }
}
