using System.Diagnostics;
using System.Globalization;
using IsleOfChains.Flow;

namespace IsleOfChains.Sim;

/// <summary>The lines a run printed and the time of every stage-machine call.</summary>
public sealed class SimResult
{
    public List<string> Lines { get; } = [];

    /// <summary>Milliseconds of each stage-machine call, in order.</summary>
    public List<double> CallMs { get; } = [];

    public double TotalSeconds { get; set; }

    /// <summary>"died", "won", or "limit".</summary>
    public string Outcome { get; set; } = "";

    public int Day { get; set; }

    public int Tournaments { get; set; }

    public string TimingLine()
    {
        var sorted = CallMs.ToArray();
        Array.Sort(sorted);
        double At(double q) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
        var inv = CultureInfo.InvariantCulture;
        return string.Create(inv, $"calls={sorted.Length} median_ms={At(0.5):F3} p99_ms={At(0.99):F3} max_ms={(sorted.Length == 0 ? 0 : sorted[^1]):F3} total_s={TotalSeconds:F3}");
    }
}

/// <summary>
/// One game played to its end by the autopilot. The stage-machine calls are the ones the day
/// screen and its message box would make, each timed on its own.
/// </summary>
public sealed class Simulation(SimOptions options)
{
    private readonly SimResult result = new();
    private readonly Stopwatch callWatch = new();
    private GameEngine ge = null!;
    private Autopilot pilot = null!;

    // The tournament being watched: its day, format and the living at its start.
    private int tourDay;
    private TypeOfTourment tourFormat;
    private int tourLiving;

    public SimResult Run()
    {
        var total = Stopwatch.StartNew();
        Game.Reset(options.Population, options.Seed);
        Game.MaxCharacter = options.Population;
        Game.sDiffVal = options.Difficulty;
        ge = new GameEngine(Game.MaxCharacter);
        Game.GE = ge;
        ge.InitGame(0);
        pilot = new Autopilot(ge, Call);

        // Every step either answers a box, fights the player's battle or spends the player's day;
        // a step that can do none of these is a stuck game.
        while (result.Outcome == "")
        {
            if (!Step())
            {
                throw new InvalidOperationException($"the game is stuck at stage {ge.StadGame} with message \"{ge.Message}\" on day {ge.CurrentTurn + 1}");
            }
        }
        total.Stop();
        result.TotalSeconds = total.Elapsed.TotalSeconds;
        return result;
    }

    private bool Step()
    {
        switch (ge.Message)
        {
            case "CloseGame":
                Finish("died", $"the player died on day {ge.CurrentTurn}");
                return true;
            case "StartTourment":
                tourDay = ge.CurrentTurn;
                tourFormat = ge.Tourment;
                tourLiving = Living();
                break;
            case "EndTourment":
                TournamentLine();
                break;
        }
        if (ge.Message != "")
        {
            pilot.Answer(ge.Message);
            return true;
        }
        switch (ge.StadGame)
        {
            case StadOfGame.BeginBattleInTourment:
                var won = pilot.FightGamersBattle(out var isFinal);
                if (isFinal)
                {
                    tourFormat = TypeOfTourment.FinalBoss;
                    tourLiving = 1;
                    TournamentLine();
                    if (won)
                    {
                        Finish("won", $"the player won the final battle on day {ge.CurrentTurn}");
                    }
                }
                return true;
            case StadOfGame.TurnOfGamer:
                if (ge.CurrentTurn >= options.Days)
                {
                    Finish("limit", $"the player reached the day limit of {options.Days} days alive");
                    return true;
                }
                pilot.SpendDay();
                return true;
            case StadOfGame.BeginGrotto:
                pilot.FightGamersBattle(out _);
                return true;
            default:
                return false;
        }
    }

    private void Call(StadOfGame stage)
    {
        callWatch.Restart();
        ge.SUS_Next(stage);
        callWatch.Stop();
        result.CallMs.Add(callWatch.Elapsed.TotalMilliseconds);
        if (Environment.GetEnvironmentVariable("SIM_SLOW") is { } slow && callWatch.Elapsed.TotalMilliseconds > double.Parse(slow, CultureInfo.InvariantCulture))
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slow call {result.CallMs.Count}: {stage} day {ge.CurrentTurn} {callWatch.Elapsed.TotalMilliseconds:F2} ms "));
        }
    }

    private int Living()
    {
        var n = 0;
        foreach (var c in ge.Characters)
        {
            if (!c.isAbsDead)
            {
                n++;
            }
        }
        return n;
    }

    private void TournamentLine()
    {
        var living = Living();
        result.Tournaments++;
        result.Lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"day {tourDay} tournament {tourFormat} participants {tourLiving} deaths {tourLiving - living} survivors {living}"));
    }

    private void Finish(string outcome, string line)
    {
        result.Outcome = outcome;
        result.Day = ge.CurrentTurn;
        result.Lines.Add(line);
    }
}
