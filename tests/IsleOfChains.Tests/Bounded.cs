namespace IsleOfChains.Tests;

/// <summary>
/// Loops and waits of the tests that end: a fault that stops the game moving (a day that never
/// ends, a speed control that never reaches a speed, a write that never lands) fails the test
/// with what it waited for instead of hanging the whole run.
/// </summary>
internal static class Bounded
{
    /// <summary>How long a test waits for another thread (a save's worker, a child process) before failing.</summary>
    public static readonly TimeSpan Wait = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Does <paramref name="step"/> until <paramref name="done"/> holds, failing with
    /// <paramref name="what"/> once it has been done <paramref name="limit"/> times; the number of steps done.
    /// </summary>
    public static int Until(Func<bool> done, int limit, string what, Action step)
    {
        var steps = 0;
        while (!done())
        {
            if (steps >= limit)
            {
                Assert.Fail($"{what} (after {limit} steps)");
            }
            step();
            steps++;
        }
        return steps;
    }
}
