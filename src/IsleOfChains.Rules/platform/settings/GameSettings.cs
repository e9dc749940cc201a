using System.Globalization;

namespace IsleOfChains.Platform.Settings;

/// <summary>
/// The player's settings, kept across runs: read once at start, written through on every change.
/// A damaged or unreadable text gives the defaults (and is set aside); a value out of its range
/// gives that setting's default; either is told in one line through the report given. A write
/// that fails is told once and the change lasts for the run. A new setting needs one property:
/// <c>public bool X { get => GetBool("x", false); set => SetBool("x", value); }</c>, or a range in
/// <see cref="GetInt"/>.
/// </summary>
public sealed partial class GameSettings
{
    private readonly ISettingsBacking backing;
    private readonly Action<string> report;
    private readonly Dictionary<string, string> entries;
    private bool writeFailed;

    /// <summary>Defaults only, kept for the run.</summary>
    public GameSettings()
        : this(new MemorySettingsBacking(), _ => { }, [])
    {
    }

    private GameSettings(ISettingsBacking ABacking, Action<string> AReport, Dictionary<string, string> AEntries)
    {
        backing = ABacking;
        report = AReport;
        entries = AEntries;
    }

    /// <summary>Reads the settings kept in <paramref name="ABacking"/>; never throws.</summary>
    /// <param name="AReport">Takes the one line that says what went wrong, if anything did.</param>
    public static GameSettings Load(ISettingsBacking ABacking, Action<string> AReport)
    {
        Dictionary<string, string>? entries;
        string? error = null;
        try
        {
            var text = ABacking.Read();
            entries = text == null ? [] : SettingsText.Parse(text, out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.DecoderFallbackException)
        {
            entries = null;
            error = e.Message;
        }
        if (entries == null)
        {
            string? aside = null;
            try
            {
                aside = ABacking.SetAside();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // It stays where it is; the next change writes over it.
            }
            AReport("The settings in " + ABacking.Location + " are damaged (" + error + "); the defaults are used"
                + (aside != null ? ", the file is kept as " + aside : "") + ".");
            return new GameSettings(ABacking, AReport, []);
        }
        var settings = new GameSettings(ABacking, AReport, entries);
        var wrong = settings.DropOutOfRange();
        if (wrong.Count > 0)
        {
            AReport("The settings in " + ABacking.Location + " hold values out of range, their defaults are used: " + string.Join(", ", wrong) + ".");
        }
        return settings;
    }

    /// <summary>An integer setting; the default when it is missing or outside <paramref name="AMin"/>..<paramref name="AMax"/>.</summary>
    public int GetInt(string AName, int ADefault, int AMin, int AMax) =>
        entries.TryGetValue(AName, out var s) && int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) && v >= AMin && v <= AMax
            ? v
            : ADefault;

    public void SetInt(string AName, int AValue) => Set(AName, AValue.ToString(CultureInfo.InvariantCulture));

    public bool GetBool(string AName, bool ADefault) =>
        entries.TryGetValue(AName, out var s) && s is "1" or "0" ? s == "1" : ADefault;

    public void SetBool(string AName, bool AValue) => Set(AName, AValue ? "1" : "0");

    /// <summary>A text setting; the default when missing or not one of <paramref name="AAllowed"/>.</summary>
    public string? GetChoice(string AName, string? ADefault, params string[] AAllowed) =>
        entries.TryGetValue(AName, out var s) && Array.IndexOf(AAllowed, s) >= 0 ? s : ADefault;

    /// <summary>Sets a text setting; null removes it (back to its default).</summary>
    public void SetText(string AName, string? AValue)
    {
        if (AValue == null)
        {
            if (entries.Remove(AName))
            {
                Persist();
            }
            return;
        }
        Set(AName, AValue);
    }

    private void Set(string AName, string AValue)
    {
        if (!SettingsText.IsName(AName) || !SettingsText.IsValue(AValue))
        {
            throw new ArgumentException("Not a setting: " + AName + "=" + AValue);
        }
        if (entries.TryGetValue(AName, out var old) && old == AValue)
        {
            return;
        }
        entries[AName] = AValue;
        Persist();
    }

    private void Persist()
    {
        try
        {
            backing.Write(SettingsText.Format(entries));
            writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailed)
            {
                report("The settings cannot be kept in " + backing.Location + ": " + e.Message);
            }
            writeFailed = true;
        }
    }
}
