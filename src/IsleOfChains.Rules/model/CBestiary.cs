/*
 * Builds the goods and monster catalogue from fixed number tables and the words in Game.Lang,
 * which must therefore be loaded first. The constructor fills the item lists, then the monsters,
 * then the artefacts' guard teams, which are made from those monsters. The bosses depend on the
 * difficulty, so they stay null until CreateBoss runs. Other code reads entries by item level:
 * CCharacter.StatsCalc sums the values of the dressed levels, and CCharacter.SetStats ties the
 * player's skills to the entries.
 */
namespace IsleOfChains.Model;

/// <summary>
/// The catalogue: ten entries per kind of goods (index = item level), the cave monsters, the
/// grotto teams that guard the artefacts and the bosses of the final battle. Every number is fixed.
/// </summary>
public sealed class CBestiary
{
    // Per level: durability, defence, resist, attack, power, vital, magic (1 = needs an artefact).
    private static readonly int[,] SwordValues =
    {
        { 10, 0, 0, 3, 0, 0, 0 },
        { 25, 0, 0, 6, 0, 0, 1 },
        { 10, 0, 0, 8, 0, 0, 0 },
        { 25, 0, 0, 10, 0, 0, 1 },
        { 10, 0, 0, 12, 0, 0, 0 },
        { 25, 0, 1, 13, 1, 0, 1 },
        { 10, 1, 0, 15, 0, 0, 0 },
        { 25, 1, 0, 18, 2, 0, 1 },
        { 10, 2, 1, 23, 0, 0, 0 },
        { 25, 4, 2, 35, 5, 0, 1 },
    };

    /// <summary>
    /// Same columns as SwordValues, but the artefact flag falls on the opposite levels: index 0
    /// needs one here and not there. In all four tables a flagged row has durability 25 and an
    /// unflagged one 10.
    /// </summary>
    private static readonly int[,] KnifeValues =
    {
        { 25, 0, 0, 2, 0, 0, 1 },
        { 10, 0, 0, 4, 0, 0, 0 },
        { 25, 0, 0, 6, 0, 0, 1 },
        { 10, 0, 0, 7, 0, 0, 0 },
        { 25, 0, 0, 9, 1, 0, 1 },
        { 10, 0, 0, 11, 0, 0, 0 },
        { 25, 0, 1, 13, 1, 1, 1 },
        { 10, 0, 1, 15, 1, 1, 0 },
        { 25, 2, 2, 21, 2, 2, 1 },
        { 10, 2, 2, 26, 0, 4, 0 },
    };

    /// <summary>
    /// Each point of vital is worth 5 life in StatsCalc, so the last row's 12 adds 60.
    /// </summary>
    private static readonly int[,] ArmorValues =
    {
        { 25, 2, 1, 0, 0, 1, 1 },
        { 10, 3, 0, 0, 0, 2, 0 },
        { 25, 4, 2, 0, 0, 3, 1 },
        { 10, 5, 0, 0, 0, 4, 0 },
        { 25, 6, 3, 0, 1, 5, 1 },
        { 10, 8, 0, 0, 0, 6, 0 },
        { 25, 10, 2, 0, 1, 7, 1 },
        { 10, 15, 0, 0, 1, 8, 0 },
        { 25, 20, 5, 0, 2, 10, 1 },
        { 10, 30, 0, 0, 0, 12, 0 },
    };

    /// <summary>
    /// Flagged on the same levels as the swords, so at any level either sword and trousers or knife
    /// and armour need an artefact.
    /// </summary>
    private static readonly int[,] PantValues =
    {
        { 10, 1, 0, 0, 0, 0, 0 },
        { 25, 2, 0, 0, 0, 1, 1 },
        { 10, 3, 0, 0, 0, 0, 0 },
        { 25, 4, 0, 0, 0, 2, 1 },
        { 10, 5, 0, 0, 0, 0, 0 },
        { 25, 6, 1, 0, 1, 3, 1 },
        { 10, 7, 0, 0, 0, 0, 0 },
        { 25, 10, 3, 0, 2, 4, 1 },
        { 10, 15, 0, 0, 0, 0, 0 },
        { 25, 20, 5, 0, 3, 7, 1 },
    };

