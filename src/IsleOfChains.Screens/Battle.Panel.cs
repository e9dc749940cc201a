using System.Globalization;
using IsleOfChains.Combat;
using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The action column and the player's choice: attack, a potion kind or a scroll kind, with the
// markers and tap permissions each choice gives.
public sealed partial class Battle
{
    /// <summary>
    /// Rebuilds the action column for the chosen action: the attack icon by the dressed weapon, a
    /// button per potion and scroll kind the player holds (none while potions are closed for the
    /// player), full brightness on the chosen one, the column sized by the buttons. Nothing is
    /// rebuilt when nothing is chosen. With <paramref name="AisAttack"/> the attack is then chosen.
    /// </summary>
    public void SetPotionAndScroll(bool AisAttack, int Apotion, int Ascroll)
    {
        if (Apotion + Ascroll == -2 && !AisAttack)
        {
            return;
        }
        if (B is not { } b || Game.GE == null || Game.GE.Characters.Length == 0)
        {
            return;
        }
        var g = Game.Gamer();
        var pic = FirstAttack.Get<Picture>("ActionPic");
        pic.ImageId = g.SwordDrees >= 0 ? SwordItems[Math.Clamp(g.SwordDrees, 0, 9)]
            : g.KnifeDrees >= 0 ? KnifeItems[Math.Clamp(g.KnifeDrees, 0, 9)]
            : NoWeapon;
        pic.Tint = AisAttack ? Rgba.White : BattleLayout.Half;
        BattleLayout.MarkChosen(FirstAttack, AisAttack);

        FirstPotion.Visible = false;
        FirstScroll.Visible = false;
        var closed = b.CloseMagic && b.CurrentCharacter == 0;
        var shown = 1;
        for (var k = 0; k < 10; k++)
        {
            shown += ShowKind(Potions, FirstPotion, "Potion", k, closed ? 0 : g.DurationPotions[k], k == Apotion, PotionItems, Game.Lang.Craft.Potion[k].Str());
            shown += ShowKind(Scrolls, FirstScroll, "Scroll", k, closed ? 0 : g.DurationScrols[k], k == Ascroll, ScrollItems, Game.Lang.Craft.Scrolls[k].Str());
        }
        SizeColumn(shown);
        NameKeys();
        if (AisAttack)
        {
            DoAction(false);
        }
    }

    // One kind's button: made once from the template and kept, shown while the player holds some.
    private int ShowKind(Button?[] slots, Button template, string kind, int k, int held, bool chosen, IReadOnlyList<string> icons, string name)
    {
        if (held < 1)
        {
            if (slots[k] is { } made)
            {
                made.Visible = false;
            }
            return 0;
        }
        if (slots[k] is not { } button)
        {
            button = template.CloneInto<Button>(ActionPanel);
            button.Name = kind + "/" + k.ToString(CultureInfo.InvariantCulture);
            button.Data = new Param(k, this);
            slots[k] = button;
            KeepKindOrder();
        }
        button.Visible = true;
        var pic = button.Get<Picture>("ActionPic");
        pic.ImageId = icons[k];
        pic.Tint = chosen ? Rgba.White : BattleLayout.Half;
        BattleLayout.MarkChosen(button, chosen);
        button.Get<Label>("ActionText").Text = name + " (" + held.ToString(CultureInfo.InvariantCulture) + ")";
        return 1;
    }

    // Each shown button's tooltip names it and the key that chooses it (1 to 9, then 0), then what
    // it does in numbers: a potion at the player's power now, a scroll against each living enemy.
    // The key shows on a chip at the button's end as well; the attack's is A.
    private void NameKeys()
    {
        ShowKey(FirstAttack, "A");
        var n = 0;
        var g = Game.Gamer();
        var enemies = new List<Model.CCharacter>();
        for (var i = 3; i < 6; i++)
        {
            if (B is { } battle && !battle.isDead(i) && battle.Character[i] is { } e)
            {
                enemies.Add(e);
            }
        }
        foreach (var b in ActionPanel.Children.OfType<Button>().Where(b => b.Visible))
        {
            n++;
            var key = n <= 9 ? n.ToString(CultureInfo.InvariantCulture) : n == 10 ? "0" : null;
            var name = b.Get<Label>("ActionText").Text;
            var what = b.DataOf<Param>() is { } param
                ? b.Name.StartsWith("Potion", StringComparison.Ordinal) ? UseTips.Potion(param.Num, g.PowerDamage) : UseTips.Scroll(param.Num, g.PowerDamage, enemies)
                : null;
            b.Tooltip = (key != null ? name + " [" + key + "]" : name) + (what != null ? "\n" + what : "");
            ShowKey(b, key);
        }
        var weapon = g.KnifeDrees >= 0 ? CLExplain.Texts.Knives : g.SwordDrees >= 0 ? CLExplain.Texts.Axe : null;
        FirstAttack.Tooltip = CLBattleScreen.Texts.AttackTip.Str() + (weapon != null ? "\n" + weapon.Str() : "");
    }

