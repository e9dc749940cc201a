using System.Text;
using IsleOfChains.Platform.Settings;

namespace IsleOfChains.Platform.Store;

/// <summary>
/// Brings the settings file of an older version, kept beside the save, to where the platform keeps
/// settings. It moves once: a sound file is copied whole under a temporary name, renamed into place
/// and only then removed from the old place, so that a crash at any step leaves it in one place or
/// both, never in none. A damaged one is set aside where it lies and never moved.
/// </summary>
public static class SettingsMove
{
    // No settings file is larger; a device or a pipe in its place is not read at all.
    private const int MostBytes = Settings.SettingsText.MaxLength * 4;

    private static readonly UTF8Encoding Strict = new(false, true);

    /// <summary>
    /// Moves <paramref name="AOld"/> to <paramref name="ANew"/> when only the old one exists; each step
    /// taken, or the reason for none, is told to <paramref name="ANote"/>. Never throws for the files'
    /// sake: what cannot be moved stays where it is.
    /// </summary>
    public static void Run(string AOld, string ANew, Action<string> ANote)
    {
        try
        {
            if (!File.Exists(AOld))
            {
                return;
            }
            if (File.Exists(ANew))
            {
                FinishOrKeep(AOld, ANew, ANote);
                return;
            }
            var bytes = OrdinaryFile.Read(AOld, MostBytes);
            if (Damage(bytes) is { } damage)
            {
                var aside = AOld + ".damaged";
                File.Move(AOld, aside, true);
                ANote($"The old settings in {AOld} are damaged ({damage}); they were not moved, the file is kept as {aside}.");
                return;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(ANew)!);
            var temp = ANew + ".new";
            using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                f.Write(bytes);
                f.Flush(true);
            }
            File.Move(temp, ANew);
            File.Delete(AOld);
            ANote($"The settings moved from {AOld} to {ANew}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ANote($"The settings in {AOld} could not be moved to {ANew} ({e.Message}); they stay where they are.");
        }
    }

    // Both exist: an earlier move stopped before it removed the old file (then they are the same), or
    // an older version of the game wrote the old place since. The new file wins either way; a
    // different old one is kept under a name that is not read again.
    private static void FinishOrKeep(string AOld, string ANew, Action<string> ANote)
    {
        if (OrdinaryFile.Read(AOld, MostBytes).AsSpan().SequenceEqual(OrdinaryFile.Read(ANew, MostBytes)))
        {
            File.Delete(AOld);
            return;
        }
        var kept = AOld + ".unused";
        File.Move(AOld, kept, true);
        ANote($"Settings exist both in {ANew} and in {AOld}; those in {ANew} are used, the others are kept as {kept}.");
    }

    private static string? Damage(byte[] ABytes)
    {
        if (ABytes.Length > SettingsText.MaxLength * 4L)
        {
            return "the file is far larger than any settings";
        }
        string text;
        try
        {
            text = Strict.GetString(ABytes);
        }
        catch (DecoderFallbackException)
        {
            return "the file is not UTF-8 text";
        }
        return SettingsText.Parse(text, out var error) == null ? error : null;
    }
}
