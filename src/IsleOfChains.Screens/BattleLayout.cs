using IsleOfChains.Combat;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// Where everything of the battle screen sits: the turn-order bar and the speed control along the
/// top, the six figures on the field (the player's side left, facing right; the enemies right,
/// facing them), the action buttons in the right column, the log and the info panel along the bottom.
/// </summary>
internal static class BattleLayout
{
    public const float FigureW = 160;
    public const float FigureH = 190;

    /// <summary>The figure's picture, under its name and life bar.</summary>
    public const float BodyTop = 36;
    public const float BodySize = 150;

    /// <summary>Each action button's height; the column places them 40 apart.</summary>
    public const float ButtonH = 36;
    public const float ButtonPitch = 40;
    public const float ColumnW = 244;
    public const float ColumnTop = 76;
    public const float ColumnBottom = 712;

    /// <summary>The width of the chip that names an action button's key.</summary>
    public const float KeyChipW = 22;

    public static readonly Rgba Plate = new(12, 18, 28, 210);
    public static readonly Rgba ButtonBack = new(34, 28, 22, 235);
    public static readonly Rgba KeyChip = new(0, 0, 0, 150);
    public static readonly Rgba Marker = new(240, 210, 140, 150);
    public static readonly Rgba KeyMark = new(240, 210, 140, 48);
    /// <summary>The fallen fighter's label: a light red on a dark plate, readable on any arena wall.</summary>
    public static readonly Rgba DeadRed = new(255, 128, 112);
    public static readonly Rgba DeadPlate = new(22, 12, 12, 235);
    /// <summary>The plate behind a living fighter's name.</summary>
    public static readonly Rgba NamePlate = new(12, 16, 24, 200);

    /// <summary>The stun mark: a star and the turns left, on a dark plate.</summary>
    public static readonly Rgba StunStar = new(255, 226, 110);
    public static readonly Rgba StunPlate = new(18, 20, 40, 240);

    /// <summary>The life bar: a bright red fill on a near-black trough with a light rim, readable in grey.</summary>
    public static readonly Rgba LifeFill = new(240, 88, 68);
    public static readonly Rgba LifeBack = new(16, 12, 12, 240);
    public static readonly Rgba LifeRim = new(236, 226, 204, 200);
    public static readonly Rgba Half = new(128, 128, 128);
    public static readonly Rgba SummonBack = new(240, 210, 140, 60);
    public static readonly Rgba SummonBackMarked = new(240, 210, 140, 140);

    /// <summary>Top-left corners of the figures of places 0 to 5.</summary>
    public static readonly (float X, float Y)[] Places =
    [
        (300, 180), (110, 76), (110, 284),
        (600, 180), (790, 76), (790, 284),
    ];

    /// <summary>The scripted names of the figures of places 0 to 5.</summary>
    public static readonly string[] FigureNames = ["MainGamer", "Gamer2", "Gamer3", "Enemy1", "Enemy2", "Enemy3"];

    /// <summary>Places 0 to 2 are the player's side; its figures face right, the enemies' face them.</summary>
    public static bool IsPlayersSide(int place) => place is >= 0 and <= 2;