    private static void ShowKey(Button b, string? key)
    {
        var chip = b.Get<Panel>("ActionKeyChip");
        chip.Visible = key != null;
        chip.Get<Label>("ActionKey").Text = key ?? "";
    }

    // Potions first, then scrolls, each by kind, whatever order they were first held in.
    private void KeepKindOrder()
    {
        foreach (var b in Potions.Concat(Scrolls))
        {
            if (b != null)
            {
                ActionPanel.Add(b);
            }
        }
    }

    // The column is 160 high for fewer than five buttons, else 40 a button; past what the column
    // can hold the potion and scroll buttons go two to a row.
    private void SizeColumn(int n)
    {
        var pitch = columnPitch;
        var twoColumns = (n * pitch) + 4 > BattleLayout.ColumnBottom - BattleLayout.ColumnTop;
        ActionPanel.Columns = twoColumns ? 2 : 1;
        var w = twoColumns ? (ActionPanel.Bounds.W - ActionPanel.Spacing) / 2 : ActionPanel.Bounds.W;
        foreach (var b in ActionPanel.Children)
        {
            b.Bounds = b.Bounds with { W = w };
            var back = b.Get<Widget>("ActionBack");
            back.Bounds = back.Bounds with { W = w };
            var text = b.Get<Label>("ActionText");
            text.Bounds = text.Bounds with { W = w - text.Bounds.X - 6 - BattleLayout.KeyChipW };
            var chip = b.Get<Widget>("ActionKeyChip");
            chip.Bounds = chip.Bounds with { X = w - BattleLayout.KeyChipW - 2 };
        }
        var rows = twoColumns ? 1 + (n / 2) : n;
        ComandPanel.Bounds = ComandPanel.Bounds with { H = (n < 5 ? Math.Max(160, n * pitch) : rows * pitch) + 4 };
        ActionPanel.Arrange();
    }

    /// <summary>Chooses the attack: markers and attack (or knife-throw) permissions on the living enemies.</summary>
    public void DoAction(bool isClick)
    {
        if (!IsPlayersTurn)
        {
            return;
        }
        CancelAction();
        NumPotion = NumScroll = -1;
        var knives = Game.Gamer().KnifeDrees >= 0;
        for (var i = 3; i < 6; i++)
        {
            if (!B!.isDead(i))
            {
                Gamers[i].SelfCheck.Visible = true;
                Gamers[i].isCheckForKnifeAttack = knives;
                Gamers[i].isCheckForAttack = !knives;
            }
        }
        SetPotionAndScroll(isClick, -1, -1);
    }

    /// <summary>Chooses potion kind <paramref name="Anum"/>: only the player's own figure is marked.</summary>
    public void DoPotionAction(int Anum)
    {
        if (!IsPlayersTurn || Anum is < 0 or > 9 || B!.CloseMagic || Game.Gamer().DurationPotions[Anum] < 1)
        {
            return;
        }
        CancelAction();
        Gamers[0].SelfCheck.Visible = true;
        Gamers[0].isCheckForPotion = true;
        NumPotion = Anum;
        NumScroll = -1;
        SetPotionAndScroll(false, Anum, -1);
    }

    /// <summary>Chooses scroll kind <paramref name="Anum"/>: the living enemies, or for the summon the empty places 1 and 2.</summary>
    public void DoScrollAction(int Anum)
    {
        if (!IsPlayersTurn || Anum is < 0 or > 9 || B!.CloseMagic || Game.Gamer().DurationScrols[Anum] < 1)
        {
            return;
        }
        CancelAction();
        var b = B!;
        if (Anum == CBattle.SummonScroll)
        {
            for (var i = 1; i <= 2; i++)
            {
                if (b.Character[i] == null)
                {
                    SummonMarks[i - 1].Visible = true;
                    Gamers[i].isCheckForScroll = true;
                }
            }
        }
        else
        {
            for (var i = 3; i < 6; i++)
            {
                if (!b.isDead(i))
                {
                    Gamers[i].SelfCheck.Visible = true;
                    Gamers[i].isCheckForScroll = true;
                }
            }
        }
        NumPotion = -1;
        NumScroll = Anum;
        SetPotionAndScroll(false, -1, Anum);
    }

    /// <summary>Clears the choice: every marker hidden, every permission withdrawn; the column is not rebuilt.</summary>
    public void CancelAction()
    {
        HideChoice();
        SetPotionAndScroll(false, -1, -1);
    }

    // Markers, permissions and the keyboard's target, all gone.
    internal void HideChoice()
    {
        foreach (var g in Gamers)
        {
            g.ClearCheck();
        }
        SummonMarks[0].Visible = SummonMarks[1].Visible = false;
        SetKeyTarget(-1);
    }
}
