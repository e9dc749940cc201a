using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Text;

namespace IsleOfChains;

// A save that cannot be written never ends or stalls the game: it is reported and tried again next time.
public static partial class Game
{
    /// <summary>Why the last save failed (the store's own words), or null when it went through.</summary>
    public static string? StoreFailure { get => Saves.StoreFailure; set => Saves.StoreFailure = value; }

    /// <summary>
    /// <see cref="SaveGame"/>, with a store that cannot be written (read-only, a folder in the file's
    /// place, a full disk, a damaged page) reported instead of thrown: the running game stays as it
    /// is. The first failure after a good save leaves a notice for <see cref="TakeStoreNotice"/>.
    /// </summary>
    /// <param name="AWait">
    /// False lets the game be written on a worker after it is copied within the frame (a save's
    /// disk sync alone can outlast a frame, and its first one in a run costs tens of milliseconds
    /// even at 50 characters): the call then returns true at once, and the
    /// write's outcome is taken (as a failure here would be) by the next <see cref="TakeStoreNotice"/>,
    /// <see cref="FinishSave"/> or save.
    /// </param>
    /// <returns>True when stored (or, not waiting, being written).</returns>
    public static bool TrySaveGame(bool AWait = true)
    {
        // One write at a time: the snapshot's arrays and the store belong to the write under way.
        FinishSave();
        try
        {
            if (AWait)
            {
                SaveGame();
                Stored(null);
                return true;
            }
            if (PrepareSave(GE!) is { } snapshot)
            {
                WriteOnWorker(snapshot);
            }
            return true;
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            Stored(e);
            return false;
        }
    }

    /// <summary>
    /// Begins a save that copies the game a share of characters at a time (a big island's
    /// tournament end, which has no frame to copy it in), then writes it on a worker as
    /// <see cref="TrySaveGame"/> does when it need not wait: the job of the copy, for the engine's
    /// queue, or null when nothing is to be stored. The game must not change until the job is done:
    /// the day screen holds everything meanwhile.
    /// </summary>
    public static IJob? BeginSteppedSave()
    {
        FinishSave();
        if (IsIronmanDefeat(GE!))
        {
            return null;
        }
        var snapshot = Saves.LastSnapshot ??= new SaveSnapshot();
        snapshot.Begin(GE!);
        return new SaveCopy(GE!, snapshot);
    }

    // The copy of a stepped save: a quarter of the budget's characters a share; the last starts the write.
    private sealed class SaveCopy(GameEngine ge, SaveSnapshot snapshot) : IJob
    {
        public bool Step(int ABudget)
        {
            if (!snapshot.TakeCharacters(ge, GameEngine.CharactersPerSaveStep(ABudget)))
            {
                return false;
            }
            snapshot.End(ge);
            WriteOnWorker(snapshot);
            return true;
        }

        public float Progress => snapshot.Taken;

        public CLWord Label => CustomText.StoringIsland;
    }

    /// <summary>
    /// Waits for a save still being written and takes its outcome (into <see cref="StoreFailure"/>
    /// and the notice); returns whether the last save went through. Leaving for the menu calls it.
    /// </summary>
    public static bool FinishSave() => Saves.Finish();

    /// <summary>
    /// <see cref="FinishSave"/> for the program's end, waiting at most <paramref name="ABound"/>:
    /// false when a write is still under way then, which the caller must leave to run rather than
    /// close the store under it (the file keeps its last whole save however the process ends).
    /// </summary>
    public static bool FinishSaveWithin(TimeSpan ABound) => Saves.FinishWithin(ABound);

    /// <summary>True while a save is being written on a worker.</summary>
    public static bool IsSaving => Saves.IsSaving;

    private static void Stored(Exception? e) => Saves.Stored(e);

    /// <summary>The failures of the store itself, as opposed to faults of the game.</summary>
    public static bool IsStoreFailure(Exception e) => SaveService.IsStoreFailure(e);

    /// <summary>
    /// The notice of a save that failed, in the current language with where the game was to go;
    /// given once, then null until a save has gone through and another fails.
    /// </summary>
    public static string? TakeStoreNotice() => Saves.TakeNotice() ? SaveText.NotStored.Str() + StoreLocation() : null;

    /// <summary>The notice of a save that went through without its backup of the save before it, once; else null.</summary>
    public static string? TakeBackupNotice() => Saves.TakeBackupNotice() ? SaveText.BackupSkipped.Str() + StoreLocation() : null;

    /// <summary>
    /// The question before leaving for the menu when the game could not be stored, or null when
    /// the last save went through and leaving loses nothing.
    /// </summary>
    public static string? LeaveQuestion() =>
        FinishSave() ? null : SaveText.LeaveUnstored.Str() + StoreLocation();

    /// <summary>The same question before quitting the program, or null when quitting loses nothing.</summary>
    public static string? QuitQuestion() =>
        FinishSave() ? null : SaveText.QuitUnstored.Str() + StoreLocation();

    private static string StoreLocation() => Store.Location ?? "—";
}
