using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Platform.Scenes;
using IsleOfChains.Platform.UI;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The day screen's message box (object "MesBoxes"): every story page, tournament announcement,
/// battle result and the end of the game, driven by a message type. The box is modal: while it is
/// open nothing under it takes a tap or a key. Its answers move the running game on.
/// </summary>
public sealed partial class MesBoxes
{
    /// <summary>The button mode of the open box: "Info", "StartGame", "YN", or the message type itself.</summary>
    public static string MBType = "";

    /// <summary>The message type the box was opened with.</summary>
    public static string BufMBType = "";

    /// <summary>The last answer of a Yes/No box: "Yes" or "No".</summary>
    public static string MBAnsw = "";

    /// <summary>The name confirmed on the name prompt.</summary>
    public static string MBName = "";

    /// <summary>Puts the shared box state back to program start (for tests).</summary>
    internal static void ResetShared()
    {
        MBType = "";
        BufMBType = "";
        MBAnsw = "";
        MBName = "";
    }

    private readonly Scene scene;
    private readonly Action<string> leaveFor;
    private readonly Action refreshLists;
    private readonly Action showBattleStat;

    /// <summary>Builds the box, hidden, under <paramref name="AParent"/>, over <paramref name="ACanvas"/>.</summary>
    /// <param name="AScene">The day scene: its sounds, its frames (the notice board's cards count down with them), its input focus.</param>
    /// <param name="ALeaveFor">Leaves the day scene through the loading scene with a parameter ("ArenaBattle").</param>
    /// <param name="ARefreshLists">Rebuilds the resource and equipment lists.</param>
    /// <param name="AShowBattleStat">Puts the info panel in its mode "BattleStat".</param>
    public MesBoxes(Widget AParent, RectF ACanvas, Scene AScene, Action<string> ALeaveFor, Action ARefreshLists, Action AShowBattleStat)
    {
        scene = AScene;
        leaveFor = ALeaveFor;
        refreshLists = ARefreshLists;
        showBattleStat = AShowBattleStat;
        Build(AParent, ACanvas);
        NoticeBoard.Current?.Attach(AScene, NoticeWall);
    }

    /// <summary>Whether the box is up.</summary>
    public bool IsOpen => MessUI.Visible;

    /// <summary>Opens the box for the message type <paramref name="AMBType"/>.</summary>
    public void MesBox(string AMBType)
    {
        var ge = Game.GE!;
        ge.isOpenMessage = true;
        var m = Game.Lang.MessageBox;
        MBText.Text = "";
        MSTOkText.Text = m.MBOk.Str();
        MSTYesText.Text = m.MBYes.Str();
        MSTNoText.Text = m.MBNo.Str();
        DefaultNameText.Text = CLNotice.Texts.DefaultName.Str();
        MBText.Placeholder = m.MBInput.Str();

        var naming = AMBType == "StartGame";
        Image.Visible = !naming;
        InfoText.Visible = !naming;
        Background.ImageId = PictureIds.Fon(naming ? "EternameFon" : "StandartFon");
        if (MessageLooks.For(AMBType, m) is { } look)
        {
            InfoText.Text = look.Text.Str();
            Image.ImageId = look.Picture;
            if (look.Sound != null)
            {
                PlaySound(look.Sound);
            }
        }

        BufMBType = AMBType;
        MBType = MessageLooks.InfoTypes.Contains(AMBType) ? "Info" : AMBType;
        MiddlePanel.Visible = MBType == "StartGame";
        YesButton.Visible = MBType == "YN";
        NoButton.Visible = MBType == "YN";
        // A type no answer knows gets an Ok all the same, or its box could never be closed.
        OkButton.Visible = MBType is "Info" or "StartGame" || !IsKnown(MBType);
        Arrange();
        MessUI.Visible = true;
        if (naming)
        {
            scene.Host?.Input.SetFocus(MBText);
        }
    }

    /// <summary>The Ok answer: the type's own effect, then the story chain of a new game.</summary>
    public void MesBoxOkEvent()
    {
        var ge = Game.GE!;
        if (MBType == "StartGame")
        {
            MBName = PlayerName.Confirmed(MBText.Text);
        }
        if (BoxAnswers.Ok(ge, BufMBType, MBType, MBName))
        {
            leaveFor("ArenaBattle");
        }
        ge.isOpenMessage = false;
        refreshLists();
    }

    /// <summary>The Yes answer of a Yes/No box.</summary>
    public void MesBoxYesEvent()
    {
        MBAnsw = "Yes";
        Game.GE!.isOpenMessage = false;
    }

    /// <summary>The No answer; on the name prompt ("DefaultName") the player takes the default name.</summary>
    public void MesBoxNoEvent()
    {
        MBAnsw = "No";
        var ge = Game.GE!;
        BoxAnswers.No(ge, MBType);
        ge.isOpenMessage = false;
    }

    /// <summary>Closes the box; each button closes it after its own answer.</summary>
    public void CloseMesBox()
    {
        showBattleStat();
        MessUI.Visible = false;
        if (scene.Host?.Input.Focused == MBText)
        {
            scene.Host.Input.SetFocus(null);
        }
        if (Game.GE is { } ge)
        {
            ge.isOpenMessage = false;
        }
        refreshLists();
    }

    /// <summary>
    /// The back key while the box or a notice card is up: it goes to them alone. A notice card closes;
    /// a Yes/No box answers No; any other box keeps waiting for its answer.
    /// </summary>
    /// <returns>True when the key was theirs (the day screen then does nothing with it).</returns>
    public bool Back()
    {
        if (NoticeBoard.Current?.Card is { IsOpen: true } card)
        {
            card.Close();
            return true;
        }
        if (!IsOpen)
        {
            return false;
        }
        if (NoButton.Visible)
        {
            NoButton.Click();
        }
        return true;
    }

    /// <summary>Enter while the box or a card is up: Ok (or Yes) on the box, Collect on a card that offers it.</summary>
    /// <returns>True when the key was theirs.</returns>
    public bool Enter()
    {
        if (NoticeBoard.Current?.Card is { IsOpen: true } card)
        {
            card.Confirm();
            return true;
        }
        if (!IsOpen)
        {
            return false;
        }
        (OkButton.Visible ? OkButton : YesButton.Visible ? YesButton : null)?.Click();
        return true;
    }

    private static bool IsKnown(string AMBType) => AMBType is "Info" or "StartGame" or "YN" or "CloseGame";

    private void PlaySound(string id) => scene.Host?.Services.PlaySound(id);
}
