using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// What the X server tells us on a second connection to the display, beside raylib's own: the left
/// button's presses and releases through the X input extension's raw events, and when our window
/// lost pixels and must be shown again (exposure). raylib sees only the button's state
/// at each poll, so a press and release that both come between two polls (an instant click) are
/// lost to it; raw events are queued one by one and lose nothing. Raw events come from anywhere on
/// the screen and carry no position: the caller counts a press only while the pointer is on our
/// window, and takes the position from raylib.
/// </summary>
internal sealed unsafe partial class DisplayEvents : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int Expose = 12;
    private const int GenericEvent = 35;
    private const long ExposureMask = 1L << 15;
    private const IntPtr Cardinal = 6;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly IntPtr display;
    private readonly IntPtr root;
    private readonly int opcode;

    private DisplayEvents(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        root = XDefaultRootWindow(display);
    }

    /// <summary>Whether our window was found, so that <see cref="Exposed"/> can be told.</summary>
    public bool WatchesWindow { get; private set; }

    /// <summary>Set when part of our window was uncovered and lost what it showed; the caller clears it.</summary>
    public bool Exposed;

    /// <summary>The display's events, or null where they cannot be had (not X11, no X input 2.2).</summary>
    public static DisplayEvents? TryOpen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero)
            {
                return null;
            }
            int major = 2, minor = 2;
            if (XQueryExtension(d, "XInputExtension", out var op, out _, out _) == 0 || XIQueryVersion(d, ref major, ref minor) != 0 || (major * 10) + minor < 22)
            {
                XCloseDisplay(d);
                return null;
            }
            var clicks = new DisplayEvents(d, op);
            var bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(d, clicks.root, &mask, 1);
            clicks.WatchWindow();
            XFlush(d);
            return clicks;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Appends the left button's changes since the last call, in order: true a press, false a release.</summary>
    public void Drain(List<bool> changes)
    {
        var ev = stackalloc long[24];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            if ((int)ev[0] == Expose)
            {
                Exposed = true;
                continue;
            }
            var cookie = (EventCookie*)ev;
            if (cookie->Type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0)
            {
                continue;
            }
            var raw = (RawEvent*)cookie->Data;
            if (raw->Detail == LeftButton && cookie->EvType is RawButtonPress or RawButtonRelease)
            {
                changes.Add(cookie->EvType == RawButtonPress);
            }
            XFreeEventData(display, cookie);
        }
    }

    // Our window is the one whose _NET_WM_PID is this process's, among the root's children or,
    // under a window manager's frames, their children. Windows can vanish while they are looked
    // at: the errors that makes are ignored while looking (Xlib's own handler would end the process).
    private void WatchWindow()
    {
        var pidAtom = XInternAtom(display, "_NET_WM_PID", 1);
        if (pidAtom == IntPtr.Zero)
        {
            return;
        }
        var previous = XSetErrorHandler((IntPtr)(delegate* unmanaged<IntPtr, IntPtr, int>)&IgnoreError);
        try
        {
            var ours = Find(root, pidAtom, Environment.ProcessId, 3);
            if (ours != IntPtr.Zero)
            {
                XSelectInput(display, ours, (IntPtr)ExposureMask);
                WatchesWindow = true;
            }
            XSync(display, 0);
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    private IntPtr Find(IntPtr parent, IntPtr pidAtom, int pid, int depth)
    {
        if (depth == 0 || XQueryTree(display, parent, out _, out _, out var children, out var count) == 0 || children == IntPtr.Zero)
        {
            return IntPtr.Zero;
        }
        try
        {
            var list = (IntPtr*)children;
            for (var i = 0; i < count; i++)
            {
                if (PidOf(list[i], pidAtom) == pid)
                {
                    return list[i];
                }
            }
            for (var i = 0; i < count; i++)
            {
                var hit = Find(list[i], pidAtom, pid, depth - 1);
                if (hit != IntPtr.Zero)
                {
                    return hit;
                }
            }
            return IntPtr.Zero;
        }
        finally
        {
            XFree(children);
        }
    }

    private long PidOf(IntPtr w, IntPtr pidAtom)
    {
        if (XGetWindowProperty(display, w, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var data) != 0 || data == IntPtr.Zero)
        {
            return -1;
        }
        var pid = format == 32 && items == 1 ? *(long*)data : -1;
        XFree(data);
        return pid;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(IntPtr display, IntPtr error) => 0;

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(IntPtr display, long* ev);

    [LibraryImport(X11)]
    private static partial int XGetEventData(IntPtr display, EventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(IntPtr display, EventCookie* cookie);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);

    [LibraryImport(X11)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(X11)]
    private static partial int XSelectInput(IntPtr display, IntPtr w, IntPtr mask);

    [LibraryImport(X11)]
    private static partial int XQueryTree(IntPtr display, IntPtr w, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(IntPtr display, IntPtr w, IntPtr property, nint offset, nint length, int delete, IntPtr type, out IntPtr actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out IntPtr data);

    [LibraryImport(X11)]
    private static partial int XFree(IntPtr data);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}
