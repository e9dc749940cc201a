using IsleOfChains.Platform.Store;

namespace IsleOfChains;

// Every save keeps the save it writes over as a backup, so a save that turns out damaged costs
// the player a day or two, not the game.
public static partial class Game
{
    /// <summary>
    /// After <see cref="LoadGame"/> refused a damaged save: the newest backup that loads, which
    /// <see cref="ContinueFromBackup"/> puts back; null when none does (or the load went through).
    /// </summary>
    public static StoreBackup? BackupOffer { get => Saves.BackupOffer; set => Saves.BackupOffer = value; }

    // Before a save: the game about to be written over becomes the newest backup, when it is known
    // to be good (see SaveService.TrustedStore).
    private static void BackUpStoredGame(SaveService saves, IKeyValueStore store)
    {
        if (!ReferenceEquals(saves.TrustedStore, store))
        {
            return;
        }
        try
        {
            store.KeepBackup(store.GetInt("GG2", 0));
        }
        catch (StoreDamagedException)
        {
            // A save that turns out unreadable is no backup; the write goes on and sets it aside.
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            // The save goes on without it (a nearly full disk): the player is told once it has gone through.
            saves.BackupSkipped();
        }
    }

    private static void TrustStore(SaveService saves, IKeyValueStore store) => saves.TrustedStore = store;

    private static void DistrustStore() => Saves.TrustedStore = null;

    // The newest backup whose game would load; read and checked as a load checks, changing nothing.
    private static StoreBackup? FindLoadableBackup()
    {
        IReadOnlyList<StoreBackup> backups;
        try
        {
            backups = Store.Backups;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        foreach (var b in backups)
        {
            try
            {
                using var view = Store.OpenBackup(b);
                if (HoldsWholeGame(view))
                {
                    ReadGame(view);
                    return b;
                }
            }
            catch (Exception e) when (e is StoreDamagedException or DamagedSaveException or IOException or UnauthorizedAccessException)
            {
                // Damaged too: try the one before it.
            }
        }
        return null;
    }

    private static bool HoldsWholeGame(IKeyValueReader r) => Array.TrueForAll(GameWideKeys, k => r.HasKey(k));

    /// <summary>
    /// Puts the backup <see cref="BackupOffer"/> in place of the (already set aside) damaged save,
    /// so that Continue loads it. False, with the store's words in <see cref="LoadErrorReason"/>,
    /// when the copy cannot be made.
    /// </summary>
    public static bool ContinueFromBackup(StoreBackup ABackup)
    {
        // A save still being written owns the store until it ends.
        FinishSave();
        try
        {
            Store.RestoreBackup(ABackup);
            BackupOffer = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LoadErrorReason = "The backup could not be put back: " + e.Message;
            return false;
        }
    }
}
