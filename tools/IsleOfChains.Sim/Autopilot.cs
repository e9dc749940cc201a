using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Sim;

/// <summary>
/// The player on autopilot: answers every box as a player would and spends each day on one deed —
/// the cave when strong enough, the arena now and then, crafting what it has the goods for,
/// otherwise gathering what it lacks.
/// </summary>
public sealed partial class Autopilot(GameEngine ge, Action<StadOfGame> call)
{
    /// <summary>The Ok of the box of <paramref name="AMessage"/>, as the message box answers it.</summary>
    public void Answer(string AMessage)
    {
        switch (AMessage)
        {
            case "StartGame":
                Game.Gamer().Name = "Hero";
                Next(StadOfGame.BeginGame);
                break;
            case "BeginGame":
                Next(StadOfGame.BeginHistory);
                break;
            case "BeginHistory":
                Next(StadOfGame.BeginHistory2);
                break;
            case "BeginHistory2":
                Next(StadOfGame.BeginHistory3);
                break;
            case "BeginHistory3":
                Next(StadOfGame.NewTurn);
                break;
            case "ToArena1Day":
                Next(StadOfGame.CurrentTurn);
                break;
            case "StartTourment":
                Next(StadOfGame.BeginTourment);
                break;
            case "EndTourment":
                ge.Message = "";
                break;
            case "Arena":
                ge.Message = "";
                FightGamersBattle(out _);
                break;
            case "EndGameLose":
                call(StadOfGame.CloseGame);
                break;
            default:
                throw new InvalidOperationException($"no answer for the message \"{AMessage}\"");
        }
    }

    private void Next(StadOfGame stage)
    {
        ge.Message = "";
        call(stage);
    }

    /// <summary>The player's day: one deed, then the stage machine runs the rest of the day.</summary>
    public void SpendDay()
    {
        var p = Game.Gamer();
        var day = ge.CurrentTurn;
        // Trading and dressing cost no deed: buy what a fighter lacks, then wear the best.
        ge.II.buyItems(p);
        ge.II.buyResourse(p);
        BuySupplies(p);
        ge.II.DressItems(p);
        p.StatsCalc(false);

        if (TryCave(p, day))
        {
            return;
        }
        if (day % 4 == 2)
        {
            ge.AddCharacterToArena(ge.CurrentCharacter);
            call(StadOfGame.CurrentTurn);
            return;
        }
        if (!TryCraft(p))
        {
            Gather(p);
        }
        call(StadOfGame.CurrentTurn);
    }

    private static void BuySupplies(CCharacter p)
    {
        var shop = Game.Shop;
        for (var l = Game.MaxItem - 1; l >= 0; l--)
        {
            var line = shop.CountPotions[l];
            if (p.DurationPotions.Sum() < 8 && line.Durality >= line.cDurality && line.BuyPrice * 2 < p.Money)
            {
                line.Buy(p, ref p.DurationPotions[l]);
                return;
            }
        }
    }

    private bool TryCraft(CCharacter p)
    {
        var b = Game.Bestiary;
        (CItems[] List, int[] Held, int Want)[] wanted =
        [
            (b.Sword, p.DurationSwords, 20), (b.Armor, p.DurationArmors, 20), (b.Pant, p.DurationPants, 20),
            (b.Knife, p.DurationKnifes, 20), (b.Potion, p.DurationPotions, 8), (b.Scroll, p.DurationScrols, 8),
        ];
        foreach (var (list, held, want) in wanted)
        {
            for (var k = Game.MaxItem - 1; k >= 0; k--)
            {
                if (held[k] < want && Listed(list, k) && list[k].CheckItem())
                {
                    Do(list, k);
                    return true;
                }
            }
        }
        return false;
    }

    // Gathers the good it holds least of at the highest level it may gather.
    private void Gather(CCharacter p)
    {
        var b = Game.Bestiary;
        (CItems[] List, int[] Held)[] goods = [(b.Ore, p.CountOres), (b.Tree, p.CountTree), (b.Hunt, p.CountSkin), (b.Herb, p.CountHerb)];
        var best = goods[0];
        var bestK = -1;
        var bestHeld = int.MaxValue;
        foreach (var g in goods)
        {
            var k = HighestListed(g.List);
            if (g.Held[k] < bestHeld)
            {
                best = g;
                bestK = k;
                bestHeld = g.Held[k];
            }
        }
        Do(best.List, bestK);
    }

    private static int HighestListed(CItems[] list)
    {
        for (var k = Game.MaxItem - 1; k > 0; k--)
        {
            if (Listed(list, k))
            {
                return k;
            }
        }
        return 0;
    }

    // What the day screen lists: entry 0 always; others when the skill allows and every entry before is open.
    private static bool Listed(CItems[] list, int k)
    {
        if (k == 0)
        {
            return true;
        }
        var entry = list[k];
        if (entry.TypeClassItem != "Art" && (entry.Stat?.Lv ?? 0) < entry.lv)
        {
            return false;
        }
        if (entry.isOpen)
        {
            return true;
        }
        for (var j = 0; j < k; j++)
        {
            if (!list[j].isOpen)
            {
                return false;
            }
        }
        return true;
    }

    // The day screen's deed on entry k: gather or craft, and open the entry.
    private static void Do(CItems[] list, int k)
    {
        var entry = list[k];
        entry.IncStatItem(Game.Gamer(), entry.Stat);
        entry.isOpen = true;
        if (list[0].MaxOpenNum < k)
        {
            list[0].MaxOpenNum = k;
        }
    }
}
