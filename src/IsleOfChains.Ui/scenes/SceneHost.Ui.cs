using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Ui.Scenes;

public sealed partial class SceneHost
{
    /// <summary>Open boxes that take all input while they are open.</summary>
    public ModalLayer Modal { get; }

    /// <summary>The keyboard focus among the buttons and text fields of the top layer.</summary>
    public FocusRing Focus { get; }

    /// <summary>The tooltip under the resting pointer.</summary>
    public TooltipState Tooltips { get; } = new();

    private float textScale = 1;

    /// <summary>
    /// The player's text size as a factor, 1 to 2 (1.25 for 125 %): labels grow by it where their
    /// rectangles hold them, tooltips and typed text grow by it, and layouts built after a change
    /// give their text the room it needs.
    /// </summary>
    public float TextScale
    {
        get => textScale;
        set => textScale = float.IsFinite(value) ? Math.Clamp(value, 1, 2) : 1;
    }

    /// <summary>How the host's font measures text; a fixed-width fake until the host sets its own.</summary>
    public ITextMeasurer Measurer { get; set; } = new FixedWidthMeasurer();

    /// <summary>The name of the card of a screen's keys that F1 opens and closes.</summary>
    public const string KeysCardName = "KeysCard";

    /// <summary>The layer keys and Tab work in: the open box on top, else the active scene.</summary>
    public Widget? TopLayer => Modal.Top?.Box ?? Active?.Root;

    /// <summary>
    /// A navigation key. A focused text field takes Enter first (unless the ring is on a button); Tab moves the focus ring
    /// (<paramref name="shift"/> backwards); Enter and Space press the focused button, Enter an open
    /// box's default button when nothing has the focus; Escape is the back key; arrows move within a list.
    /// </summary>
    /// <returns>Whether anything took the key (an arrow at the end of a list, with nothing else to move, is not taken).</returns>
    public bool Key(NavKey key, bool shift = false)
    {
        if (HoldsInput)
        {
            return false;
        }
        var typing = Input.Focused is { } field && field.IsShown;
        Tooltips.Hide();
        if (key == NavKey.Help)
        {
            // The card shows the pad's buttons when the pad asked for it.
            KeysForPad = padKey;
            ToggleKeysCard();
            return true;
        }
        // A field takes only Enter and Space (typed as text) of these keys: the rest reach the scene.
        var edits = typing && key is NavKey.Enter or NavKey.Space;
        // With no box open the active scene may take a key for its own list first.
        if (!edits && key != NavKey.Escape && Modal.Top == null && Active?.Key(key, shift) == true)
        {
            return true;
        }
        // An open box may take keys of its own (a long list's arrows) before the focus ring.
        if (!typing && key != NavKey.Escape && Modal.Top?.Keys is { } boxKeys && boxKeys(key))
        {
            return true;
        }
        switch (key)
        {
            case NavKey.Tab when TopLayer is { } layer:
                Focus.Tab(layer, shift);
                return true;
            case NavKey.Enter when typing:
                // A button Tab put the ring on is pressed rather than the field submitted.
                if (!Focus.Press())
                {
                    Input.Key(UiKey.Enter);
                }
                return true;
            case NavKey.Enter:
                if (!Focus.Press())
                {
                    PressIfShown(Modal.Top?.Default);
                }
                return true;
            case NavKey.Space when !typing:
                return Focus.Press();
            case NavKey.Escape:
                Back();
                return true;
            case NavKey.Up or NavKey.Down or NavKey.Left or NavKey.Right:
                return Focus.Arrow(key);
        }
        return false;
    }

    /// <summary>A letter or digit key (by its key cap) for the active scene, while no box is open and nobody types.</summary>
    public void Shortcut(char key)
    {
        if (HoldsInput || (Input.Focused is { } field && field.IsShown))
        {
            return;
        }
        Tooltips.Hide();
        if (Modal.Top == null)
        {
            Active?.Shortcut(char.ToUpperInvariant(key));
        }
    }

    // F1: the open card of keys closes; otherwise the active scene shows its own, over any box.
    private void ToggleKeysCard()
    {
        if (Modal.Top is { Box.Name: KeysCardName } card)
        {
            PressIfShown(card.Cancel);
            return;
        }
        Active?.ShowKeys();
    }

    /// <summary>What the keyboard points at: the ring's button, else (with no box open) what the active scene's own keys mark.</summary>
    public Widget? KeyFocus =>
        Focus.Current is { } ring && ring.IsShown ? ring : Modal.Top == null ? Active?.KeyFocus : null;

    // After every frame: stacks are laid out, a focus left behind is dropped, the tooltip rests.
    private void StepUi(float dt)
    {
        foreach (var s in scenes)
        {
            s.Root.LayoutTree();
        }
        Focus.Keep(TopLayer);
        Tooltips.Step(dt, Input.PointerX, Input.PointerY, Modal.InputRoots(), Measurer, Scene.CanvasWidth, Scene.CanvasHeight, KeyFocus, TextScale);
    }

    private static void PressIfShown(Button? b)
    {
        if (b != null && b.IsShown)
        {
            b.Click();
        }
    }
}
