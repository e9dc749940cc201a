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
        PlayOut();
        PrizeArena(TTourment, Pricelv);
    }

    /// <summary>
    /// Plays the battle to its result with every fighter computer-driven and settles nothing: the
    /// caller settles it. A player in the battle must be put on autopilot first, or it never acts.
    /// </summary>
    public void PlayOut()
    {
        isAuto = true;
        SetInit();
        while (isResultBattle() == 0)
        {
            NextPlayer();
            CalculateTurn();
        }
    }
}
