using BenchmarkDotNet.Attributes;
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Bench;

/// <summary>
/// Automatic battles, each on freshly built fighters (a battle changes its fighters for good).
/// Battles a second = 1 s / the mean time of one operation.
/// Run with: dotnet run -c Release --project bench/IsleOfChains.Bench -- --filter '*BattleBenchmarks*' --job short
/// </summary>
[MemoryDiagnoser]
public class BattleBenchmarks
{
    private CCharacter[] grotto = [];

    [GlobalSetup]
    public void Setup()
    {
        Game.Reset();
        grotto = Game.Bestiary.Art[9].Grotto.Select(g => g!).ToArray();
    }

    [Benchmark(Description = "Duel of two fresh characters")]
    public CBattle FreshDuel()
    {
        var battle = new CBattle(Fresh("A"), null, null, Fresh("B"), null, null, 0) { WinType = "Arena" };
        battle.AutoTurn(TypeOfTourment.None, 0);
        return battle;
    }

    [Benchmark(Description = "Three against three, mid-game rivals with potions and scrolls")]
    public CBattle MidGameThreeVsThree()
    {
        var battle = new CBattle(MidGame("A", 0), MidGame("B", 1), MidGame("C", 2), MidGame("D", 1), MidGame("E", 2), MidGame("F", 0), 0)
        {
            WinType = "Champ",
        };
        battle.AutoTurn(TypeOfTourment.ThreevsThree2round, 0);
        return battle;
    }

    [Benchmark(Description = "Rival against the level-9 grotto team")]
    public CBattle RivalVsGrotto9()
    {
        var battle = new CBattle(Veteran("R"), null, null, grotto[0], grotto[1], grotto[2], 9) { WinType = "Champ" };
        battle.AutoTurn(TypeOfTourment.Grotto, 9);
        return battle;
    }

    private static CCharacter Fresh(string name) => new(1, 0, TypeII.TournamentII) { Name = name };

    // A rival some weeks in: level-4 kit, skills around 5, a few potions and scrolls of three kinds.
    private static CCharacter MidGame(string name, int variant)
    {
        var c = Fresh(name);
        c.Sword.Lv = 6 + variant;
        c.Knife.Lv = 4;
        c.Defence.Lv = 5;
        c.Resist.Lv = 4 + variant;
        c.Power.Lv = 3 + variant;
        c.Vital.Lv = 7;
        Dress(c, 4, knife: variant == 1);
        foreach (var k in new[] { 0, 2, 5 })
        {
            c.DurationPotions[k] = 3;
        }
        foreach (var k in new[] { 1, 6, 7 })
        {
            c.DurationScrols[k] = 2;
        }
        c.StatsCalc(false);
        return c;
    }

    // A late-game rival strong enough to fight the level-9 team.
    private static CCharacter Veteran(string name)
    {
        var c = Fresh(name);
        c.Sword.Lv = 30;
        c.Defence.Lv = 8;
        c.Resist.Lv = 20;
        c.Power.Lv = 12;
        c.Vital.Lv = 40;
        Dress(c, 8, knife: false);
        // Lighter armour, so the monsters' blows land.
        Dress(c, 6, knife: false);
        c.SwordDrees = 8;
        c.DurationPotions[5] = 4;
        c.DurationScrols[5] = 4;
        c.StatsCalc(false);
        return c;
    }

    private static void Dress(CCharacter c, int level, bool knife)
    {
        c.DurationSwords[level] = 25;
        c.DurationArmors[level] = 25;
        c.DurationPants[level] = 25;
        c.SwordDrees = level;
        c.ArmorDrees = level;
        c.PantDrees = level;
        if (knife)
        {
            c.DurationKnifes[level] = 25;
            c.KnifeDrees = level;
        }
    }
}
