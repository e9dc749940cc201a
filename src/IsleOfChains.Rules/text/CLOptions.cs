namespace IsleOfChains.Text;

/// <summary>Texts of the options panel's own switches, beyond the menu's table.</summary>
public sealed class CLOptions
{
    public readonly CLWord FullscreenOn = new("Во весь экран: да", "Fullscreen: on");
    public readonly CLWord FullscreenOff = new("Во весь экран: нет", "Fullscreen: off");

    /// <summary>The text size switch, before its per cent.</summary>
    public readonly CLWord TextSize = new("Размер текста: ", "Text size: ");
}
