/*
 * Saves settings through GameSettings, loads them again and checks what comes back, using a file
 * in a temporary folder, a backing in memory and one whose writes fail. A setter writes at once,
 * so a second Load on the same folder or backing stands for the next run. Two kinds of bad input
 * are kept apart: a damaged file is set aside whole and gives the defaults, while a single bad
 * value costs only its own setting. Load is handed reported.Add, so the tests can count the
 * messages.
 */
using IsleOfChains.Platform.Settings;
using IsleOfChains.Platform.Store;
using IsleOfChains.Tests.Save;

namespace IsleOfChains.Tests.Settings;

/// <summary>The settings kept across runs: a round trip, damaged files and values out of range.</summary>
public sealed class GameSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> reported = [];

    public void Dispose() => folder.Dispose();

    private GameSettings Load(ISettingsBacking ABacking) => GameSettings.Load(ABacking, reported.Add);

    /// <summary>
    /// Picks values that differ from the defaults, so that a setting lost on the way shows. The
    /// negative window position and custom number check that signs are kept.
    /// </summary>
    private static void SetEvery(GameSettings s)
    {
        s.Language = "RUS";
        s.SoundOn = false;
        s.SoundVolume = 40;
        s.MusicVolume = 0;
        s.Difficulty = 3;
        s.Population = 4;
        s.BattleSpeed = 4;
        s.TipsBetweenBattles = true;
        s.Fullscreen = true;
        s.Window = new WindowPlace(-200, 35, 1600, 900);
        s.SetInt("custom.later", -7);
    }

    /// <summary>
    /// Lists the values in the order of the expected array in the round trip, so a setting added
    /// here must be added there and in SetEvery.
    /// </summary>
    private static object[] Every(GameSettings s) =>
    [
        s.Language!, s.SoundOn, s.SoundVolume, s.MusicVolume, s.Difficulty, s.Population, s.BattleSpeed,
        s.TipsBetweenBattles, s.Fullscreen, s.Window!, s.GetInt("custom.later", 0, -10, 10),
    ];

    [Fact]
    public void Every_setting_comes_back_in_the_next_run_from_the_file()
    {
        var first = Load(SettingsFile.InFolder(folder.Path));
        SetEvery(first);

        var next = Load(SettingsFile.InFolder(folder.Path));

        Assert.Equal<object>(["RUS", false, 40, 0, 3, 4, 4, true, true, new WindowPlace(-200, 35, 1600, 900), -7], Every(next));
        Assert.Empty(reported);
        Assert.False(File.Exists(folder.File("settings.txt.new")));
    }

    [Fact]
    public void A_window_moved_but_not_resized_is_kept_too()
    {
        var backing = new MemorySettingsBacking();
        var s = Load(backing);
        s.Window = new WindowPlace(10, 20, 1280, 720);
        // Only X changes, from 10 to 300, so a setter that compared sizes alone would skip this
        // write.
        s.Window = new WindowPlace(300, 20, 1280, 720);

        Assert.Equal(new WindowPlace(300, 20, 1280, 720), Load(backing).Window);
    }

    [Fact]
    public void A_fresh_start_has_the_defaults()
    {
        var s = Load(SettingsFile.InFolder(folder.Path));
        Assert.Equal<object?>([null, true, 100, 100, 0, 0, 1, false, false, null],
            [s.Language, s.SoundOn, s.SoundVolume, s.MusicVolume, s.Difficulty, s.Population, s.BattleSpeed, s.TipsBetweenBattles, s.Fullscreen, s.Window]);
        Assert.Empty(reported);
        // Loading alone writes no file; that is left to the first setter.
        Assert.False(File.Exists(folder.File(SettingsFile.FileName)));
    }

    /// <summary>
    /// The last row has the right name=value form and is refused for its length alone: a=,
    /// MaxLength letters and a line break come to MaxLength + 3 characters.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "not name=value", "language=RUS\nthis line has no sign\n"u8.ToArray() },
        { "a bad name", "lan guage=RUS\n"u8.ToArray() },
        { "a control character", "language=RU\u0001S\n"u8.ToArray() },
        { "not UTF-8", [0x6C, 0x3D, 0xFF, 0xFE, 0x0A] },
        { "binary", Enumerable.Range(0, 600).Select(i => (byte)(i * 37)).ToArray() },
        { "huge", new byte[SettingsText.MaxLength * 5] },
        { "long but not huge", System.Text.Encoding.ASCII.GetBytes("a=" + new string('x', SettingsText.MaxLength) + "\n") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_the_defaults_in_one_line_and_is_kept_aside_then_written_anew(string AWhat, byte[] ABytes)
    {
        var file = folder.File(SettingsFile.FileName);
        File.WriteAllBytes(file, ABytes);

        var s = Load(SettingsFile.InFolder(folder.Path));

        Assert.True(s.Language == null && s.SoundOn && s.Difficulty == 0, AWhat);
        var line = Assert.Single(reported);
        Assert.Contains("damaged", line);
        Assert.DoesNotContain('\n', line);
        Assert.Equal(ABytes, File.ReadAllBytes(file + ".damaged"));

        s.Difficulty = 2;
        Assert.Equal(2, Load(SettingsFile.InFolder(folder.Path)).Difficulty);
        Assert.Single(reported);
    }

    /// <summary>
    /// The bad entries are beyond a limit (101 for a volume), in a gap of the allowed values
    /// (battle.speed 3, though 4 is allowed), not of the expected kind (loud, yes), or too big for
    /// an int (99999999999).
    /// </summary>
    [Theory]
    [InlineData("difficulty=9")]
    [InlineData("population=-1")]
    [InlineData("battle.speed=3")]
    [InlineData("volume.sound=101")]
    [InlineData("volume.music=loud")]
    [InlineData("sound=yes")]
    [InlineData("language=FRA")]
    [InlineData("window.width=20")]
    [InlineData("window.x=99999999999")]
    public void A_value_out_of_range_gives_that_settings_default_and_keeps_the_rest(string AEntry)
    {
        var backing = new MemorySettingsBacking { Text = "tips=1\nfullscreen=1\n" + AEntry + "\nwindow.height=700\n" };

        var s = Load(backing);

        Assert.Equal<object?>([null, true, 100, 100, 0, 0, 1], [s.Language, s.SoundOn, s.SoundVolume, s.MusicVolume, s.Difficulty, s.Population, s.BattleSpeed]);
        // The height of 700 is valid, but a height alone makes no window, so Window stays null.
        // The entry itself is kept, as the last check shows.
        Assert.Null(s.Window);
        Assert.True(s.TipsBetweenBattles && s.Fullscreen);
        var line = Assert.Single(reported);
        Assert.Contains(AEntry, line);
        // The next change writes the file without it.
        s.TipsBetweenBattles = false;
        Assert.DoesNotContain(AEntry, backing.Text);
        Assert.Contains("window.height=700", backing.Text);
    }

    [Fact]
    public void Setters_keep_values_inside_their_ranges_and_a_file_that_cannot_be_written_is_told_once()
    {
        var backing = new FailingBacking();
        var s = Load(backing);
        s.Difficulty = 12;
        s.SoundVolume = -3;
        s.BattleSpeed = 3;
        s.Window = new WindowPlace(0, 0, 10, 10);

        // Difficulty 12 is cut to the top value 4 and volume -3 to 0, but speed 3 becomes the
        // default 1, and a window of 10 by 10 is refused altogether.
        Assert.Equal((4, 0, 1, null), (s.Difficulty, s.SoundVolume, s.BattleSpeed, s.Window));
        // The change lasts for the run; the failure is told once, not at every change.
        Assert.Single(reported);
        Assert.Contains("cannot be kept", reported[0]);
    }

    /// <summary>
    /// Read finds nothing, so Load starts from the defaults and the message counted by the test
    /// comes from a write.
    /// </summary>
    private sealed class FailingBacking : ISettingsBacking
    {
        public string? Read() => null;

        public void Write(string AText) => throw new IOException("read-only");

        public string? SetAside() => null;

        public string Location => "/read-only/settings.txt";
    }
}
