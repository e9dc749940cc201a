using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Screens;

/// <summary>
/// The battle screen (index 3): it steps <see cref="Game.Battle"/> one action at a time, shows each
/// action with its animation, sound and log line, waits for the player's choice on the player's
/// turns and leaves through the loading scene when the battle has a result. Every wait and move is
/// divided by the battle speed; the rules are never touched by it.
/// </summary>
public sealed partial class Battle : Scene
{
    /// <summary>Seconds before the next step, to the life bar of an action, and from there to its end.</summary>
    public const float StepWait = 0.2f;
    public const float ShowWait = 1f;
    public const float EndWait = 1f;

    /// <summary>The six figures, one per place 0 to 5.</summary>
    public readonly PlayerAnimation[] Gamers = new PlayerAnimation[6];

    public readonly string NoWeapon = PictureIds.NoWeapon;
    public readonly IReadOnlyList<string> KnifeItems = PictureIds.Items("Knife");
    public readonly IReadOnlyList<string> SwordItems = PictureIds.Items("Sword");
    public readonly IReadOnlyList<string> PotionItems = PictureIds.Items("Potion");
    public readonly IReadOnlyList<string> ScrollItems = PictureIds.Items("Scroll");

    public Label StatText = null!;
    public ScrollContainer Content = null!;
    public Label Attack = null!;

    public readonly string SoundMonsterAttack = SoundIds.SoundMonsterAttack;
    public readonly string SoundMonsterDead = SoundIds.SoundMonsterDead;
    public readonly string SoundPotion = SoundIds.SoundPotion;
    public readonly string SoundMagic = SoundIds.SoundMagic;
    public readonly string SoundDead = SoundIds.SoundDead;
    public readonly string SoundKnife = SoundIds.SoundKnife;
    public readonly string SoundAxe = SoundIds.SoundAxe;

    public Panel ComandPanel = null!;
    public readonly Label[] txt = new Label[6];
    public StackPanel ActionPanel = null!;
    public Button FirstAttack = null!;
    public Button FirstPotion = null!;
    public Button FirstScroll = null!;
    public readonly Button?[] Potions = new Button?[10];
    public readonly Button?[] Scrolls = new Button?[10];
    public int NumPotion = -1;

    // How far apart the action column places its buttons (more at a larger text size).
    private float columnPitch = BattleLayout.ButtonPitch;
    public int NumScroll = -1;

    /// <summary>The monsters' standing pictures and animation sets by level − 1.</summary>
    public readonly string[] StandMonster = [.. Enumerable.Range(0, 10).Select(lv => PictureIds.MonsterFigure(lv, "Stand"))];
    public readonly string[] AnimMonster = [.. Enumerable.Range(0, 10).Select(PictureIds.MonsterFigureName)];
    public readonly string MainHero = PictureIds.Figure("MainHero", "Stand");
    public readonly string Hero2 = PictureIds.Figure("Hero2", "Stand");
    public readonly string Ledy = PictureIds.Figure("Ledy", "Stand");
    public readonly string Boss = PictureIds.Figure("Boss", "Stand");
    public readonly string Arena = PictureIds.Fon("Arena");
    public readonly string BloodArena = PictureIds.Fon("BloodArena");
    public readonly string Cave = PictureIds.Fon("Cave");
    public readonly string EnterCave = PictureIds.Fon("EnterCave");
    public Picture ArenaPanel = null!;
    public readonly string AnimMainHero = MainHeroLook;

    private const string MainHeroLook = "MainHero";
    public readonly string AnimHero2 = "Hero2";
    public readonly string AnimLedy = "Ledy";
    public readonly string AnimBoss = "Boss";

    /// <summary>Choose the attack by itself when the player's turn comes.</summary>
    public bool isAutoAction = true;

    /// <summary>Seconds counted by the step machine, already multiplied by the speed.</summary>
    public float timeout;

    /// <summary>Step state: −1 idle, 0 next step due, 2 show the result of an action, 1 end the action.</summary>
    public int numComand = -1;

    /// <summary>The markers of the empty places 1 and 2 in summoning mode.</summary>
    internal readonly Button[] SummonMarks = new Button[2];
    internal TurnOrderBar OrderBar = null!;
    internal Label SpeedText = null!;
    /// <summary>The player's info panel, "CharInfo", in mode "InBattleStat".</summary>
    public ButtonClick CharInfo = null!;

