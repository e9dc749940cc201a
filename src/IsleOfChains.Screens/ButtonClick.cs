using System.Globalization;
using IsleOfChains.Model;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The character info panel ("CharInfo"): the player's name and six label/value rows whose content
/// depends on a mode. The day screen shows "BattleStat", "RowCraft" and "FinalCraft"; the battle
/// screen "InBattleStat". Four tabs of its own switch between the battle values and the three kinds
/// of skills; they hide while the panel shows a battle, where recomputing without buffs would
/// lose them.
/// </summary>
public sealed class ButtonClick
{
    public const string BattleStat = "BattleStat";
    public const string InBattleStat = "InBattleStat";
    public const string Stats = "Stats";
    public const string RowCraft = "RowCraft";
    public const string FinalCraft = "FinalCraft";

    private const float RowTop = 40;
    private const float RowHeight = 26;
    private static readonly string[] TabModes = [BattleStat, Stats, RowCraft, FinalCraft];

    /// <summary>The mode last shown; "" before the first.</summary>
    public string MBType = "";

    public readonly Label ParamName;
    public readonly Label ValueName;

    /// <summary>The row labels, Param1 to Param6 at 0 to 5; the sixth is null in a layout without it.</summary>
    public readonly Label?[] Param = new Label?[6];

    /// <summary>The row values, Value1 to Value6 at 0 to 5; the sixth is null in a layout without it.</summary>
    public readonly Label?[] Value = new Label?[6];

    private readonly Panel tabs;

    /// <summary>
    /// Builds the panel "CharInfo" under <paramref name="parent"/> at <paramref name="bounds"/>
    /// (432 × 236 on the day screen). <paramref name="withSixthRow"/> false leaves the sixth row out.
    /// </summary>
    public ButtonClick(Widget parent, RectF bounds, bool withSixthRow = true)
    {
        Root = PanelLook.NewPlate(parent, "CharInfo", bounds);
        var w = bounds.W;
        ParamName = Root.Add(PanelLook.Text("ParamName", new RectF(16, 6, 90, 30), 20, PanelLook.Label));
        ValueName = Root.Add(PanelLook.Text("ValueName", new RectF(106, 6, w - 122, 30), 20, MenuLayout.Gold));
        ValueName.Font = MenuLayout.BoldFont;
        ValueName.Overflow = TextOverflow.Shrink;
        Root.Add(new Panel("CharInfoRule", new RectF(16, 37, w - 32, 1)) { Fill = new Rgba(240, 210, 140, 80) });
        var rows = withSixthRow ? 6 : 5;
        for (var i = 0; i < rows; i++)
        {
            var y = RowTop + (i * RowHeight);
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            Param[i] = Fitted(Root.Add(PanelLook.Text("Param" + n, new RectF(16, y, 176, RowHeight), 19, PanelLook.Label)));
            Value[i] = Fitted(Root.Add(PanelLook.Text("Value" + n, new RectF(196, y, w - 212, RowHeight), 19, PanelLook.Value)));
        }

        tabs = Root.Add(new Panel("CharInfoTabs", new RectF(12, bounds.H - 36, w - 24, 30)));
        var tabW = (w - 24 - 18) / TabModes.Length;
        for (var i = 0; i < TabModes.Length; i++)
        {
            var mode = TabModes[i];
            var tab = tabs.Add(new Button("CharInfo" + mode, new RectF(i * (tabW + 6), 0, tabW, 30)) { OnClick = () => BClick(mode) });
            tab.Add(new Panel("CharInfo" + mode + "Back", new RectF(0, 0, tabW, 30)) { Fill = PanelLook.TabOff, Radius = 8 });
            tab.Add(PanelLook.Text("CharInfo" + mode + "Text", new RectF(0, 0, tabW, 30), 17, PanelLook.Value, TextAlign.Center)).FitGroup = "CharInfoTab";
            // The shown tab is underlined: a shape beside its lighter back.
            tab.Add(new Panel("CharInfo" + mode + "Mark", new RectF(8, 26, tabW - 16, 3)) { Fill = MenuLayout.Gold, Radius = 1.5f, Visible = false });
        }
        ShowTabs();
    }

    /// <summary>The panel's plate, "CharInfo".</summary>
    public Panel Root { get; }

