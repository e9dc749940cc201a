using IsleOfChains.Model;

namespace IsleOfChains.Flow;

// What the rules tell the chronicle as it happens.
public sealed partial class CChronicle
{
    /// <summary>A tournament's participants are registered: it begins (once, however often it is announced again).</summary>
    public void TourmentBegins(int ADay, TypeOfTourment AFormat, int AFought)
    {
        if (Running is { } t && t.Format == AFormat)
        {
            return;
        }
        if (Tourments.Count >= MaxTourments)
        {
            Tourments.RemoveAt(0);
        }
        Tourments.Add(new Tourment { Day = ADay, Format = AFormat, Fought = AFought });
    }

    /// <summary>The running tournament is over; the player, alive, survived it.</summary>
    public void TourmentEnds(bool AGamerAlive)
    {
        if (Running is { } t)
        {
            t.GamerResult = AGamerAlive ? TypeOfTourmentResult.Survived : TypeOfTourmentResult.Died;
        }
    }

    /// <summary>
    /// <paramref name="AWho"/> died for good on <paramref name="ADay"/>. A death in a tournament counts
    /// for the running one; the player's ends the player's part in it.
    /// </summary>
    public void Died(CCharacter AWho, int ADay, TypeOfDeath AHow, TypeOfTourment AFormat, int AMonster)
    {
        if (Deaths.Count >= MaxDeaths)
        {
            return;
        }
        var gamer = AWho.TypeCharacter == 0;
        Deaths.Add(new Death(AWho.Name, AWho.Sex, gamer, ADay, AHow, AFormat, AMonster));
        if (AHow is TypeOfDeath.Tourment or TypeOfDeath.CaveMonster or TypeOfDeath.FinalBattle && AFormat != TypeOfTourment.None && Running is { } t)
        {
            t.Died++;
            if (gamer)
            {
                t.GamerResult = TypeOfTourmentResult.Died;
            }
        }
    }

    /// <summary>The final battle was won: the player's part in the last tournament.</summary>
    public void FinalWon()
    {
        if (Running is { Format: TypeOfTourment.FinalBoss } t)
        {
            t.GamerResult = TypeOfTourmentResult.WonFinal;
        }
    }

    /// <summary>The player did a deed of <paramref name="AKind"/> (one of <see cref="DeedKinds"/>); a craft made one item.</summary>
    public void Deed(string AKind)
    {
        var k = Array.IndexOf(DeedKinds, AKind);
        if (k < 0)
        {
            return;
        }
        Deeds[k] = Add(Deeds[k], 1);
        var c = Array.IndexOf(CraftKinds, AKind);
        if (c >= 0)
        {
            Crafted[c] = Add(Crafted[c], 1);
        }
    }

    /// <summary>The player's battle of <paramref name="AKind"/> (a battle's <c>WinType</c>) ended.</summary>
    public void Fought(string? AKind, bool AWon)
    {
        var k = Array.IndexOf(FightKinds, AKind);
        if (k < 0)
        {
            return;
        }
        var into = AWon ? FightsWon : FightsLost;
        into[k] = Add(into[k], 1);
    }

    /// <summary>The player fought <paramref name="AWho"/> (a person; monsters are not kept): a name the tournaments' ends may tell.</summary>
    public void Met(CCharacter AWho)
    {
        if (AWho.isMonster || AWho.TypeCharacter == 0 || Foes.Contains(AWho.Name))
        {
            return;
        }
        if (Foes.Count >= MaxFoes)
        {
            Foes.RemoveAt(0);
        }
        Foes.Add(AWho.Name);
    }

    public void Earned(int AMoney) => MoneyEarned = Add(MoneyEarned, AMoney);

    public void Spent(int AMoney) => MoneySpent = Add(MoneySpent, AMoney);

    public void ArtefactFound() => ArtefactsFound = Add(ArtefactsFound, 1);

    // Counts stop at the saved game's bound instead of overflowing in a game without end.
    private static int Add(int a, int b) => (int)Math.Clamp((long)a + Math.Max(b, 0), 0, SaveLimits.MaxAmount);
}
