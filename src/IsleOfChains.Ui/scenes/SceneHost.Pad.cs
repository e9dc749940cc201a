using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Scenes;

// A gamepad plays through the keyboard's routes: A is Enter, B the back key, X and Y a screen's
// next and previous choice (the battle's actions) or else Tab and Shift+Tab, the shoulders the tabs of a panel (the battle's speed), Start the card of keys. The
// D-pad (and the stick) is the arrows, and where nothing takes an arrow the ring moves to the
// nearest button that way.
public sealed partial class SceneHost
{
    // Set while a pad's button is routed through the keyboard's route.
    private bool padKey;

    /// <summary>The card of keys was last asked for by a gamepad: it shows the pad's buttons.</summary>
    public bool KeysForPad { get; private set; }

    /// <summary>A gamepad's button, pressed once (the device repeats a held direction).</summary>
    public void Pad(PadButton button)
    {
        if (HoldsInput)
        {
            return;
        }
        padKey = true;
        try
        {
            Route(button);
        }
        finally
        {
            padKey = false;
        }
    }

    private void Route(PadButton button)
    {
        switch (button)
        {
            case PadButton.A:
                Key(NavKey.Enter);
                break;
            case PadButton.B:
                Key(NavKey.Escape);
                break;
            case PadButton.X or PadButton.Y:
                // A screen's own choices first (the battle's actions), else the ring's Tab.
                if (!Key(button == PadButton.X ? NavKey.NextItem : NavKey.PreviousItem) && !HoldsInput)
                {
                    Key(NavKey.Tab, shift: button == PadButton.Y);
                }
                break;
            case PadButton.LeftShoulder or PadButton.RightShoulder:
                Key(button == PadButton.RightShoulder ? NavKey.NextTab : NavKey.PreviousTab);
                break;
            case PadButton.Start or PadButton.Select:
                Key(NavKey.Help);
                break;
            default:
                var arrow = button switch
                {
                    PadButton.Up => NavKey.Up,
                    PadButton.Down => NavKey.Down,
                    PadButton.Left => NavKey.Left,
                    _ => NavKey.Right,
                };
                if (Key(arrow) || HoldsInput)
                {
                    break;
                }
                // What no screen, box or list took moves the ring: from none, where Tab would put
                // it (the screen knows where its ring starts); else to the nearest button that way.
                if (Focus.Current is not { } ring || !ring.IsShown)
                {
                    Key(NavKey.Tab);
                }
                else if (TopLayer is { } layer)
                {
                    Focus.Move(layer, arrow);
                }
                break;
        }
    }
}
