using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Platform.Settings;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>The options panel: two sliders over the positions 0 to 13 and the texts of their positions.</summary>
public sealed class Config(MainMenu main, Label optionTextDiff, Label optionTextBrut)
{
    /// <summary>The last slider position; the text tables have one entry more.</summary>
    public const int MaxPosition = IslandVariant.MaxPosition;

    /// <summary>The texts of the panel's switches.</summary>
    public static readonly CLOptions Text = new();

    public readonly MainMenu main = main;
    public readonly Label optionTextDiff = optionTextDiff;
    public readonly Label optionTextBrut = optionTextBrut;

    /// <summary>The difficulty slider moved.</summary>
    public void ChangeParam1()
    {
        var p = Position("DiffSlider");
        main.CurrentDifficulty = p is >= 1 and <= MaxPosition ? (TypeOfDifficul)p : TypeOfDifficul.DiffHalf2;
        optionTextDiff.Text = DifficultyText(p);
        main.updateCount();
    }

    /// <summary>The brutality slider moved.</summary>
    public void ChangeParam2()
    {
        var p = Position("BrutalSlider");
        main.CurrentBrutallity = p is >= 1 and <= MaxPosition ? (TypeOfBrutal)p : TypeOfBrutal.Br50;
        optionTextBrut.Text = BrutalityText(p);
        main.updateCount();
    }

    /// <summary>
    /// The panel's text of difficulty position <paramref name="p"/>: the table's Russian, or our English
    /// description (the table's English are the values' names).
    /// </summary>
    public static string DifficultyText(int p) => Game.CustomText.DifficultyText(p);

    /// <summary>The panel's text of brutality position <paramref name="p"/>, as <see cref="DifficultyText"/>.</summary>
    public static string BrutalityText(int p) => Game.CustomText.BrutalityText(p);

    /// <summary>Shows the custom island switch's state.</summary>
    public void ShowSwitch()
    {
        main.Root.Get<Label>("CustomSwitchText").Text = (MainMenu.CustomIsland ? Game.CustomText.CustomOn : Game.CustomText.CustomOff).Str();
        ShowSliders();
    }

    // The sliders act only on a custom island: with the switch off they take no input and read dimmed.
    private void ShowSliders()
    {
        var on = MainMenu.CustomIsland;
        var root = main.Root;
        foreach (var name in (string[])["DiffSlider", "BrutalSlider"])
        {
            root.Get<Slider>(name).Interactable = on;
        }
        foreach (var name in (string[])["optionTextDiff", "optionTextBrut", "LDiffText", "RDiffText", "LBrutText", "RBrutText", "BrutalTitle"])
        {
            root.Get<Label>(name).Opacity = on ? 1f : 0.5f;
        }
    }

    /// <summary>Sets the panel's fixed texts and both position texts in the current language.</summary>
    public void Relabel()
    {
        var menu = Game.Lang.Menu;
        var root = main.Root;
        root.Get<Label>("ConfigTitle").Text = menu.Config.Str();
        root.Get<Label>("ConfigNote").Text = menu.ParamNote.Str();
        root.Get<Label>("BrutalTitle").Text = menu.Brutal.Str();
        root.Get<Label>("LDiffText").Text = menu.LDiff.Str();
        root.Get<Label>("RDiffText").Text = menu.RDiff.Str();
        root.Get<Label>("LBrutText").Text = menu.LBrut.Str();
        root.Get<Label>("RBrutText").Text = menu.RBrut.Str();
        root.Get<Label>("ConfigCloseText").Text = Game.Lang.Maps.SClose.Str();
        ShowSwitch();
        root.Get<Label>("fullscreenText").Text = (Game.Settings.Fullscreen ? Text.FullscreenOn : Text.FullscreenOff).Str();
        root.Get<Label>("TipsText").Text = CLNotice.Texts.TipsBetween.Str();
        ShowTips();
        ShowGuide();
        ShowTextSize();
        ChangeParam1();
        ChangeParam2();
    }

    /// <summary>The fullscreen switch: asks the window to fill the screen or not, and keeps the choice.</summary>
    public void SwitchFullscreen()
    {
        var on = !Game.Settings.Fullscreen;
        Game.Settings.Fullscreen = on;
        main.Host.Services.SetFullscreen(on);
        Relabel();
    }

    /// <summary>"Tips between battles": turns the tip cards between battles on or off, kept with the settings.</summary>
    public void SwitchTips()
    {
        AdSettings.TipsBetweenBattles = !AdSettings.TipsBetweenBattles;
        ShowTips();
    }

    /// <summary>
    /// The text size switch: <paramref name="step"/> sizes on (or back) among 100 %, 125 % and 150 %,
    /// round again; kept with the settings and at once in force.
    /// </summary>
    public void StepTextSize(int step)
    {
        var sizes = GameSettings.TextSizes;
        var n = sizes.Count;
        var i = Math.Max(0, IndexOf(sizes, Game.Settings.TextSize));
        Game.Settings.TextSize = sizes[(((i + step) % n) + n) % n];
        ShowTextSize();
    }

    /// <summary>Puts the kept text size in force and shows it on the switch.</summary>
    public void ShowTextSize()
    {
        var size = Game.Settings.TextSize;
        main.Host.TextScale = size / 100f;
        main.Root.Get<Label>("TextSizeText").Text = Text.TextSize.Str() + size.ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
    }

    private static int IndexOf(IReadOnlyList<int> list, int value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == value)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The first-week guide's switch: its cards show or not, kept with the settings.</summary>
    public void SwitchGuide()
    {
        Game.Settings.Guide = !Game.Settings.Guide;
        ShowGuide();
    }

    private void ShowGuide()
    {
        var on = Game.Settings.Guide;
        var sw = main.Root.Get<Button>("GuideSwitch");
        var g = CLGuide.Texts;
        sw.Get<Label>("GuideSwitchText").Text = g.SwitchShort.Str() + ": " + (on ? g.SwitchOn : g.SwitchOff).Str();
        sw.Tooltip = g.Switch.Str();
        // Off reads as a dimmed switch, on as a bright one.
        sw.Opacity = on ? 1f : 0.6f;
    }

    private void ShowTips()
    {
        var on = AdSettings.TipsBetweenBattles;
        var sw = main.Root.Get<Button>("TipsSwitch");
        sw.Get<Label>("TipsSwitchText").Text = (on ? CLNotice.Texts.SwitchOn : CLNotice.Texts.SwitchOff).Str();
        // Off reads as a dimmed switch, on as a bright one.
        sw.Opacity = on ? 1f : 0.6f;
    }

    // The position cut to a whole number and kept inside the tables, whatever the slider was given.
    private int Position(string slider) => Math.Clamp((int)main.Root.Get<Slider>(slider).Value, 0, MaxPosition);
}
