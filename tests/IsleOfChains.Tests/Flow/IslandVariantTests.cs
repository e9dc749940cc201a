using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Flow;

/// <summary>The custom islands' set-up: what each difficulty and brutality position makes of a new game.</summary>
public sealed class IslandVariantTests
{
    /// <summary>A new game of <paramref name="v"/> at menu difficulty 0, made as the menu makes it.</summary>
    internal static GameEngine NewIsland(IslandVariant v, int? population = null, ulong seed = 1)
    {
        var n = population ?? v.Population ?? 50;
        Game.Reset(n, seed);
        Game.Variant = v;
        Game.GE = new GameEngine(n);
        Game.GE.InitGame(0);
        return Game.GE;
    }

    internal static IslandVariant Custom(int d, int b = 0) => new(true, (TypeOfDifficul)d, (TypeOfBrutal)b);

    // Everything a set-up decides, character by character and line by line of the market.
    private static List<int> SetUp(GameEngine ge)
    {
        var all = new List<int> { ge.MaxCharacter, Game.MaxCharacter, ge.CurrentTurn, ge.CurrentCharacter };
        foreach (var c in ge.Characters)
        {
            all.Add(c.Money);
            all.Add(c.Name.Length);
            all.AddRange(Game.SkillFields(c).SelectMany(s => new[] { s.Lv, s.Exp }));
            all.AddRange(Game.GoodsLists(c).SelectMany(a => a));
        }
        all.AddRange(Game.MarketLists(Game.Shop).SelectMany(l => l.Select(x => x.Durality)));
        return all;
    }

    [Theory]
    [InlineData(2, 0, 2500)]
    [InlineData(11, 3, 2500)]
    [InlineData(13, 1, 2200)]
    [InlineData(0, 5, 4000)]
    public void A_new_game_made_in_steps_is_the_game_made_at_once(int d, int b, int population)
    {
        var v = Custom(d, b);
        var whole = SetUp(NewIsland(v, population, seed: 5));
        var wholeSave = Save.SaveFixture.Record(Game.SaveGame);

        Game.Reset(population, 5);
        Game.Variant = v;
        Game.GE = new GameEngine(population);
        var steps = 0;
        var last = 0f;
        foreach (var done in Game.GE.InitGameSteps(0))
        {
            // Progress only grows, and nothing is stored while the game is being made.
            Assert.InRange(done, last, 1f);
            last = done;
            steps++;
        }

        // The first wave alone is made now; later waves land after tournaments.
        Assert.True(steps >= Game.GE.MaxCharacter / GameEngine.CharactersPerSetupStep, $"{steps} steps");
        Assert.Equal(whole, SetUp(Game.GE));
        Assert.Equal(wholeSave, Save.SaveFixture.Record(Game.SaveGame));
    }

    [Fact]
    public void With_the_switch_off_the_sliders_change_nothing_and_equal_footing_is_the_ordinary_game()
    {
        var rules = SetUp(NewIsland(IslandVariant.Rules, 250));
        var offAtThirteen = SetUp(NewIsland(new IslandVariant(false, TypeOfDifficul.Diff2AfterTurn50Ammo50, TypeOfBrutal.Br20000Dead), 250));
        var equalFooting = SetUp(NewIsland(Custom(2), 250));

        Assert.Equal(rules, offAtThirteen);
        Assert.Equal(rules, equalFooting);
        Assert.False(new IslandVariant(false, TypeOfDifficul.DiffHalf2, TypeOfBrutal.Br50Dead).Ironman);
    }

