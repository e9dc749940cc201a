/*
 * Draws the coming turns of a battle as a row of slots inside a panel supplied by the caller. The
 * constructor builds the slot widgets and one divider, and Show then reuses them, so a refresh
 * only moves, recolours and hides what exists. Each Show takes the order from TurnOrder.Upcoming,
 * cut to the slot count, and keeps it in Shown. Turn order and stun come from the battle, while
 * picture, life and visible death come from the fighters' figures, so the bar stays in step with
 * what the field displays.
 */
using IsleOfChains.Text;
using IsleOfChains.Combat;
using IsleOfChains.Platform;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The bar along the top: a small avatar per coming turn, the rest of this pass then the next,
/// with a life tick; the acting fighter on gold, the dead crossed out, the stunned tinted blue and starred.
/// Resting the pointer on an avatar names the fighter.
/// </summary>
internal sealed class TurnOrderBar
{
    public const int Slots = 12;
    private const float SlotW = 44;
    private const float SlotGap = 6;
    private const float PassGap = 22;

    private static readonly Rgba Back = new(255, 255, 255, 22);
    private static readonly Rgba ActingBack = new(240, 210, 140, 200);
    private static readonly Rgba StunTint = new(120, 160, 255);
    private static readonly Rgba DeadTint = new(110, 90, 90, 160);

    private readonly Panel[] slots = new Panel[Slots];
    private readonly Panel divider;

    public TurnOrderBar(Panel bar)
    {
        Bar = bar;
        for (var i = 0; i < Slots; i++)
        {
            var n = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The child names repeat in every slot, so Show looks them up from the slot, not from
            // the bar. The X given here lasts only until Show places the slot.
            var s = bar.Add(new Panel("TurnSlot" + n, new RectF(i * (SlotW + SlotGap), 0, SlotW, 52)) { Fill = Back, Radius = 8, Visible = false });
            s.Add(new Picture("TurnSlotPic", new RectF(4, 3, SlotW - 8, 38)) { PreserveAspect = true });
            s.Add(new Panel("TurnSlotLife", new RectF(4, 45, SlotW - 8, 4)) { Fill = new Rgba(90, 200, 90) });
            s.Add(new Label("TurnSlotMark", new RectF(0, 0, SlotW, 44), "✕") { FontSize = 30, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = BattleLayout.DeadRed, Shadow = true, Visible = false });
            var stun = s.Add(new Panel("TurnSlotStun", new RectF(SlotW - 20, 0, 20, 20)) { Fill = BattleLayout.StunPlate, Radius = 6, Visible = false });
            stun.Add(new Label("TurnSlotStunText", new RectF(0, 0, 20, 20), PlayerAnimation.StunMark) { FontSize = 14, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = BattleLayout.StunStar });
            slots[i] = s;
        }
        divider = bar.Add(new Panel("TurnDivider", new RectF(0, 4, 2, 44)) { Fill = new Rgba(240, 210, 140, 140), Visible = false });
    }

    public Panel Bar { get; }

    /// <summary>What the bar shows now, slot by slot.</summary>
    public List<TurnSlot> Shown { get; } = [];

    /// <summary>
    /// The figures are indexed by place, so the array must reach every place that Upcoming returns.
    /// </summary>
    public void Show(CBattle b, PlayerAnimation[] figures)
    {
        Shown.Clear();
        Shown.AddRange(TurnOrder.Upcoming(b).Take(Slots));
        var x = 0f;
        // Hidden first because only a change of pass between two shown slots brings it back; a
        // list that starts with the next pass has none.
        divider.Visible = false;
        for (var i = 0; i < Slots; i++)
        {
            var s = slots[i];
            if (i >= Shown.Count)
            {
                s.Visible = false;
                continue;
            }
            var t = Shown[i];
            var fig = figures[t.Place];
            // The bar tells no more than the field: a death shows once the figure has fallen.
            var dead = t.Dead && fig.State == "Dead";
            if (t.NextPass && (i == 0 || !Shown[i - 1].NextPass))
            {
                if (i > 0)
                {
                    divider.Visible = true;
                    divider.Bounds = divider.Bounds with { X = x + ((PassGap - SlotGap) / 2) - 1 };
                    // x already includes the ordinary gap of 6, so adding 16 makes 22 between the
                    // passes. After three slots x is 150: the divider goes to 157 and the next
                    // slot to 166.
                    x += PassGap - SlotGap;
                }
            }
            // Cannot be null here: Upcoming skips places without a character.
            var c = b.Character[t.Place]!;
            s.Visible = true;
            s.Bounds = s.Bounds with { X = x };
            x += SlotW + SlotGap;
            s.Fill = t.Acting ? ActingBack : Back;
            var pic = s.Get<Picture>("TurnSlotPic");
            pic.ImageId = fig.animator.Length > 0 ? FigureLooks.Avatar(fig.animator) : null;
            pic.Mirror = !BattleLayout.IsPlayersSide(t.Place);
            pic.Tint = dead ? DeadTint : t.Stunned ? StunTint : Rgba.White;
            // Clamped so that the tick stays within its 36 units; a fill of 0.5 gives a width of
            // 18.
            var life = Math.Clamp(fig.PlayerHP.Fill, 0, 1);
            var tick = s.Get<Panel>("TurnSlotLife");
            tick.Bounds = tick.Bounds with { W = (SlotW - 8) * life };
            s.Get<Label>("TurnSlotMark").Visible = dead;
            s.Get<Panel>("TurnSlotStun").Visible = t.Stunned && !dead;
            var name = dead ? c.Name : fig.NameLabel.Text;
            s.Tooltip = name
                + (t.Acting ? " — " + CLBattleScreen.Texts.NowActs.Str() : "")
                + (t.NextPass ? " (" + CLBattleScreen.Texts.NextPass.Str() + ")" : "")
                + (t.Stunned ? "\n" + CLBattleScreen.Texts.Stunned.Str() + ": " + c.Stun.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        }
    }
}
