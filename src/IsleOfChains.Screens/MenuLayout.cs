using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>The main menu's layout: where every control sits and which picture it shows.</summary>
internal static class MenuLayout
{
    public const string RegularFont = "DejaVuSans";
    public const string BoldFont = "DejaVuSans-Bold";
    public const float NewGameX = 330;
    /// <summary>New game and the backup's button side by side, centred.</summary>
    public const float NewGameBesideBackupX = 220;
    public const float BackupX = 540;

    public static readonly Rgba Gold = new(240, 210, 140);
    public static readonly Rgba Ink = new(12, 18, 28, 172);
    public static readonly Rgba Parchment = new(236, 226, 204);

    /// <summary>The options panel's plate.</summary>
    public static readonly Rgba OptionsPlate = new(12, 18, 28, 225);

    public static void Build(MainMenu menu)
    {
        for (var i = 0; i < 5; i++)
        {
            menu.DiffPictures[i] = PictureIds.Difficulty(i);
            menu.CountPictures[i] = PictureIds.Population(i);
        }
        menu.SOUNDSWITCH[0] = PictureIds.SoundOff;
        menu.SOUNDSWITCH[1] = PictureIds.SoundOn;

        var root = menu.Root;
        root.Add(new Picture("Background", root.Bounds, PictureIds.Fon("Menu")));
        var main = root.Add(new Panel("MainUI", root.Bounds));
        main.Add(new Label("Title", new RectF(0, 34, 1280, 80), "Isle of Chains")
        {
            FontSize = 64,
            Align = TextAlign.Center,
            Color = Gold,
            Font = BoldFont,
            Shadow = true,
        });

        main.Add(new Button("soundswitch", new RectF(40, 36, 72, 72), menu.SOUNDSWITCH[1]) { OnClick = menu.SwitchSound, PreserveAspect = true });
        main.Add(new Button("ConfigButton", new RectF(128, 36, 72, 72), UiPictureIds.Options) { OnClick = menu.OpenOptions, PreserveAspect = true });
        // Shown only while the last finished game's chronicle is kept.
        main.Add(new Button("Chronicle", new RectF(216, 36, 72, 72), PictureIds.ChronicleBook) { OnClick = menu.OpenChronicle, PreserveAspect = true, Visible = false });

        var lang = main.Add(new Panel("LanguagePanel", new RectF(1000, 20, 240, 132)) { Fill = Ink, Radius = 16 });
        lang.Add(new Label("Language", new RectF(0, 6, 240, 28), "Язык · Language") { FontSize = 20, Align = TextAlign.Center, Color = Parchment });
        menu.RUSPanel = lang.Add(Flag("RUSPanel", 28, PictureIds.LangRus, () => menu.SwitchLang("RUStext")));
        menu.RUSText = menu.RUSPanel.Add(FlagLabel("RUSText", "Русский"));
        menu.ENGPanel = lang.Add(Flag("ENGPanel", 148, PictureIds.LangEng, () => menu.SwitchLang("ENGtext")));
        menu.ENGText = menu.ENGPanel.Add(FlagLabel("ENGText", "English"));

        // Narrower than the canvas by the sun's width, so the background's sun sets beside it, whole.
        var choosers = main.Add(new Panel("ChooserPanel", new RectF(130, 158, 1020, 384)) { Fill = Ink, Radius = 24 });
        // Each chooser: its picture, the arrow that points up above the one that points down beside
        // it, its text below.
        menu.ButtonDiff = choosers.Add(new Button("ButtonDiff", new RectF(79, 28, 240, 240), menu.DiffPictures[0]) { PreserveAspect = true });
        menu.upDiff = choosers.Add(Arrow("upDiff", 343, 52, PictureIds.ArrowUp, menu.BUpDiff));
        menu.downDiff = choosers.Add(Arrow("downDiff", 343, 156, PictureIds.ArrowDown, menu.BDownDiff));
        menu.DiffText1 = choosers.Add(ChooserText("DiffText1", 10));
        choosers.Add(new Panel("ChooserDivider", new RectF(509, 40, 2, 304)) { Fill = new Rgba(240, 210, 140, 90) });
        menu.ButtonCount = choosers.Add(new Button("ButtonCount", new RectF(589, 28, 240, 240), menu.CountPictures[0]) { PreserveAspect = true });
        // The population's steps run from 2000 down to 50: the step up the list (upCount) makes the
        // number smaller, so it is the arrow that points down, and the step back the one that points up.
        menu.downCount = choosers.Add(Arrow("downCount", 853, 52, PictureIds.ArrowUp, menu.BDownCount));
        menu.upCount = choosers.Add(Arrow("upCount", 853, 156, PictureIds.ArrowDown, menu.BUpCount));
        menu.CountText1 = choosers.Add(ChooserText("CountText1", 520));

        var start = main.Add(new Button("NewGame", new RectF(NewGameX, 592, 290, 88), UiPictureIds.Button) { Border = 24, OnClick = menu.StartNewGame });
        start.Add(ButtonLabel("newgameText", 290, 88));
        var cont = main.Add(new Button("Continue", new RectF(660, 592, 290, 88), UiPictureIds.Button) { Border = 24, OnClick = menu.ContinueGame });
        cont.Add(ButtonLabel("continueText", 290, 88));
        // Under "Continue", whom and which day it continues; hidden when the store cannot say.
        cont.Add(new Label("continueWho", new RectF(12, 52, 266, 30))
        {
            FontSize = 19,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 12,
            Color = new Rgba(40, 26, 12),
            Visible = false,
        });

        // Offered in Continue's place when the save was damaged and a backup loads; wider, as it names the day.
        var backup = main.Add(new Button("BackupContinue", new RectF(BackupX, 592, 520, 88), UiPictureIds.Button) { Border = 24, OnClick = menu.ContinueFromBackup, Visible = false });
        backup.Add(ButtonLabel("backupText", 520, 88));
        backup.Get<Label>("backupText").FontSize = 28;

        // On a plate of its own: bare, it would run across the chain of the background. It keeps
        // clear of the choosers above and the buttons below.
        var refusal = main.Add(new Panel("LoadErrorPlate", new RectF(320, 550, 640, 28)) { Fill = new Rgba(12, 18, 28, 215), Radius = 12, Visible = false });
        refusal.Add(new Label("LoadErrorText", new RectF(0, 0, 640, 28))
        {
            FontSize = 22,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = new Rgba(255, 150, 130),
            Shadow = true,
        });

        BuildOptions(menu, root);
        MainMenu.BuildQuit(menu, root);
    }

