/*
 * Checks that DeviceLanguage.FromEnvironment returns the first filled variable unchanged, encoding
 * suffix included, and otherwise the culture name it was given.
 */
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Tests.Screens;

public sealed class DeviceLanguageTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", "en_US", "en_US", "ru_RU.UTF-8")]
    [InlineData("", "ru_RU", "en_US", "ru_RU")]
    [InlineData(null, null, "ru_UA.UTF-8", "ru_UA.UTF-8")]
    [InlineData(" ", null, "C", "C")]
    [InlineData(null, null, null, "de-DE")]
    public void The_first_set_of_LC_ALL_LC_MESSAGES_and_LANG_wins_else_the_culture(string? lcAll, string? lcMessages, string? lang, string expected)
    {
        // Empty and blank values count as unset: " " and null fall through to "C".
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, DeviceLanguage.FromEnvironment(n => env[n], "de-DE"));
    }
}
