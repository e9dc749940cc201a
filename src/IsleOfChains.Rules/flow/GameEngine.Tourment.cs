using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Flow;

// Tournaments: choosing the format, registering everybody and running one fight after another.
public sealed partial class GameEngine
{
    // Places filled from the end of the participant list, group by group.
    private static readonly int[] DuelPlaces = [0, 3];
    private static readonly int[] TwoVsTwoPlaces = [0, 3, 4, 1];
    private static readonly int[] ThreeVsThreePlaces = [0, 3, 1, 2, 4, 5];
    private static readonly int[] OneVsMonsterPlaces = [0];
    private static readonly int[] TwoVsMonsterPlaces = [0, 1];

    // The participant list, reused from fight to fight: a tournament of 2000 makes it every fight.
    private int[] participants = [];

    /// <summary>Registers <c>Characters[ANum]</c> for the evening arena (or the running tournament).</summary>
    public void AddCharacterToArena(int ANum) => Characters[ANum].OnArena = true;

    /// <summary>Registers every living character and chooses the format; returns the number registered, 0 while one runs.</summary>
    public int NextTourment()
    {
        if (Tourment != TypeOfTourment.None)
        {
            return 0;
        }
        var count = 0;
        for (var i = 0; i < MaxCharacter; i++)
        {
            if (!Characters[i].isAbsDead)
            {
                AddCharacterToArena(i);
                count++;
            }
        }
        Tourment = GetCurrentTourment(count);
        if (count > 0)
        {
            Chronicle.TourmentBegins(CurrentTurn, Tourment, count);
        }
        return count;
    }

    /// <summary>The format for <paramref name="AArenaCount"/> living participants; moves the cycle on.</summary>
    public TypeOfTourment GetCurrentTourment(int AArenaCount)
    {
        if (Game.FinalBoss)
        {
            Game.Bestiary.CreateBoss();
            return TypeOfTourment.FinalBoss;
        }
        var c = TourmentCount;
        var n = AArenaCount;
        if (n <= 11)
        {
            if (c == 2)
            {
                c = 5;
            }
            if (n <= 7 && c == 5)
            {
                c = 1;
            }
            if (n <= 3 && c == 1)
            {
                c = 4;
            }
            if (n <= 1)
            {
                TourmentCount = 4;
                TourmentRound = 1;
                return TypeOfTourment.OneVsMonster;
            }
        }
        (var format, TourmentCount, TourmentRound) = c switch
        {
            0 => (TypeOfTourment.TwoVsMonster, 1, 1),
            1 => (TypeOfTourment.OneToOne2round, 2, 2),
            2 => (TypeOfTourment.ThreevsThree2round, 3, 2),
            3 => (TypeOfTourment.OneVsMonster, 4, 1),
            4 => (TypeOfTourment.OneToOnePrice, 5, 1),
            5 => (TypeOfTourment.TwovsTwo2round, 0, 2),
            _ => (TypeOfTourment.OneVsMonster, 1, 1),
        };
        return format;
    }

    /// <summary>Runs the next fight of the running tournament; every battle without the player is fought at once.</summary>
    public void StartTourment()
    {
        TourmentRound -= 1;
        var isFirst = TourmentRound != 0;
        Fights.ClearGamersBattle();
        round = null;
        startingFight = true;
        switch (Tourment)
        {
            case TypeOfTourment.OneToOnePrice:
                StartArenaOneVsOnePrice();
                break;
            case TypeOfTourment.OneToOne2round:
                StartArenaOneVsOne2round(isFirst);
                break;
            case TypeOfTourment.OneVsMonster:
                StartArenaOneVsMonster();
                break;
            case TypeOfTourment.TwoVsMonster:
                StartArenaTwoVsMonster();
                break;
            case TypeOfTourment.TwovsTwo2round:
                StartArenaTwovsTwo2round(isFirst);
                break;
            case TypeOfTourment.ThreevsThree2round:
                StartArenaThreevsThree2round(isFirst);
                break;
            case TypeOfTourment.FinalBoss:
                StartArenaFinalBoss();
                break;
            default:
                // No tournament to run: end it at once rather than leave the day waiting on a
                // stage that nothing would ever move on.
                TourmentRound = 0;
                Message = "";
                isEndTourment = true;
                startingFight = false;
                SUS_Next(StadOfGame.EndBattleInTourment);
                return;
        }
        startingFight = false;
        // A format's round ends the fight when its last group has fought; the final battle has none.
        if (round == null)
        {
            EndTourmentFight();
        }
    }

    // After a fight's every group has fought: the last round ends the tournament, and without the
    // player in it the tournament goes straight on. A count already below its last round (a format
    // begun with no round scheduled) ends it too, so the fights never run on for ever; the final
    // battle's one fight takes it below zero and is ended by its settling instead.
    private void EndTourmentFight()
    {
        if (TourmentRound == 0 || isEndTourment || (TourmentRound < 0 && Tourment != TypeOfTourment.FinalBoss))
        {
            Message = "";
            TourmentRound = 0;
            isEndTourment = true;
        }
        if (!Fights.HasGamersBattle())
        {
            SUS_Next(StadOfGame.EndBattleInTourment);
        }
    }

    public void StartArenaOneVsOnePrice() =>
        FormatFight(DuelPlaces, BattleKinds.PVP, true, TypeOfTourment.OneToOnePrice, 0, null);

    public void StartArenaOneVsOne2round(bool isFirst) =>
        FormatFight(DuelPlaces, BattleKinds.PVP, !isFirst, TypeOfTourment.OneToOne2round, 0, null);

    public void StartArenaTwovsTwo2round(bool isFirst) =>
        FormatFight(TwoVsTwoPlaces, BattleKinds.PVP, !isFirst, TypeOfTourment.TwovsTwo2round, 0, null);

