/*
 * Pins down the order in which the save folder is chosen. Arguments, environment lookup, platform
 * flag and fallback folder are all passed to DataFolder.TryResolve, so the cases run alike on any
 * system and never read the real environment.
 */
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>Where the save file lives.</summary>
public sealed class DataFolderTests
{
    /// <summary>
    /// The rows also fix two finer rules: a relative XDG_DATA_HOME is ignored in favour of the
    /// folder under HOME, and when --data-dir is repeated the last one wins. Off Linux,
    /// XDG_DATA_HOME has no effect.
    /// </summary>
    public static TheoryData<string[], string?, string?, bool, string> Cases => new()
    {
        // args, ISLEOFCHAINS_DATA_DIR, XDG_DATA_HOME, Linux, folder
        { [], null, null, true, "/home/vera/.local/share/IsleOfChains" },
        { [], null, "/xdg", true, "/xdg/IsleOfChains" },
        { [], null, "relative/xdg", true, "/home/vera/.local/share/IsleOfChains" },
        { [], null, "/xdg", false, "/appdata/IsleOfChains" },
        { [], "/env", "/xdg", true, "/env" },
        { ["--data-dir", "/opt"], "/env", "/xdg", true, "/opt" },
        { ["--data-dir=/opt2"], "/env", null, false, "/opt2" },
        { ["--other", "--data-dir", "/a", "--data-dir", "/b"], null, null, true, "/b" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_option_beats_the_variable_which_beats_the_platform(string[] AArgs, string? AVariable, string? AXdg, bool ALinux, string AFolder)
    {
        var env = new Dictionary<string, string?> { ["ISLEOFCHAINS_DATA_DIR"] = AVariable, ["XDG_DATA_HOME"] = AXdg, ["HOME"] = "/home/vera" };

        Assert.True(DataFolder.TryResolve(AArgs, k => env.GetValueOrDefault(k), ALinux, "/appdata", out var folder, out var error));
        Assert.Equal(AFolder, folder);
        Assert.Equal("", error);
    }

    /// <summary>
    /// An option followed by nothing, by another option or by an empty value is an error, not a
    /// fall back to the default folder.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "--fullscreen")]
    [InlineData("--data-dir=")]
    public void The_option_without_a_folder_is_refused_with_a_message(params string[] AArgs)
    {
        Assert.False(DataFolder.TryResolve(AArgs, _ => null, true, "/appdata", out _, out var error));
        Assert.Contains("--data-dir DIR", error, StringComparison.Ordinal);
    }
}
