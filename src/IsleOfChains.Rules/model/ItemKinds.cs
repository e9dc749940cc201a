using IsleOfChains.Platform;
using IsleOfChains.Text;

namespace IsleOfChains.Model;

/// <summary>The row styles of the action list, one per class of catalogue entry (<see cref="CItems.TypeClassItem"/>).</summary>
public static class RowStyles
{
    /// <summary>A resource gathered: ore, wood, herbs.</summary>
    public const string Res = "Res";

    /// <summary>The hunt, which gives skins and meat.</summary>
    public const string Hunt = "Hunt";

    /// <summary>An item crafted from two resources (and an artefact for a magic one).</summary>
    public const string Craft = "Craft";

    /// <summary>An artefact of the cave, fought for.</summary>
    public const string Art = "Art";
}

/// <summary>The kinds of battle (<c>WinType</c>) and of fight (<c>TypeBattle</c>).</summary>
public static class BattleKinds
{
    /// <summary>The evening arena.</summary>
    public const string Arena = "Arena";

    /// <summary>The cave's guardians of an artefact.</summary>
    public const string Grotto = "Grotto";

    /// <summary>A tournament's fight.</summary>
    public const string Champ = "Champ";

    /// <summary>The final battle against the Emperor and his hands.</summary>
    public const string Final = "Final";

    /// <summary>People against people.</summary>
    public const string PVP = "PVP";

    /// <summary>People against monsters.</summary>
    public const string PVE = "PVE";
}

/// <summary>
/// One kind of goods and what the game knows of it, once: its catalogue list and row style, what a
/// character holds of it, the market's line, its recipe, the skill its deeds train, its pictures,
/// its location on the day screen and its words. The deeds, the market, the rivals, the tooltips
/// and the lists read it. The saved game keeps its own frozen order of kinds.
/// </summary>
public sealed class ItemKind
{
    /// <summary>The catalogue's <see cref="CItems.TypeItem"/>, the pictures' prefix and the market's row name ("Pant").</summary>
    public required string Type { get; init; }

    /// <summary>The day screen's location of its deeds ("Mine"); null for goods made elsewhere (skins, meat).</summary>
    public string? Location { get; init; }

    /// <summary>The name the day screen opens its action list by ("Forest" for the wood).</summary>
    public string? ListName { get; init; }

    /// <summary>The action list's row style of its entries (<see cref="RowStyles"/>); null for goods with no list.</summary>
    public string? Class { get; init; }

    /// <summary>Its catalogue list, by level.</summary>
    public Func<CBestiary, CItems[]>? Catalogue { get; init; }

    /// <summary>What a character holds of it, by level (durability points for crafted items); null for the hunt, which holds nothing itself.</summary>
    public Func<CCharacter, int[]>? Stock { get; init; }

    /// <summary>The market's line of it, by level; null for the hunt.</summary>
    public Func<CShop, CShopItem[]>? Line { get; init; }

    /// <summary>The skill a craft of it trains (the rivals' crafting); null for resources, whose entries carry their own.</summary>
    public Func<CCharacter, CCharStat>? Skill { get; init; }

    /// <summary>The level of it a character wears (−1 none); null for what is not worn.</summary>
    public Func<CCharacter, int>? Worn { get; init; }

    /// <summary>What a deed of a resource adds to the character (the hunt: skins and meat).</summary>
    public IReadOnlyList<ItemKind> Gives { get; init; } = [];

    /// <summary>The two resources a craft takes, one unit each of its level (and an artefact for a magic entry).</summary>
    public IReadOnlyList<ItemKind> Recipe { get; init; } = [];

    /// <summary>The pictures the action list shows right of a row, as the list has them (the recipe's, an artefact's for gear, the hunt's animals, the cave's monsters).</summary>
    public IReadOnlyList<string> ListRight { get; init; } = [];

    /// <summary>A level's name.</summary>
    public required Func<int, CLWord> Name { get; init; }

    /// <summary>The location's name, its description and its tooltip.</summary>
    public Func<CLMaps, CLWord>? Word { get; init; }

    public Func<CLMaps, CLWord>? Info { get; init; }

