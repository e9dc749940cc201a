using IsleOfChains.Platform.Settings;

namespace IsleOfChains.Desktop;

/// <summary>A monitor's place and size on the desktop, in pixels.</summary>
internal readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool Holds(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>
/// How large the window opens: a first window at the canvas's 16:9 design size where that fits in
/// nine tenths of the monitor, else the largest 16:9 size that does; a remembered window at its
/// size, cut to the monitor it opens on and moved onto it.
/// </summary>
internal static class WindowFit
{
    /// <summary>The share of the monitor a first window may take, each way.</summary>
    public const double FirstShare = 0.9;

    /// <summary>The smallest window the game allows.</summary>
    public const int MinWidth = 320;
    public const int MinHeight = 180;

    /// <summary>
    /// The size of a first window on a monitor of <paramref name="AMonitorW"/> × <paramref name="AMonitorH"/>,
    /// taking at most <paramref name="AShare"/> of each side.
    /// </summary>
    public static (int Width, int Height) First(int AMonitorW, int AMonitorH, double AShare = FirstShare, int ADesignW = 1280, int ADesignH = 720)
    {
        if (AMonitorW <= 0 || AMonitorH <= 0)
        {
            return (ADesignW, ADesignH);
        }
        // The width that keeps the design's shape inside the share of both sides.
        var w = Math.Min(ADesignW, Math.Floor(Math.Min(AMonitorW * AShare, AMonitorH * AShare * ADesignW / ADesignH)));
        var width = Math.Max(MinWidth, (int)w);
        return (width, Math.Max(MinHeight, (int)Math.Round(width * (double)ADesignH / ADesignW)));
    }

    /// <summary>
    /// <paramref name="APlace"/> cut to <paramref name="AMonitor"/> and moved so that the whole
    /// window lies on it. Callers keep the system's place when the remembered one is on no monitor.
    /// </summary>
    public static WindowPlace Clamp(WindowPlace APlace, MonitorArea AMonitor)
    {
        var w = Math.Clamp(APlace.Width, MinWidth, Math.Max(MinWidth, AMonitor.Width));
        var h = Math.Clamp(APlace.Height, MinHeight, Math.Max(MinHeight, AMonitor.Height));
        var x = Math.Clamp(APlace.X, AMonitor.X, Math.Max(AMonitor.X, AMonitor.X + AMonitor.Width - w));
        var y = Math.Clamp(APlace.Y, AMonitor.Y, Math.Max(AMonitor.Y, AMonitor.Y + AMonitor.Height - h));
        return new WindowPlace(x, y, w, h);
    }

    /// <summary>The monitor a remembered window opens on: the one under its title bar's corner, if any.</summary>
    public static MonitorArea? MonitorOf(WindowPlace APlace, IReadOnlyList<MonitorArea> AMonitors)
    {
        foreach (var m in AMonitors)
        {
            // The corner with room to grab the title bar must lie on the monitor.
            if (APlace.X >= m.X - APlace.Width + 64 && APlace.X < m.X + m.Width - 64 && APlace.Y >= m.Y && APlace.Y < m.Y + m.Height - 32)
            {
                return m;
            }
        }
        return null;
    }
}
