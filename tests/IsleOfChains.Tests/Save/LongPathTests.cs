using System.Text;
using IsleOfChains.Platform.Store;
using IsleOfChains.Tests.UI;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A data folder whose path leaves the saved game's files too long a path for SQLite (every save
/// would fail, telling nothing of why) is refused at start with one line and exit code 2.
/// </summary>
public sealed class LongPathTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A folder under the temp folder whose full path is ABytes bytes of UTF-8, made of parts of
    // APart (at most 100 bytes a part, far below a file system's limit of 255 for a name).
    private string FolderOf(int ABytes, string APart = "d")
    {
        var path = folder.Path;
        while (Encoding.UTF8.GetByteCount(path) < ABytes)
        {
            var bytes = Math.Min(ABytes - Encoding.UTF8.GetByteCount(path) - 1, 100);
            var part = new StringBuilder("d");
            while (Encoding.UTF8.GetByteCount(part + APart) <= bytes)
            {
                part.Append(APart);
            }
            while (Encoding.UTF8.GetByteCount(part.ToString()) < bytes)
            {
                part.Append('d');
            }
            path = Path.Combine(path, part.ToString());
        }
        Assert.Equal(ABytes, Encoding.UTF8.GetByteCount(path));
        return path;
    }

    // The longest file the store opens there: its last backup with the highest sequence and day.
    private static string LongestFile(string AFolder) =>
        Path.Combine(AFolder, SqliteKeyValueStore.FileName + ".backup-2147483647.day-1000000");

    private static int FolderBytesAtTheBound => SqliteKeyValueStore.MaxPathBytes - Encoding.UTF8.GetByteCount("/" + Path.GetFileName(LongestFile("/")));

    [Theory]
    [InlineData("d")]
    [InlineData("я")]
    public void The_bound_is_the_longest_file_s_path_in_bytes(string APart)
    {
        var at = FolderOf(FolderBytesAtTheBound, APart);
        Assert.Null(SqliteKeyValueStore.PathProblem(at));

        var over = FolderOf(FolderBytesAtTheBound + 1, APart);
        var line = SqliteKeyValueStore.PathProblem(over);
        Assert.NotNull(line);
        Assert.Contains(over, line, StringComparison.Ordinal);
    }

    [Fact]
    public void At_the_bound_the_game_is_stored_and_its_longest_backup_opens()
    {
        var at = FolderOf(FolderBytesAtTheBound);
        Directory.CreateDirectory(at);
        SaveFixture.BuildGame();
        using (var store = SqliteKeyValueStore.InFolder(at))
        {
            Game.Store = store;
            Assert.True(Game.TrySaveGame(), Game.StoreFailure);
        }
        Game.Store = new MemoryKeyValueStore();
        File.Copy(Path.Combine(at, SqliteKeyValueStore.FileName), LongestFile(at));
        Assert.Equal(SqliteKeyValueStore.MaxPathBytes, Encoding.UTF8.GetByteCount(LongestFile(at)));

        using var backup = new SqliteKeyValueStore(LongestFile(at));
        Assert.True(backup.HasKey("GG2"));
    }

    [Fact]
    public void The_program_on_a_folder_one_byte_too_long_says_so_in_one_line_and_ends_with_code_2()
    {
        var over = FolderOf(FolderBytesAtTheBound + 1);

        var (code, _, error) = ProgramRun.Run(["--data-dir", over]);

        Assert.Equal(2, code);
        var line = Assert.Single(ProgramRun.Lines(error));
        Assert.Contains("too long", line, StringComparison.Ordinal);
    }
}
