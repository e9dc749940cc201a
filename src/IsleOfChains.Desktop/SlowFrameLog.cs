using System.Diagnostics;
using System.Globalization;

namespace IsleOfChains.Desktop;

/// <summary>
/// A log of the slow frames, for finding what makes them slow: with the environment variable
/// <c>ISLE_SLOW_FRAME_MS</c> set to a number of milliseconds, every frame that takes longer is
/// written to standard error with the time of each of its parts and the scene on top. Off (and
/// free) when the variable is not set.
/// </summary>
internal sealed class SlowFrameLog
{
    private readonly double thresholdMs;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly double[] parts = new double[Names.Length];
    private readonly int[] collections = new int[3];
    private double mark;
    private double start;
    private long frame;

    private static readonly string[] Names = ["input", "step", "hover", "canvas", "present", "poll", "shot"];

    private SlowFrameLog(double thresholdMs) => this.thresholdMs = thresholdMs;

    /// <summary>The log asked for by the environment, or null.</summary>
    public static SlowFrameLog? FromEnvironment() =>
        double.TryParse(Environment.GetEnvironmentVariable("ISLE_SLOW_FRAME_MS"), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) && ms > 0
            ? new SlowFrameLog(ms)
            : null;

    /// <summary>A frame begins.</summary>
    public void Begin()
    {
        Array.Clear(parts);
        for (var g = 0; g < collections.Length; g++)
        {
            collections[g] = GC.CollectionCount(g);
        }
        start = mark = clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The part named <paramref name="part"/> (one of input, step, hover, canvas, present, poll, shot) ended now.</summary>
    public void End(string part)
    {
        var now = clock.Elapsed.TotalMilliseconds;
        parts[Array.IndexOf(Names, part)] += now - mark;
        mark = now;
    }

    /// <summary>The frame ended; written out when slow, with what was on the screen.</summary>
    public void Finish(string scene, bool redrawn, int uploads)
    {
        frame++;
        var total = clock.Elapsed.TotalMilliseconds - start;
        if (total < thresholdMs)
        {
            return;
        }
        var line = string.Join(' ', Names.Select((n, i) => string.Create(CultureInfo.InvariantCulture, $"{n}={parts[i]:0.0}")));
        // Collections of each generation begun in the frame: a pause of the collector looks like a slow part.
        var gc = string.Join('/', collections.Select((c, g) => GC.CollectionCount(g) - c));
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slow frame {frame}: total={total:0.0} {line} scene={scene} redrawn={redrawn} lazy_pictures={uploads} gc={gc}"));
    }
}
