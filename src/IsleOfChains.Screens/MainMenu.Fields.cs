using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>The main menu scene (index 0): language, difficulty, population, sound, New game and Continue.</summary>
public sealed partial class MainMenu : Scene
{
    /// <summary>What the loading scene is to load next; set by the scene that leaves.</summary>
    public static string? NeedLoadParam { get => Game.Run.NeedLoadParam; set => Game.Run.NeedLoadParam = value; }

    /// <summary>The menu's font, handed on to the loading scene.</summary>
    public static string? GlobalFont { get => Game.Run.GlobalFont; set => Game.Run.GlobalFont = value; }

    // The switch's state outlives the menu scene, as the volume it stands for does.
    private static bool soundOn { get => Game.Run.SoundOn; set => Game.Run.SoundOn = value; }

    /// <summary>The options panel's custom island switch; off at program start, kept for the run.</summary>
    public static bool CustomIsland { get => Game.Run.CustomIsland; set => Game.Run.CustomIsland = value; }

    public TypeOfDifficul CurrentDifficulty;
    public TypeOfBrutal CurrentBrutallity;

    public Button RUSPanel = null!;
    public Button ENGPanel = null!;
    public Label RUSText = null!;
    public Label ENGText = null!;

    /// <summary>The difficulty pictures, one per index of <c>Game.sDiffVal</c>.</summary>
    public readonly string?[] DiffPictures = new string?[5];
    public Button upDiff = null!;
    public Button ButtonDiff = null!;
    public Button downDiff = null!;
    public Label DiffText1 = null!;

    /// <summary>The population pictures, one per index of <c>Game.sCountVal</c>.</summary>
    public readonly string?[] CountPictures = new string?[5];
    public Button upCount = null!;
    public Button ButtonCount = null!;
    public Button downCount = null!;
    public Label CountText1 = null!;

    /// <summary>The sound switch's pictures: [0] sound off, [1] sound on.</summary>
    public readonly string?[] SOUNDSWITCH = new string?[2];

    public string MainFONT = MenuLayout.BoldFont;

    /// <summary>The options panel's controller.</summary>
    public Config Options = null!;

    public MainMenu()
        : base(SceneNames.MainMenu, SceneIndex.MainMenu) => MenuLayout.Build(this);

    /// <summary>The island the next new game is made as: the panel's choice with the switch on, else the ordinary game.</summary>
    public IslandVariant ChosenVariant() =>
        CustomIsland ? new IslandVariant(true, CurrentDifficulty, CurrentBrutallity) : IslandVariant.Rules;

    /// <summary>The custom island switch of the options panel.</summary>
    public void SwitchCustomIsland()
    {
        CustomIsland = !CustomIsland;
        Options.ShowSwitch();
        updateCount();
    }
}
