/*
 * Starts a game that tests can work on without any setup of their own, and reaches its parts by
 * number or name. Start has to run first, because Rival reads the engine that Start stores in the
 * static Game.GE.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Model;

/// <summary>A fresh holder with a running game of one player and one rival.</summary>
internal static class World
{
    public static CCharacter Start(int population = 6, int difficulty = 0)
    {
        // The reset comes before the new engine is built and put in Game.GE, so each call replaces
        // the earlier game.
        Game.Reset(population);
        var ge = new GameEngine(population) { DiffVal = difficulty };
        Game.GE = ge;
        ge.Characters = [new CCharacter(0, 0, TypeII.Human), new CCharacter(1, 0, TypeII.MinerII)];
        return ge.Characters[0];
    }

    public static CCharacter Rival => Game.GE!.Characters[1];

    /// <summary>A character's stock array by its field name.</summary>
    public static int[] Stock(CCharacter c, string field) => field switch
    {
        "Ore" => c.CountOres,
        "Tree" => c.CountTree,
        "Herb" => c.CountHerb,
        "Skin" => c.CountSkin,
        "Meat" => c.CountMeat,
        "Art" => c.CountArt,
        "Sword" => c.DurationSwords,
        "Knife" => c.DurationKnifes,
        "Armor" => c.DurationArmors,
        "Pant" => c.DurationPants,
        "Potion" => c.DurationPotions,
        "Scroll" => c.DurationScrols,
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, null),
    };

    /// <summary>
    /// Each name here needs an arm in Stock, which throws ArgumentOutOfRangeException for a name it
    /// lacks.
    /// </summary>
    public static readonly string[] Kinds = ["Ore", "Tree", "Herb", "Skin", "Meat", "Art", "Sword", "Knife", "Armor", "Pant", "Potion", "Scroll"];
}
