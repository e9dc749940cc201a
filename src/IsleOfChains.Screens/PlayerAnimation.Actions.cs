using IsleOfChains.Text;
using IsleOfChains.Combat;

namespace IsleOfChains.Screens;

// The step entry and the player's taps.
public sealed partial class PlayerAnimation
{
    /// <summary>
    /// The step and animation entry. Every value first checks the battle's result and leaves when
    /// it has one. 1 stands, 2 casts, 4 throws; −3 ends the action; −2 clears the choice and makes
    /// the next step due; −1 is the next step: the next fighter acts, and a computer fighter's
    /// action is shown on its figure.
    /// </summary>
    public void PlayAnimation(int anim)
    {
        if (Battle.B is not { } b || owner.IsLeaving)
        {
            return;
        }
        if (b.isResultBattle() != 0)
        {
            owner.ToMenu();
            return;
        }
        var log = Game.Logger;
        switch (anim)
        {
            case 1:
                Play("Stand");
                break;
            case 2:
                Play("Magic");
                owner.PlaySound(owner.SoundMagic);
                ActionType(1);
                log?.SetScroll();
                break;
            case 4:
                Play("LongAttack");
                owner.PlaySound(owner.SoundKnife);
                ActionType(2);
                if (log != null && b.Character[NumSelfPlayer] is { } self)
                {
                    log.Name1 = self.Name;
                    log.SetLongAttack();
                }
                break;
            case -3:
                owner.numComand = 1;
                break;
            case -2:
                owner.ShowInBattleStat();
                owner.CancelAction();
                foreach (var g in owner.Gamers)
                {
                    g.Play("Stand");
                }
                owner.numComand = 0;
                break;
            case -1:
                NextStep(b);
                break;
        }
    }

    private void NextStep(CBattle b)
    {
        // The battle keeps the last action until another is made: a fighter that does nothing must not show it again.
        b.CurrentAction = 0;
        b.NextPlayer();
        b.CalculateTurn();
        if (b.CurrentCharacter == 0 && !b.isStalemate)
        {
            return;
        }
        if (GetCurrentPlayer() is not { } actor || b.Character[b.CurrentCharacter] is not { } c)
        {
            owner.numComand = 1;
            return;
        }
        var target = GetCurrentAttackedPlayer();
        var log = Game.Logger;
        if (log != null)
        {
            log.Name1 = c.Name;
        }
        switch (b.CurrentAction)
        {
            case 5:
                actor.Play("Magic");
                owner.PlaySound(owner.SoundMagic);
                target?.ActionType(1);
                log?.SetScroll();
                break;
            case 4:
                actor.Play("Potion");
                owner.PlaySound(owner.SoundPotion);
                target?.ActionType(1);
                log?.SetPotion();
                break;
            case 3 when c.KnifeDrees >= 0:
                actor.Play("LongAttack");
                owner.PlaySound(owner.SoundKnife);
                target?.ActionType(1);
                log?.SetLongAttack();
                break;
            case 3:
                actor.Play("Attack");
                owner.PlaySound(c.isMonster ? owner.SoundMonsterAttack : owner.SoundAxe);
                actor.ActionType(3, target);
                log?.SetAttack();
                break;
            default:
                owner.numComand = 1;
                return;
        }
        owner.numComand = 2;
    }

    /// <summary>
    /// The player tapped this figure: the action the current choice permits on it (a knife throw,
    /// a blow, the chosen potion or scroll). Nothing without a permission or outside the player's turn.
    /// </summary>
    public void BtClick(int type)
    {
        _ = type;
        if (!owner.IsPlayersTurn || !HasPermission || Battle.B is not { } b || b.Character[NumSelfPlayer] == null)
        {
            return;
        }
        var knife = isCheckForKnifeAttack && !isCheckForPotion && !isCheckForScroll;
        var attack = isCheckForAttack;
        var potion = isCheckForPotion;
        var scroll = isCheckForScroll;
        var g = Game.Gamer();
        if ((potion && (owner.NumPotion is < 0 or > 9 || g.DurationPotions[owner.NumPotion] < 1))
            || (scroll && (owner.NumScroll is < 0 or > 9 || owner.NumScroll == CBattle.SummonScroll || g.DurationScrols[owner.NumScroll] < 1)))
        {
            // Nothing left of the chosen kind (or a summon aimed at a fighter): the tap does nothing.
            return;
        }
        if (potion && g.BattleLife >= g.VitalValue && !owner.PotionQuestion.IsOpen)
        {
            // At full life a potion restores nothing: the player is asked first; No keeps the choice.
            var name = Game.Lang.Craft.Potion[owner.NumPotion].Str();
            owner.PotionQuestion.Ask(string.Format(System.Globalization.CultureInfo.InvariantCulture, CLExplain.Texts.FullLife.Str(), name), () =>
            {
                if (owner.IsPlayersTurn && isCheckForPotion)
                {
                    Act(b, knife, attack, potion);
                }
            });
            return;
        }
        Act(b, knife, attack, potion);
    }

    // The permitted action on this figure, once the tap is known to count.
    private void Act(CBattle b, bool knife, bool attack, bool potion)
    {
        // One action per tap: a second quick tap must find nothing permitted.
        owner.HideChoice();
        var me = MainGamer;
        var log = Game.Logger;
        if (log != null)
        {
            log.Name1 = b.Character[0]!.Name;
            log.Name2 = b.Character[NumSelfPlayer]!.Name;
        }
        if (knife)
        {
            me.Play("LongAttack");
            owner.PlaySound(owner.SoundKnife);
            ActionType(1);
            b.CloseMagic = true;
            b.DoAttack(NumSelfPlayer);
            log?.SetLongAttack();
        }
        else if (attack)
        {
            me.Play("Attack");
            owner.PlaySound(owner.SoundAxe);
            me.ActionType(3, this);
            b.CloseMagic = true;
            b.DoAttack(NumSelfPlayer);
            log?.SetAttack();
        }
        else if (potion)
        {
            me.Play("Potion");
            owner.PlaySound(owner.SoundPotion);
            ActionType(1);
            b.CurrentAttack++;
            b.DoPotion(owner.NumPotion, NumSelfPlayer);
            log?.SetPotion();
        }
        else
        {
            me.Play("Magic");
            owner.PlaySound(owner.SoundMagic);
            ActionType(1);
            b.CurrentAttack++;
            b.DoScroll(owner.NumScroll, NumSelfPlayer);
            log?.SetScroll();
        }
        owner.numComand = 2;
    }

    /// <summary>The marker of the empty place <paramref name="ANumPlayer"/> was tapped while the summoning scroll is chosen: the monster comes there.</summary>
    public void btAnimalCall(int ANumPlayer)
    {
        if (!owner.IsPlayersTurn || Battle.B is not { } b || ANumPlayer is not (1 or 2) || b.Character[ANumPlayer] != null
            || !owner.Gamers[ANumPlayer].isCheckForScroll || owner.NumScroll != CBattle.SummonScroll
            || Game.Gamer().DurationScrols[CBattle.SummonScroll] < 1)
        {
            return;
        }
        owner.HideChoice();
        var me = MainGamer;
        me.Play("Magic");
        owner.PlaySound(owner.SoundMagic);
        owner.Gamers[ANumPlayer].ActionType(1);
        b.CurrentAttack++;
        b.DoScroll(CBattle.SummonScroll, ANumPlayer);
        if (Game.Logger is { } log)
        {
            log.Name1 = b.Character[0]!.Name;
            log.SetScroll();
        }
        owner.numComand = 2;
        owner.SetNewMonster(ANumPlayer);
    }
}
