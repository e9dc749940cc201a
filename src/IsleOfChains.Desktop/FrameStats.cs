using System.Diagnostics;
using System.Globalization;

namespace IsleOfChains.Desktop;

/// <summary>
/// The program's own frame timing for <c>--frame-stats</c>: the time each frame spends in update and
/// draw (the wait for the next frame left out), and the process's CPU time against the wall clock.
/// The first second of frames (the first drawing of every picture and text, the window settling)
/// is left out of everything.
/// </summary>
internal sealed class FrameStats(double warmupSeconds = 1)
{
    private readonly List<double> frameMs = [];
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private double firstFrame = -1;
    private double measuredFrom = -1;
    private TimeSpan cpuFrom;

    /// <summary>One frame's update and draw took <paramref name="ms"/> milliseconds.</summary>
    public void Frame(double ms) => Frame(ms, wall.Elapsed.TotalSeconds, Process.GetCurrentProcess().TotalProcessorTime);

    /// <summary>As <see cref="Frame(double)"/>, with the clocks given (for tests).</summary>
    public void Frame(double ms, double wallSeconds, TimeSpan cpu)
    {
        if (firstFrame < 0)
        {
            firstFrame = wallSeconds;
        }
        if (wallSeconds - firstFrame < warmupSeconds)
        {
            return;
        }
        if (measuredFrom < 0)
        {
            // The clocks start with the first measured frame; that frame's own time counts from here on.
            measuredFrom = wallSeconds;
            cpuFrom = cpu;
            return;
        }
        frameMs.Add(ms);
    }

    private double startupMs = -1;

    /// <summary>
    /// A frame was shown in the window; the first one fixes the start-up time, from the process's
    /// start (the runtime's own start included) to the first picture a player sees.
    /// </summary>
    public void Shown()
    {
        if (startupMs < 0)
        {
            startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }
    }

    /// <summary><c>startup_ms=X</c>: from the process's start to the first frame shown (0 when none was).</summary>
    public string StartupReport() => string.Create(CultureInfo.InvariantCulture, $"startup_ms={Math.Max(0, startupMs):0}");

    /// <summary>The closing line, with the clocks read now.</summary>
    public string Report() => Report(wall.Elapsed.TotalSeconds, Process.GetCurrentProcess().TotalProcessorTime);

    /// <summary><c>frames=N median_ms=X p99_ms=Y max_ms=Z cpu_s=C wall_s=W</c> over the measured frames.</summary>
    public string Report(double wallSeconds, TimeSpan cpu)
    {
        var sorted = frameMs.Order().ToArray();
        var n = sorted.Length;
        double median = 0, p99 = 0, max = 0;
        if (n > 0)
        {
            median = n % 2 == 1 ? sorted[n / 2] : (sorted[(n / 2) - 1] + sorted[n / 2]) / 2;
            // Nearest rank: the smallest time that at least 99 in 100 frames do not exceed.
            p99 = sorted[Math.Max(0, (int)Math.Ceiling(n * 0.99) - 1)];
            max = sorted[^1];
        }
        var measured = measuredFrom < 0;
        var cpuS = measured ? 0 : (cpu - cpuFrom).TotalSeconds;
        var wallS = measured ? 0 : wallSeconds - measuredFrom;
        return string.Create(CultureInfo.InvariantCulture, $"frames={n} median_ms={median:0.00} p99_ms={p99:0.00} max_ms={max:0.00} cpu_s={cpuS:0.00} wall_s={wallS:0.00}");
    }
}
