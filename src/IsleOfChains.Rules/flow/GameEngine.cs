using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>The running game: the population (element 0 the player), the day counter, the tournament state and the stage.</summary>
public sealed partial class GameEngine
{
    public int DiffVal;
    public int MaxTurn;
    public int CurrentTurn;
    public int MaxCharacter;
    public int CurrentCitizen;
    /// <summary>Whose turn it is; −1 between two days.</summary>
    public int CurrentCharacter;
    public TypeOfTourment Tourment;
    public int TourmentCount;
    public int TourmentRound;
    public bool isEndTourment;
    public int ToTourmentTurn;
    /// <summary>The message type waiting for the day screen; "" when none.</summary>
    public string Message;
    public bool isOpenMessage;
    /// <summary>Power thresholds the rivals compare themselves with.</summary>
    public int[] StatTable;
    public bool isMoneyVideo;
    public StadOfGame StadGame;
    public CCharacter[] Characters = [];

    /// <summary>
    /// Counts the changes the screens show: every stage entered, the player's deeds, trades and
    /// answers, every battle settled. A screen rebuilds what it shows of the game once it has moved.
    /// </summary>
    public int Changes { get; private set; }

    /// <summary>The game changed in a way the screens show (<see cref="Changes"/>).</summary>
    public void Changed() => Changes++;

    public GameEngine(int AMaxCharacter)
    {
        isEndTourment = true;
        Message = "";
        StatTable = new int[10];
        isMoneyVideo = true;
        MaxCharacter = AMaxCharacter;
        StadGame = StadOfGame.StartGame;
        Construct();
    }
}
