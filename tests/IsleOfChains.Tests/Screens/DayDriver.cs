using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens;

/// <summary>The day screen alone on a host, over a game already made; taps go through the widget tree.</summary>
internal sealed class DayDriver
{
    public const float Dt = 1f / 60;

    /// <param name="language">The language the screen opens in ("RUS" or "ENG").</param>
    public DayDriver(string language = "ENG")
    {
        RunScenes.ResetMenu();
        MainMenu.LANG = language;
        Host = new SceneHost(Services, SceneCatalog.ByIndex, SceneCatalog.ByName);
        Host.LoadScene(2);
        Host.Frame(0);
    }

    /// <summary>A game of 50 on the player's first day, the story read, and the day screen open on it.</summary>
    public static DayDriver OnFirstDay(ulong seed = 1)
    {
        FlowFixture.ToFirstDay(50, 0, seed);
        return new DayDriver();
    }

    public HeadlessServices Services { get; } = new();

    public SceneHost Host { get; }

    public GameScreen Screen => Assert.IsType<GameScreen>(Host.Active);

    public ActionList List => Screen.AcGrid;

    public static GameEngine GE => Game.GE!;

    public void Tap(string name)
    {
        var w = Host.FindShown(name) ?? throw new InvalidOperationException($"'{name}' is not shown");
        var r = w.ScreenBounds;
        Host.Input.TapAt(r.X + (r.W / 2), r.Y + (r.H / 2));
        Host.Frame(Dt);
    }

    public bool Shown(string name) => Host.FindShown(name) != null;

    public string Text(string name) => ((Label)(Host.FindShown(name) ?? Screen.Root.Get<Label>(name))).Text;

    /// <summary>The centre texts of the list's rows, top to bottom, entry 0 first.</summary>
    public string[] RowTexts() => [.. List.Rows().Select(a => a.Row.Get<Label>("CenterText").Text)];

    /// <summary>The entries of the selected rows.</summary>
    public int[] SelectedEntries() => [.. List.Rows().Where(a => a.Checked).Select(a => a.Entry)];

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Host.Frame(Dt);
        }
    }
}
