using System.Globalization;
using System.Text;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;
using IsleOfChains.Sim;

using static IsleOfChains.Tests.Save.AutopilotPlay;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// Every kind of save, at small and large populations over several seeds: the game continued from
/// it plays on exactly as the uninterrupted game does, every good of every level included.
/// </summary>
public sealed class EverySaveContinuesTests : IDisposable
{
    private const ulong AfterSeed = 77;

    public enum SaveKind
    {
        TourmentEnd,
        ExitInTurn,
        AtWarning,
        AtAnnouncement,
        AfterFinalBattle,
    }

    public void Dispose() => Game.Reset();

    public static TheoryData<int, ulong, SaveKind> Cases()
    {
        var data = new TheoryData<int, ulong, SaveKind>();
        foreach (var kind in Enum.GetValues<SaveKind>())
        {
            foreach (var seed in new ulong[] { 1, 2, 3, 5 })
            {
                data.Add(50, seed, kind);
            }
            // The final battle needs the population gone: only the small island gets there soon.
            if (kind != SaveKind.AfterFinalBattle)
            {
                data.Add(2000, 1, kind);
                data.Add(2000, 2, kind);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_continued_game_plays_on_as_the_uninterrupted_one(int population, ulong seed, SaveKind kind)
    {
        var original = PlayUntil(population, seed, At(kind));
        if (kind != SaveKind.TourmentEnd)
        {
            Game.SaveGame();
        }
        // The big island's tournament save may still be on its worker; the game reads the store only after it.
        Game.FinishSave();
        var stored = Snapshot();
        var days = population > 250 ? 4 : 12;
        var played = PlayOn(original, days);

        var ge = Continue(stored, population);
        var replayed = PlayOn(ge, days);

        Assert.Equal(played.Count, replayed.Count);
        for (var d = 0; d < played.Count; d++)
        {
            Assert.Equal(played[d], replayed[d]);
        }
    }

    [Fact]
    public void Goods_above_the_last_recount_are_stored_and_come_back()
    {
        var ge = SaveFixture.BuildGame(8);
        // A tournament's prize lands above the level recounted at the character's last turn.
        var rival = ge.Characters[2];
        Assert.Equal(2, rival.MaxNumItem);
        rival.CountArt[7] = 1;
        ge.Characters[0].DurationPotions[9] = 4;
        Game.SaveGame();

        Assert.True(SaveFixture.Continue(8));

        Assert.Equal(1, Game.GE!.Characters[2].CountArt[7]);
        Assert.Equal(4, Game.GE.Characters[0].DurationPotions[9]);
    }

    private static Func<GameEngine, bool> At(SaveKind kind) => kind switch
    {
        // The day cycle stores the game itself at the end of every tournament.
        SaveKind.TourmentEnd => g => g.Message == "EndTourment" && g.CurrentTurn >= 30,
        // The player has traded in the turn (goods may sit above the last recount), then leaves.
        SaveKind.ExitInTurn => g =>
        {
            if (g.StadGame != StadOfGame.TurnOfGamer || g.Message != "" || g.CurrentTurn < 30)
            {
                return false;
            }
            var p = Game.Gamer();
            g.II.buyItems(p);
            g.II.buyResourse(p);
            return true;
        },
        SaveKind.AtWarning => g => g.Message == "ToArena1Day" && g.CurrentTurn >= 20,
        SaveKind.AtAnnouncement => g => g.Message == "StartTourment" && g.CurrentTurn > 10,
        _ => g => g.Tourment == TypeOfTourment.FinalBoss && g.StadGame == StadOfGame.TurnOfGamer && g.Message == "",
    };

    private static GameEngine PlayUntil(int APopulation, ulong ASeed, Func<GameEngine, bool> AStop)
    {
        Game.Reset(APopulation, ASeed);
        Game.MaxCharacter = APopulation;
        Game.sDiffVal = (int)(ASeed % 5);
        var ge = new GameEngine(APopulation);
        Game.GE = ge;
        ge.InitGame(0);
        Simulation.MakeChampion(Game.Gamer());
        var pilot = new Autopilot(ge, ge.SUS_Next);
        Bounded.Until(() => AStop(ge), 20_000, "the save point never came", () =>
        {
            Assert.True(ge.CurrentTurn < 400 && !Game.Gamer().isAbsDead, "the save point never came");
            Step(ge, pilot);
        });
        return ge;
    }

    /// <summary>Some days more from a fresh seed and a fresh autopilot: the whole island after every day.</summary>
    private static List<string> PlayOn(GameEngine ge, int ADays)
    {
        Game.Rnd.Reseed(AfterSeed);
        var pilot = new Autopilot(ge, ge.SUS_Next);
        var days = new List<string> { Dump(ge) };
        var last = ge.CurrentTurn + ADays;
        Bounded.Until(() => ge.CurrentTurn >= last || ge.Message == "CloseGame", 100 * ADays, "the days stopped passing", () =>
        {
            var day = ge.CurrentTurn;
            Step(ge, pilot);
            if (ge.CurrentTurn != day)
            {
                days.Add(Dump(ge));
            }
        });
        return days;
    }

    /// <summary>Every number play rests on, every level of every list, one line per character.</summary>
    private static string Dump(GameEngine ge)
    {
        var s = new StringBuilder();
        void Add(int v) => s.Append(v.ToString(CultureInfo.InvariantCulture)).Append(' ');
        s.Append("day ");
        foreach (var v in new[] { ge.CurrentTurn, ge.ToTourmentTurn, (int)ge.Tourment, ge.TourmentCount, ge.TourmentRound, ge.isEndTourment ? 1 : 0, ge.CurrentCitizen, Game.TourmentvsMonsterCount, Game.FinalBoss ? 1 : 0, Game.Shop.MaxUseItem })
        {
            Add(v);
        }
        s.Append('\n');
        foreach (var lines in Game.MarketLists(Game.Shop))
        {
            foreach (var line in lines)
            {
                Add(line.Durality);
            }
        }
        s.Append('\n');
        for (var i = 0; i < ge.Characters.Length; i++)
        {
            var c = ge.Characters[i];
            s.Append(i.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(c.Name).Append(": ");
            foreach (var v in new[] { c.isDead ? 1 : 0, c.isAbsDead ? 1 : 0, c.isDeadSorted ? 1 : 0, (int)c.Sex })
            {
                Add(v);
            }
            // The dead for good take no part in play any more: only their names and marks are kept.
            if (c.isAbsDead)
            {
                s.Append('\n');
                continue;
            }
            foreach (var v in new[] { (int)c.II, c.Money, c.SwordDrees, c.KnifeDrees, c.ArmorDrees, c.PantDrees, c.CharacterPower, c.AttackCount, c.DamageValue, c.VitalValue, c.PowerDamage, c.ResistValue, c.DefenceValue, c.Initiative })
            {
                Add(v);
            }
            foreach (var st in Game.SkillFields(c))
            {
                Add(st.Lv);
                Add(st.Exp);
            }
            foreach (var list in Game.GoodsLists(c))
            {
                s.Append("| ");
                foreach (var v in list)
                {
                    Add(v);
                }
            }
            s.Append('\n');
        }
        return s.ToString();
    }
}
