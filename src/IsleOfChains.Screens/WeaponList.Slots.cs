using IsleOfChains.Platform;
using IsleOfChains.Model;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>An equipment slot: its frame and the one item view it holds, the dressed item of its kind.</summary>
public sealed class Slot(Panel AFrame, string ATypeSlot)
{
    public readonly Panel Frame = AFrame;

    /// <summary>"Weapon" for axes and knives, else the item kind.</summary>
    public readonly string TypeSlot = ATypeSlot;

    /// <summary>The view it holds, or null; its data is the dressed item's <see cref="DragHandeler"/>.</summary>
    public Button? item;
}

public sealed partial class WeaponList
{
    private Slot NewSlot(string name, string type, float x, float h, string hint)
    {
        var frame = Root.Add(new Panel(name, new RectF(x, 8, SlotWidth, h)) { Fill = PanelLook.Well, Radius = 10 });
        // A faint picture of the kind says what the empty slot takes.
        frame.Add(new Picture(name + "Hint", new RectF(11, 10, 48, 48), hint) { PreserveAspect = true, Opacity = 0.18f });
        return new Slot(frame, type);
    }

    // A row: a plate holding the item view, a button with the item's picture and durability text.
    // A tap reads the item from the data of the row (or, in a slot, of the view itself).
    private static Panel NewTemplate(float w)
    {
        var row = new Panel("WeaponRow", new RectF(0, 0, w, RowHeight)) { Fill = PanelLook.Well, Radius = 10, Visible = false };
        var view = row.Add(new Button(ViewName, new RectF(0, 0, w, RowHeight)) { OnTap = b => b.DataOf<DragHandeler>()?.OnUnDress() });
        view.Add(new Picture("Image", new RectF(4, 2, RowHeight - 4, RowHeight - 4)) { PreserveAspect = true });
        view.Add(PanelLook.Text("Text", new RectF(RowHeight + 6, 0, w - RowHeight - 10, RowHeight), 18, PanelLook.Value)).Overflow = TextOverflow.Shrink;
        return row;
    }

    private static void FillView(Button view, string text, string image)
    {
        view.Get<Label>("Text").Text = text;
        var picture = view.Get<Picture>("Image");
        picture.ImageId = image;
        picture.Opacity = 1;
    }

    private static void LayOutInSlot(Button view, RectF slot)
    {
        view.Bounds = new RectF(0, 0, slot.W, slot.H);
        view.Get<Picture>("Image").Bounds = new RectF(7, 6, slot.W - 14, slot.W - 14);
        var text = view.Get<Label>("Text");
        text.Bounds = new RectF(2, slot.W - 4, slot.W - 4, slot.H - slot.W + 4);
        text.Align = TextAlign.Center;
        text.FontSize = 16;
    }

    // The slots' tooltips: what the dressed item is (both weapons when an axe and knives are
    // dressed, though the slot shows one picture), or what an empty slot takes.
    private void SlotTips(CCharacter g)
    {
        var p = CLPanels.Texts;
        var sword = Holds(g, "Sword") ? g.SwordDrees : -1;
        var knife = Holds(g, "Knife") ? g.KnifeDrees : -1;
        Tip(WeaponSlot, sword >= 0 || knife >= 0 ? Tips.WeaponSlot(sword, knife) : p.WeaponSlotEmpty.Str());
        Tip(ArmorSlot, Holds(g, "Armor") ? Tips.Equipment("Armor", g.ArmorDrees, true) : p.ArmorSlotEmpty.Str());
        Tip(PantSlot, Holds(g, "Pant") ? Tips.Equipment("Pant", g.PantDrees, true) : p.PantSlotEmpty.Str());
    }

    // Over the slot's view, drawn after it: the weapon the view leaves out.
    private void ShowSecondWeapon(CCharacter g)
    {
        WeaponSlot.Frame.Remove(SecondWeapon);
        SecondWeapon.Visible = false;
        if (!Holds(g, "Sword") || !Holds(g, "Knife") || WeaponSlot.item == null)
        {
            return;
        }
        var (kind, level) = WeaponSlot.item.Name == ItemName("Knife", g.KnifeDrees) ? ("Sword", g.SwordDrees) : ("Knife", g.KnifeDrees);
        SecondWeapon.Get<Picture>("WeaponSlotSecondImage").ImageId = PictureIds.Item(kind, level);
        SecondWeapon.Visible = true;
        WeaponSlot.Frame.Add(SecondWeapon);
    }

    private static void Tip(Slot slot, string text)
    {
        slot.Frame.Tooltip = text;
        if (slot.item != null)
        {
            slot.item.Tooltip = text;
        }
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
