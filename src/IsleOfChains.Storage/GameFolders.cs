namespace IsleOfChains.Platform.Store;

/// <summary>The operating systems whose conventions decide where the game keeps its files.</summary>
public enum HostOs
{
    Linux,
    Windows,
    MacOs,
}

/// <summary>
/// Where the game keeps its files, as each platform expects: on Linux the save under
/// <c>$XDG_DATA_HOME</c>, the settings under <c>$XDG_CONFIG_HOME</c> and the log under
/// <c>$XDG_STATE_HOME</c>; on Windows save and settings in <c>%APPDATA%</c>, the log in
/// <c>%LOCALAPPDATA%</c>; on macOS save and settings in <c>~/Library/Application Support</c>, the
/// log in <c>~/Library/Logs</c>. A data folder chosen by <c>--data-dir</c> or
/// <c>ISLEOFCHAINS_DATA_DIR</c> holds all three, so that a test's or a script's run never touches
/// the player's own files.
/// </summary>
public sealed record GameFolders(string Data, string Settings, string Logs, bool Chosen)
{
    public const string LogName = "log.txt";

    /// <summary>The settings file.</summary>
    public string SettingsPath => Path.Combine(Settings, SettingsFile.FileName);

    /// <summary>The log file.</summary>
    public string LogPath => Path.Combine(Logs, LogName);

    /// <summary>
    /// Where an older version kept the settings (beside the save in the data folder), when that is not
    /// where they belong now; null when there is nothing to move.
    /// </summary>
    public string? OldSettingsPath =>
        !Chosen && !SameFolder(Data, Settings) ? Path.Combine(Data, SettingsFile.FileName) : null;

    /// <summary>The folders of this process, from its arguments and environment.</summary>
    public static bool TryResolve(IReadOnlyList<string> AArgs, out GameFolders AFolders, out string AError)
    {
        var os = OperatingSystem.IsWindows() ? HostOs.Windows : OperatingSystem.IsMacOS() ? HostOs.MacOs : HostOs.Linux;
        return TryResolve(AArgs, Environment.GetEnvironmentVariable, os,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData),
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
            out AFolders, out AError);
    }

    /// <summary>
    /// The folders with the environment handed in: <paramref name="AHome"/> the user's home,
    /// <paramref name="AAppData"/> and <paramref name="ALocalAppData"/> the system's roaming and local
    /// application folders (used on Windows; Linux and macOS go by their own conventions).
    /// </summary>
    public static bool TryResolve(IReadOnlyList<string> AArgs, Func<string, string?> AGetEnv, HostOs AOs,
        string AHome, string AAppData, string ALocalAppData, out GameFolders AFolders, out string AError)
    {
        AFolders = new GameFolders("", "", "", false);
        var home = NonEmpty(AGetEnv("HOME")) ?? AHome;
        var platformData = AOs switch
        {
            HostOs.Windows => AAppData,
            HostOs.MacOs => Path.Combine(home, "Library", "Application Support"),
            _ => AAppData,
        };
        if (!DataFolder.TryResolve(AArgs, AGetEnv, AOs == HostOs.Linux, platformData, out var data, out AError))
        {
            return false;
        }
        var chosen = NonEmpty(AGetEnv(DataFolder.Variable)) != null
            || AArgs.Any(a => a == DataFolder.Option || a.StartsWith(DataFolder.Option + "=", StringComparison.Ordinal));
        if (chosen)
        {
            AFolders = new GameFolders(data, data, data, true);
            return true;
        }
        var app = DataFolder.AppFolder;
        AFolders = AOs switch
        {
            HostOs.Windows => new GameFolders(data, data, Path.GetFullPath(Path.Combine(ALocalAppData, app)), false),
            HostOs.MacOs => new GameFolders(data, data, Path.GetFullPath(Path.Combine(home, "Library", "Logs", app)), false),
            _ => new GameFolders(data,
                Path.GetFullPath(Path.Combine(Xdg(AGetEnv, "XDG_CONFIG_HOME") ?? Path.Combine(home, ".config"), app)),
                Path.GetFullPath(Path.Combine(Xdg(AGetEnv, "XDG_STATE_HOME") ?? Path.Combine(home, ".local", "state"), app)),
                false),
        };
        return true;
    }

    // The XDG rules ignore a relative folder.
    private static string? Xdg(Func<string, string?> AGetEnv, string AName) =>
        NonEmpty(AGetEnv(AName)) is { } v && Path.IsPathRooted(v) ? v : null;

    private static bool SameFolder(string a, string b) =>
        string.Equals(Path.TrimEndingDirectorySeparator(a), Path.TrimEndingDirectorySeparator(b), StringComparison.Ordinal);

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
