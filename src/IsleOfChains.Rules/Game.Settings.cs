using IsleOfChains.Platform.Settings;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>
    /// The player's settings. The host loads them from the data folder at start-up; a fresh holder
    /// has defaults kept only for the run.
    /// </summary>
    public static GameSettings Settings = new();
}
