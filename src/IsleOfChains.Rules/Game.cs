using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;

namespace IsleOfChains;

/// <summary>
/// The global holder of the running program: the game, its texts, catalogue and market, the
/// player's battle, the menu's choices and the game-wide values. Every rule reaches the game here.
/// </summary>
public static partial class Game
{
    // The program's run. Tests run many games at once, each in a flow of its own (a test, with the
    // tasks it starts): with the switch on, programRun stays null and each flow has its own run,
    // begun by its first look at the run or by Reset. The program's look is one load and a test.
    private static RunState? programRun;
    private static readonly AsyncLocal<RunState?> FlowRun = new();

    /// <summary>The AppContext switch that gives each flow (each test) a run of its own; read once, at start.</summary>
    public const string RunsPerFlowSwitch = "IsleOfChains.RunsPerFlow";

    /// <summary>The run in play. A new run is a new <see cref="RunState"/>: see <see cref="Reset"/>.</summary>
    public static RunState Run => programRun ?? FlowRunOf();

    // A flow's first look at the run begins its own, as at program start.
    private static RunState FlowRunOf()
    {
        if (FlowRun.Value is { } run)
        {
            return run;
        }
        Reset();
        return FlowRun.Value!;
    }

    public static int sDiffVal { get => Run.sDiffVal; set => Run.sDiffVal = value; }
    public static int sCountVal { get => Run.sCountVal; set => Run.sCountVal = value; }
    public static bool isNeedStatUpdate { get => Run.isNeedStatUpdate; set => Run.isNeedStatUpdate = value; }
    public static TypeOfDifficul GameDifficulty { get => Run.GameDifficulty; set => Run.GameDifficulty = value; }
    public static TypeOfBrutal GameBrutallity { get => Run.GameBrutallity; set => Run.GameBrutallity = value; }
    public static GameEngine? GE { get => Run.GE; set => Run.GE = value; }
    public static int MaxCharacter { get => Run.MaxCharacter; set => Run.MaxCharacter = value; }
    public static int TourmentTurn { get => Run.TourmentTurn; set => Run.TourmentTurn = value; }
    public static bool FinalBoss { get => Run.FinalBoss; set => Run.FinalBoss = value; }
    public static int TourmentvsMonsterCount { get => Run.TourmentvsMonsterCount; set => Run.TourmentvsMonsterCount = value; }
    public static int MaxItem { get => Run.MaxItem; set => Run.MaxItem = value; }
    public static CLanguage Lang { get => Run.Lang; set => Run.Lang = value; }
    public static CBestiary Bestiary { get => Run.Bestiary; set => Run.Bestiary = value; }
    public static CShop Shop { get => Run.Shop; set => Run.Shop = value; }

    /// <summary>The one random source of the rules, the run's. Tests and the simulator reseed it.</summary>
    public static GameRandom Rnd => Run.Rnd;

    static Game() => Reset();

    /// <summary>
    /// Begins a new run at its program-start state: the menu's choices, the game, the texts,
    /// catalogue and market (made in that order), the language, what passes between scenes and
    /// the advertising service are the new run's, and the store and settings are fresh.
    /// Tests and the simulator start here; after it nothing of an earlier game is left.
    /// </summary>
    public static void Reset(int AMaxCharacter = 6, ulong ASeed = 1)
    {
        var run = new RunState(AMaxCharacter, ASeed);
        if (Flows.On)
        {
            FlowRun.Value?.Saves.Close();
            FlowRun.Value = run;
        }
        else
        {
            programRun?.Saves.Close();
            programRun = run;
        }
        run.Furnish();
    }

    /// <summary>The player: element 0 of the population.</summary>
    public static CCharacter Gamer() => GE!.Characters[0];

    public static int SexToInt(TSex A) => A == TSex.isMan ? 1 : 0;

    public static TSex IntToSex(int A) => A >= 1 ? TSex.isMan : TSex.isWoman;

    public static int BoolToInt(bool A) => A ? 1 : 0;

    public static int TypeTourmentToInt(TypeOfTourment Atype) => (int)Atype is >= 1 and <= 8 ? (int)Atype : 0;

    public static TypeOfTourment IntToTypeTourment(int A) => A is >= 1 and <= 8 ? (TypeOfTourment)A : TypeOfTourment.None;

    public static int IIToInt(TypeII A) => (int)A is >= 1 and <= 21 ? (int)A : 0;

    public static TypeII IntToII(int A) => A is >= 1 and <= 21 ? (TypeII)A : TypeII.Human;
}

// Whether each flow has a run of its own, read once.
file static class Flows
{
    public static readonly bool On = AppContext.TryGetSwitch(Game.RunsPerFlowSwitch, out var on) && on;
}
