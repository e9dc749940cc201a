using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Rivals;

/// <summary>
/// The rival planner: one object that plans the day of every rival in turn. A rival's role is
/// overridden for the day by its needs; the role of the day never outlives the day.
/// </summary>
public sealed partial class CII
{
    /// <summary>The rival being planned.</summary>
    public CCharacter NPS = null!;
    /// <summary>Its index in the population, to sign it up for the evening arena.</summary>
    public int NumChar;
    public int IIToTourmentTurn;

    private static GameEngine GE => Game.GE!;

    private static int Day => GE.CurrentTurn;

    /// <summary>Plans and carries out the day of <paramref name="ANPS"/>, the rival at <paramref name="ANumChar"/>.</summary>
    public void DoII(CCharacter ANPS, int ANumChar)
    {
        NPS = ANPS;
        NumChar = ANumChar;
        IIToTourmentTurn = GE.ToTourmentTurn;
        var own = ANPS.II;
        var ofDay = CheckII(ANPS);
        ANPS.II = ofDay;
        switch ((int)ofDay)
        {
            case >= 2 and <= 5:
                DoRowCraftII(ANPS);
                break;
            case 6 or 9 or 11:
                // The first days every maker starts on scrolls: they are what the first fights need.
                AsScrollMakerEarly(ANPS, ofDay);
                DoCraftII(ANPS);
                ANPS.II = ofDay;
                break;
            case 12 or 15 or 17:
                AsScrollMakerEarly(ANPS, ofDay);
                DoAllCraftII(ANPS);
                ANPS.II = ofDay;
                break;
            case 7 or 8 or 10 or 19 or 20 or 21:
                DoCraftII(ANPS);
                break;
            case 13 or 14 or 16:
                DoAllCraftII(ANPS);
                break;
            case 18:
                DoArtHunterII(ANPS, ANumChar);
                break;
            default:
                DoTourmentII(ANPS, ANumChar);
                break;
        }
        ANPS.II = own;
        DressItems(ANPS);
    }

    private static void AsScrollMakerEarly(CCharacter ANPS, TypeII ofDay) =>
        ANPS.II = Day <= 5 ? TypeII.ScrollAllII : ofDay;

    /// <summary>The role for the day: the rival's own, unless it lacks something it needs.</summary>
    public TypeII CheckII(CCharacter ANPS)
    {
        ANPS.StatsCalc(false);
        var wear = (ANPS.ArmorDrees >= 0 ? ANPS.DurationArmors[ANPS.ArmorDrees] : 0)
            + (ANPS.PantDrees >= 0 ? ANPS.DurationPants[ANPS.PantDrees] : 0);
        var potions = Sum(ANPS.DurationPotions);
        var scrolls = Sum(ANPS.DurationScrols);
        var power = ANPS.CharacterPower;
        var threshold = GE.StatTable[9 - Game.TourmentvsMonsterCount];
        var weak = GE.StatTable[2];
        var day = Day;

        if (GE.ToTourmentTurn < 5)
        {
            if (scrolls == 0 && day <= 10)
            {
                return TypeII.ScrollAllII;
            }
            if (ANPS.ArmorDrees < 0 && ANPS.PantDrees < 0)
            {
                return ANPS.Armor.Lv % 2 == 1 ? TypeII.ArmorAllII : TypeII.PantsAllII;
            }
            if (ANPS.SwordDrees < 0 && ANPS.KnifeDrees < 0)
            {
                return ANPS.Weapon.Lv % 2 == 1 ? TypeII.KnifeAllII : TypeII.SwordAllII;
            }
            if (potions == 0 && day < 16)
            {
                return TypeII.PotionAllII;
            }
            if (power < threshold && (wear > 15 || scrolls > 6))
            {
                return TypeII.ArtHunterII;
            }
            return ANPS.II;
        }

        if (power >= threshold)
        {
            return ANPS.II;
        }
        if (wear >= 15)
        {
            if (ANPS.SwordDrees >= 0 || ANPS.KnifeDrees >= 0 || potions > 6 || scrolls > 6 || power <= weak)
            {
                return TypeII.ArtHunterII;
            }
            return ANPS.II;
        }
        return potions > 6 || scrolls > 6 || power <= weak ? TypeII.ArtHunterII : ANPS.II;
    }

    /// <summary>The fighter's day: equip, buy, craft if it can, else the evening arena.</summary>
    public void DoTourmentII(CCharacter ANPS, int ANumChar)
    {
        DressItems(ANPS);
        buyItems(ANPS);
        buyResourse(ANPS);
        if (!Craftitems(ANPS))
        {
            GE.AddCharacterToArena(ANumChar);
        }
    }

    /// <summary>The gatherer's day: craft, hunt or gather what a craft wants; failing that, gather at its own level.</summary>
    public void DoRowCraftII(CCharacter ANPS)
    {
        var b = Game.Bestiary;
        var (stat, list) = (int)ANPS.II switch
        {
            2 => (ANPS.Miner, b.Ore),
            3 => (ANPS.Tree, b.Tree),
            4 => (ANPS.Herb, b.Herb),
            _ => (ANPS.Hunt, b.Hunt),
        };
        var l = stat.Lv;
        DressItems(ANPS);
        var done = false;
        for (var i = 0; i < 10 && !done; i++)
        {
            if (Craftitems(ANPS) || inHunt(ANPS) || RowCraft(ANPS))
            {
                done = true;
            }
            else if (buyItems(ANPS))
            {
                var nothingBought = buyResourse(ANPS);
                sellResource(ANPS);
                if (nothingBought)
                {
                    list[Math.Min(l, 9)].IncStatItem(ANPS, stat);
                    done = true;
                }
            }
            else
            {
                sellResource(ANPS);
            }
        }
        if (!done)
        {
            DoHunt(ANPS, NumChar);
        }
        DressItems(ANPS);
    }

