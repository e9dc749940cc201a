namespace IsleOfChains.Text;

/// <summary>
/// The root of every text of the game. Built anew at program start, at every new game and at
/// every load, before the catalogue, which shares its item and monster words.
/// </summary>
public sealed class CLanguage
{
    public readonly CLMessage MessageBox = new();
    public readonly CLStats Stats = new();
    public readonly CLResources Resource = new();
    public readonly CLCraft Craft = new();
    public readonly CLMaps Maps = new();
    public readonly CLMenu Menu = new();
    public readonly CLMonsters Monster = new();
    public readonly CLLoaded Load = new();
    public readonly CLLogger Logger = new();
    public readonly CLNames Names = new();
    public readonly CLBattle Battle = new();
}