    /// <summary>The picture at the head of its action list.</summary>
    public string? Image { get; init; }

    /// <summary>The pictures the action list shows left of a row: the item itself, or what a resource gives.</summary>
    public IReadOnlyList<string> ListLeft => Gives.Count > 0 ? [.. Gives.Select(g => g.Type)] : [Type];
}

/// <summary>The table of item kinds.</summary>
public static class ItemKinds
{
    /// <summary>The cave monsters' icons in <see cref="ItemKind.ListRight"/>.</summary>
    public const string Monsters = "Monster";

    public static readonly ItemKind Ore = Resource("Ore", "Mine", "Mine", b => b.Ore, c => c.CountOres, s => s.CountOres, l => Game.Lang.Resource.Ore[l], m => m.Mine, m => m.MineInfo, PictureIds.ImMine);
    public static readonly ItemKind Tree = Resource("Tree", "Tree", "Forest", b => b.Tree, c => c.CountTree, s => s.CountTree, l => Game.Lang.Resource.Tree[l], m => m.Tree, m => m.TreeInfo, PictureIds.ImTree);
    public static readonly ItemKind Herb = Resource("Herb", "Herb", "Herb", b => b.Herb, c => c.CountHerb, s => s.CountHerb, l => Game.Lang.Resource.Herb[l], m => m.Herb, m => m.HerbInfo, PictureIds.ImHerb);
    public static readonly ItemKind Skin = Goods("Skin", b => b.Skin, c => c.CountSkin, s => s.CountSkin, l => Game.Lang.Resource.Skin[l]);
    public static readonly ItemKind Meat = Goods("Meat", b => b.Meat, c => c.CountMeat, s => s.CountMeat, l => Game.Lang.Resource.Meat[l]);

    public static readonly ItemKind Hunt = new()
    {
        Type = "Hunt",
        Location = "Hunt",
        ListName = "Hunt",
        Class = RowStyles.Hunt,
        Catalogue = b => b.Hunt,
        Gives = [Skin, Meat],
        ListRight = ["Hunt"],
        Name = l => Game.Lang.Resource.Hunt[l],
        Word = m => m.Hunt,
        Info = m => m.HuntInfo,
        Image = PictureIds.ImHunt,
    };

    public static readonly ItemKind Art = new()
    {
        Type = "Art",
        Location = "Grotto",
        ListName = "Art",
        Class = RowStyles.Art,
        Catalogue = b => b.Art,
        Stock = c => c.CountArt,
        Line = s => s.CountArt,
        ListRight = [Monsters],
        Name = l => Game.Lang.Resource.Art[l],
        Word = m => m.Grotto,
        Info = m => m.GrottoInfo,
        Image = PictureIds.ImGrotto,
    };

    public static readonly ItemKind Sword = Gear("Sword", b => b.Sword, c => c.DurationSwords, s => s.CountSwords, c => c.Weapon, c => c.SwordDrees, [Ore, Tree], ["Ore", "Tree"], l => Game.Lang.Craft.Sword[l], m => m.Sword, m => m.SwordInfo, PictureIds.ImSword);
    public static readonly ItemKind Knife = Gear("Knife", b => b.Knife, c => c.DurationKnifes, s => s.CountKnifes, c => c.Weapon, c => c.KnifeDrees, [Skin, Ore], ["Ore", "Skin"], l => Game.Lang.Craft.Knife[l], m => m.Knife, m => m.KnifeInfo, PictureIds.ImKnife);
    public static readonly ItemKind Armor = Gear("Armor", b => b.Armor, c => c.DurationArmors, s => s.CountArmors, c => c.Armor, c => c.ArmorDrees, [Ore, Skin], ["Ore", "Skin"], l => Game.Lang.Craft.Armor[l], m => m.Armor, m => m.ArmorInfo, PictureIds.ImArmor);
    public static readonly ItemKind Pant = Gear("Pant", b => b.Pant, c => c.DurationPants, s => s.CountPants, c => c.Armor, c => c.PantDrees, [Skin, Tree], ["Skin", "Tree"], l => Game.Lang.Craft.Pant[l], m => m.Pant, m => m.PantInfo, PictureIds.ImPant);
    public static readonly ItemKind Potion = Supply("Potion", b => b.Potion, c => c.DurationPotions, s => s.CountPotions, l => Game.Lang.Craft.Potion[l], m => m.Potion, m => m.PotionInfo, PictureIds.ImPotion);
    public static readonly ItemKind Scroll = Supply("Scroll", b => b.Scroll, c => c.DurationScrols, s => s.CountScrols, l => Game.Lang.Craft.Scrolls[l], m => m.Scroll, m => m.ScrollInfo, PictureIds.ImScroll);

