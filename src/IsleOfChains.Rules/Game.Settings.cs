using IsleOfChains.Platform.Settings;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>
    /// The player's settings. The host loads them from the data folder at start-up; a fresh run
    /// has defaults kept only for it.
    /// </summary>
    public static GameSettings Settings { get => Saves.Settings; set => Saves.Settings = value; }
}