    public static void Build(Battle s)
    {
        var root = s.Root;
        s.ArenaPanel = root.Add(new Picture("ArenaPanel", root.Bounds, s.Arena));
        var top = root.Add(new Panel("TopPlate", new RectF(16, 8, 1248, 60)) { Fill = Plate, Radius = 14 });
        s.OrderBar = new TurnOrderBar(top.Add(new Panel("TurnOrder", new RectF(10, 4, 1080, 52))));
        var speed = top.Add(new Button("Speed", new RectF(1128, 6, 110, 48)) { OnClick = s.ChangeSpeed });
        speed.Add(new Panel("SpeedBack", new RectF(0, 0, 110, 48)) { Fill = ButtonBack, Radius = 10 });
        s.SpeedText = speed.Add(new Label("SpeedText", new RectF(0, 0, 110, 48)) { FontSize = 26, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont });

        var field = root.Add(new Panel("Field", root.Bounds));
        for (var i = 0; i < 6; i++)
        {
            var (x, y) = Places[i];
            if (i is 1 or 2)
            {
                s.SummonMarks[i - 1] = SummonMark(field, i, x, y, s);
            }
        }
        for (var i = 0; i < 6; i++)
        {
            s.Gamers[i] = Figure(field, i, s);
            s.txt[i] = s.Gamers[i].NameLabel;
        }

        BuildColumn(root, s);

        var log = root.Add(new Panel("LogPlate", new RectF(16, 476, 596, 236)) { Fill = Plate, Radius = 14 });
        s.Content = log.Add(new ScrollContainer("Content", new RectF(10, 8, 576, 220)));
        s.StatText = s.Content.Content.Add(new Label("StatText", new RectF(2, 0, 560, CLogger.LineHeight))
        {
            FontSize = 15,
            Color = MenuLayout.Parchment,
            VAlign = VerticalAlign.Middle,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 11,
        });
        s.CharInfo = new ButtonClick(root, new RectF(624, 476, 388, 236));
    }

    private static void BuildColumn(Widget root, Battle s)
    {
        s.ComandPanel = root.Add(new Panel("ComandPanel", new RectF(1264 - ColumnW, ColumnTop, ColumnW, 160)) { Fill = Plate, Radius = 14 });
        s.FirstAttack = ActionButton(s.ComandPanel, "FirstAttack", new RectF(8, 4, ColumnW - 16, ButtonH));
        s.FirstAttack.OnClick = () => s.DoAction(true);
        s.Attack = s.FirstAttack.Get<Label>("ActionText");
        s.Attack.Name = "Attack";
        s.ActionPanel = s.ComandPanel.Add(new StackPanel("ActionPanel", new RectF(8, 4 + ButtonPitch, ColumnW - 16, 0)) { Spacing = ButtonPitch - ButtonH });
        s.FirstPotion = ActionButton(s.ComandPanel, "FirstPotion", new RectF(8, 0, ColumnW - 16, ButtonH));
        s.FirstScroll = ActionButton(s.ComandPanel, "FirstScroll", new RectF(8, 0, ColumnW - 16, ButtonH));
        s.FirstPotion.OnTap = b => b.DataOf<Param>()?.BtClickPotion();
        s.FirstScroll.OnTap = b => b.DataOf<Param>()?.BtClickScroll();
    }

    /// <summary>
    /// At a larger text size the action buttons grow taller and their names wrap into two lines;
    /// returns the pitch the column then places them at.
    /// </summary>
    public static float ScaleColumn(Battle s, float scale)
    {
        if (scale <= 1)
        {
            return ButtonPitch;
        }
        var h = MathF.Round(ButtonH * scale);
        foreach (var b in (Button[])[s.FirstAttack, s.FirstPotion, s.FirstScroll])
        {
            b.Bounds = b.Bounds with { H = h };
            b.Get<Widget>("ActionBack").Bounds = b.Get<Widget>("ActionBack").Bounds with { H = h };
            b.Get<Widget>("ActionPic").Bounds = new RectF(3, (h - (ButtonH - 4)) / 2, ButtonH - 4, ButtonH - 4);
            // The attack's label goes by its own name.
            var text = b == s.FirstAttack ? s.Attack : b.Get<Label>("ActionText");
            text.Bounds = text.Bounds with { H = h };
            text.Wrap = true;
            var chip = b.Get<Widget>("ActionKeyChip");
            chip.Bounds = chip.Bounds with { Y = (h - 24) / 2 };
        }
        var pitch = h + (ButtonPitch - ButtonH);
        s.ActionPanel.Bounds = s.ActionPanel.Bounds with { Y = 4 + pitch };
        return pitch;
    }

    /// <summary>
    /// The chosen action's button is framed in gold, beside its lit picture: the others' pictures
    /// are dimmed, which alone tells the choice by brightness only.
    /// </summary>
    public static void MarkChosen(Button b, bool chosen)
    {
        var back = b.Get<Panel>("ActionBack");
        back.Stroke = MenuLayout.Gold;
        back.StrokeWidth = chosen ? 2.5f : 0;
    }

