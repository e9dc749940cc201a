using IsleOfChains.Combat;
using IsleOfChains.Platform;
using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

public sealed partial class MainMenu
{
    // Why the last Continue was refused, kept as a word so that a change of language says it again.
    private CLWord? loadRefusal;

    public override void Open()
    {
        Game.MaxCharacter = 2000;
        Game.TourmentTurn = 8;
        Game.FinalBoss = false;
        Game.TourmentvsMonsterCount = 9;
        Game.MaxItem = 10;
        // The choosers, the language chosen by hand and the sound come back as the player left them.
        var settings = Game.Settings;
        Game.sDiffVal = settings.Difficulty;
        Game.sCountVal = settings.Population;
        // Started and not awaited: nothing in the menu depends on it.
        AdSettings.Service.Initialize();
        GlobalFont = MainFONT;
        LANG = "ENG";
        try
        {
            if (DeviceLanguage.IsRussian(Host.Services.DeviceLanguage()))
            {
                LANG = "RUS";
            }
        }
        catch (Exception)
        {
            // A device that cannot say its language leaves the menu in English.
        }
        if (!Host.Services.LanguageForced && settings.Language is { } chosen)
        {
            LANG = chosen;
        }
        soundOn = settings.SoundOn;
        ApplyVolume();
        Host.TextScale = settings.TextSize / 100f;
        foreach (var name in (string[])["Language", "newgameText", "continueText"])
        {
            Root.Get<Label>(name).Font = MainFONT;
        }
        Root.Get<Button>("soundswitch").ImageId = SOUNDSWITCH[soundOn ? 1 : 0];
        ShowContinue(HasSavedGame());
        ShowChronicleControl();
        // A Continue read on the worker and refused comes back with its reason.
        loadRefusal = Game.Run.RefusedLoad;
        Game.Run.RefusedLoad = null;
        LangInit();
        updateDiff();
        updateCount();
    }

    /// <summary>The back key asks whether to quit (storing nothing); with the options open it closes them first.</summary>
    public override void Back()
    {
        if (Root.Get<Panel>("ConfigPanel").Visible)
        {
            BackToMenu();
            return;
        }
        AskToQuit();
    }

    public void SwitchLang(string Aparam)
    {
        LANG = Aparam == "RUStext" ? "RUS" : "ENG";
        Game.Settings.Language = LANG;
        LangInit();
    }

    public void LangInit()
    {
        var menu = Game.Lang.Menu;
        Root.Get<Label>("newgameText").Text = menu.NewGame.Str();
        Root.Get<Label>("continueText").Text = menu.LoadGame.Str();
        ShowWhoContinues();
        Root.Get<Label>("LoadErrorText").Text = loadRefusal?.Str() ?? "";
        Root.Get<Panel>("LoadErrorPlate").Visible = loadRefusal != null;
        Root.Get<Label>("backupText").Text = Game.BackupOffer is { } b
            ? Game.SaveText.FromBackup.Str() + b.Day.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "";
        var rus = LANG == "RUS";
        MarkLanguage(RUSPanel, RUSText, rus);
        MarkLanguage(ENGPanel, ENGText, !rus);
        Options.Relabel();
        updateDiff();
        updateCount();
    }

    private static void MarkLanguage(Button panel, Label text, bool current)
    {
        var opacity = current ? 1f : 0.35f;
        panel.Tint = Rgba.White;
        panel.Opacity = opacity;
        text.Color = Rgba.White;
        text.Opacity = opacity;
    }

    public void updateDiff()
    {
        ButtonDiff.ImageId = DiffPictures[Game.sDiffVal];
        upDiff.Visible = Game.sDiffVal < 4;
        downDiff.Visible = Game.sDiffVal > 0;
        DiffText1.Text = Game.Lang.Menu.Difficulty[Game.sDiffVal].Str();
    }

    public void BUpDiff()
    {
        if (Game.sDiffVal != 4)
        {
            Game.sDiffVal++;
            Game.Settings.Difficulty = Game.sDiffVal;
            updateDiff();
        }
    }

    public void BDownDiff()
    {
        if (Game.sDiffVal != 0)
        {
            Game.sDiffVal--;
            Game.Settings.Difficulty = Game.sDiffVal;
            updateDiff();
        }
    }

    public void updateCount()
    {
        ButtonCount.ImageId = CountPictures[Game.sCountVal];
        if (ChosenVariant().Population is { } island)
        {
            // A custom island's brutality decides the population; the chooser waits until the switch
            // is off, its picture the crowd of the chooser's largest population the island reaches.
            var values = Game.Lang.Menu.CountlyVal;
            var shown = Array.FindIndex(values, v => v <= island);
            ButtonCount.ImageId = CountPictures[shown < 0 ? values.Length - 1 : shown];
            upCount.Visible = false;
            downCount.Visible = false;
            CountText1.Text = Game.CustomText.CustomPopulation.Str() + island.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Game.MaxCharacter = island;
            return;
        }
        upCount.Visible = Game.sCountVal < 4;
        downCount.Visible = Game.sCountVal > 0;
        CountText1.Text = Game.Lang.Menu.Countly[Game.sCountVal].Str();
        Game.MaxCharacter = Game.Lang.Menu.CountlyVal[Game.sCountVal];
    }

