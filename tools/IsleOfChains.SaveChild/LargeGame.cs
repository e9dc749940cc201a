using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.SaveChild;

/// <summary>
/// A game as large as a save gets: every character holding goods at all ten levels, and a
/// chronicle with every rival's death and forty tournaments. Each save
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
                    list[l] = (i % 7) + k + l;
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
        FillChronicle(ge.Chronicle, ACount);
    }

    /// <summary>Tournaments of the game so far.</summary>
    public const int Tourments = 40;

    // As full as a game of this size makes it: every rival dead once, spread over the tournaments.
    private static void FillChronicle(CChronicle c, int ACount)
    {
        var formats = new[] { TypeOfTourment.TwoVsMonster, TypeOfTourment.OneToOne2round, TypeOfTourment.ThreevsThree2round, TypeOfTourment.OneVsMonster, TypeOfTourment.OneToOnePrice, TypeOfTourment.TwovsTwo2round };
        for (var t = 0; t < Tourments; t++)
        {
            var format = formats[t % formats.Length];
            c.TourmentBegins(9 * (t + 1), format, ACount - (t * (ACount - 1) / Tourments));
            for (var d = t * (ACount - 1) / Tourments; d < (t + 1) * (ACount - 1) / Tourments; d++)
            {
                var monster = format is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster;
                var who = new CCharacter(1, 0, TypeII.MinerII) { Name = "Fallen " + d.ToString(System.Globalization.CultureInfo.InvariantCulture), Sex = d % 2 == 0 ? TSex.isMan : TSex.isWoman };
                c.Died(who, 9 * (t + 1), monster ? TypeOfDeath.CaveMonster : TypeOfDeath.Tourment, format, monster ? t % Game.MaxItem : -1);
            }
            c.TourmentEnds(true);
        }
        foreach (var kind in CChronicle.DeedKinds)
        {
            c.Deed(kind);
        }
        c.Fought("Champ", true);
        c.Earned(12_345);
        c.Spent(6_789);
        c.ArtefactFound();
    }

    /// <summary>Stamps the running game with <paramref name="AGeneration"/>.</summary>
    public static void Mark(int AGeneration)
    {
        var ge = Game.GE!;
        ge.MaxTurn = AGeneration;
        foreach (var c in ge.Characters)
        {
            c.Money = AGeneration;
            c.CountHerb[Game.MaxItem - 1] = AGeneration % 1000;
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
        var chronicle = ge.Chronicle;
        Expect(chronicle.Deaths.Count == ACount - 1 && chronicle.Tourments.Count == Tourments, "chronicle of " + chronicle.Deaths.Count + " deaths");
        Expect(chronicle.Deaths[^1].Name == "Fallen " + (ACount - 2).ToString(System.Globalization.CultureInfo.InvariantCulture), "last death");
        Expect(chronicle.MoneyEarned == 12_345 && chronicle.ItemsCrafted == 6, "the player's record");
        for (var i = 0; i < ge.Characters.Length; i++)
        {
            var c = ge.Characters[i];
            Expect(c.Money == gen && c.CountHerb[Game.MaxItem - 1] == gen % 1000, "stamp of character " + i);
            Expect(c.Name == "Character " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "name of character " + i);
            Expect(c.DurationSwords[3] == (i % 7) + 1 + 3 && c.CountArt[0] == (i % 7) + 12, "goods of character " + i);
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
