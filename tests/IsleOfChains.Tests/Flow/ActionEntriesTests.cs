/*
 * Checks which rows ActionEntries offers for a gathering, crafting or cave list, and which row it
 * preselects. What is listed depends on two things the tests set by hand: the isOpen flag of each
 * entry and, outside the cave, the player's skill level. Opened entries appear by name, followed
 * by at most one unknown entry. Rows, Selected and Shows answer from the same game state, so the
 * tests also compare them with one another. Each test starts from ToFirstDay, which rebuilds that
 * state.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Flow;

public sealed class ActionEntriesTests
{
    /// <summary>
    /// Reduces each row to a tuple that compares by value, so a whole list can be asserted at once.
    /// </summary>
    private static (int Index, bool Named, bool Checked)[] Shown(CItems[] list) =>
        ActionEntries.Rows(list).Select(r => (r.Index, r.Named, r.Checked)).ToArray();

    [Fact]
    public void A_new_mine_lists_entry_0_as_unknown_and_the_next_entry_once_the_skill_reaches_it()
    {
        FlowFixture.ToFirstDay();
        var ore = Game.Bestiary.Ore;
        var p = Game.Gamer();
        p.Miner.Lv = 0;
        Assert.Equal([(0, false, true)], Shown(ore));

        new GamersDay(Game.GE!).DoGamerAction(ore, 0);
        // The level is pinned back to 0 after the action, so only the opening of entry 0 can
        // change the list. Raising it to 1 then brings in entry 1, still unnamed.
        p.Miner.Lv = 0;
        Assert.Equal([(0, true, true)], Shown(ore));
        p.Miner.Lv = 1;
        Assert.Equal([(0, true, true), (1, false, false)], Shown(ore));
    }

    [Fact]
    public void Opened_entries_are_named_then_one_unknown_and_nothing_after()
    {
        FlowFixture.ToFirstDay();
        var ore = Game.Bestiary.Ore;
        Game.Gamer().Miner.Lv = 9;
        for (var k = 0; k < 3; k++)
        {
            ore[k].isOpen = true;
        }
        // Skill 9 would reach further, but the list stops after the first unopened entry, number
        // 3.
        Assert.Equal([0, 1, 2, 3], ActionEntries.Rows(ore).Select(r => r.Index));
        Assert.Equal([true, true, true, false], ActionEntries.Rows(ore).Select(r => r.Named));
        Assert.Equal(0, ActionEntries.Selected(ore));
    }

    [Fact]
    public void A_closed_first_entry_leaves_the_selection_to_the_first_craftable_row()
    {
        FlowFixture.ToFirstDay();
        var sword = Game.Bestiary.Sword;
        var p = Game.Gamer();
        p.Weapon.Lv = 9;
        sword[0].isOpen = sword[1].isOpen = sword[2].isOpen = true;
        // The stocks are emptied first, so only the materials granted at levels 1 and 2 decide
        // what can be crafted. Rows 0 and 3 are then closed and the check mark falls on row 1.
        Array.Clear(p.CountOres);
        Array.Clear(p.CountTree);
        Array.Clear(p.CountArt);
        foreach (var level in new[] { 1, 2 })
        {
            p.CountOres[level] = p.CountTree[level] = p.CountArt[level] = 1;
        }

        var rows = ActionEntries.Rows(sword);
        Assert.Equal([true, false, false, true], rows.Select(r => r.isClosed));
        Assert.Equal([false, true, false, false], rows.Select(r => r.Checked));
        Assert.Equal(1, ActionEntries.Selected(sword));
    }

    [Fact]
    public void The_cave_lists_its_entries_without_a_skill_and_every_row_closed_selects_none()
    {
        FlowFixture.ToFirstDay();
        var art = Game.Bestiary.Art;
        // No skill is set for the cave: two opened entries give rows 0 and 1, plus entry 2 as the
        // unknown one.
        art[0].isOpen = art[1].isOpen = true;
        Assert.Equal([0, 1, 2], ActionEntries.Rows(art).Select(r => r.Index));

        var potion = Game.Bestiary.Potion;
        // Without herbs no potion can be made, so there is no row to select and the result is -1.
        Array.Clear(Game.Gamer().CountHerb);
        Assert.Equal(-1, ActionEntries.Selected(potion));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Shows_agrees_with_the_rows_for_every_entry_of_every_list(ulong seed)
    {
        FlowFixture.ToFirstDay(seed: seed);
        var rnd = new Random((int)seed);
        var b = Game.Bestiary;
        var p = Game.Gamer();
        foreach (var list in new[] { b.Ore, b.Tree, b.Herb, b.Hunt, b.Sword, b.Knife, b.Armor, b.Pant, b.Potion, b.Scroll, b.Art })
        {
            for (var round = 0; round < 20; round++)
            {
                foreach (var e in list)
                {
                    // Each entry is opened with a chance of two in three, which also produces
                    // gaps, such as a closed entry before an open one. Rows and Shows have to
                    // agree on those as well.
                    e.isOpen = rnd.Next(3) > 0;
                }
                // One level from 0 to 9 is shared by the listed skills, so the list under test
                // meets that level whichever skill it reads.
                p.Miner.Lv = p.Tree.Lv = p.Herb.Lv = p.Hunt.Lv = p.Weapon.Lv = p.Armor.Lv = p.MagicItem.Lv = rnd.Next(10);
                var listed = ActionEntries.Rows(list).Select(r => r.Index).ToHashSet();
                for (var k = 0; k < list.Length; k++)
                {
                    Assert.Equal(listed.Contains(k), ActionEntries.Shows(list, k));
                }
            }
        }
    }
}
