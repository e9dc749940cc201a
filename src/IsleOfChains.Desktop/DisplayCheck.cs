using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// Whether raylib can open its window here. On Linux it needs an X display (XWayland included) and
/// crashes the process without one, so the display is opened once by hand first.
/// </summary>
internal static class DisplayCheck
{
    private const string Hint = "without one, run it under Xvfb: xvfb-run -a dotnet run --project src/IsleOfChains.Desktop -c Release";

    /// <summary>Null when a window can be opened; else the one line that says why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? $"Isle of Chains needs a display and found none (DISPLAY is not set); {Hint}"
                : $"Isle of Chains draws through X11 and found only Wayland (DISPLAY is not set; start XWayland); {Hint}";
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return $"Isle of Chains needs libX11 (install libx11-6) to open its window on {display}.";
        }
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            {
                return null;
            }
            return Probe(open, close) ? null : $"Isle of Chains cannot open the display {display}; {Hint}";
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    private static unsafe bool Probe(IntPtr open, IntPtr close)
    {
        var d = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (d == IntPtr.Zero)
        {
            return false;
        }
        ((delegate* unmanaged<IntPtr, int>)close)(d);
        return true;
    }
}
