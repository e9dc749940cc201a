/*
 * Checks the in-game cards that stand in the place of adverts: a rewarded card with a countdown
 * and a tip card between battles. Each rewarded test takes an ad from AdSettings.Service through
 * Rewarded, which writes its events to a list, and a BoxDriver supplies the scene on which the
 * card is pinned. The order in that list is the main result: "Rewarded" comes before "Closed" when
 * the reward is collected, and "Closed" stands alone otherwise. Time passes in frames, 60 to a
 * second.
 */
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Screens;

public sealed class NoticeBoardTests
{
    private static readonly ITextMeasurer Wide = new WideLetters();

    private readonly List<string> events = [];

    /// <summary>
    /// The service and its settings are static, and one test turns the tips on while another
    /// expects them off. A new NoticeBoard is set for each case as well, since the test of all tips
    /// counts on starting from the first.
    /// </summary>
    public NoticeBoardTests()
    {
        RunScenes.ResetMenu();
        Game.Reset();
        AdSettings.Service = new NoticeBoard();
        FlowFixture.ToFirstDay();
    }

    [Fact]
    public void The_rewarded_card_counts_down_then_Collect_raises_the_earned_event_and_closes()
    {
        var d = new BoxDriver();
        var ad = Rewarded();
        Assert.True(ad.IsLoaded());

        ad.Show();
        Assert.True(d.Shown("CloseCard"));
        Assert.False(d.Shown("Collect"));
        Assert.Equal("Reward in 5 s", d.Text("CardCountdown"));
        // For the 5 seconds on the label this is 298 frames, just short of the end; three more
        // make 301 and pass it.
        d.Frames((int)(NoticeBoard.RewardSeconds * 60) - 2);
        Assert.False(d.Shown("Collect"));
        d.Frames(3);
        Assert.True(d.Shown("Collect"));

        d.Tap("Collect");

        Assert.Equal(["Rewarded", "Closed"], events);
        Assert.False(d.Shown("NoticeCard"));
        Assert.True(ad.IsLoaded());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(298)]
    public void Closing_the_card_before_the_count_ends_pays_nothing(int frames)
    {
        var d = new BoxDriver();
        var ad = Rewarded();
        ad.Show();
        d.Frames(frames);

        d.Tap("CloseCard");
        // Runs well past the end of the count, to show that a closed card does not go on counting
        // and pay later.
        d.Frames(400);

        Assert.Equal(["Closed"], events);
        Assert.False(d.Shown("NoticeCard"));
    }

    [Fact]
    public void While_a_card_is_up_nothing_under_it_takes_a_tap_and_Escape_closes_it_unpaid()
    {
        var d = new BoxDriver();
        Rewarded().Show();

        d.Host.Input.TapAt(5, 5);
        d.Host.Back();

        Assert.Equal(0, d.Scene.UnderTaps);
        Assert.Equal(["Closed"], events);
    }

    [Fact]
    public void Enter_collects_only_once_the_reward_is_offered()
    {
        var d = new BoxDriver();
        Rewarded().Show();
        d.Host.Key(NavKey.Enter);
        Assert.Empty(events);

        d.Frames(301);
        d.Host.Key(NavKey.Enter);

        Assert.Equal(["Rewarded", "Closed"], events);
    }

    [Fact]
    public void A_ring_Tab_put_on_Close_during_the_countdown_moves_to_Collect_so_that_Enter_pays()
    {
        var d = new BoxDriver();
        Rewarded().Show();
        d.Host.Key(NavKey.Tab);
        Assert.Equal("CloseCard", d.Host.Focus.Current?.Name);

        // When Collect appears the focus has to leave Close, or an Enter meant for the reward
        // would close the card unpaid.
        d.Frames(301);
        Assert.Equal("Collect", d.Host.Focus.Current?.Name);
        d.Host.Key(NavKey.Enter);

        Assert.Equal(["Rewarded", "Closed"], events);
    }

    [Fact]
    public void With_nowhere_to_pin_a_card_the_rewarded_advert_closes_at_once_and_pays_nothing()
    {
        // No BoxDriver is built, so there is no scene to hold a card. Closed must still be raised,
        // or a caller waiting for it would wait for ever.
        var ad = Rewarded();

        ad.Show();

        Assert.Equal(["Closed"], events);
    }

    [Fact]
    public void A_card_asked_for_after_its_scene_has_gone_closes_at_once_and_the_next_scene_shows_cards_again()
    {
        var d = new BoxDriver();
        d.Host.UnloadScene(d.Scene.Name);

        Rewarded().Show();
        Assert.Equal(["Closed"], events);

        var next = new BoxDriver();
        Rewarded().Show();
        Assert.True(next.Shown("CloseCard"));
    }