    private static void BuildOptions(MainMenu menu, Widget root)
    {
        var panel = root.Add(new Panel("ConfigPanel", new RectF(190, 20, 900, 680)) { Fill = OptionsPlate, Radius = 24, Visible = false });
        panel.Add(new Label("ConfigTitle", new RectF(0, 12, 900, 56)) { FontSize = 40, Align = TextAlign.Center, Color = Gold, Font = BoldFont, Shadow = true });
        panel.Add(new Label("ConfigNote", new RectF(0, 68, 900, 34)) { FontSize = 26, Align = TextAlign.Center, Color = Parchment });
        // In the corner, clear of the title: the window's own switch, beside the game's options.
        var full = panel.Add(new Button("FullscreenSwitch", new RectF(676, 14, 204, 48), UiPictureIds.Button) { Border = 16, OnClick = () => menu.Options.SwitchFullscreen() });
        full.Add(ButtonLabel("fullscreenText", 204, 48)).FontSize = 19;
        var custom = panel.Add(new Button("CustomSwitch", new RectF(210, 108, 480, 52), UiPictureIds.Button) { Border = 24, OnClick = menu.SwitchCustomIsland });
        custom.Add(new Label("CustomSwitchText", new RectF(0, 0, 480, 52))
        {
            FontSize = 26,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = new Rgba(40, 26, 12),
        });
        var diff = SliderRow(panel, "Diff", "DiffSlider", "optionTextDiff", 170);
        panel.Add(new Label("BrutalTitle", new RectF(0, 320, 900, 34)) { FontSize = 26, Align = TextAlign.Center, Color = Parchment });
        var brut = SliderRow(panel, "Brut", "BrutalSlider", "optionTextBrut", 358);
        // The switch of the tip cards between battles, its caption to its left taps it too.
        var tips = panel.Add(new Button("TipsSwitch", new RectF(350, 516, 140, 52), UiPictureIds.Button) { Border = 24 });
        tips.Add(new Label("TipsSwitchText", new RectF(0, 0, 140, 52))
        {
            FontSize = 26,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = new Rgba(40, 26, 12),
        });
        tips.Add(new Label("TipsText", new RectF(-320, 0, 304, 52))
        {
            FontSize = 26,
            Align = TextAlign.Right,
            VAlign = VerticalAlign.Middle,
            Color = Parchment,
            CatchTaps = true,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 18,
        });
        // Beside it, the text size: 100 %, 125 %, 150 % and round again.
        var size = panel.Add(new Button("TextSizeSwitch", new RectF(520, 516, 340, 52), UiPictureIds.Button) { Border = 24 });
        size.Add(new Label("TextSizeText", new RectF(8, 0, 324, 52))
        {
            FontSize = 26,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = new Rgba(40, 26, 12),
            Overflow = TextOverflow.Shrink,
            MinFontSize = 18,
        });
        // The first-week guide's switch, at the bottom left beside the close.
        var guide = panel.Add(new Button("GuideSwitch", new RectF(40, 606, 250, 52), UiPictureIds.Button) { Border = 24 });
        guide.Add(new Label("GuideSwitchText", new RectF(8, 0, 234, 52))
        {
            FontSize = 22,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = new Rgba(40, 26, 12),
            Overflow = TextOverflow.Shrink,
            MinFontSize = 14,
        });
        var close = panel.Add(new Button("ConfigClose", new RectF(320, 600, 260, 64), UiPictureIds.Button) { Border = 24, OnClick = menu.BackToMenu });
        close.Add(ButtonLabel("ConfigCloseText", 260, 64));
        menu.Options = new Config(menu, diff, brut);
        tips.OnClick = menu.Options.SwitchTips;
        guide.OnClick = menu.Options.SwitchGuide;
        size.OnClick = () => menu.Options.StepTextSize(1);
        panel.Get<Slider>("DiffSlider").OnValueChanged = _ => menu.Options.ChangeParam1();
        panel.Get<Slider>("BrutalSlider").OnValueChanged = _ => menu.Options.ChangeParam2();
    }

