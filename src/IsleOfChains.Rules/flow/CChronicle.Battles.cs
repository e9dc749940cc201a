using IsleOfChains.Combat;
using IsleOfChains.Model;

namespace IsleOfChains.Flow;

// Reading deaths off a settled battle: who of its fighters is dead now that was alive before.
public sealed partial class CChronicle
{
    /// <summary>The places of <paramref name="ABattle"/> holding a living character (not a monster), as bits.</summary>
    public static int LivingPlaces(CBattle ABattle)
    {
        var bits = 0;
        for (var i = 0; i < ABattle.Character.Length; i++)
        {
            if (ABattle.Character[i] is { isMonster: false, isAbsDead: false })
            {
                bits |= 1 << i;
            }
        }
        return bits;
    }

    /// <summary>
    /// Records the deaths <paramref name="ABattle"/>'s settling caused among <paramref name="ALivingBefore"/>
    /// (from <see cref="LivingPlaces"/>), on day <paramref name="ADay"/>, by how the battle was fought.
    /// </summary>
    public void Settled(CBattle ABattle, TypeOfTourment AFormat, int APriceLevel, int ALivingBefore, int ADay)
    {
        for (var i = 0; i < ABattle.Character.Length; i++)
        {
            if ((ALivingBefore & (1 << i)) == 0 || ABattle.Character[i] is not { isAbsDead: true } c)
            {
                continue;
            }
            var (how, format, monster) = ABattle.WinType switch
            {
                BattleKinds.Arena => (TypeOfDeath.EveningArena, TypeOfTourment.None, -1),
                BattleKinds.Grotto => (TypeOfDeath.CaveMonster, TypeOfTourment.None, ABattle.NumArt),
                BattleKinds.Final => (TypeOfDeath.FinalBattle, TypeOfTourment.FinalBoss, -1),
                _ when AFormat is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster => (TypeOfDeath.CaveMonster, AFormat, APriceLevel),
                _ => (TypeOfDeath.Tourment, AFormat, -1),
            };
            Died(c, ADay, how, format, monster);
        }
    }
}
