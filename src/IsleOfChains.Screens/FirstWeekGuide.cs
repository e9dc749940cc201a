using IsleOfChains.Flow;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The first-week guide: short cards at the moments they matter, each shown once across runs (kept
/// with the settings), while the guide is on (on for a new player; the options panel switches it).
/// A card stands in the right column over the info panel's values, with a golden frame round what it
/// speaks of; it takes no input away from the screen: the rest stays live, and one tap on "GuideOk"
/// (or the key G) puts it away.
/// </summary>
public sealed class FirstWeekGuide
{
    /// <summary>The cards, by the bit each keeps in <c>GuideSeen</c>.</summary>
    public enum Topic
    {
        Gear = 0,
        Locations = 1,
        Countdown = 2,
        Arena = 3,
        Market = 4,
    }

    /// <summary>Where a card stands: the right column, above the info panel's tabs.</summary>
    public static readonly RectF CardBounds = new(832, 56, 432, 194);

    private static readonly Rgba Plate = new(20, 26, 40, 255);
    private static readonly Rgba Rim = new(240, 210, 140);

    private readonly GameScreen screen;
    private readonly Panel card;
    private readonly Panel mark;
    private readonly Label title;
    private readonly Label text;
    private int shownOnTurn;

    public FirstWeekGuide(GameScreen AScreen, Widget AParent)
    {
        screen = AScreen;
        // The frame round what the card speaks of: a rim only, so taps go through to it.
        mark = AParent.Add(new Panel("GuideMark", default) { Stroke = Rim, StrokeWidth = 4, Radius = 14, Visible = false });
        card = AParent.Add(new Panel("GuideCard", CardBounds) { Fill = Plate, Stroke = Rim, StrokeWidth = 2, Radius = 14, Visible = false });
        title = card.Add(new Label("GuideTitle", new RectF(14, 6, CardBounds.W - 28, 30))
        {
            FontSize = 22,
            VAlign = VerticalAlign.Middle,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 14,
            Color = MenuLayout.Gold,
            Font = MenuLayout.BoldFont,
        });
        text = card.Add(new Label("GuideText", new RectF(14, 38, CardBounds.W - 28, 108))
        {
            FontSize = 17,
            Wrap = true,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 12,
            Color = MenuLayout.Parchment,
        });
        var ok = card.Add(new Button("GuideOk", new RectF(CardBounds.W - 14 - 150, 150, 150, 36), UiPictureIds.Button) { Border = 16, OnClick = () => Dismiss() });
        ok.Add(new Label("GuideOkText", new RectF(4, 0, 142, 36)) { FontSize = 17, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Overflow = TextOverflow.Shrink, MinFontSize = 12, Color = DayLayout.ButtonInk, Font = MenuLayout.BoldFont });
        var off = card.Add(new Button("GuideOff", new RectF(14, 150, 240, 36), UiPictureIds.Button) { Border = 16, OnClick = TurnOff, Tint = new Rgba(200, 200, 200) });
        off.Add(new Label("GuideOffText", new RectF(4, 0, 232, 36)) { FontSize = 15, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Overflow = TextOverflow.Shrink, MinFontSize = 11, Color = DayLayout.ButtonInk });
    }

    /// <summary>The card shown, or null.</summary>
    public Topic? Shown { get; private set; }

    /// <summary>The card's widget.</summary>
    public Panel Card => card;

    /// <summary>
    /// Once a frame of the player's turn with no box open: puts away a card whose moment has passed
    /// and shows the next one due, if the guide is on.
    /// </summary>
    public void Step(GameEngine ge)
    {
        if (Shown is { } now)
        {
            if (!StillDue(now, ge))
            {
                Hide();
            }
            else
            {
                PlaceMark(now);
            }
            return;
        }
        if (!Game.Settings.Guide || ge.Characters.Length == 0)
        {
            return;
        }
        foreach (var topic in Enum.GetValues<Topic>())
        {
            if (!Seen(topic) && Due(topic, ge))
            {
                Show(topic, ge);
                return;
            }
        }
    }

    /// <summary>"Got it": the card goes; true when there was one.</summary>
    public bool Dismiss()
    {
        if (Shown == null)
        {
            return false;
        }
        Hide();
        return true;
    }

    /// <summary>Turns the guide off for good (the options panel turns it on again); the card goes.</summary>
    public void TurnOff()
    {
        Game.Settings.Guide = false;
        Hide();
    }

    /// <summary>Whether a card was shown already, in this run or an earlier one.</summary>
    public static bool Seen(Topic ATopic) => (Game.Settings.GuideSeen & (1 << (int)ATopic)) != 0;

    public static CLGuideCard Texts(Topic ATopic)
    {
        var g = CLGuide.Texts;
        return ATopic switch
        {
            Topic.Gear => g.Gear,
            Topic.Locations => g.Locations,
            Topic.Countdown => g.Countdown,
            Topic.Arena => g.Arena,
            _ => g.Market,
        };
    }

    // The moment of each card: the gear while nothing is dressed, then the island on the first day,
    // the countdown on the second, the arena on the third, the market the first time it opens.
    private bool Due(Topic topic, GameEngine ge)
    {
        if (topic == Topic.Market)
        {
            return screen.Market.IsOpen;
        }
        if (screen.TopPanel != null || !screen.MainPanel.Visible)
        {
            return false;
        }
        var p = ge.Characters[0];
        return topic switch
        {
            Topic.Gear => NothingDressed(p) && HoldsGear(p),
            // After the gear's card, when it was due: the topics are tried in their order.
            Topic.Locations => true,
            Topic.Countdown => ge.CurrentTurn >= 1 && ge.ToTourmentTurn > 0,
            _ => ge.CurrentTurn >= 2,
        };
    }

    private bool StillDue(Topic topic, GameEngine ge) => topic switch
    {
        Topic.Market => screen.Market.IsOpen,
        // Dressing an item is what the gear card asked for: it has done its work.
        Topic.Gear => ge.CurrentTurn == shownOnTurn && NothingDressed(ge.Characters[0]),
        _ => ge.CurrentTurn == shownOnTurn,
    };

    private void Show(Topic topic, GameEngine ge)
    {
        var t = Texts(topic);
        title.Text = t.Title.Str();
        text.Text = t.Text.Str();
        card.Get<Label>("GuideOkText").Text = CLGuide.Texts.GotIt.Str();
        card.Get<Label>("GuideOffText").Text = CLGuide.Texts.Off.Str();
        Shown = topic;
        shownOnTurn = ge.CurrentTurn;
        // Shown once: it counts as seen from the moment it shows, whatever ends it.
        Game.Settings.GuideSeen |= 1 << (int)topic;
        card.Visible = true;
        PlaceMark(topic);
    }

    private void Hide()
    {
        Shown = null;
        card.Visible = false;
        mark.Visible = false;
    }

    // The frame round the thing the card speaks of, a few units outside it.
    private void PlaceMark(Topic topic)
    {
        Widget target = topic switch
        {
            Topic.Gear => screen.EquipmentList.Root,
            Topic.Locations => screen.MainPanel,
            Topic.Countdown => screen.MainStatText,
            Topic.Arena => screen.Root.Get<Widget>("Arena"),
            _ => screen.Market.ShopUI,
        };
        var r = target.ScreenBounds;
        mark.Bounds = new RectF(r.X - 4, r.Y - 4, r.W + 8, r.H + 8);
        mark.Visible = target.IsShown;
    }

    private static bool NothingDressed(Model.CCharacter p) => p.SwordDrees < 0 && p.KnifeDrees < 0 && p.ArmorDrees < 0 && p.PantDrees < 0;

    private static bool HoldsGear(Model.CCharacter p) =>
        p.DurationSwords.Any(v => v > 0) || p.DurationKnifes.Any(v => v > 0) || p.DurationArmors.Any(v => v > 0) || p.DurationPants.Any(v => v > 0);
}