    /// <summary>
    /// Fills the panel for a mode: the name row, the player's values recomputed (buffs kept only in
    /// "InBattleStat"), then the rows of the mode. A mode it does not know changes only the name row.
    /// Does nothing while no game runs.
    /// </summary>
    public void BClick(string AMBType)
    {
        if (Game.GE == null || Game.GE.Characters.Length == 0)
        {
            return;
        }
        MBType = AMBType;
        var g = Game.Gamer();
        var st = Game.Lang.Stats;
        ParamName.Text = Game.Lang.Menu.ParamName.Str() + ":";
        ValueName.Text = g.Name ?? "";
        g.StatsCalc(AMBType == InBattleStat);
        switch (AMBType)
        {
            case BattleStat:
                SetRow(0, st.Attack.Str(), Num(g.DamageValue));
                SetRow(1, st.Power.Str(), Num(g.PowerDamage));
                SetRow(2, st.Defence.Str(), Num(g.DefenceValue));
                SetRow(3, st.Resist.Str(), Num(g.ResistValue));
                SetRow(4, st.Life.Str(), Num(g.VitalValue));
                SetRow(5, "", "");
                break;
            case InBattleStat:
                SetRow(0, st.Attack.Str(), Progress(g.DamageValue, g.KnifeDrees >= 0 ? g.Knife : g.Sword), Fights(g.KnifeDrees >= 0 ? st.UseKnife : st.UseSword, g.KnifeDrees >= 0 ? g.Knife : g.Sword));
                SetRow(1, st.Power.Str(), Progress(g.PowerDamage, g.Power), Fights(st.UsePower, g.Power));
                SetRow(2, st.Defence.Str(), Progress(g.DefenceValue, g.Defence), Fights(st.UseDefence, g.Defence));
                SetRow(3, st.Resist.Str(), Progress(g.ResistValue, g.Resist), Fights(st.UseResists, g.Resist));
                SetRow(4, st.Life.Str(), Progress(g.BattleLife, g.Vital), Fights(st.UseVital, g.Vital));
                SetRow(5, "", "");
                break;
            case Stats:
                SetRow(0, st.UseSword.Str(), g.Sword.Str(), Fights(st.UseSword, g.Sword));
                SetRow(1, st.UseKnife.Str(), g.Knife.Str(), Fights(st.UseKnife, g.Knife));
                SetRow(2, st.UsePower.Str(), g.Power.Str(), Fights(st.UsePower, g.Power));
                SetRow(3, st.UseDefence.Str(), g.Defence.Str(), Fights(st.UseDefence, g.Defence));
                SetRow(4, st.UseResists.Str(), g.Resist.Str(), Fights(st.UseResists, g.Resist));
                SetRow(5, st.UseVital.Str(), g.Vital.Str(), Fights(st.UseVital, g.Vital));
                break;
            case RowCraft:
                SetRow(0, st.Miner.Str(), g.Miner.Str(), Deeds(st.Miner, g.Miner));
                SetRow(1, st.Tree.Str(), g.Tree.Str(), Deeds(st.Tree, g.Tree));
                SetRow(2, st.Herb.Str(), g.Herb.Str(), Deeds(st.Herb, g.Herb));
                SetRow(3, st.Hunt.Str(), g.Hunt.Str(), Deeds(st.Hunt, g.Hunt));
                SetRow(4, "", "");
                SetRow(5, "", "");
                break;
            case FinalCraft:
                SetRow(0, st.Weapon.Str(), g.Weapon.Str(), Deeds(st.Weapon, g.Weapon));
                SetRow(1, st.Armor.Str(), g.Armor.Str(), Deeds(st.Armor, g.Armor));
                SetRow(2, st.MagicItem.Str(), g.MagicItem.Str(), Deeds(st.MagicItem, g.MagicItem));
                SetRow(3, "", "");
                SetRow(4, "", "");
                SetRow(5, "", "");
                break;
        }
        ShowTabs();
    }

    private static Label Fitted(Label l)
    {
        l.Overflow = TextOverflow.Shrink;
        return l;
    }

    /// <summary>A value followed by one blank and the skill's progress, e.g. "12   (3/20)".</summary>
    private static string Progress(int value, CCharStat skill) => Num(value) + " " + skill.ShortStr(value);

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The progress in brackets is explained on the row: the level, the points to the next, how it grows.
    private static string Deeds(CLWord name, CCharStat skill) => UseTips.Skill(name.Str(), skill, true);

    private static string Fights(CLWord name, CCharStat skill) => UseTips.Skill(name.Str(), skill, false);

    private void SetRow(int i, string label, string value, string? tip = null)
    {
        if (Param[i] is { } p && Value[i] is { } v)
        {
            p.Text = label;
            v.Text = value;
            v.Tooltip = tip;
            p.Tooltip = tip;
        }
    }

    // The tabs name their mode in the current language and mark the one shown.
    private void ShowTabs()
    {
        tabs.Visible = MBType != InBattleStat;
        var p = CLPanels.Texts;
        CLWord[] captions = [p.TabBattle, p.TabStats, p.TabRowCraft, p.TabFinalCraft];
        CLWord[] tips = [p.TipBattle, p.TipStats, p.TipRowCraft, p.TipFinalCraft];
        for (var i = 0; i < TabModes.Length; i++)
        {
            var name = "CharInfo" + TabModes[i];
            var tab = tabs.Get<Button>(name);
            tab.Get<Label>(name + "Text").Text = captions[i].Str();
            tab.Tooltip = tips[i].Str();
            tab.Get<Panel>(name + "Back").Fill = TabModes[i] == MBType ? PanelLook.TabOn : PanelLook.TabOff;
            tab.Get<Panel>(name + "Mark").Visible = TabModes[i] == MBType;
        }
    }

    /// <summary>The tab <paramref name="step"/> places from the one shown, round the four (a gamepad's shoulders).</summary>
    public void StepTab(int step)
    {
        var i = Array.IndexOf(TabModes, MBType);
        var n = TabModes.Length;
        BClick(TabModes[i < 0 ? 0 : (((i + step) % n) + n) % n]);
    }

    /// <summary>Shows tab <paramref name="i"/>, 0 to 3 (the keys 1 to 4); false for no such tab.</summary>
    public bool ShowTab(int i)
    {
        if (i < 0 || i >= TabModes.Length || !tabs.IsShown)
        {
            return false;
        }
        BClick(TabModes[i]);
        return true;
    }
}
