using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;
using Microsoft.Data.Sqlite;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A save file that holds no game where play always leaves one (beside the backups of its earlier
/// saves, or with the table of a save and no save in it) is damaged, not "no game": it is set aside
/// and the backup is offered, so that a new game cannot push the backup out unasked.
/// </summary>
public sealed class EmptyStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public EmptyStoreTests() => Game.Reset();

    public void Dispose()
    {
        Game.Reset();
        MainMenu.LANG = "ENG";
        SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    private string SavePath => folder.File(SqliteKeyValueStore.FileName);

    // Two saves of the fixture's game (days 3 and 4): the second keeps the first as a backup.
    private void SaveWithBackup()
    {
        SaveFixture.BuildGame(8);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        Game.GE!.CurrentTurn = 3;
        Game.SaveGame();
        Game.GE.CurrentTurn = 4;
        Game.SaveGame();
        Assert.Single(Game.Store.Backups);
        Game.Store.Dispose();
    }

    private void Sql(string ASql)
    {
        var cs = new SqliteConnectionStringBuilder { DataSource = SavePath, Pooling = false }.ToString();
        using var c = new SqliteConnection(cs);
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = ASql;
        cmd.ExecuteNonQuery();
    }

    // The ways a save file ends up holding nothing.
    private void Empty(string AHow)
    {
        switch (AHow)
        {
            case "zero bytes":
                File.WriteAllBytes(SavePath, []);
                break;
            case "no table":
                File.Delete(SavePath);
                Sql("PRAGMA user_version = 1");
                break;
            case "no row":
                Sql("DELETE FROM kv");
                break;
            default:
                File.Delete(SavePath);
                Sql("CREATE TABLE kv (id INTEGER PRIMARY KEY, data BLOB); INSERT INTO kv (id, data) VALUES (1, NULL)");
                break;
        }
    }

    public static TheoryData<string> Ways => ["zero bytes", "no table", "no row", "a row of nothing"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void An_empty_save_beside_a_backup_is_set_aside_and_the_backup_offered(string AHow)
    {
        SaveWithBackup();
        Empty(AHow);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);

        Assert.True(Game.HasSavedGame());
        Assert.False(SaveFixture.Continue());

        Assert.Same(Game.SaveText.Damaged, Game.LoadError);
        Assert.Equal(SavePath + ".damaged-1", Game.LoadErrorFile);
        Assert.True(File.Exists(SavePath + ".damaged-1"));
        Assert.Equal(3, Game.BackupOffer?.Day);
        Assert.True(Game.ContinueFromBackup(Game.BackupOffer!));
        Assert.True(SaveFixture.Continue());
        Assert.Equal(3, Game.GE!.CurrentTurn);
    }

    [Theory]
    [InlineData("no row")]
    [InlineData("a row of nothing")]
    public void A_save_table_with_no_save_in_it_is_damaged_even_alone(string AHow)
    {
        SaveWithBackup();
        foreach (var b in Directory.GetFiles(folder.Path, "*.backup-*"))
        {
            File.Delete(b);
        }
        Empty(AHow);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);

        Assert.True(Game.HasSavedGame());
        Assert.False(SaveFixture.Continue());
        Assert.Same(Game.SaveText.Damaged, Game.LoadError);
        Assert.Null(Game.BackupOffer);
    }

    [Fact]
    public void A_first_save_cut_off_with_no_backup_beside_it_is_no_game()
    {
        // What a first save leaves when it dies before it commits: an empty file, and nothing to lose.
        File.WriteAllBytes(SavePath, []);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);

        Assert.False(Game.HasSavedGame());
        Assert.True(File.Exists(SavePath));
    }
}
