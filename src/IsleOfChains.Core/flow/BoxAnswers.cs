namespace IsleOfChains.Flow;

/// <summary>
/// What the answers of a message box do to the running game. The day screen's box and the simulator's
/// autopilot both answer through here, so a box answered by either moves the game on alike.
/// </summary>
public static class BoxAnswers
{
    /// <summary>
    /// The Ok of a box opened with <paramref name="ABufMBType"/> in the button mode <paramref name="AMBType"/>;
    /// <paramref name="AName"/> is the name confirmed on the name prompt.
    /// </summary>
    /// <returns>True when the player must now go to the battle scene for an arena fight.</returns>
    public static bool Ok(GameEngine ge, string ABufMBType, string AMBType, string AName)
    {
        var toBattle = false;
        switch (ABufMBType)
        {
            case "Arena":
                ge.Message = "";
                toBattle = true;
                break;
            case "ToArena1Day":
                Next(ge, StadOfGame.CurrentTurn);
                break;
            case "StartTourment":
                Next(ge, StadOfGame.BeginTourment);
                break;
            case "EndTourment":
                ge.Message = "";
                break;
            case "EndGameLose":
                ge.SUS_Next(StadOfGame.CloseGame);
                break;
        }

        if (AMBType == "StartGame")
        {
            Game.Gamer().Name = AName == "" ? "Hero" : AName;
            Next(ge, StadOfGame.BeginGame);
        }
        else if (StoryNext(ABufMBType) is { } next)
        {
            Next(ge, next);
        }
        else if (!Answered(ABufMBType) && ge.Message == ABufMBType)
        {
            // A type no answer knows would open its box again at once, for ever: its Ok lets it go.
            ge.Message = "";
        }
        return toBattle;
    }

    /// <summary>The No of a box in the button mode <paramref name="AMBType"/>: on the name prompt, the default name.</summary>
    public static void No(GameEngine ge, string AMBType)
    {
        if (AMBType == "StartGame")
        {
            Game.Gamer().Name = "Hero";
            Next(ge, StadOfGame.BeginGame);
        }
    }

    /// <summary>The stage a story page leads to, or null for a type outside the story of a new game.</summary>
    public static StadOfGame? StoryNext(string ABufMBType) => ABufMBType switch
    {
        "BeginGame" => StadOfGame.BeginHistory,
        "BeginHistory" => StadOfGame.BeginHistory2,
        "BeginHistory2" => StadOfGame.BeginHistory3,
        "BeginHistory3" => StadOfGame.NewTurn,
        _ => null,
    };

    // Types whose Ok does something of its own, or that the box answers without touching the game.
    private static bool Answered(string type) => type is "Arena" or "ToArena1Day" or "StartTourment" or "EndTourment" or "EndGameLose"
        or "StartGame" or "WinArt" or "LoseArt" or "Win" or "Lose" or "WinBoss" or "LoseBoss" or "CloseGame" or "YN";

    private static void Next(GameEngine ge, StadOfGame stage)
    {
        ge.Message = "";
        ge.SUS_Next(stage);
    }
}
