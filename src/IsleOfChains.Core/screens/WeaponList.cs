using IsleOfChains.Model;
using IsleOfChains.Platform.UI;
using IsleOfChains.Platform;

namespace IsleOfChains.Screens;

/// <summary>
/// The equipment list ("DressItemsPanel"): three slots with the dressed weapon, armour and trousers,
/// and beside them a scrolling list of the undressed axes, knives, armour and trousers, one row per
/// level held. A tap on an item dresses or undresses it. It holds no game state: every
/// <see cref="Show"/> starts again from the player.
/// </summary>
public sealed partial class WeaponList
{
    /// <summary>Rows are this far apart, which is what the stored bottom offset of −39 a row assumes.</summary>
    public const float RowPitch = 39;

    private static readonly string[] Kinds = ["Sword", "Knife", "Armor", "Pant"];

    private readonly ButtonClick? charInfo;
    private readonly ItemList? itemList;

    /// <summary>The scrolling container of the rows.</summary>
    public readonly ScrollContainer ActionGrid;

    /// <summary>The rows added by the last rebuild; a dressed item counts but leaves its place empty.</summary>
    public readonly Panel?[] Items = new Panel?[60];

    public readonly Slot WeaponSlot;
    public readonly Slot ArmorSlot;
    public readonly Slot PantSlot;

    /// <summary>Items counted by the last rebuild, the dressed ones included.</summary>
    public int CurrentItem;

    private int rows;

    /// <summary>
    /// Builds "DressItemsPanel" under <paramref name="parent"/> at <paramref name="bounds"/> (432 × 116
    /// on the day screen). After a tap on an item, <paramref name="info"/> shows "BattleStat" and
    /// <paramref name="items"/> is rebuilt with this list. Call <see cref="Show"/> to fill it.
    /// </summary>
    public WeaponList(Widget parent, RectF bounds, ButtonClick? info = null, ItemList? items = null)
    {
        charInfo = info;
        itemList = items;
        Root = PanelLook.NewPlate(parent, "DressItemsPanel", bounds);
        var slotH = bounds.H - 16;
        WeaponSlot = NewSlot("WeaponSlot", "Weapon", 8, slotH, PictureIds.Item("Sword", 0));
        ArmorSlot = NewSlot("ArmorSlot", "Armor", 8 + SlotWidth + 6, slotH, PictureIds.Item("Armor", 0));
        PantSlot = NewSlot("PantSlot", "Pant", 8 + ((SlotWidth + 6) * 2), slotH, PictureIds.Item("Pant", 0));
        var left = 8 + ((SlotWidth + 6) * 3) + 2;
        ActionGrid = Root.Add(new ScrollContainer("WeaponListGrid", new RectF(left, 8, bounds.W - left - 8, slotH)));
    }

    private const float SlotWidth = 70;

    /// <summary>The panel's plate, "DressItemsPanel".</summary>
    public Panel Root { get; }

    /// <summary>
    /// Rebuilds the list and the slots: from level 9 down to 0, axe, knife, armour, trousers, every
    /// item held goes to its slot when it is the dressed one, else to a row.
    /// </summary>
    public void Show()
    {
        Clear();
        CurrentItem = 0;
        rows = 0;
        if (Game.GE == null || Game.GE.Characters.Length == 0)
        {
            return;
        }
        var g = Game.Gamer();
        for (var lv = Game.MaxItem - 1; lv >= 0; lv--)
        {
            foreach (var kind in Kinds)
            {
                var points = Points(g, kind)[lv];
                if (points <= 0)
                {
                    continue;
                }
                var text = Tips.EquipmentWord(kind, lv).StrDuration(points);
                var image = PictureIds.Item(kind, lv);
                if (lv == Dressed(g, kind))
                {
                    ShowDressItem(text, kind, lv, image);
                }
                else
                {
                    ShowItem(text, kind, lv, image);
                }
            }
        }
        ActionGrid.SetOffsets(0, CurrentItem < 5 ? 0 : -RowPitch * CurrentItem);
        ActionGrid.ScrollBy(0);
        SlotTips(g);
    }

