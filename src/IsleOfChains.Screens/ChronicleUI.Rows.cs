/*
 * Builds and fills the rows of the chronicle's two scrolling lists, deaths and tournaments. The
 * panel's constructor makes each template once and gives it, with the matching Fill method, to a
 * WindowedRows, which calls that method for the entries it shows. Template and Fill method are
 * tied only by the widgets' names, so a renamed child must change in both. HowText and ResultText
 * turn a record into words in the current language, and the Fill methods use them for the last
 * column.
 */
using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

// The memorial's and the tournaments' rows: one template each, filled as the window scrolls.
public sealed partial class ChronicleUI
{
    /// <summary>The height of a memorial or tournament row.</summary>
    public const float RowHeight = 56;

    // Clear of the scroll bar's grip at the right.
    private const float RowW = 1000 - (2 * ScrollContainer.ThumbWidth) - 4;
    private static readonly Rgba RowFill = new(30, 40, 56, 200);

    /// <summary>How a death came, in the current language: the tournament's format, the arena, the cave and its monster, the final battle.</summary>
    public static string HowText(CChronicle.Death ADeath)
    {
        var t = CLChronicle.Texts;
        // The guarded CaveMonster arm must stand before the plain one, which would otherwise take
        // its cases. Monster 2 in OneVsMonster gives the tournament text, the format, ", " and
        // M3's name; in a format without monsters it gives the cave text and that name. Any kind
        // of death not listed reads as a tournament death.
        return ADeath.How switch
        {
            TypeOfDeath.EveningArena => t.Arena.Str(),
            TypeOfDeath.FinalBattle => t.Final.Str(),
            TypeOfDeath.CaveMonster when ADeath.Format is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster =>
                t.InTourment.Str() + t.Format(ADeath.Format).Str() + MonsterSuffix(ADeath.Monster, ", "),
            TypeOfDeath.CaveMonster => t.Cave.Str() + MonsterSuffix(ADeath.Monster, ""),
            _ => t.InTourment.Str() + t.Format(ADeath.Format).Str(),
        };
    }

    /// <summary>The player's result in a tournament, in the current language.</summary>
    public static string ResultText(CChronicle.Tourment ATourment)
    {
        var t = CLChronicle.Texts;
        // A result other than these three, such as that of a tournament not yet decided, reads as
        // running.
        return (ATourment.GamerResult switch
        {
            TypeOfTourmentResult.Survived => t.Survived,
            TypeOfTourmentResult.Died => t.GamerDied,
            TypeOfTourmentResult.WonFinal => t.WonFinal,
            _ => t.Running,
        }).Str();
    }

    // The monster of a cave level by name; nothing for a level no monster has.
    private static string MonsterSuffix(int ALevel, string ABefore)
    {
        var m = Game.Lang.Monster;
        // Built at each call, so the names follow a change of language. The level is the index
        // from 0: level 0 is M1, level 9 is M10, and -1 or 10 gives an empty text without the
        // separator.
        CLWord[] names = [m.M1, m.M2, m.M3, m.M4, m.M5, m.M6, m.M7, m.M8, m.M9, m.M10];
        return ALevel >= 0 && ALevel < names.Length ? ABefore + names[ALevel].Str() : "";
    }

    /// <summary>
    /// Turns count from 0 and days from 1, so turn 0 reads as day 1.
    /// </summary>
    private static string DayText(int ATurn) => CLChronicle.Texts.Day.Str() + (ATurn + 1).ToString(CultureInfo.InvariantCulture);

    private static Widget MemorialTemplate(WatchedScroll list)
    {
        // The template itself stays hidden.
        var row = list.Content.Add(new Panel("MemorialRow", new RectF(0, 0, RowW, RowHeight)) { Fill = RowFill, Radius = 10, Visible = false });
        row.Add(new Picture("MemorialAvatar", new RectF(8, 4, 48, 48)) { PreserveAspect = true });
        row.Add(new Picture("MemorialMark", new RectF(64, 10, 36, 36)) { PreserveAspect = true });
        row.Add(RowLabel("MemorialName", new RectF(108, 0, 260, RowHeight), 22));
        row.Add(RowLabel("MemorialDay", new RectF(376, 0, 110, RowHeight), 20));
        // The last column takes what is left: from 494, a width of RowW - 502 ends 8 short of the
        // row's right edge.
        row.Add(RowLabel("MemorialHow", new RectF(494, 0, RowW - 502, RowHeight), 18, wrap: true));
        return row;
    }

