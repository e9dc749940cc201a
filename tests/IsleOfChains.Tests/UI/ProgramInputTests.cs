/*
 * Checks how the program's options are parsed, and how script files are loaded, expanded and
 * played against a scene host. Script tests write their text to a temporary file, load it through
 * ScriptRunner.Load and delete it in a finally block. A bad line ends in a ScriptFailure whose
 * message starts with the path and the line number, whether it is found on loading or while
 * running. Tests that play a script drive the frames themselves: NextFrame first, then Route where
 * taps matter, then the host's Frame, with a limit of 100 frames so that a stuck script fails
 * instead of hanging.
 */
using IsleOfChains.Desktop;

namespace IsleOfChains.Tests.UI;

/// <summary>The program's options and scripts are read before any window opens; bad ones say why.</summary>
public sealed class ProgramInputTests
{
    /// <summary>
    /// A null error marks arguments that must be accepted. A value may follow its option or be
    /// joined to it by "=", and an option standing where a value belongs counts as a missing value,
    /// as in "--script --lang eng".
    /// </summary>
    [Theory]
    [InlineData(new[] { "--lang", "rus", "--gallery", "--seed", "42", "--data-dir=/tmp/x" }, null)]
    [InlineData(new[] { "--lang", "fr" }, "--lang takes rus or eng, not 'fr'.")]
    [InlineData(new[] { "--seed", "-1" }, "--seed needs a whole number of 0 or more, not '-1'.")]
    [InlineData(new[] { "--script" }, "--script needs a value.")]
    [InlineData(new[] { "--script", "--lang", "eng" }, "--script needs a value.")]
    [InlineData(new[] { "--window" }, "Unknown option '--window'.")]
    public void Options_are_read_or_refused_with_a_reason(string[] args, string? error)
    {
        var o = Options.Parse(args, out var why);
        Assert.Equal(error, why);
        if (error == null)
        {
            // Compared only for accepted arguments; "rus" on the command line is stored as the
            // language code "ru".
            Assert.Equal(("ru", 42UL, "/tmp/x"), (o.Language, o.Seed, o.DataDir));
        }
    }

