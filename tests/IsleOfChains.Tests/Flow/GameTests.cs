/*
 * Checks the static Game state and its conversions between enums and stored integers. Game.Reset
 * puts the settings back, rebuilds language, bestiary and shop, drops the engine and reseeds the
 * random generator. The tests alter that shared state first and then compare it with the start
 * values. The conversion tests go both ways and include values outside the known codes, which fall
 * back to a default instead of failing.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;

namespace IsleOfChains.Tests.Flow;

public sealed class GameTests
{
    public GameTests() => Game.Reset();

    [Fact]
    public void Reset_restores_the_program_start_values_and_rebuilds_the_model()
    {
        (Game.sDiffVal, Game.sCountVal, Game.isNeedStatUpdate, Game.TourmentTurn, Game.FinalBoss, Game.TourmentvsMonsterCount) = (3, 2, true, 1, true, 0);
        Game.GE = new GameEngine(50);
        var (lang, bestiary, shop) = (Game.Lang, Game.Bestiary, Game.Shop);
        // This marks the old shop. The new one must show 0, which proves that it was rebuilt and
        // not carried over.
        Game.Shop.MaxUseItem = 9;

        Game.Reset(250, 77);

        Assert.Equal((0, 0, false, 8, false, 9, 10, 250), (Game.sDiffVal, Game.sCountVal, Game.isNeedStatUpdate, Game.TourmentTurn, Game.FinalBoss, Game.TourmentvsMonsterCount, Game.MaxItem, Game.MaxCharacter));
        Assert.Equal((TypeOfDifficul.DiffHalf2, TypeOfBrutal.Br50), (Game.GameDifficulty, Game.GameBrutallity));
        Assert.Null(Game.GE);
        Assert.NotSame(lang, Game.Lang);
        Assert.NotSame(bestiary, Game.Bestiary);
        Assert.NotSame(shop, Game.Shop);
        // Same reference, not just equal text: the bestiary takes its names from the new language
        // object, so the language has to exist before the bestiary is built.
        Assert.Same(Game.Lang.Resource.Ore[0], Game.Bestiary.Ore[0].Name);
        Assert.Equal((0, 250), (Game.Shop.MaxUseItem, Game.Shop.CountOres[0].Durality));

        // A second generator with the same seed must give the same first number, so the rebuild
        // inside Reset may not leave any draws already taken from Game.Rnd.
        var expected = new GameRandom(77);
        Assert.Equal(expected.Range(0, 1_000_000), Game.Rnd.Range(0, 1_000_000));
    }

    [Fact]
    public void Reset_without_arguments_is_the_program_start()
    {
        // The first call uses other arguments to show that they do not stick: the plain Reset
        // returns to 6 characters and seed 1.
        Game.Reset(2000, 5);
        Game.Reset();
        Assert.Equal(6, Game.MaxCharacter);
        Assert.Equal(new GameRandom(1).Range(0, 1000), Game.Rnd.Range(0, 1000));
    }

    [Fact]
    public void A_new_engine_starts_at_its_first_stage()
    {
        var ge = new GameEngine(50);
        // The tournament counts as ended on a fresh engine, so code that watches for its end must
        // set the flag to false first.
        Assert.Equal((true, "", true, 50, StadOfGame.StartGame, TypeOfTourment.None), (ge.isEndTourment, ge.Message, ge.isMoneyVideo, ge.MaxCharacter, ge.StadGame, ge.Tourment));
        Assert.Equal(new int[10], ge.StatTable);
        Assert.Equal((0, 0, 0, 0, 0, 0, 0, false), (ge.CurrentTurn, ge.CurrentCharacter, ge.CurrentCitizen, ge.MaxTurn, ge.TourmentCount, ge.TourmentRound, ge.ToTourmentTurn, ge.isOpenMessage));
    }

    [Theory]
    [InlineData(TSex.isMan, 1)]
    [InlineData(TSex.isWoman, 0)]
    public void A_man_is_stored_as_1(TSex sex, int stored)
    {
        // The second assertion sends the value back, so each sex has to survive being stored and
        // read.
        Assert.Equal(stored, Game.SexToInt(sex));
        Assert.Equal(sex, Game.IntToSex(Game.SexToInt(sex)));
    }

    [Theory]
    [InlineData(1, TSex.isMan)]
    [InlineData(7, TSex.isMan)]
    [InlineData(0, TSex.isWoman)]
    [InlineData(-4, TSex.isWoman)]
    public void IntToSex_is_total(int stored, TSex sex) => Assert.Equal(sex, Game.IntToSex(stored));

    [Theory]
    [InlineData(-1, TypeOfTourment.None, 0)]
    [InlineData(0, TypeOfTourment.None, 0)]
    [InlineData(1, TypeOfTourment.Grotto, 1)]
    [InlineData(4, TypeOfTourment.OneVsMonster, 4)]
    [InlineData(8, TypeOfTourment.FinalBoss, 8)]
    [InlineData(9, TypeOfTourment.None, 0)]
    public void Tournament_codes_outside_1_to_8_are_none(int stored, TypeOfTourment t, int back)
    {
        Assert.Equal(t, Game.IntToTypeTourment(stored));
        // A code outside the range does not come back as itself: 9 is read as None and stored
        // again as 0.
        Assert.Equal(back, Game.TypeTourmentToInt(Game.IntToTypeTourment(stored)));
        // C# allows the cast to an undefined enum value, so the way back to an integer needs its
        // own default.
        Assert.Equal(0, Game.TypeTourmentToInt((TypeOfTourment)42));
    }

    [Theory]
    [InlineData(-1, TypeII.Human)]
    [InlineData(0, TypeII.Human)]
    [InlineData(1, TypeII.TournamentII)]
    [InlineData(12, TypeII.PotionAllII)]
    [InlineData(18, TypeII.ArtHunterII)]
    [InlineData(21, TypeII.PotionAndScrollII)]
    [InlineData(22, TypeII.Human)]
    public void Role_codes_outside_1_to_21_are_human(int stored, TypeII role)
    {
        Assert.Equal(role, Game.IntToII(stored));
        // Valid codes return unchanged, while 22 reads as Human and is stored again as 0.
        Assert.Equal(role == TypeII.Human ? 0 : stored, Game.IIToInt(role));
        Assert.Equal(0, Game.IIToInt((TypeII)99));
    }
}
