using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The keyboard of the battle screen: A the attack, 1 to 9 and 0 the shown potion and scroll
// buttons in their order, Tab and Shift+Tab (or the arrows) the target marker, Enter the action on
// the marked figure, Space the speed. Escape (the back key) cancels the choice. A gamepad's
// shoulders step the speed down and up.
public sealed partial class Battle
{
    // The place the keyboard's marker is on; −1 for none.
    private int keyTarget = -1;

    /// <summary>The place the keyboard's target marker is on, −1 for none.</summary>
    public int KeyTarget => keyTarget;

    /// <summary>The figure (or the summon's place) the target marker is on: its tooltip shows as the ring's would.</summary>
    public override Widget? KeyFocus =>
        keyTarget < 0 ? null : Gamers[keyTarget].Figure.Visible ? Gamers[keyTarget].Figure : keyTarget is 1 or 2 ? SummonMarks[keyTarget - 1] : null;

    public override bool Key(NavKey key, bool shift)
    {
        switch (key)
        {
            case NavKey.Space:
                ChangeSpeed();
                return true;
            case NavKey.Tab:
                MoveKeyTarget(shift);
                return true;
            case NavKey.Right or NavKey.Down:
                MoveKeyTarget(false);
                return true;
            case NavKey.Left or NavKey.Up:
                MoveKeyTarget(true);
                return true;
            case NavKey.NextTab or NavKey.PreviousTab:
                StepSpeed(key == NavKey.NextTab ? 1 : -1);
                return true;
            case NavKey.NextItem or NavKey.PreviousItem:
                StepChoice(key == NavKey.NextItem ? 1 : -1);
                return true;
            case NavKey.Enter:
                ActOnKeyTarget();
                return true;
            default:
                return false;
        }
    }

    public override void ShowKeys() => KeysCard.Open(this, KeysCard.ForBox(Host.Modal.Top) ?? Text.CLKeys.Texts.Battle);

    public override bool Shortcut(char key)
    {
        if (key == 'A')
        {
            DoAction(true);
            return true;
        }
        if (key is >= '0' and <= '9')
        {
            var index = key == '0' ? 9 : key - '1';
            var shown = ActionPanel.Children.OfType<Button>().Where(b => b.Visible).ToList();
            if (index < shown.Count)
            {
                shown[index].Click();
            }
            return true;
        }
        return false;
    }

    // A gamepad's X and Y: the attack, then each shown potion and scroll button, and round again.
    private void StepChoice(int step)
    {
        if (!IsPlayersTurn)
        {
            return;
        }
        var shown = ActionPanel.Children.OfType<Button>().Where(b => b.Visible).ToList();
        var at = shown.FindIndex(b => b.DataOf<Param>() is { } p && (b.Name.StartsWith("Potion", StringComparison.Ordinal) ? p.Num == NumPotion : p.Num == NumScroll));
        // 0 is the attack, 1 to n the buttons.
        var n = shown.Count + 1;
        var next = ((((at + 1) + step) % n) + n) % n;
        if (next == 0)
        {
            DoAction(true);
        }
        else
        {
            shown[next - 1].Click();
        }
    }

    /// <summary>The places a tap would act on now, in the order Tab visits them (the player's side first).</summary>
    public List<int> PermittedPlaces()
    {
        var places = new List<int>();
        if (!IsPlayersTurn)
        {
            return places;
        }
        for (var i = 0; i < 6; i++)
        {
            var summonMark = i is 1 or 2 && SummonMarks[i - 1].Visible;
            if (Gamers[i].HasPermission && (Gamers[i].Figure.Visible || summonMark))
            {
                places.Add(i);
            }
        }
        return places;
    }

    private void MoveKeyTarget(bool backwards)
    {
        var places = PermittedPlaces();
        if (places.Count == 0)
        {
            SetKeyTarget(-1);
            return;
        }
        var at = places.IndexOf(keyTarget);
        var next = at < 0 ? (backwards ? places.Count - 1 : 0) : (at + (backwards ? places.Count - 1 : 1)) % places.Count;
        SetKeyTarget(places[next]);
    }

    private void SetKeyTarget(int place)
    {
        foreach (var g in Gamers)
        {
            g.KeyMark.Visible = false;
        }
        foreach (var m in SummonMarks)
        {
            m.Get<Panel>("SummonBack").Fill = BattleLayout.SummonBack;
        }
        keyTarget = place;
        if (place < 0)
        {
            return;
        }
        if (Gamers[place].Figure.Visible)
        {
            Gamers[place].KeyMark.Visible = true;
        }
        else
        {
            // A summon marker shows the keyboard's choice by a brighter back.
            SummonMarks[place - 1].Get<Panel>("SummonBack").Fill = BattleLayout.SummonBackMarked;
        }
    }

    // Enter with no marker puts it on the first figure permitted, so a second Enter acts.
    // Enter acts on the marked figure; with none marked, on the first the choice permits, as the
    // gold markers already offer it: one Enter strikes, as a tap would.
    private void ActOnKeyTarget()
    {
        var places = PermittedPlaces();
        if (!places.Contains(keyTarget))
        {
            if (places.Count == 0)
            {
                return;
            }
            SetKeyTarget(places[0]);
        }
        var place = keyTarget;
        if (Gamers[place].Figure.Visible)
        {
            Gamers[place].BtClick(0);
        }
        else
        {
            Gamers[place].btAnimalCall(place);
        }
    }
}
