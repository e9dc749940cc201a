namespace IsleOfChains.Ui.Scenes;

/// <summary>What the screens ask of the device: its language, sounds and volume, quitting.</summary>
public interface IHostServices
{
    /// <summary>The device's language as it reports it ("ru_RU.UTF-8", "en-GB"); may throw or be null.</summary>
    string? DeviceLanguage();

    /// <summary>The program's overall volume, 0 to 1.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Plays a one-shot sound by id.</summary>
    void PlaySound(string id);

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();

    /// <summary>True when the language was given for this run (a command-line option): it beats the one kept in the settings.</summary>
    bool LanguageForced => false;

    /// <summary>Asks for the window to fill the screen, or to go back to its windowed place.</summary>
    void SetFullscreen(bool AOn)
    {
    }
}

/// <summary>Services with no device behind them, for tests and the simulator; they remember what was asked.</summary>
public sealed class HeadlessServices : IHostServices
{
    public string? Language = "en";
    public float Volume = 1;
    public bool QuitRequested;
    public bool LanguageForced { get; set; }
    /// <summary>The last fullscreen request, or null when none came.</summary>
    public bool? Fullscreen;
    public readonly List<string> Played = [];

    public void SetFullscreen(bool AOn) => Fullscreen = AOn;

    public string? DeviceLanguage() => Language;

    public void SetMasterVolume(float volume) => Volume = volume;

    public void PlaySound(string id) => Played.Add(id);

    public void Quit() => QuitRequested = true;
}
