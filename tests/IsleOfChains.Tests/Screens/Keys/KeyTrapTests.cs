/*
 * Plays the name prompt, menu, statistics, battle, market and equipment list by key presses and
 * checks where the keyboard is afterwards. Two things can hold it: Host.Focus.Current is the ring
 * on a button, and Host.Input.Focused is the text field that takes typing. Tests that cross from
 * one to the other read the ring first and fall back to the field. A driver opens the scene,
 * KeyPress.Keys runs a frame after each key, and results are read from the host, the screen or the
 * static Game.
 */
using IsleOfChains.Combat;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;
using IsleOfChains.Tests.Screens.BattleScreen;
using IsleOfChains.Tests.Screens.MarketStats;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>Places where the keyboard used to be stuck or lose its place, played by keys alone.</summary>
public sealed class KeyTrapTests
{
    /// <summary>
    /// Brings up the prompt with a new game and one frame. The assertion makes a missing prompt
    /// fail here instead of later, as a wrong name.
    /// </summary>
    private static DayDriver AtTheNamePrompt()
    {
        FlowFixture.NewGame();
        var d = new DayDriver();
        d.Frames(1);
        Assert.True(d.Shown("MBText"));
        return d;
    }

    [Fact]
    public void After_the_card_of_keys_the_name_prompt_still_takes_the_typing_and_Enter_names_the_player()
    {
        var d = AtTheNamePrompt();
        // The name is typed in two halves around the card. "Kate" at the end shows both that "Ka"
        // was kept and that the field took typing again.
        d.Host.Input.TypeText("Ka");
        KeyPress.Keys(d.Host, "f1");
        Assert.True(d.Shown("KeysCard"));
        KeyPress.Keys(d.Host, "f1");
        Assert.False(d.Shown("KeysCard"));

        d.Host.Input.TypeText("te");
        KeyPress.Keys(d.Host, "enter");

        Assert.Equal("Kate", Game.Gamer().Name);
    }

    [Fact]
    public void Tab_on_the_name_prompt_goes_from_the_field_through_its_buttons_and_back_to_the_field()
    {
        var d = AtTheNamePrompt();
        var field = d.Screen.Boxes.MBText;
        // The prompt opens with typing already in its field, so the first Tab below leaves the
        // field and lands on a button.
        Assert.Same(field, d.Host.Input.Focused);
        var stops = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            KeyPress.Keys(d.Host, "tab");
            // On a button the ring gives the name. In the field there is no ring, so the name
            // comes from the focused input.
            stops.Add(d.Host.Focus.Current?.Name ?? d.Host.Input.Focused?.Name);
        }

