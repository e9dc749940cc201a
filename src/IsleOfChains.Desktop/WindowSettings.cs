using IsleOfChains.Platform.Settings;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>The window's size at start and its place kept in the settings: put back at start, kept at the end.</summary>
internal static class WindowSettings
{
    /// <summary>Gives a fresh window the size that fits its monitor (at most <paramref name="AShare"/> of it), centred on it.</summary>
    public static void FitFirst(double AShare)
    {
        var m = CurrentMonitor();
        var (w, h) = WindowFit.First(m.Width, m.Height, AShare);
        if (w == Raylib.GetScreenWidth() && h == Raylib.GetScreenHeight())
        {
            return;
        }
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition(m.X + ((m.Width - w) / 2), m.Y + ((m.Height - h) / 2));
    }

    /// <summary>Puts the window where it was last left, cut to the monitor it is on.</summary>
    public static void Restore()
    {
        if (Game.Settings.Window is not { } p)
        {
            return;
        }
        // A monitor unplugged since would leave the window out of sight: the size is kept, cut to
        // the current monitor, at the place the system gave.
        if (WindowFit.MonitorOf(p, Monitors()) is { } on)
        {
            var fit = WindowFit.Clamp(p, on);
            Raylib.SetWindowSize(fit.Width, fit.Height);
            Raylib.SetWindowPosition(fit.X, fit.Y);
        }
        else
        {
            var fit = WindowFit.Clamp(p, CurrentMonitor());
            Raylib.SetWindowSize(fit.Width, fit.Height);
        }
    }

    /// <summary>Keeps the windowed place and size; a window in fullscreen keeps the place it had before.</summary>
    public static void Remember()
    {
        if (Raylib.IsWindowFullscreen() || Raylib.IsWindowMinimized())
        {
            return;
        }
        var at = Raylib.GetWindowPosition();
        Game.Settings.Window = new WindowPlace((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static MonitorArea CurrentMonitor() => Area(Raylib.GetCurrentMonitor());

    private static List<MonitorArea> Monitors()
    {
        var all = new List<MonitorArea>();
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            all.Add(Area(m));
        }
        return all;
    }

    private static MonitorArea Area(int m)
    {
        var at = Raylib.GetMonitorPosition(m);
        return new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
    }
}
