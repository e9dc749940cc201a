using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Tweens;

/// <summary>
/// A scene's running tweens, stepped once a frame with the frame's duration after the scene's
/// step. A new tween of the same kind on the same widget first finishes the old one, so two
/// shakes in a row never leave a figure off its place.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public IReadOnlyList<Tween> Running => running;

    public T Start<T>(T tween)
        where T : Tween
    {
        foreach (var old in running.Where(t => t.Target == tween.Target && t.GetType() == tween.GetType()).ToList())
        {
            old.Finish();
        }
        running.RemoveAll(t => t.IsDone);
        running.Add(tween);
        return tween;
    }

    /// <summary>Whether any tween of that widget is still running.</summary>
    public bool IsRunning(Widget target) => running.Any(t => t.Target == target && !t.IsDone);

    public void Step(float dt)
    {
        foreach (var t in running.ToArray())
        {
            t.Step(dt);
        }
        running.RemoveAll(t => t.IsDone);
    }
}
