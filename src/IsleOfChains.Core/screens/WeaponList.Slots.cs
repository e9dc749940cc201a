using IsleOfChains.Model;
using IsleOfChains.Platform.UI;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>An equipment slot: its frame and the one item view it holds, the dressed item of its kind.</summary>
public sealed class Slot(Panel AFrame, string ATypeSlot)
{
    public readonly Panel Frame = AFrame;

    /// <summary>"Weapon" for axes and knives, else the item kind.</summary>
    public readonly string TypeSlot = ATypeSlot;

    /// <summary>The view it holds, or null.</summary>
    public ItemView? item;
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

    private static void Fill(ItemView view, string text, string image)
    {
        view.Text.Text = text;
        view.Image.ImageId = image;
        view.Image.Opacity = 1;
        PanelTips.Set(view, view.Drag.isDress ? null : Tips.Equipment(view.Drag.TypeItem, view.Drag.NumItem, false));
    }

    private static void LayOutInRow(ItemView view, RectF row)
    {
        view.Bounds = new RectF(0, 0, row.W, row.H);
        view.Image.Bounds = new RectF(4, 2, row.H - 4, row.H - 4);
        view.Text.Bounds = new RectF(row.H + 6, 0, row.W - row.H - 10, row.H);
    }

    private static void LayOutInSlot(ItemView view, RectF slot)
    {
        view.Bounds = new RectF(0, 0, slot.W, slot.H);
        view.Image.Bounds = new RectF(7, 6, slot.W - 14, slot.W - 14);
        view.Text.Bounds = new RectF(0, slot.W - 4, slot.W, slot.H - slot.W + 4);
        view.Text.Align = TextAlign.Center;
        view.Text.FontSize = 16;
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

    private static void Tip(Slot slot, string text)
    {
        PanelTips.Set(slot.Frame, text);
        if (slot.item != null)
        {
            PanelTips.Set(slot.item, text);
        }
    }
}
