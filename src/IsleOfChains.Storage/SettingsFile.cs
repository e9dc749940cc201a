using System.Text;
using IsleOfChains.Platform.Settings;

namespace IsleOfChains.Platform.Store;

/// <summary>
/// The settings' text in "settings.txt" of the data folder: plain UTF-8, written under a
/// temporary name and renamed into place, so a crash leaves the old settings or the new.
/// </summary>
public sealed class SettingsFile(string APath) : ISettingsBacking
{
    public const string FileName = "settings.txt";

    private static readonly UTF8Encoding Strict = new(false, true);
    private readonly string path = Path.GetFullPath(APath);

    /// <summary>The settings file inside <paramref name="AFolder"/>.</summary>
    public static SettingsFile InFolder(string AFolder) => new(Path.Combine(AFolder, FileName));

    public string Location => path;

    public string? Read()
    {
        if (!Path.Exists(path))
        {
            return null;
        }
        // Bytes, not characters, bound the read: a huge file, or a device that never ends, is refused
        // before it is loaded; a pipe is not opened at all.
        if (!OrdinaryFile.IsRegularOrMissing(path))
        {
            throw new IOException("it is not a regular file");
        }
        if (new FileInfo(path).Length > SettingsText.MaxLength * 4L)
        {
            throw new IOException("the file is far larger than any settings");
        }
        return Strict.GetString(OrdinaryFile.Read(path, SettingsText.MaxLength * 4));
    }

    public void Write(string AText)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var temp = path + ".new";
        File.WriteAllText(temp, AText, Strict);
        File.Move(temp, path, true);
    }

    public string? SetAside()
    {
        if (!File.Exists(path))
        {
            return null;
        }
        var aside = path + ".damaged";
        File.Move(path, aside, true);
        return aside;
    }
}
