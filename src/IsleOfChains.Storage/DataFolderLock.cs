namespace IsleOfChains.Platform.Store;

/// <summary>
/// One copy of the game at a time on a data folder: a lock on <see cref="FileName"/> inside it,
/// held for the whole run and let go by the system however the process ends (no stale lock after
/// a crash). A second copy finds it taken and says so, rather than play on a save that the last
/// of the two to store would write over.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file inside the data folder; it holds nothing.</summary>
    public const string FileName = "isle-of-chains.lock";

    // What the system reports when the file is locked by another open of it: Windows' sharing and
    // lock violations; on Linux and macOS the lock's "would block" (EWOULDBLOCK, 11 and 35).
    private static bool IsLockedByAnother(IOException e) =>
        e.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        || (OperatingSystem.IsLinux() && e.HResult == 11) || (OperatingSystem.IsMacOS() && e.HResult == 35);

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Whether this copy holds the lock; false where the folder takes no file (read-only), so that no copy can store there either.</summary>
    public bool Held => file != null;

    /// <summary>The lock on <paramref name="AFolder"/>, or null when another copy of the game holds it.</summary>
    public static DataFolderLock? TryTake(string AFolder)
    {
        var path = Path.Combine(AFolder, FileName);
        if (!OrdinaryFile.IsRegularOrMissing(path))
        {
            // Opening a pipe would wait for ever: this copy goes on without the lock.
            return new DataFolderLock(null);
        }
        try
        {
            // The system's own lock on an open file: FileShare.None takes it, exclusive and not waiting.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no lock file takes no save either: two copies cannot overwrite each other there.
            return new DataFolderLock(null);
        }
    }

    /// <summary>The line a second copy prints before it exits.</summary>
    public static string InUse(string AFolder) =>
        $"Another copy of Isle of Chains is using the data folder {AFolder}; close it first, or give this one another folder with --data-dir DIR.";

    public void Dispose() => file?.Dispose();
}
