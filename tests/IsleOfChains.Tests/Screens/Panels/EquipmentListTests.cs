/*
 * Checks the equipment list and the weapon, armour and trousers slots of WeaponList. A test sets
 * durabilities, where the index is the item level and 0 means not owned, and the Drees fields,
 * which hold the dressed level or -1. ShowAll then builds the widgets from the player, and Tap
 * goes through the input router to dress or undress an item. Results are read from the player's
 * fields as well as from the list rows and slots, since both have to agree. A change made directly
 * on the player needs another Show before the widgets follow.
 */
using System.Globalization;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens.Panels;

public sealed class EquipmentListTests
{
    [Fact]
    public void An_undressed_axe_shows_a_row_with_its_durability_and_the_level_picture()
    {
        var f = new PanelFixture();
        PanelFixture.Gamer.DurationSwords[2] = 25;

        f.ShowAll();

        Assert.Equal(["Sword/2 Du:25"], f.EquipmentRows());
        Assert.Equal("Sword/2", PanelFixture.ViewImage(f.Shown("Sword/2")));
        Assert.Equal("", PanelFixture.InSlot(f.Weapons.WeaponSlot));
    }

    /// <summary>
    /// The level decides first and the kind only breaks ties: Knife/5 stands before Armor/5, and
    /// Sword/0 before Pant/0. The values are set in a mixed order so that the order of assignment
    /// cannot produce the result.
    /// </summary>
    [Fact]
    public void Rows_run_from_level_9_down_axe_knife_armour_trousers_in_Russian_too()
    {
        var f = new PanelFixture("RUS");
        var g = PanelFixture.Gamer;
        g.DurationPants[0] = 10;
        g.DurationSwords[0] = 3;
        g.DurationArmors[5] = 8;
        g.DurationKnifes[5] = 250;
        g.DurationSwords[9] = 1;

        f.ShowAll();

        Assert.Equal(["Sword/9 Пр:1", "Knife/5 Пр:250", "Armor/5 Пр:8", "Sword/0 Пр:3", "Pant/0 Пр:10"], f.EquipmentRows());
    }

    [Fact]
    public void Tapping_the_undressed_axe_dresses_it_into_the_weapon_slot_and_shows_the_battle_values()
    {
        var f = new PanelFixture();
        PanelFixture.Gamer.DurationSwords[2] = 25;
        f.ShowAll();
        // Moves the panel off BattleStat, which ShowAll has just opened, so the mode found after
        // the tap must come from the tap.
        f.Info.BClick("RowCraft");

        f.Tap("Sword/2");

        Assert.Equal(2, PanelFixture.Gamer.SwordDrees);
        Assert.Equal("Sword/2 Du:25 Sword/2", PanelFixture.InSlot(f.Weapons.WeaponSlot));
        Assert.Empty(f.EquipmentRows());
        Assert.Equal("BattleStat", f.Info.MBType);
        Assert.Equal("9", f.Info.Value[0]!.Text);
    }

    [Fact]
    public void Tapping_the_dressed_axe_while_knives_are_dressed_takes_both_off_and_empties_the_slot()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationSwords[2] = 25;
        g.DurationKnifes[1] = 10;
        g.SwordDrees = 2;
        g.KnifeDrees = 1;
        f.ShowAll();

        // With both dressed, the slot's view belongs to the knives, because level 1 is handled
        // after level 2. Tapping that one view takes off the axe too, and both return to the list.
        f.Tap("Knife/1");

