namespace IsleOfChains.Platform.Store;

/// <summary>
/// One kept copy of an earlier save: the day it was stored on and where the copy lives (a file's
/// path, or a name for a store without files).
/// </summary>
public sealed record StoreBackup(int Day, string Location);

/// <summary>How many earlier saves a store keeps, one per day, the most recently made first.</summary>
public static class StoreBackups
{
    public const int Kept = 3;
}