    // Landed: the first wave; trained: rivals with a head start's fighting skills or more; armed:
    // rivals wearing a sword. Free days are real turns: rivals train, trade and sell in them, so
    // those rows only say that the rivals played and what they were given at least.
    [Theory]
    [InlineData(0, 84, 0, 0, false)]
    [InlineData(1, 125, 0, 0, false)]
    [InlineData(2, 250, 0, 0, false)]
    [InlineData(3, 250, 0, 0, false)]
    [InlineData(4, 250, 1, 0, false)]
    [InlineData(5, 250, 10, 0, false)]
    [InlineData(6, 250, 50, 0, false)]
    [InlineData(7, 250, 1, 1, false)]
    [InlineData(8, 250, 10, 10, false)]
    [InlineData(9, 250, 225, 225, false)]
    [InlineData(10, 250, 249, 249, false)]
    [InlineData(11, 250, 229, 229, true)]
    [InlineData(12, 250, 229, 229, true)]
    [InlineData(13, 250, 249, 249, true)]
    public void Each_difficulty_position_sets_up_its_island(int d, int landed, int trained, int armed, bool freeDays)
    {
        var ge = NewIsland(Custom(d), 250);
        var rivals = ge.Characters.Skip(1).ToArray();
        var isTrained = rivals.Count(c => c.Sword.Lv >= IslandVariant.HeadStartSkill);
        var isArmed = rivals.Count(c => c.SwordDrees >= 0);
        var played = rivals.Count(c => Game.SkillFields(c).Any(s => s.Exp > 0));

        Assert.Equal((landed, 250), (ge.MaxCharacter, Game.MaxCharacter));
        Assert.Equal(landed, ge.Characters.Length);
        if (freeDays)
        {
            Assert.True(isTrained >= trained && isArmed >= armed && played > 0, $"trained {isTrained}, armed {isArmed}, played {played}");
        }
        else
        {
            Assert.Equal((trained, armed, 0), (isTrained, isArmed, played));
        }
        Assert.Equal(d is 3 or >= 11, ge.Characters.Length > 1 && Game.Variant.GamerLast);
        Assert.Equal((0, -1, StadOfGame.StartGame), (ge.CurrentTurn, ge.CurrentCharacter, ge.StadGame));
        Assert.DoesNotContain(ge.Characters, c => c.OnArena);
        // The player starts as in every game.
        var p = ge.Characters[0];
        Assert.Equal((200, 20, 20, -1), (p.Money, p.DurationArmors[2], p.DurationKnifes[2], p.SwordDrees));
    }

    [Theory]
    [InlineData(0, 50, false, false)]
    [InlineData(1, 200, false, false)]
    [InlineData(2, 400, false, false)]
    [InlineData(3, 50, true, false)]
    [InlineData(4, 200, true, false)]
    [InlineData(5, 50, false, true)]
    [InlineData(6, 200, false, true)]
    [InlineData(7, 500, false, true)]
    [InlineData(8, 1000, false, true)]
    [InlineData(9, 4000, false, false)]
    [InlineData(10, 1000, true, false)]
    [InlineData(11, 4000, true, false)]
    [InlineData(12, 10_000, true, false)]
    [InlineData(13, 20_000, false, true)]
    public void Each_brutality_position_sets_up_its_population_resources_and_death(int b, int population, bool scarce, bool ironman)
    {
        var v = Custom(2, b);
        Assert.Equal((population, scarce, ironman), (v.Population, v.Scarce, v.Ironman));

        var ge = NewIsland(v);

        Assert.Equal((population, population), (ge.Characters.Length, Game.MaxCharacter));
        // The market's raw goods start at the population, its artefacts at a tenth: a quarter of each where resources are limited.
        var share = scarce ? 4 : 1;
        Assert.Equal((population / share, population / 10 / share), (Game.Shop.CountOres[0].Durality, Game.Shop.CountArt[0].Durality));
        // A deed that makes a sword yields three quarters of its durability where resources are limited.
        var p = ge.Characters[0];
        p.CountOres[0] = 1;
        p.CountTree[0] = 1;
        var sword = Game.Bestiary.Sword[0];
        sword.IncStatItem(p, sword.Stat);
        Assert.Equal(scarce ? sword.Durality * 3 / 4 : sword.Durality, p.DurationSwords[0]);
    }

    [Fact]
    public void Twenty_thousand_slaves_all_get_names_repeating_once_the_grid_is_used_up()
    {
        var ge = NewIsland(Custom(2, 13));

        Assert.All(ge.Characters.Skip(1), c => Assert.False(string.IsNullOrWhiteSpace(c.Name)));
        Assert.Equal(20_000, ge.Characters.Length);
        // The name grid holds 6400 pairs a sex: past them, names repeat.
        Assert.True(ge.Characters.Select(c => c.Name).Distinct().Count() > 12_000);
    }
}
