using System.Data.Common;
using IsleOfChains.Platform.Store;

namespace IsleOfChains;

// A save that cannot be written never ends or stalls the game: it is reported and tried again next time.
public static partial class Game
{
    /// <summary>Why the last save failed (the store's own words), or null when it went through.</summary>
    public static string? StoreFailure;

    // The player has not yet been told of the failure that began with the last failed save.
    private static bool storeNoticePending;

    /// <summary>
    /// <see cref="SaveGame"/>, with a store that cannot be written (read-only, a folder in the file's
    /// place, a full disk, a damaged page) reported instead of thrown: the running game stays as it
    /// is. The first failure after a good save leaves a notice for <see cref="TakeStoreNotice"/>.
    /// </summary>
    /// <returns>True when stored.</returns>
    public static bool TrySaveGame()
    {
        try
        {
            SaveGame();
            StoreFailure = null;
            storeNoticePending = false;
            return true;
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            storeNoticePending |= StoreFailure == null;
            StoreFailure = e.Message;
            return false;
        }
    }

    /// <summary>The failures of the store itself, as opposed to faults of the game.</summary>
    public static bool IsStoreFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or DbException or StoreDamagedException;

    /// <summary>
    /// The notice of a save that failed, in the current language with where the game was to go;
    /// given once, then null until a save has gone through and another fails.
    /// </summary>
    public static string? TakeStoreNotice()
    {
        if (!storeNoticePending)
        {
            return null;
        }
        storeNoticePending = false;
        return SaveText.NotStored.Str() + StoreLocation();
    }

    /// <summary>
    /// The question before leaving for the menu when the game could not be stored, or null when
    /// the last save went through and leaving loses nothing.
    /// </summary>
    public static string? LeaveQuestion() =>
        StoreFailure == null ? null : SaveText.LeaveUnstored.Str() + StoreLocation();

    private static string StoreLocation() => Store.Location ?? "—";
}
