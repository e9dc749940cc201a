using IsleOfChains.Text;
using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The day screen (index 2): the day's status, the fourteen locations and their action lists, the
/// character's panels and every message the running game raises. When it opens after a battle it
/// settles that battle first; every frame it follows the game's pending message and stage.
/// </summary>
public sealed partial class GameScreen : Scene
{
    private bool leaving;

    // The engine's work over frames is being pumped, for this long so far.
    private bool pumping;
    private float pumpingFor;
    private bool hidLocations;

    // The engine's change count the side lists show.
    private int shownChanges;

    // A day spread over a few frames leaves the screen as it is; a longer one shows its progress.
    private const float ShowProgressAfter = 0.25f;

    public GameScreen()
        : base(SceneNames.Day, SceneIndex.Day)
    {
        Exit = new ExitGame(this, loading.StoreGame, AskAfterFailedQuit, QuitStoreSteps);
        FillPictureSets();
        DayLayout.Build(this);
        UIMain = Root.Get<Widget>("UIMain");
        DeedNote = new DeedNote(UIMain, DayLayout.MainRegion);
        InfoPanel = new ButtonClick(UIMain, DayLayout.CharInfo);
        ResourceList = new ItemList(UIMain, DayLayout.ScrollGridItem);
        EquipmentList = new WeaponList(UIMain, DayLayout.DressItemsPanel, InfoPanel, ResourceList);
        BuildMarketAndStats();
        DayLayout.BuildNotice(UIMain);
        Notice = new DayNotice(Root.Get<Widget>("DayNotice"), Root.Get<Label>("DayNoticeText"));
        Guide = new FirstWeekGuide(this, UIMain);
        Boxes = new MesBoxes(Root.Get<Widget>("MainObject"), Root.Bounds, this, Leave, () => ShowInfo(ButtonClick.BattleStat));
        BuildLeaveQuestion(Root.Get<Widget>("MainObject"));
        DayLayout.BuildExit(Root);
        MainPanel = Root.Get<Widget>("LocationsPanel");
        ActionListPanel = Root.Get<Widget>("Actions");
        MainStatText = Root.Get<Label>("MainStatText");
        Craft = Root.Get<Label>("CraftText");
        AcGrid = new ActionList(this, ActionListPanel);
        ActionListPanel.Get<Button>("CloseActions").OnClick = AcGrid.Close;
        ActionListPanel.Get<Button>("Craft").OnClick = AcGrid.CloseChange;
        Root.Get<Button>("DayNoticeOk").OnClick = CloseNotice;
        foreach (var name in DayLayout.LocationNames)
        {
            Root.Get<Button>(name).OnClick = LocationAction(name);
        }
    }

    /// <summary>The quit picture of the exit control.</summary>
    public ExitGame Exit { get; }

    /// <summary>The whole day panel: status, locations or action list, the character's panels.</summary>
    public Widget UIMain { get; }

    /// <summary>The locations, which an open action list replaces.</summary>
    public Widget MainPanel { get; }

    /// <summary>The panel "Actions".</summary>
    public Widget ActionListPanel { get; }

    public ActionList AcGrid { get; }

    public Label MainStatText { get; }

    /// <summary>The action button's label: Get, Craft or Attack.</summary>
    public Label Craft { get; }

    /// <summary>Whether an action list is open in place of the locations.</summary>
    public bool IsActionListOpen => ActionListPanel.Visible;

    public override void Open()
    {
        if (Game.GE is { } running)
        {
            // The flag mirrors this screen's box, and none is open yet: a message left pending opens again.
            running.isOpenMessage = false;
            running.RivalsPerStep = GameEngine.RivalsPerFrame(running.MaxCharacter);
        }
        var result = Game.GE is { } ge ? new GamersDay(ge).SettleBattle() : null;
        LabelScreen();
        if (result != null)
        {
            ResultMessage = result.MessageType;
            ResultDetails = ResultTexts.Battle(result);
            Boxes.MesBox(result.MessageType, ResultDetails, result.Monster);
        }
        ShowInfo(ButtonClick.BattleStat);
        RebuildSideLists();
        shownChanges = Game.GE?.Changes ?? 0;
        if (result is { Won: false })
        {
            ShowInterstitialIfLoaded();
        }
        UpdateStatus();
        AskAfterFailedExit();
    }

