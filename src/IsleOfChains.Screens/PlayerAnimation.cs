using IsleOfChains.Text;
using IsleOfChains.Combat;
using IsleOfChains.Platform;
using IsleOfChains.Ui.Tweens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// One fighter's figure on the battle screen: its picture in the state it plays, its name, life
/// bar and target marker, the tap permissions the player's choice gives it, and the step and
/// animation entry <see cref="PlayAnimation"/>.
/// </summary>
public sealed partial class PlayerAnimation
{
    /// <summary>How long a move lasts at ×1 (the run to the enemy and back, a shake).</summary>
    public const float MoveTime = 0.8f;

    /// <summary>The attack run starts this long after the action, a shake this long.</summary>
    public const float RunDelay = 0.5f;
    public const float ShakeDelay = 0.1f;

    /// <summary>How far to the left a shake throws the figure, in canvas units.</summary>
    public const float ShakeOffset = 16;

    private readonly Battle owner;

    public PlayerAnimation(Battle owner, int place, Button figure, Picture body, Label name, Picture hp, Panel check, Panel keyMark, Picture hitFlash)
    {
        HitFlash = hitFlash;
        this.owner = owner;
        NumSelfPlayer = place;
        Figure = figure;
        Body = body;
        NameLabel = name;
        PlayerHP = hp;
        SelfCheck = check;
        KeyMark = keyMark;
        Home = (figure.Bounds.X, figure.Bounds.Y);
    }

    public PlayerAnimation MainGamer => owner.Gamers[0];
    public PlayerAnimation Gamer2 => owner.Gamers[1];
    public PlayerAnimation Gamer3 => owner.Gamers[2];
    public PlayerAnimation Enemy1 => owner.Gamers[3];
    public PlayerAnimation Enemy2 => owner.Gamers[4];
    public PlayerAnimation Enemy3 => owner.Gamers[5];

    /// <summary>The target marker of this figure.</summary>
    public readonly Panel SelfCheck;
    public readonly int NumSelfPlayer;
    public bool isCheckForAttack;
    public bool isCheckForKnifeAttack;
    public bool isCheckForPotion;
    public bool isCheckForScroll;

    /// <summary>The animation set (figure) this one plays, and the state it shows.</summary>
    public string animator { get; private set; } = "";
    public string State { get; private set; } = "Stand";

    /// <summary>The three points of the last attack run, in the field's space.</summary>
    public readonly (float X, float Y)[] path = new (float X, float Y)[3];

    public Button Figure { get; }
    public Picture Body { get; }
    public Label NameLabel { get; }
    public Picture PlayerHP { get; }
    public Panel KeyMark { get; }

    /// <summary>The white silhouette that flashes over the figure when a blow takes life from it.</summary>
    public Picture HitFlash { get; }

    /// <summary>Where the figure stands when it is not moving.</summary>
    public (float X, float Y) Home { get; }

    /// <summary>Whether the player's current choice lets a tap act on this figure.</summary>
    public bool HasPermission => isCheckForAttack || isCheckForKnifeAttack || isCheckForPotion || isCheckForScroll;

    /// <summary>The figure of the fighter whose action it is (none for −1).</summary>
    public PlayerAnimation? GetCurrentPlayer() => Battle.B is { CurrentCharacter: >= 0 and <= 5 } b ? owner.Gamers[b.CurrentCharacter] : null;

    /// <summary>The figure of the place the last action was aimed at (none for −1).</summary>
    public PlayerAnimation? GetCurrentAttackedPlayer() => Battle.B is { CharacterNumForAction: >= 0 and <= 5 } b ? owner.Gamers[b.CharacterNumForAction] : null;

    /// <summary>The life left to the fighter of place <paramref name="num"/>; 0 for an empty place.</summary>
    public float GetLifePlayer(int num) => Battle.B?.Character[num]?.BattleLife ?? 0;

    /// <summary>Hides this figure's markers and clears its four permissions.</summary>
    public void ClearCheck()
    {
        SelfCheck.Visible = false;
        KeyMark.Visible = false;
        isCheckForAttack = isCheckForKnifeAttack = isCheckForPotion = isCheckForScroll = false;
    }

    /// <summary>Shows the figure with a name and an animation set, standing.</summary>
    internal void Show(string name, string look)
    {
        Figure.Visible = true;
        animator = look;
        HitFlash.ImageId = PictureIds.HitFlash(look);
        NameLabel.Text = name;
        NameLabel.Color = MenuLayout.Parchment;
        // Every name on a dark plate of its own width: pale letters on a light wall read badly.
        FitPlate(BattleLayout.NamePlate);
        Play("Stand");
    }

    // The plate behind the name, as wide as the text with a margin, within the label's rectangle.
    private void FitPlate(Rgba fill)
    {
        var plate = Figure.Get<Panel>("NamePlate");
        var label = NameLabel.Bounds;
        var w = label.W;
        if (owner.Host?.Measurer is { } m)
        {
            var fit = LabelFit.Fit(m, NameLabel);
            w = Math.Min(label.W, fit.Lines.Select(l => m.Width(l, fit.FontSize, NameLabel.Font)).DefaultIfEmpty(0).Max() + 16);
        }
        plate.Bounds = new RectF(label.X + ((label.W - w) / 2), label.Y, w, label.H);
        plate.Fill = fill;
        plate.Visible = NameLabel.Text.Length > 0;
    }

