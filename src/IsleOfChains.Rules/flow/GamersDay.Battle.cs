namespace IsleOfChains.Flow;

/// <summary>How a battle the player came back from ended, for the day screen's result box.</summary>
/// <param name="Won">The player's side won (any result but 1).</param>
/// <param name="Kind">"Grotto" for the cave and the monster tournaments, "Final" for the final battle, else "Arena".</param>
/// <param name="MessageType">The box to show: one of the battle results of <see cref="MessageTypes"/>.</param>
public sealed record BattleOutcome(bool Won, string Kind, string MessageType);

public sealed partial class GamersDay
{
    /// <summary>
    /// Settles the player's finished battle in <see cref="Game.Battle"/> by its kind: the prize, the
    /// opened artefact of a won cave battle, then the stage that goes on from it (which runs the
    /// rest of the day). A lost final battle kills the player for good, so the game ends.
    /// </summary>
    /// <returns>The outcome, or null when no battle was waiting.</returns>
    public BattleOutcome? SettleBattle()
    {
        if (Game.Battle is not { } b)
        {
            return null;
        }
        var won = b.ResultBattle != 1;
        ge.Chronicle.Fought(b.WinType, won);
        ge.Changed();
        string kind;
        if (b.WinType is "Grotto" or "Final")
        {
            kind = b.WinType;
            if (won)
            {
                b.PrizeArena(TypeOfTourment.Grotto, b.NumArt);
                var art = Game.Bestiary.Art;
                art[b.NumArt].isOpen = true;
                if (art[0].MaxOpenNum < b.NumArt)
                {
                    art[0].MaxOpenNum = b.NumArt;
                }
            }
            Game.Battle = null;
            next(StadOfGame.EndGrotto);
        }
        else
        {
            var monsters = ge.Tourment is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster;
            kind = monsters ? "Grotto" : "Arena";
            b.PrizeArena(ge.Tourment, monsters ? MonsterPrizeLevel : 0);
            Game.Battle = null;
            // Only the evening arena goes on from the arena; a tournament battle ("Champ") goes on with the tournament.
            next(b.WinType == "Arena" ? StadOfGame.EndArena : StadOfGame.EndBattleInTourment);
        }

        var message = (kind, won) switch
        {
            ("Grotto", true) => MessageTypes.WinArt,
            ("Grotto", false) => MessageTypes.LoseArt,
            ("Final", true) => MessageTypes.WinBoss,
            ("Final", false) => MessageTypes.LoseBoss,
            (_, true) => MessageTypes.Win,
            _ => MessageTypes.Lose,
        };
        if (message == MessageTypes.WinBoss)
        {
            ge.Chronicle.FinalWon();
        }
        if (message == MessageTypes.LoseBoss)
        {
            Game.Gamer().isAbsDead = true;
            ge.Chronicle.Died(Game.Gamer(), ge.CurrentTurn, TypeOfDeath.FinalBattle, TypeOfTourment.FinalBoss, -1);
            next(StadOfGame.NewTurn);
        }
        return new BattleOutcome(won, kind, message);
    }

    /// <summary>The prize level of a monster tournament's battle: 8 − <see cref="Game.TourmentvsMonsterCount"/>, at most 9.</summary>
    public static int MonsterPrizeLevel => Math.Min(8 - Game.TourmentvsMonsterCount, 9);
}