    /// <summary>The craftsman's day: craft or hunt, buying what it lacks; gather only while it has money to spare.</summary>
    public void DoCraftII(CCharacter ANPS)
    {
        DressItems(ANPS);
        sellResource(ANPS);
        for (var i = 0; i < 10; i++)
        {
            if (Craftitems(ANPS) || inHunt(ANPS))
            {
                return;
            }
            if (buyItems(ANPS) && buyResourse(ANPS))
            {
                return;
            }
            if (IsRichForTheDay(ANPS.Money) && RowCraft(ANPS))
            {
                return;
            }
        }
        DoHunt(ANPS, NumChar);
    }

    /// <summary>The axe and knife maker's day: a craftsman's day.</summary>
    public void DoSwordAndKnifeII(CCharacter ANPS) => DoCraftII(ANPS);

    /// <summary>The armour and trousers maker's day: a craftsman's day.</summary>
    public void DoArmorAndPantsII(CCharacter ANPS) => DoCraftII(ANPS);

    /// <summary>The potion and scroll maker's day: a craftsman's day.</summary>
    public void DoPotionAndScrollII(CCharacter ANPS) => DoCraftII(ANPS);

    /// <summary>The self-supplying craftsman's day: craft, hunt, or gather its own materials.</summary>
    public void DoAllCraftII(CCharacter ANPS)
    {
        DressItems(ANPS);
        sellResource(ANPS);
        for (var i = 0; i < 10; i++)
        {
            if (Craftitems(ANPS) || inHunt(ANPS) || (buyItems(ANPS) && RowCraft(ANPS)))
            {
                return;
            }
        }
        DoHunt(ANPS, NumChar);
    }

    /// <summary>The artefact hunter's day: trade, craft if it can, else the grotto.</summary>
    public void DoArtHunterII(CCharacter ANPS, int ANumChar)
    {
        DressItems(ANPS);
        buyItems(ANPS);
        sellResource(ANPS);
        buyResourse(ANPS);
        if (!Craftitems(ANPS))
        {
            DoHunt(ANPS, ANumChar);
        }
    }

    /// <summary>A grotto hunt at a level the rival can stand, when it is equipped for one; true when it fought.</summary>
    public bool inHunt(CCharacter ANPS)
    {
        var consumables = Sum(ANPS.DurationPotions) + Sum(ANPS.DurationScrols);
        var day = Day;
        var exception = ANPS.DurationScrols[0] >= 7 && day < 10;
        var enough = consumables > 15 || exception;
        var armed = (ANPS.KnifeDrees >= 0 && ANPS.DurationKnifes[ANPS.KnifeDrees] > 20)
            || (ANPS.SwordDrees >= 0 && ANPS.DurationSwords[ANPS.SwordDrees] > 20);
        bool fit;
        if (armed)
        {
            fit = (ANPS.ArmorDrees >= 0 && ANPS.DurationArmors[ANPS.ArmorDrees] > 20)
                || (ANPS.PantDrees < 0 && enough)
                || (ANPS.PantDrees >= 0 && (enough || ANPS.DurationPants[ANPS.PantDrees] > 20));
        }
        else
        {
            fit = enough;
        }
        var power = ANPS.CharacterPower;
        var p = Math.Min(power / 7, 9);
        if (power <= 5 || !fit || day >= 100 || day >= (12 * p) + 12)
        {
            return false;
        }
        ANPS.StatsCalc(false);
        FightGuardians(ANPS, p, BattleKinds.Champ);
        return true;
    }

    /// <summary>A grotto hunt at the rival's strength, or the evening arena when it is too weak for any.</summary>
    public void DoHunt(CCharacter ANPS, int ANumChar)
    {
        ANPS.StatsCalc(false);
        var power = ANPS.CharacterPower;
        if (power < 6)
        {
            GE.AddCharacterToArena(ANumChar);
            return;
        }
        FightGuardians(ANPS, Math.Min(power / 8, 9), BattleKinds.Champ);
    }

    // The rival alone against the three guardians of artefact P; returns the battle's result.
    private static int FightGuardians(CCharacter ANPS, int p, string winType)
    {
        var g = Game.Bestiary.Art[p].Grotto;
        CCharacter?[] places = [ANPS, null, null, g[0], g[1], g[2]];
        return Fights.Auto(places, winType, BattleKinds.PVE, null, TypeOfTourment.Grotto, p);
    }

    private static bool IsRichForTheDay(int money) => Day switch
    {
        < 20 => money > 100,
        < 50 => money > 500,
        < 100 => money > 1000,
        _ => false,
    };

    private static int Sum(int[] a)
    {
        var s = 0;
        foreach (var v in a)
        {
            s += v;
        }
        return s;
    }
}
