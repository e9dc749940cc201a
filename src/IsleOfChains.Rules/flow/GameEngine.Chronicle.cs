namespace IsleOfChains.Flow;

public sealed partial class GameEngine
{
    /// <summary>The record of this game: deaths, tournaments, the player's deeds and fights. Saved with the game.</summary>
    public CChronicle Chronicle = new();
}
