using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Settings;

/// <summary>Where the stored game, the settings and the log live on each platform, and with a chosen folder.</summary>
public sealed class GameFoldersTests
{
    public static TheoryData<HostOs, string[], string?, string, string, string> Cases => new()
    {
        // platform, args, XDG_* (all three, or none), data, settings, log
        { HostOs.Linux, [], null, "/home/vera/.local/share/IsleOfChains", "/home/vera/.config/IsleOfChains", "/home/vera/.local/state/IsleOfChains" },
        { HostOs.Linux, [], "/xdg", "/xdg/data/IsleOfChains", "/xdg/config/IsleOfChains", "/xdg/state/IsleOfChains" },
        // The XDG rules ignore relative folders.
        { HostOs.Linux, [], "relative", "/home/vera/.local/share/IsleOfChains", "/home/vera/.config/IsleOfChains", "/home/vera/.local/state/IsleOfChains" },
        { HostOs.Windows, [], "/xdg", "/roaming/IsleOfChains", "/roaming/IsleOfChains", "/local/IsleOfChains" },
        { HostOs.MacOs, [], "/xdg", "/home/vera/Library/Application Support/IsleOfChains", "/home/vera/Library/Application Support/IsleOfChains", "/home/vera/Library/Logs/IsleOfChains" },
        // A chosen folder holds everything, on every platform, so a test never touches the player's files.
        { HostOs.Linux, ["--data-dir", "/tmp/run"], "/xdg", "/tmp/run", "/tmp/run", "/tmp/run" },
        { HostOs.Windows, ["--data-dir=/tmp/run"], null, "/tmp/run", "/tmp/run", "/tmp/run" },
        { HostOs.MacOs, ["--data-dir", "/tmp/run"], null, "/tmp/run", "/tmp/run", "/tmp/run" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_platform_keeps_its_files_where_it_expects_them(HostOs AOs, string[] AArgs, string? AXdg, string AData, string ASettings, string ALogs)
    {
        var env = new Dictionary<string, string?>
        {
            ["HOME"] = "/home/vera",
            ["XDG_DATA_HOME"] = AXdg == null ? null : AXdg == "relative" ? "rel/data" : AXdg + "/data",
            ["XDG_CONFIG_HOME"] = AXdg == null ? null : AXdg == "relative" ? "rel/config" : AXdg + "/config",
            ["XDG_STATE_HOME"] = AXdg == null ? null : AXdg == "relative" ? "rel/state" : AXdg + "/state",
        };

        Assert.True(GameFolders.TryResolve(AArgs, k => env.GetValueOrDefault(k), AOs, "/home/vera", "/roaming", "/local", out var f, out _));

        Assert.Equal((AData, ASettings, ALogs), (f.Data, f.Settings, f.Logs));
        Assert.Equal(Path.Combine(ASettings, "settings.txt"), f.SettingsPath);
        Assert.Equal(Path.Combine(ALogs, "log.txt"), f.LogPath);
        // Only where the settings left the data folder is there an old file to look for.
        Assert.Equal(AData != ASettings ? Path.Combine(AData, "settings.txt") : null, f.OldSettingsPath);
    }

    [Fact]
    public void The_variable_chooses_a_folder_for_everything_as_the_option_does()
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/vera", ["ISLEOFCHAINS_DATA_DIR"] = "/srv/isle" };

        Assert.True(GameFolders.TryResolve([], k => env.GetValueOrDefault(k), HostOs.Linux, "/home/vera", "/r", "/l", out var f, out _));

        Assert.Equal(new GameFolders("/srv/isle", "/srv/isle", "/srv/isle", true), f);
        Assert.Null(f.OldSettingsPath);
    }
}