    private static Widget TourmentTemplate(WatchedScroll list)
    {
        // Columns stand 8 apart, and the result again takes the rest up to 8 from the right edge.
        // The picture given to the mark is only a start, as FillTourment sets it for each entry.
        var row = list.Content.Add(new Panel("TournamentRow", new RectF(0, 0, RowW, RowHeight)) { Fill = RowFill, Radius = 10, Visible = false });
        row.Add(new Picture("TournamentMark", new RectF(8, 8, 40, 40), PictureIds.MarkTournament) { PreserveAspect = true });
        row.Add(RowLabel("TournamentDay", new RectF(56, 0, 130, RowHeight), 20));
        row.Add(RowLabel("TournamentFormat", new RectF(194, 0, 326, RowHeight), 18, wrap: true));
        row.Add(RowLabel("TournamentFought", new RectF(528, 0, 140, RowHeight), 18));
        row.Add(RowLabel("TournamentDied", new RectF(676, 0, 140, RowHeight), 18));
        row.Add(RowLabel("TournamentResult", new RectF(824, 0, RowW - 832, RowHeight), 18));
        return row;
    }

    // A column's texts grow together, row by row the same size.
    private static Label RowLabel(string name, RectF r, float size, bool wrap = false) => new(name, r)
    {
        FitGroup = name,
        FontSize = size,
        Overflow = TextOverflow.Shrink,
        MinFontSize = 12,
        Wrap = wrap,
        VAlign = VerticalAlign.Middle,
        Color = MenuLayout.Parchment,
    };

    /// <summary>
    /// A row is filled again for other entries as the list scrolls, so every property that varies
    /// is set on both branches. Leaving out the Parchment case would let a row that once showed the
    /// player stay gold.
    /// </summary>
    private static void FillDeath(Widget row, CChronicle.Death d)
    {
        // The player is tested first and gets the hero's picture whatever the sex; for the others,
        // anything but isWoman shows the man.
        row.Get<Picture>("MemorialAvatar").ImageId = d.IsGamer ? PictureIds.AvatarHero : d.Sex == TSex.isWoman ? PictureIds.AvatarWoman : PictureIds.AvatarMan;
        row.Get<Picture>("MemorialMark").ImageId = d.IsGamer ? PictureIds.MarkPlayer : PictureIds.MarkGrave;
        var name = row.Get<Label>("MemorialName");
        name.Text = d.IsGamer ? d.Name + CLChronicle.Texts.You.Str() : d.Name;
        name.Color = d.IsGamer ? MenuLayout.Gold : MenuLayout.Parchment;
        row.Get<Label>("MemorialDay").Text = DayText(d.Day);
        row.Get<Label>("MemorialHow").Text = HowText(d);
    }

    /// <summary>
    /// As in FillDeath, picture and colour are set for either outcome. The grave and the gold mark
    /// only a tournament in which the player died; the three other results share the usual look and
    /// differ by their text.
    /// </summary>
    private static void FillTourment(Widget row, CChronicle.Tourment x)
    {
        var t = CLChronicle.Texts;
        var inv = CultureInfo.InvariantCulture;
        row.Get<Picture>("TournamentMark").ImageId = x.GamerResult == TypeOfTourmentResult.Died ? PictureIds.MarkGrave : PictureIds.MarkTournament;
        row.Get<Label>("TournamentDay").Text = DayText(x.Day);
        row.Get<Label>("TournamentFormat").Text = t.Format(x.Format).Str();
        row.Get<Label>("TournamentFought").Text = t.Fought.Str() + x.Fought.ToString(inv);
        row.Get<Label>("TournamentDied").Text = t.Died.Str() + x.Died.ToString(inv);
        var result = row.Get<Label>("TournamentResult");
        result.Text = ResultText(x);
        result.Color = x.GamerResult == TypeOfTourmentResult.Died ? MenuLayout.Gold : MenuLayout.Parchment;
    }
}
