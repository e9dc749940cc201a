namespace IsleOfChains.Model;

/// <summary>
/// The island's one market, shared by the player and every rival. Prices are fixed for the game:
/// an item costs its base price plus the prices of what its recipe consumes.
/// </summary>
public sealed class CShop
{
    public int MaxUseItem;
    public readonly int[] cPrice = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    public readonly int[] cCount = [5, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    public readonly CShopItem[] CountSwords;
    public readonly CShopItem[] CountKnifes;
    public readonly CShopItem[] CountArmors;
    public readonly CShopItem[] CountPants;
    public readonly CShopItem[] CountScrols;
    public readonly CShopItem[] CountPotions;
    public readonly CShopItem[] CountOres;
    public readonly CShopItem[] CountTree;
    public readonly CShopItem[] CountMeat;
    public readonly CShopItem[] CountSkin;
    public readonly CShopItem[] CountHerb;
    public readonly CShopItem[] CountArt;
    /// <summary>The kinds of the market's lines, in the order of <see cref="Lines"/>.</summary>
    public static readonly IReadOnlyList<string> LineKinds = ["Ore", "Tree", "Herb", "Skin", "Meat", "Art", "Sword", "Knife", "Armor", "Pant", "Potion", "Scroll"];

    /// <summary>The lines of one kind of <see cref="LineKinds"/> by level; null for a kind the market does not trade.</summary>
    public CShopItem[]? Lines(string AKind) => ItemKinds.Of(AKind)?.Line?.Invoke(this);

    /// <summary>Built for completeness; no rule trades on it.</summary>
    public readonly CShopItem CountSpecial = new(0, 1000, 1000, 200, 1);

    public CShop()
    {
        var n = Game.MaxItem;
        var people = Game.MaxCharacter;
        var b = Game.Bestiary;
        CountSwords = new CShopItem[n];
        CountKnifes = new CShopItem[n];
        CountArmors = new CShopItem[n];
        CountPants = new CShopItem[n];
        CountScrols = new CShopItem[n];
        CountPotions = new CShopItem[n];
        CountOres = new CShopItem[n];
        CountTree = new CShopItem[n];
        CountMeat = new CShopItem[n];
        CountSkin = new CShopItem[n];
        CountHerb = new CShopItem[n];
        CountArt = new CShopItem[n];

        for (var l = 0; l < n; l++)
        {
            var p = cPrice[l];
            var first = l == 0;
            var a = (first ? cCount[0] * cPrice[0] : (cCount[l] - cCount[l - 1]) * cPrice[l]) / 2;
            CountArt[l] = Line(l, first ? people / 10 : 0, a, b.Art[l].Durality);
            CountOres[l] = Line(l, first ? people : 0, p, b.Ore[l].Durality);
            CountTree[l] = Line(l, first ? people : 0, p, b.Tree[l].Durality);
            CountMeat[l] = Line(l, first ? people : 0, p / 2, b.Meat[l].Durality);
            CountSkin[l] = Line(l, first ? people : 0, p / 2, b.Skin[l].Durality);
            CountHerb[l] = Line(l, first ? people : 0, p, b.Herb[l].Durality);
            int ore = CountOres[l].BuyPrice, wood = CountTree[l].BuyPrice, skin = CountSkin[l].BuyPrice;
            int meat = CountMeat[l].BuyPrice, herb = CountHerb[l].BuyPrice;
            int Art(CItems item) => item.isMagic ? a : 0;
            CountSwords[l] = Line(l, 0, p + ore + wood + Art(b.Sword[l]), b.Sword[l].Durality);
            CountKnifes[l] = Line(l, 0, p + skin + ore + Art(b.Knife[l]), b.Knife[l].Durality);
            CountArmors[l] = Line(l, 0, p + ore + skin + Art(b.Armor[l]), b.Armor[l].Durality);
            CountPants[l] = Line(l, 0, p + wood + skin + Art(b.Pant[l]), b.Pant[l].Durality);
            CountScrols[l] = Line(l, 0, p + meat + herb, b.Scroll[l].Durality);
            CountPotions[l] = Line(l, 0, p + meat + herb, b.Potion[l].Durality);
        }
    }

    /// <summary>A custom island with limited resources starts its raw goods and artefacts at a quarter of their stock.</summary>
    public void MakeScarce(Flow.IslandVariant AVariant)
    {
        foreach (var lines in (CShopItem[][])[CountArt, CountOres, CountTree, CountMeat, CountSkin, CountHerb])
        {
            lines[0].Durality = AVariant.StartingStock(lines[0].Durality);
        }
    }

    /// <summary>The money unit of the current day, growing by 10 every five days up to 100.</summary>
    public int GetCurrentPrice()
    {
        var t = Game.GE?.CurrentTurn ?? 0;
        for (var i = 0; i < cCount.Length; i++)
        {
            if (cCount[i] >= t)
            {
                return cPrice[i];
            }
        }
        return cPrice[9];
    }

    /// <summary>The stock lines of a kind of goods ("Ore", "Sword", ...), or null for one the market does not trade.</summary>
    public CShopItem[]? LinesOf(string ATypeItem) => Lines(ATypeItem);

    private static CShopItem Line(int l, int stock, int price, int unit) => new(l, stock, price, price, unit);
}
