namespace IsleOfChains.Model;

// The two rules every day's deed goes through.
public sealed partial class CItems
{
    // The kind of TypeItem, looked up once: the rivals' deeds read it thousands of times a day.
    private ItemKind? kind;
    private string? kindOf;

    /// <summary>The kind of goods this entry is of (<see cref="ItemKinds"/>), or null for an unknown type.</summary>
    public ItemKind? Kind
    {
        get
        {
            if (!ReferenceEquals(kindOf, TypeItem))
            {
                kind = ItemKinds.Of(TypeItem);
                kindOf = TypeItem;
            }
            return kind;
        }
    }

    /// <summary>Whether the player holds what this entry needs; resources and artefacts need nothing.</summary>
    public bool CheckItem()
    {
        if (Kind is not { Class: not null } k)
        {
            return false;
        }
        var p = Game.Gamer();
        var l = lv;
        var recipe = k.Recipe;
        for (var i = 0; i < recipe.Count; i++)
        {
            if (recipe[i].Stock!(p)[l] < 1)
            {
                return false;
            }
        }
        return recipe.Count == 0 || !isMagic || p.CountArt[l] >= 1;
    }

    /// <summary>
    /// Performs one deed of this entry for <paramref name="AChar"/>, training <paramref name="AStat"/>
    /// (absent only for an artefact). Checks no stock: the caller has made sure the ingredients exist.
    /// </summary>
    public void IncStatItem(CCharacter AChar, CCharStat? AStat)
    {
        var l = lv;
        if (TypeItem != "Art")
        {
            AStat!.IncExp(l);
            if (isMagic)
            {
                AStat.IncExp(l);
            }
        }

        if (Kind is not { Class: not null } k)
        {
            return;
        }
        var recipe = k.Recipe;
        if (recipe.Count == 0)
        {
            // A resource or an artefact: one unit of each thing it gives.
            var gives = k.Gives;
            if (gives.Count == 0)
            {
                k.Stock!(AChar)[l]++;
            }
            for (var i = 0; i < gives.Count; i++)
            {
                gives[i].Stock!(AChar)[l]++;
            }
            return;
        }
        k.Stock!(AChar)[l] += Game.Variant.CraftYield(Durality);
        for (var i = 0; i < recipe.Count; i++)
        {
            recipe[i].Stock!(AChar)[l]--;
        }
        if (isMagic)
        {
            AChar.CountArt[l]--;
        }
    }
}
