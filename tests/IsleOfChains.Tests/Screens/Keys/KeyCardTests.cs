/*
 * Checks the card of key names from two sides: opened over a live screen, and straight from the
 * CLKeys lists that hold its lines. The live tests press F1 through KeyPress or Start through the
 * host's Pad, then read the labels under the card's panel with CardTexts or CardKeys. The list
 * tests find cards by reflection on the field type IReadOnlyList<CLKeyLine>, so a further field of
 * that type is covered without a change here. MainMenu.LANG is static and outlives a test, which
 * is why tests that switch it end by setting "ENG".
 */
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>F1's card names the keys of what is on top, in the screen's own words, and a gamepad's Start names the pad's buttons.</summary>
public sealed class KeyCardTests
{
    /// <summary>
    /// Takes the labels of keys and of descriptions alike, so a match does not tell which column
    /// the text stands in. It reads the active scene, so the card must be open when it is called.
    /// </summary>
    private static List<string> CardTexts(SceneHost host) =>
        [.. host.Active!.Root.Get<Panel>(SceneHost.KeysCardName).Descendants().OfType<Label>().Select(l => l.Text)];

    /// <summary>
    /// Keeps the labels whose names start with KeysCardKeys. A short key such as "A" is then
    /// compared with whole key labels and cannot be met by a description.
    /// </summary>
    private static List<string> CardKeys(SceneHost host) =>
        [.. host.Active!.Root.Get<Panel>(SceneHost.KeysCardName).Descendants().OfType<Label>().Where(l => l.Name.StartsWith("KeysCardKeys", StringComparison.Ordinal)).Select(l => l.Text)];

    [Fact]
    public void Over_the_name_prompt_the_card_tells_how_to_name_the_player()
    {
        FlowFixture.NewGame();
        var d = new DayDriver();
        // The prompt for the name is up after this one frame, so F1 has to come after it.
        d.Frames(1);
        KeyPress.Keys(d.Host, "f1");
        Assert.Contains("Type the name", CardTexts(d.Host));
        // The day screen lies under the prompt. A line about the market would mean that its card
        // was chosen instead of the prompt's.
        Assert.DoesNotContain("The market", CardTexts(d.Host));
    }

    [Fact]
    public void Over_a_story_page_the_card_is_the_boxs_and_over_a_notice_card_the_notices()
    {
        // The notice service is set before the day opens, because the reward button tapped further
        // down belongs to it.
        AdSettings.Service = new NoticeBoard();
        var d = DayDriver.OnFirstDay();
        d.Screen.MesBox("EndTourment");
        d.Frames(1);
        KeyPress.Keys(d.Host, "f1");
        Assert.Contains("The default answer (Ok)", CardTexts(d.Host));
        // The second F1 closes the card and the click answers the box, so neither lies over the
        // day screen when ButtonReward is tapped.
        KeyPress.Keys(d.Host, "f1");
        d.Screen.Boxes.OkButton.Click();
        d.Frames(1);

        d.Tap("ButtonReward");
        KeyPress.Keys(d.Host, "f1");
        Assert.Contains("Collect the reward once the countdown ends", CardTexts(d.Host));
    }

