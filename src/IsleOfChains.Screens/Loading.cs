using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The loading scene every change of scene passes through: it maps <see cref="MainMenu.NeedLoadParam"/>
/// to the scene to load, shows a progress bar between two fades and then hands over.
/// </summary>
// The controller keeps the game's own lower-case name.
#pragma warning disable CS8981, IDE1006
public sealed class loading : Scene
#pragma warning restore CS8981, IDE1006
{
    public const string SceneName = SceneNames.Loading;

    /// <summary>The scene of the last load; a parameter without a mapping loads it again.</summary>
    public static int sceneToLoad { get => Game.Run.SceneToLoad; set => Game.Run.SceneToLoad = value; }

    public string loadText = "";
    public string loadedText = "";
    public readonly Label loadingText;
    public readonly Picture progressBar;
    public readonly Picture fadeOverlay;
    public float waitOnLoadEnd = 0.25f;
    public float fadeDuration = 0.25f;
    /// <summary>Kept for the layout; a scene here is built in one step, so there is no thread to weigh.</summary>
    public int loadThreadPriority;
    public SceneLoadOperation? operation;
    public Scene? currentScene;

    private float fadeFrom;
    private float fadeTo;
    private float fadeTime;
    private float fadeLength;

    public loading()
        : base(SceneName, SceneIndex.Loading)
    {
        Root.Add(new Picture("LoadingBackground", Root.Bounds, PictureIds.Fon("Menu")));
        var box = Root.Add(new Panel("LoadingBox", new RectF(340, 300, 600, 140)) { Fill = new Rgba(10, 14, 22, 200), Radius = 20 });
        loadingText = box.Add(new Label("loadingText", new RectF(0, 16, 600, 50))
        {
            FontSize = 36,
            Align = TextAlign.Center,
            Color = MenuLayout.Gold,
            Shadow = true,
        });
        box.Add(new Picture("ProgressFrame", new RectF(40, 80, 520, 32), UiPictureIds.BarFrame) { Border = 12 });
        progressBar = box.Add(new Picture("progressBar", new RectF(44, 84, 512, 24), UiPictureIds.BarFill) { Fill = 0, Border = 8 });
        fadeOverlay = Root.Add(new Picture("fadeOverlay", Root.Bounds, UiPictureIds.Black) { Visible = false });
    }

    /// <summary>The scene index a parameter leads to, or null to keep the previous one.</summary>
    public static int? SceneFor(string? param) => param switch
    {
        LoadParams.NewGamePressed or LoadParams.ContinueGamePressed or LoadParams.ExitFromBattle => SceneIndex.Day,
        LoadParams.MainMenuPressed or LoadParams.EndGamePressed => SceneIndex.MainMenu,
        LoadParams.ArenaBattle or LoadParams.ArtBattle => SceneIndex.Battle,
        _ => null,
    };

    /// <summary>Why the last store before the menu failed, for the day screen to show; null when it did not.</summary>
    public static string? LastStoreError { get => Game.Run.LastStoreError; set => Game.Run.LastStoreError = value; }


    /// <summary>
    /// Stores the running game, as leaving the day screen by its exit does. A store that cannot be
    /// written is reported, not thrown: the running game stays as it is.
    /// </summary>
    /// <returns>Null when stored, else why not.</returns>
    public static string? StoreGame()
    {
        // A lost game is never stored: leaving it must not overwrite the last good save. Its chronicle is kept for the menu.
        if (Game.GE == null || Game.GE.Characters.Length == 0 || Game.Gamer().isAbsDead)
        {
            Game.KeepFinishedChronicle();
            return null;
        }
        if (Game.IsFinished(Game.GE))
        {
            Game.KeepFinishedChronicle();
        }
        LastStoreError = Game.TrySaveGame() ? null : Game.StoreFailure;
        return LastStoreError;
    }

    /// <summary>
    /// <see cref="StoreGame"/> over frames, under the bar, for an island too big to be made within
    /// a frame (a smaller one is stored within the frame the loading opens in): the game copied a
    /// share a frame, then written on the save's worker while the bar moves on. Each step yields
    /// how far it has come, 0 to 1. Ends with the outcome in <see cref="LastStoreError"/>.
    /// </summary>
    public static IEnumerable<float> StoreGameSteps()
    {
        if (Game.GE == null || Game.GE.Characters.Length == 0 || Game.Gamer().isAbsDead)
        {
            LastStoreError = StoreGame();
            yield break;
        }
        if (Game.IsFinished(Game.GE))
        {
            Game.KeepFinishedChronicle();
        }
        Game.FinishSave();
        // The copy is a job of the engine's queue, stepped here a share a frame as the day's
        // work is; its last share starts the write on the save's worker.
        var ge = Game.GE;
        if (ge.Work.IsEmpty && Game.BeginSteppedSave() is { } copy)
        {
            ge.Work.Add(copy);
            while (!ge.Work.IsEmpty)
            {
                ge.StepWork();
                yield return 0.5f * copy.Progress;
            }
        }
        else if (!Game.TrySaveGame(AWait: false))
        {
            LastStoreError = Game.StoreFailure;
            yield break;
        }
        // The write's time is not known ahead: the bar closes in on its end.
        var shown = 0.5f;
        while (Game.IsSaving)
        {
            shown += (1 - shown) * 0.08f;
            yield return shown;
        }
        LastStoreError = Game.FinishSave() ? null : Game.StoreFailure;
    }

    /// <summary>
    /// Runs the rest of a store over frames at once, for a window that is closing and has no frame
    /// left to give it: the copy's shares all together, then the write waited for rather than polled.
    /// </summary>
    internal static void StoreToEnd(IEnumerator<float> steps)
    {
        while (steps.MoveNext())
        {
            if (Game.GE?.Work is { IsEmpty: false } work)
            {
                work.RunAll();
            }
            else
            {
                Game.FinishSave();
            }
        }
        steps.Dispose();
    }

    // The exit's store, run by the load routine before the menu is loaded, and its steps once begun.
    private bool storing;
    private IEnumerator<float>? storeSteps;

    /// <summary>Closing the window while the exit's store waits or runs here ends that store first.</summary>
    public override string? WindowClosing()
    {
        if (!storing && storeSteps == null)
        {
            return null;
        }
        var steps = storeSteps ?? StoreGameSteps().GetEnumerator();
        storing = false;
        storeSteps = null;
        StoreToEnd(steps);
        return LastStoreError;
    }

    public override void Open()
    {
        loadingText.Font = MainMenu.GlobalFont;
        if (sceneToLoad < 0)
        {
            return;
        }
        fadeOverlay.Visible = true;
        fadeOverlay.Opacity = 1;
        currentScene = this;
        sceneToLoad = SceneFor(MainMenu.NeedLoadParam) ?? sceneToLoad;
        if (MainMenu.NeedLoadParam == LoadParams.MainMenuPressed)
        {
            // The game over goes to the menu unstored; the menu shows its chronicle.
            Game.KeepFinishedChronicle();
        }
        if (MainMenu.NeedLoadParam == LoadParams.EndGamePressed)
        {
            storing = Game.MaxCharacter > MainMenu.SetUpWithinFrameUpTo;
            if (!storing && StoreGame() != null)
            {
                // Leaving would lose the game: back to the day, which asks whether to leave all the same.
                sceneToLoad = SceneIndex.Day;
            }
        }
        StartRoutine(LoadRoutine());
    }

    public override void Step(float dt)
    {
        if (fadeTime < fadeLength)
        {
            fadeTime = Math.Min(fadeLength, fadeTime + dt);
            fadeOverlay.Opacity = fadeFrom + ((fadeTo - fadeFrom) * (fadeTime / fadeLength));
        }
    }

    private void FadeTo(float target)
    {
        fadeFrom = fadeOverlay.Opacity;
        fadeTo = target;
        fadeTime = 0;
        fadeLength = fadeDuration;
        if (fadeLength <= 0)
        {
            fadeOverlay.Opacity = target;
        }
    }

    private void TakeTexts()
    {
        loadText = Game.Lang.Load.MBLoad.Str();
        loadedText = Game.Lang.Load.MBLoaded.Str();
    }

    private IEnumerator<Wait?> LoadRoutine()
    {
        progressBar.Fill = 0;
        TakeTexts();
        loadingText.Text = loadText;
        yield return null;

        FadeTo(0);
        if (Game.HasLoadToFinish)
        {
            // A big island's Continue, read on the save's worker (perhaps already read, a refusal
            // included, before this first look): the bar closes in on its end.
            var shown = 0f;
            while (Game.IsLoading)
            {
                shown += (0.9f - shown) * 0.05f;
                progressBar.Fill = shown;
                yield return null;
            }
            Game.FinishLoad();
            if (Game.LoadError is { } why)
            {
                // Refused (the damaged save set aside): back to the menu, which says why.
                Game.GE = null;
                MainMenu.NeedLoadParam = null;
                Game.Run.RefusedLoad = why;
                sceneToLoad = SceneIndex.MainMenu;
            }
        }
        if (storing)
        {
            storing = false;
            storeSteps = StoreGameSteps().GetEnumerator();
            while (storeSteps?.MoveNext() == true)
            {
                progressBar.Fill = 0.9f * Math.Clamp(storeSteps.Current, 0, 1);
                yield return null;
            }
            storeSteps?.Dispose();
            storeSteps = null;
            if (LastStoreError != null)
            {
                // Leaving would lose the game: back to the day, which asks whether to leave all the same.
                sceneToLoad = SceneIndex.Day;
            }
        }
        // A new island too big to be made within a frame is made here, a share a frame, before the
        // next scene is loaded; it fills the bar up to where the scene's own loading begins.
        if (Game.GE is { Work.IsEmpty: false } ge)
        {
            while (true)
            {
                ge.StepWork();
                if (ge.Work.IsEmpty)
                {
                    break;
                }
                progressBar.Fill = 0.9f * ge.Work.Progress;
                yield return null;
            }
            // The scene is built in a frame of its own, not in the set-up's last.
            yield return null;
        }
        var op = Host.LoadSceneAsync(sceneToLoad);
        operation = op;
        op.AllowSceneActivation = false;
        var lastProgress = 0f;
        while (true)
        {
            if (Math.Abs(op.Progress - lastProgress) > 1e-5f)
            {
                progressBar.Fill = op.Progress;
                lastProgress = op.Progress;
            }
            if (op.Progress >= 0.9f)
            {
                break;
            }
            yield return null;
        }

        progressBar.Fill = 1;
        TakeTexts();
        loadingText.Text = loadedText;
        yield return new WaitSeconds(waitOnLoadEnd);

        FadeTo(1);
        yield return new WaitSeconds(fadeDuration);

        op.AllowSceneActivation = true;
    }
}
