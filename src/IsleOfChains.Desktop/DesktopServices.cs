using System.Globalization;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Desktop;

/// <summary>The device as the screens see it: the session's language, the audio, fullscreen, quitting.</summary>
internal sealed class DesktopServices(Audio audio, string? languageOverride) : IHostServices
{
    public bool QuitRequested { get; private set; }

    /// <summary>The --lang choice, else on Linux the locale variables, else the current culture.</summary>
    public string? DeviceLanguage() =>
        languageOverride
        ?? (OperatingSystem.IsLinux()
            ? Ui.Scenes.DeviceLanguage.FromEnvironment(Environment.GetEnvironmentVariable, CultureInfo.CurrentCulture.Name)
            : CultureInfo.CurrentCulture.Name);

    public void SetMasterVolume(float volume) => audio.SetMasterVolume(volume);

    public void PlaySound(string id) => audio.Play(id);

    public void Quit() => QuitRequested = true;

    public bool LanguageForced => languageOverride != null;

    private bool? fullscreenWanted;

    public void SetFullscreen(bool AOn) => fullscreenWanted = AOn;

    /// <summary>The fullscreen asked for since the last call, or null; the window answers it between frames.</summary>
    public bool? TakeFullscreenRequest()
    {
        var wanted = fullscreenWanted;
        fullscreenWanted = null;
        return wanted;
    }
}
