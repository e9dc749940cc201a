using IsleOfChains.Text;

namespace IsleOfChains.Flow;

/// <summary>
/// A piece of the game's work that an island too big for a frame spreads over frames: the rivals'
/// share of a day, the evening arena's groups, a tournament fight's groups, a save's copy of the
/// island, a new island's set-up, a stage that waits for the work before it.
/// </summary>
public interface IJob
{
    /// <summary>
    /// Does the next share of the work, at most <paramref name="ABudget"/> of its units (rivals,
    /// fighters, characters), or all of it for 0; true once the job is done. The game is the same
    /// however the work is shared out, draw for draw.
    /// </summary>
    bool Step(int ABudget);

    /// <summary>How far the job has gone, 0 to 1.</summary>
    float Progress { get; }

    /// <summary>What the status line says the game is doing, followed by the progress.</summary>
    CLWord Label { get; }
}

/// <summary>
/// The engine's queue of work over frames, first in first out. "The day is pending" is "the queue
/// is not empty": the day screen holds input meanwhile, and it and the simulator pump the queue, a
/// share a frame. A job that ends may queue the next (the rivals' day queues the evening arena).
/// </summary>
public sealed class WorkQueue
{
    private readonly Queue<IJob> jobs = new();

    /// <summary>No work is waiting.</summary>
    public bool IsEmpty => jobs.Count == 0;

    /// <summary>A job's step is running (a job may add work, but not pump the queue).</summary>
    public bool IsStepping { get; private set; }

    /// <summary>The job at the head of the queue, or null.</summary>
    public IJob? Current => jobs.Count > 0 ? jobs.Peek() : null;

    /// <summary>How far the job at the head has gone, 0 to 1; 1 when none waits.</summary>
    public float Progress => Current?.Progress ?? 1f;

    /// <summary>Told of every job as it is queued (tests and the simulator watch the kinds).</summary>
    public Action<IJob>? Queued;

    /// <summary>Queues <paramref name="AJob"/> behind the work already waiting.</summary>
    public void Add(IJob AJob)
    {
        jobs.Enqueue(AJob);
        Queued?.Invoke(AJob);
    }

    /// <summary>
    /// Does one share (<paramref name="ABudget"/>, 0 for all) of the job at the head; a job that ends
    /// leaves the queue. Nothing when the queue is empty or a step is already running.
    /// </summary>
    public void Step(int ABudget)
    {
        if (jobs.Count == 0 || IsStepping)
        {
            return;
        }
        IsStepping = true;
        try
        {
            if (jobs.Peek().Step(ABudget))
            {
                jobs.Dequeue();
            }
        }
        finally
        {
            IsStepping = false;
        }
    }

    /// <summary>Does all the work waiting, and what it queues; nothing while a step is running.</summary>
    public void RunAll()
    {
        while (jobs.Count > 0 && !IsStepping)
        {
            Step(0);
        }
    }
}
