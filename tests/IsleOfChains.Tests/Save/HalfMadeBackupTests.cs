using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A backup's copy half made by a killed run is removed at the next read, and a save whose backup
/// cannot be made (a nearly full disk) goes through and tells the player once.
/// </summary>
public sealed class HalfMadeBackupTests : IDisposable
{
    private readonly TempFolder folder = new();

    public HalfMadeBackupTests() => Game.Reset();

    public void Dispose()
    {
        Game.Reset();
        MainMenu.LANG = "ENG";
        folder.Dispose();
    }

    private string SavePath => folder.File(SqliteKeyValueStore.FileName);

    [Fact]
    public void A_copy_half_made_by_a_killed_run_is_removed_when_the_store_is_next_read()
    {
        SaveFixture.BuildGame(8);
        using (Game.Store = SqliteKeyValueStore.InFolder(folder.Path))
        {
            Game.SaveGame();
        }
        File.WriteAllBytes(SavePath + ".backup-new", new byte[64 * 1024]);
        File.WriteAllBytes(SavePath + ".restore-new", new byte[1024]);

        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        Assert.True(Game.HasSavedGame());

        Assert.False(File.Exists(SavePath + ".backup-new"));
        Assert.False(File.Exists(SavePath + ".restore-new"));
        Assert.True(SaveFixture.Continue());
    }

    // Two saves of the fixture's game, days 3 and 4, where the second cannot copy the first.
    private void SaveTwiceWithoutRoomForTheBackup()
    {
        SaveFixture.BuildGame(8);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        Game.GE!.CurrentTurn = 3;
        Assert.True(Game.TrySaveGame());
        // The copy's place is taken: the copy fails as on a full disk, and the save goes on.
        Directory.CreateDirectory(SavePath + ".backup-new");
        Game.GE.CurrentTurn = 4;
        Assert.True(Game.TrySaveGame());
    }

    [Theory]
    [InlineData("RUS", "Игра сохранена, но резервную копию прошлого сохранения сделать не удалось. Файл: ")]
    [InlineData("ENG", "The game was stored, but no backup of the save before it could be made. File: ")]
    public void A_save_whose_backup_cannot_be_made_goes_through_and_is_told_once(string ALang, string AText)
    {
        SaveTwiceWithoutRoomForTheBackup();
        MainMenu.LANG = ALang;

        Assert.Equal(4, Game.Store.GetInt("GG2", 0));
        Assert.Empty(Game.Store.Backups);
        Assert.Null(Game.TakeStoreNotice());
        Assert.Equal(AText + SavePath, Game.TakeBackupNotice());
        Assert.Null(Game.TakeBackupNotice());
    }

    [Fact]
    public void The_day_screen_tells_a_save_that_kept_no_backup()
    {
        var d = DayDriver.OnFirstDay();
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        Assert.True(Game.TrySaveGame());
        Directory.CreateDirectory(SavePath + ".backup-new");
        Assert.True(Game.TrySaveGame(AWait: false));
        // As a tournament's save, on the worker; the next frames after it has ended tell it.
        Assert.True(Game.FinishSaveWithin(Bounded.Wait), "the write did not end");

        d.Frames(1);

        Assert.True(d.Shown("DayNotice"));
        Assert.Contains("no backup of the save before it", string.Join(" ", d.Screen.Root.Get<IsleOfChains.Ui.Widget>("DayNotice").Descendants().OfType<IsleOfChains.Ui.Label>().Select(l => l.Text)), StringComparison.Ordinal);
    }
}
