using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The day screen's message box (object "MesBoxes"): every story page, tournament announcement,
/// battle result and the end of the game, driven by a message type. The box is modal: while it is
/// open nothing under it takes a tap or a key; Enter answers Ok (or Yes), and Escape answers No on a
/// Yes/No box and does nothing on the others. Its answers move the running game on.
/// </summary>
public sealed partial class MesBoxes
{
    private readonly Scene scene;
    private readonly Action<string> leaveFor;
    private readonly Action showBattleStat;
    private MesBoxAnswers? answers;
    private GameEngine? answersFor;

    /// <summary>Builds the box, hidden, under <paramref name="AParent"/>, over <paramref name="ACanvas"/>.</summary>
    /// <param name="AScene">The day scene: its sounds, its modal layer, its text measuring, its frames (the notice board's cards count down with them).</param>
    /// <param name="ALeaveFor">Leaves the day scene through the loading scene with a load parameter (the evening arena's "ArenaBattle").</param>
    /// <param name="AShowBattleStat">Puts the info panel in its mode "BattleStat".</param>
    public MesBoxes(Widget AParent, RectF ACanvas, Scene AScene, Action<string> ALeaveFor, Action AShowBattleStat)
    {
        scene = AScene;
        leaveFor = ALeaveFor;
        showBattleStat = AShowBattleStat;
        Build(AParent, ACanvas);
        NoticeBoard.Current?.Attach(new NoticeCardWall(AScene, NoticeWall));
    }

    /// <summary>The answers' state of the running game: <c>MBType</c>, <c>BufMBType</c>, <c>MBAnsw</c>, <c>MBName</c>.</summary>
    public MesBoxAnswers Answers
    {
        get
        {
            // Answers belong to one game: a game started or loaded since gets answers of its own.
            if (answers == null || answersFor != Game.GE)
            {
                answersFor = Game.GE;
                answers = new MesBoxAnswers(Game.GE!);
            }
            return answers;
        }
    }

    /// <summary>Whether the box is up.</summary>
    public bool IsOpen => MessUI.Visible;

    /// <summary>Opens the box for the message type <paramref name="AMBType"/>.</summary>
    /// <param name="ADetails">Lines under the type's text (a battle's prize); null lets the type tell its own (the evening arena's pairing, a tournament's dead).</param>
    /// <param name="AMonster">The cave level of the monster a battle's result shows, −1 for the type's own picture.</param>
    public void MesBox(string AMBType, string? ADetails = null, int AMonster = -1)
    {
        var m = Game.Lang.MessageBox;
        MBText.Text = "";
        MSTOkText.Text = m.MBOk.Str();
        MSTYesText.Text = m.MBYes.Str();
        MSTNoText.Text = m.MBNo.Str();
        DefaultNameText.Text = CLNotice.Texts.DefaultName.Str();
        MBText.Placeholder = m.MBInput.Str();

        var naming = AMBType == MessageTypes.StartGame;
        Image.Visible = !naming;
        InfoText.Visible = !naming;
        Background.ImageId = PictureIds.Fon(naming ? "EternameFon" : "StandartFon");
        if (MessageLooks.For(AMBType, m, AMonster) is { } look)
        {
            var details = ADetails ?? AMBType switch
            {
                MessageTypes.Arena => ResultTexts.Arena(),
                MessageTypes.EndTourment when Game.GE is { } ge => ResultTexts.TourmentEnd(ge.Chronicle),
                _ => null,
            };
            InfoText.Text = string.IsNullOrEmpty(details) ? look.Text.Str() : look.Text.Str() + "\n" + details;
            Image.ImageId = look.Picture;
            if (look.Sound != null)
            {
                scene.Host?.Services.PlaySound(look.Sound);
            }
        }

        Answers.MesBox(AMBType);
        var mode = Answers.MBType;
        MiddlePanel.Visible = mode == MessageTypes.StartGame;
        YesButton.Visible = mode == MessageTypes.YN;
        NoButton.Visible = mode == MessageTypes.YN;
        // A type no answer knows gets an Ok all the same, or its box could never be closed.
        OkButton.Visible = mode is MessageTypes.Info or MessageTypes.StartGame || !IsKnownMode(mode);
        Arrange();
        MessUI.Visible = true;
        var host = scene.Host;
        if (host != null)
        {
            host.Modal.Open(MessUI, OkButton.Visible ? OkButton : YesButton.Visible ? YesButton : null, NoButton.Visible ? NoButton : null);
            host.Input.SetFocus(naming ? MBText : null);
        }
    }

    /// <summary>The Ok answer: the type's own effect, then the story chain of a new game.</summary>
    public void MesBoxOkEvent()
    {
        var ge = Game.GE!;
        var type = Answers.BufMBType;
        var known = IsKnownMode(Answers.MBType) || MessageLooks.For(type, Game.Lang.MessageBox) != null;
        if (Answers.MesBoxOkEvent(PlayerName.Confirmed(MBText.Text)) is { } leave)
        {
            leaveFor(leave);
        }
        if (!known && ge.Message == type)
        {
            // A type no answer knows would open its box again at once, for ever: its Ok lets it go.
            ge.Message = "";
        }
    }

    /// <summary>The Yes answer of a Yes/No box.</summary>
    public void MesBoxYesEvent() => Answers.MesBoxYesEvent();

    /// <summary>The No answer; on the name prompt ("DefaultName") the player takes the default name.</summary>
    public void MesBoxNoEvent() => Answers.MesBoxNoEvent();

    /// <summary>Closes the box; each button closes it after its own answer.</summary>
    public void CloseMesBox()
    {
        showBattleStat();
        MessUI.Visible = false;
        if (scene.Host is { } host)
        {
            host.Modal.Close(MessUI);
            if (host.Input.Focused == MBText)
            {
                host.Input.SetFocus(null);
            }
        }
        if (Game.GE is { } ge)
        {
            ge.isOpenMessage = false;
        }
    }

    private static bool IsKnownMode(string AMBType) =>
        AMBType is MessageTypes.Info or MessageTypes.StartGame or MessageTypes.YN or MessageTypes.CloseGame;
}
