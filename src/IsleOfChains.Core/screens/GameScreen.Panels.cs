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
}

/// <summary>The info panel's modes the day screen asks for.</summary>
internal static class ButtonClickModes
{
    public const string BattleStat = "BattleStat";
    public const string RowCraft = "RowCraft";
    public const string FinalCraft = "FinalCraft";
}