    /// <summary>
    /// On turn 11 the reward is 30, so 5 becomes 35, and an early close leaves 5. In both cases the
    /// button is gone afterwards.
    /// </summary>
    [Theory]
    [InlineData(true, 35)]
    [InlineData(false, 5)]
    public void The_money_rows_reward_button_opens_a_card_whose_Collect_pays_the_days_price_and_an_early_close_pays_nothing(bool collect, int money)
    {
        Game.GE!.CurrentTurn = 11;
        Game.Gamer().Money = 5;
        ItemList items = null!;
        // The list is built inside the driver's scene by this callback, which has to have run
        // before items is used.
        var d = new BoxDriver(main => items = new ItemList(main, new RectF(832, 424, 432, 280)));
        items.Show();

        d.Tap("ButtonReward");
        d.Frames(collect ? 301 : 60);
        d.Tap(collect ? "Collect" : "CloseCard");

        Assert.Equal(money, Game.Gamer().Money);
        Assert.Equal($"Money ({money})", items.ActionItem.Get<Label>("CenterText").Text);
        Assert.False(d.Shown("ButtonReward"));
        Assert.False(Game.GE.isMoneyVideo);
    }

    [Fact]
    public void Tips_between_battles_are_off_by_default_so_the_interstitial_never_loads_or_shows()
    {
        var d = new BoxDriver();
        var ad = AdSettings.Service.CreateInterstitial();

        ad.Load(AdSettings.Service.CreateRequest());
        ad.Show();

        Assert.False(ad.IsLoaded());
        Assert.False(d.Shown("NoticeCard"));
    }

    [Fact]
    public void Turned_on_the_interstitial_is_a_tip_card_closed_at_once_and_loads_again_before_the_next_battle()
    {
        AdSettings.TipsBetweenBattles = true;
        var d = new BoxDriver();
        var ad = AdSettings.Service.CreateInterstitial();
        Assert.False(ad.IsLoaded());
        ad.Load(AdSettings.Service.CreateRequest());
        Assert.True(ad.IsLoaded());

        ad.Show();
        Assert.True(d.Shown("CloseCard"));
        Assert.False(d.Shown("Collect"));
        Assert.False(d.Shown("CardCountdown"));
        // Showing uses up the loaded tip, so Load must be called again before the next one.
        Assert.False(ad.IsLoaded());

        d.Tap("CloseCard");
        Assert.False(d.Shown("NoticeCard"));
        ad.Load(AdSettings.Service.CreateRequest());
        Assert.True(ad.IsLoaded());
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("RUS")]
    public void The_cards_go_through_every_tip_in_turn_and_every_tip_fits_its_card(string lang)
    {
        MainMenu.LANG = lang;
        var tips = CLNotice.Texts.All;
        Assert.True(tips.Count >= 12);
        Assert.All(tips, t => Assert.True(t.Text.RUS != "" && t.Text.ENG != "" && t.Text.RUS != t.Text.ENG && PictureIds.All.Contains(t.Picture), t.Text.ENG));
        var d = new BoxDriver();
        var seen = new List<string>();
        for (var i = 0; i < tips.Count; i++)
        {
            // Each new card takes the next tip, so one pass over the count must give the whole
            // list in its own order.
            Rewarded().Show();
            var tip = (Label)d.Host.FindShown("CardTip")!;
            seen.Add(tip.Text);
            Assert.True(TextLayout.Fits(Wide, tip), tip.Text);
            d.Tap("CloseCard");
        }

        Assert.Equal(tips.Select(t => t.Text.Str()), seen);
    }

    [Fact]
    public void The_options_switch_turns_the_tips_on_and_the_choice_outlives_the_menu()
    {
        var d = new SceneDriver();
        d.Tap("ConfigButton");
        Assert.Equal(("Tips between battles", "Off"), (d.Text("TipsText"), d.Text("TipsSwitchText")));

        d.Tap("TipsSwitch");
        Assert.True(AdSettings.TipsBetweenBattles);
        Assert.Equal("On", d.Text("TipsSwitchText"));

        // Loads the menu anew, so its switch has to read the choice back from AdSettings. A tap on
        // the label then works like one on the switch.
        d.Host.LoadScene(0);
        d.Frames(1);
        d.Tap("ConfigButton");
        Assert.Equal("On", d.Text("TipsSwitchText"));
        d.Tap("TipsText");
        Assert.False(AdSettings.TipsBetweenBattles);
    }

    /// <summary>
    /// The handlers are attached before the ad is returned, because Show can raise Closed before it
    /// returns.
    /// </summary>
    private IRewardedAd Rewarded()
    {
        var ad = AdSettings.Service.CreateRewarded();
        ad.Rewarded += () => events.Add("Rewarded");
        ad.Closed += () => events.Add("Closed");
        return ad;
    }
}
