namespace IsleOfChains.Platform.Settings;

/// <summary>Where the settings' text is kept between runs (a file in the data folder on the desktop).</summary>
public interface ISettingsBacking
{
    /// <summary>The text kept, or null when none was ever kept. Throws <see cref="IOException"/> when it cannot be read.</summary>
    string? Read();

    /// <summary>Replaces the text kept, all at once (a crash leaves the old text or the new). Throws <see cref="IOException"/>.</summary>
    void Write(string AText);

    /// <summary>Keeps the unreadable text out of the way, never deleting it; returns where it went, or null.</summary>
    string? SetAside();

    /// <summary>Where the text lives, for messages.</summary>
    string Location { get; }
}

/// <summary>Settings kept only for the run: the tests' backing, and the one a fresh holder starts with.</summary>
public sealed class MemorySettingsBacking : ISettingsBacking
{
    public string? Text;

    public string? Read() => Text;

    public void Write(string AText) => Text = AText;

    public string? SetAside()
    {
        Text = null;
        return null;
    }

    public string Location => "memory";
}