    // Every text the screen shows outside the lists, in the current language.
    private void LabelScreen()
    {
        foreach (var name in DayLayout.LocationNames)
        {
            Root.Get<Label>(name + "Text").Text = LocationWord(name).Str();
            Root.Get<Button>(name).Tooltip = DayTooltips.Location(name);
        }
        Root.Get<Label>("ExitButtonText").Text = CLDay.Texts.ToMenu.Str();
        Root.Get<Label>("QuitButtonText").Text = CLDay.Texts.Quit.Str();
        Root.Get<Button>("Chronicle").Tooltip = CLChronicle.Texts.Tooltip.Str();
        Root.Get<Label>("DayNoticeOkText").Text = Game.Lang.MessageBox.MBOk.Str();
    }

    /// <summary>The open panels in their order, the exit picture, the question of a failed exit and the card of a game's end.</summary>
    public override int Layer =>
        (panels.Shape * 4) | (Root.Get<Widget>("ExitGame").Visible ? 1 : 0) | (IsLeaveQuestionOpen ? 2 : 0)
        | (GameOver is { IsOpen: true } ? 1 << 30 : 0);

    /// <summary>While the engine's work over frames waits (a big island's day), or the exit picture is up, the screen takes no input.</summary>
    public override bool IsBusy => Exit.IsRunning || (Game.GE is { } ge && !ge.Work.IsEmpty);

    public override void Step(float dt)
    {
        // On the way out, the game stands still: the exit's store steps its own copy.
        if (leaving || Exit.IsRunning)
        {
            return;
        }
        var ge = Game.GE;
        if (ge == null || ge.Message == MessageTypes.CloseGame)
        {
            // A game that ended with the player's death says how before the menu.
            if (ge is { Characters: [{ isAbsDead: true } gamer, ..] })
            {
                ShowGameOver(ge, gamer);
                return;
            }
            Leave(LoadParams.MainMenuPressed);
            return;
        }
        if ((!ge.Work.IsEmpty || pumping) && StepWork(ge, dt))
        {
            return;
        }
        if (panels.Top != null && DeedNote.Note.Visible)
        {
            // A panel over the locations: the note over them would show through it.
            DeedNote.Hide();
        }
        Market.FollowMoney();
        // Typing on the statistics goes to the search unless the page field took it.
        if (Statistic.IsOpen && Host.Input.Focused is not { IsShown: true } && Host.Modal.Top == null)
        {
            Host.Input.SetFocus(Statistic.Search);
        }
        // A deed, a stage, a trade, an answer or a settled battle: the lists show the game once more
        // (the evening may have paid the player: the arena's purse, a prize).
        if (ge.Changes != shownChanges)
        {
            shownChanges = ge.Changes;
            RebuildSideLists();
        }
        if (Game.isNeedStatUpdate)
        {
            UpdateStatus();
            Game.isNeedStatUpdate = false;
            TellSatOut(ge);
        }
        if (IsLeaveQuestionOpen)
        {
            return;
        }
        TellStoreFailure();
        if (ge.Message != "" && !ge.isOpenMessage)
        {
            MesBox(ge.Message);
        }
        if (ge.StadGame == StadOfGame.BeginBattleInTourment)
        {
            ge.Message = "";
            RequestInterstitial();
            Leave(LoadParams.ArenaBattle);
            return;
        }
        // The guide speaks on the player's turn, between boxes.
        if (ge.StadGame == StadOfGame.TurnOfGamer && ge.Message == "" && Host.Modal.Top == null)
        {
            Guide.Step(ge);
        }
    }

    /// <summary>The first-week guide's cards.</summary>
    public FirstWeekGuide Guide { get; }