    /// <summary>Adds a row for an undressed item: its durability text and the level's picture.</summary>
    public void ShowItem(string AText, string ATypeItem, int Anum, string AImage)
    {
        if (CurrentItem >= Items.Length)
        {
            return;
        }
        var row = ActionGrid.Content.Add(new Panel("WeaponRow" + rows.ToString(System.Globalization.CultureInfo.InvariantCulture), new RectF(0, rows * RowPitch, ActionGrid.Bounds.W - 14, RowPitch - 3))
        {
            Fill = PanelLook.Well,
            Radius = 10,
        });
        var view = row.Add(new ItemView(this, ATypeItem, Anum, false));
        Fill(view, AText, AImage);
        LayOutInRow(view, row.Bounds);
        Items[CurrentItem] = row;
        CurrentItem++;
        rows++;
    }

    /// <summary>
    /// Shows a dressed item in its slot: a new view when the slot is empty, else the slot's view
    /// takes this item's text, picture and record (the weapon slot shows the weapon handled last).
    /// </summary>
    public void ShowDressItem(string AText, string ATypeItem, int Anum, string AImage)
    {
        var slot = SlotOf(ATypeItem);
        if (slot.item == null)
        {
            slot.item = slot.Frame.Add(new ItemView(this, ATypeItem, Anum, true));
            LayOutInSlot(slot.item, slot.Frame.Bounds);
        }
        else
        {
            slot.item.Name = ATypeItem + "/" + Anum.ToString(System.Globalization.CultureInfo.InvariantCulture);
            slot.item.Drag.TypeItem = ATypeItem;
            slot.item.Drag.NumItem = Anum;
            slot.item.Drag.isDress = true;
        }
        Fill(slot.item, AText, AImage);
        CurrentItem++;
    }

    /// <summary>Removes the rows, and takes out of its slot every view whose kind is no longer dressed.</summary>
    public void Clear()
    {
        for (var i = 0; i < CurrentItem && i < Items.Length; i++)
        {
            if (Items[i] is { } row)
            {
                ActionGrid.Content.Remove(row);
                Items[i] = null;
            }
        }
        var g = Game.GE != null && Game.GE.Characters.Length > 0 ? Game.Gamer() : null;
        Empty(WeaponSlot, g != null && (Holds(g, "Sword") || Holds(g, "Knife")));
        Empty(ArmorSlot, g != null && Holds(g, "Armor"));
        Empty(PantSlot, g != null && Holds(g, "Pant"));
    }

    /// <summary>After a tap on an item: the info panel shows the battle values, then both lists are rebuilt.</summary>
    internal void Changed()
    {
        charInfo?.BClick(ButtonClick.BattleStat);
        itemList?.Show();
        Show();
    }

    private static void Empty(Slot slot, bool keep)
    {
        if (!keep && slot.item != null)
        {
            slot.Frame.Remove(slot.item);
            slot.item = null;
        }
    }

    private Slot SlotOf(string kind) => kind switch
    {
        "Sword" or "Knife" => WeaponSlot,
        "Armor" => ArmorSlot,
        _ => PantSlot,
    };

    private static int[] Points(CCharacter g, string kind) => kind switch
    {
        "Sword" => g.DurationSwords,
        "Knife" => g.DurationKnifes,
        "Armor" => g.DurationArmors,
        _ => g.DurationPants,
    };

    private static int Dressed(CCharacter g, string kind) => kind switch
    {
        "Sword" => g.SwordDrees,
        "Knife" => g.KnifeDrees,
        "Armor" => g.ArmorDrees,
        _ => g.PantDrees,
    };

    // Dressed and still there: an index left on a worn-out item (until the next value calculation
    // clears it) must not keep a stale picture in its slot.
    private static bool Holds(CCharacter g, string kind)
    {
        var lv = Dressed(g, kind);
        return lv >= 0 && lv < Game.MaxItem && Points(g, kind)[lv] > 0;
    }
}
