using System.Diagnostics;

namespace IsleOfChains.Desktop;

/// <summary>
/// Paces the frames at a fixed rate in our own loop. While it waits for the next frame it calls
/// <c>poll</c> every millisecond, so input that comes between two frames is read as it comes
/// (raylib's own frame limiter sleeps without reading, and loses a click that starts and ends in
/// its sleep).
/// </summary>
internal sealed class FramePacer(double framesPerSecond)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly double frameSeconds = 1 / framesPerSecond;
    private double next = -1;

    /// <summary>Seconds left until the frame waited for is due.</summary>
    public double Left => next - Now;

    /// <summary>Seconds since the pacer was made.</summary>
    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, polling meanwhile; at least one poll runs.</summary>
    /// <param name="poll">Called about every millisecond with the seconds left until the next frame.</param>
    public void WaitForNextFrame(Action<double> poll)
    {
        var now = Now;
        next = next < 0 ? now + frameSeconds : next + frameSeconds;
        if (next < now - frameSeconds)
        {
            // Far behind (a slow frame, a paused process): start afresh rather than rush to catch up.
            next = now;
        }
        do
        {
            poll(next - Now);
            if (next - Now > 0.001)
            {
                Thread.Sleep(1);
            }
        }
        while (Now < next - 0.0005);
    }
}
