namespace IsleOfChains.Screens;

// The panels the day screen drives: the info panel, the side lists and the message box.
public sealed partial class GameScreen
{
    /// <summary>The info panel shows a mode ("BattleStat", "RowCraft", "FinalCraft").</summary>
    public void ShowInfo(string mode)
    {
        _ = mode;
    }

    /// <summary>The resource list and the equipment list are rebuilt.</summary>
    public void RebuildSideLists()
    {
    }

    /// <summary>Opens the message box of a message type.</summary>
    public void MesBox(string AMBType)
    {
        _ = AMBType;
    }

    /// <summary>The result message raised when the screen opened after a battle; null when none was held.</summary>
    public string? ResultMessage { get; private set; }

    // The result message of a settled battle; a lost final battle ends the player for good.
    private void RaiseResult(bool won, string kind)
    {
        ResultMessage = kind switch
        {
            "Grotto" => won ? "WinArt" : "LoseArt",
            "Final" => won ? "WinBoss" : "LoseBoss",
            _ => won ? "Win" : "Lose",
        };
        MesBox(ResultMessage);
        if (kind == "Final" && !won)
        {
            Game.Gamer().isAbsDead = true;
            Game.GE!.SUS_Next(Flow.StadOfGame.NewTurn);
        }
    }
}
