namespace IsleOfChains.Text;

/// <summary>Texts of the loading scene.</summary>
public sealed class CLLoaded
{
    public readonly CLWord MBLoad = new("Загрузка...", "Loading...");
    public readonly CLWord MBLoaded = new("Загружено", "Loaded");
}
