using IsleOfChains.Desktop;
using IsleOfChains.Platform.Settings;

namespace IsleOfChains.Tests.UI;

/// <summary>The window fits the screen it opens on: a first one in nine tenths of it at 16:9, a remembered one cut to it.</summary>
public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(1366, 768, 1228, 691)]
    [InlineData(1280, 720, 1152, 648)]
    [InlineData(1024, 576, 921, 518)]
    [InlineData(800, 450, 720, 405)]
    [InlineData(1280, 1024, 1152, 648)]
    [InlineData(3440, 1000, 1280, 720)]
    // A portrait screen: the width decides.
    [InlineData(768, 1366, 691, 389)]
    // Never below the smallest window the game allows.
    [InlineData(200, 100, 320, 180)]
    public void A_first_window_takes_the_design_size_or_nine_tenths_of_the_monitor_at_16_to_9(int mw, int mh, int w, int h)
    {
        var (width, height) = WindowFit.First(mw, mh);

        Assert.Equal((w, h), (width, height));
        if (mw >= 400)
        {
            Assert.True(width <= mw * 0.9 && height <= mh * 0.9, $"{width}x{height} is more than 90 % of {mw}x{mh}");
            Assert.InRange(width / (double)height, 16 / 9.0 - 0.01, 16 / 9.0 + 0.01);
        }
    }

    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(800, 450, 800, 450)]
    [InlineData(1024, 768, 1024, 576)]
    public void A_scripts_window_may_take_the_whole_monitor(int mw, int mh, int w, int h)
    {
        Assert.Equal((w, h), WindowFit.First(mw, mh, 1));
    }

    public static TheoryData<WindowPlace, int[], WindowPlace> Remembered => new()
    {
        // Fits: kept as it was.
        { new(100, 80, 1280, 720), [0, 0, 1920, 1080], new(100, 80, 1280, 720) },
        // Kept from a larger screen: cut to this one and moved onto it.
        { new(200, 100, 1920, 1080), [0, 0, 1024, 576], new(0, 0, 1024, 576) },
        { new(700, 300, 800, 450), [0, 0, 1024, 576], new(224, 126, 800, 450) },
        // On a second monitor to the right.
        { new(2500, 50, 2000, 900), [1920, 0, 1600, 900], new(1920, 0, 1600, 900) },
        // Never smaller than the smallest window.
        { new(10, 10, 100, 50), [0, 0, 1920, 1080], new(10, 10, 320, 180) },
    };

    [Theory]
    [MemberData(nameof(Remembered))]
    public void A_remembered_window_is_cut_to_its_monitor_and_lies_wholly_on_it(WindowPlace APlace, int[] AMonitor, WindowPlace AExpected)
    {
        Assert.Equal(AExpected, WindowFit.Clamp(APlace, new MonitorArea(AMonitor[0], AMonitor[1], AMonitor[2], AMonitor[3])));
    }

    [Fact]
    public void A_remembered_place_on_a_monitor_since_unplugged_is_on_none()
    {
        MonitorArea[] monitors = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

        Assert.Equal(monitors[1], WindowFit.MonitorOf(new WindowPlace(2000, 100, 800, 600), monitors));
        Assert.Equal(monitors[0], WindowFit.MonitorOf(new WindowPlace(-300, 100, 800, 600), monitors));
        Assert.Null(WindowFit.MonitorOf(new WindowPlace(4000, 100, 800, 600), monitors));
        Assert.Null(WindowFit.MonitorOf(new WindowPlace(100, -500, 800, 600), monitors));
    }
}
