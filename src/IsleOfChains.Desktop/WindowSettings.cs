using IsleOfChains.Platform.Settings;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>The window's place and size kept in the settings: put back at start, kept at the end.</summary>
internal static class WindowSettings
{
    /// <summary>Puts the window where it was last left, when that place is still on a monitor.</summary>
    public static void Restore()
    {
        if (Game.Settings.Window is not { } p)
        {
            return;
        }
        Raylib.SetWindowSize(p.Width, p.Height);
        // A monitor unplugged since would leave the window out of sight: keep the system's place then.
        if (OnSomeMonitor(p))
        {
            Raylib.SetWindowPosition(p.X, p.Y);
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

    private static bool OnSomeMonitor(WindowPlace p)
    {
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            int w = Raylib.GetMonitorWidth(m), h = Raylib.GetMonitorHeight(m);
            // The title bar's corner must lie on the monitor, with room to grab it.
            if (p.X >= at.X - p.Width + 64 && p.X < at.X + w - 64 && p.Y >= at.Y && p.Y < at.Y + h - 32)
            {
                return true;
            }
        }
        return false;
    }
}