    public void BUpCount()
    {
        if (Game.sCountVal != 4 && !CustomIsland)
        {
            Game.sCountVal++;
            Game.Settings.Population = Game.sCountVal;
            updateCount();
        }
    }

    public void BDownCount()
    {
        if (Game.sCountVal != 0 && !CustomIsland)
        {
            Game.sCountVal--;
            Game.Settings.Population = Game.sCountVal;
            updateCount();
        }
    }

    public void SwitchSound()
    {
        var sw = Root.Get<Button>("soundswitch");
        soundOn = sw.ImageId != SOUNDSWITCH[1];
        sw.ImageId = SOUNDSWITCH[soundOn ? 1 : 0];
        Game.Settings.SoundOn = soundOn;
        ApplyVolume();
    }

    // Off is silence; on is the sounds' volume kept in the settings (all of it unless turned down).
    private void ApplyVolume() =>
        Host.Services.SetMasterVolume(soundOn ? Game.Settings.SoundVolume / (float)Platform.Settings.GameSettings.MaxVolume : 0);

    public void StartNewGame()
    {
        NeedLoadParam = LoadParams.NewGamePressed;
        Host.LoadScene(loading.SceneName);
        Game.Logger = new CLogger(Game.Lang.Logger);
        Game.Variant = ChosenVariant();
        updateCount();
        Game.GE = new GameEngine(Game.MaxCharacter);
        if (Game.MaxCharacter > SetUpWithinFrameUpTo)
        {
            // Made over frames behind the loading scene's bar; nothing reads the game before it ends.
            Game.GE.QueueInitGame(0);
            return;
        }
        Game.GE.InitGame(0);
    }

    /// <summary>New games up to this many characters (the menu's islands) are made within the frame of the tap.</summary>
    public const int SetUpWithinFrameUpTo = 2000;

    public void ContinueGame()
    {
        NeedLoadParam = LoadParams.ContinueGamePressed;
        Game.Logger = new CLogger(Game.Lang.Logger);
        Game.GE = new GameEngine(Game.MaxCharacter);
        if (Game.StoredPopulation() > SetUpWithinFrameUpTo)
        {
            // Read on the save's worker behind the loading scene's bar, which brings a refusal back here.
            Game.ContinueOnWorker(Game.GE);
            Host.LoadScene(loading.SceneName);
            return;
        }
        Game.GE.InitGame(1);
        if (Game.LoadError is { } why)
        {
            // A refused save has been set aside: say why and stay, with nothing left to continue.
            Game.GE = null;
            NeedLoadParam = null;
            loadRefusal = why;
            LangInit();
            ShowContinue(HasSavedGame());
            return;
        }
        Host.LoadScene(loading.SceneName);
    }

    /// <summary>
    /// Puts back the backup offered after a damaged save (the damaged file stays set aside) and
    /// continues from it; should that fail as well, the menu says why, as Continue does.
    /// </summary>
    public void ContinueFromBackup()
    {
        if (Game.BackupOffer is not { } backup)
        {
            return;
        }
        if (!Game.ContinueFromBackup(backup))
        {
            loadRefusal = Game.SaveText.Damaged;
            LangInit();
            ShowContinue(HasSavedGame());
            return;
        }
        ContinueGame();
    }

    /// <summary>Continue is offered only when there is a stored game to continue.</summary>
    private static bool HasSavedGame() => Game.HasSavedGame();

    // "Ivan, day 9" under Continue; the label alone, centred, when the store cannot tell.
    private void ShowWhoContinues()
    {
        var who = Root.Get<Label>("continueWho");
        var label = Root.Get<Label>("continueText");
        var summary = Game.StoredGameSummary();
        who.Visible = summary != null;
        who.Text = summary is { } s ? string.Format(System.Globalization.CultureInfo.InvariantCulture, Game.SaveText.Who.Str(), s.Name, s.Day) : "";
        label.Bounds = label.Bounds with { Y = summary != null ? -14 : 0 };
    }

    private void ShowContinue(bool shown)
    {
        ShowWhoContinues();
        var cont = Root.Get<Button>("Continue");
        var start = Root.Get<Button>("NewGame");
        var backup = Root.Get<Button>("BackupContinue");
        cont.Visible = shown;
        // The backup is offered only where Continue is not: right after a refusal, until the menu opens again.
        backup.Visible = !shown && Game.BackupOffer != null;
        var x = shown ? MenuLayout.NewGameX
            : backup.Visible ? MenuLayout.NewGameBesideBackupX
            : (Scene.CanvasWidth - start.Bounds.W) / 2;
        start.Bounds = start.Bounds with { X = x };
    }

    /// <summary>Bound to no control: the options panel opens through <see cref="OpenOptions"/>.</summary>
    public void ConfigurationMenu()
    {
    }

    /// <summary>Our gear control: the options panel replaces the main panel.</summary>
    public void OpenOptions()
    {
        ConfigurationMenu();
        Root.Get<Panel>("MainUI").Visible = false;
        Root.Get<Panel>("ConfigPanel").Visible = true;
        Options.Relabel();
        MarkOption(-1);
    }

    public void BackToMenu()
    {
        Root.Get<Panel>("ConfigPanel").Visible = false;
        Root.Get<Panel>("MainUI").Visible = true;
    }
}
