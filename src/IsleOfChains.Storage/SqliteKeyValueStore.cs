using System.Buffers;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace IsleOfChains.Platform.Store;

/// <summary>
/// The store on disk: one SQLite database file. All entries are packed into one block
/// (<see cref="KeyValueCodec"/>) that lives in a single row, so a save of hundreds of thousands
/// of entries is one row written in one transaction, and a load is one row read. SQLite's journal
/// makes each write all-or-nothing: a process killed at any moment leaves the previous block or
/// the new one. The file is opened on first use; a missing file is an empty store.
/// </summary>
public sealed partial class SqliteKeyValueStore : IKeyValueStore
{
    /// <summary>The name of the save file inside the data folder.</summary>
    public const string FileName = "save.db";

    /// <summary>
    /// The longest path, in bytes of UTF-8, of a file SQLite opens: its Unix build takes 512 with
    /// the journal's name, which adds "-journal".
    /// </summary>
    public const int MaxPathBytes = 504;

    // The longest name the store opens in its folder: a backup with the highest sequence and day.
    private static readonly int LongestName = Encoding.UTF8.GetByteCount(
        FileName + ".backup-" + int.MaxValue.ToString(CultureInfo.InvariantCulture) + ".day-" + Flow.SaveLimits.MaxDay.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Null when every file the store opens in <paramref name="AFolder"/> has a path SQLite can open;
    /// else the one line that says why not (each save would fail).
    /// </summary>
    public static string? PathProblem(string AFolder)
    {
        var folder = Path.GetFullPath(AFolder);
        var longest = Encoding.UTF8.GetByteCount(folder) + 1 + LongestName;
        return longest <= MaxPathBytes ? null
            : $"The data folder {folder} has too long a path for the saved game: its files need up to {longest} bytes, and at most {MaxPathBytes} can be opened; choose a shorter folder with --data-dir DIR.";
    }

    // "IOC1": marks the file as ours, so a foreign database is not mistaken for an empty store.
    private const int ApplicationId = 0x494F4331;
    // Far above the largest game (about 6 MB at 2000 characters, 50 MB at the largest island's
    // 20,000); a bigger block is not ours to load.
    private const long MaxBlockBytes = 128L * 1024 * 1024;
    private static readonly string[] Companions = ["-journal", "-wal", "-shm"];
    // SQLite's result codes for a damaged file.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    // And for a file it may not open: no permission, or the file cannot be opened at all.
    private const int SqlitePermission = 3;
    private const int SqliteCannotOpen = 14;

    private readonly string path;
    private SqliteConnection? connection;
    private KeyValueMap? map;
    private StoreDamagedException? damage;
    // The file is there but may not be read: asked again at every use, as its permissions may change.
    private StoreUnreadableException? unreadable;
    // Half-made copies of an earlier run are removed at the first read.
    private bool swept;
    // The last block written, kept so the next save packs into it instead of a fresh 5 MB array;
    // a save that writes the same keys again encodes only the values behind them.
    private byte[]? block;
    private KeyValueCodec.KeysPart blockKeys;

    public SqliteKeyValueStore(string APath) => path = Path.GetFullPath(APath);

    /// <summary>The store kept in <see cref="FileName"/> inside <paramref name="AFolder"/>.</summary>
    public static SqliteKeyValueStore InFolder(string AFolder) => new(Path.Combine(AFolder, FileName));

    public string FilePath => path;

    public string? Location => path;

    public bool IsEmpty => Map.Count == 0;

    private KeyValueMap Map
    {
        get
        {
            EnsureLoaded();
            if (damage != null)
            {
                throw damage;
            }
            return unreadable != null ? throw unreadable : map!;
        }
    }

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => Map.GetInt(AKey, ADefault);

    public string GetString(ReadOnlySpan<char> AKey, string ADefault) => Map.GetString(AKey, ADefault);

    public bool HasKey(ReadOnlySpan<char> AKey) => Map.HasKey(AKey);

    public void Reserve(int AEntries)
    {
        EnsureLoaded();
        map?.Reserve(AEntries);
        // The block too (about 15 bytes an entry): a first save of a big island then allocates no
        // tens of megabytes on its worker, nor the full collection that could come with them.
        // Left uninitialised, its pages cost memory only once a save writes them.
        var bytes = Math.Min((long)AEntries * 15, MaxBlockBytes);
        if (block == null || block.Length < bytes)
        {
            block = GC.AllocateUninitializedArray<byte>((int)bytes);
            // A new block holds no keys yet: the next save encodes them.
            blockKeys = default;
        }
    }

    public void Write(Action<IKeyValueWriter> ASave)
    {
        EnsureLoaded();
        if (unreadable != null)
        {
            // What cannot be read may be a good game: it is neither written over nor moved.
            throw unreadable;
        }
        if (damage != null)
        {
            // Never overwrite a damaged save: it may still be worth something to somebody.
            SetAside();
            EnsureLoaded();
        }
        try
        {
            WriteMap(ASave);
        }
        catch (StoreDamagedException)
        {
            // The file read well but is damaged where the write went (its free pages): keep it aside,
            // as a damaged read does, and write this save into a fresh file.
            SetAside();
            EnsureLoaded();
            WriteMap(ASave);
        }
    }

    private void WriteMap(Action<IKeyValueWriter> ASave)
    {
        try
        {
            map!.BeginWrite();
            ASave(map);
            map.EndWrite();
            block = KeyValueCodec.Encode(map, out var length, block, ref blockKeys);
            Persist(block, length);
        }
        catch (SqliteException e)
        {
            map = null;
            throw Translate(e);
        }
        catch
        {
            // The file still holds the last whole save: read it again rather than keep half of this one.
            map = null;
            throw;
        }
    }

    public string? SetAside()
    {
        Close();
        map = null;
        damage = null;
        if (!File.Exists(path))
        {
            return null;
        }
        var n = 1;
        string target;
        while (File.Exists(target = Aside(path, n)))
        {
            n++;
        }
        // Companions first: a journal left without its database can do no harm, the reverse can.
        foreach (var c in Companions)
        {
            if (File.Exists(path + c))
            {
                File.Move(path + c, Aside(path, n) + c);
            }
        }
        File.Move(path, target);
        return target;
    }

    public void Delete()
    {
        Close();
        map = null;
        damage = null;
        // The database first: a journal left without it can do no harm, while a database without its
        // journal could come back half written.
        if (File.Exists(path))
        {
            File.Delete(path);
        }
        foreach (var c in Companions)
        {
            if (File.Exists(path + c))
            {
                File.Delete(path + c);
            }
        }
        // An earlier save kept as a backup would be the game again.
        DeleteBackups();
    }

    public void Dispose() => Close();

    private static string Aside(string file, int n) =>
        file + ".damaged-" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads and decodes the file on a worker from now on (a big island's save takes a few hundred
    /// milliseconds), while the program opens its window; the first use of the store waits for it.
    /// </summary>
    public void Preload()
    {
        if (preload == null && map == null && damage == null)
        {
            preload = Task.Run(Load);
        }
    }

    // The read begun by Preload, until a use of the store waits for it.
    private Task? preload;

    private void Settle()
    {
        if (preload is { } p)
        {
            preload = null;
            p.GetAwaiter().GetResult();
        }
    }

    private void EnsureLoaded()
    {
        Settle();
        Load();
    }

    private void Load()
    {
        if (map != null || damage != null)
        {
            return;
        }
        if (!swept)
        {
            swept = true;
            SweepHalfMade();
        }
        unreadable = null;
        if (!File.Exists(path))
        {
            map = new KeyValueMap();
            return;
        }
        if (!OrdinaryFile.IsRegularOrMissing(path))
        {
            // A pipe or a device holds no game, and reading one may never end.
            damage = new StoreDamagedException("The save file " + path + " is not a regular file (a pipe, a device or a folder stands in its place).");
            return;
        }
        if (CannotRead() is { } denied)
        {
            unreadable = denied;
            return;
        }
        try
        {
            map = Read(Open());
            if (map.Count == 0 && ListBackups().Count > 0)
            {
                // Only a first save cut off before it committed leaves a file with no game, and a first
                // save has nothing to back up: beside backups, the file lost the game they came from.
                map = null;
                throw new StoreDamagedException("The save file holds no saved game, though the backups of its earlier saves are kept beside it.");
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqlitePermission or SqliteCannotOpen)
        {
            Close();
            unreadable = new StoreUnreadableException("The save file " + path + " cannot be opened: " + e.Message, e);
        }
        catch (Exception e) when (e is SqliteException or StoreDamagedException or InvalidCastException or EndOfStreamException)
        {
            Close();
            damage = e as StoreDamagedException ?? new StoreDamagedException("The save file cannot be read: " + e.Message, e);
        }
    }

    // A file this user may not read (or whose folder it may not search) is no sign of damage.
    private StoreUnreadableException? CannotRead()
    {
        try
        {
            using var probe = File.OpenHandle(path, FileMode.Open, FileAccess.Read);
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            return new StoreUnreadableException("The save file " + path + " may not be read by this user: " + e.Message, e);
        }
        catch (IOException)
        {
            // Anything else the read itself meets and tells.
            return null;
        }
    }

    private static KeyValueMap Read(SqliteConnection c)
    {
        if (Scalar(c, "PRAGMA application_id") is not long id || (id != ApplicationId && id != 0))
        {
            throw new StoreDamagedException("The save file belongs to another program.");
        }
        if (Scalar(c, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'kv'") is not 1L)
        {
            // A database whose first save was cut off before it committed is an empty store.
            return id == 0 && Scalar(c, "SELECT count(*) FROM sqlite_schema") is 0L
                ? new KeyValueMap()
                : throw new StoreDamagedException("The save file does not hold a saved game.");
        }
        // The table and its row are made by one transaction, and the row is never emptied.
        var size = Scalar(c, "SELECT length(data) FROM kv WHERE id = 1");
        if (size is null or DBNull)
        {
            throw new StoreDamagedException("The save file holds the table of a saved game but no game in it.");
        }
        if (size is not long n || n > MaxBlockBytes)
        {
            throw new StoreDamagedException("The saved entries are too large to be a saved game.");
        }
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT data FROM kv WHERE id = 1";
        using var reader = cmd.ExecuteReader();
        if (!reader.Read() || reader.IsDBNull(0))
        {
            throw new StoreDamagedException("The save file holds the table of a saved game but no game in it.");
        }
        // Read into a pooled buffer: the block is only needed until it is decoded.
        var buffer = ArrayPool<byte>.Shared.Rent((int)n);
        try
        {
            using var stream = reader.GetStream(0);
            stream.ReadExactly(buffer, 0, (int)n);
            return KeyValueCodec.Decode(buffer.AsSpan(0, (int)n));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private void Persist(byte[] data, int length)
    {
        var c = Open();
        using var tx = c.BeginTransaction();
        using (var init = c.CreateCommand())
        {
            init.Transaction = tx;
            init.CommandText = "PRAGMA application_id = " + ApplicationId.ToString(CultureInfo.InvariantCulture) + ";"
                + "CREATE TABLE IF NOT EXISTS kv (id INTEGER PRIMARY KEY, data BLOB NOT NULL)";
            init.ExecuteNonQuery();
        }
        using (var put = c.CreateCommand())
        {
            put.Transaction = tx;
            put.CommandText = "INSERT INTO kv (id, data) VALUES (1, $data) ON CONFLICT (id) DO UPDATE SET data = excluded.data";
            // Size takes the block without copying it out of the larger buffer.
            put.Parameters.Add("$data", SqliteType.Blob, length).Value = data;
            put.ExecuteNonQuery();
        }
        tx.Commit();
    }

    private SqliteConnection Open()
    {
        if (connection != null)
        {
            return connection;
        }
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var cs = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        var c = new SqliteConnection(cs.ToString());
        try
        {
            c.Open();
            using var pragma = c.CreateCommand();
            pragma.CommandText = "PRAGMA journal_mode = DELETE; PRAGMA synchronous = FULL";
            pragma.ExecuteNonQuery();
        }
        catch
        {
            c.Dispose();
            throw;
        }
        connection = c;
        return c;
    }

    // The game sees its own errors only: a damaged file, or a file that cannot be written.
    private static Exception Translate(SqliteException e) => e.SqliteErrorCode switch
    {
        SqliteCorrupt or SqliteNotADatabase => new StoreDamagedException("The save file is damaged: " + e.Message, e),
        _ => new IOException("The save file cannot be written: " + e.Message, e),
    };

    private static object? Scalar(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    private void Close()
    {
        Settle();
        connection?.Dispose();
        connection = null;
    }
}