    // Per monster level 1 to 10: life, defence, attack, resist, power, attacks per turn.
    private static readonly int[,] MonsterValues =
    {
        { 5, 2, 2, 0, 0, 1 },
        { 10, 2, 0, 2, 2, 1 },
        { 20, 4, 4, 2, 0, 2 },
        { 35, 6, 9, 4, 0, 1 },
        { 50, 8, 0, 5, 9, 1 },
        { 75, 10, 25, 6, 0, 2 },
        { 100, 13, 30, 9, 0, 1 },
        { 135, 16, 37, 14, 0, 1 },
        { 200, 20, 0, 20, 17, 2 },
        { 300, 25, 40, 24, 0, 1 },
    };

    /// <summary>Monster level of the two companions guarding each artefact level; 0 for none.</summary>
    private static readonly int[] CompanionLevel = [0, 0, 0, 0, 1, 3, 4, 5, 6, 7];

    public readonly CItems[] Sword;
    public readonly CItems[] Knife;
    public readonly CItems[] Armor;
    public readonly CItems[] Pant;
    public readonly CItems[] Scroll;
    public readonly CItems[] Potion;
    public readonly CItems[] Ore;
    public readonly CItems[] Tree;
    public readonly CItems[] Meat;
    public readonly CItems[] Skin;
    /// <summary>
    /// CCharacter has no stock array for hunts; where a kind has a Gives list, CItems.IncStatItem
    /// credits the stocks named there.
    /// </summary>
    public readonly CItems[] Hunt;
    public readonly CItems[] Herb;
    public readonly CItems[] Art;
    /// <summary>Index = monster level − 1.</summary>
    public readonly CMonster[] Monsters;
    /// <summary>Left hand, Emperor, right hand; filled by <see cref="CreateBoss"/>.</summary>
    public readonly CCharacter?[] Bosses = new CCharacter?[3];

