namespace IsleOfChains.Flow;

// The saved game's side of the day cycle: storing at the end of a tournament, and the continue path.
public sealed partial class GameEngine
{
    partial void StoreGame() => Game.SaveGame();

    /// <summary>
    /// Loads the stored game (<see cref="Game.LoadGame"/>). A game stored between two days
    /// (<see cref="CurrentCharacter"/> −1) begins the player's turn of the next day here, as
    /// <see cref="Next"/> would have: the dead move to the end, the survivors are counted, and the
    /// player's first action is the day's only one, after which the rivals take their turns.
    /// When the load refuses, the engine stays without a population and <see cref="Game.LoadError"/>
    /// says why: the caller goes back to the menu with that message.
    /// </summary>
    partial void LoadStoredGame()
    {
        if (Game.LoadGame() && CurrentCharacter == -1)
        {
            Next();
        }
    }
}
