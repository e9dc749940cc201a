/*
 * Drives the opening of a new game through a box driver: the name prompt, the story pages and then
 * the player's first turn. Each test builds a game with the fixture, creates a driver and lets one
 * frame pass so that the prompt opens, then types and confirms with a button or Enter. The outcome
 * is read from two places, the box's own answers and the static Game. Other tests look at the
 * input field alone: what it refuses, how Backspace cuts it and that it opens empty.
 */
using IsleOfChains.Flow;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens;

public sealed class StoryAndNameTests
{
    /// <summary>
    /// The menu and the game are static, and xUnit builds a new instance for each fact and each
    /// theory row, so no case starts with the game of the one before.
    /// </summary>
    public StoryAndNameTests()
    {
        RunScenes.ResetMenu();
        Game.Reset();
    }

    [Fact]
    public void A_new_game_runs_the_name_prompt_and_the_four_story_pages_one_after_another_then_the_first_day()
    {
        var ge = FlowFixture.NewGame();
        var d = new BoxDriver();
        d.Frames(1);
        Assert.Equal("StartGame", d.Boxes.Answers.BufMBType);
        d.Host.Input.TypeText("Марья-Искусница");
        d.Tap("OkButton");

        // The type is noted before OK is tapped, so the exact list below proves both the order of
        // the pages and that none is skipped or shown twice.
        var seen = new List<string>();
        Bounded.Until(() => ge.StadGame == StadOfGame.TurnOfGamer, 10, "the story did not end in the player's turn", () =>
        {
            d.Frames(1);
            seen.Add(d.Boxes.Answers.BufMBType);
            d.Tap("OkButton");
        });

        Assert.Equal(["BeginGame", "BeginHistory", "BeginHistory2", "BeginHistory3"], seen);
        Assert.Equal("Марья-Искусница", Game.Gamer().Name);
        Assert.Equal((0, "", false), (ge.CurrentTurn, ge.Message, ge.isOpenMessage));
        Assert.False(d.Boxes.IsOpen);
    }