    /// <summary>The fallen look: the "Dead" state and the red label, "Dead" where the battle kills its losers, else "Defeated".</summary>
    internal void ShowDead()
    {
        Play("Dead");
        NameLabel.Text = Kills ? Game.Lang.Menu.Dead.Str() : CLBattleScreen.Texts.Defeated.Str();
        NameLabel.Color = BattleLayout.DeadRed;
        FitPlate(BattleLayout.DeadPlate);
        Figure.Get<Panel>("StunMark").Visible = false;
    }

    private static bool Kills => Battle.B is { KillsTheLosers: true };

    /// <summary>Plays a state of the figure's set; a dead figure stays dead.</summary>
    internal void Play(string state)
    {
        if (State == "Dead" && state != "Dead" && Battle.B is { } b && b.isDead(NumSelfPlayer))
        {
            return;
        }
        State = state;
        Body.ImageId = animator.Length > 0 ? PictureIds.Figure(animator, state) : null;
    }

    /// <summary>
    /// Shows the life of <paramref name="Pers"/> after an action aimed at it: its bar filled to the
    /// battle's <see cref="CBattle.LifePercent"/>; at 0 it dies on screen, with its sound and log line.
    /// </summary>
    public void InitAttackAction(PlayerAnimation Pers, bool isMonster)
    {
        if (Battle.B is not { } b)
        {
            return;
        }
        var fill = Math.Clamp(b.LifePercent, 0, 1);
        if (fill < Pers.PlayerHP.Fill)
        {
            Pers.HitFlash.Opacity = 0;
            owner.Tweens.Start(new FadeTween(Pers.HitFlash, 0, Battle.Scaled(FigureMotion.HitFlashSeconds), FigureMotion.HitFlash(0)) { Easing = Easing.EaseOutCirc });
        }
        Pers.PlayerHP.Fill = fill;
        if (b.LifePercent > 0 || Pers.State == "Dead")
        {
            return;
        }
        Pers.ShowDead();
        owner.PlaySound(isMonster ? owner.SoundMonsterDead : owner.SoundDead);
        if (Game.Logger is { } log && b.Character[Pers.NumSelfPlayer] is { } c)
        {
            log.Name2 = c.Name;
            if (Kills)
            {
                log.SetDead();
            }
            else
            {
                log.SetDefeated();
            }
        }
    }

    /// <summary>Starts a move: 3 the attack run towards the target; 1 a shake "EaseOutCirc", 2 a shake "Spring".</summary>
    public void ActionType(int actype, PlayerAnimation? target = null)
    {
        switch (actype)
        {
            case 3 when target != null:
                GenPath(target);
                owner.Tweens.Start(new MoveTween(Figure, path, Battle.Scaled(MoveTime)) { Delay = Battle.Scaled(RunDelay), Easing = Easing.Linear });
                break;
            case 1 or 2:
                (float, float)[] shake = [(Home.X - ShakeOffset, Home.Y), Home];
                owner.Tweens.Start(new MoveTween(Figure, shake, Battle.Scaled(MoveTime)) { Delay = Battle.Scaled(ShakeDelay), Easing = actype == 1 ? Easing.EaseOutCirc : Easing.Spring });
                break;
        }
    }

    /// <summary>The attack run: from here to just in front of <paramref name="Pers"/> and back.</summary>
    public void GenPath(PlayerAnimation Pers)
    {
        // Stop a little short of the target, on the side the runner comes from, so the two never cover each other.
        var side = Pers.Home.X > Home.X ? -1 : 1;
        path[0] = Home;
        path[1] = (Pers.Home.X + (side * BattleLayout.FigureW * 0.6f), Pers.Home.Y);
        path[2] = Home;
    }

    /// <summary>The name, life and values of the fighter, for its tooltip.</summary>
    internal void RefreshTooltip()
    {
        var stun = Figure.Get<Panel>("StunMark");
        if (Battle.B?.Character[NumSelfPlayer] is not { } c || !Figure.Visible)
        {
            Figure.Tooltip = null;
            stun.Visible = false;
            return;
        }
        // A stunned fighter carries a star and its turns left, not only the bar's blue.
        stun.Visible = c.Stun > 0 && State != "Dead";
        stun.Get<Label>("StunText").Text = StunMark + N(c.Stun);
        var st = Game.Lang.Stats;
        var tip = NameLabel.Text == c.Name ? c.Name : NameLabel.Text + " — " + c.Name;
        tip += "\n" + st.Life.Str() + " " + N(c.BattleLife) + " / " + N(c.VitalValue)
            + "\n" + st.Attack.Str() + " " + N(c.DamageValue) + ", " + st.Power.Str() + " " + N(c.PowerDamage)
            + "\n" + st.Defence.Str() + " " + N(c.DefenceValue) + ", " + st.Resist.Str() + " " + N(c.ResistValue);
        if (c.Stun > 0)
        {
            tip += "\n" + CLBattleScreen.Texts.Stunned.Str() + ": " + N(c.Stun);
        }
        Figure.Tooltip = tip;
    }

    /// <summary>What the stun mark shows before the turns left.</summary>
    public const string StunMark = "★";

    private static string N(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
