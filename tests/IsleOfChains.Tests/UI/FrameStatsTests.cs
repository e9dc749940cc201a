using IsleOfChains.Desktop;

namespace IsleOfChains.Tests.UI;

/// <summary>The <c>--frame-stats</c> line: the first second of frames left out, the clocks counted from the first frame after it.</summary>
public sealed class FrameStatsTests
{
    [Fact]
    public void The_report_leaves_out_the_first_second_and_gives_median_p99_max_and_the_clocks()
    {
        var s = new FrameStats(warmupSeconds: 1);
        // The first frame comes when the window is up, here 3 s after the start.
        s.Frame(500, 3.0, TimeSpan.FromSeconds(0.5));
        s.Frame(400, 3.9, TimeSpan.FromSeconds(0.9));
        // The first measured frame starts the clocks.
        s.Frame(300, 4.0, TimeSpan.FromSeconds(1));
        for (var i = 0; i < 200; i++)
        {
            s.Frame(i == 199 ? 40 : i < 100 ? 2 : 4, 4 + ((i + 1) / 60.0), TimeSpan.FromSeconds(1 + (i * 0.001)));
        }

        var line = s.Report(8.0, TimeSpan.FromSeconds(1.5));

        Assert.Equal("frames=200 median_ms=3.00 p99_ms=4.00 max_ms=40.00 cpu_s=0.50 wall_s=4.00", line);
    }

    [Fact]
    public void A_run_shorter_than_the_first_second_reports_no_frames()
    {
        var s = new FrameStats(warmupSeconds: 1);
        s.Frame(8, 0.5, TimeSpan.FromSeconds(0.3));

        Assert.Equal("frames=0 median_ms=0.00 p99_ms=0.00 max_ms=0.00 cpu_s=0.00 wall_s=0.00", s.Report(0.6, TimeSpan.FromSeconds(0.4)));
    }
}
