namespace IsleOfChains.Screens;

// The panels the day screen drives: the info panel, the side lists and the message box.
public sealed partial class GameScreen
{
    /// <summary>The character info panel, "CharInfo".</summary>
    public ButtonClick InfoPanel { get; }

    /// <summary>The resource list with the money row, "ScrollGridItem".</summary>
    public ItemList ResourceList { get; }

    /// <summary>The equipment list with its three slots, "DressItemsPanel".</summary>
    public WeaponList EquipmentList { get; }

    /// <summary>The message box, "MesBoxes".</summary>
    public MesBoxes Boxes { get; }

    /// <summary>The result message raised when the screen opened after a battle; null when none was held.</summary>
    public string? ResultMessage { get; private set; }

    /// <summary>What that result's box said under its text: the prize, the round, the wear.</summary>
    public string? ResultDetails { get; private set; }

    /// <summary>The info panel shows a mode ("BattleStat", "RowCraft", "FinalCraft").</summary>
    public void ShowInfo(string mode)
    {
        if (Game.GE != null)
        {
            InfoPanel.BClick(mode);
        }
    }

    /// <summary>The resource list and the equipment list are rebuilt.</summary>
    public void RebuildSideLists()
    {
        if (Game.GE != null)
        {
            ResourceList.Show();
            EquipmentList.Show();
            SideListBuilds++;
        }
    }

    /// <summary>How many times the side lists have been rebuilt since the screen was made.</summary>
    public int SideListBuilds { get; private set; }

    /// <summary>Opens the message box of a message type.</summary>
    public void MesBox(string AMBType) => Boxes.MesBox(AMBType);
}
