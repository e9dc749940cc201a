using IsleOfChains.Flow;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

// A game that could not be stored: the exit asks before leaving without it, a failed save is told once.
public sealed partial class GameScreen
{
    private Widget leavePanel = null!;
    // What Yes does: leave for the menu, or quit the program, without storing.
    private Action leaveUnstored = () => { };

    // The question of a failed exit: a box over the whole canvas with Yes (leave unstored) and No (stay).
    private void BuildLeaveQuestion(Widget mainObject)
    {
        leavePanel = mainObject.Add(BoxStyle.Layer("LeavePanel", Root.Bounds));
        var plate = leavePanel.Add(BoxStyle.PlateOf("LeavePlate", BoxStyle.Centred(Root.Bounds, 800, 320)));
        plate.Add(new Label("LeaveQuestionText", new RectF(40, 28, 720, 170))
        {
            FontSize = 24,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Wrap = true,
            Overflow = TextOverflow.Shrink,
            MinFontSize = 14,
            Color = MenuLayout.Parchment,
        });
        var yes = plate.Add(BoxStyle.TextButton("LeaveYes", "LeaveYesText", () => leaveUnstored()));
        var no = plate.Add(BoxStyle.TextButton("LeaveNo", "LeaveNoText", CloseLeaveQuestion));
        BoxStyle.RowOfButtons(800, 224, yes, no);
    }

    /// <summary>Whether the question of a failed exit is up; while it is, no message box opens.</summary>
    public bool IsLeaveQuestionOpen => leavePanel.Visible;

    // Back from an exit whose save failed: leave without storing, or stay and play on.
    private void AskAfterFailedExit()
    {
        Root.Get<Label>("LeaveYesText").Text = Game.Lang.MessageBox.MBYes.Str();
        Root.Get<Label>("LeaveNoText").Text = Game.Lang.MessageBox.MBNo.Str();
        CloseLeaveQuestion();
        if (loading.LastStoreError != null && Game.LeaveQuestion() is { } question)
        {
            Ask(question, () => Leave(LoadParams.MainMenuPressed));
        }
    }

    // Quit whose save failed: quit without storing, or stay and play on.
    private void AskAfterFailedQuit()
    {
        if (Game.QuitQuestion() is { } question)
        {
            Ask(question, Exit.QuitUnstored);
        }
    }

    private void Ask(string question, Action yes)
    {
        loading.LastStoreError = null;
        Game.TakeStoreNotice();
        Root.Get<Label>("LeaveYesText").Text = Game.Lang.MessageBox.MBYes.Str();
        Root.Get<Label>("LeaveNoText").Text = Game.Lang.MessageBox.MBNo.Str();
        Root.Get<Label>("LeaveQuestionText").Text = question;
        leaveUnstored = () =>
        {
            CloseLeaveQuestion();
            yes();
        };
        leavePanel.Visible = true;
        // Staying is the answer that loses nothing: Enter and the back key give it.
        var no = leavePanel.Get<Button>("LeaveNo");
        Host.Modal.Open(leavePanel, no, no);
    }

    private void CloseLeaveQuestion()
    {
        leavePanel.Visible = false;
        Host?.Modal.Close(leavePanel);
    }

    // A save that failed in play (a tournament's), or went through without its backup, is told once; the game goes on.
    private void TellStoreFailure()
    {
        if (Game.TakeStoreNotice() is { } notice)
        {
            ShowNotice(notice);
        }
        else if (Game.TakeBackupNotice() is { } backup)
        {
            ShowNotice(backup);
        }
    }
}
