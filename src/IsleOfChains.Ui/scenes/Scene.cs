using IsleOfChains.Ui.Tweens;
using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Scenes;

/// <summary>
/// One scene: a widget tree over the whole 1280 × 720 canvas and the controller that works on it.
/// The host opens it when it becomes active and steps it every frame with the frame's duration.
/// </summary>
public abstract class Scene
{
    public const float CanvasWidth = 1280;
    public const float CanvasHeight = 720;

    private readonly List<Coroutine> routines = [];

    protected Scene(string name, int index)
    {
        Name = name;
        Index = index;
        Root = new Panel(name, new RectF(0, 0, CanvasWidth, CanvasHeight));
    }

    public string Name { get; }

    /// <summary>The build index; −1 for a scene opened only by name.</summary>
    public int Index { get; }

    public Panel Root { get; }

    public SceneHost Host { get; internal set; } = null!;

    /// <summary>The scene's tweens, stepped every frame after its routines.</summary>
    public TweenRunner Tweens { get; } = new();

    /// <summary>The scene has become active; its layout is built.</summary>
    public virtual void Open()
    {
    }

    /// <summary>One frame of <paramref name="dt"/> seconds.</summary>
    public virtual void Step(float dt)
    {
    }

    /// <summary>
    /// True while the scene's picture changes with the clock in a way its widgets do not hold: the
    /// host then draws every frame instead of only the frames whose widgets changed.
    /// </summary>
    public virtual bool Animating => false;

    /// <summary>
    /// True while the scene works through something over several frames (a big island's day) that
    /// nothing may interrupt: the host holds back taps, the wheel, typing and keys meanwhile.
    /// </summary>
    public virtual bool IsBusy => false;

    /// <summary>
    /// Which of the scene's panels stands where input goes, as a number that changes when another
    /// does (a list in place of the locations); the rest of a frame's presses are dropped once it has.
    /// </summary>
    public virtual int Layer => 0;

    /// <summary>
    /// What the scene's own keys point at outside the focus ring (the battle's target marker, the
    /// row the arrows selected): its tooltip shows as the ring's does. Null for nothing.
    /// </summary>
    public virtual Widget? KeyFocus => null;

    /// <summary>The device's back key (Escape).</summary>
    public virtual void Back()
    {
    }

    /// <summary>
    /// A navigation key while no box is open, before the host's own focus handling; true when the
    /// scene took it. Escape never comes here: it is <see cref="Back"/>.
    /// </summary>
    public virtual bool Key(NavKey key, bool shift) => false;

    /// <summary>
    /// A letter or digit key while no box is open and no text field has the focus, named by its
    /// key cap ('A' to 'Z', '0' to '9') whatever the keyboard layout types; true when the scene took it.
    /// </summary>
    public virtual bool Shortcut(char key) => false;

    /// <summary>F1: the scene opens its card of keys (<see cref="SceneHost.KeysCardName"/>); a scene with no keys of its own shows none.</summary>
    public virtual void ShowKeys()
    {
    }

    /// <summary>The window is being closed while this scene is active; the program quits right after.</summary>
    /// <returns>Null, or what went wrong for the host to report (a game that could not be stored).</returns>
    public virtual string? WindowClosing() => null;

    /// <summary>Starts a routine that runs a step per frame after <see cref="Step"/>, until it ends.</summary>
    public Coroutine StartRoutine(IEnumerator<Wait?> routine)
    {
        var c = new Coroutine(routine);
        routines.Add(c);
        return c;
    }

    internal void RunRoutines(float dt)
    {
        foreach (var c in routines.ToArray())
        {
            c.Advance(dt);
        }
        routines.RemoveAll(c => c.IsDone);
    }
}
