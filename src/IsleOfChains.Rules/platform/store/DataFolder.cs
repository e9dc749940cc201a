namespace IsleOfChains.Platform.Store;

/// <summary>
/// Where the player's data (the save file) lives. In order: the <c>--data-dir DIR</c> option
/// (also <c>--data-dir=DIR</c>), the <c>ISLEOFCHAINS_DATA_DIR</c> variable, then the platform's
/// usual place: <c>$XDG_DATA_HOME/IsleOfChains</c> or <c>~/.local/share/IsleOfChains</c> on
/// Linux, the application-data folder elsewhere.
/// </summary>
public static class DataFolder
{
    public const string Option = "--data-dir";
    public const string Variable = "ISLEOFCHAINS_DATA_DIR";
    public const string AppFolder = "IsleOfChains";

    /// <summary>The folder for this process, from its arguments and environment.</summary>
    public static bool TryResolve(IReadOnlyList<string> AArgs, out string AFolder, out string AError) =>
        TryResolve(AArgs, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), out AFolder, out AError);

    /// <summary>
    /// The folder, with the environment and platform handed in. False, with a message in
    /// <paramref name="AError"/>, when <c>--data-dir</c> is given without a folder.
    /// </summary>
    public static bool TryResolve(IReadOnlyList<string> AArgs, Func<string, string?> AGetEnv, bool AIsLinux,
        string AAppData, out string AFolder, out string AError)
    {
        AFolder = "";
        AError = "";
        string? chosen = null;
        for (var k = 0; k < AArgs.Count; k++)
        {
            var a = AArgs[k];
            if (a == Option)
            {
                if (k + 1 >= AArgs.Count || string.IsNullOrWhiteSpace(AArgs[k + 1]) || AArgs[k + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    AError = Option + " needs a folder: " + Option + " DIR";
                    return false;
                }
                chosen = AArgs[++k];
            }
            else if (a.StartsWith(Option + "=", StringComparison.Ordinal))
            {
                chosen = a[(Option.Length + 1)..];
                if (string.IsNullOrWhiteSpace(chosen))
                {
                    AError = Option + " needs a folder: " + Option + " DIR";
                    return false;
                }
            }
        }
        chosen ??= NonEmpty(AGetEnv(Variable));
        if (chosen == null)
        {
            if (AIsLinux)
            {
                // XDG asks to ignore a relative XDG_DATA_HOME.
                var xdg = NonEmpty(AGetEnv("XDG_DATA_HOME"));
                var home = NonEmpty(AGetEnv("HOME"));
                chosen = xdg != null && Path.IsPathRooted(xdg) ? Path.Combine(xdg, AppFolder)
                    : home != null ? Path.Combine(home, ".local", "share", AppFolder)
                    : Path.Combine(AAppData, AppFolder);
            }
            else
            {
                chosen = Path.Combine(AAppData, AppFolder);
            }
        }
        AFolder = Path.GetFullPath(chosen);
        return true;
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
