using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Sim;

namespace IsleOfChains.Tests.Save;

/// <summary>What the tests of stored and continued games share: the autopilot's step, a copy of the store, and Continue.</summary>
internal static class AutopilotPlay
{
    /// <summary>One answer or one deed of the autopilot; throws where the game would wait for nobody.</summary>
    public static void Step(GameEngine ge, Autopilot pilot)
    {
        if (ge.Message != "")
        {
            pilot.Answer(ge.Message);
            return;
        }
        switch (ge.StadGame)
        {
            case StadOfGame.BeginBattleInTourment or StadOfGame.BeginGrotto:
                pilot.FightGamersBattle(out _);
                break;
            case StadOfGame.TurnOfGamer:
                pilot.SpendDay();
                break;
            default:
                throw new InvalidOperationException($"stuck at {ge.StadGame}");
        }
    }

    /// <summary>A copy of what the memory store holds once the write under way has landed, as a separate store.</summary>
    public static MemoryKeyValueStore Snapshot() => Copy((MemoryKeyValueStore)Game.Store);

    /// <summary>
    /// A copy of <paramref name="AFrom"/>'s entries (those <paramref name="AKeep"/> takes, else all) as
    /// a separate store, taken after the save still being written on a worker (a tournament's end
    /// writes there) has landed: read before, it is the game of the save before.
    /// </summary>
    public static MemoryKeyValueStore Copy(MemoryKeyValueStore AFrom, Func<string, bool>? AKeep = null)
    {
        Assert.True(Game.FinishSave(), Game.StoreFailure);
        var from = AFrom.Map;
        var copy = new MemoryKeyValueStore();
        copy.Write(w =>
        {
            for (var k = 0; k < from.Count; k++)
            {
                var key = from.KeyAt(k);
                if (AKeep != null && !AKeep(key.ToString()))
                {
                    continue;
                }
                var (i, s) = from.ValueAt(k);
                if (s != null)
                {
                    w.SetString(key, s);
                }
                else
                {
                    w.SetInt(key, i);
                }
            }
        });
        return copy;
    }

    /// <summary>Continue, as the main menu does it, on an island of the population chosen now.</summary>
    public static GameEngine Continue(MemoryKeyValueStore AStore) => Continue(AStore, Game.MaxCharacter);

    /// <summary>Continue, as the main menu does it: a fresh engine, then InitGame(1).</summary>
    public static GameEngine Continue(MemoryKeyValueStore AStore, int APopulation)
    {
        Game.Store = AStore;
        Game.MaxCharacter = APopulation;
        var ge = new GameEngine(APopulation);
        Game.GE = ge;
        ge.InitGame(1);
        Assert.Null(Game.LoadError);
        return ge;
    }
}
