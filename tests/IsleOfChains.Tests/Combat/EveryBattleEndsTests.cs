/*
 * Fights 400 random battles per case to show that each one reaches a result, and that stalemates
 * turn up only in the case where some fighters are frozen. Anyone draws the fighters, and the test
 * steps each battle with NextPlayer and CalculateTurn until isResultBattle is no longer 0. The
 * draws come from the seeded Game.Rnd, so adding or reordering one changes the line-ups after it.
 */
using IsleOfChains.Combat;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Combat;

public sealed class EveryBattleEndsTests
{
    public EveryBattleEndsTests() => Game.Reset(ASeed: 7);

    private static int R(int a, int b) => Game.Rnd.Range(a, b);

    // A random fighter: a person with random skills, kit, potions, scrolls and debuffs (often down
    // to initiative 0), or a cave monster.
    private static CCharacter? Anyone()
    {
        var roll = R(0, 10);
        if (roll == 0)
        {
            // Null leaves the place empty, so sides of different sizes are tried too.
            return null;
        }
        if (roll == 1)
        {
            return Fighters.Monster(R(1, 11));
        }
        var c = Fighters.Person("P", sword: R(0, 12), power: R(0, 8), resist: R(0, 8), vital: R(0, 10));
        c.Defence.Lv = R(0, 10);
        if (R(0, 2) == 0)
        {
            c.PantDrees = R(0, 10);
            c.DurationPants[c.PantDrees] = R(1, 40);
        }
        if (R(0, 3) == 0)
        {
            c.KnifeDrees = R(0, 10);
            c.DurationKnifes[c.KnifeDrees] = R(1, 40);
        }
        for (var k = 0; k < 10; k++)
        {
            c.DurationPotions[k] = R(0, 3) == 0 ? R(1, 7) : 0;
            c.DurationScrols[k] = R(0, 3) == 0 ? R(1, 7) : 0;
        }
        return c;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Random_line_ups_all_end_and_only_frozen_fighters_bring_a_stalemate(bool freezeSome)
    {
        var stalemates = 0;
        for (var n = 0; n < 400; n++)
        {
            var f = Enumerable.Range(0, 6).Select(_ => Anyone()).ToArray();
            // Places 0 and 3 must be filled, so that neither side starts without a fighter.
            f[0] ??= Fighters.Person("First");
            f[3] ??= Fighters.Person("Second");
            var battle = new CBattle(f[0], f[1], f[2], f[3], f[4], f[5], 0) { WinType = R(0, 2) == 0 ? "Champ" : "Arena", isAuto = true };
            // R comes last in the condition, so it draws nothing when freezeSome is false.
            foreach (var c in f.Where(c => c != null && !c.isMonster && freezeSome && R(0, 3) == 0))
            {
                Fighters.Freeze(c!);
            }

            battle.SetInit();
            var steps = 0;
            // The limit makes an endless battle fail the assertion below instead of hanging the
            // run.
            while (battle.isResultBattle() == 0 && steps < 200_000)
            {
                battle.NextPlayer();
                battle.CalculateTurn();
                steps++;
            }

            Assert.NotEqual(0, battle.ResultBattle);
            stalemates += battle.isStalemate ? 1 : 0;
        }
        // Frozen fighters do lead to the states the stalemate rule decides; line-ups without them
        // (whose fights could still freeze someone by debuffs) never reached one.
        if (freezeSome)
        {
            // At least one stalemate must occur, but not in all 400 battles, or the case would
            // prove nothing.
            Assert.InRange(stalemates, 1, 399);
        }
        else
        {
            Assert.Equal(0, stalemates);
        }
    }
}
