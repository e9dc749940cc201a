using System.Diagnostics;

namespace IsleOfChains.Tests.UI;

/// <summary>The program itself run as a child process, as a player's shell would run it; every wait bounded.</summary>
internal static class ProgramRun
{
    /// <summary>
    /// Runs the program with <paramref name="AArgs"/> and waits at most <paramref name="ASeconds"/>
    /// for it to end. Without <paramref name="ADisplay"/> it runs with no display, so a run that gets
    /// as far as the window ends there with code 3.
    /// </summary>
    /// <param name="AsNobody">Run as the user "nobody" when the tests run as root (who may read any file).</param>
    public static (int Code, string Out, string Error) Run(IEnumerable<string> AArgs, string? ADisplay = null, int ASeconds = 60, bool AsNobody = false)
    {
        var asNobody = AsNobody && Save.Unprivileged.IsRoot;
        var info = new ProcessStartInfo(asNobody ? "setpriv" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        if (asNobody)
        {
            foreach (var a in (string[])["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet"])
            {
                info.ArgumentList.Add(a);
            }
            // Nobody's home is not its own: the runtime is given a folder it may write.
            info.Environment["HOME"] = Path.GetTempPath();
            info.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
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
        if (!p.WaitForExit(TimeSpan.FromSeconds(ASeconds)))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not end within {ASeconds} s: {error.Result}");
        }
        return (p.ExitCode, output.Result, error.Result);
    }

    /// <summary>The lines of a stream's text, blank ones left out.</summary>
    public static string[] Lines(string AText) => AText.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
