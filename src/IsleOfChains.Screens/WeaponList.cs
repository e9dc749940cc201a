using System.Globalization;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The equipment list ("DressItemsPanel"): three slots with the dressed weapon, armour and trousers,
/// and beside them a scrolling list of the undressed axes, knives, armour and trousers, one row per
/// level held. An item view is named after its item ("Sword/2"); a tap on it dresses or undresses
/// it. It holds no game state: every <see cref="Show"/> starts again from the player.
/// </summary>
public sealed partial class WeaponList
{
    /// <summary>Rows are this far apart, which is what the stored bottom offset of −39 a row assumes.</summary>
    public const float RowPitch = 39;

    /// <summary>The name of the item view inside a row of the template.</summary>
    public const string ViewName = "itGBC";

    private const float SlotWidth = 70;
    private const float RowHeight = 36;

    private static readonly string[] Kinds = ["Sword", "Knife", "Armor", "Pant"];

    private readonly ButtonClick? charInfo;
    private readonly ItemList? itemList;
    private readonly RowList<DragHandeler> rowList;
    private readonly List<(DragHandeler Drag, string Text, string Image, int Counted)> undressed = [];

    /// <summary>The row template, kept hidden: a plate holding the item view.</summary>
    public readonly Panel ActionItem;

    /// <summary>The scrolling container of the rows.</summary>
    public readonly ScrollContainer ActionGrid;

    /// <summary>The rows of the last rebuild, by count; a dressed item counts but leaves its place empty.</summary>
    public readonly Widget?[] Items = new Widget?[60];

    public readonly Slot WeaponSlot;

    /// <summary>
    /// The weapon the slot's view does not show, small at its corner, when an axe and knives are
    /// both dressed: else the one left out would look undressed, though it strikes and wears.
    /// </summary>
    public readonly Panel SecondWeapon;
    public readonly Slot ArmorSlot;
    public readonly Slot PantSlot;

    /// <summary>Items counted by the last rebuild, the dressed ones included.</summary>
    public int CurrentItem;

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
        SecondWeapon = new Panel("WeaponSlotSecond", new RectF(0, 0, 30, 30)) { Fill = PanelLook.Plate, Radius = 15, Visible = false };
        SecondWeapon.Add(new Picture("WeaponSlotSecondImage", new RectF(3, 3, 24, 24)) { PreserveAspect = true });
        var left = 8 + ((SlotWidth + 6) * 3) + 2;
        ActionGrid = Root.Add(new ScrollContainer("WeaponListGrid", new RectF(left, 8, bounds.W - left - 8, slotH)));
        ActionItem = Root.Add(NewTemplate(ActionGrid.Bounds.W - 14));
        rowList = new RowList<DragHandeler>(ActionGrid, ActionItem, FillRow, RowPitch - RowHeight);
    }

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
        undressed.Clear();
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
        var made = rowList.Fill(undressed.Select(u => u.Drag));
        for (var i = 0; i < made.Count; i++)
        {
            var (_, text, image, counted) = undressed[i];
            FillView(View(made[i]), text, image);
            Items[counted] = made[i];
        }
        ActionGrid.SetOffsets(0, CurrentItem < 5 ? 0 : -RowPitch * CurrentItem);
        ActionGrid.ScrollBy(0);
        ShowSecondWeapon(g);
        SlotTips(g);
    }

    /// <summary>Adds a row for an undressed item: its durability text and the level's picture.</summary>
    public void ShowItem(string AText, string ATypeItem, int Anum, string AImage)
    {
        if (CurrentItem >= Items.Length)
        {
            return;
        }
        undressed.Add((new DragHandeler(this, ATypeItem, Anum, false), AText, AImage, CurrentItem));
        CurrentItem++;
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
            slot.item = slot.Frame.Add((Button)View(ActionItem).Clone());
            slot.item.Visible = true;
            slot.item.Data = new DragHandeler(this, ATypeItem, Anum, true);
            LayOutInSlot(slot.item, slot.Frame.Bounds);
        }
        else if (slot.item.Data is DragHandeler drag)
        {
            drag.TypeItem = ATypeItem;
            drag.NumItem = Anum;
            drag.isDress = true;
        }
        slot.item.Name = ItemName(ATypeItem, Anum);
        FillView(slot.item, AText, AImage);
        CurrentItem++;
    }

    /// <summary>Removes the rows, and takes out of its slot every view whose kind is no longer dressed.</summary>
    public void Clear()
    {
        rowList.Fill([]);
        Array.Clear(Items);
        var g = Game.GE != null && Game.GE.Characters.Length > 0 ? Game.Gamer() : null;
        Empty(WeaponSlot, g != null && (Holds(g, "Sword") || Holds(g, "Knife")));
        Empty(ArmorSlot, g != null && Holds(g, "Armor"));
        Empty(PantSlot, g != null && Holds(g, "Pant"));
    }

    /// <summary>The item view of a row.</summary>
    public static Button View(Widget row) => (Button)row.Children[0];

    /// <summary>After a tap on an item: the info panel shows the battle values, then both lists are rebuilt.</summary>
    internal void Changed()
    {
        charInfo?.BClick(ButtonClick.BattleStat);
        itemList?.Show();
        Show();
    }

    private static string ItemName(string kind, int level) => kind + "/" + level.ToString(CultureInfo.InvariantCulture);

    private static void FillRow(Widget row, DragHandeler drag)
    {
        var view = View(row);
        view.Name = ItemName(drag.TypeItem, drag.NumItem);
        view.Tooltip = Tips.Equipment(drag.TypeItem, drag.NumItem, false);
    }
}
