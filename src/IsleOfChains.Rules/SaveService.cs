using System.Data.Common;
using IsleOfChains.Platform.Settings;
using IsleOfChains.Platform.Store;
using IsleOfChains.Text;

namespace IsleOfChains;

/// <summary>
/// The run's saves: the store and the settings, the snapshot kept for reuse, the write under way on
/// its worker, the failure the player is to be told of, the backups and the last load's errors.
/// <see cref="Game"/> forwards the rule book's names (<c>Game.Store</c>, <c>Game.Settings</c>…) here.
/// The writes are the one place of the rules that runs on a worker thread: nothing else touches the
/// store until <see cref="Finish"/> has taken a write's outcome.
/// </summary>
public sealed class SaveService
{
    /// <summary>
    /// The persistent store that holds the saved game. The host sets it at start-up (the SQLite
    /// engine of IsleOfChains.Storage, in the player's data folder); a fresh run has an in-memory one.
    /// </summary>
    public IKeyValueStore Store = new MemoryKeyValueStore();

    /// <summary>The player's settings. The host loads them at start-up; a fresh run has defaults kept only for it.</summary>
    public GameSettings Settings = new();

    /// <summary>Why the last load refused the saved game (shown to the player), or null when it loaded.</summary>
    public CLWord? LoadError;

    /// <summary>Where the last refused save was moved, or null; for the player who wants it back.</summary>
    public string? LoadErrorFile;

    /// <summary>English reason of the last refusal, for logs and tests; null when the load succeeded.</summary>
    public string? LoadErrorReason;

    /// <summary>After a refused load: the newest backup that loads; null when none does (or the load went through).</summary>
    public StoreBackup? BackupOffer;

    /// <summary>
    /// The store whose present save is known to be good: this run wrote it or loaded it. Only such
    /// a save is kept as a backup, so a damaged one never pushes a good backup out.
    /// </summary>
    internal IKeyValueStore? TrustedStore;

    /// <summary>Why the last save failed (the store's own words), or null when it went through.</summary>
    public string? StoreFailure;

    // The player has not yet been told of the failure that began with the last failed save.
    private bool noticePending;

    // The last save went through without the backup of the one before it; not yet told.
    private bool backupNoticePending;

    /// <summary>The one snapshot kept for reuse: its arrays are the size of the largest island played.</summary>
    internal Game.SaveSnapshot? LastSnapshot;

    // The write running on a worker, until its outcome is taken; room being made in the store.
    private Task? pendingSave;
    private Task? pendingReserve;
    // A stored game being read into the running one on a worker (see Game.ContinueOnWorker).
    private Task? pendingLoad;

    /// <summary>True while a stored game is being read on a worker.</summary>
    public bool IsLoading => pendingLoad is { IsCompleted: false };

    /// <summary>A read begun on a worker whose end <see cref="FinishLoad"/> has not taken yet, whether or not it is still reading.</summary>
    public bool HasLoadToFinish => pendingLoad != null;

    /// <summary>Waits for the read begun on a worker; a fault of the game in it is thrown here.</summary>
    internal void FinishLoad()
    {
        if (pendingLoad is { } task)
        {
            pendingLoad = null;
            task.GetAwaiter().GetResult();
        }
    }

    /// <summary>The failures of the store itself, as opposed to faults of the game.</summary>
    public static bool IsStoreFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or DbException or StoreDamagedException;

    /// <summary>True while a save is being written on a worker.</summary>
    public bool IsSaving => pendingSave is { IsCompleted: false } || pendingReserve is { IsCompleted: false };

#pragma warning disable RS0030 // The save service's writes are the rules' one worker thread.
    /// <summary>Runs <paramref name="AWrite"/> on a worker; its outcome is taken by <see cref="Finish"/>.</summary>
    internal void WriteOnWorker(Action AWrite) => pendingSave = Task.Run(AWrite);

    /// <summary>Reads a stored game on a worker; <see cref="FinishLoad"/> takes its end.</summary>
    internal void LoadOnWorker(Action ALoad) => pendingLoad = Task.Run(ALoad);

    /// <summary>Makes room in the store on a worker; a failure is told by the first write, which meets the same store.</summary>
    internal void ReserveOnWorker(int AEntries)
    {
        var store = Store;
        pendingReserve = Task.Run(() =>
        {
            try
            {
                store.Reserve(AEntries);
            }
            catch (Exception e) when (IsStoreFailure(e))
            {
                // Told by the first write.
            }
        });
    }
#pragma warning restore RS0030

    /// <summary>
    /// Waits for a save still being written and takes its outcome (into <see cref="StoreFailure"/>
    /// and the notice); returns whether the last save went through.
    /// </summary>
    public bool Finish()
    {
        if (pendingReserve is { } reserve)
        {
            pendingReserve = null;
            reserve.GetAwaiter().GetResult();
        }
        if (pendingSave is { } task)
        {
            pendingSave = null;
            try
            {
                task.GetAwaiter().GetResult();
                Stored(null);
            }
            catch (Exception e) when (IsStoreFailure(e))
            {
                Stored(e);
            }
        }
        return StoreFailure == null;
    }

    /// <summary><see cref="Finish"/> waiting at most <paramref name="ABound"/>; false, with nothing taken, when a write is still under way then.</summary>
    public bool FinishWithin(TimeSpan ABound)
    {
        var left = ABound;
        foreach (var task in (Task?[])[pendingReserve, pendingSave])
        {
            if (task == null)
            {
                continue;
            }
            var started = Environment.TickCount64;
            if (!((IAsyncResult)task).AsyncWaitHandle.WaitOne(left))
            {
                return false;
            }
            left = TimeSpan.FromMilliseconds(Math.Max(0, left.TotalMilliseconds - (Environment.TickCount64 - started)));
        }
        Finish();
        return true;
    }

    /// <summary>A save's backup of the save before it could not be made; the save goes on.</summary>
    internal void BackupSkipped() => backupNoticePending = true;

    /// <summary>Whether the player is still to be told that the last save, which went through, kept no backup; true once.</summary>
    internal bool TakeBackupNotice()
    {
        if (pendingSave != null)
        {
            if (!pendingSave.IsCompleted)
            {
                return false;
            }
            Finish();
        }
        var pending = backupNoticePending && StoreFailure == null;
        backupNoticePending = false;
        return pending;
    }

    /// <summary>The outcome of a save: none (it went through) or the store's failure.</summary>
    internal void Stored(Exception? e)
    {
        if (e == null)
        {
            StoreFailure = null;
            noticePending = false;
            return;
        }
        noticePending |= StoreFailure == null;
        StoreFailure = e.Message;
    }

    /// <summary>Whether the player is still to be told of a failed save; true once, after <see cref="Stored"/> began a failure.</summary>
    internal bool TakeNotice()
    {
        if (pendingSave is { IsCompleted: true })
        {
            Finish();
        }
        if (!noticePending)
        {
            return false;
        }
        noticePending = false;
        return true;
    }

    /// <summary>
    /// Ends the service with its run: waits for the writes under way and forgets how they ended (a
    /// fault included: a new run that threw here would keep the old store), then closes the store.
    /// </summary>
    internal void Close()
    {
        foreach (var task in new[] { pendingReserve, pendingSave })
        {
            if (task != null)
            {
                // WhenAny ends with the task, never with its exception.
                Task.WhenAny(task).GetAwaiter().GetResult();
            }
        }
        pendingReserve = null;
        pendingSave = null;
        Store.Dispose();
    }
}