    private bool leaving;
    private int logLines;

    public Battle()
        : base(SceneNames.Battle, SceneIndex.Battle)
    {
        BattleLayout.Build(this);
        PotionQuestion = new QuestionBox(Root, Root.Bounds, "PotionQuestion", () => Host?.Modal);
    }

    /// <summary>Asked before a potion is drunk at full life, where it restores nothing.</summary>
    public QuestionBox PotionQuestion { get; }

    /// <summary>The battle shown; the screen has nothing to do without one.</summary>
    public static CBattle? B => Game.Battle;

    /// <summary>The player's side has the action and nothing is being shown: choices and taps count now.</summary>
    public bool IsPlayersTurn => !leaving && numComand == -1 && B is { } b && b.CurrentCharacter == 0 && b.ResultBattle == 0 && !b.isDead(0);

    /// <summary>The battle is over and the screen is on its way out.</summary>
    public bool IsLeaving => leaving;

    public override void Open()
    {
        for (var k = 0; k < 10; k++)
        {
            Potions[k] = null;
            Scrolls[k] = null;
        }
        if (B is not { } b)
        {
            // Nothing to fight: back to the day at once rather than wait for ever.
            ToMenu();
            return;
        }
        Game.Logger ??= new CLogger(Game.Lang.Logger);
        // At a larger text size the action buttons grow taller, their names wrap.
        columnPitch = BattleLayout.ScaleColumn(this, Host.TextScale);
        // At a larger text size the log's lines grow and wrap into two.
        var pitch = BattleLogLines.PitchFor(Host.TextScale);
        StatText.Bounds = StatText.Bounds with { H = pitch };
        StatText.Wrap = pitch > CLogger.LineHeight;
        Game.Logger.SetNewBattle(new BattleLogLines(StatText, Content, pitch));
        logLines = Game.Logger.CountText;
        ShowInBattleStat();
        var (background, looks) = OpeningOf(b);
        ArenaPanel.ImageId = background ?? ArenaPanel.ImageId;
        ShowFigures(b, looks);
        Attack.Text = Game.Lang.Battle.tAttack.Str();
        FirstAttack.Tooltip = CLBattleScreen.Texts.AttackTip.Str();
        b.SetInit();
        numComand = 0;
        SetPotionAndScroll(true, -1, -1);
        ShowSpeed();
        Refresh();
    }

    public override void Step(float dt)
    {
        if (leaving || B is not { } b)
        {
            return;
        }
        if (numComand == -1 && isAutoAction && b.CurrentCharacter == 0)
        {
            SetPotionAndScroll(true, -1, -1);
            isAutoAction = false;
        }
        if (b.isCallMonster)
        {
            foreach (var n in new[] { 1, 2, 4, 5 })
            {
                SetNewMonster(n);
            }
            b.isCallMonster = false;
        }
        StepMachine(dt * BattleSpeed);
        SyncTapTargets();
        if (Game.Logger is { } log && log.CountText != logLines)
        {
            logLines = log.CountText;
            Content.ScrollToEnd();
        }
    }

    // The timer is counted in battle time: at ×2 it fills twice as fast, so every wait halves.
    private void StepMachine(float dt)
    {
        var b = B!;
        switch (numComand)
        {
            case 0 when timeout >= StepWait - Epsilon:
                timeout = 0;
                numComand = -1;
                Gamers[0].PlayAnimation(-1);
                Refresh();
                break;
            case 2 when timeout >= ShowWait - Epsilon:
                timeout = 0;
                numComand = -1;
                if (Gamers[0].GetCurrentAttackedPlayer() is { } target)
                {
                    target.InitAttackAction(target, b.Character[b.CharacterNumForAction]?.isMonster == true);
                }
                numComand = 1;
                Refresh();
                break;
            case 1 when timeout >= EndWait - Epsilon:
                timeout = 0;
                numComand = -1;
                Gamers[0].PlayAnimation(-2);
                isAutoAction = true;
                Refresh();
                break;
            case -1:
                break;
            default:
                timeout += dt;
                break;
        }
    }

    private const float Epsilon = 1e-4f;

    // Only what a tap would act on now answers the pointer (and lights up under it).
    private void SyncTapTargets()
    {
        var turn = IsPlayersTurn;
        foreach (var g in Gamers)
        {
            g.Figure.Interactable = turn && g.HasPermission;
        }
        for (var i = 0; i < 2; i++)
        {
            SummonMarks[i].Interactable = turn && Gamers[i + 1].isCheckForScroll;
        }
    }

