using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;
using IsleOfChains.Tests.UI;
using Microsoft.Data.Sqlite;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// Files this user may not read are told from damaged ones: a save that may not be read is left
/// where it is, neither set aside nor written over nor replaced by an older backup, and a data
/// folder that may not be read stops the program with one line instead of looking empty.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class PermissionTests : IDisposable
{
    private readonly TempFolder folder = new();

    public PermissionTests()
    {
        Game.Reset();
        // Any user may rename and write in the folder: only the save's own permissions hold it back.
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_111_111);
    }

    public void Dispose()
    {
        Game.Reset();
        MainMenu.LANG = "ENG";
        SqliteConnection.ClearAllPools();
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_111_111);
        foreach (var f in Directory.GetFiles(folder.Path))
        {
            File.SetUnixFileMode(f, (UnixFileMode)0b110_110_110);
        }
        folder.Dispose();
    }

    private string SavePath => folder.File(SqliteKeyValueStore.FileName);

    // The fixture's game stored on days 3 and 4 (the first kept as a backup), readable by its owner alone.
    private void SaveTwoDays(UnixFileMode AMode)
    {
        SaveFixture.BuildGame(8);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        Game.GE!.CurrentTurn = 3;
        Game.SaveGame();
        Game.GE.CurrentTurn = 4;
        Game.SaveGame();
        Game.Store.Dispose();
        SqliteConnection.ClearAllPools();
        File.SetUnixFileMode(SavePath, AMode);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
    }

    [Fact]
    public void A_save_this_user_may_not_read_is_told_so_and_left_where_it_is()
    {
        SaveTwoDays(UnixFileMode.None);
        var before = File.ReadAllBytes(SavePath);

        Unprivileged.Run(() =>
        {
            Assert.True(Game.HasSavedGame());
            Assert.False(SaveFixture.Continue());
            Assert.Same(Game.SaveText.Unreadable, Game.LoadError);
            Assert.Contains(SavePath, Game.LoadErrorReason, StringComparison.Ordinal);
            // No older backup in its place, and a new game's save does not write over it.
            Assert.Null(Game.BackupOffer);
            SaveFixture.BuildGame(8, AKeepStore: true);
            Assert.False(Game.TrySaveGame());
        });

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
        // Readable again, it is the newest game.
        File.SetUnixFileMode(SavePath, (UnixFileMode)0b110_110_110);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        Assert.True(SaveFixture.Continue());
        Assert.Equal(4, Game.GE!.CurrentTurn);
    }

    [Theory]
    [InlineData("RUS", "Сохранённую игру нельзя прочитать: нет доступа.")]
    [InlineData("ENG", "The saved game cannot be read: access is denied.")]
    public void The_refusal_of_an_unreadable_save_speaks_both_languages(string ALang, string AText)
    {
        MainMenu.LANG = ALang;
        Assert.Equal(AText, Game.SaveText.Unreadable.Str());
    }

    [Theory]
    // The folder's mode → whether this user may read it.
    [InlineData(0b111_111_111, true)]
    [InlineData(0b101_101_101, true)]
    [InlineData(0, false)]
    [InlineData(0b100_100_100, false)]
    [InlineData(0b001_001_001, false)]
    public void A_data_folder_is_read_only_where_this_user_may_list_and_reach_it(int AMode, bool AReadable)
    {
        File.WriteAllText(folder.File("settings.txt"), "lang=ENG\n");
        File.SetUnixFileMode(folder.Path, (UnixFileMode)AMode);
        string? problem = "";
        Unprivileged.Run(() => problem = DataFolderAccess.Unreadable(folder.Path));

        Assert.Equal(AReadable, problem == null);
        if (!AReadable)
        {
            Assert.Contains(folder.Path, problem, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_program_on_a_data_folder_it_may_not_read_says_so_in_one_line_and_ends_with_code_2()
    {
        File.SetUnixFileMode(folder.Path, UnixFileMode.None);

        var (code, _, error) = ProgramRun.Run(["--data-dir", folder.Path], AsUnprivileged: true);

        Assert.Equal(2, code);
        var line = Assert.Single(ProgramRun.Lines(error));
        Assert.Contains("cannot be read", line, StringComparison.Ordinal);
    }
}
