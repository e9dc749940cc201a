using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Scenes;

/// <summary>
/// Holds the shown scenes (drawn back to front), switches between them and routes input into their
/// trees. Scene changes asked for during a frame take place at its end, after every scene has stepped.
/// </summary>
public sealed partial class SceneHost
{
    private readonly Func<int, Scene?> byIndex;
    private readonly Func<string, Scene?> byName;
    private readonly List<Scene> scenes = [];
    private readonly List<SceneLoadOperation> loads = [];
    private readonly List<Widget> roots = [];
    private Func<Scene>? pending;

    /// <param name="services">The device the screens talk to.</param>
    /// <param name="byIndex">Makes a fresh scene of a build index, or null for an unknown one.</param>
    /// <param name="byName">Makes a fresh scene opened by name ("Loading"), or null.</param>
    public SceneHost(IHostServices services, Func<int, Scene?> byIndex, Func<string, Scene?> byName)
    {
        Services = services;
        this.byIndex = byIndex;
        this.byName = byName;
        Modal = new ModalLayer(() => roots);
        // Typing goes to the field that has the focus, wherever the frame's presses went.
        Input = new UiInput(Modal.InputRoots, () => HoldsInput, () => IsBusy);
        Focus = new FocusRing(Input);
    }

    public IHostServices Services { get; }

    public UiInput Input { get; }

    /// <summary>The shown scenes, back to front.</summary>
    public IReadOnlyList<Scene> Scenes => scenes;

    /// <summary>The frontmost scene: it gets the back key.</summary>
    public Scene? Active => scenes.Count > 0 ? scenes[^1] : null;

    /// <summary>The active scene is busy (<see cref="Scene.IsBusy"/>): input is held back.</summary>
    public bool IsBusy => Active?.IsBusy == true;

    /// <summary>
    /// A scene opened during the last <see cref="Frame"/>. Its opening may have taken much of the
    /// frame (settling a battle, playing a day), so the host may leave the frame undrawn and show
    /// the new scene from the next one.
    /// </summary>
    public bool OpenedThisFrame { get; private set; }

    /// <summary>Seconds of frame time since the host started.</summary>
    public double Time { get; private set; }

    /// <summary>
    /// Asks for the scene of that name to replace the shown ones at the end of the frame. A name
    /// with no scene throws <see cref="UnknownSceneException"/> there, rather than leaving the
    /// player where they were.
    /// </summary>
    public void LoadScene(string name) => pending = () => byName(name) ?? throw new UnknownSceneException($"There is no scene named \"{name}\".");

    /// <summary>Asks for the scene of that build index, as <see cref="LoadScene(string)"/> does.</summary>
    public void LoadScene(int index) => pending = () => byIndex(index) ?? throw UnknownIndex(index);

    /// <summary>Starts loading a scene in the background; it advances once per frame.</summary>
    public SceneLoadOperation LoadSceneAsync(int index)
    {
        var op = new SceneLoadOperation(index);
        loads.Add(op);
        return op;
    }

    /// <summary>Removes a shown scene by name.</summary>
    public void UnloadScene(string name)
    {
        var s = scenes.FindLast(x => x.Name == name);
        if (s != null)
        {
            scenes.Remove(s);
            SyncRoots();
        }
    }

    /// <summary>One frame: every scene steps and runs its routines, then scene changes take place.</summary>
    public void Frame(float dt)
    {
        Time += dt;
        OpenedThisFrame = false;
        foreach (var s in scenes.ToArray())
        {
            if (scenes.Contains(s))
            {
                s.Step(dt);
                s.RunRoutines(dt);
                s.Tweens.Step(dt);
            }
        }
        if (pending != null)
        {
            var make = pending;
            pending = null;
            Replace(make());
        }
        AdvanceLoads();
        StepUi(dt);
        fitGroups.Apply(this);
        NewInputFrame();
    }

    private readonly Text.FitGroups fitGroups = new();

    /// <summary>The back key: an open box's cancel button when it has one, else the active scene's <see cref="Scene.Back"/>.</summary>
    public void Back()
    {
        if (HoldsInput)
        {
            return;
        }
        if (Modal.Top is { } box)
        {
            PressIfShown(box.Cancel);
            return;
        }
        Active?.Back();
    }

    /// <summary>The window's close button: the active scene may store what it must, then the program quits.</summary>
    /// <returns>Null, or what went wrong for the host to report.</returns>
    public string? WindowClosing()
    {
        var problem = Active?.WindowClosing();
        Services.Quit();
        return problem;
    }

    /// <summary>The shown widget of that name, searched front to back (a script's tap target).</summary>
    public Widget? FindShown(string name)
    {
        for (var i = scenes.Count - 1; i >= 0; i--)
        {
            foreach (var w in scenes[i].Root.Descendants())
            {
                if (w.Name == name && w.IsShown)
                {
                    return w;
                }
            }
        }
        return null;
    }

    private void AdvanceLoads()
    {
        foreach (var op in loads.ToArray())
        {
            if (op.Built == null)
            {
                if (byIndex(op.Index) is not { } built)
                {
                    // Fails the load rather than leave the loading scene waiting for ever.
                    loads.Remove(op);
                    throw UnknownIndex(op.Index);
                }
                op.Built = built;
                op.Progress = 0.9f;
            }
            if (!op.AllowSceneActivation)
            {
                continue;
            }
            Replace(op.Built);
            op.Progress = 1;
            op.IsDone = true;
            loads.Remove(op);
        }
    }

    private static UnknownSceneException UnknownIndex(int index) => new($"There is no scene with the build index {index}.");

    private void Replace(Scene next)
    {
        scenes.Clear();
        Add(next);
    }

    private void Add(Scene next)
    {
        next.Host = this;
        scenes.Add(next);
        SyncRoots();
        Input.Reset();
        OpenedThisFrame = true;
        next.Open();
    }

    private void SyncRoots()
    {
        roots.Clear();
        roots.AddRange(scenes.Select(s => (Widget)s.Root));
    }
}