    /// <summary>
    /// Pairs a CLKeys field name with keys, in their English spelling, that its card must list. The
    /// keys are a required subset: a card with further lines still passes. Using nameof makes a
    /// renamed card a compile error here.
    /// </summary>
    public static TheoryData<string, string[]> Cards() => new()
    {
        { nameof(CLKeys.Menu), ["Tab, Shift+Tab", "F11", "Esc"] },
        { nameof(CLKeys.Options), ["Tab, Shift+Tab", "F11"] },
        { nameof(CLKeys.Day), ["Tab, Shift+Tab", "F11", "R", "G", "1 … 4"] },
        { nameof(CLKeys.Market), ["Tab, Shift+Tab"] },
        { nameof(CLKeys.Statistics), ["Tab, Shift+Tab", "Enter"] },
        { nameof(CLKeys.Box), ["Tab, Shift+Tab"] },
        { nameof(CLKeys.Name), ["Tab, Shift+Tab"] },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void Every_card_names_Tab_both_ways_and_the_keys_its_screen_has(string card, string[] keys)
    {
        // GetField looks up public fields by name, so "Menu" reads CLKeys.Texts.Menu. A card
        // turned into a property would give null here and fail its row.
        var lines = (IReadOnlyList<CLKeyLine>)typeof(CLKeys).GetField(card)!.GetValue(CLKeys.Texts)!;
        foreach (var k in keys)
        {
            // The whole key text has to match: a line reading just "Tab" would not satisfy "Tab,
            // Shift+Tab".
            Assert.Contains(lines, l => l.Keys.ENG == k);
        }
    }

    // As wide as the font's letters run on average, capitals and Cyrillic included.
    private sealed class RealisticMeasurer : Ui.Text.ITextMeasurer
    {
        /// <summary>
        /// Counts runes, so a surrogate pair is one letter. Twenty letters at size 16 measure 20 *
        /// 16 * 0.5 = 160.
        /// </summary>
        public float Width(string text, float fontSize, string? font) => text.EnumerateRunes().Count() * fontSize * 0.5f;
    }

    // Every line of every card, the keyboard's and the pad's, reads at the card's one size on one
    // line: none shrinks below the lines beside it.
    [Theory]
    [InlineData("RUS", false)]
    [InlineData("ENG", false)]
    [InlineData("RUS", true)]
    [InlineData("ENG", true)]
    public void Every_line_of_every_card_reads_at_its_full_size(string lang, bool pad)
    {
        var d = DayDriver.OnFirstDay();
        MainMenu.LANG = lang;
        if (pad)
        {
            // The pad's Start asks for the pad's cards from then on.
            d.Host.Pad(PadButton.Start);
            d.Frames(1);
            // B closes the card that Start opened, while KeysForPad stays set, so the cards opened
            // below are the pad's.
            d.Host.Pad(PadButton.B);
            d.Frames(1);
            Assert.True(d.Host.KeysForPad);
        }
        var m = new RealisticMeasurer();
        foreach (var card in typeof(CLKeys).GetFields().Where(f => f.FieldType == typeof(IReadOnlyList<CLKeyLine>)))
        {
            var layer = KeysCard.Open(d.Screen, (IReadOnlyList<CLKeyLine>)card.GetValue(CLKeys.Texts)!);
            foreach (var l in layer.Descendants().OfType<Label>().Where(l => l.Name.StartsWith("KeysCardWhat", StringComparison.Ordinal) || l.Name.StartsWith("KeysCardKeys", StringComparison.Ordinal)))
            {
                // Fit returns the size at which the text goes into its label. A result below the
                // label's own FontSize means the line would be drawn smaller than its neighbours.
                Assert.True(Ui.Text.LabelFit.Fit(m, l).FontSize >= l.FontSize, $"{card.Name}: '{l.Text}' shrinks in {l.Bounds.W}");
            }
            // The layer is closed as a modal and also taken out of its parent, so the next card of
            // the loop opens over the bare day screen.
            d.Host.Modal.Close(layer);
            layer.Parent!.Remove(layer);
        }
        MainMenu.LANG = "ENG";
    }

    // The pad's card is read with a pad in hand: what its lines say names the pad's buttons, never a key.
    [Fact]
    public void No_line_of_a_pads_card_names_a_key_of_the_keyboard()
    {
        // The match below minds case, so the Russian word for the space bar is listed both
        // capitalised and not.
        string[] keys = ["Enter", "Esc", "Space", "Пробел", "пробел", "Tab", "Shift", "F1", "Backspace", "PgUp", "Home"];
        var cards = typeof(CLKeys).GetFields().Where(f => f.FieldType == typeof(IReadOnlyList<CLKeyLine>));
        // Without this, a change of the field type would leave the loop with nothing to check and
        // the test would still pass.
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            foreach (var line in ((IReadOnlyList<CLKeyLine>)card.GetValue(CLKeys.Texts)!).Where(l => l.Pad != null))
            {
                // PadWhat replaces What on the pad's card. Where it is null the shared What is
                // shown there, so that text must be free of key names too.
                var what = line.PadWhat ?? line.What;
                foreach (var text in new[] { what.RUS, what.ENG })
                {
                    // The word boundaries keep a key from being found inside a longer word: "Tab"
                    // does not match in "Table", nor "Esc" in "Escape".
                    Assert.False(keys.Any(k => System.Text.RegularExpressions.Regex.IsMatch(text, @"\b" + k + @"\b")), $"{card.Name}: '{text}' on the pad's card");
                }
            }
        }
    }

