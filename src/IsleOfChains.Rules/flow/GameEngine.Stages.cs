namespace IsleOfChains.Flow;

// The stage machine of the day cycle and the turns of a day.
public sealed partial class GameEngine
{
    // Stages entered from inside a running stage (the end of the day, the arena, a tournament
    // fight). Every stage that enters another one stops right after, so running them from this
    // queue once the current stage is done keeps the order of effects of nested calls while the
    // stack stays flat however long the day.
    private readonly Queue<StadOfGame> pendingStages = new();
    private bool isRunningStages;

    /// <summary>
    /// Enters <paramref name="AStadGame"/> and runs the automatic stages until one needs the player.
    /// Work too big for a frame is queued in <see cref="Work"/>; without a budget it is done before
    /// this returns.
    /// </summary>
    public void SUS_Next(StadOfGame AStadGame)
    {
        if (isRunningStages)
        {
            pendingStages.Enqueue(AStadGame);
            return;
        }
        isRunningStages = true;
        try
        {
            StadOfGame? stage = AStadGame;
            while (stage is { } s)
            {
                stage = RunStage(s);
                if (stage is null && pendingStages.Count > 0)
                {
                    stage = pendingStages.Dequeue();
                }
            }
        }
        finally
        {
            pendingStages.Clear();
            isRunningStages = false;
        }
        if (RivalsPerStep == 0)
        {
            Work.RunAll();
        }
    }

    // One stage: its effects, and the stage that follows at once (null to stop).
    private StadOfGame? RunStage(StadOfGame stage)
    {
        StadGame = stage;
        Changed();
        if (Characters.Length > 0 && Characters[0].isAbsDead)
        {
            RecordLastDay();
            if (stage == StadOfGame.CloseGame)
            {
                Message = MessageTypes.CloseGame;
            }
            else
            {
                StadGame = StadOfGame.EndGameLose;
                Message = MessageTypes.EndGameLose;
                Game.EndIronmanGame();
            }
            return null;
        }

        switch (stage)
        {
            case StadOfGame.StartGame:
                Message = MessageTypes.StartGame;
                return null;
            case StadOfGame.BeginGame:
                Message = MessageTypes.BeginGame;
                return null;
            case StadOfGame.BeginHistory:
                Message = MessageTypes.BeginHistory;
                return null;
            case StadOfGame.BeginHistory2:
                Message = MessageTypes.BeginHistory2;
                return null;
            case StadOfGame.BeginHistory3:
                Message = MessageTypes.BeginHistory3;
                return null;
            case StadOfGame.NewTurn:
                ToTourmentTurn -= 1;
                return isArena() ? StadOfGame.isArena : StadOfGame.EndArena;
            case StadOfGame.CurrentTurn:
                Next();
                return null;
            case StadOfGame.TurnOfGamer:
                Game.isNeedStatUpdate = true;
                RecordDay();
                return null;
            case StadOfGame.EndGrotto:
                return StadOfGame.CurrentTurn;
            case StadOfGame.isArena:
                StartArena(false);
                return null;
            case StadOfGame.BeginArena:
                Message = MessageTypes.Arena;
                return null;
            case StadOfGame.EndArena:
                return ToTourmentTurn switch
                {
                    1 => StadOfGame.MessageAboutOneDayToTourment,
                    0 => StadOfGame.MessageAboutBeginTourment,
                    _ => StadOfGame.CurrentTurn,
                };
            case StadOfGame.MessageAboutOneDayToTourment:
                Message = MessageTypes.ToArena1Day;
                return null;
            case StadOfGame.MessageAboutBeginTourment:
                Message = MessageTypes.StartTourment;
                NextTourment();
                return null;
            case StadOfGame.BeginTourment:
                isEndTourment = false;
                StartTourment();
                return null;
            case StadOfGame.EndBattleInTourment:
                return StadOfGame.ContinueTourment;
            case StadOfGame.ContinueTourment:
                if (isEndTourment)
                {
                    Message = MessageTypes.EndTourment;
                    return StadOfGame.EndTourment;
                }
                return StadOfGame.BeginTourment;
            case StadOfGame.EndTourment:
                Chronicle.TourmentEnds(!Characters[0].isAbsDead);
                Tourment = TypeOfTourment.None;
                ToTourmentTurn = Game.TourmentTurn;
                LandWave();
                StoreGame();
                isMoneyVideo = true;
                if (!Work.IsEmpty)
                {
                    // The next day begins once the save has copied the island, a share a call.
                    Queue(new WaitingStage(this, StadOfGame.CurrentTurn));
                    return null;
                }
                return StadOfGame.CurrentTurn;
            case StadOfGame.EndGameLose:
                Message = MessageTypes.EndGameLose;
                return null;
            case StadOfGame.CloseGame:
                Message = MessageTypes.CloseGame;
                return null;
            default:
                // BeginGrotto, BeginBattleInTourment, EndGameWin and unknown values wait.
                return null;
        }
    }

