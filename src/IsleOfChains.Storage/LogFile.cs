using System.Globalization;
using System.Text;

namespace IsleOfChains.Platform.Store;

/// <summary>
/// The program's log: one timestamped entry after another, appended as they come from any thread.
/// It is rotated so that it never grows past a few hundred KB: when the file would pass
/// <see cref="MaxBytes"/>, it becomes <c>log.txt.1</c> (the one before that is dropped) and a
/// new file begins. A log that cannot be written loses the entry, never the game.
/// </summary>
public sealed class LogFile(string APath, long AMaxBytes = LogFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 192 * 1024;

    private readonly object gate = new();
    private readonly string path = Path.GetFullPath(APath);

    public string Location => path;

    /// <summary>The file's size at which it is rotated.</summary>
    public long MaxBytes => AMaxBytes;

    /// <summary>The older file kept by the rotation.</summary>
    public string Previous => path + ".1";

    /// <summary>Appends <paramref name="AText"/> (it may span lines) with the time it was written.</summary>
    public void Write(string AText)
    {
        var entry = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {AText.TrimEnd()}\n"));
        // A single entry larger than the file's limit keeps its start.
        if (entry.Length > AMaxBytes)
        {
            entry = entry[..(int)AMaxBytes];
        }
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (!OrdinaryFile.IsRegularOrMissing(path))
                {
                    // A pipe would hold the program at its open for ever.
                    return;
                }
                var info = new FileInfo(path);
                if (info.Exists && info.Length + entry.Length > AMaxBytes)
                {
                    File.Move(path, Previous, true);
                }
                using var f = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                f.Write(entry);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The entry is lost; the game goes on.
            }
        }
    }
}