    [Fact]
    public void The_cards_name_tabs_and_panels_by_the_words_the_screens_show()
    {
        MainMenu.LANG = "RUS";
        var c = CLChronicle.Texts;
        // Str gives the words in the current language, so LANG is set first. The line with the
        // tabs is expected to stand first in the Chronicle list.
        var chronicle = CLKeys.Texts.Chronicle[0].What.Str();
        Assert.Equal(c.Memorial.Str() + ", " + c.Tourments.Str() + ", " + c.Record.Str() + ", " + c.Plots.Str(), chronicle);
        Game.Reset();
        Assert.Contains(CLKeys.Texts.Menu, l => l.What.Str() == Game.Lang.Menu.Config.Str());
        var p = CLPanels.Texts;
        // EndsWith leaves the words before the tab names free, but fixes the names, their order
        // and the comma between them.
        Assert.Contains(CLKeys.Texts.Day, l => l.What.Str().EndsWith(string.Join(", ", new[] { p.TabBattle, p.TabStats, p.TabRowCraft, p.TabFinalCraft }.Select(w => w.Str())), StringComparison.Ordinal));
        // The boxes' button reads "Хорошо", and so do the cards that name it.
        foreach (var lang in new[] { "RUS", "ENG" })
        {
            MainMenu.LANG = lang;
            var ok = Game.Lang.MessageBox.MBOk.Str();
            // The line is looked up by its English key in both languages. Single also fails if two
            // lines of the card claim Enter.
            Assert.Contains(ok, CLKeys.Texts.Box.Single(l => l.Keys.ENG == "Enter").What.Str(), StringComparison.Ordinal);
            Assert.Contains(ok, CLKeys.Texts.Name.Single(l => l.Keys.ENG == "Enter").What.Str(), StringComparison.Ordinal);
            // The guide's button reads "Got it [G]": the day's card names it so.
            var gotIt = CLGuide.Texts.GotIt.Str().Replace(" [G]", "", StringComparison.Ordinal);
            // The button carries its key in brackets while the card has the key in a column of its
            // own, so the suffix is cut before comparing.
            Assert.Contains(gotIt, CLKeys.Texts.Day.Single(l => l.Keys.ENG == "G").What.Str(), StringComparison.Ordinal);
        }
        MainMenu.LANG = "ENG";
    }

    [Fact]
    public void The_pads_Start_shows_the_pads_buttons_and_F1_the_keys_again()
    {
        var d = new SceneDriver();
        d.Host.Pad(PadButton.Start);
        d.Frames(1);
        Assert.Equal("Gamepad buttons", d.Text("KeysCardTitle"));
        var pad = CardKeys(d.Host);
        Assert.Contains("A", pad);
        Assert.Contains("X / Y", pad);
        Assert.Contains("Start", pad);
        // Contains on a list compares whole labels, so this rejects a key label "C", not a label
        // with that letter in it.
        Assert.DoesNotContain("C", pad);
        d.Host.Pad(PadButton.B);
        d.Frames(1);

        // F1 after Start must bring the keyboard's names back: the device that asked last decides
        // what the card shows.
        KeyPress.Keys(d.Host, "f1");
        Assert.Equal("Keys", d.Text("KeysCardTitle"));
        Assert.Contains("Tab, Shift+Tab", CardKeys(d.Host));
    }

    [Fact]
    public void Over_the_quit_question_the_card_says_Enter_or_Escape_quits()
    {
        var d = new SceneDriver();
        d.Host.Back();
        d.Frames(1);
        KeyPress.Keys(d.Host, "f1");
        Assert.Contains("Enter, Esc", CardKeys(d.Host));
        // Closing the card must leave the question beneath it standing and unanswered.
        KeyPress.Keys(d.Host, "f1");
        Assert.True(d.Shown("QuitBox"));
        Assert.False(d.Services.QuitRequested);
    }
}
