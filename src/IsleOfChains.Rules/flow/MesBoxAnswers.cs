namespace IsleOfChains.Flow;

/// <summary>
/// What the answers of the day screen's message box do to the running game, with no screen: the
/// story pages lead on to one another, a tournament starts, the player goes to a battle or the game
/// ends. The box calls <see cref="MesBox"/> when it opens and one answer when a button is pressed.
/// </summary>
/// <param name="ge">The running game.</param>
/// <param name="next">Moves the stage machine on; <see cref="GameEngine.SUS_Next"/> unless a caller watches the calls.</param>
public sealed class MesBoxAnswers(GameEngine ge, Action<StadOfGame>? next = null)
{
    /// <summary>The name a player who types none is given.</summary>
    public const string DefaultName = "Hero";

    // The types whose box offers Ok alone.
    private static readonly HashSet<string> InfoTypes =
    [
        MessageTypes.WinArt, MessageTypes.LoseArt, MessageTypes.WinBoss, MessageTypes.LoseBoss, MessageTypes.Win, MessageTypes.Lose,
        MessageTypes.Arena, MessageTypes.StartTourment, MessageTypes.ToArena1Day, MessageTypes.EndTourment, MessageTypes.EndGameLose,
        MessageTypes.BeginGame, MessageTypes.BeginHistory, MessageTypes.BeginHistory2, MessageTypes.BeginHistory3,
    ];

    private readonly Action<StadOfGame> next = next ?? ge.SUS_Next;

    /// <summary>The open box's button mode: <see cref="MessageTypes.Info"/>, "StartGame", "YN", or the type itself.</summary>
    public string MBType = "";

    /// <summary>The type the box was opened with.</summary>
    public string BufMBType = "";

    /// <summary>The last answer of a Yes/No box: "Yes" or "No".</summary>
    public string MBAnsw = "";

    /// <summary>The name typed into the name prompt.</summary>
    public string MBName = "";

    /// <summary>The button mode a box of <paramref name="AMBType"/> opens with.</summary>
    public static string ButtonMode(string AMBType) => InfoTypes.Contains(AMBType) ? MessageTypes.Info : AMBType;

    /// <summary>A box opens for <paramref name="AMBType"/>.</summary>
    public void MesBox(string AMBType)
    {
        ge.isOpenMessage = true;
        BufMBType = AMBType;
        MBType = ButtonMode(AMBType);
    }

    /// <summary>The Ok answer; <paramref name="typedName"/> is what the name prompt holds.</summary>
    /// <returns>The load parameter the day screen is to leave with (the evening arena's battle), or null to stay.</returns>
    public string? MesBoxOkEvent(string typedName = "")
    {
        ge.Changed();
        string? leave = null;
        switch (BufMBType)
        {
            case MessageTypes.Arena:
                ge.Message = "";
                leave = LoadParams.ArenaBattle;
                break;
            case MessageTypes.ToArena1Day:
                Next(StadOfGame.CurrentTurn);
                break;
            case MessageTypes.StartTourment:
                Next(StadOfGame.BeginTourment);
                break;
            case MessageTypes.EndTourment:
                ge.Message = "";
                break;
            case MessageTypes.EndGameLose:
                next(StadOfGame.CloseGame);
                break;
        }

        if (MBType == MessageTypes.StartGame)
        {
            MBName = typedName;
            Game.Gamer().Name = typedName == "" ? DefaultName : typedName;
            Next(StadOfGame.BeginGame);
        }
        else if (StoryPageAfter(BufMBType) is { } page)
        {
            Next(page);
        }
        ge.isOpenMessage = false;
        return leave;
    }

    /// <summary>The Yes answer.</summary>
    public void MesBoxYesEvent()
    {
        MBAnsw = "Yes";
        ge.Changed();
        ge.isOpenMessage = false;
    }

    /// <summary>The No answer; on the name prompt the player takes the default name.</summary>
    public void MesBoxNoEvent()
    {
        MBAnsw = "No";
        ge.Changed();
        if (MBType == MessageTypes.StartGame)
        {
            Game.Gamer().Name = DefaultName;
            Next(StadOfGame.BeginGame);
        }
        ge.isOpenMessage = false;
    }

    private static StadOfGame? StoryPageAfter(string type) => type switch
    {
        MessageTypes.BeginGame => StadOfGame.BeginHistory,
        MessageTypes.BeginHistory => StadOfGame.BeginHistory2,
        MessageTypes.BeginHistory2 => StadOfGame.BeginHistory3,
        MessageTypes.BeginHistory3 => StadOfGame.NewTurn,
        _ => null,
    };

    // A stage message is answered: it is emptied before the stage machine moves on.
    private void Next(StadOfGame stage)
    {
        ge.Message = "";
        next(stage);
    }
}
