using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// The Windows program is windowed, so it opens no console of its own; started from a command
/// prompt, it writes into the prompt's console (--help, --version, a script's result) instead.
/// </summary>
internal static partial class WindowsConsole
{
    private const int AttachParentProcess = -1;
    private const int StdOutputHandle = -11;

    public static void AttachToParent()
    {
        // Output already redirected (a pipe, a file) goes where it was sent.
        if (!OperatingSystem.IsWindows() || GetStdHandle(StdOutputHandle) != 0)
        {
            return;
        }
        AttachConsole(AttachParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
