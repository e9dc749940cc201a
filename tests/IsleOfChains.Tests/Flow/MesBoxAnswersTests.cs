/*
 * Checks how the answers to message boxes carry the game forward. The engine and the box share
 * state: ge.Message names the box to open, and ge.isOpenMessage is true from MesBox until an
 * answer closes it. An Ok may move the engine on to its next stage, and it returns the scene to
 * leave for, or null to stay.
 */
using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Flow;

public sealed class MesBoxAnswersTests
{
    // Opens the pending message's box and answers Ok, as the day screen's box does.
    private static string? Ok(MesBoxAnswers box, GameEngine ge, string typed = "")
    {
        box.MesBox(ge.Message);
        Assert.True(ge.isOpenMessage);
        var leave = box.MesBoxOkEvent(typed);
        Assert.False(ge.isOpenMessage);
        return leave;
    }

    [Theory]
    [InlineData("", "Hero")]
    [InlineData("Ilsa", "Ilsa")]
    public void The_name_prompt_and_the_story_pages_lead_to_the_first_day(string typed, string name)
    {
        var ge = FlowFixture.NewGame();
        var box = new MesBoxAnswers(ge);
        Assert.Equal(MessageTypes.StartGame, ge.Message);

        Assert.Null(Ok(box, ge, typed));
        // MBName keeps the text as typed even where the default name is used: "" gives the name
        // Hero and an empty MBName.
        Assert.Equal((name, typed), (Game.Gamer().Name, box.MBName));
        // Each Ok puts up the next page; the last leaves no message and starts the player's turn
        // on day 0.
        foreach (var page in new[] { MessageTypes.BeginGame, MessageTypes.BeginHistory, MessageTypes.BeginHistory2, MessageTypes.BeginHistory3 })
        {
            Assert.Equal(page, ge.Message);
            Assert.Null(Ok(box, ge));
        }
        Assert.Equal(("", StadOfGame.TurnOfGamer, 0), (ge.Message, ge.StadGame, ge.CurrentTurn));
    }

    [Fact]
    public void No_on_the_name_prompt_gives_the_default_name()
    {
        var ge = FlowFixture.NewGame();
        var box = new MesBoxAnswers(ge);
        box.MesBox(ge.Message);
        // No leads to the same first page as an Ok with nothing typed.
        box.MesBoxNoEvent();
        Assert.Equal(("No", "Hero", MessageTypes.BeginGame, false), (box.MBAnsw, Game.Gamer().Name, ge.Message, ge.isOpenMessage));
    }

    [Fact]
    public void The_arenas_box_sends_the_player_to_the_battle_scene()
    {
        var ge = FlowFixture.ToFirstDay();
        ge.Message = MessageTypes.Arena;
        Assert.Equal(LoadParams.ArenaBattle, Ok(new MesBoxAnswers(ge), ge));
        Assert.Equal("", ge.Message);
    }

    [Fact]
    public void The_defeat_box_closes_the_game_and_a_battle_result_box_changes_nothing()
    {
        var ge = FlowFixture.ToFirstDay();
        var box = new MesBoxAnswers(ge);
        // The box is opened for a type that was never put in ge.Message, and its Ok must leave the
        // stage alone.
        box.MesBox(MessageTypes.WinArt);
        var stage = ge.StadGame;
        Assert.Null(box.MesBoxOkEvent());
        Assert.Equal(("", stage), (ge.Message, ge.StadGame));

        Game.Gamer().isAbsDead = true;
        ge.SUS_Next(StadOfGame.NewTurn);
        Assert.Equal(MessageTypes.EndGameLose, ge.Message);
        // This Ok does not clear the message but replaces it with CloseGame, which has a button
        // mode of its own.
        Ok(box, ge);
        Assert.Equal(MessageTypes.CloseGame, ge.Message);
    }

    [Fact]
    public void Yes_notes_the_answer_and_closes_the_box()
    {
        var ge = FlowFixture.ToFirstDay();
        var box = new MesBoxAnswers(ge);
        box.MesBox(MessageTypes.YN);
        box.MesBoxYesEvent();
        Assert.Equal(("Yes", false, MessageTypes.YN), (box.MBAnsw, ge.isOpenMessage, box.MBType));
    }

    /// <summary>
    /// The first three rows are types without a mode of their own, which share Info.
    /// </summary>
    [Theory]
    [InlineData("Win", "Info")]
    [InlineData("EndGameLose", "Info")]
    [InlineData("BeginHistory3", "Info")]
    [InlineData("StartGame", "StartGame")]
    [InlineData("YN", "YN")]
    [InlineData("CloseGame", "CloseGame")]
    public void A_box_opens_with_the_button_mode_of_its_type(string type, string mode) =>
        Assert.Equal(mode, MesBoxAnswers.ButtonMode(type));
}
