using IsleOfChains.Text;

namespace IsleOfChains.Flow;

// The work of a day that an island too big for a frame spreads over frames: the engine's queue,
// its budget, and the jobs of the rivals' turns and of a stage that waits for the work before it.
public sealed partial class GameEngine
{
    /// <summary>
    /// The work the stage machine has queued: "the day is pending" while it is not empty, and
    /// nothing else may act or store the game meanwhile. The day screen and the simulator pump it.
    /// </summary>
    public readonly WorkQueue Work = new();

    /// <summary>
    /// The budget of a share of <see cref="Work"/>: rivals played, fighters fought, a quarter of the
    /// characters a save copies (0, the default: the whole day in one call). With no budget the
    /// stage machine does the work it queues before it returns; with one, the work waits in
    /// <see cref="Work"/> for the pumps, a share a call. The game is the same either way, draw for
    /// draw. Not stored: the screen sets it.
    /// </summary>
    public int RivalsPerStep;

    /// <summary>Characters a share of a stepped save copies, for a budget of <see cref="RivalsPerStep"/>.</summary>
    public static int CharactersPerSaveStep(int ABudget) => ABudget <= 0 ? int.MaxValue : ABudget * 4;

    /// <summary>One share of the work waiting, at the engine's budget.</summary>
    public void StepWork() => Work.Step(RivalsPerStep);

    // Queues a job of the stage machine. With no budget the work is done before the machine's
    // outermost call returns: at once here when no stage or job is running, else where they end.
    private void Queue(IJob job)
    {
        Work.Add(job);
        if (RivalsPerStep == 0 && !isRunningStages)
        {
            Work.RunAll();
        }
    }

    /// <summary>
    /// Islands above <see cref="WholeDayUpTo"/> play their rivals in shares of this many a frame:
    /// a few milliseconds of a frame, late in a long game too.
    /// </summary>
    public const int RivalsPerFrameOfBigIsland = 500;

    /// <summary>Islands up to this size play the rivals' whole day within the frame of the player's deed.</summary>
    public const int WholeDayUpTo = 1000;

    /// <summary>The day screen's budget for an island of <paramref name="AMaxCharacter"/>: 0 (the whole day) up to <see cref="WholeDayUpTo"/> characters.</summary>
    public static int RivalsPerFrame(int AMaxCharacter) => AMaxCharacter > WholeDayUpTo ? RivalsPerFrameOfBigIsland : 0;

    // The living rivals' turns of a day, in index order: after the player's (ending the day), or
    // before it on an island where the player goes last. The arena counts as the day's last tenth.
    private sealed class RivalsTurns(GameEngine ge, bool gamerLast) : IJob
    {
        public bool Step(int ABudget) => gamerLast ? ge.PlayRivalsBeforeGamer(ABudget) : ge.PlayRivals(ABudget);

        public float Progress => 0.9f * Math.Max(0, ge.CurrentCharacter) / Math.Max(1, ge.MaxCharacter);

        public CLWord Label => Game.CustomText.RivalsPlay;
    }

    // A stage entered once the work queued before it is done (the next day after a stepped save).
    private sealed class WaitingStage(GameEngine ge, StadOfGame stage) : IJob
    {
        public bool Step(int ABudget)
        {
            ge.SUS_Next(stage);
            return true;
        }

        public float Progress => 1f;

        public CLWord Label => Game.CustomText.RivalsPlay;
    }

    // A new island made a share of its characters at a time (see InitGameSteps).
    private sealed class SetUp(IEnumerable<float> steps) : IJob
    {
        private readonly IEnumerator<float> step = steps.GetEnumerator();
        private float done;

        public bool Step(int ABudget)
        {
            if (step.MoveNext())
            {
                done = Math.Clamp(step.Current, 0, 1);
                return false;
            }
            step.Dispose();
            done = 1f;
            return true;
        }

        public float Progress => done;

        public CLWord Label => Game.Lang.Load.MBLoad;
    }
}
