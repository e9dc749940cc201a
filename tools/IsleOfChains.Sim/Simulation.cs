using System.Diagnostics;
using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Sim;

/// <summary>The lines a run printed and the time of every stage-machine call.</summary>
public sealed class SimResult
{
    public List<string> Lines { get; } = [];

    /// <summary>Milliseconds of each stage-machine call, in order.</summary>
    public List<double> CallMs { get; } = [];

    /// <summary>Milliseconds of each save's write, every one finished before the run ends (on the save's worker, or inside a call that writes within it).</summary>
    public List<double> SaveMs { get; } = [];

    /// <summary>The longest call that took no part in a save: it neither copied one, nor began or waited for a write.</summary>
    public double PlayMaxMs { get; set; }

    /// <summary>The longest call that copied a save, began its write or was under way when a write ended (and so may have waited for it).</summary>
    public double SaveCallMaxMs { get; set; }

    /// <summary>Milliseconds of the calls that ran a whole day (the player's deed onwards).</summary>
    public List<double> DayMs { get; } = [];

    public double TotalSeconds { get; set; }

    /// <summary>Milliseconds of the new game's set-up (InitGame), which the menu runs in one frame.</summary>
    public double InitMs { get; set; }

    /// <summary>"died", "won", or "limit".</summary>
    public string Outcome { get; set; } = "";

    public int Day { get; set; }

    public int Tournaments { get; set; }

    /// <summary>A hash of the whole island at the end: two runs with the same fingerprint played the same game.</summary>
    public ulong Fingerprint { get; set; }

    /// <summary>The kinds of work over frames the engine queued (their type names), the set-up's included.</summary>
    public SortedSet<string> JobKinds { get; } = new(StringComparer.Ordinal);

    public string TimingLine()
    {
        var sorted = Sorted(CallMs);
        return string.Create(CultureInfo.InvariantCulture,
            $"calls={sorted.Length} median_ms={At(sorted, 0.5):F3} p99_ms={At(sorted, 0.99):F3} max_ms={At(sorted, 1):F3} total_s={TotalSeconds:F3}");
    }

    public string DayLine()
    {
        var sorted = Sorted(DayMs);
        var saves = Sorted(SaveMs);
        return string.Create(CultureInfo.InvariantCulture,
            $"init_ms={InitMs:F3} days={sorted.Length} median_day_ms={At(sorted, 0.5):F3} p99_day_ms={At(sorted, 0.99):F3} max_day_ms={At(sorted, 1):F3} saves={saves.Length} median_save_ms={At(saves, 0.5):F3} max_save_ms={At(saves, 1):F3} max_call_without_save_ms={PlayMaxMs:F3} max_save_call_ms={SaveCallMaxMs:F3}");
    }

    private static double[] Sorted(List<double> values)
    {
        var a = values.ToArray();
        Array.Sort(a);
        return a;
    }

    // The nearest-rank quantile.
    private static double At(double[] sorted, double q) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
}

/// <summary>
/// One game played to its end by the autopilot. The stage-machine calls are the ones the day
/// screen and its message box would make, each timed on its own. <paramref name="wrapStore"/>
/// puts a store of the caller's around the game's own (a test's slow disk).
/// </summary>
public sealed class Simulation(SimOptions options, bool timed = true, Action<Model.CCharacter>? prepareGamer = null, Func<IKeyValueStore, IKeyValueStore>? wrapStore = null)
{
    private readonly SimResult result = new();
    private readonly Stopwatch callWatch = new();
    private GameEngine ge = null!;
    private Autopilot pilot = null!;
    private TimedStore store = null!;

    // The tournament being watched: its day, format and the living at its start.
    private int tourDay;
    private TypeOfTourment tourFormat;
    private int tourLiving;
    // By reference: the dead may be sorted behind the living while the tournament runs.
    private HashSet<Model.CCharacter> tourParticipants = new(ReferenceEqualityComparer.Instance);
    private double playMax;
    private double saveCallMax;

    /// <summary>
    /// Plays a short untimed game first, so that the timings measure the game and not the JIT
    /// compiling it; the warm-up leaves nothing behind, since every game starts from a reset holder.
    /// </summary>
    public static SimResult WarmAndRun(SimOptions options)
    {
        new Simulation(new SimOptions(50, options.Difficulty, 1, 200) { Variant = options.Variant }, timed: false).Run();
        return new Simulation(options).Run();
    }

