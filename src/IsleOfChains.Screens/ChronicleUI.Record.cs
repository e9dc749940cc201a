/*
 * Fills the record page of the chronicle with plain labels, one pass from top to bottom. The
 * panel's constructor calls BuildRecord once with an empty page, and the counts and the texts in
 * the current language are read at that moment; nothing here updates them later. BuildRecord hands
 * each text to Title or Line, which turn a column's x and a line number into a label's place, so
 * the layout rests on those numbers alone.
 */
using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

// The player's record: the deeds by kind on the left, the days, crafts, fights and money on the right.
public sealed partial class ChronicleUI
{
    private const float LineH = 36;
    /// <summary>
    /// Two columns and the gap of 40 take 980 of the page's width of 1000.
    /// </summary>
    private const float ColumnW = 470;

    // Its lines are named "RecordDeed0".., "RecordFight0".., "RecordDays" and so on, for tests and scripts.
    private static void BuildRecord(Widget page, CChronicle c, int ACurrentDay)
    {
        var t = CLChronicle.Texts;
        var inv = CultureInfo.InvariantCulture;
        page.Add(new Picture("RecordPicture", new RectF(ColumnW + 40, PageArea.H - 150, 140, 140), PictureIds.MarkRecord) { PreserveAspect = true });
        Title(page, "RecordDeedsTitle", 0, 0, t.DeedsTitle);
        for (var i = 0; i < CChronicle.DeedKinds.Length; i++)
        {
            Line(page, "RecordDeed" + i.ToString(inv), 0, i + 1, t.DeedNames[i].Str() + ": " + c.Deeds[i].ToString(inv));
        }
        var right = ColumnW + 40;
        // One is added so that the current day counts too: a difference of 0 reads as 1.
        Line(page, "RecordDays", right, 0, t.DaysLived.Str() + (c.DaysLived(ACurrentDay) + 1).ToString(inv));
        Line(page, "RecordCrafted", right, 1, t.Crafted.Str() + c.ItemsCrafted.ToString(inv));
        Line(page, "RecordEarned", right, 2, t.Earned.Str() + c.MoneyEarned.ToString(inv));
        Line(page, "RecordSpent", right, 3, t.Spent.Str() + c.MoneySpent.ToString(inv));
        Line(page, "RecordArtefacts", right, 4, t.Artefacts.Str() + c.ArtefactsFound.ToString(inv));
        Title(page, "RecordFightsTitle", right, 6, t.FightsTitle);
        for (var i = 0; i < CChronicle.FightKinds.Length; i++)
        {
            Line(page, "RecordFight" + i.ToString(inv), right, i + 7,
                t.FightNames[i].Str() + ": " + c.FightsWon[i].ToString(inv) + " / " + c.FightsLost[i].ToString(inv));
        }
    }

    private static void Title(Widget page, string name, float x, int line, CLWord text) =>
        page.Add(new Label(name, new RectF(x, line * LineH, ColumnW, LineH), text.Str())
        {
            FontSize = 26,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 16,
            FitGroup = "RecordTitle",
            VAlign = VerticalAlign.Middle,
            Color = MenuLayout.Gold,
            Font = MenuLayout.BoldFont,
        });

    /// <summary>
    /// The indent of 12 is taken off the width as well, so a line ends at the same right edge as
    /// its title.
    /// </summary>
    private static void Line(Widget page, string name, float x, int line, string text) =>
        page.Add(new Label(name, new RectF(x + 12, line * LineH, ColumnW - 12, LineH), text)
        {
            FontSize = 22,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 14,
            FitGroup = "RecordLine",
            VAlign = VerticalAlign.Middle,
            Color = MenuLayout.Parchment,
        });
}
