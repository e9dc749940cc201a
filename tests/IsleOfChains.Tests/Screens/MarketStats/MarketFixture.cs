using IsleOfChains.Model;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Model;

namespace IsleOfChains.Tests.Screens.MarketStats;

/// <summary>A player with money, an empty market and the market panel on a bare root.</summary>
internal sealed class MarketFixture
{
    public MarketFixture(int money = 1000)
    {
        Player = World.Start();
        Player.Money = money;
        foreach (var kind in ShopKind.All)
        {
            foreach (var line in kind.Lines(Game.Shop))
            {
                line.Durality = 0;
            }
        }
        Driver = new PanelDriver();
        Shop = new IsleOfChains.Screens.Shop(Driver.Root, PanelDriver.MainRegion, Driver.Locations);
        changesAtStart = Game.GE!.Changes;
    }

    public CCharacter Player { get; }

    public PanelDriver Driver { get; }

    public IsleOfChains.Screens.Shop Shop { get; }

    private readonly int changesAtStart;

    /// <summary>The changes of the game the day screen's lists follow, since the fixture was made.</summary>
    public int Changes => Game.GE!.Changes - changesAtStart;

    /// <summary>
    /// Meant for kinds that ShopKind knows: the null check is suppressed, so a mistyped name ends
    /// in a NullReferenceException.
    /// </summary>
    public static int[] Stock(CCharacter c, string kind) => ShopKind.Of(kind)!.Stock(c);

    public static CShopItem Line(string kind, int level) => ShopKind.Of(kind)!.Lines(Game.Shop)[level];

    /// <summary>
    /// Left out of the constructor, so a test can set stock and lines before the panel opens.
    /// </summary>
    public void Open() => Shop.ShopInit(true);

    /// <summary>Taps the row and presses its button that many times.</summary>
    public void Sell(string kind, int level, int presses = 1)
    {
        // The row tap chooses what the button trades, so it has to come first; further presses
        // repeat on that row.
        Driver.Tap($"Sell/{kind}/{level}");
        Driver.Tap("SellButton", presses);
    }

    public void Buy(string kind, int level, int presses = 1)
    {
        Driver.Tap($"Buy/{kind}/{level}");
        Driver.Tap("BuyButton", presses);
    }

    /// <summary>Everything a trade can change, to compare two ways of trading.</summary>
    public string Snapshot()
    {
        // One line per kind, so a failed comparison points to the goods that differ.
        var parts = new List<string> { "money " + Player.Money, "buy " + Shop.BuyButtonItem.Type, "sell " + Shop.SellButtonItem.Type, "max " + Game.Shop.MaxUseItem };
        foreach (var kind in ShopKind.All)
        {
            parts.Add(kind.Type + " " + string.Join(",", kind.Stock(Player)) + " / " + string.Join(",", kind.Lines(Game.Shop).Select(l => l.Durality)));
        }
        return string.Join("\n", parts);
    }
}
