using BenchmarkDotNet.Attributes;
using IsleOfChains.Flow;

namespace IsleOfChains.Bench;

/// <summary>
/// A whole day at the largest population: every rival's turn and the evening. A day changes the
/// island, so every measured call starts from a freshly played game.
/// </summary>
[MemoryDiagnoser]
public class DayBench
{
    private const int Population = 2000;
    private GameEngine ge = null!;

    [Params(3, 12)]
    public int Day { get; set; }

    [IterationSetup]
    public void ToDay() => ge = PlayTo(Day);

    [Benchmark]
    public void WholeDay() => ge.SUS_Next(StadOfGame.CurrentTurn);

    // A new game whose player, with no deed of its own, has reached its turn of day `day`.
    internal static GameEngine PlayTo(int day)
    {
        Game.Reset(Population, 1);
        Game.MaxCharacter = Population;
        Game.sDiffVal = 2;
        var e = new GameEngine(Population);
        Game.GE = e;
        e.InitGame(0);
        foreach (var s in new[] { StadOfGame.BeginGame, StadOfGame.BeginHistory, StadOfGame.BeginHistory2, StadOfGame.BeginHistory3, StadOfGame.NewTurn })
        {
            e.SUS_Next(s);
        }
        while (e.CurrentTurn < day - 1)
        {
            e.Message = "";
            e.SUS_Next(StadOfGame.CurrentTurn);
        }
        e.Message = "";
        return e;
    }
}

/// <summary>The first fight of the first tournament at the largest population: up to 1000 battles in one call.</summary>
[MemoryDiagnoser]
public class TournamentBench
{
    private GameEngine ge = null!;

    [IterationSetup]
    public void ToFirstTournament()
    {
        ge = DayBench.PlayTo(8);
        ge.SUS_Next(StadOfGame.CurrentTurn);
        ge.Message = "";
    }

    [Benchmark]
    public void FirstTournamentFight() => ge.SUS_Next(StadOfGame.BeginTourment);
}
