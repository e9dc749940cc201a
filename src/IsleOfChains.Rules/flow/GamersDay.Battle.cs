using IsleOfChains.Combat;
using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>How a battle the player came back from ended, for the day screen's result box.</summary>
/// <param name="Won">The player's side won (any result but 1).</param>
/// <param name="Kind">"Grotto" for the cave and the monster tournaments, "Final" for the final battle, else "Arena".</param>
/// <param name="MessageType">The box to show: one of the battle results of <see cref="MessageTypes"/>.</param>
public sealed record BattleOutcome(bool Won, string Kind, string MessageType)
{
    /// <summary>The battle's <c>WinType</c>: "Grotto", "Arena", "Champ" or "Final".</summary>
    public string WinType { get; init; } = "";

    /// <summary>The tournament the battle was fought in; <see cref="TypeOfTourment.None"/> for the cave and the evening arena.</summary>
    public TypeOfTourment Format { get; init; }

    /// <summary>A first fight of a two-fight tournament: its losers fight again, and a second loss kills.</summary>
    public bool FirstOfTwo { get; init; }

    /// <summary>The losing side died (<see cref="CBattle.KillsTheLosers"/>).</summary>
    public bool Deadly { get; init; }

    /// <summary>The cave level of the monster fought (place 3), −1 against people.</summary>
    public int Monster { get; init; } = -1;

    /// <summary>Money the settling gave the player.</summary>
    public int Money { get; init; }

    /// <summary>The level of the artefact the settling gave the player, −1 for none.</summary>
    public int Artefact { get; init; } = -1;

    /// <summary>The player took the loser's goods (the duel for all of the loser's property).</summary>
    public bool TookGoods { get; init; }

    /// <summary>The names of the other side.</summary>
    public IReadOnlyList<string> Foes { get; init; } = [];

    /// <summary>The player's dressed items the blows wore, and those that broke.</summary>
    public IReadOnlyList<ItemWear> Worn { get; init; } = [];
}

public sealed partial class GamersDay
{
    /// <summary>
    /// Settles the player's finished battle in <see cref="Game.Battle"/> by its kind: the prize, the
    /// opened artefact of a won cave battle, then the stage that goes on from it (which runs the
    /// rest of the day). A lost final battle kills the player for good, so the game ends.
    /// </summary>
    /// <returns>The outcome, or null when no battle was waiting.</returns>
    public BattleOutcome? SettleBattle()
    {
        if (Game.Battle is not { } b)
        {
            return null;
        }
        var won = b.ResultBattle != 1;
        ge.Chronicle.Fought(b.WinType, won);
        ge.Changed();
        var p = Game.Gamer();
        var moneyBefore = p.Money;
        int[] artBefore = [.. p.CountArt];
        var goodsBefore = Goods(p);
        var firstOfTwo = b.WinType == BattleKinds.Champ && ge.Tourment is TypeOfTourment.OneToOne2round or TypeOfTourment.TwovsTwo2round or TypeOfTourment.ThreevsThree2round && ge.TourmentRound != 0;
        var format = b.WinType == BattleKinds.Champ ? ge.Tourment : TypeOfTourment.None;
        var foes = new List<string>();
        for (var i = 3; i < 6; i++)
        {
            if (b.Character[i] is { } foe)
            {
                foes.Add(foe.Name);
                ge.Chronicle.Met(foe);
            }
        }
        var monster = b.Character[3] is { Monster: { } m } ? Math.Clamp(m.lv - 1, 0, Game.MaxItem - 1) : -1;
        // What the settling gave, read before the stage machine runs on with the rest of the day.
        (int Money, int Artefact, bool Goods) prize = default;
        (int, int, bool) Prize() => (Math.Max(0, p.Money - moneyBefore), Gained(artBefore, p.CountArt), Goods(p) > goodsBefore);
        var worn = ItemWear.Worn(p, b.GamersKit);
        string kind;
        if (b.WinType is BattleKinds.Grotto or BattleKinds.Final)
        {
            kind = b.WinType;
            if (won)
            {
                b.PrizeArena(TypeOfTourment.Grotto, b.NumArt);
                var art = Game.Bestiary.Art;
                art[b.NumArt].isOpen = true;
                if (art[0].MaxOpenNum < b.NumArt)
                {
                    art[0].MaxOpenNum = b.NumArt;
                }
            }
            prize = Prize();
            Game.Battle = null;
            next(StadOfGame.EndGrotto);
        }
        else
        {
            var monsters = ge.Tourment is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster;
            kind = monsters ? BattleKinds.Grotto : BattleKinds.Arena;
            b.PrizeArena(ge.Tourment, monsters ? MonsterPrizeLevel : 0);
            prize = Prize();
            Game.Battle = null;
            // Only the evening arena goes on from the arena; a tournament battle ("Champ") goes on with the tournament.
            next(b.WinType == BattleKinds.Arena ? StadOfGame.EndArena : StadOfGame.EndBattleInTourment);
        }

        var message = (kind, won) switch
        {
            (BattleKinds.Grotto, true) => MessageTypes.WinArt,
            (BattleKinds.Grotto, false) => MessageTypes.LoseArt,
            (BattleKinds.Final, true) => MessageTypes.WinBoss,
            (BattleKinds.Final, false) => MessageTypes.LoseBoss,
            (_, true) => MessageTypes.Win,
            _ => MessageTypes.Lose,
        };
        if (message == MessageTypes.WinBoss)
        {
            ge.Chronicle.FinalWon();
            ge.RecordLastDay();
        }
        if (message == MessageTypes.LoseBoss)
        {
            Game.Gamer().isAbsDead = true;
            ge.Chronicle.Died(Game.Gamer(), ge.CurrentTurn, TypeOfDeath.FinalBattle, TypeOfTourment.FinalBoss, -1);
            next(StadOfGame.NewTurn);
        }
        return new BattleOutcome(won, kind, message)
        {
            WinType = b.WinType ?? "",
            Format = format,
            FirstOfTwo = firstOfTwo,
            Deadly = b.KillsTheLosers,
            Monster = monster,
            Money = prize.Money,
            Artefact = prize.Artefact,
            TookGoods = prize.Goods,
            Foes = foes,
            Worn = worn,
        };
    }

    // The highest level at which the player holds more artefacts than before.
    private static int Gained(int[] before, int[] now)
    {
        for (var l = now.Length - 1; l >= 0; l--)
        {
            if (now[l] > before[l])
            {
                return l;
            }
        }
        return -1;
    }

    // Every good and item point the player holds, to see whether a loser's property came over.
    private static long Goods(CCharacter c)
    {
        long n = 0;
        foreach (var a in (int[][])[c.CountOres, c.CountTree, c.CountSkin, c.CountMeat, c.CountHerb, c.DurationSwords, c.DurationKnifes, c.DurationArmors, c.DurationPants, c.DurationPotions, c.DurationScrols])
        {
            foreach (var v in a)
            {
                n += v;
            }
        }
        return n;
    }

    /// <summary>The prize level of a monster tournament's battle: 8 − <see cref="Game.TourmentvsMonsterCount"/>, at most 9.</summary>
    public static int MonsterPrizeLevel => Math.Min(8 - Game.TourmentvsMonsterCount, 9);
}