    [Fact]
    public void The_version_comes_from_the_build_and_the_help_names_every_folder_and_variable()
    {
        Assert.True(Options.Parse(["--version"], out _).Version);
        var version = typeof(Options).Assembly.GetName().Version!;
        // Only the start is compared, so the line may carry more text after the build number.
        Assert.StartsWith($"Isle of Chains {version.Major}.{version.Minor}.{version.Build}", Options.VersionLine, StringComparison.Ordinal);

        var help = Options.UsageWith(new IsleOfChains.Platform.Store.GameFolders("/d/data", "/d/config", "/d/state", false));
        foreach (var named in new[] { "--version", "/d/data", Path.Combine("/d/config", "settings.txt"), Path.Combine("/d/state", "log.txt"), "ISLEOFCHAINS_DATA_DIR" })
        {
            Assert.Contains(named, help, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("wait 0.5\ntap NewGame\nhover NewGame\nkey shift+tab\nclick 10 20\nkey escape\ntype Иван\nshot a.png\nexpect New game\n# note\n\n", null)]
    [InlineData("waitfor OkButton\nwaitfor Iron ore 5\nwaitfor Sword/3 0.5\n", null)]
    [InlineData("wait\n", ":1: 'wait' cannot take ''")]
    [InlineData("waitfor OkButton 0\n", ":1: 'waitfor' cannot take 'OkButton 0'")]
    [InlineData("tap NewGame\nwait soon\n", ":2: 'wait' cannot take 'soon'")]
    [InlineData("click 1280 5\n", ":1: 'click' cannot take '1280 5'")]
    [InlineData("key hyper\n", ":1: 'key' cannot take 'hyper'")]
    [InlineData("shot menu.jpg\n", ":1: 'shot' cannot take 'menu.jpg'")]
    [InlineData("\n\njump 3\n", ":3: unknown command 'jump'")]
    [InlineData("repeat 2\ntap NewGame\nend\n", null)]
    [InlineData("repeat\ntap NewGame\nend\n", ":1: 'repeat' cannot take '' (a count of 1 to 10000)")]
    [InlineData("repeat 0\ntap NewGame\nend\n", ":1: 'repeat' cannot take '0' (a count of 1 to 10000)")]
    [InlineData("repeat 2\ntap NewGame\n", ":1: 'repeat' without an 'end'")]
    [InlineData("tap NewGame\nend\n", ":2: 'end' without a 'repeat'")]
    [InlineData("repeat 2\nwait soon\nend\n", ":2: 'wait' cannot take 'soon'")]
    [InlineData("repeat 10000\nrepeat 10000\nwait 1\nend\nend\n", ":1: 'repeat' makes more than 1000000 lines")]
    public void A_script_is_checked_whole_before_it_runs(string text, string? error)
    {
        // The new Guid in the name keeps tests that run at the same time from writing over each
        // other's script.
        var path = Path.Combine(Path.GetTempPath(), $"ioc-script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, text);
        try
        {
            if (error == null)
            {
                // Loading only checks the script; it has not been played yet, so it cannot be
                // finished.
                Assert.False(ScriptRunner.Load(path).Finished);
            }
            else
            {
                var e = Assert.Throws<ScriptFailure>(() => ScriptRunner.Load(path));
                Assert.Equal(path + error, e.Message);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }
}

/// <summary>A repeat block runs its lines that many times, nested blocks inside it too.</summary>
public sealed class ScriptRepeatTests
{
    [Fact]
    public void A_block_runs_its_lines_that_many_times_each_keeping_its_line_in_the_file()
    {
        var path = Path.Combine(Path.GetTempPath(), $"ioc-script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, "tap NewGame\nrepeat 2\nwait 0.1\nrepeat 3\ntapif Enemy1\nend\nend\nshot a.png\n");
        try
        {
            var lines = ScriptRunner.Load(path).Lines;

            // The repeat and end lines leave no entry of their own. The rest expands to 1 + 2 × (1
            // + 3) + 1 = 10 entries, and repeated ones keep the same file line, so a failure
            // inside a block can still point into the file.
            Assert.Equal(
                ["1 tap", "3 wait", "5 tapif", "5 tapif", "5 tapif", "3 wait", "5 tapif", "5 tapif", "5 tapif", "8 shot"],
                lines.Select(l => $"{l.Line} {l.Verb}"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}

/// <summary>A script's waitfor line against the real scenes (the menu opens, so the holder is touched).</summary>
public sealed class ScriptWaitForTests
{
    [Fact]
    public void Waitfor_goes_on_once_the_widget_shows_and_fails_naming_its_line_when_it_never_does()
    {
        var path = Path.Combine(Path.GetTempPath(), $"ioc-script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, "waitfor NewGame\n\nwaitfor NoSuchWidget 0.1\n");
        try
        {
            var host = IsleOfChains.Screens.SceneCatalog.Start(new IsleOfChains.Ui.Scenes.HeadlessServices());
            var runner = ScriptRunner.Load(path);
            var frames = 0;
            // The failure has to break out of the loop. If 100 frames pass without one, the lambda
            // returns normally and Assert.Throws fails the test.
            var e = Assert.Throws<ScriptFailure>(() =>
            {
                while (frames < 100)
                {
                    runner.NextFrame(host);
                    host.Frame(ScriptRunner.FrameTime);
                    frames++;
                }
            });
            Assert.Equal(path + ":3: 'NoSuchWidget' did not show in time (scene MainMenu)", e.Message);
            Assert.InRange(frames, 6, 7);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Waitscene_waits_for_the_scene_and_tapif_taps_only_what_is_shown()
    {
        var path = Path.Combine(Path.GetTempPath(), $"ioc-script-{Guid.NewGuid():N}.txt");
        // "waitscene Menu" is satisfied by the scene that messages call MainMenu. The tapif for a
        // missing widget is passed over without failing, and the last line is there to end the run
        // with a known error.
        File.WriteAllText(path, "waitscene Menu\ntapif NoSuchWidget\ntapif upCount\nwait 0.1\nwaitscene Battle 0.2\n");
        try
        {
            var host = IsleOfChains.Screens.SceneCatalog.Start(new IsleOfChains.Ui.Scenes.HeadlessServices());
            var runner = ScriptRunner.Load(path);
            // The counter is static and may hold a value from elsewhere, so the test compares with
            // its value before the run.
            var before = Game.sCountVal;
            var frames = 0;
            var e = Assert.Throws<ScriptFailure>(() =>
            {
                while (frames < 100)
                {
                    // Route carries the script's input to the host; without it the tapif line
                    // would never press the button.
                    runner.NextFrame(host).Route(host, () => { });
                    host.Frame(ScriptRunner.FrameTime);
                    frames++;
                }
            });
            Assert.Equal(path + ":5: the scene 'Battle' did not open in time (scene MainMenu)", e.Message);
            Assert.Equal(before + 1, Game.sCountVal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_busy_screen_holds_the_scripts_next_tap_while_its_waits_go_on()
    {
        var path = Path.Combine(Path.GetTempPath(), $"ioc-script-{Guid.NewGuid():N}.txt");
        // In the test above 0.1 s lasts six or seven frames, so this wait runs out well within the
        // ten busy ones.
        File.WriteAllText(path, "wait 0.05\ntap Press\n");
        try
        {
            var scene = new BusyScene();
            // The factory returns the same instance whatever index is asked for, so the test can
            // set Busy on the scene that is really showing and read its taps.
            var host = new IsleOfChains.Ui.Scenes.SceneHost(new IsleOfChains.Ui.Scenes.HeadlessServices(), _ => scene, _ => null);
            host.LoadScene(0);
            host.Frame(0);
            var runner = ScriptRunner.Load(path);
            var frames = 0;
            while (!runner.Finished)
            {
                // Busy for the first ten frames, as a big island's day would be.
                scene.Busy = frames < 10;
                runner.NextFrame(host).Route(host, () => { });
                host.Frame(ScriptRunner.FrameTime);
                frames++;
                Assert.True(frames < 100, "the script did not end");
            }

            Assert.Equal(1, scene.Taps);
            // A tap let through as soon as the wait ended would be recorded well below 10. One
            // held until the screen is free lands at about the tenth step.
            Assert.InRange(scene.TappedAt, 10, 12);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// A scene whose busy state the test switches by hand. Its one button records how often it was
    /// tapped and at which step.
    /// </summary>
    private sealed class BusyScene : IsleOfChains.Ui.Scenes.Scene
    {
        private int frame;

        public BusyScene()
            : base("Busy", 0)
        {
            Root.Add(new IsleOfChains.Ui.Button("Press", new IsleOfChains.Ui.RectF(10, 10, 100, 40)) { OnClick = () => { Taps++; TappedAt = frame; } });
        }

        public bool Busy;

        public int Taps;

        public int TappedAt;

        public override bool IsBusy => Busy;

        /// <summary>
        /// Counts calls and ignores the time passed, so TappedAt is a number of steps, not seconds.
        /// </summary>
        public override void Step(float dt) => frame++;
    }

    /// <summary>
    /// Scene names are checked on loading: "Nowhere" is refused here, while "Battle" above loads
    /// and fails only when its time runs out. No host is made, so the failure can come from Load
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("waitscene Nowhere")]
    [InlineData("waitscene Day -1")]
    [InlineData("battle everything")]
    [InlineData("tapif")]
    [InlineData("champion now")]
    public void Bad_wait_and_battle_lines_are_refused_before_the_window_opens(string line)
    {
        var path = Path.Combine(Path.GetTempPath(), $"ioc-script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, line + "\n");
        try
        {
            Assert.Throws<ScriptFailure>(() => ScriptRunner.Load(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
