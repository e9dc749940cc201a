using IsleOfChains.Flow;

namespace IsleOfChains.Combat;

// A battle without the player, played out at once and settled.
public sealed partial class CBattle
{
    /// <summary>
    /// Plays the battle to its result with every fighter computer-driven, then settles it by
    /// <see cref="PrizeArena"/>. The player must not fight here: it would never act.
    /// </summary>
    public void AutoTurn(TypeOfTourment TTourment, int Pricelv)
    {
        isAuto = true;
        SetInit();
        while (isResultBattle() == 0)
        {
            NextPlayer();
            CalculateTurn();
        }
        PrizeArena(TTourment, Pricelv);
    }
}
