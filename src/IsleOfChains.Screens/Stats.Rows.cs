using System.Globalization;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

// The rows of a page and the values of a tapped row.
public sealed partial class Stats
{
    /// <summary>
    /// Rebuilds the rows of the current page: five, or on the last page what is left; each shows
    /// its character's avatar and name (red for the dead for good). The captions are written in
    /// the current language and their values emptied until a row is tapped.
    /// </summary>
    public void UpdateChars()
    {
        var n = Population();
        var first = (CurrentPage - 1) * StatsLayout.RowsPerPage;
        var c = Math.Clamp(n - first, 0, StatsLayout.RowsPerPage);
        Etalon.Visible = false;
        var people = Game.GE?.Characters ?? [];
        // The values are emptied below, so no row stays marked as the one they belong to.
        Selected = -1;
        ObjStats.Get<Label>("SelName").Text = CLStatistic.Texts.PickRow.Str();
        ObjStats.Get<Label>("SelName").Color = MenuLayout.Gold;
        for (var i = 0; i < c; i++)
        {
            var row = i < rows.Count ? rows[i] : AddRow(i);
            var who = people[first + i];
            row.Char = who;
            row.Row!.Get<Label>("CharName").Text = who.Name;
            row.Row.Get<Label>("CharName").Color = who.isAbsDead ? StatsLayout.Dead : StatsLayout.Living;
            row.Row.Get<Picture>("Avatar").ImageId = first + i == 0 ? PictureIds.AvatarHero : who.Sex == TSex.isWoman ? PictureIds.AvatarWoman : PictureIds.AvatarMan;
            StatsLayout.Mark(row.Row.Get<Panel>("RowBack"), false);
            row.Row.Get<Label>("DeadMark").Visible = who.isAbsDead;
            row.Row.Tooltip = who.Name + (who.isAbsDead ? CLStatistic.Texts.Dead.Str() : "");
            row.Row.Visible = true;
        }
        for (var i = c; i < rows.Count; i++)
        {
            rows[i].Row!.Visible = false;
            rows[i].Char = null;
        }
        EtalonPanel.Arrange();
        LabelCaptions();
        var inv = CultureInfo.InvariantCulture;
        ObjStats.Get<Label>("StatPageCaption").Text = CLStatistic.Texts.Page.Str();
        ObjStats.Get<Label>("StatPageCount").Text = CLStatistic.Texts.Of.Str() + PageCount.ToString(inv);
        PageInput.Placeholder = CurrentPage.ToString(inv);
        PageInput.Text = "";
        Search.Placeholder = CLStatistic.Texts.Search.Str();
    }

    /// <summary>A tap on a row: its character's values are computed without buffs and shown.</summary>
    public void BtClick()
    {
        if (Char == null)
        {
            return;
        }
        var people = Game.GE?.Characters ?? [];
        owner.Show(Array.IndexOf(people, Char));
    }

    // Fills the 18 values for the character at that population index and marks its row.
    private void Show(int index)
    {
        var people = Game.GE?.Characters ?? [];
        if (index < 0 || index >= people.Length)
        {
            return;
        }
        Selected = index;
        var ch = people[index];
        ch.StatsCalc(false);
        var inv = CultureInfo.InvariantCulture;
        string[] values =
        [
            ch.DamageValue.ToString(inv), ch.PowerDamage.ToString(inv), ch.DefenceValue.ToString(inv), ch.ResistValue.ToString(inv), ch.VitalValue.ToString(inv),
            ch.Sword.Str(), ch.Knife.Str(), ch.Power.Str(), ch.Defence.Str(), ch.Resist.Str(), ch.Vital.Str(),
            ch.Miner.Str(), ch.Tree.Str(), ch.Herb.Str(), ch.Hunt.Str(), ch.Weapon.Str(), ch.Armor.Str(), ch.MagicItem.Str(),
        ];
        var names = StatsLayout.Groups.SelectMany(g => g).ToArray();
        for (var i = 0; i < names.Length; i++)
        {
            ObjStats.Get<Label>(names[i]).Get<Label>("SPVal").Text = values[i];
        }
        var sel = ObjStats.Get<Label>("SelName");
        sel.Text = ch.Name;
        sel.Color = ch.isAbsDead ? StatsLayout.Dead : MenuLayout.Gold;
        var first = (CurrentPage - 1) * StatsLayout.RowsPerPage;
        for (var i = 0; i < rows.Count; i++)
        {
            StatsLayout.Mark(rows[i].Row!.Get<Panel>("RowBack"), first + i == index);
        }
    }

    // Every caption in the current language, its value emptied.
    private void LabelCaptions()
    {
        var s = Game.Lang.Stats;
        CLWord[] captions =
        [
            s.Attack, s.Power, s.Defence, s.Resist, s.Life,
            s.UseSword, s.UseKnife, s.UsePower, s.UseDefence, s.UseResists, s.UseVital,
            s.Miner, s.Tree, s.Herb, s.Hunt, s.Weapon, s.Armor, s.MagicItem,
        ];
        var names = StatsLayout.Groups.SelectMany(g => g).ToArray();
        for (var i = 0; i < names.Length; i++)
        {
            var label = ObjStats.Get<Label>(names[i]);
            label.Text = captions[i].Str();
            label.Get<Label>("SPVal").Text = "";
        }
        var t = CLStatistic.Texts;
        CLWord[] groups = [t.Battle, t.Fighting, t.Working];
        for (var g = 0; g < groups.Length; g++)
        {
            ObjStats.Get<Label>("StatGroup" + g.ToString(CultureInfo.InvariantCulture)).Text = groups[g].Str();
        }
    }

    private Stats AddRow(int i)
    {
        var widget = Etalon.CloneInto<Button>(EtalonPanel);
        widget.Name = "StatRow" + i.ToString(CultureInfo.InvariantCulture);
        var row = new Stats(this, widget);
        rows.Add(row);
        return row;
    }
}