    // The engine's work over frames (a big island's day, its arena, a tournament's fights, the save's
    // copy) takes a share a frame while input waits; when that takes a while the locations give way
    // to the status line's progress. True while work is left.
    private bool StepWork(GameEngine ge, float dt)
    {
        pumpingFor = pumping ? pumpingFor + dt : 0;
        ge.StepWork();
        pumping = !ge.Work.IsEmpty;
        var showProgress = pumping && pumpingFor >= ShowProgressAfter;
        if (showProgress != hidLocations)
        {
            // Only what this hid is shown again: an open list keeps the locations hidden.
            hidLocations = showProgress;
            MainPanel.Visible = !showProgress && !IsActionListOpen;
        }
        if (showProgress && ge.Work.Current is { } job)
        {
            MainStatText.Text = job.Label.Str() + ((int)(job.Progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        }
        else
        {
            UpdateStatus();
        }
        return pumping;
    }

    /// <summary>The day status line: the day, the days to the tournament (or that it starts tomorrow) and the survivors.</summary>
    public static string StatusLine()
    {
        var ge = Game.GE!;
        var m = Game.Lang.Maps;
        var inv = CultureInfo.InvariantCulture;
        // On a tournament's own day the count is 0; past the final battle it runs below 0, with no tournament to come.
        var tourment = ge.ToTourmentTurn switch
        {
            1 => m.GetTourmnetTommorow.Str(),
            0 => CLDay.Texts.TourmentToday.Str(),
            < 0 => CLDay.Texts.NoMoreTourments.Str(),
            _ => m.GetDaysToTourmnet.Str() + ge.ToTourmentTurn.ToString(inv) + DaysWord(ge.ToTourmentTurn),
        };
        // The day's count of the living is made as the next turn begins; a game that ended with the
        // player's death has none, so the living are counted as they stand.
        var survivors = ge.Characters is [{ isAbsDead: true }, ..] ? ge.Characters.Count(c => !c.isAbsDead) : ge.CurrentCitizen;
        // The sentence about tomorrow ends with a blank and the survivors' begins with one: one is enough.
        return m.GetDays.Str() + (ge.CurrentTurn + 1).ToString(inv) + ". " + tourment.TrimEnd()
            + m.GetCitizen.Str() + survivors.ToString(inv) + ".";
    }

    // Registered for the evening arena with nobody to fight: the player was paid for waiting, and is
    // told so over the arena, without stopping the next day.
    private void TellSatOut(GameEngine ge)
    {
        if (ge.GamerSatOut > 0)
        {
            var t = CLResults.Texts;
            DeedNote.Show(string.Format(CultureInfo.InvariantCulture, t.SatOut.Str(), t.Coins.Str(ge.GamerSatOut)), null, Root.Get<Widget>("Arena").ScreenBounds, Tweens);
            ge.GamerSatOut = 0;
        }
    }

    // " days away." after the count; in Russian the word for days agrees with it (2 дня, 5 дней).
    private static string DaysWord(int ACount) =>
        Game.Run.Language == "RUS" ? " " + CLDay.Texts.Days.Noun(ACount) + "." : Game.Lang.Maps.GetDays2.Str();

    // Before the story has led to the first day there is no day to tell of.
    private void UpdateStatus() => MainStatText.Text = Game.GE is { StadGame: >= StadOfGame.NewTurn } ? StatusLine() : "";

    /// <summary>
    /// Closing the window here stores the game exactly as the exit to the menu does; during the exit
    /// picture, only the exit's own store under way is ended.
    /// </summary>
    public override string? WindowClosing() => Exit.IsRunning ? Exit.WindowClosing() : loading.StoreGame();

    // Quit on an island too big to be stored within the tap's frame stores it over the exit picture's frames.
    private static IEnumerable<float>? QuitStoreSteps() =>
        Game.MaxCharacter > MainMenu.SetUpWithinFrameUpTo ? loading.StoreGameSteps() : null;

    /// <summary>The exit to the main menu; the loading scene stores the game first.</summary>
    public void EndGame() => Leave(LoadParams.EndGamePressed);

    /// <summary>Leaves for another scene through the loading scene with that parameter; once.</summary>
    public void Leave(string param)
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        MainMenu.NeedLoadParam = param;
        Host.LoadScene(loading.SceneName);
    }

    public void Play(string sound) => Host.Services.PlaySound(sound);
}
