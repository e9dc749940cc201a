using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;
using IsleOfChains.Ui.Tweens;

namespace IsleOfChains.Screens;

/// <summary>
/// A short line that rises over a location after its deed and fades: what came into the stock and
/// the skill it trained ("+1 Iron ore · Miner 0 (1/10)"), and a second, golden line when the skill
/// gained a level; or what the evening arena paid the player it found no pair for. It takes no tap
/// and is gone after <see cref="Seconds"/>.
/// </summary>
public sealed class DeedNote
{
    /// <summary>How long the note stays, rising, the last part fading.</summary>
    public const float Seconds = 3.2f;

    private const float W = 460;
    private const float H = 68;
    private const float Rise = 56;

    private readonly Panel note;
    private readonly Label text;
    private readonly Label level;
    private readonly RectF region;
    private static readonly Rgba Back = new(10, 14, 22, 225);
    private int generation;

    /// <param name="AParent">Where the note stands (the day screen's main panel).</param>
    /// <param name="ARegion">The rectangle it stays inside (the main region).</param>
    public DeedNote(Widget AParent, RectF ARegion)
    {
        region = ARegion;
        note = AParent.Add(new ClearPanel("DeedNote", new RectF(0, 0, W, H)) { Fill = Back, Radius = 14, Visible = false });
        text = note.Add(new Label("DeedNoteText", new RectF(12, 4, W - 24, 32))
        {
            FontSize = 20,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 13,
            Color = MenuLayout.Parchment,
            Shadow = true,
        });
        level = note.Add(new Label("DeedNoteLevel", new RectF(12, 34, W - 24, 30))
        {
            FontSize = 20,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 13,
            Color = MenuLayout.Gold,
            Font = MenuLayout.BoldFont,
            Shadow = true,
        });
    }

    /// <summary>The note's widget, shown while it rises.</summary>
    public Panel Note => note;

    /// <summary>The first line: what the deed gave and the skill's progress.</summary>
    public static string Line(DeedOutcome d)
    {
        var inv = CultureInfo.InvariantCulture;
        var parts = new List<string>();
        foreach (var (kind, amount) in d.Gained)
        {
            var name = GoodName(kind, d.Level);
            parts.Add(kind is "Sword" or "Knife" or "Armor" or "Pant"
                ? "+1 " + name + " (" + CLResults.Texts.Prize.StrDuration(amount) + ")"
                : "+" + amount.ToString(inv) + " " + name);
        }
        return string.Join(", ", parts) + " · " + SkillName(d.Kind).Str() + " " + d.Skill.Lv.ToString(inv)
            + " (" + d.Skill.Exp.ToString(inv) + "/" + d.Skill.Need.ToString(inv) + ")";
    }

    /// <summary>The second line when the skill rose: "Miner: level 1!"; null otherwise.</summary>
    public static string? LevelLine(DeedOutcome d) =>
        d.LevelGained
            ? SkillName(d.Kind).Str() + ": " + string.Format(CultureInfo.InvariantCulture, CLResults.Texts.LevelUp.Str(), d.Skill.Lv)
            : null;

    /// <summary>Shows the note for <paramref name="d"/> over <paramref name="AOver"/> (a location's rectangle) and starts it rising.</summary>
    public void Show(DeedOutcome d, RectF AOver, TweenRunner ATweens) => Show(Line(d), LevelLine(d), AOver, ATweens);

    /// <summary>Shows a note of one or two lines over <paramref name="AOver"/> and starts it rising.</summary>
    public void Show(string ALine, string? ASecond, RectF AOver, TweenRunner ATweens)
    {
        text.Text = ALine;
        var up = ASecond;
        level.Text = up ?? "";
        var h = up == null ? H - 30 : H;
        var x = Math.Clamp(AOver.X + ((AOver.W - W) / 2), region.X, region.X + region.W - W);
        // From the location's middle upwards, never over the status line above the region.
        var y = Math.Clamp(AOver.Y + ((AOver.H - h) / 2), region.Y + Rise, region.Y + region.H - h);
        // A note still rising gives way: starting the new tweens finishes the old ones first, and
        // only the newest note's end hides it.
        var shown = ++generation;
        var fadeAfter = Seconds * 0.6f;
        ATweens.Start(new MoveTween(note, [(x, y - Rise)], Seconds) { Easing = Easing.EaseOutCirc, OnDone = () => note.Visible = note.Visible && shown != generation });
        ATweens.Start(new FadeTween(note, 0, Seconds - fadeAfter) { Delay = fadeAfter });
        ATweens.Start(new FadeTween(text, 0, Seconds - fadeAfter) { Delay = fadeAfter });
        ATweens.Start(new FadeTween(level, 0, Seconds - fadeAfter) { Delay = fadeAfter });
        note.Bounds = new RectF(x, y, W, h);
        note.Fill = Back;
        text.Opacity = level.Opacity = 1;
        note.Visible = true;
    }

    /// <summary>Puts the note away at once (a panel opened over the locations it stands on).</summary>
    public void Hide()
    {
        generation++;
        note.Visible = false;
    }

    private static string GoodName(string kind, int level) => ItemKinds.Of(kind)?.Name(level).Str() ?? kind;

    private static CLWord SkillName(string kind)
    {
        var s = Game.Lang.Stats;
        return kind switch
        {
            "Ore" => s.Miner,
            "Tree" => s.Tree,
            "Herb" => s.Herb,
            "Hunt" => s.Hunt,
            "Sword" or "Knife" => s.Weapon,
            "Armor" or "Pant" => s.Armor,
            _ => s.MagicItem,
        };
    }
}

/// <summary>A filled panel that lets every tap through to what lies under it.</summary>
internal sealed class ClearPanel(string name, RectF bounds) : Panel(name, bounds)
{
    public override bool BlocksTaps => false;
}