    // Ends' captions, the slider and the text of its position; returns that text.
    private static Label SliderRow(Panel panel, string kind, string sliderName, string textName, float y)
    {
        panel.Add(new Label($"L{kind}Text", new RectF(70, y, 300, 30)) { FontSize = 22, Color = Parchment });
        panel.Add(new Label($"R{kind}Text", new RectF(530, y, 300, 30)) { FontSize = 22, Color = Parchment, Align = TextAlign.Right });
        panel.Add(new Slider(sliderName, new RectF(70, y + 36, 760, 36))
        {
            MinValue = 0,
            MaxValue = Config.MaxPosition,
            WholeNumbers = true,
            // Lighter than the panel, so the empty part of the track still shows how far it runs.
            TrackColor = new Rgba(84, 90, 104, 235),
        });
        return panel.Add(new Label(textName, new RectF(40, y + 84, 820, 64))
        {
            FontSize = 26,
            Align = TextAlign.Center,
            Wrap = true,
            Color = Gold,
        });
    }

    private static Button Arrow(string name, float x, float y, string image, Action onClick) =>
        new(name, new RectF(x, y, 88, 88), image) { OnClick = onClick, PreserveAspect = true };

    private static Button Flag(string name, float x, string image, Action onClick) =>
        new(name, new RectF(x, 38, 64, 64), image) { OnClick = onClick, PreserveAspect = true };

    private static Label ChooserText(string name, float x) =>
        new(name, new RectF(x, 280, 490, 96))
        {
            FontSize = 26,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Wrap = true,
            Color = Parchment,
            Shadow = true,
        };

    // Under its flag, a little wider than it.
    private static Label FlagLabel(string name, string text) =>
        new(name, new RectF(-22, 66, 108, 24), text)
        {
            FontSize = 18,
            Align = TextAlign.Center,
            Color = Parchment,
            CatchTaps = true,
        };

    private static Label ButtonLabel(string name, float w, float h) =>
        new(name, new RectF(0, 0, w, h))
        {
            FontSize = 34,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = new Rgba(40, 26, 12),
        };
}
