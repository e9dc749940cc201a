using System.Globalization;

namespace IsleOfChains.Platform.Store;

// The backups are whole copies of the save file beside it, "save.db.backup-SEQ.day-DAY": SEQ
// counts up with every backup made, so the newest is the highest whatever the days say (a new
// game starts again at day 0). A copy is written under a temporary name and renamed into place,
// so a crash in the middle leaves no half backup under a backup's name.
public sealed partial class SqliteKeyValueStore
{
    private const string BackupMark = ".backup-";
    private const string DayMark = ".day-";

    public IReadOnlyList<StoreBackup> Backups
    {
        get
        {
            Settle();
            return ListBackups().ConvertAll(b => b.Backup);
        }
    }

    public bool KeepBackup(int ADay)
    {
        EnsureLoaded();
        if (damage != null || map == null || map.Count == 0 || !File.Exists(path))
        {
            return false;
        }
        var temp = path + ".backup-new";
        try
        {
            File.Copy(path, temp, true);
            var kept = ListBackups();
            var seq = kept.Count == 0 ? 1 : kept[0].Seq + 1;
            var others = 0;
            foreach (var (_, b) in kept)
            {
                // One per day; with the new one, no more than the kept number.
                if (b.Day == ADay || ++others >= StoreBackups.Kept)
                {
                    File.Delete(b.Location);
                }
            }
            File.Move(temp, BackupName(seq, ADay));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
    }

    public IKeyValueStore OpenBackup(StoreBackup ABackup) =>
        File.Exists(ABackup.Location) ? new SqliteKeyValueStore(ABackup.Location) : throw new IOException("The backup " + ABackup.Location + " is gone.");

    public void RestoreBackup(StoreBackup ABackup)
    {
        if (!File.Exists(ABackup.Location))
        {
            throw new IOException("The backup " + ABackup.Location + " is gone.");
        }
        var temp = path + ".restore-new";
        File.Copy(ABackup.Location, temp, true);
        SetAside();
        File.Move(temp, path);
    }

    private string BackupName(int seq, int day) =>
        path + BackupMark + seq.ToString(CultureInfo.InvariantCulture) + DayMark + day.ToString(CultureInfo.InvariantCulture);

    // The backups on disk, newest first; a file whose name does not parse is not ours and is left alone.
    private List<(int Seq, StoreBackup Backup)> ListBackups()
    {
        var found = new List<(int Seq, StoreBackup Backup)>();
        var folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
        {
            return found;
        }
        var prefix = Path.GetFileName(path) + BackupMark;
        foreach (var file in Directory.EnumerateFiles(folder, prefix + "*"))
        {
            var rest = Path.GetFileName(file).AsSpan(prefix.Length);
            var at = rest.IndexOf(DayMark, StringComparison.Ordinal);
            if (at > 0
                && int.TryParse(rest[..at], NumberStyles.None, CultureInfo.InvariantCulture, out var seq)
                && int.TryParse(rest[(at + DayMark.Length)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var day))
            {
                found.Add((seq, new StoreBackup(day, file)));
            }
        }
        found.Sort((a, b) => b.Seq.CompareTo(a.Seq));
        return found;
    }

    // A copy that a process killed while it was being made left behind (16 MB at 20,000): nothing
    // reads it, and the next backup would only write over it. Swept once, when the store is first read.
    private void SweepHalfMade()
    {
        foreach (var stray in (string[])[path + ".backup-new", path + ".restore-new"])
        {
            if (File.Exists(stray))
            {
                TryDelete(stray);
            }
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary copy harms nothing; the next backup writes over it.
        }
    }

    // Every backup and a half-made one, for a store deleted for good.
    private void DeleteBackups()
    {
        foreach (var (_, b) in ListBackups())
        {
            File.Delete(b.Location);
        }
        if (File.Exists(path + ".backup-new"))
        {
            File.Delete(path + ".backup-new");
        }
    }
}
