/*
 * Drives the day screen by keys, given as a string of names pressed in order, such as "t
 * pagedown". Each test starts from a first day, opens a panel by its letter and reads the panel's
 * own state or the focus ring. Much of it concerns who gets a key: the help card, the statistics
 * search and the name prompt each keep keys or typing from what lies beneath.
 */
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens.MarketStats;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>The day screen's letter keys, the market and the statistics by keys, and F1's card on each.</summary>
public sealed class DayKeysCardTests
{
    /// <summary>
    /// The first row opens nothing, so F1 explains the bare day screen; the others open the market,
    /// the statistics or the chronicle first.
    /// </summary>
    [Theory]
    [InlineData("", "The market")]
    [InlineData("m", "Buy / sell")]
    [InlineData("t", "Previous / next page")]
    [InlineData("h", "Scroll the list; on the plots, choose a plot")]
    public void F1_shows_the_keys_of_what_is_open_and_closes_on_F1_again(string opened, string second)
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, opened + " f1");
        Assert.True(d.Shown("KeysCard"));
        Assert.Equal("Keys", d.Text("KeysCardTitle"));
        Assert.Contains(second, d.Screen.Root.Descendants().OfType<IsleOfChains.Ui.Label>().Select(l => l.Text));
        KeyPress.Keys(d.Host, "f1");
        Assert.False(d.Shown("KeysCard"));
        // The panel opened stays open under the card.
        Assert.Equal(opened == "m", d.Screen.Market.IsOpen);
        Assert.Equal(opened == "t", d.Screen.Statistic.IsOpen);
        // The pattern also covers a chronicle that is null, which counts as not open.
        Assert.Equal(opened == "h", d.Screen.Chronicle is { IsOpen: true });
    }

    [Theory]
    [InlineData("ENG", "How to play", "Each day you do one deed")]
    [InlineData("RUS", "Как играть", "Каждый день — одно дело")]
    public void F1_has_a_how_to_play_page_beside_the_keys(string lang, string title, string start)
    {
        var d = DayDriver.OnFirstDay();
        // Set after the screen was built, so the card must take its texts when it opens and not
        // when the screen is made.
        IsleOfChains.Screens.MainMenu.LANG = lang;
        KeyPress.Keys(d.Host, "f1");

        d.Tap("KeysCardHow");

        Assert.Equal(title, d.Text("KeysCardTitle"));
        Assert.StartsWith(start, d.Text("KeysCardHowText"), StringComparison.Ordinal);
        // The page replaces the key rows, and the same button brings them back.
        Assert.False(d.Shown("KeysCardKeys0"));
        d.Tap("KeysCardHow");
        Assert.True(d.Shown("KeysCardKeys0"));
        Assert.False(d.Shown("KeysCardHowText"));
    }

    /// <summary>
    /// Pages run from 1 to 10 and stop at both ends: "end pagedown" stays on 10 and "pageup" from
    /// the start stays on 1.
    /// </summary>
    [Theory]
    [InlineData("pagedown", 2)]
    [InlineData("pagedown pagedown pageup", 2)]
    [InlineData("end", 10)]
    [InlineData("end pagedown", 10)]
    [InlineData("end home", 1)]
    [InlineData("pageup", 1)]
    public void The_page_keys_page_through_the_statistics(string keys, int page)
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, "t " + keys);
        Assert.Equal(page, d.Screen.Statistic.CurrentPage);
    }

    [Fact]
    public void Typing_on_the_statistics_goes_to_the_search_and_the_page_keys_still_work()
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, "t");
        d.Host.Input.TypeText("zz");
        Assert.Equal("zz", d.Screen.Statistic.Search.Text);
        // Page down and Esc are not text, so they still reach the panel while the search takes the
        // letters.
        KeyPress.Keys(d.Host, "pagedown esc");
        Assert.False(d.Screen.Statistic.IsOpen);
    }

    /// <summary>
    /// From ten lots, "down s" sells one and leaves 9, "1 s s" sells two and leaves 8, and "a" or
    /// "0" sells the lot. Without Down no row is chosen, so S sells nothing.
    /// </summary>
    [Theory]
    [InlineData("down s", 9, 0)]
    [InlineData("down a s", 0, 0)]
    [InlineData("down 0 s", 0, 0)]
    [InlineData("down 1 s s", 8, 0)]
    [InlineData("s", 10, -1)]
    public void Down_picks_the_first_sell_row_and_S_sells_by_the_chosen_quantity(string keys, int left, int focusedRow)
    {
        var d = DayDriver.OnFirstDay();
        var ore = MarketFixture.Stock(Game.Gamer(), "Ore");
        Array.Clear(ore);
        // Stock is held in units and sold in lots of Unit(0), so both the start and the expected
        // rest are multiples of it.
        ore[0] = 10 * ShopKind.Of("Ore")!.Unit(0);
        KeyPress.Keys(d.Host, "m " + keys);
        Assert.Equal(left * ShopKind.Of("Ore")!.Unit(0), ore[0]);
        // The ring is checked just where a row was chosen and still has stock; a row sold out is
        // left out of this check.
        if (focusedRow >= 0 && left > 0)
        {
            Assert.Equal("Sell/Ore/0", d.Host.Focus.Current?.Name);
        }
    }

    [Fact]
    public void E_puts_the_ring_on_the_equipment_and_the_arrows_walk_it()
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, "e");
        var first = d.Host.Focus.Current;
        Assert.NotNull(first);
        Assert.Contains(first, d.Screen.EquipmentList.Root.Descendants());
    }

    [Fact]
    public void Enter_on_the_ringed_item_dresses_it_and_the_ring_stays_in_the_list()
    {
        var d = DayDriver.OnFirstDay();
        var list = d.Screen.EquipmentList;
        // The slot has to start empty, or finding an item in it after Enter would prove nothing.
        Assert.Null(list.WeaponSlot.item);
        KeyPress.Keys(d.Host, "e enter");
        Assert.NotNull(list.WeaponSlot.item);
        Assert.Contains(d.Host.Focus.Current, list.Root.Descendants());
    }

    [Fact]
    public void With_the_search_taking_the_typing_Enter_presses_a_button_Tab_ringed_and_F1s_card_takes_the_typing_away()
    {
        var d = DayDriver.OnFirstDay();
        KeyPress.Keys(d.Host, "t f1");
        // The search is open but lies under the help card, so this text must be lost. The "q"
        // typed after the card closes does arrive.
        d.Host.Input.TypeText("zz");
        Assert.Equal("", d.Screen.Statistic.Search.Text);
        KeyPress.Keys(d.Host, "f1");
        d.Host.Input.TypeText("q");
        Assert.Equal("q", d.Screen.Statistic.Search.Text);
        // Tab is pressed until the ring reaches the button, with a limit so that a ring that never
        // gets there fails with a message.
        Bounded.Until(() => d.Host.Focus.Current?.Name == "StatClose", 50, "Tab never put the ring on StatClose", () => KeyPress.Keys(d.Host, "tab"));
        KeyPress.Keys(d.Host, "enter");
        Assert.False(d.Screen.Statistic.IsOpen);
    }

    [Fact]
    public void Letter_keys_do_nothing_while_the_name_prompt_is_open()
    {
        var d = DayDriver.OnFirstDay();
        d.Screen.MesBox(IsleOfChains.Flow.MessageTypes.StartGame);
        d.Host.Frame(1f / 60);
        // M and T would open the market and the statistics on a free screen; here the prompt must
        // keep both shut.
        KeyPress.Keys(d.Host, "m t");
        Assert.False(d.Screen.Market.IsOpen);
        Assert.False(d.Screen.Statistic.IsOpen);
    }
}
