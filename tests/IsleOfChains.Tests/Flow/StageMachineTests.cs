/*
 * Drives the GameEngine by handing stages to SUS_Next and checks where it comes to rest: the
 * stage, the message box and the day counters. One call may run through several stages before it
 * stops at one that waits for the player, who is Characters[0]. The tests set fields such as
 * ToTourmentTurn directly to reach a situation without playing up to it. MoveDeadToEnd, which
 * reorders the characters and counts the living, is checked both on a small example and against a
 * plain reference version.
 */
using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Flow;

public sealed class StageMachineTests
{
    [Fact]
    public void The_story_pages_lead_to_the_players_first_day()
    {
        var ge = FlowFixture.NewGame();
        (StadOfGame Stage, string Message)[] pages =
        [
            (StadOfGame.BeginGame, "BeginGame"),
            (StadOfGame.BeginHistory, "BeginHistory"),
            (StadOfGame.BeginHistory2, "BeginHistory2"),
            (StadOfGame.BeginHistory3, "BeginHistory3"),
        ];
        foreach (var (stage, message) in pages)
        {
            ge.SUS_Next(stage);
            Assert.Equal((stage, message), (ge.StadGame, ge.Message));
        }
        // Cleared first, so that the true seen below can only have been set by the step to the new
        // turn.
        Game.isNeedStatUpdate = false;

        ge.SUS_Next(StadOfGame.NewTurn);

        Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
        Assert.True(Game.isNeedStatUpdate);
        Assert.Equal((8, 0, 0, 50), (ge.ToTourmentTurn, ge.CurrentTurn, ge.CurrentCharacter, ge.CurrentCitizen));
    }

    [Fact]
    public void A_dead_player_turns_every_stage_into_the_defeat_until_the_game_closes()
    {
        var ge = FlowFixture.ToFirstDay();
        ge.Characters[0].isAbsDead = true;

        ge.SUS_Next(StadOfGame.NewTurn);
        // The countdown still reads 8: with the player dead, the day is not counted before the
        // defeat is shown.
        Assert.Equal((8, StadOfGame.EndGameLose, "EndGameLose"), (ge.ToTourmentTurn, ge.StadGame, ge.Message));

        ge.SUS_Next(StadOfGame.CloseGame);
        Assert.Equal((StadOfGame.CloseGame, "CloseGame"), (ge.StadGame, ge.Message));
    }

    [Theory]
    [InlineData(1, StadOfGame.MessageAboutOneDayToTourment, "ToArena1Day")]
    [InlineData(0, StadOfGame.MessageAboutBeginTourment, "StartTourment")]
    public void The_end_of_the_evening_warns_of_the_tournament_and_announces_it(int daysLeft, StadOfGame stage, string message)
    {
        var ge = FlowFixture.ToFirstDay();
        // One day left gives the warning, none left the announcement.
        ge.ToTourmentTurn = daysLeft;

        ge.SUS_Next(StadOfGame.EndArena);

        Assert.Equal((stage, message), (ge.StadGame, ge.Message));
    }

    [Fact]
    public void After_the_won_final_battle_the_evening_always_goes_on_to_the_next_day()
    {
        var ge = FlowFixture.ToFirstDay();
        // Below zero the countdown equals neither 1 nor 0, so neither the warning nor the
        // announcement can appear.
        ge.ToTourmentTurn = -3;
        ge.CurrentCharacter = -1;

        ge.SUS_Next(StadOfGame.EndArena);

        Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
        Assert.Equal(-3, ge.ToTourmentTurn);
    }

    [Fact]
    public void A_stage_outside_the_enum_is_recorded_and_waits()
    {
        var ge = FlowFixture.ToFirstDay();

        // The cast compiles for any number, so the engine has to cope with a value that no stage
        // handles: it keeps it and does not throw.
        ge.SUS_Next((StadOfGame)99);

        Assert.Equal((StadOfGame)99, ge.StadGame);
    }

    [Fact]
    public void The_dead_move_behind_the_living_and_the_living_are_counted()
    {
        var ge = FlowFixture.Bare(6);
        ge.Characters[2].isAbsDead = true;
        ge.Characters[4].isAbsDead = true;
        // Starts at 1 for the player in place 0, just as the count in ReferenceMove does.
        ge.CurrentCitizen = 1;

        ge.MoveDeadToEnd();

        // C2 is dead and changes places with C5, the highest living. C4 is dead too, but only the
        // dead C2 is above it by then, so it stays where it is.
        Assert.Equal(["C0", "C1", "C5", "C3", "C4", "C2"], ge.Characters.Select(c => c.Name));
        Assert.True(ge.Characters[5].isDeadSorted);
        // The mark goes to a character that was moved, not to one that already lay behind the
        // living. The four living are C0, C1, C5 and C3.
        Assert.False(ge.Characters[4].isDeadSorted);
        Assert.Equal(4, ge.CurrentCitizen);
    }

    [Fact]
    public void Moving_the_dead_matches_a_plain_search_for_the_highest_living()
    {
        for (var seed = 1UL; seed <= 30; seed++)
        {
            var ge = FlowFixture.Bare(40);
            var rnd = new IsleOfChains.Platform.GameRandom(seed);
            // Two passes with deaths in between, the way days go.
            for (var pass = 0; pass < 2; pass++)
            {
                // Starts at 1, so the player never dies here. The second pass meets marks left by
                // the first, which is what exercises the early stop.
                for (var i = 1; i < 40; i++)
                {
                    if (rnd.Range(0, 3) == 0)
                    {
                        ge.Characters[i].isAbsDead = true;
                    }
                }
                // The order and the marks are copied before the move, since MoveDeadToEnd changes
                // both in place and the reference needs the same starting point.
                var expected = ge.Characters.ToArray();
                var marks = expected.ToDictionary(c => c, c => c.isDeadSorted);
                var expectedCount = ReferenceMove(expected, marks);
                ge.CurrentCitizen = 1;

                ge.MoveDeadToEnd();

                Assert.Equal(expected, ge.Characters);
                Assert.Equal(expectedCount, ge.CurrentCitizen);
                Assert.All(ge.Characters, c => Assert.Equal(marks[c], c.isDeadSorted));
            }
        }
    }

