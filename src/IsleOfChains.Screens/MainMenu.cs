namespace IsleOfChains.Screens;

/// <summary>The main menu. Its language choice is the run's: every word reads it when shown.</summary>
public sealed partial class MainMenu
{
    /// <summary>"RUS" or "ENG"; English until the menu has looked at the device.</summary>
    public static string LANG { get => Game.Run.Language; set => Game.Run.Language = value; }
}
