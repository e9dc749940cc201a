/*
 * Checks what a game holds before anyone has played: the engine's first values, the player's kit,
 * and the names, roles and goods dealt to the rivals. The constructor leaves the list of
 * characters empty and InitGame fills it, so two tests call these by hand after Game.Reset while
 * the others start from FlowFixture.NewGame. Index 0 is the player, and the rivals follow from 1.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Flow;

public sealed class NewGameTests
{
    [Fact]
    public void Difficulty_four_deals_the_role_cycle_bonuses_and_the_rich_rivals()
    {
        var ge = FlowFixture.NewGame(50, 4);
        var c = ge.Characters;

        Assert.Equal(4, ge.DiffVal);
        // Bonuses grow with the difficulty: 50 money and 5 potions for each point give 200 and 20
        // at four.
        Assert.Equal((200, 20), (c[1].Money, c[1].DurationPotions[0]));
        Assert.Equal(TypeII.KnifeII, c[14].II);
        Assert.Equal(400, c[14].Money);
        // These four get a fixed place among the rich, and 600 replaces their role's money; by its
        // role rival 27 would have 20 * 4 = 80.
        Assert.All(new[] { 27, 45, 47, 49 }, k => Assert.Equal(600, c[k].Money));
        Assert.Equal(TypeII.PotionAndScrollII, c[28].II);
        Assert.Equal(100, c[28].DurationArmors[0]);
        // The cycle is 28 long, so rival 29 has the role of rival 1.
        Assert.Equal(TypeII.TournamentII, c[29].II);
        Assert.Equal(TypeII.ArtHunterII, c[25].II);
        Assert.Equal((TypeII.PotionAllII, 80), (c[17].II, c[17].DurationSwords[1]));
    }

    [Fact]
    public void Difficulty_zero_gives_the_rivals_nothing_and_the_player_the_starting_kit()
    {
        var ge = FlowFixture.NewGame(50, 0);
        var p = ge.Characters[0];

        Assert.Equal((200, 20, 20), (p.Money, p.DurationArmors[2], p.DurationKnifes[2]));
        Assert.Equal(TSex.isWoman, p.Sex);
        // The name stays empty until the name prompt is answered.
        Assert.Equal("", p.Name);
        for (var k = 1; k < 50; k++)
        {
            var c = ge.Characters[k];
            Assert.Equal(0, c.Money);
            Assert.Equal(0, c.DurationArmors.Sum() + c.DurationPotions.Sum() + c.DurationSwords.Sum() + c.DurationKnifes.Sum() + c.DurationScrols.Sum());
        }
    }

    [Fact]
    public void Rivals_alternate_man_and_woman_and_get_distinct_names()
    {
        var ge = FlowFixture.NewGame(2000, 2);
        for (var k = 1; k < 2000; k++)
        {
            Assert.Equal(k % 2 == 1 ? TSex.isMan : TSex.isWoman, ge.Characters[k].Sex);
            Assert.Equal(1, ge.Characters[k].TypeCharacter);
        }
        // Two pairs may read alike ("White" is listed twice), so count the pairs handed out.
        var names = Game.Lang.Names;
        // Rivals 1 to 1999 hold 1000 odd and 999 even numbers. Cast lays the table of flags out as
        // one sequence to count.
        Assert.Equal(1000, names.Mans.Cast<bool>().Count(m => m));
        Assert.Equal(999, names.Womans.Cast<bool>().Count(m => m));
        Assert.DoesNotContain(ge.Characters, c => c.Name.Contains("Bugs", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_game_waits_for_the_name_with_nine_days_to_the_tournament()
    {
        var ge = FlowFixture.NewGame();

        Assert.Equal(StadOfGame.StartGame, ge.StadGame);
        // The literal pins the text of the message type, not just the constant.
        Assert.Equal("StartGame", ge.Message);
        Assert.Equal(9, ge.ToTourmentTurn);
        // No character is on turn until the prompt and the story are over.
        Assert.Equal(-1, ge.CurrentCharacter);
        // Ten marks, from 6 in steps of 5; the constructor leaves them at zero and the set-up
        // fills them.
        Assert.Equal([6, 11, 16, 21, 26, 31, 36, 41, 46, 51], ge.StatTable);
        Assert.Equal(9, Game.TourmentvsMonsterCount);
        Assert.False(Game.FinalBoss);
    }

    [Fact]
    public void The_constructor_starts_at_the_first_values_with_a_never_loaded_advert()
    {
        Game.Reset(50);
        var ge = new GameEngine(50);

        Assert.True(ge.isEndTourment);
        Assert.True(ge.isMoneyVideo);
        Assert.Equal("", ge.Message);
        Assert.Equal(50, ge.MaxCharacter);
        Assert.Equal(StadOfGame.StartGame, ge.StadGame);
        Assert.Equal(new int[10], ge.StatTable);
        Assert.NotNull(ge.II);
        Assert.NotNull(ge.RequestList);
        // Even after a request to load, the advert must not report itself loaded.
        ge.Ad.Load(ge.RequestList);
        Assert.False(ge.Ad.IsLoaded());
    }

    [Fact]
    public void An_unknown_kind_of_start_renews_the_catalogue_and_touches_nothing_else()
    {
        Game.Reset(50);
        var ge = new GameEngine(50);
        Game.GE = ge;
        var bestiary = Game.Bestiary;

        // Seven is no known kind of start, so no characters are made and no message is set, yet
        // the catalogue becomes a new object.
        ge.InitGame(7);

        Assert.NotSame(bestiary, Game.Bestiary);
        Assert.Empty(ge.Characters);
        Assert.Equal(StadOfGame.StartGame, ge.StadGame);
        Assert.Equal("", ge.Message);
    }
}