    private static Button ActionButton(Widget parent, string name, RectF r)
    {
        var b = parent.Add(new Button(name, r));
        b.Add(new Panel("ActionBack", new RectF(0, 0, r.W, r.H)) { Fill = ButtonBack, Radius = 8 });
        b.Add(new Picture("ActionPic", new RectF(3, 2, r.H - 4, r.H - 4)) { PreserveAspect = true });
        b.Add(new Label("ActionText", new RectF(r.H + 4, 0, r.W - r.H - 8 - KeyChipW, r.H))
        {
            FontSize = 17,
            Color = MenuLayout.Parchment,
            VAlign = VerticalAlign.Middle,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 11,
            FitGroup = "BattleAction",
        });
        // The key that chooses the button, on a chip at its right end.
        var chip = b.Add(new Panel("ActionKeyChip", new RectF(r.W - KeyChipW - 2, (r.H - 24) / 2, KeyChipW, 24)) { Fill = KeyChip, Radius = 6, Visible = false });
        chip.Add(new Label("ActionKey", new RectF(0, 0, KeyChipW, 24)) { FontSize = 16, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont });
        return b;
    }

    private static PlayerAnimation Figure(Widget field, int place, Battle s)
    {
        var (x, y) = Places[place];
        var button = field.Add(new Button(FigureNames[place], new RectF(x, y, FigureW, FigureH)) { Visible = false });
        var check = button.Add(new Panel("SelfCheck", new RectF(20, BodyTop + (BodySize * 0.9f), FigureW - 40, 16)) { Fill = Marker, Radius = 9, Visible = false });
        var keyMark = button.Add(new Panel("KeyMark", new RectF(4, 30, FigureW - 8, FigureH - 30)) { Fill = KeyMark, Radius = 16, Visible = false });
        var body = button.Add(new Picture("Body", new RectF((FigureW - BodySize) / 2, BodyTop, BodySize, BodySize)) { PreserveAspect = true, Mirror = !IsPlayersSide(place) });
        var flash = button.Add(new Picture("HitFlash", body.Bounds) { PreserveAspect = true, Mirror = body.Mirror, Opacity = 0 });
        button.Add(new Panel("NamePlate", new RectF(20, 0, FigureW - 40, 22)) { Fill = DeadPlate, Radius = 6, Visible = false });
        var name = button.Add(new Label("Name", new RectF(-10, 0, FigureW + 20, 22))
        {
            FontSize = 17,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Color = MenuLayout.Parchment,
            Shadow = true,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 11,
        });
        button.Add(new Panel("HPBack", new RectF(19, 23, FigureW - 38, 11)) { Fill = LifeBack, Stroke = LifeRim, StrokeWidth = 1.5f, Radius = 4 });
        var hp = button.Add(new Picture("PlayerHP", new RectF(21, 25, FigureW - 42, 7), UiPictureIds.White) { Tint = LifeFill });
        var stun = button.Add(new Panel("StunMark", new RectF(FigureW - 58, BodyTop + 2, 54, 26)) { Fill = StunPlate, Radius = 8, Visible = false });
        stun.Add(new Label("StunText", new RectF(0, 0, 54, 26)) { FontSize = 17, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = StunStar, Font = MenuLayout.BoldFont });
        var fig = new PlayerAnimation(s, place, button, body, name, hp, check, keyMark, flash);
        button.OnClick = () => fig.BtClick(0);
        return fig;
    }

    private static Button SummonMark(Widget field, int place, float x, float y, Battle s)
    {
        var b = field.Add(new Button("Summon" + place.ToString(System.Globalization.CultureInfo.InvariantCulture), new RectF(x, y, FigureW, FigureH)) { Visible = false });
        b.Add(new Panel("SummonBack", new RectF(14, 40, FigureW - 28, FigureH - 48)) { Fill = SummonBack, Radius = 20 });
        b.Add(new Label("SummonPlus", new RectF(14, 40, FigureW - 28, FigureH - 48), "+") { FontSize = 64, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Shadow = true });
        b.OnClick = () => s.Gamers[place].btAnimalCall(place);
        return b;
    }
}

