using BenchmarkDotNet.Attributes;
using IsleOfChains.Flow;
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Bench;

/// <summary>
/// The statistics panel at the menu's largest population and the largest custom island: turning a page, jumping to the last, and the
/// search (a miss reads every name; Enter on a common part moves to the next match). Each must
/// fit well inside one frame (16.7 ms at 60 frames a second).
/// </summary>
[MemoryDiagnoser]
public class StatsBench
{
    [Params(2000, 20_000)]
    public int Population { get; set; } = 2000;

    private Stats stats = null!;
    private Panel root = null!;

    [GlobalSetup]
    public void NewIsland()
    {
        Game.Reset(Population, 1);
        Game.MaxCharacter = Population;
        Game.GE = new GameEngine(Population);
        Game.GE.InitGame(0);
        Game.GE.Characters[Population - 1].Name = "Zed Quill";
        root = new Panel("Root", new RectF(0, 0, 1280, 720));
        stats = new Stats(root, new RectF(16, 56, 800, 648));
        stats.OpenStatistic();
        stats.Find("a", again: false);
    }

    [Benchmark]
    public void NextPage()
    {
        if (stats.CurrentPage == stats.PageCount)
        {
            stats.First();
        }
        stats.Next();
        root.LayoutTree();
    }

    [Benchmark]
    public void FirstAndLastPage()
    {
        stats.Last();
        stats.First();
        root.LayoutTree();
    }

    [Benchmark]
    public bool SearchMiss() => stats.Find("no such name", again: false);

    [Benchmark]
    public bool SearchAtTheEnd() => stats.Find("zed q", again: false);

    [Benchmark]
    public bool EnterFindsTheNext()
    {
        var found = stats.Find("a", again: true);
        root.LayoutTree();
        return found;
    }
}

/// <summary>The market panel at the largest population: one press of All that sells 300 ore, then the rebuild.</summary>
[MemoryDiagnoser]
public class ShopBench
{
    private const int Population = 2000;
    private Shop shop = null!;

    [IterationSetup]
    public void Stocked()
    {
        Game.Reset(Population, 1);
        Game.MaxCharacter = Population;
        Game.GE = new GameEngine(Population);
        Game.GE.InitGame(0);
        var p = Game.Gamer();
        p.CountOres[0] = 300;
        for (var l = 0; l < 10; l++)
        {
            p.CountHerb[l] = p.CountTree[l] = p.DurationPotions[l] = p.DurationSwords[l] = 50;
        }
        shop = new Shop(new Panel("Root", new RectF(0, 0, 1280, 720)), new RectF(16, 56, 800, 648));
        shop.ShopInit(true);
        shop.SellItem[30]!.Find("Item")!.DataOf<ShopItem>()!.InitPrices();
        shop.ChooseQuantity(Shop.AllUnits);
    }

    [Benchmark]
    public void SellAllOre() => shop.SellButton.Click();
}
