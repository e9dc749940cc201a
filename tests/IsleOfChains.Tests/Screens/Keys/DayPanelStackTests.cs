/*
 * Stacks panels on the day screen and peels them off with Esc. TopPanel names the panel that takes
 * the input and is null when none is open; then Esc leaves the day itself. The help card sits
 * above the stack, and it is closed before Esc can reach a panel.
 */
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens.MarketStats;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>The day screen's open panels take its input, the last opened first: the notice over the market, the chronicle over both.</summary>
public sealed class DayPanelStackTests
{
    [Fact]
    public void A_notice_over_the_market_takes_the_keys_and_the_back_key_first_then_the_market_then_the_exit()
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, "m");
        d.Screen.ShowNotice("The disk is full.");
        Assert.Same(d.Screen.Notice, d.Screen.TopPanel);

        // The market's keys sleep under the notice; F1 still tells the market's.
        KeyPress.Keys(d.Host, "a f1");
        // A would have set the quantity to AllUnits, so any other value shows that the notice kept
        // the key.
        Assert.NotEqual(Shop.AllUnits, d.Screen.Market.Quantity);
        Assert.Contains("Buy / sell", d.Screen.Root.Descendants().OfType<IsleOfChains.Ui.Label>().Select(l => l.Text));
        // F1 closes the help card first; the Esc after it then falls to the notice and not to the
        // market.
        KeyPress.Keys(d.Host, "f1 esc");
        Assert.False(d.Screen.Notice.IsOpen);
        Assert.Same(d.Screen.Market, d.Screen.TopPanel);

        KeyPress.Keys(d.Host, "esc");
        Assert.False(d.Screen.Market.IsOpen);
        Assert.Null(d.Screen.TopPanel);
        // Closing the last panel must not also leave the day: one Esc does one step, and the next
        // one goes to the loading scene.
        Assert.Equal(IsleOfChains.Flow.SceneNames.Day, d.Host.Active!.Name);
        KeyPress.Keys(d.Host, "esc");
        Assert.Equal(IsleOfChains.Flow.SceneNames.Loading, d.Host.Active!.Name);
    }

    [Fact]
    public void The_chronicle_opened_over_an_action_list_closes_first_and_leaves_the_list_open()
    {
        var d = DayDriver.OnFirstDay();
        d.Tap("Mine");
        d.Tap("Chronicle");
        Assert.Same(d.Screen.Chronicle, d.Screen.TopPanel);

        KeyPress.Keys(d.Host, "esc");

        // A chronicle that is null passes as well as one that was closed.
        Assert.False(d.Screen.Chronicle is { IsOpen: true });
        Assert.Same(d.Screen.AcGrid, d.Screen.TopPanel);
        Assert.True(d.Screen.IsActionListOpen);
        KeyPress.Keys(d.Host, "esc");
        Assert.Null(d.Screen.TopPanel);
        // The second Esc closes the action list and the mine's button is in view again.
        Assert.True(d.Shown("Mine"));
    }
}
