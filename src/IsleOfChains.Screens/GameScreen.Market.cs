using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The market and the statistics: panels over the locations that cost no day.
public sealed partial class GameScreen
{
    /// <summary>The market panel "ShopUI".</summary>
    public Shop Market { get; private set; } = null!;

    /// <summary>The statistics panel "StatUI".</summary>
    public Stats Statistic { get; private set; } = null!;

    /// <summary>Whether the market or the statistics stand in place of the locations.</summary>
    public bool IsTradeOrStatOpen => Market.IsOpen || Statistic.IsOpen;

    /// <summary>Opens the market (true, from its button) or rebuilds its lists (false).</summary>
    public void ShopInit(bool isReload)
    {
        CloseNotice();
        Market.ShopInit(isReload);
    }

    /// <summary>Opens the statistics of the island on page 1.</summary>
    public void StatInit()
    {
        CloseNotice();
        Statistic.OpenStatistic();
    }

    // Both panels take the main region, under the notice and the boxes.
    private void BuildMarketAndStats()
    {
        var locations = Root.Get<Widget>("LocationsPanel");
        Market = new Shop(UIMain, DayLayout.MainRegion, locations, RebuildSideLists, () => Host?.Modal);
        Statistic = new Stats(UIMain, DayLayout.MainRegion, locations);
    }

    // Tab walks the open panel's buttons; the market's rows and the statistics' pages have keys of
    // their own; every other key is the host's (Enter presses the focus).
    private bool PanelKey(NavKey key, bool shift)
    {
        if (key == NavKey.Tab)
        {
            Host.Focus.Tab(Market.IsOpen ? Market.ShopUI : Statistic.ObjStats, shift);
            return true;
        }
        return Market.IsOpen ? MarketKey(key) : StatsKey(key);
    }

    private bool ClosePanel()
    {
        if (Market.IsOpen)
        {
            Market.ShopClose();
            return true;
        }
        if (Statistic.IsOpen)
        {
            Statistic.CloseStatistic();
            return true;
        }
        return false;
    }
}