    public void StartArenaThreevsThree2round(bool isFirst) =>
        FormatFight(ThreeVsThreePlaces, BattleKinds.PVP, !isFirst, TypeOfTourment.ThreevsThree2round, 0, null);

    public void StartArenaOneVsMonster() => MonsterFight(OneVsMonsterPlaces, TypeOfTourment.OneVsMonster);

    public void StartArenaTwoVsMonster() => MonsterFight(TwoVsMonsterPlaces, TypeOfTourment.TwoVsMonster);

    /// <summary>The player alone against the three bosses.</summary>
    public void StartArenaFinalBoss()
    {
        var bosses = Game.Bestiary.Bosses;
        CCharacter?[] places = [Characters[0], null, null, bosses[0], bosses[1], bosses[2]];
        Fights.GiveToGamer(places, BattleKinds.Final, BattleKinds.PVE, null);
        SUS_Next(StadOfGame.BeginBattleInTourment);
    }

    private void MonsterFight(int[] map, TypeOfTourment code)
    {
        var l = 9 - Game.TourmentvsMonsterCount;
        if (Game.TourmentvsMonsterCount > 0)
        {
            Game.TourmentvsMonsterCount -= 1;
        }
        FormatFight(map, BattleKinds.PVE, null, code, l, Game.Bestiary.Art[l].Grotto);
    }

    // A fight of a format part-way fought: its groups are taken from the end of the participant
    // list, Left of them not yet fought. The player's own battle waits until the last has fought.
    private sealed class Round(int[] map, string typeBattle, bool? isDeadRules, TypeOfTourment code, int lv, CCharacter?[]? monsters, int left)
    {
        public readonly int[] Map = map;
        public readonly string TypeBattle = typeBattle;
        public readonly bool? IsDeadRules = isDeadRules;
        public readonly TypeOfTourment Code = code;
        public readonly int Lv = lv;
        public readonly CCharacter?[]? Monsters = monsters;
        public readonly int Total = left;
        public int Left = left;
        public bool GamerFights;
    }

    // The tournament's fight of a format, from the moment it is formed; null for the final battle.
    private Round? round;

    // StartTourment is forming the fight: its round's last group ends the fight.
    private bool startingFight;

    // The groups of a tournament's fight, fought a budget of fighters at a time.
    private sealed class RoundGroups(GameEngine ge, Round r, bool endsFight) : IJob
    {
        public bool Step(int ABudget) => ge.ContinueRound(r, endsFight, ABudget);

        public float Progress => 1f - ((float)r.Left / Math.Max(1, r.Total));

        public CLWord Label => Game.CustomText.TourmentFights;
    }

    // One fight of a format: random removals until the groups come out even, then groups from
    // the end of the list, each fought at once unless the player is in it.
    private void FormatFight(int[] map, string typeBattle, bool? isDeadRules, TypeOfTourment code, int lv, CCharacter?[]? monsters)
    {
        var k = TakeParticipants();
        var list = participants;
        var size = map.Length;
        while (k % size != 0)
        {
            var r = Game.Rnd.Range(0, k);
            list[r] = list[k - 1];
            k--;
        }
        round = new Round(map, typeBattle, isDeadRules, code, lv, monsters, k);
        Queue(new RoundGroups(this, round, startingFight));
    }

    // Fights the next groups of a tournament's fight; the last group of one StartTourment formed
    // ends the fight. True once the last has fought.
    private bool ContinueRound(Round r, bool endsFight, int ABudget)
    {
        if (FightRound(r, ABudget) is not { } gamerFights)
        {
            return false;
        }
        if (endsFight)
        {
            EndTourmentFight();
        }
        if (gamerFights)
        {
            SUS_Next(StadOfGame.BeginBattleInTourment);
        }
        return true;
    }

    // Fights the round's next groups, up to ABudget fighters (all of them for 0): null while some
    // are left, else whether the player is in a group. The player's battle begins only after the
    // last group, so it draws from the rules' source after every other battle of the round,
    // however the round was spread.
    private bool? FightRound(Round r, int ABudget)
    {
        var list = participants;
        var map = r.Map;
        var size = map.Length;
        var k = r.Left;
        var fought = 0;
        while (k > 0)
        {
            if (ABudget > 0 && fought >= ABudget)
            {
                r.Left = k;
                return null;
            }
            fought += size;
            var places = new CCharacter?[6];
            var gamerPlace = -1;
            for (var t = 0; t < size; t++)
            {
                var index = list[k - 1 - t];
                places[map[t]] = Characters[index];
                if (index == 0)
                {
                    gamerPlace = map[t];
                }
            }
            if (r.Monsters is { } monsters)
            {
                places[3] = monsters[0];
                places[4] = monsters[1];
                places[5] = monsters[2];
            }
            k -= size;
            if (gamerPlace >= 0)
            {
                (places[0], places[gamerPlace]) = (places[gamerPlace], places[0]);
                Fights.GiveToGamer(places, BattleKinds.Champ, r.TypeBattle, r.IsDeadRules);
                r.GamerFights = true;
            }
            else
            {
                Fights.Auto(places, BattleKinds.Champ, r.TypeBattle, r.IsDeadRules, r.Code, r.Lv);
            }
        }
        r.Left = 0;
        return r.GamerFights;
    }

    /// <summary>The indices of everybody registered and alive, in index order; returns how many.</summary>
    private int TakeParticipants()
    {
        if (participants.Length < Characters.Length)
        {
            participants = new int[Characters.Length];
        }
        var k = 0;
        for (var i = 0; i < Characters.Length; i++)
        {
            var c = Characters[i];
            if (c.OnArena && !c.isAbsDead)
            {
                participants[k++] = i;
            }
        }
        return k;
    }
}