    // The day's figures for the chronicle's plots, the player's battle values as the day screen shows them.
    private void RecordDay()
    {
        if (Characters.Length == 0)
        {
            return;
        }
        var gamer = Characters[0];
        gamer.StatsCalc(false);
        Chronicle.RecordDay(CurrentTurn, CurrentCitizen, gamer, Game.Shop);
    }

    /// <summary>
    /// The figures of the day the game ends on (the player's death, the final battle won), whose
    /// player's turn never begins: the plots end on it, its tournament marked, with its dead counted.
    /// </summary>
    public void RecordLastDay()
    {
        if (Characters.Length == 0)
        {
            return;
        }
        var living = 0;
        foreach (var c in Characters)
        {
            if (!c.isAbsDead)
            {
                living++;
            }
        }
        var gamer = Characters[0];
        gamer.StatsCalc(false);
        Chronicle.RecordDay(CurrentTurn, living, gamer, Game.Shop);
    }

    /// <summary>
    /// Runs the turns from the character after <see cref="CurrentCharacter"/>: from −1 it begins the
    /// player's turn; from 0 it queues the living rivals' turns, which end the day.
    /// </summary>
    public void Next()
    {
        if (Game.Variant.GamerLast)
        {
            NextGamerLast();
            return;
        }
        if (CurrentCharacter < 0 && MaxCharacter > 0)
        {
            CurrentCharacter = 0;
            var gamer = Characters[0];
            gamer.OnArena = false;
            gamer.CheckMaxitem();
            BeginGamersTurn();
            return;
        }
        Queue(new RivalsTurns(this, gamerLast: false));
    }

    // Up to ABudget living rivals after CurrentCharacter (all of them for 0); true once the last
    // has played and the day has ended.
    private bool PlayRivals(int ABudget)
    {
        var n = MaxCharacter;
        var played = 0;
        while (CurrentCharacter < n - 1)
        {
            if (ABudget > 0 && played >= ABudget)
            {
                return false;
            }
            CurrentCharacter += 1;
            var c = Characters[CurrentCharacter];
            c.OnArena = false;
            if (!c.isAbsDead)
            {
                II.DoII(c, CurrentCharacter);
                Characters[CurrentCharacter].CheckMaxitem();
                played++;
            }
        }
        CurrentCharacter = -1;
        CurrentTurn += 1;
        SUS_Next(StadOfGame.NewTurn);
        return true;
    }

    private void BeginGamersTurn()
    {
        CurrentCitizen = 1;
        MoveDeadToEnd();
        if (MaxCharacter > 1 && Characters[1].isAbsDead)
        {
            Game.FinalBoss = true;
        }
        SUS_Next(StadOfGame.TurnOfGamer);
    }

    /// <summary>
    /// Moves the dead rivals behind the living ones, counting the living into <see cref="CurrentCitizen"/>.
    /// Stops at the first dead already moved on an earlier day: everything behind it is dead too.
    /// </summary>
    internal void MoveDeadToEnd()
    {
        var n = MaxCharacter;
        // Everything above `last` is known dead, so the search for the highest living one
        // never has to walk the same dead twice in one pass.
        var last = n - 1;
        for (var i = 1; i < n; i++)
        {
            var c = Characters[i];
            if (c.isDeadSorted)
            {
                break;
            }
            if (!c.isAbsDead)
            {
                CurrentCitizen += 1;
                continue;
            }
            while (last > i && Characters[last].isAbsDead)
            {
                last--;
            }
            if (last > i)
            {
                Characters[i] = Characters[last];
                Characters[last] = c;
                c.isDeadSorted = true;
                CurrentCitizen += 1;
                last--;
            }
        }
    }

    /// <summary>Whether anyone, the player included, is registered for the evening arena.</summary>
    public bool isArena()
    {
        foreach (var c in Characters)
        {
            if (c.OnArena)
            {
                return true;
            }
        }
        return false;
    }
}
