namespace IsleOfChains.Tests;

/// <summary>
/// Tests that touch the global holder, or any other run-long value of the game, share this
/// collection: they run one at a time, each starting from <see cref="Game.Reset"/>, which clears
/// all of it. The collection as a whole runs beside the test classes that touch none of it.
/// </summary>
[CollectionDefinition("Game")]
public sealed class GameCollection
{
}
