/*
 * Checks the move of a settings file from an old place to a new one, on real files in a temporary
 * folder. Each test lays out one state of the two files, runs SettingsMove and then looks at which
 * files exist, what they hold and which notes were written. The states are: old only, old damaged,
 * both alike and both different.
 */
using IsleOfChains.Platform.Settings;
using IsleOfChains.Platform.Store;
using IsleOfChains.Tests.Save;

namespace IsleOfChains.Tests.Settings;

/// <summary>The settings of an older version, kept beside the save, move to the platform's settings folder once.</summary>
public sealed class SettingsMoveTests : IDisposable
{
    /// <summary>
    /// The heading line is part of the text, so comparing the whole file shows that it is carried
    /// over unchanged and not written anew from the parsed values.
    /// </summary>
    private const string Sound = "# Isle of Chains settings\nlanguage=RUS\nvolume.sound=40\n";

    private readonly TempFolder folder = new();
    private readonly List<string> notes = [];
    private readonly string oldFile;
    private readonly string newFile;

    public SettingsMoveTests()
    {
        oldFile = folder.File("settings.txt");
        // Neither of the two folders exists yet, so the move has to create them.
        newFile = Path.Combine(folder.Path, "config", "IsleOfChains", "settings.txt");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_old_file_moves_once_and_keeps_every_setting()
    {
        File.WriteAllText(oldFile, Sound);

        SettingsMove.Run(oldFile, newFile, notes.Add);

        Assert.False(File.Exists(oldFile));
        Assert.Equal(Sound, File.ReadAllText(newFile));
        Assert.Contains(notes, n => n.Contains("moved", StringComparison.Ordinal));
        var s = GameSettings.Load(new SettingsFile(newFile), notes.Add);
        Assert.Equal(("RUS", 40), (s.Language, s.SoundVolume));

        // Settings changed since are never overwritten by a later run.
        s.SoundVolume = 70;
        // The assignment above has already reached the file, for nothing saves it before the
        // reload below. Clearing the notes lets the second run prove that it has nothing to say.
        notes.Clear();
        SettingsMove.Run(oldFile, newFile, notes.Add);
        Assert.Empty(notes);
        Assert.Equal(70, GameSettings.Load(new SettingsFile(newFile), notes.Add).SoundVolume);
    }

    [Theory]
    [InlineData("language=RUS\nthis is no setting\n")]
    [InlineData("\u00ff\u00fe")]
    public void A_damaged_old_file_is_not_moved_but_kept_aside_with_a_note(string AText)
    {
        // Latin-1 writes the two characters as the bytes FF FE, which cannot occur in UTF-8; the
        // other row is readable text with one line that is no key and value.
        File.WriteAllText(oldFile, AText, AText.StartsWith('\u00ff') ? System.Text.Encoding.Latin1 : System.Text.Encoding.UTF8);

        SettingsMove.Run(oldFile, newFile, notes.Add);

        Assert.False(File.Exists(newFile));
        Assert.False(File.Exists(oldFile));
        // Renamed and not deleted, so the player's text is still there, and the next run finds no
        // old file to try again.
        Assert.True(File.Exists(oldFile + ".damaged"));
        Assert.Contains(notes, n => n.Contains("damaged", StringComparison.Ordinal) && n.Contains(oldFile, StringComparison.Ordinal));
        // The game starts from the defaults.
        Assert.Null(GameSettings.Load(new SettingsFile(newFile), notes.Add).Language);
    }

    [Fact]
    public void A_move_cut_short_before_the_old_file_went_is_finished()
    {
        File.WriteAllText(oldFile, Sound);
        // Both files with the same text is the state left when the copy was written but the old
        // file not yet deleted.
        Directory.CreateDirectory(Path.GetDirectoryName(newFile)!);
        File.WriteAllText(newFile, Sound);

        SettingsMove.Run(oldFile, newFile, notes.Add);

        Assert.False(File.Exists(oldFile));
        Assert.Equal(Sound, File.ReadAllText(newFile));
    }

    [Fact]
    public void Where_both_differ_the_new_file_wins_and_the_old_is_kept_unread()
    {
        File.WriteAllText(oldFile, Sound);
        Directory.CreateDirectory(Path.GetDirectoryName(newFile)!);
        // A different language in each file shows which one was kept, and that the two are not
        // merged.
        File.WriteAllText(newFile, "language=ENG\n");

        SettingsMove.Run(oldFile, newFile, notes.Add);

        Assert.Equal("language=ENG\n", File.ReadAllText(newFile));
        Assert.False(File.Exists(oldFile));
        Assert.Equal(Sound, File.ReadAllText(oldFile + ".unused"));
        // The player is told once that the old file was put aside.
        Assert.Single(notes);
    }
}