    public CBestiary()
    {
        // Also the number of monsters. The tables and the name list have ten rows, so a larger
        // value would run past their ends.
        var n = Game.MaxItem;
        Sword = new CItems[n];
        Knife = new CItems[n];
        Armor = new CItems[n];
        Pant = new CItems[n];
        Scroll = new CItems[n];
        Potion = new CItems[n];
        Ore = new CItems[n];
        Tree = new CItems[n];
        Meat = new CItems[n];
        Skin = new CItems[n];
        Hunt = new CItems[n];
        Herb = new CItems[n];
        Art = new CItems[n];
        Monsters = new CMonster[n];

        var res = Game.Lang.Resource;
        var craft = Game.Lang.Craft;
        for (var l = 0; l < n; l++)
        {
            Ore[l] = new CItems(l, res.Ore[l], "Ore", RowStyles.Res);
            Tree[l] = new CItems(l, res.Tree[l], "Tree", RowStyles.Res);
            Herb[l] = new CItems(l, res.Herb[l], "Herb", RowStyles.Res);
            Hunt[l] = new CItems(l, res.Hunt[l], "Hunt", RowStyles.Res);
            Skin[l] = new CItems(l, res.Skin[l], "Skin", RowStyles.Res);
            Meat[l] = new CItems(l, res.Meat[l], "Meat", RowStyles.Res);
            Sword[l] = new CItems(l, craft.Sword[l], "Sword", RowStyles.Craft);
            Knife[l] = new CItems(l, craft.Knife[l], "Knife", RowStyles.Craft);
            Armor[l] = new CItems(l, craft.Armor[l], "Armor", RowStyles.Craft);
            Pant[l] = new CItems(l, craft.Pant[l], "Pant", RowStyles.Craft);
            Potion[l] = new CItems(l, craft.Potion[l], "Potion", RowStyles.Craft);
            Scroll[l] = new CItems(l, craft.Scrolls[l], "Scroll", RowStyles.Craft);
            Art[l] = new CItems(l, res.Art[l], "Art", RowStyles.Art);

            // CCharacter.LetsDead divides a dead character's points by the entry's Durality, so a
            // zero there would throw. At 25 an item, 60 points reach the market as 50.
            SetValues(Sword[l], SwordValues, l);
            SetValues(Knife[l], KnifeValues, l);
            SetValues(Armor[l], ArmorValues, l);
            SetValues(Pant[l], PantValues, l);
            Potion[l].SetParamSupplyItem(4);
            Scroll[l].SetParamSupplyItem(4);
        }

        var m = Game.Lang.Monster;
        // The order must match the rows of MonsterValues, since one index picks both name and
        // numbers.
        Text.CLWord[] names = [m.M1, m.M2, m.M3, m.M4, m.M5, m.M6, m.M7, m.M8, m.M9, m.M10];
        for (var l = 0; l < n; l++)
        {
            Monsters[l] = new CMonster(names[l], l + 1, MonsterValues[l, 0], MonsterValues[l, 1], MonsterValues[l, 2],
                MonsterValues[l, 3], MonsterValues[l, 4], MonsterValues[l, 5]);
        }

        // Artefact index 4 gets the level 5 monster and two of level 1; index 9 gets level 10 and
        // two of level 7. Indices 0 to 3 have a lone guard.
        for (var a = 0; a < n; a++)
        {
            // CCharacter copies the template, so guards do not share state with Monsters or each
            // other. For a monster, StatsCalc returns before it reads Game.Bestiary, so this works
            // while the catalogue is still being built.
            Art[a].Grotto[0] = new CCharacter(Monsters[a]);
            if (CompanionLevel[a] > 0)
            {
                // CompanionLevel counts from 1 and Monsters from 0, hence the − 1; the check above
                // keeps 0 from becoming index −1.
                Art[a].Grotto[1] = new CCharacter(Monsters[CompanionLevel[a] - 1]);
                Art[a].Grotto[2] = new CCharacter(Monsters[CompanionLevel[a] - 1]);
            }
        }
    }

    /// <summary>The three bosses of the final battle, scaled by the running game's difficulty.</summary>
    public void CreateBoss()
    {
        // Without a running game the bosses get difficulty 0. The value is read only here, so a
        // changed difficulty needs a new call.
        var d = Game.GE?.DiffVal ?? 0;
        var m = Game.Lang.Monster;
        Bosses[0] = new CCharacter(new CMonster(m.M11, 11, 25 * d + 50, 3 * d + 17, 3 * d + 17, d + 6, 0, 1));
        // The numbers after the level run as in MonsterValues. At difficulty 0 this boss has 100
        // life, 20 defence, 20 attack and 5 resist; at 4 it has 300, 40, 44 and 17.
        Bosses[1] = new CCharacter(new CMonster(m.M13, 13, 50 * d + 100, 5 * d + 20, 6 * d + 20, 3 * d + 5, 0, 2));
        // Has power and no attack, the reverse of the left hand: 8 at difficulty 0, 24 at 4.
        Bosses[2] = new CCharacter(new CMonster(m.M12, 12, 25 * d + 50, 3 * d + 17, 0, 3 * d + 3, 4 * d + 8, 1));
    }

    /// <summary>The list of entries of a kind ("Ore", "Sword", ...), or null for an unknown kind.</summary>
    public CItems[]? ListOf(string ATypeItem) => ItemKinds.Of(ATypeItem)?.Catalogue?.Invoke(this);

    /// <summary>
    /// Columns are passed by position, so their order in the tables must not change; only a 1 in
    /// the last one sets the artefact flag.
    /// </summary>
    private static void SetValues(CItems item, int[,] values, int l) =>
        item.SetParamItem(values[l, 0], values[l, 1], values[l, 2], values[l, 3], values[l, 4], values[l, 5], values[l, 6] == 1);
}
