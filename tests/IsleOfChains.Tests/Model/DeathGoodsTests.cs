namespace IsleOfChains.Tests.Model;

/// <summary>
/// Each kind of good a dead character holds goes to its own market line, and to no other: raw
/// goods and artefacts whole, equipment, potions and scrolls as whole items only.
/// </summary>
public sealed class DeathGoodsTests
{
    public DeathGoodsTests() => World.Start();

    [Theory]
    [InlineData("Ore")]
    [InlineData("Tree")]
    [InlineData("Herb")]
    [InlineData("Skin")]
    [InlineData("Meat")]
    [InlineData("Art")]
    [InlineData("Sword")]
    [InlineData("Knife")]
    [InlineData("Armor")]
    [InlineData("Pant")]
    [InlineData("Potion")]
    [InlineData("Scroll")]
    public void Every_kind_of_good_goes_to_its_own_line(string kind)
    {
        const int level = 4;
        var rival = World.Rival;
        var line = Game.Shop.LinesOf(kind)![level];
        // Raw goods count pieces; the others durability, of which a worn remainder is lost.
        var raw = kind is "Ore" or "Tree" or "Herb" or "Skin" or "Meat" or "Art";
        var held = raw ? 3 : (2 * line.cDurality) + 1;
        var received = raw ? 3 : 2 * line.cDurality;
        World.Stock(rival, kind)[level] = held;
        var before = Lines();

        rival.LetsDead("Arena");

        var after = Lines();
        foreach (var (name, l) in before.Keys)
        {
            var due = name == kind && l == level ? received : 0;
            Assert.True(before[(name, l)] + due == after[(name, l)], $"{name} of level {l}: {before[(name, l)]} then {after[(name, l)]}, {due} due");
        }
        Assert.Equal(level, Game.Shop.MaxUseItem);
        Assert.Equal(held, World.Stock(rival, kind)[level]);
    }

    private static Dictionary<(string, int), int> Lines() =>
        World.Kinds
            .SelectMany(k => Game.Shop.LinesOf(k)!.Select((line, l) => (k, l, line.Durality)))
            .ToDictionary(x => (x.k, x.l), x => x.Durality);
}
