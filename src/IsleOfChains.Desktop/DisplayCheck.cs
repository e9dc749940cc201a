using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// Whether raylib can open its window here. On Linux it needs an X display (XWayland included) and
/// crashes the process without one, so the display is opened once by hand first.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>How to run the game where there is no display.</summary>
    public const string Hint = "without one, run it under Xvfb: xvfb-run -a dotnet run --project src/IsleOfChains.Desktop -c Release";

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
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            NativeLibrary.Free(x11);
            return "Isle of Chains draws with OpenGL and found no driver (install libgl1 and libgl1-mesa-dri).";
        }
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            {
                return null;
            }
            NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var glx);
            return Probe(open, close, glx) switch
            {
                Display.Missing => $"Isle of Chains cannot open the display {display}; {Hint}",
                Display.NoGlx => $"The display {display} offers no OpenGL (GLX), which Isle of Chains draws with; {Hint}",
                _ => null,
            };
        }
        finally
        {
            // The driver stays loaded: the window loads it again a moment later.
            NativeLibrary.Free(x11);
        }
    }

    private enum Display
    {
        Usable,
        Missing,
        NoGlx,
    }

    private static unsafe Display Probe(IntPtr open, IntPtr close, IntPtr glxQuery)
    {
        var d = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        if (d == IntPtr.Zero)
        {
            return Display.Missing;
        }
        try
        {
            int error, eventBase;
            return glxQuery == IntPtr.Zero || ((delegate* unmanaged<IntPtr, int*, int*, int>)glxQuery)(d, &error, &eventBase) != 0
                ? Display.Usable
                : Display.NoGlx;
        }
        finally
        {
            ((delegate* unmanaged<IntPtr, int>)close)(d);
        }
    }
}
