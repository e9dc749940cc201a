using System.Text;

namespace IsleOfChains.Platform.Settings;

/// <summary>
/// The settings' text: one "name=value" a line, names of letters, digits and dots, values of
/// printable characters. A text that breaks the form is damaged as a whole: no line of it is trusted.
/// </summary>
public static class SettingsText
{
    /// <summary>Far above what the settings take; a larger text is not ours.</summary>
    public const int MaxLength = 16 * 1024;
    public const int MaxNameLength = 40;
    public const int MaxValueLength = 200;

    /// <summary>The entries of <paramref name="AText"/>, or null with the reason when it is damaged.</summary>
    public static Dictionary<string, string>? Parse(string AText, out string? AError)
    {
        AError = null;
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        if (AText.Length > MaxLength)
        {
            AError = "it is longer than any settings file";
            return null;
        }
        var n = 0;
        foreach (var raw in AText.Split('\n'))
        {
            n++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            var eq = line.IndexOf('=');
            if (eq <= 0 || !IsName(line.AsSpan(0, eq)) || !IsValue(line.AsSpan(eq + 1)))
            {
                AError = "line " + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is not name=value";
                return null;
            }
            entries[line[..eq]] = line[(eq + 1)..];
        }
        return entries;
    }

    /// <summary>The text of <paramref name="AEntries"/>, sorted by name so that it reads and compares well.</summary>
    public static string Format(IReadOnlyDictionary<string, string> AEntries)
    {
        var sb = new StringBuilder("# Isle of Chains settings\n");
        foreach (var name in AEntries.Keys.Order(StringComparer.Ordinal))
        {
            sb.Append(name).Append('=').Append(AEntries[name]).Append('\n');
        }
        return sb.ToString();
    }

    public static bool IsName(ReadOnlySpan<char> AName)
    {
        if (AName.Length is 0 or > MaxNameLength)
        {
            return false;
        }
        foreach (var c in AName)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c == '.'))
            {
                return false;
            }
        }
        return true;
    }

    public static bool IsValue(ReadOnlySpan<char> AValue)
    {
        if (AValue.Length > MaxValueLength)
        {
            return false;
        }
        foreach (var c in AValue)
        {
            if (char.IsControl(c))
            {
                return false;
            }
        }
        return true;
    }
}
