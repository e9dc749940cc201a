namespace IsleOfChains.Flow;

/// <summary>
/// The message types: what <see cref="GameEngine.Message"/> holds for the day screen's box, and
/// the battle results the day screen raises itself. <see cref="Info"/> and <see cref="YN"/> are the
/// box's button modes.
/// </summary>
public static class MessageTypes
{
    public const string StartGame = "StartGame";
    public const string BeginGame = "BeginGame";
    public const string BeginHistory = "BeginHistory";
    public const string BeginHistory2 = "BeginHistory2";
    public const string BeginHistory3 = "BeginHistory3";
    public const string Arena = "Arena";
    public const string ToArena1Day = "ToArena1Day";
    public const string StartTourment = "StartTourment";
    public const string EndTourment = "EndTourment";
    public const string EndGameLose = "EndGameLose";
    public const string CloseGame = "CloseGame";
    public const string WinArt = "WinArt";
    public const string LoseArt = "LoseArt";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string WinBoss = "WinBoss";
    public const string LoseBoss = "LoseBoss";

    /// <summary>The button mode of a box with only Ok.</summary>
    public const string Info = "Info";

    /// <summary>The button mode of a Yes/No box; the game never raises it.</summary>
    public const string YN = "YN";
}

/// <summary>What a leaving scene puts in <c>MainMenu.NeedLoadParam</c> for the loading scene.</summary>
public static class LoadParams
{
    public const string NewGamePressed = "NewGamePressed";
    public const string ContinueGamePressed = "ContinueGamePressed";
    public const string ExitFromBattle = "ExitFromBattle";
    public const string MainMenuPressed = "MainMenuPressed";

    /// <summary>Leaving the day for the menu: the loading scene stores the game first.</summary>
    public const string EndGamePressed = "EndGamePressed";
    public const string ArenaBattle = "ArenaBattle";
    public const string ArtBattle = "ArtBattle";
}

/// <summary>The scenes' build indices; the loading scene is opened by <see cref="SceneNames.Loading"/>.</summary>
public static class SceneIndex
{
    public const int MainMenu = 0;
    public const int Loading = 1;
    public const int Day = 2;
    public const int Battle = 3;
}

/// <summary>The scenes' names.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string Loading = "Loading";
    public const string Day = "Game";
    public const string Battle = "Battle";
}
