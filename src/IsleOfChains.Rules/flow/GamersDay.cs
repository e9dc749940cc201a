using IsleOfChains.Combat;
using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>
/// The player's part of the day as the day screen plays it, with no screen: the deed chosen in an
/// action list, the evening arena, and settling a battle the player has come back from. The day
/// screen and the simulator both play the day through here.
/// </summary>
/// <param name="ge">The running game.</param>
/// <param name="next">Moves the stage machine on; <see cref="GameEngine.SUS_Next"/> unless a caller
/// wants to watch the calls (the simulator times each one).</param>
public sealed partial class GamersDay(GameEngine ge, Action<StadOfGame>? next = null)
{
    private readonly Action<StadOfGame> next = next ?? ge.SUS_Next;

    /// <summary>
    /// Whether the player may do the day's deed now: it is the player's turn, no message waits to be
    /// read and the day is not still being played. Once a deed is done the turn has passed, so a
    /// second press however quick finds nothing to do until the player's next turn.
    /// </summary>
    public bool CanAct =>
        ge.StadGame == StadOfGame.TurnOfGamer && ge.Message == "" && ge.Work.IsEmpty
        && ge.Characters.Length > 0 && !ge.Characters[0].isAbsDead;

    /// <summary>
    /// Does entry <paramref name="k"/> of <paramref name="list"/>. In the cave it sets up the battle
    /// for artefact k and moves the game to <see cref="StadOfGame.BeginGrotto"/>: the day is not spent
    /// until the battle is settled. Anywhere else it gathers or crafts, opens the entry and raises the
    /// list's <c>MaxOpenNum</c>; the caller then ends the day with <see cref="EndDay"/>.
    /// </summary>
    /// <returns>True when the day was spent, false when a cave battle waits or the player may not act (<see cref="CanAct"/>).</returns>
    public bool DoGamerAction(CItems[] list, int k)
    {
        if (!CanAct)
        {
            return false;
        }
        var p = Game.Gamer();
        var entry = list[k];
        ge.Changed();
        if (ActionEntries.IsCave(list))
        {
            var g = entry.Grotto;
            Game.Battle = new CBattle(p, null, null, g[0], g[1], g[2], k) { WinType = BattleKinds.Grotto };
            ge.Chronicle.Deed("Grotto");
            next(StadOfGame.BeginGrotto);
            return false;
        }
        var yields = DeedOutcome.Yields(entry.TypeItem);
        var before = yields.Select(y => DeedOutcome.Held(p, y, entry.lv)).ToArray();
        var levelBefore = entry.Stat?.Lv ?? 0;
        entry.IncStatItem(p, entry.Stat);
        LastDeed = entry.Stat is { } stat
            ? new DeedOutcome(entry.TypeItem, entry.lv, [.. yields.Select((y, i) => (y, DeedOutcome.Held(p, y, entry.lv) - before[i]))], levelBefore, stat)
            : null;
        ge.Chronicle.Deed(entry.TypeItem);
        entry.isOpen = true;
        if (list[0].MaxOpenNum < k)
        {
            list[0].MaxOpenNum = k;
        }
        return true;
    }

    /// <summary>What the last deed done through here gave; null before one, and for the cave.</summary>
    public DeedOutcome? LastDeed { get; private set; }

    /// <summary>Ends the player's day: every rival acts and the game moves on to the next day.</summary>
    public void EndDay() => next(StadOfGame.CurrentTurn);

    /// <summary>Registers the player, whose turn it is, for the evening arena and ends the day; false when the player may not act (<see cref="CanAct"/>).</summary>
    public bool ArenaInit()
    {
        if (!CanAct)
        {
            return false;
        }
        // The player is element 0, whose turn it is now.
        ge.AddCharacterToArena(0);
        ge.Changed();
        ge.Chronicle.Deed("Arena");
        EndDay();
        return true;
    }
}
