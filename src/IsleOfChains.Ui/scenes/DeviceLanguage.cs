namespace IsleOfChains.Ui.Scenes;

/// <summary>Reads the language a desktop session asks for.</summary>
public static class DeviceLanguage
{
    /// <summary>
    /// The first set one of LC_ALL, LC_MESSAGES and LANG, as POSIX locales take them; else the
    /// current culture's name. "C" and "POSIX" are taken as set, and mean English.
    /// </summary>
    public static string FromEnvironment(Func<string, string?> getVariable, string cultureName)
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var v = getVariable(name);
            if (!string.IsNullOrWhiteSpace(v))
            {
                return v.Trim();
            }
        }
        return cultureName;
    }

    /// <summary>Whether a reported language is Russian: it starts with "ru", in any case.</summary>
    public static bool IsRussian(string? language) =>
        language != null && language.TrimStart().StartsWith("ru", StringComparison.OrdinalIgnoreCase);
}
