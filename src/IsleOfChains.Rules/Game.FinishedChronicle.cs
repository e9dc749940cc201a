using IsleOfChains.Flow;

namespace IsleOfChains;

// The last finished game's chronicle, for the menu. A lost game is never stored (its last good save
// stays), so its chronicle is kept beside the save under keys of its own: "LCH…" as the running
// game's "CH…", and "LCHday" the turn it ended on. Writing them touches none of the game's keys.
public static partial class Game
{
    private const string FinishedPrefix = "L";
    private const string FinishedDayKey = "LCHday";

    /// <summary>Whether <paramref name="ge"/> is over: its player dead for good, or the final battle won.</summary>
    public static bool IsFinished(GameEngine ge) =>
        (ge.Characters.Length > 0 && ge.Characters[0].isAbsDead)
        || ge.Chronicle.Tourments.Exists(t => t.GamerResult == TypeOfTourmentResult.WonFinal);

    /// <summary>
    /// Keeps the running game's chronicle as the last finished game's when the game is over; a store
    /// that cannot be written keeps the one before. Never throws for the store.
    /// </summary>
    /// <returns>True when kept.</returns>
    public static bool KeepFinishedChronicle()
    {
        if (GE is not { } ge || !IsFinished(ge))
        {
            return false;
        }
        try
        {
            Store.Write(w =>
            {
                WriteChronicle(w, ge.Chronicle, FinishedPrefix);
                w.SetInt(FinishedDayKey, Math.Min(ge.CurrentTurn, SaveLimits.MaxDay));
            });
            return true;
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return false;
        }
    }

    /// <summary>Whether a finished game's chronicle is kept (it may still turn out unreadable).</summary>
    public static bool HasFinishedChronicle()
    {
        try
        {
            return Store.HasKey(FinishedPrefix + "CH0");
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return false;
        }
    }

    /// <summary>The last finished game's chronicle and the turn it ended on, or null when none is kept or it cannot be read.</summary>
    public static (CChronicle Chronicle, int Turn)? FinishedChronicle()
    {
        try
        {
            if (!Store.HasKey(FinishedPrefix + "CH0"))
            {
                return null;
            }
            var c = ReadChronicle(Store, FinishedPrefix);
            return (c, Checked(Store, FinishedDayKey, 0, 0, SaveLimits.MaxDay));
        }
        catch (Exception e) when (e is DamagedSaveException || IsStoreFailure(e))
        {
            // A damaged record of a game already over is shown as none; the save itself is untouched.
            return null;
        }
    }
}