    public SimResult Run()
    {
        var total = Stopwatch.StartNew();
        Game.Reset(options.Population, options.Seed);
        Game.MaxCharacter = options.Population;
        Game.sDiffVal = options.Difficulty;
        Game.Variant = options.Variant;
        store = new TimedStore(wrapStore?.Invoke(Game.Store) ?? Game.Store);
        Game.Store = store;
        ge = new GameEngine(Game.MaxCharacter);
        Game.GE = ge;
        ge.Work.Queued = job => result.JobKinds.Add(job.GetType().Name);
        var init = Stopwatch.StartNew();
        if (options.RivalsPerStep > 0)
        {
            // Made a share at a time, as the loading scene makes a big island.
            ge.QueueInitGame(0);
            for (var steps = 0; !ge.Work.IsEmpty; steps++)
            {
                if (steps > options.Population + 100)
                {
                    throw new InvalidOperationException($"the new game's set-up did not end after {steps} steps");
                }
                ge.StepWork();
            }
        }
        else
        {
            ge.InitGame(0);
        }
        result.InitMs = init.Elapsed.TotalMilliseconds;
        if (options.Champion)
        {
            MakeChampion(Game.Gamer());
        }
        else if (options.Strength > 0)
        {
            MakeChampion(Game.Gamer(), options.Strength);
        }
        prepareGamer?.Invoke(Game.Gamer());
        ge.RivalsPerStep = options.RivalsPerStep;
        pilot = new Autopilot(ge, Call);

        // Every step either answers a box, fights the player's battle or spends the player's day;
        // a step that can do none of these is a stuck game, and so is a day that takes far more
        // steps than its rivals, arena and tournament rounds can need.
        var day = -1;
        var stepsToday = 0;
        var stepsPerDay = (100 * options.Population) + 100_000;
        while (result.Outcome == "")
        {
            if (ge.CurrentTurn != day)
            {
                (day, stepsToday) = (ge.CurrentTurn, 0);
            }
            if (!Step() || ++stepsToday > stepsPerDay)
            {
                throw new InvalidOperationException($"the game is stuck at stage {ge.StadGame} with message \"{ge.Message}\" on day {ge.CurrentTurn + 1}");
            }
        }
        // The last save may still be on its worker: the run ends once it is written, and counts it.
        Game.FinishSave();
        total.Stop();
        result.TotalSeconds = total.Elapsed.TotalSeconds;
        result.Fingerprint = Fingerprint(ge);
        result.SaveMs.AddRange(store.SaveMs());
        result.PlayMaxMs = playMax;
        result.SaveCallMaxMs = saveCallMax;
        return result;
    }

    /// <summary>Strong enough to win its tournament fights; the bosses may still beat it.</summary>
    public static void MakeChampion(Model.CCharacter p) => MakeChampion(p, 100);

    /// <summary><paramref name="APercent"/> per cent of the champion's skills, never below the player's own.</summary>
    public static void MakeChampion(Model.CCharacter p, int APercent)
    {
        p.Sword.Lv = Math.Max(p.Sword.Lv, 60 * APercent / 100);
        p.Knife.Lv = Math.Max(p.Knife.Lv, 60 * APercent / 100);
        p.Defence.Lv = Math.Max(p.Defence.Lv, 30 * APercent / 100);
        p.Vital.Lv = Math.Max(p.Vital.Lv, 60 * APercent / 100);
        p.Resist.Lv = Math.Max(p.Resist.Lv, 20 * APercent / 100);
    }

