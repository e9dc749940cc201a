using IsleOfChains.Combat;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The battle screen's log: line 1 is the template label, every further line a copy of it under
/// the last, in a scrolling container that grows <see cref="CLogger.LineHeight"/> units a line.
/// </summary>
public sealed class BattleLogLines : IBattleLog
{
    private readonly Label template;
    private readonly ScrollContainer content;

    public BattleLogLines(Label ATemplate, ScrollContainer AContent)
    {
        template = ATemplate;
        content = AContent;
        Last = ATemplate;
    }

    /// <summary>The label of the last line written.</summary>
    public Label Last { get; private set; }

    public void Add(int ANumber, string ALine)
    {
        if (ANumber <= 1)
        {
            Last = template;
        }
        else
        {
            Last = TemplateRows.CopyInto(template, content, ANumber - 1, CLogger.LineHeight);
            content.SetOffsets(ANumber * CLogger.LineHeight, 0);
        }
        Last.Text = ALine;
    }
}
