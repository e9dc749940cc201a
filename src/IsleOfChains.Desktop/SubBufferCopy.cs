using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// Shows parts of the window's back buffer without swapping it (GLX_MESA_copy_sub_buffer, which
/// Mesa's software renderers have): a frame that changed a few widgets sends the X server those
/// rectangles instead of the whole window. The back buffer is never swapped meanwhile, so it keeps
/// the whole picture. Null where the extension or GLX is missing (another platform, a driver
/// without it): frames are then shown by swapping, as ever.
/// </summary>
internal sealed unsafe partial class SubBufferCopy
{
    private const string Gl = "libGL.so.1";
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy;
    private readonly IntPtr display;
    private readonly IntPtr drawable;

    private SubBufferCopy(delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy, IntPtr display, IntPtr drawable)
    {
        this.copy = copy;
        this.display = display;
        this.drawable = drawable;
    }

    /// <summary>Looks for the extension on the window's current context; call on the window's thread once it is open.</summary>
    public static SubBufferCopy? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("ISLE_REDRAW") == "whole")
        {
            return null;
        }
        try
        {
            var display = GetCurrentDisplay();
            var drawable = GetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero)
            {
                return null;
            }
            var names = Marshal.PtrToStringUTF8(QueryExtensionsString(display, DefaultScreen(display))) ?? "";
            if (!names.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            {
                return null;
            }
            var name = "glXCopySubBufferMESA\0"u8;
            IntPtr f;
            fixed (byte* n = name)
            {
                f = GetProcAddress(n);
            }
            return f == IntPtr.Zero ? null : new SubBufferCopy((delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)f, display, drawable);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the back buffer's rectangle (window pixels, y downwards) in the window; the copy flushes the drawing first.</summary>
    public void Show(int AX, int AY, int AW, int AH, int AWindowHeight) => copy(display, drawable, AX, AWindowHeight - (AY + AH), AW, AH);

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDisplay")]
    private static partial IntPtr GetCurrentDisplay();

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDrawable")]
    private static partial IntPtr GetCurrentDrawable();

    [LibraryImport(Gl, EntryPoint = "glXQueryExtensionsString")]
    private static partial IntPtr QueryExtensionsString(IntPtr ADisplay, int AScreen);

    [LibraryImport(Gl, EntryPoint = "glXGetProcAddressARB")]
    private static partial IntPtr GetProcAddress(byte* AName);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(IntPtr ADisplay);
}
