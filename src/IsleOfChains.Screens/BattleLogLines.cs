using IsleOfChains.Combat;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The battle screen's log: line 1 is the template label, every further line a copy of it under
/// the last, in a scrolling container that grows <see cref="CLogger.LineHeight"/> units a line, or
/// by a pitch of its own (at a larger text size a line has room to wrap into two).
/// </summary>
public sealed class BattleLogLines : IBattleLog
{
    private readonly Label template;
    private readonly ScrollContainer content;
    private readonly float pitch;

    public BattleLogLines(Label ATemplate, ScrollContainer AContent, float APitch = CLogger.LineHeight)
    {
        template = ATemplate;
        content = AContent;
        pitch = APitch;
        Last = ATemplate;
    }

    /// <summary>How far apart the lines stand: <see cref="CLogger.LineHeight"/>, or two wrapped lines of the grown text.</summary>
    public static float PitchFor(float textScale) => textScale > 1 ? MathF.Round(2 * CLogger.LineHeight * 0.9f * textScale) : CLogger.LineHeight;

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
            Last = TemplateRows.CopyInto(template, content, ANumber - 1, pitch);
            content.SetOffsets(ANumber * pitch, 0);
        }
        Last.Text = ALine;
    }
}
