using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// Every save keeps the game it writes over as a backup, one a day, the last three; a damaged
/// save is set aside and the newest backup that loads is offered and continued from.
/// </summary>
public sealed class BackupTests : IDisposable
{
    private readonly TempFolder folder = new();

    public BackupTests() => Game.Reset();

    public void Dispose()
    {
        Game.Reset();
        MainMenu.LANG = "ENG";
        folder.Dispose();
    }

    public static TheoryData<string> Stores => new() { "memory", "sqlite" };

    private IKeyValueStore NewStore(string AKind) =>
        AKind == "memory" ? new MemoryKeyValueStore() : SqliteKeyValueStore.InFolder(folder.Path);

    // The fixture's game stored once on each day given, in order.
    private static void SaveOnDays(params int[] ADays)
    {
        foreach (var day in ADays)
        {
            Game.GE!.CurrentTurn = day;
            Game.SaveGame();
        }
    }

    private void StartGame(string AKind)
    {
        SaveFixture.BuildGame(8);
        Game.Store = NewStore(AKind);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Saves_keep_one_backup_a_day_the_three_most_recent_newest_first(string AKind)
    {
        StartGame(AKind);
        SaveOnDays(1);
        Assert.Empty(Game.Store.Backups);

        SaveOnDays(2, 2, 3, 3, 4, 5);

        // Day 5's save kept day 4's; the second saves of days 2 and 3 replaced their first backups.
        Assert.Equal([4, 3, 2], Game.Store.Backups.Select(b => b.Day));
        using var newest = Game.Store.OpenBackup(Game.Store.Backups[0]);
        Assert.Equal(4, newest.GetInt("GG2", 0));

        // A new game starts again at day 0: it is still the newest backup, whatever the days say.
        SaveOnDays(0, 1);
        Assert.Equal([0, 5, 4], Game.Store.Backups.Select(b => b.Day));
    }

    [Fact]
    public void A_save_never_loaded_or_written_here_is_not_kept_as_a_backup()
    {
        StartGame("sqlite");
        SaveOnDays(7);
        Game.Store.Dispose();
        // A fresh run that starts a new game over it: the old save was never checked.
        SaveFixture.BuildGame(8);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        SaveOnDays(1);
        Assert.Empty(Game.Store.Backups);
        // Continued instead, it is checked by the load and kept by the next save.
        Assert.True(SaveFixture.Continue());
        SaveOnDays(2);
        Assert.Equal([1], Game.Store.Backups.Select(b => b.Day));
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "memory", "value" },
        { "sqlite", "value" },
        { "sqlite", "file" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_set_aside_and_the_game_continues_from_the_newest_backup(string AKind, string ADamage)
    {
        StartGame(AKind);
        SaveOnDays(21, 22, 23, 24);
        Damage(ADamage);

        Assert.False(SaveFixture.Continue());
        Assert.Equal(Game.SaveText.Damaged, Game.LoadError);
        Assert.NotNull(Game.LoadErrorFile);
        Assert.Equal(23, Game.BackupOffer?.Day);

        Assert.True(Game.ContinueFromBackup(Game.BackupOffer!));
        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);
        Assert.Equal(23, Game.GE!.CurrentTurn);
        Assert.Equal("Вера", Game.Gamer().Name);
        if (AKind == "sqlite")
        {
            // The damaged file is still there beside it, and the backups are untouched.
            Assert.True(File.Exists(Game.LoadErrorFile) || File.Exists(Path.Combine(folder.Path, "save.db.damaged-1")));
            Assert.Equal([23, 22, 21], Game.Store.Backups.Select(b => b.Day));
        }
    }

    [Fact]
    public void A_damaged_backup_is_passed_over_for_the_one_before_it_and_without_one_nothing_is_offered()
    {
        StartGame("memory");
        SaveOnDays(5, 6, 7);
        var store = (MemoryKeyValueStore)Game.Store;
        store.DamageBackup(store.Backups[0]);
        Damage("value");

        Assert.False(SaveFixture.Continue());
        Assert.Equal(5, Game.BackupOffer?.Day);

        store.RestoreBackup(store.Backups[1]);
        Damage("value");
        store.DamageBackup(store.Backups[1]);
        Assert.False(SaveFixture.Continue());
        Assert.Null(Game.BackupOffer);
    }

    [Fact]
    public void The_menu_offers_the_backup_by_its_day_in_both_languages_and_continues_from_it()
    {
        SaveFixture.BuildGame(8);
        Game.Store = new MemoryKeyValueStore();
        SaveOnDays(30, 31);
        Damage("value");
        var store = Game.Store;

        var d = new SceneDriver("ru_RU.UTF-8");
        d.Tap("Continue");
        Assert.False(d.Shown("Continue"));
        Assert.True(d.Shown("BackupContinue"));
        Assert.Equal("Продолжить с копии дня 30", d.Text("backupText"));
        d.Tap("ENGPanel");
        Assert.Equal("Continue from the backup of day 30", d.Text("backupText"));
        Assert.Equal("The saved game is damaged and cannot be continued.", d.Text("LoadErrorText"));
        var start = d.Active.Root.Get<Button>("NewGame").ScreenBounds;
        var backup = d.Active.Root.Get<Button>("BackupContinue").ScreenBounds;
        Assert.True(start.X + start.W < backup.X && backup.X + backup.W <= 1280);

        d.Tap("BackupContinue");
        d.UntilScene(2);
        Assert.Same(store, Game.Store);
        Assert.Equal(30, Game.GE!.CurrentTurn);
        Assert.Equal("Вера", Game.Gamer().Name);
    }

    // A value no play makes, or bytes of the file itself.
    private void Damage(string AHow)
    {
        if (AHow == "value")
        {
            Game.Store.Write(w => w.SetInt("GG4", 3));
            return;
        }
        Game.Store.Dispose();
        var file = Path.Combine(folder.Path, SqliteKeyValueStore.FileName);
        var bytes = File.ReadAllBytes(file);
        for (var i = bytes.Length / 2; i < bytes.Length / 2 + 4096 && i < bytes.Length; i++)
        {
            bytes[i] ^= 0x5A;
        }
        File.WriteAllBytes(file, bytes);
        Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
    }
}
