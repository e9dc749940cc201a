namespace IsleOfChains.Platform.Store;

/// <summary>
/// Reads named integer and string entries; a missing key, or one of the other kind, gives the
/// default. Keys may be handed in as spans, so a caller that builds hundreds of thousands of
/// keys needs not make a string of each.
/// </summary>
public interface IKeyValueReader
{
    int GetInt(ReadOnlySpan<char> AKey, int ADefault);

    string GetString(ReadOnlySpan<char> AKey, string ADefault);

    bool HasKey(ReadOnlySpan<char> AKey);

    int GetInt(string AKey, int ADefault) => GetInt(AKey.AsSpan(), ADefault);

    string GetString(string AKey, string ADefault) => GetString(AKey.AsSpan(), ADefault);

    bool HasKey(string AKey) => HasKey(AKey.AsSpan());
}

/// <summary>Sets entries inside one save. A key holds one kind of value: setting it again replaces it.</summary>
public interface IKeyValueWriter
{
    void SetInt(ReadOnlySpan<char> AKey, int AValue);

    void SetString(ReadOnlySpan<char> AKey, string AValue);

    void SetInt(string AKey, int AValue) => SetInt(AKey.AsSpan(), AValue);

    void SetString(string AKey, string AValue) => SetString(AKey.AsSpan(), AValue);

    /// <summary>
    /// A hint that about <paramref name="AEntries"/> entries are coming, so a large first save
    /// makes room once instead of growing step by step (each step a large allocation, and with
    /// it a full collection in the middle of a frame).
    /// </summary>
    void Reserve(int AEntries)
    {
    }
}

/// <summary>
/// The persistent key-value store that holds the saved game. Entries are only ever overwritten,
/// never removed. Every change goes through <see cref="Write"/>, one transaction: after a crash
/// at any moment the store holds either everything the last finished write set, or none of it.
/// A store whose file is damaged throws <see cref="StoreDamagedException"/> from its reads until
/// <see cref="SetAside"/> is called; a write to it sets the damaged file aside first.
/// </summary>
public interface IKeyValueStore : IKeyValueReader, IDisposable
{
    /// <summary>
    /// Runs <paramref name="ASave"/> and commits all it set at once. If it throws, nothing it set
    /// is kept and the exception goes on to the caller. A store that cannot be written throws
    /// <see cref="IOException"/> (or <see cref="UnauthorizedAccessException"/>), or
    /// <see cref="StoreDamagedException"/> when its file turns out damaged; never an engine's own error.
    /// </summary>
    void Write(Action<IKeyValueWriter> ASave);

    /// <summary>
    /// Makes room for saves of about <paramref name="AEntries"/> entries ahead of time (a new game
    /// or a load calls it), so a save in the middle of play allocates nothing large.
    /// </summary>
    void Reserve(int AEntries)
    {
    }

    /// <summary>True when the store holds no entry at all.</summary>
    bool IsEmpty { get; }

    /// <summary>Where the entries are kept (a file's path), for the player's messages; null for none.</summary>
    string? Location => null;

    /// <summary>
    /// Keeps what is stored out of the way without deleting it (a file is renamed beside itself)
    /// and leaves the store empty. Returns where it went, or null when there was nothing to keep.
    /// </summary>
    string? SetAside();

    /// <summary>
    /// Deletes what is stored for good and leaves the store empty (an ironman's defeat). A store
    /// that cannot delete sets it aside instead.
    /// </summary>
    void Delete() => SetAside();

    /// <summary>
    /// Copies what is stored now, before a save writes over it, as the newest backup, labelled
    /// with <paramref name="ADay"/>: a backup of the same day is replaced, and only the
    /// <see cref="StoreBackups.Kept"/> most recent are kept. False when there is nothing to keep.
    /// A backup that cannot be made throws <see cref="IOException"/> (or
    /// <see cref="UnauthorizedAccessException"/>), leaving no half-made copy: the caller goes on
    /// with the save without it, and tells the player.
    /// </summary>
    bool KeepBackup(int ADay) => false;

    /// <summary>The backups, the most recently made first.</summary>
    IReadOnlyList<StoreBackup> Backups => [];

    /// <summary>The backup's entries to read, without touching the store; the caller disposes it.</summary>
    IKeyValueStore OpenBackup(StoreBackup ABackup) => throw new IOException("This store keeps no backups.");

    /// <summary>
    /// Puts a copy of the backup in the place of what is stored (which is set aside first, never
    /// deleted); the backup itself stays as it is. Throws <see cref="IOException"/> when it cannot.
    /// </summary>
    void RestoreBackup(StoreBackup ABackup) => throw new IOException("This store keeps no backups.");
}
