namespace IsleOfChains.Screens;

/// <summary>
/// What an item view of the equipment list stands for, and what a tap on it does. A row carries it
/// as its data; a view in a slot carries it itself.
/// </summary>
public sealed class DragHandeler(WeaponList AOwner, string ATypeItem, int ANumItem, bool AisDress)
{
    /// <summary>"Sword" (axe), "Knife", "Armor" or "Pant".</summary>
    public string TypeItem = ATypeItem;

    /// <summary>The item's level, 0 to 9.</summary>
    public int NumItem = ANumItem;

    /// <summary>The view stands for a dressed item (it sits in a slot).</summary>
    public bool isDress = AisDress;

    /// <summary>
    /// A tap: a dressed item is taken off (an axe or knives take both weapons off), an undressed
    /// one is dressed in place of any item of its kind (an axe leaves dressed knives dressed, and
    /// the other way round). Then the info panel shows the battle values and both lists are rebuilt.
    /// Costs no day.
    /// </summary>
    public void OnUnDress()
    {
        if (Game.GE == null || Game.GE.Characters.Length == 0)
        {
            return;
        }
        var g = Game.Gamer();
        if (isDress)
        {
            switch (TypeItem)
            {
                case "Sword":
                case "Knife":
                    g.SwordDrees = -1;
                    g.KnifeDrees = -1;
                    break;
                case "Armor":
                    g.ArmorDrees = -1;
                    break;
                case "Pant":
                    g.PantDrees = -1;
                    break;
            }
            isDress = false;
        }
        else
        {
            switch (TypeItem)
            {
                case "Sword":
                    g.SwordDrees = NumItem;
                    break;
                case "Knife":
                    g.KnifeDrees = NumItem;
                    break;
                case "Armor":
                    g.ArmorDrees = NumItem;
                    break;
                case "Pant":
                    g.PantDrees = NumItem;
                    break;
            }
            isDress = true;
        }
        AOwner.Changed();
    }
}
