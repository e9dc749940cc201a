/*
 * Compares each entry of ItemKinds.All with the catalogue, shop, stock arrays and pictures it
 * points to, then runs one craft per recipe through those same accessors. The optional accessors
 * are null for kinds that lack the feature, so the tests check that related ones are present or
 * absent together. Each test resets the static game first.
 */
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Model;

/// <summary>The table of item kinds is the one place each kind's facts live, and it agrees with what it describes.</summary>
public sealed class ItemKindsTests
{
    public static TheoryData<string> Kinds() => [.. ItemKinds.All.Select(k => k.Type)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_s_catalogue_market_line_stock_and_pictures_are_its_own(string type)
    {
        Game.Reset();
        var kind = ItemKinds.Of(type)!;
        var c = new CCharacter(1, 0, TypeII.Human);

        Assert.All(kind.Catalogue!(Game.Bestiary), e => Assert.Equal(type, e.TypeItem));
        Assert.Same(kind.Catalogue(Game.Bestiary), Game.Bestiary.ListOf(type));
        // For a kind without a market line both sides must be null, which Assert.Same accepts.
        Assert.Same(kind.Line?.Invoke(Game.Shop), Game.Shop.Lines(type));
        Assert.Equal(kind.Line == null, kind.Stock == null);
        if (kind.Stock != null)
        {
            Assert.Equal(Game.MaxItem, kind.Stock(c).Length);
            // Identity is compared because two different arrays of a new character could hold
            // equal values and hide a mix-up.
            Assert.Contains(ShopKind.All, s => s.Type == type && ReferenceEquals(s.Stock(c), kind.Stock(c)));
        }
        Assert.Contains(type, PictureIds.ItemKinds);
        Assert.Equal(kind.Location != null, kind.Class != null);
    }

    [Theory]
    [InlineData("Sword", "Ore", "Tree")]
    [InlineData("Knife", "Skin", "Ore")]
    [InlineData("Armor", "Ore", "Skin")]
    [InlineData("Pant", "Skin", "Tree")]
    [InlineData("Potion", "Herb", "Meat")]
    [InlineData("Scroll", "Herb", "Meat")]
    public void A_craft_takes_one_unit_of_each_of_its_recipe_and_gives_its_kind(string type, string first, string second)
    {
        Game.Reset();
        var kind = ItemKinds.Of(type)!;
        var p = World.Start();
        var entry = kind.Catalogue!(Game.Bestiary)[2];
        // Five units of every good at level 2 leave room to see both a loss and a gain.
        foreach (var need in ItemKinds.All.Where(k => k.Stock != null))
        {
            need.Stock!(p)[2] = 5;
        }

        Assert.Equal([first, second], kind.Recipe.Select(k => k.Type));
        Assert.True(entry.CheckItem());
        entry.IncStatItem(p, kind.Skill!(p));

        // The product is left out here and checked below. An ingredient must fall from 5 to 4, as
        // must the artefact if the entry is magic, and the rest must stay at 5.
        Assert.All(ItemKinds.All.Where(k => k.Stock != null && k != kind), k =>
            Assert.Equal(kind.Recipe.Contains(k) || (entry.isMagic && k == ItemKinds.Art) ? 4 : 5, k.Stock!(p)[2]));
        Assert.True(kind.Stock!(p)[2] > 5);
    }
}
