using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.SaveChild;

/// <summary>
/// A game as large as a save gets: every character holding goods at all ten levels. Each save
/// is stamped with a generation written into many places, so a loaded game that mixes two
/// saves shows at once.
/// </summary>
public static class LargeGame
{
    /// <summary>Fills <see cref="Game.GE"/> with <paramref name="ACount"/> characters after <see cref="Game.Reset"/>.</summary>
    public static void Build(int ACount)
    {
        Game.Reset(ACount);
        var ge = new GameEngine(ACount)
        {
            DiffVal = 3,
            CurrentTurn = 40,
            CurrentCharacter = -1,
            ToTourmentTurn = 8,
            TourmentCount = 2,
            isEndTourment = true,
        };
        Game.GE = ge;
        Game.TourmentvsMonsterCount = 7;
        ge.Characters = new CCharacter[ACount];
        for (var i = 0; i < ACount; i++)
        {
            var c = i == 0 ? new CCharacter(0, 0, TypeII.Human) : new CCharacter(1, 0, (TypeII)(1 + (i % 21)));
            c.Name = "Character " + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            c.Sex = i % 2 == 1 ? TSex.isMan : TSex.isWoman;
            var k = 0;
            foreach (var list in Lists(c))
            {
                k++;
                for (var l = 0; l < Game.MaxItem; l++)
                {
                    list[l] = (i % 7) + (k * 10) + l;
                }
            }
            c.MaxNumItem = Game.MaxItem - 1;
            c.Miner.Lv = 1 + (i % 5);
            c.Miner.Exp = i % 11;
            c.SwordDrees = i % Game.MaxItem;
            c.StatsCalc(false);
            ge.Characters[i] = c;
        }
        for (var l = 0; l < Game.MaxItem; l++)
        {
            Game.Shop.CountOres[l].Durality = 100 + l;
            Game.Shop.CountArt[l].Durality = 200 + l;
        }
        Game.Shop.MaxUseItem = Game.MaxItem - 1;
        Game.Bestiary.Ore[0].MaxOpenNum = 4;
    }

    /// <summary>Stamps the running game with <paramref name="AGeneration"/>.</summary>
    public static void Mark(int AGeneration)
    {
        var ge = Game.GE!;
        ge.MaxTurn = AGeneration;
        foreach (var c in ge.Characters)
        {
            c.Money = AGeneration;
            c.CountHerb[Game.MaxItem - 1] = AGeneration;
        }
        Game.Shop.CountTree[Game.MaxItem - 1].Durality = AGeneration;
    }

    /// <summary>
    /// Checks that the loaded game is one whole save of <see cref="Build"/> with <paramref name="ACount"/>
    /// characters: returns its generation, or throws with what does not fit.
    /// </summary>
    public static int CheckWhole(int ACount)
    {
        var ge = Game.GE!;
        var gen = ge.MaxTurn;
        Expect(ge.Characters.Length == ACount, "population " + ge.Characters.Length);
        Expect(Game.Shop.CountTree[Game.MaxItem - 1].Durality == gen, "market stamp");
        for (var i = 0; i < ge.Characters.Length; i++)
        {
            var c = ge.Characters[i];
            Expect(c.Money == gen && c.CountHerb[Game.MaxItem - 1] == gen, "stamp of character " + i);
            Expect(c.Name == "Character " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "name of character " + i);
            Expect(c.DurationSwords[3] == (i % 7) + 10 + 3 && c.CountArt[0] == (i % 7) + 120, "goods of character " + i);
        }
        return gen;
    }

    private static int[][] Lists(CCharacter c) =>
    [
        c.DurationSwords, c.DurationKnifes, c.DurationArmors, c.DurationPants, c.DurationScrols, c.DurationPotions,
        c.CountOres, c.CountTree, c.CountMeat, c.CountSkin, c.CountHerb, c.CountArt,
    ];

    private static void Expect(bool ok, string what)
    {
        if (!ok)
        {
            throw new InvalidOperationException("The loaded game is not one whole save: " + what);
        }
    }
}