        Assert.Equal(-1, g.SwordDrees);
        Assert.Equal(-1, g.KnifeDrees);
        Assert.Equal("", PanelFixture.InSlot(f.Weapons.WeaponSlot));
        Assert.Equal(["Sword/2 Du:25", "Knife/1 Du:10"], f.EquipmentRows());
    }

    /// <summary>
    /// Levels are handled from high to low and a later weapon replaces the earlier one in the
    /// slot's view, so axe 5 and knives 2 show the knives.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "Knife/2")] // the lower level is handled last
    [InlineData(2, 5, "Sword/2")]
    [InlineData(3, 3, "Knife/3")] // at equal levels the knife comes after the axe
    public void With_an_axe_and_knives_dressed_the_weapon_slot_shows_the_one_handled_last_and_its_tooltip_names_both(int sword, int knife, string shown)
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationSwords[sword] = 10;
        g.DurationKnifes[knife] = 25;
        g.SwordDrees = sword;
        g.KnifeDrees = knife;

        f.ShowAll();

        var view = f.Weapons.WeaponSlot.item!;
        Assert.Equal(shown, view.Name);
        Assert.Equal(shown, PanelFixture.ViewImage(view));
        // The two durabilities differ, 25 for the knives and 10 for the axe, so the text proves
        // that it belongs to the weapon shown.
        Assert.Equal(shown.StartsWith("Knife", StringComparison.Ordinal) ? "Du:25" : "Du:10", PanelFixture.ViewText(view));
        var tip = view.Tooltip!;
        // Players see levels counted from 1, so index 5 reads "level 6" in the tooltip.
        Assert.Contains(Game.Lang.Craft.Sword[sword].ENG + ", level " + (sword + 1), tip, StringComparison.Ordinal);
        Assert.Contains(Game.Lang.Craft.Knife[knife].ENG + ", level " + (knife + 1), tip, StringComparison.Ordinal);
        Assert.EndsWith("Both dressed — tap to take both off", tip, StringComparison.Ordinal);
        Assert.Empty(f.EquipmentRows());
        // The other weapon is not lost from sight: its picture sits small at the slot's corner, over the view.
        var other = shown.StartsWith("Knife", StringComparison.Ordinal) ? "Sword/" + sword : "Knife/" + knife;
        var second = f.Weapons.SecondWeapon;
        Assert.True(second.IsShown);
        // The last child lies on top of its siblings; anywhere earlier the small picture could be
        // covered by the item view.
        Assert.Same(f.Weapons.WeaponSlot.Frame.Children[^1], second);
        // A name such as "Sword/5" splits into the kind and the level, the two values from which
        // the picture id is made.
        Assert.Equal(PictureIds.Item(other.Split('/')[0], int.Parse(other.Split('/')[1], CultureInfo.InvariantCulture)), second.Get<Picture>("WeaponSlotSecondImage").ImageId);

        f.Tap(shown);
        Assert.False(second.IsShown);
    }

    [Fact]
    public void Dressing_knives_leaves_the_dressed_axe_dressed()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationSwords[4] = 10;
        g.DurationKnifes[1] = 10;
        g.SwordDrees = 4;
        f.ShowAll();

        // The knives are still a list row here, so the tap dresses them. Their level 1 comes after
        // the axe's 4, which puts them in the slot and moves the axe to the small picture.
        f.Tap("Knife/1");

        Assert.Equal(4, g.SwordDrees);
        Assert.Equal(1, g.KnifeDrees);
        Assert.Equal("Knife/1 Du:10 Knife/1", PanelFixture.InSlot(f.Weapons.WeaponSlot));
        Assert.Equal(1, f.Weapons.WeaponSlot.item!.DataOf<DragHandeler>()!.NumItem);
        Assert.Equal("Knife", f.Weapons.WeaponSlot.item.DataOf<DragHandeler>()!.TypeItem);
        Assert.True(f.Weapons.SecondWeapon.IsShown);
        Assert.Equal(PictureIds.Item("Sword", 4), f.Weapons.SecondWeapon.Get<Picture>("WeaponSlotSecondImage").ImageId);
    }

    [Fact]
    public void Dressing_armour_of_level_4_over_level_1_puts_it_in_the_slot_and_level_1_back_in_the_list()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationArmors[1] = 10;
        g.DurationArmors[4] = 25;
        g.ArmorDrees = 1;
        f.ShowAll();

        // Armour has one dressed level, so a new piece replaces the old one, unlike an axe and
        // knives, which can be dressed together.
        f.Tap("Armor/4");

        Assert.Equal(4, g.ArmorDrees);
        Assert.Equal("Armor/4 Du:25 Armor/4", PanelFixture.InSlot(f.Weapons.ArmorSlot));
        Assert.Equal(["Armor/1 Du:10"], f.EquipmentRows());
        Assert.Equal("Cloak of darkness, level 5\nDurability: 25\nEach blow you take takes 1 durability from your armour or trousers; at 0 it breaks and comes off.\nDressed — tap to take it off", f.Weapons.ArmorSlot.item!.Tooltip);
    }

    [Theory]
    [InlineData("Armor/0", "Pant/0")]
    [InlineData("Pant/0", "Armor/0")]
    public void Undressing_one_defensive_item_leaves_the_other_dressed(string tapped, string kept)
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationArmors[0] = 25;
        g.DurationPants[0] = 10;
        g.ArmorDrees = 0;
        g.PantDrees = 0;
        f.ShowAll();

        f.Tap(tapped);

        // The durabilities 25 and 10 tell the two items apart. Only the tapped one may be in the
        // list, so the kept one, still shown, must be in its slot.
        Assert.Equal([tapped + (tapped == "Armor/0" ? " Du:25" : " Du:10")], f.EquipmentRows());
        Assert.True(f.IsShown(kept));
        Assert.Equal(0, kept == "Armor/0" ? g.ArmorDrees : g.PantDrees);
    }

    /// <summary>
    /// Undressed and dressed items are added up before the rule applies: 4 + 1 gives 5 · -39 =
    /// -195, though only four rows are listed, and 7 gives -273.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(4, 1, -195)] // a dressed item counts too
    [InlineData(7, 0, -273)]
    public void The_bottom_offset_is_0_below_five_items_else_minus_39_an_item_and_every_row_can_be_scrolled_to(int undressed, int dressed, float bottom)
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        for (var i = 0; i < undressed; i++)
        {
            g.DurationKnifes[i] = 10;
        }
        if (dressed > 0)
        {
            g.DurationArmors[9] = 10;
            g.ArmorDrees = 9;
        }

        f.ShowAll();
        var grid = f.Weapons.ActionGrid;
        // The last row's place is measured after scrolling to the end, as it may lie below the
        // visible part before that.
        grid.ScrollToEnd();

        Assert.Equal(undressed + dressed, f.Weapons.CurrentItem);
        Assert.Equal(bottom, grid.OffsetBottom);
        Assert.Equal(undressed, f.EquipmentRows().Count);
        if (undressed > 0)
        {
            var last = PanelFixture.ShownRows(grid).Last().ScreenBounds;
            // The bottom edge of the last row may not pass that of the grid; the 0.01 allows for
            // float rounding.
            Assert.True(last.Y + last.H <= grid.ScreenBounds.Y + grid.ScreenBounds.H + 0.01f);
        }
    }

    [Fact]
    public void A_dressed_item_worn_to_nothing_leaves_its_slot_at_the_next_rebuild()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationPants[3] = 1;
        g.PantDrees = 3;
        f.ShowAll();

        // PantDrees is left at 3 on purpose: the rebuild has to notice the durability of 0 by
        // itself and show the slot as empty.
        g.DurationPants[3] = 0;
        f.Weapons.Show();

        Assert.Equal("", PanelFixture.InSlot(f.Weapons.PantSlot));
        Assert.Equal("Trousers: empty. Tap trousers in the list to dress them.", f.Weapons.PantSlot.Frame.Tooltip);
    }

    /// <summary>
    /// The durability is the raw number and the level is the index plus 1, so DurationKnifes[1]
    /// reads "level 2" in both languages.
    /// </summary>
    [Theory]
    [InlineData("ENG", "Knives", "Copper knives, level 2\nDurability: 10\nEach blow you strike takes 1 durability; at 0 it breaks and comes off.\nKnives: two throws a turn instead of one blow.\nNot dressed — tap to dress it")]
    [InlineData("RUS", "Knives", "Медные ножи, ур. 2\nПрочность: 10\nКаждый ваш удар отнимает 1 прочности; на 0 вещь ломается и снимается.\nНожи: два броска за ход вместо одного удара.\nНе надето — нажмите, чтобы надеть")]
    public void An_undressed_item_has_a_tooltip_with_name_level_durability_and_that_it_is_not_dressed(string lang, string what, string tip)
    {
        _ = what;
        var f = new PanelFixture(lang);
        PanelFixture.Gamer.DurationKnifes[1] = 10;

        f.ShowAll();

        Assert.Equal(tip, f.Shown("Knife/1").Tooltip);
        Assert.Equal(lang == "RUS" ? "Оружие: пусто. Нажмите на топор или ножи в списке, чтобы надеть." : "Weapon: empty. Tap an axe or knives in the list to dress them.", f.Weapons.WeaponSlot.Frame.Tooltip);
    }

    [Fact]
    public void A_tap_costs_no_day_and_changes_no_stock()
    {
        var f = new PanelFixture();
        var g = PanelFixture.Gamer;
        g.DurationSwords[2] = 25;
        g.CountOres[0] = 3;
        f.ShowAll();
        var turn = Game.GE!.CurrentTurn;

        // The same name finds the row first and the view in the slot second, so the pair of taps
        // dresses the axe and takes it off again.
        f.Tap("Sword/2");
        f.Tap("Sword/2");

        Assert.Equal(turn, Game.GE.CurrentTurn);
        Assert.Equal(25, g.DurationSwords[2]);
        Assert.Equal(-1, g.SwordDrees);
        // The ore is there to show that neither tap used up or added any resource.
        Assert.Equal(["Ore/0 Iron ore (3)"], f.ResourceRows());
    }
}
