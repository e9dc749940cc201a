/*
 * Checks that choices made in the menu are written to the settings and taken up by the next run. A
 * run is imitated by resetting the static Game and loading new settings from the same in-memory
 * backing, then building a new driver. The tests tap the menu in one run, call NextRun and look at
 * the language, choosers, sound, tips and fullscreen switch, in the settings and on the screen.
 */
using IsleOfChains.Platform.Settings;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens;

namespace IsleOfChains.Tests.Settings;

/// <summary>What the menu keeps in the settings and finds there in the next run.</summary>
public sealed class MenuSettingsTests : IDisposable
{
    /// <summary>
    /// Lives as long as one test, since xUnit builds the class anew for each, and is the only thing
    /// handed from one run to the next.
    /// </summary>
    private readonly MemorySettingsBacking kept = new();

    public MenuSettingsTests()
    {
        Game.Reset();
        Game.Settings = GameSettings.Load(kept, _ => { });
    }

    public void Dispose()
    {
        Game.Reset();
        // The language is a static of the menu, so a test that chose Russian would leave it behind
        // for other classes.
        MainMenu.LANG = "ENG";
    }

    // The program started again: the holder fresh, the settings read from what the last run kept.
    private SceneDriver NextRun(string ADevice = "en_US", bool AForced = false)
    {
        Game.Reset();
        Game.Settings = GameSettings.Load(kept, _ => { });
        var d = new SceneDriver(ADevice);
        if (AForced)
        {
            // The driver's menu has already opened with the kept language, so it is opened again
            // for the flag to count.
            d.Services.LanguageForced = true;
            d.Menu.Open();
        }
        return d;
    }

    [Fact]
    public void The_choosers_the_language_and_the_sound_come_back_in_the_next_run()
    {
        var d = new SceneDriver("en_US");
        d.Tap("RUSPanel");
        d.Tap("upDiff");
        d.Tap("upDiff");
        d.Tap("upCount");
        d.Tap("soundswitch");

        d = NextRun();

        Assert.Equal("RUS", MainMenu.LANG);
        // Two taps up give difficulty 2, and one gives population step 1, which stands for 1000
        // characters.
        Assert.Equal((2, 1, 1000), (Game.sDiffVal, Game.sCountVal, Game.MaxCharacter));
        Assert.Equal("Население: 1000", d.Text("CountText1"));
        Assert.Equal(0f, d.Services.Volume);
        Assert.Equal(IsleOfChains.Platform.PictureIds.SoundOff, d.Menu.Root.Get<IsleOfChains.Ui.Button>("soundswitch").ImageId);
        // The kept choices must reach the game itself and not only the menu's captions.
        d.Tap("NewGame");
        Assert.Equal((1000, 2), (Game.GE!.MaxCharacter, Game.GE.DiffVal));
    }

    [Fact]
    public void A_language_given_for_the_run_beats_the_one_kept()
    {
        new SceneDriver("en_US").Tap("RUSPanel");
        NextRun("en_US", AForced: true);
        Assert.Equal("ENG", MainMenu.LANG);
        // The kept choice is not lost: a run without the option finds it.
        NextRun("en_US");
        Assert.Equal("RUS", MainMenu.LANG);
    }

    [Fact]
    public void The_sound_volume_kept_is_what_the_switch_turns_back_on()
    {
        // Kept as a percentage, played as a fraction: 40 becomes 0.4. It is set before the menu is
        // built, which reads it then.
        Game.Settings.SoundVolume = 40;
        var d = new SceneDriver();
        Assert.Equal(0.4f, d.Services.Volume, 3);
        // Off and on again: the switch must return to the kept 0.4 and not to full volume.
        d.Tap("soundswitch");
        d.Tap("soundswitch");
        Assert.Equal(0.4f, d.Services.Volume, 3);
    }

    [Fact]
    public void Tips_between_battles_switched_on_stay_on_in_the_next_run()
    {
        var d = new SceneDriver();
        d.Tap("ConfigButton");
        d.Tap("TipsSwitch");
        Assert.True(IsleOfChains.Platform.AdSettings.TipsBetweenBattles);

        NextRun();

        Assert.True(IsleOfChains.Platform.AdSettings.TipsBetweenBattles);
    }

    [Theory]
    [InlineData("ru", "Во весь экран: нет", "Во весь экран: да")]
    [InlineData("en", "Fullscreen: off", "Fullscreen: on")]
    public void The_options_fullscreen_switch_asks_the_window_and_is_kept(string ADevice, string AOff, string AOn)
    {
        var d = new SceneDriver(ADevice);
        d.Tap("ConfigButton");
        Assert.Equal(AOff, d.Text("fullscreenText"));

        d.Tap("FullscreenSwitch");
        Assert.Equal((true, true, AOn), (d.Services.Fullscreen, Game.Settings.Fullscreen, d.Text("fullscreenText")));
        // Null means that the menu did not ask the window for anything in the new run, while the
        // setting itself was kept.
        Assert.True(NextRun(ADevice).Services.Fullscreen is null && Game.Settings.Fullscreen);

        d = NextRun(ADevice);
        d.Tap("ConfigButton");
        Assert.Equal(AOn, d.Text("fullscreenText"));
        // Switching off must send an explicit false, which the nullable value tells apart from not
        // asking at all.
        d.Tap("FullscreenSwitch");
        Assert.Equal((false, false, AOff), (d.Services.Fullscreen, Game.Settings.Fullscreen, d.Text("fullscreenText")));
    }
}
