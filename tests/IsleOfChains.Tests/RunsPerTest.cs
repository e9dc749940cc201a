using System.Runtime.CompilerServices;

namespace IsleOfChains.Tests;

/// <summary>
/// Each test keeps the run it begins (<see cref="Game.Reset"/> in its constructor or body): the
/// tests run in parallel, each on a game of its own, with the tasks it starts (a save's worker).
/// </summary>
internal static class RunsPerTest
{
    [ModuleInitializer]
    internal static void Begin() => AppContext.SetSwitch(Game.RunsPerFlowSwitch, true);
}
