using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Flow;

/// <summary>Fresh games for the flow tests, made the way the main menu makes them.</summary>
internal static class FlowFixture
{
    public static GameEngine NewGame(int population = 50, int difficulty = 0, ulong seed = 1)
    {
        Game.Reset(population, seed);
        Game.sDiffVal = difficulty;
        Game.GE = new GameEngine(population);
        Game.GE.InitGame(0);
        return Game.GE;
    }

    /// <summary>Reads the name prompt and the four story pages; the player's first day begins.</summary>
    public static GameEngine ToFirstDay(int population = 50, int difficulty = 0, ulong seed = 1)
    {
        var ge = NewGame(population, difficulty, seed);
        foreach (var s in new[] { StadOfGame.BeginGame, StadOfGame.BeginHistory, StadOfGame.BeginHistory2, StadOfGame.BeginHistory3, StadOfGame.NewTurn })
        {
            // The box's Ok empties the message before moving on.
            ge.Message = "";
            ge.SUS_Next(s);
        }
        return ge;
    }

    /// <summary>A bare engine of <paramref name="population"/> rivals at difficulty 0, without going through the stages.</summary>
    public static GameEngine Bare(int population)
    {
        Game.Reset(population);
        var ge = new GameEngine(population) { Characters = new CCharacter[population] };
        for (var i = 0; i < population; i++)
        {
            ge.Characters[i] = new CCharacter(i == 0 ? 0 : 1, 0, i == 0 ? TypeII.Human : TypeII.TournamentII) { Name = "C" + i };
        }
        ge.StatTable = [6, 11, 16, 21, 26, 31, 36, 41, 46, 51];
        Game.GE = ge;
        return ge;
    }

    public static int IndexOf(GameEngine ge, string name) => Array.FindIndex(ge.Characters, c => c.Name == name);
}