        Assert.Equal(["OkButton", "DefaultName", "MBText"], stops);
        // Back in the field the ring has to be gone, so that the Enter below confirms the typed
        // name instead of pressing a ringed button.
        Assert.Null(d.Host.Focus.Current);
        d.Host.Input.TypeText("Ivo");
        KeyPress.Keys(d.Host, "enter");
        Assert.Equal("Ivo", Game.Gamer().Name);
    }

    [Theory]
    [InlineData("tab tab")]
    [InlineData("tab tab tab tab tab")]
    public void Closing_a_card_of_keys_gives_the_ring_back_to_the_button_it_was_on(string keys)
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, keys);
        var ring = d.Host.Focus.Current;
        Assert.NotNull(ring);

        KeyPress.Keys(d.Host, "f1");
        Assert.True(d.Shown("KeysCard"));
        KeyPress.Keys(d.Host, "esc");

        // Same compares the instance: a rebuilt button of the same name would not do. Esc is tried
        // here and Enter just below.
        Assert.Same(ring, d.Host.Focus.Current);
        KeyPress.Keys(d.Host, "f1 enter");
        Assert.Same(ring, d.Host.Focus.Current);
    }

    [Fact]
    public void On_the_menu_the_card_of_keys_gives_the_ring_back_too()
    {
        var d = new SceneDriver();
        KeyPress.Keys(d.Host, "tab tab");
        Assert.Equal("ConfigButton", d.Host.Focus.Current?.Name);
        // The first F1 opens the card and the second closes it. The ring is compared by name here.
        KeyPress.Keys(d.Host, "f1 f1");
        Assert.Equal("ConfigButton", d.Host.Focus.Current?.Name);
    }

    [Fact]
    public void In_the_statistics_Tab_reaches_the_search_and_the_page_field_and_a_page_typed_there_opens()
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, "t");
        var page = d.Screen.Statistic.PageInput;
        var stops = new List<string?>();
        // Thirty presses are meant to be enough to pass both fields. Their place among the other
        // stops is not fixed by this test.
        for (var i = 0; i < 30; i++)
        {
            KeyPress.Keys(d.Host, "tab");
            stops.Add(d.Host.Focus.Current?.Name ?? d.Host.Input.Focused?.Name);
        }
        Assert.Contains("StatSearch", stops);
        Assert.Contains("StatPage", stops);
        // Both conditions are needed: a field can still be the focused input while the ring sits
        // on a button. Typing goes to the page field once it is focused and no ring is shown.
        while (d.Host.Input.Focused != page || d.Host.Focus.Current != null)
        {
            KeyPress.Keys(d.Host, "tab");
        }

        // The field must come up empty, or the typed 3 would be added to digits already there and
        // open another page.
        Assert.Equal("", page.Text);
        d.Host.Input.TypeText("3");
        KeyPress.Keys(d.Host, "enter");
        Assert.Equal(3, d.Screen.Statistic.CurrentPage);
    }

    [Fact]
    public void The_battles_action_buttons_show_the_keys_that_choose_them()
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        p.DurationPotions[3] = 1;
        // One kind of potion and two kinds of scroll give the three action buttons counted below.
        // The two units of scroll 0 share one button.
        p.DurationScrols[0] = 2;
        p.DurationScrols[CBattle.SummonScroll] = 1;
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E", vital: 6), null, null]);
        d.UntilPlayersTurn();

        // Hidden buttons are left out before the keys are compared, so the numbers must run
        // without gaps over those the player sees.
        var shown = d.Screen.ActionPanel.Children.OfType<Button>().Where(b => b.Visible).ToList();
        Assert.Equal(["1", "2", "3"], shown.Select(b => b.Get<Label>("ActionKey").Text));
        Assert.All(shown, b => Assert.True(b.Get<Panel>("ActionKeyChip").IsShown));
        Assert.Equal("A", d.Screen.FirstAttack.Get<Label>("ActionKey").Text);
        // The third shown button is the summon scroll's, so key 3 must put that scroll's index
        // into NumScroll.
        d.Host.Shortcut('3');
        Assert.Equal(CBattle.SummonScroll, d.Screen.NumScroll);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Selling_a_rows_last_unit_by_keys_leaves_the_ring_in_the_market(bool byTheButton)
    {
        var d = DayDriver.OnFirstDay();
        var ore = MarketFixture.Stock(Game.Gamer(), "Ore");
        Array.Clear(ore);
        // The array is the player's own stock, emptied and then given exactly one unit of level 0.
        // A single sale therefore takes the row to zero, the case under test.
        ore[0] = ShopKind.Of("Ore")!.Unit(0);
        KeyPress.Keys(d.Host, "m down");
        Assert.Equal("Sell/Ore/0", d.Host.Focus.Current?.Name);
        var bought = d.Screen.Market;
        if (byTheButton)
        {
            // Tab's path to the button is not fixed here, so it is pressed until the ring arrives,
            // 30 times at most.
            Bounded.Until(() => d.Host.Focus.Current?.Name == "SellButton", 30, "Tab never reached the sell button", () => KeyPress.Keys(d.Host, "tab"));
            KeyPress.Keys(d.Host, "enter");
        }
        else
        {
            KeyPress.Keys(d.Host, "s");
        }

        Assert.Equal(0, ore[0]);
        var ring = d.Host.Focus.Current;
        Assert.NotNull(ring);
        Assert.True(ring.IsShown);
        // A ring that fell back to the day screen under the market would still be shown, so its
        // place inside the shop is checked as well.
        Assert.Contains(ring, bought.ShopUI.Descendants());
        // The keys go on: a buy row is a key away.
        KeyPress.Keys(d.Host, "right");
        Assert.StartsWith("Buy/", d.Host.Focus.Current?.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void R_opens_the_notice_boards_reward_card_which_Tab_over_the_locations_never_reaches()
    {
        // The service has to be in place before the day opens, because the reward button depends
        // on it.
        IsleOfChains.Platform.AdSettings.Service = new IsleOfChains.Platform.NoticeBoard();
        var d = DayDriver.OnFirstDay();
        Assert.True(d.Shown("ButtonReward"));
        KeyPress.Keys(d.Host, "r");
        Assert.True(d.Shown("NoticeCard"));
    }

    [Fact]
    public void With_an_item_dressed_E_and_the_arrows_still_reach_every_stored_item_and_the_dressed_one()
    {
        var d = DayDriver.OnFirstDay();
        var g = Game.Gamer();
        g.DurationSwords[2] = 20;
        g.DurationSwords[1] = 20;
        g.DurationArmors[0] = 20;
        g.SwordDrees = 2;
        d.Screen.EquipmentList.Show();
        d.Frames(1);
        // The list holds the dressed item and the stored ones, while ActionGrid holds the stored
        // ones. The difference is how the test knows that Sword/2 lies outside the grid.
        var all = FocusRing.ButtonsOf(d.Screen.EquipmentList.Root).Select(b => b.Name).ToList();
        var stored = FocusRing.ButtonsOf(d.Screen.EquipmentList.ActionGrid).Select(b => b.Name).ToList();
        Assert.Contains("Sword/2", all.Except(stored));

        KeyPress.Keys(d.Host, "e");
        Assert.Equal(stored[0], d.Host.Focus.Current?.Name);
        var seen = new List<string?> { d.Host.Focus.Current?.Name };
        // One press more than there are buttons, first down and then up, covers the list from any
        // start, whether the ring wraps round or stops at the ends.
        for (var i = 0; i < all.Count + 1; i++)
        {
            KeyPress.Keys(d.Host, "down");
            seen.Add(d.Host.Focus.Current?.Name);
        }
        for (var i = 0; i < all.Count + 1; i++)
        {
            KeyPress.Keys(d.Host, "up");
            seen.Add(d.Host.Focus.Current?.Name);
        }

        Assert.All(all, name => Assert.Contains(name, seen));
        // Enter on the stored level-1 axe dresses it in the dressed one's place.
        Bounded.Until(() => d.Host.Focus.Current?.Name == "Sword/1", 20, "the arrows never reached Sword/1", () => KeyPress.Keys(d.Host, "down"));
        KeyPress.Keys(d.Host, "enter");
        Assert.Equal(1, g.SwordDrees);
    }
}
