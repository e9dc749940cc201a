namespace IsleOfChains.Flow;

// The rivals' part of a day, and a tournament's fights, spread over several calls, for islands too
// big to play them within a frame.
public sealed partial class GameEngine
{
    /// <summary>
    /// Living rivals played per call of the day (0, the default: the whole day in one call). With
    /// a budget, a call that starts or continues the rivals' turns returns once that many have
    /// played, <see cref="IsDayPending"/> is true and <see cref="ContinueDay"/> plays on; the game
    /// is the same as with no budget, draw for draw. Not stored: the screen sets it.
    /// </summary>
    public int RivalsPerStep;

    /// <summary>
    /// The rivals are part-way through a day, the groups through a tournament's fight, or a save
    /// through copying the island: call <see cref="ContinueDay"/> (a frame at a time) until it is
    /// false. Nothing else may act or store the game meanwhile.
    /// </summary>
    public bool IsDayPending =>
        (CurrentCharacter > 0 && StadGame == StadOfGame.CurrentTurn) || (IsArenaPending && StadGame == StadOfGame.isArena) || IsRoundPending
        || Game.IsCopyingSave || deferredStage != null;

    // The stage that goes on once a stepped save has copied the game.
    private StadOfGame? deferredStage;

    /// <summary>Characters a call of a stepped save copies, for a budget of <see cref="RivalsPerStep"/>.</summary>
    public int CharactersPerSaveStep => Math.Max(1, RivalsPerStep * 4);

    /// <summary>
    /// Plays the next <see cref="RivalsPerStep"/> rivals of a pending day, fights the next fighters
    /// of its evening arena or of a tournament's fight, or copies the next characters of a stepped
    /// save (then goes on with the stage that waited for it); nothing when none is pending.
    /// </summary>
    public void ContinueDay()
    {
        if (Game.IsCopyingSave)
        {
            Game.ContinueSteppedSave(CharactersPerSaveStep);
        }
        else if (deferredStage is { } stage)
        {
            deferredStage = null;
            SUS_Next(stage);
        }
        else if (IsRoundPending)
        {
            ContinueRound();
        }
        else if (IsDayPending)
        {
            SUS_Next(StadGame);
        }
    }

    /// <summary>
    /// Islands above <see cref="WholeDayUpTo"/> play their rivals in shares of this many a frame:
    /// a few milliseconds of a frame, late in a long game too.
    /// </summary>
    public const int RivalsPerFrameOfBigIsland = 500;

    /// <summary>Islands up to this size play the rivals' whole day within the frame of the player's deed.</summary>
    public const int WholeDayUpTo = 1000;

    /// <summary>The day screen's budget for an island of <paramref name="AMaxCharacter"/>: 0 (the whole day) up to <see cref="WholeDayUpTo"/> characters.</summary>
    public static int RivalsPerFrame(int AMaxCharacter) => AMaxCharacter > WholeDayUpTo ? RivalsPerFrameOfBigIsland : 0;

    /// <summary>
    /// How far the pending work has gone, 0 to 1, for a progress line: a save's copy, a tournament's
    /// fight, or the rivals' day (the arena counts as its last tenth); 1 when none is pending.
    /// </summary>
    public float DayProgress => !IsDayPending ? 1f
        : Game.IsCopyingSave ? Game.SaveCopied
        : deferredStage != null ? 1f
        : round is { } r ? 1f - ((float)r.Left / Math.Max(1, r.Total))
        : StadGame == StadOfGame.isArena ? 0.9f + (0.1f * (1f - ((float)arenaLeft / MaxCharacter)))
        : 0.9f * CurrentCharacter / MaxCharacter;
}