    // The rule as written: for each dead, scan from the top for the highest living above it.
    private static int ReferenceMove(IsleOfChains.Model.CCharacter[] c, Dictionary<IsleOfChains.Model.CCharacter, bool> marks)
    {
        var count = 1;
        for (var i = 1; i < c.Length; i++)
        {
            // A marked character was put behind all the living by an earlier swap, so nobody
            // living can follow and the scan may end here.
            if (marks[c[i]])
            {
                break;
            }
            if (!c[i].isAbsDead)
            {
                count++;
                continue;
            }
            // If no living character is found above i, the dead one stays in place, unmarked and
            // uncounted.
            for (var j = c.Length - 1; j > i; j--)
            {
                if (!c[j].isAbsDead)
                {
                    (c[i], c[j]) = (c[j], c[i]);
                    // After the swap c[j] is the dead one. The living one now at i is counted here
                    // because the loop will not visit that place again.
                    marks[c[j]] = true;
                    count++;
                    break;
                }
            }
        }
        return count;
    }

    [Fact]
    public void FinalBoss_is_set_at_the_first_players_turn_after_the_last_rival_died()
    {
        var ge = FlowFixture.ToFirstDay(50);
        foreach (var c in ge.Characters.Skip(1))
        {
            c.isAbsDead = true;
        }
        // Marking the rivals dead does not set the flag by itself; the engine does so when it
        // reaches the player's turn.
        Assert.False(Game.FinalBoss);

        ge.SUS_Next(StadOfGame.CurrentTurn);

        Assert.True(Game.FinalBoss);
        Assert.Equal(1, ge.CurrentCitizen);
        Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
    }

    [Fact]
    public void An_evening_of_rivals_only_is_fought_at_once_and_the_next_day_begins_without_a_box()
    {
        var ge = FlowFixture.ToFirstDay();
        // With -1 as the current character, NewTurn goes through the evening arena and on to the
        // next day, which takes the countdown from 8 to 7.
        ge.CurrentCharacter = -1;
        ge.Characters[3].OnArena = true;
        ge.Characters[4].OnArena = true;

        ge.SUS_Next(StadOfGame.NewTurn);

        Assert.Equal((StadOfGame.TurnOfGamer, ""), (ge.StadGame, ge.Message));
        Assert.Null(Game.Battle);
        // Either of the two may win the prize, so their money is added up.
        Assert.True(ge.Characters[3].Money + ge.Characters[4].Money > 0);
        Assert.Equal(7, ge.ToTourmentTurn);
    }

    [Fact]
    public void The_tournament_days_evening_arena_is_fought_before_the_announcement_registers_everybody()
    {
        var ge = FlowFixture.ToFirstDay();
        ge.CurrentCharacter = -1;
        // The new turn lowers this to 0, so the same call has to fight the arena and then announce
        // the tournament.
        ge.ToTourmentTurn = 1;
        ge.Characters[3].OnArena = true;
        ge.Characters[4].OnArena = true;

        ge.SUS_Next(StadOfGame.NewTurn);

        // The arena unregistered its loser; the announcement that follows registers it again.
        Assert.True(ge.Characters[3].Money + ge.Characters[4].Money > 0);
        Assert.Equal((StadOfGame.MessageAboutBeginTourment, "StartTourment", 0), (ge.StadGame, ge.Message, ge.ToTourmentTurn));
        Assert.All(ge.Characters, c => Assert.True(c.OnArena));
        Assert.Null(Game.Battle);
    }

    [Fact]
    public void The_player_in_the_evening_arena_waits_at_its_battle()
    {
        var ge = FlowFixture.ToFirstDay();

        ge.AddCharacterToArena(ge.CurrentCharacter);
        ge.SUS_Next(StadOfGame.CurrentTurn);

        // Rivals may have signed up too; the player fights last, from place 0.
        Assert.Equal((StadOfGame.BeginArena, "Arena"), (ge.StadGame, ge.Message));
        Assert.Same(ge.Characters[0], Game.Battle!.Character[0]);
        Assert.Equal(("Arena", 1), (Game.Battle.WinType, ge.CurrentTurn));
    }

    [Fact]
    public void The_eighth_day_is_warned_of_and_followed_by_the_tournament()
    {
        var ge = FlowFixture.ToFirstDay();
        var warnedOn = -1;
        Bounded.Until(() => ge.Message == "StartTourment", 100, "no tournament came", () =>
        {
            // The message is emptied once noted; otherwise it could be seen again on a later day
            // and overwrite warnedOn.
            if (ge.Message == "ToArena1Day")
            {
                warnedOn = ge.CurrentTurn;
                ge.Message = "";
            }
            ge.SUS_Next(StadOfGame.CurrentTurn);
            // Drops a battle the player may have been drawn into, unsettled, so that the loop can
            // simply go on to the next day.
            Game.Battle = null;
        });

        Assert.Equal((7, 8, 0), (warnedOn, ge.CurrentTurn, ge.ToTourmentTurn));
        Assert.Equal(StadOfGame.MessageAboutBeginTourment, ge.StadGame);
        Assert.Equal(TypeOfTourment.TwoVsMonster, ge.Tourment);
        Assert.All(ge.Characters, c => Assert.True(c.OnArena));
    }
}
