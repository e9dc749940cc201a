using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Tweens;

/// <summary>
/// A change of a widget over frame time: it waits <see cref="Delay"/> seconds, then runs for
/// <see cref="Duration"/> seconds with its easing, and ends exactly on its final value. It
/// advances only by the frames its runner is stepped with, so tests and scripts are exact.
/// </summary>
public abstract class Tween(Widget target, float duration)
{
    // Frame times are summed in double so that 30 frames of 1/60 s make half a second exactly enough.
    private const double Epsilon = 1e-6;
    private double elapsed;
    private bool started;

    public Widget Target { get; } = target;

    public float Duration { get; } = duration;

    public float Delay { get; init; }

    public Easing Easing { get; init; } = Easing.Linear;

    /// <summary>Called once when the tween has reached its end (not when it is stopped).</summary>
    public Action? OnDone { get; init; }

    public bool IsDone { get; private set; }

    /// <summary>Progress through the run, 0 to 1, before easing.</summary>
    public float Progress { get; private set; }

    /// <summary>Advances by one frame of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        if (IsDone)
        {
            return;
        }
        elapsed += dt;
        var run = elapsed - Delay;
        if (run + Epsilon < 0)
        {
            return;
        }
        if (!started)
        {
            started = true;
            Begin();
        }
        if (Duration <= 0 || run + Epsilon >= Duration)
        {
            Finish();
            return;
        }
        Progress = (float)(run / Duration);
        Apply(EasingCurves.Apply(Easing, Progress));
    }

    /// <summary>Jumps to the end, as if the time had run out.</summary>
    public void Finish()
    {
        if (IsDone)
        {
            return;
        }
        if (!started)
        {
            started = true;
            Begin();
        }
        Progress = 1;
        Apply(1);
        End();
        IsDone = true;
        OnDone?.Invoke();
    }

    /// <summary>Leaves the widget as it is now and never runs again.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Reads the starting values, when the delay is over.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Sets the widget for eased progress <paramref name="e"/> (0 to 1; a spring passes 1).</summary>
    protected abstract void Apply(float e);

    /// <summary>Sets the exact final values.</summary>
    protected virtual void End()
    {
    }
}
