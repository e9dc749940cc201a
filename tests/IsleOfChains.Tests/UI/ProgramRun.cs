using System.Diagnostics;

namespace IsleOfChains.Tests.WidgetTests;

/// <summary>The program itself run as a child process, as a player's shell would run it; every wait bounded.</summary>
internal static class ProgramRun
{
    /// <summary>
    /// Runs the program with <paramref name="AArgs"/> and waits at most <paramref name="ASeconds"/>
    /// for it to end. Without <paramref name="ADisplay"/> it runs with no display, so a run that gets
    /// as far as the window ends there with code 3.
    /// </summary>
    public static (int Code, string Out, string Error) Run(IEnumerable<string> AArgs, string? ADisplay = null, int ASeconds = 60)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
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
