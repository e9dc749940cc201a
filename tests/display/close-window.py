"""Sends what a window manager's close button sends: one WM_DELETE_WINDOW client message to the
top-level window of that name on the display given.

    close-window.py DISPLAY [NAME]     (NAME "Isle of Chains" when left out)

Looks for the window for up to 30 seconds; exits 0 once the message is sent, 1 when no such
window showed.
"""
import ctypes
import ctypes.util
import sys
import time

display_name = sys.argv[1].encode()
wanted = (sys.argv[2] if len(sys.argv) > 2 else "Isle of Chains").encode()
x = ctypes.CDLL(ctypes.util.find_library("X11") or "libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XOpenDisplay.argtypes = [ctypes.c_char_p]
x.XDefaultRootWindow.restype = ctypes.c_ulong
x.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
x.XInternAtom.restype = ctypes.c_ulong
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x.XQueryTree.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.POINTER(ctypes.c_ulong), ctypes.POINTER(ctypes.c_ulong),
                         ctypes.POINTER(ctypes.POINTER(ctypes.c_ulong)), ctypes.POINTER(ctypes.c_uint)]
x.XFetchName.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.POINTER(ctypes.c_char_p)]
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x.XFlush.argtypes = [ctypes.c_void_p]
x.XCloseDisplay.argtypes = [ctypes.c_void_p]


class ClientMessage(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5), ("pad", ctypes.c_long * 12)]


d = x.XOpenDisplay(display_name)
if not d:
    sys.exit(f"cannot open display {display_name.decode()}")


def find(window):
    name = ctypes.c_char_p()
    if x.XFetchName(d, window, ctypes.byref(name)) and name.value == wanted:
        return window
    root, parent, children, count = ctypes.c_ulong(), ctypes.c_ulong(), ctypes.POINTER(ctypes.c_ulong)(), ctypes.c_uint()
    if not x.XQueryTree(d, window, ctypes.byref(root), ctypes.byref(parent), ctypes.byref(children), ctypes.byref(count)):
        return None
    for i in range(count.value):
        if (found := find(children[i])) is not None:
            return found
    return None


deadline = time.monotonic() + 30
while (target := find(x.XDefaultRootWindow(d))) is None and time.monotonic() < deadline:
    time.sleep(0.2)
if target is None:
    x.XCloseDisplay(d)
    sys.exit(1)
protocols = x.XInternAtom(d, b"WM_PROTOCOLS", 0)
delete = x.XInternAtom(d, b"WM_DELETE_WINDOW", 0)
event = ClientMessage(type=33, send_event=1, display=d, window=target, message_type=protocols, format=32)
event.data[0] = delete
event.data[1] = 0  # CurrentTime
x.XSendEvent(d, target, 0, 0, ctypes.byref(event))
x.XFlush(d)
x.XCloseDisplay(d)
print(target)
