using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Screens;

/// <summary>Stand-in for the day rules moving into Core; replaced by them at merge.</summary>
internal static class DayRules
{
    /// <summary>Settles the player's returned battle; its result and kind ("Grotto", "Final", "Arena"), or null when none was held.</summary>
    public static (bool Won, string Kind)? SettleReturnedBattle()
    {
        var b = Game.Battle;
        var ge = Game.GE;
        if (b == null || ge == null)
        {
            return null;
        }
        var won = b.ResultBattle != 1;
        string kind;
        if (b.WinType is "Grotto" or "Final")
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
            Game.Battle = null;
            ge.SUS_Next(StadOfGame.EndGrotto);
        }
        else
        {
            var monsters = ge.Tourment is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster;
            kind = monsters ? "Grotto" : "Arena";
            b.PrizeArena(ge.Tourment, monsters ? Math.Min(8 - Game.TourmentvsMonsterCount, 9) : 0);
            Game.Battle = null;
            ge.SUS_Next(b.WinType == "Arena" ? StadOfGame.EndArena : StadOfGame.EndBattleInTourment);
        }
        return (won, kind);
    }

    /// <summary>The day's deed on entry k: a cave battle set up (false) or a deed done (true).</summary>
    public static bool DoGamerAction(CItems[] AList, int k)
    {
        var entry = AList[k];
        if (entry.TypeClassItem == "Art")
        {
            var g = entry.Grotto;
            Game.Battle = new Combat.CBattle(Game.Gamer(), null, null, g[0], g[1], g[2], k) { WinType = "Grotto" };
            Game.GE!.SUS_Next(StadOfGame.BeginGrotto);
            return false;
        }
        entry.IncStatItem(Game.Gamer(), entry.Stat);
        entry.isOpen = true;
        if (AList[0].MaxOpenNum < k)
        {
            AList[0].MaxOpenNum = k;
        }
        return true;
    }
}
