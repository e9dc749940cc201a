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
    private readonly GamersDay gamersDay = new(ge, call);
    private readonly MesBoxAnswers answers = new(ge, call);

    /// <summary>The Ok of the box of <paramref name="AMessage"/>, as the message box answers it.</summary>
    public void Answer(string AMessage)
    {
        if (AMessage != MessageTypes.StartGame && MesBoxAnswers.ButtonMode(AMessage) != MessageTypes.Info)
        {
            throw new InvalidOperationException($"no answer for the message \"{AMessage}\"");
        }
        answers.MesBox(AMessage);
        if (answers.MesBoxOkEvent() == LoadParams.ArenaBattle)
        {
            FightGamersBattle(out _);
        }
        else if (ge.Message == AMessage && AMessage != MessageTypes.EndGameLose)
        {
            throw new InvalidOperationException($"the answer to the message \"{AMessage}\" left it waiting");
        }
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
            gamersDay.ArenaInit();
            return;
        }
        if (!TryCraft(p))
        {
            Gather(p);
        }
        gamersDay.EndDay();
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

    private static bool Listed(CItems[] list, int k) => ActionEntries.Shows(list, k);

    private void Do(CItems[] list, int k) => gamersDay.DoGamerAction(list, k);
}
