using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens;

/// <summary>The program's scenes headless: taps go through the widget tree, frames are 1/60 s.</summary>
internal sealed class SceneDriver
{
    public const float Dt = 1f / 60;

    public SceneDriver(string? deviceLanguage = "en_US.UTF-8", IHostServices? services = null)
    {
        RunScenes.ResetMenu();
        RunScenes.ResetLoading();
        Services.Language = deviceLanguage;
        Host = SceneCatalog.Start(services ?? Services);
    }

    public HeadlessServices Services { get; } = new();

    public SceneHost Host { get; }

    public Scene Active => Host.Active!;

    public MainMenu Menu => Assert.IsType<MainMenu>(Host.Active);

    /// <summary>A click at the centre of the shown widget of that name, then one frame.</summary>
    public void Tap(string name)
    {
        var w = Host.FindShown(name) ?? throw new InvalidOperationException($"'{name}' is not shown");
        var r = w.ScreenBounds;
        Host.Input.TapAt(r.X + (r.W / 2), r.Y + (r.H / 2));
        Host.Frame(Dt);
    }

    public string Text(string name) => Active.Root.Get<Label>(name).Text;

    public bool Shown(string name) => Host.FindShown(name) != null;

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Host.Frame(Dt);
        }
    }

    /// <summary>
    /// Steps frames until the condition holds; the number of frames it took. A headless frame takes
    /// microseconds: while a save is being written on its worker each frame also waits a
    /// millisecond, so that the limit bounds the write by time too (100,000 frames were a third of
    /// a second of a loaded machine's disk, not the minutes a real window's frames would be).
    /// </summary>
    public int FramesUntil(Func<bool> condition, int limit = 600)
    {
        for (var i = 1; i <= limit; i++)
        {
            Host.Frame(Dt);
            if (condition())
            {
                return i;
            }
            if (Game.IsSaving)
            {
                Thread.Sleep(1);
            }
        }
        throw new InvalidOperationException($"the condition never held in {limit} frames");
    }

    /// <summary>
    /// Steps frames a millisecond apart until the condition holds, for a screen that waits for a
    /// worker (a big island's save or Continue): bounded by time, not by frames, which run far
    /// faster than the worker here. The number of frames it took.
    /// </summary>
    public int FramesUntilWorkerDone(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 1; clock.Elapsed < Bounded.Wait; i++)
        {
            Host.Frame(Dt);
            if (condition())
            {
                return i;
            }
            Thread.Sleep(1);
        }
        throw new InvalidOperationException("the condition never held");
    }

    /// <summary>
    /// A new custom island of 4000 (brutality 9), made on the worker, at its name prompt: too big
    /// to be made, stored or continued within a frame.
    /// </summary>
    public static SceneDriver OnANewBigIsland()
    {
        var d = new SceneDriver();
        MainMenu.CustomIsland = true;
        var menu = (MainMenu)d.Active;
        menu.CurrentDifficulty = TypeOfDifficul.Diff0First;
        menu.CurrentBrutallity = (TypeOfBrutal)9;
        d.Tap("NewGame");
        d.FramesUntilWorkerDone(() => d.Host.Active?.Index == 2);
        Assert.Equal(4000, Game.MaxCharacter);
        return d;
    }

    /// <summary>On a new game's day screen: the name prompt answered with the default name, then the four story pages.</summary>
    public void ThroughTheStory()
    {
        Frames(1);
        Tap("DefaultName");
        for (var page = 0; page < 4; page++)
        {
            Tap("OkButton");
            Frames(1);
        }
    }

    /// <summary>Steps until the scene of that build index is active.</summary>
    public int UntilScene(int index) => FramesUntil(() => Host.Active?.Index == index);
}

/// <summary>A device that fails when asked its language.</summary>
internal sealed class MuteDevice : IHostServices
{
    public string? DeviceLanguage() => throw new InvalidOperationException("no locale");

    public void SetMasterVolume(float volume)
    {
    }

    public void PlaySound(string id)
    {
    }

    public void Quit()
    {
    }
}
