using System.Diagnostics;

namespace IsleOfChains.Tests.UI;

/// <summary>The program itself run as a child process, as a player's shell would run it; every wait bounded.</summary>
internal static class ProgramRun
{
    /// <summary>
    /// Runs the program with <paramref name="AArgs"/> and waits at most <see cref="Bounded.Wait"/>
    /// for it to end. Without <paramref name="ADisplay"/> it runs with no display, so a run that gets
    /// as far as the window ends there with code 3.
    /// </summary>
    /// <param name="AsUnprivileged">
    /// Bind the program by file permissions also where the tests run as root (who may read any file):
    /// it runs without root's right to bypass them, so the test's own folders stay reachable to it,
    /// wherever the checkout lies, while a folder it may not read is refused as it would be to a player.
    /// </param>
    public static (int Code, string Out, string Error) Run(IEnumerable<string> AArgs, string? ADisplay = null, bool AsUnprivileged = false)
    {
        var bound = AsUnprivileged && Save.Unprivileged.IsRoot;
        var info = new ProcessStartInfo(bound ? "setpriv" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        if (bound)
        {
            foreach (var a in (string[])["--bounding-set=-dac_override,-dac_read_search", "dotnet"])
            {
                info.ArgumentList.Add(a);
            }
        }
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "IsleOfChains.dll"));
        foreach (var a in AArgs)
        {
            info.ArgumentList.Add(a);
        }
        info.Environment.Remove("WAYLAND_DISPLAY");
        info.Environment.Remove(IsleOfChains.Platform.Store.DataFolder.Variable);
        if (ADisplay == null)
        {
            info.Environment.Remove("DISPLAY");
        }
        else
        {
            info.Environment["DISPLAY"] = ADisplay;
        }
        using var p = Process.Start(info)!;
        p.StandardInput.Close();
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(Bounded.Wait))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not end within {Bounded.Wait.TotalSeconds} s: {error.Result}");
        }
        return (p.ExitCode, output.Result, error.Result);
    }

    /// <summary>The lines of a stream's text, blank ones left out.</summary>
    public static string[] Lines(string AText) => AText.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
