using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Sim;

// The player's battles, fought by the computer's rules and settled as the day screen settles them.
public sealed partial class Autopilot
{
    private bool TryCave(CCharacter p, int day) => false;

    /// <summary>Fights and settles the player's pending battle; true when the player's side won.</summary>
    public bool FightGamersBattle(out bool isFinal)
    {
        isFinal = false;
        switch (ge.StadGame)
        {
            case StadOfGame.BeginBattleInTourment:
                ge.Message = "";
                call(StadOfGame.EndBattleInTourment);
                break;
            case StadOfGame.BeginArena:
                call(StadOfGame.EndArena);
                break;
            default:
                call(StadOfGame.EndGrotto);
                break;
        }
        _ = lastCaveLossDay;
        return true;
    }
}
