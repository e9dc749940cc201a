/*
 * Follows the guide's cards through the first days, the market and the options switch. What was
 * seen lives as bits in Game.Settings.GuideSeen and the on/off choice in Game.Settings.Guide, so
 * both outlive a single day screen. After an action the tests run a frame or more before asking
 * the guide what it shows, as a new card comes up during a frame.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Ui;
using Topic = IsleOfChains.Screens.FirstWeekGuide.Topic;

namespace IsleOfChains.Tests.Screens;

/// <summary>The first-week guide: its cards at their moments, each once across runs, never in the way.</summary>
public sealed class GuideTests
{
    public GuideTests() => RunScenes.ResetMenu();

    private static FirstWeekGuide Guide(DayDriver d) => d.Screen.Guide;

    // The day's deed at the mine: the next day begins.
    private static void Deed(DayDriver d)
    {
        // The card still up is put away first, so a topic seen after this call belongs to the new
        // day.
        Guide(d).Dismiss();
        d.Tap("Mine");
        d.Tap("Craft");
        d.Frames(2);
    }

    [Fact]
    public void A_new_player_meets_the_gear_and_the_island_on_day_one_the_countdown_on_day_two_and_the_arena_on_day_three()
    {
        var d = DayDriver.OnFirstDay();
        d.Frames(1);
        Assert.Equal(Topic.Gear, Guide(d).Shown);
        Assert.True(d.Shown("GuideCard"));
        Assert.True(d.Shown("GuideMark"));
        Assert.Equal("Your gear", d.Text("GuideTitle"));

        d.Tap("GuideOk");
        d.Frames(1);
        Assert.Equal(Topic.Locations, Guide(d).Shown);
        d.Tap("GuideOk");
        d.Frames(1);
        Assert.Null(Guide(d).Shown);
        Assert.False(d.Shown("GuideMark"));

        // Each deed moves on one day, so the cards checked below belong to days two, three and
        // four; the fourth has none.
        Deed(d);
        Assert.Equal(Topic.Countdown, Guide(d).Shown);
        Deed(d);
        Assert.Equal(Topic.Arena, Guide(d).Shown);
        Deed(d);
        Assert.Null(Guide(d).Shown);
        // One bit for each of the four topics met: Gear, Locations, Countdown and Arena. The
        // market was not opened, so no bit of its own is added.
        Assert.Equal(0b1111, Game.Settings.GuideSeen);
    }

    [Fact]
    public void A_card_shown_once_is_not_shown_again_on_a_later_visit_of_the_day()
    {
        var d = DayDriver.OnFirstDay();
        d.Frames(1);
        Assert.Equal(Topic.Gear, Guide(d).Shown);

        // A second day screen over the same game. Gear was marked as seen when it was shown,
        // though nobody dismissed it, so the guide goes on to Locations.
        var again = new DayDriver();
        again.Frames(1);

        Assert.Equal(Topic.Locations, Guide(again).Shown);
    }

    [Fact]
    public void The_card_takes_no_tap_from_the_screen_and_G_or_dressing_the_gear_puts_it_away()
    {
        var d = DayDriver.OnFirstDay();
        d.Frames(1);
        Assert.Equal(Topic.Gear, Guide(d).Shown);

        // The tap opens the mine's actions with the card still up, which shows that the card does
        // not block the screen.
        d.Tap("Mine");
        Assert.True(d.Shown("Actions"));
        Assert.True(d.Shown("GuideCard"));
        d.Tap("CloseActions");

        // Putting on an item answers the Gear card without its button, and the next topic takes
        // its place.
        d.Tap("Knife/2");
        d.Frames(1);
        Assert.NotEqual(Topic.Gear, Guide(d).Shown);
        Assert.Equal(Topic.Locations, Guide(d).Shown);

        d.Host.Shortcut('G');
        d.Frames(1);
        Assert.Null(Guide(d).Shown);
    }

    [Fact]
    public void The_market_has_its_card_the_first_time_it_opens()
    {
        var d = DayDriver.OnFirstDay();
        // The two low bits mark Gear and Locations as seen. Without them a first-day card would be
        // up before the market opens.
        Game.Settings.GuideSeen = 0b0011;
        d.Frames(1);
        Assert.Null(Guide(d).Shown);

        d.Tap("Shop");
        d.Frames(1);
        Assert.Equal(Topic.Market, Guide(d).Shown);
        Assert.Equal("The market", d.Text("GuideTitle"));
        d.Tap("ShopClose");
        d.Frames(1);
        Assert.Null(Guide(d).Shown);

        // The second visit stays silent because the first one already marked the topic.
        d.Tap("Shop");
        d.Frames(1);
        Assert.Null(Guide(d).Shown);
    }

    [Fact]
    public void Turned_off_on_the_card_or_the_options_panel_the_guide_shows_nothing_and_the_switch_keeps_it()
    {
        var d = DayDriver.OnFirstDay();
        d.Frames(1);
        d.Tap("GuideOff");
        d.Frames(2);
        Assert.False(Game.Settings.Guide);
        Assert.Null(Guide(d).Shown);

        // The menu is a separate driver, yet it reads the same settings: it starts from the "off"
        // chosen on the card and turns the guide back on.
        var menu = new SceneDriver();
        menu.Tap("ConfigButton");
        Assert.Equal("Guide: off", menu.Text("GuideSwitchText"));
        menu.Tap("GuideSwitch");
        Assert.True(Game.Settings.Guide);
        Assert.Equal("Guide: on", menu.Text("GuideSwitchText"));
    }
}
