namespace IsleOfChains.Ui.Scenes;

/// <summary>What a routine waits for before its next step; a null wait is one frame.</summary>
public abstract class Wait
{
    /// <summary>Takes one frame of <paramref name="dt"/> seconds; true once the wait is over.</summary>
    internal abstract bool Tick(float dt);
}

/// <summary>Waits a span of frame time.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    // Frame times are summed in double so that 15 frames of 1/60 s make a quarter second exactly enough.
    private const double Epsilon = 1e-6;
    private double elapsed;

    internal override bool Tick(float dt)
    {
        elapsed += dt;
        return elapsed + Epsilon >= seconds;
    }
}

/// <summary>
/// A routine spread over frames, written as an iterator: each yielded value says what to wait for.
/// The routine's first step runs in the first frame after it was started.
/// </summary>
public sealed class Coroutine(IEnumerator<Wait?> routine)
{
    private Wait? waiting;
    private bool started;

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Advance(float dt)
    {
        if (IsDone)
        {
            return;
        }
        if (started && waiting != null && !waiting.Tick(dt))
        {
            return;
        }
        started = true;
        if (routine.MoveNext())
        {
            waiting = routine.Current;
        }
        else
        {
            IsDone = true;
        }
    }
}
