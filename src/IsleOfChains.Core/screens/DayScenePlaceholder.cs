using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Platform.Scenes;
using IsleOfChains.Platform.UI;

namespace IsleOfChains.Screens;

/// <summary>
/// Stands in for the day screen (index 2) until it is built: it shows the running game's size and
/// offers the day screen's ways out — the exit to the menu (the game is stored) and the quit picture.
/// </summary>
public sealed class DayScenePlaceholder : Scene
{
    private readonly ExitGame exitGame;
    private bool leaving;

    public DayScenePlaceholder()
        : base(SceneNames.Day, SceneIndex.Day)
    {
        exitGame = new ExitGame(this);
        Root.Add(new Picture("Background", Root.Bounds, PictureIds.Fon("Day")));
        var mainObject = Root.Add(new Panel("MainObject", Root.Bounds));
        var ui = mainObject.Add(new Panel("UIMain", Root.Bounds));
        var box = ui.Add(new Panel("PlaceholderBox", new RectF(240, 200, 800, 320)) { Fill = MenuLayout.Ink, Radius = 24 });
        box.Add(new Label("PlaceholderText", new RectF(40, 30, 720, 120))
        {
            FontSize = 32,
            Align = TextAlign.Center,
            Wrap = true,
            Color = MenuLayout.Gold,
            Shadow = true,
        });
        box.Add(new Label("MainStatText", new RectF(40, 150, 720, 50)) { FontSize = 28, Align = TextAlign.Center, Color = MenuLayout.Parchment });
        var exit = box.Add(new Button("ExitButton", new RectF(120, 220, 260, 72), UiPictureIds.Button) { Border = 24, OnClick = EndGame });
        exit.Add(new Label("ExitButtonText", new RectF(0, 0, 260, 72)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = new Rgba(40, 26, 12) });
        var quit = box.Add(new Button("QuitButton", new RectF(420, 220, 260, 72), UiPictureIds.Button) { Border = 24, OnClick = exitGame.BlueScreen });
        quit.Add(new Label("QuitButtonText", new RectF(0, 0, 260, 72)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = new Rgba(40, 26, 12) });

        ui.Add(new Label("StoreNoticeText", new RectF(240, 540, 800, 160))
        {
            FontSize = 22,
            Align = TextAlign.Center,
            Wrap = true,
            Color = MenuLayout.Parchment,
            Shadow = true,
        });
        var leavePanel = mainObject.Add(new Panel("LeavePanel", new RectF(240, 200, 800, 320)) { Fill = MenuLayout.Ink, Radius = 24, Visible = false });
        leavePanel.Add(new Label("LeaveQuestionText", new RectF(40, 24, 720, 180))
        {
            FontSize = 24,
            Align = TextAlign.Center,
            Wrap = true,
            Color = MenuLayout.Parchment,
            Shadow = true,
        });
        var yes = leavePanel.Add(new Button("LeaveYes", new RectF(120, 220, 260, 72), UiPictureIds.Button) { Border = 24, OnClick = () => Leave(LoadParams.MainMenuPressed) });
        yes.Add(new Label("LeaveYesText", new RectF(0, 0, 260, 72)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = new Rgba(40, 26, 12) });
        var no = leavePanel.Add(new Button("LeaveNo", new RectF(420, 220, 260, 72), UiPictureIds.Button) { Border = 24, OnClick = StayOnTheDay });
        no.Add(new Label("LeaveNoText", new RectF(0, 0, 260, 72)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = new Rgba(40, 26, 12) });

        var exitPanel = mainObject.Add(new Panel("ExitGame", Root.Bounds) { Visible = false });
        exitPanel.Add(new Picture("ExitBackground", Root.Bounds, PictureIds.Fon("Day")));
        exitPanel.Add(new Picture("ExitPicture", new RectF(460, 180, 360, 360), PictureIds.ExitPicture) { PreserveAspect = true });
        exitPanel.Add(new Picture("BlackImage", Root.Bounds, UiPictureIds.Black));
    }

    public override void Open()
    {
        var rus = MainMenu.LANG == "RUS";
        Root.Get<Label>("PlaceholderText").Text = rus
            ? "Экран дня ещё строится. Остров ждёт."
            : "The day screen is still being built. The island waits.";
        Root.Get<Label>("ExitButtonText").Text = rus ? "В меню" : "To the menu";
        Root.Get<Label>("QuitButtonText").Text = rus ? "Выйти" : "Quit";
        var ge = Game.GE;
        Root.Get<Label>("MainStatText").Text = ge == null
            ? ""
            : (rus ? $"Население: {ge.MaxCharacter}, день {ge.CurrentTurn + 1}" : $"Population: {ge.MaxCharacter}, day {ge.CurrentTurn + 1}");
        Root.Get<Label>("LeaveYesText").Text = Game.Lang.MessageBox.MBYes.Str();
        Root.Get<Label>("LeaveNoText").Text = Game.Lang.MessageBox.MBNo.Str();
        ShowQuestion(false);
        // Back from an exit whose save failed: leave without storing, or stay and play on.
        if (loading.LastStoreError != null && Game.LeaveQuestion() is { } question)
        {
            loading.LastStoreError = null;
            Game.TakeStoreNotice();
            Root.Get<Label>("LeaveQuestionText").Text = question;
            ShowQuestion(true);
        }
    }

    public override void Step(float dt)
    {
        if (leaving)
        {
            return;
        }
        if (Game.GE == null || Game.GE.Message == MessageTypes.CloseGame)
        {
            Leave(LoadParams.MainMenuPressed);
            return;
        }
        // A tournament's save that failed is told once; play goes on.
        if (Game.TakeStoreNotice() is { } notice)
        {
            Root.Get<Label>("StoreNoticeText").Text = notice;
        }
    }

    private void StayOnTheDay() => ShowQuestion(false);

    // The question takes the place of the day's box, which would show through it.
    private void ShowQuestion(bool AShow)
    {
        Root.Get<Panel>("LeavePanel").Visible = AShow;
        Root.Get<Panel>("PlaceholderBox").Visible = !AShow;
    }

    /// <summary>The back key leaves for the menu the way the exit control does.</summary>
    public override void Back() => EndGame();

    /// <summary>Closing the window here stores the game exactly as the exit to the menu does.</summary>
    public override string? WindowClosing() => loading.StoreGame();

    /// <summary>The exit to the main menu; the loading scene stores the game first.</summary>
    public void EndGame() => Leave(LoadParams.EndGamePressed);

    private void Leave(string param)
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        MainMenu.NeedLoadParam = param;
        Host.LoadScene(loading.SceneName);
    }
}