    private bool Step()
    {
        if (!ge.Work.IsEmpty)
        {
            // The next frame's share of the rivals, of the evening arena, of a tournament's fight or of a save's copy.
            Timed(ge.StadGame, ge.StepWork);
            return true;
        }
        switch (ge.Message)
        {
            case MessageTypes.CloseGame:
                Finish("died", $"the player died on day {ge.CurrentTurn}");
                return true;
            case MessageTypes.StartTourment:
                tourDay = ge.CurrentTurn;
                tourFormat = ge.Tourment;
                tourLiving = Living();
                tourParticipants = new(ge.Characters.Where(c => !c.isAbsDead), ReferenceEqualityComparer.Instance);
                break;
            case MessageTypes.EndTourment:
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
                    tourParticipants = new([Game.Gamer()], ReferenceEqualityComparer.Instance);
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

    // FNV-1a over every number of every character and of the market.
    private static ulong Fingerprint(GameEngine ge)
    {
        var h = 14695981039346656037UL;
        void Add(int v)
        {
            h = (h ^ (uint)v) * 1099511628211UL;
        }
        void AddAll(int[] a)
        {
            foreach (var v in a)
            {
                Add(v);
            }
        }
        foreach (var c in ge.Characters)
        {
            Add(c.Money);
            Add(c.isAbsDead ? 1 : 0);
            Add(c.Name.Length);
            Add((int)c.II);
            Add(c.SwordDrees);
            Add(c.KnifeDrees);
            Add(c.ArmorDrees);
            Add(c.PantDrees);
            foreach (var st in new[] { c.Sword, c.Knife, c.Defence, c.Resist, c.Power, c.Vital, c.Miner, c.Tree, c.Herb, c.Hunt, c.Weapon, c.Armor, c.MagicItem })
            {
                Add(st.Lv);
                Add(st.Exp);
            }
            foreach (var a in new[] { c.DurationSwords, c.DurationKnifes, c.DurationArmors, c.DurationPants, c.DurationScrols, c.DurationPotions, c.CountOres, c.CountTree, c.CountMeat, c.CountSkin, c.CountHerb, c.CountArt })
            {
                AddAll(a);
            }
        }
        var s = Game.Shop;
        foreach (var lines in new[] { s.CountSwords, s.CountKnifes, s.CountArmors, s.CountPants, s.CountScrols, s.CountPotions, s.CountOres, s.CountTree, s.CountMeat, s.CountSkin, s.CountHerb, s.CountArt })
        {
            foreach (var line in lines)
            {
                Add(line.Durality);
            }
        }
        Add(ge.CurrentTurn);
        Add(ge.TourmentCount);
        Add(Game.TourmentvsMonsterCount);
        return h;
    }

    private void Call(StadOfGame stage) => Timed(stage, () => ge.SUS_Next(stage));

    // A call into the rules at a stage, timed when the run is.
    private void Timed(StadOfGame stage, Action call)
    {
        if (!timed)
        {
            call();
            return;
        }
        var copying = IsCopyingSave();
        var start = Stopwatch.GetTimestamp();
        callWatch.Restart();
        call();
        callWatch.Stop();
        var end = Stopwatch.GetTimestamp();
        var ms = callWatch.Elapsed.TotalMilliseconds;
        result.CallMs.Add(ms);
        if (copying || IsCopyingSave() || TouchesWrite(start, end))
        {
            saveCallMax = Math.Max(saveCallMax, ms);
        }
        else
        {
            playMax = Math.Max(playMax, ms);
        }
        if (stage is StadOfGame.CurrentTurn or StadOfGame.EndGrotto)
        {
            result.DayMs.Add(ms);
        }
        if (Environment.GetEnvironmentVariable("SIM_SLOW") is { } slow && ms > double.Parse(slow, CultureInfo.InvariantCulture))
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slow call {result.CallMs.Count}: {stage} day {ge.CurrentTurn} {ms:F2} ms "));
        }
    }

    // A save's copy heads the engine's queue of work.
    private bool IsCopyingSave() => ge.Work.Current is { } job && ReferenceEquals(job.Label, Game.CustomText.StoringIsland);

    // A write begun within the call (its snapshot was copied in it), or one that ended within it
    // (the call may have waited for it, as the next save and a load do).
    private bool TouchesWrite(long start, long end)
    {
        foreach (var w in store.Writes())
        {
            if ((w.Start >= start && w.Start <= end) || (w.Start < start && (w.End == 0 || w.End >= start)))
            {
                return true;
            }
        }
        return false;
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

    // Deaths are counted among those who entered: a custom island's next wave lands at the
    // tournament's end and is no survivor of it.
    private void TournamentLine()
    {
        var deaths = tourParticipants.Count(c => c.isAbsDead);
        var survivors = tourLiving - deaths;
        var landed = Living() - survivors;
        result.Tournaments++;
        result.Lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"day {tourDay} tournament {tourFormat} participants {tourLiving} deaths {deaths} survivors {survivors}{(landed > 0 ? $" landed {landed}" : "")}"));
    }

    private void Finish(string outcome, string line)
    {
        result.Outcome = outcome;
        result.Day = ge.CurrentTurn;
        result.Lines.Add(line);
    }
}
