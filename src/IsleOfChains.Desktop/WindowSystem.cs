using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>The window could not be made; the message is the one line the program prints before it exits with 3.</summary>
internal sealed class WindowUnavailable(string message) : Exception(message);

/// <summary>How the window comes up: a check just before it opens, the opening, and whether it is ready.</summary>
internal interface IWindowSystem
{
    /// <summary>Null when a window can be opened now; else the one line that says why not.</summary>
    string? Problem();

    void Open(int width, int height, string title);

    bool IsReady();
}

/// <summary>raylib's window, after the display has been checked again right before it opens.</summary>
internal sealed class RaylibWindowSystem : IWindowSystem
{
    // The display can vanish or refuse a connection between the program's first check and the
    // window (a loaded machine, a display server going away); raylib crashes when its own
    // connection fails. So the check is made again right before, and the window library is
    // started here on its own connection, which raylib then uses: a refusal is told, not a crash.
    // A display just starting up is given a few tries.
    public string? Problem()
    {
        string? problem = null;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            problem = DisplayCheck.Problem() ?? GlfwStart.Start();
            if (problem == null)
            {
                return null;
            }
            Thread.Sleep(200);
        }
        return problem;
    }

    public void Open(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Hidden until the window has its size for the monitor (GameWindow shows it).
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, title);
    }

    public bool IsReady() => Raylib.IsWindowReady();
}
