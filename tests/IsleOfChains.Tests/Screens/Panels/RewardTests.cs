/*
 * Covers the button that pays coins for watching an advert. Show decides whether it is visible,
 * from the offer flag Game.GE.isMoneyVideo and from whether an advert is loaded. A press takes the
 * offer and starts the advert, and the payment waits for the earned event, which FakeAds raises by
 * hand. The game and the player are static state, so a test sets flags, turn and money after
 * building its fixture and before Show.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.Panels;

public sealed class RewardTests
{
    [Fact]
    public void The_button_shows_while_the_game_offers_the_reward_and_an_advert_is_loaded()
    {
        var f = new PanelFixture();

        f.Items.Show();

        Assert.True(f.IsShown("ButtonReward"));
        Assert.Equal("Reward", f.Text("ButtonRewardText"));
        Assert.Equal("Read a notice on the board and get 10 coins", f.Items.ButtonReward.Tooltip);
    }

    [Fact]
    public void With_the_offer_off_the_button_hides()
    {
        var f = new PanelFixture();
        // Has to precede Show, which reads the flag when it sets the button's visibility.
        Game.GE!.isMoneyVideo = false;

        f.Items.Show();

        Assert.False(f.IsShown("ButtonReward"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Without_a_loaded_advert_a_load_is_asked_for_and_the_button_shows_only_if_it_then_is(bool loadsAtOnce, bool shown)
    {
        var f = new PanelFixture();
        f.Ads.Rewarded.Available = false;
        // Decides whether the load that Show asks for succeeds at once, in which case the same
        // Show can still reveal the button.
        f.Ads.Rewarded.LoadsOnRequest = loadsAtOnce;

        f.Items.Show();

        Assert.Equal(1, f.Ads.Rewarded.Loads);
        Assert.Equal(shown, f.IsShown("ButtonReward"));
    }

    [Fact]
    public void An_earned_reward_on_day_12_pays_30_once_and_the_button_stays_hidden_until_the_next_tournament()
    {
        var f = new PanelFixture();
        // Turns count from zero, so 11 is day 12, where the reward is 30 and 5 coins become 35.
        Game.GE!.CurrentTurn = 11;
        PanelFixture.Gamer.Money = 5;
        f.Items.Show();

        f.Tap("ButtonReward");
        // Taken before the advert is earned, to prove that the press itself hides the button and
        // uses up the offer.
        var hiddenOnPress = !f.IsShown("ButtonReward") && !Game.GE.isMoneyVideo;
        f.Ads.Rewarded.Earn();
        // A repeated earned event for the same press must not pay again, or the money would be 65.
        f.Ads.Rewarded.RaiseEarnedOnly();

        Assert.True(hiddenOnPress);
        Assert.Equal(1, f.Ads.Rewarded.Shows);
        Assert.Equal(35, PanelFixture.Gamer.Money);
        Assert.Equal("Money (35)", f.Items.ActionItem.Get<Label>("CenterText").Text);
        Assert.True(f.Ads.Rewarded.Loads >= 1);
        Assert.False(f.IsShown("ButtonReward"));

        // The stage machine turns the offer on again after a tournament.
        Game.GE.isMoneyVideo = true;
        f.Items.Show();
        Assert.True(f.IsShown("ButtonReward"));
    }

    [Fact]
    public void Closing_the_advert_before_it_is_earned_pays_nothing_and_the_offer_stays_taken()
    {
        var f = new PanelFixture();
        PanelFixture.Gamer.Money = 5;
        f.Items.Show();

        f.Tap("ButtonReward");
        f.Ads.Rewarded.CloseEarly();

        Assert.Equal(5, PanelFixture.Gamer.Money);
        // The press used up the offer, so closing early does not bring it back.
        Assert.False(Game.GE!.isMoneyVideo);
        Assert.False(f.IsShown("ButtonReward"));
    }

    [Fact]
    public void An_earned_event_that_no_press_asked_for_pays_nothing()
    {
        var f = new PanelFixture();
        PanelFixture.Gamer.Money = 5;
        f.Items.Show();

        f.Ads.Rewarded.Earn();

        Assert.Equal(5, PanelFixture.Gamer.Money);
    }

    [Fact]
    public void A_panel_that_was_detached_pays_nothing_when_a_later_one_is_rewarded()
    {
        // Both lists share one advert service, so an earned event would reach the first list too
        // if it were still subscribed.
        var ads = new FakeAds();
        var first = new PanelFixture(ads: ads);
        first.Items.Show();
        first.Tap("ButtonReward");
        first.Items.Detach();
        // The first press cleared the flag, and the second list needs it on to make its own offer.
        Game.GE!.isMoneyVideo = true;
        var second = new ItemsOn(first, ads);

        second.Items.Show();
        second.Items.OnAddMoneyClick();
        ads.Rewarded.Earn();

        // Exactly one price is paid; a detached list still waiting on its press would add a
        // second.
        Assert.Equal(Game.Shop.GetCurrentPrice(), PanelFixture.Gamer.Money);
    }

    [Fact]
    public void The_reward_keeps_the_money_within_what_a_stored_game_holds()
    {
        var f = new PanelFixture();
        // The reward of a fresh game is 10 coins, which would overshoot the limit by 7, so the sum
        // has to stop at the limit.
        PanelFixture.Gamer.Money = SaveLimits.MaxAmount - 3;
        f.Items.Show();

        f.Tap("ButtonReward");
        f.Ads.Rewarded.Earn();

        Assert.Equal(SaveLimits.MaxAmount, PanelFixture.Gamer.Money);
    }

    [Fact]
    public void A_failing_advertising_service_hides_the_button_and_pays_nothing()
    {
        var f = new PanelFixture();
        PanelFixture.Gamer.Money = 5;
        // Set before Show, so that building the list already meets the failure, as well as the
        // press.
        f.Ads.Rewarded.Throws = true;

        f.Items.Show();
        var shown = f.IsShown("ButtonReward");
        // The handler is called directly because the button is hidden.
        f.Items.OnAddMoneyClick();

        Assert.False(shown);
        Assert.Equal(5, PanelFixture.Gamer.Money);
        Assert.Equal("Money (5)", f.Items.ActionItem.Get<Label>("CenterText").Text);
    }

    // A second resource list on the same canvas, as the day screen builds one at each visit.
    private sealed class ItemsOn(PanelFixture f, FakeAds ads)
    {
        public IsleOfChains.Screens.ItemList Items { get; } = new(f.Root, new RectF(0, 0, 432, 280), ads);
    }
}
