namespace IsleOfChains.Tests;

/// <summary>
/// Tests that touch the global holder run one at a time in this collection, each starting from
/// <see cref="Game.Reset"/>.
/// </summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection
{
}
