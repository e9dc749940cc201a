/*
 * Deals one game of 60 and compares its rivals with a table written out as test rows. A row is
 * tried at its own position and again 28 places on, which shows that the cycle repeats. Goods are
 * read for each kind in World.Kinds at each level, so a rival holding something its row does not
 * list fails too.
 */
using IsleOfChains.Model;
using IsleOfChains.Tests.Model;

namespace IsleOfChains.Tests.Flow;

/// <summary>
/// Every position of the cycle of 28 rivals: its role, its starting money and its starting goods,
/// and nothing else, at difficulty 3 (every bonus is a multiple of the difficulty).
/// </summary>
public sealed class RoleCycleTests
{
    /// <summary>
    /// The rows hold amounts for one point of difficulty, and the test multiplies them: row 1
    /// expects 50 * 3 = 150 money and 5 * 3 = 15 potions.
    /// </summary>
    private const int D = 3;

    /// <summary>
    /// An empty kind matches no name in World.Kinds, so such a row expects no goods at all.
    /// </summary>
    [Theory]
    [InlineData(1, TypeII.TournamentII, 50, "Potion", 0, 5)]
    [InlineData(2, TypeII.TournamentII, 50, "Potion", 0, 5)]
    [InlineData(3, TypeII.MinerII, 0, "Armor", 0, 25)]
    [InlineData(4, TypeII.MinerII, 0, "Armor", 0, 25)]
    [InlineData(5, TypeII.TreeII, 0, "Armor", 0, 25)]
    [InlineData(6, TypeII.TreeII, 0, "Armor", 0, 25)]
    [InlineData(7, TypeII.FieldII, 0, "", 0, 0)]
    [InlineData(8, TypeII.FieldII, 0, "", 0, 0)]
    [InlineData(9, TypeII.HuntII, 30, "", 0, 0)]
    [InlineData(10, TypeII.HuntII, 30, "", 0, 0)]
    [InlineData(11, TypeII.PotionII, 0, "", 0, 0)]
    [InlineData(12, TypeII.ScrollII, 30, "", 0, 0)]
    [InlineData(13, TypeII.SwordII, 50, "", 0, 0)]
    [InlineData(14, TypeII.KnifeII, 100, "", 0, 0)]
    [InlineData(15, TypeII.PantsII, 0, "Knife", 0, 25)]
    [InlineData(16, TypeII.ArmorII, 0, "Potion", 0, 3)]
    [InlineData(17, TypeII.PotionAllII, 30, "Sword", 1, 20)]
    [InlineData(18, TypeII.ScrollAllII, 30, "Sword", 1, 20)]
    [InlineData(19, TypeII.SwordAllII, 0, "Potion", 0, 3)]
    [InlineData(20, TypeII.KnifeAllII, 0, "", 0, 0)]
    [InlineData(21, TypeII.PantsAllII, 0, "", 0, 0)]
    [InlineData(22, TypeII.ArmorAllII, 20, "Sword", 1, 20)]
    [InlineData(23, TypeII.ArtHunterII, 0, "Scroll", 0, 5)]
    [InlineData(24, TypeII.ArtHunterII, 0, "Scroll", 0, 5)]
    [InlineData(25, TypeII.ArtHunterII, 0, "Scroll", 0, 5)]
    [InlineData(26, TypeII.SwordAndKnifeII, 0, "Armor", 0, 25)]
    [InlineData(27, TypeII.ArmorAndPantsII, 20, "Knife", 0, 25)]
    [InlineData(28, TypeII.PotionAndScrollII, 0, "Armor", 0, 25)]
    public void Each_position_of_the_cycle_starts_with_its_role_money_and_goods(int position, TypeII role, int money, string kind, int level, int amount)
    {
        // The second round ends at 28 + 28 = 56, so the population has to be above that.
        var ge = FlowFixture.NewGame(60, D);
        // Both rounds of the cycle, but for the four rich rivals, whose money is replaced.
        int[] rich = [27, 45, 47, 49];
        // Row 27 is checked at 55 alone, and rows 17, 19 and 21 in the first round alone, since
        // 45, 47 and 49 are left out.
        foreach (var k in new[] { position, position + 28 }.Except(rich))
        {
            var c = ge.Characters[k];
            Assert.Equal(role, c.II);
            Assert.Equal(money * D, c.Money);
            foreach (var name in World.Kinds)
            {
                var held = World.Stock(c, name);
                for (var l = 0; l < held.Length; l++)
                {
                    // The amount is expected at one level of one kind and zero elsewhere: for row
                    // 17, 60 swords of level 1.
                    Assert.True((name == kind && l == level ? amount * D : 0) == held[l], $"rival {k}: {name} of level {l} is {held[l]}");
                }
            }
        }
    }
}