    [Theory]
    [InlineData("Anna", "Anna")]
    [InlineData("Иван Петров-Водкин", "Иван Петров-Водкин")]
    [InlineData("Ёжик ёлкин", "Ёжик ёлкин")]
    [InlineData("O'Neil D’Arcy 2", "O'Neil D’Arcy 2")]
    [InlineData("   Spaced out   ", "Spaced out")]
    [InlineData("a!b@c#d$e%<>/\\|", "abcde")]
    [InlineData("José", "José")]
    [InlineData("Zoë Müller", "Zoë Müller")]
    [InlineData("Zoë Ørsted 😀", "Zoë Ørsted")]
    [InlineData("Łukasz Wiśniewski", "Łukasz Wiśniewski")]
    [InlineData("Ἀλέξ 李 ١٢", "Hero")]
    [InlineData("Çelik ×÷ ½", "Çelik")]
    [InlineData("tab\there\nnew\u0007line", "tabherenewline")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrstuvwx")]
    [InlineData("!!!!!!!!!!!!!!!!!!!!!!!!!!Ok", "Ok")]
    [InlineData("", "Hero")]
    [InlineData("     ", "Hero")]
    [InlineData("#$%", "Hero")]
    public void The_name_prompt_takes_every_letter_the_font_draws_digits_blanks_hyphens_and_apostrophes(string typed, string name)
    {
        // Refused characters do not use up the length: the row of exclamation marks still ends as
        // "Ok", while the 26 letters of the alphabet are cut after "x", the 24th.
        FlowFixture.NewGame();
        var d = new BoxDriver();
        d.Frames(1);

        d.Host.Input.TypeText(typed);
        d.Tap("OkButton");

        Assert.Equal(name, Game.Gamer().Name);
        // The fallback name goes to the player only: for "#$%" the player is Hero, but the box's
        // own answer stays empty.
        Assert.Equal(name == "Hero" ? "" : name, d.Boxes.Answers.MBName);
        Assert.Equal("BeginGame", Game.GE!.Message);
    }

    [Fact]
    public void The_input_is_focused_as_the_prompt_opens_and_Enter_confirms_the_name()
    {
        var ge = FlowFixture.NewGame();
        var d = new BoxDriver();
        d.Frames(1);

        // Nothing taps the field first, so the text arrives only if the prompt took the focus
        // itself.
        d.Host.Input.TypeText("Kaya");
        d.Host.Key(NavKey.Enter);

        Assert.Equal(("Kaya", "BeginGame"), (Game.Gamer().Name, ge.Message));
        Assert.False(d.Boxes.IsOpen);
        Assert.Null(d.Host.Input.Focused);
    }

    [Fact]
    public void Default_name_names_the_player_Hero_whatever_was_typed()
    {
        var ge = FlowFixture.NewGame();
        var d = new BoxDriver();
        d.Frames(1);
        Assert.Equal("Default name", d.Text("DefaultNameText"));

        d.Host.Input.TypeText("Someone");
        d.Tap("DefaultName");

        Assert.Equal(("Hero", "No", "BeginGame"), (Game.Gamer().Name, d.Boxes.Answers.MBAnsw, ge.Message));
        // The message is set at once by the tap, but the box takes it up in the next frame, hence
        // the frame before the type is read.
        d.Frames(1);
        Assert.Equal("BeginGame", d.Boxes.Answers.BufMBType);
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("RUS")]
    public void The_prompts_two_buttons_sit_side_by_side_inside_the_box_each_wide_enough_for_its_caption(string lang)
    {
        FlowFixture.NewGame();
        MainMenu.LANG = lang;
        var d = new BoxDriver();
        d.Frames(1);

        var (ok, def, box) = (d.Boxes.OkButton.Bounds, d.Boxes.DefaultName.Bounds, d.Boxes.MessPlate.Bounds);

        // Both buttons are measured from the box's own corner, so the left limit is 0 and the
        // right one the width of the box.
        Assert.True(ok.X >= 0 && ok.X + ok.W < def.X && def.X + def.W <= box.W && def.Y + def.H <= box.H);
        Assert.Equal(def.W - 16, d.Boxes.DefaultNameText.Bounds.W);
    }

    [Fact]
    public void The_name_field_refuses_characters_outside_the_basic_plane_whole_and_Backspace_takes_one_character_a_press()
    {
        FlowFixture.NewGame();
        var d = new BoxDriver();
        d.Frames(1);
        // The emoji and the double-struck A are each two UTF-16 units; refusing only half of one
        // would leave a broken character in the name.
        d.Host.Input.TypeText("Ян😀ь𝔸");
        Assert.Equal("Янь", d.Boxes.MBText.Text);

        var seen = new List<string>();
        // Янь becomes Ян and then Я, and typing "на" after that goes on from the cut text to Яна.
        for (var press = 0; press < 2; press++)
        {
            d.Host.Input.Key(UiKey.Backspace);
            seen.Add(d.Boxes.MBText.Text);
        }
        d.Host.Input.TypeText("на");
        d.Tap("OkButton");

        Assert.Equal(["Ян", "Я"], seen);
        Assert.Equal("Яна", Game.Gamer().Name);
    }

    [Fact]
    public void A_new_prompt_starts_empty()
    {
        FlowFixture.NewGame();
        var d = new BoxDriver();
        d.Frames(1);
        d.Host.Input.TypeText("Left over");
        // Closed without an answer, so the text typed is still unused when the same prompt opens
        // again.
        d.Boxes.CloseMesBox();

        d.Boxes.MesBox("StartGame");

        Assert.Equal("", d.Boxes.MBText.Text);
        Assert.Equal("Enter your name for the new game!", d.Boxes.MBText.Placeholder);
    }
}
