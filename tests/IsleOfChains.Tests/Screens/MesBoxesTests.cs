/*
 * Checks the message box: the text, picture, sound and buttons a message type brings, and what its
 * answer does to the game. A test first readies the game with ToFirstDay, then builds a BoxDriver
 * around it. The box is opened either directly through MesBox or by the game setting ge.Message,
 * which the box takes up when a frame runs. Tapping Ok then clears the message, and depending on
 * the type it also moves the game's stage, leaves the scene or lets a waiting message follow. Game
 * and MainMenu are static, so the constructor resets them before each case.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Screens;

public sealed class MesBoxesTests
{
    /// <summary>
    /// The types shown as an "Info" box with a lone Ok, used to try the layout of each.
    /// "StartTourment" takes its text from the tournament format, so it has its own test for text
    /// and picture.
    /// </summary>
    private static readonly string[] InfoTypes =
    [
        "WinArt", "LoseArt", "WinBoss", "LoseBoss", "Win", "Lose", "Arena", "StartTourment", "ToArena1Day",
        "EndTourment", "EndGameLose", "BeginGame", "BeginHistory", "BeginHistory2", "BeginHistory3",
    ];

    /// <summary>
    /// Runs before each case, because tests here change the language and the running game, both
    /// static. Most of the expected texts are English without LANG being set in the test.
    /// </summary>
    public MesBoxesTests()
    {
        RunScenes.ResetMenu();
        Game.Reset();
    }

    /// <summary>
    /// Several types share a look: the three history texts have one picture and sound, and the eve
    /// and the end of a tournament have one picture. A null sound means that nothing at all may be
    /// played.
    /// </summary>
    [Theory]
    [InlineData("BeginGame", "Shackled, you arrived on an unknown island", "BeginGame", null)]
    [InlineData("BeginHistory", "The man who claimed to be the Emperor", "BeginHistory", SoundIds.SoundBegin)]
    [InlineData("BeginHistory2", "You can do whatever you want on the island.", "BeginHistory", SoundIds.SoundBegin)]
    [InlineData("BeginHistory3", "This will be a tournament where you will fight", "BeginHistory", SoundIds.SoundBegin)]
    [InlineData("Arena", "The battle begins in the arena!", "Arena", SoundIds.SoundArena)]
    [InlineData("ToArena1Day", "Attention! Get ready! Tomorrow the deadly tournament begins!", "NearestTourment", SoundIds.SoundArena)]
    [InlineData("EndTourment", "The tournament is over!", "NearestTourment", null)]
    [InlineData("WinArt", "You won!", "MonsterWin", SoundIds.SoundArena)]
    [InlineData("LoseArt", "You lost!", "MonsterLose", null)]
    [InlineData("Win", "You won!", "ArenaWin", SoundIds.SoundArena)]
    [InlineData("Lose", "You lost!", "ArenaLose", null)]
    [InlineData("WinBoss", "You were able to defeat the Emperor, but the Emperor was not going to let you go.", "BossWin", SoundIds.SoundArena)]
    [InlineData("LoseBoss", "You lost!", "BossLose", null)]
    [InlineData("EndGameLose", "You have died!", "MonsterDead", null)]
    public void Every_message_shows_its_text_picture_and_sound_with_an_Ok_alone(string type, string text, string picture, string? sound)
    {
        FlowFixture.ToFirstDay();
        var d = new BoxDriver();

        d.Boxes.MesBox(type);

        Assert.StartsWith(text, d.Text("InfoText"));
        Assert.Equal(PictureIds.Message(picture), d.Boxes.Image.ImageId);
        Assert.True(d.Boxes.Image.IsShown);
        Assert.Equal(PictureIds.Fon("StandartFon"), d.Boxes.Background.ImageId);
        Assert.Equal(sound == null ? [] : [sound], d.Services.Played);
        Assert.Equal("OkButton", d.Buttons());
        // MBType holds the button mode, which is "Info" for these types, while BufMBType keeps the
        // message type itself. The answer needs the second to tell one message from another.
        Assert.Equal(("Info", type), (d.Boxes.Answers.MBType, d.Boxes.Answers.BufMBType));
        Assert.True(Game.GE!.isOpenMessage);
    }

    /// <summary>
    /// "Win" is shown and closed first, so there is a text and a picture to keep. A type without a
    /// look of its own changes the buttons and leaves those two standing; "StartGame" hides both
    /// and brings its own background. "CloseGame" has no button at all.
    /// </summary>
    [Theory]
    [InlineData("StartGame", "OkButton,MBText,DefaultName")]
    [InlineData("YN", "YesButton,NoButton")]
    [InlineData("SomethingNew", "OkButton")]
    [InlineData("CloseGame", "")]
    public void The_button_mode_decides_the_buttons_and_a_type_without_a_look_keeps_the_last_one(string type, string buttons)
    {
        FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        d.Boxes.MesBox("Win");
        d.Tap("OkButton");

        d.Boxes.MesBox(type);

        Assert.Equal(buttons, d.Buttons());
        Assert.Equal(type, d.Boxes.Answers.MBType);
        if (type == "StartGame")
        {
            Assert.False(d.Boxes.Image.IsShown);
            Assert.False(d.Boxes.InfoText.IsShown);
            Assert.Equal(PictureIds.Fon("EternameFon"), d.Boxes.Background.ImageId);
        }
        else
        {
            Assert.Equal(("You won!", PictureIds.Message("ArenaWin")), (d.Text("InfoText"), d.Boxes.Image.ImageId));
        }
    }

    [Theory]
    [InlineData(TypeOfTourment.OneVsMonster, "ImageDuelMonster", "MonsterDuelTourment")]
    [InlineData(TypeOfTourment.TwoVsMonster, "ImageGroupMonster", "MonsterGroupTourment")]
    [InlineData(TypeOfTourment.OneToOnePrice, "ImageOnePrice", "DuelTourment")]
    [InlineData(TypeOfTourment.OneToOne2round, "ImageOne", "DuelTourment")]
    [InlineData(TypeOfTourment.TwovsTwo2round, "ImageTwo", "GroupTourment")]
    [InlineData(TypeOfTourment.ThreevsThree2round, "ImageThree", "GroupTourment")]
    [InlineData(TypeOfTourment.FinalBoss, "toBoss", "toBoss")]
    public void A_tournament_is_announced_by_its_format(TypeOfTourment format, string field, string picture)
    {
        var ge = FlowFixture.ToFirstDay();
        ge.Tourment = format;
        var d = new BoxDriver();

        d.Boxes.MesBox("StartTourment");

        // An attribute cannot carry a CLWord, so the case gives the name of the field and
        // reflection reads the word from the current language object.
        var word = (IsleOfChains.Text.CLWord)typeof(IsleOfChains.Text.CLMessage).GetField(field)!.GetValue(Game.Lang.MessageBox)!;
        // A game's first fight against the monsters is against those of cave level 0, and its picture shows them.
        var shown = format is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster ? PictureIds.Message(picture, 0) : PictureIds.Message(picture);
        Assert.Equal((word.ENG, shown), (d.Text("InfoText"), d.Boxes.Image.ImageId));
        Assert.Equal([SoundIds.SoundArena], d.Services.Played);
    }

    /// <summary>
    /// The picture's level is 9 minus the count of monster tournaments left: 9 left gives level 0,
    /// 6 gives 3 and 0 gives 9.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(6, 3)]
    [InlineData(0, 9)]
    public void A_tournament_against_the_monsters_shows_the_monsters_it_brings(int countLeft, int level)
    {
        var ge = FlowFixture.ToFirstDay();
        ge.Tourment = TypeOfTourment.OneVsMonster;
        Game.TourmentvsMonsterCount = countLeft;
        var d = new BoxDriver();

        d.Boxes.MesBox("StartTourment");

        Assert.Equal(PictureIds.Message("MonsterDuelTourment", level), d.Boxes.Image.ImageId);
    }

    [Theory]
    [InlineData("Arena", false, "Dead")]
    [InlineData("Grotto", false, "MonsterDead")]
    [InlineData("", false, "MonsterDead")]
    // The final battle kills with no kind of death written: the Emperor's arena, not a cave's skull.
    [InlineData("", true, "Dead")]
    public void The_picture_of_a_death_says_where_the_player_died(string typeDead, bool final, string picture)
    {
        FlowFixture.ToFirstDay();
        Game.Gamer().TypeDead = typeDead;
        if (final)
        {
            // The entry in the chronicle is the one difference from the case above with the same
            // empty TypeDead, so the picture has to be chosen by it.
            Game.GE!.Chronicle.Died(Game.Gamer(), 40, TypeOfDeath.FinalBattle, TypeOfTourment.FinalBoss, -1);
        }
        var d = new BoxDriver();

        d.Boxes.MesBox("EndGameLose");

        Assert.Equal(PictureIds.Message(picture), d.Boxes.Image.ImageId);
    }

    [Fact]
    public void Russian_texts_are_shown_in_Russian()
    {
        FlowFixture.ToFirstDay();
        MainMenu.LANG = "RUS";
        var d = new BoxDriver();

        d.Boxes.MesBox("ToArena1Day");

        Assert.Equal(("Внимание! Подготовьтесь! Завтра начнется смертельный турнир!", "Хорошо"), (d.Text("InfoText"), d.Text("MSTOkText")));
    }

    [Theory]
    [InlineData("Win")]
    [InlineData("Lose")]
    [InlineData("WinArt")]
    [InlineData("LoseArt")]
    [InlineData("WinBoss")]
    [InlineData("LoseBoss")]
    public void A_battle_result_is_only_read_its_Ok_closes_the_box_and_moves_nothing(string type)
    {
        var ge = FlowFixture.ToFirstDay();
        var (day, stage) = (ge.CurrentTurn, ge.StadGame);
        var d = new BoxDriver();
        d.Boxes.MesBox(type);
        // Taken after the box is opened, so a rise in the counter comes from the answer and not
        // from showing the message.
        var changes = ge.Changes;

        d.Tap("OkButton");

        Assert.Equal((day, stage, "", false), (ge.CurrentTurn, ge.StadGame, ge.Message, ge.isOpenMessage));
        Assert.False(d.Boxes.IsOpen);
        Assert.Empty(d.Scene.Left);
        Assert.True(d.Scene.BattleStats >= 1);
        // The answer is a change the day screen's lists follow.
        Assert.True(ge.Changes > changes);
    }

    [Fact]
    public void The_eves_Ok_begins_the_players_next_day_and_the_announcements_Ok_sets_up_the_players_tournament_battle()
    {
        var ge = FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        DayPlay.IdleUntil(ge, () => ge.Message == "ToArena1Day");
        // The game has only set its message so far; a frame has to run before the box opens with
        // it and there is an Ok to tap.
        d.Frames(1);
        Assert.Equal("ToArena1Day", d.Boxes.Answers.BufMBType);

        d.Tap("OkButton");
        Assert.Equal((StadOfGame.TurnOfGamer, ""), (ge.StadGame, ge.Message));

        // The idle play stopped at the eve, so the stage is pushed on by hand to reach the
        // announcement. Its Ok must prepare the battle without leaving the scene.
        ge.SUS_Next(StadOfGame.CurrentTurn);
        Assert.Equal("StartTourment", ge.Message);
        d.Frames(1);
        d.Tap("OkButton");

        Assert.Equal(StadOfGame.BeginBattleInTourment, ge.StadGame);
        Assert.NotNull(Game.Battle);
        Assert.Empty(d.Scene.Left);
    }

    [Fact]
    public void The_arena_announcements_Ok_takes_the_player_to_the_battle_scene()
    {
        var ge = FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        // The player has to be registered for the arena while the days pass, or this message would
        // not be reached.
        DayPlay.IdleUntil(ge, () => ge.Message == "Arena", registerForArena: true);
        d.Frames(1);

        d.Tap("OkButton");

        Assert.Equal(["ArenaBattle"], d.Scene.Left);
        Assert.Equal("", ge.Message);
    }

    [Fact]
    public void After_a_lost_battle_the_death_follows_once_the_result_is_closed_and_its_Ok_closes_the_game()
    {
        var ge = FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        // The death is made pending first and the battle result is then opened over it. Two frames
        // pass with both present, and the open result must not be replaced by the waiting message.
        Game.Gamer().isAbsDead = true;
        ge.SUS_Next(StadOfGame.NewTurn);
        Assert.Equal("EndGameLose", ge.Message);
        d.Boxes.MesBox("Lose");
        d.Frames(2);
        Assert.Equal("Lose", d.Boxes.Answers.BufMBType);

        d.Tap("OkButton");
        // Closing the result must leave the game's message alone, since that is what brings up the
        // death. The second Ok is the one that ends the game, by setting "CloseGame".
        Assert.Equal("EndGameLose", d.Boxes.Answers.BufMBType);
        Assert.True(d.Boxes.IsOpen);

        d.Tap("OkButton");
        Assert.Equal("CloseGame", ge.Message);
        Assert.False(d.Boxes.IsOpen);
    }

    [Fact]
    public void An_unknown_type_can_be_closed_and_does_not_come_back()
    {
        var ge = FlowFixture.ToFirstDay();
        ge.Message = "SomethingNew";
        var d = new BoxDriver();
        d.Frames(1);

        d.Tap("OkButton");
        // A message left in the game would open the box again on the next frame, so frames are run
        // to show that it was cleared.
        d.Frames(2);

        Assert.Equal("", ge.Message);
        Assert.False(d.Boxes.IsOpen);
    }

    [Fact]
    public void Yes_and_No_are_remembered()
    {
        FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        d.Boxes.MesBox("YN");
        d.Tap("YesButton");
        Assert.Equal("Yes", d.Boxes.Answers.MBAnsw);

        d.Boxes.MesBox("YN");
        d.Tap("NoButton");
        Assert.Equal("No", d.Boxes.Answers.MBAnsw);
        Assert.False(d.Boxes.IsOpen);
    }

    [Fact]
    public void While_the_box_is_up_nothing_under_it_takes_a_tap_or_a_key()
    {
        FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        // Tapped once with no box up, to prove that the control does react; the count must then
        // stay at 1.
        d.Tap("Under");
        Assert.Equal(1, d.Scene.UnderTaps);
        d.Boxes.MesBox("Win");

        // Points near two corners and the top edge of the 1280 by 720 canvas, away from the box in
        // the middle.
        foreach (var (x, y) in new[] { (5f, 5f), (640f, 20f), (1275f, 715f) })
        {
            d.Host.Input.TapAt(x, y);
        }
        d.Host.Back();
        d.Host.Key(NavKey.Tab);
        d.Host.Key(NavKey.Tab);

        Assert.Equal((1, 0), (d.Scene.UnderTaps, d.Scene.BackPresses));
        Assert.True(d.Boxes.IsOpen);
        // Two presses of Tab still end on Ok, because the focus goes round inside the box and does
        // not reach the controls under it.
        Assert.Same(d.Boxes.OkButton, d.Host.Focus.Current);
    }

    /// <summary>
    /// Enter on a plain Ok leaves the answer empty, while on "YN" it counts as "Yes". "CloseGame"
    /// has no button to press, so the box stays open.
    /// </summary>
    [Theory]
    [InlineData("Win", true)]
    [InlineData("YN", true)]
    [InlineData("CloseGame", false)]
    public void Enter_answers_Ok_or_Yes(string type, bool closes)
    {
        FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        d.Boxes.MesBox(type);

        d.Host.Key(NavKey.Enter);

        Assert.Equal(!closes, d.Boxes.IsOpen);
        Assert.Equal(type == "YN" ? "Yes" : "", d.Boxes.Answers.MBAnsw);
    }

    [Fact]
    public void A_text_too_long_for_the_largest_box_shrinks_inside_it_with_its_Ok_still_in_the_box()
    {
        FlowFixture.ToFirstDay();
        var d = new BoxDriver();
        d.Boxes.MesBox("Win");
        // The long text, 1440 characters, is put straight into the label. "YN" has no text of its
        // own and keeps the last one, so opening it lays the box out around this text.
        d.Boxes.InfoText.Text = string.Concat(Enumerable.Repeat("A very long text. ", 80));
        d.Boxes.CloseMesBox();

        d.Boxes.MesBox("YN");

        // The bounds of the button and the text are relative to the box, so they are compared with
        // its height alone, without adding its position.
        var (box, ok) = (d.Boxes.MessPlate.Bounds, d.Boxes.YesButton.Bounds);
        Assert.True(box.H <= MesBoxes.MaxHeight && ok.Y + ok.H <= box.H);
        Assert.True(d.Boxes.InfoText.Bounds.Y + d.Boxes.InfoText.Bounds.H <= ok.Y);
        Assert.Equal(TextOverflow.Shrink, d.Boxes.InfoText.Overflow);
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("RUS")]
    public void The_box_fits_the_canvas_and_its_text_fits_the_box(string lang)
    {
        FlowFixture.ToFirstDay();
        MainMenu.LANG = lang;
        var d = new BoxDriver();
        // Wider on average than the game's font: the longest texts need the most room.
        d.Host.Measurer = new WideLetters();
        foreach (var type in InfoTypes)
        {
            d.Boxes.MesBox(type);
            var box = d.Boxes.MessPlate.Bounds;
            Assert.InRange(box.W, 1, MesBoxes.MaxWidth);
            Assert.InRange(box.H, 1, MesBoxes.MaxHeight);
            // The box itself is placed on the canvas, so here position and size are added up
            // against 1280 by 720. The type is passed along to name the message that fails.
            Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.W <= 1280 && box.Y + box.H <= 720, type);
            var text = d.Boxes.InfoText.Bounds;
            var ok = d.Boxes.OkButton.Bounds;
            Assert.True(text.Y + text.H <= ok.Y && ok.Y + ok.H <= box.H, type);
            Assert.True(TextLayout.Fits(d.Host.Measurer, d.Boxes.InfoText), type);
            d.Boxes.CloseMesBox();
        }
    }
}
