using IsleOfChains.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Screens;

/// <summary>
/// The message box on a bare scene, opened the way the day screen opens it: at every frame, the
/// pending message when no box is up. A button under the box tells whether taps get through.
/// </summary>
internal sealed class BoxScene : Scene
{
    /// <param name="under">Builds panels of the day screen under the box.</param>
    public BoxScene(Action<Widget>? under = null)
        : base("BoxScene", 2)
    {
        var main = Root.Add(new Panel("MainObject", Root.Bounds));
        main.Add(new Button("Under", new RectF(0, 0, 1280, 720), UiPictureIds.Black) { OnClick = () => UnderTaps++ });
        under?.Invoke(main);
        Boxes = new MesBoxes(main, Root.Bounds, this, p => Left.Add(p), () => BattleStats++);
    }

    public MesBoxes Boxes { get; }

    public List<string> Left { get; } = [];

    public int UnderTaps { get; private set; }

    public int BattleStats { get; private set; }

    public override void Step(float dt)
    {
        if (Game.GE is { } ge && ge.Message != "" && ge.Message != "CloseGame" && !ge.isOpenMessage)
        {
            Boxes.MesBox(ge.Message);
        }
    }

    public int BackPresses { get; private set; }

    public override void Back() => BackPresses++;
}

/// <summary>A host showing a <see cref="BoxScene"/>; taps and frames as the program gives them.</summary>
internal sealed class BoxDriver
{
    public BoxDriver(Action<Widget>? under = null)
    {
        Scene = new BoxScene(under);
        Host = new SceneHost(Services, i => i == 2 ? Scene : null, _ => null);
        Host.LoadScene(2);
        Host.Frame(0);
    }

    public HeadlessServices Services { get; } = new();

    public SceneHost Host { get; }

    public BoxScene Scene { get; }

    public MesBoxes Boxes => Scene.Boxes;

    /// <summary>A click at the centre of the shown widget of that name, then one frame.</summary>
    public void Tap(string name)
    {
        var w = Host.FindShown(name) ?? throw new InvalidOperationException($"'{name}' is not shown");
        var r = w.ScreenBounds;
        Host.Input.TapAt(r.X + (r.W / 2), r.Y + (r.H / 2));
        Host.Frame(SceneDriver.Dt);
    }

    public bool Shown(string name) => Host.FindShown(name) != null;

    public string Text(string name) => ((Label)Host.FindShown(name)!).Text;

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Host.Frame(SceneDriver.Dt);
        }
    }

    /// <summary>The box buttons shown now, in a fixed order.</summary>
    public string Buttons() => string.Join(",", new[] { "OkButton", "YesButton", "NoButton", "MBText", "DefaultName" }.Where(Shown));
}

/// <summary>Letters wider on average than the game's font in either alphabet: a text that fits with it fits on screen.</summary>
internal sealed class WideLetters : ITextMeasurer
{
    public float Width(string text, float fontSize, string? font) => text.Length * fontSize * 0.62f;
}