    /// <summary>The kinds a character crafts and wears or uses up: weapons, armour, potions and scrolls.</summary>
    public static readonly IReadOnlyList<ItemKind> Crafted = [Sword, Knife, Armor, Pant, Potion, Scroll];

    /// <summary>Every kind, resources first, in the order of the day screen's locations.</summary>
    public static readonly IReadOnlyList<ItemKind> All = [Ore, Tree, Herb, Hunt, Skin, Meat, Sword, Knife, Armor, Pant, Potion, Scroll, Art];

    /// <summary>The kind of a catalogue entry's or a market row's type ("Pant"), or null.</summary>
    public static ItemKind? Of(string AType)
    {
        foreach (var k in All)
        {
            if (k.Type == AType)
            {
                return k;
            }
        }
        return null;
    }

    /// <summary>The kind whose action list the day screen opens by that name ("Forest"), or null.</summary>
    public static ItemKind? OfList(string AListName)
    {
        foreach (var k in All)
        {
            if (k.ListName == AListName)
            {
                return k;
            }
        }
        return null;
    }

    private static ItemKind Resource(string type, string location, string list, Func<CBestiary, CItems[]> catalogue, Func<CCharacter, int[]> stock, Func<CShop, CShopItem[]> line, Func<int, CLWord> name, Func<CLMaps, CLWord> word, Func<CLMaps, CLWord> info, string image)
        => new()
        {
            Type = type,
            Location = location,
            ListName = list,
            Class = RowStyles.Res,
            Catalogue = catalogue,
            Stock = stock,
            Line = line,
            Name = name,
            Word = word,
            Info = info,
            Image = image,
        };

    private static ItemKind Goods(string type, Func<CBestiary, CItems[]> catalogue, Func<CCharacter, int[]> stock, Func<CShop, CShopItem[]> line, Func<int, CLWord> name) =>
        new() { Type = type, Catalogue = catalogue, Stock = stock, Line = line, Name = name };

    // Weapons and armour: an artefact of their level too for a magic entry.
    private static ItemKind Gear(string type, Func<CBestiary, CItems[]> catalogue, Func<CCharacter, int[]> stock, Func<CShop, CShopItem[]> line, Func<CCharacter, CCharStat> skill, Func<CCharacter, int> worn, ItemKind[] recipe, string[] shown, Func<int, CLWord> name, Func<CLMaps, CLWord> word, Func<CLMaps, CLWord> info, string image) =>
        new()
        {
            Type = type,
            Location = type,
            ListName = type,
            Class = RowStyles.Craft,
            Catalogue = catalogue,
            Stock = stock,
            Line = line,
            Skill = skill,
            Worn = worn,
            Recipe = recipe,
            ListRight = [.. shown, "Art"],
            Name = name,
            Word = word,
            Info = info,
            Image = image,
        };

    // Potions and scrolls: herbs and meat, trained by the magic-item skill.
    private static ItemKind Supply(string type, Func<CBestiary, CItems[]> catalogue, Func<CCharacter, int[]> stock, Func<CShop, CShopItem[]> line, Func<int, CLWord> name, Func<CLMaps, CLWord> word, Func<CLMaps, CLWord> info, string image) =>
        new()
        {
            Type = type,
            Location = type,
            ListName = type,
            Class = RowStyles.Craft,
            Catalogue = catalogue,
            Stock = stock,
            Line = line,
            Skill = c => c.MagicItem,
            Recipe = [Herb, Meat],
            ListRight = ["Meat", "Herb"],
            Name = name,
            Word = word,
            Info = info,
            Image = image,
        };
}
