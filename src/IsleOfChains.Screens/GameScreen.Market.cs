using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The market and the statistics: panels over the locations that cost no day.
public sealed partial class GameScreen
{
    /// <summary>The market panel "ShopUI".</summary>
    public Shop Market { get; private set; } = null!;

    /// <summary>The statistics panel "StatUI".</summary>
    public Stats Statistic { get; private set; } = null!;

    /// <summary>Opens the market (true, from its button) or rebuilds its lists (false).</summary>
    public void ShopInit(bool isReload)
    {
        CloseNotice();
        Market.ShopInit(isReload);
        panels.Push(Market);
    }

    /// <summary>Opens the statistics of the island on page 1.</summary>
    public void StatInit()
    {
        CloseNotice();
        Statistic.OpenStatistic();
        panels.Push(Statistic);
    }

    // Both panels take the main region, under the notice and the boxes.
    private void BuildMarketAndStats()
    {
        var locations = Root.Get<Widget>("LocationsPanel");
        Market = new Shop(UIMain, DayLayout.MainRegion, locations, () => Host?.Modal);
        Statistic = new Stats(UIMain, DayLayout.MainRegion, locations);
    }
}
