using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

// The menu without the mouse: Up and Down walk the choosers (or the options), Left and Right change them.
public sealed partial class MainMenu
{
    // The option the arrows work on, −1 for none yet; on the menu the ring itself says which chooser.
    private int option = -1;

    // The button the arrows last put the ring on: Enter starts a game from it, where a ring Tab
    // put on a button presses that button.
    private Button? arrowRing;

    private bool OptionsOpen => Root.Get<Panel>("ConfigPanel").Visible;

    /// <summary>
    /// Up and Down move the ring through language, difficulty, population and sound (on the options
    /// panel: its switches, sliders and close); Left and Right change the one with the
    /// ring; Enter starts a new game unless Tab put the ring on a button, which it then presses.
    /// The options go top to bottom: fullscreen, custom island, the two sliders, tips, text size, close.
    /// </summary>
    public override bool Key(NavKey key, bool shift)
    {
        if (OptionsOpen)
        {
            return OptionKey(key);
        }
        switch (key)
        {
            case NavKey.Up or NavKey.Down:
                arrowRing = Choosers()[Step(ChooserIndex(), key == NavKey.Up ? -1 : 1, Choosers().Length)];
                Host.Focus.Set(arrowRing);
                return true;
            case NavKey.Left or NavKey.Right when ChooserIndex() is var i and >= 0:
                ChangeChooser(i, key == NavKey.Right);
                arrowRing = Choosers()[i];
                Host.Focus.Set(arrowRing);
                return true;
            case NavKey.Enter when Host.Focus.Current is not { } b || b == arrowRing || !b.IsShown:
                StartNewGame();
                return true;
        }
        return false;
    }

    /// <summary>C continues (or continues from the backup on offer), H opens the last game's chronicle when offered, O the options.</summary>
    public override bool Shortcut(char key)
    {
        if (OptionsOpen)
        {
            return false;
        }
        switch (key)
        {
            case 'C' when Root.Get<Button>("Continue").IsShown:
                ContinueGame();
                return true;
            case 'C' when Root.Get<Button>("BackupContinue").IsShown:
                ContinueFromBackup();
                return true;
            case 'H' when Root.Get<Button>("Chronicle").IsShown:
                OpenChronicle();
                return true;
            case 'O':
                OpenOptions();
                return true;
        }
        return false;
    }

    public override void ShowKeys() => KeysCard.Open(this,
        KeysCard.ForBox(Host.Modal.Top) ?? (OptionsOpen ? CLKeys.Texts.Options : CLKeys.Texts.Menu));

    // Language (the flag of the language in use), difficulty, population, sound.
    private Button[] Choosers() =>
        [LANG == "RUS" ? RUSPanel : ENGPanel, ButtonDiff, ButtonCount, Root.Get<Button>("soundswitch")];

    // Which chooser has the ring (either flag counts as the language), −1 for none.
    private int ChooserIndex()
    {
        var b = Host.Focus.Current;
        return b == null ? -1 : b == RUSPanel || b == ENGPanel ? 0 : Array.IndexOf(Choosers(), b);
    }

    // One step from <paramref name="from"/> within 0 … count − 1; from none, the first or the last.
    private static int Step(int from, int step, int count) =>
        from < 0 ? (step > 0 ? 0 : count - 1) : Math.Clamp(from + step, 0, count - 1);

    // Right is the arrow drawn pointing up: harder, or more people.
    private void ChangeChooser(int i, bool right)
    {
        switch (i)
        {
            case 0:
                SwitchLang(LANG == "RUS" ? "ENGtext" : "RUStext");
                break;
            case 1 when right:
                BUpDiff();
                break;
            case 1:
                BDownDiff();
                break;
            case 2 when right:
                BDownCount();
                break;
            case 2:
                BUpCount();
                break;
            default:
                SwitchSound();
                break;
        }
    }

    // Top to bottom, left to right, as they stand on the panel.
    private Widget[] OptionControls() =>
    [
        Root.Get<Button>("FullscreenSwitch"),
        Root.Get<Button>("CustomSwitch"),
        Root.Get<Slider>("DiffSlider"),
        Root.Get<Slider>("BrutalSlider"),
        Root.Get<Button>("TipsSwitch"),
        Root.Get<Button>("TextSizeSwitch"),
        Root.Get<Button>("GuideSwitch"),
        Root.Get<Button>("ConfigClose"),
    ];

    private bool OptionKey(NavKey key)
    {
        var all = OptionControls();
        switch (key)
        {
            case NavKey.Up or NavKey.Down:
                // From the switch Tab put the ring on, if it did; else from the last marked.
                var from = Host.Focus.Current is { } ring && Array.IndexOf(all, ring) is var at and >= 0 ? at : option;
                MarkOption(StepOption(all, from, key == NavKey.Up ? -1 : 1));
                return true;
            case NavKey.Left or NavKey.Right when option >= 0 && all[option] is Slider { Interactable: true } s:
                s.SetValue(s.Value + (key == NavKey.Right ? 1 : -1));
                return true;
            case NavKey.Left or NavKey.Right when Host.Focus.Current?.Name == "TextSizeSwitch":
                Options.StepTextSize(key == NavKey.Right ? 1 : -1);
                return true;
            case NavKey.Tab:
                // Tab walks the buttons from the one with the ring; a slider's mark goes, the ring stays.
                UnmarkSliders();
                return false;
        }
        return false;
    }

    private void UnmarkSliders()
    {
        foreach (var w in OptionControls())
        {
            if (w is Slider s)
            {
                s.Marked = false;
            }
        }
        if (option >= 0 && OptionControls()[option] is Slider)
        {
            option = -1;
        }
    }

    // One step from <paramref name="from"/> over the options, passing the sliders that take no input (the custom island is off).
    private static int StepOption(Widget[] all, int from, int step)
    {
        var i = Step(from, step, all.Length);
        while (all[i] is Slider { Interactable: false })
        {
            var next = Step(i, step, all.Length);
            if (next == i)
            {
                return from;
            }
            i = next;
        }
        return i;
    }

    // The slider with the arrows' attention shows a ringed handle; a button gets the ring.
    private void MarkOption(int i)
    {
        option = i;
        var all = OptionControls();
        for (var k = 0; k < all.Length; k++)
        {
            if (all[k] is Slider s)
            {
                s.Marked = k == i;
            }
        }
        Host.Focus.Set(i >= 0 && all[i] is Button b ? b : null);
    }
}
