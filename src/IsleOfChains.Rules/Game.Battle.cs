using IsleOfChains.Combat;

namespace IsleOfChains;

// The battle members of the holder: the menu makes the log writer for every game and the day
// screen clears the battle once it has settled it.
public static partial class Game
{
    /// <summary>The battle the battle screen plays, with the player in place 0; null when there is none.</summary>
    public static CBattle? Battle { get => Run.Battle; set => Run.Battle = value; }

    /// <summary>The battle log writer of the running game; null until a game starts.</summary>
    public static CLogger? Logger { get => Run.Logger; set => Run.Logger = value; }
}