    /// <summary>Shows a newly summoned monster's figure at place <paramref name="ANumPlayer"/>; nothing when the place is empty or shown.</summary>
    public void SetNewMonster(int ANumPlayer)
    {
        if (B is not { } b || b.Character[ANumPlayer] is not { } c || Gamers[ANumPlayer].Figure.Visible)
        {
            return;
        }
        var fig = Gamers[ANumPlayer];
        fig.Show(c.Name, FigureLooks.Of(c));
        fig.PlayerHP.Fill = c.VitalValue > 0 ? Math.Clamp((float)c.BattleLife / c.VitalValue, 0, 1) : 1;
        SummonMarks[0].Visible = SummonMarks[1].Visible = false;
        Refresh();
    }

    /// <summary>Leaves the battle for the day screen through the loading scene; once only.</summary>
    public void ToMenu()
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        HideChoice();
        MainMenu.NeedLoadParam = LoadParams.ExitFromBattle;
        Host.LoadScene(loading.SceneName);
    }

    /// <summary>
    /// The back key cancels the choice on the player's turn, and the column then shows none chosen
    /// (it kept the potion or scroll lit and framed, though no figure took a tap any more). It
    /// never leaves a battle.
    /// </summary>
    public override void Back()
    {
        if (IsPlayersTurn)
        {
            CancelAction();
            NumPotion = NumScroll = -1;
            foreach (var b in ActionPanel.Children.OfType<Button>().Append(FirstAttack))
            {
                b.Get<Picture>("ActionPic").Tint = BattleLayout.Half;
                BattleLayout.MarkChosen(b, false);
            }
        }
    }

    /// <summary>The info panel shows the player's values in battle, buffs included ("InBattleStat").</summary>
    public void ShowInBattleStat() => CharInfo.BClick(ButtonClick.InBattleStat);

    /// <summary>
    /// The background a battle opens on (null: the one shown before stays) and the look of the
    /// figure at each place (null where nobody stands): what the screen shows at its start, which
    /// the window may paint while the loading scene is still up.
    /// </summary>
    public static (string? Background, string?[] Looks) OpeningOf(CBattle b)
    {
        var background = (b.WinType, b.TypeBattle) switch
        {
            (BattleKinds.Arena, _) => PictureIds.Fon("Arena"),
            (BattleKinds.Grotto, _) => PictureIds.Fon("EnterCave"),
            (BattleKinds.Champ, BattleKinds.PVE) => PictureIds.Fon("Cave"),
            (BattleKinds.Champ, _) or (BattleKinds.Final, _) => PictureIds.Fon("BloodArena"),
            _ => null,
        };
        var final = b.WinType == BattleKinds.Final;
        var looks = new string?[6];
        for (var i = 0; i < 6; i++)
        {
            if (b.Character[i] is not { } c)
            {
                continue;
            }
            looks[i] = i == 0 ? MainHeroLook
                : final && i >= 3 && Game.Bestiary.Bosses[i - 3] != null ? FigureLooks.Bosses[i - 3]
                : FigureLooks.Of(c);
        }
        return (background, looks);
    }

    private void ShowFigures(CBattle b, string?[] looks)
    {
        var final = b.WinType == BattleKinds.Final;
        for (var i = 0; i < 6; i++)
        {
            var fig = Gamers[i];
            if (b.Character[i] is not { } c || looks[i] is not { } look)
            {
                continue;
            }
            var name = c.Name;
            if (final && i >= 3 && Game.Bestiary.Bosses[i - 3] is { } boss)
            {
                name = boss.Name;
            }
            fig.Show(name, look);
            fig.PlayerHP.Fill = c.VitalValue > 0 ? Math.Clamp((float)c.BattleLife / c.VitalValue, 0, 1) : 1;
            if (b.isDead(i))
            {
                fig.ShowDead();
            }
        }
    }

    /// <summary>Plays a one-shot sound of the screen.</summary>
    internal void PlaySound(string id) => Host?.Services.PlaySound(id);

    /// <summary>Brings the turn-order bar and the figures' tooltips up to date.</summary>
    internal void Refresh()
    {
        if (B is not { } b)
        {
            return;
        }
        OrderBar.Show(b, Gamers);
        foreach (var g in Gamers)
        {
            g.RefreshTooltip();
        }
    }
}
