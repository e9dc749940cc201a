using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Sim;

// The player's battles, fought by the computer's rules and settled as the day screen settles them.
public sealed partial class Autopilot
{
    // The cave is tried every third day at most, and not again soon at a level just lost.
    private readonly int[] lostCaveOn = Enumerable.Repeat(-100, 10).ToArray();

    private bool TryCave(CCharacter p, int day)
    {
        if (day % 3 != 1)
        {
            return false;
        }
        var art = Game.Bestiary.Art;
        for (var k = Game.MaxItem - 1; k >= 0; k--)
        {
            if (!Listed(art, k) || day - lostCaveOn[k] < 9 || p.CharacterPower < GuardPower(art[k]) + 3)
            {
                continue;
            }
            gamersDay.DoGamerAction(art, k);
            return true;
        }
        return false;
    }

    private static int GuardPower(CItems art)
    {
        var sum = 0;
        foreach (var m in art.Grotto)
        {
            if (m?.Monster is { } t)
            {
                sum += (t.Attack * t.AttackCount) + t.Power + t.Defence + t.Resist + (t.Vital / 5);
            }
        }
        return sum;
    }

    /// <summary>Fights and settles the player's pending battle; true when the player's side won.</summary>
    public bool FightGamersBattle(out bool isFinal)
    {
        var b = Game.Battle ?? throw new InvalidOperationException($"no battle for the player at stage {ge.StadGame}");
        isFinal = b.WinType == "Final";
        ge.Message = "";
        Play(b);
        var today = ge.CurrentTurn;
        var outcome = gamersDay.SettleBattle()!;
        if (!outcome.Won && b.WinType == BattleKinds.Grotto)
        {
            lostCaveOn[b.NumArt] = today;
        }
        return outcome.Won;
    }

    private const int MaxBattleTurns = 200_000;

    // The battle screen's steps with the player choosing as the computer would.
    private static void Play(CBattle b)
    {
        var p = Game.Gamer();
        p.TypeCharacter = 1;
        try
        {
            b.isAuto = true;
            b.SetInit();
            // A battle ends long before this (a stalemate is decided); one that does not is a fault, not a wait.
            for (var turns = 0; b.isResultBattle() == 0; turns++)
            {
                if (turns == MaxBattleTurns)
                {
                    throw new InvalidOperationException($"the battle did not end after {MaxBattleTurns} turns");
                }
                b.NextPlayer();
                b.CalculateTurn();
            }
        }
        finally
        {
            p.TypeCharacter = 0;
        }
    }
}
